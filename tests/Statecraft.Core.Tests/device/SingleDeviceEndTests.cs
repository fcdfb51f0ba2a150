namespace Statecraft.Core.Tests.Device;

public class SingleDeviceEndTests
{
    /// <summary>
    /// A whole short match played by a hurried player ends the match screen once the end banner is over, with
    /// the player's result in the record as a single-device match of its mode.
    /// </summary>
    [Fact]
    public void A_finished_single_device_match_saves_the_players_record_in_its_mode()
    {
        using var m = new SingleDeviceMatch(seed: 8);
        var done = false;
        for (var i = 0; i < 400_000 && !done; i++)
        {
            m.Player.Autoplay();
            done = m.Frame();
        }
        Assert.True(done, $"the match screen did not end: turn {m.Host.turnCounter}");
        Assert.False(m.Player.Device.ui.isAbort);
        var record = m.Player.Device.ui.savedRecord!;
        Assert.False(record.isMulti);
        Assert.InRange(record.rank, 1, 4);
        Assert.Equal(m.Me.totalAssets, record.asset);
        var saved = m.Player.Device.save.record;
        Assert.Equal(1, saved.playCount);
        Assert.Equal(1, saved.rankCount[RecordData.toRankIndex(RecordData.toModeIndex(record.isEasy, false), record.rank)]);
        var figures = Assert.Single(saved.recent);
        Assert.Equal(m.Host.users.Select(u => u.set.charType), figures.nations);
        Assert.InRange(figures.assets.Length, m.Host.turnCounter - 1, m.Host.turnCounter);
        Assert.Equal(m.Me.totalAssets, figures.assets[^1][figures.nations.ToList().IndexOf(figures.self)]);
        Assert.Equal(record.rank, figures.rank);
    }

    /// <summary>The abort question pauses the rules; No goes on with the match, Yes ends the match screen as an abort.</summary>
    [Fact]
    public void The_abort_question_holds_the_rules_until_it_is_answered()
    {
        using var m = new SingleDeviceMatch(seed: 3);
        Play(m, 2);
        var ui = m.Player.Device.ui;
        ui.openAbort();
        var phase = (m.Host.turnCounter, m.Host.ts, m.Host.secCounter);
        for (var i = 0; i < 600; i++)
        {
            Assert.False(m.Frame());
        }
        Assert.Equal(phase, (m.Host.turnCounter, m.Host.ts, m.Host.secCounter));
        Assert.True(m.Player.Device.gc.isPause);

        m.Screen.Abort.Answer = 1;
        m.Frame();
        Assert.False(m.Player.Device.gc.isPause);
        Play(m, 3);

        ui.openAbort();
        m.Screen.Abort.Answer = 0;
        Assert.True(m.Frame());
        Assert.True(ui.isAbort);
    }

    /// <summary>After a match left for the title, the same device starts a fresh one: four seats, one of them this player's, from the first turn.</summary>
    [Fact]
    public void A_device_starts_a_new_match_after_leaving_one()
    {
        using var m = new SingleDeviceMatch(seed: 3);
        Play(m, 3);
        var device = m.Player.Device;
        device.ui.openAbort();
        m.Screen.Abort.Answer = 0;
        Assert.True(m.Frame());
        device.stopNetwork();

        Assert.True(device.startSingle(CHAR_TYPE.BLUE).Ok);
        device.startMatch();
        m.Player.ShowMatch();
        Play(m, 1);
        m.Until(() => m.Player.Copy?.turnCounter == 1 && device.ui.isInitialized());
        Assert.Equal(1, device.ps.getPlayerNum());
        Assert.Single(m.Host.users, u => !u.isCpu());
        Assert.Equal((int)CHAR_TYPE.BLUE, m.Host.users.Single(u => !u.isCpu()).id);
        Play(m, 3);
    }

    /// <summary>Plays as a hurried player until turn <paramref name="turn"/> has begun.</summary>
    private static void Play(SingleDeviceMatch m, int turn)
    {
        for (var i = 0; i < 20000 && m.Host.turnCounter < turn; i++)
        {
            m.Player.Autoplay();
            m.Frame();
        }
        Assert.Equal(turn, m.Host.turnCounter);
    }
}
