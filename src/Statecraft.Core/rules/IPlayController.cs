namespace Statecraft.Core.Rules;

/// <summary>
/// What a seat's handler and the event resolver may ask of the rules: every phase step, purchase,
/// construction, policy and worker change, and the notifications. The member order is part of the contract.
/// </summary>
public interface IPlayController
{
    GameState getGameState();

    void syncTurnAnimationFinish(UserData user);

    bool waitsOtherUser();

    void syncDisplay(UserData update, UserData? prior);

    void handleMoneyReport(UserData user);

    void handlePeopleInc(UserData user);

    void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum);

    void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy);

    void closedFacForNewVirus(UserData user);

    void buyCard(UserData user, CARD_TYPE cType);

    void buildFac(UserData user, CARD_TYPE cType, int index);

    void upgrade(UserData user, int builtIndex);

    void destroyBuilt(UserData user, CT_S_FAC type);

    void destroyPolicy(UserData user, CT_POLICY policy, bool used);

    void resetWorker(UserData user);

    void setWorkerForIncomeByAuto(UserData user);

    void setWorkerForLaboByAuto(UserData user);

    void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed);

    /// <summary>A rule message to every device; <see cref="RuleMessages"/> builds the current player's.</summary>
    void notifyEvent(RuleMessage message);

    void notifyMoveMoney(UserData to, UserData from);

    void notifyMovePeople(UserData to, UserData from);

    /// <summary>Returns a built facility to the hand list of its kind.</summary>
    void builtToHand<T>(UserData user, BuiltData built, List<T> handFacs) where T : struct, Enum;

    void builtToHandAllS(UserData user);

    void handleCardEventForCpu(UserData user, UserData? target);

    bool isSkip();

    int getSkipCount();
}
