namespace Statecraft.Core.Rules;

/// <summary>
/// The host's authority over a running match: the turn cycle counted in frames, the phase operations with
/// their checks, buying, building and upgrading, waiting for other players and the display syncs. Every
/// operation reached by a player checks on the host what the device checks, and a refused request changes
/// nothing and sends nothing.
/// </summary>
public sealed partial class GameController : BPlayController, IPlayController
{
    /// <summary>Frames of turn time given back for each command of a human player.</summary>
    public const int ADJUST_RPC_TIME = 10;

    private const int FRAMES_PER_SECOND = 60;

    public IPlayController I;
    public readonly object @lock = new();
    public RandomSource random;
    public IHostNetwork? net;
    public int selfTurnIndex = -1;
    public List<UserData> waitUser = [];
    public int userTurnSec = 60;
    public bool isHost;
    public bool waitsToHost;
    public bool waitsTurnAnime;
    public bool finishTurnByUI;
    public bool isSingle;
    public bool isPause;
    public bool playsAllCpu;
    public int secCounter;

    /// <summary>
    /// An all-CPU match paced for spectators: the CPU players act at the configured CPU speed and a war's joining
    /// period lasts the configured war wait time, as beside a human, instead of skipping every wait. No effect on a
    /// match with a human seat.
    /// </summary>
    public bool PacedForSpectators { get; init; }

    public GameController(ConfigData cd, PlaySettings ps, GameData gd, CharList chars, Func<CPU_SPEED, CPU_LEVEL, IUserHandler> cpuSeat)
        : base(cd, ps, gd, chars, cpuSeat)
    {
        I = this;
        random = RandomSource.Create();
    }

    /// <summary>Raised with the operation's name at the end of every public operation that changed the state.</summary>
    public event Action<string>? OperationCompleted;

    /// <summary>Raised on a host as a match is about to be dealt: its state and handlers are made, nothing is drawn yet.</summary>
    public event Action? Dealing;

    /// <summary>Frames the rules of this match have run on this host: the clock a match's record counts in.</summary>
    public int frames { get; private set; }

    /// <summary>Raised when a turn is about to begin, before anything of it is drawn: the state is still the last turn's end.</summary>
    public event Action? TurnBeginning;

    /// <summary>
    /// Prepares a match. A host deals it, binds the handlers to their seats and begins the first turn; with no
    /// protocol end (a match on this machine only) every outbound message is skipped.
    /// </summary>
    public void init(bool isHost, IHostNetwork? net)
    {
        Prepare(isHost, net);
        if (!isHost)
        {
            return;
        }
        Dealing?.Invoke();
        lock (gs)
        {
            gs.init();
            Deal();
        }
    }

    /// <summary>A fresh state and handlers, the turn time and the flags of a new match.</summary>
    private void Prepare(bool isHost, IHostNetwork? net)
    {
        init();
        this.isHost = isHost;
        this.net = net;
        selfTurnIndex = ps.getPlayIndex();
        var allotted = cd.getAllottedTime();
        userTurnSec = allotted < 0 ? USER_SEC_MARK : allotted;
        isSingle = false;
        isPause = false;
        waitsToHost = false;
        waitsTurnAnime = false;
        finishTurnByUI = false;
        secCounter = 0;
        frames = 0;
        waitUser.Clear();
    }

    /// <summary>Binds the event resolver and the handlers to the dealt state, sends it and begins the first turn.</summary>
    private void Deal()
    {
        Bind();
        nextTurn();
        isSingle = CpuSeats() == gs.users.Count - 1;
    }

    /// <summary>Binds the event resolver and the handlers to the state and sends it.</summary>
    private void Bind()
    {
        ec.init(gs, this);
        for (var i = 0; i < userHandler.Length; i++)
        {
            userHandler[i].init(this, net, gs.users[i]);
        }
        foreach (var h in userHandler)
        {
            h.initGameState();
        }
        net?.initGameState();
        playsAllCpu = !PacedForSpectators && CpuSeats() == gs.users.Count;
    }

    /// <summary>One frame; true once the match is over.</summary>
    public bool update()
    {
        if (isPause)
        {
            return false;
        }
        if (!isHost || gs.isFinished)
        {
            return gs.isFinished;
        }
        frames++;
        if (waitsToHost)
        {
            return false;
        }
        var h = getUserHandler();
        if (waitsTurnAnime)
        {
            if (!h.isDisconnected())
            {
                return false;
            }
            waitsTurnAnime = false;
        }
        lock (gs)
        {
            AnswerForDisconnected();
            if (h.getType() == USER_TYPE.CPU)
            {
                if (h.update() && nextTurn())
                {
                    return true;
                }
            }
            else if (h.isDisconnected())
            {
                ReplaceByCpu(gs.getUserIndex());
            }
            if ((gs.warData == null || !updateWar()) && calcRemainSec())
            {
                if (waitUser.Count > 0)
                {
                    gs.remainSec++;
                }
                if (gs.remainSec < 0)
                {
                    handleTurnRemain();
                    return nextTurn();
                }
                foreach (var handler in userHandler)
                {
                    handler.syncRemainSec();
                }
                net?.syncRemainSec();
            }
            return finishTurnByUI && nextTurn();
        }
    }

    public GameState getGameState()
    {
        lock (@lock)
        {
            return gs;
        }
    }

    public UserData? getUser(int id) => gs.getUser(id);

    public bool isSelfTurn(GameState gs) => selfTurnIndex < 0 || selfTurnIndex == gs.getUserIndex();

    public void syncTurn(UserData user) => syncDisplay(false);

    /// <summary>The current player's device finished the turn banner; reports for anyone else are ignored.</summary>
    public void syncTurnAnimationFinish(UserData user)
    {
        if (IsCurrent(user))
        {
            waitsTurnAnime = false;
        }
    }

    public bool waitsOtherUser() => waitUser.Count > 0;

    /// <summary>Ends the current player's turn at the next frame; only from its free phase and not while a war is open.</summary>
    public void finishTurn(UserData user)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.FREE) || gs.warData != null)
            {
                return;
            }
            finishTurnByUI = true;
            Completed(nameof(finishTurn));
        }
    }

    /// <summary>The money report: income paid, laboratories counted, bonds serviced. True when bonds were paid.</summary>
    public bool handleMoneyReport(UserData user, bool sync)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.MONEY_REPORT))
            {
                return false;
            }
            adjustRpcTime();
            gs.ts = TURN_STAT.PEOPLE_INC;
            var paid = reportIncome(user);
            this.notifyEvent(MESSAGE_TYPE.REPORT, null, ec.Money(user.totalIncome - paid), null);
            if (sync)
            {
                if (paid > 0)
                {
                    syncDisplay(false);
                }
                else
                {
                    syncDisplay(user, user, false);
                }
            }
            Completed(nameof(handleMoneyReport));
            return paid > 0;
        }
    }

    public void handleMoneyReport(UserData user) => handleMoneyReport(user, true);

    /// <summary>People arrive from the dice, the clinics and the hospitals; the virus may heal.</summary>
    public void handlePeopleInc(UserData user, bool sync)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.PEOPLE_INC))
            {
                return;
            }
            adjustRpcTime();
            gs.ts = TURN_STAT.FREE;
            var dice = gs.peopleInc.Sum();
            var gain = (gs.decBirthRate ? (dice + 1) / 2 : dice)
                + GameData.getOps(CT_S_FAC.CLINIC, user.sBuilt)
                + GameData.getOps(CT_L_FAC.HOSPITAL, user.lBuilt);
            user.nonWorkers += gain;
            recoverVirus(user);
            if (waitUser.Count == 0)
            {
                gs.eventType = CT_EVENT.NONE;
            }
            this.notifyEvent(MESSAGE_TYPE.INC, null, gain.ToString(), null);
            if (sync)
            {
                syncDisplay(user, user, false);
            }
            Completed(nameof(handlePeopleInc));
        }
    }

    public void handlePeopleInc(UserData user) => handlePeopleInc(user, true);

    /// <summary>The end-of-turn release of unemployed people to the next and previous players.</summary>
    public void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.FREE) || nextOutNum < 0 || prevOutNum < 0 || nextOutNum > user.nonWorkers || prevOutNum > user.nonWorkers - nextOutNum)
            {
                return;
            }
            adjustRpcTime();
            decPeople(user, nextOutNum, prevOutNum);
            if (nextOutNum > 0)
            {
                net?.notifyMovePeople(gs.getNextUserData(), user);
            }
            if (prevOutNum > 0)
            {
                net?.notifyMovePeople(gs.getPrevUserData(), user);
            }
            this.notifyEvent(MESSAGE_TYPE.DEC, null, (nextOutNum + prevOutNum).ToString(), null);
            syncDisplay(false);
            Completed(nameof(handlePeopleDec));
        }
    }

    public void buyCard(UserData user, CARD_TYPE cType)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.FREE) || !buy(user, cType))
            {
                return;
            }
            adjustRpcTime();
            syncDisplay(false);
            this.notifyEvent(MESSAGE_TYPE.BUY, new RuleArgs.CardKind((CARD_T_KEY)cType));
            Completed(nameof(buyCard));
        }
    }

    /// <summary>
    /// Construction with payment for the current player in its free phase. A card that absorbs other facilities
    /// (the shopping mall) is built only through its own choice.
    /// </summary>
    public void buildFac(UserData user, CARD_TYPE cType, int index)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.FREE) || HandCardData(user, cType, index) is not { } data || data.isEvolution())
            {
                return;
            }
            if (buildFac(user, cType, index, true) != null)
            {
                adjustRpcTime();
            }
        }
    }

    /// <summary>Construction without checks; <paramref name="paysCost"/> false for the free constructions of policies.</summary>
    public BuiltData? buildFac(UserData user, CARD_TYPE cType, int index, bool paysCost)
    {
        lock (gs)
        {
            var built = build(user, cType, index, paysCost);
            if (built == null)
            {
                return null;
            }
            syncDisplay(user, user, true);
            this.notifyEvent(MESSAGE_TYPE.BUILD, new RuleArgs.FacilityPair(-1, GameData.facToIndex(built)));
            Completed(nameof(buildFac));
            return built;
        }
    }

    /// <summary>Upgrades the current player's facility with that identity; it must have an upgrade and the permit must be held.</summary>
    public void upgrade(UserData user, int builtIndex)
    {
        lock (gs)
        {
            if (!IsCurrent(user, TURN_STAT.FREE) || user.getBuiltData(builtIndex) is not { } built)
            {
                return;
            }
            var before = GameData.facToIndex(built);
            if (!upgrade(user, built))
            {
                return;
            }
            adjustRpcTime();
            var after = GameData.facToIndex(built);
            if (built.data.getLFacType() == CT_L_FAC.OIL_WELL2)
            {
                this.notifyEvent(MESSAGE_TYPE.UPGRADE_OIL, new RuleArgs.FacilityPair(-1, after));
            }
            else
            {
                this.notifyEvent(MESSAGE_TYPE.UPGRADE, new RuleArgs.FacilityPair(before, after));
            }
            syncDisplay(user, user, true);
            Completed(nameof(upgrade));
        }
    }

    /// <summary>
    /// The shopping mall: absorbs the chosen mall target, the first restaurant and the first clothes store, then
    /// builds the first mall card of the hand with payment. Refused unless the current player in its free phase
    /// holds a mall card it can pay, <paramref name="selected"/> matches the offered targets and marks one, and a
    /// restaurant and a clothes store are on the board.
    /// </summary>
    public void handleShoppingMallSelect(UserData user, bool[] selected)
    {
        lock (gs)
        {
            var targets = user.sBuilt.Where(b => b.data.targetsMall()).ToList();
            var mark = Array.IndexOf(selected, true);
            var mallIndex = user.hand.lFacs.IndexOf(CT_L_FAC.SHOPPING_MALL);
            if (!IsCurrent(user, TURN_STAT.FREE) || selected.Length != targets.Count || mark < 0 || mallIndex < 0)
            {
                return;
            }
            var target = targets[mark];
            var rest = user.sBuilt.Where(b => b != target).ToList();
            if (GameData.getSames(CT_S_FAC.RESTAURANT, rest) == 0
                || GameData.getSames(CT_S_FAC.CLOTHES_STORE, rest) == 0
                || HandCardData(user, CARD_TYPE.L_FAC, mallIndex) is not { } mall
                || user.cash < gs.calcRate(user.getFacCost(mall)))
            {
                return;
            }
            adjustRpcTime();
            unsetWorkerForBuilt(user, target);
            user.delBuilt(target);
            destroyBuilt(user, CT_S_FAC.RESTAURANT);
            destroyBuilt(user, CT_S_FAC.CLOTHES_STORE);
            syncDisplay(user, user, true);
            buildFac(user, CARD_TYPE.L_FAC, mallIndex, true);
            syncDisplay(user, user, true);
            Completed(nameof(handleShoppingMallSelect));
        }
    }

    /// <summary>Removes the first small facility of that type from the board, its workers taken off first.</summary>
    public void destroyBuilt(UserData user, CT_S_FAC type)
    {
        lock (gs)
        {
            if (user.sBuilt.Find(b => b.data.getSFacType() == type) is not { } built)
            {
                return;
            }
            unsetWorkerForBuilt(user, built);
            user.delBuilt(built);
            Completed(nameof(destroyBuilt));
        }
    }

    /// <summary>Toggles the workers of the current player's facility with that identity.</summary>
    public void setWorker(UserData user, int builtIndex)
    {
        lock (gs)
        {
            if (!IsCurrent(user) || user.getBuiltData(builtIndex) is not { } built)
            {
                return;
            }
            adjustRpcTime();
            updateWorker(user, built);
            syncDisplay(user, user, true);
            Completed(nameof(setWorker));
        }
    }

    public void resetWorker(UserData user, bool sync)
    {
        lock (gs)
        {
            if (sync && !IsCurrent(user))
            {
                return;
            }
            if (sync)
            {
                adjustRpcTime();
            }
            resetAllBuilt(user);
            if (sync)
            {
                syncDisplay(user, user, true);
            }
            Completed(nameof(resetWorker));
        }
    }

    /// <summary>The automatic income assignment; <paramref name="isSync"/> has no effect.</summary>
    public void setWorkerForIncomeByAuto(UserData user, bool check, bool isSync)
    {
        lock (gs)
        {
            if (check && !IsCurrent(user))
            {
                return;
            }
            if (check)
            {
                adjustRpcTime();
            }
            updateWorkerForIncomeByAuto(user);
            syncDisplay(user, user, true);
            Completed(nameof(setWorkerForIncomeByAuto));
        }
    }

    /// <summary>Staffs idle laboratories in list order while the unemployed suffice; none while the player has the virus.</summary>
    public void setWorkerForLaboByAuto(UserData user, bool sync)
    {
        lock (gs)
        {
            if (sync && !IsCurrent(user))
            {
                return;
            }
            if (sync)
            {
                adjustRpcTime();
            }
            if (!user.hasVirus)
            {
                foreach (var labo in user.npBuilt.Where(b => b.workers == 0).ToList())
                {
                    if (user.nonWorkers < labo.data.getPeopleMin())
                    {
                        break;
                    }
                    updateWorker(user, labo);
                    syncDisplay(user, user, true);
                }
            }
            if (sync)
            {
                syncDisplay(user, user, true);
            }
            Completed(nameof(setWorkerForLaboByAuto));
        }
    }

    /// <summary>Gives back turn time for a human's command.</summary>
    public void adjustRpcTime()
    {
        if (getUserHandler().getType() != USER_TYPE.CPU)
        {
            gs.secCounter -= ADJUST_RPC_TIME;
        }
    }

    /// <summary>Counts one frame of turn time; true when one second of turn time passed.</summary>
    public bool calcRemainSec()
    {
        secCounter++;
        if (secCounter % FRAMES_PER_SECOND == 0 && gs.getUserData() is { } user)
        {
            user.opeSec++;
        }
        if (gs.remainSec == USER_SEC_MARK)
        {
            return false;
        }
        gs.secCounter++;
        if (gs.secCounter < FRAMES_PER_SECOND)
        {
            return false;
        }
        gs.remainSec--;
        gs.secCounter = gs.remainSec < 0 ? FRAMES_PER_SECOND / 2 : 0;
        return true;
    }

    /// <summary>
    /// Starts the next turn; true when the match ended. No event card is drawn once the configured number of
    /// turns has been played.
    /// </summary>
    public bool nextTurn()
    {
        lock (gs)
        {
            TurnBeginning?.Invoke();
            finishTurnByUI = false;
            if (gs.getUserData() is { } ending)
            {
                ending.leaksInfo = false;
            }
            gs.turnCounter++;
            gs.secCounter = -FRAMES_PER_SECOND;
            gs.remainSec = userTurnSec;
            secCounter = 0;
            gs.eventNum = 0;
            gs.eventType = gs.turnCounter > gd.getEventNum() ? CT_EVENT.NONE : gs.getEvent();
            if (gs.eventType == CT_EVENT.NONE)
            {
                gs.isFinished = true;
                foreach (var h in userHandler)
                {
                    h.nextTurn();
                }
                net?.nextTurn();
                Completed(nameof(nextTurn));
                return true;
            }
            gs.ts = TURN_STAT.EVENT;
            var user = gs.getUserData()!;
            ec.handlePreProc(user);
            calcPeopleInc();
            gs.discardEvent(gs.eventType);
            waitsTurnAnime = true;
            foreach (var h in userHandler)
            {
                h.nextTurn();
            }
            net?.nextTurn();
            Completed(nameof(nextTurn));
            return false;
        }
    }

    /// <summary>Rolls the people-increase dice: the first <see cref="GameState.diceNum"/> entries 1 to 6, the rest 0.</summary>
    public void calcPeopleInc()
    {
        for (var i = 0; i < gs.peopleInc.Length; i++)
        {
            gs.peopleInc[i] = i < gs.diceNum ? random.Next(1, 7) : 0;
        }
    }

    /// <summary>From the second people increase after catching the virus, a turn without a die of 4 or more cures it.</summary>
    public void recoverVirus(UserData user)
    {
        if (!user.hasVirus)
        {
            return;
        }
        var first = user.virusProgress == 0;
        user.virusProgress++;
        if (!first && !gs.peopleInc.Take(gs.diceNum).Any(d => d >= 4))
        {
            user.hasVirus = false;
        }
        updateCampsiteIncome(user);
    }

    /// <summary>
    /// The release that lets the remaining unemployed be paid: (to the next player, to the previous one), the odd
    /// person to the next. With cash already negative everyone unemployed is released, nobody more.
    /// </summary>
    public (int Next, int Prev) autoPeopleDec(UserData user)
    {
        var welfare = gs.getWelfare();
        if (welfare <= 0 || user.cash >= user.nonWorkers * welfare)
        {
            return (0, 0);
        }
        var w = Math.Clamp(user.nonWorkers - user.cash / welfare, 0, user.nonWorkers);
        return (w / 2 + w % 2, w / 2);
    }

    /// <summary>Completes the current turn whose time ran out, asking nothing.</summary>
    public void handleTurnRemain()
    {
        lock (gs)
        {
            getUserHandler().forceFinishTurn();
            var user = gs.getUserData()!;
            while (true)
            {
                var before = gs.ts;
                switch (before)
                {
                    case TURN_STAT.EVENT:
                        handleCardEvent(user, false, false);
                        break;
                    case TURN_STAT.MONEY_REPORT:
                        handleMoneyReport(user, false);
                        break;
                    case TURN_STAT.PEOPLE_INC:
                        handlePeopleInc(user, false);
                        break;
                    default:
                        gs.ts = TURN_STAT.FREE;
                        var (next, prev) = autoPeopleDec(user);
                        handlePeopleDec(user, next, prev);
                        Completed(nameof(handleTurnRemain));
                        return;
                }
                if (gs.ts == before)
                {
                    gs.ts = before + 1;
                }
            }
        }
    }

    /// <summary>The whole state to every device; <paramref name="updatesBuilt"/> asks for the boards to be redrawn.</summary>
    public void syncDisplay(bool updatesBuilt)
    {
        gs.waitsOtherUser = waitUser.Count > 0;
        foreach (var h in userHandler)
        {
            h.syncDisplay();
        }
        net?.syncDisplay(updatesBuilt);
    }

    /// <summary>A change of <paramref name="update"/>, seen first by the device of <paramref name="prior"/>.</summary>
    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        gs.waitsOtherUser = waitUser.Count > 0;
        foreach (var h in userHandler)
        {
            h.syncDisplay();
        }
        net?.syncDisplay(update, prior, updatesBuilt);
    }

    public void syncDisplay(UserData update, UserData? prior) => syncDisplay(update, prior, true);

    public void notifyEvent(RuleMessage message) => net?.sendEvent(message);

    public void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed)
    {
    }

    public void notifyMoveMoney(UserData to, UserData from) => net?.notifyMoveMoney(to, from);

    public void notifyMovePeople(UserData to, UserData from) => net?.notifyMovePeople(to, from);

    /// <summary>A match of four CPU players skips every wait of the CPU players.</summary>
    public bool isSkip() => playsAllCpu;

    public int getSkipCount() => 0;

    /// <summary>How many operations have completed; a request that leaves it unchanged was refused.</summary>
    public int completedOperations { get; private set; }

    /// <summary>Counts the operation and raises <see cref="OperationCompleted"/>.</summary>
    internal void Completed(string operation)
    {
        completedOperations++;
        OperationCompleted?.Invoke(operation);
    }

    /// <summary>The player whose turn it is, on a host whose match runs (and, when given, in that phase).</summary>
    internal bool IsCurrent(UserData user, TURN_STAT? phase = null) =>
        isHost && !gs.isFinished && user == gs.getUserData() && (phase == null || gs.ts == phase);

    void IPlayController.buildFac(UserData user, CARD_TYPE cType, int index) => buildFac(user, cType, index, true);

    void IPlayController.resetWorker(UserData user)
    {
        lock (gs)
        {
            resetAllBuilt(user);
            Completed(nameof(resetWorker));
        }
    }

    void IPlayController.setWorkerForIncomeByAuto(UserData user) => setWorkerForIncomeByAuto(user, false, false);

    void IPlayController.setWorkerForLaboByAuto(UserData user) => setWorkerForLaboByAuto(user, false);

    void IPlayController.closedFacForNewVirus(UserData user)
    {
        lock (gs)
        {
            closedFacForNewVirus(user);
            Completed(nameof(closedFacForNewVirus));
        }
    }

    private int CpuSeats() => gs.users.Count(u => u.isCpu());

    private void ReplaceByCpu(int index)
    {
        Reseat(gs.users[index], NewCpuSeat(gs.users[index].set.charType), USER_TYPE.CPU, UserSet.NoConnection, MESSAGE_TYPE.SEAT_TO_CPU);
        Log.Line("rules", $"# seat {index} lost its device; a CPU player takes it");
    }

    /// <summary>
    /// A seat whose device came back: played from connection <paramref name="clientId"/> again, from the state its
    /// CPU player left. The host's network end calls it as a turn starts, before the turn is sent.
    /// </summary>
    public void returnSeat(UserData user, ulong clientId) => Reseat(user, new PlayerUser(), USER_TYPE.PLAYER, clientId, MESSAGE_TYPE.SEAT_BACK);

    /// <summary>Gives the player's seat to <paramref name="handler"/> and tells every device with the rule message <paramref name="told"/>, in red.</summary>
    private void Reseat(UserData user, IUserHandler handler, USER_TYPE type, ulong clientId, MESSAGE_TYPE told)
    {
        handler.init(this, net, user);
        userHandler[gs.users.IndexOf(user)] = handler;
        user.set.userType = type;
        user.set.clientId = clientId;
        isSingle = CpuSeats() == gs.users.Count - 1;
        notifyEvent(new RuleMessage(told, user, new RuleArgs.Players(user, null, true)));
    }
}
