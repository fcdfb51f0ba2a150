namespace Statecraft.Core.Rules;

/// <summary>
/// The depth-first search of the automatic assignment: which idle facilities to staff, in the given order, so
/// that income minus the welfare of those left unemployed is largest. A theater left out may stay open and
/// absorb the people left over. The walk keeps the rules' own optimistic estimate and adds an upper bound of
/// its own that cuts only branches that cannot beat the best value found, so it finds the choice the plain
/// walk finds. Everything a step reads is worked out once per candidate, and the walk allocates nothing.
/// </summary>
internal sealed class WorkerSearch
{
    /// <summary>Chain kinds whose bonus is lost when fewer than <see cref="BPlayController.INCOME_UP_NUM"/> flagged ones are chosen.</summary>
    private static readonly CT_S_FAC[] ChainKinds = [CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE];

    private readonly List<BuiltData> list;
    private readonly List<float> keys;

    /// <summary>Each candidate as the walk reads it, by position; filled at the start of the run.</summary>
    private readonly Candidate[] candidates;

    /// <summary>The bound's knapsack: the candidates worth staffing, best worth per person first.</summary>
    private readonly Item[] items;
    private int itemCount;

    /// <summary>For each position, the common divisor of the staffing of the facilities from there on that are worth staffing; 1 where a theater is among them.</summary>
    private readonly int[] divisorFrom;

    /// <summary>What the bound adds for chain bonuses a choice could gain beyond the counted income (0 with sane cards).</summary>
    private int chainSlack;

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
        items = new Item[2 * list.Count];
        divisorFrom = new int[list.Count + 1];
        chosen = new bool[list.Count];
        bestChosen = new bool[list.Count];
    }

    /// <summary>Candidates in search order.</summary>
    public IReadOnlyList<BuiltData> Candidates => list;

    /// <summary>Each candidate's per-worker income key, by position.</summary>
    public IReadOnlyList<float> Keys => keys;

    /// <summary>Positions visited by the last run.</summary>
    public int Steps { get; private set; }

    /// <summary>The facilities to staff, in search order, the open theater apart.</summary>
    public List<BuiltData> BestChoice => list.Where((_, i) => bestChosen[i]).ToList();

    /// <summary>The theater that takes the people left over; none when there is none.</summary>
    public BuiltData? BestOpen => bestOpen >= 0 ? list[bestOpen] : null;

    public int BestValue => best;

    public void Run()
    {
        chainSlack = 0;
        for (var i = 0; i < candidates.Length; i++)
        {
            candidates[i] = Describe(list, i, keys[i]);
            chainSlack += candidates[i].ChainSlot >= 0 ? Math.Max(candidates[i].ChainLoss, 0) : 0;
        }
        MarkMerges();
        MakeItems();
        FindDivisors();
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
            Steps++;
            if (Bound(pos, income, left, open) <= best)
            {
                return;
            }
            ref readonly var c = ref candidates[pos];
            if (skip && (c.RepeatsPrevious || c.MergesPrevious))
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

    /// <summary>
    /// At least the value of every choice reachable from this point: everyone left counted unemployed, then a
    /// knapsack of the people left over the facilities that can still be staffed (and the open theater), each
    /// worth its income plus the welfare its people no longer cost. Lost chain bonuses only lower a value and
    /// are left out. Where no theater can take the people, only a multiple of the staffing's common divisor
    /// can be placed. The facility that does not fit whole is either left out (the room goes at the next one's
    /// rate) or taken (the overflow is given back at the last whole one's rate).
    /// </summary>
    private long Bound(int pos, int income, int left, int open)
    {
        long whole = income - (long)left * welfare + chainSlack;
        var room = open >= 0 ? left : left - left % divisorFrom[pos];
        var last = -1;
        var split = -1;
        for (var i = 0; i < itemCount; i++)
        {
            ref readonly var item = ref items[i];
            var at = item.Pos;
            if ((at < pos && at != open) || left < item.LeftMin || left > item.LeftMax
                || (candidates[at].IsTheater && open >= 0 && at != open))
            {
                continue;
            }
            if (split >= 0)
            {
                return Math.Max(whole + (long)item.Worth * room / item.Weight, TakenSplit(whole, split, last, room));
            }
            if (item.Weight <= room)
            {
                whole += item.Worth;
                room -= item.Weight;
                last = item.Weight > 0 ? i : last;
                if (room == 0)
                {
                    return whole;
                }
            }
            else if (item.Divisible)
            {
                return whole + (long)item.Worth * room / item.Weight;
            }
            else
            {
                split = i;
            }
        }
        return split >= 0 ? Math.Max(whole, TakenSplit(whole, split, last, room)) : whole;
    }

    /// <summary>The bound with the split item taken whole and its overflow given back at the rate of item <paramref name="last"/>.</summary>
    private long TakenSplit(long whole, int split, int last, int room)
    {
        if (last < 0)
        {
            return long.MinValue;
        }
        ref readonly var s = ref items[split];
        ref readonly var l = ref items[last];
        var overflow = (long)(s.Weight - room) * l.Worth;
        return whole + s.Worth - ((overflow + l.Weight - 1) / l.Weight);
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

    /// <summary>
    /// Marks the chain facilities that equal the one before them: of a run of equal ones only the first
    /// facilities are taken (leaving one out and taking a later one gives the same values, found later). Not
    /// done where the facility after the run repeats the run's last, as there the left-out one would stop it.
    /// </summary>
    private void MarkMerges()
    {
        var start = 0;
        while (start < candidates.Length)
        {
            var end = start + 1;
            while (end < candidates.Length && candidates[start].ChainKind >= 0 && SameChainFacility(candidates[start], candidates[end]))
            {
                end++;
            }
            var merges = end >= candidates.Length || !candidates[end].RepeatsPrevious;
            for (var i = start + 1; i < end; i++)
            {
                candidates[i] = candidates[i] with { MergesPrevious = merges };
            }
            start = end;
        }
    }

    private static bool SameChainFacility(in Candidate a, in Candidate b) =>
        a.ChainKind == b.ChainKind && a.ChainSlot == b.ChainSlot && a.Income == b.Income && a.Key == b.Key && a.PeopleMin == b.PeopleMin && a.ChainLoss == b.ChainLoss;

    /// <summary>
    /// The knapsack's items, best worth per person first, those worth no more than idleness left out. A
    /// facility is one item of its staffing. A theater is one of two by the people left: with enough to staff
    /// it fully, any number up to its maximum at the best of its full-staff income and its rate per worker;
    /// with fewer, never fully staffed, up to one person fewer at its rate per worker.
    /// </summary>
    private void MakeItems()
    {
        itemCount = 0;
        for (var i = 0; i < candidates.Length; i++)
        {
            ref readonly var c = ref candidates[i];
            if (c.IsTheater)
            {
                var rate = (int)c.Data.getIncomeRate();
                Add(new Item(i, c.PeopleMax, Math.Max(c.Data.getUpIncome(), rate * c.PeopleMax) + welfare * c.PeopleMax, true, c.PeopleMax, int.MaxValue));
                var some = c.PeopleMax - 1;
                Add(new Item(i, some, (rate + welfare) * some, true, c.PeopleMin, some));
            }
            else
            {
                Add(new Item(i, c.PeopleMin, c.Income + welfare * c.PeopleMin, false, c.PeopleMin, int.MaxValue));
            }
        }
        Array.Sort(items, 0, itemCount, Comparer<Item>.Create((x, y) =>
            ((long)y.Worth * x.Weight).CompareTo((long)x.Worth * y.Weight)));

        void Add(Item item)
        {
            if (item.Worth > 0)
            {
                items[itemCount++] = item;
            }
        }
    }

    private void FindDivisors()
    {
        divisorFrom[candidates.Length] = 1;
        var divisor = 0;
        for (var i = candidates.Length - 1; i >= 0; i--)
        {
            ref readonly var c = ref candidates[i];
            divisor = c.IsTheater ? 1 : Gcd(divisor, c.PeopleMin);
            divisorFrom[i] = Math.Max(divisor, 1);
        }
    }

    private static int Gcd(int a, int b) => b == 0 ? a : Gcd(b, a % b);

    private static Candidate Describe(List<BuiltData> list, int pos, float key)
    {
        var f = list[pos];
        var data = f.data;
        var chainKind = f.cardType == CARD_TYPE.S_FAC ? Array.IndexOf(ChainKinds, data.getSFacType()) : -1;
        var chainSlot = f.isUpIncome ? chainKind : -1;
        var isTheater = BPlayController.IsTheater(data);
        return new Candidate(
            data,
            key,
            data.getPeopleMin(),
            data.getPeopleMax(),
            isTheater,
            f.getIncome(),
            pos > 0 && Repeats(list[pos - 1], f),
            false,
            chainKind,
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
    /// <param name="MergesPrevious">It is a chain facility equal to the one before it, taken only after that one.</param>
    /// <param name="ChainKind">Its index in <see cref="ChainKinds"/> when it is a chain facility; -1 otherwise.</param>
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
        bool MergesPrevious,
        int ChainKind,
        int ChainSlot,
        int ChainLoss);

    /// <summary>One item of the bound's knapsack.</summary>
    /// <param name="Pos">The candidate it stands for.</param>
    /// <param name="Weight">The people it takes (at most, when divisible).</param>
    /// <param name="Worth">What it adds to a choice's value with <paramref name="Weight"/> people, welfare saved included.</param>
    /// <param name="Divisible">It may take fewer people, at the same worth per person.</param>
    /// <param name="LeftMin">The fewest people left for which it counts.</param>
    /// <param name="LeftMax">The most people left for which it counts.</param>
    private readonly record struct Item(int Pos, int Weight, int Worth, bool Divisible, int LeftMin, int LeftMax);
}
