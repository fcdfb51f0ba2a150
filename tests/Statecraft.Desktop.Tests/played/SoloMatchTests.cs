using System.Diagnostics;
using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Played;

/// <summary>A whole single-device match played from the title in the real window, by mouse, as a person would.</summary>
[Collection(WindowCollection.Name)]
public class SoloMatchTests
{
    /// <summary>The board's menus the player tries on each of its turns, in this order.</summary>
    private static readonly string[] Menus = ["Build", "Staffing", "Buy", "Policies"];

    /// <summary>Buttons that only look (cards, events, hand, settings) or leave; never the way through a turn.</summary>
    private static readonly HashSet<string> Aside = ["Quit", "Settings", "Cards", "Events", "Hand", "War", "Upgrade", "Collusion"];

    /// <summary>Dialog buttons that go back rather than on.</summary>
    private static readonly HashSet<string> Backward = ["Cancel", "Reset", "No", "−"];

    [XvfbFact]
    public void A_short_match_is_played_from_the_title_to_the_result_and_back()
    {
        using var player = Player.Launch(["--lang", "en", "--fast"]);
        player.Click("Solo Play");
        player.Click("60 Turns");
        player.Click("OK");
        player.Click("Azuria");
        player.Click("OK");
        player.Wait("the lobby", l => l.Top.Any(w => w.Caption == "OK" && w.Y > 520));
        player.Click("OK");
        player.WaitScene("GameScene");

        PlayToTheEnd(player);

        var log = player.Log;
        foreach (var dialog in new[] { "FAC_LIST", "BUY" })
        {
            Assert.True(log.Contains("# dialog " + dialog), $"the player never opened {dialog}:\n{log}");
        }
        player.WaitScene("TitleScene", TimeSpan.FromSeconds(90));
    }

    /// <summary>Plays the player's turns (each menu once, the first usable row of each list, the primary button of each dialog) until the result screen hands back to the title.</summary>
    private static void PlayToTheEnd(Player player)
    {
        var used = new HashSet<string>();
        var steps = 0;
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromMinutes(4))
        {
            var layout = player.Wait("a screen to act on", _ => true);
            if (layout.Scene == "TitleScene")
            {
                return;
            }
            var top = layout.Top.Where(w => w.Enabled).ToList();
            Widget? next;
            if (layout.Scene == "ResultScene")
            {
                next = top.FirstOrDefault(w => w.Kind == "close");
                if (next == null)
                {
                    player.Key("Return");
                    continue;
                }
            }
            else if (layout.Layers > 0)
            {
                // A list first gets its first usable row, then the dialog its primary button; a dialog still open after that is closed.
                steps++;
                var close = top.FirstOrDefault(w => w.Kind == "close");
                next = steps <= 2 ? top.FirstOrDefault(w => w.Kind == "row") : null;
                next ??= steps > 6 && close != null ? close : top.Where(w => w.Kind == "button" && !Backward.Contains(w.Caption)).MaxBy(w => w.X + w.Y * 4) ?? close;
                // A choice that must be made (no way out, nothing to confirm yet): the rows in turn until one is taken.
                var rows = top.Where(w => w.Kind == "row").ToList();
                next ??= rows.Count > 0 ? rows[steps % rows.Count] : null;
            }
            else
            {
                steps = 0;
                var menu = Menus.FirstOrDefault(m => !used.Contains(m) && top.Any(w => w.Caption == m));
                if (menu == null && !top.Any(w => Menus.Contains(w.Caption)))
                {
                    used.Clear();
                }
                next = menu != null
                    ? top.First(w => w.Caption == menu)
                    : top.FirstOrDefault(w => w.Kind == "button" && !Aside.Contains(w.Caption) && !Menus.Contains(w.Caption));
                if (menu != null)
                {
                    used.Add(menu);
                }
            }
            if (next != null)
            {
                player.Click(next);
            }
        }
        player.Fail("the match did not end within four minutes");
    }
}
