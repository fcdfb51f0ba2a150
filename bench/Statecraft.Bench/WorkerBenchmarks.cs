using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;

namespace Statecraft.Bench;

/// <summary>
/// The automatic worker assignment on boards of 5 to 80 idle facilities with 200 unemployed people. Each call
/// first idles the board again (linear, small beside the search). Ratios are against the board of 5.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
[Config(typeof(Figures))]
public class WorkerBenchmarks : AssignmentBoards
{
    public const int People = 200;

    [Params(Board.Mixed, Board.Chains, Board.ChainsAndTheaters)]
    public Board Kind { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        foreach (var n in WorkerBoards.Sizes)
        {
            Add(n, WorkerBoards.Make(Kind, n));
        }
    }

    [Benchmark(Baseline = true)]
    public int Idle5() => Assign(5);

    [Benchmark]
    public int Idle10() => Assign(10);

    [Benchmark]
    public int Idle20() => Assign(20);

    [Benchmark]
    public int Idle40() => Assign(40);

    [Benchmark]
    public int Idle80() => Assign(80);

    /// <summary>Positions the search visits on the case's board.</summary>
    private sealed class Figures : ManualConfig
    {
        public Figures() => AddColumn(new FigureColumn("Steps", c => Search(c).Steps.ToString()));

        private static WorkerSearch Search(BenchmarkCase c)
        {
            var n = int.Parse(c.Descriptor.WorkloadMethod.Name["Idle".Length..]);
            var (pc, user) = WorkerBoards.Make((Board)c.Parameters["Kind"], n);
            return WorkerBoards.Searched(pc, user);
        }
    }
}
