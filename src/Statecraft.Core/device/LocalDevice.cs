namespace Statecraft.Core.Device;

/// <summary>
/// Everything of this device that lives from the title to the result, for the life of the program: the seats,
/// the configuration, the save data, the rules engine, the connection manager, the lobby ends and the match
/// display. The window and the headless tools run the same device; a frame is <see cref="beginFrame"/>, the
/// scene's own work, then <see cref="endFrame"/>.
/// </summary>
public sealed class LocalDevice : IDisposable
{
    /// <param name="config">The configuration; none makes one of its own.</param>
    /// <param name="save">The save data; none keeps one in the temporary folder.</param>
    /// <param name="settings">The sound setting of the run; none makes one of its own.</param>
    /// <param name="se">Where the match display's sounds go; none plays nothing.</param>
    /// <param name="bgm">Switches the music for the settings dialog; none switches nothing.</param>
    /// <param name="client">Makes what hears the match instead of <see cref="ui"/> (a bot); none is the match display.</param>
    /// <param name="kept">Where a single-device match is kept between runs; none keeps nothing.</param>
    /// <param name="passes">Where the seat pass of a network match is kept; none keeps it beside the save file, or in memory only without one.</param>
    public LocalDevice(TextDataList texts, CardList cards, ConfigData? config = null, SaveData? save = null, SettingsData? settings = null, ISePlayer? se = null, IBgmVolume? bgm = null, Func<LocalDevice, IMatchClient>? client = null, ResumeFile? kept = null, SeatPassStore? passes = null)
    {
        this.texts = texts;
        this.cards = cards;
        this.save = save ?? new SaveData(new SaveLoad(Path.GetTempPath(), "unsaved"));
        cd = config ?? new ConfigData(texts, () => this.save.single, () => this.save.multi);
        this.settings = settings ?? new SettingsData(texts);
        gd = new GameData(cards, cd);
        chars = new CharList(texts);
        ps.reset();
        gc = new GameController(cd, ps, gd, chars, CpuUser.Seat);
        ui = new GameUIController(gc, ps, cd, this.save, this.settings, texts, cards, se, bgm);
        nms = new NetworkManagerStack(nc, gc, client?.Invoke(this) ?? ui) { newState = () => new GameState(ps, gd, chars) };
        this.passes = passes ?? (save == null ? new SeatPassStore(null) : SeatPassStore.beside(save.sl));
        lobby = new LobbyClient(nms, ps, cd, cards.TablesHash, this.passes);
        keeper = new MatchKeeper(this, kept);
    }

    private readonly SeatPassStore passes;

    public TextDataList texts { get; }

    public CardList cards { get; }

    public PlaySettings ps { get; } = new();

    public ConfigData cd { get; }

    public GameData gd { get; }

    public CharList chars { get; }

    public SaveData save { get; }

    /// <summary>The sound setting of this run.</summary>
    public SettingsData settings { get; }

    public NetworkController nc { get; } = new();

    public GameController gc { get; }

    public GameUIController ui { get; }

    public NetworkManagerStack nms { get; }

    public LobbyClient lobby { get; }

    public LobbyHost? lobbyHost { get; private set; }

    /// <summary>Keeps the single-device match between runs.</summary>
    public MatchKeeper keeper { get; }

    /// <summary>Tells the network about the open lobby; none when it is not announced.</summary>
    public MatchAnnouncer? announcer { get; private set; }

    /// <summary>Hears the matches others announce; none when not listening.</summary>
    public MatchListener? listener { get; private set; }

    /// <summary>Where a network lobby is announced; none announces nothing.</summary>
    public System.Net.IPEndPoint? announceTo { get; set; }

    /// <summary>Where the join screen hears announced matches; none hears nothing.</summary>
    public System.Net.IPEndPoint? listenAt { get; set; }

    /// <summary>The name this device announces its lobby under.</summary>
    public string hostName { get; set; } = Environment.MachineName;

    /// <summary>Records every match this device hosts into <paramref name="folder"/> from its next deal.</summary>
    public MatchRecorder recordTo(ReplayFolder folder)
    {
        var recorder = nms.recorder ??= new MatchRecorder(gc, cd, ps, chars, cards.TablesHash);
        recorder.folder = folder;
        return recorder;
    }

    /// <summary>The scope of the lobby this device hosts; none when it hosts none.</summary>
    private HostScope? hostScope;

    /// <summary>The kept match <see cref="startMatch"/> plays on; none for a new match.</summary>
    private ResumePoint? resuming;

    /// <summary>Hosts a fresh lobby (four CPU seats) on <see cref="NetworkManagerStack.port"/> and seats this device's own client.</summary>
    public StartResult openLobby(HostScope scope) => openLobby(scope, anyPort: false);

    internal StartResult openLobby(HostScope scope, bool anyPort)
    {
        ps.reset();
        var started = nms.startHost(scope, anyPort);
        if (!started.Ok)
        {
            return started;
        }
        lobbyHost = new LobbyHost(nms, ps, cd, cards.TablesHash);
        lobbyHost.open();
        lobby.attachLocal();
        hostScope = scope;
        return started;
    }

    /// <summary>
    /// The lobby of a single-device match, straight away: a loopback host on any free port whose own client
    /// takes <paramref name="charType"/> in the first seat, three CPU players in the others. The lobby runs
    /// in-process, so its frames are run here; <see cref="startMatch"/> deals.
    /// </summary>
    public StartResult startSingle(CHAR_TYPE charType)
    {
        cd.setHost(true);
        nms.setAddr(NetworkManagerStack.LOOP_BACK, nms.port);
        var started = openLobby(HostScope.Loopback, anyPort: true);
        if (!started.Ok)
        {
            return started;
        }
        if (!Pump(() => ps.getPlayerNum() == 1))
        {
            return StartResult.Fail("the device's own client was not seated");
        }
        lobby.requestChar(charType);
        if (!Pump(() => lobby.Stage == LobbyStage.Connected && lobby.LastAnswer == true))
        {
            return StartResult.Fail("the character was refused");
        }
        lobbyHost!.startMatch();
        if (!Pump(() => lobby.Stage == LobbyStage.Started))
        {
            return StartResult.Fail("the match did not start");
        }
        return started;
    }

    /// <summary>
    /// The lobby of a kept single-device match, as <see cref="startSingle"/> with the configuration and the seats the
    /// match was played with; <see cref="startMatch"/> then plays it on from the turn it was kept at.
    /// </summary>
    public StartResult resumeSingle(ResumePoint point)
    {
        cd.updateData(point.config);
        var started = startSingle(point.own);
        if (started.Ok)
        {
            ps.restore(point.seats, point.order, point.own);
            resuming = point;
        }
        return started;
    }

    /// <summary>
    /// Begins the match on this device once the lobby started it: the host deals (or plays a kept match on), a
    /// client waits for the state. A match hosted on loopback is kept between runs.
    /// </summary>
    public void startMatch()
    {
        if (nms.isHost() && hostScope == HostScope.Loopback)
        {
            keeper.arm(isNew: resuming == null);
        }
        if (resuming is { } point && nms.isHost())
        {
            resuming = null;
            gc.resume(nms.getServer(), keeper.read(point, gd), point.host);
            return;
        }
        nms.initMatch(nms.isHost());
        if (!nms.isHost() || staged.Count + stagedForOthers.Count == 0)
        {
            return;
        }
        nms.recorder?.forget();
        foreach (var user in gc.getGameState().users)
        {
            user.hand.policies.AddRange(user.id == (int)ps.getCurrCharType() ? staged : stagedForOthers);
        }
        gc.syncDisplay(true);
    }

    /// <summary>Policy cards this device's player holds besides its dealt hand when it hosts a new match (a staged match).</summary>
    public List<CT_POLICY> staged { get; } = [];

    /// <summary>Policy cards every other player of a staged match holds besides its dealt hand.</summary>
    public List<CT_POLICY> stagedForOthers { get; } = [];

    /// <summary>
    /// Announces the open lobby to <paramref name="target"/> until it closes: its port, this device's name and
    /// the seats still free.
    /// </summary>
    public void announce(System.Net.IPEndPoint target)
    {
        stopAnnouncing();
        announcer = new MatchAnnouncer(target, () => lobbyHost is { isOpen: true } && nms.isHost()
            ? new MatchAnnouncement(GameData.VERSION, nms.ListeningPort, PlaySettings.MAX_USER_NUM - ps.getPlayerNum(), hostName)
            : null);
    }

    public void stopAnnouncing()
    {
        announcer?.Dispose();
        announcer = null;
    }

    /// <summary>Listens for announced matches on <paramref name="bind"/>; false (and logged) when the port cannot be bound.</summary>
    public bool listen(System.Net.IPEndPoint bind)
    {
        stopListening();
        try
        {
            listener = new MatchListener(bind, GameData.VERSION);
            return true;
        }
        catch (System.Net.Sockets.SocketException e)
        {
            Log.Line("net", $"# cannot hear announced matches on {bind} ({e.SocketErrorCode})");
            return false;
        }
    }

    public void stopListening()
    {
        listener?.Dispose();
        listener = null;
    }

    /// <summary>
    /// Stops hosting or the client, whichever runs; the lobby ends stop listening and the match display lets the match
    /// go. A client whose match is over forgets its seat pass.
    /// </summary>
    public void stopNetwork()
    {
        if (nms.isClient && nms.gs is { isFinished: true })
        {
            passes.forget();
        }
        nms.recorder?.end();
        if (ui.isAbort)
        {
            keeper.abandon();
        }
        keeper.disarm();
        resuming = null;
        hostScope = null;
        stopAnnouncing();
        ui.clear();
        lobbyHost?.close();
        lobbyHost = null;
        lobby.leave();
        nms.stopHost();
        nms.stopClient(false);
    }

    /// <summary>The start of a frame: delivers what arrived and runs the lobby.</summary>
    public void beginFrame()
    {
        nms.update();
        lobbyHost?.update();
        lobby.update();
        var now = Environment.TickCount64;
        announcer?.update(now);
        listener?.update(now);
    }

    /// <summary>The end of a frame: sends what the frame produced.</summary>
    public void endFrame() => nms.flush();

    public void Dispose()
    {
        nms.recorder?.end();
        stopAnnouncing();
        stopListening();
        nms.Dispose();
    }

    /// <summary>Runs frames until <paramref name="done"/> holds, a few dozen at most.</summary>
    private bool Pump(Func<bool> done)
    {
        for (var i = 0; i < 60 && !done(); i++)
        {
            beginFrame();
            endFrame();
        }
        return done();
    }
}
