using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// A remote client: one TCP link to the host, which is connection 0 here. It becomes ready when the host's welcome
/// arrives, which also tells it its own connection id on the host. Every member is for the main loop; only the
/// connection is made in the background. <see cref="Poll"/> reads the socket, delivers, and ends with
/// <see cref="Flush"/>, which sends the batch at once; a poll after a while of sending nothing sends a keep-alive,
/// so that the host hears a healthy idle client.
/// </summary>
public sealed class ClientEndpoint(INetReceiver receiver) : IDisposable
{
    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1);

    private readonly InboundQueue inbox = new();
    // Made once, so that a Poll allocates no delegate.
    private Func<bool>? isStopped;
    private Action<InboundQueue.Entry, ByteBuffer>? deliver;
    private readonly WireReader reader = new(default);
    private readonly Lock gate = new();
    private readonly CancellationTokenSource cancel = new();
    private volatile SocketConnection? link;
    private Task connecting = Task.CompletedTask;
    private volatile bool failed;
    private bool started;
    private bool stopped;
    private bool polling;

    /// <summary>This client's connection id on the host; meaningful once <see cref="IsReady"/>.</summary>
    public ulong ConnectionId { get; private set; }

    public bool IsReady => link is { ReadyDelivered: true, LeftDelivered: false };

    /// <summary>Stopped, or the connection failed or ended.</summary>
    public bool IsClosed => stopped || failed || (link?.IsClosed ?? false);

    /// <summary>Polls in a row in which nothing at all arrived from the host.</summary>
    public int SilentFrames { get; private set; }

    /// <summary>
    /// Starts connecting to <paramref name="address"/> (an IP address or a host name) on the background. A bad port
    /// or an empty address is refused; a connection that fails later is logged and never becomes ready.
    /// </summary>
    public StartResult Start(string address, int port)
    {
        if (StartResult.CheckPort(port) is { } refused)
        {
            return refused;
        }
        if (string.IsNullOrWhiteSpace(address))
        {
            return StartResult.Fail("no address to connect to");
        }
        if (started)
        {
            return StartResult.Fail("the client was already started");
        }
        started = true;
        connecting = Task.Run(() => Connect(address.Trim(), port));
        return StartResult.Success;
    }

    /// <summary>Sends a command to the host; false until ready and after the connection ended.</summary>
    public bool SendCommand(ushort callId, WireWriter args)
    {
        Frames.CheckSize(args.Length, WireLimits.MaxCommandPayload);
        if (!IsReady || link!.IsClosed)
        {
            return false;
        }
        link.Send(MessageKind.Command, callId, args.WrittenSpan);
        return true;
    }

    /// <summary>Reads the socket, delivers everything that arrived since the last Poll, in order, counts silence, keeps the link alive, then flushes.</summary>
    public void Poll()
    {
        if (polling)
        {
            throw new InvalidOperationException("Poll is not re-entrant");
        }
        if (!started || stopped)
        {
            return;
        }
        polling = true;
        var heard = false;
        try
        {
            link?.Receive();
            heard = inbox.DeliverAll(isStopped ??= () => stopped, deliver ??= Deliver);
        }
        finally
        {
            polling = false;
            SilentFrames = heard ? 0 : SilentFrames + 1;
        }
        if (IsReady && !stopped)
        {
            link!.KeepAlive();
        }
        Flush();
    }

    public void Flush()
    {
        if (!stopped)
        {
            link?.Flush();
        }
    }

    /// <summary>Sends what is queued, closes the link and raises connection-left if it was ready.</summary>
    public void Stop()
    {
        if (!started || stopped)
        {
            stopped = true;
            return;
        }
        SocketConnection? current;
        lock (gate)
        {
            stopped = true;
            current = link;
        }
        cancel.Cancel();
        if (current == null)
        {
            connecting.Wait(StopWait);
            return;
        }
        current.Shutdown(Environment.TickCount64 + (long)StopWait.TotalMilliseconds);
        current.Release();
        RaiseLeft(current);
    }

    public void Dispose() => Stop();

    internal bool BackgroundDone()
    {
        lock (gate)
        {
            return connecting.IsCompleted;
        }
    }

    private async Task Connect(string address, int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(address, port, cancel.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            socket.Dispose();
            if (!cancel.IsCancellationRequested)
            {
                failed = true;
                Log.Line("net", $"# connecting to {address}:{port} failed: {e.Message}");
            }
            return;
        }
        lock (gate)
        {
            if (stopped)
            {
                socket.Dispose();
                return;
            }
            link = new SocketConnection(0, socket, inbox, kind => kind is not MessageKind.Command,
                WireLimits.MaxFramePayload, SocketConnection.MaxBacklog);
        }
    }

    private void Deliver(InboundQueue.Entry entry, ByteBuffer arena)
    {
        var connection = entry.Connection;
        if (entry.Type == InboundQueue.EntryType.Left)
        {
            RaiseLeft((SocketConnection)connection);
            return;
        }
        if (entry.Type != InboundQueue.EntryType.Frame || connection.Discarded)
        {
            return;
        }
        reader.Reset(arena.Array.AsMemory(entry.Offset, entry.Length));
        try
        {
            if (entry.Kind == MessageKind.Control)
            {
                Control(connection, (ControlCall)entry.CallId);
            }
            else if (!connection.ReadyDelivered)
            {
                connection.Drop($"{entry.Kind} {entry.CallId} came before the welcome");
            }
            else
            {
                receiver.OnCall(entry.Kind, entry.CallId, 0, reader);
            }
        }
        catch (WireFormatException e)
        {
            connection.Drop($"undecodable {entry.Kind} {entry.CallId}: {e.Message}");
        }
    }

    private void Control(Connection connection, ControlCall call)
    {
        switch (call)
        {
            case ControlCall.Welcome when !connection.ReadyDelivered:
                var id = reader.ReadUInt64();
                var version = reader.ReadInt32();
                reader.EnsureEnd();
                if (version != WireLimits.WireVersion)
                {
                    connection.Drop($"the host speaks wire version {version}, this build {WireLimits.WireVersion}");
                    return;
                }
                ConnectionId = id;
                connection.ReadyDelivered = true;
                receiver.OnConnectionReady(0);
                break;
            case ControlCall.KeepAlive:
                break;
            default:
                connection.Drop($"control frame {(ushort)call} is not accepted here");
                break;
        }
    }

    private void RaiseLeft(SocketConnection connection)
    {
        connection.Release();
        if (!connection.ReadyDelivered || connection.LeftDelivered)
        {
            return;
        }
        connection.LeftDelivered = true;
        receiver.OnConnectionLeft(0);
    }
}
