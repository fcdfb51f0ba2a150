using System.Globalization;

namespace Statecraft.Core.Presentation;

/// <summary>Fills the player detail: for the result screen with everything open, in a match as far as the hand has leaked.</summary>
public sealed class UserDetailContent(TextDataList texts, CardList cards, CharList chars)
{
    private static readonly CARD_T_KEY[] CardTypes = [CARD_T_KEY.S_FAC, CARD_T_KEY.L_FAC, CARD_T_KEY.NP_FAC, CARD_T_KEY.POLICY];

    /// <summary>The facilities' worth: the land rate times their cost at the price rate, truncated.</summary>
    public static int facAssets(GameState gs, UserData user) => (int)(user.landRate * gs.calcRate(user.getAllBuiltsCost()));

    /// <summary>Every holding of <paramref name="user"/>, the laboratory count included (the result screen).</summary>
    public void showFull(IUserDetailDialogView view, GameState gs, UserData user)
    {
        Head(view, gs, user, Label(LABEL_KEY.BUILT_FAC), Label(LABEL_KEY.HAND_FAC), Label(LABEL_KEY.HAND_POLICY), Label(LABEL_KEY.HAND_UPGRADE));
        view.setLaboData(Label(LABEL_KEY.LABO_DATA), Number(user.laboCount));
        view.setBuiltAssetsList(Label(LABEL_KEY.FAC_NAME), Label(LABEL_KEY.VALUE), user.getBuilts());
        view.setHandList(Label(LABEL_KEY.FAC_NAME), Label(LABEL_KEY.POLICY_NAME), Label(LABEL_KEY.COUNT), Facs(gs, user), Policies(user));
        view.setEventList(Label(LABEL_KEY.EVENT_NAME), Label(LABEL_KEY.COUNT), Events(user));
        view.displayList(null);
    }

    /// <summary>
    /// <paramref name="other"/> as <paramref name="viewer"/> may see it: the hand's cards only when leaked (its own
    /// too), the laboratory count only for oneself; opened on <paramref name="built"/> when one is given.
    /// </summary>
    public void showForViewer(IUserDetailDialogView view, GameState gs, UserData viewer, UserData other, BuiltData? built)
    {
        if (other.leaksInfo)
        {
            Head(view, gs, other, Label(LABEL_KEY.BUILT_FAC), Label(LABEL_KEY.HAND_FAC), Label(LABEL_KEY.HAND_POLICY), Label(LABEL_KEY.HAND_UPGRADE));
        }
        else
        {
            Head(view, gs, other, Label(LABEL_KEY.BUILT_FAC), Label(LABEL_KEY.HAND), Label(LABEL_KEY.HAND_UPGRADE), null);
        }
        view.setLaboData(Label(LABEL_KEY.LABO_DATA), other.id == viewer.id ? Number(other.laboCount) : "***");
        view.setBuiltsList(Label(LABEL_KEY.FAC_NAME), Label(LABEL_KEY.WORK_COUNT), other.getBuilts());
        if (other.leaksInfo)
        {
            view.setHandList(Label(LABEL_KEY.FAC_NAME), Label(LABEL_KEY.POLICY_NAME), Label(LABEL_KEY.COUNT), Facs(gs, other), Policies(other));
        }
        else
        {
            view.setHandList(Label(LABEL_KEY.LIST), Label(LABEL_KEY.COUNT), CardTypeNames(), Counts(other));
        }
        view.setEventList(Label(LABEL_KEY.EVENT_NAME), Label(LABEL_KEY.COUNT), Events(other));
        view.displayList(built);
    }

    /// <summary>After a display sync: the rates, the assets and the lists again; tabs, title and laboratory stay.</summary>
    public void refresh(IUserDetailDialogView view, GameState gs, UserData other)
    {
        Rates(view, gs, other);
        if (other.leaksInfo)
        {
            view.updateList(other.getBuilts(), Facs(gs, other), Policies(other), Events(other));
        }
        else
        {
            view.updateList(other.getBuilts(), CardTypeNames(), Counts(other), Events(other));
        }
    }

    private void Head(IUserDetailDialogView view, GameState gs, UserData user, string t1, string t2, string t3, string? t4)
    {
        view.setDialogTitle(user.name + " " + texts.getDialogTitleStr(DIALOG_N_KEY.PLAYER_DETAIL));
        view.setTab(t1, t2, t3, t4);
        Rates(view, gs, user);
        view.setLabel(Label(LABEL_KEY.COST), Label(LABEL_KEY.WORKER), Label(LABEL_KEY.INCOME));
        if (chars.getCharData(user.set.charType) is { } data)
        {
            view.initList(data);
        }
    }

    private void Rates(IUserDetailDialogView view, GameState gs, UserData user)
    {
        view.setRate(gs.getRate());
        view.setLandRate(gs.getRate() * user.landRate);
        view.setFacAsset(Label(LABEL_KEY.FAC_ASSET), Number(facAssets(gs, user)));
    }

    private List<FacCardNumSet> Facs(GameState gs, UserData user) => CardSets.handFacs(cards, gs.gd.isEasy(), user);

    private List<PolicyCardNumSet> Policies(UserData user) => CardSets.getPolicySet(cards, user.hand.policies);

    private List<EventCardNumSet> Events(UserData user) => CardSets.getEventSet(cards, user.hand.events);

    private string[] CardTypeNames() => CardTypes.Select(texts.getCardTypeNameStr).ToArray();

    private static string[] Counts(UserData user) =>
        [Number(user.hand.sFacs.Count), Number(user.hand.lFacs.Count), Number(user.hand.npFacs.Count), Number(user.hand.policies.Count)];

    private string Label(LABEL_KEY key) => texts.getLabelStr(key);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
