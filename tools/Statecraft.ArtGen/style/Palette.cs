/*
 * Holds the fixed colours the pictures are drawn with and derives tints from them. The fields are
 * parsed from hex text once, before the first of them is read, so a malformed literal makes
 * reading any of them fail at run time, not at build time. Light, Dark and Muted are calls to Mix
 * that differ in target colour and strength.
 */
using SkiaSharp;

namespace Statecraft.ArtGen.Style;

/// <summary>The colours of the game's pictures and helpers to mix them.</summary>
public static class Palette
{
    public static readonly SKColor Ink = Hex("#33304A");
    /// <summary>
    /// Repeats the RGB of Ink with alpha 0x55, which is 85 of 255 or one third, so a change to Ink
    /// has to be copied here by hand.
    /// </summary>
    public static readonly SKColor Shadow = new(0x33, 0x30, 0x4A, 0x55);
    public static readonly SKColor White = Hex("#FFFFFF");
    public static readonly SKColor Cream = Hex("#FFF6E3");
    public static readonly SKColor Parchment = Hex("#F6E7C8");
    public static readonly SKColor Skin = Hex("#F3C29B");
    public static readonly SKColor Gold = Hex("#D4A017");
    public static readonly SKColor GoldLight = Hex("#F5D256");
    public static readonly SKColor Silver = Hex("#CBD3DD");
    public static readonly SKColor Steel = Hex("#8C98A8");
    public static readonly SKColor Stone = Hex("#B9B2A8");
    public static readonly SKColor Wood = Hex("#B8763E");
    public static readonly SKColor WoodDark = Hex("#8A5530");
    public static readonly SKColor Roof = Hex("#E4572E");
    public static readonly SKColor RoofTile = Hex("#5B6C8F");
    public static readonly SKColor Wall = Hex("#FFF0D4");
    public static readonly SKColor Window = Hex("#9FD3F2");
    public static readonly SKColor Sky = Hex("#BFE3F8");
    public static readonly SKColor Grass = Hex("#7CC46A");
    public static readonly SKColor Leaf = Hex("#3FA34D");
    public static readonly SKColor Water = Hex("#4FA8E0");
    public static readonly SKColor Earth = Hex("#C98B55");
    public static readonly SKColor Rock = Hex("#8D7B6C");
    public static readonly SKColor Oil = Hex("#3A3347");
    public static readonly SKColor Red = Hex("#E5484D");
    public static readonly SKColor Orange = Hex("#F28C28");
    public static readonly SKColor Yellow = Hex("#F2C94C");
    public static readonly SKColor Green = Hex("#3FA34D");
    public static readonly SKColor Blue = Hex("#3B82F6");
    public static readonly SKColor Pink = Hex("#F49AC1");
    public static readonly SKColor Purple = Hex("#8E5CD9");
    public static readonly SKColor VirusGreen = Hex("#5DBB46");

    public static readonly SKColor SmallFacility = Hex("#1E9E93");
    public static readonly SKColor LargeFacility = Hex("#4B4FC4");
    /// <summary>
    /// Has the value of Purple, but is parsed on its own, so changing one leaves the other as it
    /// was.
    /// </summary>
    public static readonly SKColor Laboratory = Hex("#8E5CD9");
    public static readonly SKColor Policy = Hex("#9B2C47");
    public static readonly SKColor EventGood = Hex("#3B82F6");
    public static readonly SKColor EventNeutral = Hex("#F2C94C");
    public static readonly SKColor EventHarmful = Hex("#E5484D");

    public static SKColor Hex(string text) => SKColor.Parse(text);

    /// <summary>
    /// Moves each channel, alpha included, the fraction t of the way from a to b: 0 gives a, 1
    /// gives b. Keep t in that range, since beyond it a channel can leave 0 to 255 and no longer
    /// fit its byte. From 255 to 51 with t 0.25 the result is 204.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    public static SKColor Light(SKColor c, float t = 0.35f) => Mix(c, White, t);

    /// <summary>
    /// Ink is opaque, so a translucent colour also gains opacity: Shadow's alpha of 85 becomes 128.
    /// </summary>
    public static SKColor Dark(SKColor c, float t = 0.25f) => Mix(c, Ink, t);

    public static SKColor Muted(SKColor c) => Mix(c, Hex("#D9D4C7"), 0.45f);

    public static SKColor WithAlpha(SKColor c, byte alpha) => c.WithAlpha(alpha);
}
