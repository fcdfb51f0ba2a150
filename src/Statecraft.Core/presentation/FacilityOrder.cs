namespace Statecraft.Core.Presentation;

/// <summary>The orders in which the worker, merger and head-hunt lists show a player's facilities.</summary>
public static class FacilityOrder
{
    /// <summary>Worker placement: priority, then income per worker, then the larger staff, highest first; then kind.</summary>
    public static List<BuiltData> transfer(UserData user, IEnumerable<BuiltData> builts) =>
        builts.OrderByDescending(b => b.data.getSort())
            .ThenByDescending(user.getIncomeRateForAuto)
            .ThenByDescending(b => b.data.getPeopleMin())
            .ThenBy(b => b.data.getFacType())
            .ToList();

    /// <summary>A merger's choice: the facilities of priority 20 and above first, then by income per worker.</summary>
    public static List<BuiltData> merger(UserData other, IEnumerable<BuiltData> builts) =>
        builts.OrderByDescending(b => b.data.getSort() >= 20)
            .ThenByDescending(other.getIncomeRateForAuto)
            .ToList();

    /// <summary>
    /// The facilities of <paramref name="builts"/> whose workers can be hired away: staffed, and of a kind the player
    /// has built among <paramref name="select"/>; one of each kind and staff, most workers first, then best earning.
    /// </summary>
    public static List<BuiltData> getHHList(IEnumerable<BuiltData> builts, IEnumerable<BuiltData> select)
    {
        var own = select.ToList();
        var staffed = builts.Where(b => b.workers > 0 && own.Exists(s => SameKind(s, b)));
        return removeSameBuilt(staffed)
            .OrderByDescending(b => b.workers)
            .ThenByDescending(b => b.getIncome())
            .ToList();
    }

    /// <summary>In kind order, each facility taken keeps out the rest of its kind and of its staff.</summary>
    public static List<BuiltData> removeSameBuilt(IEnumerable<BuiltData> builts)
    {
        var rest = builts.OrderBy(b => b.data.getFacType()).ToList();
        var result = new List<BuiltData>();
        while (rest.Count > 0)
        {
            var taken = rest[0];
            result.Add(taken);
            rest = rest.Skip(1).Where(b => !SameKind(b, taken) && b.workers != taken.workers).ToList();
        }
        return result;
    }

    private static bool SameKind(BuiltData a, BuiltData b) => a.cardType == b.cardType && a.data.getFacType() == b.data.getFacType();
}
