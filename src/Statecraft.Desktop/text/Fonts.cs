using FontStashSharp;

namespace Statecraft.Desktop.Text;

/// <summary>
/// The game's two type faces, body and heading, each with the CJK face behind it for the glyphs it lacks. Both
/// place their glyphs on one page of the atlas (the pictures' too), so text and pictures share a texture.
/// </summary>
public sealed class Fonts : IDisposable
{
    private const char CjkStart = '\u2E80';
    private const string BuiltInLatin = "Myra.Resources.Inter-Regular.ttf";

    private readonly FontSystem body;
    private readonly FontSystem heading;

    public Fonts(FontFiles files, FontAtlas glyphs)
    {
        var latin = files.Latin != null ? File.ReadAllBytes(files.Latin) : BuiltIn();
        var bold = files.LatinBold != null ? File.ReadAllBytes(files.LatinBold) : latin;
        var cjk = files.Cjk != null ? File.ReadAllBytes(files.Cjk) : null;
        body = Build(latin, cjk, glyphs);
        heading = Build(bold, cjk, glyphs);
    }

    /// <summary>Body text; at least 22 px at 1080p.</summary>
    public SpriteFontBase Body(float size) => body.GetFont(size);

    /// <summary>Headings and captions, in the bold face when one was found.</summary>
    public SpriteFontBase Heading(float size) => heading.GetFont(size);

    /// <summary>Whether heading text needs thickening: the CJK face behind the bold one has no bold cut.</summary>
    public static bool NeedsEmbolden(string text) => text.Any(IsCjk);

    /// <summary>A character the CJK face draws (the Latin face lacks it).</summary>
    public static bool IsCjk(char c) => c >= CjkStart;

    public void Dispose()
    {
        body.Dispose();
        heading.Dispose();
    }

    private static FontSystem Build(byte[] face, byte[]? fallback, FontAtlas glyphs)
    {
        var system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048 });
        system.SetFontAtlas(glyphs);
        system.AddFont(face);
        if (fallback != null)
        {
            system.AddFont(fallback);
        }
        return system;
    }

    private static byte[] BuiltIn()
    {
        using var stream = typeof(Myra.MyraEnvironment).Assembly.GetManifestResourceStream(BuiltInLatin)
            ?? throw new InvalidOperationException($"no Latin font on this machine and no {BuiltInLatin}");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}
