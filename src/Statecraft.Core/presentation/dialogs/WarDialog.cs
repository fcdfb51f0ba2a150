namespace Statecraft.Core.Presentation;

/// <summary>
/// A running war: both sides with everybody who joined, the countdown, and the buttons that play a war card for a
/// side (the attacker only attacks, the defender only defends); then the dice and the outcome. Only third players
/// may close it before the result.
/// </summary>
public sealed class WarDialog : DialogHandler, IWarDialogHandler
{
    private const string Win = "war_win";
    private const string Lose = "war_lose";
    private const string Draw = "war_draw";

    private IWarDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.WAR;

    public override bool bind(ViewGroup vg)
    {
        view = vg.warDialog!;
        return vg.warDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setData(null, false);
            view.setEnable(false);
            return;
        }
        view.setDialogTitle(title(DIALOG_N_KEY.WAR));
        view.setLabel(button(COMM_BTN_KEY.WAR));
        view.setData(gs.warData, ds.canClose);
        updateClickableInWarDialog(WarCards(player) > 0);
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var e = view.getEvent(isTap);
        var user = player;
        var count = WarCards(user);
        if (ui.isSkip() && e != WAR_DIALOG_EVENT.TIMEOUT && view.canClose())
        {
            close();
            return DIALOG_EVENT.CANCEL;
        }
        switch (e)
        {
            case WAR_DIALOG_EVENT.CLOSE:
                close();
                return DIALOG_EVENT.CANCEL;
            case WAR_DIALOG_EVENT.TIMEOUT:
                return DIALOG_EVENT.TIMEOUT;
            case WAR_DIALOG_EVENT.ADD_ATTACK or WAR_DIALOG_EVENT.ADD_DEFENSE when count > 0 && gs.warData is { } wd:
                var attack = e == WAR_DIALOG_EVENT.ADD_ATTACK;
                if (!canJoin(wd, user, attack) || gs.getUser((attack ? wd.attack : wd.defense).id) is not { } side)
                {
                    return DIALOG_EVENT.NONE;
                }
                ui.usePolicy(user, CT_POLICY.WAR, side, 0);
                updateClickableInWarDialog(count > 1);
                return DIALOG_EVENT.NONE;
            default:
                return DIALOG_EVENT.NONE;
        }
    }

    /// <summary>The attacker joins only the attack, the defender only the defence, anybody else either side.</summary>
    public static bool canJoin(WarData wd, UserData user, bool attack) =>
        user.id == wd.attack.id ? attack : user.id == wd.defense.id ? !attack : true;

    /// <summary>The join buttons, clickable with a war card in hand for the sides the player may join.</summary>
    public void updateClickableInWarDialog(bool hasWar)
    {
        if (gs.warData is not { } wd)
        {
            view.setClickableAttack(false);
            view.setClickableDefense(false);
            return;
        }
        var user = player;
        view.setClickableAttack(hasWar && canJoin(wd, user, true));
        view.setClickableDefense(hasWar && canJoin(wd, user, false));
    }

    public void updateWarEntry()
    {
        if (dc.type == DIALOG_TYPE.WAR && gs.warData is { } wd)
        {
            view.updateUser(wd);
        }
    }

    public void setWarResult(WarData wd, bool winsAttack, string reward)
    {
        if (dc.type == DIALOG_TYPE.WAR)
        {
            view.setResult(wd, winsAttack, Win, Lose, reward);
        }
    }

    public void setWarResult(WarData wd)
    {
        if (dc.type == DIALOG_TYPE.WAR)
        {
            view.setResult(wd, Draw);
        }
    }

    private static int WarCards(UserData user) => user.hand.policies.Count(p => p == CT_POLICY.WAR);
}
