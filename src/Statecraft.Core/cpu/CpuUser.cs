namespace Statecraft.Core.Cpu;

/// <summary>
/// The handler of a computer seat. Once per action tick it takes the first move of a fixed priority list:
/// the phases of its turn, then upgrading, building, a money-making policy, buying, another policy, and finally
/// giving away idle people to end the turn. A Gentle player spoils some of those choices (<see cref="CpuSlack"/>);
/// a Strong one upgrades first and then weighs every open move of its free phase (<see cref="Lookahead"/>). It acts
/// only through <see cref="IPlayController"/>.
/// </summary>
public sealed partial class CpuUser : IUserHandler, IHandlerMemory
{
    /// <summary>
    /// Frames in one step of CPU speed.
    /// </summary>
    public const int PROC_TIMING = 30;

    /// <summary>Extra frames of the pause after a war or a policy kind played for the first time in the match.</summary>
    private const int FIRST_POLICY_PAUSE = 240;

    /// <summary>The order in which policy cards are given up when one must go; the victim card never goes.</summary>
    internal static readonly CT_POLICY[] delPriority =
    [
        CT_POLICY.QUARANTINE, CT_POLICY.ADHESION, CT_POLICY.NEW_DEAL, CT_POLICY.SPY, CT_POLICY.WAR,
        CT_POLICY.M_AND_A, CT_POLICY.R_AND_D, CT_POLICY.INOVATION, CT_POLICY.LAND_USE, CT_POLICY.PATENT,
        CT_POLICY.CURRENCY, CT_POLICY.TT_PLAN, CT_POLICY.IMMIGRATION, CT_POLICY.ABDUCTION,
    ];

    private readonly int speed;
    /// <summary>
    /// This and the next three fields stay null until init runs.
    /// </summary>
    private IPlayController pc = null!;
    private GameData gd = null!;
    private GameState gs = null!;
    private UserData data = null!;
    /// <summary>
    /// True with fewer than three CPU seats; target selection then ignores the laboratory rule that
    /// favours CPU leaders.
    /// </summary>
    private bool isMulti;
    private int counter;
    /// <summary>
    /// Cached result of data.getReqPeople(); it is only as fresh as the last updateReqPeople.
    /// </summary>
    private int reqPeople;
    private bool usesWar;

    /// <summary>Policy kinds the rules refused this turn; the CPU does not try them again until its next turn.</summary>
    private readonly HashSet<CT_POLICY> refused = [];

    /// <summary>Card types whose build the rules refused this turn; the CPU does not try them again until its next turn.</summary>
    private readonly HashSet<CARD_TYPE> refusedBuilds = [];

    /// <summary>The weaknesses of a Gentle player; none at Normal.</summary>
    private readonly CpuSlack? slack;

    /// <summary>False for the look-ahead's own seat in its rollouts, which weighs a move by what it does, not by the purchases a Normal player adds.</summary>
    internal bool buysCards = true;

    /// <summary>The thinking of a Strong player, which chooses its free-phase moves; none below Strong.</summary>
    private readonly Lookahead? lookahead;

    public CpuUser(CPU_SPEED cpuSpeed, CPU_LEVEL level = CPU_LEVEL.NORMAL, LookaheadBudget? budget = null)
    {
        speed = (int)cpuSpeed * PROC_TIMING + PROC_TIMING;
        slack = level == CPU_LEVEL.GENTLE ? new CpuSlack() : null;
        lookahead = level == CPU_LEVEL.STRONG ? new Lookahead(budget ?? LookaheadBudget.Default) : null;
    }

    /// <summary>The handler the rules are handed for a CPU seat.</summary>
    public static IUserHandler Seat(CPU_SPEED cpuSpeed, CPU_LEVEL level) => new CpuUser(cpuSpeed, level);

    /// <summary>Frames between two actions.</summary>
    public int Speed => speed;

    public USER_TYPE getType() => USER_TYPE.CPU;

    public void init(IPlayController pc, IHostNetwork? net, UserData data)
    {
        this.pc = pc;
        this.data = data;
        gs = pc.getGameState();
        gd = gs.gd;
        counter = speed;
        // Counted once, so gs.users must already hold the seats of the match.
        isMulti = gs.users.Count(u => u.isCpu()) < 3;
    }

    /// <summary>The action countdown, then the level's generator (its seed and samples): the weaknesses' at Gentle, the look-ahead's at Strong.</summary>
    public long[] memory() => LevelState is { } state ? [counter, state.Seed, state.Samples] : [counter];

    public bool remember(long[] memory)
    {
        if (memory.Length != (LevelState == null ? 1 : 3) || memory[0] is < int.MinValue or > int.MaxValue)
        {
            return false;
        }
        if (LevelState != null)
        {
            if (memory[1] is < int.MinValue or > int.MaxValue || memory[2] is < 0 or > ResumePoint.MAX_SAMPLES)
            {
                return false;
            }
            var state = new RandomSource.RandomState((int)memory[1], memory[2]);
            if (slack != null)
            {
                slack.State = state;
            }
            else
            {
                lookahead!.State = state;
            }
        }
        counter = (int)memory[0];
        return true;
    }

    /// <summary>The generator of the seat's level, if it has one.</summary>
    private RandomSource.RandomState? LevelState => slack?.State ?? lookahead?.State;

    public bool isTarget(UserData user) => user == data;

    public bool isDisconnected() => false;

    public void initGameState()
    {
    }

    public void syncRemainSec()
    {
    }

    public void syncDisplay()
    {
    }

    public void nextTurn()
    {
        updateReqPeople();
        usesWar = false;
        refused.Clear();
        refusedBuilds.Clear();
        pc.syncTurnAnimationFinish(data);
    }

    public void notifyWarBegin(UserData attack, UserData defense)
    {
        var wars = data.hand.policies.Count(p => p == CT_POLICY.WAR);
        var joins = defense.id == data.id
            ? wars > 0
            : wars >= 2 && selectTopPlayer(true)?.id == attack.id;
        if (joins && slack?.skipsAttack(CT_POLICY.WAR) != true)
        {
            usesWar = true;
            pc.usePolicy(CT_POLICY.WAR, data, defense, 0, CT_POLICY.NONE);
        }
    }

    public void notifyWarEntry()
    {
    }

    public void notifyWarEnd(WarResult result)
    {
        if (gs.getUserData() == data)
        {
            updateWorker();
        }
    }

    public void forceFinishTurn()
    {
    }

    /// <summary>
    /// Answers at once by giving back the lowest earners, whatever the event type.
    /// </summary>
    public bool selectByEvent(CT_EVENT type, int num)
    {
        destroyLowIncomeBuilt(num);
        return false;
    }

    public bool update()
    {
        if (pc.waitsOtherUser())
        {
            return false;
        }
        counter--;
        if (counter >= 0)
        {
            // A Strong player thinks while it waits for its next move.
            if (lookahead != null && gs.ts == TURN_STAT.FREE && counter == speed - 1 && doFacUpgrade() == null)
            {
                lookahead.think((GameController)pc, data, candidateMoves());
            }
            return false;
        }
        counter = pc.isSkip() ? pc.getSkipCount() : speed;
        switch (gs.ts)
        {
            case TURN_STAT.MONEY_REPORT:
                pc.handleMoneyReport(data);
                break;
            case TURN_STAT.PEOPLE_INC:
                pc.handlePeopleInc(data);
                if (slack?.staffsLate() != true)
                {
                    updateWorker();
                }
                break;
            case TURN_STAT.FREE:
                return freeAction();
            default:
                pc.handleCardEventForCpu(data, selectTopPlayer(true));
                break;
        }
        return false;
    }

    /// <summary>One move of the free phase; true when nothing is left to do and the turn is over.</summary>
    private bool freeAction()
    {
        if (doFacUpgrade() is { } upgradable)
        {
            pc.upgrade(data, upgradable.bIndex);
            updateWorker();
            return false;
        }
        if (lookahead != null)
        {
            return lookaheadMove(lookahead);
        }
        if (!refusedBuilds.Contains(CARD_TYPE.NP_FAC) && doNpFacBuild() is var np and >= 0)
        {
            buildFacility(CARD_TYPE.NP_FAC, np);
        }
        else if (!refusedBuilds.Contains(CARD_TYPE.L_FAC) && doLFacBuild() is var l and >= 0)
        {
            buildFacility(CARD_TYPE.L_FAC, l);
        }
        else if (!refusedBuilds.Contains(CARD_TYPE.S_FAC) && doSFacBuild() is var s and >= 0)
        {
            buildFacility(CARD_TYPE.S_FAC, s);
        }
        else if (doPolicyNeedMoney() is var merger and >= 0)
        {
            usePolicy(data.hand.policies[merger]);
        }
        else if (chooseBuy() is var buy and not CARD_TYPE.MAX && slack?.skipsBuy() != true)
        {
            pc.buyCard(data, buy);
        }
        else if (doPolicy() is var policy and >= 0)
        {
            usePolicy(data.hand.policies[policy]);
        }
        else
        {
            calcDecPeople();
            return true;
        }
        return false;
    }

    /// <summary>A Strong player's move: the open move its look-ahead weighs best.</summary>
    private bool lookaheadMove(Lookahead lookahead)
    {
        var moves = candidateMoves();
        if (moves.Count == 1)
        {
            return play(moves[0]);
        }
        if (lookahead.take((GameController)pc, data, moves) is not { } move)
        {
            counter = 0;
            return false;
        }
        return play(move);
    }

    private CARD_TYPE chooseBuy()
    {
        if (!buysCards)
        {
            return CARD_TYPE.MAX;
        }
        if (doNpFacBuy())
        {
            return CARD_TYPE.NP_FAC;
        }
        if (doPolicyBuy())
        {
            return CARD_TYPE.POLICY;
        }
        if (doLFacBuy())
        {
            return CARD_TYPE.L_FAC;
        }
        return doSFacBuy() ? CARD_TYPE.S_FAC : CARD_TYPE.MAX;
    }

    private void buildFacility(CARD_TYPE cType, int index)
    {
        var built = data.getBuiltCount();
        pc.buildFac(data, cType, index);
        if (data.getBuiltCount() == built)
        {
            refusedBuilds.Add(cType);
            return;
        }
        if (slack?.staffsLate() == true)
        {
            pc.syncDisplay(data, data);
            return;
        }
        updateWorker();
    }

    /// <summary>Re-places every person with the rules' automatic placement.</summary>
    private void updateWorker()
    {
        // Everyone is taken off first; income facilities are then served before the laboratory.
        // reqPeople is read last so that it reflects the new placement.
        pc.resetWorker(data);
        pc.setWorkerForIncomeByAuto(data);
        pc.setWorkerForLaboByAuto(data);
        pc.syncDisplay(data, data);
        updateReqPeople();
    }

    private void updateReqPeople() => reqPeople = data.getReqPeople();

    private void calcDecPeople()
    {
        gs.calcDecPeople(data, reqPeople, out var prev, out var next);
        // Mind the order: gs.calcDecPeople gives prev then next, while handlePeopleDec takes next
        // first.
        pc.handlePeopleDec(data, next, prev);
    }

    /// <summary>Plays <paramref name="policy"/> on <paramref name="aim"/>, or on the usual target when none is given.</summary>
    private void usePolicy(CT_POLICY policy, UserData? aim = null)
    {
        var firstOfKind = !gs.usePolicy.Contains(policy);
        UserData? target = null;
        var index = 0;
        var deletePolicy = CT_POLICY.NONE;
        switch (policy)
        {
            case CT_POLICY.WAR:
            case CT_POLICY.ABDUCTION:
                target = aim ?? selectTopPlayer(true);
                break;
            case CT_POLICY.SPY:
                target = enableAutoAdjust() ? selectTopPlayer(true) : selectTopQuarantinePlayer();
                break;
            case CT_POLICY.PATENT:
                var others = gs.getOthers(data);
                index = getPatentIndex(GameData.calcPatent(data, others, gs.getRate()), others);
                break;
            case CT_POLICY.M_AND_A:
                target = aim ?? selectTopPlayer(true);
                index = target == null ? 0 : selectManyMoneyBuilt(target, false)?.bIndex ?? 0;
                break;
            case CT_POLICY.TT_PLAN:
                target = aim ?? selectTopPlayer(true);
                var taken = target == null ? null
                    : enableAutoAdjust() ? selectManyMoneyBuilt(target, true)
                    : selectManyWorkersBuilt(target);
                index = taken?.bIndex ?? 0;
                break;
            case CT_POLICY.VICTIM_CARD:
                deletePolicy = selectDelPolicy();
                break;
        }
        var played = gs.usePolicy.Count;
        pc.usePolicy(policy, data, target, index, deletePolicy);
        if (gs.usePolicy.Count == played)
        {
            refused.Add(policy);
            return;
        }
        if (policy == CT_POLICY.R_AND_D)
        {
            pc.setWorkerForLaboByAuto(data);
            pc.syncDisplay(data, data);
        }
        else
        {
            updateWorker();
        }
        if ((policy == CT_POLICY.WAR || firstOfKind) && !pc.isSkip())
        {
            counter = speed * 2 + FIRST_POLICY_PAUSE;
        }
    }
}
