using System.Diagnostics;

namespace Statecraft.Sim;

/// <summary>
/// The network verbs: "host" runs a headless host that seats the joining devices and starts the match once
/// every expected player has a character (and records the match in a folder, if asked); "join" runs a headless
/// client. A bot plays each device's seat; when the match ends every process prints the final ranking and exits 0.
/// </summary>
internal static class NetVerbs
{
    public const string Usage =
        "usage: Statecraft.Sim host --port P --players N [--length SHORT|NORMAL|LONG --cards EASY|HARD --seed S] [--record FOLDER]\n"
        + "       Statecraft.Sim join ADDRESS:PORT";

    /// <summary>Frames per second of the headless loop; host and clients run at the same pace.</summary>
    private const int FPS = 240;

    /// <summary>Frames the host keeps running after the last turn, so that its final messages leave.</summary>
    private const int LINGER_FRAMES = 60;

    public static bool Handles(string verb) => verb is "host" or "join";

    /// <summary>
    /// Expects a verb that Handles has accepted, because any word other than host is treated as
    /// join. The device is disposed of on refusals and exceptions too.
    /// </summary>
    public static int Run(string[] args)
    {
        _ = TextDataList.getInstance();
        var device = new HeadlessDevice(TextDataList.getInstance(), CardList.getInstance(), ConfigData.getInstance());
        try
        {
            return args[0] == "host" ? Host(device, args[1..]) : Join(device, args[1..]);
        }
        finally
        {
            device.Dispose();
        }
    }

    private static int Host(HeadlessDevice device, string[] args)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
        {
            return Refuse(error);
        }
        using var seed = RandomSource.Seed(options.Seed);
        device.cd.setEventNum(options.Length);
        device.cd.setCardType(options.Cards);
        device.nms.setAddr("", options.Port);
        var recorder = options.RecordTo is { } folder ? device.recordTo(new ReplayFolder(folder)) : null;
        var started = device.openLobby(HostScope.Network);
        if (!started.Ok)
        {
            return Refuse(started.Error!);
        }
        Console.WriteLine($"hosting on port {options.Port}, waiting for {options.Players - 1} clients");
        var clock = new Pacer();
        clock.Run(device, () => device.lobby.Stage == LobbyStage.Connected && device.ps.getPlayerNum() >= 1);
        if (!Choose(device, clock))
        {
            return Refuse("the host's own seat got no character");
        }
        clock.Run(device, () => device.ps.getPlayerNum() >= options.Players && device.lobbyHost!.canStart());
        device.lobbyHost!.startMatch();
        clock.Run(device, () => device.lobby.Stage == LobbyStage.Started);
        device.startMatch();
        Console.WriteLine("match started");
        clock.Run(device, () => device.bot.finished);
        var linger = 0;
        clock.Run(device, () => ++linger > LINGER_FRAMES);
        if (recorder?.lastFile is { } file)
        {
            Console.WriteLine("recorded in " + file);
        }
        return Ranking(device, device.gc.gs);
    }

    private static int Join(HeadlessDevice device, string[] args)
    {
        var colon = args.Length == 1 ? args[0].LastIndexOf(':') : -1;
        if (colon < 1 || !int.TryParse(args[0][(colon + 1)..], out var port))
        {
            return Refuse("join needs ADDRESS:PORT");
        }
        var started = device.lobby.connect(args[0][..colon], port);
        if (!started.Ok)
        {
            return Refuse(started.Error!);
        }
        var clock = new Pacer();
        clock.Run(device, () => device.lobby.Stage is LobbyStage.Connected or LobbyStage.Failed);
        if (device.lobby.Stage == LobbyStage.Failed)
        {
            return Refuse($"cannot join {args[0]}: {device.lobby.Failure}");
        }
        if (!Choose(device, clock))
        {
            return Refuse("every character is taken");
        }
        Console.WriteLine($"joined as {device.ps.getCurrCharType()}");
        clock.Run(device, () => device.lobby.Stage == LobbyStage.Started);
        device.startMatch();
        clock.Run(device, () => device.bot.finished);
        if (device.bot.tookOver)
        {
            Console.WriteLine("the host was lost; finished the match on this device");
        }
        return Ranking(device, device.bot.gs!);
    }

    /// <summary>Asks for the characters in order until one is granted.</summary>
    private static bool Choose(HeadlessDevice device, Pacer clock)
    {
        for (var c = CHAR_TYPE.GREEN; c < CHAR_TYPE.MAX; c++)
        {
            device.lobby.requestChar(c);
            // Run tests the condition before its first frame, so this waits only if requestChar
            // has already moved the stage to WaitingCharacter.
            clock.Run(device, () => device.lobby.Stage != LobbyStage.WaitingCharacter);
            // LastAnswer may be null, and only an explicit yes ends the search; otherwise the next
            // character is tried.
            if (device.lobby.LastAnswer == true)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Prints the ranking; a match in which a receiver failed exits with 3 after it.</summary>
    private static int Ranking(HeadlessDevice device, GameState gs)
    {
        Console.WriteLine("final ranking");
        foreach (var user in gs.calcGameResult().OrderBy(u => u.rank))
        {
            Console.WriteLine($"  rank {user.rank}  player {user.id} {user.name}  total assets {user.totalAssets}G");
        }
        if (device.nms.DeliveryFailures > 0)
        {
            Console.Error.WriteLine($"{device.nms.DeliveryFailures} received call(s) failed; the last: {device.nms.LastDeliveryFailure}");
            return 3;
        }
        return 0;
    }

    private static int Refuse(string error)
    {
        Console.Error.WriteLine(error);
        Console.Error.WriteLine(Usage);
        return 2;
    }

    /// <summary>Runs the device's frames at a steady <see cref="FPS"/>.</summary>
    private sealed class Pacer
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private long frames;

        public void Run(HeadlessDevice device, Func<bool> until)
        {
            while (!until())
            {
                device.frame();
                frames++;
                // The due time comes from the total frame count, so rounding does not add up:
                // frame 1 is due at 4 ms, frame 3 at 12 ms and frame 240 at 1000 ms. When late,
                // frames follow without sleep until the schedule is met. Successive waits on one
                // Pacer share that schedule.
                var due = frames * 1000 / FPS - clock.ElapsedMilliseconds;
                if (due > 0)
                {
                    Thread.Sleep((int)due);
                }
            }
        }
    }
}
