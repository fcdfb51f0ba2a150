namespace Statecraft.Core.Device;

/// <summary>
/// A <see cref="LocalDevice"/> without a display, its seat played by a <see cref="BotClient"/>. Each
/// <see cref="frame"/> delivers what arrived, runs the lobby, the rules (when this device hosts) and the bot,
/// takes the match over when the host is lost, and sends what the frame produced.
/// </summary>
public sealed class HeadlessDevice : IDisposable
{
    private readonly LocalDevice device;

    /// <summary>
    /// A device over the given catalogue and texts; <paramref name="config"/> none makes one of its own,
    /// <paramref name="passes"/> none keeps the seat pass in memory only.
    /// </summary>
    public HeadlessDevice(TextDataList texts, CardList cards, ConfigData? config = null, SeatPassStore? passes = null)
    {
        device = new LocalDevice(texts, cards, config, client: d => bot = new BotClient(d.ps, d.cd), passes: passes);
    }

    public PlaySettings ps => device.ps;

    public ConfigData cd => device.cd;

    public NetworkController nc => device.nc;

    public GameController gc => device.gc;

    public NetworkManagerStack nms => device.nms;

    public BotClient bot { get; private set; } = null!;

    public LobbyClient lobby => device.lobby;

    public LobbyHost? lobbyHost => device.lobbyHost;

    public MatchAnnouncer? announcer => device.announcer;

    public MatchListener? listener => device.listener;

    public void announce(System.Net.IPEndPoint target) => device.announce(target);

    public bool listen(System.Net.IPEndPoint bind) => device.listen(bind);

    /// <summary>Records every match this device hosts into <paramref name="folder"/> from now on.</summary>
    public MatchRecorder recordTo(ReplayFolder folder) => device.recordTo(folder);

    /// <summary>Whether the bot plays; a paused bot leaves its seat idle.</summary>
    public bool BotPlays { get; set; } = true;

    /// <summary>Hosts a lobby on <see cref="NetworkManagerStack.port"/> and seats this device's own client.</summary>
    public StartResult openLobby(HostScope scope) => device.openLobby(scope);

    internal StartResult openLobby(HostScope scope, bool anyPort) => device.openLobby(scope, anyPort);

    /// <summary>Begins the match on this device once the lobby started it: the host deals, a client waits for the state.</summary>
    public void startMatch() => device.startMatch();

    public void frame()
    {
        device.beginFrame();
        if (bot.gs != null && !bot.finished && nms.getServer() is { } net && net.isHostLost())
        {
            Log.Line("net", "### host lost; this device takes the match over");
            nms.clientToHost(0, bot.gs);
        }
        if (gc.isHost || gc.waitsToHost)
        {
            gc.update();
        }
        if (BotPlays)
        {
            bot.update();
        }
        device.endFrame();
    }

    public void Dispose() => device.Dispose();
}
