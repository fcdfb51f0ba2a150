/*
 * Plays whole simulated matches through MatchRunner.Run and checks the records it returns, and
 * checks how SimOptions.Parse reads a command line. Run takes the options and the index of a
 * match, and gives back a record with a failure that is null when the match went well. The tests
 * rely on a match being fully determined by its options and index, which is what makes their exact
 * counts and comparisons repeatable.
 */
namespace Statecraft.Sim.Tests;

public class MatchRunnerTests
{
    [Fact]
    public void The_same_seed_plays_the_same_checked_match_and_another_seed_another()
    {
        // The arguments are the number of matches, length, cards, seed, checking, parallel runs
        // and the four CPU levels.
        var options = new SimOptions(1, EVENT_NUM.SHORT, CF_CARD_TYPE.EASY, 40, true, 1, ConfigEnums.AllNormal());
        var (first, failure) = MatchRunner.Run(options, 0);
        var (again, _) = MatchRunner.Run(options, 0);
        // The options, seed included, are the same; only the match index differs, and that alone
        // has to lead to another match.
        var (other, _) = MatchRunner.Run(options, 1);
        Assert.Null(failure);
        Assert.Equal(60, first.Turns);
        Assert.Equal(first.AssetsByRank, again.AssetsByRank);
        Assert.Equal(first.Events, again.Events);
        Assert.NotEqual(first.AssetsByRank, other.AssetsByRank);
    }

    [Fact]
    public void An_event_counts_as_acting_only_when_it_changed_the_match()
    {
        var options = new SimOptions(1, EVENT_NUM.LONG, CF_CARD_TYPE.HARD, 7, false, 1, ConfigEnums.AllNormal());
        var (record, failure) = MatchRunner.Run(options, 0);
        Assert.Null(failure);
        // For each event the copies that acted are a part of the copies drawn, so they can never
        // exceed them.
        Assert.All(Enumerable.Range(0, (int)CT_EVENT.MAX), e => Assert.InRange(record.EventsActed[e], 0, record.Events[e]));
        // The price rate and the birth rate change once a match; later copies find nothing to change.
        Assert.Equal(1, record.EventsActed[(int)CT_EVENT.INFLA_DEFLA]);
        Assert.InRange(record.EventsActed[(int)CT_EVENT.DEC_BIRTH_RATES], 0, 1);
        // The winner's assets split by kind must add up to the total of the first rank, with
        // nothing lost or counted twice.
        Assert.Equal(record.AssetsByRank[0], record.WinnerAssetKinds.Sum());
    }

    [Fact]
    public void Events_that_always_change_the_match_act_in_every_draw_the_first_turn_included()
    {
        var options = new SimOptions(20, EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, 100, false, 1, ConfigEnums.AllNormal());
        // Every drawn copy of these events has to count as acting, so drawn and acted are compared
        // for equality over 20 different matches.
        CT_EVENT[] always = [CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.DONATIONS_COMPANY, CT_EVENT.BABY_BOOM];
        for (var i = 0; i < options.Matches; i++)
        {
            var (record, failure) = MatchRunner.Run(options, i);
            Assert.Null(failure);
            Assert.All(always, e => Assert.Equal(record.Events[(int)e], record.EventsActed[(int)e]));
        }
    }

    /// <summary>
    /// Level names are read in any letter case, while a list of three, a bare number and "max" are
    /// refused. The message repeats the option as typed, and is empty when the line is accepted.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--matches", "20", "--length", "LONG", "--cards", "EASY", "--seed", "9", "--check", "--parallel", "4" }, "", "NORMAL,NORMAL,NORMAL,NORMAL")]
    [InlineData(new[] { "--matches", "20", "--length", "LONG", "--cards", "EASY", "--seed", "9", "--check", "--parallel", "4", "--levels", "normal,Gentle,normal,strong" }, "", "NORMAL,GENTLE,NORMAL,STRONG")]
    [InlineData(new[] { "--matches", "0" }, "bad option --matches 0", "")]
    [InlineData(new[] { "--length", "MEDIUM" }, "bad option --length MEDIUM", "")]
    [InlineData(new[] { "--seed" }, "missing value after --seed", "")]
    [InlineData(new[] { "--levels", "gentle,normal,normal" }, "bad option --levels gentle,normal,normal", "")]
    [InlineData(new[] { "--levels", "gentle,normal,1,normal" }, "bad option --levels gentle,normal,1,normal", "")]
    [InlineData(new[] { "--levels", "gentle,normal,max,normal" }, "bad option --levels gentle,normal,max,normal", "")]
    public void The_command_line_is_read_or_refused(string[] args, string error, string levels)
    {
        var options = SimOptions.Parse(args, out var message);
        Assert.Equal(error, message);
        if (error.Length == 0)
        {
            Assert.Equal(levels, string.Join(",", options!.Levels));
            // The levels were compared as text above, so the expected options take over the parsed
            // ones, and this line checks the other six values.
            Assert.Equal(new SimOptions(20, EVENT_NUM.LONG, CF_CARD_TYPE.EASY, 9, true, 4, options.Levels), options);
        }
    }

    [Fact]
    public void The_levels_option_plays_the_levels_it_names()
    {
        // Adds up the first seat's assets over matches 0 to 7. Seed and indexes are the same for
        // each set of levels, so the sums differ only through the level of that seat.
        long FirstSeatAssets(CPU_LEVEL[] levels) => Enumerable.Range(0, 8).Sum(i =>
        {
            var (record, failure) = MatchRunner.Run(new SimOptions(8, EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, 5, true, 1, levels), i);
            Assert.Null(failure);
            return (long)record.AssetsBySeat[0];
        });
        var normal = FirstSeatAssets(ConfigEnums.AllNormal());
        var gentle = FirstSeatAssets([CPU_LEVEL.GENTLE, CPU_LEVEL.NORMAL, CPU_LEVEL.NORMAL, CPU_LEVEL.NORMAL]);
        var strong = FirstSeatAssets([CPU_LEVEL.STRONG, CPU_LEVEL.NORMAL, CPU_LEVEL.NORMAL, CPU_LEVEL.NORMAL]);
        // Asks for a clear gap of a tenth: with a normal sum of 1000, gentle must stay below 900
        // and strong must exceed 1100.
        Assert.True(gentle < normal * 0.9 && strong > normal * 1.1, $"gentle {gentle}, normal {normal}, strong {strong}");
    }
}
