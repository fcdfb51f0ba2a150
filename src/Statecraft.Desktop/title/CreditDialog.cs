using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Title;

/// <summary>The credits, in two columns.</summary>
public sealed class CreditDialog(SceneContext context)
    : SideScreenDialog(context, Medium, 600, new Color(0x7A, 0x5C, 0xC2)), ICreditDialogView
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

    protected override void UpdateBody(PointerTracker pointer)
    {
    }

    protected override void DrawBody(Painter painter)
    {
        var area = new Rectangle(panel.X + Margin, panel.Y + BandHeight + 32, panel.Width - 2 * Margin, panel.Bottom - Margin - BandHeight - 32 - panel.Y);
        var half = (area.Width - 32) / 2;
        left.draw(painter, first, new Rectangle(area.X, area.Y, half, area.Height), 30, NationLook.Ink, centred: true);
        right.draw(painter, second, new Rectangle(area.X + half + 32, area.Y, half, area.Height), 30, NationLook.Ink, centred: true);
    }
}
