/*
 * Loads a record, steps a MatchReplayer through it, prints both results side by side and compares
 * the end states. The report goes to output and refusals go to errors; the returned number is the
 * exit code of the process.
 */
using System.Globalization;

namespace Statecraft.Sim;

/// <summary>
/// Plays a match record again and tells whether the match ends as recorded: the ranking and total assets of
/// both, and the exit code 0 when the final states are the same, 1 when they differ, 2 when the file is refused.
/// </summary>
internal static class ReplayCheck
{
    public const string Usage = "usage: Statecraft.Sim --replay FILE   (plays a match record again; exit 1 when it ends otherwise than recorded)";

    public static bool Handles(string[] args) => args.Length > 0 && args[0] == "--replay";

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length != 2)
        {
            errors.WriteLine(Usage);
            return 2;
        }
        MatchReplay replay;
        MatchReplayer again;
        // A ReplayFormatException from loading the file or from building the replayer counts as a
        // refusal; one thrown later, while stepping, is not caught here.
        try
        {
            replay = MatchReplay.load(args[1]);
            again = new MatchReplayer(replay, TextDataList.getInstance(), CardList.getInstance(), CharList.getInstance());
        }
        catch (ReplayFormatException e)
        {
            errors.WriteLine($"{args[1]}: refused: {e.Message}");
            return 2;
        }
        again.start();
        // The loop ends early when step returns true. The bound is inclusive, so an endTick of 100
        // allows at most 101 steps, and a replay that never finishes still stops.
        for (var i = 0; i <= replay.endTick && !again.step(); i++)
        {
        }
        var outcome = again.outcome();
        var state = again.State;
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{args[1]}: {replay.entries.Count} recorded commands, {replay.endTick} rules frames; played again to turn {state.turnCounter}, {(state.isFinished ? "finished" : "not finished")}"));
        output.WriteLine("rank  nation   total assets (played again)   recorded");
        foreach (var t in outcome.totals.OrderBy(t => t.rank))
        {
            // Players are paired by id, because the two rankings may list them in different
            // orders.
            var recorded = replay.totals.FirstOrDefault(r => r.id == t.id);
            var name = ((CHAR_TYPE)t.id).ToString();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{t.rank,4}  {name,-7} {t.assets,14}G {recorded.rank,15} {recorded.assets,10}G"));
        }
        // All three tests must hold. SequenceEqual compares in order, so equal totals listed in
        // another order count as diverged.
        var same = outcome.stateHash == replay.stateHash && outcome.totals.SequenceEqual(replay.totals) && state.isFinished == replay.finished;
        output.WriteLine(same ? "the same final state as recorded" : "DIVERGED: the match played again ends in another state than recorded");
        return same ? 0 : 1;
    }
}
