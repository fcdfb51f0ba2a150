/*
 * Fills a three-tab list of event cards from the match state on opening and leaves closing to
 * closeWhen, which hides the view and lets the next queued dialog come up.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The match's event cards: all, those still to come and those drawn, each kind once with its count.</summary>
public sealed class EventListDialog : DialogHandler
{
    private IEventListDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.EVENT_LIST;

    public override bool bind(ViewGroup vg)
    {
        view = vg.eventListDialog!;
        return vg.eventListDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            view.setDialogTitle(title(DIALOG_N_KEY.EVENT_LIST));
            view.setLabel(label(LABEL_KEY.LIST), label(LABEL_KEY.CARD_NUM));
            view.setTab(label(LABEL_KEY.ALL), label(LABEL_KEY.NOT_ISSUED), label(LABEL_KEY.ISSUED));
            // Read only on opening: refresh is not overridden, so a sync does not update a list
            // already shown.
            view.setList(CardCatalogue.matchEvents(cards, gs));
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap) => closeWhen(view.isClosedDialog(isTap), view);
}
