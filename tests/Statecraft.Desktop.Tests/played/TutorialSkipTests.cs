using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Played;

/// <summary>
/// The tutorial taken from the title and left to play itself, with the game's sound written to a file: the title's
/// music is heard, then with the music switched off each effect is heard on its own.
/// </summary>
[Collection(WindowCollection.Name)]
public partial class TutorialSkipTests
{
    /// <summary>How much of an effect's start is measured: enough for a short effect, little enough to miss the next.</summary>
    private const double Heard = 0.15;

    /// <summary>The quietest RMS that counts as heard; the silent device writes zeros.</summary>
    private const double Audible = 0.01;

    [SoundFact]
    public void Skip_plays_the_tutorial_to_its_end_and_back_to_the_title_and_its_music_and_effects_are_heard()
    {
        var folder = Directory.CreateTempSubdirectory("statecraft-sound-").FullName;
        var config = Path.Combine(folder, "alsoft.conf");
        var output = Path.Combine(folder, "out.wav");
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={output}\n");
        using (var player = Player.Launch(["--lang", "en"], new Dictionary<string, string> { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = "wave" }))
        {
            var title = player.Wait("the title's music", l => l.Scene == "TitleScene" && player.Log.Contains("# music MAIN"));
            player.Wait("two seconds of music", l => l.Frame > title.Frame + 120);
            player.Click("Settings");
            var on = player.FindWhere("the music's setting", w => w.Kind == "chosen");
            player.Click(player.FindWhere("music off", w => w.Kind == "choice" && w.Y == on.Y));
            player.Key("Escape");
            player.Wait("the title with no dialog", l => l.Layers == 0);

            player.Click("Tutorial");
            player.Click(player.FindWhere("a nation", w => w.Kind == "choice"));
            player.Click("OK");
            // Once the scene has faded in, the script shows its first message; the skip button stays above its box.
            var skip = player.Wait("the tutorial's first message", l => l.Scene == "TutorialScene" && player.Log.Contains("# tutorial step 1 "))
                .Widgets.First(w => w.Caption == "Skip");
            player.Click(skip);
            player.Wait("the skip to be taken", l => l.Widgets.Any(w => w.Caption == "Stop"));
            player.WaitScene("TitleScene", TimeSpan.FromMinutes(3));
            player.Check(player.Log.Contains("# tutorial end"), "the title came back before the tutorial's end");

            // Leaving by the quit question closes the sound device, which completes the file.
            player.Key("Escape");
            player.Find("Yes");
            player.Key("Return");
            player.Check(player.WaitForExit(TimeSpan.FromSeconds(30)) == 0, "the game did not leave cleanly");

            var log = player.Log;
            var heard = $"(the sound is kept in {output})";
            var whole = Sox.Stat(output);
            player.Check(whole.Maximum < 0.999, $"the output reaches full scale (clips): {whole} {heard}");
            var starts = Starts().Matches(log).Select(m => (At: m.Index, Sound: m.Groups[1].Value, Seconds: double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture))).ToList();
            // The music is the first sound: its start is where the file begins.
            var (_, first, zero) = starts[0];
            player.Check(first == "music MAIN", $"the first sound was {first}, not the music");
            var music = Sox.Stat(output, 0.2, starts[1].Seconds - zero - 0.2);
            player.Check(music.Rms > Audible, $"the title's music is not heard: {music} {heard}");
            var tutorial = log.IndexOf("# TutorialScene", StringComparison.Ordinal);
            foreach (var effect in new[] { "TURN", "BUILD", "DICE" })
            {
                var times = starts.Where(s => s.Sound == effect && s.At > tutorial).Select(s => s.Seconds - zero).ToList();
                player.Check(times.Count > 0, $"the tutorial never played {effect}");
                var loudest = times.Select(t => Sox.Stat(output, Math.Max(0, t - 0.02), Heard)).MaxBy(s => s.Rms)!;
                player.Check(loudest.Rms > Audible, $"{effect} is not heard with the music off: the loudest of its {times.Count} starts measures {loudest} {heard}");
            }
        }
        Directory.Delete(folder, recursive: true);
    }

    [GeneratedRegex(@"\[audio\] # ((?:music )?[A-Z_]+) at ([0-9.]+) s")]
    private static partial Regex Starts();
}
