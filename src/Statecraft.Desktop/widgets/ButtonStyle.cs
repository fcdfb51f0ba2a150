using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// How a button looks: <see cref="Primary"/> filled in its colour, <see cref="Secondary"/> cream with an outline
/// in its colour. <see cref="Disabled"/> is the same shape greyed out. The skin pictures are tinted with these
/// colours, so a button keeps its colour with or without them.
/// </summary>
public sealed record ButtonStyle(Color Fill, Color Line, Color Ink, bool Outlined)
{
    public static readonly Color Cream = new(0xFB, 0xF6, 0xEA);
    public static readonly Color InkDark = new(0x2B, 0x2D, 0x31);

    private static readonly Color Grey = new(0xC9, 0xCE, 0xD6);
    private static readonly Color GreyInk = new(0x80, 0x87, 0x92);

    public static ButtonStyle Primary(Color fill) => new(fill, Darker(fill), Readable(fill), false);

    public static ButtonStyle Secondary(Color line) => new(Cream, line, InkDark, true);

    /// <summary>The greyed look of this style: the same shape, desaturated, with a grey caption.</summary>
    public ButtonStyle Disabled() => new(
        Outlined ? Color.Lerp(Cream, Grey, 0.35f) : Color.Lerp(Desaturated(Fill), Grey, 0.6f),
        Color.Lerp(Desaturated(Line), Grey, 0.5f),
        GreyInk,
        Outlined);

    /// <summary>The colour of the focus ring: the line of outlined buttons, the fill of filled ones.</summary>
    public Color Accent => Outlined ? Line : Fill;

    private static Color Darker(Color c) => new((int)(c.R * 0.72f), (int)(c.G * 0.72f), (int)(c.B * 0.72f));

    private static Color Desaturated(Color c)
    {
        var grey = (int)(0.299f * c.R + 0.587f * c.G + 0.114f * c.B);
        return Color.Lerp(c, new Color(grey, grey, grey), 0.85f);
    }

    /// <summary>White on dark fills, dark ink on light ones (yellow, white).</summary>
    private static Color Readable(Color fill) =>
        0.299f * fill.R + 0.587f * fill.G + 0.114f * fill.B > 170 ? InkDark : Color.White;
}
