using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

/// <summary>The split of departing people between the previous (users[3]) and next (users[1]) players of users[0].</summary>
public class DecPeopleTests
{
    /// <summary>
    /// Equal fortunes 1160 each, so each share is 1161 / 2322 = 0.5, f = 50, d = 2500. Both neighbours hold a
    /// quarantine before any epidemic was drawn: d = 25. Previous: empty facilities needing 10 + 8 + 4 = 22, no idle
    /// people, d = 25 − 22 = 3. Next: no facilities, 48 idle, d = 25 − 48 / 2 = 1. Weights 3 and 1.
    /// </summary>
    private static GameState WeightsThreeAndOne()
    {
        var gs = State();
        var (prev, next) = (gs.users[3], gs.users[1]);
        prev.hasQuarantine = next.hasQuarantine = true;
        Build(prev, CT_L_FAC.NATIONAL_STADIUM);
        Build(prev, CT_L_FAC.ZOO);
        Build(prev, CT_S_FAC.RYOKAN);
        next.cash = 600 + 380 + 180;
        next.nonWorkers = 48;
        return gs;
    }

    /// <summary>
    /// Previous rich (9999 cash), next poor: the previous gets f = 0, weight 1; the next f = (int)(10000 / 10001 × 100)
    /// = 99, d = 9801 with nothing to subtract. No quarantine anywhere.
    /// </summary>
    private static GameState PoorNext()
    {
        var gs = State();
        gs.users[3].cash = 9999;
        return gs;
    }

    [Theory]
    // 10 idle, no cash: all 10 go. 3 × 10 / 4 = 7 and 1 × 10 / 4 = 2; the one left over goes to the larger weight.
    [InlineData(10, 0, 8, 2)]
    // Cash pays for 9 people (90 / welfare 10): only 1 goes, 0 and 0 by weight, the larger weight takes it.
    [InlineData(10, 90, 1, 0)]
    // Cash for more people than there are idle: nobody goes, never a negative count.
    [InlineData(3, 500, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void People_split_by_weight_and_what_cash_cannot_pay(int idle, int cash, int prevNum, int nextNum)
    {
        var gs = WeightsThreeAndOne();
        var user = gs.users[0];
        (user.nonWorkers, user.cash) = (idle, cash);
        gs.calcDecPeople(user, 0, out var p, out var n);
        Assert.Equal((prevNum, nextNum), (p, n));
    }

    [Theory]
    // A weight above 4 and nobody needed: everyone idle goes whatever the cash. 1 × 5 / 9802 = 0,
    // 9801 × 5 / 9802 = 4, the one left over to the larger weight: 0 and 5.
    [InlineData(5, 0, 0, 5)]
    // People needed at home: only those the cash cannot pay, 5 − 20 / 10 = 3.
    [InlineData(5, 1, 0, 3)]
    public void A_heavy_neighbour_takes_everyone_when_no_one_is_needed(int idle, int reqPeople, int prevNum, int nextNum)
    {
        var gs = PoorNext();
        var user = gs.users[0];
        (user.nonWorkers, user.cash) = (idle, 20);
        gs.calcDecPeople(user, reqPeople, out var p, out var n);
        Assert.Equal((prevNum, nextNum), (p, n));
    }

    [Theory]
    // Healthy: 0 and 5 as above.
    [InlineData(false, 5, false, false, 0, 5)]
    // Infected: one of the next player's people goes to the healthy previous player instead.
    [InlineData(true, 5, false, false, 1, 4)]
    [InlineData(true, 5, true, false, 0, 5)]
    [InlineData(true, 5, false, true, 0, 5)]
    // 2 idle: 0 and 2 become 1 and 1. 1 idle: nobody can be spared for the previous player.
    [InlineData(true, 2, false, false, 1, 1)]
    [InlineData(true, 1, false, false, 0, 1)]
    public void An_infected_player_sends_someone_to_each_healthy_unprotected_neighbour(bool infected, int idle,
        bool prevQuarantine, bool prevInfected, int prevNum, int nextNum)
    {
        var gs = PoorNext();
        var user = gs.users[0];
        user.hasVirus = infected;
        user.nonWorkers = idle;
        gs.users[3].hasQuarantine = prevQuarantine;
        gs.users[3].hasVirus = prevInfected;
        gs.calcDecPeople(user, 0, out var p, out var n);
        Assert.Equal((prevNum, nextNum), (p, n));
    }

    [Fact]
    public void An_infected_player_with_nobody_for_the_next_player_moves_one_from_the_previous()
    {
        // Mirror of PoorNext: the next player is rich, the previous poor and takes 0 and 5; then one moves over.
        var gs = State();
        gs.users[1].cash = 9999;
        var user = gs.users[0];
        (user.hasVirus, user.nonWorkers) = (true, 5);
        gs.calcDecPeople(user, 0, out var p, out var n);
        Assert.Equal((4, 1), (p, n));
    }

    [Fact]
    public void A_theater_divides_the_weight_by_ten()
    {
        var gs = PoorNext();
        Build(gs.users[1], CT_S_FAC.THEATER);
        var user = gs.users[0];
        user.nonWorkers = 1000;
        gs.calcDecPeople(user, 0, out var p, out var n);
        // Fortune of next: 250 cost → fN = 251; prev fP = 10000; share of next 10000 / 10251 → f = 97, d = 9409 / 10 = 940 − 5 = 935.
        // Prev share 251 / 10251 → f = 2, d = 4. 4 × 1000 / 939 = 4, 935 × 1000 / 939 = 995, one left over to the next.
        Assert.Equal((4, 996), (p, n));
    }
}
