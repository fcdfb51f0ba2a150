/*
 * Chooses a mode from the arguments: a network verb, a replay check, or else a batch of simulated
 * matches run in parallel. A batch exits with 2 for bad options, 1 when a match failed and 0 after
 * printing its summary.
 */
using System.Diagnostics;
using Statecraft.Sim;

if (args.Length > 0 && NetVerbs.Handles(args[0]))
{
    return NetVerbs.Run(args);
}

if (ReplayCheck.Handles(args))
{
    return ReplayCheck.Run(args, Console.Out, Console.Error);
}

var options = SimOptions.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(SimOptions.Usage);
    Console.Error.WriteLine(ReplayCheck.Usage);
    return 2;
}

// The shared read-only singletons are created once, before any match thread reads them.
_ = TextDataList.getInstance();
_ = CardList.getInstance();
_ = CharList.getInstance();
_ = ConfigData.getInstance();

var records = new MatchRecord[options.Matches];
var failures = new SimFailure?[options.Matches];
var done = 0;
var watch = Stopwatch.StartNew();
var lastReport = 0L;
var reportLock = new object();

void Report()
{
    lock (reportLock)
    {
        var now = watch.ElapsedMilliseconds;
        if (now - lastReport < 3000)
        {
            return;
        }
        lastReport = now;
        var n = Volatile.Read(ref done);
        // With 25 of 100 matches done after 10,000 ms, 75 * 10,000 / 25 / 1000 gives 30 s; with
        // none done there is nothing to divide by.
        var eta = n == 0 ? 0 : (options.Matches - n) * now / n / 1000;
        var line = $"{n}/{options.Matches} matches, {now / 1000} s, about {eta} s left";
        // On a terminal the progress line is rewritten in place; a redirected stream gets one line per report.
        if (Console.IsErrorRedirected)
        {
            Console.Error.WriteLine(line);
        }
        else
        {
            Console.Error.Write("\r" + line.PadRight(60));
        }
    }
}

Parallel.For(0, options.Matches, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, (i, loop) =>
{
    var (record, failure) = MatchRunner.Run(options, i);
    records[i] = record;
    failures[i] = failure;
    Interlocked.Increment(ref done);
    if (failure != null)
    {
        // Stop lets running matches finish but starts no more, so records may keep null slots; the
        // summary is built only after the failure check below.
        loop.Stop();
    }
    Report();
});

if (lastReport > 0 && !Console.IsErrorRedirected)
{
    Console.Error.WriteLine();
}
// The arrays are in match order, so this is the failure with the lowest index, not the earliest in
// time.
if (failures.FirstOrDefault(f => f != null) is { } first)
{
    Console.Error.WriteLine($"FAILED: {first}");
    return 1;
}
Console.Write(new Summary(options, records).Format());
Console.WriteLine();
Console.WriteLine($"total wall time {watch.Elapsed.TotalSeconds:0.0} s");
return 0;
