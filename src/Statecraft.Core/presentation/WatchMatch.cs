namespace Statecraft.Core.Presentation;

/// <summary>
/// A match of four CPU players run by the rules engine on this machine and shown through the match views.
/// The match is paced for spectators (<see cref="GameController.PacedForSpectators"/>); the rules are held
/// while the turn banner shows.
/// </summary>
public sealed class WatchMatch : IWatchedMatch
{
    private readonly GameController gc;
    private readonly int? seed;

    public WatchMatch(WatchSettings settings, MatchViews views, TextDataList texts, CardList cards, CharList chars)
    {
        seed = settings.seed;
        using var seeded = Seeded(seed);
        var config = new ConfigData(texts, () => null, () => null);
        config.setEventNum(settings.length);
        config.setCardType(settings.cards);
        config.setCpuSpeed(settings.speed);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        config.setWarWaitTime(WAR_WAIT_TIME.SHORT);
        var seats = new PlaySettings();
        seats.setAllCpu();
        seats.sortCharacter();
        gc = new GameController(config, seats, new GameData(cards, config), chars, CpuUser.Seat) { PacedForSpectators = true };
        Feed = new LocalMatchFeed(gc.getGameState, views, new MessageFormatter(texts, cards), timed: false);
    }

    public LocalMatchFeed Feed { get; }

    public GameState State => gc.getGameState();

    public void start()
    {
        using var seeded = Seeded(seed + 1);
        gc.init(true, Feed);
    }

    public bool update()
    {
        Feed.Update();
        if (!Feed.WaitsTurnAnime && !State.isFinished)
        {
            gc.update();
        }
        return Feed.IsOver;
    }

    private static IDisposable? Seeded(int? seed) => seed is { } s ? RandomSource.Seed(s) : null;
}
