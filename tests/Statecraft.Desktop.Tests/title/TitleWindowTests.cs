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
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1500", "--windowed", "1280x720", "--lang", "en"],
                "sleep 4; xdotool windowfocus --sync $WID; for k in Tab Return Return Right Right Return Return; do sleep 0.8; xdotool key --window $WID $k; done",
                TimeSpan.FromSeconds(90),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var data = Path.Combine(folder, "Statecraft");
            var log = string.Concat(Directory.GetFiles(data, "statecraft*.log").Select(File.ReadAllText));
            Assert.Contains("### game start", log);
            Assert.Contains("# GameScene", log);
            Assert.True(File.Exists(Path.Combine(data, "Statecraft_money")), "no save file was written");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
