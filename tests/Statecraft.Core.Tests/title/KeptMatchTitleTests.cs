using Statecraft.Core.Tests.Device;

namespace Statecraft.Core.Tests.Title;

public sealed class KeptMatchTitleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sc-kept-title-").FullName;

    private ResumeFile File => ResumeFile.beside(TitleRig.SaveIn(folder));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A match dropped in the human's turn is offered by the next title as Continue with its turn; Continue starts
    /// it on a loopback host, and the match goes on from that turn with the player's own seat.
    /// </summary>
    [Fact]
    public void Continue_plays_the_kept_match_on_from_its_turn()
    {
        var turn = KeepMatch();
        using var rig = new TitleRig(folder);
        Assert.True(rig.Continue.Shown);
        Assert.StartsWith("CONTINUE/en\n", rig.Continue.Text, StringComparison.Ordinal);

        rig.Play("continue");
        Assert.Equal(TITLE_EVENT.START, rig.LastEvent);
        Assert.True(rig.Device.nms.isHost());
        rig.Device.startMatch();
        rig.Until(() => rig.Device.gc.gs.turnCounter == turn && rig.Bot.gs?.turnCounter == turn);
        var own = rig.Device.gc.gs.getUserData()!;
        Assert.Equal((int)rig.Device.ps.getCurrCharType(), own.id);
        Assert.False(own.isCpu());
    }

    public static TheoryData<string> Spoilt => ["garbage", "plain", "version", "tables", "state", "seats"];

    /// <summary>A kept file this build cannot play on is passed over: no Continue, and the title works as on a first start.</summary>
    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_damaged_or_foreign_kept_match_gives_a_fresh_title(string spoilt)
    {
        KeepMatch();
        var point = File.read()!;
        var text = spoilt switch
        {
            "garbage" => "not a cipher text at all\n",
            "plain" => Crypto.encrypto("{\"version_\":"),
            "version" => Kept(point, p => p.version++),
            "tables" => Kept(point, p => p.tables ^= 1),
            "state" => Kept(point, p => p.state = p.state[..(p.state.Length / 2)]),
            _ => Kept(point, p => p.order.Reverse()),
        };
        System.IO.File.WriteAllText(File.FilePath, text);

        using var rig = new TitleRig(folder);
        Assert.False(rig.Continue.Shown);
        rig.Play("continue single");
        Assert.Equal(STAT.SET_CONFIG, rig.Title.stat);
        Assert.False(rig.Device.gc.isHost);
    }

    private static string Kept(ResumePoint point, Action<ResumePoint> change)
    {
        change(point);
        return Crypto.encrypto(point.toSerial());
    }

    /// <summary>Plays a match into the human's second turn and drops it there; the turn kept.</summary>
    private int KeepMatch()
    {
        using var m = new SingleDeviceMatch(seed: 4, kept: File);
        var first = -1;
        m.Until(() =>
        {
            m.Player.Autoplay();
            if (m.MyTurn && first < 0)
            {
                first = m.Host.turnCounter;
            }
            return m.MyTurn && m.Host.turnCounter > first && first > 0 && m.Host.ts == TURN_STAT.FREE;
        });
        Assert.Equal(m.Host.turnCounter, File.read()!.turn);
        return m.Host.turnCounter;
    }
}
