namespace Statecraft.Core.Model;

public sealed partial class UserData
{
    /// <summary>This player as <paramref name="viewer"/> may see it: the hand face down unless it is the viewer's or leaked.</summary>
    public UserData visibleTo(UserData? viewer)
    {
        if (leaksInfo || (viewer != null && viewer.id == id))
        {
            return this;
        }
        var view = (UserData)MemberwiseClone();
        view.hand = hand.faceDown(hand.events);
        return view;
    }
}
