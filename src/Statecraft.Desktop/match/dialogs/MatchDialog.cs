using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>A dialog of the match screen behind its view interface: shown and hidden through the match's modal layer.</summary>
public abstract class MatchDialog : Dialog, IDialogView
{
    private readonly ModalLayer modal;

    protected MatchDialog(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour, string title, bool closable)
        : base(context, width, bodyHeight, colour, title, closable)
    {
        this.modal = modal;
    }

    public void setEnable(bool enabled)
    {
        if (enabled && !isOpen)
        {
            modal.open(this);
        }
        else if (!enabled && isOpen)
        {
            close();
        }
    }

    public void setDialogTitle(string text) => title = text;
}
