/*
 * Runs a host endpoint and client endpoints against each other over real TCP sockets in one
 * process, and checks call order, size limits, malformed input, timeouts, ports and shutdown. A
 * test starts the host with StartHost, adds clients with Join, queues calls, flushes them, and
 * then uses Until to poll the endpoints until the expected events show up. Recorders turn
 * connection events and calls into short strings, which the assertions compare. Connection 0 is
 * the host's own client, and remote clients are numbered from 1 in the order they join, so the
 * order of the Join calls matters.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using static Statecraft.Core.Tests.Net.NetFixture;

namespace Statecraft.Core.Tests.Net;

public sealed class TransportTests : IDisposable
{
    /// <summary>
    /// Holds connection events and decoded calls in one list; Calls is the part that came from
    /// calls. Tests that want the connection events alone subtract Calls from Events.
    /// </summary>
    private readonly Recorder hostEvents = new();
    private readonly HostEndpoint host;
    /// <summary>
    /// Clients registered through Track, which Dispose releases after the test.
    /// </summary>
    private readonly List<ClientEndpoint> clients = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so a test starts with an unstarted host and
    /// an empty recorder.
    /// </summary>
    public TransportTests()
    {
        host = new HostEndpoint(hostEvents);
    }

    public void Dispose()
    {
        // Clients go before the host. Some tests have already stopped their endpoints by now, so
        // Dispose has to work after Stop.
        clients.ForEach(c => c.Dispose());
        host.Dispose();
    }

    [Fact]
    public void Host_own_client_and_two_remote_clients_exchange_calls_in_order()
    {
        StartHost();
        var (one, oneEvents) = Join();
        var (two, twoEvents) = Join();
        // Ids are handed out in order of arrival: 0 for the own client, raised by StartHost, then
        // 1 and 2 for the two joins.
        Assert.Equal(["ready 0", "ready 1", "ready 2"], hostEvents.Events);
        Assert.Equal([0UL, 1UL, 2UL], host.ReadyConnections);
        Assert.Equal((1UL, 2UL), (one.ConnectionId, two.ConnectionId));

        Assert.True(one.SendCommand(Say, Args(w => { w.WriteInt32(1); w.WriteText("a"); })));
        Assert.True(one.SendCommand(Say, Args(w => { w.WriteInt32(2); w.WriteText("b"); })));
        Assert.True(two.SendCommand(Say, Args(w => { w.WriteInt32(3); w.WriteText("c"); })));
        // The own client's command needs no Flush here, while the remote clients must flush before
        // theirs travel.
        Assert.True(host.SendLocalCommand(Say, Args(w => { w.WriteInt32(0); w.WriteText("own"); })));
        one.Flush();
        two.Flush();
        Until(() => hostEvents.Calls.Count() == 4, host.Poll);
        var commands = hostEvents.Calls.ToList();
        // Order is promised within one connection, not between connections. So the two calls of
        // connection 1 are compared as a sequence, and the other two are just looked up.
        Assert.Equal(["CmdSay(1,a) from 1", "CmdSay(2,b) from 1"], commands.Where(c => c.EndsWith("from 1")));
        Assert.Contains("CmdSay(3,c) from 2", commands);
        Assert.Contains("CmdSay(0,own) from 0", commands);

        // Clearing drops the four commands, so the counts awaited below cover the host's RPCs
        // alone.
        hostEvents.Events.Clear();
        host.SendRpc(Tell, Args(w => { w.WriteInt32(1); w.WriteBoolArray([true, false]); }));
        host.SendRpc(Tell, Args(w => { w.WriteInt32(2); w.WriteBoolArray([]); }));
        // The target call sits between two broadcasts on purpose: connection 2 must hear it after
        // the second Tell and before the third.
        Assert.True(host.SendTarget(2, Whisper, Args(w => { w.WriteUInt64(2); w.WriteBool(true); w.WriteEnum(CHAR_TYPE.RED); })));
        // Connection 7 does not exist, so the send reports false instead of throwing.
        Assert.False(host.SendTarget(7, Whisper, Args(w => w.WriteUInt64(7))));
        host.SendRpc(Tell, Args(w => { w.WriteInt32(3); w.WriteBoolArray([true]); }));
        host.Flush();
        // Three broadcasts reach everyone, and the whisper makes it four for connection 2. The
        // host's own client counts as a receiver too.
        Until(() => oneEvents.Calls.Count() == 3 && twoEvents.Calls.Count() == 4 && hostEvents.Calls.Count() == 3,
            host.Poll, one.Poll, two.Poll);

        // The recorder writes a bool array as digits, so [true, false] reads 10 and an empty array
        // leaves nothing after the comma.
        string[] toAll = ["RpcTell(1,10) from 0", "RpcTell(2,) from 0", "RpcTell(3,1) from 0"];
        Assert.Equal(toAll, hostEvents.Calls);
        Assert.Equal(toAll, oneEvents.Calls);
        Assert.Equal([toAll[0], toAll[1], "TargetWhisper(2,True,RED) from 0", toAll[2]], twoEvents.Calls);
    }

    [Fact]
    public void A_text_at_its_limit_crosses_the_wire_and_a_call_over_the_frame_limit_is_refused_at_the_sender()
    {
        StartHost();
        var (one, oneEvents) = Join();
        host.SendRpc(Big, Args(w => w.WriteText(new string('z', WireLimits.MaxTextBytes))));
        // One text of the maximum size fits a frame, two do not. The lambda covers both writing
        // the arguments and sending them, so the exception may come from either step.
        Assert.Throws<WireFormatException>(() => host.SendRpc(Big, Args(w =>
        {
            w.WriteText(new string('z', WireLimits.MaxTextBytes));
            w.WriteText(new string('z', WireLimits.MaxTextBytes));
        })));
        host.Flush();
        Until(() => oneEvents.Calls.Any(), one.Poll);
        // Exactly one call arrives: the refused one left no partial frame in the stream, which
        // would have garbled what follows.
        Assert.Equal([$"RpcBig(text of {WireLimits.MaxTextBytes}) from 0"], oneEvents.Calls);
    }

    /// <summary>
    /// Each row gives a label, the raw bytes, and whether the sender then closes its sending side.
    /// A payload starts with one byte of kind and two of call id, low byte first. The first row is
    /// refused on its length prefix alone. The cut-short row claims 100 bytes and brings 10, so it
    /// needs the close to end the wait. In the garbage row, "GET " read as a little-endian length
    /// is about 542 million. The last row leaves three bytes where Say expects a four-byte int32.
    /// </summary>
    public static TheoryData<string, byte[], bool> BadBytes => new()
    {
        { "over a command's limit", Frame(WireLimits.MaxCommandPayload + 1, []), false },
        { "shorter than a call header", Frame(2, [1, 10]), false },
        { "cut short", Frame(100, new byte[10]), true },
        { "unknown kind", Frame(3, [9, 10, 0]), false },
        { "an RPC from a client", Frame(3, [2, 11, 0]), false },
        { "an unknown control frame", Frame(3, [0, 1, 0]), false },
        { "garbage", "GET / HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray(), false },
        { "an undeclared call id", Frame(3, [1, 99, 0]), false },
        { "undecodable parameters", Frame(6, [1, 10, 0, 1, 2, 3]), false },
    };

    [Theory]
    [MemberData(nameof(BadBytes))]
    public void Bad_bytes_close_only_the_offending_connection_and_log_it_once(string what, byte[] bytes, bool thenClose)
    {
        using var capture = Log.Capture(out var log);
        StartHost();
        var (one, oneEvents) = Join();
        using var raw = new TcpClient();
        // A bare socket becomes ready without sending anything. It is connection 2 because Join
        // took 1.
        raw.Connect(IPAddress.Loopback, host.Port);
        Until(() => hostEvents.Events.Contains("ready 2"), host.Poll);

        raw.GetStream().Write(bytes);
        if (thenClose)
        {
            raw.Client.Shutdown(SocketShutdown.Send);
        }
        Until(() => hostEvents.Events.Contains("left 2"), host.Poll);

        // The healthy client now makes a round trip, which shows that the host still reads from
        // and writes to connection 1.
        Assert.True(one.SendCommand(Say, Args(w => { w.WriteInt32(5); w.WriteText(what); })));
        one.Flush();
        Until(() => hostEvents.Calls.Any(), host.Poll);
        host.SendRpc(Tell, Args(w => { w.WriteInt32(6); w.WriteBoolArray([]); }));
        host.Flush();
        Until(() => oneEvents.Calls.Any(), one.Poll);

        Assert.Equal([$"CmdSay(5,{what}) from 1"], hostEvents.Calls);
        Assert.Equal(["ready 0", "ready 1", "ready 2", "left 2"], hostEvents.Events.Except(hostEvents.Calls));
        Assert.Equal([0UL, 1UL], host.ReadyConnections);
        Assert.Single(log, line => line.StartsWith("# connection 2 closed"));
        // The bad bytes must not be blamed on the healthy connection.
        Assert.DoesNotContain(log, line => line.StartsWith("# connection 1"));
    }

    [Fact]
    public void Connections_that_close_or_go_silent_are_all_freed_and_those_over_the_limit_refused()
    {
        using var capture = Log.Capture(out var log);
        var events = new Recorder();
        // A short timeout of its own keeps the test quick, so this test does not use the shared
        // host.
        using var timed = new HostEndpoint(events) { FrameTimeout = TimeSpan.FromSeconds(1) };
        Assert.True(timed.StartOnAnyPort(HostScope.Loopback).Ok);
        var good = Track(new ClientEndpoint(new Recorder()));
        good.Start("127.0.0.1", timed.Port);
        Until(() => good.IsReady && timed.ReadyConnections.Count == 2, timed.Poll, good.Poll);
        // A frame that claims 4000 bytes and brings a few: half close at once, half stay open and silent.
        byte[] partial = [.. Frame(4000, [(byte)MessageKind.Command, (byte)Say, 0]), .. new byte[100]];
        // Three times the limit makes sure of an overflow. The good client holds one slot, so
        // MaxRemoteConnections - 1 of these sockets are accepted and the rest are refused.
        var sockets = Enumerable.Range(0, 3 * HostEndpoint.MaxRemoteConnections).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
        for (var i = 0; i < sockets.Count; i++)
        {
            sockets[i].Connect(IPAddress.Loopback, timed.Port);
            sockets[i].Send(partial);
            // Even sockets end their stream in mid-frame and can be dropped at once; odd ones stay
            // silent and must run into the frame timeout.
            if (i % 2 == 0)
            {
                sockets[i].Shutdown(SocketShutdown.Send);
            }
            // The welcome or the refusal; the host frees nothing before it polls.
            var socket = sockets[i];
            // Waiting for each socket's answer before opening the next keeps the count exact. The
            // host is not polled in this loop, so no slot becomes free and is reused.
            Until(() => socket.Poll(0, SelectMode.SelectRead));
        }

        // HeldConnections counts remote connections, so 1 means the good client alone, although
        // ReadyConnections below also lists the own client.
        Until(() => timed.HeldConnections == 1 && events.Events.Count(e => e.StartsWith("left")) == HostEndpoint.MaxRemoteConnections - 1,
            timed.Poll, good.Poll);

        sockets.ForEach(s => s.Dispose());
        Assert.Equal([0UL, 1UL], timed.ReadyConnections);
        Assert.True(good.IsReady);
        // Many sockets are refused, yet the log must mention it in a single line.
        Assert.Single(log, l => l.Contains("refused") && l.Contains($"{HostEndpoint.MaxRemoteConnections} connections are held"));
        Assert.Contains(log, l => l.Contains("no complete frame within 1 s"));
    }

    [Fact]
    public void A_command_over_its_limit_is_refused_at_the_sender()
    {
        StartHost();
        var (one, _) = Join();
        Assert.Throws<WireFormatException>(() => one.SendCommand(Say, Args(w =>
        {
            w.WriteInt32(1);
            w.WriteText(new string('z', WireLimits.MaxCommandPayload));
        })));
        Assert.True(one.SendCommand(Say, Args(w =>
        {
            w.WriteInt32(1);
            // Eleven bytes are taken off the limit: three for the kind and call id, eight for the
            // int32 and the text's length prefix.
            w.WriteText(new string('z', WireLimits.MaxCommandPayload - 3 - 8));
        })));
        one.Flush();
        Until(() => hostEvents.Calls.Any(), host.Poll, one.Poll);
        Assert.Equal([$"CmdSay(1,text of {WireLimits.MaxCommandPayload - 11}) from 1"], hostEvents.Calls);
    }

    [Fact]
    public void A_receiver_that_throws_loses_neither_the_following_calls_nor_the_connection()
    {
        using var capture = Log.Capture(out var log);
        StartHost();
        var (one, _) = Join();
        // The text "boom" makes the recorder throw, so this call is logged as a failed delivery
        // and not recorded, while the next one still arrives.
        one.SendCommand(Say, Args(w => { w.WriteInt32(1); w.WriteText("boom"); }));
        one.SendCommand(Say, Args(w => { w.WriteInt32(2); w.WriteText("after"); }));
        one.Flush();
        Until(() => hostEvents.Calls.Any(), host.Poll);
        Assert.Equal(["CmdSay(2,after) from 1"], hostEvents.Calls);
        Assert.Single(log, line => line.StartsWith("### delivering Frame Command 10 of connection 1 failed"));
        Assert.Equal([0UL, 1UL], host.ReadyConnections);
    }

    [Theory]
    [InlineData(HostScope.Loopback)]
    [InlineData(HostScope.Network)]
    public void A_single_device_host_listens_on_loopback_only(HostScope scope)
    {
        StartHost(scope);
        var address = host.LocalEndPoint!.Address;
        // The two assertions exclude each other: Loopback scope must bind a loopback address,
        // Network scope the wildcard address.
        Assert.Equal(scope == HostScope.Loopback, IPAddress.IsLoopback(address));
        Assert.Equal(scope == HostScope.Network, address.Equals(IPAddress.Any));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70000)]
    [InlineData(-1)]
    public void A_port_outside_the_range_is_refused_with_a_message(int port)
    {
        // Port 0 is refused as well, although a socket would take it as "pick one"; a free port is
        // asked for through StartOnAnyPort.
        var hosted = host.Start(port, HostScope.Loopback);
        var joined = new ClientEndpoint(new Recorder()).Start("127.0.0.1", port);
        Assert.False(hosted.Ok);
        Assert.False(joined.Ok);
        Assert.Contains(port.ToString(), hosted.Error);
        Assert.False(host.IsRunning);
    }

    [Fact]
    public void A_port_in_use_is_refused_with_a_message()
    {
        StartHost();
        using var second = new HostEndpoint(new Recorder());
        var result = second.Start(host.Port, HostScope.Loopback);
        Assert.False(result.Ok);
        Assert.Contains(host.Port.ToString(), result.Error);
        Assert.False(second.IsRunning);
    }

    [Fact]
    public void Connecting_where_nothing_listens_fails_quietly_without_events()
    {
        using var capture = Log.Capture(out var log);
        // Binding to port 0 lets the system choose a port. Stopping the listener then leaves a
        // port number on which nothing listens.
        var free = new TcpListener(IPAddress.Loopback, 0);
        free.Start();
        var port = ((IPEndPoint)free.LocalEndpoint).Port;
        free.Stop();
        var events = new Recorder();
        var client = Track(new ClientEndpoint(events));
        // Start succeeds because it does not wait for the connection. The failure shows later as
        // IsClosed, and no left event is raised since the client was never ready.
        Assert.True(client.Start("127.0.0.1", port).Ok);
        Until(() => client.IsClosed, client.Poll);
        Assert.Empty(events.Events);
        Assert.Contains(log, line => line.StartsWith($"# connecting to 127.0.0.1:{port} failed"));
    }

    [Fact]
    public void Stopping_raises_connection_left_for_what_was_ready_and_leaves_no_task_running()
    {
        using var capture = Log.Capture(out var log);
        StartHost();
        var (one, oneEvents) = Join();
        var (two, twoEvents) = Join();

        two.Stop();
        // Stop raises the client's own left event directly, without a poll; the host learns of it
        // when it polls.
        Assert.Equal(["ready 0", "left 0"], twoEvents.Events);
        Until(() => hostEvents.Events.Contains("left 2"), host.Poll);

        // No Flush follows, so the call's arrival at client one shows that Stop still sends what
        // is queued.
        host.SendRpc(Tell, Args(w => { w.WriteInt32(9); w.WriteBoolArray([]); }));
        host.Stop();
        // A second Stop must be harmless.
        host.Stop();
        Assert.Equal(["ready 0", "ready 1", "ready 2", "left 2", "left 0", "left 1"], hostEvents.Events.Except(hostEvents.Calls));
        Assert.True(host.BackgroundDone());
        Assert.Empty(host.ReadyConnections);

        Until(() => oneEvents.Events.Contains("left 0"), one.Poll);
        Assert.Equal(["ready 0", "RpcTell(9,) from 0", "left 0"], oneEvents.Events);
        // The client has already reported left 0, so stopping it now must not add a fourth event.
        one.Stop();
        Assert.Equal(3, oneEvents.Events.Count);
        Assert.True(one.BackgroundDone() && two.BackgroundDone());
        Assert.DoesNotContain(log, line => line.Contains("failed") || line.Contains("closed:"));
    }

    [Fact]
    public void The_silence_count_grows_while_the_host_is_quiet_and_resets_on_any_frame()
    {
        StartHost();
        var (one, _) = Join();
        for (var i = 0; i < 5; i++)
        {
            // The host is not polled meanwhile, so no frame arrives and each client poll adds one.
            one.Poll();
        }
        Assert.Equal(5, one.SilentFrames);

        host.SendRpc(Tell, Args(w => { w.WriteInt32(1); w.WriteBoolArray([]); }));
        host.Flush();
        Until(() => one.SilentFrames == 0, one.Poll);

        // No call is sent here. After KeepAlivePolls polls the host must send a frame by itself,
        // and that frame resets the client's count.
        for (var i = 0; i < WireLimits.KeepAlivePolls; i++)
        {
            host.Poll();
            one.Poll();
        }
        Until(() => one.SilentFrames == 0, one.Poll);
        Assert.True(one.IsReady);
    }

    private void StartHost(HostScope scope = HostScope.Loopback)
    {
        var started = host.StartOnAnyPort(scope);
        Assert.True(started.Ok, started.Error);
        // Waiting for the own client fixes its place as the first event, which the expected event
        // lists rely on.
        Until(() => hostEvents.Events.Contains("ready 0"), host.Poll);
    }

    /// <summary>Connects a remote client and waits until both ends count it ready.</summary>
    private (ClientEndpoint Client, Recorder Events) Join()
    {
        var events = new Recorder();
        var client = Track(new ClientEndpoint(events));
        // Taken before the client starts, so the wait below ends when this connection has been
        // added, whatever number was ready already.
        var expected = host.ReadyConnections.Count;
        Assert.True(client.Start("127.0.0.1", host.Port).Ok);
        Until(() => client.IsReady && host.ReadyConnections.Count > expected, host.Poll, client.Poll);
        Assert.Equal(["ready 0"], events.Events);
        return (client, events);
    }

    private ClientEndpoint Track(ClientEndpoint client)
    {
        clients.Add(client);
        return client;
    }

    /// <summary>
    /// Builds a frame by hand: a four-byte little-endian length, which does not count itself, then
    /// the payload. The length is passed separately so that a test can make it lie about the
    /// payload.
    /// </summary>
    private static byte[] Frame(int length, byte[] payload)
    {
        var bytes = new byte[4 + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        payload.CopyTo(bytes, 4);
        return bytes;
    }
}
