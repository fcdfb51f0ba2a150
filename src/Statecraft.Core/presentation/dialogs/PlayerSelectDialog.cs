/*
 * Lists the other players and passes the chosen one to ui.handlePlayerSelect, for the policy in
 * ds.policy or, if that is NONE, for the event. enable and handle both take the list from
 * others(user), so a clicked index means the same player as long as that list does not change.
 * After a policy, the switch picks the next dialog, and the stack carries the target on to it
 * where that dialog needs it.
 */
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>
/// The choice of another player for a policy or an event; those that cannot be aimed at are shown greyed. What
/// follows depends on the policy: the card taken by a spy, a message, the war, or the target's facilities.
/// </summary>
public sealed class PlayerSelectDialog : DialogHandler
{
    private IPlayerSelectDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.PLAYER_SELECT;

    public override bool bind(ViewGroup vg)
    {
        view = vg.playerSelectDialog!;
        return vg.playerSelectDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        var list = others(user);
        view.setDialogTitle(title(DIALOG_N_KEY.PLAYER_SELECT));
        view.setLabel(label(LABEL_KEY.PLAYER_NAME), label(LABEL_KEY.POLICY_NUM), label(LABEL_KEY.HAND_FAC_NUM), label(LABEL_KEY.BUILT_FAC_NUM),
            label(LABEL_KEY.SFAC_NUM), label(LABEL_KEY.LFAC_NUM), label(LABEL_KEY.NPFAC_NUM));
        view.setList(list);
        for (var i = 0; i < list.Count; i++)
        {
            view.setClickable(i, TargetChecks.canTarget(user, ds.policy, ds.eventType, list[i]));
        }
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var index = view.getClickedIndex();
        var closed = view.isClosedDialog(isTap);
        if (dc.isTutorial)
        {
            // The tutorial ignores the closing tap; a skip stands for a click on the first player,
            // who still has to pass canTarget below.
            if (ui.isSkip())
            {
                index = 0;
            }
        }
        else if (closed)
        {
            dc.displayPrevDialog();
            return DIALOG_EVENT.CANCEL;
        }
        var user = player;
        var list = others(user);
        // The target rule is tested here as well, so it does not depend on the view holding back
        // clicks on greyed players.
        if (index < 0 || index >= list.Count || !TargetChecks.canTarget(user, ds.policy, ds.eventType, list[index]))
        {
            return DIALOG_EVENT.NONE;
        }
        var target = list[index];
        // A merger or hiring still has the facility choice ahead and gets the sound for going on;
        // the others are decided with this click.
        play(ds.policy is CT_POLICY.M_AND_A or CT_POLICY.TT_PLAN ? SE_TYPE.SYSTEM_NEXT : SE_TYPE.SYSTEM_DECIDE);
        if (ds.policy == CT_POLICY.ABDUCTION)
        {
            // Counts the staffed facilities, not the workers: staffs of 2, 0 and 1 give "2". It is
            // taken before handlePlayerSelect carries out the policy on the target.
            ds.messageStr = target.getBuilts().Count(b => b.workers > 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // An event ends here, before ds.other is set or a further dialog is chosen.
        if (ds.policy == CT_POLICY.NONE)
        {
            ui.handlePlayerSelect(user, gs.eventType, target);
            close();
            return DIALOG_EVENT.UPDATE_INDEX;
        }
        var outcome = ui.handlePlayerSelect(user, ds.policy, target);
        ds.other = target;
        switch (ds.policy)
        {
            // A spy who succeeds gets a fresh stack, free of this choice's policy and target; one
            // who fails falls to the next case, where MessageDialog shows SPY_MISS.
            case CT_POLICY.SPY when outcome:
                dc.displayDialogAfterSync(DIALOG_TYPE.POLICY_DETAIL, new DcDataStack(user) { isSelfTurn = ds.isSelfTurn });
                break;
            case CT_POLICY.SPY or CT_POLICY.ABDUCTION:
                dc.displayDialog(DIALOG_TYPE.MESSAGE, ds);
                break;
            case CT_POLICY.WAR:
                ds.attack = user;
                ds.defense = target;
                dc.displayDialogAfterSync(DIALOG_TYPE.WAR, ds);
                break;
            case CT_POLICY.M_AND_A or CT_POLICY.TT_PLAN:
                // Keeps the present policy, prev and inner stack in a copy before prev is
                // overwritten below; without it, the way back from this dialog would be lost after
                // a return from the facility list. The right side is evaluated first, so ds.ds
                // inside it is still the old inner stack.
                ds.ds = new DcDataStack(user) { policy = ds.policy, prev = ds.prev, ds = ds.ds, isSelfTurn = ds.isSelfTurn };
                ds.prev = DIALOG_TYPE.PLAYER_SELECT;
                dc.displayDialog(DIALOG_TYPE.OTHER_FAC_LIST, ds);
                break;
            default:
                close();
                break;
        }
        return DIALOG_EVENT.UPDATE_INDEX;
    }
}
