/*
 * Finds the most valuable way to staff facilities with a given number of people, by a plain
 * recursive walk that serves as the yardstick for the engine's search. Walk goes through the list
 * and at each entry first tries taking it, then passing over it; Evaluate scores a finished branch
 * and keeps the best in a variable that both share. That best value also drives the cut, so the
 * order of the list and its keys affects which branches are visited.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// The automatic assignment's walk as the rules give it, written plainly: each branch carries its own copy of
/// the chosen set, and nothing is cut but by the rules' own estimate. What the engine's search must agree with.
/// </summary>
public static class PlainWorkerSearch
{
    /// <summary>
    /// Choice holds the facilities staffed during the walk; Open is a theater left to the end for
    /// whoever remains, and is not part of Choice.
    /// </summary>
    public sealed record Result(int Value, List<BuiltData> Choice, BuiltData? Open);

    public static Result Run(IReadOnlyList<BuiltData> list, IReadOnlyList<float> keys, int people, int welfare)
    {
        // Begins with nobody hired: 10 people at a welfare of 20 give -200.
        var best = new Result(-(people * welfare), [], null);

        void Evaluate(int income, int left, List<int> chosen, int open)
        {
            var value = income;
            foreach (var kind in new[] { CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE })
            {
                var flagged = chosen.Select(i => list[i]).Where(b => b.cardType == CARD_TYPE.S_FAC && b.isUpIncome && b.data.getSFacType() == kind).ToList();
                // Takes the raised income back out when too few flagged facilities of the kind
                // were chosen to earn it.
                if (flagged.Count < BPlayController.INCOME_UP_NUM)
                {
                    value += flagged.Sum(b => b.data.getIncome() - b.data.getUpIncome());
                }
            }
            if (open >= 0 && left >= list[open].data.getPeopleMin())
            {
                var taken = Math.Min(left, list[open].data.getPeopleMax());
                value += list[open].data.calcIncome(taken);
                left -= taken;
            }
            value -= left * welfare;
            // Strictly greater, so among equal values the first one found stays.
            if (value > best.Value)
            {
                best = new Result(value, [.. chosen.Order().Select(i => list[i])], open >= 0 ? list[open] : null);
            }
        }

        void Walk(int pos, int income, int left, List<int> chosen, int open, bool skip)
        {
            for (; ; pos++, skip = true)
            {
                if (left < BPlayController.MIN_WORKER || pos >= list.Count)
                {
                    Evaluate(income, left, chosen, open);
                    return;
                }
                var f = list[pos];
                var data = f.data;
                var isTheater = data.getPeopleMin() != data.getPeopleMax();
                // With the previous entry passed over, taking an identical one now would only
                // repeat a combination already tried.
                if (skip && pos > 0 && Repeats(list[pos - 1], f))
                {
                    continue;
                }
                // Prices all remaining people at this entry's key: income 100, key 20 and 5 people
                // give 200, and a best of 210 ends the branch. An equal estimate walks on.
                var optimistic = isTheater && left >= data.getPeopleMax() ? income + data.calcIncome(left) : income + keys[pos] * left;
                if (optimistic < best.Value)
                {
                    return;
                }
                if (left < data.getPeopleMin() || (isTheater && open >= 0))
                {
                    continue;
                }
                var taken = isTheater ? Math.Min(left, data.getPeopleMax()) : data.getPeopleMin();
                var gain = isTheater ? data.calcIncome(taken) : f.getIncome();
                // Passes on the old value of open, so a theater filled here is not also held open.
                Walk(pos + 1, income + gain, left - taken, [.. chosen, pos], open, false);
                if (isTheater)
                {
                    if (left == data.getPeopleMax())
                    {
                        return;
                    }
                    // On the passing branch the theater waits for the leftovers. Only one can
                    // wait, so later theaters are skipped.
                    open = pos;
                }
            }
        }

        Walk(0, 0, people, [], -1, false);
        return best;
    }

    /// <summary>
    /// Restaurants and clothes stores never count as repeats, because their worth depends on the
    /// raised income and on how many are chosen.
    /// </summary>
    private static bool Repeats(BuiltData before, BuiltData f) =>
        f.data.getIncomeRate() == before.data.getIncomeRate()
        && f.data.getPeopleMin() == before.data.getPeopleMin()
        && !(f.cardType == CARD_TYPE.S_FAC && f.data.getSFacType() is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE);
}
