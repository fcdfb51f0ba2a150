/*
 * Sends the host input that a well-behaved device would not send and checks that its state, its
 * other connections and the match carry on. Malformed frames go over a raw socket from Connect,
 * built by Frame and Length, while calls that are well formed but not permitted go through a real
 * device's NetworkInterface in a Rig. One test skips the link and hands a command straight to
 * onCall. Most tests record the state as text first, provoke the host, then compare and often play
 * on.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Statecraft.Core.Tests.Rules;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Net;

/// <summary>The host trusts no device: bad frames close only their connection, and a seat is played only by its own device.</summary>
public sealed class HostTrustTests
{
    /// <summary>
    /// Each entry is a name, shown in the test's output, and the raw bytes to send. Apart from the
    /// frames that are cut short or only a length, each is framed correctly, so what is refused is
    /// its content: the call, its parameter count or a value out of range.
    /// </summary>
    public static TheoryData<string, byte[]> BadFrames => new()
    {
        { "frame longer than a command may be", Length(WireLimits.MaxCommandPayload + 1) },
        { "truncated frame", [.. Length(40), 1, 13, 0, 1, 2] },
        { "unknown call id", Frame(MessageKind.Command, 999, w => w.WriteInt32(0)) },
        { "an RPC from a client", Frame(MessageKind.Rpc, MatchCalls.RpcToHost, _ => { }) },
        { "parameter missing", Frame(MessageKind.Command, MatchCalls.CmdBuyCard, w => w.WriteInt32(0)) },
        { "parameter too many", Frame(MessageKind.Command, MatchCalls.CmdSyncTurn, w => { w.WriteInt32(0); w.WriteInt32(0); }) },
        { "card type MAX", Frame(MessageKind.Command, MatchCalls.CmdBuyCard, w => { w.WriteInt32(0); w.WriteEnum(CARD_TYPE.MAX); }) },
        { "card type EVENT for a purchase", Frame(MessageKind.Command, MatchCalls.CmdBuyCard, w => { w.WriteInt32(0); w.WriteEnum(CARD_TYPE.EVENT); }) },
        { "character MAX", Frame(MessageKind.Command, MatchCalls.CmdSelectChar, w => { w.WriteUInt64(5); w.WriteEnum(CHAR_TYPE.MAX); }) },
        { "bool byte 7", Frame(MessageKind.Command, MatchCalls.CmdHandleCardEvent, w => { w.WriteInt32(0); w.WriteBool(true); }) },
        { "choice over its bound", Frame(MessageKind.Command, MatchCalls.CmdHandleCardSelect, w =>
            {
                // The event and policy are ordinary values and the array is one entry over
                // MAX_SELECT, so only its length can be the cause of refusal.
                w.WriteInt32(0);
                w.WriteEnum(CT_EVENT.TORNADO);
                w.WriteEnum(CT_POLICY.NONE);
                w.WriteBoolArray(new bool[NetworkInterface.MAX_SELECT + 1]);
            }) },
    };

    [Theory]
    [MemberData(nameof(BadFrames))]
    public void A_bad_frame_closes_only_its_connection_and_changes_nothing(string what, byte[] bytes)
    {
        using var rig = new Rig(1);
        // Taken before the raw socket connects, so the seats must return to this exact text once
        // that connection has been closed.
        var before = Seats(rig.Host);
        using var socket = Connect(rig.Host);
        // The host, the rig's client and the raw socket make three players. Waiting for them means
        // the frame arrives on an accepted connection, and that the later drop to two connections
        // is caused by the frame.
        rig.Run(() => rig.Host.ps.getPlayerNum() == 3);

        socket.Send(bytes);
        // The frame announces 40 bytes and brings 5. Closing the sending side tells the host that
        // the rest will not come; otherwise it could only go on waiting.
        if (what == "truncated frame")
        {
            socket.Shutdown(SocketShutdown.Send);
        }
        rig.Run(() => rig.Host.nms.conns.Count == 2);

        Assert.Equal(before, Seats(rig.Host));
        // Id 0 is the host's own client. Both remaining connections are named, so closing the
        // wrong one fails even though the count would be right.
        Assert.Equal([0UL, rig.Clients[0].nms.ClientId], rig.Host.nms.conns);
        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 3);
    }

    /// <summary>
    /// The player has 10 nonWorkers. Two int.MaxValue counts wrap to -2 when added in 32 bits, and
    /// -1 with 2 adds up to 1, so a check of the sum alone would accept both. 10 and 1 exceed the
    /// total by one, while 4 and 6 use it exactly and must run.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, false)]
    [InlineData(int.MaxValue, 1, false)]
    [InlineData(1, int.MaxValue, false)]
    [InlineData(10, 1, false)]
    [InlineData(-1, 2, false)]
    [InlineData(4, 6, true)]
    public void A_release_is_checked_count_by_count_on_the_command_path(int next, int prev, bool runs)
    {
        var f = new RulesFixture();
        var me = f.Me;
        // Matches the sender id given to onCall below, so a refusal comes from the counts and not
        // from the seat's ownership.
        me.set.clientId = 7;
        me.nonWorkers = 10;
        var net = new NetworkInterface(new NetworkManagerStack(new NetworkController(), f.Gc, null), new NetworkController(), f.Gc, null);
        var before = f.Gs.users.Select(u => u.toSerial()).ToList();
        using var args = new WireWriter();
        args.WriteInt32(me.id);
        args.WriteInt32(next);
        args.WriteInt32(prev);

        net.onCall(MessageKind.Command, MatchCalls.CmdHandlePeopleDec, 7, new WireReader(args.WrittenSpan.ToArray()));

        // The command reports no result here, so a change in the users' text is the sign that it
        // ran.
        Assert.Equal(runs, !before.SequenceEqual(f.Gs.users.Select(u => u.toSerial())));
        Assert.All(f.Gs.users, u => Assert.InRange(u.nonWorkers, 0, 16));
    }

    /// <summary>
    /// The same call is made first by a device that does not own the seat and then by its owner.
    /// Only the second moves the turn on, which shows that the sender was the reason for the
    /// refusal.
    /// </summary>
    [Fact]
    public void A_command_naming_a_seat_its_connection_does_not_play_is_dropped()
    {
        using var _ = RandomSource.Seed(4);
        using var rig = new Rig(3);
        rig.StartIdle();
        var current = rig.Host.gc.gs.getUserData()!;
        var owner = rig.All.Single(d => d.ps.getCurrCharType() == (CHAR_TYPE)current.id);
        var intruder = rig.All.First(d => d != owner);
        // The intruder names the current player using its own copy of that player, so the command
        // is well formed and carries a valid seat id.
        var asSeen = intruder.bot.gs!.getUser(current.id)!;

        using (Log.Capture(out var lines))
        {
            intruder.nms.getServer()!.handleCardEvent(asSeen, false);
            intruder.nms.getServer()!.handleCardEvent(asSeen, false);
            rig.Frames(10);
            Assert.Equal(TURN_STAT.EVENT, rig.Host.gc.gs.ts);
            // Two calls were dropped but one line is expected, so repeated refusals must not fill
            // the log.
            Assert.Single(lines, l => l.Contains("dropped"));
        }

        owner.nms.getServer()!.handleCardEvent(owner.bot.player!, false);
        rig.Run(() => rig.Host.gc.gs.ts == TURN_STAT.MONEY_REPORT);
    }

    /// <summary>
    /// The sender names its own seat, so ownership is in order and only the turn is wrong.
    /// </summary>
    [Fact]
    public void Staffing_laboratories_outside_the_senders_turn_is_refused()
    {
        using var _ = RandomSource.Seed(4);
        using var rig = new Rig(3);
        rig.StartIdle();
        var current = rig.Host.gc.gs.getUserData()!;
        var waiting = rig.All.First(d => d.ps.getCurrCharType() != (CHAR_TYPE)current.id);
        var seat = rig.Host.gc.gs.getUser(waiting.bot.player!.id)!;
        var labo = new BuiltData(CARD_TYPE.NP_FAC, 1) { data = CardList.getInstance().getFacData(CT_NP_FAC.LABORATORY)! };
        // The laboratory is added directly to the host's state, giving the command something to
        // staff if it were let through. The comparison text is taken afterwards so that it
        // includes the laboratory.
        seat.addBuilt(labo);
        var before = rig.Host.gc.gs.toSerial();

        waiting.nms.getServer()!.setWorkerByAuto2(waiting.bot.player!);
        rig.Frames(10);

        Assert.Equal(0, labo.workers);
        Assert.Equal(before, rig.Host.gc.gs.toSerial());
    }

    /// <summary>
    /// The bots are idle and the opening traffic is given time to settle, so the syncs counted
    /// later are answers to the flood.
    /// </summary>
    [Fact]
    public void A_flood_of_sync_requests_gets_one_full_sync_a_frame_and_a_few_a_turn()
    {
        using var rig = new Rig(1);
        SnapshotNet? sent = null;
        foreach (var device in rig.All)
        {
            device.BotPlays = false;
        }
        rig.Start(net => sent = new SnapshotNet(net, rig.Host.gc));
        rig.Run(() => rig.All.All(d => d.bot.gs?.turnCounter == 1));
        rig.Frames(20);
        // Frozen, the host runs only where its frame is called by hand below, so the syncs it
        // sends can be counted for each frame.
        rig.Frozen.Add(rig.Host);
        var client = rig.Clients[0];
        var perFrame = new List<int>();

        using (Log.Capture(out var lines))
        {
            for (var frame = 0; frame < 6; frame++)
            {
                for (var i = 0; i < 300; i++)
                {
                    client.nms.getServer()!.syncTurn(client.bot.player!);
                }
                client.nms.flush();
                // Gives the 300 requests time to cross the loopback link before the host's next
                // frame reads them.
                Thread.Sleep(30);
                var before = sent!.Sent.Count;
                rig.Host.frame();
                perFrame.Add(sent.Sent.Count - before);
            }
            Assert.Single(lines, l => l.Contains("CmdSyncTurn") && l.Contains("dropped"));
        }

        Assert.All(perFrame, n => Assert.InRange(n, 0, 1));
        // At least one request must still be answered, so refusing them all would fail as well.
        // The flood costs the client its extra syncs but not its connection.
        Assert.InRange(perFrame.Sum(), 1, NetworkInterface.MAX_SYNC_REQUESTS - 1);
        Assert.Equal([0UL, client.nms.ClientId], rig.Host.nms.conns);
    }

    /// <summary>
    /// Covers both ways of having no seat: a connection already in the lobby when the match starts,
    /// which is closed, and one made during the match, which is closed when its time to claim a
    /// seat runs out.
    /// </summary>
    [Fact]
    public void Once_the_match_starts_no_connection_without_a_seat_hears_it()
    {
        using var rig = new Rig(3);
        using var inLobby = Connect(rig.Host);
        rig.Run(() => rig.Host.nms.conns.Count == 5);

        rig.Start();
        rig.Run(() => rig.Host.nms.conns.Count == 4 && rig.All.All(d => d.bot.gs?.turnCounter >= 1));
        // Shortened before the late socket connects, so the wait for its closing stays brief.
        rig.Host.nms.claimBound = TimeSpan.FromSeconds(1);
        using var late = Connect(rig.Host);
        var heard = new List<byte>();
        var buffer = new byte[4096];
        rig.Run(() =>
        {
            // A socket that is readable with nothing available has been closed by the other side.
            // Bytes that arrive after this test are read in the loop below, and the close is
            // noticed on a later poll.
            var ended = late.Poll(0, SelectMode.SelectRead) && late.Available == 0;
            while (late.Available > 0)
            {
                heard.AddRange(buffer[..late.Receive(buffer)]);
            }
            return ended;
        });

        // The welcome, the version answer and keep-alives, and nothing of the match, until it is closed for claiming no seat.
        var frames = new List<(MessageKind Kind, ushort Call)>();
        // A frame is a 4-byte length and its payload, so the kind is at offset 4, the call id at
        // 5, and a length of 10 puts the next frame 14 bytes on.
        for (var at = 0; at < heard.Count; at += 4 + BinaryPrimitives.ReadInt32LittleEndian(heard.ToArray().AsSpan(at)))
        {
            frames.Add(((MessageKind)heard[at + 4], BinaryPrimitives.ReadUInt16LittleEndian(heard.ToArray().AsSpan(at + 5))));
        }
        Assert.Equal((MessageKind.Control, (ushort)ControlCall.Welcome), frames[0]);
        Assert.Equal((MessageKind.TargetRpc, MatchCalls.TargetResVersion), frames[1]);
        Assert.All(frames.Skip(2), f => Assert.Equal((MessageKind.Control, (ushort)ControlCall.KeepAlive), f));
        Assert.Equal(4, rig.Host.nms.conns.Count);
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 3);
    }

    /// <summary>
    /// Nobody acts and the turn has no time limit, so only the host's own periodic calls can keep
    /// the clients from judging it lost.
    /// </summary>
    [Fact]
    public void A_quiet_unlimited_turn_keeps_calls_flowing_to_every_client()
    {
        using var rig = new Rig(2);
        rig.StartIdle();
        var most = 0;
        var frames = 0;
        rig.Run(() =>
        {
            most = Math.Max(most, rig.Clients.Max(c => c.nms.getServer()!.getSilentFrames()));
            return ++frames > 3 * NetworkInterface.DISCONNECT_THRESH;
        }, seconds: 30);

        Assert.Equal(BPlayController.USER_SEC_MARK, rig.Host.gc.gs.remainSec);
        // The lower bound shows that the silence really lasted until about a heartbeat, so other
        // traffic did not hide a missing one. The upper bound leaves half of the disconnect
        // threshold as margin.
        Assert.InRange(most, NetworkInterface.HEARTBEAT_FRAMES - 5, NetworkInterface.DISCONNECT_THRESH / 2);
        Assert.All(rig.Clients, c => Assert.False(c.bot.tookOver));
    }

    /// <summary>
    /// Opens a plain TCP connection that claims no seat and sends nothing by itself, so the test
    /// controls each byte.
    /// </summary>
    private static Socket Connect(HeadlessDevice host)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(NetworkManagerStack.LOOP_BACK, host.nms.ListeningPort);
        return socket;
    }

    private static string Seats(HeadlessDevice host) => string.Join("|", host.ps.getUsers().Select(u => u.toSerial()));

    /// <summary>
    /// The length prefix is little-endian: 40 becomes the bytes 40, 0, 0, 0.
    /// </summary>
    private static byte[] Length(int length)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, length);
        return bytes;
    }

    private static byte[] Frame(MessageKind kind, ushort callId, Action<WireWriter> write)
    {
        using var args = new WireWriter();
        write(args);
        var frame = RawFrame.Of((byte)kind, callId, args.WrittenSpan);
        // The bool is the last parameter of this command, so its byte ends the frame and can be
        // replaced by 7, which is neither true nor false. This applies to each frame built here
        // for that call, so a valid one needs another route.
        if (callId == MatchCalls.CmdHandleCardEvent)
        {
            frame[^1] = 7;
        }
        return frame;
    }
}
