/*
 * Remembers that the message was dismissed, by OK, a tap or cancelling, until the match asks
 * through isClosedDialog. The dialog does not close itself here; the match does that with
 * setEnable.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>A plain message; a tap anywhere, OK or Enter closes it.</summary>
public sealed class MessageDialogView : MatchDialog, IMessageDialogView
{
    private const int BodyHeight = 200;

    private readonly Button ok;
    private readonly TextBlock block;
    private string text = "";
    private bool closed;

    public MessageDialogView(SceneContext context, ModalLayer modal, string title, string okText)
        : base(context, modal, DialogWidth.Small, BodyHeight, MatchLook.Notice, title, closable: false)
    {
        ok = addButton(okText);
        block = new TextBlock(context.fonts.Heading);
    }

    public void setText(string str) => text = str;

    /// <summary>
    /// Returns the flag and clears it, so one dismissal is reported once and the next message
    /// starts unclosed; isTap is not used.
    /// </summary>
    public bool isClosedDialog(bool isTap)
    {
        var was = closed;
        closed = false;
        return was;
    }

    protected override void cancel() => closed = true;

    /// <summary>
    /// Or-ing keeps an earlier dismissal that has not been read yet; plain assignment would lose it
    /// on the next update.
    /// </summary>
    protected override void updateBody(WidgetInput input) => closed |= ok.isClick() || input.pointer.isTap;

    protected override void drawBody(Painter painter)
    {
        block.draw(painter, text, frame.body, 34, ButtonStyle.InkDark, centred: true);
    }
}
