using System.Text;
using System.Text.Json;

namespace Statecraft.Core.Platform;

/// <summary>
/// The settings of this build, read once at start-up from <c>statecraft.settings.json</c> next to the
/// executable. The file is optional and every member may be left out; what is missing takes its default.
/// <list type="table">
/// <item><term>cipherKey</term><description>text of exactly 16 UTF-8 bytes: the key of the text cipher.</description></item>
/// <item><term>cipherVector</term><description>text of exactly 16 UTF-8 bytes: the initialisation vector of the text cipher.</description></item>
/// <item><term>companyName</term><description>text, default "Statecraft": names the player-data folder and the save file.</description></item>
/// <item><term>adUnitId</term><description>text, default empty: the advert unit; empty means no advert service.</description></item>
/// <item><term>privacyPolicyAddress</term><description>text, default empty: the address the privacy-policy button opens; empty hides it.</description></item>
/// </list>
/// Files and messages enciphered under one key and vector cannot be read under another, so both are
/// taken from the file only together. A file that cannot be read is logged and the defaults apply; a key
/// or vector that is not 16 bytes is logged and the default pair applies.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "statecraft.settings.json";

    private const int CipherBytes = 16;
    private const string DefaultKey = "Tq5VxW3pLm8RzC1e";
    private const string DefaultVector = "Hs2GkY7uNd4FwP9j";
    private const string DefaultCompany = "Statecraft";

    private static BuildSettings? current;

    private readonly byte[] cipherKey;
    private readonly byte[] cipherVector;

    /// <summary>The defaults of every member.</summary>
    public BuildSettings()
        : this(DefaultKey, DefaultVector, DefaultCompany, "", "")
    {
    }

    /// <exception cref="ArgumentException">The key or the vector is not 16 bytes of UTF-8.</exception>
    public BuildSettings(string cipherKey, string cipherVector, string companyName, string adUnitId, string privacyPolicyAddress)
    {
        this.cipherKey = CipherBytesOf(cipherKey, nameof(cipherKey));
        this.cipherVector = CipherBytesOf(cipherVector, nameof(cipherVector));
        CompanyName = companyName;
        AdUnitId = adUnitId;
        PrivacyPolicyAddress = privacyPolicyAddress;
    }

    /// <summary>The settings of the run: loaded from the file next to the executable on first use.</summary>
    public static BuildSettings Current
    {
        get => current ??= Load(Path.Combine(AppContext.BaseDirectory, FileName));
        internal set => current = value;
    }

    public ReadOnlySpan<byte> CipherKey => cipherKey;

    public ReadOnlySpan<byte> CipherVector => cipherVector;

    public string CompanyName { get; }

    public string AdUnitId { get; }

    public string PrivacyPolicyAddress { get; }

    /// <summary>Reads the settings file at <paramref name="path"/>; a missing file gives the defaults.</summary>
    public static BuildSettings Load(string path)
    {
        string json;
        try
        {
            json = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (FileNotFoundException)
        {
            return new BuildSettings();
        }
        catch (DirectoryNotFoundException)
        {
            return new BuildSettings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("platform", $"# {FileName} cannot be read ({e.GetType().Name}); the default settings apply");
            return new BuildSettings();
        }
        return Parse(json);
    }

    /// <summary>The settings held by a settings file's text.</summary>
    public static BuildSettings Parse(string json)
    {
        SettingsFile? file;
        try
        {
            file = JsonSerializer.Deserialize(json, BuildSettingsJsonContext.Default.SettingsFile);
        }
        catch (JsonException e)
        {
            var at = e.LineNumber is { } line ? $" (line {line + 1})" : "";
            Log.Line("platform", $"# {FileName} is not a valid settings object{at}; the default settings apply");
            return new BuildSettings();
        }
        if (file == null)
        {
            Log.Line("platform", $"# {FileName} is not a valid settings object; the default settings apply");
            return new BuildSettings();
        }
        var key = file.cipherKey ?? DefaultKey;
        var vector = file.cipherVector ?? DefaultVector;
        var badMember = !IsCipherText(key) ? "cipherKey" : !IsCipherText(vector) ? "cipherVector" : null;
        if (badMember != null)
        {
            Log.Line("platform", $"# {FileName}: {badMember} is not 16 bytes of UTF-8; the default key and vector apply");
            (key, vector) = (DefaultKey, DefaultVector);
        }
        return new BuildSettings(key, vector, file.companyName ?? DefaultCompany, file.adUnitId ?? "", file.privacyPolicyAddress ?? "");
    }

    private static bool IsCipherText(string text) => Encoding.UTF8.GetByteCount(text) == CipherBytes;

    private static byte[] CipherBytesOf(string text, string name) =>
        IsCipherText(text) ? Encoding.UTF8.GetBytes(text) : throw new ArgumentException("must be 16 bytes of UTF-8", name);

    internal sealed class SettingsFile
    {
        public string? cipherKey { get; set; }

        public string? cipherVector { get; set; }

        public string? companyName { get; set; }

        public string? adUnitId { get; set; }

        public string? privacyPolicyAddress { get; set; }
    }
}
