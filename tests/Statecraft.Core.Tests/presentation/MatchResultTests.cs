/*
 * Checks the final settlement of a match. MatchResult.Settle splits each player's wealth into
 * parts, orders the rows by total and groups them into the steps of the reveal.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Presentation;

public class MatchResultTests
{
    [Fact]
    public void The_settled_bonds_are_a_part_of_their_own_and_the_parts_add_up_to_the_total()
    {
        var gs = ModelFixture.State();
        gs.users[0].cash = 500;
        gs.users[1].cash = 300;
        // The bond of 100 is settled as 200 against player 0 and for player 1, so 500 - 200 = 300
        // and 300 + 200 = 500.
        gs.users[0].addGb(100, gs.users[1]);
        // Gives the other players people and a facility, so the sum below covers more than cash
        // and bonds.
        gs.users[2].nonWorkers = 10;
        ModelFixture.Build(gs.users[3], CT_S_FAC.RESTAURANT);

        var result = MatchResult.Settle(gs);

        var p0 = result.Rows.Single(r => r.User.name == "P0");
        var p1 = result.Rows.Single(r => r.User.name == "P1");
        Assert.Equal((500, -200, 300), (p0.Cash, p0.Bonds, p0.TotalAssets));
        Assert.Equal((300, 200, 500), (p1.Cash, p1.Bonds, p1.TotalAssets));
        Assert.All(result.Rows, r => Assert.Equal(r.TotalAssets, r.Cash + r.Facilities + r.Laboratories + r.People + r.Bonds));
        Assert.Equal(result.Rows.Select(r => r.TotalAssets).OrderDescending(), result.Rows.Select(r => r.TotalAssets));
    }

    /// <summary>
    /// Steps are split by ";" and rows within a step by ",". Equal totals share the better rank and
    /// the next one is skipped: 900, 900, 500, 300 ranks as 1, 1, 3, 4 and is revealed as
    /// "4;3;1,1".
    /// </summary>
    [Theory]
    [InlineData(new[] { 900, 700, 500, 300 }, "4;3;2;1")]
    [InlineData(new[] { 900, 900, 500, 300 }, "4;3;1,1")]
    [InlineData(new[] { 900, 500, 300, 300 }, "3,3;2;1")]
    public void The_reveal_runs_from_the_last_rank_to_the_first_with_shared_ranks_together(int[] cash, string steps)
    {
        var gs = ModelFixture.State();
        for (var i = 0; i < cash.Length; i++)
        {
            gs.users[i].cash = cash[i];
        }

        var result = MatchResult.Settle(gs);

        Assert.Equal(steps, string.Join(";", result.Steps.Select(s => string.Join(",", s.Select(r => r.Rank)))));
    }
}
