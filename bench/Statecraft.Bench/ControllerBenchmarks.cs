using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// One <c>GameController.update()</c>: an idle frame (a human seat's turn, nothing asked of the rules) against a
/// frame in which a CPU player acts late in a seeded all-CPU match. The action frame is reached again before
/// every iteration by replaying the match, so each iteration is that one frame; the idle frame is timed one call
/// per iteration as well, so that both run in the same job.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 30, invocationCount: 1)]
[MedianColumn]
public class ControllerBenchmarks
{
    public const int Seed = 3;
    public const int FromTurn = 60;

    internal static readonly string[] Actions = ["buyCard", "buildFac", "upgrade", "setWorkerForIncomeByAuto", "usePolicy"];

    private GameController idle = null!;
    private GameController acting = null!;
    private int actionFrame = -1;
    private bool acted;

    [GlobalSetup]
    public void Setup()
    {
        idle = MatchSetup.Controller(EVENT_NUM.LONG, 0, 1, 2, 3);
        idle.init(true, null);
        idle.syncTurnAnimationFinish(idle.gs.getUserData()!);
        actionFrame = FindActionFrame();
    }

    [IterationSetup(Target = nameof(CpuActionFrame))]
    public void ReplayToAction()
    {
        acting = Replay(actionFrame);
        acted = false;
        acting.OperationCompleted += op => acted |= Actions.Contains(op);
    }

    /// <summary>The timed frame was the one in which the CPU acts.</summary>
    [IterationCleanup(Target = nameof(CpuActionFrame))]
    public void CheckAction()
    {
        if (!acted)
        {
            throw new InvalidOperationException("no CPU acted in the timed frame");
        }
    }

    [Benchmark(Baseline = true, Description = "idle frame (human turn)")]
    public bool IdleFrame() => idle.update();

    [Benchmark(Description = "CPU action frame")]
    public bool CpuActionFrame() => acting.update();

    /// <summary>Frames played from the start before the first frame after turn <see cref="FromTurn"/> in which a CPU acts.</summary>
    private static int FindActionFrame()
    {
        using var scope = RandomSource.Seed(Seed);
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        var acted = false;
        gc.OperationCompleted += op => acted |= Actions.Contains(op);
        gc.init(true, null);
        for (var frames = 0; ; frames++)
        {
            acted = false;
            if (gc.update())
            {
                throw new InvalidOperationException("the match ended before a CPU action after turn " + FromTurn);
            }
            if (acted && gc.gs.turnCounter >= FromTurn)
            {
                return frames;
            }
        }
    }

    private static GameController Replay(int frames)
    {
        using var scope = RandomSource.Seed(Seed);
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        gc.init(true, null);
        for (var i = 0; i < frames; i++)
        {
            gc.update();
        }
        return gc;
    }
}
