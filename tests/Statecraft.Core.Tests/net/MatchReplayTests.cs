using Statecraft.Core.Tests.Device;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>Matches recorded as their host ran them, played again from the record alone.</summary>
public sealed class MatchReplayTests : IDisposable
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    private readonly ReplayFolder folder = new(Directory.CreateTempSubdirectory("sc-replay-").FullName);

    public void Dispose() => Directory.Delete(folder.path, recursive: true);

    /// <summary>A single-device match, the second one of its device (whose generators have drawn already), played by a hurried player.</summary>
    [Fact]
    public void A_single_device_match_played_again_ends_as_it_ended()
    {
        using var m = new SingleDeviceMatch(seed: 8);
        var recorder = m.Player.Device.recordTo(folder);
        var device = m.Player.Device;
        for (var i = 0; i < 3000; i++)
        {
            m.Player.Autoplay();
            m.Frame();
        }
        device.ui.openAbort();
        m.Screen.Abort.Answer = 0;
        m.Frame();
        device.stopNetwork();
        Assert.True(device.startSingle(CHAR_TYPE.BLUE).Ok);
        device.startMatch();
        m.Player.ShowMatch();
        var done = false;
        for (var i = 0; i < 400_000 && !done; i++)
        {
            m.Player.Autoplay();
            done = m.Frame();
        }
        Assert.True(done);

        Assert.Single(folder.files());
        var bytes = File.ReadAllBytes(recorder.lastFile!);
        var replay = MatchReplay.read(bytes);
        Assert.True(replay.finished);
        Assert.Equal(device.gc.gs.users.Select(u => u.id), replay.totals.Select(t => t.id));
        AssertPlaysAgain(replay);
    }

    /// <summary>A network match of bots: the clients' commands reach the host over sockets, whenever they arrive.</summary>
    [Fact]
    public void A_hosted_network_match_played_again_ends_as_it_ended()
    {
        using var _ = RandomSource.Seed(3);
        using var rig = new Rig(2);
        var recorder = rig.Host.recordTo(folder);
        rig.Start();
        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 60);

        var bytes = File.ReadAllBytes(recorder.lastFile!);
        Assert.True(bytes.Length < 16 * 1024, $"the record of a short match takes {bytes.Length} bytes");
        var replay = MatchReplay.read(bytes);
        Assert.Contains(replay.entries, e => e.sender != 0);
        AssertPlaysAgain(replay);
    }

    private static void AssertPlaysAgain(MatchReplay replay)
    {
        var again = new MatchReplayer(replay, Texts, CardList.getInstance(), CharList.getInstance());
        again.start();
        for (var i = 0; i <= replay.endTick + 1 && !again.step(); i++)
        {
        }
        Assert.True(again.ended);
        var outcome = again.outcome();
        Assert.Equal(replay.totals, outcome.totals);
        Assert.Equal(replay.stateHash, outcome.stateHash);
    }
}
