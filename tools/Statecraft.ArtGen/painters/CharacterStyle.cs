/*
 * Holds the look of each character in one list, which CharacterPainter and BoardPainter walk to
 * make an icon and two base plates per entry; Shape is the badge drawing, called with Symbol as
 * its colour.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>One character's colour, its badge shape and the colours that keep the badge readable.</summary>
public sealed record CharacterStyle(CHAR_TYPE Type, SKColor Colour, SKColor Rim, SKColor Symbol, Action<Art, SKColor> Shape)
{
    /// <summary>
    /// Becomes the end of file names: an enum value 0 named GREEN would give 1_green.
    /// </summary>
    public string Suffix => $"{(int)Type + 1}_{Type.ToString().ToLowerInvariant()}";

    public static readonly IReadOnlyList<CharacterStyle> All =
    [
        new(CHAR_TYPE.GREEN, Palette.Hex("#3FA34D"), Palette.Ink, Palette.White, Badges.Leaf),
        new(CHAR_TYPE.BLUE, Palette.Hex("#2E6FD8"), Palette.Ink, Palette.White, Badges.Drop),
        new(CHAR_TYPE.RED, Palette.Hex("#D8433A"), Palette.Ink, Palette.White, Badges.Flame),
        new(CHAR_TYPE.YELLOW, Palette.Hex("#E8B923"), Palette.Ink, Palette.White, Badges.Star),
        new(CHAR_TYPE.WHITE, Palette.Hex("#E9ECEF"), Palette.Ink, Palette.Hex("#9FB3C8"), Badges.Cloud),
        new(CHAR_TYPE.BLACK, Palette.Hex("#2B2D31"), Palette.Hex("#E9ECEF"), Palette.Hex("#F5E3A1"), Badges.Moon),
    ];
}
