/*
 * Checks how a draw is adjusted to the drawer's standing. Draw sets up the players and an optional
 * handicap through tooStrong; a test then fills the stacks, calls getEvent, getSFac, getLFac or
 * getPolicy and compares the card, often with the rest of the stack or the log. Index 0 is the top
 * of a stack. In a swap the card first drawn goes back on top and the chosen one leaves its place,
 * so a draw shortens the stack by one either way.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

/// <summary>Turn 1: users[0] draws. It has no cash and the others 100 each, so it is the lowest player.</summary>
public class DeckAdjustmentTests
{
    /// <summary>
    /// The handicap goes to the drawer if both flags are set, otherwise to users[2], and with
    /// neither flag nobody has one. cpu lists the indexes of computer players; without it the
    /// drawer is human.
    /// </summary>
    private static GameState Draw(bool handicapDrawer = false, bool handicapOther = false, params int[] cpu)
    {
        var gs = State(1, EVENT_NUM.SHORT, cpu);
        foreach (var other in gs.users.Skip(1))
        {
            other.cash = 100;
        }
        gs.tooStrong = handicapDrawer ? gs.users[0] : handicapOther ? gs.users[2] : null;
        return gs;
    }

    /// <summary>
    /// EARTHQUAKE and TORNADO count as red, JACKPOT does not. Red over red is kept, since a swap
    /// would not help, and a computer player is not spared.
    /// </summary>
    [Theory]
    [InlineData(false, CT_EVENT.EARTHQUAKE, CT_EVENT.JACKPOT, CT_EVENT.JACKPOT)]
    [InlineData(false, CT_EVENT.EARTHQUAKE, CT_EVENT.TORNADO, CT_EVENT.EARTHQUAKE)]
    [InlineData(false, CT_EVENT.JACKPOT, CT_EVENT.EARTHQUAKE, CT_EVENT.JACKPOT)]
    [InlineData(true, CT_EVENT.EARTHQUAKE, CT_EVENT.JACKPOT, CT_EVENT.EARTHQUAKE)]
    public void The_lowest_human_is_spared_a_red_event_when_the_next_is_not_red(bool cpu, CT_EVENT top, CT_EVENT second, CT_EVENT drawn)
    {
        var gs = Draw(cpu: cpu ? [0] : []);
        gs.deck.events = [top, second, CT_EVENT.OLYMPIC];
        Assert.Equal(drawn, gs.getEvent());
        Assert.Equal([drawn == top ? second : top, CT_EVENT.OLYMPIC], gs.deck.events);
    }

    [Fact]
    public void A_red_last_card_stays_with_the_lowest_player()
    {
        var gs = Draw();
        // With no second card left there is nothing to swap with.
        gs.deck.events = [CT_EVENT.EARTHQUAKE];
        Assert.Equal(CT_EVENT.EARTHQUAKE, gs.getEvent());
        Assert.Empty(gs.deck.events);
    }

    [Fact]
    public void The_handicapped_player_gets_the_worst_of_the_drawn_card_and_the_next_four()
    {
        // Scores: DONATIONS 100; JACKPOT 300; LABOR_THANKS_DAY 50; TORNADO −1 (few facilities);
        // STRIKE 3000 × 10 / 10; the sixth card (EARTHQUAKE, 0) is beyond the four looked at.
        var gs = Draw(handicapDrawer: true);
        // Makes STRIKE worth 3000, so it is far from being the worst card.
        gs.users[0].totalIncome = 3000;
        gs.deck.events = [CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.JACKPOT, CT_EVENT.LABOR_THANKS_DAY, CT_EVENT.TORNADO,
            CT_EVENT.STRIKE, CT_EVENT.NEW_VIRUS];
        using var _ = Log.Capture(out var lines);

        Assert.Equal(CT_EVENT.TORNADO, gs.getEvent());
        Assert.Equal([CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.JACKPOT, CT_EVENT.LABOR_THANKS_DAY, CT_EVENT.STRIKE, CT_EVENT.NEW_VIRUS],
            gs.deck.events);
        Assert.Equal(["# swap for top, from DONATIONS_INDIVIDUAL:100 to TORNADO:-1"], lines);
    }

    [Fact]
    public void On_equal_scores_the_drawn_card_stays_and_then_the_earliest_wins()
    {
        var gs = Draw(handicapDrawer: true);
        gs.deck.events = [CT_EVENT.TORNADO, CT_EVENT.TORNADO, CT_EVENT.NEW_VIRUS];
        Assert.Equal(CT_EVENT.TORNADO, gs.getEvent());
        Assert.Equal([CT_EVENT.TORNADO, CT_EVENT.NEW_VIRUS], gs.deck.events);

        // NEW_VIRUS displaces JACKPOT, and INFLA_DEFLA with an equal score does not displace
        // NEW_VIRUS: a later card must score strictly lower to win.
        gs.deck.events = [CT_EVENT.JACKPOT, CT_EVENT.NEW_VIRUS, CT_EVENT.INFLA_DEFLA];
        Assert.Equal(CT_EVENT.NEW_VIRUS, gs.getEvent());
        Assert.Equal([CT_EVENT.JACKPOT, CT_EVENT.INFLA_DEFLA], gs.deck.events);
    }

    /// <summary>
    /// In the first row RYOKAN is passed over as well, although the permit held is FOUND_PAINTING;
    /// CLINIC is the first kind accepted. Without the handicap or without a permit the top card is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(true, true, CT_S_FAC.CLINIC)]
    [InlineData(true, false, CT_S_FAC.ART_GALLERY)]
    [InlineData(false, true, CT_S_FAC.ART_GALLERY)]
    public void The_handicapped_player_does_not_get_a_facility_it_could_upgrade(bool handicapped, bool permit, CT_S_FAC drawn)
    {
        var gs = Draw(handicapDrawer: handicapped);
        if (permit)
        {
            gs.users[0].hand.events.Add(CT_EVENT.FOUND_PAINTING);
        }
        gs.deck.sFacs = [CT_S_FAC.ART_GALLERY, CT_S_FAC.RYOKAN, CT_S_FAC.CLINIC, CT_S_FAC.THEATER];
        Assert.Equal(drawn, gs.getSFac());
        Assert.Equal(4 - 1, gs.deck.sFacs.Count);
        Assert.Equal(drawn == CT_S_FAC.CLINIC ? CT_S_FAC.ART_GALLERY : CT_S_FAC.RYOKAN, gs.deck.sFacs[0]);
    }

    [Theory]
    // Within the top 10 after the draw: taken, whichever permit is held.
    [InlineData(CT_S_FAC.CLINIC, 9, CT_S_FAC.RYOKAN)]
    [InlineData(CT_S_FAC.CLINIC, 10, CT_S_FAC.CLINIC)]
    [InlineData(CT_S_FAC.ART_GALLERY, 0, CT_S_FAC.ART_GALLERY)]
    public void The_lowest_player_with_a_permit_gets_an_upgradable_facility_from_near_the_top(CT_S_FAC top, int fillers, CT_S_FAC drawn)
    {
        var gs = Draw(handicapOther: true, cpu: [0]);
        gs.users[0].hand.events.Add(CT_EVENT.FOUND_FOSSIL);
        // After the draw RYOKAN stands at place fillers + 1: 9 fillers put it tenth, just within
        // reach, and 10 put it eleventh, out of reach. The drawer is a computer player, which does
        // not stop this swap.
        gs.deck.sFacs = [top, .. Enumerable.Repeat(CT_S_FAC.THEATER, fillers), CT_S_FAC.RYOKAN];
        using var _ = Log.Capture(out var lines);

        Assert.Equal(drawn, gs.getSFac());
        Assert.Equal(drawn == CT_S_FAC.RYOKAN ? ["# swap for lowest, from CLINIC to RYOKAN"] : [], lines);
        var fill = Enumerable.Repeat(CT_S_FAC.THEATER, fillers);
        Assert.Equal(drawn == top ? [.. fill, CT_S_FAC.RYOKAN] : [top, .. fill], gs.deck.sFacs);
    }

    [Fact]
    public void No_facility_swap_for_the_lowest_without_a_running_handicap_or_a_permit()
    {
        // Each half lacks one condition: first a permit without a handicap, then a handicap on
        // another player without a permit.
        var gs = Draw();
        gs.users[0].hand.events.Add(CT_EVENT.FOUND_FOSSIL);
        gs.deck.sFacs = [CT_S_FAC.CLINIC, CT_S_FAC.RYOKAN];
        Assert.Equal(CT_S_FAC.CLINIC, gs.getSFac());

        gs = Draw(handicapOther: true);
        gs.deck.sFacs = [CT_S_FAC.CLINIC, CT_S_FAC.RYOKAN];
        gs.deck.lFacs = [CT_L_FAC.ZOO, CT_L_FAC.MINE];
        Assert.Equal((CT_S_FAC.CLINIC, CT_L_FAC.ZOO), (gs.getSFac(), gs.getLFac()));
    }

    /// <summary>
    /// A mall is refused, and so is the MINE behind it while GOLD_RUSH is held, hence ZOO. Without
    /// that permit a MINE may be drawn, and CASINO is left alone.
    /// </summary>
    [Theory]
    [InlineData(CT_L_FAC.SHOPPING_MALL, true, CT_L_FAC.ZOO)]
    [InlineData(CT_L_FAC.MINE, true, CT_L_FAC.ZOO)]
    [InlineData(CT_L_FAC.MINE, false, CT_L_FAC.MINE)]
    [InlineData(CT_L_FAC.CASINO, true, CT_L_FAC.CASINO)]
    public void The_handicapped_player_does_not_get_a_mall_or_a_mine_it_could_upgrade(CT_L_FAC top, bool goldRush, CT_L_FAC drawn)
    {
        var gs = Draw(handicapDrawer: true);
        if (goldRush)
        {
            gs.users[0].hand.events.Add(CT_EVENT.GOLD_RUSH);
        }
        gs.deck.lFacs = [top, CT_L_FAC.MINE, CT_L_FAC.ZOO];
        using var _ = Log.Capture(out var lines);

        Assert.Equal(drawn, gs.getLFac());
        Assert.Equal(drawn != top ? [$"# swap for top, from {top} to {drawn}"] : [], lines);
    }

    /// <summary>
    /// The reach is five cards here: 4 fillers put OIL_WELL1 fifth after the draw, 5 put it sixth.
    /// The permit must fit the facility, so GOLD_RUSH does not fetch an oil well.
    /// </summary>
    [Theory]
    [InlineData(CT_L_FAC.ZOO, 4, CT_EVENT.OIL_DRILLING, CT_L_FAC.OIL_WELL1)]
    [InlineData(CT_L_FAC.ZOO, 5, CT_EVENT.OIL_DRILLING, CT_L_FAC.ZOO)]
    [InlineData(CT_L_FAC.OIL_WELL1, 0, CT_EVENT.OIL_DRILLING, CT_L_FAC.OIL_WELL1)]
    [InlineData(CT_L_FAC.ZOO, 0, CT_EVENT.GOLD_RUSH, CT_L_FAC.ZOO)]
    public void The_lowest_player_with_a_mine_or_oil_permit_gets_its_facility_from_near_the_top(CT_L_FAC top, int fillers, CT_EVENT permit, CT_L_FAC drawn)
    {
        var gs = Draw(handicapOther: true);
        gs.users[0].hand.events.Add(permit);
        gs.deck.lFacs = [top, .. Enumerable.Repeat(CT_L_FAC.CASINO, fillers), CT_L_FAC.OIL_WELL1];
        Assert.Equal(drawn, gs.getLFac());
    }

    /// <summary>
    /// No permit is involved. From M_AND_A the search passes ABDUCTION, which is refused too, and
    /// ends at SPY; WAR is not swapped.
    /// </summary>
    [Theory]
    [InlineData(true, CT_POLICY.M_AND_A, CT_POLICY.SPY)]
    [InlineData(true, CT_POLICY.ABDUCTION, CT_POLICY.SPY)]
    [InlineData(true, CT_POLICY.WAR, CT_POLICY.WAR)]
    [InlineData(false, CT_POLICY.M_AND_A, CT_POLICY.M_AND_A)]
    public void The_handicapped_player_does_not_get_a_merger_or_an_abduction(bool handicapped, CT_POLICY top, CT_POLICY drawn)
    {
        var gs = Draw(handicapDrawer: handicapped);
        gs.deck.policies = [top, CT_POLICY.ABDUCTION, CT_POLICY.SPY];
        using var _ = Log.Capture(out var lines);
        Assert.Equal(drawn, gs.getPolicy());
        Assert.Equal(drawn != top ? [$"# swap for top, from {top} to {drawn}"] : [], lines);
        Assert.Equal(2, gs.deck.policies.Count);
    }

    [Fact]
    public void Swaps_with_nothing_suitable_left_keep_the_drawn_card()
    {
        // No stack offers an acceptable replacement: three hold a single card, and behind M_AND_A
        // there is just ABDUCTION.
        var gs = Draw(handicapDrawer: true);
        gs.users[0].hand.events.Add(CT_EVENT.FOUND_PAINTING);
        gs.deck.sFacs = [CT_S_FAC.ART_GALLERY];
        gs.deck.lFacs = [CT_L_FAC.SHOPPING_MALL];
        gs.deck.policies = [CT_POLICY.M_AND_A, CT_POLICY.ABDUCTION];
        gs.deck.events = [CT_EVENT.TORNADO];
        Assert.Equal((CT_S_FAC.ART_GALLERY, CT_L_FAC.SHOPPING_MALL, CT_POLICY.M_AND_A, CT_EVENT.TORNADO),
            (gs.getSFac(), gs.getLFac(), gs.getPolicy(), gs.getEvent()));
        Assert.Equal([CT_POLICY.ABDUCTION], gs.deck.policies);
    }
}
