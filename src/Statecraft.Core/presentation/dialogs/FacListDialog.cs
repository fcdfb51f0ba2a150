/*
 * Shows the hand's facility cards in tabs and turns a selection plus the build button into a
 * build. enable fills ds.facs, which handle, Card and Build read afterwards, so it has to run
 * first. A tap on an entry is stored in chosen and FacilityChecks decides whether the button may
 * be pressed; OK then builds from chosen, not from the position that comes with the event. An
 * upgrade card goes on to the card selection, while any other is turned by handIndex into a type
 * and hand position for ui.handleBuild.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// Building from the hand: the facility cards in four tabs (all, small, large, non-profit), the upgradable ones
/// emphasised, the build button clickable for a card the player can pay for (a mall also needs its shops).
/// </summary>
public sealed class FacListDialog : DialogHandler
{
    private IFacListDialogView view = null!;
    /// <summary>
    /// (-1, -1) stands for no selection: Card returns null for it, so OK before the first tap
    /// builds nothing.
    /// </summary>
    private (int Tab, int Index) chosen = (-1, -1);

    public override DIALOG_TYPE type => DIALOG_TYPE.FAC_LIST;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.facListDialog!;
        return vg.facListDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        var (s, l, np) = CardSets.handData(cards, gs.gd.isEasy(), user);
        // The array is indexed by SORT_TYPE, and the joined list keeps the order small, large,
        // non-profit that handIndex walks; changing the order in one place only would build a
        // different card than the one tapped.
        ds.facs = [[.. s, .. l, .. np], s, l, np];
        chosen = (-1, -1);
        view.setDialogTitle(title(DIALOG_N_KEY.BUILD));
        view.setOkLabel(button(COMM_BTN_KEY.BUILD));
        view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.COST), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
        view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.S_FAC), label(LABEL_KEY.L_FAC), label(LABEL_KEY.NP_FAC));
        view.setRate(rate);
        view.setLandRate(landRate(user));
        if (charData(user) is { } look)
        {
            view.setCharData(look);
        }
        view.setList(1.0f, ds.facs, FacilityChecks.getEmphasisList(user, ds.facs));
        view.setOkClickable(false, "");
        view.blockList(dc.isTutorial);
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var e = view.getEvent(out var tab, out var index);
        // A skip takes two passes: the first falls through and selects entry 0 of the all tab,
        // which sets the button; once the button is clickable, the next pass builds that card.
        if (dc.isTutorial && ui.isSkip())
        {
            (tab, index) = (0, 0);
            if (e == COMMON_DIALOG_EVENT.OK || view.getOkClickable())
            {
                chosen = (tab, index);
                return Build();
            }
        }
        if (e == COMMON_DIALOG_EVENT.OK)
        {
            return Build();
        }
        if (e == COMMON_DIALOG_EVENT.CANCEL && !dc.isTutorial)
        {
            close();
            return DIALOG_EVENT.CANCEL;
        }
        // A position outside the lists leaves the earlier selection and the button as they were.
        if (Card(tab, index) is not { } card)
        {
            return DIALOG_EVENT.NONE;
        }
        chosen = (tab, index);
        var (clickable, message) = FacilityChecks.buildState(gs, texts, player, card);
        view.setOkClickable(clickable, message);
        return DIALOG_EVENT.UPDATE_INDEX;
    }

    /// <summary>
    /// The hand position of an entry: in a type's tab its own index; in the all tab the index less the lengths of
    /// the small, then large, then non-profit lists until it falls inside one. None beyond them all.
    /// </summary>
    public static (CARD_TYPE Type, int Index)? handIndex(List<FacCardData>[] facs, int tab, int index)
    {
        // The casts need small, large and non-profit to have the same numbers in SORT_TYPE and
        // CARD_TYPE.
        if (tab is > (int)SORT_TYPE.ALL and <= (int)SORT_TYPE.NP)
        {
            return index >= 0 && index < facs[tab].Count ? ((CARD_TYPE)tab, index) : null;
        }
        // With 3 small and 2 large cards, index 4 is past the small ones, becomes 4 - 3 = 1 and
        // gives the large card at position 1. A negative index ends the loop at once and gives
        // null.
        for (var t = (int)SORT_TYPE.S; t <= (int)SORT_TYPE.NP && index >= 0; t++)
        {
            if (index < facs[t].Count)
            {
                return ((CARD_TYPE)t, index);
            }
            index -= facs[t].Count;
        }
        return null;
    }

    private FacCardData? Card(int tab, int index) =>
        ds.facs != null && tab >= 0 && tab < ds.facs.Length && index >= 0 && index < ds.facs[tab].Count ? ds.facs[tab][index] : null;

    private DIALOG_EVENT Build()
    {
        // The stack is shared with other dialogs, and FacDetailDialog switches its button off for
        // a non-upgrade card when builtData is set.
        ds.builtData = null;
        var user = player;
        // The state is checked again at the press, because the answer given at the tap may no
        // longer hold.
        if (Card(chosen.Tab, chosen.Index) is not { } card || !FacilityChecks.buildState(gs, texts, user, card).Clickable)
        {
            return DIALOG_EVENT.NONE;
        }
        if (card.isEvolution())
        {
            ds.policy = CT_POLICY.NONE;
            dc.displayDialog(DIALOG_TYPE.CARD_SELECT, ds);
            return DIALOG_EVENT.NONE;
        }
        if (handIndex(ds.facs!, chosen.Tab, chosen.Index) is not var (cardType, index))
        {
            Log.Line("ui", "# Invalid path #");
            return DIALOG_EVENT.NONE;
        }
        ui.handleBuild(user, cardType, index);
        FacDetailDialog.AfterBuild(dc, ds, user);
        return DIALOG_EVENT.OK;
    }
}
