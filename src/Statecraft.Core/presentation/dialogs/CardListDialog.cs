/*
 * Fills a four-tab catalogue from the decks of the match's card set and then waits for it to be
 * closed. enable builds the lists and passes them to the static show, which takes all it needs as
 * arguments and so does not depend on an open record. The record nested in the open one decides
 * where closing leads.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The catalogue of the match's card set, opened on a card type (and a policy when one is named); opened from the
/// purchase it goes back there.
/// </summary>
public sealed class CardListDialog : DialogHandler
{
    private ICardListDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.CARD_LIST;

    public override bool bind(ViewGroup vg)
    {
        view = vg.cardListDialog!;
        return vg.cardListDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var (s, l, np, pols) = CardCatalogue.decks(cards, dc.cd.isEasy());
        // Position of the named policy in the policy list; -1 when none is named, and also when
        // FindIndex does not find it in this card set.
        var entry = ds.cardType == CARD_TYPE.POLICY && ds.policy != CT_POLICY.NONE ? pols.FindIndex(p => p.data.getPolicyType() == ds.policy) : -1;
        show(view, texts, entry, s, l, np, pols, ds.cardType);
        // Rates and character belong to a player, so a record that names none skips them and the
        // lists stay as show filled them.
        if (ds.displayUser is { } user)
        {
            view.setRate(rate);
            view.setLandRate(landRate(user));
            if (charData(user) is { } look)
            {
                view.setCharData(look);
            }
        }
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (!view.isClosedDialog(isTap))
        {
            return DIALOG_EVENT.NONE;
        }
        view.setEnable(false);
        // Going straight back to the purchase leaves waiting dialogs in the queue, whereas close
        // brings up the first of them.
        if (ds.ds != null)
        {
            dc.displayDialog(DIALOG_TYPE.BUY, ds.ds);
        }
        else
        {
            close();
        }
        return DIALOG_EVENT.CANCEL;
    }

    /// <summary>Fills the captions and the four tabs, opened on <paramref name="cardType"/>'s tab at <paramref name="entry"/>.</summary>
    public static void show(ICardListDialogView view, TextDataList texts, int entry,
        List<FacCardNumSet> s, List<FacCardNumSet> l, List<FacCardNumSet> np, List<PolicyCardNumSet> pols, CARD_TYPE cardType)
    {
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.CARD_LIST));
        view.setLabel(texts.getLabelStr(LABEL_KEY.LIST), texts.getLabelStr(LABEL_KEY.CARD_NUM), texts.getLabelStr(LABEL_KEY.COST), texts.getLabelStr(LABEL_KEY.WORKER), texts.getLabelStr(LABEL_KEY.INCOME));
        view.setTab(texts.getLabelStr(LABEL_KEY.S_FAC), texts.getLabelStr(LABEL_KEY.L_FAC), texts.getLabelStr(LABEL_KEY.NP_FAC), texts.getLabelStr(LABEL_KEY.POLICY));
        view.setList(s, l, np, pols, CardCatalogue.tabOf(cardType), entry);
    }
}
