using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;

namespace Statecraft.Bench;

/// <summary>
/// A whole LONG four-CPU match on the host, with every outbound message serialised and enciphered as the
/// protocol sends it, against the same seeded match with outbound messages skipped.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 2, iterationCount: 10)]
[MemoryDiagnoser]
[Config(typeof(Figures))]
public class MatchBenchmarks
{
    public const int Seed = 3;

    [Benchmark(Baseline = true, Description = "LONG match, net null")]
    public int NoNetwork() => MatchSetup.PlayAllCpu(EVENT_NUM.LONG, Seed, _ => null);

    [Benchmark(Description = "LONG match, every sync serialised and enciphered")]
    public int Synced() => MatchSetup.PlayAllCpu(EVENT_NUM.LONG, Seed, gc => new SyncingHostNetwork(gc));

    /// <summary>Frames, messages and wire bytes of the match, as played once in the reporting process.</summary>
    private sealed class Figures : ManualConfig
    {
        private static readonly Lazy<(int Frames, SyncingHostNetwork Net)> Played = new(() =>
        {
            SyncingHostNetwork? net = null;
            var frames = MatchSetup.PlayAllCpu(EVENT_NUM.LONG, Seed, gc => net = new SyncingHostNetwork(gc));
            return (frames, net!);
        });

        public Figures()
        {
            AddColumn(new FigureColumn("Frames", _ => Played.Value.Frames.ToString()));
            AddColumn(new FigureColumn("Messages", c => c.Descriptor.WorkloadMethod.Name == nameof(Synced) ? Played.Value.Net.Messages.ToString() : "0"));
            AddColumn(new FigureColumn("Wire KiB", c => c.Descriptor.WorkloadMethod.Name == nameof(Synced) ? (Played.Value.Net.Bytes / 1024).ToString() : "0"));
        }
    }
}
