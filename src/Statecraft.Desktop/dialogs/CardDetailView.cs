/*
 * Base for dialogs that show one card: a subclass reaches the face to fill it, and the caller
 * polls getEvent, which hands out the last press once.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>One card's face with one button (off, with its reason, when the card cannot be used now).</summary>
public abstract class CardDetailView : DialogView
{
    private readonly Button ok;
    private COMMON_DIALOG_EVENT pressed = COMMON_DIALOG_EVENT.NONE;

    protected CardDetailView(SceneContext context, ModalLayer modal, Color colour)
        : base(context, modal, DialogWidth.Small, 600, colour, closable: true)
    {
        face = add(new CardFace(context, frame.body));
        ok = addButton("");
    }

    protected CardFace face { get; }

    public void setOkLabel(string label) => ok.setString(label);

    public void setOkClickable(bool clickable, string message)
    {
        // Both values are set together, so a reason from an earlier call does not outlive the
        // change.
        ok.enabled = clickable;
        ok.reason = message;
    }

    public COMMON_DIALOG_EVENT getEvent()
    {
        // A cancel wins over a pending OK, which is dropped with it.
        var e = takeCancel() ? COMMON_DIALOG_EVENT.CANCEL : pressed;
        pressed = COMMON_DIALOG_EVENT.NONE;
        return e;
    }

    protected override void updateBody(WidgetInput input)
    {
        if (ok.isClick())
        {
            pressed = COMMON_DIALOG_EVENT.OK;
        }
    }
}
