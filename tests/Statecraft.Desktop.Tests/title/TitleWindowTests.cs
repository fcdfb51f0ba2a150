using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Title;

/// <summary>The real window's title, driven from the keyboard alone.</summary>
[Collection(WindowCollection.Name)]
public class TitleWindowTests
{
    /// <summary>
    /// A set-up dialog closed by its round button or by Escape stays closed: the title's own buttons lay under it
    /// and must not report the tap that opened it a second time.
    /// </summary>
    [XvfbFact]
    public void The_solo_setup_closes_with_its_button_and_with_escape()
    {
        using var player = Player.Launch(["--lang", "en"]);
        player.Click("Solo Play");
        player.Wait("the set-up dialog", l => l.Layers == 1);
        player.Click(player.FindWhere("the close button", w => w.Kind == "close"));
        player.Wait("the title with no dialog", l => l.Layers == 0);
        player.Click("Solo Play");
        player.Wait("the set-up dialog", l => l.Layers == 1);
        player.Key("Escape");
        var title = player.Wait("the title with no dialog", l => l.Layers == 0);
        var later = player.Wait("a few more frames", l => l.Frame > title.Frame + 60);
        Assert.Equal(0, later.Layers);
    }

    /// <summary>
    /// Tab and Enter take Solo Play, Enter accepts the options, Right twice focuses and picks the first nation, Enter
    /// takes it, Enter starts: the match screen follows and the save file is written.
    /// </summary>
    [XvfbFact]
    public void A_single_device_match_starts_from_the_keyboard_and_saves_the_configuration()
    {
        using var player = Player.Launch(["--lang", "en"]);
        player.WaitScene("TitleScene");
        player.Key("Tab");
        player.FindWhere("Solo Play focused", w => w.Caption == "Solo Play" && w.Focused);
        player.Key("Return");
        player.Find("60 Turns");
        player.Key("Return");
        player.TakeANationByKeyboard();
        player.FindWhere("the lobby's start", w => w.Caption == "OK" && w.Y > 520);
        player.Key("Return");
        player.WaitScene("GameScene");
        player.Check(player.Log.Contains("### game start"), "the log has no game start");
        player.Check(File.Exists(Path.Combine(player.Folder, AppLog.Company, "Statecraft_money")), "no save file was written");
    }
}
