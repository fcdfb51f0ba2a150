using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// The dialogs open over a screen, with a dimmed veil under them. While one is open the topmost takes the
/// whole frame's input and nothing beneath sees a tap, a key or the wheel; a dialog that closes is dropped
/// once its closing scale ends.
/// <code>
/// modal.open(new AskDialog(context));
/// if (!modal.update(input)) { /* the screen's own widgets */ }
/// ...draw the screen..., then modal.draw(painter);
/// </code>
/// </summary>
public sealed class ModalLayer
{
    private static readonly Color Veil = new(10, 14, 20, 150);

    private readonly List<Dialog> dialogs = [];
    private bool opened;

    public bool isOpen => dialogs.Count > 0;

    public Dialog? top => dialogs.Count > 0 ? dialogs[^1] : null;

    public void open(Dialog dialog)
    {
        dialogs.Remove(dialog);
        dialogs.Add(dialog);
        dialog.open();
        opened = true;
    }

    /// <summary>One frame: true while a dialog is shown, and then the input is all taken.</summary>
    public bool update(WidgetInput input)
    {
        dialogs.RemoveAll(d => d.isClosed);
        if (dialogs.Count == 0)
        {
            return false;
        }
        if (opened)
        {
            // A press that began before the dialog opened is not a tap on it.
            if (input.pointer.isDown && !input.pointer.isPress)
            {
                input.pointer.reset();
            }
            opened = false;
        }
        dialogs[^1].update(input);
        input.block();
        // Dialogs closing beneath a newer one still shrink away.
        foreach (var closing in dialogs.Take(dialogs.Count - 1).Where(d => !d.isOpen))
        {
            closing.update(input);
        }
        return true;
    }

    public void draw(Painter painter)
    {
        for (var i = 0; i < dialogs.Count; i++)
        {
            var veil = i == 0 ? dialogs.Max(d => d.openAmount) : dialogs[i].openAmount * 0.5f;
            painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), Painter.Fade(Veil, veil));
            dialogs[i].draw(painter);
        }
    }
}
