using StbTrueTypeSharp;

namespace Statecraft.Desktop.Text;

/// <summary>The font files found for this run; a missing Latin face falls back to the one built into the UI package.</summary>
public sealed record FontFiles(string? Latin, string? LatinBold, string? Cjk)
{
    /// <summary>A character every Japanese and Chinese face has; a face without it is no CJK face.</summary>
    private const int CjkProbe = 0x65E5;

    public static FontFiles Locate(FontLocator locator) =>
        new(locator.FindLatin(bold: false), locator.FindLatin(bold: true), locator.FindCjk(HasCjkGlyphs));

    /// <summary>The language the texts can be shown in: English instead of Japanese or Chinese when no CJK face was found.</summary>
    public LANGUAGE Showable(LANGUAGE wanted) =>
        Cjk == null && wanted is LANGUAGE.JAPANESE or LANGUAGE.CHINESE ? LANGUAGE.ENGLISH : wanted;

    private static bool HasCjkGlyphs(string path)
    {
        try
        {
            var font = StbTrueType.CreateFont(File.ReadAllBytes(path), 0);
            return font != null && StbTrueType.stbtt_FindGlyphIndex(font, CjkProbe) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
