/*
 * Maps a character type to its colour and to the names of its icon and base pictures, with one
 * clamped index behind them all.
 */
using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Match;

/// <summary>The colour and picture names of each character.</summary>
public static class NationLook
{
    private static readonly Color[] Colours =
    [
        new(0x3F, 0xA3, 0x4D), new(0x2E, 0x6F, 0xD8), new(0xD8, 0x43, 0x3A),
        new(0xE8, 0xB9, 0x23), new(0xE9, 0xEC, 0xEF), new(0x2B, 0x2D, 0x31),
    ];

    public static readonly Color Gold = new(0xD4, 0xA0, 0x17);
    public static readonly Color Ink = new(0x2B, 0x2D, 0x31);
    public static readonly Color Cream = new(0xFB, 0xF6, 0xEA);
    public static readonly Color Red = new(0xD8, 0x2A, 0x2A);

    public static Color Colour(CHAR_TYPE type) => Colours[Index(type)];

    public static string Icon(CHAR_TYPE type) => $"icon_char{Index(type) + 1}_{Name(type)}";

    public static string LargeBase(CHAR_TYPE type) => $"facbase_lfac{Index(type) + 1}_{Name(type)}";

    public static string SmallBase(CHAR_TYPE type) => $"facbase_sfac{Index(type) + 1}_{Name(type)}";

    /// <summary>
    /// A value outside the table takes the nearest end, so 7 gives index 5 and no lookup fails.
    /// </summary>
    private static int Index(CHAR_TYPE type) => Math.Clamp((int)type, 0, Colours.Length - 1);

    /// <summary>
    /// Picture names contain the enum member's own name in lower case, so renaming a member changes
    /// which pictures are looked up.
    /// </summary>
    private static string Name(CHAR_TYPE type) => ((CHAR_TYPE)Index(type)).ToString().ToLowerInvariant();
}
