namespace Statecraft.Sim;

/// <summary>
/// How many cards of each kind a match holds, wherever they are: decks, hands, boards, the event discard pile,
/// and the policies played or dropped. Upgrade permits are copies of discarded events and are not counted;
/// an upgraded facility, on the board or given back to the hand, counts as the card it was built from.
/// </summary>
internal sealed class CardCensus
{
    private const int MAX_KINDS = (int)CT_EVENT.MAX;

    private readonly int[,] counts = new int[(int)CARD_TYPE.MAX, MAX_KINDS];

    private CardCensus()
    {
    }

    public int this[CARD_TYPE type, int kind] => counts[(int)type, kind];

    public static CardCensus Take(GameState gs)
    {
        var census = new CardCensus();
        census.AddAll(gs.deck, withEvents: true);
        census.AddAll(CARD_TYPE.EVENT, gs.discard);
        census.AddAll(CARD_TYPE.POLICY, gs.usePolicy);
        census.AddAll(CARD_TYPE.POLICY, gs.dropPolicy);
        foreach (var user in gs.users)
        {
            census.AddAll(user.hand, withEvents: false);
            census.AddBuilt(user.sBuilt);
            census.AddBuilt(user.lBuilt);
            census.AddBuilt(user.npBuilt);
        }
        return census;
    }

    /// <summary>Every card type and kind that can hold cards.</summary>
    public static IEnumerable<(CARD_TYPE Type, int Kind)> Keys()
    {
        for (var type = CARD_TYPE.EVENT; type < CARD_TYPE.MAX; type++)
        {
            for (var kind = 0; kind < MAX_KINDS; kind++)
            {
                yield return (type, kind);
            }
        }
    }

    /// <summary>The kind of the card a facility was built from.</summary>
    public static int BuiltFrom(BuiltData built) => Unupgraded(built.cardType, built.data.getFacType());

    /// <summary>The events that leave an upgrade permit in the drawer's hand.</summary>
    public static readonly CT_EVENT[] PermitEvents =
        [CT_EVENT.GOLD_RUSH, CT_EVENT.OIL_DRILLING, CT_EVENT.FOUND_PAINTING, CT_EVENT.FOUND_FOSSIL, CT_EVENT.HOT_SPRING];

    /// <summary>The event whose permit made an upgraded facility; null for a facility that is not upgraded.</summary>
    public static CT_EVENT? Permit(BuiltData built) => built.cardType switch
    {
        CARD_TYPE.S_FAC => (CT_S_FAC)built.data.getFacType() switch
        {
            CT_S_FAC.ART_MUSEUM => CT_EVENT.FOUND_PAINTING,
            CT_S_FAC.DINOSAURS_MUSEUM => CT_EVENT.FOUND_FOSSIL,
            CT_S_FAC.HOT_SPRING_RYOKAN => CT_EVENT.HOT_SPRING,
            _ => null,
        },
        CARD_TYPE.L_FAC => (CT_L_FAC)built.data.getFacType() switch
        {
            CT_L_FAC.GOLD_MINE => CT_EVENT.GOLD_RUSH,
            CT_L_FAC.OIL_WELL2 => CT_EVENT.OIL_DRILLING,
            _ => null,
        },
        _ => null,
    };

    private static int Unupgraded(CARD_TYPE type, int kind) => type switch
    {
        CARD_TYPE.S_FAC => (int)((CT_S_FAC)kind switch
        {
            CT_S_FAC.ART_MUSEUM => CT_S_FAC.ART_GALLERY,
            CT_S_FAC.DINOSAURS_MUSEUM => CT_S_FAC.ANCIENT_MUSEUM,
            CT_S_FAC.HOT_SPRING_RYOKAN => CT_S_FAC.RYOKAN,
            var same => same,
        }),
        CARD_TYPE.L_FAC => (int)((CT_L_FAC)kind switch
        {
            CT_L_FAC.GOLD_MINE => CT_L_FAC.MINE,
            CT_L_FAC.OIL_WELL2 => CT_L_FAC.OIL_WELL1,
            var same => same,
        }),
        _ => kind,
    };

    private void AddAll(CardSet set, bool withEvents)
    {
        if (withEvents)
        {
            AddAll(CARD_TYPE.EVENT, set.events);
        }
        AddAll(CARD_TYPE.S_FAC, set.sFacs);
        AddAll(CARD_TYPE.L_FAC, set.lFacs);
        AddAll(CARD_TYPE.NP_FAC, set.npFacs);
        AddAll(CARD_TYPE.POLICY, set.policies);
    }

    private void AddAll<T>(CARD_TYPE type, List<T> kinds) where T : struct, Enum
    {
        foreach (var kind in kinds)
        {
            Add(type, Convert.ToInt32(kind));
        }
    }

    private void AddBuilt(List<BuiltData> builts)
    {
        foreach (var built in builts)
        {
            Add(built.cardType, built.data.getFacType());
        }
    }

    private void Add(CARD_TYPE type, int kind) => counts[(int)type, Unupgraded(type, kind)]++;
}
