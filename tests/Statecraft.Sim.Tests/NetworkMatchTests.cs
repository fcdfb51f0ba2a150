using System.Diagnostics;

namespace Statecraft.Sim.Tests;

/// <summary>A headless host and three bot clients, each its own process, play a whole match over loopback TCP.</summary>
public class NetworkMatchTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>The host's record of the match, checked by the replay option, ends as the match did.</summary>
    [Fact]
    public void Four_processes_finish_the_match_and_print_the_same_ranking()
    {
        var records = Directory.CreateTempSubdirectory("sc-sim-records-").FullName;
        var (host, port) = StartHost(records);
        using var _ = host;
        var clients = Enumerable.Range(0, 3).Select(_ => Start("join", $"127.0.0.1:{port}")).ToList();
        try
        {
            var rankings = new[] { host }.Concat(clients).Select(Ranking).ToList();
            Assert.All(rankings, r => Assert.Equal(4, r.Count));
            Assert.All(rankings, r => Assert.Equal(rankings[0], r));

            var record = Assert.Single(Directory.GetFiles(records));
            using var check = Start("--replay", record);
            var said = check.StandardOutput.ReadToEnd();
            check.WaitForExit();
            Assert.True(check.ExitCode == 0, said);
            Assert.Contains("the same final state as recorded", said);
        }
        finally
        {
            clients.ForEach(c => c.Dispose());
            Directory.Delete(records, recursive: true);
        }
    }

    /// <summary>
    /// A host listening on a free port below the range the system hands out to outgoing connections (other
    /// tests connect at the same time); a port taken meanwhile makes the host exit, and the next one is tried.
    /// </summary>
    private static (Process Host, int Port) StartHost(string records)
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var port = Random.Shared.Next(20000, 30000);
            var host = Start("host", "--port", port.ToString(), "--players", "4", "--length", "SHORT", "--cards", "EASY", "--seed", "7", "--record", records);
            var first = host.StandardOutput.ReadLine();
            if (first != null && first.StartsWith("hosting on port", StringComparison.Ordinal))
            {
                return (host, port);
            }
            host.WaitForExit();
            host.Dispose();
        }
        Assert.Fail("no free port for the host");
        return default;
    }

    /// <summary>Waits for the process and returns the ranking lines it printed at the end.</summary>
    private static List<string> Ranking(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"a device did not finish within {Limit.TotalSeconds} s");
        }
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"exit code {process.ExitCode}: {output.Result}");
        return output.Result.Split('\n').SkipWhile(l => l.Trim() != "final ranking").Skip(1)
            .Select(l => l.Trim()).Where(l => l.StartsWith("rank ", StringComparison.Ordinal)).ToList();
    }

    private static Process Start(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Statecraft.Sim.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}
