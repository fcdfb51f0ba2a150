namespace Statecraft.Core.Presentation;

/// <summary>
/// Each nation's total assets, once a turn, through one match: the first look at a turn's state records it, so
/// a caller may look every frame. The nations are those of the first state seen.
/// </summary>
public sealed class AssetHistory
{
    private readonly List<int[]> turns = [];
    private int lastTurn = -1;

    /// <summary>The nations, in the order of each turn's figures.</summary>
    public IReadOnlyList<CHAR_TYPE> nations { get; private set; } = [];

    /// <summary>The figures of each recorded turn, one per nation.</summary>
    public IReadOnlyList<int[]> assets => turns;

    public void clear()
    {
        turns.Clear();
        nations = [];
        lastTurn = -1;
    }

    /// <summary>
    /// The ranked totals of a finished match (its bonds settled) as the last point, in place of the point its
    /// last turn recorded before the settlement.
    /// </summary>
    public void settle(GameState finished)
    {
        if (nations.Count == 0)
        {
            return;
        }
        var byNation = finished.users.ToDictionary(u => u.set.charType, u => u.totalAssets);
        int[] final = [.. nations.Select(n => byNation.GetValueOrDefault(n))];
        if (finished.turnCounter == lastTurn && turns.Count > 0)
        {
            turns[^1] = final;
        }
        else
        {
            turns.Add(final);
        }
        lastTurn = finished.turnCounter;
    }

    public void observe(GameState? gs)
    {
        if (gs == null || gs.users.Count == 0 || gs.turnCounter < 1 || gs.turnCounter == lastTurn)
        {
            return;
        }
        if (nations.Count == 0)
        {
            nations = [.. gs.users.Select(u => u.set.charType)];
        }
        var byNation = gs.users.ToDictionary(u => u.set.charType, gs.getTotalAssets);
        turns.Add([.. nations.Select(n => byNation.GetValueOrDefault(n))]);
        lastTurn = gs.turnCounter;
    }
}
