namespace Statecraft.Core.Rules;

/// <summary>
/// The depth-first search of the automatic assignment: which idle facilities to staff, in the given order, so
/// that income minus the welfare of those left unemployed is largest. A theater left out may stay open and
/// absorb the people left over. The walk is bounded by an optimistic estimate and by a step budget.
/// </summary>
internal sealed class WorkerSearch
{
    /// <summary>Positions visited at most; past it the best choice found so far stands.</summary>
    public const int MAX_STEPS = 200_000;

    private readonly List<BuiltData> list;
    private readonly List<float> keys;
    private readonly int people;
    private readonly int welfare;
    private int best;
    private bool[] bestChosen;
    private int bestOpen = -1;

    /// <param name="list">Candidates in search order.</param>
    /// <param name="keys">Each candidate's per-worker income key, by position.</param>
    /// <param name="people">The unemployed to place.</param>
    /// <param name="welfare">The cost of one person left unemployed, in card income units.</param>
    public WorkerSearch(List<BuiltData> list, List<float> keys, int people, int welfare)
    {
        this.list = list;
        this.keys = keys;
        this.people = people;
        this.welfare = welfare;
        bestChosen = new bool[list.Count];
    }

    public int Steps { get; private set; }

    /// <summary>The facilities to staff, in search order, the open theater included.</summary>
    public List<BuiltData> BestChoice => list.Where((_, i) => bestChosen[i]).ToList();

    /// <summary>The theater that takes the people left over; none when there is none.</summary>
    public BuiltData? BestOpen => bestOpen >= 0 ? list[bestOpen] : null;

    public int BestValue => best;

    public void Run()
    {
        Steps = 0;
        best = -(people * welfare);
        bestChosen = new bool[list.Count];
        bestOpen = -1;
        checkTotalIncome(0, 0, people, new bool[list.Count], -1, false);
    }

    private void checkTotalIncome(int pos, int income, int left, bool[] chosen, int open, bool skip)
    {
        for (; ; pos++, skip = true)
        {
            if (left < BPlayController.MIN_WORKER || pos >= list.Count)
            {
                updateBestPattern(income, left, chosen, open);
                return;
            }
            if (++Steps > MAX_STEPS)
            {
                return;
            }
            var f = list[pos];
            var data = f.data;
            if (skip && pos > 0 && Repeats(list[pos - 1], f))
            {
                continue;
            }
            var theater = BPlayController.IsTheater(data);
            var optimistic = theater && left >= data.getPeopleMax()
                ? income + data.calcIncome(left)
                : income + keys[pos] * left;
            if (optimistic < best)
            {
                return;
            }
            if (left < data.getPeopleMin() || (theater && open >= 0))
            {
                continue;
            }
            var taken = theater ? Math.Min(left, data.getPeopleMax()) : data.getPeopleMin();
            var gain = theater ? data.calcIncome(taken) : f.getIncome();
            chosen[pos] = true;
            checkTotalIncome(pos + 1, income + gain, left - taken, (bool[])chosen.Clone(), open, false);
            chosen[pos] = false;
            if (theater)
            {
                if (left == data.getPeopleMax())
                {
                    return;
                }
                open = pos;
            }
        }
    }

    private void updateBestPattern(int income, int left, bool[] chosen, int open)
    {
        var value = income + LostChainBonus(chosen, CT_S_FAC.RESTAURANT) + LostChainBonus(chosen, CT_S_FAC.CLOTHES_STORE);
        if (open >= 0 && left >= list[open].data.getPeopleMin())
        {
            var taken = Math.Min(left, list[open].data.getPeopleMax());
            value += list[open].data.calcIncome(taken);
            left -= taken;
        }
        value -= left * welfare;
        if (value > best)
        {
            best = value;
            bestChosen = (bool[])chosen.Clone();
            bestOpen = open;
        }
    }

    /// <summary>The bonus counted for chosen facilities of a chain kind that will not form a chain (negative or 0).</summary>
    private int LostChainBonus(bool[] chosen, CT_S_FAC kind)
    {
        var flagged = list.Where((b, i) => chosen[i] && b.cardType == CARD_TYPE.S_FAC && b.data.getSFacType() == kind && b.isUpIncome).ToList();
        return flagged.Count < BPlayController.INCOME_UP_NUM ? flagged.Sum(b => b.data.getIncome() - b.data.getUpIncome()) : 0;
    }

    /// <summary>Leaving out one of two facilities alike in rate and staffing and then taking the other is a repeat.</summary>
    private static bool Repeats(BuiltData before, BuiltData f) =>
        f.data.getIncomeRate() == before.data.getIncomeRate()
        && f.data.getPeopleMin() == before.data.getPeopleMin()
        && !(f.cardType == CARD_TYPE.S_FAC && f.data.getSFacType() is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE);
}
