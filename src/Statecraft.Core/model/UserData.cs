namespace Statecraft.Core.Model;

/// <summary>Everything the game knows about one player during a match.</summary>
public sealed partial class UserData
{
    public int id;
    public UserSet set = new();
    public string name = "";
    public CardSet hand = new();
    public List<BuiltData> sBuilt = [];
    public List<BuiltData> lBuilt = [];
    public List<BuiltData> npBuilt = [];
    public List<GovernmentBond> gbs = [];
    public bool hasVirus;
    public bool hasQuarantine;
    public bool leaksInfo;
    public int cash;
    public int totalWorkers;
    public int nonWorkers;
    public int totalIncome;
    public int virusProgress;
    public int laboCount;
    public float landRate = 1;
    public int aCount;
    public int dCount;
    public int luckNum;
    public int opeSec;
    public int totalAssets;
    public int rank;
    public int grAttack;
    public int grDefense;
    public int grLuck;
    public int grSpeed;

    public UserData()
    {
    }

    public UserData(UserSet set)
        : this(set, CharList.getInstance())
    {
    }

    /// <summary>A player for <paramref name="set"/> named after its character in <paramref name="chars"/>.</summary>
    public UserData(UserSet set, CharList chars)
        : this(set, chars.getCharData(set.charType)?.name ?? "")
    {
    }

    /// <summary>A player for <paramref name="set"/> with its character's name given.</summary>
    public UserData(UserSet set, string name)
    {
        this.set = set;
        id = (int)set.charType;
        this.name = name;
    }

    public bool isCpu() => set.userType == USER_TYPE.CPU;

    public void setInitData(int cash, int people, CardSet hand)
    {
        this.cash = cash;
        nonWorkers = people;
        this.hand = hand;
    }

    /// <summary>People arriving from a neighbour; from an infected nation they bring the epidemic unless quarantined.</summary>
    public void peopleInFromOther(int num, bool hasVirus) => PeopleIn(num, hasVirus && !hasQuarantine);

    public void peopleInFromOtherIgnoreQuarantine(int num, bool hasVirus) => PeopleIn(num, hasVirus);

    public int getFacCountInHand(CARD_TYPE type) => type switch
    {
        CARD_TYPE.S_FAC => hand.sFacs.Count,
        CARD_TYPE.L_FAC => hand.lFacs.Count,
        CARD_TYPE.NP_FAC => hand.npFacs.Count,
        _ => 0,
    };

    /// <summary>Puts the facility in the lowest free display slot of its list.</summary>
    public void addBuilt(BuiltData built)
    {
        var list = BuiltList(built.cardType);
        if (list == null)
        {
            return;
        }
        var slot = NextDispIndex(list);
        built.dispIndex = slot;
        list.Insert(slot, built);
    }

    /// <summary>Removes the facility; its slot stays free for the next one built.</summary>
    public void delBuilt(BuiltData built) => BuiltList(built.cardType)?.Remove(built);

    public int getBuiltCount() => sBuilt.Count + lBuilt.Count + npBuilt.Count;

    public List<BuiltData> getBuilts() => [.. sBuilt, .. lBuilt, .. npBuilt];

    /// <summary>The facility with this identity, searched in the list its high half names.</summary>
    public BuiltData? getBuiltData(int bIndex) =>
        BuiltList((CARD_TYPE)(bIndex >> 16))?.Find(b => b.bIndex == bIndex);

    /// <summary>The building cost through the land rate, before the price rate.</summary>
    public int getFacCost(FacCardData data) => (int)(float)(landRate * data.getCost());

    public int getAllBuiltsCost() => getBuilts().Sum(b => b.data.getCost());

    /// <summary>People still missing to staff every empty facility; negative when idle people are left over.</summary>
    public int getReqPeople() =>
        getBuilts().Where(b => b.workers == 0).Sum(b => b.data.getPeopleMax()) - nonWorkers;

    /// <summary>The per-worker income by which the transfer lists order this player's facilities.</summary>
    public float getIncomeRateForAuto(BuiltData built)
    {
        var data = built.data;
        if (built.cardType == CARD_TYPE.S_FAC)
        {
            var kind = (CT_S_FAC)data.getFacType();
            if (kind == CT_S_FAC.THEATER && nonWorkers >= data.getPeopleMax())
            {
                return data.getUpIncomeRate();
            }
            if (kind is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE
                && GameData.getSames(kind, sBuilt) >= 3
                && nonWorkers >= 3 * data.getPeopleMin())
            {
                return data.getUpIncomeRate();
            }
        }
        return data.getIncomeRate();
    }

    /// <summary>Each policy kind in the hand once, in ascending kind order, with the copies held.</summary>
    public List<PolicyCardNumSet> getPolicySet() => getPolicySet(CardList.getInstance());

    public List<PolicyCardNumSet> getPolicySet(CardList cards) =>
        hand.policies
            .GroupBy(p => p)
            .OrderBy(g => g.Key)
            .Select(g => new PolicyCardNumSet(cards.getPolicyData(g.Key)!, g.Count()))
            .ToList();

    public void addGb(int money, UserData holder) => gbs.Add(new GovernmentBond(money, holder));

    /// <summary>The interest due on all bonds at a money report of <paramref name="turn"/>.</summary>
    public int calcInterest(int turn) => gbs.Sum(gb => Interest(gb, turn));

    /// <summary>The principal falling due at the next money report.</summary>
    public int calcRedemption() => gbs.Where(gb => gb.period == 1).Sum(gb => gb.money);

    /// <summary>
    /// Pays what is due to <paramref name="holder"/> at a money report: the interest of each of its bonds, and the
    /// principal of those falling due. What the cash cannot cover becomes a new bond. Returns the amount paid.
    /// </summary>
    public int procGb(UserData holder, int turn)
    {
        var paid = 0;
        var unpaid = 0;
        var i = 0;
        while (i < gbs.Count)
        {
            var gb = gbs[i];
            if (gb.userId != holder.id)
            {
                i++;
                continue;
            }
            var interest = Interest(gb, turn);
            gb.period--;
            int due;
            if (gb.period <= 0)
            {
                due = gb.money + interest;
                gbs.RemoveAt(i);
            }
            else
            {
                due = interest;
                i++;
            }
            var available = Math.Max(cash, 0);
            if (available >= due)
            {
                cash -= due;
                paid += due;
            }
            else
            {
                paid += available;
                unpaid += due - available;
                cash -= available;
            }
        }
        if (unpaid > 0)
        {
            addGb(unpaid, holder);
        }
        if (paid > 0)
        {
            holder.cash += paid;
        }
        return paid;
    }

    private static int Interest(GovernmentBond gb, int turn) => (int)(float)(GameData.calcInterest(turn) * gb.money);

    private void PeopleIn(int num, bool catches)
    {
        if (num <= 0)
        {
            return;
        }
        nonWorkers += num;
        if (catches && !hasVirus)
        {
            hasVirus = true;
            virusProgress = 0;
        }
    }

    private List<BuiltData>? BuiltList(CARD_TYPE type) => type switch
    {
        CARD_TYPE.S_FAC => sBuilt,
        CARD_TYPE.L_FAC => lBuilt,
        CARD_TYPE.NP_FAC => npBuilt,
        _ => null,
    };

    /// <summary>
    /// The lowest free slot: the first position whose facility is not in the slot of that number. Taken from the
    /// list itself, so it holds for a player read from a snapshot as for one built up here.
    /// </summary>
    private static int NextDispIndex(List<BuiltData> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].dispIndex != i)
            {
                return i;
            }
        }
        return list.Count;
    }
}
