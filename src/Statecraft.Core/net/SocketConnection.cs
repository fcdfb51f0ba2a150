/*
 * Carries frames over one TCP socket between the main loop and two background tasks. Outgoing
 * bytes pass through three buffers: Send appends to pending, Flush hands that to queued under the
 * lock and wakes the write task, and WriteLoop swaps queued with sending and transmits without
 * holding the lock. Incoming bytes gather in one pooled buffer, from which ReadLoop passes whole
 * payloads to the inbox. Start comes before any traffic; BeginShutdown lets queued bytes drain,
 * while Abort cuts both tasks off, and Release must wait until Reading and Writing have completed.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// A TCP link. A read task cuts the stream into frames and queues them; a write task sends what the main loop
/// flushed, one send per flush. A frame over the limit, cut short or of a kind not accepted here closes the link.
/// </summary>
internal sealed class SocketConnection : Connection
{
    /// <summary>Bytes allowed to wait for a peer that does not read before the link is closed.</summary>
    private const int MaxBacklog = 8 * WireLimits.MaxFramePayload;

    private readonly Socket socket;
    private readonly Func<MessageKind, bool> accepts;
    private readonly Lock gate = new();
    private readonly SemaphoreSlim wake = new(0);
    private readonly CancellationTokenSource cancel = new();
    /// <summary>
    /// Only queued is shared, and gate guards it once the tasks run; pending stays with the caller
    /// of Send and Flush, sending with the write task.
    /// </summary>
    private ByteBuffer pending = new();
    private ByteBuffer queued = new();
    private ByteBuffer sending = new();
    private byte[] readBuffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
    /// <summary>
    /// Unread bytes lie from readStart up to, not including, readEnd; only the read task moves
    /// either.
    /// </summary>
    private int readStart;
    private int readEnd;
    private volatile bool finishing;
    private Task reading = Task.CompletedTask;
    private Task writing = Task.CompletedTask;

    public SocketConnection(ulong id, Socket socket, InboundQueue inbox, Func<MessageKind, bool> accepts)
        : base(id, inbox)
    {
        this.socket = socket;
        this.accepts = accepts;
    }

    public Task Reading => reading;

    public Task Writing => writing;

    /// <summary>Starts both tasks; <paramref name="firstFrames"/> go out before anything the main loop sends.</summary>
    public void Start(ReadOnlySpan<byte> firstFrames)
    {
        // Needs no lock, since neither task is running yet.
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
            // Bytes already taken into sending are not counted. The limit is 8 * 2 MiB =
            // 16,777,216, so 16,000,000 queued plus 1,000,000 pending is over.
            over = queued.Length + pending.Length > MaxBacklog;
            // An empty queue lets the buffers trade places without copying; otherwise appending
            // keeps the frames in order.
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
        // Must come before the link is marked closed, because Flush discards pending bytes on a
        // closed link.
        Flush();
        // Set before Drop, since Close aborts the socket only while this is false.
        finishing = true;
        Drop(null);
        // Flush wakes nobody when nothing was pending, so the write task needs this wake to notice
        // finishing.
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
        // A task still using a buffer after its return could corrupt whoever rents it next.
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
                    // Ending with no unread bytes falls between two frames and is a normal close,
                    // so it carries no reason.
                    Close(readEnd == readStart ? null : "closed inside a frame's length prefix");
                    return;
                }
                var length = BinaryPrimitives.ReadUInt32LittleEndian(readBuffer.AsSpan(readStart));
                // Checked while still unsigned, so a huge prefix cannot turn negative in the cast
                // below.
                if (length < WireLimits.CallHeader || length > WireLimits.MaxFramePayload)
                {
                    Close($"frame of {length} bytes is outside {WireLimits.CallHeader} to {WireLimits.MaxFramePayload}");
                    return;
                }
                var total = WireLimits.LengthPrefix + (int)length;
                if (!await Fill(total).ConfigureAwait(false))
                {
                    Close($"closed inside a frame of {length} bytes");
                    return;
                }
                // A view into readBuffer, whose bytes later calls to Fill may overwrite.
                var payload = readBuffer.AsSpan(readStart + WireLimits.LengthPrefix, (int)length);
                if (!accepts((MessageKind)payload[0]))
                {
                    Close($"frame of kind {payload[0]} is not accepted here");
                    return;
                }
                Inbox.AddPayload(this, payload);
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
        if (readEnd - readStart >= count)
        {
            return true;
        }
        // Moves the unread bytes to the front when the frame would run past the end. With a
        // 65,536-byte buffer, readStart 65,000, readEnd 65,100 and count 1,000, the 100 unread
        // bytes move to 0 and readEnd becomes 100.
        if (readStart + count > readBuffer.Length)
        {
            var target = count > readBuffer.Length ? ArrayPool<byte>.Shared.Rent(count) : readBuffer;
            readBuffer.AsSpan(readStart, readEnd - readStart).CopyTo(target);
            if (target != readBuffer)
            {
                ArrayPool<byte>.Shared.Return(readBuffer);
                readBuffer = target;
            }
            readEnd -= readStart;
            readStart = 0;
        }
        while (readEnd - readStart < count)
        {
            // May take in more than count; the surplus stays buffered for the next frame.
            var read = await socket.ReceiveAsync(readBuffer.AsMemory(readEnd), SocketFlags.None, cancel.Token).ConfigureAwait(false);
            if (read == 0)
            {
                return false;
            }
            readEnd += read;
        }
        return true;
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
                    // A send may accept only part of the bytes, so the loop continues with what is
                    // left.
                    rest = rest[await socket.SendAsync(rest, SocketFlags.None, cancel.Token).ConfigureAwait(false)..];
                }
                sending.Clear();
                // Ends only once nothing is queued; shutting down the send side then tells the
                // peer that no more data follows.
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
