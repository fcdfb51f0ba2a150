/*
 * Checks the rules GameData works out from the card tables and a player's state: facility indices,
 * upgrades, new deal, war, patent income, match length, the event deck's inflation card and the
 * starting hand. Most tests fill a new player with the fixture's Build and Run, call one GameData
 * method and compare the result with numbers taken from the fixture's small tables. Tests that
 * draw at random get a seeded source from Data(), or replace gd.random before the call, so a
 * failure can be repeated. The deck test alone reads the shipped tables, through RealCatalogue,
 * because it compares complete card sets.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class GameDataTests
{
    /// <summary>
    /// The index holds the card type above the low 24 bits and the kind within them. L_FAC counts
    /// as 2, so kind 9 gives 2 × 16777216 + 9 = 33554441. With kind 0 only the type part is left:
    /// 16777216 for S_FAC and 3 × 16777216 for NP_FAC.
    /// </summary>
    [Theory]
    [InlineData(CARD_TYPE.L_FAC, 9, 33554441)]
    [InlineData(CARD_TYPE.S_FAC, 0, 16777216)]
    [InlineData(CARD_TYPE.NP_FAC, 0, 50331648)]
    public void Facility_kind_index_round_trips(CARD_TYPE type, int kind, int index)
    {
        Assert.Equal(index, GameData.facToIndex(type, kind));
        GameData.facToType(index, out var cardType, out var facType);
        Assert.Equal((type, kind), (cardType, facType));
    }

    [Fact]
    public void Facility_index_of_a_built_facility_uses_its_kind()
    {
        // The 3 is this facility's own number and must not reach the index. The low part comes
        // from the data's kind, and SHOPPING_MALL is 9, which gives the same 33554441 as the L_FAC
        // row above.
        var built = new BuiltData(CARD_TYPE.L_FAC, 3) { data = L(CT_L_FAC.SHOPPING_MALL) };
        Assert.Equal(33554441, GameData.facToIndex(built));
    }

    [Fact]
    public void Upgrades_take_the_hard_data_whatever_the_set()
    {
        var gd = Data();
        // The second argument picks the easy set. That set has a MINE row but no GOLD_MINE row in
        // the fixture, so the upgrade has to be looked up in the hard set.
        var easyMine = Catalogue.getFacData(CT_L_FAC.MINE, true)!;
        Assert.Same(L(CT_L_FAC.GOLD_MINE), gd.getUpgradeFac(easyMine));
        Assert.Same(L(CT_L_FAC.OIL_WELL2), gd.getUpgradeFac(L(CT_L_FAC.OIL_WELL1)));
        Assert.Same(S(CT_S_FAC.ART_MUSEUM), gd.getUpgradeFac(Catalogue.getFacData(CT_S_FAC.ART_GALLERY, true)!));
        Assert.Same(S(CT_S_FAC.DINOSAURS_MUSEUM), gd.getUpgradeFac(S(CT_S_FAC.ANCIENT_MUSEUM)));
        Assert.Same(S(CT_S_FAC.HOT_SPRING_RYOKAN), gd.getUpgradeFac(S(CT_S_FAC.RYOKAN)));
        // THEATER and CASINO have no upgrade, so the method hands back the very object it was
        // given instead of null.
        Assert.Same(S(CT_S_FAC.THEATER), gd.getUpgradeFac(S(CT_S_FAC.THEATER)));
        Assert.Same(L(CT_L_FAC.CASINO), gd.getUpgradeFac(L(CT_L_FAC.CASINO)));
    }

    /// <summary>
    /// Each row is a facility, the one event card in hand, and whether that card permits the
    /// upgrade. The false rows cover a permit meant for another kind and a kind that has no upgrade
    /// at all.
    /// </summary>
    public static TheoryData<FacCardData, CT_EVENT, bool> Permits => new()
    {
        { L(CT_L_FAC.MINE), CT_EVENT.GOLD_RUSH, true },
        { L(CT_L_FAC.MINE), CT_EVENT.OIL_DRILLING, false },
        { L(CT_L_FAC.OIL_WELL1), CT_EVENT.OIL_DRILLING, true },
        { S(CT_S_FAC.ART_GALLERY), CT_EVENT.FOUND_PAINTING, true },
        { S(CT_S_FAC.ANCIENT_MUSEUM), CT_EVENT.FOUND_FOSSIL, true },
        { S(CT_S_FAC.RYOKAN), CT_EVENT.HOT_SPRING, true },
        { S(CT_S_FAC.RYOKAN), CT_EVENT.FOUND_PAINTING, false },
        { S(CT_S_FAC.THEATER), CT_EVENT.HOT_SPRING, false },
        // A small kind whose value is that of MINE does not take the large facility's permit.
        { S(CT_S_FAC.ART_GALLERY), CT_EVENT.GOLD_RUSH, false },
    };

    [Theory]
    [MemberData(nameof(Permits))]
    public void Upgrading_needs_the_kinds_permit_in_hand(FacCardData fac, CT_EVENT held, bool can)
    {
        // The permit is looked for among the event cards in the player's hand, so no built
        // facility, cash or idle people are set up here.
        var user = new UserData();
        user.hand.events.Add(held);
        Assert.Equal(can, GameData.canUpgrade(user, fac));
    }

    /// <summary>
    /// The first row sits exactly on the limits: 15 idle people, 3 small and 3 large facilities,
    /// all staffed. The next three rows each fall one short of a single limit, and the last leaves
    /// one facility understaffed, so a failing row points to the condition that broke.
    /// </summary>
    [Theory]
    [InlineData(15, 3, 3, true, true)]
    [InlineData(14, 3, 3, true, false)]
    [InlineData(15, 2, 3, true, false)]
    [InlineData(15, 3, 2, true, false)]
    [InlineData(15, 3, 3, false, false)]
    public void New_deal_needs_people_and_every_facility_running(int idle, int small, int large, bool allRun, bool can)
    {
        var user = new UserData { nonWorkers = idle };
        for (var i = 0; i < small; i++)
        {
            Run(user, CT_S_FAC.CLINIC);
        }
        for (var i = 0; i < large; i++)
        {
            Run(user, CT_L_FAC.CASINO);
        }
        // LABORATORY needs 3 people in the fixture table, so 2 workers leave it idle. The small
        // and large facilities are staffed by Run in either case, which makes this NP facility the
        // one that decides the last row.
        user.npBuilt.Add(new BuiltData(CARD_TYPE.NP_FAC, 1) { data = Catalogue.getFacData(CT_NP_FAC.LABORATORY)!, workers = allRun ? 3 : 2 });
        Assert.Equal(can, GameData.canNewDeal(user));
    }

    /// <summary>
    /// With four players, turn 4 is the last player's first move, so war opens at turn 5, when the
    /// turn number first exceeds the player count.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void War_is_possible_once_everyone_has_moved(int turn, bool can) => Assert.Equal(can, GameData.canWar(turn, 4));

    [Fact]
    public void Patents_charge_the_others_per_operating_facility_of_each_kind()
    {
        // The owner ends up with two CLINICs, one of them unstaffed, one MINE and one CASINO.
        // These counts multiply what the others pay, so changing a line here changes the expected
        // sums below.
        var user = new UserData();
        Run(user, CT_S_FAC.CLINIC);
        Run(user, CT_L_FAC.MINE);
        Build(user, CT_S_FAC.CLINIC);       // counts for the patent though not operating
        Run(user, CT_L_FAC.CASINO);         // nobody else runs one: dropped
        var a = new UserData();
        Run(a, CT_S_FAC.CLINIC);
        var b = new UserData();
        Run(b, CT_S_FAC.CLINIC);
        Run(b, CT_S_FAC.CLINIC);
        Run(b, CT_L_FAC.MINE);
        // This player's CLINIC has no workers. An unstaffed facility counts for the patent owner
        // but costs the other players nothing, hence the 0 for the third player.
        var c = new UserData();
        Build(c, CT_S_FAC.CLINIC);

        // CLINIC, 2 of them: 2 × 100 × (1, 2, 0) = 200, 400, 0. MINE, 1: 0, 100, 0. At rate 0.1 a tenth of each.
        var patents = GameData.calcPatent(user, [a, b, c], 1f);
        // p1, p2 and p3 follow the order of the list passed in, and income is their sum: 200 + 400
        // + 0 = 600 for CLINIC and 0 + 100 + 0 = 100 for MINE. The order of the entries is checked
        // too, CLINIC before MINE.
        Assert.Equal([((int)CT_S_FAC.CLINIC, 200, 400, 0, 600), ((int)CT_L_FAC.MINE, 0, 100, 0, 100)],
            patents.Select(p => (p.fac.getFacType(), p.p1, p.p2, p.p3, p.income)));
        // The array p has to carry the same three amounts as p1 to p3.
        Assert.Equal([200, 400, 0], patents[0].p);
        Assert.Equal([60, 10], GameData.calcPatent(user, [a, b, c], 0.1f).Select(p => p.income));
    }

    [Fact]
    public void Patents_are_empty_when_no_other_player_runs_the_kinds()
    {
        var user = new UserData();
        Run(user, CT_S_FAC.CLINIC);
        var other = new UserData();
        Run(other, CT_L_FAC.MINE);
        // The owner runs a CLINIC and the other player a MINE, so no kind is shared. The two
        // players without facilities fill up the three opponents the method is given.
        Assert.Empty(GameData.calcPatent(user, [other, new UserData(), new UserData()], 1f));
    }

    [Fact]
    public void Match_length_follows_the_option()
    {
        // The fixture's Config stores the option, and getEventNum turns it into the number of
        // event cards played: 60, 80 or 100.
        Assert.Equal([60, 80, 100], new[] { EVENT_NUM.SHORT, EVENT_NUM.NORMAL, EVENT_NUM.LONG }.Select(n => Data(Config(n)).getEventNum()));
    }

    [Theory]
    [InlineData(CF_CARD_TYPE.HARD)]
    [InlineData(CF_CARD_TYPE.EASY)]
    public void A_new_deck_shuffles_the_contents_of_the_configured_set(CF_CARD_TYPE set)
    {
        var cards = RealCatalogue.Value;
        var isEasy = set == CF_CARD_TYPE.EASY;
        // LONG is chosen because its limit, 100 - 8 = 92, lies beyond the middle of the deck. The
        // inflation card therefore has to land in 25 to 74 and cannot be sent to the bottom.
        var gd = Data(Config(EVENT_NUM.LONG, set), cards);
        var deck = gd.createDeck();

        // pDisp must point at the very object of the configured set, not at an equal copy.
        Assert.Same(isEasy ? gd.eDisp : gd.disp, gd.pDisp);
        // Sorting both sides compares the contents whatever the shuffle did, so a lost, added or
        // doubled card fails. It also shows that the inflation card was moved and not added a
        // second time.
        Assert.Equal(cards.getEvents(isEasy).Order(), deck.events.Order());
        Assert.Equal(cards.getSFacs(isEasy).Order(), deck.sFacs.Order());
        Assert.Equal(cards.getLFacs(isEasy).Order(), deck.lFacs.Order());
        Assert.Equal(cards.getNpFacs(isEasy).Order(), deck.npFacs.Order());
        Assert.Equal(cards.getPolicies(isEasy).Order(), deck.policies.Order());
        // Without this check an unshuffled deck would pass the sorted comparisons above. The fixed
        // seed in Data() keeps it from failing by chance.
        Assert.NotEqual(cards.getSFacs(isEasy), deck.sFacs);
        Assert.InRange(deck.events.IndexOf(CT_EVENT.INFLA_DEFLA), 25, 74);
        // The configured list must still be in table order after the deck was made, which fails if
        // createDeck shuffles the catalogue's list itself instead of a copy.
        Assert.Equal(cards.getSFacs(isEasy), gd.getSFacs());
    }

    [Fact]
    public void Inflation_card_placed_well_stays_and_the_deck_keeps_its_order()
    {
        var events = FullEventDeck();
        // Position 40 lies within 25 to 74 and below the limit of 72 (80 - 8) for a NORMAL match,
        // so nothing has to move.
        events[40] = CT_EVENT.INFLA_DEFLA;
        var before = events.ToList();
        Data(Config(EVENT_NUM.NORMAL)).adjustInflateEvent(events);
        Assert.Equal(before, events);
    }

    [Theory]
    // 100 cards: the card belongs in 25..74 and, in an 80-card match, not beyond 72.
    [InlineData(EVENT_NUM.NORMAL, 10)]
    [InlineData(EVENT_NUM.NORMAL, 75)]
    [InlineData(EVENT_NUM.NORMAL, 73)]
    [InlineData(EVENT_NUM.LONG, 99)]
    [InlineData(EVENT_NUM.SHORT, 60)]
    public void Inflation_card_out_of_place_moves_into_the_middle_or_to_the_bottom(EVENT_NUM length, int at)
    {
        // The last allowed position is eight cards before the end of the match: 52 for SHORT, 72
        // for NORMAL and 92 for LONG. This is why position 73 is out of place in a NORMAL match
        // although it lies in the middle of the deck.
        var last = Data(Config(length)).getEventNum() - 8;
        // The new position is drawn at random, so forty seeds are tried and the rule must hold for
        // each one.
        for (var seed = 0; seed < 40; seed++)
        {
            var events = FullEventDeck();
            events[at] = CT_EVENT.INFLA_DEFLA;
            var gd = Data(Config(length));
            gd.random = RandomSource.FromSeed(seed);
            gd.adjustInflateEvent(events);

            Assert.Equal(100, events.Count);
            var p = Assert.Single(Enumerable.Range(0, 100), i => events[i] == CT_EVENT.INFLA_DEFLA);
            // Position 99 is the bottom of the 100 cards. Any other result must lie in the middle
            // part and no later than the limit.
            Assert.True(p == 99 || (p >= 25 && p < 75 && p <= last), $"seed {seed}: position {p}");
        }
    }

    [Fact]
    public void A_short_match_sends_a_late_inflation_card_to_the_bottom()
    {
        // 60 cards: draws at 53..74 go to the bottom, so some seed gives position 100 (after 99 others).
        var bottoms = Enumerable.Range(0, 40).Count(seed =>
        {
            // This deck starts without an inflation card, so the method has to add one and the
            // count grows from 100 to 101.
            var events = FullEventDeck();
            var gd = Data(Config(EVENT_NUM.SHORT));
            gd.random = RandomSource.FromSeed(seed);
            gd.adjustInflateEvent(events);
            Assert.Equal(101, events.Count);
            var p = events.IndexOf(CT_EVENT.INFLA_DEFLA);
            Assert.True(p == 100 || (p >= 25 && p <= 52), $"seed {seed}: position {p}");
            return p == 100;
        });
        // At least one seed must send the card to the bottom and at least one must not. Otherwise
        // one of the two branches could be dead and the position check above would still pass.
        Assert.InRange(bottoms, 1, 39);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Tiny_event_decks_get_their_one_inflation_card(int size)
    {
        // With 0, 1 or 3 cards there is hardly a middle to draw a position from. The method must
        // still insert the card without an index error, and exactly once.
        var events = Enumerable.Repeat(CT_EVENT.JACKPOT, size).ToList();
        Data().adjustInflateEvent(events);
        Assert.Equal(size + 1, events.Count);
        Assert.Single(events, e => e == CT_EVENT.INFLA_DEFLA);
    }

    [Fact]
    public void Starting_hand_takes_the_top_cards_and_never_an_empty_draw()
    {
        // Two small cards are one fewer than a full hand of three, so the last draw finds nothing.
        // The other decks hold more than the player should take, which shows what is left alone.
        var deck = new CardSet
        {
            sFacs = [CT_S_FAC.CLINIC, CT_S_FAC.THEATER],
            lFacs = [CT_L_FAC.MINE, CT_L_FAC.ZOO],
            npFacs = [CT_NP_FAC.LABORATORY],
            policies = [CT_POLICY.SPY],
        };
        var user = new UserData();
        Data().initUserData(user, ref deck);

        // The third small draw yields NONE, which must not end up in the hand as a card.
        Assert.Equal([CT_S_FAC.CLINIC, CT_S_FAC.THEATER], user.hand.sFacs);
        Assert.Equal([CT_L_FAC.MINE], user.hand.lFacs);
        Assert.Empty(user.hand.npFacs);
        Assert.Empty(user.hand.policies);
        Assert.Equal((300, 25, 0), (user.cash, user.nonWorkers, user.totalWorkers));
        // The cards dealt are gone from the deck passed by reference, while the second large card
        // and the NP and policy cards stay for later draws.
        Assert.Equal([CT_L_FAC.ZOO], deck.lFacs);
        Assert.Equal((1, 1), (deck.npFacs.Count, deck.policies.Count));
        Assert.Empty(deck.sFacs);
    }
}
