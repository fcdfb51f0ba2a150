/*
 * Stands in for the controller behind the dialogs, so that a test can press something and compare
 * the resulting text in Calls. Nothing is carried out: the handlers only append a line, in call
 * order, and the game state passed in is handed back unchanged. Arguments that a line leaves out,
 * often the acting user, cannot be checked through it.
 */
namespace Statecraft.Core.Tests.Presentation;

/// <summary>An owner of the dialogs that writes down every action as "operation(arguments)".</summary>
internal sealed class RecordingUI(GameState? gs) : IUIController
{
    public readonly List<string> Calls = [];

    /// <summary>
    /// Set by setSyncWait, which adds no line to Calls; nothing in this class clears it again.
    /// </summary>
    public bool Waits;

    public GameState? getGameState() => gs;

    public void setSyncWait() => Waits = true;

    /// <summary>
    /// Passing a null state to the constructor gives a controller that is not yet initialized.
    /// </summary>
    public bool isInitialized() => gs != null;

    /// <summary>
    /// The flag is written as C# prints it, for example "handleCardEvent(0, True)".
    /// </summary>
    public void handleCardEvent(UserData user, bool usesPolicy) => Calls.Add($"handleCardEvent({user.id}, {usesPolicy})");

    /// <summary>
    /// The updates flag is not written down.
    /// </summary>
    public void handleMoneyReport(UserData user, bool updates) => Calls.Add($"handleMoneyReport({user.id})");

    public void handlePeopleInc(UserData user) => Calls.Add($"handlePeopleInc({user.id})");

    public void handlePeopleDec(UserData user, int p1, int p2) => Calls.Add($"handlePeopleDec({user.id}, {p1}, {p2})");

    public void handleBuy(UserData user, CARD_TYPE cType) => Calls.Add($"handleBuy({cType})");

    public void handleBuild(UserData user, CARD_TYPE cType, int index) => Calls.Add($"handleBuild({cType}, {index})");

    public void handlePolicy(UserData user, CT_POLICY policy) => Calls.Add($"handlePolicy({policy})");

    public void usePolicy(UserData user, CT_POLICY policy, int index) => Calls.Add($"usePolicy({policy}, {index})");

    /// <summary>
    /// Shares its name with the overload above; the extra player id in the middle tells the two
    /// apart in Calls.
    /// </summary>
    public void usePolicy(UserData user, CT_POLICY policy, UserData other, int index) => Calls.Add($"usePolicy({policy}, {other.id}, {index})");

    public void handleUpgrade(UserData user, BuiltData built) => Calls.Add($"handleUpgrade({built.bIndex})");

    /// <summary>
    /// Of the stack, only the event type is recorded.
    /// </summary>
    public void handleCardSelect(UserData user, DcDataStack ds) => Calls.Add($"handleCardSelect({ds.eventType})");

    public void timeoutCardSelect(UserData user, int num) => Calls.Add($"timeoutCardSelect({num})");

    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target) => Calls.Add($"handlePlayerSelect({eType}, {target.id})");

    /// <summary>
    /// Reports success to the caller every time, so the path for a refused target cannot be reached
    /// with this class.
    /// </summary>
    public bool handlePlayerSelect(UserData user, CT_POLICY policy, UserData target)
    {
        Calls.Add($"handlePlayerSelect({policy}, {target.id})");
        return true;
    }

    public void handleOtherFac(UserData user, DcDataStack ds) => Calls.Add("handleOtherFac");

    public void handleSetWorker(UserData user, int builtIndex) => Calls.Add($"handleSetWorker({builtIndex})");

    public void handleResetWorker(UserData user) => Calls.Add("handleResetWorker");

    public void handleSetWorkerByAuto1(UserData user) => Calls.Add("handleSetWorkerByAuto1");

    public void handleSetWorkerByAuto2(UserData user) => Calls.Add("handleSetWorkerByAuto2");

    public void disconnectHost() => Calls.Add("disconnectHost");

    public bool isSkip() => false;
}
