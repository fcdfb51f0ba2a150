/*
 * Shows the card in ds.policy with a play button. enable picks the card, fills the view and
 * decides whether the button can be pressed. handle polls the view and, on OK, lets
 * PolicyPlay.usePolicy open the follow-up dialog before ui.handlePolicy passes the play on. bind
 * must have returned true before the other methods use view.
 */
namespace Statecraft.Core.Presentation;

/// <summary>One policy card (the one just bought or taken when none is named) with its play button.</summary>
public sealed class PolicyDetailDialog : DialogHandler
{
    private IPolicyDetailDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.POLICY_DETAIL;

    public override bool passesTap => false;

    public override bool reports => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.policyDetailDialog!;
        return vg.policyDetailDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        // A hand of three gives the card at index 2; an empty hand leaves NONE, for which Playable
        // is false.
        if (ds.policy == CT_POLICY.NONE && user.hand.policies.Count > 0)
        {
            ds.policy = user.hand.policies[^1];
        }
        view.setDialogTitle(title(DIALOG_N_KEY.POLICY_DETAIL));
        view.setOkLabel(button(COMM_BTN_KEY.POLICY));
        if (cards.getPolicyData(ds.policy) is { } data)
        {
            view.setData(data);
        }
        view.setOkClickable(Playable(user), PolicyChecks.createNotUseMessage(gs, texts, user, ds.policy));
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        switch (view.getEvent())
        {
            // Playable is asked again at the press, since enable set the button from the state at
            // opening; a failed check drops the press.
            case COMMON_DIALOG_EVENT.OK when Playable(player):
                var user = player;
                PolicyPlay.usePolicy(dc, gs, ds, user);
                ui.handlePolicy(user, ds.policy);
                break;
            case COMMON_DIALOG_EVENT.CANCEL:
                close();
                break;
        }
        return DIALOG_EVENT.NONE;
    }

    /// <summary>Held, and playable now (its own turn's free phase is the host's to judge, as for every request).</summary>
    private bool Playable(UserData user) => user.hand.policies.Contains(ds.policy) && PolicyChecks.canUsePolicy(gs, user, ds.policy);
}
