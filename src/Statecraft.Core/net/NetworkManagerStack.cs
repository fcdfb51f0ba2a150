namespace Statecraft.Core.Net;

/// <summary>
/// The connection manager: starts and stops the host (which always runs its own client, connection 0) or a
/// remote client, keeps the host's ready connections, forwards connection events to <see cref="nc"/> and
/// delivers received calls to the networked object <see cref="server"/>. Everything runs on the main loop
/// except the connection timer's elapsed event.
/// </summary>
public sealed partial class NetworkManagerStack : INetReceiver, IDisposable
{
    public const string LOOP_BACK = "127.0.0.1";
    public const int DEF_PORT = 7777;
    public const int TIMER_MS = 3000;

    /// <summary>Where connection events are forwarded; none forwards nothing.</summary>
    public NetworkController? nc;
    public GameState? gs;
    public readonly List<ulong> conns = [];
    public readonly OneShotTimer timer = new(TIMER_MS);
    public string addr = LOOP_BACK;
    public int port = DEF_PORT;
    public bool isDisconnectedHost;
    public bool isServer;
    public bool isClient;
    public NetworkInterface? server;

    /// <summary>The hub the networked object reports lobby calls to.</summary>
    public readonly NetworkController controller;

    /// <summary>The rules engine the networked object serves on a host (and hands over after a takeover).</summary>
    public GameController? gameController;

    /// <summary>The device's match display the networked object reports to.</summary>
    public IMatchClient? ui;

    /// <summary>Hears what reaches this host's rules: its commands and the connections that leave; none records nothing.</summary>
    public MatchRecorder? recorder;

    /// <summary>Makes the client's first copy of the state.</summary>
    public Func<GameState> newState = () => new GameState();

    /// <summary>How long the host lets a remote connection go without a complete frame.</summary>
    internal TimeSpan frameTimeout = HostEndpoint.DefaultFrameTimeout;

    /// <summary>How long a connection that came during the match may take to claim a seat back.</summary>
    internal TimeSpan claimBound = LobbyHost.DefaultSeatRequestBound;

    /// <summary>Connections that came during the match and have not claimed a seat yet, with when they came (ms).</summary>
    private readonly Dictionary<ulong, long> claimants = [];

    /// <summary>Connections whose claim was refused: closed at the next update, once the answer went out.</summary>
    private readonly List<ulong> refused = [];

    private HostEndpoint? host;
    private ClientEndpoint? client;
    private HostScope scope;
    private bool seatsClosed;
    private ulong tablesHash;
    private EventHandler? timerHandler;

    public NetworkManagerStack(NetworkController controller, GameController? gameController, IMatchClient? ui)
    {
        this.controller = controller;
        this.gameController = gameController;
        this.ui = ui;
    }

    /// <summary>Calls whose receiver failed with a fault of its own, since this manager was made.</summary>
    public int DeliveryFailures { get; private set; }

    public Exception? LastDeliveryFailure { get; private set; }

    /// <summary>Stands between the endpoints and this manager when set: a test that watches every delivery.</summary>
    internal Func<INetReceiver, INetReceiver>? tap;

    private INetReceiver Receiver => tap?.Invoke(this) ?? this;

    /// <summary>The port a running host listens on.</summary>
    public int ListeningPort => host?.Port ?? 0;

    /// <summary>This remote client's connection id on its host; 0 on the host.</summary>
    public ulong ClientId => client?.ConnectionId ?? 0;

    public void setAddr(string str, int port)
    {
        addr = string.IsNullOrEmpty(str) ? LOOP_BACK : str;
        this.port = port;
    }

    /// <summary>
    /// Hosts on <see cref="port"/>: <see cref="HostScope.Loopback"/> for a single-device match (nobody from
    /// outside is seated), <see cref="HostScope.Network"/> for a network match. Ignored while hosting or
    /// connected; a bad port or a port in use is refused with the reason.
    /// </summary>
    public StartResult startHost(HostScope scope) => startHost(scope, anyPort: false);

    /// <summary>
    /// With <paramref name="anyPort"/>, a host whose port is taken (or 0) listens on one the system picks: a
    /// takeover's loopback host, which only its own client joins, and tests.
    /// </summary>
    internal StartResult startHost(HostScope scope, bool anyPort)
    {
        if (isServer || isClient)
        {
            return StartResult.Success;
        }
        var endpoint = new HostEndpoint(Receiver) { FrameTimeout = frameTimeout };
        var result = anyPort && port == 0 ? endpoint.StartOnAnyPort(scope) : endpoint.Start(port, scope);
        if (!result.Ok && anyPort && port != 0)
        {
            endpoint = new HostEndpoint(Receiver) { FrameTimeout = frameTimeout };
            result = endpoint.StartOnAnyPort(scope);
        }
        if (!result.Ok)
        {
            Log.Line("net", "# cannot host: " + result.Error);
            return result;
        }
        host = endpoint;
        this.scope = scope;
        isServer = true;
        server = NetworkInterface.load(this);
        return result;
    }

    public void stopHost()
    {
        if (!isServer)
        {
            return;
        }
        isServer = false;
        host!.Stop();
        Reset();
    }

    /// <summary>Connects to <see cref="addr"/>:<see cref="port"/>; ignored while hosting or connected.</summary>
    public StartResult startClient()
    {
        if (isServer || isClient)
        {
            return StartResult.Success;
        }
        var endpoint = new ClientEndpoint(Receiver);
        var result = endpoint.Start(addr, port);
        if (!result.Ok)
        {
            Log.Line("net", "# cannot connect: " + result.Error);
            return result;
        }
        client = endpoint;
        isClient = true;
        isDisconnectedHost = false;
        server = NetworkInterface.load(this);
        return result;
    }

    public void stopClient(bool isForce)
    {
        if (!isClient)
        {
            return;
        }
        isClient = false;
        if (!isForce)
        {
            client!.Stop();
        }
        Reset();
    }

    public void addTimer()
    {
        delTimer();
        if (nc is not { } hub)
        {
            return;
        }
        timerHandler = hub.onTimedEvent;
        timer.Elapsed += timerHandler;
        timer.Start();
    }

    public void delTimer()
    {
        timer.Stop();
        if (timerHandler != null)
        {
            timer.Elapsed -= timerHandler;
            timerHandler = null;
        }
    }

    /// <summary>Arms the timer again for a remote client's character request; the host's own client waits for nothing.</summary>
    public void restartTimer()
    {
        if (isClient)
        {
            addTimer();
        }
    }

    /// <summary>The ready connection with that id, or none.</summary>
    public ulong? selectClient(ulong clientId) => conns.Contains(clientId) ? clientId : null;

    public bool isDisconnected(UserData user) => !conns.Contains(user.set.clientId);

    public void setGameState(GameState? state) => gs = state;

    public GameState? getGameState() => gs;

    public bool isHost() => isServer;

    public NetworkInterface? getServer() => server;

    public List<ulong> getConnections() => conns;

    public void setController(NetworkController? controller) => nc = controller;

    /// <summary>Once per frame: delivers what arrived, then lets the networked object keep its counters.</summary>
    public void update()
    {
        CloseClaimants();
        host?.Poll();
        client?.Poll();
        server?.update();
    }

    /// <summary>Sends what this frame queued.</summary>
    public void flush()
    {
        host?.Flush();
        client?.Flush();
    }

    /// <summary>Closes one connection of the host.</summary>
    public bool disconnect(ulong clientId) => host?.Disconnect(clientId) ?? false;

    /// <summary>
    /// The match started: closes every remote connection of the host that plays none of <paramref name="seated"/>.
    /// From now on a new connection hears nothing of the match: it is answered the protocol version, the card
    /// tables' fingerprint (<paramref name="tables"/>) and that a match runs, and may only claim a seat back.
    /// </summary>
    public void closeSeatless(IReadOnlyCollection<ulong> seated, ulong tables)
    {
        seatsClosed = true;
        tablesHash = tables;
        foreach (var id in conns.Where(c => c != 0 && !seated.Contains(c)).ToList())
        {
            Log.Line("net", $"# connection {id} closed: it plays no seat in the match");
            host?.Disconnect(id);
        }
    }

    /// <summary>A connection that came during the match and may still claim a seat.</summary>
    public bool isClaimant(ulong clientId) => claimants.ContainsKey(clientId);

    /// <summary>The claim was granted: the connection waits, hearing nothing, until its seat is handed back.</summary>
    public void claimGranted(ulong clientId) => claimants.Remove(clientId);

    /// <summary>The claim was refused: the connection is closed once the answer went out.</summary>
    public void claimRefused(ulong clientId)
    {
        claimants.Remove(clientId);
        refused.Add(clientId);
    }

    /// <summary>The seat is handed back: the connection hears the match from now on.</summary>
    public void admit(ulong clientId)
    {
        host?.Seclude(clientId, false);
        conns.Add(clientId);
    }

    /// <summary>Whether the host still holds the connection (seated or not).</summary>
    public bool isOpen(ulong clientId) => host?.ReadyConnections.Contains(clientId) ?? false;

    public void Dispose()
    {
        delTimer();
        stopHost();
        stopClient(false);
    }

    void INetReceiver.OnConnectionReady(ulong connectionId)
    {
        if (!isServer)
        {
            return;
        }
        if (scope == HostScope.Loopback && connectionId != 0)
        {
            Log.Line("net", $"# connection {connectionId} refused: a single-device match seats nobody else");
            host!.Disconnect(connectionId);
            return;
        }
        if (seatsClosed && connectionId != 0)
        {
            host!.Seclude(connectionId, true);
            claimants[connectionId] = Environment.TickCount64;
            server?.resVersion(connectionId, GameData.VERSION, tablesHash, matchRuns: true);
            return;
        }
        conns.Add(connectionId);
        nc?.onClientConnectedCallback(connectionId);
    }

    void INetReceiver.OnConnectionLeft(ulong connectionId)
    {
        claimants.Remove(connectionId);
        if (conns.Remove(connectionId))
        {
            if (isServer)
            {
                recorder?.left(connectionId);
            }
            nc?.onClientDisconnectCallback(connectionId);
        }
        if (!isServer && isClient && connectionId == 0)
        {
            isDisconnectedHost = true;
        }
    }

    /// <summary>
    /// A received call whose receiver threw anything but a malformed-input error is counted here (the endpoint
    /// logs it and goes on delivering): a fault of this program, which a whole-match check must not pass.
    /// </summary>
    void INetReceiver.OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
    {
        if (isServer && kind == MessageKind.Command)
        {
            recorder?.heard(callId, senderId, args.Unread);
        }
        try
        {
            server?.onCall(kind, callId, senderId, args);
        }
        catch (Exception e) when (e is not WireFormatException)
        {
            DeliveryFailures++;
            LastDeliveryFailure = e;
            throw;
        }
    }

    internal void sendRpc(ushort callId, WireWriter args) => host?.SendRpc(callId, args);

    internal void sendRpc(ulong connectionId, ushort callId, WireWriter args) => host?.SendRpc(connectionId, callId, args);

    internal void sendTarget(ulong connectionId, ushort callId, WireWriter args) => host?.SendTarget(connectionId, callId, args);

    internal bool sendCommand(ushort callId, WireWriter args) =>
        isServer ? host!.SendLocalCommand(callId, args) : isClient && client!.SendCommand(callId, args);

    private void Reset()
    {
        host = null;
        client = null;
        conns.Clear();
        server = null;
        isDisconnectedHost = false;
        seatsClosed = false;
        claimants.Clear();
        refused.Clear();
    }

    /// <summary>Closes the refused claimants and those that claimed nothing within <see cref="claimBound"/>.</summary>
    private void CloseClaimants()
    {
        foreach (var id in refused)
        {
            host?.Disconnect(id);
        }
        refused.Clear();
        var now = Environment.TickCount64;
        foreach (var (id, since) in claimants)
        {
            if (now - since > claimBound.TotalMilliseconds)
            {
                Log.Line("net", $"# connection {id} closed: it came during the match and claimed no seat within {claimBound.TotalSeconds:0.###} s");
                host?.Disconnect(id);
                claimants.Remove(id);
            }
        }
    }
}
