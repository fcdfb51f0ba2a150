using System.Diagnostics;

namespace Statecraft.Desktop.Tests.Support;

/// <summary>
/// Plays the real game on a virtual display of its own: it waits on the game's layout dump (never on the clock),
/// finds widgets by caption, and clicks and types with xdotool as a person would. A failed wait keeps the run's
/// folder (the game's log, the last layout and a screenshot) and names it in the failure.
/// </summary>
public sealed class Player : IDisposable
{
    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(60);

    private readonly Process xvfb;
    private readonly Process game;
    private readonly Process? manager;
    private readonly string display;
    private readonly string dump;
    private readonly Task<string> output;
    private readonly bool ownsFolder;
    private int barrier;
    private bool failed;
    private string? window;

    private Player(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment, bool managed, string? folder)
    {
        ownsFolder = folder == null;
        Folder = folder ?? Directory.CreateTempSubdirectory("statecraft-played-").FullName;
        dump = Path.Combine(Folder, "layout");
        xvfb = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"], null);
        var number = xvfb.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).Result;
        display = ":" + number!.Trim();
        manager = managed ? Start("openbox", [], new Dictionary<string, string> { ["DISPLAY"] = display }) : null;
        var env = new Dictionary<string, string>(environment ?? new Dictionary<string, string>())
        {
            ["DISPLAY"] = display,
            ["XDG_DATA_HOME"] = Folder,
        };
        env.TryAdd("ALSOFT_DRIVERS", "null");
        game = Start("dotnet", [Xvfb.GameAssembly(), "--layout-dump", dump, .. args], env);
        output = Task.WhenAll(game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync()).ContinueWith(t => string.Concat(t.Result));
    }

    /// <summary>The run's own data folder (XDG_DATA_HOME), where the game keeps its log and saves.</summary>
    public string Folder { get; }

    /// <summary>
    /// The game in a 1280x720 window with <paramref name="args"/> (a language among them), under a window manager if
    /// <paramref name="managed"/>; its data folder is <paramref name="folder"/> (kept afterwards) or one of its own.
    /// </summary>
    public static Player Launch(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null, bool managed = false, string? folder = null) =>
        new(["--windowed", "1280x720", .. args], environment, managed, folder);

    /// <summary>The log of this run: the newest in the data folder, which an earlier run may share.</summary>
    public string Log => Directory.GetFiles(Path.Combine(Folder, AppLog.Company), "statecraft-*.log").OrderBy(File.GetLastWriteTimeUtc).Select(File.ReadAllText).LastOrDefault() ?? "";

    /// <summary>Ends the game at once, as a crash or a power cut would: nothing of it runs after.</summary>
    public void Kill()
    {
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }

    public bool HasExited => game.HasExited;

    /// <summary>The latest layout that satisfies <paramref name="ready"/> and was written after the last input sent.</summary>
    public Layout Wait(string what, Func<Layout, bool> ready, TimeSpan? limit = null)
    {
        var watch = Stopwatch.StartNew();
        Layout? last = null;
        while (watch.Elapsed < (limit ?? DefaultWait))
        {
            if (game.HasExited)
            {
                Fail($"the game stopped (exit code {game.ExitCode}) while waiting for {what}");
            }
            last = Read() ?? last;
            if (last != null && last.Seq > barrier && ready(last))
            {
                return last;
            }
            Thread.Sleep(50);
        }
        Fail($"timed out waiting for {what}");
        return null!;
    }

    public Layout WaitScene(string scene, TimeSpan? limit = null) => Wait($"the scene {scene}", l => l.Scene == scene, limit);

    /// <summary>The enabled widget captioned <paramref name="caption"/> on the top layer, once it has kept its place over two dumps (no dialog still opening).</summary>
    public Widget Find(string caption, string? kind = null, TimeSpan? limit = null) => FindWhere($"\"{caption}\"", w => w.Caption == caption && (kind == null || w.Kind == kind), limit);

    public Widget FindWhere(string what, Func<Widget, bool> match, TimeSpan? limit = null)
    {
        Widget? seen = null;
        Widget? found = null;
        Wait(what, layout =>
        {
            var now = layout.Top.LastOrDefault(w => w.Enabled && match(w));
            found = now != null && now == seen ? now : null;
            seen = now;
            return found != null;
        }, limit);
        return found!;
    }

    public bool Shows(Layout layout, string caption) => layout.Top.Any(w => w.Enabled && w.Caption == caption);

    public void Click(string caption, string? kind = null) => Click(Find(caption, kind));

    /// <summary>Presses and releases the left button over <paramref name="widget"/>, a tenth of a second apart, as a hand would.</summary>
    public void Click(Widget widget)
    {
        var (x, y) = widget.Centre;
        Tool(manager != null ? "windowactivate" : "windowfocus", "--sync", Window(), "mousemove", "--window", Window(), x.ToString(), y.ToString());
        // As a hand does, the pointer arrives before it presses: a press in the frame that also moved it far reads as a drag.
        Settle();
        Wait("the pointer to arrive", _ => true);
        Tool("mousedown", "1");
        Thread.Sleep(100);
        Tool("mouseup", "1");
        Settle();
    }

    public void Key(string key)
    {
        Tool(manager != null ? "windowactivate" : "windowfocus", "--sync", Window(), "key", key);
        Settle();
    }

    /// <summary>Saves the window to <paramref name="path"/> and waits until the file is there.</summary>
    public void Screenshot(string path)
    {
        File.WriteAllText(dump + ".shot", path);
        var watch = Stopwatch.StartNew();
        while ((File.Exists(dump + ".shot") || !File.Exists(path)) && watch.Elapsed < TimeSpan.FromSeconds(30) && !game.HasExited)
        {
            Thread.Sleep(50);
        }
        Thread.Sleep(200);
    }

    /// <summary>Waits for the game to stop by itself; its exit code.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!game.WaitForExit(limit))
        {
            Fail("the game did not stop");
        }
        return game.ExitCode;
    }

    /// <summary>Stops the test, keeping the run's folder with a screenshot, and reports it with the log's end and the last layout.</summary>
    public void Fail(string message)
    {
        failed = true;
        if (!game.HasExited)
        {
            Screenshot(Path.Combine(Folder, "failure.png"));
        }
        var log = Log;
        var layout = File.Exists(dump) ? File.ReadAllText(dump) : "(none)";
        throw new Xunit.Sdk.XunitException($"{message}\n{(game.HasExited ? output.Result : "")}\nrun kept in {Folder} (log, layout, failure.png)\nlast layout:\n{layout}\nlog end:\n{log[Math.Max(0, log.Length - 4000)..]}");
    }

    public void Dispose()
    {
        if (!game.HasExited)
        {
            game.Kill(entireProcessTree: true);
        }
        game.WaitForExit();
        if (manager is { HasExited: false })
        {
            manager.Kill();
        }
        if (!xvfb.HasExited)
        {
            xvfb.Kill();
        }
        xvfb.WaitForExit();
        if (!failed && ownsFolder)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>Later waits see only dumps written after this input has surely been read.</summary>
    private void Settle() => barrier = (Read()?.Seq ?? 0) + 1;

    private Layout? Read()
    {
        try
        {
            return File.Exists(dump) ? Layout.Parse(File.ReadAllText(dump)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private string Window()
    {
        window ??= Tool("search", "--sync", "--onlyvisible", "--name", "^Statecraft$").Split('\n', StringSplitOptions.RemoveEmptyEntries).First();
        return window;
    }

    private string Tool(params string[] args)
    {
        using var tool = Start("xdotool", args, new Dictionary<string, string> { ["DISPLAY"] = display });
        var text = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            tool.Kill();
            Fail($"xdotool {string.Join(' ', args)} hung");
        }
        return text;
    }

    private static Process Start(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["STATECRAFT_ANNOUNCE"] = "127.0.0.1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        return Process.Start(start)!;
    }
}
