namespace Statecraft.Core.Rules;

/// <summary>The operations of the event cards.</summary>
public sealed partial class GameController
{
    public void handleCardEvent(UserData user, bool usesPolicy, bool sync)
    {
        throw new NotImplementedException();
    }

    public void handleCardEventForAuto(UserData user)
    {
        throw new NotImplementedException();
    }

    public void handleCardEventForCpu(UserData user, UserData? target)
    {
        throw new NotImplementedException();
    }

    /// <summary>Whether the drawer has to choose cards for the turn's event.</summary>
    public bool displaysCardSelect(GameState gs, UserData user, bool usesPolicy)
    {
        throw new NotImplementedException();
    }

    public int getCardSelectNum()
    {
        throw new NotImplementedException();
    }

    /// <summary>Applies a card choice; eType and policy both NONE for the shopping mall.</summary>
    public void handleCardSelect(UserData user, CT_EVENT eType, CT_POLICY policy, bool[] selected)
    {
        throw new NotImplementedException();
    }

    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target)
    {
        throw new NotImplementedException();
    }

    public void handleEarthquakeToOther(UserData user)
    {
        throw new NotImplementedException();
    }
}
