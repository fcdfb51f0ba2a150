using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>A dark rounded label above a point, kept on the screen (the reason a control is disabled).</summary>
public static class Tooltip
{
    private const float Size = 24;
    private const int Pad = 14;
    private const int Margin = 24;

    /// <summary>Draws <paramref name="text"/> with its bottom edge centred on <paramref name="bottom"/>.</summary>
    public static void draw(SceneContext context, Painter painter, string text, Vector2 bottom)
    {
        var font = context.fonts.Body(Size);
        var size = font.MeasureString(text);
        var box = new Rectangle(0, 0, (int)size.X + 2 * Pad, (int)font.LineHeight * text.Split('\n').Length + Pad);
        box.X = Math.Clamp((int)bottom.X - box.Width / 2, Margin, ScreenScaler.VirtualWidth - Margin - box.Width);
        box.Y = Math.Max(Margin, (int)bottom.Y - box.Height);
        painter.Rounded(box, 12, new Color(0x2B, 0x2D, 0x31, 235));
        painter.TextCentred(font, text, box.Center.ToVector2(), Color.White);
    }
}
