/*
 * Plugs the event deck into CatalogueScreen, which decides when each override runs: Labels once
 * per open, Fill on open and after each switch of card set.
 */
namespace Statecraft.Core.Title;

/// <summary>The event list: each event of the card set's deck once, with its number of copies.</summary>
public sealed class EventListScreen(IEventListDialogView view, CardList cards, TextDataList texts) : CatalogueScreen(texts)
{
    private readonly TextDataList texts = texts;

    protected override void Labels()
    {
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.EVENT_LIST));
        view.setLabel(texts.getLabelStr(LABEL_KEY.LIST), texts.getLabelStr(LABEL_KEY.CARD_NUM));
    }

    /// <summary>
    /// The view takes a list of sets, so the single event set is wrapped in a one-element
    /// collection.
    /// </summary>
    protected override void Fill() => view.setList([CardSets.getEventSet(cards, cards.getEvents(isDispEasy))]);

    protected override void SetMode(string text, string label) => view.setMode(text, label);

    protected override bool ModeChanged() => view.isModeChange(false);

    protected override bool Closed() => view.isClosedDialog(false);

    protected override void Show(bool shown) => view.setEnable(shown);
}
