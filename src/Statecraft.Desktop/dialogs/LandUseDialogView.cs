/*
 * Shows a die face beside a text on its result. setDice just stores both, and drawBody reads them
 * at each draw. The OK button and the close button both come out as a true from isClosedDialog,
 * which the handler polls.
 */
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
    private readonly TextBlock block;
    private int dice = 1;
    private string description = "";
    private bool closed;

    public LandUseDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Small, 300, new Color(0x3F, 0xA3, 0x4D), closable: true)
    {
        ok = addButton(okText);
        block = new TextBlock(context.fonts.Heading);
    }

    public bool isClosedDialog(bool isTap)
    {
        var c = closed || takeCancel();
        closed = false;
        return c;
    }

    public void setDice(int num, string description) => (dice, this.description) = (num, description);

    /// <summary>
    /// The |= keeps a click until isClosedDialog takes it, even if further updates run in between.
    /// </summary>
    protected override void updateBody(WidgetInput input) => closed |= ok.isClick();

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        // The clamp keeps the picture name within dice_1 to dice_6, so 0 shows the one. If there
        // is no such picture, the text is still drawn.
        if (context.pictures.get("dice_" + Math.Clamp(dice, 1, 6)) is { } die)
        {
            painter.Picture(die, new Rectangle(body.X, body.Center.Y - 80, 160, 160), Color.White);
        }
        // The text starts 192 in: the 160 of the picture and a gap of 32.
        block.draw(painter, description, new Rectangle(body.X + 192, body.Y, body.Width - 192, body.Height), 34, ButtonStyle.InkDark, middle: true);
    }
}
