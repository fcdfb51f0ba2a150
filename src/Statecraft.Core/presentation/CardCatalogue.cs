namespace Statecraft.Core.Presentation;

/// <summary>
/// The card and event lists of a card set, as the match's information dialogs and the title screen show them:
/// each kind once with the number of its copies in the deck.
/// </summary>
public static class CardCatalogue
{
    /// <summary>The small, large and non-profit decks and the policy deck of the set.</summary>
    public static (List<FacCardNumSet> S, List<FacCardNumSet> L, List<FacCardNumSet> Np, List<PolicyCardNumSet> Pols) decks(CardList cards, bool isEasy) =>
        (CardSets.getFacSet(cards.getSFacs(isEasy).Select(k => (FacCardData?)cards.getFacData(k, isEasy)).OfType<FacCardData>()),
         CardSets.getFacSet(cards.getLFacs(isEasy).Select(k => (FacCardData?)cards.getFacData(k, isEasy)).OfType<FacCardData>()),
         CardSets.getFacSet(cards.getNpFacs(isEasy).Select(k => (FacCardData?)cards.getFacData(k)).OfType<FacCardData>()),
         CardSets.getPolicySet(cards, cards.getPolicies(isEasy)));

    /// <summary>The set's event deck.</summary>
    public static List<EventCardNumSet> eventDeck(CardList cards, bool isEasy) => CardSets.getEventSet(cards, cards.getEvents(isEasy));

    /// <summary>A match's events: all of them, those still to be drawn, and those drawn.</summary>
    public static List<EventCardNumSet>[] matchEvents(CardList cards, GameState gs) =>
    [
        CardSets.getEventSet(cards, gs.deck.events.Concat(gs.discard)),
        CardSets.getEventSet(cards, gs.deck.events),
        CardSets.getEventSet(cards, gs.discard),
    ];

    /// <summary>"Card set:Hard": which set a title-screen list shows.</summary>
    public static string modeText(TextDataList texts, bool isEasy) =>
        texts.getConfigNameStr(CONF_T.CARD_TYPE) + ":" + texts.getConfigItemStr(isEasy ? CONF_ITEM_KEY.CARD_TYPE_EASY : CONF_ITEM_KEY.CARD_TYPE_HARD);

    /// <summary>The tab a card type opens in the card list: small 0, large 1, non-profit 2, policy 3.</summary>
    public static int tabOf(CARD_TYPE type) => Math.Clamp((int)type - 1, 0, 3);
}
