namespace Statecraft.Core.Presentation;

/// <summary>
/// The shown text of every rule message, from the values the host sends with it: a player stands for
/// its name (none for the empty text), a facility index for the facility's title, a card kind for the
/// name of its deck, a policy for its title. Amounts of money arrive written by the host (MoneyText).
/// </summary>
public sealed class MessageFormatter
{
    private readonly TextDataList texts;
    private readonly CardList cards;

    public MessageFormatter(TextDataList texts, CardList cards)
    {
        this.texts = texts;
        this.cards = cards;
    }

    /// <summary>The line of a rule message.</summary>
    public string Text(RuleMessage message) => message.Args switch
    {
        RuleArgs.Players a => Build(message.Type, Name(a.Pre), Name(a.Main)),
        RuleArgs.PlayersToTarget a => Build(message.Type, Name(a.Pre), Name(a.Main)),
        RuleArgs.TextMain a => Build(message.Type, Name(a.Pre), a.Main),
        RuleArgs.TextPre a => Build(message.Type, a.Pre, Name(a.Main)),
        RuleArgs.Facility a => Build(message.Type, Name(a.Pre), FacIndexToTitle(a.FacIndex)),
        RuleArgs.FacilityPair a => Build(message.Type, FacIndexToTitle(a.Pre), FacIndexToTitle(a.Main)),
        RuleArgs.CardKind a => Build(message.Type, "", texts.getCardTypeNameStr(a.Main)),
        RuleArgs.Policy a => Build(message.Type, Name(a.Pre), PolicyTitle(a.Main)),
        _ => throw new ArgumentOutOfRangeException(nameof(message)),
    };

    /// <summary>The turn information's text: "Turn 3".</summary>
    public string TurnInfo(int turn) => Build(MESSAGE_TYPE.TURN, "", turn.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The turn banner's text: "Turn 3 / 60".</summary>
    public string TurnBanner(int turn, int total) => Build(MESSAGE_TYPE.TURN, "", FormattableString.Invariant($"{turn} / {total}"));

    /// <summary>The turn information's captions: before and after the seconds, and the finish-turn button.</summary>
    public (string Prefix, string Suffix, string Finish) TurnInfoLabels() =>
        (texts.getLabelStr(LABEL_KEY.TURN_TIME_PREFIX), texts.getLabelStr(LABEL_KEY.TURN_TIME_SUFFIX), texts.getCommBtnStr(COMM_BTN_KEY.FINISH_TURN));

    public string GameEnd() => texts.getLabelStr(LABEL_KEY.GAME_END);

    /// <summary>What the winner of a war takes: "Reward: 500G, Workers: 3".</summary>
    public string WarReward(WarResult result) => FormattableString.Invariant(
        $"{texts.getLabelStr(LABEL_KEY.WAR_REWARD)}{Colon()}{MoneyText.Of(result.money, texts.Language)}, {texts.getLabelStr(LABEL_KEY.N_WORKER)}{Colon()}{result.people}");

    private string Colon() => texts.Language == LANGUAGE.FRENCH ? "\u00A0: " : ": ";

    public string PolicyTitle(CT_POLICY policy) => cards.getPolicyData(policy)?.getTitle() ?? "";

    /// <summary>The title of the facility kind a facility index names; empty for a negative index or another card type.</summary>
    public string FacIndexToTitle(int facIndex)
    {
        if (facIndex < 0)
        {
            return "";
        }
        GameData.facToType(facIndex, out var cardType, out var kind);
        return cardType switch
        {
            CARD_TYPE.S_FAC => cards.getFacData((CT_S_FAC)kind, false)?.getTitle(),
            CARD_TYPE.L_FAC => cards.getFacData((CT_L_FAC)kind, false)?.getTitle(),
            CARD_TYPE.NP_FAC => cards.getFacData((CT_NP_FAC)kind)?.getTitle(),
            _ => null,
        } ?? "";
    }

    private string Build(MESSAGE_TYPE type, string pre, string str) => texts.getMessageStr(type, pre, str, "");

    private static string Name(UserData? user) => user?.name ?? "";
}
