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
        using var player = Player.Launch(["--lang", "en"]);
        player.WaitScene("TitleScene");
        player.Key("Tab");
        player.Key("Tab");
        player.Key("Tab");
        player.FindWhere("Tutorial focused", w => w.Caption == "Tutorial" && w.Focused);
        player.Key("Return");
        player.TakeANationByKeyboard();
        player.WaitLog("# tutorial step 4 WAIT");
        player.Click(new Widget("spot", true, false, 0, 900, 500, 1, 1, ""));
        player.WaitLog("# tutorial step 6 EVENT");
    }
}
