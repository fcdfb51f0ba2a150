using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Statecraft.Core.Title;
using Statecraft.Desktop.Tests.Support;

namespace Statecraft.Desktop.Tests.Played;

/// <summary>
/// A network match of three windows on this machine, each on a display and in a home folder of its own, set up
/// through Multiplayer by mouse and keyboard; one of them is switched off after a few turns and the others finish.
/// </summary>
[Collection(WindowCollection.Name)]
public class NetworkMatchTests
{
    /// <summary>The turn after which a device is switched off.</summary>
    private const int LostAfterTurn = 6;

    /// <summary>Both clients lose their host, take the match over on their own device, and play it to the result.</summary>
    [XvfbFact]
    public void When_the_host_is_lost_both_clients_take_the_match_over_and_finish_it() =>
        Play(lost: 0, finish: players => players.Skip(1));

    /// <summary>A client is lost: its seat goes to a CPU player, and the host and the other client finish the match.</summary>
    [XvfbFact]
    public void When_a_client_is_lost_a_cpu_player_takes_its_seat_and_the_others_finish() =>
        Play(lost: 2, finish: players => players.Take(2), check: players =>
            players[0].Check(players[0].Log.Contains("lost its device; a CPU player takes it"), "the host never gave the lost seat to a CPU player"));

    private static void Play(int lost, Func<IReadOnlyList<Player>, IEnumerable<Player>> finish, Action<IReadOnlyList<Player>>? check = null)
    {
        var players = new List<Player>();
        try
        {
            SetUp(players);
            var matches = players.Select(p => new MatchPlayer(p)).ToList();
            var host = players[0];
            while (!host.Log.Contains($"# turn {LostAfterTurn}"))
            {
                matches.ForEach(m => m.Step());
            }
            players[lost].Kill();
            matches.RemoveAt(lost);
            var clock = Stopwatch.StartNew();
            while (matches.Any(m => !m.Done) && clock.Elapsed < TimeSpan.FromMinutes(8))
            {
                matches.Where(m => !m.Done).ToList().ForEach(m => m.Step());
            }
            foreach (var m in matches.Where(m => !m.Done))
            {
                m.Player.Fail("the match did not reach its result and the title within eight minutes");
            }
            Assert.Equal(finish(players), matches.Select(m => m.Player));
            check?.Invoke(players);
        }
        catch (Exception e)
        {
            var kept = string.Join(", ", players.Select(p => p.Keep()));
            throw new Xunit.Sdk.XunitException($"{e.Message}\nevery window's run kept: {kept}");
        }
        finally
        {
            foreach (var p in players)
            {
                p.Dispose();
            }
        }
    }

    /// <summary>
    /// The first window hosts on a free port (its screen shows this device's address); the other two join it,
    /// typing the loopback address and the port key by key; each takes a nation, and the host starts. Each window
    /// opens when it is its turn to be used: under --fast a title left alone turns to its attract mode in seconds.
    /// </summary>
    private static void SetUp(List<Player> players)
    {
        var port = FreePort();
        var host = Open(players);
        host.Click("Multiplayer");
        host.Click("Host");
        var shown = host.Wait("the host's own address", l => Fields(l).Length == 5 && Fields(l)[0] != "");
        var own = HostAddress.ofThisDevice();
        if (own != null)
        {
            host.Check(string.Join(".", Fields(shown).Take(4)) == own, $"the host shows {string.Join(".", Fields(shown))}, not {own}");
        }
        host.Find("1", "button");
        Type(host, port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        host.Key("Return");
        host.Click("60 Turns");
        host.Click("OK");
        host.Click("Azuria");
        host.Click("OK");

        for (var joined = 0; joined < 2; joined++)
        {
            var client = Open(players);
            client.Click("Multiplayer");
            client.Click("Join");
            client.Find("1", "button");
            Type(client, $"127.0.0.1.{port}");
            client.Wait($"the fields to show the typed 127.0.0.1:{port}", l => string.Join(".", Fields(l)) == $"127.0.0.1.{port}", TimeSpan.FromSeconds(20));
            client.Key("Return");
            client.Wait("the connection", l => l.Top.Count(w => w.Kind == "button") == 1);
            client.Click("OK");
            client.Click(client.FindWhere("a free nation", w => w.Kind == "choice"));
            client.Click("OK");
        }
        foreach (var client in players.Skip(1))
        {
            client.Wait("the wait for the host's start", l => l.Layers > 0 && !l.Top.Any(w => w.Kind is "choice" or "chosen"));
        }
        host.Click(host.FindWhere("the start", w => w.Caption == "OK" && w.Y > 520, TimeSpan.FromSeconds(30)));
        foreach (var p in players)
        {
            p.WaitScene("GameScene");
        }
    }

    private static Player Open(List<Player> players)
    {
        var player = Player.Launch(["--lang", "en", "--fast"]);
        players.Add(player);
        return player;
    }

    /// <summary>The address dialog's five fields as shown, none when it is not open.</summary>
    private static string[] Fields(Layout layout) => [.. layout.Top.Where(w => w.Kind == "field").Select(w => w.Caption)];

    /// <summary>Types <paramref name="text"/> on the keyboard, one key press a character.</summary>
    private static void Type(Player player, string text)
    {
        foreach (var c in text)
        {
            player.Key(c == '.' ? "period" : c.ToString());
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
