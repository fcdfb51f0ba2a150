/*
 * Offers the small and large facilities that have an upgrade and carries out the one selected.
 * enable sorts them by whether the player can upgrade them and keeps the three tabs in ds.builts,
 * which Entry reads. handle works as a select-then-confirm pair through chosen and readList of
 * TabbedDialog. After a confirmed upgrade, ds carries the facility and its upgraded card on to the
 * FAC_DETAIL dialog.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// Upgrading built facilities: those the player holds the permit for, those it does not, and both together, each
/// shown before and after; the upgraded card is then shown in the facility detail.
/// </summary>
public sealed class UpgradeDialog : TabbedDialog
{
    private const int AllTab = 0;
    private const int CanTab = 1;
    private const int CannotTab = 2;

    private IFacUpgradeDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.UPGRADE;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.facUpgradeDialog!;
        return vg.facUpgradeDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        // Two different tests share a name: this one asks the card itself, the next ones ask
        // whether this player can upgrade it.
        var candidates = user.sBuilt.Concat(user.lBuilt).Where(b => b.data.canUpgrade()).ToList();
        var can = candidates.Where(b => GameData.canUpgrade(user, b.data)).ToList();
        var cannot = candidates.Where(b => !GameData.canUpgrade(user, b.data)).ToList();
        // The position is the tab number used by AllTab, CanTab and CannotTab. With one upgradable
        // and two others, tab 0 holds the upgradable one at index 0.
        ds.builts = [[.. can, .. cannot], can, cannot];
        chosen = (-1, -1);
        view.setDialogTitle(title(DIALOG_N_KEY.UPGRADE));
        view.setOkLabel(button(COMM_BTN_KEY.UPGRADE));
        view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.INCOME), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
        view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.CAN_UP), label(LABEL_KEY.NON_UP));
        view.setRate(rate);
        view.setLandRate(landRate(user));
        if (charData(user) is { } look)
        {
            view.setCharData(look);
        }
        // Both arrays come from ds.builts in the same order, so a tab and index name the same
        // facility before and after the upgrade.
        view.setList(
            ds.builts.Select(tab => tab.Select(b => b.data).ToList()).ToArray(),
            ds.builts.Select(tab => tab.Select(b => gs.gd.getUpgradeFac(b.data)).ToList()).ToArray());
        // Nothing is chosen yet, so the button waits for a tap on an entry.
        view.setOkClickable(false);
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var read = view.getEvent(out var tapTab, out var tapIndex);
        // Null means readList has already closed the dialog.
        if (readList(read, tapTab, tapIndex, view.getOkClickable()) is not var (e, tab, index))
        {
            return DIALOG_EVENT.CANCEL;
        }
        // The chosen entry is upgraded, not one tapped in this call. The player's ability is
        // tested again, as it was last checked when the entry was tapped.
        if (e == COMMON_DIALOG_EVENT.OK && chosen.Tab != CannotTab && Entry(chosen.Tab, chosen.Index) is { } built && GameData.canUpgrade(player, built.data))
        {
            ds.builtData = built;
            ui.handleUpgrade(player, built);
            // The detail dialog is opened with this same ds, so the upgraded card must be in it
            // before displayDialog.
            ds.facData = gs.gd.getUpgradeFac(built.data);
            dc.displayDialog(DIALOG_TYPE.FAC_DETAIL, ds);
            return DIALOG_EVENT.OK;
        }
        // Without a tap on an entry, the earlier choice and the button state stay.
        if (Entry(tab, index) is not { } tapped)
        {
            return DIALOG_EVENT.NONE;
        }
        chosen = (tab, index);
        view.setOkClickable(tab != CannotTab && GameData.canUpgrade(player, tapped.data));
        return DIALOG_EVENT.UPDATE_INDEX;
    }

    /// <summary>
    /// Any position outside the lists gives null, including the initial (-1, -1).
    /// </summary>
    private BuiltData? Entry(int tab, int index) =>
        ds.builts != null && tab >= AllTab && tab < ds.builts.Length && index >= 0 && index < ds.builts[tab].Count ? ds.builts[tab][index] : null;
}
