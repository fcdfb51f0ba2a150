/*
 * Places workers on the player's facilities. enable sorts each tab once and keeps only the
 * facilities' bIndex values in ds.builtIndexs; Lists turns them back into current facilities for
 * refresh and for each tap. handle reads one event and passes it to the matching ui call, with the
 * tutorial's restrictions tested before the ordinary buttons. The worker numbers are not changed
 * here, but shown again when refresh runs.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// Worker placement: the player's facilities in four tabs in the order found at opening, which syncs keep while
/// the worker numbers change; a tap staffs or frees a facility, the automatic placements and the reset act on all.
/// </summary>
public sealed class TransferDialog : DialogHandler
{
    private ITransferDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.TRANSFER;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.transferDialog!;
        return vg.transferDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        List<BuiltData>[] tabs = [user.getBuilts(), [.. user.sBuilt], [.. user.lBuilt], [.. user.npBuilt]];
        // Indexes are stored instead of facilities so that a refresh can fetch current data
        // without sorting again, which would move rows under the player's finger. The tab order
        // must match the labels given to setTab.
        ds.builtIndexs = tabs.Select(tab => FacilityOrder.transfer(user, tab).Select(b => b.bIndex).ToList()).ToArray();
        view.setDialogTitle(title(DIALOG_N_KEY.TRANSFER));
        view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.INCOME), label(LABEL_KEY.REQUIRED_PEOPLE), label(LABEL_KEY.WORK_COUNT),
            button(COMM_BTN_KEY.AUTO1), button(COMM_BTN_KEY.AUTO2), button(COMM_BTN_KEY.RESET));
        view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.S_FAC), label(LABEL_KEY.L_FAC), label(LABEL_KEY.NP_FAC));
        view.setRate(rate);
        view.setList(user, Lists(user));
        view.setEnable(true);
    }

    public override void refresh() => view.updateList(Lists(player));

    public override DIALOG_EVENT handle(bool isTap)
    {
        // This leaves before view.getEvent, so the view is not even polled while taps are dropped.
        if (dc.dropsTap)
        {
            return DIALOG_EVENT.NONE;
        }
        var e = view.getEvent(out var tab, out var index);
        var user = player;
        var tapped = Entry(user, tab, index);
        var skip = ui.isSkip();
        // In this state only a facility counts and the buttons are ignored. The automatic step
        // takes the first facility of the first tab; with no facility there, nothing happens.
        if (dc.blocksWorker)
        {
            var target = skip ? Entry(user, 0, 0) : tapped;
            if (target == null)
            {
                return DIALOG_EVENT.NONE;
            }
            ui.handleSetWorker(user, target.bIndex);
            return DIALOG_EVENT.UPDATE_INDEX;
        }
        // Only the operation asked for gets through: AUTO1 or RESET, or the automatic step in
        // their place. AUTO2, CLOSE and facility taps end in NONE.
        if (dc.blocksAuto || dc.blocksReset)
        {
            if (dc.blocksAuto && (skip || e == TRANSFER_DIALOG_EVENT.AUTO1))
            {
                ui.handleSetWorkerByAuto1(user);
                return DIALOG_EVENT.AUTO;
            }
            if (dc.blocksReset && (skip || e == TRANSFER_DIALOG_EVENT.RESET))
            {
                ui.handleResetWorker(user);
                return DIALOG_EVENT.RESET;
            }
            return DIALOG_EVENT.NONE;
        }
        // Elsewhere in the tutorial, closing is the one action accepted.
        if (dc.isTutorial)
        {
            if (skip || e == TRANSFER_DIALOG_EVENT.CLOSE)
            {
                close();
                return DIALOG_EVENT.CANCEL;
            }
            return DIALOG_EVENT.NONE;
        }
        // A button wins over a facility tap; events without a case here go on to the tap below.
        switch (e)
        {
            case TRANSFER_DIALOG_EVENT.AUTO1:
                ui.handleSetWorkerByAuto1(user);
                return DIALOG_EVENT.NONE;
            case TRANSFER_DIALOG_EVENT.AUTO2:
                ui.handleSetWorkerByAuto2(user);
                return DIALOG_EVENT.NONE;
            case TRANSFER_DIALOG_EVENT.RESET:
                ui.handleResetWorker(user);
                return DIALOG_EVENT.NONE;
            case TRANSFER_DIALOG_EVENT.CLOSE:
                close();
                return DIALOG_EVENT.CANCEL;
        }
        if (tapped == null)
        {
            return DIALOG_EVENT.NONE;
        }
        ui.handleSetWorker(user, tapped.bIndex);
        return DIALOG_EVENT.UPDATE_INDEX;
    }

    /// <summary>Each tab's facilities, in the kept order, as the player holds them now.</summary>
    private List<BuiltData>[] Lists(UserData user) =>
        (ds.builtIndexs ?? []).Select(tab => tab.Select(user.getBuiltData).OfType<BuiltData>().ToList()).ToArray();

    /// <summary>
    /// Looks the position up in freshly built lists. A kept index whose facility is no longer found
    /// is left out and later rows move up: with 4, 7 and 9 kept and 7 gone, index 1 gives facility
    /// 9.
    /// </summary>
    private BuiltData? Entry(UserData user, int tab, int index)
    {
        var lists = Lists(user);
        return tab >= 0 && tab < lists.Length && index >= 0 && index < lists[tab].Count ? lists[tab][index] : null;
    }
}
