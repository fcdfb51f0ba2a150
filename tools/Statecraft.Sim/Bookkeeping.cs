namespace Statecraft.Sim;

/// <summary>
/// The totals every rules operation keeps, checked after each one: workers placed, no negative people, and each
/// player's income total equal to what its facilities in operation earn at the current rate. Deflation scales
/// a total once, so it may then exceed that sum by less than one per facility in operation; the surplus stays
/// as it is until a full reset of the workers clears it.
/// </summary>
internal sealed class Bookkeeping
{
    private readonly Dictionary<int, int> surplus = [];

    /// <summary>The first breach, or null.</summary>
    public string? Check(GameState gs)
    {
        foreach (var u in gs.users)
        {
            var builts = u.getBuilts();
            var earned = builts.Where(b => b.isOperation()).Sum(b => gs.calcRate(b.getIncome()));
            if (!IncomeKept(gs, u, u.totalIncome - earned, builts.Count(b => b.isOperation())))
            {
                return $"{u.name}: totalIncome {u.totalIncome}, facilities in operation earn {earned}";
            }
            if (u.totalWorkers != builts.Sum(b => b.workers))
            {
                return $"{u.name}: totalWorkers {u.totalWorkers}, workers placed {builts.Sum(b => b.workers)}";
            }
            if (u.nonWorkers < 0 || builts.Any(b => b.workers < 0))
            {
                return $"{u.name}: negative people (nonWorkers {u.nonWorkers}, workers {string.Join(",", builts.Select(b => b.workers))})";
            }
        }
        return null;
    }

    /// <summary>
    /// No surplus except after deflation: there, first seen below the count of facilities in operation, then
    /// unchanged or cleared.
    /// </summary>
    private bool IncomeKept(GameState gs, UserData u, int over, int running)
    {
        if (gs.rate != 1)
        {
            return over == 0;
        }
        var fits = surplus.TryGetValue(u.id, out var kept) ? over == kept || over == 0 : over == 0 || (over > 0 && over < running);
        surplus[u.id] = over;
        return fits;
    }
}
