namespace Statecraft.Core.Tests.Device;

public sealed class KeptMatchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sc-kept-").FullName;

    private ResumeFile File(string name = "match") => new(Path.Combine(folder, name));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A match whose device is dropped in the middle of the human's turn and resumed on a new device from the kept
    /// file, on a loopback host, reaches the same final state as the same match played without a break: the deck
    /// order, the hands, every generator (a Gentle and a Strong CPU player's included) and the CPU players' memory were kept.
    /// The finished match leaves no file behind.
    /// </summary>
    [Fact]
    public void A_match_resumed_from_its_file_ends_as_the_uninterrupted_one()
    {
        const int seed = 1;
        const int breakTurn = 5;
        string whole;
        using (var m = new SingleDeviceMatch(seed, kept: File("whole"), configure: Levels))
        {
            whole = Finish(m, new Chooser());
        }

        var file = File();
        var chooser = new Chooser();
        int brokenTurn;
        using (var m = new SingleDeviceMatch(seed, kept: file, configure: Levels))
        {
            PlayUntil(m, chooser, () => m.MyTurn && m.Host.turnCounter >= breakTurn && m.Host.ts == TURN_STAT.FREE);
            brokenTurn = m.Host.turnCounter;
        }
        var kept = new ScreenDevice(file);
        var offer = kept.Device.keeper.offer();
        Assert.NotNull(offer);
        var (point, state) = offer.Value;
        Assert.Equal(brokenTurn, point.turn);
        Assert.Equal((int)point.own, state.users[(point.turn - 1) % 4].id);

        using var resumed = new ResumedMatch(kept, point);
        var again = Finish(resumed.Match, chooser.From(point.turn));
        Assert.Equal(whole, again);
        Assert.False(file.exists);
        Assert.False(File("whole").exists);
    }

    /// <summary>A match merely dropped keeps its file; a new match replaces it, and leaving by the abort question removes it.</summary>
    [Fact]
    public void A_dropped_match_stays_kept_until_a_new_one_starts_or_the_player_leaves()
    {
        var file = File();
        int keptTurn;
        using (var m = new SingleDeviceMatch(seed: 3, kept: file))
        {
            PlayUntil(m, new Chooser(), () => m.Host.turnCounter >= 6);
            m.Player.Device.stopNetwork();
            keptTurn = file.read()!.turn;
        }
        Assert.True(keptTurn >= 5);
        // The new match's player is not the first to play: its first turn comes later.
        using (var m = new SingleDeviceMatch(seed: 1, kept: file))
        {
            Assert.NotEqual(0, m.Player.Device.gc.selfTurnIndex);
            Assert.False(file.exists);
            PlayUntil(m, new Chooser(), () => m.Host.turnCounter >= 2);
            m.Player.Device.ui.openAbort();
            m.Screen.Abort.Answer = 0;
            Assert.True(m.Frame());
            m.Player.Device.stopNetwork();
            Assert.False(file.exists);
        }
    }

    private static void Levels(ConfigData cd)
    {
        cd.setCpuLevel(2, CPU_LEVEL.GENTLE);
        cd.setCpuLevel(3, CPU_LEVEL.STRONG);
    }

    /// <summary>Plays to the end and gives the ranking, the host's final state and where its generators and CPU players stand.</summary>
    private static string Finish(SingleDeviceMatch m, Chooser chooser)
    {
        PlayUntil(m, chooser, () => m.Host.isFinished);
        var state = m.Host.toSerial();
        var memory = m.Player.Device.gc.keep();
        return string.Join(",", m.Host.calcGameResult().Select(u => $"{u.id}:{u.rank}:{u.totalAssets}"))
            + "\n" + state
            + "\n" + string.Join(",", memory.randoms) + "\n" + string.Join(";", memory.handlers.Select(h => string.Join(",", h)));
    }

    private static void PlayUntil(SingleDeviceMatch m, Chooser chooser, Func<bool> done)
    {
        for (var i = 0; i < 400_000 && !done(); i++)
        {
            m.Player.Autoplay();
            chooser.Choose(m);
            m.Frame();
        }
        Assert.True(done(), $"not reached: turn {m.Host.turnCounter}, phase {m.Host.ts}");
    }

    /// <summary>
    /// The player's own choices beside the hurried answers: in the free phase of each of its turns, once, it buys a
    /// small facility and builds the first one in its hand when the cash allows, through the match protocol.
    /// </summary>
    private sealed class Chooser
    {
        private int chosenTurn;

        public Chooser From(int turn)
        {
            chosenTurn = turn - 1;
            return this;
        }

        public void Choose(SingleDeviceMatch m)
        {
            var copy = m.Player.Copy;
            if (copy == null || !m.MyTurn || copy.ts != TURN_STAT.FREE || copy.turnCounter <= chosenTurn || copy.warData != null)
            {
                return;
            }
            chosenTurn = copy.turnCounter;
            var net = m.Player.Device.nms.getServer()!;
            var me = m.Me;
            if (me.cash >= 3 * copy.calcRate(m.Player.Device.cards.getPrice(CARD_TYPE.S_FAC)))
            {
                net.buyCard(me, CARD_TYPE.S_FAC);
                net.buildFac(me, CARD_TYPE.S_FAC, 0);
                net.setWorkerByAuto1(me);
            }
        }
    }

    /// <summary>A kept match played on by <paramref name="player"/> from the title's Continue: its loopback lobby, then the match.</summary>
    private sealed class ResumedMatch : IDisposable
    {
        public ResumedMatch(ScreenDevice player, ResumePoint point)
        {
            Assert.True(player.Device.resumeSingle(point).Ok);
            player.Device.startMatch();
            player.ShowMatch();
            Match = new SingleDeviceMatch(player);
        }

        public SingleDeviceMatch Match { get; }

        public void Dispose() => Match.Dispose();
    }
}
