namespace Statecraft.Core.Net;

/// <summary>
/// A device's side of the lobby: connects with a time-out, accepts only the host's protocol version and card tables, then
/// asks for its seat, asks for a character (again with a time-out), keeps the seats and the configuration the
/// host sends, keeps the seat pass the host gives, and takes the seat list when the match starts. A host whose
/// match already runs is asked for the seat this device's pass is for, if it holds one for that address; the seat
/// comes back at the next turn start. The host's own client joins without connecting. Events come from the hub,
/// the time-out from the timer's worker thread; both are queued and handled by <see cref="update"/>.
/// </summary>
public sealed class LobbyClient(NetworkManagerStack nms, PlaySettings ps, ConfigData cd, ulong tablesHash, SeatPassStore passes)
{
    private readonly LockedQueue<NetEvent> events = new();
    private bool remote;
    private CHAR_TYPE requested = CHAR_TYPE.NONE;

    public LobbyStage Stage { get; private set; } = LobbyStage.Idle;

    /// <summary>What went wrong, as the text key the title shows: FAIL_CONNECT_PRE, NOT_MATCH_VERSION or TIMEOUT.</summary>
    public LABEL_KEY? Failure { get; private set; }

    /// <summary>Why the host would not have this device, beyond a failed connection or another version.</summary>
    public LobbyRefusal Refusal { get; private set; }

    /// <summary>The version check failed on the card tables: the host's differ from this device's.</summary>
    public bool TablesDiffer => Refusal == LobbyRefusal.TablesDiffer;

    /// <summary>This device's connection id on the host.</summary>
    public ulong clientId { get; private set; }

    /// <summary>The last seat list the host sent.</summary>
    public List<UserSet> Seats { get; private set; } = [];

    /// <summary>The answer to the last character request; null while none came.</summary>
    public bool? LastAnswer { get; private set; }

    /// <summary>Connects to a host; a bad port or an empty address fails at once.</summary>
    public StartResult connect(string address, int port)
    {
        remote = true;
        Refusal = LobbyRefusal.None;
        Listen();
        nms.setAddr(address, port);
        var started = nms.startClient();
        if (!started.Ok)
        {
            Fail(LABEL_KEY.FAIL_CONNECT_PRE);
            return started;
        }
        nms.addTimer();
        Stage = LobbyStage.Connecting;
        return started;
    }

    /// <summary>The host's own client, connection 0, which is seated without connecting.</summary>
    public void attachLocal()
    {
        remote = false;
        Listen();
        clientId = 0;
        Stage = LobbyStage.Connected;
    }

    public void requestChar(CHAR_TYPE charType)
    {
        requested = charType;
        LastAnswer = null;
        Failure = null;
        Stage = LobbyStage.WaitingCharacter;
        nms.getServer()?.selectChar(clientId, charType);
    }

    /// <summary>Leaves character choice: the character is given up, with no answer awaited.</summary>
    public void releaseChar()
    {
        ps.setCurrCharType(CHAR_TYPE.NONE);
        nms.getServer()?.selectChar(clientId, CHAR_TYPE.NONE);
    }

    /// <summary>Stops listening and the client; for a device going back from the lobby.</summary>
    public void leave()
    {
        Unlisten();
        if (remote)
        {
            nms.delTimer();
            nms.stopClient(false);
        }
        Stage = LobbyStage.Idle;
    }

    public void update()
    {
        foreach (var ne in events.takeAll())
        {
            Handle(ne);
        }
    }

    private void Handle(NetEvent ne)
    {
        switch (ne.type)
        {
            case NE_TYPE.RES_VERSION when Stage == LobbyStage.Connecting:
                Answered(ne);
                break;
            case NE_TYPE.TIME_OUT when Stage is LobbyStage.Connecting or LobbyStage.Reclaiming:
                Fail(LABEL_KEY.FAIL_CONNECT_PRE);
                break;
            case NE_TYPE.RES_RECLAIM when Stage == LobbyStage.Reclaiming && ne.playerId < 0:
                Log.Line("net", "# the host refused this device's seat pass");
                passes.forget();
                Refusal = LobbyRefusal.ClaimRefused;
                Fail(LABEL_KEY.FAIL_CONNECT_PRE);
                break;
            case NE_TYPE.RES_RECLAIM when Stage == LobbyStage.Reclaiming:
                nms.delTimer();
                ps.setCurrCharType((CHAR_TYPE)ne.playerId);
                Stage = LobbyStage.Returning;
                break;
            case NE_TYPE.SEAT_PASS when remote:
                passes.keep(new SeatPass(nms.addr, nms.port, ne.token));
                break;
            case NE_TYPE.TIME_OUT when Stage == LobbyStage.WaitingCharacter:
                Failure = LABEL_KEY.TIMEOUT;
                Stage = LobbyStage.Connected;
                break;
            case NE_TYPE.SELECT_CHAR when Stage == LobbyStage.WaitingCharacter:
                LastAnswer = ne.ret;
                if (ne.ret)
                {
                    ps.setCurrCharType(requested);
                }
                Stage = LobbyStage.Connected;
                break;
            case NE_TYPE.NOTIFY_SELECTED_CHAR:
                Seats = ne.users;
                break;
            case NE_TYPE.NOTIFY_CONFIGS when remote && ne.enums != null:
                cd.updateData(ne.enums);
                break;
            case NE_TYPE.GAME_START when Stage is LobbyStage.Connected or LobbyStage.WaitingCharacter or LobbyStage.Returning:
                if (remote)
                {
                    ps.setUsers(ne.users);
                    nms.delTimer();
                }
                Unlisten();
                Stage = LobbyStage.Started;
                break;
        }
    }

    /// <summary>
    /// The host's first answer: another version or other card tables end the join; a running match is joined only
    /// by a claim with this device's pass for the host; an open lobby seats the device, and a pass for the host
    /// is then stale.
    /// </summary>
    private void Answered(NetEvent ne)
    {
        if (ne.version != GameData.VERSION || ne.tablesHash != tablesHash)
        {
            Log.Line("net", $"# the host speaks version {ne.version} with tables {ne.tablesHash:x16}, this device {GameData.VERSION} with {tablesHash:x16}");
            Refusal = ne.version == GameData.VERSION ? LobbyRefusal.TablesDiffer : LobbyRefusal.None;
            Fail(LABEL_KEY.NOT_MATCH_VERSION);
            return;
        }
        clientId = ne.clientId;
        var pass = passes.get() is { } held && held.isFor(nms.addr, nms.port) ? held : null;
        if (ne.ret && pass == null)
        {
            Refusal = LobbyRefusal.MatchRuns;
            Fail(LABEL_KEY.FAIL_CONNECT_PRE);
        }
        else if (ne.ret)
        {
            Stage = LobbyStage.Reclaiming;
            nms.addTimer();
            nms.getServer()?.reclaimSeat(pass!.Token);
        }
        else
        {
            if (pass != null)
            {
                passes.forget();
            }
            Stage = LobbyStage.Connected;
            // Takes the seat at once, holding no character yet: the host closes a connection that does not.
            nms.getServer()?.selectChar(clientId, CHAR_TYPE.NONE);
        }
    }

    private void Fail(LABEL_KEY why)
    {
        Failure = why;
        Stage = LobbyStage.Failed;
        Unlisten();
        nms.delTimer();
        nms.stopClient(false);
    }

    private void Listen()
    {
        nms.nc = nms.controller;
        nms.controller.addClientCb(Queue);
    }

    private void Unlisten()
    {
        nms.controller.removeClientCb(Queue);
        nms.nc = null;
    }

    private void Queue(NetEvent ne) => events.add(ne);
}
