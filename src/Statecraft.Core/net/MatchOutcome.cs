namespace Statecraft.Core.Net;

/// <summary>
/// How a match stands: each player's rank and total assets with the debts settled, and a fingerprint of the
/// state without the players' names (they follow the language). The state itself is left as it is.
/// </summary>
public sealed record MatchOutcome(List<MatchReplay.Total> totals, ulong stateHash)
{
    public static MatchOutcome of(GameState gs, CharList chars)
    {
        var copy = new GameState(gs.ps, gs.gd, chars).fromSerial(gs.toSerial());
        foreach (var user in copy.users)
        {
            user.name = "";
            user.gbs.ForEach(gb => gb.userName = "");
        }
        var hash = MatchReplay.hashOf(copy.toSerial());
        copy.calcGameResult();
        return new MatchOutcome([.. copy.users.Select(u => new MatchReplay.Total(u.id, u.rank, u.totalAssets))], hash);
    }
}
