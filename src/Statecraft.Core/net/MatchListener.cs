using System.Net;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>A match heard on the network: where its lobby listens and what it last announced.</summary>
public sealed record HeardMatch(string Address, int Port, string Name, int FreeSeats, long HeardAtMs);

/// <summary>
/// Hears <see cref="MatchAnnouncement"/>s on a UDP port and keeps the matches of this game version: at most
/// <see cref="MaxMatches"/>, each dropped once silent for <see cref="Silence"/>. Malformed, oversized or foreign
/// datagrams are ignored; no more than <see cref="MaxPerUpdate"/> are read a frame.
/// </summary>
public sealed class MatchListener : IDisposable
{
    public const int MaxMatches = 12;
    public const int MaxPerUpdate = 64;
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(4);

    private readonly Socket socket;
    private readonly int version;
    private readonly byte[] buffer = new byte[MatchAnnouncement.MaxSize + 1];
    private readonly List<HeardMatch> matches = [];

    /// <summary>Binds <paramref name="bind"/>, shared with other listeners on this machine.</summary>
    /// <exception cref="SocketException">The port cannot be bound.</exception>
    public MatchListener(IPEndPoint bind, int version)
    {
        this.version = version;
        socket = new Socket(bind.AddressFamily, SocketType.Dgram, ProtocolType.Udp) { Blocking = false };
        try
        {
            socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            socket.Bind(bind);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The port bound.</summary>
    public int Port => ((IPEndPoint)socket.LocalEndPoint!).Port;

    /// <summary>The matches heard, oldest first.</summary>
    public IReadOnlyList<HeardMatch> Matches => matches;

    /// <summary>Bumped whenever <see cref="Matches"/> changes.</summary>
    public int Changes { get; private set; }

    /// <summary>Reads what arrived and forgets silent hosts; <paramref name="nowMs"/> is a monotonic clock in ms.</summary>
    public void update(long nowMs)
    {
        EndPoint from = new IPEndPoint(IPAddress.Any, 0);
        for (var i = 0; i < MaxPerUpdate && socket.Available > 0; i++)
        {
            int n;
            try
            {
                n = socket.ReceiveFrom(buffer, ref from);
            }
            catch (SocketException)
            {
                continue;
            }
            if (MatchAnnouncement.decode(buffer.AsSpan(0, n)) is { } a && a.Version == version && from is IPEndPoint ip)
            {
                Heard(new HeardMatch(ip.Address.ToString(), a.Port, a.Name, a.FreeSeats, nowMs));
            }
        }
        if (matches.RemoveAll(m => nowMs - m.HeardAtMs > Silence.TotalMilliseconds) > 0)
        {
            Changes++;
        }
    }

    public void Dispose() => socket.Dispose();

    private void Heard(HeardMatch match)
    {
        var i = matches.FindIndex(m => m.Address == match.Address && m.Port == match.Port);
        if (i >= 0)
        {
            if (matches[i] with { HeardAtMs = match.HeardAtMs } != match)
            {
                Changes++;
            }
            matches[i] = match;
        }
        else if (matches.Count < MaxMatches)
        {
            matches.Add(match);
            Changes++;
        }
    }
}
