/*
 * Checks the text cipher through its string path, its byte-buffer path and the openssl
 * command-line tool. Together the tests pin the format: a text gets the marker "[END]", is filled
 * with zero bytes to a multiple of 16, enciphered with AES-128 in CBC mode without padding, and
 * written as Base64. ZeroFilled rebuilds that plain form on its own, and KeyArguments hands the
 * build settings' key and vector to RunOpenssl, so agreement does not rest on Crypto checking
 * itself.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Statecraft.Core.Tests.Persistence;

public class CryptoTests
{
    private static readonly BuildSettings Defaults = new();

    public static TheoryData<string> Texts() =>
    [
        "",
        "Hello, world",
        "Grüße: 日本語, 中文, ✓ 🎲",
        "elevenchars",
        "sixteen chars!!!",
        "{\"cash_\":1200,\"name_\":\"Vert\"}" + new string('x', 3000),
    ];

    /// <summary>The texts the external tool checks: empty, ASCII, multi-byte UTF-8, and 11 characters (one whole block with the marker).</summary>
    public static TheoryData<string> ToolTexts() => ["", "Hello, world", "Grüße: 日本語, ✓ 🎲", "elevenchars"];

    [Theory]
    [MemberData(nameof(Texts))]
    public void Deciphering_gives_the_text_back_and_the_byte_path_the_same_armour(string text)
    {
        var armour = Crypto.encrypto(text);
        Assert.Equal(text, Crypto.decrypto(armour));

        var utf8 = Encoding.UTF8.GetBytes(text);
        var armourBytes = new byte[Crypto.armourBytes(utf8.Length)];
        // The inner call runs before GetString does, so the buffer is already filled when it is
        // read; its return value is the number of armour bytes written.
        Assert.Equal(armour, Encoding.ASCII.GetString(armourBytes, 0, Crypto.encrypto(utf8, armourBytes)));
        var back = new byte[Crypto.textBytes(armourBytes.Length)];
        Assert.Equal(text, Encoding.UTF8.GetString(back, 0, Crypto.decrypto(armourBytes, back)));
    }

    /// <summary>
    /// Length follows from UTF-8 bytes, not characters: 11 + 5 marker bytes make one block of 16,
    /// or 24 Base64 characters, while 12 + 5 = 17 fill up to 32 bytes, or 44 characters.
    /// </summary>
    [Theory]
    [InlineData("", 24)]
    [InlineData("elevenchars", 24)]
    [InlineData("twelve chars", 44)]
    [InlineData("é", 24)]
    public void The_marker_and_zero_fill_make_whole_blocks_and_no_more(string text, int armourLength) =>
        Assert.Equal(armourLength, Crypto.encrypto(text).Length);

    /// <summary>
    /// A pinned literal catches a change of key, vector, marker or fill that a round trip would
    /// miss, because both directions would change together.
    /// </summary>
    [Fact]
    public void The_default_key_and_vector_give_the_armour_every_build_shares() =>
        Assert.Equal("q+FxaL7oOwGJIy3/LtHHZw==", Crypto.encrypto(""));

    [Fact]
    public void Explicit_key_and_vector_agree_with_the_build_settings()
    {
        var armour = Crypto.encrypto("same", Defaults.CipherKey, Defaults.CipherVector);
        Assert.Equal(Crypto.encrypto("same"), armour);
        Assert.Equal("same", Crypto.decrypto(armour, Defaults.CipherKey, Defaults.CipherVector));
        Assert.NotEqual(armour, Crypto.encrypto("same", Encoding.UTF8.GetBytes("another 16 bytes"), Defaults.CipherVector));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData(" \t")]
    public void White_space_in_the_armour_is_ignored(string space)
    {
        var armour = Crypto.encrypto("turn 12");
        // Position 10 falls inside a four-character Base64 group, so the space must be skipped
        // there as well as at the end.
        Assert.Equal("turn 12", Crypto.decrypto(armour[..10] + space + armour[10..] + space));
    }

    [Fact]
    public void A_text_without_the_marker_comes_back_whole_with_its_zero_bytes()
    {
        // Crypto.encrypto adds the marker, so this armour is made by hand. The 13 text bytes in a
        // 32-byte buffer leave 19 zeros, which must come back because no marker shows where the
        // text ends.
        using var aes = Aes.Create();
        aes.Key = Defaults.CipherKey.ToArray();
        var plain = new byte[32];
        "no end marker"u8.CopyTo(plain);
        var armour = Convert.ToBase64String(aes.EncryptCbc(plain, Defaults.CipherVector, PaddingMode.None));
        Assert.Equal("no end marker" + new string('\0', 19), Crypto.decrypto(armour));
    }

    /// <summary>
    /// The first three are not valid Base64. The other two decode to 3 and 18 bytes, neither a
    /// multiple of 16.
    /// </summary>
    [Theory]
    [InlineData("not base64!", "Base64")]
    [InlineData("q+FxaL7oOwGJIy3/LtHHZw=", "Base64")]
    [InlineData("q+FxaL7oOwGJIy3/LtHHZw==Ä", "Base64")]
    [InlineData("QUJD", "blocks")]
    [InlineData("q+FxaL7oOwGJIy3/LtHHZwAA", "blocks")]
    public void A_damaged_armour_fails_with_a_cipher_format_error(string armour, string problem)
    {
        var error = Assert.Throws<CipherFormatException>(() => Crypto.decrypto(armour));
        Assert.Contains(problem, error.Message);
        var bytes = Encoding.UTF8.GetBytes(armour);
        error = Assert.Throws<CipherFormatException>(() => Crypto.decrypto(bytes, new byte[Crypto.textBytes(bytes.Length)]));
        Assert.Contains(problem, error.Message);
    }

    [Theory]
    [MemberData(nameof(ToolTexts))]
    public void The_standard_tool_deciphers_our_armour_to_text_marker_and_zero_fill(string text)
    {
        var plain = RunOpenssl(["enc", "-d", "-aes-128-cbc", "-nopad", .. KeyArguments(), "-base64", "-A"], Encoding.ASCII.GetBytes(Crypto.encrypto(text) + "\n"));
        Assert.Equal(ZeroFilled(text), plain);
    }

    [Theory]
    [MemberData(nameof(ToolTexts))]
    public void We_decipher_the_standard_tools_armour(string text)
    {
        var armour = RunOpenssl(["enc", "-aes-128-cbc", "-nopad", .. KeyArguments(), "-base64", "-A"], ZeroFilled(text));
        Assert.Equal(text, Crypto.decrypto(Encoding.ASCII.GetString(armour)));
    }

    private static byte[] ZeroFilled(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text + "[END]");
        // Rounds up to whole blocks: 16 bytes stay 16, 17 become 32.
        var filled = new byte[(bytes.Length + 15) / 16 * 16];
        bytes.CopyTo(filled, 0);
        return filled;
    }

    /// <summary>
    /// Given as hex with -K and -iv, the key and vector are used as they are, with no password
    /// derivation.
    /// </summary>
    private static string[] KeyArguments() => ["-K", Convert.ToHexString(Defaults.CipherKey), "-iv", Convert.ToHexString(Defaults.CipherVector)];

    private static byte[] RunOpenssl(string[] arguments, byte[] input)
    {
        var start = new ProcessStartInfo("openssl")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        Process process;
        try
        {
            process = Process.Start(start) ?? throw new InvalidOperationException("no process");
        }
        catch (Win32Exception e)
        {
            Assert.Fail($"the openssl command-line tool is needed for this test and could not be started ({e.Message}); install it (Debian package openssl)");
            // Assert.Fail has already thrown; this line lets the compiler see that process is
            // assigned below.
            throw;
        }
        using (process)
        {
            var output = new MemoryStream();
            // Both outputs are drained before the input is written, since a full pipe could
            // otherwise block openssl while this side is blocked writing to it.
            var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
            var errors = process.StandardError.ReadToEndAsync();
            process.StandardInput.BaseStream.Write(input);
            // Closing the input marks its end, without which openssl would go on waiting for more.
            process.StandardInput.Close();
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            {
                process.Kill();
                Assert.Fail("openssl did not finish within 20 seconds");
            }
            // The process can exit before the copy has taken its last bytes, so the output is used
            // only once the copy has ended.
            Assert.True(reading.Wait(TimeSpan.FromSeconds(5)), "openssl's output did not close");
            Assert.True(process.ExitCode == 0, $"openssl failed ({process.ExitCode}): {errors.Result}");
            return output.ToArray();
        }
    }
}
