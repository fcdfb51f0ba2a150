/*
 * Applies the moves of the tutorial match to the shared state gs and then redraws through Refresh.
 * Calls arrive through two interfaces: the IPlayController side also words a CPU player's move in
 * the message area, while the explicit IUIController versions change the state silently. The turn
 * stage gs.ts goes from EVENT, set when a turn starts, to MONEY_REPORT, PEOPLE_INC and FREE as
 * ResolveEvent, ReportIncome and PeopleInc run in that order. Moves outside the script either do
 * nothing or end in Invalid, which only logs.
 */
namespace Statecraft.Core.Tutorial;

/// <summary>The rules of the tutorial match, as the CPU handlers and the dialogs call them.</summary>
public sealed partial class TutorialController
{
    public GameState getGameState() => gs;

    GameState? IUIController.getGameState() => gs;

    public void syncTurnAnimationFinish(UserData user)
    {
    }

    public bool waitsOtherUser() => false;

    public void syncDisplay(UserData update, UserData? prior) => Refresh();

    public void handleMoneyReport(UserData user)
    {
        // Runs first, so that the message shows totalIncome as the rule left it.
        ReportIncome(user);
        Show(MESSAGE_TYPE.REPORT, user, Money(user.totalIncome));
    }

    public void handlePeopleInc(UserData user)
    {
        PeopleInc(user);
        Show(MESSAGE_TYPE.INC, user, Number(gs.peopleInc[0]));
    }

    public void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum)
    {
        decPeople(user, nextOutNum, prevOutNum);
        // The message gives both groups as one number: 2 and 1 are shown as 3.
        Show(MESSAGE_TYPE.DEC, user, Number(nextOutNum + prevOutNum));
        Refresh();
    }

    public void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy) => Invalid();

    void IPlayController.closedFacForNewVirus(UserData user) => Invalid();

    public void buyCard(UserData user, CARD_TYPE cType)
    {
        // Only a purchase that succeeds is announced, but the boards are redrawn either way. The
        // cast relies on CARD_T_KEY and CARD_TYPE sharing their numbers.
        if (buy(user, cType))
        {
            Show(MESSAGE_TYPE.BUY, user, tdl.getCardTypeNameStr((CARD_T_KEY)cType));
        }
        Refresh();
    }

    public void buildFac(UserData user, CARD_TYPE cType, int index)
    {
        // A null result means nothing was built, and then no message appears.
        if (build(user, cType, index, true) is { } built)
        {
            Show(MESSAGE_TYPE.BUILD, user, formatter.FacIndexToTitle(GameData.facToIndex(built)));
        }
        Refresh();
    }

    void IPlayController.upgrade(UserData user, int builtIndex) => Invalid();

    public void destroyBuilt(UserData user, CT_S_FAC type) => Invalid();

    public void destroyPolicy(UserData user, CT_POLICY policy, bool used)
    {
        user.hand.policies.Remove(policy);
        Refresh();
    }

    public void resetWorker(UserData user)
    {
        resetAllBuilt(user);
        Refresh();
    }

    public void setWorkerForIncomeByAuto(UserData user)
    {
        updateWorkerForIncomeByAuto(user);
        Refresh();
    }

    public void setWorkerForLaboByAuto(UserData user)
    {
    }

    public void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed)
    {
        // The test is whose turn it is, not who the message is about: NextTurn hides this area on
        // the human's turn. targetRed is not used.
        if (!IsHumanTurn)
        {
            message?.addText(tdl.getMessageStr(type, pre, str, suf), allRed);
        }
    }

    public void notifyEvent(RuleMessage message)
    {
    }

    public void notifyMoveMoney(UserData to, UserData from)
    {
    }

    public void notifyMovePeople(UserData to, UserData from)
    {
    }

    void IPlayController.builtToHand<T>(UserData user, BuiltData built, List<T> handFacs) => Invalid();

    void IPlayController.builtToHandAllS(UserData user) => Invalid();

    public void handleCardEventForCpu(UserData user, UserData? target) => ResolveEvent(user, false);

    /// <summary>The skip mode; the one frame in which the tutorial taps the blocked construction list for the player counts too.</summary>
    public bool isSkip() => skipMode || tapsForPlayer;

    public int getSkipCount() => SKIP_COUNT;

    /// <summary>
    /// Only raises a flag; the next update that gets past the abort dialog lowers it and closes the
    /// open dialog.
    /// </summary>
    public void setSyncWait() => syncWait = true;

    public bool isInitialized() => true;

    public void handleCardEvent(UserData user, bool usesPolicy) => ResolveEvent(user, usesPolicy);

    public void handleMoneyReport(UserData user, bool updates) => ReportIncome(user);

    /// <summary>
    /// Explicit because the public method of the same signature also calls Show; this one leaves
    /// the message out.
    /// </summary>
    void IUIController.handlePeopleInc(UserData user) => PeopleInc(user);

    void IUIController.handlePeopleDec(UserData user, int p1, int p2)
    {
        decPeople(user, p1, p2);
        Refresh();
    }

    /// <summary>The player's purchase is made, so that the card detail that follows shows the card bought.</summary>
    public void handleBuy(UserData user, CARD_TYPE cType)
    {
        buy(user, cType);
        Refresh();
    }

    public void handleBuild(UserData user, CARD_TYPE cType, int index)
    {
        build(user, cType, index, true);
        Refresh();
    }

    public void handlePolicy(UserData user, CT_POLICY policy)
    {
    }

    public void usePolicy(UserData user, CT_POLICY policy, int index)
    {
    }

    public void usePolicy(UserData user, CT_POLICY policy, UserData other, int index)
    {
    }

    public void handleUpgrade(UserData user, BuiltData built)
    {
        upgrade(user, built);
        Refresh();
    }

    public void handleCardSelect(UserData user, DcDataStack ds)
    {
    }

    public void timeoutCardSelect(UserData user, int num)
    {
    }

    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target)
    {
    }

    /// <summary>The war card declares war at once; every other choice of a player does nothing here.</summary>
    public bool handlePlayerSelect(UserData user, CT_POLICY policy, UserData target)
    {
        // Remove comes last on purpose: the card leaves the hand only when it is the war card and
        // no war is running. A player without the card gets false and nothing changes.
        if (policy != CT_POLICY.WAR || gs.warData != null || !user.hand.policies.Remove(CT_POLICY.WAR))
        {
            return false;
        }
        // The war is only declared here; UpdateWar counts it down once the script reaches its
        // WAR_WAIT line.
        gs.warData = new WarData(user, target, false, cd.getWarWaitTime());
        Refresh();
        return true;
    }

    public void handleOtherFac(UserData user, DcDataStack ds)
    {
    }

    public void handleSetWorker(UserData user, int builtIndex)
    {
        // An index without a facility changes nothing and only redraws.
        if (user.getBuiltData(builtIndex) is { } built)
        {
            updateWorker(user, built);
        }
        Refresh();
    }

    public void handleResetWorker(UserData user) => resetWorker(user);

    public void handleSetWorkerByAuto1(UserData user) => setWorkerForIncomeByAuto(user);

    public void handleSetWorkerByAuto2(UserData user)
    {
    }

    public void disconnectHost()
    {
    }

    private void ResolveEvent(UserData user, bool usesPolicy)
    {
        // The stage moves on before the event is handled, so code reached from ec.handle already
        // sees MONEY_REPORT.
        gs.ts = TURN_STAT.MONEY_REPORT;
        ec.handle(user, usesPolicy);
        Refresh();
    }

    private void ReportIncome(UserData user)
    {
        gs.ts = TURN_STAT.PEOPLE_INC;
        reportIncome(user);
        Refresh();
    }

    /// <summary>Only the turn's fixed increase arrives: no clinics, hospitals, birth-rate halving or recovery.</summary>
    private void PeopleInc(UserData user)
    {
        gs.ts = TURN_STAT.FREE;
        // Slot 0 holds the increase NextTurn stored for this turn. It is not cleared here, so a
        // second call in the same turn would add it again.
        user.nonWorkers += gs.peopleInc[0];
        Refresh();
    }

    /// <summary>A CPU player's move in the other-players area, worded as the match words it.</summary>
    private void Show(MESSAGE_TYPE type, UserData user, string main)
    {
        // The human's own moves are not reported, which lets one rule method serve every seat.
        if (user != Human)
        {
            message?.addText(tdl.getMessageStr(type, "", main, ""), false);
        }
    }

    private static string Money(int amount) => Number(amount) + "G";

    /// <summary>
    /// Invariant culture keeps the digits and sign the same on every device.
    /// </summary>
    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
