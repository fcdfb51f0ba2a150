using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests;

public class BuyDialogTests
{
    /// <summary>
    /// In the seeded match's first turn, in the real window: the event card, the income report and the new people
    /// answered, then the buy menu clicked and a small facility bought; the facility's detail opens only once the
    /// host has sold the card.
    /// </summary>
    [XvfbFact]
    public void A_click_on_buy_opens_the_purchase_and_a_bought_card_comes_up_in_its_detail()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        const string driver = "click() { xdotool mousemove --sync $1 $2; sleep 0.1; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep 1.2; }; "
            + "press() { xdotool windowfocus --sync $WID; xdotool key Return; sleep 1.2; }; "
            + "sleep 4; click 1288 816; press; press; click 584 1008; click 392 922";
        try
        {
            var (exitCode, output) = Xvfb.RunDriven(
                ["--single", "--seed", "3", "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1200", "--windowed", "1920x1080", "--lang", "en"],
                driver,
                TimeSpan.FromSeconds(90),
                new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            Assert.True(exitCode == 0, $"exit code {exitCode}: {output}");
            var log = File.ReadAllText(Directory.GetFiles(Path.Combine(folder, "Statecraft"), "statecraft-*.log").Single());
            var buy = log.IndexOf("# dialog BUY", StringComparison.Ordinal);
            Assert.True(buy >= 0, log);
            Assert.True(log.IndexOf("# dialog FAC_DETAIL", buy, StringComparison.Ordinal) > buy, log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
