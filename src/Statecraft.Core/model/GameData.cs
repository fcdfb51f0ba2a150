namespace Statecraft.Core.Model;

/// <summary>
/// The deck set-up of a match and the fixed game formulas several parts of the game share. One per process;
/// the pure formulas are static.
/// </summary>
public sealed class GameData
{
    public const int VERSION = 5;
    public const int FIRST_CASH = 300;
    public const int FIRST_PEOPLE = 25;
    public const int FIRST_S_FAC = 3;
    public const int FIRST_L_FAC = 1;
    public const int FIRST_NP_FAC = 0;
    public const int FIRST_POLICY = 0;
    public const int LABO_RATE = 100;
    public const int WELFARE = 10;
    public const int GB_RATE = 2;
    public const int INCOME_UP_NUM = 3;
    public const int BASE_EVENT_NUM = 60;
    public const int ADD_EVENT_NUM = 20;
    public const int M_QUAKE_D_NUM = 3;
    public const int S_QUAKE_D_NUM = 1;
    public const int M_SCANDAL_D_NUM = 1;
    public const int S_SCANDAL_D_NUM = 2;
    public const int ENABLE_TORNADO_NUM = 7;
    public const int ENABLE_QUAKE_NUM = 5;
    public const int JACKPOT_MONEY = 300;
    public const int NEW_DEAL_PEOPLE_NUM = 15;
    public const int NEW_DEAL_FAC_NUM = 3;
    public const int PATENT_MONEY = 100;
    public const int WAR_RATE = 50;
    public const int WAR_OTHER_REWARD = 1500;
    public const int NEW_DEAL_GET_FAC_NUM = 1;
    public const int R_AND_D_GET_FAC_NUM = 3;
    public const float M_AND_A_RATE = 1.5f;
    public const int IMMIGRATION_RATE = 2;
    public const int INOVATION_USE_RATE = 3;
    public const int CURRENCY_RATE = 10;
    public const int INOVATION_FIN_RATE = 2;

    /// <summary>Turns before the end of the match in which inflation or deflation may no longer come.</summary>
    private const int INFLATE_LAST_MARGIN = 8;

    private static GameData? instance;

    private readonly ConfigData config;

    public RandomSource random;
    public CardSet disp;
    public CardSet eDisp;
    public CardSet pDisp;

    public GameData(CardList cards, ConfigData config)
    {
        Cards = cards;
        this.config = config;
        random = RandomSource.Create();
        disp = Contents(cards, false);
        eDisp = Contents(cards, true);
        pDisp = disp;
    }

    /// <summary>The card catalogue the match draws its data from.</summary>
    public CardList Cards { get; }

    /// <summary>Whether this match plays the EASY card set.</summary>
    public bool isEasy() => config.isEasy();

    public static GameData getInstance() => instance ??= new GameData(CardList.getInstance(), ConfigData.getInstance());

    /// <summary>Replaces the process-wide instance (tests and tools).</summary>
    internal static void SetInstance(GameData? data) => instance = data;

    /// <summary>A shuffled set of decks for the configured card set, the inflation card placed mid-deck.</summary>
    public CardSet createDeck()
    {
        useCardSet();
        var deck = new CardSet
        {
            events = initDeck(pDisp.events),
            sFacs = initDeck(pDisp.sFacs),
            lFacs = initDeck(pDisp.lFacs),
            npFacs = initDeck(pDisp.npFacs),
            policies = initDeck(pDisp.policies),
        };
        adjustInflateEvent(deck.events);
        return deck;
    }

    /// <summary>The card set the configuration names becomes the one the match plays.</summary>
    public void useCardSet() => pDisp = config.isEasy() ? eDisp : disp;

    /// <summary>Deals a starting hand from the decks and sets the starting cash and people.</summary>
    public void initUserData(UserData user, ref CardSet deck)
    {
        var hand = new CardSet();
        for (var i = 0; i < FIRST_S_FAC; i++)
        {
            var card = deck.getSFac();
            if (card != CT_S_FAC.NONE)
            {
                hand.sFacs.Add(card);
            }
        }
        for (var i = 0; i < FIRST_L_FAC; i++)
        {
            var card = deck.getLFac();
            if (card != CT_L_FAC.NONE)
            {
                hand.lFacs.Add(card);
            }
        }
        user.setInitData(FIRST_CASH, FIRST_PEOPLE, hand);
    }

    public List<CT_EVENT> getEvents() => pDisp.events;

    public List<CT_S_FAC> getSFacs() => pDisp.sFacs;

    public List<CT_L_FAC> getLFacs() => pDisp.lFacs;

    public List<CT_NP_FAC> getNpFacs() => pDisp.npFacs;

    public List<CT_POLICY> getPolicies() => pDisp.policies;

    public List<CT_EVENT> getEvents(bool isEasy) => Set(isEasy).events;

    public List<CT_S_FAC> getSFacs(bool isEasy) => Set(isEasy).sFacs;

    public List<CT_L_FAC> getLFacs(bool isEasy) => Set(isEasy).lFacs;

    public List<CT_NP_FAC> getNpFacs(bool isEasy) => Set(isEasy).npFacs;

    public List<CT_POLICY> getPolicies(bool isEasy) => Set(isEasy).policies;

    /// <summary>Event cards drawn in a match: 60, 80 or 100.</summary>
    public int getEventNum() => BASE_EVENT_NUM + ADD_EVENT_NUM * (int)config.getEventNum();

    public static int calcLabo(int n) => n * LABO_RATE;

    public static int calcInovation(int n) => 1 << n;

    public static int getOps(CT_S_FAC kind, List<BuiltData> list) => Count((int)kind, list, true);

    public static int getOps(CT_L_FAC kind, List<BuiltData> list) => Count((int)kind, list, true);

    public static int getSames(CT_S_FAC kind, List<BuiltData> list) => Count((int)kind, list, false);

    public static int getSames(CT_L_FAC kind, List<BuiltData> list) => Count((int)kind, list, false);

    /// <summary>The card data after an upgrade, from the HARD data whatever the card set; other kinds unchanged.</summary>
    public FacCardData getUpgradeFac(FacCardData before)
    {
        FacCardData? after = before.getCardType() switch
        {
            CARD_TYPE.S_FAC => UpgradedKind((CT_S_FAC)before.getFacType()) is { } s ? Cards.getFacData(s, false) : null,
            CARD_TYPE.L_FAC => UpgradedKind((CT_L_FAC)before.getFacType()) is { } l ? Cards.getFacData(l, false) : null,
            _ => null,
        };
        return after ?? before;
    }

    /// <summary>Whether the player holds the upgrade permit for the facility's kind.</summary>
    public static bool canUpgrade(UserData user, FacCardData fac)
    {
        var permit = fac.getCardType() switch
        {
            CARD_TYPE.S_FAC => Permit((CT_S_FAC)fac.getFacType()),
            CARD_TYPE.L_FAC => Permit((CT_L_FAC)fac.getFacType()),
            _ => CT_EVENT.NONE,
        };
        return permit != CT_EVENT.NONE && user.hand.events.Contains(permit);
    }

    public static bool canNewDeal(UserData user) =>
        user.nonWorkers >= NEW_DEAL_PEOPLE_NUM
        && user.sBuilt.Count >= NEW_DEAL_FAC_NUM
        && user.lBuilt.Count >= NEW_DEAL_FAC_NUM
        && user.getBuilts().All(b => b.isOperation());

    /// <summary>War is possible once every player has had a turn.</summary>
    public static bool canWar(int turn, int usersNum) => usersNum < turn;

    /// <summary>The bond interest rate of a turn: 1 % for turns 1 to 10, 2 % for 11 to 20, and so on.</summary>
    public static float calcInterest(int turn) => (turn + 9) / 10 / 100f;

    /// <summary>The patents of a player: one per kind of its small and large facilities that earns anything, richest first.</summary>
    public static List<PatentData> calcPatent(UserData user, List<UserData> others, float rate)
    {
        var facs = user.sBuilt.Concat(user.lBuilt).Select(b => b.data).ToList();
        var result = new List<PatentData>();
        while (facs.Count > 0)
        {
            var fac = facs[0];
            var facNum = facs.RemoveAll(f => SameKind(f, fac));
            result.Add(createPatentData(fac, facNum, others, rate));
        }
        return result.Where(p => p.income > 0).OrderByDescending(p => p.income).ToList();
    }

    /// <summary>What <paramref name="facNum"/> facilities of a kind earn from each of the other players.</summary>
    public static PatentData createPatentData(FacCardData fac, int facNum, List<UserData> others, float rate)
    {
        var amounts = new int[3];
        for (var j = 0; j < amounts.Length && j < others.Count; j++)
        {
            var list = fac.getCardType() == CARD_TYPE.S_FAC ? others[j].sBuilt : others[j].lBuilt;
            var ops = Count(fac.getFacType(), list, true);
            amounts[j] = ops > 0 ? (int)(float)((float)(facNum * PATENT_MONEY * ops) * rate) : 0;
        }
        return new PatentData(fac, amounts[0], amounts[1], amounts[2]);
    }

    /// <summary>One int naming a facility kind of any type: the kind in the low 24 bits, the card type above.</summary>
    public static int facToIndex(BuiltData built) => facToIndex(built.cardType, built.data.getFacType());

    public static int facToIndex(CARD_TYPE cardType, int facType) => facType + ((int)cardType << 24);

    public static void facToType(int index, out CARD_TYPE cardType, out int facType)
    {
        cardType = (CARD_TYPE)(index >> 24);
        facType = index & 0xFFFFFF;
    }

    internal static CT_S_FAC? UpgradedKind(CT_S_FAC kind) => kind switch
    {
        CT_S_FAC.ART_GALLERY => CT_S_FAC.ART_MUSEUM,
        CT_S_FAC.ANCIENT_MUSEUM => CT_S_FAC.DINOSAURS_MUSEUM,
        CT_S_FAC.RYOKAN => CT_S_FAC.HOT_SPRING_RYOKAN,
        _ => null,
    };

    internal static CT_L_FAC? UpgradedKind(CT_L_FAC kind) => kind switch
    {
        CT_L_FAC.MINE => CT_L_FAC.GOLD_MINE,
        CT_L_FAC.OIL_WELL1 => CT_L_FAC.OIL_WELL2,
        _ => null,
    };

    /// <summary>The event card that permits upgrading a kind; NONE when it has no upgrade.</summary>
    internal static CT_EVENT Permit(CT_S_FAC kind) => kind switch
    {
        CT_S_FAC.ART_GALLERY => CT_EVENT.FOUND_PAINTING,
        CT_S_FAC.ANCIENT_MUSEUM => CT_EVENT.FOUND_FOSSIL,
        CT_S_FAC.RYOKAN => CT_EVENT.HOT_SPRING,
        _ => CT_EVENT.NONE,
    };

    internal static CT_EVENT Permit(CT_L_FAC kind) => kind switch
    {
        CT_L_FAC.MINE => CT_EVENT.GOLD_RUSH,
        CT_L_FAC.OIL_WELL1 => CT_EVENT.OIL_DRILLING,
        _ => CT_EVENT.NONE,
    };

    private CardSet Set(bool isEasy) => isEasy ? eDisp : disp;

    private static CardSet Contents(CardList cards, bool isEasy) => new()
    {
        events = [.. cards.getEvents(isEasy)],
        sFacs = [.. cards.getSFacs(isEasy)],
        lFacs = [.. cards.getLFacs(isEasy)],
        npFacs = [.. cards.getNpFacs(isEasy)],
        policies = [.. cards.getPolicies(isEasy)],
    };

    /// <summary>A shuffled copy: each card in turn is drawn from a uniform position of what is left.</summary>
    private List<T> initDeck<T>(List<T> contents)
    {
        var work = new List<T>(contents);
        var deck = new List<T>(work.Count);
        while (work.Count > 0)
        {
            var pos = random.Next(work.Count);
            deck.Add(work[pos]);
            work.RemoveAt(pos);
        }
        return deck;
    }

    /// <summary>
    /// Keeps the one inflation/deflation card in the middle half of the deck and out of the last turns of the
    /// match, moving it (or adding one when there is none) to a random place there, or to the bottom when that
    /// place falls too late.
    /// </summary>
    internal void adjustInflateEvent(List<CT_EVENT> events)
    {
        var a = events.IndexOf(CT_EVENT.INFLA_DEFLA);
        var size = events.Count;
        var half = size / 2;
        var quarter = size / 4;
        var low = half - quarter;
        var high = half + quarter;
        var last = getEventNum() - INFLATE_LAST_MARGIN;
        if (low <= a && a < high && a <= last)
        {
            return;
        }
        if (a >= 0)
        {
            events.RemoveAt(a);
        }
        var p = random.Next(low, high);
        if (p <= last)
        {
            events.Insert(p, CT_EVENT.INFLA_DEFLA);
        }
        else
        {
            events.Add(CT_EVENT.INFLA_DEFLA);
        }
    }

    private static bool SameKind(FacCardData a, FacCardData b) =>
        a.getCardType() == b.getCardType() && a.getFacType() == b.getFacType();

    private static int Count(int kind, List<BuiltData> list, bool operating) =>
        list.Count(b => b.data.getFacType() == kind && (!operating || b.isOperation()));
}
