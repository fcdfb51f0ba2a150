using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// One decision of a Strong CPU player at its default budget: the rollouts of every open move on deals of its
/// view, as its worker runs them. The positions are those the Strong seat met in seeded SHORT matches against
/// three Normal ones, one per iteration in turn, so the percentiles are over decisions; each iteration must
/// choose the move the same decision chose when the positions were gathered. The baseline is a whole SHORT
/// all-Normal match, rules only.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 10, iterationCount: Iterations, invocationCount: 1)]
[MedianColumn]
[Config(typeof(Figures))]
public class StrongBenchmarks
{
    public const int Iterations = 200;
    private const int Matches = 8;

    private static readonly Lazy<List<Position>> Positions = new(Gather);

    private int next;
    private CpuMove chosen;

    [Benchmark(Baseline = true, Description = "SHORT match, four Normal CPUs, rules only")]
    public int NormalMatch() => MatchSetup.PlayAllCpu(EVENT_NUM.SHORT, 1);

    [IterationSetup(Target = nameof(Decision))]
    public void NextPosition() => next = (next + 1) % Positions.Value.Count;

    [Benchmark(Description = "Strong decision (24 rollouts of 2 turns)")]
    public CpuMove Decision()
    {
        var p = Positions.Value[next];
        return chosen = p.Lookahead.weigh(p.Match, p.Seen, p.Seat, p.Moves, p.Seed);
    }

    [IterationCleanup(Target = nameof(Decision))]
    public void CheckDecision()
    {
        if (chosen != Positions.Value[next].Chosen)
        {
            throw new InvalidOperationException($"position {next}: chose {chosen}, not {Positions.Value[next].Chosen}");
        }
    }

    /// <summary>
    /// The Strong seat's free-phase positions with more than one open move, from seeded SHORT matches (the first
    /// seat Strong), each with the move weighed best there.
    /// </summary>
    private static List<Position> Gather()
    {
        var positions = new List<Position>();
        for (var seed = 1; seed <= Matches; seed++)
        {
            using var scope = RandomSource.Seed(seed);
            var gc = MatchSetup.Controller(EVENT_NUM.SHORT);
            gc.cd.setCpuLevel(gc.ps.getSeatIndex(gc.ps.getUsers()[0].charType), CPU_LEVEL.STRONG);
            gc.init(true, null);
            var lookahead = new Lookahead(LookaheadBudget.Default);
            var last = "";
            while (!gc.update())
            {
                var me = gc.gs.getUserData();
                if (me != gc.gs.users[0] || gc.gs.ts != TURN_STAT.FREE)
                {
                    continue;
                }
                var seen = SeenPosition.Of(gc.gs, me);
                if (seen.Text == last)
                {
                    continue;
                }
                last = seen.Text;
                var probe = new CpuUser(CPU_SPEED.NORMAL, CPU_LEVEL.STRONG);
                probe.init(gc, null, me);
                probe.resume();
                var moves = probe.candidateMoves();
                if (moves.Count > 1)
                {
                    var position = new Position(gc, lookahead, seen, 0, moves, positions.Count);
                    positions.Add(position with { Chosen = lookahead.weigh(gc, seen, 0, moves, position.Seed) });
                }
            }
        }
        return positions;
    }

    private sealed record Position(GameController Match, Lookahead Lookahead, SeenPosition Seen, int Seat, List<CpuMove> Moves, int Seed)
    {
        public CpuMove Chosen { get; init; }
    }

    private sealed class Figures : ManualConfig
    {
        public Figures()
        {
            AddColumn(FigureColumn.P99Microseconds());
            AddColumn(new FigureColumn("Positions", c => c.Descriptor.WorkloadMethod.Name == nameof(Decision) ? Positions.Value.Count.ToString() : "-"));
            AddColumn(new FigureColumn("Moves (mean)", c => c.Descriptor.WorkloadMethod.Name == nameof(Decision)
                ? Positions.Value.Average(p => p.Moves.Count).ToString("F1", System.Globalization.CultureInfo.InvariantCulture)
                : "-"));
        }
    }
}
