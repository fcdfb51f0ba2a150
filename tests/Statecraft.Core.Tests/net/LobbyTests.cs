/*
 * Exercises the lobby's grants, refusals and time limits over loopback sockets in one thread.
 * Tests that need a seated host build a Rig, whose constructor opens the lobby and lets the host
 * take GREEN and client i character i + 1. They then call lobby methods and run frames until a
 * Stage is reached. Devices advance only as their frames run, so one outside the rig has to be
 * driven by NetFixture.Until or inside the condition given to Run.
 */
using System.Globalization;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>The lobby between a host and joining devices over loopback TCP.</summary>
public sealed class LobbyTests
{
    [Fact]
    public void A_character_held_by_another_seat_is_answered_false_and_the_first_request_wins()
    {
        using var rig = new Rig(2);
        var (one, two) = (rig.Clients[0], rig.Clients[1]);
        // Client 0 took BLUE (1) and client 1 RED (2) while the rig was built, so this request
        // fails and must leave RED in place.
        rig.Choose(two, CHAR_TYPE.BLUE, granted: false);
        Assert.Equal(CHAR_TYPE.RED, two.ps.getCurrCharType());

        // Both requests are made before another frame runs, so the test does not assume whose
        // arrives first: it reads the winner from LastAnswer, and the tuple below demands exactly
        // one grant.
        one.lobby.requestChar(CHAR_TYPE.WHITE);
        two.lobby.requestChar(CHAR_TYPE.WHITE);
        rig.Run(() => one.lobby.Stage == LobbyStage.Connected && two.lobby.Stage == LobbyStage.Connected);
        var winner = one.lobby.LastAnswer == true ? one : two;
        var loser = winner == one ? two : one;
        Assert.Equal((true, false), (winner.lobby.LastAnswer, loser.lobby.LastAnswer));
        Assert.Equal(CHAR_TYPE.WHITE, winner.ps.getCurrCharType());
        Assert.NotEqual(CHAR_TYPE.WHITE, loser.ps.getCurrCharType());
        // The extra frames give the loser time to hear the seat list that follows the grant.
        rig.Frames(5);
        Assert.Single(loser.lobby.Seats, s => s.charType == CHAR_TYPE.WHITE);
        Assert.Contains(loser.lobby.Seats, s => s.charType == CHAR_TYPE.WHITE && s.clientId == winner.nms.ClientId);
    }

    [Fact]
    public void A_host_of_another_version_stops_the_joining_device()
    {
        // A bare connection manager plays the host, so the test itself can send the version
        // answer.
        var fake = new NetworkManagerStack(new NetworkController(), null, null);
        fake.setAddr("", 0);
        Assert.True(fake.startHost(HostScope.Network, anyPort: true).Ok);
        using var device = Rig.Device();
        device.lobby.connect(NetworkManagerStack.LOOP_BACK, fake.ListeningPort);
        // The host's own client is the first connection and the device the second, hence conns[1]
        // below.
        NetFixture.Until(() => fake.conns.Count == 2, fake.update, device.frame);

        // The table hash matches, which leaves the version, one lower, as the only cause of the
        // failure.
        fake.getServer()!.resVersion(fake.conns[1], GameData.VERSION - 1, CardList.getInstance().TablesHash);
        NetFixture.Until(() => device.lobby.Stage == LobbyStage.Failed, fake.update, device.frame);

        Assert.Equal(LABEL_KEY.NOT_MATCH_VERSION, device.lobby.Failure);
        Assert.False(device.nms.isClient);
        fake.Dispose();
    }

    [Fact]
    public void A_device_whose_card_tables_differ_in_one_value_is_refused()
    {
        using var rig = new Rig(0);
        var real = new DataDirectoryStore(ResourceStore.DefaultRoot);
        var store = TextFixture.Store();
        foreach (var file in new[] { CardList.EVENT_FILE, CardList.SFAC_FILE, CardList.LFAC_FILE, CardList.NPFAC_FILE, CardList.POLICY_FILE,
            CardList.E_EVENT_FILE, CardList.E_SFAC_FILE, CardList.E_LFAC_FILE, CardList.E_POLICY_FILE })
        {
            store.With(file, real.ReadText(file)!);
        }
        // The first facility costs one more.
        var lines = real.ReadText(CardList.SFAC_FILE)!.Split('\n');
        // Cell 2 of the second line goes up by one, say from 5 to 6, and the changed file replaces
        // the one stored by the loop.
        var cells = lines[1].Split(',');
        cells[2] = (int.Parse(cells[2], CultureInfo.InvariantCulture) + 1).ToString(CultureInfo.InvariantCulture);
        lines[1] = string.Join(',', cells);
        store.With(CardList.SFAC_FILE, string.Join('\n', lines));
        using var device = new HeadlessDevice(new TextDataList(store, LANGUAGE.ENGLISH), new CardList(new CardTableLoader(store), new TextDataList(store, LANGUAGE.ENGLISH)));
        device.lobby.connect(NetworkManagerStack.LOOP_BACK, rig.Host.nms.ListeningPort);
        // Run drives only devices in the rig's list, so this one has to be added before waiting on
        // it.
        rig.Clients.Add(device);
        rig.Run(() => device.lobby.Stage == LobbyStage.Failed);

        Assert.True(device.lobby.TablesDiffer);
        Assert.False(device.nms.isClient);
        // One player left is the host's own client: the refused connection is gone.
        rig.Run(() => rig.Host.ps.getPlayerNum() == 1);
    }

    [Fact]
    public void A_fifth_device_and_one_joining_a_running_match_fail_after_the_timer_and_nobody_notices()
    {
        using var rig = new Rig(3);
        // The host's own client hears the last seat list a frame after the device that chose.
        rig.Frames(5);
        var seated = rig.All.ToList();
        // The counters are noted before the fifth device joins, so equal values afterwards show
        // that its attempt reached none of the seated devices.
        var heard = seated.ToDictionary(d => d, d => d.nms.getServer()!.getConnectCounter());
        var fifth = rig.Join();
        rig.Run(() => fifth.lobby.Stage == LobbyStage.Failed);
        Assert.Equal(LABEL_KEY.FAIL_CONNECT_PRE, fifth.lobby.Failure);
        rig.Frames(10);
        Assert.All(seated, d => Assert.Equal(heard[d], d.nms.getServer()!.getConnectCounter()));
        Assert.Equal(4, rig.Host.ps.getPlayerNum());
        // Start waits until every device in the list is Started, so the failed one has to leave it
        // first.
        rig.Clients.Remove(fifth);

        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 2);
        var late = rig.Join();
        rig.Run(() => late.lobby.Stage == LobbyStage.Failed);
        Assert.Equal(LABEL_KEY.FAIL_CONNECT_PRE, late.lobby.Failure);
        Assert.All(rig.Host.gc.gs.users, u => Assert.Equal(USER_TYPE.PLAYER, u.set.userType));
    }

    [Fact]
    public void Time_outs_end_a_connection_to_nowhere_and_return_an_unanswered_request_to_the_choice()
    {
        using var rig = new Rig(1);
        var nowhere = Rig.Device();
        nowhere.lobby.connect(NetworkManagerStack.LOOP_BACK, 1);
        NetFixture.Until(() => nowhere.lobby.Stage == LobbyStage.Failed, nowhere.frame);
        Assert.Equal(LABEL_KEY.FAIL_CONNECT_PRE, nowhere.lobby.Failure);

        var client = rig.Clients[0];
        // A frozen host runs no frames and cannot answer, so the client's own timer brings it back
        // to Connected. LastAnswer stays null because neither a grant nor a refusal came.
        rig.Frozen.Add(rig.Host);
        client.lobby.requestChar(CHAR_TYPE.BLACK);
        rig.Run(() => client.lobby.Stage == LobbyStage.Connected);
        Assert.Equal(LABEL_KEY.TIMEOUT, client.lobby.Failure);
        Assert.Null(client.lobby.LastAnswer);
        Assert.Equal(CHAR_TYPE.BLUE, client.ps.getCurrCharType());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_connection_that_never_asks_for_its_seat_or_goes_silent_loses_it(bool joinedThenSilent)
    {
        using var capture = Log.Capture(out var log);
        // The limits differ, 1 s for a silent link and 0.5 s for a seat request, so the elapsed
        // time and the log line tell which one fired.
        using var rig = new Rig(2, frameTimeout: TimeSpan.FromSeconds(1));
        rig.Host.lobbyHost!.SeatRequestBound = TimeSpan.FromSeconds(0.5);
        // A device's connection manager with no lobby: it hears the host and keeps the link alive, but never asks.
        using var idle = new NetworkManagerStack(new NetworkController(), null, null);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (joinedThenSilent)
        {
            rig.Frozen.Add(rig.Clients[1]);
        }
        else
        {
            idle.setAddr(NetworkManagerStack.LOOP_BACK, rig.Host.nms.ListeningPort);
            Assert.True(idle.startClient().Ok);
            // Host, two clients and the idle connection make 4: a connection counts before it has
            // asked for a seat.
            rig.Run(() => rig.Host.ps.getPlayerNum() == 4, 5);
        }
        // These must survive: the host and client 0 in the silent case, the host and both clients
        // in the idle case.
        var kept = rig.All.Where(d => !rig.Frozen.Contains(d)).Select(d => d.nms.ClientId).ToList();
        rig.Run(() =>
        {
            // The idle stack is not in the rig, so it is updated here; otherwise it would go
            // silent as well and could hit the other limit.
            idle.update();
            return rig.Host.ps.getPlayerNum() == kept.Count;
        });

        // The silent device last spoke a little before the clock started.
        Assert.InRange(clock.Elapsed.TotalSeconds, joinedThenSilent ? 0.8 : 0.4, 5);
        Assert.Contains(log, l => l.Contains(joinedThenSilent ? "no complete frame within 1 s" : "asked for no seat within 0.5 s"));
        // At about a millisecond each, 1500 frames outlast both limits, which shows that devices
        // still talking are not dropped.
        rig.Frames(1500);
        Assert.Equal(kept, rig.Host.nms.conns);
    }

    [Fact]
    public void A_port_outside_its_range_is_refused_with_a_message()
    {
        using var device = Rig.Device();
        // 70000 exceeds 65535, the highest TCP port; the refusal comes back as a result naming the
        // port, not as an exception.
        device.nms.setAddr("", 70000);
        var hosted = device.openLobby(HostScope.Network);
        Assert.False(hosted.Ok);
        Assert.Contains("70000", hosted.Error);
        Assert.False(device.nms.isServer);
        Assert.False(device.lobby.connect(NetworkManagerStack.LOOP_BACK, 0).Ok);
    }
}
