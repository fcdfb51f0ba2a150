using System.Net;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// Sends a host's <see cref="MatchAnnouncement"/> to <paramref name="target"/> (the local network's broadcast
/// address in the game) at most once every <see cref="Interval"/> while <paramref name="announcement"/> gives one;
/// a failed send is logged once and the lobby carries on unannounced.
/// </summary>
public sealed class MatchAnnouncer(IPEndPoint target, Func<MatchAnnouncement?> announcement) : IDisposable
{
    /// <summary>The port matches are announced to and heard on.</summary>
    public const int PORT = 7778;

    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private readonly Socket socket = new(target.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { EnableBroadcast = true };
    private long? lastSent;
    private bool failed;

    /// <summary>Datagrams sent so far.</summary>
    public int Sent { get; private set; }

    /// <summary>Sends the announcement when one is due; <paramref name="nowMs"/> is a monotonic clock in ms.</summary>
    public void update(long nowMs)
    {
        if (failed || nowMs - lastSent < Interval.TotalMilliseconds || announcement() is not { } a)
        {
            return;
        }
        lastSent = nowMs;
        try
        {
            socket.SendTo(a.encode(), target);
            Sent++;
        }
        catch (SocketException e)
        {
            failed = true;
            Log.Line("net", $"# the match cannot be announced to {target} ({e.SocketErrorCode})");
        }
    }

    public void Dispose() => socket.Dispose();
}
