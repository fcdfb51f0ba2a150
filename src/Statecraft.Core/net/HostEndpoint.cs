using System.Net;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// The host side of the layer: a TCP listener for remote clients (connections 1, 2, 3… in order of acceptance) and
/// the in-process link to the host's own client (connection 0). Every member is for the main loop; the accept
/// task only queues new connections. <see cref="Poll"/> reads every remote socket, delivers, and ends with
/// <see cref="Flush"/>, which sends each connection's batch at once. A remote connection is closed when no
/// complete frame came from it within <see cref="FrameTimeout"/>; one that closed is forgotten and its buffers freed.
/// </summary>
public sealed class HostEndpoint(INetReceiver receiver) : IDisposable
{
    /// <summary>Remote connections held at once, closed ones not yet freed included; more are closed on accept.</summary>
    public const int MaxRemoteConnections = 8;

    public static readonly TimeSpan DefaultFrameTimeout = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan StopWait = TimeSpan.FromSeconds(1);

    private readonly InboundQueue inbox = new();
    // Made once, so that a Poll allocates no delegate.
    private Func<bool>? isStopped;
    private Action<InboundQueue.Entry, ByteBuffer>? deliver;
    private readonly WireReader reader = new(default);
    private readonly List<Connection> ready = [];
    private readonly List<ulong> readyIds = [];
    private readonly Lock remotesGate = new();
    private readonly List<SocketConnection> remotes = [];
    private readonly CancellationTokenSource cancel = new();
    private LocalConnection? local;
    private TcpListener? listener;
    private Task accepting = Task.CompletedTask;
    private ulong nextId = 1;
    private bool started;
    private bool stopped;
    private bool polling;
    private bool refusing;

    /// <summary>How long a remote connection may go without sending a complete frame.</summary>
    public TimeSpan FrameTimeout { get; init; } = DefaultFrameTimeout;

    /// <summary>The port listened on, once started.</summary>
    public int Port { get; private set; }

    public IPEndPoint? LocalEndPoint => (IPEndPoint?)listener?.LocalEndpoint;

    public bool IsRunning => started && !stopped;

    /// <summary>Ids of the ready connections in the order they became ready.</summary>
    public IReadOnlyList<ulong> ReadyConnections => readyIds;

    /// <summary>Listens on <paramref name="port"/> (1 to 65535); a bad port or a failed bind is refused, not thrown.</summary>
    public StartResult Start(int port, HostScope scope) => StartResult.CheckPort(port) ?? Listen(port, scope);

    /// <summary>Listens on a port the system picks.</summary>
    internal StartResult StartOnAnyPort(HostScope scope) => Listen(0, scope);

    /// <summary>Sends an RPC to every ready connection that is not secluded, the host's own client included.</summary>
    public void SendRpc(ushort callId, WireWriter args)
    {
        Frames.CheckSize(args.Length);
        foreach (var connection in ready)
        {
            if (!connection.Secluded)
            {
                connection.Send(MessageKind.Rpc, callId, args.WrittenSpan);
            }
        }
    }

    /// <summary>A secluded ready connection hears no broadcast, only what is sent to it alone.</summary>
    public void Seclude(ulong connectionId, bool secluded)
    {
        if (FindReady(connectionId) is { } connection)
        {
            connection.Secluded = secluded;
        }
    }

    /// <summary>Sends a target RPC to one ready connection; false when there is none of that id.</summary>
    public bool SendTarget(ulong connectionId, ushort callId, WireWriter args) => SendTo(connectionId, MessageKind.TargetRpc, callId, args);

    /// <summary>Sends an RPC to one ready connection only, for a broadcast whose content differs by device.</summary>
    public bool SendRpc(ulong connectionId, ushort callId, WireWriter args) => SendTo(connectionId, MessageKind.Rpc, callId, args);

    private bool SendTo(ulong connectionId, MessageKind kind, ushort callId, WireWriter args)
    {
        Frames.CheckSize(args.Length);
        var connection = FindReady(connectionId);
        connection?.Send(kind, callId, args.WrittenSpan);
        return connection != null;
    }

    /// <summary>Sends a command from the host's own client; false once that client is gone.</summary>
    public bool SendLocalCommand(ushort callId, WireWriter args)
    {
        Frames.CheckSize(args.Length, WireLimits.MaxCommandPayload);
        if (local is not { ReadyDelivered: true, IsClosed: false })
        {
            return false;
        }
        local.Send(MessageKind.Command, callId, args.WrittenSpan);
        return true;
    }

    /// <summary>Closes one connection; its connection-left comes at the next Poll.</summary>
    public bool Disconnect(ulong connectionId)
    {
        var connection = FindReady(connectionId);
        connection?.Drop(null);
        return connection != null;
    }

    /// <summary>Reads the remote sockets, delivers everything that arrived since the last Poll, in order, then flushes.</summary>
    public void Poll()
    {
        if (polling)
        {
            throw new InvalidOperationException("Poll is not re-entrant");
        }
        if (!IsRunning)
        {
            return;
        }
        polling = true;
        try
        {
            foreach (var connection in ready)
            {
                (connection as SocketConnection)?.Receive();
            }
            inbox.DeliverAll(isStopped ??= () => stopped, deliver ??= Deliver);
        }
        finally
        {
            polling = false;
        }
        if (IsRunning)
        {
            Sweep();
            KeepAlive();
            Flush();
        }
    }

    /// <summary>Sends this frame's batch of each connection, with one socket send where the socket takes it all.</summary>
    public void Flush()
    {
        foreach (var connection in ready)
        {
            connection.Flush();
        }
    }

    /// <summary>
    /// Closes the listener, sends what is queued, closes every connection and raises connection-left for every
    /// connection that was ready. Safe to call more than once.
    /// </summary>
    public void Stop()
    {
        if (!started || stopped)
        {
            stopped = true;
            return;
        }
        List<SocketConnection> all;
        lock (remotesGate)
        {
            stopped = true;
            all = [.. remotes];
        }
        cancel.Cancel();
        listener!.Stop();
        var deadline = Environment.TickCount64 + (long)StopWait.TotalMilliseconds;
        accepting.Wait(StopWait);
        foreach (var connection in all)
        {
            connection.Shutdown(deadline);
            connection.Release();
        }
        local!.Drop(null);
        foreach (var connection in ready.ToArray())
        {
            RaiseLeft(connection);
        }
        Log.Line("net", "# host stopped");
    }

    public void Dispose() => Stop();

    /// <summary>Remote connections held: open, or closed and not yet forgotten.</summary>
    internal int HeldConnections
    {
        get
        {
            lock (remotesGate)
            {
                return remotes.Count;
            }
        }
    }

    /// <summary>True once the accept task has ended.</summary>
    internal bool BackgroundDone() => accepting.IsCompleted;

    private StartResult Listen(int port, HostScope scope)
    {
        if (started)
        {
            return StartResult.Fail("the host was already started");
        }
        var address = scope == HostScope.Loopback ? IPAddress.Loopback : IPAddress.Any;
        try
        {
            listener = new TcpListener(address, port);
            if (OperatingSystem.IsWindows())
            {
                listener.ExclusiveAddressUse = true;
            }
            // Elsewhere the default already refuses a port in use; setting the option to false would share it.
            listener.Start();
        }
        catch (SocketException e)
        {
            listener?.Dispose();
            listener = null;
            return StartResult.Fail($"cannot listen on {address}:{port}: {e.Message}");
        }
        started = true;
        Port = LocalEndPoint!.Port;
        local = new LocalConnection(inbox);
        inbox.AddReady(local);
        accepting = Task.Run(AcceptLoop);
        Log.Line("net", $"# host listening on {LocalEndPoint}");
        return StartResult.Success;
    }

    private async Task AcceptLoop()
    {
        using var args = new WireWriter();
        while (true)
        {
            Socket socket;
            try
            {
                socket = await listener!.AcceptSocketAsync(cancel.Token).ConfigureAwait(false);
            }
            // A listener stopped before the first accept began reports "not listening".
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException or InvalidOperationException)
            {
                if (!cancel.IsCancellationRequested)
                {
                    Log.Line("net", $"# listener failed: {e.Message}");
                }
                return;
            }
            socket.NoDelay = true;
            var id = nextId++;
            args.Clear();
            args.WriteUInt64(id);
            args.WriteInt32(WireLimits.WireVersion);
            lock (remotesGate)
            {
                if (stopped)
                {
                    socket.Dispose();
                    return;
                }
                if (remotes.Count >= MaxRemoteConnections)
                {
                    Refuse(socket, id);
                    continue;
                }
                refusing = false;
                var connection = new SocketConnection(id, socket, inbox, kind => kind is MessageKind.Command or MessageKind.Control,
                    WireLimits.MaxCommandPayload, WireLimits.CommandBytesPerPoll);
                connection.Send(MessageKind.Control, (ushort)ControlCall.Welcome, args.WrittenSpan);
                connection.Flush();
                if (connection.IsClosed)
                {
                    connection.Release();
                    continue;
                }
                remotes.Add(connection);
                inbox.AddReady(connection);
            }
        }
    }

    private void Deliver(InboundQueue.Entry entry, ByteBuffer arena)
    {
        var connection = entry.Connection;
        switch (entry.Type)
        {
            case InboundQueue.EntryType.Ready when !connection.Discarded:
                connection.ReadyDelivered = true;
                ready.Add(connection);
                readyIds.Add(connection.Id);
                receiver.OnConnectionReady(connection.Id);
                break;
            case InboundQueue.EntryType.Left:
                if (connection is SocketConnection remote)
                {
                    Forget(remote);
                }
                RaiseLeft(connection);
                break;
            case InboundQueue.EntryType.Frame when connection.ReadyDelivered && !connection.Discarded:
                if (entry.Kind == MessageKind.Control)
                {
                    if (entry.CallId != (ushort)ControlCall.KeepAlive)
                    {
                        connection.Drop($"control frame {entry.CallId} is not accepted from a client");
                    }
                    return;
                }
                reader.Reset(arena.Array.AsMemory(entry.Offset, entry.Length));
                var sender = entry.Kind == MessageKind.Command ? connection.Id : 0;
                try
                {
                    receiver.OnCall(entry.Kind, entry.CallId, sender, reader);
                }
                catch (WireFormatException e)
                {
                    connection.Drop($"undecodable {entry.Kind} {entry.CallId}: {e.Message}");
                }
                break;
        }
    }

    private void RaiseLeft(Connection connection)
    {
        if (!connection.ReadyDelivered || connection.LeftDelivered)
        {
            return;
        }
        connection.LeftDelivered = true;
        ready.Remove(connection);
        readyIds.Remove(connection.Id);
        receiver.OnConnectionLeft(connection.Id);
    }

    /// <summary>Under the lock of the remote list: closes a connection over the limit at once; logged once a burst.</summary>
    private void Refuse(Socket socket, ulong id)
    {
        socket.Dispose();
        if (!refusing)
        {
            refusing = true;
            Log.Line("net", $"# connection {id} refused: {MaxRemoteConnections} connections are held");
        }
    }

    /// <summary>Closes the remote connections that went silent.</summary>
    private void Sweep()
    {
        var now = Environment.TickCount64;
        foreach (var connection in ready)
        {
            if (connection is SocketConnection remote && !remote.IsClosed && now - remote.LastFrameAt > FrameTimeout.TotalMilliseconds)
            {
                remote.Drop($"no complete frame within {FrameTimeout.TotalSeconds:0.###} s");
            }
        }
    }

    /// <summary>A closed remote connection: no longer held, its buffers back in the pool.</summary>
    private void Forget(SocketConnection connection)
    {
        lock (remotesGate)
        {
            if (!remotes.Remove(connection))
            {
                return;
            }
        }
        connection.Release();
    }

    private void KeepAlive()
    {
        foreach (var connection in ready)
        {
            if (connection is SocketConnection)
            {
                connection.KeepAlive();
            }
        }
    }

    private Connection? FindReady(ulong connectionId)
    {
        foreach (var connection in ready)
        {
            if (connection.Id == connectionId && !connection.IsClosed)
            {
                return connection;
            }
        }
        return null;
    }
}
