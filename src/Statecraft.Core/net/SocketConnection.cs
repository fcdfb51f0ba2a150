using System.Buffers;
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// A TCP link. A read task cuts the stream into frames and queues them; a write task sends what the main loop
/// flushed, one send per flush. A frame over this side's limit, cut short or of a kind not accepted here, or more
/// frames than this side lets wait for the main loop, closes the link. The read buffer grows as bytes arrive.
/// </summary>
internal sealed class SocketConnection : Connection
{
    /// <summary>Bytes allowed to wait for a peer that does not read before the link is closed.</summary>
    public const int MaxBacklog = 8 * WireLimits.MaxFramePayload;

    /// <summary>Largest read buffer kept from the start; a longer frame grows it as its bytes arrive.</summary>
    private const int InitialRead = 64 * 1024;

    private readonly Socket socket;
    private readonly Func<MessageKind, bool> accepts;
    private readonly int maxPayload;
    private readonly int maxWaiting;
    private readonly Lock gate = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly CancellationTokenSource cancel = new();
    private ByteBuffer pending = new();
    private ByteBuffer queued = new();
    private ByteBuffer sending = new();
    private byte[] readBuffer;
    private int readStart;
    private int readEnd;
    private long lastFrameAt = Environment.TickCount64;
    private volatile bool finishing;
    private Task reading = Task.CompletedTask;
    private Task writing = Task.CompletedTask;

    /// <param name="maxPayload">Largest frame payload accepted from the peer.</param>
    /// <param name="maxWaiting">Bytes of the peer's frames that may wait for the main loop's next poll.</param>
    public SocketConnection(ulong id, Socket socket, InboundQueue inbox, Func<MessageKind, bool> accepts, int maxPayload, int maxWaiting)
        : base(id, inbox)
    {
        this.socket = socket;
        this.accepts = accepts;
        this.maxPayload = maxPayload;
        this.maxWaiting = maxWaiting;
        readBuffer = ArrayPool<byte>.Shared.Rent(Math.Min(InitialRead, WireLimits.LengthPrefix + maxPayload));
    }

    /// <summary>When the last complete frame arrived (or the link was made), in <see cref="Environment.TickCount64"/> ms.</summary>
    public long LastFrameAt => Volatile.Read(ref lastFrameAt);

    public Task Reading => reading;

    public Task Writing => writing;

    /// <summary>Starts both tasks; <paramref name="firstFrames"/> go out before anything the main loop sends.</summary>
    public void Start(ReadOnlySpan<byte> firstFrames)
    {
        queued.Append(firstFrames);
        reading = Task.Run(ReadLoop);
        writing = Task.Run(WriteLoop);
        if (queued.Length > 0)
        {
            wake.Release();
        }
    }

    public override void Send(MessageKind kind, ushort callId, ReadOnlySpan<byte> args)
    {
        if (IsClosed)
        {
            return;
        }
        Frames.Append(pending, kind, callId, args);
        QuietPolls = 0;
    }

    public override void Flush()
    {
        if (pending.Length == 0 || IsClosed)
        {
            pending.Clear();
            return;
        }
        bool over;
        lock (gate)
        {
            over = queued.Length + pending.Length > MaxBacklog;
            if (!over && queued.Length == 0)
            {
                (queued, pending) = (pending, queued);
            }
            else if (!over)
            {
                queued.Append(pending.Span);
            }
        }
        pending.Clear();
        if (over)
        {
            Drop($"the peer does not read; over {MaxBacklog} bytes wait to be sent");
            return;
        }
        wake.Release();
    }

    public override void BeginShutdown()
    {
        Flush();
        finishing = true;
        Drop(null);
        wake.Release();
    }

    public override void Close(string? reason)
    {
        if (MarkClosed(reason) && !finishing)
        {
            Abort();
        }
    }

    /// <summary>Ends both tasks at once.</summary>
    public void Abort()
    {
        finishing = false;
        cancel.Cancel();
        socket.Dispose();
    }

    /// <summary>Gives the buffers back to the pool; only once both tasks have ended.</summary>
    public void Release()
    {
        pending.Dispose();
        queued.Dispose();
        sending.Dispose();
        ArrayPool<byte>.Shared.Return(readBuffer);
        readBuffer = [];
        cancel.Dispose();
        wake.Dispose();
    }

    private async Task ReadLoop()
    {
        try
        {
            while (true)
            {
                if (!await Fill(WireLimits.LengthPrefix).ConfigureAwait(false))
                {
                    Close(readEnd == readStart ? null : "closed inside a frame's length prefix");
                    return;
                }
                var length = BinaryPrimitives.ReadUInt32LittleEndian(readBuffer.AsSpan(readStart));
                if (length < WireLimits.CallHeader || length > maxPayload)
                {
                    Close($"frame of {length} bytes is outside {WireLimits.CallHeader} to {maxPayload}");
                    return;
                }
                var total = WireLimits.LengthPrefix + (int)length;
                if (!await Fill(total).ConfigureAwait(false))
                {
                    Close($"closed inside a frame of {length} bytes");
                    return;
                }
                var payload = readBuffer.AsSpan(readStart + WireLimits.LengthPrefix, (int)length);
                if (!accepts((MessageKind)payload[0]))
                {
                    Close($"frame of kind {payload[0]} is not accepted here");
                    return;
                }
                if (!Inbox.AddPayload(this, payload, maxWaiting))
                {
                    Close($"over {maxWaiting} bytes of frames wait for the main loop");
                    return;
                }
                Volatile.Write(ref lastFrameAt, Environment.TickCount64);
                readStart += total;
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            Close(IsClosed ? null : $"receive failed: {e.Message}");
        }
    }

    /// <summary>Reads until <paramref name="count"/> unread bytes are buffered; false when the peer closed first.</summary>
    private async ValueTask<bool> Fill(int count)
    {
        if (readStart == readEnd)
        {
            readStart = readEnd = 0;
        }
        while (readEnd - readStart < count)
        {
            if (readEnd == readBuffer.Length)
            {
                MakeRoom(count);
            }
            var read = await socket.ReceiveAsync(readBuffer.AsMemory(readEnd), SocketFlags.None, cancel.Token).ConfigureAwait(false);
            if (read == 0)
            {
                return false;
            }
            readEnd += read;
        }
        return true;
    }

    /// <summary>
    /// Room at the end of a full buffer: the unread bytes move to the front, and only when they fill the buffer is a
    /// larger one taken, twice the size at most and no larger than <paramref name="count"/>.
    /// </summary>
    private void MakeRoom(int count)
    {
        var unread = readEnd - readStart;
        var target = unread < readBuffer.Length ? readBuffer : ArrayPool<byte>.Shared.Rent(Math.Min(count, 2 * readBuffer.Length));
        readBuffer.AsSpan(readStart, unread).CopyTo(target);
        if (target != readBuffer)
        {
            ArrayPool<byte>.Shared.Return(readBuffer);
            readBuffer = target;
        }
        readStart = 0;
        readEnd = unread;
    }

    private async Task WriteLoop()
    {
        try
        {
            while (true)
            {
                await wake.WaitAsync(cancel.Token).ConfigureAwait(false);
                lock (gate)
                {
                    (queued, sending) = (sending, queued);
                }
                var rest = sending.Memory;
                while (rest.Length > 0)
                {
                    rest = rest[await socket.SendAsync(rest, SocketFlags.None, cancel.Token).ConfigureAwait(false)..];
                }
                sending.Clear();
                if (finishing && QueuedEmpty())
                {
                    socket.Shutdown(SocketShutdown.Send);
                    return;
                }
            }
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
        {
            Close(IsClosed ? null : $"send failed: {e.Message}");
        }
    }

    private bool QueuedEmpty()
    {
        lock (gate)
        {
            return queued.Length == 0;
        }
    }
}
