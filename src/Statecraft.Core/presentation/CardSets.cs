namespace Statecraft.Core.Presentation;

/// <summary>Card lists as the dialogs show them: each kind once, in ascending kind order, with its number of copies.</summary>
public static class CardSets
{
    public static List<FacCardNumSet> getFacSet(IEnumerable<FacCardData> facs) =>
        facs.OrderBy(f => f.getFacType())
            .GroupBy(f => f)
            .Select(g => new FacCardNumSet(g.Key, g.Count()))
            .ToList();

    public static List<PolicyCardNumSet> getPolicySet(CardList cards, IEnumerable<CT_POLICY> pols) =>
        pols.OrderBy(p => p)
            .GroupBy(p => p)
            .Where(g => cards.getPolicyData(g.Key) != null)
            .Select(g => new PolicyCardNumSet(cards.getPolicyData(g.Key)!, g.Count()))
            .ToList();

    public static List<EventCardNumSet> getEventSet(CardList cards, IEnumerable<CT_EVENT> events) =>
        events.OrderBy(e => e)
            .GroupBy(e => e)
            .Where(g => cards.getEventData(g.Key) != null)
            .Select(g => new EventCardNumSet(cards.getEventData(g.Key)!, g.Count()))
            .ToList();

    /// <summary>
    /// The data of the hand's small, large and non-profit cards, in hand order, from the match's card set: the data
    /// the host builds with, so the costs shown are the costs charged.
    /// </summary>
    public static (List<FacCardData> S, List<FacCardData> L, List<FacCardData> Np) handData(CardList cards, bool isEasy, UserData user) =>
        (user.hand.sFacs.Select(k => (FacCardData?)cards.getFacData(k, isEasy)).OfType<FacCardData>().ToList(),
         user.hand.lFacs.Select(k => (FacCardData?)cards.getFacData(k, isEasy)).OfType<FacCardData>().ToList(),
         user.hand.npFacs.Select(k => (FacCardData?)cards.getFacData(k)).OfType<FacCardData>().ToList());

    /// <summary>The hand's facility cards: small, then large, then non-profit, each part in kind order.</summary>
    public static List<FacCardNumSet> handFacs(CardList cards, bool isEasy, UserData user)
    {
        var (s, l, np) = handData(cards, isEasy, user);
        return [.. getFacSet(s), .. getFacSet(l), .. getFacSet(np)];
    }
}
