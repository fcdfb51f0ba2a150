using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>
/// The two menus of the match screen: which item was tapped, which items may be tapped, and which main
/// items are highlighted for the player whose turn it is.
/// </summary>
public sealed class MenuController(TextDataList texts, CardList cards, ISePlayer? se)
{
    private static readonly MENU_TYPE[] MainItems = [MENU_TYPE.BUY, MENU_TYPE.BUILD, MENU_TYPE.POLITICS, MENU_TYPE.TRANSFER, MENU_TYPE.UPGRADE];
    private static readonly MENU_TYPE[] SubItems = [MENU_TYPE.WAR, MENU_TYPE.EVENT, MENU_TYPE.CARD, MENU_TYPE.HAND, MENU_TYPE.SETTINGS];

    private IUserTurnMenuView? userTurn;
    private IUserSubMenuView? sub;

    public bool mainEnabled { get; private set; }

    public bool subEnabled { get; private set; }

    public bool warClickable { get; private set; }

    public void init(IUserTurnMenuView? userTurn, IUserSubMenuView? sub)
    {
        this.userTurn = userTurn;
        this.sub = sub;
        foreach (var item in MainItems)
        {
            userTurn?.setString(item, texts.getMenuBtnStr((MENU_BTN_KEY)item));
        }
        userTurn?.setEnable(true);
        foreach (var item in SubItems)
        {
            sub?.setString(item, texts.getMenuBtnStr((MENU_BTN_KEY)item));
        }
        sub?.setEnable(true);
    }

    public void setEnableMain(bool enabled)
    {
        mainEnabled = enabled;
        userTurn?.setEnable(enabled);
    }

    public void setEnableSub(bool enabled)
    {
        subEnabled = enabled;
        if (sub == null)
        {
            return;
        }
        sub.setClickable(MENU_TYPE.WAR, enabled && warClickable);
        foreach (var item in SubItems.Skip(1))
        {
            sub.setClickable(item, enabled);
        }
    }

    /// <summary>Only the WAR item is switched here: clickable while a war runs that the player may join.</summary>
    public void setClickable(MENU_TYPE type, bool clickable)
    {
        if (type != MENU_TYPE.WAR)
        {
            return;
        }
        warClickable = clickable;
        sub?.setClickable(MENU_TYPE.WAR, clickable && subEnabled);
    }

    /// <summary>The item tapped this frame in an enabled menu; NONE when none was, or when both menus were tapped at once.</summary>
    public MENU_TYPE getClickedMenu()
    {
        var main = userTurn?.getClickedType() ?? MENU_TYPE.NONE;
        var subItem = sub?.getClickedType() ?? MENU_TYPE.NONE;
        main = mainEnabled ? main : MENU_TYPE.NONE;
        subItem = subEnabled ? subItem : MENU_TYPE.NONE;
        if (main != MENU_TYPE.NONE || subItem != MENU_TYPE.NONE)
        {
            se?.play(SE_TYPE.SYSTEM_NEXT);
        }
        if (main == MENU_TYPE.NONE)
        {
            return subItem;
        }
        return subItem == MENU_TYPE.NONE ? main : MENU_TYPE.NONE;
    }

    /// <summary>Highlights UPGRADE, BUILD or TRANSFER for <paramref name="user"/>; nothing while the main menu is disabled.</summary>
    public void updateEmphasis(UserData user)
    {
        if (!mainEnabled || userTurn == null)
        {
            return;
        }
        var upgrade = user.sBuilt.Concat(user.lBuilt).Any(b => b.data.canUpgrade() && GameData.canUpgrade(user, b.data));
        var build = !upgrade && HandFacilities(user).Any(f => GameData.canUpgrade(user, f));
        var transfer = user.totalWorkers == 0
            && user.getBuilts().Any(b => (!user.hasVirus || b.data.canOpVirus()) && user.nonWorkers >= b.data.getPeopleMin());
        userTurn.setEmphasis(MENU_TYPE.UPGRADE, upgrade);
        userTurn.setEmphasis(MENU_TYPE.BUILD, build);
        userTurn.setEmphasis(MENU_TYPE.TRANSFER, transfer);
    }

    private IEnumerable<FacCardData> HandFacilities(UserData user) =>
        user.hand.sFacs.Select(k => (FacCardData?)cards.getFacData(k, false))
            .Concat(user.hand.lFacs.Select(k => (FacCardData?)cards.getFacData(k, false)))
            .OfType<FacCardData>();
}
