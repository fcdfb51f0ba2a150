namespace Statecraft.Core.Presentation;

/// <summary>
/// The final ranking of a finished match as the result screen shows it, one row per player in rank order,
/// and the order of its reveal: one step per rank from the last to the first, players sharing a rank together.
/// </summary>
public sealed class MatchResult
{
    private MatchResult(IReadOnlyList<ResultRow> rows)
    {
        Rows = rows;
        Steps = rows.GroupBy(r => r.Rank).OrderByDescending(g => g.Key).Select(g => (IReadOnlyList<ResultRow>)g.ToList()).ToList();
    }

    /// <summary>Every player, first place first.</summary>
    public IReadOnlyList<ResultRow> Rows { get; }

    /// <summary>The reveal: the rows of the lowest rank first, then each higher rank.</summary>
    public IReadOnlyList<IReadOnlyList<ResultRow>> Steps { get; }

    /// <summary>
    /// Settles <paramref name="gs"/> (<see cref="GameState.calcGameResult"/>) and breaks each total down. The
    /// bonds settled at the end are a part of their own: what the player was repaid on the bonds it holds less
    /// what it repaid on its own, and the cash is shown as it was before, so the parts add up to the total.
    /// </summary>
    public static MatchResult Settle(GameState gs)
    {
        var bonds = gs.users.ToDictionary(u => u.id, _ => 0);
        foreach (var debtor in gs.users)
        {
            foreach (var gb in debtor.gbs.Where(gb => bonds.ContainsKey(gb.userId)))
            {
                bonds[gb.userId] += GameData.GB_RATE * gb.money;
                bonds[debtor.id] -= GameData.GB_RATE * gb.money;
            }
        }
        var rows = gs.calcGameResult().Select(u => new ResultRow(
            u,
            u.rank,
            u.totalAssets,
            gs.getCashAssets(u) - bonds[u.id],
            gs.getFacAssets(u),
            gs.getLaboAssets(u),
            gs.getPeopleAssets(u),
            bonds[u.id])).ToList();
        return new MatchResult(rows);
    }
}
