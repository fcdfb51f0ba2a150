using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// A whole LONG four-CPU match on a host device whose every outbound message goes through the match protocol
/// (serialised, enciphered, framed, and read back by the host's own client), against the same seeded match
/// with outbound messages skipped. The warm-up plays enough matches for the compiler to reach its steady state
/// (the first 35 or so matches of a process run code not yet optimised).
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 50, iterationCount: 15)]
[MemoryDiagnoser]
[Config(typeof(Figures))]
public class MatchBenchmarks
{
    public const int Seed = 3;

    [Benchmark(Baseline = true, Description = "LONG match, net null")]
    public int NoNetwork() => MatchSetup.PlayAllCpu(EVENT_NUM.LONG, Seed);

    [Benchmark(Description = "LONG match, hosted through NetworkInterface")]
    public int Hosted() => MatchSetup.PlayAllCpuHosted(EVENT_NUM.LONG, Seed);

    /// <summary>What the hosted match spends on starting and stopping the host, to be taken off its time.</summary>
    [Benchmark(Description = "host started and stopped, no match")]
    public bool HostOnly()
    {
        using var nms = MatchSetup.Host(MatchSetup.Controller(EVENT_NUM.LONG));
        return nms.isHost();
    }

    /// <summary>The frames each match took, played once in the reporting process: both play the same match.</summary>
    private sealed class Figures : ManualConfig
    {
        private static readonly Lazy<int> Plain = new(() => MatchSetup.PlayAllCpu(EVENT_NUM.LONG, Seed));
        private static readonly Lazy<int> Hosted = new(() => MatchSetup.PlayAllCpuHosted(EVENT_NUM.LONG, Seed));

        public Figures()
        {
            AddColumn(new FigureColumn("Frames", c => c.Descriptor.WorkloadMethod.Name switch
            {
                nameof(NoNetwork) => Plain.Value.ToString(),
                nameof(MatchBenchmarks.Hosted) => Hosted.Value.ToString(),
                _ => "0",
            }));
        }
    }
}
