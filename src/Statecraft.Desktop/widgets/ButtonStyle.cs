using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// How a button looks: filled in its colour (primary) or cream with an outline (secondary). When the
/// style's picture is there it is drawn instead, with the caption in <see cref="PictureInk"/>.
/// </summary>
public sealed record ButtonStyle(Color Fill, Color Line, Color Ink, string Picture, Color PictureInk)
{
    public static readonly Color Cream = new(0xFB, 0xF6, 0xEA);
    public static readonly Color InkDark = new(0x2B, 0x2D, 0x31);

    /// <summary>The blue of the button pictures' outline and of the secondary picture's caption.</summary>
    private static readonly Color PictureBlue = new(0x2F, 0x80, 0xED);

    public static ButtonStyle Primary(Color fill) => new(fill, Darker(fill), Readable(fill), "ui_button_primary", Color.White);

    public static ButtonStyle Secondary(Color line) => new(Cream, line, InkDark, "ui_button_secondary", PictureBlue);

    private static Color Darker(Color c) => new((int)(c.R * 0.72f), (int)(c.G * 0.72f), (int)(c.B * 0.72f));

    /// <summary>White on dark fills, dark ink on light ones (yellow, white).</summary>
    private static Color Readable(Color fill) =>
        0.299f * fill.R + 0.587f * fill.G + 0.114f * fill.B > 170 ? InkDark : Color.White;
}
