/*
 * Supplies the steps that CatalogueScreen runs: open calls Labels, Fill, SetMode and Show in that
 * order, while handle polls ModeChanged, fills again after a flip, and then polls Closed.
 */
namespace Statecraft.Core.Title;

/// <summary>
/// The card list: each facility and policy of the card set's decks once, with its number of copies; prices
/// unscaled, facilities on GREEN's bases.
/// </summary>
public sealed class CardListScreen(ICardListDialogView view, CardList cards, CharList chars, TextDataList texts) : CatalogueScreen(texts)
{
    private readonly TextDataList texts = texts;

    protected override void Labels()
    {
        view.setRate(1);
        view.setLandRate(1);
        // With no data for GREEN, setCharData is skipped and the list is still filled.
        if (chars.getCharData(CHAR_TYPE.GREEN) is { } green)
        {
            view.setCharData(green);
        }
    }

    protected override void Fill()
    {
        // The base class flips isDispEasy before it calls Fill, so one read here picks the same
        // card set for all four lists.
        var easy = isDispEasy;
        // OfType drops the nulls that getFacData gives for kinds without data.
        CardListDialog.show(view, texts, -1,
            CardSets.getFacSet(cards.getSFacs(easy).Select(k => (FacCardData?)cards.getFacData(k, easy)).OfType<FacCardData>()),
            CardSets.getFacSet(cards.getLFacs(easy).Select(k => (FacCardData?)cards.getFacData(k, easy)).OfType<FacCardData>()),
            CardSets.getFacSet(cards.getNpFacs(easy).Select(k => (FacCardData?)cards.getFacData(k)).OfType<FacCardData>()),
            CardSets.getPolicySet(cards, cards.getPolicies(easy)),
            CARD_TYPE.S_FAC);
    }

    protected override void SetMode(string text, string label) => view.setMode(text, label);

    protected override bool ModeChanged() => view.isModeChange(false);

    protected override bool Closed() => view.isClosedDialog(false);

    protected override void Show(bool shown) => view.setEnable(shown);
}
