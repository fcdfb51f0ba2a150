/*
 * Lists the hand's policies in three tabs and plays the one selected. enable splits the hand with
 * PolicyChecks.canUsePolicy and stores the tabs in ds.pols, which Entry later reads by tab and
 * index. handle passes the view's event through readList of TabbedDialog, then either plays the
 * entry in chosen or makes the tapped entry the new chosen. A play therefore takes two steps: a
 * tap that selects, then OK.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The policy cards in hand: usable, unusable (each with why not), and both, usable first; the play button
/// plays the chosen usable policy.
/// </summary>
public sealed class PolicyListDialog : TabbedDialog
{
    private const int UsableTab = (int)USE_TYPE.USABLE;
    private const int UnusableTab = (int)USE_TYPE.UNUSABLE;

    private IPolicyListDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.POLICY_LIST;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.policyListDialog!;
        return vg.policyListDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        var held = dc.getPolicySet(user.hand.policies);
        var usable = held.Where(p => PolicyChecks.canUsePolicy(gs, user, p.data.getPolicyType())).ToList();
        var unusable = held.Where(p => !PolicyChecks.canUsePolicy(gs, user, p.data.getPolicyType())).ToList();
        // The position in this array is the tab number. With two usable cards and one unusable,
        // index 2 of tab 0 is the unusable one.
        ds.pols = [[.. usable, .. unusable], usable, unusable];
        // The lists were just rebuilt, so a selection from an earlier opening could point at
        // another card.
        chosen = (-1, -1);
        view.setDialogTitle(title(DIALOG_N_KEY.POLICY));
        view.setOkLabel(button(COMM_BTN_KEY.POLICY));
        view.setLabel(label(LABEL_KEY.POLICY_NAME), label(LABEL_KEY.CARD_NUM));
        view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.USABLE), label(LABEL_KEY.UNUSABLE));
        view.setList(ds.pols);
        foreach (var p in unusable)
        {
            view.setReason(p.data.getPolicyType(), PolicyChecks.createNotUseMessage(gs, texts, user, p.data.getPolicyType()));
        }
        view.setOkClickable(false, "");
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var read = view.getEvent(out var tapTab, out var tapIndex);
        // Null means readList has already closed the dialog, so nothing more may be done here.
        if (readList(read, tapTab, tapIndex, view.getOkClickable()) is not var (e, tab, index))
        {
            return DIALOG_EVENT.CANCEL;
        }
        var user = player;
        // OK acts on chosen, not on this call's tap. Tab 0 mixes both kinds of card, so the tab
        // test alone is not enough and the policy is checked again.
        if (e == COMMON_DIALOG_EVENT.OK && chosen.Tab != UnusableTab && Entry(chosen.Tab, chosen.Index) is { } entry
            && PolicyChecks.canUsePolicy(gs, user, entry.data.getPolicyType()))
        {
            ds.policy = entry.data.getPolicyType();
            ds.prev = DIALOG_TYPE.POLICY_LIST;
            PolicyPlay.usePolicy(dc, gs, ds, user);
            ui.handlePolicy(user, ds.policy);
            return DIALOG_EVENT.OK;
        }
        // A call without a tap on an entry keeps the selection and the button as they were.
        if (Entry(tab, index) is not { } tapped)
        {
            return DIALOG_EVENT.NONE;
        }
        chosen = (tab, index);
        var policy = tapped.data.getPolicyType();
        view.setOkClickable(PolicyChecks.canUsePolicy(gs, user, policy), PolicyChecks.createNotUseMessage(gs, texts, user, policy));
        return DIALOG_EVENT.UPDATE_INDEX;
    }

    /// <summary>
    /// Gives null for an index outside the lists, which covers the (-1, -1) held before the first
    /// selection.
    /// </summary>
    private PolicyCardNumSet? Entry(int tab, int index) =>
        ds.pols != null && tab >= 0 && tab < ds.pols.Length && index >= 0 && index < ds.pols[tab].Count ? ds.pols[tab][index] : null;
}
