using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match.Dialogs;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>A match dialog that reports its close button (or Escape) to its handler instead of closing itself.</summary>
public abstract class DialogView : MatchDialog
{
    private bool cancelled;

    protected DialogView(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour, bool closable)
        : base(context, modal, width, bodyHeight, colour, "", closable)
    {
    }

    /// <summary>Whether the close button or Escape was pressed since the last call.</summary>
    protected bool takeCancel()
    {
        var c = cancelled;
        cancelled = false;
        return c;
    }

    protected override void cancel() => cancelled = true;
}
