namespace Statecraft.Core.Presentation;

/// <summary>What a card selection asks for: which list, how many entries, and whether it can be left.</summary>
public enum CARD_SELECT_KIND
{
    /// <summary>The policy card given up for the victim card.</summary>
    VICTIM,

    /// <summary>The small facility a shopping mall takes in.</summary>
    MALL,

    /// <summary>The policy card a scandal takes.</summary>
    SCANDAL,

    /// <summary>The small facilities a tornado or an earthquake takes.</summary>
    DISASTER,
}

/// <summary>
/// A choice among the player's own policy cards or small facilities, and the rules of choosing: exactly the number
/// asked (never more than the list holds), and the victim card being played cannot be given away.
/// </summary>
public sealed class CardSelection
{
    public readonly CARD_SELECT_KIND kind;
    public readonly List<PolicyCardNumSet> policies;
    public readonly List<BuiltData> builts;
    public readonly int selectNum;
    public readonly bool[] selected;
    private readonly bool[] clickable;

    public CardSelection(UserData user, CT_EVENT eventType, CT_POLICY policy, int askedNum, CardList cards)
    {
        kind = eventType switch
        {
            CT_EVENT.NONE => policy == CT_POLICY.VICTIM_CARD ? CARD_SELECT_KIND.VICTIM : CARD_SELECT_KIND.MALL,
            CT_EVENT.SCANDAL => CARD_SELECT_KIND.SCANDAL,
            _ => CARD_SELECT_KIND.DISASTER,
        };
        policies = isPolicyList ? user.getPolicySet(cards) : [];
        builts = kind switch
        {
            CARD_SELECT_KIND.MALL => user.sBuilt.Where(b => b.data.targetsMall()).ToList(),
            CARD_SELECT_KIND.DISASTER => [.. user.sBuilt],
            _ => [],
        };
        selectNum = Math.Min(kind == CARD_SELECT_KIND.DISASTER ? Math.Max(0, askedNum) : 1, count);
        selected = new bool[count];
        clickable = Enumerable.Range(0, count).Select(i => !IsPlayedVictimCard(user, i)).ToArray();
    }

    public bool isPolicyList => kind is CARD_SELECT_KIND.VICTIM or CARD_SELECT_KIND.SCANDAL;

    public int count => isPolicyList ? policies.Count : builts.Count;

    public DIALOG_N_KEY title => isPolicyList ? DIALOG_N_KEY.POLICY_SELECT : DIALOG_N_KEY.FAC_SELECT;

    /// <summary>A choice asked by an event must be answered; one the player started can be left.</summary>
    public bool canClose => kind is CARD_SELECT_KIND.VICTIM or CARD_SELECT_KIND.MALL;

    /// <summary>Exactly the number asked is chosen.</summary>
    public bool canConfirm => selected.Count(s => s) == selectNum;

    public bool isClickable(int index) => index >= 0 && index < count && clickable[index];

    /// <summary>Flips the entry's flag; false, and nothing changed, for an entry that cannot be chosen.</summary>
    public bool toggle(int index)
    {
        if (!isClickable(index))
        {
            return false;
        }
        selected[index] = !selected[index];
        return true;
    }

    /// <summary>"Choose 2 facilities": the request with its number.</summary>
    public string message(TextDataList texts) =>
        isPolicyList
            ? texts.getLabelStr(LABEL_KEY.B_POLICY_SELECT) + Number(selectNum) + texts.getLabelStr(LABEL_KEY.E_POLICY_SELECT)
            : texts.getLabelStr(LABEL_KEY.B_FAC_SELECT) + Number(selectNum) + texts.getLabelStr(LABEL_KEY.E_FAC_SELECT);

    /// <summary>The countdown in seconds: none in one's own turn or with the unlimited setting (-1).</summary>
    public static int countdown(bool isSelfTurn, ConfigData config) => isSelfTurn ? -1 : config.getCardSelectTo();

    /// <summary>The victim card's own entry while it is the only victim card held.</summary>
    private bool IsPlayedVictimCard(UserData user, int index) =>
        kind == CARD_SELECT_KIND.VICTIM
        && policies[index].data.getPolicyType() == CT_POLICY.VICTIM_CARD
        && user.hand.policies.Count(p => p == CT_POLICY.VICTIM_CARD) <= 1;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
