/*
 * Offers the decks for sale from the current game state and turns a click into a request to the
 * owner. bind keeps the view, enable refills it on each opening, and handle runs once per frame
 * while the dialog is open. A purchase sends its request first and then queues the matching detail
 * dialog, which waits for the next display sync. That dialog receives the same record, so handle
 * resets the card fields in it before queuing.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The card purchase: a button per deck, clickable with the cash for its price and a card left; a bought facility
/// or policy is shown in its detail once the host's answer arrives; the help buttons open the card list.
/// </summary>
public sealed class BuyDialog : DialogHandler
{
    /// <summary>
    /// Indexed by the numeric value of a buy event and by a help event's distance from HELP_S_FAC,
    /// so this order must match both groups in BUY_DIALOG_EVENT; a reordering here would buy from
    /// the wrong deck.
    /// </summary>
    private static readonly CARD_TYPE[] Decks = [CARD_TYPE.S_FAC, CARD_TYPE.L_FAC, CARD_TYPE.NP_FAC, CARD_TYPE.POLICY];

    /// <summary>A card picture standing for each deck.</summary>
    private static readonly Dictionary<CARD_TYPE, string> Pictures = new()
    {
        [CARD_TYPE.S_FAC] = "sfac_supermarket",
        [CARD_TYPE.L_FAC] = "lfac_oil_well1",
        [CARD_TYPE.NP_FAC] = "npfac_laboratory",
        [CARD_TYPE.POLICY] = "policy_patent",
    };

    private IBuyDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.BUY;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.buyDialog!;
        return vg.buyDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            view.setDialogTitle(title(DIALOG_N_KEY.BUY));
            var user = player;
            foreach (var deck in Decks)
            {
                view.setButtonStr(deck, button(COMM_BTN_KEY.BUY));
                view.setTitle(deck, texts.getCardTypeNameStr((CARD_T_KEY)deck));
                view.setPrice(deck, MoneyText.Of(gs.calcRate(cards.getPrice(deck)), texts.Language));
                view.setDescription(deck, texts.getCardTypeDescStr((CARD_T_KEY)deck));
                view.setImage(deck, Pictures[deck]);
                view.setRemain(deck, label(LABEL_KEY.REMAIN_CARD), gs.getCardCount(deck).ToString(System.Globalization.CultureInfo.InvariantCulture));
                view.setClickable(deck, FacilityChecks.canBuy(gs, user, deck));
            }
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var e = view.getEvent();
        switch (e)
        {
            // Checks again against the state as it is now, since a sync may have changed the cash
            // or the deck after the buttons were set. A refused click sends nothing and only
            // refills the view. This case must stay above the buy cases, which would otherwise
            // take the event first.
            case >= BUY_DIALOG_EVENT.BUY_S_FAC and <= BUY_DIALOG_EVENT.BUY_POLICY when !FacilityChecks.canBuy(gs, player, Decks[(int)e]):
                enable(true);
                return DIALOG_EVENT.NONE;
            case BUY_DIALOG_EVENT.BUY_S_FAC or BUY_DIALOG_EVENT.BUY_L_FAC or BUY_DIALOG_EVENT.BUY_NP_FAC:
                Buy(Decks[(int)e]);
                ds.cardType = Decks[(int)e];
                ds.facData = null;
                dc.displayDialogAfterSync(DIALOG_TYPE.FAC_DETAIL, ds);
                return DIALOG_EVENT.NONE;
            case BUY_DIALOG_EVENT.BUY_POLICY:
                Buy(CARD_TYPE.POLICY);
                ds.policy = CT_POLICY.NONE;
                dc.displayDialogAfterSync(DIALOG_TYPE.POLICY_DETAIL, ds);
                return DIALOG_EVENT.NONE;
            case BUY_DIALOG_EVENT.HELP_S_FAC or BUY_DIALOG_EVENT.HELP_L_FAC or BUY_DIALOG_EVENT.HELP_NP_FAC or BUY_DIALOG_EVENT.HELP_POLICY:
                var deck = Decks[e - BUY_DIALOG_EVENT.HELP_S_FAC];
                // The open record travels inside the new one, and its presence there is what makes
                // the card list return to the purchase on closing.
                dc.displayDialog(DIALOG_TYPE.CARD_LIST, new DcDataStack(player) { cardType = deck, ds = ds });
                return DIALOG_EVENT.NONE;
            case BUY_DIALOG_EVENT.CLOSE:
                close();
                return DIALOG_EVENT.CANCEL;
            default:
                return DIALOG_EVENT.NONE;
        }
    }

    private void Buy(CARD_TYPE deck) => ui.handleBuy(player, deck);
}
