namespace Statecraft.Desktop.Match;

/// <summary>The hand-over from the match scene to the result scene: the state of the match that has just ended.</summary>
public sealed class FinishedMatch
{
    private GameState? state;

    /// <summary>Each nation's total assets through the match being played or watched.</summary>
    public AssetHistory assets { get; } = new();

    public void Put(GameState finished) => state = finished;

    /// <summary>The finished match's state, once; a fresh initialised state when none was put.</summary>
    public GameState Take()
    {
        var taken = state;
        state = null;
        if (taken != null)
        {
            return taken;
        }
        var fresh = new GameState(PlaySettings.getInstance(), GameData.getInstance(), CharList.getInstance());
        fresh.init();
        return fresh;
    }
}
