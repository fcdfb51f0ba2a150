using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

[Collection(WindowCollection.Name)]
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
        const string driver = "press() { xdotool windowfocus --sync $WID; xdotool key Return; sleep 2; }; "
            + MatchBegun + "xdotool mousemove --sync 1288 816; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 2; "
            + "press; press; press; press";

        var log = PlayFirstTurn(driver);

        Assert.Contains("# GameScene", log);
        Assert.Contains("# turn 2", log);
    }

    /// <summary>
    /// In the same first turn, after the event card, the income report and the new people: the buy menu clicked
    /// and a small facility bought; the facility's detail opens only once the host has sold the card.
    /// </summary>
    [XvfbFact]
    public void A_click_on_buy_opens_the_purchase_and_a_bought_card_comes_up_in_its_detail()
    {
        const string driver = "click() { xdotool mousemove --sync $1 $2; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 1.2; }; "
            + "press() { xdotool windowfocus --sync $WID; xdotool key Return; sleep 1.2; }; "
            + MatchBegun + "click 1288 816; press; press; click 584 1008; click 392 922";

        var log = PlayFirstTurn(driver);

        var buy = log.IndexOf("# dialog BUY", StringComparison.Ordinal);
        Assert.True(buy >= 0, log);
        Assert.True(log.IndexOf("# dialog FAC_DETAIL", buy, StringComparison.Ordinal) > buy, log);
    }

    /// <summary>
    /// With the keyboard alone, after the turn's dialogs: Tab brings the focus to a menu and to a player card, Enter
    /// opens the purchase and the player's detail, and Escape closes each again.
    /// </summary>
    [XvfbFact]
    public void The_menus_and_the_player_cards_open_and_close_with_the_keyboard()
    {
        using var player = Player.Launch(["--single", "--seed", "3", "--lang", "en"]);
        player.WaitScene("GameScene");
        player.Wait("the first turn's free phase", l =>
        {
            if (l.Layers > 0)
            {
                player.Key("Return");
            }
            return l.Layers == 0 && player.Shows(l, "End Turn");
        });
        foreach (var (target, dialog) in new[] { ("Buy", "BUY"), ("Ebonia", "USER_DETAIL") })
        {
            player.Wait($"the focus on {target}", l =>
            {
                var done = l.Layers == 0 && l.Top.Any(w => w.Focused && w.Caption == target);
                if (!done)
                {
                    player.Key("Tab");
                }
                return done;
            });
            player.Key("Return");
            player.Wait($"{dialog} open", l => l.Layers == 1 && player.Log.Contains("# dialog " + dialog));
            player.Key("Escape");
            player.Wait($"{dialog} closed", l => l.Layers == 0);
        }
    }

    /// <summary>The driver's first step: it waits for the first turn's banner to begin, then for the event card, with room for a loaded machine.</summary>
    private const string MatchBegun =
        "for i in $(seq 300); do grep -qs '# turn 1' \"$XDG_DATA_HOME\"/Statecraft/*.log && break; sleep 0.1; done; sleep 3; ";

    /// <summary>Runs the seeded match in the real window under <paramref name="driver"/>; the run's log.</summary>
    private static string PlayFirstTurn(string driver)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--single", "--seed", "3", "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1500", "--windowed", "1920x1080", "--lang", "en"],
                driver,
                TimeSpan.FromSeconds(150),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            return Xvfb.LogOfRun(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
