/*
 * Checks GameState, the running match: whose turn it is, prices and incomes under a changing rate,
 * drawing and discarding, and the two ways to set up a match. The tests for single rules start
 * from the fixture's State(), which has four players and empty decks and never calls init, so they
 * set only the fields they need. The last two tests go the full way from PlaySettings through the
 * constructor to init or initForTutorial. Those two use the shipped tables, since the fixture's
 * small decks hold too few cards to deal from.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class GameStateTests
{
    /// <summary>
    /// Turns count from 1, so the player to move is (turn - 1) modulo 4. Turn 0 is the time before
    /// the first move: nobody is current (-1), the next player is 0 and the previous one comes out
    /// as 2. Turn 5 wraps round to the same players as turn 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 2, 0)]
    [InlineData(1, 0, 3, 1)]
    [InlineData(4, 3, 2, 0)]
    [InlineData(5, 0, 3, 1)]
    public void Turn_order_indices(int turn, int current, int prev, int next)
    {
        var gs = State(turn);
        Assert.Equal((current, prev, next), (gs.getUserIndex(), gs.getPrevUserIndex(), gs.getNextUserIndex()));
        Assert.Same(gs.users[prev], gs.getPrevUserData());
        Assert.Same(gs.users[next], gs.getNextUserData());
        // An index of -1 must give null instead of an index error.
        Assert.Equal(current < 0 ? null : gs.users[current], gs.getUserData());
    }

    [Fact]
    public void Players_are_found_by_id_and_others_keep_turn_order()
    {
        var gs = State();
        Assert.Same(gs.users[2], gs.getUser(2));
        // getUser searches by id and getUserData goes by position. Both answer null for a player
        // that does not exist.
        Assert.Null(gs.getUser(5));
        Assert.Null(gs.getUserData(4));
        // The others come in seat order from the first seat, not starting after the given player.
        Assert.Equal([gs.users[0], gs.users[2], gs.users[3]], gs.getOthers(gs.users[1]));
    }

    /// <summary>
    /// Rate 10 is the normal level, so a price is money × rate / 10 in whole numbers. At rate 1, 5
    /// becomes 0, and -15 becomes -1 because integer division drops the fraction instead of
    /// rounding down to -2.
    /// </summary>
    [Theory]
    [InlineData(150, 10, 150)]
    [InlineData(150, 100, 1500)]
    [InlineData(150, 1, 15)]
    [InlineData(5, 1, 0)]
    [InlineData(-15, 1, -1)]
    public void Prices_pass_through_the_rate_truncated_toward_zero(int money, int rate, int price)
    {
        var gs = State();
        gs.rate = rate;
        Assert.Equal(price, gs.calcRate(money));
    }

    /// <summary>
    /// Welfare equals the rate itself, while getRate gives the factor against the normal level of
    /// 10, so 100 becomes 10 and 1 becomes 0.1.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1f)]
    [InlineData(100, 100, 10f)]
    [InlineData(1, 1, 0.1f)]
    public void Welfare_and_rate_factor(int rate, int welfare, float factor)
    {
        var gs = State();
        gs.rate = rate;
        Assert.Equal((welfare, factor), (gs.getWelfare(), gs.getRate()));
    }

    /// <summary>
    /// Inflation multiplies by ten: income 55 becomes 550 and the bond 35 becomes 350. Deflation
    /// divides in whole numbers, so 55 becomes 5 and 35 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 5, 3)]
    [InlineData(true, 100, 550, 350)]
    public void Inflation_and_deflation_scale_incomes_and_bonds_but_not_cash(bool inflation, int rate, int income, int bond)
    {
        var gs = State();
        var user = gs.users[0];
        user.totalIncome = 55;
        user.cash = 77;
        user.addGb(35, gs.users[1]);

        gs.updateRate(inflation);
        Assert.Equal((rate, income, bond, 77), (gs.rate, user.totalIncome, user.gbs[0].money, user.cash));

        // A change in the other direction afterwards has no effect: rate, income and bond all stay
        // as the first change left them. Were it applied after deflation, income would come back
        // as 50 and not 55.
        gs.updateRate(!inflation);
        Assert.Equal((rate, income, bond), (gs.rate, user.totalIncome, user.gbs[0].money));
    }

    /// <summary>
    /// The events still to be played are the match length less the cards already drawn from 100. In
    /// a SHORT match with 97 cards left, 3 are drawn and 57 remain; dealt out from player 3
    /// onwards, that player gets 15 of them. With 96 left, 56 remain and player 0 gets 14.
    /// </summary>
    [Theory]
    [InlineData(EVENT_NUM.SHORT, 0, 100, 15)]
    [InlineData(EVENT_NUM.SHORT, 1, 99, 15)]
    [InlineData(EVENT_NUM.SHORT, 3, 97, 15)]
    [InlineData(EVENT_NUM.SHORT, 0, 96, 14)]
    [InlineData(EVENT_NUM.LONG, 3, 0, 0)]
    // A deck shorter than the full 100 cards must not give negative turns.
    [InlineData(EVENT_NUM.SHORT, 0, 20, 0)]
    public void Remaining_turns_count_from_the_cards_left(EVENT_NUM length, int index, int cardsLeft, int turns)
    {
        // The turn counter stays at 1 in all rows, so the result has to come from the deck size.
        var gs = State(1, length);
        gs.deck.events = FullEventDeck().Take(cardsLeft).ToList();
        Assert.Equal(turns, gs.getRemainTurn(gs.users[index]));
    }

    [Fact]
    public void Drawing_from_empty_decks_gives_none_and_changes_nothing()
    {
        var gs = State();
        // All five draws run before the counts are read, so the zeros below also show that drawing
        // from an empty deck removes and adds nothing. A card type without a deck, such as MAX,
        // counts as -1.
        Assert.Equal((CT_EVENT.NONE, CT_S_FAC.NONE, CT_L_FAC.NONE, CT_NP_FAC.NONE, CT_POLICY.NONE),
            (gs.getEvent(), gs.getSFac(), gs.getLFac(), gs.getNpFac(), gs.getPolicy()));
        Assert.Equal([0, 0, 0, 0, 0, -1],
            new[] { CARD_TYPE.EVENT, CARD_TYPE.S_FAC, CARD_TYPE.L_FAC, CARD_TYPE.NP_FAC, CARD_TYPE.POLICY, CARD_TYPE.MAX }.Select(gs.getCardCount));
    }

    [Fact]
    public void Card_sets_take_from_the_top_or_from_a_place()
    {
        var set = new CardSet { sFacs = [CT_S_FAC.CLINIC, CT_S_FAC.THEATER, CT_S_FAC.RYOKAN] };
        // The calls depend on each other. Taking place 1 leaves two cards, which makes place 2
        // invalid; that and -1 give NONE and remove nothing, and the call without a place then
        // takes CLINIC from the top.
        Assert.Equal(CT_S_FAC.THEATER, set.getSFac(1));
        Assert.Equal(CT_S_FAC.NONE, set.getSFac(2));
        Assert.Equal(CT_S_FAC.NONE, set.getSFac(-1));
        Assert.Equal(CT_S_FAC.CLINIC, set.getSFac());
        Assert.Equal([CT_S_FAC.RYOKAN], set.sFacs);
    }

    [Fact]
    public void Discards_remember_the_epidemic()
    {
        var gs = State();
        gs.discardEvent(CT_EVENT.JACKPOT);
        // An ordinary discard must not set the epidemic mark. Only after NEW_VIRUS is discarded
        // does it turn true, and the pile keeps the order of discarding.
        Assert.False(gs.discardsVirus());
        gs.discardEvent(CT_EVENT.NEW_VIRUS);
        Assert.True(gs.discardsVirus());
        Assert.Equal([CT_EVENT.JACKPOT, CT_EVENT.NEW_VIRUS], gs.getDiscard());
    }

    [Fact]
    public void A_new_match_deals_each_seat_in_turn_order_from_one_deck()
    {
        var ps = new PlaySettings();
        // The seats are shuffled before the match is made, because the constructor and init take
        // over their order. The checks below compare with ps.getUsers(), so they hold for any
        // order drawn.
        ps.sortCharacter();
        var gs = new GameState(ps, Data(cards: RealCatalogue.Value), Chars);
        gs.init();

        Assert.Equal(ps.getUsers().Select(s => (int)s.charType), gs.users.Select(u => u.id));
        Assert.Equal(ps.getUsers().Select(s => Chars.getCharData(s.charType)!.name), gs.users.Select(u => u.name));
        Assert.All(gs.users, u => Assert.Equal((3, 1, 0, 0, 300, 25), (u.hand.sFacs.Count, u.hand.lFacs.Count, u.hand.npFacs.Count,
            u.hand.policies.Count, u.cash, u.nonWorkers)));
        // Twelve small cards in the hands plus the rest of the deck must again make up the whole
        // set. This fails if a card is dealt twice or the players are dealt from separate decks.
        var smallCards = gs.users.SelectMany(u => u.hand.sFacs).Concat(gs.deck.sFacs).Order();
        Assert.Equal(RealCatalogue.Value.getSFacs(false).Order(), smallCards);
    }

    [Fact]
    public void Tutorial_layout_overwrites_deck_tops_and_hands_in_place()
    {
        var gs = new GameState(new PlaySettings(), Data(cards: RealCatalogue.Value), Chars);
        // This is called in place of init and has to do the dealing itself before it lays its
        // fixed cards over the result.
        gs.initForTutorial();

        Assert.Equal([CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.DONATIONS_COMPANY, CT_EVENT.BABY_BOOM,
            CT_EVENT.HOT_SPRING, CT_EVENT.JACKPOT, CT_EVENT.STRIKE, CT_EVENT.OLYMPIC, CT_EVENT.DIPLOMACY], gs.deck.events.Take(9));
        Assert.Equal([2, 3, 1, 6, 2, 4, 3, 1, 1], gs.people!);
        Assert.Equal(CT_POLICY.WAR, gs.deck.policies[0]);
        Assert.Equal([CT_S_FAC.CLOTHES_STORE, CT_S_FAC.VARIETY_STORE, CT_S_FAC.CLOTHES_STORE], gs.deck.sFacs.Take(3));
        Assert.Equal(CT_L_FAC.SHOPPING_MALL, gs.deck.lFacs[0]);
        Assert.Equal([CT_S_FAC.BOWLING, CT_S_FAC.RYOKAN, CT_S_FAC.CLINIC], gs.users[0].hand.sFacs);
        Assert.Equal([CT_L_FAC.SHOPPING_MALL], gs.users[3].hand.lFacs);
        Assert.Equal([CT_S_FAC.ANCIENT_MUSEUM, CT_S_FAC.THEATER, CT_S_FAC.VARIETY_STORE], gs.users[3].hand.sFacs);
        // Fixed cards replace what was there and are not inserted: the event deck keeps 100 cards,
        // and the small deck lacks just the 12 dealt to four players. The contents no longer need
        // to match the table, so only the counts are compared.
        Assert.Equal((100, RealCatalogue.Value.getSFacs(false).Count - 12), (gs.deck.events.Count, gs.deck.sFacs.Count));
        Assert.All(gs.users, u => Assert.Equal((3, 1), (u.hand.sFacs.Count, u.hand.lFacs.Count)));
    }
}
