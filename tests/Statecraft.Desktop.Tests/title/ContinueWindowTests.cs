using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Title;

/// <summary>A single-device match cut short in the real window and taken up again from the next start's title.</summary>
[Collection(WindowCollection.Name)]
public class ContinueWindowTests
{
    /// <summary>Dialog buttons that go back rather than on.</summary>
    private static readonly HashSet<string> Backward = ["Cancel", "Reset", "No", "−", "Quit"];

    /// <summary>
    /// The seeded match gives the player the first turn; it is played through, and the game is killed in the player's
    /// next turn, the event card open. Started again, the title offers Continue with that turn, and Continue brings
    /// the match screen back at that very turn, not at the first.
    /// </summary>
    [XvfbFact]
    public void A_match_killed_mid_turn_is_continued_from_the_title_at_that_turn()
    {
        var folder = Directory.CreateTempSubdirectory("statecraft-kept-").FullName;
        try
        {
            using (var first = Player.Launch(["--single", "--seed", "3", "--lang", "en", "--fast"], folder: folder))
            {
                first.WaitScene("GameScene");
                while (!first.Log.Contains("# turn 2"))
                {
                    var layout = first.Wait("a screen to act on", _ => true);
                    if (layout.Top.Where(w => w.Enabled && w.Kind == "button" && !Backward.Contains(w.Caption)).MaxBy(w => w.X + w.Y * 4) is { } next && layout.Layers > 0)
                    {
                        first.Click(next);
                    }
                    else
                    {
                        first.Key("Return");
                    }
                }
                first.Wait("the player's next turn with its event card", _ => EventCardOf(first.Log, 5));
                first.Kill();
            }

            using var second = Player.Launch(["--lang", "en"], folder: folder);
            var resume = second.Find("Continue");
            second.Click(resume);
            second.WaitScene("GameScene");
            second.Wait("the kept turn's event card", _ => second.Log.Contains("# dialog EVENT"));
            var log = second.Log;
            Assert.Contains("the kept match from turn 5", log);
            Assert.True(EventCardOf(log, 5), log);
            Assert.DoesNotContain("# turn 1\n", log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Whether the log shows the event card of turn <paramref name="turn"/> come up.</summary>
    private static bool EventCardOf(string log, int turn)
    {
        var begun = log.IndexOf($"# turn {turn}\n", StringComparison.Ordinal);
        return begun >= 0 && log.IndexOf("# dialog EVENT", begun, StringComparison.Ordinal) > begun;
    }
}
