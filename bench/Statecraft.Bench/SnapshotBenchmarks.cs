using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Statecraft.Bench;

/// <summary>
/// One full state sync late in a match, step by step: serialise, encipher, decipher, read into the client's
/// copy; and the whole path. Baseline: serialise only.
/// </summary>
[SimpleJob(launchCount: 1, warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
[Config(typeof(Figures))]
public class SnapshotBenchmarks
{
    private GameState source = null!;
    private GameState copy = null!;
    private string json = "";
    private string armour = "";

    [Params(StateSource.HandBuilt, StateSource.Played)]
    public StateSource Source { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        source = LateStates.Of(Source);
        copy = LateStates.Copy();
        json = source.toSerial();
        armour = Crypto.encrypto(json);
    }

    [Benchmark(Baseline = true)]
    public string Serialise() => source.toSerial();

    [Benchmark]
    public string Encipher() => Crypto.encrypto(json);

    [Benchmark]
    public string Decipher() => Crypto.decrypto(armour);

    [Benchmark]
    public GameState Read() => copy.fromSerial(json);

    [Benchmark(Description = "FullSync (all four)")]
    public GameState FullSync() => copy.fromSerial(Crypto.decrypto(Crypto.encrypto(source.toSerial())));

    /// <summary>The JSON and armour sizes of the snapshot, in bytes.</summary>
    private sealed class Figures : ManualConfig
    {
        public Figures()
        {
            AddColumn(new FigureColumn("JSON bytes", c => Sizes(c).Json.ToString()));
            AddColumn(new FigureColumn("Armour bytes", c => Sizes(c).Armour.ToString()));
        }

        private static (int Json, int Armour) Sizes(BenchmarkDotNet.Running.BenchmarkCase c)
        {
            var state = LateStates.Of((StateSource)c.Parameters["Source"]);
            var text = state.toSerial();
            return (System.Text.Encoding.UTF8.GetByteCount(text), Crypto.encrypto(text).Length);
        }
    }
}

public enum StateSource
{
    /// <summary>Four players with fifteen facilities each, hands, bonds and a war.</summary>
    HandBuilt,

    /// <summary>A seeded LONG all-CPU match at the start of turn 90.</summary>
    Played,
}
