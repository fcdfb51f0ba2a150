/*
 * Shows the hand for reading only: enable fills the labels and the three lists anew at each
 * opening, and handle just passes the view's closing signal to closeWhen.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The local player's hand: facility cards (small, large, non-profit), policy cards and upgrade permits.</summary>
public sealed class HandDialog : DialogHandler
{
    private IHandDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.HAND;

    /// <summary>
    /// The result tells whether there is a view at all; after false the field holds null despite
    /// its type, so the other methods must not be called.
    /// </summary>
    public override bool bind(ViewGroup vg)
    {
        view = vg.handDialog!;
        return vg.handDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            var user = player;
            view.setDialogTitle(title(DIALOG_N_KEY.HAND));
            view.setLabel(label(LABEL_KEY.LIST), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
            view.setTab(label(LABEL_KEY.FAC), label(LABEL_KEY.POLICY), label(LABEL_KEY.EVENT));
            view.setRate(rate);
            view.setLandRate(landRate(user));
            if (charData(user) is { } look)
            {
                view.setCharData(look);
            }
            view.setList(CardSets.handFacs(cards, gs.gd.isEasy(), user), dc.getPolicySet(user.hand.policies), dc.getEventSet(user.hand.events));
        }
        // Comes after the content is set, so the view is switched on only once it is filled.
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap) => closeWhen(view.isClosedDialog(isTap), view);
}
