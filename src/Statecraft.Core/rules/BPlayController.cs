namespace Statecraft.Core.Rules;

/// <summary>
/// The state of a running match and the economic primitives every rule is built from: income, release of
/// people, payment with bonds, return of facilities to the hand, building, and the whole worker model.
/// </summary>
public class BPlayController
{
    /// <summary>The remaining-seconds value that means no time limit.</summary>
    public const int USER_SEC_MARK = 999;

    /// <summary>Chain size for the restaurant and clothes-store bonus.</summary>
    public const int INCOME_UP_NUM = 3;

    /// <summary>The automatic assignment stops looking for further facilities below this many people.</summary>
    public const int MIN_WORKER = 2;

    public ConfigData cd;
    public GameData gd;
    public GameState gs;
    public CardEventController ec;
    public PlaySettings ps;
    public IUserHandler[] userHandler = [];
    public int bIndex;

    /// <summary>Makes the handler of a CPU seat acting at the given speed.</summary>
    public readonly Func<CPU_SPEED, CPU_LEVEL, IUserHandler> cpuSeat;

    private readonly CharList chars;

    /// <summary>The characters the players are named after.</summary>
    public CharList Chars => chars;

    /// <summary>A controller over the given configuration, seats, decks and characters; CPU seats get handlers from <paramref name="cpuSeat"/>.</summary>
    public BPlayController(ConfigData cd, PlaySettings ps, GameData gd, CharList chars, Func<CPU_SPEED, CPU_LEVEL, IUserHandler> cpuSeat)
    {
        this.cd = cd;
        this.ps = ps;
        this.gd = gd;
        this.chars = chars;
        this.cpuSeat = cpuSeat;
        ec = new CardEventController();
        gs = new GameState(ps, gd, chars);
    }

    /// <summary>A fresh state and one unbound handler per seat: CPU seats get a CPU player.</summary>
    public void init()
    {
        bIndex = 0;
        gs = new GameState(ps, gd, chars);
        userHandler = ps.getUsers()
            .Select(seat => seat.userType == USER_TYPE.CPU ? NewCpuSeat(seat.charType) : new PlayerUser())
            .ToArray();
    }

    /// <summary>A CPU player at the configured speed and the level configured for the seat playing <paramref name="charType"/>.</summary>
    protected IUserHandler NewCpuSeat(CHAR_TYPE charType) => cpuSeat(cd.getCpuSpeed(), cd.getCpuLevel(ps.getSeatIndex(charType)));

    public IUserHandler getUserHandler() => userHandler[gs.getUserIndex()];

    /// <summary>Pays the income and services the bonds; returns the money paid on bonds.</summary>
    public int reportIncome(UserData user)
    {
        if (user.totalIncome < 0)
        {
            LogIncomeBug(user);
        }
        else
        {
            user.cash += user.totalIncome;
        }
        user.laboCount += user.npBuilt.Count(b => b.isOperation());
        return gs.users.Where(u => u != user).Sum(other => user.procGb(other, gs.turnCounter));
    }

    /// <summary>Releases people to the neighbours and pays welfare for the unemployed who stay.</summary>
    public void decPeople(UserData user, int nextOutNum, int prevOutNum)
    {
        user.nonWorkers -= nextOutNum + prevOutNum;
        user.cash -= gs.getWelfare() * user.nonWorkers;
        foreach (var (receiver, num) in new[] { (gs.getNextUserData(), nextOutNum), (gs.getPrevUserData(), prevOutNum) })
        {
            receiver.peopleInFromOther(num, user.hasVirus);
            closedFacForNewVirus(receiver);
        }
    }

    /// <summary>Buys one card of a kind; false when the kind is not for sale, the cash is short or the deck is empty.</summary>
    public bool buy(UserData user, CARD_TYPE cType)
    {
        var price = gs.calcRate(gd.Cards.getPrice(cType));
        if (price <= 0 || user.cash < price || gs.getCardCount(cType) <= 0)
        {
            return false;
        }
        switch (cType)
        {
            case CARD_TYPE.S_FAC:
                var s = gs.getSFac();
                user.luckNum += gs.getFacScore(s, user);
                user.hand.sFacs.Add(s);
                break;
            case CARD_TYPE.L_FAC:
                var l = gs.getLFac();
                user.luckNum += gs.getFacScore(l, user);
                user.hand.lFacs.Add(l);
                break;
            case CARD_TYPE.NP_FAC:
                user.hand.npFacs.Add(gs.getNpFac());
                break;
            default:
                var p = gs.getPolicy();
                user.luckNum += gs.getPolicyScore(p, user);
                user.hand.policies.Add(p);
                break;
        }
        user.cash -= price;
        return true;
    }

    /// <summary>Builds the hand card at <paramref name="index"/>; none, and the hand unchanged, when it cannot.</summary>
    public BuiltData? build(UserData user, CARD_TYPE cType, int index, bool paysCost)
    {
        var data = HandCardData(user, cType, index);
        if (data == null)
        {
            return null;
        }
        var built = createBuiltData(user, cType, data, paysCost);
        if (built == null)
        {
            return null;
        }
        switch (cType)
        {
            case CARD_TYPE.S_FAC:
                user.hand.getSFac(index);
                break;
            case CARD_TYPE.L_FAC:
                user.hand.getLFac(index);
                break;
            default:
                user.hand.getNpFac(index);
                break;
        }
        user.addBuilt(built);
        return built;
    }

    /// <summary>Replaces the facility by its upgraded form, using up the permit; false when it has no upgrade or no permit is held.</summary>
    public bool upgrade(UserData user, BuiltData built)
    {
        var after = gd.getUpgradeFac(built.data);
        if (after == built.data || !GameData.canUpgrade(user, built.data))
        {
            return false;
        }
        var permit = built.cardType == CARD_TYPE.S_FAC ? GameData.Permit(built.data.getSFacType()) : GameData.Permit(built.data.getLFacType());
        var old = gs.calcRate(built.getOpeIncome());
        built.setData(after);
        user.hand.events.Remove(permit);
        user.totalIncome += gs.calcRate(built.getOpeIncome()) - old;
        return true;
    }

    /// <summary>A facility record for the current player, its cost charged when <paramref name="paysCost"/>.</summary>
    public BuiltData? createBuiltData(CARD_TYPE cType, FacCardData cardData, bool paysCost) =>
        gs.getUserData() is { } user ? createBuiltData(user, cType, cardData, paysCost) : null;

    /// <summary>A facility record for <paramref name="user"/>; none when <paramref name="paysCost"/> and the cash is short.</summary>
    public BuiltData? createBuiltData(UserData user, CARD_TYPE cType, FacCardData cardData, bool paysCost)
    {
        var cost = gs.calcRate(user.getFacCost(cardData));
        if (paysCost && user.cash < cost)
        {
            return null;
        }
        bIndex++;
        if (paysCost)
        {
            user.cash -= cost;
        }
        return new BuiltData(cType, bIndex) { data = cardData };
    }

    /// <summary>
    /// Pays <paramref name="money"/>; a shortfall becomes a bond owed to the receiver. Returns the amount paid,
    /// never more than the payer's cash and never negative.
    /// </summary>
    public int payMoney(int money, UserData payer, UserData receiver)
    {
        if (money <= 0)
        {
            return 0;
        }
        var paid = money;
        if (payer.cash < money)
        {
            paid = Math.Max(payer.cash, 0);
            payer.addGb(money - paid, receiver);
        }
        payer.cash -= paid;
        receiver.cash += paid;
        return paid;
    }

    public void builtToHand<T>(UserData user, BuiltData built, List<T> handFacs)
        where T : struct, Enum
    {
        unsetWorkerForBuilt(user, built);
        user.delBuilt(built);
        handFacs.Add((T)Enum.ToObject(typeof(T), built.data.getFacType()));
    }

    public void builtToHandAllS(UserData user)
    {
        var n = user.sBuilt.Count;
        for (var i = 0; i < n; i++)
        {
            builtToHand(user, user.sBuilt[0], user.hand.sFacs);
        }
    }

    public void unsetWorkerForBuilt(UserData user, BuiltData built)
    {
        if (built.isOperation())
        {
            user.totalIncome -= gs.calcRate(built.getIncome());
        }
        user.totalWorkers -= built.workers;
        user.nonWorkers += built.workers;
        built.workers = 0;
        if (built.isUpIncome)
        {
            built.isUpIncome = false;
            if (built.cardType == CARD_TYPE.S_FAC)
            {
                updateUpIncome(user, built.data.getSFacType());
            }
        }
    }

    /// <summary>Takes the workers off a staffed facility, or staffs an idle one as far as the unemployed allow.</summary>
    public void updateWorker(UserData user, BuiltData built)
    {
        var old = gs.calcRate(built.getIncome());
        if (built.workers > 0)
        {
            unsetWorkerForBuilt(user, built);
            return;
        }
        var data = built.data;
        if ((user.hasVirus && !data.canOpVirus()) || user.nonWorkers < data.getPeopleMin())
        {
            return;
        }
        if (data.getPeopleMin() == data.getPeopleMax())
        {
            user.totalIncome += old;
            Staff(user, built, data.getPeopleMin());
            if (built.cardType == CARD_TYPE.S_FAC)
            {
                updateUpIncome(user, data.getSFacType());
            }
            else
            {
                updateCampsiteIncome(user, built);
            }
        }
        else
        {
            var taken = Math.Min(user.nonWorkers, data.getPeopleMax());
            user.totalIncome += gs.calcRate(data.calcIncome(taken));
            Staff(user, built, taken);
        }
        gs.enableAutoAdjust();
    }

    /// <summary>Staffs idle facilities for the best income net of welfare; staffed facilities keep their workers.</summary>
    public void updateWorkerForIncomeByAuto(UserData user)
    {
        var candidates = user.sBuilt.Concat(user.lBuilt)
            .Where(b => b.workers == 0 && (!user.hasVirus || b.data.canOpVirus()))
            .ToList();
        if (candidates.Count == 0)
        {
            return;
        }
        var search = SearchWorkers(user, candidates);
        resetBuiltData(candidates);
        foreach (var built in search.BestChoice.Where(b => b != search.BestOpen))
        {
            updateWorker(user, built);
        }
        if (search.BestOpen != null)
        {
            updateWorker(user, search.BestOpen);
        }
        updateCampsiteIncome(user);
    }

    /// <summary>
    /// The search of the automatic assignment over <paramref name="candidates"/>: ordered by the per-worker key
    /// (which also marks the bonus candidates), then by workers needed, then by kind, and run.
    /// </summary>
    internal WorkerSearch SearchWorkers(UserData user, List<BuiltData> candidates)
    {
        var keys = candidates.ToDictionary(b => b, b => getIncomeRateForAuto(user, b));
        var ordered = candidates
            .OrderByDescending(b => keys[b])
            .ThenByDescending(b => b.data.getPeopleMin())
            .ThenBy(b => b.data.getFacType())
            .ToList();
        var search = new WorkerSearch(ordered, ordered.Select(b => keys[b]).ToList(), user.nonWorkers, gs.getWelfare());
        search.Run();
        return search;
    }

    public void resetAllBuilt(UserData user)
    {
        user.nonWorkers += user.totalWorkers;
        user.totalWorkers = 0;
        user.totalIncome = 0;
        resetBuiltData(user.sBuilt);
        resetBuiltData(user.lBuilt);
        resetBuiltData(user.npBuilt);
        updateCampsiteIncome(user);
        if (user.totalIncome != 0)
        {
            LogIncomeBug(user);
        }
    }

    /// <summary>Closes the facilities that cannot run while the player has the virus.</summary>
    public void closedFacForNewVirus(UserData user)
    {
        if (!user.hasVirus)
        {
            return;
        }
        updateCampsiteIncome(user);
        foreach (var built in user.getBuilts().Where(b => !b.data.canOpVirus() && b.isOperation()))
        {
            user.totalIncome -= gs.calcRate(built.getIncome());
            user.nonWorkers += built.workers;
            user.totalWorkers -= built.workers;
            built.workers = 0;
        }
    }

    /// <summary>Raises or drops the chain bonus of the restaurants or clothes stores in operation.</summary>
    public void updateUpIncome(UserData user, CT_S_FAC type)
    {
        if (type is not (CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE))
        {
            return;
        }
        var target = GameData.getOps(type, user.sBuilt) >= INCOME_UP_NUM;
        foreach (var built in user.sBuilt.Where(b => b.data.getSFacType() == type && b.isOperation() && b.isUpIncome != target))
        {
            var up = gs.calcRate(built.data.getUpIncome()) - gs.calcRate(built.data.getIncome());
            user.totalIncome += target ? up : -up;
            built.isUpIncome = target;
        }
    }

    public void updateCampsiteIncome(UserData user)
    {
        foreach (var built in user.lBuilt)
        {
            updateCampsiteIncome(user, built);
        }
    }

    /// <summary>A campsite earns its raised income exactly while its owner has the virus.</summary>
    public void updateCampsiteIncome(UserData user, BuiltData built)
    {
        if (built.cardType != CARD_TYPE.L_FAC || built.data.getLFacType() != CT_L_FAC.CAMPSITE || built.isUpIncome == user.hasVirus)
        {
            return;
        }
        var old = gs.calcRate(built.getIncome());
        built.isUpIncome = user.hasVirus;
        if (built.isOperation())
        {
            user.totalIncome += gs.calcRate(built.getIncome()) - old;
        }
    }

    /// <summary>Idles every facility of the list and clears its bonus, touching no player totals.</summary>
    public static void resetBuiltData(List<BuiltData> builtList)
    {
        foreach (var built in builtList)
        {
            built.workers = 0;
            built.isUpIncome = false;
        }
    }

    /// <summary>The per-worker income by which the automatic assignment orders facilities; marks bonus candidates.</summary>
    public float getIncomeRateForAuto(UserData user, BuiltData built)
    {
        var data = built.data;
        if (built.cardType == CARD_TYPE.S_FAC)
        {
            var kind = data.getSFacType();
            var bonus = IsTheater(data)
                ? user.nonWorkers >= data.getPeopleMax()
                : kind is CT_S_FAC.RESTAURANT or CT_S_FAC.CLOTHES_STORE
                    && GameData.getSames(kind, user.sBuilt) >= INCOME_UP_NUM
                    && user.nonWorkers >= INCOME_UP_NUM * data.getPeopleMin();
            if (bonus)
            {
                built.isUpIncome = true;
                return data.getUpIncomeRate();
            }
        }
        return data.getIncomeRate();
    }

    /// <summary>The one facility kind whose staffing ranges between a minimum and a maximum.</summary>
    internal static bool IsTheater(FacCardData data) => data.getPeopleMin() != data.getPeopleMax();

    /// <summary>The card data of the hand card at <paramref name="index"/> of a facility kind; none when there is none.</summary>
    internal FacCardData? HandCardData(UserData user, CARD_TYPE cType, int index)
    {
        var cards = gd.Cards;
        var easy = cd.isEasy();
        return cType switch
        {
            CARD_TYPE.S_FAC when index >= 0 && index < user.hand.sFacs.Count => cards.getFacData(user.hand.sFacs[index], easy),
            CARD_TYPE.L_FAC when index >= 0 && index < user.hand.lFacs.Count => cards.getFacData(user.hand.lFacs[index], easy),
            CARD_TYPE.NP_FAC when index >= 0 && index < user.hand.npFacs.Count => cards.getFacData(user.hand.npFacs[index]),
            _ => null,
        };
    }

    private static void Staff(UserData user, BuiltData built, int workers)
    {
        built.workers = workers;
        user.totalWorkers += workers;
        user.nonWorkers -= workers;
    }

    private static void LogIncomeBug(UserData user) => Log.Line("rules", "### bug occur totalIncome=" + user.totalIncome);
}
