/*
 * Covers the datagram that announces a lobby and the listener that collects such datagrams. The
 * first tests work on encoded bytes alone; the others send over UDP on loopback, with port 0 so
 * that the system picks a free port. A listener takes in datagrams only when its device runs a
 * frame or its update is called, and update is given the time, so a test can make entries expire
 * without waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Statecraft.Core.Tests.Net;

/// <summary>Announcing an open lobby and hearing it on another device, on loopback only.</summary>
public sealed class MatchDiscoveryTests
{
    private static readonly IPAddress Loop = IPAddress.Loopback;

    public static TheoryData<string, byte[]> Malformed()
    {
        // The cases show the layout: magic from byte 0, format at 4, port at 9 and 10, free seats
        // at 11, name length at 12, then the name. Each case spoils one part of this valid
        // announcement.
        var good = new MatchAnnouncement(GameData.VERSION, 7777, 2, "desk").encode();
        byte[] With(int at, byte value)
        {
            // Cloning keeps the valid bytes intact for the cases that follow.
            var b = (byte[])good.Clone();
            b[at] = value;
            return b;
        }
        return new()
        {
            { "empty", [] },
            { "header only, cut", good[..12] },
            { "other magic", With(0, (byte)'X') },
            { "other format", With(4, 9) },
            { "port zero", Zero(With(9, 0)) },
            { "five free seats", With(11, 5) },
            { "name longer than sent", With(12, 9) },
            { "oversized", [.. good, .. new byte[MatchAnnouncement.MaxSize]] },
            { "bad UTF-8", [.. good[..12], 2, 0xC3, 0x28] },
            { "control character", [.. good[..12], 1, 0x07] },
        };
    }

    private static byte[] Zero(byte[] b)
    {
        // Port 7777 is 0x1E61, so neither of its bytes is zero and both must be cleared; With has
        // already cleared byte 9 in its own copy.
        b[10] = 0;
        return b;
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void A_malformed_datagram_decodes_to_nothing(string what, byte[] datagram)
    {
        Assert.True(MatchAnnouncement.decode(datagram) == null, what);
    }

    [Fact]
    public void An_announcement_round_trips_and_a_long_name_is_cut_at_a_character()
    {
        // 卓 takes three bytes in UTF-8 and each x one, 43 in all, so the limit has to be checked
        // in bytes and not in characters.
        var a = new MatchAnnouncement(GameData.VERSION, 40123, 3, "卓" + new string('x', 40));
        var back = MatchAnnouncement.decode(a.encode());
        Assert.NotNull(back);
        Assert.Equal((a.Version, a.Port, a.FreeSeats), (back.Version, back.Port, back.FreeSeats));
        Assert.StartsWith("卓xxx", back.Name);
        Assert.True(Encoding.UTF8.GetByteCount(back.Name) <= MatchAnnouncement.MaxNameBytes);
    }

    [Fact]
    public void A_second_device_lists_the_open_lobby_and_a_started_match_stops_announcing()
    {
        using var rig = new Rig(1);
        using var finder = Rig.Device();
        Assert.True(finder.listen(new IPEndPoint(Loop, 0)));
        rig.Host.announce(new IPEndPoint(Loop, finder.listener!.Port));
        rig.Run(() =>
        {
            // The finder is not in the rig, so its frames run inside the condition.
            finder.frame();
            return finder.listener.Matches.Count == 1;
        });

        var heard = finder.listener.Matches[0];
        // Host and one client hold two of the four seats, which leaves 2 free.
        Assert.Equal(("127.0.0.1", rig.Host.nms.ListeningPort, 2), (heard.Address, heard.Port, heard.FreeSeats));

        rig.Host.lobbyHost!.startMatch();
        rig.Frames(2);
        var sent = rig.Host.announcer!.Sent;
        // Sent must stand still for 1.5 s of running frames after the start.
        var until = Environment.TickCount64 + 1500;
        rig.Run(() => Environment.TickCount64 > until);
        Assert.Equal(sent, rig.Host.announcer.Sent);
        // A time just past the Silence limit is passed in, so the entry expires at once.
        finder.listener.update(Environment.TickCount64 + (long)MatchListener.Silence.TotalMilliseconds + 1);
        Assert.Empty(finder.listener.Matches);
    }

    [Fact]
    public void The_listener_ignores_junk_and_other_versions_and_caps_its_list()
    {
        using var listener = new MatchListener(new IPEndPoint(Loop, 0), GameData.VERSION);
        using var sender = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        var to = new IPEndPoint(Loop, listener.Port);
        // Junk, a cut announcement and one of another version go out ahead of the valid ones, so
        // the listener has to get past them. An entry taken from the other version would show port
        // 9000 in the range check at the end.
        sender.SendTo(new byte[2000], to);
        sender.SendTo("SCLA"u8.ToArray(), to);
        sender.SendTo(new MatchAnnouncement(GameData.VERSION + 1, 9000, 3, "old").encode(), to);
        for (var port = 1; port <= MatchListener.MaxMatches + 5; port++)
        {
            sender.SendTo(new MatchAnnouncement(GameData.VERSION, port, 1, "h" + port).encode(), to);
        }
        var deadline = Environment.TickCount64 + 5000;
        while (listener.Matches.Count < MatchListener.MaxMatches && Environment.TickCount64 < deadline)
        {
            listener.update(Environment.TickCount64);
            Thread.Sleep(5);
        }

        Assert.Equal(MatchListener.MaxMatches, listener.Matches.Count);
        Assert.All(listener.Matches, m => Assert.InRange(m.Port, 1, MatchListener.MaxMatches + 5));
    }
}
