using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>A small pill with the name of a CPU seat's level.</summary>
public static class LevelBadge
{
    /// <summary>The width of the pill of <paramref name="height"/> for <paramref name="level"/> in <paramref name="font"/>.</summary>
    public static int Width(FontStashSharp.SpriteFontBase font, string level, int height) => (int)font.MeasureString(level).X + height * 4 / 5;

    /// <summary>Draws the pill of <paramref name="height"/> centred on <paramref name="centre"/>, outlined and lettered in <paramref name="ink"/>.</summary>
    public static void Draw(Painter painter, FontStashSharp.SpriteFontBase font, string level, Vector2 centre, int height, Color ink)
    {
        var width = Width(font, level, height);
        var pill = new Rectangle((int)centre.X - width / 2, (int)centre.Y - height / 2, width, height);
        painter.RoundedOutlined(pill, height / 2, new Color(0xF6, 0xF1, 0xE6), ink, 2);
        painter.TextCentred(font, level, pill.Center.ToVector2(), ink, Fonts.NeedsEmbolden(level));
    }
}
