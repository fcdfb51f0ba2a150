/*
 * Stands in for the match's controller so that tests can read a CPU player's decisions as plain
 * text. Requests append a line to Calls in the order they arrive, while display, worker and
 * notification calls are silently dropped. The Waits, Skips and SkipCount properties feed the
 * answers the CPU asks for. The game state is shared with the test, and usePolicy is the only
 * method that alters it.
 */
namespace Statecraft.Core.Tests.Cpu;

/// <summary>An <see cref="IPlayController"/> that changes nothing and records every state-changing call as a line.</summary>
internal sealed class RecordingPlayController(GameState gs) : IPlayController
{
    /// <summary>
    /// Tests compare these lines exactly, so a changed word, argument order or separator breaks
    /// their expectations.
    /// </summary>
    public readonly List<string> Calls = [];

    public bool Waits { get; set; }

    public bool Skips { get; set; }

    public int SkipCount { get; set; }

    /// <summary>Policies are refused (the card stays in the hand) instead of being recorded as played.</summary>
    public bool Refuses { get; set; }

    public GameState getGameState() => gs;

    public void syncTurnAnimationFinish(UserData user)
    {
    }

    public bool waitsOtherUser() => Waits;

    public void syncDisplay(UserData update, UserData? prior)
    {
    }

    public void handleMoneyReport(UserData user) => Calls.Add("handleMoneyReport");

    public void handlePeopleInc(UserData user) => Calls.Add("handlePeopleInc");

    public void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum) => Calls.Add($"handlePeopleDec {nextOutNum} {prevOutNum}");

    public void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy)
    {
        // The line is logged even when the policy is refused, so a test sees the attempt. A
        // missing target is written as -1, as in "usePolicy QUARANTINE -1 0 NONE".
        Calls.Add($"usePolicy {policy} {other?.id ?? -1} {index} {deletePolicy}");
        if (!Refuses)
        {
            // Marks the kind as already played in the match, which the CPU's pause after a
            // first-time policy depends on.
            gs.usePolicy.Add(policy);
        }
    }

    public void closedFacForNewVirus(UserData user) => Calls.Add("closedFacForNewVirus");

    public void buyCard(UserData user, CARD_TYPE cType) => Calls.Add($"buyCard {cType}");

    public void buildFac(UserData user, CARD_TYPE cType, int index) => Calls.Add($"buildFac {cType} {index}");

    public void upgrade(UserData user, int builtIndex) => Calls.Add($"upgrade {builtIndex}");

    public void destroyBuilt(UserData user, CT_S_FAC type) => Calls.Add($"destroyBuilt {type}");

    public void destroyPolicy(UserData user, CT_POLICY policy, bool used) => Calls.Add($"destroyPolicy {policy}");

    /// <summary>
    /// Worker changes leave no line, so expected call lists need not mention them.
    /// </summary>
    public void resetWorker(UserData user)
    {
    }

    public void setWorkerForIncomeByAuto(UserData user)
    {
    }

    public void setWorkerForLaboByAuto(UserData user)
    {
    }

    public void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed)
    {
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

    /// <summary>
    /// Logs the board index only; the facility stays built and handFacs is not filled.
    /// </summary>
    public void builtToHand<T>(UserData user, BuiltData built, List<T> handFacs) where T : struct, Enum =>
        Calls.Add($"builtToHand {built.bIndex}");

    public void builtToHandAllS(UserData user) => Calls.Add("builtToHandAllS");

    public void handleCardEventForCpu(UserData user, UserData? target) => Calls.Add($"handleCardEventForCpu {target?.id ?? -1}");

    public bool isSkip() => Skips;

    public int getSkipCount() => SkipCount;
}
