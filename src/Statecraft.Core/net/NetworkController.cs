namespace Statecraft.Core.Net;

/// <summary>
/// The lobby event hub: turns connection events, lobby replies and the connection time-out into
/// <see cref="NetEvent"/>s for whoever listens. Listeners only queue what they get; the timer's event comes on a
/// worker thread, so the listener lists are swapped atomically.
/// </summary>
public sealed class NetworkController
{
    private static NetworkController? instance;

    private Action<NetEvent>? serverCb;
    private Action<NetEvent>? clientCb;

    /// <summary>Ids of the connections that became ready and have not left.</summary>
    public readonly List<ulong> clients = [];

    public static NetworkController getInstance() => instance ??= new NetworkController();

    public void addServerCb(Action<NetEvent> listener) => Swap(ref serverCb, listener, add: true);

    public void removeServerCb(Action<NetEvent> listener) => Swap(ref serverCb, listener, add: false);

    public void addClientCb(Action<NetEvent> listener) => Swap(ref clientCb, listener, add: true);

    public void removeClientCb(Action<NetEvent> listener) => Swap(ref clientCb, listener, add: false);

    public void onClientConnectedCallback(ulong clientId)
    {
        Log.Line("net", "### connect:" + clientId);
        clients.Add(clientId);
        Raise(serverCb, new NetEvent(NE_TYPE.CLIENT_CONNECT, clientId));
    }

    public void onClientDisconnectCallback(ulong clientId)
    {
        Log.Line("net", "### disconnect:" + clientId);
        clients.Remove(clientId);
        Raise(serverCb, new NetEvent(NE_TYPE.CLIENT_DISCONNECT, clientId));
    }

    public void selectCharForServer(ulong clientId, CHAR_TYPE charType) =>
        Raise(serverCb, new NetEvent(NE_TYPE.SELECT_CHAR, clientId, charType));

    public void resVersionForClient(NetworkInterface net, ulong clientId, int version, ulong tablesHash, bool matchRuns) =>
        Raise(clientCb, new NetEvent(NE_TYPE.RES_VERSION, net, clientId, version) { tablesHash = tablesHash, ret = matchRuns });

    public void seatPassForClient(string token) => Raise(clientCb, new NetEvent(NE_TYPE.SEAT_PASS) { token = token });

    /// <summary>The answer to a seat claim: the player won back, or -1.</summary>
    public void resReclaimForClient(int playerId) => Raise(clientCb, new NetEvent(NE_TYPE.RES_RECLAIM) { playerId = playerId });

    public void resSelectCharForClient(bool ret) => Raise(clientCb, new NetEvent(NE_TYPE.SELECT_CHAR, ret));

    public void notifySelectedCharForClient(List<UserSet> users) => Raise(clientCb, new NetEvent(NE_TYPE.NOTIFY_SELECTED_CHAR, users));

    public void notifyConfigsForClient(ConfigEnums enums) => Raise(clientCb, new NetEvent(NE_TYPE.NOTIFY_CONFIGS, enums));

    public void gameStartForClient(List<UserSet> users) => Raise(clientCb, new NetEvent(NE_TYPE.GAME_START, users));

    /// <summary>The connection timer ran out; runs on the timer's worker thread.</summary>
    public void onTimedEvent(object? source, EventArgs e)
    {
        Log.Line("net", "### timeout");
        Raise(Volatile.Read(ref clientCb), new NetEvent(NE_TYPE.TIME_OUT));
    }

    private static void Raise(Action<NetEvent>? listeners, NetEvent ne) => listeners?.Invoke(ne);

    private static void Swap(ref Action<NetEvent>? field, Action<NetEvent> listener, bool add)
    {
        while (true)
        {
            var current = Volatile.Read(ref field);
            var next = add ? current + listener : current - listener;
            if (ReferenceEquals(Interlocked.CompareExchange(ref field, next, current), current))
            {
                return;
            }
        }
    }
}
