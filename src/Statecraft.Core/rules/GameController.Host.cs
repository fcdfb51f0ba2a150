namespace Statecraft.Core.Rules;

/// <summary>A match hosted through the connection manager, and the local host started by this device.</summary>
public sealed partial class GameController
{
    /// <summary>Built-facility identities after a local host start continue from here (the first is 1001).</summary>
    public const int TAKEOVER_B_INDEX = 1000;

    public NetworkManagerStack? nms;

    private NetworkController? takeoverHub;

    /// <summary>
    /// Prepares a match over the connection manager. A host whose manager runs no networked object (a
    /// single-device match whose host was not started) starts a local host first; the match begins when the
    /// local client confirms.
    /// </summary>
    public void init(NetworkManagerStack nms, bool isHost)
    {
        this.nms = nms;
        var server = nms.getServer();
        if (!isHost || server != null)
        {
            init(isHost, server);
            return;
        }
        Prepare(true, null);
        lock (gs)
        {
            gs.init();
        }
        clientToHost(0, gs);
    }

    /// <summary>
    /// Starts a local host from <paramref name="state"/>: the last state a client received when its host was lost,
    /// or a fresh one. Every seat but the device's own becomes a CPU player once the local client connects. A war
    /// in progress goes on: its defender is awaited, so the turn cannot end before the war does.
    /// </summary>
    public void clientToHost(ulong clientId, GameState state)
    {
        var manager = nms ?? throw new InvalidOperationException("no connection manager");
        lock (@lock)
        {
            gs = state;
        }
        manager.stopClient(false);
        takeoverHub = manager.controller;
        manager.nc = takeoverHub;
        takeoverHub.addServerCb(serverCb);
        manager.setAddr(NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT);
        var started = manager.startHost(HostScope.Loopback, anyPort: true);
        if (!started.Ok)
        {
            Log.Line("rules", "### local host failed: " + started.Error);
        }
        ec.init(gs, this);
        bIndex = TAKEOVER_B_INDEX;
        isHost = false;
        waitsToHost = true;
        isSingle = true;
        playsAllCpu = false;
        waitUser.Clear();
        if (gs.warData is { } war && gs.getUser(war.defense.id) is { } defender)
        {
            waitUser.Add(defender);
        }
    }

    /// <summary>The local client confirmed: the rules run from here, from the first turn if none was played.</summary>
    public void clientToHostFinish()
    {
        if (!waitsToHost)
        {
            return;
        }
        lock (gs)
        {
            gs.secCounter = 0;
            isHost = true;
            waitsToHost = false;
            if (gs.turnCounter == 0)
            {
                net?.initGameState();
                nextTurn();
            }
        }
    }

    /// <summary>The local host's own client connected: every seat gets its handler, and the client takes the state.</summary>
    private void serverCb(NetEvent ne)
    {
        if (ne.type != NE_TYPE.CLIENT_CONNECT || nms?.getServer() is not { } server)
        {
            return;
        }
        net = server;
        var own = ps.getCurrCharType();
        userHandler = new IUserHandler[gs.users.Count];
        for (var i = 0; i < gs.users.Count; i++)
        {
            var user = gs.users[i];
            if (user.set.charType == own && own != CHAR_TYPE.NONE)
            {
                userHandler[i] = new PlayerUser();
                user.set.userType = USER_TYPE.PLAYER;
                user.set.clientId = ne.clientId;
            }
            else
            {
                userHandler[i] = new CpuUser(cd.getCpuSpeed());
                user.set.userType = USER_TYPE.CPU;
                user.set.clientId = UserSet.NoConnection;
            }
            userHandler[i].init(this, net, user);
        }
        takeoverHub?.removeServerCb(serverCb);
        takeoverHub = null;
        nms.nc = null;
        server.toHost();
    }
}
