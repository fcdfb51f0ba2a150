/*
 * Checks what an event card does to the match when it is resolved for player 0. Each test starts
 * from a fixture that Drawn puts in the event step, stages decks, hands, facilities or cash, and
 * in nearly every case calls Resolve to pass the card to the controller. Where the player may have
 * a choice, handleCardSelect or handlePlayerSelect follows, and it has to come after Resolve
 * because it answers the event resolved there. Results are read from the game state and from the
 * messages recorded by f.Net, and many tests also require that f.Faults stays empty.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Rules;

public class CardEventTests
{
    /// <summary>
    /// The event type is given directly, so a test picks its card instead of relying on the order
    /// of an event deck.
    /// </summary>
    private static RulesFixture Drawn(CT_EVENT e) => new(turn: 5, ts: TURN_STAT.EVENT, eventType: e);

    /// <summary>
    /// usesPolicy only states that the player wants to defend; whether the matching policy card is
    /// in the hand is staged separately, so the two can disagree.
    /// </summary>
    private static void Resolve(RulesFixture f, bool usesPolicy = false) => f.Gc.handleCardEvent(f.P(0), usesPolicy, true);

    /// <summary>
    /// The rows cross holding with playing. For donations only true/true pays 200; the other three
    /// pay 100. Holding without playing leaves the adhesion card in the hand, hence the final 1,
    /// while playing without holding counts as undefended.
    /// </summary>
    [Theory]
    [InlineData(CT_EVENT.DONATIONS_INDIVIDUAL, false, false, 100, 0, 0, 0)]
    [InlineData(CT_EVENT.DONATIONS_INDIVIDUAL, true, true, 200, 0, 0, 0)]
    [InlineData(CT_EVENT.DONATIONS_INDIVIDUAL, true, false, 100, 0, 0, 1)]
    [InlineData(CT_EVENT.DONATIONS_INDIVIDUAL, false, true, 100, 0, 0, 0)]
    [InlineData(CT_EVENT.ATTRACT, true, true, 0, 2, 0, 0)]
    [InlineData(CT_EVENT.SCIENCE_ADVANCES, false, false, 0, 0, 2, 0)]
    [InlineData(CT_EVENT.DIPLOMACY, true, true, 0, 0, 0, 2)]
    public void Generic_effect_takes_the_defended_amounts_only_when_the_adhesion_card_is_held_and_played(
        CT_EVENT e, bool holds, bool plays, int cash, int lCards, int npCards, int policies)
    {
        var f = Drawn(e);
        // Each deck holds three cards, more than the two that any row draws, so a short deck
        // cannot hide a wrong amount.
        f.Gs.deck.lFacs = [CT_L_FAC.MINE, CT_L_FAC.ZOO, CT_L_FAC.CASINO];
        f.Gs.deck.npFacs = [CT_NP_FAC.LABORATORY, CT_NP_FAC.LABORATORY, CT_NP_FAC.LABORATORY];
        f.Gs.deck.policies = [CT_POLICY.SPY, CT_POLICY.WAR, CT_POLICY.PATENT];
        if (holds)
        {
            f.P(0).hand.policies.Add(CT_POLICY.ADHESION);
        }

        Resolve(f, plays);

        var me = f.P(0);
        // In the diplomacy row the two policies are both newly drawn: the adhesion card has left
        // the hand for usePolicy.
        Assert.Equal((cash, lCards, npCards, policies), (me.cash, me.hand.lFacs.Count, me.hand.npFacs.Count, me.hand.policies.Count));
        Assert.Equal(holds && plays ? [CT_POLICY.ADHESION] : [], f.Gs.usePolicy);
        Assert.Equal(TURN_STAT.MONEY_REPORT, f.Gs.ts);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// Undefended, this event draws two cards, but the deck has one. The message must carry the 1
    /// really drawn, not the 2 asked for.
    /// </summary>
    [Fact]
    public void A_draw_from_a_short_deck_counts_what_was_drawn()
    {
        var f = Drawn(CT_EVENT.SCIENCE_ADVANCES);
        f.Gs.deck.npFacs = [CT_NP_FAC.LABORATORY];

        Resolve(f);

        Assert.Single(f.P(0).hand.npFacs);
        Assert.Equal(["0 1 -"], f.Net.Of(MESSAGE_TYPE.GET_NP));
    }

    [Fact]
    public void A_permit_event_keeps_its_card_for_an_upgrade()
    {
        var f = Drawn(CT_EVENT.HOT_SPRING);

        Resolve(f);

        Assert.Equal([CT_EVENT.HOT_SPRING], f.P(0).hand.events);
    }

    /// <summary>
    /// The first card multiplies by ten: the bond goes from 95 to 950. The second must leave rate,
    /// income and bond alone yet still send its message, which gives the count of 2.
    /// </summary>
    [Fact]
    public void Inflation_comes_once_and_a_second_card_only_sends_its_message()
    {
        var f = Drawn(CT_EVENT.INFLA_DEFLA);
        f.Build(f.P(1), CT_S_FAC.ART_GALLERY);
        f.P(1).addGb(95, f.P(0));

        Resolve(f);
        // Four turns make one full round of the four players. The turn state is set back to EVENT
        // by hand so that the second card is resolved from the same step as the first.
        f.Gs.turnCounter += 4;
        f.Gs.ts = TURN_STAT.EVENT;
        // A drawer with the virus turns this event into deflation, so a second card that wrongly
        // took effect would show in the rate.
        f.P(0).hasVirus = true;
        Resolve(f);

        Assert.Equal(100, f.Gs.rate);
        Assert.Equal((450, 950), (f.P(1).totalIncome, f.P(1).gbs[0].money));
        Assert.Equal(2, f.Net.Of(MESSAGE_TYPE.INFLA_DEFLA).Count);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The total is scaled once, not facility by facility: two galleries of 45 make 90 and then 9,
    /// whereas cutting each to 4 first would give 8. The bond of 95 drops its fraction and becomes
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { CT_S_FAC.ART_GALLERY, CT_S_FAC.BOWLING }, 9, 5)]
    [InlineData(new[] { CT_S_FAC.ART_GALLERY, CT_S_FAC.ART_GALLERY }, 9, 5)]
    public void Deflation_scales_each_income_total_once_and_cuts_bonds_to_a_tenth(CT_S_FAC[] kinds, int income, int afterUnstaffing)
    {
        var f = Drawn(CT_EVENT.INFLA_DEFLA);
        f.P(0).hasVirus = true;
        foreach (var kind in kinds)
        {
            f.Build(f.P(1), kind);
        }
        f.P(1).addGb(95, f.P(0));

        Resolve(f);

        Assert.Equal(1, f.Gs.rate);
        Assert.Equal((income, 9), (f.P(1).totalIncome, f.P(1).gbs[0].money));
        // Removing the first gallery's workers takes off its own scaled income, 45 cut to 4, so 9
        // becomes 5 and the total does not fall below what is still staffed.
        f.Gc.unsetWorkerForBuilt(f.P(1), f.P(1).sBuilt[0]);
        Assert.Equal(afterUnstaffing, f.P(1).totalIncome);
        Assert.Empty(f.Faults);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void New_virus_needs_an_operating_laboratory_and_no_quarantine(bool lab, bool quarantine, bool infected)
    {
        var f = Drawn(CT_EVENT.NEW_VIRUS);
        f.Gs.deck.events = ModelFixture.FullEventDeck();
        var me = f.P(0);
        me.hasQuarantine = quarantine;
        if (lab)
        {
            f.BuildLab(me);
        }
        var theater = f.Build(me, CT_S_FAC.MOVIE_THEATER);
        f.P(2).hasQuarantine = true;
        // The expected luck is taken before Resolve, since the event may change the state that the
        // score is computed from. It is credited to the drawer in all three rows, infected or not.
        var luck = f.Gs.getEventScore(CT_EVENT.NEW_VIRUS, me, false);

        Resolve(f);

        Assert.Equal(infected, me.hasVirus);
        Assert.Equal(infected ? 0 : 4, theater.workers);
        Assert.Equal(infected ? 1 : 0, f.Net.Of(MESSAGE_TYPE.NEW_VIRUS).Count);
        Assert.Equal(luck, me.luckNum);
        // Player 2 has a quarantine while another player is infected, and gains 500 for each
        // remaining turn; without an infection the quarantine earns nothing.
        Assert.Equal(infected ? f.Gs.getRemainTurn(f.P(2)) * 500 : 0, f.P(2).luckNum);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// Three small and three large facilities stand here, the unstaffed casino included. All the
    /// small ones go back during Resolve, so the selection sent afterwards has nothing to act on
    /// and must add no second message.
    /// </summary>
    [Fact]
    public void Earthquake_on_six_facilities_with_three_small_returns_them_all_without_a_choice()
    {
        var f = Drawn(CT_EVENT.EARTHQUAKE);
        f.BuildSmall(f.P(0), 3);
        f.Build(f.P(0), CT_L_FAC.MINE);
        f.Build(f.P(0), CT_L_FAC.ZOO);
        f.Build(f.P(0), CT_L_FAC.CASINO, false);

        Resolve(f);
        f.Gc.handleCardSelect(f.P(0), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true]);

        Assert.Empty(f.P(0).sBuilt);
        Assert.Equal(3, f.P(0).hand.sFacs.Count);
        Assert.Equal(["0  -"], f.Net.Of(MESSAGE_TYPE.DESTROY_ALL));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The marks are positions in sBuilt. Only position 1 is unmarked, so that facility is the one
    /// that stays.
    /// </summary>
    [Fact]
    public void Earthquake_with_four_small_facilities_returns_the_three_chosen()
    {
        var f = Drawn(CT_EVENT.EARTHQUAKE);
        f.BuildSmall(f.P(0), 4);
        f.Build(f.P(0), CT_L_FAC.MINE);
        // Fetched before the event, because positions shift once facilities return to the hand.
        var kept = f.P(0).sBuilt[1];

        Resolve(f);
        f.Gc.handleCardSelect(f.P(0), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true, false, true, true]);

        Assert.Equal([kept], f.P(0).sBuilt);
        Assert.Equal(["0 3 0"], f.Net.Of(MESSAGE_TYPE.DESTROY_NUM));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The staffed plant makes the result automatic, with no selection call: the plant and both
    /// small facilities return, and the mine is the one large facility left standing.
    /// </summary>
    [Fact]
    public void Earthquake_on_an_operating_plant_returns_it_and_every_small_facility()
    {
        var f = Drawn(CT_EVENT.EARTHQUAKE);
        f.Build(f.P(0), CT_L_FAC.NUCLEAR_POWER_PLANT);
        f.Build(f.P(0), CT_L_FAC.MINE);
        f.BuildSmall(f.P(0), 2);

        Resolve(f);

        Assert.Equal([CT_L_FAC.NUCLEAR_POWER_PLANT], f.P(0).hand.lFacs);
        Assert.Equal((2, 1), (f.P(0).hand.sFacs.Count, f.P(0).lBuilt.Count));
        Assert.Single(f.Net.Of(MESSAGE_TYPE.EARTHQUAKE_PLANT));
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// When the die reaches the number of small facilities, as with 6 against 4 or 3 against 3, all
    /// return without a choice. A die of 2 against 4 waits for two marks and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(6, 4, new bool[0], 0)]
    [InlineData(2, 4, new[] { true, true }, 2)]
    [InlineData(3, 3, new bool[0], 0)]
    public void Tornado_takes_its_die_of_small_facilities_from_a_drawer_with_seven(int die, int small, bool[] choice, int left)
    {
        var f = Drawn(CT_EVENT.TORNADO);
        f.Gs.eventNum = die;
        f.BuildSmall(f.P(0), small);
        // Unstaffed zoos fill up to seven facilities in total, so the drawer's size is the same in
        // each row while the small count varies.
        for (var i = small; i < 7; i++)
        {
            f.Build(f.P(0), CT_L_FAC.ZOO, false);
        }

        Resolve(f);
        f.Gc.handleCardSelect(f.P(0), CT_EVENT.TORNADO, CT_POLICY.NONE, choice);

        Assert.Equal(left, f.P(0).sBuilt.Count);
        Assert.Equal(small - left, f.P(0).hand.sFacs.Count);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The three dropped cards are the spy spent on the defence and both cards of the target; the
    /// drawer's patent is kept.
    /// </summary>
    [Fact]
    public void Scandal_defended_by_a_spy_strikes_the_target_holding_two_for_both()
    {
        var f = Drawn(CT_EVENT.SCANDAL);
        f.P(0).hand.policies.AddRange([CT_POLICY.SPY, CT_POLICY.PATENT]);
        f.P(2).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.ABDUCTION]);

        Resolve(f, usesPolicy: true);
        f.Gc.handlePlayerSelect(f.P(0), CT_EVENT.SCANDAL, f.P(2));

        Assert.Equal([CT_POLICY.PATENT], f.P(0).hand.policies);
        Assert.Empty(f.P(2).hand.policies);
        Assert.Equal(3, f.Gs.dropPolicy.Count);
        Assert.Equal(["- 2 2"], f.Net.Of(MESSAGE_TYPE.SCANDAL_TARGET));
    }

    /// <summary>
    /// With a single policy and no defence the drawer loses that card at once. Naming a target
    /// afterwards must have no effect, so player 2 still holds both cards.
    /// </summary>
    [Fact]
    public void Scandal_target_is_refused_unless_the_spy_defended()
    {
        var f = Drawn(CT_EVENT.SCANDAL);
        f.P(0).hand.policies.Add(CT_POLICY.PATENT);
        f.P(2).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.ABDUCTION]);

        Resolve(f);
        f.Gc.handlePlayerSelect(f.P(0), CT_EVENT.SCANDAL, f.P(2));

        Assert.Empty(f.P(0).hand.policies);
        Assert.Equal(["0 1 0"], f.Net.Of(MESSAGE_TYPE.SCANDAL_NUM));
        Assert.Equal(2, f.P(2).hand.policies.Count);
    }

    /// <summary>
    /// Marks stand for kinds, not for cards in hand order: four cards of three kinds take three
    /// marks, and mark 1 is WAR although the second card in the hand is SPY. With several marks the
    /// last one wins, and just one of the two WAR cards is lost.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, false }, CT_POLICY.WAR)]
    [InlineData(new[] { true, false, true }, CT_POLICY.CURRENCY)]
    [InlineData(new[] { true, true, false }, CT_POLICY.WAR)]
    public void Scandal_choice_loses_one_card_of_the_last_marked_kind(bool[] selected, CT_POLICY lost)
    {
        var f = Drawn(CT_EVENT.SCANDAL);
        f.P(0).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.SPY, CT_POLICY.CURRENCY, CT_POLICY.WAR]);

        Resolve(f);
        f.Gc.handleCardSelect(f.P(0), CT_EVENT.SCANDAL, CT_POLICY.NONE, selected);

        Assert.Equal([lost], f.Gs.dropPolicy);
        Assert.Equal(3, f.P(0).hand.policies.Count);
    }

    /// <summary>
    /// Seven is the 5 of player 1 plus the 2 of player 3. With the mine unstaffed nobody moves and
    /// no message is sent.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void Gold_rush_gathers_every_unemployed_person_only_with_an_operating_mine(bool mine, int gathered)
    {
        var f = Drawn(CT_EVENT.GOLD_RUSH);
        f.Build(f.P(0), CT_L_FAC.MINE, mine);
        f.P(1).nonWorkers = 5;
        f.P(3).nonWorkers = 2;

        Resolve(f);

        Assert.Equal(gathered, f.P(0).nonWorkers);
        Assert.Equal(mine ? 1 : 0, f.Net.Of(MESSAGE_TYPE.GOLD_RUSH).Count);
        Assert.Equal(mine ? 0 : 5, f.P(1).nonWorkers);
    }

    [Fact]
    public void Refugees_come_up_to_the_amount_from_each_player_and_bring_the_virus()
    {
        var f = Drawn(CT_EVENT.ACCEPT_REFUGEES);
        f.P(1).nonWorkers = 5;
        f.P(2).nonWorkers = 2;
        f.P(2).hasVirus = true;
        var theater = f.Build(f.P(0), CT_S_FAC.MOVIE_THEATER);

        Resolve(f);

        // At most three come from each player: 3 of 5 and both of 2 make 5. The virus arriving
        // from player 2 also idles the 4 theater workers, which are subtracted to leave only the
        // refugees.
        Assert.Equal((5, 2, 0), (f.P(0).nonWorkers - 4, f.P(1).nonWorkers, f.P(2).nonWorkers));
        Assert.True(f.P(0).hasVirus);
        Assert.Equal(0, theater.workers);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// Player 2 can pay only 100, so the missing 200 becomes a bond. The drawer receives the cash
    /// actually paid, 300 + 100 = 400, and player 3's unstaffed casino pays nothing.
    /// </summary>
    [Fact]
    public void Jackpot_takes_three_hundred_from_every_gambling_venue_owner_with_a_bond_for_the_short()
    {
        var f = Drawn(CT_EVENT.JACKPOT);
        f.Build(f.P(1), CT_L_FAC.CASINO);
        f.P(1).cash = 1000;
        f.Build(f.P(2), CT_L_FAC.HORSE_RASE_TRACK);
        f.P(2).cash = 100;
        f.Build(f.P(3), CT_L_FAC.CASINO, false);
        f.P(3).cash = 1000;

        Resolve(f);

        Assert.Equal((400, 700, 0, 1000), (f.P(0).cash, f.P(1).cash, f.P(2).cash, f.P(3).cash));
        Assert.Equal(200, f.P(2).gbs.Single().money);
        Assert.Equal(["0 300G 1", "0 100G 2"], f.Net.Of(MESSAGE_TYPE.JACKPOT));
        Assert.Equal(["0 400G -"], f.Net.Of(MESSAGE_TYPE.GET_MONEY));
    }

    [Theory]
    [InlineData(CT_EVENT.OLYMPIC, new[] { CT_L_FAC.NATIONAL_STADIUM }, 0, 1000)]
    [InlineData(CT_EVENT.OLYMPIC, new CT_L_FAC[0], 0, 0)]
    [InlineData(CT_EVENT.ANIMAL_BOOM, new[] { CT_L_FAC.AQUARIUM, CT_L_FAC.ZOO }, 0, 400)]
    [InlineData(CT_EVENT.MOVIE_BOOM, new CT_L_FAC[0], 2, 300)]
    public void Booms_pay_per_operating_facility_of_their_kind(CT_EVENT e, CT_L_FAC[] large, int movieTheaters, int cash)
    {
        var f = Drawn(e);
        foreach (var kind in large)
        {
            f.Build(f.P(0), kind);
        }
        for (var i = 0; i < movieTheaters; i++)
        {
            f.Build(f.P(0), CT_S_FAC.MOVIE_THEATER);
        }
        // An unstaffed theater and zoo are added in each row and must not count: the animal boom
        // pays 400 for two facilities, not 600 for three.
        f.Build(f.P(0), CT_S_FAC.MOVIE_THEATER, false);
        f.Build(f.P(0), CT_L_FAC.ZOO, false);

        Resolve(f);

        Assert.Equal(cash, f.P(0).cash);
    }

    /// <summary>
    /// Workers become unemployed instead of vanishing: 6 from the mine and 3 from the gallery,
    /// while income and virus are cleared for all players.
    /// </summary>
    [Fact]
    public void Labour_day_cures_and_idles_everyone()
    {
        var f = Drawn(CT_EVENT.LABOR_THANKS_DAY);
        f.Build(f.P(1), CT_S_FAC.ART_GALLERY);
        f.P(1).hasVirus = true;
        f.Build(f.P(0), CT_L_FAC.MINE);

        Resolve(f);

        Assert.All(f.Gs.users, u => Assert.Equal((0, 0, false), (u.totalWorkers, u.totalIncome, u.hasVirus)));
        Assert.Equal((6, 3), (f.P(0).nonWorkers, f.P(1).nonWorkers));
        Assert.Empty(f.Faults);
    }

    [Fact]
    public void Information_confusion_deals_back_as_many_cards_as_each_player_held()
    {
        var f = Drawn(CT_EVENT.INFO_CONFUSION);
        f.P(0).hand.policies.AddRange([CT_POLICY.SPY, CT_POLICY.WAR]);
        f.P(2).hand.policies.AddRange([CT_POLICY.PATENT, CT_POLICY.PATENT, CT_POLICY.LAND_USE]);
        // ToList copies the cards now; a lazy query would read the hands after the deal and
        // compare them with themselves. Sorting ignores who holds which card.
        var before = f.Gs.users.SelectMany(u => u.hand.policies).Order().ToList();

        Resolve(f);

        Assert.Equal([2, 0, 3, 0], f.Gs.users.Select(u => u.hand.policies.Count));
        Assert.Equal(before, f.Gs.users.SelectMany(u => u.hand.policies).Order());
    }

    /// <summary>
    /// Calls the preparation step directly. A second call for the same tornado keeps the die, and
    /// preparing the baby boom sets diceNum without touching eventNum.
    /// </summary>
    [Fact]
    public void Preparation_rolls_the_tornado_die_once_and_gives_the_baby_boom_its_dice()
    {
        var f = Drawn(CT_EVENT.TORNADO);
        f.Gc.ec.handlePreProc(f.P(0));
        var die = f.Gs.eventNum;
        f.Gc.ec.handlePreProc(f.P(0));
        f.Gs.eventType = CT_EVENT.BABY_BOOM;
        f.Gc.ec.handlePreProc(f.P(0));

        Assert.InRange(die, 1, 6);
        Assert.Equal((die, 3), (f.Gs.eventNum, f.Gs.diceNum));
    }
}
