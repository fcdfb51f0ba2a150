/*
 * Checks how a match is settled and ranked, and how a player's final wealth is forecast. Each test
 * takes a new state from the fixture, sets the few fields its formula reads, and compares the
 * outcome with numbers worked out by hand. calcGameResult both changes the players (cash, bonds,
 * totals, ranks, statistics) and returns them in ranked order, so the tests read either side.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class ResultTests
{
    [Fact]
    public void Total_assets_add_cash_facilities_laboratory_and_people()
    {
        var gs = State();
        var user = gs.users[0];
        user.cash = 500;
        user.landRate = 0.5f;
        Build(user, CT_L_FAC.OIL_WELL1);        // 400
        Build(user, CT_L_FAC.NATIONAL_STADIUM); // 600
        user.laboCount = 3;
        // This policy is what doubles the laboratory value, from 3 × 100 to 600.
        user.hand.policies.Add(CT_POLICY.INOVATION);
        user.nonWorkers = 30;

        // 500 + 1000 × 0.5 + 3 × 100 × 2 + 30 × 10
        Assert.Equal((500, 500, 600, 300), (gs.getCashAssets(user), gs.getFacAssets(user), gs.getLaboAssets(user), gs.getPeopleAssets(user)));
        Assert.Equal(1900, gs.calcGameResult().Single(u => u == user).totalAssets);
    }

    [Fact]
    public void Debts_are_settled_at_double_value_even_into_the_red()
    {
        var gs = State();
        var (debtor, holder) = (gs.users[1], gs.users[2]);
        debtor.cash = 50;
        debtor.addGb(100, holder);

        gs.calcGameResult();
        // The bond of 100 costs the debtor 200, so 50 − 200 = −150, and the holder gains the same
        // 200. The bond list is then empty, which is why the second call moves no more money.
        Assert.Equal((-150, 200), (debtor.cash, holder.cash));
        Assert.Empty(debtor.gbs);

        gs.calcGameResult();
        Assert.Equal((-150, 200), (debtor.cash, holder.cash));
    }

    [Fact]
    public void Equal_totals_share_a_rank_keep_turn_order_and_skip_the_next()
    {
        var gs = State();
        int[] cash = [700, 900, 500, 900];
        for (var i = 0; i < 4; i++)
        {
            gs.users[i].cash = cash[i];
        }
        var ranked = gs.calcGameResult();
        // Players 1 and 3 tie at 900 and both take rank 1, so the 700 of player 0 gets rank 3.
        Assert.Equal([1, 3, 0, 2], ranked.Select(u => u.id));
        Assert.Equal([1, 1, 3, 4], ranked.Select(u => u.rank));
    }

    [Theory]
    // aCount 10, dCount 3, luckNum 10000, opeSec 1200, one SPY and one WAR in hand.
    [InlineData(EVENT_NUM.SHORT, 100, 308, 50, 50)]
    [InlineData(EVENT_NUM.NORMAL, 50, 158, 28, 100)]
    [InlineData(EVENT_NUM.LONG, 33, 108, 20, 100)]
    // A length the options cannot give (60 + 20 × -1 = 40 cards): no division by zero, those statistics are 0.
    [InlineData(EVENT_NUM.NONE, 0, 8, 200, 33)]
    public void Statistics_scale_with_the_match_length(EVENT_NUM length, int attack, int defense, int luck, int speed)
    {
        // The attack rows are 100 divided by 1, 2 and 3 as the match grows, cut to 33; defense
        // does the same with 300 and adds a fixed 8.
        var gs = State(1, length);
        var user = gs.users[0];
        (user.aCount, user.dCount, user.luckNum, user.opeSec) = (10, 3, 10000, 1200);
        user.hand.policies.AddRange([CT_POLICY.SPY, CT_POLICY.WAR, CT_POLICY.PATENT]);
        gs.calcGameResult();
        Assert.Equal((attack, defense, luck, speed), (user.grAttack, user.grDefense, user.grLuck, user.grSpeed));
    }

    [Theory]
    [InlineData(true, 2500)]
    [InlineData(false, 2200)]
    public void Fortune_forecasts_cash_income_and_holdings(bool incLabo, int fortune)
    {
        // 60-card match, full deck: 15 turns left. 100 + 15 × 100 + 10 × (600 × 1 + 300) / 10.
        var gs = State();
        gs.deck.events = FullEventDeck();
        var user = gs.users[0];
        user.cash = 100;
        user.totalIncome = 100;
        Build(user, CT_L_FAC.NATIONAL_STADIUM);
        user.laboCount = 3;
        // Without the laboratories 3 × 100 drops out of the holdings, so 2500 becomes 2200.
        Assert.Equal(fortune, gs.calcFortune(user, incLabo));
    }
}
