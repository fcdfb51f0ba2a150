using FontStashSharp;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>Numbers in tabular figures: every digit in a cell as wide as the widest digit, so columns of figures line up.</summary>
public static class TabularText
{
    public static float measure(SpriteFontBase font, string text)
    {
        var cell = Cell(font);
        return text.Sum(c => char.IsAsciiDigit(c) ? cell : font.MeasureString(c.ToString()).X);
    }

    /// <summary>Draws <paramref name="text"/> with its right edge at <paramref name="right"/> and its top at <paramref name="top"/>.</summary>
    public static void drawRight(Painter painter, SpriteFontBase font, string text, float right, float top, Color color) =>
        draw(painter, font, text, new Vector2(right - measure(font, text), top), color);

    public static void draw(Painter painter, SpriteFontBase font, string text, Vector2 at, Color color)
    {
        var cell = Cell(font);
        var x = MathF.Round(at.X);
        foreach (var c in text)
        {
            var glyph = c.ToString();
            var width = font.MeasureString(glyph).X;
            var advance = char.IsAsciiDigit(c) ? cell : width;
            painter.Text(font, glyph, new Vector2(MathF.Round(x + (advance - width) / 2), MathF.Round(at.Y)), color);
            x += advance;
        }
    }

    private static float Cell(SpriteFontBase font) => "0123456789".Max(d => font.MeasureString(d.ToString()).X);
}
