namespace Statecraft.Core.Model;

public sealed partial class GameState
{
    /// <summary>
    /// The state as <paramref name="viewer"/> may see it, for its device: its own hand and every leaked hand as
    /// they are, every other hand face down; the facility and policy decks face down, the event deck sorted by
    /// kind. None (a device without a seat) sees no hand. The copy shares everything else with this state, so it
    /// is for serialising at once, under this state's lock.
    /// </summary>
    public GameState viewFor(UserData? viewer)
    {
        var view = (GameState)MemberwiseClone();
        view.deck = deck.faceDown(CardSet.sorted(deck.events));
        view.users = new List<UserData>(users.Count);
        foreach (var user in users)
        {
            view.users.Add(user.visibleTo(viewer));
        }
        return view;
    }
}
