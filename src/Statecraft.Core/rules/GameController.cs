namespace Statecraft.Core.Rules;

/// <summary>
/// The host's authority over a running match: the turn cycle counted in frames, the phase operations with
/// their checks, buying, building and upgrading, waiting for other players and the display syncs.
/// </summary>
public sealed partial class GameController : BPlayController, IPlayController
{
    /// <summary>Frames of turn time given back for each command of a human player.</summary>
    public const int ADJUST_RPC_TIME = 10;

    private const int FRAMES_PER_SECOND = 60;

    private static GameController? instance;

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
    public int secCounter;

    public GameController()
        : this(ConfigData.getInstance(), PlaySettings.getInstance(), GameData.getInstance(), CharList.getInstance())
    {
    }

    public GameController(ConfigData cd, PlaySettings ps, GameData gd, CharList chars)
        : base(cd, ps, gd, chars)
    {
        I = this;
        random = RandomSource.Create();
    }

    /// <summary>Raised with the operation's name at the end of every public operation that changed the state.</summary>
    public event Action<string>? OperationCompleted;

    public static GameController getInstance() => instance ??= new GameController();

    /// <summary>Prepares a match; a host with no protocol end (a match on this machine only) starts it at once.</summary>
    public void init(bool isHost, IHostNetwork? net)
    {
        throw new NotImplementedException();
    }

    /// <summary>One frame; true once the match is over.</summary>
    public bool update()
    {
        throw new NotImplementedException();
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

    public void syncTurn(UserData user)
    {
        throw new NotImplementedException();
    }

    public void syncTurnAnimationFinish(UserData user)
    {
        throw new NotImplementedException();
    }

    public bool waitsOtherUser() => waitUser.Count > 0;

    public void finishTurn(UserData user)
    {
        throw new NotImplementedException();
    }

    public bool handleMoneyReport(UserData user, bool sync)
    {
        throw new NotImplementedException();
    }

    public void handleMoneyReport(UserData user) => handleMoneyReport(user, true);

    public void handlePeopleInc(UserData user, bool sync)
    {
        throw new NotImplementedException();
    }

    public void handlePeopleInc(UserData user) => handlePeopleInc(user, true);

    public void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum)
    {
        throw new NotImplementedException();
    }

    public void buyCard(UserData user, CARD_TYPE cType)
    {
        throw new NotImplementedException();
    }

    /// <summary>Construction with payment for the current player, under the lock.</summary>
    public void buildFac(UserData user, CARD_TYPE cType, int index)
    {
        throw new NotImplementedException();
    }

    /// <summary>Construction without checks; <paramref name="paysCost"/> false for the free constructions of policies.</summary>
    public BuiltData? buildFac(UserData user, CARD_TYPE cType, int index, bool paysCost)
    {
        throw new NotImplementedException();
    }

    public void upgrade(UserData user, int builtIndex)
    {
        throw new NotImplementedException();
    }

    /// <summary>The shopping mall: absorbs the chosen mall target, the first restaurant and the first clothes store.</summary>
    public void handleShoppingMallSelect(UserData user, bool[] selected)
    {
        throw new NotImplementedException();
    }

    public void destroyBuilt(UserData user, CT_S_FAC type)
    {
        throw new NotImplementedException();
    }

    public void setWorker(UserData user, int builtIndex)
    {
        throw new NotImplementedException();
    }

    public void resetWorker(UserData user, bool sync)
    {
        throw new NotImplementedException();
    }

    public void setWorkerForIncomeByAuto(UserData user, bool check, bool isSync)
    {
        throw new NotImplementedException();
    }

    public void setWorkerForLaboByAuto(UserData user, bool sync)
    {
        throw new NotImplementedException();
    }

    /// <summary>Gives back turn time for a human's command.</summary>
    public void adjustRpcTime()
    {
        throw new NotImplementedException();
    }

    /// <summary>True when one second of turn time passed.</summary>
    public bool calcRemainSec()
    {
        throw new NotImplementedException();
    }

    /// <summary>Starts the next turn; true when the match ended.</summary>
    public bool nextTurn()
    {
        throw new NotImplementedException();
    }

    public void calcPeopleInc()
    {
        throw new NotImplementedException();
    }

    public void recoverVirus(UserData user)
    {
        throw new NotImplementedException();
    }

    /// <summary>The release that lets the remaining unemployed be paid: (to the next player, to the previous one).</summary>
    public (int Next, int Prev) autoPeopleDec(UserData user)
    {
        throw new NotImplementedException();
    }

    /// <summary>Completes the current turn whose time ran out.</summary>
    public void handleTurnRemain()
    {
        throw new NotImplementedException();
    }

    public void syncDisplay(bool updatesBuilt)
    {
        throw new NotImplementedException();
    }

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        throw new NotImplementedException();
    }

    public void syncDisplay(UserData update, UserData? prior) => syncDisplay(update, prior, true);

    /// <summary>Three players with a red target.</summary>
    public void notifyEvent(MESSAGE_TYPE type, UserData? pre, UserData? main, UserData? targetRed)
    {
        throw new NotImplementedException();
    }

    /// <summary>Two players with an all-red flag.</summary>
    public void notifyEvent(MESSAGE_TYPE type, UserData? pre, UserData? main, bool allRed)
    {
        throw new NotImplementedException();
    }

    /// <summary>A player, a text and a red target.</summary>
    public void notifyEvent(MESSAGE_TYPE type, UserData? pre, string main, UserData? targetRed)
    {
        throw new NotImplementedException();
    }

    /// <summary>A count text and two players.</summary>
    public void notifyEvent(MESSAGE_TYPE type, string count, UserData? main, UserData? targetRed)
    {
        throw new NotImplementedException();
    }

    /// <summary>A player and a facility index.</summary>
    public void notifyEvent(MESSAGE_TYPE type, UserData? pre, int facIndex, UserData? targetRed)
    {
        throw new NotImplementedException();
    }

    /// <summary>Two facility indexes.</summary>
    public void notifyEvent(MESSAGE_TYPE type, int pre, int main)
    {
        throw new NotImplementedException();
    }

    /// <summary>A card kind.</summary>
    public void notifyEvent(MESSAGE_TYPE type, CARD_TYPE main)
    {
        throw new NotImplementedException();
    }

    /// <summary>A player and a policy.</summary>
    public void notifyEvent(MESSAGE_TYPE type, UserData? pre, CT_POLICY policy)
    {
        throw new NotImplementedException();
    }

    public void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed)
    {
    }

    public void notifyMoveMoney(UserData to, UserData from)
    {
        throw new NotImplementedException();
    }

    public void notifyMovePeople(UserData to, UserData from)
    {
        throw new NotImplementedException();
    }

    public bool isSkip() => false;

    public int getSkipCount() => 0;

    /// <summary>Raises <see cref="OperationCompleted"/>.</summary>
    internal void Completed(string operation) => OperationCompleted?.Invoke(operation);

    void IPlayController.buildFac(UserData user, CARD_TYPE cType, int index) => buildFac(user, cType, index, true);

    void IPlayController.resetWorker(UserData user)
    {
        throw new NotImplementedException();
    }

    void IPlayController.setWorkerForIncomeByAuto(UserData user) => setWorkerForIncomeByAuto(user, false, false);

    void IPlayController.setWorkerForLaboByAuto(UserData user) => setWorkerForLaboByAuto(user, false);
}
