using System.Diagnostics;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>A host device and its clients over real loopback TCP, run frame by frame in one thread.</summary>
internal sealed class Rig : IDisposable
{
    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    /// <param name="passes">Where client i keeps its seat pass (the file "seat" + i); none keeps it in memory.</param>
    public Rig(int clients, ALLOTTED_TIME time = ALLOTTED_TIME.INFINITE, TimeSpan? frameTimeout = null, string? passes = null)
    {
        Host = Device(time);
        Host.nms.setAddr("", 0);
        Host.nms.frameTimeout = frameTimeout ?? HostEndpoint.DefaultFrameTimeout;
        Assert.True(Host.openLobby(HostScope.Network, anyPort: true).Ok);
        Run(() => Host.ps.getPlayerNum() == 1);
        Choose(Host, CHAR_TYPE.GREEN);
        for (var i = 0; i < clients; i++)
        {
            var client = Join(passes == null ? null : new SeatPassStore(PassFile(passes, i)));
            Run(() => client.lobby.Stage == LobbyStage.Connected);
            Choose(client, (CHAR_TYPE)(i + 1));
        }
    }

    public HeadlessDevice Host { get; }

    public List<HeadlessDevice> Clients { get; } = [];

    /// <summary>Devices that run no frames: their process hangs.</summary>
    public HashSet<HeadlessDevice> Frozen { get; } = [];

    public IEnumerable<HeadlessDevice> All => Clients.Prepend(Host);

    public static string PassFile(string folder, int client) => Path.Combine(folder, "seat" + client);

    public static HeadlessDevice Device(ALLOTTED_TIME time = ALLOTTED_TIME.INFINITE, SeatPassStore? passes = null)
    {
        var device = new HeadlessDevice(Texts, CardList.getInstance(), passes: passes);
        device.cd.setAllottedTime(time);
        return device;
    }

    /// <summary>A new device that starts connecting to the host.</summary>
    public HeadlessDevice Join(SeatPassStore? passes = null)
    {
        var client = Device(passes: passes);
        Clients.Add(client);
        Assert.True(client.lobby.connect(NetworkManagerStack.LOOP_BACK, Host.nms.ListeningPort).Ok);
        return client;
    }

    /// <summary>Starts the match on every device; <paramref name="net"/> replaces the host's protocol end.</summary>
    public void Start(Func<NetworkInterface, IHostNetwork>? net = null)
    {
        Host.lobbyHost!.startMatch();
        Run(() => All.All(d => d.lobby.Stage == LobbyStage.Started));
        foreach (var client in Clients)
        {
            client.startMatch();
        }
        if (net == null)
        {
            Host.startMatch();
        }
        else
        {
            Host.gc.init(true, net(Host.nms.getServer()!));
        }
    }

    /// <summary>Starts the match with every bot idle and runs until every device has the first turn.</summary>
    public void StartIdle()
    {
        foreach (var device in All)
        {
            device.BotPlays = false;
        }
        Start();
        Run(() => All.All(d => d.bot.gs?.turnCounter == 1));
    }

    /// <summary>Runs frames on every device, about a millisecond apart, until the condition holds.</summary>
    public void Run(Func<bool> condition, int seconds = 30)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(seconds))
            {
                throw new TimeoutException($"the condition did not hold within {seconds} s; {Describe()}");
            }
            foreach (var device in All.Where(d => !Frozen.Contains(d)).ToList())
            {
                device.frame();
                Assert.True(device.nms.DeliveryFailures == 0, $"a receiver failed: {device.nms.LastDeliveryFailure}");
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
        var gs = Host.gc.gs;
        return $"host turn {gs.turnCounter}, phase {gs.ts}, player {gs.getUserData()?.id}, banner wait {Host.gc.waitsTurnAnime}, "
            + $"waiting for {Host.gc.waitUser.Count}, connections {string.Join(",", Host.nms.conns)}, "
            + $"copies at turns {string.Join(",", All.Select(d => d.bot.gs?.turnCounter ?? -1))}";
    }

    public void Dispose()
    {
        foreach (var device in All)
        {
            device.Dispose();
        }
    }

    public void Choose(HeadlessDevice device, CHAR_TYPE charType, bool granted = true)
    {
        device.lobby.requestChar(charType);
        Run(() => device.lobby.Stage == LobbyStage.Connected);
        Assert.Equal(granted, device.lobby.LastAnswer);
        Assert.Equal(granted, device.ps.getCurrCharType() == charType);
    }
}
