/*
 * Starts the real program on a virtual X display and judges it from outside, by exit code, console
 * output, log, screenshot and recorded sound. Each run is told how many frames to last and has a
 * time limit. The exit code is asserted first, with the output as its message, so that a crash is
 * reported as such and not as a missing file. Files go to temporary paths that are removed in a
 * finally block, whether the test passes or not.
 */
using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

public class EndToEndTests
{
    [XvfbFact]
    public void The_real_window_reaches_the_title_and_saves_a_screenshot()
    {
        // The random name keeps runs apart and means that an existing file can only come from this
        // run.
        var shot = Path.Combine(Path.GetTempPath(), $"statecraft-title-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = Xvfb.Run(["--screenshot", shot, "--frames", "90", "--windowed", "1280x720", "--lang", "en"], TimeSpan.FromSeconds(60));
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(shot), "no screenshot was written");
            var (width, height, colours) = Png.Summary(shot);
            Assert.Equal((1280, 720), (width, height));
            // A picture of the right size may still be empty; counting distinct colours tells a
            // drawn scene from a plain fill.
            Assert.True(colours > 200, $"the screenshot looks blank: {colours} distinct colours");
        }
        finally
        {
            // Does nothing if the file was never written, so it does not hide the real failure.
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
            // Checks that the figures are reported, with a point as decimal sign, and sets no
            // limit on the times.
            Assert.Matches(@"frames \d+: update median [\d.]+ ms, p99 [\d.]+ ms; draw median [\d.]+ ms, p99 [\d.]+ ms", output);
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
            // Frame 17,600 falls inside the result screen, which lasts from about 16,000 to
            // 18,400. A change to the rules, the CPU players or the use of random numbers can
            // shift the match's end, and the frame count must then follow.
            var (exitCode, output) = Xvfb.Run(
                ["--watch", "--length", "SHORT", "--speed", "QUICK", "--seed", "1", "--fast", "--screenshot", shot, "--frames", "17600", "--windowed", "1280x720", "--lang", "en"],
                TimeSpan.FromSeconds(60),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            // XDG_DATA_HOME sends the program's data to the temporary folder, so this log holds
            // this run only.
            var log = File.ReadAllText(Path.Combine(folder, "Statecraft", "statecraft.log"));
            // The colour count cannot tell one scene from another; the log entry shows that the
            // result scene was reached.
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
    public void The_title_plays_its_music_through_the_sound_device()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var wave = Path.Combine(folder, "out.wav");
        var config = Path.Combine(folder, "alsoft.conf");
        // OpenAL Soft's wave driver writes the mixed sound to a file, so the test needs no sound
        // card.
        File.WriteAllText(config, $"[general]\ndrivers=wave\n[wave]\nfile={wave}\n");
        try
        {
            var environment = new Dictionary<string, string> { ["ALSOFT_CONF"] = config, ["ALSOFT_DRIVERS"] = "wave" };
            var (exitCode, output) = Xvfb.Run(["--screenshot", Path.Combine(folder, "shot.png"), "--frames", "240", "--windowed", "640x360"], TimeSpan.FromSeconds(60), environment);
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            Assert.True(File.Exists(wave), "the sound device wrote nothing");
            // The driver can write a file full of silence, so its existence alone does not prove
            // that music played.
            Assert.True(WaveFile.Peak(wave) > 0.05, "the sound output is silent");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
