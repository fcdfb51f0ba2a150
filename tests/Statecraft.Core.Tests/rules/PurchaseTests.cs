/*
 * Checks purchases by calling the host controller directly and reading the result from the
 * player's cash, hand and board and from the recorded messages. Each test builds its own
 * RulesFixture, in which P0 starts with no cash, people or cards, so a test sets just what its
 * rule depends on. Accepted purchases start with chosen cash and compare what is left. Refused
 * ones check that the board, and in most cases the hand and the message log, stay as they were.
 * The mall tests share Complete, which lays out the facilities a mall needs.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>Buying at the price rate, building at the land rate, the shopping mall and upgrades, with their checks.</summary>
public class PurchaseTests
{
    /// <summary>
    /// The price grows in step with the rate: a policy costs 100 times the rate (1000 at rate 10,
    /// 10000 at rate 100), a small facility 20 times and an NP_FAC card 30 times.
    /// </summary>
    [Theory]
    [InlineData(CARD_TYPE.POLICY, 10, 1000)]
    [InlineData(CARD_TYPE.POLICY, 100, 10000)]
    [InlineData(CARD_TYPE.S_FAC, 100, 2000)]
    [InlineData(CARD_TYPE.NP_FAC, 1, 30)]
    public void A_card_costs_its_price_at_the_rate_and_the_next_from_an_empty_deck_costs_nothing(CARD_TYPE type, int rate, int price)
    {
        var f = new RulesFixture();
        f.Gs.rate = rate;
        // One card of each kind, so the first purchase empties the deck being bought from and the
        // second finds nothing.
        f.Gs.deck = new CardSet { sFacs = [CT_S_FAC.KARAOKE], npFacs = [CT_NP_FAC.LABORATORY], policies = [CT_POLICY.SPY] };
        // Cash for two cards: the second purchase could be afforded, so the price left over shows
        // that the empty deck stopped it and not a lack of money.
        f.Me.cash = 2 * price;

        f.Gc.buyCard(f.Me, type);
        f.Gc.buyCard(f.Me, type);

        Assert.Equal(price, f.Me.cash);
        Assert.Equal(1, f.Me.getFacCountInHand(type) + (type == CARD_TYPE.POLICY ? f.Me.hand.policies.Count : 0));
        Assert.Single(f.Net.Of(MESSAGE_TYPE.BUY));
    }

    [Theory]
    [InlineData(1f, 10)]
    [InlineData(2f, 20)]
    [InlineData(0.5f, 5)]
    public void Building_costs_the_card_cost_at_the_land_and_price_rates(float landRate, int timesCardCost)
    {
        // With the price rate at 100 the multiplier is 10 times the land rate: 10 for 1, 20 for 2
        // and 5 for 0.5.
        var cost = RulesFixture.Cards.getFacData(CT_S_FAC.ART_GALLERY, false)!.getCost() * timesCardCost;
        var f = new RulesFixture();
        f.Gs.rate = 100;
        f.Me.landRate = landRate;
        f.Me.hand.sFacs = [CT_S_FAC.ART_GALLERY];
        // The exact cost, so that a charge that is too small leaves a remainder and fails the
        // check for zero.
        f.Me.cash = cost;

        f.Gc.buildFac(f.Me, CARD_TYPE.S_FAC, 0);

        Assert.Equal(0, f.Me.cash);
        var built = Assert.Single(f.Me.sBuilt);
        // Building moves the card to the board without staffing it; workers are assigned by a
        // separate operation.
        Assert.Equal(0, built.workers);
        Assert.Empty(f.Me.hand.sFacs);
        Assert.Equal([$"-1 {GameData.facToIndex(built)} -"], f.Net.Of(MESSAGE_TYPE.BUILD));
    }

    [Fact]
    public void Building_without_the_cash_leaves_the_card_in_the_hand_and_announces_nothing()
    {
        var f = new RulesFixture();
        f.Me.hand.lFacs = [CT_L_FAC.MINE];
        f.Me.cash = 299;

        f.Gc.buildFac(f.Me, CARD_TYPE.L_FAC, 0);

        // Hand, board and log are checked together, because a refusal must neither consume the
        // card nor send even a display sync.
        Assert.Equal([CT_L_FAC.MINE], f.Me.hand.lFacs);
        Assert.Empty(f.Me.lBuilt);
        Assert.Empty(f.Net.Log);
    }

    [Fact]
    public void The_mall_absorbs_the_chosen_target_and_the_first_restaurant_and_clothes_store()
    {
        // Two restaurants are built so the test can tell which one is absorbed. The variety store
        // is a second possible target that has to survive, since it is not chosen.
        var f = new RulesFixture();
        var first = f.Run(f.Me, CT_S_FAC.RESTAURANT);
        var second = f.Run(f.Me, CT_S_FAC.RESTAURANT);
        f.Run(f.Me, CT_S_FAC.CLOTHES_STORE);
        f.Build(f.Me, CT_S_FAC.VARIETY_STORE, staffed: false);
        var chosen = f.Run(f.Me, CT_S_FAC.GAME_CENTER);
        // The mall card is second in the hand and the call passes no hand index, so the handler
        // has to find it by kind and leave the mine card.
        f.Me.hand.lFacs = [CT_L_FAC.MINE, CT_L_FAC.SHOPPING_MALL];
        f.Me.cash = 400;

        // The flags cover just the possible targets in board order, not the whole board: index 0
        // is the variety store and index 1 the game center. The restaurant and the clothes store
        // are taken without being selected.
        f.Gc.handleShoppingMallSelect(f.Me, [false, true]);

        Assert.Equal([second.bIndex], f.Me.sBuilt.Where(b => b.data.getSFacType() == CT_S_FAC.RESTAURANT).Select(b => b.bIndex));
        Assert.DoesNotContain(first, f.Me.sBuilt);
        Assert.DoesNotContain(chosen, f.Me.sBuilt);
        Assert.DoesNotContain(f.Me.sBuilt, b => b.data.getSFacType() == CT_S_FAC.CLOTHES_STORE);
        Assert.Equal(CT_L_FAC.SHOPPING_MALL, Assert.Single(f.Me.lBuilt).data.getLFacType());
        Assert.Equal([CT_L_FAC.MINE], f.Me.hand.lFacs);
        Assert.Equal(0, f.Me.cash);
        // Staffed facilities left the board, so their workers and income must have left the
        // running totals too.
        f.AssertTotals();
    }

    /// <summary>
    /// Each row breaks one condition of an otherwise valid mall. Complete yields a single target,
    /// so a valid choice has length 1 and [true, false] is refused for its length; 399 is one short
    /// of the 400 that the successful case pays.
    /// </summary>
    public static TheoryData<string, Action<RulesFixture>, bool[]> RefusedMalls => new()
    {
        { "no clothes store", f => { f.Build(f.Me, CT_S_FAC.RESTAURANT, staffed: false); f.Build(f.Me, CT_S_FAC.VARIETY_STORE, staffed: false); }, [true] },
        { "no restaurant", f => { f.Build(f.Me, CT_S_FAC.CLOTHES_STORE, staffed: false); f.Build(f.Me, CT_S_FAC.VARIETY_STORE, staffed: false); }, [true] },
        { "no mall target", f => { f.Build(f.Me, CT_S_FAC.RESTAURANT, staffed: false); f.Build(f.Me, CT_S_FAC.CLOTHES_STORE, staffed: false); }, [] },
        { "nothing marked", f => { Complete(f); }, [false] },
        { "choice of another length", f => { Complete(f); }, [true, false] },
        { "no mall card", f => { Complete(f); f.Me.hand.lFacs.Clear(); }, [true] },
        { "cash short", f => { Complete(f); f.Me.cash = 399; }, [true] },
    };

    [Theory]
    [MemberData(nameof(RefusedMalls))]
    public void A_mall_whose_conditions_fail_changes_nothing(string name, Action<RulesFixture> arrange, bool[] selected)
    {
        var f = new RulesFixture();
        f.Me.hand.lFacs = [CT_L_FAC.SHOPPING_MALL];
        f.Me.cash = 400;
        // Runs after the card and the cash are given, so that a row can take either away again.
        arrange(f);
        // Taken after the arrangement, so the comparison covers only what the handler does. The
        // snapshot holds the serialized game state, the turn bookkeeping and the message count.
        var before = f.Snapshot();

        f.Gc.handleShoppingMallSelect(f.Me, selected);

        Assert.True(before == f.Snapshot(), name);
        Assert.Empty(f.Net.Log);
    }

    [Fact]
    public void The_mall_is_not_built_like_an_ordinary_card()
    {
        var f = new RulesFixture();
        // Facilities, card and cash would all satisfy the mall handler, so the refusal comes from
        // using the ordinary build call.
        Complete(f);
        f.Me.hand.lFacs = [CT_L_FAC.SHOPPING_MALL];
        f.Me.cash = 400;

        f.Gc.buildFac(f.Me, CARD_TYPE.L_FAC, 0);

        Assert.Empty(f.Me.lBuilt);
    }

    /// <summary>
    /// The six workers that staffed the old kind are too few for the new one, so the income falls
    /// to 0 although nobody leaves.
    /// </summary>
    [Theory]
    [InlineData(CT_L_FAC.MINE, CT_EVENT.GOLD_RUSH, CT_L_FAC.GOLD_MINE, 0, "UPGRADE")]
    [InlineData(CT_L_FAC.OIL_WELL1, CT_EVENT.OIL_DRILLING, CT_L_FAC.OIL_WELL2, 0, "UPGRADE_OIL")]
    public void An_upgrade_keeps_the_workers_and_a_facility_short_of_staff_stops_earning(CT_L_FAC kind, CT_EVENT permit, CT_L_FAC after, int income, string message)
    {
        var f = new RulesFixture();
        var built = f.Run(f.Me, kind);
        // The second event card shows that only the matching permit is spent.
        f.Me.hand.events = [permit, CT_EVENT.HOT_SPRING];

        f.Gc.upgrade(f.Me, built.bIndex);

        Assert.Equal(after, built.data.getLFacType());
        Assert.Equal(6, built.workers);
        Assert.Equal(income, f.Me.totalIncome);
        Assert.Equal([CT_EVENT.HOT_SPRING], f.Me.hand.events);
        // Compares the whole first word, since a prefix test for UPGRADE would also accept
        // UPGRADE_OIL.
        Assert.Single(f.Net.Log, s => s.Split(' ')[0] == message);
        f.AssertTotals();
    }

    /// <summary>
    /// Builds the smallest board that allows a mall: a restaurant, a clothes store and one target.
    /// They are unstaffed, so the worker and income totals stay at zero.
    /// </summary>
    private static void Complete(RulesFixture f)
    {
        f.Build(f.Me, CT_S_FAC.RESTAURANT, staffed: false);
        f.Build(f.Me, CT_S_FAC.CLOTHES_STORE, staffed: false);
        f.Build(f.Me, CT_S_FAC.VARIETY_STORE, staffed: false);
    }
}
