using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Played;

/// <summary>The tutorial taken from the title and left to play itself.</summary>
[Collection(WindowCollection.Name)]
public class TutorialSkipTests
{
    [XvfbFact]
    public void Skip_plays_the_tutorial_through_to_its_end_and_the_title_comes_back()
    {
        using var player = Player.Launch(["--lang", "en", "--fast"]);
        player.Click("Tutorial");
        player.Click(player.FindWhere("a nation", w => w.Kind == "choice"));
        player.Click("OK");
        player.WaitScene("TutorialScene");
        // The skip button stays above the script's message box, which covers the rest of the screen.
        var skip = player.Wait("the skip button", l => l.Widgets.Any(w => w.Caption == "Skip" && w.Enabled)).Widgets.First(w => w.Caption == "Skip");
        player.Click(skip);
        player.Wait("the skip to be taken", l => l.Widgets.Any(w => w.Caption == "Stop"));
        player.WaitScene("TitleScene", TimeSpan.FromMinutes(3));
        player.Check(player.Log.Contains("# tutorial end"), "the title came back before the tutorial's end");
    }
}
