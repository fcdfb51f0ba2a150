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
    private string text = "";
    private bool closed;

    public MessageDialogView(SceneContext context, ModalLayer modal, string title, string okText)
        : base(context, modal, DialogWidth.Small, BodyHeight, MatchLook.Notice, title, closable: false)
    {
        ok = addButton(okText);
    }

    public void setText(string str) => text = str;

    public bool isClosedDialog(bool isTap)
    {
        var was = closed;
        closed = false;
        return was;
    }

    protected override void cancel() => closed = true;

    protected override void updateBody(WidgetInput input) => closed |= ok.isClick() || input.pointer.isTap;

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        var font = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, text, new Vector2(body.Width, body.Height), 34));
        var lines = TextFit.Wrap(font, text, body.Width, 4);
        var y = body.Center.Y - lines.Count * font.LineHeight / 2f;
        foreach (var line in lines)
        {
            painter.TextCentred(font, line, new Vector2(body.Center.X, y + font.LineHeight / 2f), ButtonStyle.InkDark, Fonts.NeedsEmbolden(line));
            y += font.LineHeight;
        }
    }
}
