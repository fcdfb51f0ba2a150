/*
 * Checks that InvariantChecker notices broken totals and lost or extra cards, yet accepts what
 * legal moves do. Match sets up a consistent four-player position, Moves holds named changes to
 * it, and the two theories apply one change to a new Match and read Check: null for a sound
 * position, otherwise a text naming the breach. The helpers that build, upgrade or remove
 * facilities keep each player's totals in step with the board, or a card test would fail on income
 * or workers instead.
 */
namespace Statecraft.Sim.Tests;

public class InvariantCheckerTests
{
    private static readonly CardList Cards = CardList.getInstance();

    /// <summary>A match in its free phase: each player has a staffed restaurant, a clothes store and a variety store, a few cards in hand and in the decks.</summary>
    private sealed class Match
    {
        /// <summary>
        /// Counts up across all players, so no two facilities in a match share a serial.
        /// </summary>
        private int serial;

        public Match()
        {
            var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
            Gs = new GameState(new PlaySettings(), new GameData(Cards, config), CharList.getInstance()) { turnCounter = 5 };
            // Drops any players the state came with, so that only the four built here hold cards.
            Gs.users.Clear();
            for (var i = 0; i < 4; i++)
            {
                var user = new UserData(new UserSet(USER_TYPE.CPU) { charType = (CHAR_TYPE)i }, "P" + i) { nonWorkers = 4 };
                foreach (var kind in new[] { CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE, CT_S_FAC.VARIETY_STORE, CT_S_FAC.ART_GALLERY })
                {
                    Build(user, kind);
                }
                user.hand.policies.Add(CT_POLICY.SPY);
                user.hand.lFacs.Add(CT_L_FAC.SHOPPING_MALL);
                Gs.users.Add(user);
            }
            Gs.deck.events.AddRange([CT_EVENT.JACKPOT, CT_EVENT.STRIKE]);
            Gs.deck.sFacs.Add(CT_S_FAC.CLINIC);
            Gs.deck.npFacs.Add(CT_NP_FAC.LABORATORY);
            Gs.discard.Add(CT_EVENT.GOLD_RUSH);
            // Comes last, so the checker is given a table on which the cards are already placed.
            Checker = new InvariantChecker(Gs);
        }

        public GameState Gs { get; }

        public InvariantChecker Checker { get; }

        public UserData Me => Gs.users[0];

        public BuiltData Build(UserData user, CT_S_FAC kind) => Build(user, CARD_TYPE.S_FAC, Cards.getFacData(kind, false)!);

        /// <summary>
        /// Puts a facility on the board with its minimum staff and adds its share to both totals.
        /// Income goes through calcRate here, while the other helpers subtract the plain
        /// getIncome(), which cancels it only as long as the current rate leaves the income
        /// unchanged.
        /// </summary>
        public BuiltData Build(UserData user, CARD_TYPE type, FacCardData data)
        {
            var built = new BuiltData(type, ++serial) { data = data, workers = data.getPeopleMin() };
            user.addBuilt(built);
            user.totalWorkers += built.workers;
            user.totalIncome += Gs.calcRate(built.getIncome());
            return built;
        }

    }

    /// <summary>
    /// Keyed by name because InlineData cannot carry delegates; the names in the theories must
    /// match these keys exactly, or the lookup throws. The entries up to the changed rate are
    /// breaches and the later ones legal moves, except that giving up mall ingredients is judged by
    /// the number of malls underway.
    /// </summary>
    private static readonly Dictionary<string, Action<Match>> Moves = new()
    {
        ["income off by one"] = m => m.Me.totalIncome++,
        ["workers total off by one"] = m => m.Me.totalWorkers--,
        ["negative unemployed"] = m => m.Me.nonWorkers = -1,
        ["policy vanished"] = m => m.Me.hand.policies.Clear(),
        ["policy duplicated"] = m => m.Me.hand.policies.Add(CT_POLICY.SPY),
        ["event vanished"] = m => m.Gs.discard.Clear(),
        ["laboratory vanished"] = m => m.Gs.deck.npFacs.Clear(),
        ["small card vanished"] = m => m.Gs.deck.sFacs.Clear(),
        ["two restaurants gone"] = m => { Take(m, m.Me, CT_S_FAC.RESTAURANT); Take(m, m.Gs.users[1], CT_S_FAC.RESTAURANT); },
        ["rate changed without rescaling income"] = m => m.Gs.rate = 100,
        ["card moved from deck to hand"] = m => { m.Gs.deck.sFacs.Clear(); m.Me.hand.sFacs.Add(CT_S_FAC.CLINIC); },
        ["policy played"] = m => { m.Me.hand.policies.Clear(); m.Gs.usePolicy.Add(CT_POLICY.SPY); },
        ["policy dropped"] = m => { m.Me.hand.policies.Clear(); m.Gs.dropPolicy.Add(CT_POLICY.SPY); },
        ["event drawn and discarded, a permit kept"] = m =>
        {
            m.Gs.deck.events.RemoveAt(0);
            m.Gs.discard.Add(CT_EVENT.JACKPOT);
            // GOLD_RUSH now lies in the discard pile and in a hand at once, and the checker must
            // not report it as a duplicate.
            m.Me.hand.events.Add(CT_EVENT.GOLD_RUSH);
        },
        ["upgraded on the board"] = m => Upgrade(m, toHand: false),
        ["upgraded, then given back to the hand"] = m => Upgrade(m, toHand: true),
        ["mall built from its ingredients"] = m => BuildMall(m, built: true),
        ["mall ingredients given up"] = m => BuildMall(m, built: false),
    };

    /// <summary>
    /// When two players each lose a restaurant, one mall underway explains only one of them, so the
    /// check still fails. Giving up mall ingredients is a breach here with a count of 0 and passes
    /// in the next theory with 1.
    /// </summary>
    [Theory]
    [InlineData("income off by one", 0, "totalIncome")]
    [InlineData("workers total off by one", 0, "totalWorkers")]
    [InlineData("negative unemployed", 0, "negative people")]
    [InlineData("policy vanished", 0, "SPY lost")]
    [InlineData("policy duplicated", 0, "SPY more than")]
    [InlineData("event vanished", 0, "GOLD_RUSH lost")]
    [InlineData("laboratory vanished", 0, "LABORATORY lost")]
    [InlineData("small card vanished", 0, "CLINIC lost")]
    [InlineData("two restaurants gone", 1, "2 card(s) RESTAURANT lost, 1 mall(s)")]
    [InlineData("rate changed without rescaling income", 0, "totalIncome")]
    [InlineData("mall ingredients given up", 0, "RESTAURANT lost")]
    public void A_breach_is_named(string move, int mallsUnderway, string expected)
    {
        var match = new Match();
        // Shows the starting position to be sound, so the message below must come from the move.
        Assert.Null(match.Checker.Check());
        Moves[move](match);
        Assert.Contains(expected, match.Checker.Check(mallsUnderway), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("card moved from deck to hand", 0)]
    [InlineData("policy played", 0)]
    [InlineData("policy dropped", 0)]
    [InlineData("event drawn and discarded, a permit kept", 0)]
    [InlineData("upgraded on the board", 0)]
    [InlineData("upgraded, then given back to the hand", 0)]
    [InlineData("mall built from its ingredients", 0)]
    [InlineData("mall ingredients given up", 1)]
    public void Moves_the_rules_make_keep_the_invariants(string move, int mallsUnderway)
    {
        var match = new Match();
        Moves[move](match);
        Assert.Null(match.Checker.Check(mallsUnderway));
    }

    private static void Upgrade(Match m, bool toHand)
    {
        var gallery = m.Me.sBuilt.First(b => b.data.getSFacType() == CT_S_FAC.ART_GALLERY);
        // Both shares come off before the data changes; afterwards getIncome() would speak for the
        // museum and not for what the gallery had added.
        m.Me.totalIncome -= gallery.getIncome();
        m.Me.totalWorkers -= gallery.workers;
        // The museum stands without staff, so nothing is added back to either total.
        gallery.workers = 0;
        gallery.setData(Cards.getFacData(CT_S_FAC.ART_MUSEUM, false)!);
        if (toHand)
        {
            // The card leaves the board before it joins the hand, so it is counted once.
            m.Me.delBuilt(gallery);
            m.Me.hand.sFacs.Add(CT_S_FAC.ART_MUSEUM);
        }
    }

    /// <summary>Takes a staffed facility off the board for good.</summary>
    private static void Take(Match m, UserData user, CT_S_FAC kind)
    {
        var b = user.sBuilt.First(x => x.data.getSFacType() == kind);
        // Lowers both totals along with the board, so the missing card is the only breach left to
        // find.
        user.totalIncome -= b.getIncome();
        user.totalWorkers -= b.workers;
        user.delBuilt(b);
    }

    /// <summary>
    /// Gives up one of each ingredient. With built true, the mall card goes from hand to board and
    /// accounts for the loss; with false it stays in the hand, and the check passes only when told
    /// that one mall is underway.
    /// </summary>
    private static void BuildMall(Match m, bool built)
    {
        foreach (var kind in new[] { CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE, CT_S_FAC.VARIETY_STORE })
        {
            Take(m, m.Me, kind);
        }
        if (built)
        {
            m.Me.hand.lFacs.Clear();
            var mall = m.Build(m.Me, CARD_TYPE.L_FAC, Cards.getFacData(CT_L_FAC.SHOPPING_MALL, false)!);
            // Build has staffed and counted the mall, so both are undone to leave it empty. The
            // totals are lowered before workers is cleared, since the subtraction reads that
            // field.
            m.Me.totalIncome -= mall.getIncome();
            m.Me.totalWorkers -= mall.workers;
            mall.workers = 0;
        }
    }
}
