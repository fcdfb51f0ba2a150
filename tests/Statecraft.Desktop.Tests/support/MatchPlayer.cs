namespace Statecraft.Desktop.Tests.Support;

/// <summary>
/// Plays one window's side of a match by mouse, a step at a time so that several windows can take turns: the
/// menus of its own turns (each once, the first usable row of each list, the primary button of each dialog) and
/// the button on the turn plate; then the result screen through to the title.
/// </summary>
public sealed class MatchPlayer(Player player)
{
    /// <summary>The board's menus tried on each of the player's turns, in this order.</summary>
    private static readonly string[] Menus = ["Build", "Staffing", "Buy", "Policies"];

    /// <summary>Buttons that only look (the overview, cards, events, hand, settings) or leave; never the way through a turn.</summary>
    private static readonly HashSet<string> Aside = ["Quit", "Overview", "Settings", "Cards", "Events", "Hand", "War", "Upgrade", "Collusion"];

    /// <summary>Dialog buttons that go back rather than on.</summary>
    private static readonly HashSet<string> Backward = ["Cancel", "Reset", "No", "−"];

    private readonly HashSet<string> used = [];
    private int steps;

    public Player Player => player;

    /// <summary>The result screen has been shown.</summary>
    public bool SawResult { get; private set; }

    /// <summary>The result screen was left and the title is back.</summary>
    public bool Done { get; private set; }

    /// <summary>Acts once on the latest screen (or does nothing where there is nothing to do); the layout acted on.</summary>
    public Layout Step()
    {
        var layout = player.Wait("a screen to act on", _ => true);
        if (layout.Scene == "TitleScene")
        {
            Done = SawResult;
            return layout;
        }
        var top = layout.Top.Where(w => w.Enabled).ToList();
        Widget? next;
        if (layout.Scene == "ResultScene")
        {
            SawResult = true;
            next = top.FirstOrDefault(w => w.Kind == "close");
            if (next == null)
            {
                player.Key("Return");
                return layout;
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
        return layout;
    }
}
