using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// A dialog view on the modal layer: shown and hidden by its handler, reporting its close button (or Escape)
/// instead of closing itself.
/// </summary>
public abstract class DialogView : Dialog, IDialogView
{
    private readonly ModalLayer modal;
    private bool shown;
    private bool cancelled;

    protected DialogView(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour, bool closable)
        : base(context, width, bodyHeight, colour, "", closable)
    {
        this.modal = modal;
    }

    public void setEnable(bool enabled)
    {
        if (enabled && !shown)
        {
            shown = true;
            cancelled = false;
            opening();
            modal.open(this);
        }
        else if (!enabled && shown)
        {
            shown = false;
            close();
        }
    }

    /// <summary>Whether the close button or Escape was pressed since the last call.</summary>
    protected bool takeCancel()
    {
        var c = cancelled;
        cancelled = false;
        return c;
    }

    protected override void cancel() => cancelled = true;

    /// <summary>Just before the view opens: forget what was reported for the last opening.</summary>
    protected virtual void opening()
    {
    }
}
