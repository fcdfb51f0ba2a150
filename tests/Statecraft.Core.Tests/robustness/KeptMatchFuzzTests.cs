/*
 * Feeds damaged saved matches to the title screen's offer to resume. KeptJson plays a real match
 * until it is saved and returns the plain text; Texts damages that text in one of three ways; the
 * theory writes each result back as a file and asks a new device for its offer. A refused file
 * must leave one log line, and an accepted one must survive 600 frames of play.
 */
using System.Text;
using CsCheck;
using Statecraft.Core.Tests.Device;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Damaged kept matches: the title's offer either refuses the file, logging why, or gives a match that plays on;
/// nothing is thrown past it.
/// </summary>
public sealed class KeptMatchFuzzTests : IDisposable
{
    private const int Cases = 150;

    /// <summary>
    /// Playing a match to get the text is costly, so it is done once and shared by the three kinds.
    /// </summary>
    private static readonly Lazy<string> Valid = new(KeptJson);

    /// <summary>
    /// xUnit creates a new instance for each kind, so each gets its own folder, which Dispose
    /// removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("sc-kept-fuzz-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string> Kinds() => ["edited JSON", "wrong member types and array lengths", "extreme numbers"];

    private static Gen<string> Texts(string kind) => kind switch
    {
        "edited JSON" => Fuzz.TextMutations(Valid.Value),
        "wrong member types and array lengths" => JsonMutator.Mutations(Valid.Value, JsonMutator.AnyValue),
        _ => JsonMutator.Mutations(Valid.Value, JsonMutator.ExtremeNumber),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_damaged_kept_match_is_refused_with_a_log_line_or_plays_on(string kind)
    {
        var file = new ResumeFile(Path.Combine(folder, "match"));
        var refused = 0;
        Fuzz.Run(Texts(kind), Cases, text =>
        {
            // The damage is done before encryption, so it is met when the decrypted JSON is read
            // and not already at decryption.
            File.WriteAllBytes(file.FilePath, Encoding.UTF8.GetBytes(Crypto.encrypto(text) + "\n"));
            using var player = new ScreenDevice(file);
            (ResumePoint Point, GameState State)? offer;
            // The capture covers the offer alone; log lines from the play below do not count.
            using (Log.Capture(out var lines))
            {
                offer = player.Device.keeper.offer();
                Assert.Equal(offer == null ? 1 : 0, lines.Count);
            }
            if (offer is not { } kept)
            {
                refused++;
                return;
            }
            Assert.True(player.Device.resumeSingle(kept.Point).Ok);
            player.Device.startMatch();
            player.ShowMatch();
            for (var i = 0; i < 600; i++)
            {
                player.Autoplay();
                player.Frame();
            }
        });
        // Guards against an empty success: without a single refusal, the edits would not have
        // tested the refusing path.
        Assert.True(refused > 0, $"{kind}: no case was refused");
    }

    /// <summary>The plain text of a match kept at the start of the human's first turn.</summary>
    private static string KeptJson()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("sc-kept-fuzz-").FullName, "match");
        using (var m = new SingleDeviceMatch(seed: 6, kept: new ResumeFile(path)))
        {
            // The file appears during play, so the match is advanced until it exists; leaving the
            // block disposes the match before the file is read.
            m.Until(() => File.Exists(path));
        }
        var json = Crypto.decrypto(File.ReadAllText(path));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        return json;
    }
}
