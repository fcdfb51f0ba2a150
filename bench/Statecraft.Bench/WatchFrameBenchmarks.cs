using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// The core side of one frame of a watched match: <see cref="WatchMatch.update"/> (rules, the local feed and the
/// updates of views that draw nothing) against <c>GameController.update()</c> of the same paced all-CPU match
/// with outbound messages skipped. Each side is timed on a frame in which the CPU waits out its delay and on the
/// next frame, in which it acts, late in a seeded match; every iteration replays its match to that frame first.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
[MedianColumn]
public class WatchFrameBenchmarks
{
    public const int Seed = 3;
    public const int FromTurn = 60;

    private const string Idle = "idle frame";
    private const string Action = "CPU action frame";

    private static readonly WatchSettings Settings = new(EVENT_NUM.LONG, CF_CARD_TYPE.HARD, CPU_SPEED.NORMAL);

    private int actionFrame = -1;
    private GameController bare = null!;
    private WatchMatch watched = null!;

    [GlobalSetup]
    public void Setup()
    {
        actionFrame = FindActionFrame();
        foreach (var frames in new[] { actionFrame - 1, actionFrame, actionFrame + 1 })
        {
            if (Bare(frames).gs.toSerial() != Watched(frames).State.toSerial())
            {
                throw new InvalidOperationException("the watched match left the bare one after " + frames + " frames");
            }
        }
    }

    [IterationSetup(Targets = [nameof(BareIdle)])]
    public void BareToIdle() => bare = Bare(actionFrame - 1);

    [IterationSetup(Targets = [nameof(BareAction)])]
    public void BareToAction() => bare = Bare(actionFrame);

    [IterationSetup(Targets = [nameof(WatchedIdle)])]
    public void WatchedToIdle() => watched = Watched(actionFrame - 1);

    [IterationSetup(Targets = [nameof(WatchedAction)])]
    public void WatchedToAction() => watched = Watched(actionFrame);

    [BenchmarkCategory(Idle), Benchmark(Baseline = true, Description = "GameController.update(), net null")]
    public bool BareIdle() => bare.update();

    [BenchmarkCategory(Idle), Benchmark(Description = "WatchMatch.update(), no-op views")]
    public bool WatchedIdle() => watched.update();

    [BenchmarkCategory(Action), Benchmark(Baseline = true, Description = "GameController.update(), net null")]
    public bool BareAction() => bare.update();

    [BenchmarkCategory(Action), Benchmark(Description = "WatchMatch.update(), no-op views")]
    public bool WatchedAction() => watched.update();

    /// <summary>
    /// Frames played from the start before the first frame after turn <see cref="FromTurn"/> in which a CPU acts;
    /// the frame before it must be one in which nothing is done.
    /// </summary>
    private static int FindActionFrame()
    {
        using var scope = RandomSource.Seed(Seed);
        var gc = Controller();
        var acted = false;
        var actedBefore = false;
        gc.OperationCompleted += op => acted |= ControllerBenchmarks.Actions.Contains(op);
        gc.init(true, null);
        for (var frames = 0; ; frames++)
        {
            actedBefore = acted;
            acted = false;
            if (gc.update())
            {
                throw new InvalidOperationException("the match ended before a CPU action after turn " + FromTurn);
            }
            if (!acted || gc.gs.turnCounter < FromTurn)
            {
                continue;
            }
            if (actedBefore)
            {
                throw new InvalidOperationException("a CPU acted in the frame before the action frame");
            }
            return frames;
        }
    }

    /// <summary>The controller a watched match runs, with the watched match's options and pacing.</summary>
    private static GameController Controller()
    {
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setEventNum(Settings.length);
        config.setCardType(Settings.cards);
        config.setCpuSpeed(Settings.speed);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        config.setWarWaitTime(WAR_WAIT_TIME.SHORT);
        var seats = new PlaySettings();
        seats.setAllCpu();
        seats.sortCharacter();
        return new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat) { PacedForSpectators = true };
    }

    private static GameController Bare(int frames)
    {
        using var scope = RandomSource.Seed(Seed);
        var gc = Controller();
        gc.init(true, null);
        for (var i = 0; i < frames; i++)
        {
            gc.update();
        }
        return gc;
    }

    /// <summary>
    /// The watched match after <paramref name="frames"/> frames. Its banner has always finished, so it never holds
    /// the rules and its frames are the bare match's frames one for one.
    /// </summary>
    private static WatchMatch Watched(int frames)
    {
        using var scope = RandomSource.Seed(Seed);
        var match = new WatchMatch(Settings, new NoViews().Views, TextDataList.getInstance(), CardList.getInstance(), CharList.getInstance());
        match.start();
        for (var i = 0; i < frames; i++)
        {
            match.update();
        }
        return match;
    }
}
