/*
 * Searches for usable font files by building ordered candidate lists and returning the first path
 * that passes a test, or null when none does. Each list starts with what fontconfig answers (for
 * CJK, with the override) and ends with fixed paths for the platform. The lookups that touch the
 * machine are handed in as functions, which ForThisMachine fills with the real ones. No result is
 * kept, so each call searches anew.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Statecraft.Desktop.Text;

/// <summary>
/// Finds the font files on this machine: a Latin face (regular and bold) and a face with Japanese and
/// Chinese glyphs. Candidates are tried in order; only TrueType and OpenType files (.ttf, .otf) count,
/// since collections (.ttc) cannot be read.
/// </summary>
public sealed class FontLocator
{
    public const string CjkFontVariable = "STATECRAFT_CJK_FONT";

    /// <summary>
    /// DejaVuSans is listed under three folders because distributions install it in different
    /// places.
    /// </summary>
    private static readonly string[] LinuxLatin =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
    ];

    private static readonly string[] LinuxLatinBold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
    ];

    private static readonly string[] LinuxCjk =
    [
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallback.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJKjp-Regular.otf",
        "/usr/share/fonts/truetype/arphic/uming.ttf",
    ];

    private static readonly string[] WindowsLatin = [@"C:\Windows\Fonts\segoeui.ttf", @"C:\Windows\Fonts\arial.ttf"];
    private static readonly string[] WindowsLatinBold = [@"C:\Windows\Fonts\segoeuib.ttf", @"C:\Windows\Fonts\arialbd.ttf"];
    private static readonly string[] WindowsCjk = [@"C:\Windows\Fonts\Deng.ttf", @"C:\Windows\Fonts\simhei.ttf"];

    private static readonly string[] MacLatin = ["/System/Library/Fonts/Supplemental/Arial.ttf", "/Library/Fonts/Arial.ttf"];
    private static readonly string[] MacLatinBold = ["/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/Library/Fonts/Arial Bold.ttf"];
    private static readonly string[] MacCjk = ["/System/Library/Fonts/Supplemental/Arial Unicode.ttf", "/Library/Fonts/Arial Unicode.ttf"];

    private readonly Func<string, string?> fontconfig;
    private readonly Func<string, bool> exists;
    private readonly string? cjkOverride;
    private readonly OSPlatform platform;

    /// <param name="fontconfig">Answers a fontconfig pattern with a file path, or null (no fontconfig, no match).</param>
    /// <param name="exists">Whether a file exists (and, for a CJK candidate, holds CJK glyphs).</param>
    public FontLocator(Func<string, string?> fontconfig, Func<string, bool> exists, string? cjkOverride, OSPlatform platform)
    {
        this.fontconfig = fontconfig;
        this.exists = exists;
        this.cjkOverride = cjkOverride;
        this.platform = platform;
    }

    /// <summary>The locator for this machine.</summary>
    public static FontLocator ForThisMachine() => new(
        RunFontconfig,
        File.Exists,
        Environment.GetEnvironmentVariable(CjkFontVariable),
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? OSPlatform.Windows
            : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? OSPlatform.OSX
            : OSPlatform.Linux);

    /// <summary>
    /// The fontconfig answer goes first, so the system's own default beats the fixed paths. It is
    /// asked for as soon as this method is called, while the filtering runs as the result is
    /// enumerated.
    /// </summary>
    public IEnumerable<string> LatinCandidates(bool bold) =>
        Readable([fontconfig(bold ? "sans:bold" : "sans"), .. PlatformList(bold ? (LinuxLatinBold, WindowsLatinBold, MacLatinBold) : (LinuxLatin, WindowsLatin, MacLatin))]);

    /// <summary>
    /// The override is only the first candidate: if it is missing, has another extension or lacks
    /// the glyphs, the search goes on. Both fontconfig queries run on each call, even when the
    /// override wins.
    /// </summary>
    public IEnumerable<string> CjkCandidates() =>
        Readable([cjkOverride, fontconfig("sans:lang=ja"), fontconfig("sans:lang=zh-cn"), .. PlatformList((LinuxCjk, WindowsCjk, MacCjk))]);

    public string? FindLatin(bool bold) => LatinCandidates(bold).FirstOrDefault(exists);

    /// <summary>
    /// fc-match names its closest font even when none covers the language, so existence alone is
    /// not enough. The costlier glyph test runs only for files that exist.
    /// </summary>
    public string? FindCjk(Func<string, bool> hasCjkGlyphs) => CjkCandidates().FirstOrDefault(p => exists(p) && hasCjkGlyphs(p));

    /// <summary>
    /// A platform other than Windows or OSX gets the Linux list.
    /// </summary>
    private string[] PlatformList((string[] Linux, string[] Windows, string[] Mac) lists) =>
        platform == OSPlatform.Windows ? lists.Windows : platform == OSPlatform.OSX ? lists.Mac : lists.Linux;

    /// <summary>
    /// Null and blank entries go before the trimming, which needs a string. A repeated path stays
    /// only at its first place: if fontconfig answers with the DejaVuSans.ttf that heads the Linux
    /// list, it is tried once. A fontconfig answer ending in .ttc is dropped here too.
    /// </summary>
    private static IEnumerable<string> Readable(IEnumerable<string?> paths) => paths
        .Where(p => !string.IsNullOrWhiteSpace(p))
        .Select(p => p!.Trim())
        .Where(p => Path.GetExtension(p).ToLowerInvariant() is ".ttf" or ".otf")
        .Distinct(StringComparer.Ordinal);

    private static string? RunFontconfig(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process == null)
            {
                return null;
            }
            // Read before waiting: a child blocked on a full output pipe would never exit.
            var output = process.StandardOutput.ReadToEnd();
            return process.WaitForExit(5000) && process.ExitCode == 0 ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; null then leaves
            // the search to the other candidates.
            return null;
        }
    }
}
