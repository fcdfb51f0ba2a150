/*
 * Turns a list of match records into one markdown report. Format drives the work: it writes a
 * heading, then passes selector lambdas to Spread for min, median and max rows, and to PerMatch
 * and Share for means and fractions, which Counts and the inline tables print. The statistics
 * methods only read the records and can be called in any order. An empty list yields zeros instead
 * of NaN or an exception.
 */
using System.Globalization;
using System.Text;

namespace Statecraft.Sim;

/// <summary>The statistics of a run of matches, printed as markdown tables.</summary>
internal sealed class Summary(SimOptions options, IReadOnlyList<MatchRecord> records)
{
    /// <summary>
    /// Sizes the share array, the rank rows and the position columns together. Winner positions
    /// index that array, so they must lie in 0 to 3.
    /// </summary>
    private const int POSITIONS = 4;

    /// <summary>
    /// Keeps the decimal point the same whatever the culture of the machine.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The middle value; the mean of the two middle values for an even count; 0 for none.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        if (sorted.Count == 0)
        {
            return 0;
        }
        // For 1, 2, 3, 10 this is 2, so the result is (2 + 3) / 2 = 2.5; for three values it is 1,
        // the exact middle.
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Share of the wins of each turn position; a shared first rank splits its win.</summary>
    public double[] WinShareByPosition()
    {
        var shares = new double[POSITIONS];
        foreach (var r in records)
        {
            foreach (var p in r.WinnerPositions)
            {
                // Two winners add 0.5 each, so a match with any winner adds 1 in total.
                shares[p] += 1.0 / r.WinnerPositions.Count;
            }
        }
        // The zero check matters because 0.0 / 0 would give NaN.
        return shares.Select(s => records.Count == 0 ? 0 : s / records.Count).ToArray();
    }

    /// <summary>Share of the wins of each character, split like the positions.</summary>
    public Dictionary<CHAR_TYPE, double> WinShareByChar()
    {
        var shares = new Dictionary<CHAR_TYPE, double>();
        foreach (var r in records)
        {
            foreach (var c in r.WinnerChars)
            {
                // Divides by the match count right here, so no second pass is needed: one of two
                // winners in 4 matches gains 1 / 2 / 4 = 0.125. Characters that never won get no
                // entry.
                shares[c] = shares.GetValueOrDefault(c) + 1.0 / r.WinnerChars.Count / records.Count;
            }
        }
        return shares;
    }

    /// <summary>The mean per match of a count.</summary>
    public double PerMatch(Func<MatchRecord, int> count) => records.Count == 0 ? 0 : records.Average(r => (double)count(r));

    /// <summary>
    /// The fraction of matches that satisfy the predicate, from 0 to 1. The cast avoids integer
    /// division, which would turn 1 of 4 into 0.
    /// </summary>
    public double Share(Func<MatchRecord, bool> holds) => records.Count == 0 ? 0 : records.Count(holds) / (double)records.Count;

    public string Format()
    {
        var s = new StringBuilder();
        s.AppendLine($"## {options.Cards} {options.Length}: {records.Count} matches from seed {options.Seed}");
        s.AppendLine();
        s.AppendLine("| | min | median | max |");
        s.AppendLine("|---|---|---|---|");
        Spread(s, "turns", r => r.Turns);
        Spread(s, "wall time per match (ms)", r => r.WallMs);
        for (var rank = 0; rank < POSITIONS; rank++)
        {
            // A for loop shares one variable across its rounds, so the lambda captures a copy of
            // its own.
            var i = rank;
            // A match with fewer ranks counts as 0 here, which can pull the minimum and median
            // down.
            Spread(s, $"assets of rank {rank + 1}", r => r.AssetsByRank.Length > i ? r.AssetsByRank[i] : 0);
        }
        s.AppendLine();
        s.AppendLine("| win share | " + string.Join(" | ", Enumerable.Range(1, POSITIONS).Select(p => $"position {p}")) + " |");
        s.AppendLine("|---" + string.Concat(Enumerable.Repeat("|---", POSITIONS)) + "|");
        s.AppendLine("| | " + string.Join(" | ", WinShareByPosition().Select(Percent)) + " |");
        // Sorting by enum value fixes the column order; the header, separator and value rows must
        // all use this same list to stay aligned.
        var chars = WinShareByChar().OrderBy(kv => kv.Key).ToList();
        s.AppendLine();
        s.AppendLine("| win share | " + string.Join(" | ", chars.Select(kv => kv.Key)) + " |");
        s.AppendLine("|---" + string.Concat(Enumerable.Repeat("|---", chars.Count)) + "|");
        s.AppendLine("| | " + string.Join(" | ", chars.Select(kv => Percent(kv.Value))) + " |");
        s.AppendLine();
        s.AppendLine("| per match | wars | bonds issued | handicaps started | winner led after round 2 | winner led at half time |");
        s.AppendLine("|---|---|---|---|---|---|");
        s.AppendLine($"| | {Num(PerMatch(r => r.Wars))} | {Num(PerMatch(r => r.Bonds))} | {Num(PerMatch(r => r.Handicaps))} | "
            + $"{Percent(Share(r => r.EarlyLeaderWon))} | {Percent(Share(r => r.HalfTimeLeaderWon))} |");
        // Enum values double as array indexes, so they must run from 0 without gaps and the array
        // must reach MAX - 1.
        Counts(s, "event resolved", Enumerable.Range(0, (int)CT_EVENT.MAX).Select(i => (((CT_EVENT)i).ToString(), PerMatch(r => r.Events[i]))));
        Counts(s, "policy played", Enumerable.Range(0, (int)CT_POLICY.MAX).Select(i => (((CT_POLICY)i).ToString(), PerMatch(r => r.Policies[i]))));
        // The range stops before ART_MUSEUM, so that value gets no row.
        Counts(s, "small facility built", Enumerable.Range(0, (int)CT_S_FAC.ART_MUSEUM).Select(i => (((CT_S_FAC)i).ToString(), PerMatch(r => r.SFacsBuilt[i]))));
        // Stops before GOLD_MINE; the laboratory row comes from its own counter and is appended
        // last.
        Counts(s, "large facility built", Enumerable.Range(0, (int)CT_L_FAC.GOLD_MINE).Select(i => (((CT_L_FAC)i).ToString(), PerMatch(r => r.LFacsBuilt[i])))
            .Append(("LABORATORY", PerMatch(r => r.LabsBuilt))));
        return s.ToString();
    }

    private void Spread(StringBuilder s, string label, Func<MatchRecord, double> value)
    {
        // Stored as a list because Min and Max throw on an empty one and the values are read three
        // times.
        var values = records.Select(value).ToList();
        var min = values.Count == 0 ? 0 : values.Min();
        var max = values.Count == 0 ? 0 : values.Max();
        s.AppendLine($"| {label} | {Num(min)} | {Num(Median(values))} | {Num(max)} |");
    }

    private static void Counts(StringBuilder s, string label, IEnumerable<(string Name, double PerMatch)> rows)
    {
        // The blank line ends the previous table; without it markdown would read the new header as
        // another row.
        s.AppendLine();
        s.AppendLine($"| {label} | per match |");
        s.AppendLine("|---|---|");
        foreach (var (name, perMatch) in rows)
        {
            s.AppendLine($"| {name} | {perMatch.ToString("0.00", Inv)} |");
        }
    }

    /// <summary>
    /// The size is tested before rounding: 150.4 prints as 150, 12.34 as 12.3, 12.0 as 12.
    /// </summary>
    private static string Num(double v) => v.ToString(Math.Abs(v) >= 100 ? "0" : "0.#", Inv);

    private static string Percent(double share) => (share * 100).ToString("0.0", Inv) + " %";
}
