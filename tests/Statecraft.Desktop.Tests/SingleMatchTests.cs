using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

public class SingleMatchTests
{
    /// <summary>
    /// The seeded match gives the player the first turn. It is played in the real window: the event card closed
    /// with a click, the income report, the new people, the end of the turn and the people decrease with Enter;
    /// then the next player's turn begins.
    /// </summary>
    [XvfbFact]
    public void A_single_device_match_plays_its_first_turn_with_the_mouse_and_the_keyboard()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        const string driver = "press() { xdotool windowfocus --sync $WID; xdotool key Return; sleep 1.2; }; "
            + "sleep 4; xdotool mousemove --sync 1288 816; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 1.2; "
            + "press; press; press; press";
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--single", "--seed", "3", "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1200", "--windowed", "1920x1080", "--lang", "en"],
                driver,
                TimeSpan.FromSeconds(90),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var log = File.ReadAllText(Directory.GetFiles(Path.Combine(folder, "Statecraft"), "statecraft-*.log").Single());
            Assert.Contains("# GameScene", log);
            Assert.Contains("# turn 2", log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
