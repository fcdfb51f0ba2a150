/*
 * Drives the controller's money and population methods one at a time on a fresh RulesFixture,
 * without playing a turn. A test sets cash, unemployed or facilities on f.Me, calls one rule, and
 * compares the balances of both sides, so that what one player loses can be matched with what
 * another gains. Where workers move, f.AssertTotals then checks the running totals.
 */
using Statecraft.Core.Tests.Cpu;

namespace Statecraft.Core.Tests.Rules;

/// <summary>Payment with bonds, the release of people with welfare, the income report and the return to the hand.</summary>
public class EconomyTests
{
    /// <summary>
    /// Only cash in hand is paid: 500 with 200 available pays 200 and leaves a bond of 300.
    /// Negative cash pays nothing and stays at -50, so the whole 300 becomes the bond.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 200, 0, 300)]
    [InlineData(100, 200, 100, 100, 0)]
    [InlineData(300, -50, 0, -50, 300)]
    [InlineData(0, 100, 0, 100, 0)]
    public void A_payment_beyond_the_cash_becomes_a_bond_owed_to_the_receiver(int money, int cash, int paid, int cashAfter, int bond)
    {
        var f = new RulesFixture();
        f.Me.cash = cash;

        var result = f.Gc.payMoney(money, f.Me, f.P(1));

        Assert.Equal(paid, result);
        Assert.Equal(cashAfter, f.Me.cash);
        Assert.Equal(paid, f.P(1).cash);
        Assert.Equal(bond, f.Me.gbs.Sum(g => g.money));
        Assert.All(f.Me.gbs, g => Assert.Equal(f.P(1).id, g.userId));
    }

    /// <summary>
    /// Each person who stays costs 10: 25 stay for 250, taking 50 to -200, so cash may go negative
    /// here. With 5 released, 20 stay for 200.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, -200)]
    [InlineData(3, 2, 250, 50)]
    public void The_unemployed_who_stay_cost_welfare_and_the_released_go_to_the_neighbours(int next, int prev, int cash, int cashAfter)
    {
        var f = new RulesFixture();
        f.Me.nonWorkers = 25;
        f.Me.cash = cash;

        f.Gc.decPeople(f.Me, next, prev);

        Assert.Equal(25 - next - prev, f.Me.nonWorkers);
        Assert.Equal(cashAfter, f.Me.cash);
        Assert.Equal(next, f.Gs.getNextUserData().nonWorkers);
        Assert.Equal(prev, f.Gs.getPrevUserData().nonWorkers);
    }

    [Fact]
    public void Released_people_carry_the_virus_and_close_the_receivers_facilities()
    {
        var f = new RulesFixture();
        var next = f.Gs.getNextUserData();
        var restaurant = f.Run(next, CT_S_FAC.RESTAURANT);
        f.Me.hasVirus = true;
        f.Me.nonWorkers = 2;

        f.Gc.decPeople(f.Me, 2, 0);

        Assert.True(next.hasVirus);
        Assert.Equal(0, restaurant.workers);
        f.AssertTotals();
    }

    /// <summary>
    /// Cash of 100 covers 10 people, so 15 go, and the odd one goes to the next player: 8 and 7.
    /// Cash of -50 would call for 30 but is capped at the 25 unemployed.
    /// </summary>
    [Theory]
    [InlineData(300, 25, 0, 0)]
    [InlineData(100, 25, 8, 7)]
    [InlineData(0, 25, 13, 12)]
    [InlineData(-50, 25, 13, 12)]
    [InlineData(-50, 0, 0, 0)]
    public void The_automatic_release_lets_the_rest_be_paid_and_never_releases_more_than_the_unemployed(int cash, int unemployed, int next, int prev)
    {
        var f = new RulesFixture();
        f.Me.cash = cash;
        f.Me.nonWorkers = unemployed;

        Assert.Equal((next, prev), f.Gc.autoPeopleDec(f.Me));
    }

    [Fact]
    public void The_income_report_pays_income_counts_laboratories_and_services_bonds()
    {
        var f = new RulesFixture();
        f.Run(f.Me, CT_S_FAC.KARAOKE);
        var lab = RulesFixture.Cards.getFacData(CT_NP_FAC.LABORATORY)!;
        f.Build(f.Me, CARD_TYPE.NP_FAC, lab, 0).workers = lab.getPeopleMin();
        // The laboratory is staffed by hand, so the player's worker total must be raised to match.
        f.Me.totalWorkers += lab.getPeopleMin();
        f.Me.addGb(1000, f.P(2));

        var paid = f.Gc.reportIncome(f.Me);

        // The result is the bond interest, 10 on 1000, not the income; cash of 26 is the income of
        // 36 less that interest.
        Assert.Equal(10, paid);
        Assert.Equal(26, f.Me.cash);
        Assert.Equal(10, f.P(2).cash);
        Assert.Equal(1, f.Me.laboCount);
    }

    [Fact]
    public void A_negative_total_income_is_logged_and_not_applied()
    {
        var f = new RulesFixture();
        f.Me.totalIncome = -5;
        using var _ = Log.Capture(out var lines);

        f.Gc.reportIncome(f.Me);

        Assert.Equal(0, f.Me.cash);
        Assert.Contains("### bug occur totalIncome=-5", lines);
    }

    [Fact]
    public void Facilities_return_to_the_hand_with_their_workers_off()
    {
        var f = new RulesFixture();
        var mine = f.Run(f.Me, CT_L_FAC.MINE);
        f.Run(f.Me, CT_S_FAC.RESTAURANT);
        f.Run(f.Me, CT_S_FAC.KARAOKE);

        f.Gc.builtToHand(f.Me, mine, f.Me.hand.lFacs);
        f.Gc.builtToHandAllS(f.Me);

        Assert.Equal([CT_L_FAC.MINE], f.Me.hand.lFacs);
        Assert.Equal([CT_S_FAC.RESTAURANT, CT_S_FAC.KARAOKE], f.Me.hand.sFacs);
        Assert.Equal(0, f.Me.getBuiltCount());
        // The 12 are the workers of all three facilities, now unemployed.
        Assert.Equal(12, f.Me.nonWorkers);
        f.AssertTotals();
    }
}
