namespace Statecraft.Core.Presentation;

/// <summary>
/// The shown text of every rule message, from the values the host sends with it: a player stands for
/// its name (none for the empty text), a facility index for the facility's title, a card kind for the
/// name of its deck, a policy for its title. Amounts of money arrive with their "G" already written.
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

    /// <summary>Two players: pre and main by name.</summary>
    public string Players(MESSAGE_TYPE type, UserData? pre, UserData? main) => Build(type, Name(pre), Name(main));

    /// <summary>A player and a text main part (a count or an amount).</summary>
    public string WithText(MESSAGE_TYPE type, UserData? pre, string main) => Build(type, Name(pre), main);

    /// <summary>A text pre part (a count) and a player.</summary>
    public string WithCount(MESSAGE_TYPE type, string pre, UserData? main) => Build(type, pre, Name(main));

    /// <summary>A player and a facility index.</summary>
    public string WithFacility(MESSAGE_TYPE type, UserData? pre, int facIndex) => Build(type, Name(pre), FacIndexToTitle(facIndex));

    /// <summary>Two facility indexes.</summary>
    public string WithFacilities(MESSAGE_TYPE type, int preFac, int mainFac) => Build(type, FacIndexToTitle(preFac), FacIndexToTitle(mainFac));

    /// <summary>The name of a deck.</summary>
    public string WithCardType(MESSAGE_TYPE type, CARD_T_KEY main) => Build(type, "", texts.getCardTypeNameStr(main));

    /// <summary>A player and a policy.</summary>
    public string WithPolicy(MESSAGE_TYPE type, UserData? pre, CT_POLICY main) => Build(type, Name(pre), PolicyTitle(main));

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
        $"{texts.getLabelStr(LABEL_KEY.WAR_REWARD)}: {result.money}G, {texts.getLabelStr(LABEL_KEY.N_WORKER)}: {result.people}");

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
