namespace Statecraft.Core.Model;

/// <summary>
/// Turns a device's view of a match back into a whole match: the cards it cannot see are the card set's copies
/// less every card it can, shuffled and dealt to the face-down places; the event deck is shuffled. Policies left
/// over were played or dropped out of sight and join the dropped ones; facilities left over went into malls.
/// </summary>
public static class HiddenCards
{
    /// <summary>Deals the unseen cards into <paramref name="gs"/>; a state with nothing face down stays as it is.</summary>
    public static void restore(GameState gs)
    {
        var hands = gs.users.Select(u => u.hand).ToList();
        if (!gs.deck.hasFaceDown() && !hands.Any(h => h.hasFaceDown()))
        {
            return;
        }
        var isEasy = gs.gd.isEasy();
        var builts = gs.users.SelectMany(u => u.getBuilts()).ToList();
        var places = hands.Append(gs.deck).ToList();
        Deal(gs, gs.gd.getSFacs(isEasy), BuiltKinds(builts, CARD_TYPE.S_FAC).Select(k => (CT_S_FAC)k), places, s => s.sFacs, CT_S_FAC.NONE, BaseKind, null);
        Deal(gs, gs.gd.getLFacs(isEasy), BuiltKinds(builts, CARD_TYPE.L_FAC).Select(k => (CT_L_FAC)k), places, s => s.lFacs, CT_L_FAC.NONE, BaseKind, null);
        Deal(gs, gs.gd.getNpFacs(isEasy), BuiltKinds(builts, CARD_TYPE.NP_FAC).Select(k => (CT_NP_FAC)k), places, s => s.npFacs, CT_NP_FAC.NONE, k => k, null);
        Deal(gs, gs.gd.getPolicies(isEasy), gs.usePolicy.Concat(gs.dropPolicy), places, s => s.policies, CT_POLICY.NONE, k => k, gs.dropPolicy);
        Shuffle(gs.deck.events, gs.random);
    }

    /// <summary>
    /// Fills the face-down places of one card type from the copies nobody holds in sight (an upgraded facility
    /// holds the copy it was built from, <paramref name="baseOf"/>), in a random order; the copies left go to
    /// <paramref name="rest"/> when there is one, and a place no copy is left for is taken out.
    /// </summary>
    private static void Deal<T>(GameState gs, List<T> copies, IEnumerable<T> elsewhere, List<CardSet> places, Func<CardSet, List<T>> cardsOf, T none, Func<T, T> baseOf, List<T>? rest)
        where T : struct, Enum
    {
        var unseen = new List<T>(copies);
        foreach (var card in places.SelectMany(cardsOf).Concat(elsewhere).Where(c => !c.Equals(none)))
        {
            unseen.Remove(baseOf(card));
        }
        Shuffle(unseen, gs.random);
        foreach (var cards in places.Select(cardsOf))
        {
            for (var i = 0; i < cards.Count; i++)
            {
                if (cards[i].Equals(none) && unseen.Count > 0)
                {
                    cards[i] = unseen[^1];
                    unseen.RemoveAt(unseen.Count - 1);
                }
            }
            cards.RemoveAll(c => c.Equals(none));
        }
        rest?.AddRange(unseen);
    }

    private static IEnumerable<int> BuiltKinds(List<BuiltData> builts, CARD_TYPE type) =>
        builts.Where(b => b.cardType == type).Select(b => b.data.getFacType());

    /// <summary>The kind of the card an upgraded facility was built from; any other kind is its own.</summary>
    private static CT_S_FAC BaseKind(CT_S_FAC kind) =>
        Enum.GetValues<CT_S_FAC>().FirstOrDefault(k => GameData.UpgradedKind(k) == kind, kind);

    private static CT_L_FAC BaseKind(CT_L_FAC kind) =>
        Enum.GetValues<CT_L_FAC>().FirstOrDefault(k => GameData.UpgradedKind(k) == kind, kind);

    private static void Shuffle<T>(List<T> cards, RandomSource random)
    {
        for (var i = cards.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }
}
