using System.Diagnostics;

namespace Statecraft.Desktop.Tests.Support;

/// <summary>Runs the built game under a virtual X display.</summary>
public static class Xvfb
{
    public static string? RunPath() => OnPath("xvfb-run");

    /// <summary>The game's built assembly, from the same configuration as this test assembly.</summary>
    public static string GameAssembly()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        var root = here;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Statecraft.sln")))
        {
            root = root.Parent;
        }
        Assert.NotNull(root);
        // The test output folder ends in configuration and framework, so tests run from a Debug
        // folder start the Debug game.
        var configuration = here.Parent!.Name;
        var framework = here.Name;
        return Path.Combine(root.FullName, "src", "Statecraft.Desktop", "bin", configuration, framework, "Statecraft.dll");
    }

    /// <summary>The log of the one run whose per-user data folder (XDG_DATA_HOME) was <paramref name="dataHome"/>.</summary>
    public static string LogOfRun(string dataHome) =>
        File.ReadAllText(Directory.GetFiles(Path.Combine(dataHome, AppLog.Company), "statecraft-*.log").Single());

    /// <summary>The small window manager the window tests run under, or null where it is not installed.</summary>
    public static string? WindowManager() => OnPath("openbox");

    /// <summary>
    /// A driver for <see cref="RunDriven"/> that first starts the window manager (which takes over the game's window),
    /// finds the game's shown window again (the engine makes others on the way), activates it, then runs <paramref name="steps"/>.
    /// </summary>
    public static string Managed(string steps) =>
        "openbox >/dev/null 2>&1 & sleep 2; WID=$(xdotool search --sync --onlyvisible --name '^Statecraft$' | head -1); "
        + "xdotool windowactivate --sync \"$WID\"; sleep 1; " + steps;

    /// <summary>Starts the game with <paramref name="args"/> and waits up to <paramref name="limit"/>; the exit code and both streams.</summary>
    public static (int ExitCode, string Output) Run(IEnumerable<string> args, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null) =>
        Launch(new[] { "dotnet", GameAssembly() }.Concat(args), limit, environment);

    /// <summary>
    /// Starts the game with <paramref name="args"/> and, on the same display, the shell commands of
    /// <paramref name="driver"/> (xdotool, with $WID the game's window), then waits for the game.
    /// </summary>
    public static (int ExitCode, string Output) RunDriven(IEnumerable<string> args, string driver, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null)
    {
        const string script = "dotnet \"$0\" \"$@\" & game=$!; "
            + "for i in $(seq 100); do WID=$(xdotool search --name Statecraft 2>/dev/null | head -1); [ -n \"$WID\" ] && break; sleep 0.1; done; "
            + "export WID; bash -c \"$DRIVER\"; wait $game";
        var extra = new Dictionary<string, string>(environment ?? new Dictionary<string, string>()) { ["DRIVER"] = driver };
        return Launch(new[] { "bash", "-c", script, GameAssembly() }.Concat(args), limit, extra);
    }

    private static string Quote(string text) => "'" + text.Replace("'", "'\\''") + "'";

    public static string? OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, program))
            .FirstOrDefault(File.Exists);

    private static (int ExitCode, string Output) Launch(IEnumerable<string> command, TimeSpan limit, IReadOnlyDictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo(RunPath()!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-a", "-s", "-screen 0 1920x1080x24" }.Concat(command))
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["STATECRAFT_ANNOUNCE"] = "127.0.0.1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {limit.TotalSeconds} s");
        }
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }
}
