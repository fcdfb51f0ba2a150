namespace Statecraft.Bench;

/// <summary>Matches built the way the simulator builds them: their own configuration, seats, decks and controller.</summary>
public static class MatchSetup
{
    /// <summary>A host controller for four seats, CPU unless listed in <paramref name="humans"/>, not yet started.</summary>
    public static GameController Controller(EVENT_NUM length, params int[] humans)
    {
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setCardType(CF_CARD_TYPE.HARD);
        config.setEventNum(length);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        var seats = new PlaySettings();
        seats.setAllCpu();
        foreach (var i in humans)
        {
            seats.getUsers()[i].userType = USER_TYPE.PLAYER;
        }
        seats.sortCharacter();
        return new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat);
    }

    /// <summary>Plays a seeded all-CPU match to its end with no protocol end; the number of frames it took.</summary>
    public static int PlayAllCpu(EVENT_NUM length, int seed)
    {
        using var scope = RandomSource.Seed(seed);
        var gc = Controller(length);
        gc.init(true, null);
        var frames = 0;
        while (!gc.update())
        {
            frames++;
        }
        return Finished(gc, frames);
    }

    /// <summary>
    /// Plays a seeded all-CPU match to its end on a host device: the connection manager hosts on loopback, the
    /// rules send through its <see cref="NetworkInterface"/>, and the host's own client reads every RPC into its
    /// copy of the state, frame by frame as the game loop does. The number of frames it took.
    /// </summary>
    public static int PlayAllCpuHosted(EVENT_NUM length, int seed)
    {
        using var scope = RandomSource.Seed(seed);
        var gc = Controller(length);
        using var nms = Host(gc);
        // The host's own client becomes ready at the first poll; the rules start once it can hear them.
        nms.update();
        gc.init(true, nms.getServer());
        var frames = 0;
        while (true)
        {
            nms.update();
            var finished = gc.update();
            nms.flush();
            if (finished)
            {
                nms.update();
                CheckCopy(nms, gc);
                return Finished(gc, frames);
            }
            frames++;
        }
    }

    /// <summary>
    /// The host's own client holds a copy of its own, equal to the host's state as a device without a seat sees
    /// it (every player is a CPU, so connection 0 plays none).
    /// </summary>
    private static void CheckCopy(NetworkManagerStack nms, GameController gc)
    {
        var copy = nms.getServer()?.gs ?? throw new InvalidOperationException("the host's client never received the state");
        if (ReferenceEquals(copy, gc.gs))
        {
            throw new InvalidOperationException("the host's client reads the host's own state");
        }
        if (copy.toSerial() != gc.gs.viewFor(null).toSerial())
        {
            throw new InvalidOperationException("the host's client's copy differs from the host's state");
        }
    }

    private static int Finished(GameController gc, int frames) =>
        gc.gs.isFinished && frames > 0 ? frames : throw new InvalidOperationException("the match did not finish");

    /// <summary>A seeded all-CPU match played (without protocol end) until turn <paramref name="turn"/> begins.</summary>
    public static GameController PlayUntilTurn(EVENT_NUM length, int seed, int turn)
    {
        using var scope = RandomSource.Seed(seed);
        var gc = Controller(length);
        gc.init(true, null);
        while (gc.gs.turnCounter < turn && !gc.update())
        {
        }
        return gc;
    }

    /// <summary>A connection manager hosting on a loopback port the system picks, bound to the controller.</summary>
    public static NetworkManagerStack Host(GameController gc)
    {
        var nms = new NetworkManagerStack(new NetworkController(), gc, null) { newState = () => new GameState(gc.ps, gc.gd, CharList.getInstance()) };
        nms.setAddr(NetworkManagerStack.LOOP_BACK, 0);
        if (!nms.startHost(HostScope.Loopback, anyPort: true).Ok)
        {
            throw new InvalidOperationException("the host did not start");
        }
        return nms;
    }
}
