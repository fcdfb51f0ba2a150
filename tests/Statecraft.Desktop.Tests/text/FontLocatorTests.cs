/*
 * Checks where FontLocator looks for fonts and which language is shown when no Chinese or Japanese
 * face is found. The locator receives its fontconfig query, file check, override and platform from
 * outside, so the tests need no installed fonts. The Candidates methods list paths in order of
 * preference, the Find methods take the first that passes the checks, and FontFiles decides which
 * language can be shown.
 */
using System.Runtime.InteropServices;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Tests.Text;

public class FontLocatorTests
{
    /// <summary>
    /// Canned answers by query. The Japanese answer is a .ttc collection, which the first test
    /// expects to be left out, so Hei.otf directly follows the override there.
    /// </summary>
    private static readonly Dictionary<string, string> Fontconfig = new()
    {
        ["sans"] = "/fc/Sans.ttf",
        ["sans:bold"] = "/fc/Sans-Bold.ttf",
        ["sans:lang=ja"] = "/fc/Gothic.ttc",
        ["sans:lang=zh-cn"] = "/fc/Hei.otf",
    };

    /// <summary>
    /// By default the canned table answers and each path exists; a pattern missing from the table
    /// gives null, like a query without an answer.
    /// </summary>
    private static FontLocator Locator(string? cjkOverride, OSPlatform platform, Func<string, string?>? fontconfig = null, Func<string, bool>? exists = null) =>
        new(fontconfig ?? (p => Fontconfig.GetValueOrDefault(p)), exists ?? (_ => true), cjkOverride, platform);

    [Fact]
    public void The_override_comes_first_then_fontconfig_then_the_usual_places_and_collections_never()
    {
        var candidates = Locator("/home/me/cjk.otf", OSPlatform.Linux).CjkCandidates().ToList();
        Assert.Equal(["/home/me/cjk.otf", "/fc/Hei.otf", "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf"], candidates.Take(3));
        Assert.DoesNotContain(candidates, c => c.EndsWith(".ttc", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("windows", @"C:\Windows\Fonts\segoeuib.ttf", @"C:\Windows\Fonts\Deng.ttf")]
    [InlineData("osx", "/System/Library/Fonts/Supplemental/Arial Bold.ttf", "/System/Library/Fonts/Supplemental/Arial Unicode.ttf")]
    [InlineData("linux", "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf", "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf")]
    public void Without_fontconfig_each_system_has_its_own_places(string os, string bold, string cjk)
    {
        // InlineData takes only constants, so the platform comes as text; its upper-case form
        // equals OSPlatform.Windows, OSX or Linux.
        var locator = Locator(null, OSPlatform.Create(os.ToUpperInvariant()), fontconfig: _ => null);
        Assert.Equal(bold, locator.LatinCandidates(bold: true).First());
        Assert.Equal(cjk, locator.CjkCandidates().First());
    }

    [Fact]
    public void Finds_the_first_candidate_that_exists_and_has_cjk_glyphs()
    {
        var present = new HashSet<string> { "/fc/Hei.otf", "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", "/fc/Sans-Bold.ttf" };
        var locator = Locator("/missing.ttf", OSPlatform.Linux, exists: present.Contains);
        // The override does not exist and the glyph check turns down Hei.otf, so the search goes
        // on to the Droid file.
        Assert.Equal("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", locator.FindCjk(p => p != "/fc/Hei.otf"));
        Assert.Equal("/fc/Sans-Bold.ttf", locator.FindLatin(bold: true));
        // No regular face is in the set, and the bold one that is must not be offered in its
        // place.
        Assert.Null(locator.FindLatin(bold: false));
        Assert.Null(locator.FindCjk(_ => false));
    }

    [Fact]
    public void Fontconfig_output_with_blanks_or_no_answer_is_tolerated()
    {
        // A blank override counts as none, whitespace around an answer is trimmed, and an empty
        // answer adds no candidate.
        var locator = Locator(" ", OSPlatform.Linux, fontconfig: p => p == "sans" ? "  /fc/Sans.ttf\n" : "");
        Assert.Equal("/fc/Sans.ttf", locator.LatinCandidates(bold: false).First());
        Assert.Equal("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", locator.CjkCandidates().First());
    }

    [Theory]
    [InlineData(LANGUAGE.JAPANESE, null, LANGUAGE.ENGLISH)]
    [InlineData(LANGUAGE.CHINESE, null, LANGUAGE.ENGLISH)]
    [InlineData(LANGUAGE.FRENCH, null, LANGUAGE.FRENCH)]
    [InlineData(LANGUAGE.JAPANESE, "/cjk.ttf", LANGUAGE.JAPANESE)]
    [InlineData(LANGUAGE.CHINESE, "/cjk.ttf", LANGUAGE.CHINESE)]
    public void Without_a_cjk_face_japanese_and_chinese_give_way_to_english(LANGUAGE wanted, string? cjk, LANGUAGE shown)
    {
        // Only Japanese and Chinese depend on the third argument: when it is null both become
        // English, while French stays.
        Assert.Equal(shown, new FontFiles("/latin.ttf", null, cjk).Showable(wanted));
    }
}
