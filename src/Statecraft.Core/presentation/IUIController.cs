namespace Statecraft.Core.Presentation;

/// <summary>
/// What the dialogs act through: the state, the wait for the host's next display sync, and the player's
/// choices, which the match display sends to the host as commands.
/// </summary>
public interface IUIController
{
    GameState? getGameState();

    /// <summary>The dialog flow pauses until the host's next display sync.</summary>
    void setSyncWait();

    bool isInitialized();

    void handleCardEvent(UserData user, bool usesPolicy);

    /// <summary>Sends the income report's close; with <paramref name="updates"/> every player's information is refreshed.</summary>
    void handleMoneyReport(UserData user, bool updates);

    void handlePeopleInc(UserData user);

    /// <summary><paramref name="p1"/> people go to the next player, <paramref name="p2"/> to the previous one.</summary>
    void handlePeopleDec(UserData user, int p1, int p2);

    void handleBuy(UserData user, CARD_TYPE cType);

    void handleBuild(UserData user, CARD_TYPE cType, int index);

    /// <summary>Plays a policy that needs no further choice; the others continue in a selection dialog.</summary>
    void handlePolicy(UserData user, CT_POLICY policy);

    void usePolicy(UserData user, CT_POLICY policy, int index);

    void usePolicy(UserData user, CT_POLICY policy, UserData other, int index);

    void handleUpgrade(UserData user, BuiltData built);

    void handleCardSelect(UserData user, DcDataStack ds);

    /// <summary>A card selection whose time ran out: the first <paramref name="num"/> entries are given.</summary>
    void timeoutCardSelect(UserData user, int num);

    void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target);

    /// <summary>Sends a policy aimed at <paramref name="target"/>; false when nothing was played. A spy's outcome comes from the host.</summary>
    bool handlePlayerSelect(UserData user, CT_POLICY policy, UserData target);

    void handleOtherFac(UserData user, DcDataStack ds);

    void handleSetWorker(UserData user, int builtIndex);

    void handleResetWorker(UserData user);

    void handleSetWorkerByAuto1(UserData user);

    void handleSetWorkerByAuto2(UserData user);

    /// <summary>The player closed the lost-host dialog.</summary>
    void disconnectHost();

    /// <summary>Every dialog acts as if its main button had been pressed (the tutorial's automatic step).</summary>
    bool isSkip();
}
