using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using Statecraft.Desktop;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Text;

namespace Statecraft.Bench;

/// <summary>
/// One whole frame of the window, its update and its draw waited for (not shown): a single-device match with the
/// turn's event dialog open against a watched all-CPU match, both seeded, each in its own process with its own
/// window (run under a display, Xvfb will do). A frame that draws nothing, or a dialog that is not open, fails.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 60, iterationCount: 300, invocationCount: 1)]
[Config(typeof(Percentiles))]
public class WindowFrameBenchmarks
{
    public const int Seed = 3;

    /// <summary>Frames run before timing: the scene's fade-in is over and the turn has begun.</summary>
    public const int LeadFrames = 300;

    private StatecraftGame game = null!;

    [GlobalSetup(Target = nameof(Watched))]
    public void StartWatched() => Start("--watch", WatchScene.NAME);

    [GlobalSetup(Target = nameof(DialogOpen))]
    public void StartSingle()
    {
        Start("--single", GameScene.NAME);
        if (!game.Device!.ui.dc.isOpen)
        {
            throw new InvalidOperationException("no dialog is open at the turn's start");
        }
    }

    [GlobalCleanup]
    public void Stop() => game.Close();

    [Benchmark(Baseline = true, Description = "watched frame (--watch)")]
    public long Watched() => Drawn();

    [Benchmark(Description = "match frame, event dialog open (--single)")]
    public long DialogOpen()
    {
        var calls = Drawn();
        if (!game.Device!.ui.dc.isOpen)
        {
            throw new InvalidOperationException("the dialog closed while timed");
        }
        return calls;
    }

    private long Drawn()
    {
        var calls = game.UpdateAndDraw();
        if (calls == 0)
        {
            throw new InvalidOperationException("the frame drew nothing");
        }
        return calls;
    }

    private void Start(string mode, string scene)
    {
        var options = LaunchOptions.Parse([mode, "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--fast", "--lang", "en"], out var error)
            ?? throw new InvalidOperationException(error);
        LanguageChoice.applyAtStart(options.Language, LanguageChoice.ofThisUser());
        TextDataList.getInstance();
        SaveData.getInstance().supply(ConfigData.getInstance());
        game = new StatecraftGame(options, FontFiles.Locate(FontLocator.ForThisMachine()));
        game.RunOneFrame();
        for (var i = 0; i < LeadFrames; i++)
        {
            game.UpdateAndDraw();
        }
        if (game.SceneName != scene)
        {
            throw new InvalidOperationException($"{scene} is not on screen but {game.SceneName}");
        }
    }

    private sealed class Percentiles : ManualConfig
    {
        public Percentiles() => AddColumn(StatisticColumn.Median, StatisticColumn.P95, FigureColumn.P99Microseconds());
    }
}
