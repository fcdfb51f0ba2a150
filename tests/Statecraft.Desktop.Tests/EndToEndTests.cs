/*
 * Runs the built game as a separate process and judges it from outside, by exit code, printed
 * text, log, screenshot or recorded sound. The two runs that must end without a window start
 * through dotnet with DISPLAY removed; the others go through Xvfb.Run with a fixed number of
 * frames, after which the game is expected to leave with code 0. Each test writes to temporary
 * paths of its own and deletes them in a finally block, so whatever it reads from them must be
 * read before that.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.Tests.Support;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests;

/// <summary>
/// Test classes that name the same collection do not run in parallel with each other, which keeps
/// these windows from competing with those of the other window tests.
/// </summary>
[Collection(WindowCollection.Name)]
public class EndToEndTests
{
    [Fact]
    public async Task Help_prints_the_usage_and_stops_without_a_window()
    {
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Xvfb.GameAssembly());
        start.ArgumentList.Add("--help");
        // With no display to connect to, a run that tried to open a window could not do so
        // unnoticed on a developer's desktop.
        start.Environment.Remove("DISPLAY");
        using var process = System.Diagnostics.Process.Start(start)!;
        try
        {
            // The read completes only when the process closes its output, so this timeout also
            // catches a game that keeps running instead of stopping after the usage.
            var output = await process.StandardOutput.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "--help did not stop");
            Assert.Equal(0, process.ExitCode);
            Assert.StartsWith("usage: Statecraft", output);
        }
        finally
        {
            // A process is still alive here only when a wait above failed; killing its whole tree
            // leaves no child behind.
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
        }
    }

    /// <summary>A file that is not a match record is refused before any window opens, with the reason on the error stream.</summary>
    [Fact]
    public async Task A_damaged_replay_is_refused_with_its_reason_and_no_window()
    {
        var folder = Directory.CreateTempSubdirectory("sc-replay-").FullName;
        var file = Path.Combine(folder, "match.screplay");
        // Seven bytes in all: the four letters SCRP, then 1, 9 and 9. The refusal expected below
        // is that the record is cut short, so the file has to end this early.
        await File.WriteAllBytesAsync(file, [.. "SCRP"u8.ToArray(), 1, 9, 9]);
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Xvfb.GameAssembly());
        start.ArgumentList.Add("--replay");
        start.ArgumentList.Add(file);
        start.Environment.Remove("DISPLAY");
        // The game keeps its logs under XDG_DATA_HOME, so the run writes into the folder that is
        // deleted afterwards and not into the user's own data.
        start.Environment["XDG_DATA_HOME"] = folder;
        using var process = System.Diagnostics.Process.Start(start)!;
        try
        {
            var errors = await process.StandardError.ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(30));
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the refused replay did not stop");
            // Code 2 tells a refusal apart from a normal end, which gives 0.
            Assert.Equal(2, process.ExitCode);
            Assert.Contains($"{file}: refused: the record is cut short", errors);
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
            Directory.Delete(folder, recursive: true);
        }
    }

    [XvfbFact]
    public void The_real_window_reaches_the_title_and_saves_a_screenshot()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-title-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.Run(["--screenshot", shot, "--frames", "90", "--windowed", "1280x720", "--lang", "en"], TimeSpan.FromSeconds(60));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(shot), "no screenshot was written");
            // The size shows that --windowed was obeyed, and the count of distinct colours rejects
            // a frame that was saved but is blank or nearly so.
            var (width, height, colours) = Png.Summary(shot);
            Assert.Equal((1280, 720), (width, height));
            Assert.True(colours > 200, $"the screenshot looks blank: {colours} distinct colours");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>The example dialog is green; the skin pictures of the buttons once painted every face blue.</summary>
    [XvfbFact]
    public void The_example_dialog_draws_its_buttons_in_its_own_colour()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-kit-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.Run(["--kit", "--screenshot", shot, "--frames", "30", "--windowed", "1920x1080", "--lang", "en"], TimeSpan.FromSeconds(60));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            // The frame is built again with the example dialog's own width and body height, so its
            // button slots give the positions to sample in the 1920x1080 screenshot. A change to
            // the dialog's size must go through these same values.
            var frame = new DialogFrame(DialogWidth.Large, ExampleDialog.BodyHeight);
            var primary = frame.buttonSlot(0, 3);
            var secondary = frame.buttonSlot(1, 3);
            // Green must lead both other channels by more than 40: (60, 150, 80) passes, while
            // (60, 90, 80) fails because 90 is not above 60 + 40.
            static bool Green((int R, int G, int B) c) => c.G > c.R + 40 && c.G > c.B + 40;
            var face = Png.Pixel(shot, primary.X + 24, primary.Center.Y);
            Assert.True(Green(face), $"the primary button is drawn in {face}, not the dialog's green");
            // Twelve neighbouring pixels are read from the slot's left edge inwards and one green
            // pixel is enough, so the test does not depend on the outline's exact column or
            // thickness.
            var edge = Enumerable.Range(0, 12).Select(dx => Png.Pixel(shot, secondary.X + dx, secondary.Center.Y - 4)).ToList();
            Assert.True(edge.Any(Green), $"the secondary button's outline is not green: {string.Join(", ", edge)}");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [XvfbFact]
    public void The_watch_mode_plays_a_match_in_the_real_window_and_reports_frame_times()
    {
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-watch-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.Run(
                ["--watch", "--speed", "QUICK", "--screenshot", shot, "--frames", "900", "--windowed", "1280x720", "--lang", "en", "--frame-stats"],
                TimeSpan.FromSeconds(90));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            foreach (var series in new[] { "update ms", "draw ms", "present ms", "draw calls" })
            {
                Assert.Matches(series + @": median [\d.]+, p95 [\d.]+, p99 [\d.]+, max [\d.]+", output);
            }
            // A median of 0 would mean that at least half of the measured frames drew nothing,
            // which the pattern above would still accept.
            Assert.DoesNotMatch(@"draw calls: median 0,", output);
            // Pictures, shapes and glyphs share the atlas: a frame that breaks its batch at every picture draws far more.
            var most = int.Parse(Regex.Match(output, @"draw calls: .*max (\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
            // The figure is the maximum of the run, so a single frame with 30 draw calls fails the
            // test even when the median is low.
            Assert.InRange(most, 1, 29);
            var (_, _, colours) = Png.Summary(shot);
            Assert.True(colours > 200, $"the screenshot looks blank: {colours} distinct colours");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>
    /// A seeded SHORT QUICK watched match ends after about 16,000 frames (the seed makes it the same match every
    /// run); the result screen stays up for some 2,400.
    /// </summary>
    [XvfbFact]
    public void A_watched_match_ends_on_the_result_screen()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var shot = Path.Combine(folder, "result.png");
        try
        {
            // The screenshot is taken at the last frame, so the count must fall while the result
            // screen is up: about 16,000 + 2,400 = 18,400 frames is the end of that span, and
            // 17,600 lies inside it. A change to the match's length under this seed means choosing
            // the number again.
            var (exitCode, output) = Xvfb.Run(
                ["--watch", "--length", "SHORT", "--speed", "QUICK", "--seed", "1", "--fast", "--screenshot", shot, "--frames", "17600", "--windowed", "1280x720", "--lang", "en"],
                TimeSpan.FromSeconds(60),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var log = Xvfb.LogOfRun(folder);
            Assert.Contains("# ResultScene", log);
            var (_, _, colours) = Png.Summary(shot);
            Assert.True(colours > 200, $"the screenshot looks blank: {colours} distinct colours");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [XvfbFact]
    public void The_title_left_alone_for_a_minute_plays_a_watched_match()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // No input is sent, so the title stays idle. At sixty frames a second a minute is
            // 3,600 frames, and 3,700 leaves 100 for the change of scene.
            var (exitCode, output) = Xvfb.Run(
                ["--fast", "--screenshot", Path.Combine(folder, "attract.png"), "--frames", "3700", "--windowed", "960x540", "--lang", "en"],
                TimeSpan.FromSeconds(60),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var log = Xvfb.LogOfRun(folder);
            Assert.Contains("# AttractScene", log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [XvfbFact]
    public void The_title_plays_its_music_through_the_sound_device()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var wave = Path.Combine(folder, "out.wav");
        var config = Path.Combine(folder, "alsoft.conf");
        // OpenAL Soft's wave driver writes the mixed sound to a file instead of playing it, so the
        // output can be measured on a machine without a sound card.
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={wave}\n");
        try
        {
            var environment = new Dictionary<string, string> { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = "wave" };
            var (exitCode, output) = Xvfb.Run(["--screenshot", Path.Combine(folder, "shot.png"), "--frames", "240", "--windowed", "960x540"], TimeSpan.FromSeconds(60), environment);
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(wave), "the sound device wrote nothing");
            // The file's existence shows only that the device was opened; the peak shows that
            // something audible was mixed into it.
            Assert.True(WaveFile.Peak(wave) > 0.05, "the sound output is silent");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
