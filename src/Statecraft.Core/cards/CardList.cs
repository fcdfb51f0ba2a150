namespace Statecraft.Core.Cards;

/// <summary>
/// The card catalogue: the data of every kind and the deck contents of the HARD and EASY card sets,
/// built once from the nine card tables. Event, policy and non-profit cards use the HARD data in both sets.
/// </summary>
public sealed class CardList
{
    public const string EVENT_FILE = "Table/event_t";
    public const string SFAC_FILE = "Table/sfac_t";
    public const string LFAC_FILE = "Table/lfac_t";
    public const string NPFAC_FILE = "Table/npfac_t";
    public const string POLICY_FILE = "Table/policy_t";
    public const string E_EVENT_FILE = "Table/e_event_t";
    public const string E_SFAC_FILE = "Table/e_sfac_t";
    public const string E_LFAC_FILE = "Table/e_lfac_t";
    public const string E_POLICY_FILE = "Table/e_policy_t";

    private static CardList? instance;

    private readonly CT_EVENT[] events;
    private readonly CT_S_FAC[] sFacs;
    private readonly CT_L_FAC[] lFacs;
    private readonly CT_NP_FAC[] npFacs;
    private readonly CT_POLICY[] policies;
    private readonly EventCardData?[] eventData = new EventCardData?[(int)CT_EVENT.MAX];
    private readonly SFacCardData?[] sFacData = new SFacCardData?[(int)CT_S_FAC.MAX];
    private readonly LFacCardData?[] lFacData = new LFacCardData?[(int)CT_L_FAC.MAX];
    private readonly NpFacCardData?[] npFacData = new NpFacCardData?[(int)CT_NP_FAC.MAX];
    private readonly PolicyCardData?[] policyData = new PolicyCardData?[(int)CT_POLICY.MAX];

    private readonly CT_EVENT[] eEvents;
    private readonly CT_S_FAC[] eSFacs;
    private readonly CT_L_FAC[] eLFacs;
    private readonly CT_POLICY[] ePolicies;
    private readonly SFacCardData?[] eSFacData = new SFacCardData?[(int)CT_S_FAC.MAX];
    private readonly LFacCardData?[] eLFacData = new LFacCardData?[(int)CT_L_FAC.MAX];

    /// <summary>Builds the catalogue from the tables of <paramref name="loader"/> with the texts of <paramref name="texts"/>.</summary>
    public CardList(CardTableLoader loader, TextDataList texts)
    {
        List<CardData>[] rows =
        [
            loader.getEventCardList(EVENT_FILE), loader.getCardInfoList(SFAC_FILE), loader.getCardInfoList(LFAC_FILE),
            loader.getCardInfoList(NPFAC_FILE), loader.getPolicyCardList(POLICY_FILE), loader.getEventCardList(E_EVENT_FILE),
            loader.getCardInfoList(E_SFAC_FILE), loader.getCardInfoList(E_LFAC_FILE), loader.getPolicyCardList(E_POLICY_FILE),
        ];
        TablesHash = TableHash.Of(rows);
        events = createCardList<CT_EVENT, EventCardData>(rows[0], eventData, false, () => new EventCardData(texts));
        sFacs = createCardList<CT_S_FAC, SFacCardData>(rows[1], sFacData, false, () => new SFacCardData(texts));
        lFacs = createCardList<CT_L_FAC, LFacCardData>(rows[2], lFacData, false, () => new LFacCardData(texts));
        npFacs = createCardList<CT_NP_FAC, NpFacCardData>(rows[3], npFacData, false, () => new NpFacCardData(texts));
        policies = createCardList<CT_POLICY, PolicyCardData>(rows[4], policyData, false, () => new PolicyCardData(texts));
        eEvents = createCardList<CT_EVENT, EventCardData>(rows[5], new EventCardData?[(int)CT_EVENT.MAX], true, () => new EventCardData(texts));
        eSFacs = createCardList<CT_S_FAC, SFacCardData>(rows[6], eSFacData, true, () => new SFacCardData(texts));
        eLFacs = createCardList<CT_L_FAC, LFacCardData>(rows[7], eLFacData, true, () => new LFacCardData(texts));
        ePolicies = createCardList<CT_POLICY, PolicyCardData>(rows[8], new PolicyCardData?[(int)CT_POLICY.MAX], true, () => new PolicyCardData(texts));
    }

    /// <summary>The fingerprint of the tables' rule values; devices of one match must agree on it.</summary>
    public ulong TablesHash { get; }

    public static CardList getInstance() => instance ??= new CardList(CardTableLoader.getInstance(), TextDataList.getInstance());

    /// <summary>Replaces the process-wide instance (tests and tools that load their own tables).</summary>
    internal static void SetInstance(CardList? list) => instance = list;

    public IReadOnlyList<CT_EVENT> getEvents(bool isEasy) => isEasy ? eEvents : events;

    public IReadOnlyList<CT_S_FAC> getSFacs(bool isEasy) => isEasy ? eSFacs : sFacs;

    public IReadOnlyList<CT_L_FAC> getLFacs(bool isEasy) => isEasy ? eLFacs : lFacs;

    /// <summary>The non-profit deck; both card sets share it.</summary>
    public IReadOnlyList<CT_NP_FAC> getNpFacs(bool isEasy) => npFacs;

    public IReadOnlyList<CT_POLICY> getPolicies(bool isEasy) => isEasy ? ePolicies : policies;

    /// <summary>The purchase price of one card of <paramref name="type"/> at the neutral rate; 0 for events and other values.</summary>
    public int getPrice(CARD_TYPE type) => type switch
    {
        CARD_TYPE.S_FAC => 200,
        CARD_TYPE.L_FAC => 500,
        CARD_TYPE.NP_FAC => 300,
        CARD_TYPE.POLICY => 1000,
        _ => 0,
    };

    /// <summary>The number of cards of <paramref name="type"/> in the HARD set; 0 for other values.</summary>
    public int getNum(CARD_TYPE type) => type switch
    {
        CARD_TYPE.EVENT => events.Length,
        CARD_TYPE.S_FAC => sFacs.Length,
        CARD_TYPE.L_FAC => lFacs.Length,
        CARD_TYPE.NP_FAC => npFacs.Length,
        CARD_TYPE.POLICY => policies.Length,
        _ => 0,
    };

    public EventCardData? getEventData(CT_EVENT i) => Slot(eventData, (int)i);

    public SFacCardData? getFacData(CT_S_FAC i, bool isEasy) => Slot(isEasy ? eSFacData : sFacData, (int)i);

    public LFacCardData? getFacData(CT_L_FAC i, bool isEasy) => Slot(isEasy ? eLFacData : lFacData, (int)i);

    public NpFacCardData? getFacData(CT_NP_FAC i) => Slot(npFacData, (int)i);

    public PolicyCardData? getPolicyData(CT_POLICY i) => Slot(policyData, (int)i);

    /// <summary>The HARD data of every kind in <paramref name="kinds"/>, in order, whatever the card set of the match.</summary>
    public List<FacCardData> getFacsData(IEnumerable<CT_S_FAC> kinds) => kinds.Select(k => Known(sFacData, (int)k)).ToList();

    /// <inheritdoc cref="getFacsData(IEnumerable{CT_S_FAC})"/>
    public List<FacCardData> getFacsData(IEnumerable<CT_L_FAC> kinds) => kinds.Select(k => Known(lFacData, (int)k)).ToList();

    /// <inheritdoc cref="getFacsData(IEnumerable{CT_S_FAC})"/>
    public List<FacCardData> getFacsData(IEnumerable<CT_NP_FAC> kinds) => kinds.Select(k => Known(npFacData, (int)k)).ToList();

    /// <summary>
    /// Fills <paramref name="data"/> from <paramref name="rows"/> (a later row of a kind replaces an earlier one)
    /// and answers the deck: the kinds in table order, each repeated by its number of copies.
    /// </summary>
    private static TKind[] createCardList<TKind, TData>(List<CardData> rows, TData?[] data, bool isEasy, Func<TData> create)
        where TKind : struct, Enum
        where TData : class, ICardData
    {
        var negative = rows.FirstOrDefault(r => r.num < 0);
        if (negative != null)
        {
            throw new GameDataException(negative.SourceFile, negative.SourceLine, CardTableLoader.CellName(2, "num"),
                $"{negative.num} copies: the number cannot be negative");
        }
        var deck = new TKind[rows.Sum(r => r.num)];
        var position = 0;
        foreach (var row in rows)
        {
            var card = create();
            card.setParam(row, isEasy);
            var kind = card.getType();
            data[kind] = card;
            Array.Fill(deck, (TKind)Enum.ToObject(typeof(TKind), kind), position, row.num);
            position += row.num;
        }
        return deck;
    }

    private static T? Slot<T>(T?[] data, int i) where T : class => i >= 0 && i < data.Length ? data[i] : null;

    private static FacCardData Known(FacCardData?[] data, int i) =>
        Slot(data, i) ?? throw new ArgumentOutOfRangeException(nameof(i), i, "no facility data for this kind");
}
