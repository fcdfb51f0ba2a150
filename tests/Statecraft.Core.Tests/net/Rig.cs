using System.Diagnostics;

namespace Statecraft.Core.Tests.Net;

/// <summary>A host device and its clients over real loopback TCP, run frame by frame in one thread.</summary>
internal sealed class Rig : IDisposable
{
    public Rig(int clients, ALLOTTED_TIME time = ALLOTTED_TIME.INFINITE)
    {
        Host = new Device(time);
        Host.OpenLobby();
        Run(() => Host.Ps.getPlayerNum() == 1);
        Choose(Host, CHAR_TYPE.GREEN);
        for (var i = 0; i < clients; i++)
        {
            var client = new Device(time);
            Clients.Add(client);
            Assert.True(client.Lobby.connect(NetworkManagerStack.LOOP_BACK, Host.Nms.ListeningPort).Ok);
            Run(() => client.Lobby.stage == LobbyStage.Connected);
            Choose(client, (CHAR_TYPE)(i + 1));
        }
    }

    public Device Host { get; }

    public List<Device> Clients { get; } = [];

    public IEnumerable<Device> All => Clients.Prepend(Host);

    /// <summary>Starts the match on every device; <paramref name="net"/> replaces the host's protocol end.</summary>
    public void Start(Func<NetworkInterface, IHostNetwork>? net = null)
    {
        Host.Host!.startMatch();
        Run(() => All.All(d => d.Lobby.stage == LobbyStage.Started));
        foreach (var client in Clients)
        {
            client.Gc.init(client.Nms, false);
        }
        if (net == null)
        {
            Host.Gc.init(Host.Nms, true);
        }
        else
        {
            Host.Gc.nms = Host.Nms;
            Host.Gc.init(true, net(Host.Net));
        }
    }

    /// <summary>Runs frames on every device, about a millisecond apart, until the condition holds.</summary>
    public void Run(Func<bool> condition, int seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(seconds))
            {
                throw new TimeoutException($"the condition did not hold within {seconds} s; {Describe()}");
            }
            foreach (var device in All)
            {
                device.Frame();
            }
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs <paramref name="frames"/> frames on every device.</summary>
    public void Frames(int frames)
    {
        var n = 0;
        Run(() => n++ >= frames);
    }

    /// <summary>Where the host's match stands, for a failure message.</summary>
    public string Describe()
    {
        var gs = Host.Gc.gs;
        return $"host turn {gs.turnCounter}, phase {gs.ts}, player {gs.getUserData()?.id}, banner wait {Host.Gc.waitsTurnAnime}, "
            + $"waiting for {Host.Gc.waitUser.Count}, connections {string.Join(",", Host.Nms.conns)}, "
            + $"copies at turns {string.Join(",", All.Select(d => d.Bot.gs?.turnCounter ?? -1))}";
    }

    public void Dispose()
    {
        foreach (var device in All)
        {
            device.Dispose();
        }
    }

    private void Choose(Device device, CHAR_TYPE charType)
    {
        device.Lobby.requestChar(charType);
        Run(() => device.Lobby.stage == LobbyStage.Connected);
        Assert.True(device.Lobby.lastAnswer);
        Assert.Equal(charType, device.Ps.getCurrCharType());
    }
}
