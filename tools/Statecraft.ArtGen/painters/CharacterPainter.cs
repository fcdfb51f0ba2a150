/*
 * Makes one 256 px icon per entry of CharacterStyle.All, layered from the outside in: rim, disc,
 * thin ring, shape, then gloss over the disc.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Character icons: a round badge in the character's colour carrying its shape.</summary>
public sealed class CharacterPainter : IPainter
{
    public IEnumerable<Picture> Pictures() =>
        CharacterStyle.All.Select(c => new Picture("icon_char" + c.Suffix, 256, 256, 6f, a => Icon(a, c)));

    private static void Icon(Art a, CharacterStyle c) => a.Shadowed(() =>
    {
        using var rim = Shapes.Oval(128, 124, 114, 114);
        a.Fill(rim, c.Rim, outline: false);
        using var disc = Shapes.Oval(128, 124, 104, 104);
        a.FillRadial(disc, new SKPoint(100, 90), 150, Palette.Light(c.Colour, 0.22f), c.Colour, outline: false);
        using var inner = Shapes.Oval(128, 124, 88, 88);
        a.StrokePath(inner, Palette.White.WithAlpha(90), 0.6f);
        // At 1.15 a badge about 120 across grows to 138, which leaves room inside the ring of 176.
        a.At(128, 126, 1.15f, () => c.Shape(a, c.Symbol));
        a.Gloss(disc, 0.18f);
    });
}
