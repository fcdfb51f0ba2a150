using System.Diagnostics;

namespace Statecraft.Desktop.Tests.Support;

/// <summary>Runs the built game under a virtual X display.</summary>
public static class Xvfb
{
    public static string? RunPath() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(dir => Path.Combine(dir, "xvfb-run"))
            .FirstOrDefault(File.Exists);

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
        var configuration = here.Parent!.Name;
        var framework = here.Name;
        return Path.Combine(root.FullName, "src", "Statecraft.Desktop", "bin", configuration, framework, "Statecraft.dll");
    }

    /// <summary>Starts the game with <paramref name="args"/> and waits up to <paramref name="limit"/>; the exit code and both streams.</summary>
    public static (int ExitCode, string Output) Run(IEnumerable<string> args, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null) =>
        Start(["dotnet", GameAssembly(), .. args], limit, environment);

    /// <summary>
    /// Starts the game with <paramref name="args"/>, waits for its window and types <paramref name="keys"/> (xdotool key
    /// names) into it, <paramref name="pause"/> seconds apart, then waits for the game to exit.
    /// </summary>
    public static (int ExitCode, string Output) RunTyping(IEnumerable<string> args, IEnumerable<string> keys, double pause, TimeSpan limit, IReadOnlyDictionary<string, string>? environment = null)
    {
        var game = string.Join(" ", new[] { "dotnet", GameAssembly() }.Concat(args).Select(Quote));
        var typing = string.Join("; ", keys.Select(k => $"sleep {pause.ToString(System.Globalization.CultureInfo.InvariantCulture)}; xdotool key --window \"$w\" {Quote(k)}"));
        var script = $"{game} & p=$!; w=$(xdotool search --sync --name '^Statecraft$' | head -1); sleep 2; xdotool windowfocus --sync \"$w\"; {typing}; wait $p";
        return Start(["bash", "-c", script], limit, environment);
    }

    private static string Quote(string text) => "'" + text.Replace("'", "'\\''") + "'";

    private static (int ExitCode, string Output) Start(IEnumerable<string> command, TimeSpan limit, IReadOnlyDictionary<string, string>? environment)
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
