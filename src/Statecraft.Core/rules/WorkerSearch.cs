namespace Statecraft.Core.Rules;

/// <summary>
/// The depth-first search of the automatic assignment: which idle facilities to staff, in the given order, so
/// that income minus the welfare of those left unemployed is largest. A theater left out may stay open and
/// absorb the people left over. The walk is bounded by an optimistic estimate and by a step budget.
/// Everything a step reads is worked out once per candidate, and the walk allocates nothing.
/// </summary>
internal sealed class WorkerSearch
{
    /// <summary>Positions visited at most; past it the best choice found so far stands.</summary>
    public const int MAX_STEPS = 200_000;

    /// <summary>Chain kinds whose bonus is lost when fewer than <see cref="BPlayController.INCOME_UP_NUM"/> flagged ones are chosen.</summary>
    private static readonly CT_S_FAC[] ChainKinds = [CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE];

    private readonly List<BuiltData> list;
    private readonly List<float> keys;

    /// <summary>Each candidate as the walk reads it, by position; filled at the start of the run.</summary>
    private readonly Candidate[] candidates;
    private readonly int people;
    private readonly int welfare;

    /// <summary>The facilities staffed on the current path; each step leaves it as it found it.</summary>
    private readonly bool[] chosen;

    /// <summary>For each chain kind, the flagged facilities chosen on the current path and their bonus (negative or 0).</summary>
    private readonly int[] chainCount = new int[ChainKinds.Length];
    private readonly int[] chainBonus = new int[ChainKinds.Length];

    private readonly bool[] bestChosen;
    private int best;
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
        candidates = new Candidate[list.Count];
        chosen = new bool[list.Count];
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
        for (var i = 0; i < candidates.Length; i++)
        {
            candidates[i] = Describe(list, i, keys[i]);
        }
        Steps = 0;
        best = -(people * welfare);
        Array.Clear(bestChosen);
        bestOpen = -1;
        Array.Clear(chosen);
        Array.Clear(chainCount);
        Array.Clear(chainBonus);
        checkTotalIncome(0, 0, people, -1, false);
    }

    private void checkTotalIncome(int pos, int income, int left, int open, bool skip)
    {
        for (; ; pos++, skip = true)
        {
            if (left < BPlayController.MIN_WORKER || pos >= candidates.Length)
            {
                updateBestPattern(income, left, open);
                return;
            }
            if (++Steps > MAX_STEPS)
            {
                return;
            }
            ref readonly var c = ref candidates[pos];
            if (skip && c.RepeatsPrevious)
            {
                continue;
            }
            var optimistic = c.IsTheater && left >= c.PeopleMax
                ? income + c.Data.calcIncome(left)
                : income + c.Key * left;
            if (optimistic < best)
            {
                return;
            }
            if (left < c.PeopleMin || (c.IsTheater && open >= 0))
            {
                continue;
            }
            var taken = c.IsTheater ? Math.Min(left, c.PeopleMax) : c.PeopleMin;
            var gain = c.IsTheater ? c.Data.calcIncome(taken) : c.Income;
            Choose(pos, true);
            checkTotalIncome(pos + 1, income + gain, left - taken, open, false);
            Choose(pos, false);
            if (c.IsTheater)
            {
                if (left == c.PeopleMax)
                {
                    return;
                }
                open = pos;
            }
        }
    }

    /// <summary>Puts the candidate on the current path or takes it off, keeping the chain tallies in step.</summary>
    private void Choose(int pos, bool on)
    {
        chosen[pos] = on;
        ref readonly var c = ref candidates[pos];
        if (c.ChainSlot >= 0)
        {
            chainCount[c.ChainSlot] += on ? 1 : -1;
            chainBonus[c.ChainSlot] += on ? c.ChainLoss : -c.ChainLoss;
        }
    }

    private void updateBestPattern(int income, int left, int open)
    {
        var value = income + LostChainBonus();
        if (open >= 0 && left >= candidates[open].PeopleMin)
        {
            var taken = Math.Min(left, candidates[open].PeopleMax);
            value += candidates[open].Data.calcIncome(taken);
            left -= taken;
        }
        value -= left * welfare;
        if (value > best)
        {
            best = value;
            Array.Copy(chosen, bestChosen, chosen.Length);
            bestOpen = open;
        }
    }

    /// <summary>The bonus counted for chosen facilities of the chain kinds that will not form a chain (negative or 0).</summary>
    private int LostChainBonus()
    {
        var lost = 0;
        for (var slot = 0; slot < ChainKinds.Length; slot++)
        {
            lost += chainCount[slot] < BPlayController.INCOME_UP_NUM ? chainBonus[slot] : 0;
        }
        return lost;
    }

    private static Candidate Describe(List<BuiltData> list, int pos, float key)
    {
        var f = list[pos];
        var data = f.data;
        var chainSlot = f.cardType == CARD_TYPE.S_FAC && f.isUpIncome ? Array.IndexOf(ChainKinds, data.getSFacType()) : -1;
        return new Candidate(
            data,
            key,
            data.getPeopleMin(),
            data.getPeopleMax(),
            BPlayController.IsTheater(data),
            f.getIncome(),
            pos > 0 && Repeats(list[pos - 1], f),
            chainSlot,
            data.getIncome() - data.getUpIncome());
    }

    /// <summary>Leaving out one of two facilities alike in rate and staffing and then taking the other is a repeat.</summary>
    private static bool Repeats(BuiltData before, BuiltData f) =>
        f.data.getIncomeRate() == before.data.getIncomeRate()
        && f.data.getPeopleMin() == before.data.getPeopleMin()
        && !(f.cardType == CARD_TYPE.S_FAC && f.data.getSFacType() is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE);

    /// <summary>What the walk reads of one candidate, fixed for the whole search.</summary>
    /// <param name="Income">What the candidate earns when staffed at its minimum (theaters excepted).</param>
    /// <param name="RepeatsPrevious">Taking it after leaving out the one before it is a repeat.</param>
    /// <param name="ChainSlot">Its index in <see cref="ChainKinds"/> when it is a flagged chain facility; -1 otherwise.</param>
    /// <param name="ChainLoss">The bonus it loses when its chain does not form (negative or 0).</param>
    private readonly record struct Candidate(
        FacCardData Data,
        float Key,
        int PeopleMin,
        int PeopleMax,
        bool IsTheater,
        int Income,
        bool RepeatsPrevious,
        int ChainSlot,
        int ChainLoss);
}
