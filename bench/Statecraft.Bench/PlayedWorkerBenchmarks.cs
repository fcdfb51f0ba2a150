using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Running;

namespace Statecraft.Bench;

/// <summary>
/// The automatic worker assignment on boards recorded from simulator matches (<see cref="WorkerBoards.Played"/>),
/// of 5 to 25 facilities. Ratios are against the board of 5.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
[Config(typeof(Figures))]
public class PlayedWorkerBenchmarks : AssignmentBoards
{
    [GlobalSetup]
    public void Setup()
    {
        foreach (var (_, board) in WorkerBoards.Played)
        {
            var n = board.Split(' ').Length;
            Add(n, WorkerBoards.MakePlayed(n));
        }
    }

    [Benchmark(Baseline = true)]
    public int Played5() => Assign(5);

    [Benchmark]
    public int Played10() => Assign(10);

    [Benchmark]
    public int Played15() => Assign(15);

    [Benchmark]
    public int Played20() => Assign(20);

    [Benchmark]
    public int Played25() => Assign(25);

    /// <summary>The unemployed to place and the positions the search visits on the case's board.</summary>
    private sealed class Figures : ManualConfig
    {
        public Figures()
        {
            AddColumn(new FigureColumn("People", c => WorkerBoards.MakePlayed(Size(c)).User.nonWorkers.ToString()));
            AddColumn(new FigureColumn("Steps", c =>
            {
                var (pc, user) = WorkerBoards.MakePlayed(Size(c));
                return WorkerBoards.Searched(pc, user).Steps.ToString();
            }));
        }

        private static int Size(BenchmarkCase c) => int.Parse(c.Descriptor.WorkloadMethod.Name["Played".Length..]);
    }
}
