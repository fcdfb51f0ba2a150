namespace Statecraft.Core.Presentation;

/// <summary>
/// One nation's line of the board overview: its place by total assets so far (equal assets share a place),
/// the assets and the facilities it has built by kind.
/// </summary>
public sealed record BoardStanding(UserData user, int rank, int assets, int small, int large, int nonProfit)
{
    /// <summary>Every player of <paramref name="gs"/> in turn order.</summary>
    public static IReadOnlyList<BoardStanding> Of(GameState gs)
    {
        var assets = gs.users.Select(gs.getTotalAssets).ToArray();
        return gs.users.Select((u, i) => new BoardStanding(
            u,
            1 + assets.Count(a => a > assets[i]),
            assets[i],
            u.sBuilt.Count,
            u.lBuilt.Count,
            u.npBuilt.Count)).ToList();
    }
}
