/*
 * Checks how BuildSettings reads its JSON settings file and what it falls back to. Load takes a
 * path and Parse takes the text itself; both answer bad input with defaults and one log line
 * instead of an exception. Only the constructor throws, for settings made in code. Log.Capture
 * collects the lines for as long as its using block lasts.
 */
namespace Statecraft.Core.Tests.Platform;

public class BuildSettingsTests
{
    private static readonly BuildSettings Defaults = new();

    /// <summary>
    /// Puts the file into a new temporary folder and returns its path. With null text nothing is
    /// written, so the path names a file that does not exist.
    /// </summary>
    private static string Write(string? text)
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, BuildSettings.FileName);
        if (text != null)
        {
            File.WriteAllText(path, text);
        }
        return path;
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_silently()
    {
        using (Log.Capture(out var lines))
        {
            var settings = BuildSettings.Load(Write(null));
            // A missing file is a normal case, so it must not be logged.
            Assert.Empty(lines);
            Assert.Equal(("Statecraft", "", ""), (settings.CompanyName, settings.AdUnitId, settings.PrivacyPolicyAddress));
            Assert.Equal(Defaults.CipherKey, settings.CipherKey);
            Assert.Equal(Defaults.CipherVector, settings.CipherVector);
            Assert.Equal(16, settings.CipherKey.Length);
            // The default key and vector must differ from each other.
            Assert.False(settings.CipherKey.SequenceEqual(settings.CipherVector));
        }
    }

    /// <summary>
    /// The text holds a comment and a trailing comma, which strict JSON forbids. The privacy
    /// address is left out and keeps its default.
    /// </summary>
    [Fact]
    public void A_file_sets_every_member_and_may_leave_members_out()
    {
        var settings = BuildSettings.Load(Write("""
            {
              // comments and a trailing comma are fine
              "cipherKey": "0123456789abcdef",
              "cipherVector": "fedcba9876543210",
              "companyName": "Acme Games",
              "adUnitId": "unit-1",
            }
            """));
        Assert.Equal("0123456789abcdef"u8, settings.CipherKey);
        Assert.Equal("fedcba9876543210"u8, settings.CipherVector);
        Assert.Equal(("Acme Games", "unit-1", ""), (settings.CompanyName, settings.AdUnitId, settings.PrivacyPolicyAddress));
    }

    /// <summary>
    /// The rows are cut-off JSON, an array, a null and a member of the wrong type. The last two
    /// parse as JSON, so a syntax check alone would let them through.
    /// </summary>
    [Theory]
    [InlineData("{\"companyName\": ", "not a valid settings object")]
    [InlineData("[1, 2]", "not a valid settings object")]
    [InlineData("null", "not a valid settings object")]
    [InlineData("{\"companyName\": 7}", "not a valid settings object")]
    public void A_bad_file_is_logged_once_and_gives_the_defaults(string text, string problem)
    {
        using (Log.Capture(out var lines))
        {
            var settings = BuildSettings.Load(Write(text));
            Assert.Contains(problem, Assert.Single(lines));
            Assert.Equal("Statecraft", settings.CompanyName);
            Assert.Equal(Defaults.CipherKey, settings.CipherKey);
        }
    }

    /// <summary>
    /// Size is counted in UTF-8 bytes and must be 16. "short-key-value" has 15, and each é takes
    /// two, so a count of characters would mislead. The vectors have 4 and 25.
    /// </summary>
    [Theory]
    [InlineData("short-key-value", "0123456789abcdef", "cipherKey")]
    [InlineData("ééééééééééééééee", "0123456789abcdef", "cipherKey")]
    [InlineData("0123456789abcdef", "tiny", "cipherVector")]
    [InlineData("0123456789abcdef", "a-vector-that-is-too-long", "cipherVector")]
    public void A_key_or_vector_of_the_wrong_size_gives_the_default_pair_and_names_itself_not_its_value(string key, string vector, string member)
    {
        using (Log.Capture(out var lines))
        {
            // The doubled braces are literal ones inside the interpolated string.
            var settings = BuildSettings.Parse($"{{\"cipherKey\":\"{key}\",\"cipherVector\":\"{vector}\",\"companyName\":\"Acme\"}}");
            var line = Assert.Single(lines);
            Assert.Contains(member, line);
            // The log names the member but must never show the key or the vector.
            Assert.DoesNotContain(key, line);
            Assert.DoesNotContain(vector, line);
            // One wrong member drops both, so a key from the file is never paired with a default
            // vector or the reverse. The company name is still taken from the text.
            Assert.Equal(Defaults.CipherKey, settings.CipherKey);
            Assert.Equal(Defaults.CipherVector, settings.CipherVector);
            Assert.Equal("Acme", settings.CompanyName);
        }
    }

    /// <summary>
    /// Code that passes a bad key gets an exception, unlike a file, which gets the default pair.
    /// </summary>
    [Fact]
    public void Settings_made_in_code_refuse_a_key_that_is_not_16_bytes() =>
        Assert.Throws<ArgumentException>(() => new BuildSettings("ééééééééééééééé", "0123456789abcdef", "x", "", ""));
}
