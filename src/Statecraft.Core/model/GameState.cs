namespace Statecraft.Core.Model;

/// <summary>
/// The state of one match: the players in turn order, the turn counter and phase, the shared decks, the price
/// rate, the discard pile, the per-turn dice and the running war. The judgements it makes about the players (the
/// result, the scores, the handicap and the deck adjustments) are in the other parts of this class.
/// </summary>
public sealed partial class GameState
{
    public const int DEFAULT_RATE = 10;
    public const int BLOCK_RATE = 4;

    private const int USER_NUM = PlaySettings.MAX_USER_NUM;

    /// <summary>Cards the remaining-turn counts take the full event deck to hold.</summary>
    private const int FULL_EVENT_DECK = 100;

    public PlaySettings ps;
    public GameData gd;
    public bool isFinished;
    public bool waitsOtherUser;
    public int remainSec;
    public int turnCounter;
    public int secCounter;
    public TURN_STAT ts = TURN_STAT.NONE;
    public int[]? people;
    public CardSet deck = new();
    public List<CT_POLICY> usePolicy = [];
    public List<CT_POLICY> dropPolicy = [];
    public List<UserData> users = [];
    public int rate = DEFAULT_RATE;
    public bool decBirthRate;
    public List<CT_EVENT> discard = [];
    public CT_EVENT eventType = CT_EVENT.NONE;
    public int diceNum = 1;
    public int eventNum;
    public int[] peopleInc = new int[3];
    public WarData? warData;
    public RandomSource random;
    public bool isAutoAdjust = true;
    public UserData? tooStrong;
    public int aaSetTurn = 1;
    public int aaCount;

    private readonly CharList chars;

    public GameState()
        : this(PlaySettings.getInstance(), GameData.getInstance(), CharList.getInstance())
    {
    }

    /// <summary>A match over these seats, decks and characters (the names of the players).</summary>
    public GameState(PlaySettings ps, GameData gd, CharList chars)
    {
        this.ps = ps;
        this.gd = gd;
        this.chars = chars;
        random = RandomSource.Create();
        for (var i = 0; i < USER_NUM; i++)
        {
            users.Add(new UserData());
        }
    }

    /// <summary>Deals a new match: fresh decks, one player per seat in turn order, each with its starting hand.</summary>
    public void init()
    {
        deck = gd.createDeck();
        users.Clear();
        foreach (var seat in ps.getUsers())
        {
            var user = new UserData(seat, chars);
            gd.initUserData(user, ref deck);
            users.Add(user);
        }
    }

    /// <summary>A new match laid out for the tutorial script: fixed deck tops, hands and people increases.</summary>
    public void initForTutorial()
    {
        init();
        Overwrite(deck.events,
        [
            CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.DONATIONS_INDIVIDUAL, CT_EVENT.DONATIONS_COMPANY,
            CT_EVENT.BABY_BOOM, CT_EVENT.HOT_SPRING, CT_EVENT.JACKPOT, CT_EVENT.STRIKE, CT_EVENT.OLYMPIC,
            CT_EVENT.DIPLOMACY,
        ]);
        people = [2, 3, 1, 6, 2, 4, 3, 1, 1];
        Overwrite(deck.policies, [CT_POLICY.WAR]);
        Overwrite(deck.sFacs, [CT_S_FAC.CLOTHES_STORE, CT_S_FAC.VARIETY_STORE, CT_S_FAC.CLOTHES_STORE]);
        Overwrite(deck.lFacs, [CT_L_FAC.SHOPPING_MALL]);
        (CT_S_FAC[] Small, CT_L_FAC Large)[] hands =
        [
            ([CT_S_FAC.BOWLING, CT_S_FAC.RYOKAN, CT_S_FAC.CLINIC], CT_L_FAC.CASINO),
            ([CT_S_FAC.SUPERMARKET, CT_S_FAC.RESTAURANT, CT_S_FAC.CLINIC], CT_L_FAC.NATIONAL_STADIUM),
            ([CT_S_FAC.CLOTHES_STORE, CT_S_FAC.MOVIE_THEATER, CT_S_FAC.VARIETY_STORE], CT_L_FAC.MINE),
            ([CT_S_FAC.ANCIENT_MUSEUM, CT_S_FAC.THEATER, CT_S_FAC.VARIETY_STORE], CT_L_FAC.SHOPPING_MALL),
        ];
        for (var i = 0; i < hands.Length && i < users.Count; i++)
        {
            Overwrite(users[i].hand.sFacs, hands[i].Small);
            Overwrite(users[i].hand.lFacs, [hands[i].Large]);
        }
    }

    /// <summary>Index in <see cref="users"/> of the player whose turn it is; -1 before the first turn.</summary>
    public int getUserIndex() => (turnCounter - 1) % USER_NUM;

    public int getPrevUserIndex() => (turnCounter + USER_NUM - 2) % USER_NUM;

    public int getNextUserIndex() => turnCounter % USER_NUM;

    /// <summary>The player whose turn it is; none before the first turn.</summary>
    public UserData? getUserData() => getUserData(getUserIndex());

    public UserData getPrevUserData() => users[getPrevUserIndex()];

    public UserData getNextUserData() => users[getNextUserIndex()];

    public UserData? getUserData(int index) => index >= 0 && index < users.Count ? users[index] : null;

    public UserData? getUser(int id) => users.Find(u => u.id == id);

    public List<UserData> getOthers(UserData user) => users.Where(u => u != user).ToList();

    /// <summary>The price rate as a factor: 0.1, 1 or 10.</summary>
    public float getRate() => rate / 10f;

    /// <summary>The price of something whose neutral price is <paramref name="money"/>.</summary>
    public int calcRate(int money) => money * rate / 10;

    /// <summary>The value of one person at the current rate.</summary>
    public int getWelfare() => (int)(float)(rate / 10f * 10f);

    /// <summary>Inflation or deflation; the rate changes at most once in a match.</summary>
    public void updateRate(bool inflation)
    {
        if (rate != DEFAULT_RATE)
        {
            return;
        }
        rate = inflation ? 100 : 1;
        updateRate(rate / 10f);
    }

    /// <summary>Scales every player's income and bonds by <paramref name="factor"/>; cash stays.</summary>
    public void updateRate(float factor)
    {
        foreach (var user in users)
        {
            user.totalIncome = (int)(float)(user.totalIncome * factor);
            foreach (var gb in user.gbs)
            {
                gb.money = (int)(float)(gb.money * factor);
            }
        }
    }

    public void setDecBirthRate() => decBirthRate = true;

    public bool getDecBirthRate() => decBirthRate;

    public void discardEvent(CT_EVENT card) => discard.Add(card);

    public List<CT_EVENT> getDiscard() => discard;

    /// <summary>The epidemic has been drawn in this match.</summary>
    public bool discardsVirus() => discard.Contains(CT_EVENT.NEW_VIRUS);

    /// <summary>Turns <paramref name="user"/> still gets after the cards drawn so far; never negative.</summary>
    public int getRemainTurn(UserData user) =>
        Math.Max(0, (gd.getEventNum() + users.IndexOf(user) + deck.events.Count - FULL_EVENT_DECK) / USER_NUM);

    /// <summary>Draws the turn's event, applying the deck adjustments and the handicap's clock.</summary>
    public CT_EVENT getEvent()
    {
        var e = deck.getEvent();
        e = swapEventForLowest(e);
        e = swapEventForTop(e);
        if (e == CT_EVENT.LABOR_THANKS_DAY)
        {
            aaSetTurn = tooStrong != null ? aaSetTurn + 4 : turnCounter;
        }
        disableAutoAdjust();
        return e;
    }

    public CT_S_FAC getSFac() => swapSFacForLowest(swapSFacForTop(deck.getSFac()));

    public CT_L_FAC getLFac() => swapLFacForLowest(swapLFacForTop(deck.getLFac()));

    public CT_NP_FAC getNpFac() => deck.getNpFac();

    public CT_POLICY getPolicy()
    {
        var p = deck.getPolicy();
        return p == CT_POLICY.NONE ? p : swapPolicyForTop(p);
    }

    public int getEventCount() => deck.events.Count;

    public int getSCount() => deck.sFacs.Count;

    public int getLCount() => deck.lFacs.Count;

    public int getNpCount() => deck.npFacs.Count;

    public int getPolicyCount() => deck.policies.Count;

    public int getCardCount(CARD_TYPE type) => type switch
    {
        CARD_TYPE.EVENT => getEventCount(),
        CARD_TYPE.S_FAC => getSCount(),
        CARD_TYPE.L_FAC => getLCount(),
        CARD_TYPE.NP_FAC => getNpCount(),
        CARD_TYPE.POLICY => getPolicyCount(),
        _ => -1,
    };

    private static void Overwrite<T>(List<T> list, T[] cards)
    {
        for (var i = 0; i < cards.Length && i < list.Count; i++)
        {
            list[i] = cards[i];
        }
    }
}
