namespace Statecraft.Core.Net;

/// <summary>A match of the rules engine hosted through this manager, and the local host this device starts itself.</summary>
public sealed partial class NetworkManagerStack
{
    private NetworkController? takeoverHub;

    /// <summary>
    /// Prepares the rules engine's match. A host that runs no networked object (a single-device match whose host
    /// was not started) starts a local host first; the match begins when the local client confirms.
    /// </summary>
    public void initMatch(bool isHost)
    {
        var gc = Rules();
        if (!isHost || server != null)
        {
            gc.init(isHost, server);
            return;
        }
        gc.prepareLocalHost();
        clientToHost(0, gc.gs);
    }

    /// <summary>
    /// Starts a local host from <paramref name="state"/>: the last state a client received when its host was lost,
    /// or a fresh one. The cards the client could not see are dealt first, so the match plays on with every card.
    /// Every seat but the device's own becomes a CPU player once the local client connects.
    /// </summary>
    public void clientToHost(ulong clientId, GameState state)
    {
        HiddenCards.restore(state);
        Rules().adoptForLocalHost(state);
        stopClient(false);
        takeoverHub = controller;
        nc = takeoverHub;
        takeoverHub.addServerCb(TakeoverCb);
        setAddr(LOOP_BACK, DEF_PORT);
        var started = startHost(HostScope.Loopback, anyPort: true);
        if (!started.Ok)
        {
            Log.Line("net", "### local host failed: " + started.Error);
        }
    }

    /// <summary>The local host's own client connected: the rules seat every player, and the client takes the state.</summary>
    private void TakeoverCb(NetEvent ne)
    {
        if (ne.type != NE_TYPE.CLIENT_CONNECT || server == null)
        {
            return;
        }
        Rules().seatLocalHost(server, ne.clientId);
        takeoverHub?.removeServerCb(TakeoverCb);
        takeoverHub = null;
        nc = null;
        server.toHost();
    }

    private GameController Rules() => gameController ?? throw new InvalidOperationException("no rules engine on this device");
}
