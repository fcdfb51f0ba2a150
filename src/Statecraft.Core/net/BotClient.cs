namespace Statecraft.Core.Net;

/// <summary>
/// A headless device whose player is a bot: it hears the match as any device does and plays its seat with the
/// CPU player's choosers, acting only through the commands a player's device sends. After each move it waits
/// for the host's answer (or <see cref="REPLY_FRAMES"/>); a turn in which the host keeps refusing is ended.
/// </summary>
public sealed class BotClient(PlaySettings ps, ConfigData cd) : IMatchClient
{
    /// <summary>Frames the bot waits for an answer before it moves again.</summary>
    public const int REPLY_FRAMES = 30;

    /// <summary>Unanswered moves after which the bot ends its turn.</summary>
    public const int MAX_UNANSWERED = 5;

    private NetworkInterface? net;
    private RemotePlayController? remote;
    private CpuUser? cpu;
    private UserData? self;
    private ulong sentAt;
    private int waited = -1;
    private int unanswered;
    private int finishedTurn = -1;

    public GameState? gs { get; private set; }

    /// <summary>The device's own player in its copy of the state.</summary>
    public UserData? player => self;

    /// <summary>The copy of the state says the match is over.</summary>
    public bool finished => gs?.isFinished ?? false;

    /// <summary>This device became the host after losing its own.</summary>
    public bool tookOver { get; private set; }

    /// <summary>Raised after each state or player the host sent was read into the copy, in arrival order.</summary>
    public event Action<GameState>? Heard;

    /// <summary>Raised with each rule message the host sent, in arrival order.</summary>
    public event Action<RuleMessage>? Told;

    public void initGameState(NetworkInterface net, GameState gs)
    {
        Bind(net, gs);
        Heard?.Invoke(gs);
    }

    public void notifyToHost(NetworkInterface net, GameState gs)
    {
        tookOver = true;
        Bind(net, gs);
        net.toHostFinish();
    }

    /// <summary>Once per frame, after the connection manager delivered what arrived.</summary>
    public void update()
    {
        if (self == null && net != null && gs != null && ps.getCurrCharType() != CHAR_TYPE.NONE)
        {
            // A device that claimed its seat back learns its character in the lobby, after the state may have come.
            Bind(net, gs);
            BeginTurn(gs);
        }
        if (net == null || gs == null || self == null || cpu == null || gs.isFinished)
        {
            return;
        }
        if (waited >= 0)
        {
            if (net.getConnectCounter() == sentAt && ++waited < REPLY_FRAMES)
            {
                return;
            }
            if (net.getConnectCounter() == sentAt)
            {
                unanswered++;
            }
            waited = -1;
        }
        if (gs.getUserData() != self || finishedTurn == gs.turnCounter || gs.ts == TURN_STAT.NONE)
        {
            return;
        }
        if (unanswered >= MAX_UNANSWERED)
        {
            Log.Line("net", $"# bot {self.id} ends turn {gs.turnCounter}: the host answered none of its last moves");
            gs.calcDecPeople(self, self.getReqPeople(), out var prev, out var next);
            EndTurn(next, prev);
            return;
        }
        if (cpu.update())
        {
            net.finishTurn(self);
            finishedTurn = gs.turnCounter;
        }
    }

    public void syncRemainSec(int remainSec)
    {
    }

    public void syncDisplay(GameState gs, bool updatesBuilt) => Heard?.Invoke(gs);

    public void updateBuilts(UserData? user)
    {
    }

    public void nextTurn(GameState gs)
    {
        Heard?.Invoke(gs);
        BeginTurn(gs);
    }

    private void BeginTurn(GameState gs)
    {
        if (net == null || self == null || gs.isFinished)
        {
            return;
        }
        unanswered = 0;
        net.syncTurn(self);
        if (gs.getUserData() == self)
        {
            cpu?.nextTurn();
        }
    }

    public void notifyWarBegin(UserData? attacker, UserData? defender)
    {
        if (attacker != null && defender != null && attacker != self)
        {
            cpu?.notifyWarBegin(attacker, defender);
        }
    }

    public void notifyWarEntry(GameState gs) => Heard?.Invoke(gs);

    public void notifyWarEnd(GameState gs, WarData w, WarResult result) => Heard?.Invoke(gs);

    public void notifyEvent(RuleMessage message) => Told?.Invoke(message);

    public void notifyPolicy(CT_POLICY policy)
    {
    }

    public void notifyMoveMoney(UserData? to, UserData? from)
    {
    }

    public void notifyMoveMoney(UserData? to, int index)
    {
    }

    public void notifyMovePeople(UserData? to, UserData? from)
    {
    }

    /// <summary>Gives back the facilities a CPU player would.</summary>
    public void selectCardForPlayer(CT_EVENT t, int num)
    {
        if (net != null && self != null && remote != null)
        {
            net.handleCardSelect(self, t, CT_POLICY.NONE, remote.GivenBack(num));
        }
    }

    /// <summary>A refused request is answered by the wait for the host's reply running out.</summary>
    public void refuseRequest()
    {
    }

    /// <summary>The host completed the turn itself.</summary>
    public void forceFinishTurn(UserData user) => finishedTurn = gs?.turnCounter ?? -1;

    private void Bind(NetworkInterface net, GameState gs)
    {
        this.net = net;
        this.gs = gs;
        self = gs.getUser((int)ps.getCurrCharType());
        if (self == null)
        {
            if (ps.getCurrCharType() != CHAR_TYPE.NONE)
            {
                Log.Line("net", "# bot: this device's character plays no seat");
            }
            return;
        }
        net.setClient(self);
        remote = new RemotePlayController(net, gs, self);
        remote.Sent += () =>
        {
            sentAt = net.getConnectCounter();
            waited = 0;
        };
        cpu = new CpuUser(cd.getCpuSpeed());
        cpu.init(remote, null, self);
        waited = -1;
    }

    private void EndTurn(int next, int prev)
    {
        net!.handlePeopleDec(self!, next, prev);
        net.finishTurn(self!);
        finishedTurn = gs!.turnCounter;
        unanswered = 0;
    }
}
