/*
 * Lets the player pick one facility of ds.other, either to merge it or to hire away its workers,
 * as ds.policy says. enable puts the lists for that policy into ds.builts, and Entry later looks
 * up the view's tab and index in them. A tap stores the position in chosen and sets the button
 * through Allowed; OK checks Allowed again, records the facility in ds.builtData, calls
 * ui.handleOtherFac and moves on to the message. The view is the same one FacListDialog uses, so
 * each opening has to set its labels and lists again.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// Another player's facilities for a merger (at one and a half times their cost) or for hiring away their workers
/// (the staffed ones of kinds the player also runs); back goes to the player choice.
/// </summary>
public sealed class OtherFacListDialog : DialogHandler
{
    private IFacListDialogView view = null!;
    /// <summary>
    /// Reset to (-1, -1) at each opening, so that a position from an earlier target cannot be
    /// confirmed against the new lists.
    /// </summary>
    private (int Tab, int Index) chosen = (-1, -1);

    public override DIALOG_TYPE type => DIALOG_TYPE.OTHER_FAC_LIST;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.facListDialog!;
        return vg.facListDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled || ds.other == null)
        {
            view.setEnable(enabled);
            return;
        }
        var user = player;
        // The target is looked up by id to get its present state; the object on the stack is used
        // only if the id is not found.
        var other = gs.getUser(ds.other.id) ?? ds.other;
        chosen = (-1, -1);
        view.setDialogTitle(title(DIALOG_N_KEY.BUILD));
        view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.S_FAC), label(LABEL_KEY.L_FAC), label(LABEL_KEY.NP_FAC));
        view.setRate(rate);
        // The rate and look are the target's, not those of the player who is choosing.
        view.setLandRate(landRate(other));
        if (charData(other) is { } look)
        {
            view.setCharData(look);
        }
        if (ds.policy == CT_POLICY.M_AND_A)
        {
            // The ordered lists are stored before they are shown, so the view's tab and index name
            // the same entry here and in Entry.
            ds.builts = Tabs(other).Select(tab => FacilityOrder.merger(other, tab)).ToArray();
            view.setOkLabel(button(COMM_BTN_KEY.M_AND_A));
            view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.WORK_COUNT), label(LABEL_KEY.M_AND_A_COST), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
            // The emphasis check works on cards, so each built facility is replaced by its data,
            // with tabs and positions kept, and judged for the player who would take it over.
            var emphasis = FacilityChecks.getEmphasisList(user, ds.builts.Select(tab => tab.Select(b => b.data).ToList()).ToArray());
            view.setList(GameData.M_AND_A_RATE, ds.builts, emphasis);
        }
        else if (ds.policy == CT_POLICY.TT_PLAN)
        {
            var own = Tabs(user);
            // Tabs returns the same order for both players, so index i pairs the target's small
            // facilities with the player's small ones, and so on.
            ds.builts = Tabs(other).Select((tab, i) => FacilityOrder.getHHList(tab, own[i])).ToArray();
            view.setOkLabel(button(COMM_BTN_KEY.TT_PLAN));
            view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.WORK_COUNT), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
            view.setList(ds.builts);
        }
        view.setOkClickable(false, "");
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var e = view.getEvent(out var tab, out var index);
        if (e == COMMON_DIALOG_EVENT.CANCEL)
        {
            // The way back leads to the player choice because PlayerSelectDialog stored itself in
            // ds.prev before it opened this dialog.
            dc.displayPrevDialog();
            return DIALOG_EVENT.CANCEL;
        }
        // OK acts on the stored selection; if nothing is selected or it is no longer allowed,
        // control goes on to the tap check below.
        if (e == COMMON_DIALOG_EVENT.OK && Entry(chosen.Tab, chosen.Index) is { } built && Allowed(built).Clickable)
        {
            ds.builtData = built;
            if (ds.policy == CT_POLICY.M_AND_A)
            {
                ui.handleOtherFac(player, ds);
                ds.messageStr = built.data.getTitle();
                dc.displayDialog(DIALOG_TYPE.MESSAGE, ds);
            }
            else
            {
                // The worker count has to be taken before handleOtherFac, which acts on this very
                // facility; the message then shows how many were hired.
                ds.messageStr = built.workers.ToString(System.Globalization.CultureInfo.InvariantCulture);
                ui.handleOtherFac(player, ds);
                dc.displayDialogAfterSync(DIALOG_TYPE.MESSAGE, ds);
            }
            return DIALOG_EVENT.NONE;
        }
        if (Entry(tab, index) is { } tapped)
        {
            chosen = (tab, index);
            var (clickable, message) = Allowed(tapped);
            view.setOkClickable(clickable, message);
        }
        return DIALOG_EVENT.NONE;
    }

    /// <summary>A merger needs the price in cash; hiring away needs nothing more than the list.</summary>
    private (bool Clickable, string Message) Allowed(BuiltData built) =>
        ds.policy == CT_POLICY.M_AND_A && ds.other != null
            ? FacilityChecks.mergerState(gs, texts, player, gs.getUser(ds.other.id) ?? ds.other, built)
            : (ds.policy == CT_POLICY.TT_PLAN, "");

    /// <summary>All, small, large and non-profit facilities.</summary>
    private static List<BuiltData>[] Tabs(UserData user) => [user.getBuilts(), [.. user.sBuilt], [.. user.lBuilt], [.. user.npBuilt]];

    /// <summary>
    /// Null covers missing lists and any position outside them, the (-1, -1) of an empty selection
    /// included.
    /// </summary>
    private BuiltData? Entry(int tab, int index) =>
        ds.builts != null && tab >= 0 && tab < ds.builts.Length && index >= 0 && index < ds.builts[tab].Count ? ds.builts[tab][index] : null;
}
