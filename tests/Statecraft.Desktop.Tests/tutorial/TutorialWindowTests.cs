using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Tutorial;

/// <summary>The real window's tutorial, reached from the title.</summary>
[Collection(WindowCollection.Name)]
public class TutorialWindowTests
{
    /// <summary>
    /// Tab three times and Enter take the Tutorial button, Right twice and Enter pick the first nation; the tutorial
    /// shows its welcome, and a click moves it on to the first turn and its event card.
    /// </summary>
    [XvfbFact]
    public void The_title_starts_the_tutorial_and_a_click_reaches_its_second_step()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1300", "--windowed", "1280x720", "--lang", "en"],
                "sleep 4; xdotool windowfocus --sync $WID; for k in Tab Tab Tab Return Right Right Return; do sleep 0.8; xdotool key --window $WID $k; done; "
                + "sleep 3; xdotool mousemove --window $WID 900 500; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1",
                TimeSpan.FromSeconds(90),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var log = string.Concat(Directory.GetFiles(Path.Combine(folder, "Statecraft"), "statecraft*.log").Select(File.ReadAllText));
            Assert.Contains("# TutorialScene", log);
            Assert.Contains("# tutorial step 4 WAIT", log);
            Assert.Contains("# tutorial step 6 EVENT", log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
