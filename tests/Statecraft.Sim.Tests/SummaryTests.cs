/*
 * Checks the figures a Summary works out from a handful of match records built by hand, and the
 * text it reports. Won makes a record with its winners, each test fills in the counts it needs,
 * and the Summary is then built from the whole array. The shares are worked out by hand from these
 * small numbers, so a change in how matches are weighted or pooled shows up here.
 */
namespace Statecraft.Sim.Tests;

public class SummaryTests
{
    private static readonly SimOptions Options = new(3, EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, 1, false, 1, ConfigEnums.AllNormal());

    /// <summary>
    /// The values need not come sorted: 4, 1, 3, 2 has the middle values 2 and 3, hence 2.5. An
    /// empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 0)]
    [InlineData(new double[] { 7 }, 7)]
    [InlineData(new double[] { 3, 1, 2 }, 2)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5)]
    public void The_median_is_the_middle_value_or_the_mean_of_the_two_middle_values(double[] values, double expected) =>
        Assert.Equal(expected, Summary.Median(values));

    [Fact]
    public void A_shared_first_rank_splits_its_win_between_positions_and_characters()
    {
        var records = new[]
        {
            Won([0, 2], [CHAR_TYPE.GREEN, CHAR_TYPE.RED]),
            Won([1], [CHAR_TYPE.GREEN]),
        };
        // Each of the two matches is worth 0.5, though Options says three. Positions 0 and 2 share
        // the first for 0.25 each, and position 1 takes the second whole; GREEN gets 0.25 + 0.5 =
        // 0.75.
        var summary = new Summary(Options, records);
        Assert.Equal([0.25, 0.5, 0.25, 0], summary.WinShareByPosition());
        var byChar = summary.WinShareByChar();
        Assert.Equal(0.75, byChar[CHAR_TYPE.GREEN]);
        Assert.Equal(0.25, byChar[CHAR_TYPE.RED]);
    }

    [Fact]
    public void Counts_are_averaged_per_match_and_the_report_shows_them()
    {
        var records = new[] { Won([0], [CHAR_TYPE.BLUE]), Won([3], [CHAR_TYPE.YELLOW]), Won([3], [CHAR_TYPE.YELLOW]) };
        records[0].Wars = 3;
        records[1].Policies[(int)CT_POLICY.PATENT] = 4;
        var summary = new Summary(Options, records);
        // Three wars in one match and none in the other two average 1; four PATENT policies over
        // three matches give 1.33. The report numbers positions from 1, so position 3 is its row
        // 4.
        Assert.Equal(1, summary.PerMatch(r => r.Wars));
        var text = summary.Format();
        Assert.Contains("| PATENT | 1.33 |", text, StringComparison.Ordinal);
        Assert.Contains("| 1 | NORMAL | 33.3 % |", text, StringComparison.Ordinal);
        Assert.Contains("| 4 | NORMAL | 66.7 % |", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Event_and_asset_shares_pool_the_draws_and_leave_out_a_winner_without_a_positive_total()
    {
        var records = new[] { Won([0], [CHAR_TYPE.BLUE]), Won([1], [CHAR_TYPE.RED]), Won([2], [CHAR_TYPE.RED]) };
        records[0].Events[(int)CT_EVENT.OLYMPIC] = 4;
        records[0].EventsActed[(int)CT_EVENT.OLYMPIC] = 0;
        records[1].Events[(int)CT_EVENT.OLYMPIC] = 1;
        records[1].EventsActed[(int)CT_EVENT.OLYMPIC] = 1;
        records[0].Events[(int)CT_EVENT.HOT_SPRING] = 2;
        records[0].PermitsUsed[(int)CT_EVENT.HOT_SPRING] = 1;
        records[0].WinnerAssetKinds = [50, 30, 20, 0];
        records[1].WinnerAssetKinds = [0, 100, 0, 0];
        records[2].WinnerAssetKinds = [-90, 40, 40, 0];
        var summary = new Summary(Options, records);
        // Draws are pooled over the matches: 1 acted of 4 + 1 drawn is 0.2, where averaging the
        // matches' own shares would give 0.5.
        Assert.Equal(0.2, summary.ActedShare(CT_EVENT.OLYMPIC));
        Assert.Equal(0.5, summary.PermitShare(CT_EVENT.HOT_SPRING));
        // The third winner's kinds add up to -10, so that match is left out. RESEARCH is 20 of 100
        // in the first and 0 of 100 in the second, on average 0.1.
        Assert.Equal(0.1, summary.WinnerAssetShares()[AssetKinds.RESEARCH], 9);
        var events = summary.Targets().Single(t => t.Target.StartsWith("every event", StringComparison.Ordinal));
        // OLYMPIC has one copy in the deck: rare on purpose; HOT_SPRING has three and must act.
        Assert.True(events.Met);
        Assert.EndsWith("(rare on purpose: OLYMPIC)", events.Target, StringComparison.Ordinal);
        // HOT_SPRING now has 8 draws and still one used permit, so its share falls from 0.5 to
        // 0.125 and the target names it as not met.
        records[1].Events[(int)CT_EVENT.HOT_SPRING] = 6;
        var quiet = new Summary(Options, records).Targets().Single(t => t.Target.StartsWith("every event", StringComparison.Ordinal));
        Assert.False(quiet.Met);
        Assert.Contains(": not HOT_SPRING (rare on purpose: OLYMPIC)", quiet.Target, StringComparison.Ordinal);
    }

    /// <summary>
    /// Positions count from 0, and several entries mean a shared first rank.
    /// </summary>
    private static MatchRecord Won(List<int> positions, List<CHAR_TYPE> chars) =>
        new() { WinnerPositions = positions, WinnerChars = chars, AssetsByRank = [4, 3, 2, 1] };
}
