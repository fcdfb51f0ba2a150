namespace Statecraft.Core.Rules;

/// <summary>Resolves the event card drawn for the current player.</summary>
public sealed class CardEventController
{
    public void init(GameState gs, IPlayController pc)
    {
        throw new NotImplementedException();
    }

    /// <summary>Prepares the turn's event before the people-increase dice are rolled.</summary>
    public void handlePreProc(UserData user)
    {
        throw new NotImplementedException();
    }

    /// <summary>Resolves the turn's event for <paramref name="user"/>.</summary>
    public void handle(UserData user, bool usesPolicy)
    {
        throw new NotImplementedException();
    }
}
