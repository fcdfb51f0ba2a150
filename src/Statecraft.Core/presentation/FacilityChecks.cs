namespace Statecraft.Core.Presentation;

/// <summary>
/// What a player can build, merge or upgrade now, and the message shown when not: the same conditions the host
/// applies to the request.
/// </summary>
public static class FacilityChecks
{
    /// <summary>A restaurant and a clothes store built, and a small facility the mall can take in.</summary>
    public static bool canBuildMall(UserData user) =>
        GameData.getSames(CT_S_FAC.RESTAURANT, user.sBuilt) > 0
        && GameData.getSames(CT_S_FAC.CLOTHES_STORE, user.sBuilt) > 0
        && user.sBuilt.Exists(b => b.data.targetsMall());

    /// <summary>Empty when the mall can be built; otherwise the facilities still missing.</summary>
    public static string createNotBuiltMallMessage(TextDataList texts, CardList cards, bool isEasy, UserData user)
    {
        if (canBuildMall(user))
        {
            return "";
        }
        var restaurant = GameData.getSames(CT_S_FAC.RESTAURANT, user.sBuilt) > 0;
        var clothes = GameData.getSames(CT_S_FAC.CLOTHES_STORE, user.sBuilt) > 0;
        string Title(CT_S_FAC kind) => cards.getFacData(kind, isEasy)?.getTitle() ?? "";
        return (restaurant, clothes) switch
        {
            (false, false) => texts.getMessageStr(MESSAGE_TYPE.NO_FAC1, "", Title(CT_S_FAC.RESTAURANT) + ", " + Title(CT_S_FAC.CLOTHES_STORE), ""),
            (true, false) => texts.getMessageStr(MESSAGE_TYPE.NO_FAC2, "", Title(CT_S_FAC.CLOTHES_STORE), ""),
            (false, true) => texts.getMessageStr(MESSAGE_TYPE.NO_FAC2, "", Title(CT_S_FAC.RESTAURANT), ""),
            _ => texts.getMessageStr(MESSAGE_TYPE.NO_FAC3, "", "", ""),
        };
    }

    /// <summary>The deck still holds cards and the player can pay the price at the current rate.</summary>
    public static bool canBuy(GameState gs, UserData user, CARD_TYPE type)
    {
        var price = gs.calcRate(gs.gd.Cards.getPrice(type));
        return price > 0 && gs.getCardCount(type) > 0 && user.cash >= price;
    }

    public static string noMoneyMessage(TextDataList texts) => texts.getMessageStr(MESSAGE_TYPE.NO_MONEY, "", "", "");

    /// <summary>What building the card costs the player now: its land factor, then the price rate.</summary>
    public static int buildCost(GameState gs, UserData user, FacCardData data) => gs.calcRate(user.getFacCost(data));

    /// <summary>Whether the card can be built from the hand now, and if not why (the mall's needs first, then the cash).</summary>
    public static (bool Clickable, string Message) buildState(GameState gs, TextDataList texts, UserData user, FacCardData data)
    {
        if (data.isEvolution() && !canBuildMall(user))
        {
            return (false, createNotBuiltMallMessage(texts, gs.gd.Cards, gs.gd.isEasy(), user));
        }
        return user.cash >= buildCost(gs, user, data) ? (true, "") : (false, noMoneyMessage(texts));
    }

    /// <summary>Whether a merger of <paramref name="built"/> from <paramref name="other"/> is affordable, and if not why.</summary>
    public static (bool Clickable, string Message) mergerState(GameState gs, TextDataList texts, UserData user, UserData other, BuiltData built) =>
        user.cash >= GameController.mergerPrice(gs, other, built) ? (true, "") : (false, noMoneyMessage(texts));

    /// <summary>Per tab, one flag per card: the card can be upgraded with a permit the player holds.</summary>
    public static List<bool>[] getEmphasisList(UserData user, IReadOnlyList<IReadOnlyList<FacCardData>> facs) =>
        facs.Select(tab => tab.Select(card => card.canUpgrade() && GameData.canUpgrade(user, card)).ToList()).ToArray();
}
