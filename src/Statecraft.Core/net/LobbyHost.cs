namespace Statecraft.Core.Net;

/// <summary>
/// The host's lobby rules: seats each connecting device while a seat is free and answers it with the protocol
/// version and the card tables' fingerprint, the seats and the configuration; settles character requests, first come first served; gives a
/// leaving device's seat back to a CPU player; gives each seat played from a remote device its pass at the start; closes a remote connection that has not asked for its seat within
/// <see cref="SeatRequestBound"/> (one that got no seat never does); and starts the match, closing every
/// connection without a seat. Events are queued by the hub's listener and handled, in arrival order, by
/// <see cref="update"/> on the main loop.
/// </summary>
public sealed class LobbyHost(NetworkManagerStack nms, PlaySettings ps, ConfigData cd, ulong tablesHash)
{
    public static readonly TimeSpan DefaultSeatRequestBound = TimeSpan.FromSeconds(10);

    private readonly LockedQueue<NetEvent> events = new();

    /// <summary>Remote connections that have not asked for their seat, with when they connected (ms).</summary>
    private readonly Dictionary<ulong, long> unasked = [];

    /// <summary>How long a remote connection may take to ask for its seat.</summary>
    public TimeSpan SeatRequestBound { get; internal set; } = DefaultSeatRequestBound;

    /// <summary>Devices can still take seats: between <see cref="open"/> and <see cref="close"/> or the start.</summary>
    public bool isOpen { get; private set; }

    /// <summary>Starts listening; the seats start as four CPU seats, which connecting devices take.</summary>
    public void open()
    {
        isOpen = true;
        nms.nc = nms.controller;
        nms.controller.addServerCb(Queue);
    }

    public void close()
    {
        isOpen = false;
        nms.controller.removeServerCb(Queue);
        nms.nc = null;
    }

    public void update()
    {
        foreach (var ne in events.takeAll())
        {
            Handle(ne);
        }
        CloseUnasked();
    }

    /// <summary>Every human seat holds a character.</summary>
    public bool canStart() => ps.getUsers().Where(u => u.userType == USER_TYPE.PLAYER).All(u => u.charType != CHAR_TYPE.NONE);

    /// <summary>
    /// Stops listening, gives the CPU seats their characters, draws the turn order, closes every connection without
    /// a seat and starts every device.
    /// </summary>
    public void startMatch()
    {
        close();
        ps.setCharacterRemainForCpu(USER_TYPE.CPU);
        ps.sortCharacter();
        nms.closeSeatless([.. ps.getUsers().Where(u => u.userType == USER_TYPE.PLAYER).Select(u => u.clientId)], tablesHash);
        unasked.Clear();
        nms.getServer()?.givePasses(ps.getUsers());
        nms.getServer()?.gameStart(ps.getUsers());
    }

    private void Queue(NetEvent ne) => events.add(ne);

    private void CloseUnasked()
    {
        var now = Environment.TickCount64;
        foreach (var (id, since) in unasked)
        {
            if (now - since > SeatRequestBound.TotalMilliseconds)
            {
                Log.Line("net", $"# connection {id} closed: it asked for no seat within {SeatRequestBound.TotalSeconds:0.###} s");
                nms.disconnect(id);
                unasked.Remove(id);
            }
        }
    }

    private void Handle(NetEvent ne)
    {
        if (nms.getServer() is not { } net)
        {
            return;
        }
        var seated = ps.getUsers().Any(u => u.userType == USER_TYPE.PLAYER && u.clientId == ne.clientId);
        switch (ne.type)
        {
            case NE_TYPE.CLIENT_CONNECT when ne.clientId != 0:
                unasked[ne.clientId] = Environment.TickCount64;
                break;
            case NE_TYPE.CLIENT_DISCONNECT:
            case NE_TYPE.SELECT_CHAR when seated:
                unasked.Remove(ne.clientId);
                break;
        }
        switch (ne.type)
        {
            case NE_TYPE.CLIENT_CONNECT when ps.canAddUser():
                ps.addUser(ne.clientId);
                net.resVersion(ne.clientId, GameData.VERSION, tablesHash);
                net.notifySelectedChar(ps.getUsers());
                net.notifyConfigs(cd.getEnums());
                break;
            case NE_TYPE.CLIENT_DISCONNECT when seated:
                ps.setCharacter(ne.clientId, CHAR_TYPE.NONE);
                ps.delUser(ne.clientId);
                net.notifySelectedChar(ps.getUsers());
                break;
            case NE_TYPE.SELECT_CHAR when seated && ne.charType == CHAR_TYPE.NONE:
                ps.setCharacter(ne.clientId, CHAR_TYPE.NONE);
                net.notifySelectedChar(ps.getUsers());
                break;
            case NE_TYPE.SELECT_CHAR when seated && !ps.canSetCharacter(ne.clientId, ne.charType):
                net.resSelectChar(ne.clientId, false);
                break;
            case NE_TYPE.SELECT_CHAR when seated:
                ps.setCharacter(ne.clientId, ne.charType);
                net.resSelectChar(ne.clientId, true);
                net.notifySelectedChar(ps.getUsers());
                break;
        }
    }
}
