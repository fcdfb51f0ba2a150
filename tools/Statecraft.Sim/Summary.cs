/*
 * Aggregates the match records of one run into shares, means and medians, and renders them as
 * markdown. Format is the top of the flow: it calls the statistic methods, passes rows to Spread
 * and Counts, and ends with the verdicts from Targets, which judges the same statistics against
 * fixed thresholds. Nothing is cached, so each call recomputes from the records. Statistics over
 * an empty set come out as 0 instead of NaN or an exception, and the formatting helpers keep
 * numbers independent of the machine's culture.
 */
using System.Globalization;
using System.Text;

namespace Statecraft.Sim;

/// <summary>The statistics of a run of matches, printed as markdown tables.</summary>
internal sealed class Summary(SimOptions options, IReadOnlyList<MatchRecord> records)
{
    /// <summary>
    /// Sizes the win share array and bounds the loops over options.Levels, so that array needs at
    /// least this many entries and winner positions must lie in 0 to 3.
    /// </summary>
    private const int POSITIONS = 4;

    /// <summary>An event with at most this many copies in its deck is rare on purpose and need not act often.</summary>
    private const int RARE_COPIES = 2;

    /// <summary>
    /// Keeps the decimal point a point on machines whose culture writes a comma.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <summary>The middle value; the mean of the two middle values for an even count; 0 for none.</summary>
    public static double Median(IEnumerable<double> values)
    {
        // Sorting makes a new list and leaves the input alone. For 1, 3, 8, 10 the count is 4 and
        // mid is 2, so the result is (3 + 8) / 2 = 5.5.
        var sorted = values.OrderBy(v => v).ToList();
        if (sorted.Count == 0)
        {
            return 0;
        }
        var mid = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>Share of the wins of each turn position; a shared first rank splits its win.</summary>
    public double[] WinShareByPosition()
    {
        // A match with two winners adds 0.5 to each of their positions, so a match with winners
        // adds 1 in total however many share the first rank.
        var shares = new double[POSITIONS];
        foreach (var r in records)
        {
            foreach (var p in r.WinnerPositions)
            {
                shares[p] += 1.0 / r.WinnerPositions.Count;
            }
        }
        // The zero test avoids 0 / 0, which would put NaN into the table.
        return shares.Select(s => records.Count == 0 ? 0 : s / records.Count).ToArray();
    }

    /// <summary>Share of the wins of each character, split like the positions.</summary>
    public Dictionary<CHAR_TYPE, double> WinShareByChar()
    {
        // Only characters with a win get an entry. The division by the match count sits inside the
        // loop, so an empty run never reaches it. In four matches, one win shared by two
        // characters adds 1 / 2 / 4 = 0.125 to each.
        var shares = new Dictionary<CHAR_TYPE, double>();
        foreach (var r in records)
        {
            foreach (var c in r.WinnerChars)
            {
                shares[c] = shares.GetValueOrDefault(c) + 1.0 / r.WinnerChars.Count / records.Count;
            }
        }
        return shares;
    }

    /// <summary>The mean per match of a count.</summary>
    public double PerMatch(Func<MatchRecord, int> count) => records.Count == 0 ? 0 : records.Average(r => (double)count(r));

    /// <summary>
    /// The cast forces floating-point division; with two integers the share would be cut to 0 or 1.
    /// </summary>
    public double Share(Func<MatchRecord, bool> holds) => records.Count == 0 ? 0 : records.Count(holds) / (double)records.Count;

    /// <summary>Share of the draws of an event that changed the match; 0 for an event never drawn.</summary>
    public double ActedShare(CT_EVENT e) => Ratio(records.Sum(r => r.EventsActed[(int)e]), records.Sum(r => r.Events[(int)e]));

    /// <summary>Share of the drawn permits of an event that were used for an upgrade.</summary>
    public double PermitShare(CT_EVENT e) => Ratio(records.Sum(r => r.PermitsUsed[(int)e]), records.Sum(r => r.Events[(int)e]));

    /// <summary>The mean over matches of each asset kind's share of the first winner's total; matches whose winner has no positive total are left out.</summary>
    public double[] WinnerAssetShares()
    {
        // The filter also protects the division below from a zero total.
        var counted = records.Where(r => r.WinnerAssetKinds.Sum() > 0).ToList();
        // Averages the shares of single matches, so a rich match weighs no more than a poor one:
        // 30 of 100 and 10 of 1000 give (0.3 + 0.01) / 2 = 0.155, not 40 / 1100.
        return Enumerable.Range(0, AssetKinds.Count)
            .Select(k => counted.Count == 0 ? 0 : counted.Average(r => r.WinnerAssetKinds[k] / (double)r.WinnerAssetKinds.Sum()))
            .ToArray();
    }

    /// <summary>The conditions the tables are tuned to, each with whether it holds; the policy one for long matches only.</summary>
    public IEnumerable<(string Target, bool Met)> Targets()
    {
        // This is an iterator, so the work runs while the caller enumerates, and runs again on a
        // second enumeration.
        var seats = WinShareByPosition();
        List<int> At(CPU_LEVEL level) => Enumerable.Range(0, POSITIONS).Where(p => options.Levels[p] == level).ToList();
        string Shares(List<int> positions) => string.Join(", ", positions.Select(p => Percent(seats[p])));
        var gentle = At(CPU_LEVEL.GENTLE);
        var strong = At(CPU_LEVEL.STRONG);
        // An even split is expected only when no seat plays Gentle or Strong. In a mixed line-up
        // only those seats are judged, and each must meet its limit by itself, not on average.
        if (gentle.Count == 0 && strong.Count == 0)
        {
            yield return ($"every position wins 25 % ± 3 ({Shares(At(CPU_LEVEL.NORMAL))})", seats.All(p => Math.Abs(p - 0.25) <= 0.03));
        }
        if (gentle.Count > 0)
        {
            yield return ($"a Gentle seat wins at most 15 % ({Shares(gentle)})", gentle.All(p => seats[p] <= 0.15));
        }
        if (strong.Count > 0)
        {
            yield return ($"a Strong seat wins at least 40 % ({Shares(strong)})", strong.All(p => seats[p] >= 0.4));
        }
        var research = WinnerAssetShares()[AssetKinds.RESEARCH];
        yield return ($"research under a fifth of the winners' assets ({Percent(research)})", research < 0.2);
        var deck = CardList.getInstance().getEvents(options.Cards == CF_CARD_TYPE.EASY);
        // Events that were never drawn are skipped, since they have no share to judge. The larger
        // of the two shares counts, not their sum: 40 draws with 8 acted and 9 permits used give
        // 0.2 and 0.225, so the event is still quiet.
        var quiet = Enumerable.Range(0, (int)CT_EVENT.MAX).Select(i => (CT_EVENT)i)
            .Where(e => records.Sum(r => r.Events[(int)e]) > 0 && Math.Max(ActedShare(e), PermitShare(e)) < 0.25).ToList();
        // Rare events are named in the text but do not fail the target; only the remaining quiet
        // ones in missed do.
        var rare = quiet.Where(e => deck.Count(d => d == e) <= RARE_COPIES).ToList();
        var missed = quiet.Except(rare).ToList();
        yield return ($"every event with more than {RARE_COPIES} copies acts or its permit is used in a quarter of its draws"
            + Names(missed) + (rare.Count == 0 ? "" : $" (rare on purpose: {string.Join(", ", rare)})"), missed.Count == 0);
        if (options.Length == EVENT_NUM.LONG)
        {
            // The bound is a mean, not a count per ten matches: in 20 matches one play gives 0.05
            // and is listed, two give 0.1 and pass.
            var unplayed = Enumerable.Range(0, (int)CT_POLICY.MAX).Select(i => (CT_POLICY)i)
                .Where(p => PerMatch(r => r.Policies[(int)p]) < 0.1).ToList();
            yield return ("every policy played at least once in ten matches" + Names(unplayed), unplayed.Count == 0);
        }
    }

    public string Format()
    {
        var s = new StringBuilder();
        s.AppendLine($"## {options.Cards} {options.Length}: {records.Count} matches from seed {options.Seed}");
        s.AppendLine();
        s.AppendLine("| | min | median | max |");
        s.AppendLine("|---|---|---|---|");
        Spread(s, "turns", records, r => r.Turns);
        Spread(s, "wall time per match (ms)", records, r => r.WallMs);
        for (var rank = 0; rank < POSITIONS; rank++)
        {
            // The lambda captures this copy because a for variable is shared by all passes. A
            // match without this rank counts as 0 here and pulls the figures down, whereas the
            // seat table below leaves such matches out of its median.
            var i = rank;
            Spread(s, $"assets of rank {rank + 1}", records, r => r.AssetsByRank.Length > i ? r.AssetsByRank[i] : 0);
        }
        s.AppendLine();
        s.AppendLine("| position | level | win share | median assets |");
        s.AppendLine("|---|---|---|---|");
        var seats = WinShareByPosition();
        for (var p = 0; p < POSITIONS; p++)
        {
            var i = p;
            s.AppendLine($"| {p + 1} | {options.Levels[p]} | {Percent(seats[p])} | {Num(Median(records.Where(r => r.AssetsBySeat.Length > i).Select(r => (double)r.AssetsBySeat[i])))} |");
        }
        // Ordering by enum value keeps the columns in the same order from run to run; a character
        // without a win has no column.
        var chars = WinShareByChar().OrderBy(kv => kv.Key).ToList();
        s.AppendLine();
        s.AppendLine("| win share | " + string.Join(" | ", chars.Select(kv => kv.Key)) + " |");
        s.AppendLine("|---" + string.Concat(Enumerable.Repeat("|---", chars.Count)) + "|");
        s.AppendLine("| | " + string.Join(" | ", chars.Select(kv => Percent(kv.Value))) + " |");
        s.AppendLine();
        s.AppendLine("| winner's assets | " + string.Join(" | ", AssetKinds.Names) + " | winner changes without research |");
        s.AppendLine("|---" + string.Concat(Enumerable.Repeat("|---", AssetKinds.Count + 1)) + "|");
        s.AppendLine("| share | " + string.Join(" | ", WinnerAssetShares().Select(Percent)) + $" | {Percent(Share(r => r.ResearchDecided))} |");
        s.AppendLine();
        s.AppendLine("| price rate at the end | matches | median winner's assets | median last's assets | players with a negative total |");
        s.AppendLine("|---|---|---|---|---|");
        // Matches ending at another rate fall into no row, so the shares may add up to less than
        // 100 %.
        foreach (var (name, rate) in new[] { ("unchanged (10)", 10), ("inflation (100)", 100), ("deflation (1)", 1) })
        {
            var regime = records.Where(r => r.Rate == rate).ToList();
            // Reads the first and last entries of AssetsByRank, so each match here needs at least
            // one. The last column is a total of players over these matches, not a mean.
            s.AppendLine($"| {name} | {Percent(Ratio(regime.Count, records.Count))} | {Num(Median(regime.Select(r => (double)r.AssetsByRank[0])))} | "
                + $"{Num(Median(regime.Select(r => (double)r.AssetsByRank[^1])))} | {regime.Sum(r => r.AssetsByRank.Count(a => a < 0))} |");
        }
        s.AppendLine();
        s.AppendLine("| per match | wars | bonds issued | handicaps started | winner led after round 2 | winner led at half time |");
        s.AppendLine("|---|---|---|---|---|---|");
        s.AppendLine($"| | {Num(PerMatch(r => r.Wars))} | {Num(PerMatch(r => r.Bonds))} | {Num(PerMatch(r => r.Handicaps))} | "
            + $"{Percent(Share(r => r.EarlyLeaderWon))} | {Percent(Share(r => r.HalfTimeLeaderWon))} |");
        s.AppendLine();
        s.AppendLine("| event | drawn per match | acted | permit used |");
        s.AppendLine("|---|---|---|---|");
        for (var i = 0; i < (int)CT_EVENT.MAX; i++)
        {
            var e = (CT_EVENT)i;
            // Two fixed decimals keep seldom drawn events visible: Num would print 0.04 as 0. The
            // permit cell stays blank for events outside PermitEvents, so it is not mistaken for 0
            // %.
            s.AppendLine($"| {e} | {PerMatch(r => r.Events[(int)e]).ToString("0.00", Inv)} | {Percent(ActedShare(e))} | {(CardCensus.PermitEvents.Contains(e) ? Percent(PermitShare(e)) : "")} |");
        }
        Counts(s, "policy played", Enumerable.Range(0, (int)CT_POLICY.MAX).Select(i => (((CT_POLICY)i).ToString(), PerMatch(r => r.Policies[i]))));
        // The enum member used as the bound is itself excluded, so the rows depend on the
        // declaration order of the enum. The same holds for the large facilities, where the
        // laboratory row is appended from its own counter.
        Counts(s, "small facility built", Enumerable.Range(0, (int)CT_S_FAC.ART_MUSEUM).Select(i => (((CT_S_FAC)i).ToString(), PerMatch(r => r.SFacsBuilt[i]))));
        Counts(s, "large facility built", Enumerable.Range(0, (int)CT_L_FAC.GOLD_MINE).Select(i => (((CT_L_FAC)i).ToString(), PerMatch(r => r.LFacsBuilt[i])))
            .Append(("LABORATORY", PerMatch(r => r.LabsBuilt))));
        s.AppendLine();
        s.AppendLine("| target | met |");
        s.AppendLine("|---|---|");
        foreach (var (target, met) in Targets())
        {
            s.AppendLine($"| {target} | {(met ? "yes" : "NO")} |");
        }
        return s.ToString();
    }

    private static void Spread(StringBuilder s, string label, IEnumerable<MatchRecord> records, Func<MatchRecord, double> value)
    {
        // The list is built once because three statistics read it. Min and Max throw on an empty
        // sequence, hence the zero tests.
        var values = records.Select(value).ToList();
        var min = values.Count == 0 ? 0 : values.Min();
        var max = values.Count == 0 ? 0 : values.Max();
        s.AppendLine($"| {label} | {Num(min)} | {Num(Median(values))} | {Num(max)} |");
    }

    private static void Counts(StringBuilder s, string label, IEnumerable<(string Name, double PerMatch)> rows)
    {
        s.AppendLine();
        s.AppendLine($"| {label} | per match |");
        s.AppendLine("|---|---|");
        foreach (var (name, perMatch) in rows)
        {
            s.AppendLine($"| {name} | {perMatch.ToString("0.00", Inv)} |");
        }
    }

    /// <summary>
    /// Integer sums are widened to double at the call, so 3 of 8 gives 0.375. A zero whole yields
    /// 0.
    /// </summary>
    private static double Ratio(double part, double whole) => whole == 0 ? 0 : part / whole;

    /// <summary>
    /// Returns text to append straight to a target's wording, and nothing when the list is empty.
    /// </summary>
    private static string Names<T>(List<T> kinds) => kinds.Count == 0 ? "" : ": not " + string.Join(", ", kinds);

    /// <summary>
    /// The absolute value gives large negative totals the same whole-number form: -250.4 prints as
    /// -250, while 12.34 prints as 12.3.
    /// </summary>
    private static string Num(double v) => v.ToString(Math.Abs(v) >= 100 ? "0" : "0.#", Inv);

    /// <summary>
    /// Takes a fraction, so 0.1234 prints as 12.3 %. Targets compares unrounded values, so a seat
    /// at 0.2804 shows 28.0 % and still misses the 3-point band.
    /// </summary>
    private static string Percent(double share) => (share * 100).ToString("0.0", Inv) + " %";
}
