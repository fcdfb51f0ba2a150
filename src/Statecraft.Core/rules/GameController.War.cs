namespace Statecraft.Core.Rules;

/// <summary>War: beginning, joining and deciding.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// The war's step of a frame, called by <see cref="update"/> under the state lock: advances the joining clock,
    /// syncs the seconds left and decides the war when the clock runs out. False when no war runs (the turn clock
    /// runs instead).
    /// </summary>
    public bool updateWar()
    {
        throw new NotImplementedException();
    }

    /// <summary>Decides the running war.</summary>
    public void calcWarResult()
    {
        throw new NotImplementedException();
    }
}
