using System.Diagnostics;
using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Played;

/// <summary>A whole single-device match played from the title in the real window, by mouse, as a person would.</summary>
[Collection(WindowCollection.Name)]
public class SoloMatchTests
{
    [XvfbFact]
    public void A_short_match_is_played_from_the_title_to_the_result_and_back_and_the_record_counts_it()
    {
        using var player = Player.Launch(["--lang", "en", "--fast"]);
        var before = PlayedOnRecord(player);
        player.Click("Solo Play");
        player.Click("60 Turns");
        player.Click("OK");
        player.Click("Azuria");
        player.Click("OK");
        player.Wait("the lobby", l => l.Top.Any(w => w.Caption == "OK" && w.Y > 520));
        player.Click("OK");
        player.WaitScene("GameScene");

        var match = new MatchPlayer(player);
        var clock = Stopwatch.StartNew();
        while (!match.Done && clock.Elapsed < TimeSpan.FromMinutes(8))
        {
            match.Step();
        }
        if (!match.Done)
        {
            player.Fail("the match did not end within eight minutes");
        }

        var log = player.Log;
        foreach (var dialog in new[] { "FAC_LIST", "BUY" })
        {
            player.Check(log.Contains("# dialog " + dialog), $"the player never opened {dialog}");
        }
        var after = PlayedOnRecord(player);
        player.Check(after == before + 1, $"the record shows {after} matches played, {before} before the match");
    }

    /// <summary>Opens the record screen from the title, reads the matches played it shows, and closes it again.</summary>
    private static int PlayedOnRecord(Player player)
    {
        var title = player.WaitScene("TitleScene", TimeSpan.FromSeconds(90));
        if (title.Top.Any(w => w.Kind == "advert"))
        {
            // Back from a match the title may first show its house advert, which a tap closes.
            player.Click(player.FindWhere("the advert", w => w.Kind == "advert"));
        }
        player.Click("Records");
        var count = player.FindWhere("the matches played", w => w.Kind == "count");
        player.Key("Escape");
        player.Wait("the title with no dialog", l => l.Layers == 0);
        return int.Parse(count.Caption, System.Globalization.CultureInfo.InvariantCulture);
    }
}
