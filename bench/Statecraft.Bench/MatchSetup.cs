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
        return new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance());
    }

    /// <summary>Plays a seeded all-CPU match to its end; the number of frames it took.</summary>
    public static int PlayAllCpu(EVENT_NUM length, int seed, Func<GameController, IHostNetwork?> net)
    {
        using var scope = RandomSource.Seed(seed);
        var gc = Controller(length);
        gc.init(true, net(gc));
        var frames = 0;
        while (!gc.update())
        {
            frames++;
        }
        return frames;
    }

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
}
