using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The land-use die and what it did to the land's worth.</summary>
public sealed class LandUseDialogView : DialogView, ILandUseDialogView
{
    private readonly Button ok;
    private int dice = 1;
    private string description = "";
    private bool closed;

    public LandUseDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Small, 300, new Color(0x3F, 0xA3, 0x4D), closable: true)
    {
        ok = addButton(okText);
    }

    public bool isClosedDialog(bool isTap)
    {
        var c = closed || takeCancel();
        closed = false;
        return c;
    }


    public void setDice(int num, string description) => (dice, this.description) = (num, description);

    protected override void updateBody(WidgetInput input) => closed |= ok.isClick();

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        if (context.pictures.get("dice_" + Math.Clamp(dice, 1, 6)) is { } die)
        {
            painter.Picture(die, new Rectangle(body.X, body.Center.Y - 80, 160, 160), Color.White);
        }
        var font = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, description, new Vector2(body.Width - 200, 120), 36));
        painter.Text(font, description, new Vector2(body.X + 192, body.Center.Y - font.LineHeight / 2), ButtonStyle.InkDark, Fonts.NeedsEmbolden(description));
    }
}
