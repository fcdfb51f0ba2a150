namespace Statecraft.Core.Net;

/// <summary>
/// A whole device without a display, its seat played by a <see cref="BotClient"/>: its own seats,
/// configuration, lobby hub, rules engine and connection manager. Each <see cref="frame"/> delivers what
/// arrived, runs the lobby, the rules (when this device hosts) and the bot, takes the match over when the host
/// is lost, and sends what the frame produced.
/// </summary>
public sealed class HeadlessDevice : IDisposable
{
    /// <summary>A device over the given catalogue and texts; <paramref name="config"/> none makes one of its own.</summary>
    public HeadlessDevice(TextDataList texts, CardList cards, ConfigData? config = null)
    {
        cd = config ?? new ConfigData(texts, () => null, () => null);
        var gd = new GameData(cards, cd);
        var chars = new CharList(texts);
        ps.reset();
        gc = new GameController(cd, ps, gd, chars, CpuUser.Seat);
        bot = new BotClient(ps, cd);
        nms = new NetworkManagerStack(nc, gc, bot) { newState = () => new GameState(ps, gd, chars) };
        lobby = new LobbyClient(nms, ps, cd);
    }

    public PlaySettings ps { get; } = new();

    public ConfigData cd { get; }

    public NetworkController nc { get; } = new();

    public GameController gc { get; }

    public NetworkManagerStack nms { get; }

    public BotClient bot { get; }

    public LobbyClient lobby { get; }

    public LobbyHost? lobbyHost { get; private set; }

    /// <summary>Whether the bot plays; a paused bot leaves its seat idle.</summary>
    public bool BotPlays { get; set; } = true;

    /// <summary>Hosts a lobby on <see cref="NetworkManagerStack.port"/> and seats this device's own client.</summary>
    public StartResult openLobby(HostScope scope) => openLobby(scope, anyPort: false);

    internal StartResult openLobby(HostScope scope, bool anyPort)
    {
        var started = nms.startHost(scope, anyPort);
        if (!started.Ok)
        {
            return started;
        }
        lobbyHost = new LobbyHost(nms, ps, cd);
        lobbyHost.open();
        lobby.attachLocal();
        return started;
    }

    /// <summary>Begins the match on this device once the lobby started it: the host deals, a client waits for the state.</summary>
    public void startMatch() => nms.initMatch(nms.isHost());

    public void frame()
    {
        nms.update();
        lobbyHost?.update();
        lobby.update();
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
        nms.flush();
    }

    public void Dispose() => nms.Dispose();
}
