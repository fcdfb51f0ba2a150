namespace Statecraft.Core.Rules;

/// <summary>War: beginning, joining and deciding.</summary>
public sealed partial class GameController
{
    /// <summary>Decides the running war.</summary>
    public void calcWarResult()
    {
        throw new NotImplementedException();
    }
}
