/*
 * Shows two texts side by side, centred in equal columns of a side screen. setLabel only stores
 * the strings; DrawContent works out the columns from the body at each draw, so a new text appears
 * at the next one.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The credits, in two columns.</summary>
public sealed class CreditDialog(SceneContext context, ModalLayer modal)
    : SideScreenDialog(context, modal, DialogWidth.Medium, 300, new Color(0x7A, 0x5C, 0xC2)), ICreditDialogView
{
    private readonly TextBlock left = new(context.fonts.Body);
    private readonly TextBlock right = new(context.fonts.Body);
    private string first = "";
    private string second = "";

    public void setLabel(string msg1, string msg2)
    {
        first = msg1;
        second = msg2;
    }


    protected override void DrawContent(Painter painter)
    {
        var area = body;
        // 32 is the gap between the columns: a body 1000 wide gives two columns of 484, the right
        // one starting at 516.
        var half = (area.Width - 32) / 2;
        left.draw(painter, first, new Rectangle(area.X, area.Y, half, area.Height), 30, NationLook.Ink, centred: true);
        right.draw(painter, second, new Rectangle(area.X + half + 32, area.Y, half, area.Height), 30, NationLook.Ink, centred: true);
    }
}
