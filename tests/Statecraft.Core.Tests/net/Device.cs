using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>One in-process device: its own seats, configuration, hub, rules engine, connection manager and bot.</summary>
internal sealed class Device : IDisposable
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    public Device(ALLOTTED_TIME time = ALLOTTED_TIME.INFINITE)
    {
        Cd = new ConfigData(Texts, () => null, () => null);
        Cd.setAllottedTime(time);
        var gd = new GameData(CardList.getInstance(), Cd);
        var chars = new CharList(Texts);
        Ps.reset();
        Gc = new GameController(Cd, Ps, gd, chars);
        Bot = new BotClient(Ps, Cd);
        Nms = new NetworkManagerStack(Nc, Gc, Bot) { newState = () => new GameState(Ps, gd, chars) };
        Lobby = new LobbyClient(Nms, Ps, Cd);
    }

    public PlaySettings Ps { get; } = new();

    public ConfigData Cd { get; }

    public NetworkController Nc { get; } = new();

    public GameController Gc { get; }

    public NetworkManagerStack Nms { get; }

    public BotClient Bot { get; }

    public LobbyClient Lobby { get; }

    public LobbyHost? Host { get; private set; }

    /// <summary>A frozen device runs no frames: its process hangs.</summary>
    public bool Frozen { get; set; }

    public NetworkInterface Net => Nms.getServer()!;

    /// <summary>Hosts a network lobby on a port the system picks and seats its own client.</summary>
    public void OpenLobby()
    {
        Nms.setAddr("", 0);
        Assert.True(Nms.startHost(HostScope.Network, anyPort: true).Ok);
        Host = new LobbyHost(Nms, Ps, Cd);
        Host.open();
        Lobby.attachLocal();
    }

    public void Frame()
    {
        if (Frozen)
        {
            return;
        }
        Nms.update();
        Host?.update();
        Lobby.update();
        if (Gc.isHost || Gc.waitsToHost)
        {
            Gc.update();
        }
        Bot.update();
        Nms.flush();
    }

    public void Dispose() => Nms.Dispose();
}
