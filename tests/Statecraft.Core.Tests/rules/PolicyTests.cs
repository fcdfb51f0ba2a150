/*
 * Plays policy cards one at a time and checks what they do to cash, people, facilities, hands and
 * messages. Holding deals the cards to P0, who is the current player on turn 5, and Play sends the
 * request in P0's name; the victim card's choice goes through handleCardSelect instead. The
 * closing theory turns this round: from one crowded position it sends requests that must leave the
 * snapshot unchanged. Where chance could decide a result, the test either searches for a fitting
 * seed or leaves only one possible outcome.
 */
namespace Statecraft.Core.Tests.Rules;

public class PolicyTests
{
    /// <summary>A seed whose generator passes <paramref name="ok"/> (dice come one draw each while nobody is handicapped).</summary>
    internal static RandomSource SeedFor(Func<RandomSource, bool> ok) =>
        RandomSource.FromSeed(Enumerable.Range(0, 100_000).First(s => ok(RandomSource.FromSeed(s))));

    private static RulesFixture Holding(params CT_POLICY[] policies)
    {
        var f = new RulesFixture(turn: 5);
        f.P(0).hand.policies.AddRange(policies);
        return f;
    }

    private static void Play(RulesFixture f, CT_POLICY policy, UserData? other = null, int index = 0, CT_POLICY delete = CT_POLICY.NONE) =>
        f.Gc.usePolicy(policy, f.P(0), other, index, delete);

    /// <summary>
    /// The target's spy blocks the theft and is spent doing so, which is why WAR stays with P1. The
    /// attack still counts: aCount rises for P0 and dCount for P1 although nothing was taken.
    /// </summary>
    [Fact]
    public void A_spy_against_a_spy_is_caught_and_both_spies_are_gone()
    {
        var f = Holding(CT_POLICY.SPY);
        f.P(1).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.SPY]);

        Play(f, CT_POLICY.SPY, f.P(1));

        Assert.Empty(f.P(0).hand.policies);
        Assert.Equal([CT_POLICY.WAR], f.P(1).hand.policies);
        Assert.Equal((1, 1), (f.P(0).aCount, f.P(1).dCount));
        Assert.Equal(["1 - 1"], f.Net.Of(MESSAGE_TYPE.SPY_BLOCK));
        Assert.Equal(["0 SPY -"], f.Net.Of(MESSAGE_TYPE.POLICY));
    }

    /// <summary>
    /// P1 holds a single card, so the result does not depend on which one is drawn.
    /// </summary>
    [Fact]
    public void A_spy_takes_a_policy()
    {
        var f = Holding(CT_POLICY.SPY);
        f.P(1).hand.policies.Add(CT_POLICY.WAR);

        Play(f, CT_POLICY.SPY, f.P(1));

        Assert.Equal([CT_POLICY.WAR], f.P(0).hand.policies);
        Assert.Empty(f.P(1).hand.policies);
    }

    /// <summary>
    /// The fee works out at 100 for each copy P0 owns times each operating facility of a payer.
    /// P0's two copies count although they are unstaffed. P1 pays 2 x 3 x 100 = 600; P2 owes 200,
    /// pays its 50 and leaves a bond of 150.
    /// </summary>
    [Fact]
    public void Patent_charges_per_copy_and_operating_facility_with_a_bond_for_the_short()
    {
        var f = Holding(CT_POLICY.PATENT);
        f.Build(f.P(0), CT_S_FAC.ART_GALLERY, false);
        f.Build(f.P(0), CT_S_FAC.ART_GALLERY, false);
        for (var i = 0; i < 3; i++)
        {
            f.Build(f.P(1), CT_S_FAC.ART_GALLERY);
        }
        f.Build(f.P(2), CT_S_FAC.ART_GALLERY);
        f.P(1).cash = 1000;
        f.P(2).cash = 50;

        Play(f, CT_POLICY.PATENT);

        Assert.Equal((650, 400, 0), (f.P(0).cash, f.P(1).cash, f.P(2).cash));
        Assert.Equal(["1 600G 1", "2 50G(-150G) 2"], f.Net.Of(MESSAGE_TYPE.PATENT_S));
        Assert.Equal(150, f.P(2).gbs.Single().money);
    }

    /// <summary>
    /// The doctor starts at its minimum of two. Losing one leaves it understaffed, so it closes and
    /// the other worker becomes P1's unemployed. The theater can run with nine and keeps them. P0
    /// gains the two who were taken.
    /// </summary>
    [Fact]
    public void Abduction_takes_one_worker_per_staffed_facility_and_a_theater_keeps_the_rest()
    {
        var f = Holding(CT_POLICY.ABDUCTION);
        var doctor = f.Build(f.P(1), CT_S_FAC.STREET_DOCTOR);
        var theater = f.Build(f.P(1), CARD_TYPE.S_FAC, RulesFixture.Cards.getFacData(CT_S_FAC.THEATER, false)!, 10);

        Play(f, CT_POLICY.ABDUCTION, f.P(1));

        Assert.Equal((0, 9, 1), (doctor.workers, theater.workers, f.P(1).nonWorkers));
        Assert.Equal(2, f.P(0).nonWorkers);
        Assert.Equal(["1 2 1"], f.Net.Of(MESSAGE_TYPE.ABDUCTION_S));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// Of 5 people 3 go and 2 stay; of 4 people 2 go. P2 has none to give and causes no message.
    /// </summary>
    [Fact]
    public void Immigration_takes_half_rounded_up_from_each_player()
    {
        var f = Holding(CT_POLICY.IMMIGRATION);
        f.P(1).nonWorkers = 5;
        f.P(3).nonWorkers = 4;

        Play(f, CT_POLICY.IMMIGRATION);

        Assert.Equal((5, 2, 2), (f.P(0).nonWorkers, f.P(1).nonWorkers, f.P(3).nonWorkers));
        Assert.Equal(["3 1 1", "2 3 3"], f.Net.Of(MESSAGE_TYPE.IMMIGRATION_S));
    }

    /// <summary>
    /// On a one the rate falls from 2 to 0.5, not to 1, so the result is not half of the rate held
    /// before. The same roll cuts luckNum from 100 to 50; other rolls leave it alone.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 0.5f, 50)]
    [InlineData(false, 1f, 2f, 100)]
    public void Land_use_halves_the_land_on_a_one_and_doubles_it_otherwise(bool one, float before, float after, int luck)
    {
        var f = Holding(CT_POLICY.LAND_USE);
        // Works only as long as the die is the first draw from this generator, since the seed is
        // picked by its first number. The upper bound of Next is exclusive, so the range is 1 to
        // 6.
        f.Gs.random = SeedFor(r => r.Next(1, 7) == 1 == one);
        f.P(0).landRate = before;
        f.P(0).luckNum = 100;

        Play(f, CT_POLICY.LAND_USE);

        Assert.Equal((after, luck), (f.P(0).landRate, f.P(0).luckNum));
        Assert.Equal(one, f.Gs.diceNum == 1);
    }

    /// <summary>
    /// The tenth is cut to whole units: 25 gives 2, and 9 gives nothing and no message.
    /// </summary>
    [Fact]
    public void Currency_takes_a_tenth_of_each_income_and_nothing_below_ten()
    {
        var f = Holding(CT_POLICY.CURRENCY);
        f.P(1).totalIncome = 9;
        f.P(2).totalIncome = 25;
        f.P(2).cash = 100;

        Play(f, CT_POLICY.CURRENCY);

        Assert.Equal((2, 98), (f.P(0).cash, f.P(2).cash));
        Assert.Equal(["2 2G 2"], f.Net.Of(MESSAGE_TYPE.PATENT_S));
    }

    /// <summary>
    /// Besides the two small cards in hand, the policy brings in one small and one large card from
    /// the decks. Three small facilities become 3 + 3 = 6 and three large ones 3 + 1 = 4, so the
    /// message reports 4 built.
    /// </summary>
    [Fact]
    public void New_deal_builds_every_small_and_large_card_of_the_hand_for_free()
    {
        var f = Holding(CT_POLICY.NEW_DEAL);
        var me = f.P(0);
        f.BuildSmall(me, 3);
        f.Build(me, CT_L_FAC.MINE);
        f.Build(me, CT_L_FAC.ZOO);
        f.Build(me, CT_L_FAC.CASINO);
        me.nonWorkers = 15;
        me.cash = 10;
        me.hand.sFacs.AddRange([CT_S_FAC.KARAOKE, CT_S_FAC.CLINIC]);
        f.Gs.deck.sFacs = [CT_S_FAC.RYOKAN];
        f.Gs.deck.lFacs = [CT_L_FAC.AQUARIUM];

        Play(f, CT_POLICY.NEW_DEAL);

        Assert.Equal((6, 4, 10), (me.sBuilt.Count, me.lBuilt.Count, me.cash));
        Assert.Empty(me.hand.sFacs);
        Assert.Equal(["0 4 -"], f.Net.Of(MESSAGE_TYPE.NEW_DEAL));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The price of 750 is one and a half times a cost of 500, and it goes to the seller. The six
    /// workers come along with the casino, so the buyer's own 3 unemployed are not drawn on.
    /// </summary>
    [Fact]
    public void A_merger_moves_the_facility_with_its_workers_for_one_and_a_half_times_its_cost()
    {
        var f = Holding(CT_POLICY.M_AND_A);
        var casino = f.Build(f.P(1), CT_L_FAC.CASINO);
        f.P(0).cash = 2000;
        f.P(0).nonWorkers = 3;

        Play(f, CT_POLICY.M_AND_A, f.P(1), casino.bIndex);

        Assert.Equal([casino], f.P(0).lBuilt);
        Assert.Empty(f.P(1).lBuilt);
        Assert.Equal((6, 3, 0), (casino.workers, f.P(0).nonWorkers, f.P(1).nonWorkers));
        Assert.Equal((1250, 750), (f.P(0).cash, f.P(1).cash));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// P0 must own the same kind, here an unstaffed karaoke. The three workers arrive as P0's
    /// unemployed and are not placed in that facility; P1 gets none of them back.
    /// </summary>
    [Fact]
    public void Head_hunting_hires_away_the_workers_of_a_facility_the_player_also_runs()
    {
        var f = Holding(CT_POLICY.TT_PLAN);
        f.Build(f.P(0), CT_S_FAC.KARAOKE, false);
        var karaoke = f.Build(f.P(1), CT_S_FAC.KARAOKE);

        Play(f, CT_POLICY.TT_PLAN, f.P(1), karaoke.bIndex);

        Assert.Equal((3, 0, 0), (f.P(0).nonWorkers, f.P(1).nonWorkers, karaoke.workers));
        Assert.Empty(f.Faults);
    }

    [Fact]
    public void Research_draws_three_laboratories_and_builds_all_of_them()
    {
        var f = Holding(CT_POLICY.R_AND_D);
        // More laboratories than the policy draws, so the two left over show that it stops at
        // three.
        f.Gs.deck.npFacs = [.. Enumerable.Repeat(CT_NP_FAC.LABORATORY, 5)];

        Play(f, CT_POLICY.R_AND_D);

        Assert.Equal((3, 2), (f.P(0).npBuilt.Count, f.Gs.deck.npFacs.Count));
        Assert.Equal(["0 3 -"], f.Net.Of(MESSAGE_TYPE.R_AND_D));
    }

    [Fact]
    public void Innovation_and_quarantine_change_the_players_own_position()
    {
        var f = Holding(CT_POLICY.INOVATION, CT_POLICY.QUARANTINE);
        f.BuildLab(f.P(0));
        f.BuildLab(f.P(0), false);

        Play(f, CT_POLICY.INOVATION);
        Play(f, CT_POLICY.QUARANTINE);

        // Neither card is aimed at another player, so aCount stays 0, whereas a spy raises it.
        Assert.Equal((6, true, 0), (f.P(0).laboCount, f.P(0).hasQuarantine, f.P(0).aCount));
    }

    /// <summary>
    /// The first flag gives up SPY although VICTIM_CARD was dealt first, so the flags do not follow
    /// the order of dealing. P1 and P3 hold one policy each, which fixes what is taken; P2 holds
    /// none and is passed over without a message.
    /// </summary>
    [Fact]
    public void The_victim_card_gives_up_the_chosen_kind_and_takes_one_from_each_holder()
    {
        var f = Holding(CT_POLICY.VICTIM_CARD, CT_POLICY.SPY);
        f.P(1).hand.policies.Add(CT_POLICY.WAR);
        f.P(3).hand.policies.Add(CT_POLICY.PATENT);

        f.Gc.handleCardSelect(f.P(0), CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, [true, false]);

        Assert.Equal([CT_POLICY.WAR, CT_POLICY.PATENT], f.P(0).hand.policies);
        Assert.Equal([CT_POLICY.SPY], f.Gs.dropPolicy);
        Assert.Equal(["1 1 1", "3 1 3"], f.Net.Of(MESSAGE_TYPE.VICTIM_CARD_S));
    }

    /// <summary>
    /// These names select the arms of the switch in the theory below, so a name added here needs an
    /// arm there or the test throws.
    /// </summary>
    public static TheoryData<string> Refusals() =>
    [
        "not current", "not held", "adhesion", "war too early", "self as target", "stranger as target",
        "facility of another player", "merger unaffordable", "head-hunt of an unknown kind", "patent option out of range",
        "quarantine held", "new deal not ready", "only victim card given up", "not in the free phase",
        "war join while none runs", "victim selection too long",
    ];

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_request_the_device_would_not_offer_changes_nothing(string fault)
    {
        // P0 holds the cards the requests use, apart from ABDUCTION, which is the case of a card
        // not held.
        var f = Holding(CT_POLICY.SPY, CT_POLICY.ADHESION, CT_POLICY.WAR, CT_POLICY.M_AND_A, CT_POLICY.TT_PLAN,
            CT_POLICY.PATENT, CT_POLICY.QUARANTINE, CT_POLICY.NEW_DEAL, CT_POLICY.VICTIM_CARD);
        var me = f.P(0);
        // Short of the 750 that taking over a casino costs.
        me.cash = 500;
        me.hasQuarantine = true;
        f.Build(me, CT_S_FAC.KARAOKE, false);
        // These facilities serve the target rows: the karaoke belongs to P2 while the request
        // names P1, and P0 runs no zoo of its own to hire for.
        var casino = f.Build(f.P(1), CT_L_FAC.CASINO);
        var karaoke = f.Build(f.P(2), CT_S_FAC.KARAOKE);
        var zoo = f.Build(f.P(2), CT_L_FAC.ZOO);
        f.P(1).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.SPY]);
        var stranger = new UserData(new UserSet(USER_TYPE.PLAYER) { charType = CHAR_TYPE.BLACK }, "X");
        var before = f.Snapshot();

        // The switch only picks a delegate. Nothing runs until request is called, after the
        // snapshot has been taken.
        Action request = fault switch
        {
            "not current" => () => f.Gc.usePolicy(CT_POLICY.SPY, f.P(1), me, 0, CT_POLICY.NONE),
            "not held" => () => Play(f, CT_POLICY.ABDUCTION, f.P(1)),
            "adhesion" => () => Play(f, CT_POLICY.ADHESION),
            "war too early" => () => { f.Gs.turnCounter = 1; Play(f, CT_POLICY.WAR, f.P(1)); },
            "self as target" => () => Play(f, CT_POLICY.SPY, me),
            "stranger as target" => () => Play(f, CT_POLICY.SPY, stranger),
            "facility of another player" => () => Play(f, CT_POLICY.M_AND_A, f.P(1), karaoke.bIndex),
            "merger unaffordable" => () => Play(f, CT_POLICY.M_AND_A, f.P(1), casino.bIndex),
            "head-hunt of an unknown kind" => () => Play(f, CT_POLICY.TT_PLAN, f.P(2), zoo.bIndex),
            "patent option out of range" => () => Play(f, CT_POLICY.PATENT, null, 1),
            "quarantine held" => () => Play(f, CT_POLICY.QUARANTINE),
            "new deal not ready" => () => Play(f, CT_POLICY.NEW_DEAL),
            "only victim card given up" => () => Play(f, CT_POLICY.VICTIM_CARD, null, 0, CT_POLICY.VICTIM_CARD),
            "not in the free phase" => () => { f.Gs.ts = TURN_STAT.PEOPLE_INC; Play(f, CT_POLICY.SPY, f.P(1)); f.Gs.ts = TURN_STAT.FREE; },
            "war join while none runs" => () => f.Gc.usePolicy(CT_POLICY.WAR, f.P(1), me, 0, CT_POLICY.NONE),
            "victim selection too long" => () => f.Gc.handleCardSelect(me, CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, new bool[20]),
            _ => throw new ArgumentOutOfRangeException(nameof(fault)),
        };
        request();
        // Undoes the early turn set by the war row, so that the comparison sees only what the
        // request did. The phase row restores ts itself, and for the other rows the turn is 5
        // already.
        f.Gs.turnCounter = 5;

        Assert.Equal(before, f.Snapshot());
    }
}
