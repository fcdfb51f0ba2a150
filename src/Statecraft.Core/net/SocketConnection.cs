using System.Buffers;
using System.Buffers.Binary;
using System.Net.Sockets;

namespace Statecraft.Core.Net;

/// <summary>
/// A TCP link driven by the main loop through a non-blocking socket: <see cref="Receive"/> (from the endpoint's
/// poll) takes what the socket holds, at most a budget a poll, and cuts it into frames for the inbound queue;
/// <see cref="Flush"/> sends the frame's batch at once, keeping what the socket does not take for the next flush.
/// A frame over this side's limit, cut short or of a kind not accepted here closes the link. The read buffer grows
/// as bytes arrive.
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
    private readonly int readBudget;
    private readonly ByteBuffer pending = new();
    private int sentOfPending;
    private byte[] readBuffer;
    private int readStart;
    private int readEnd;
    private long lastFrameAt = Environment.TickCount64;
    private bool released;

    /// <param name="maxPayload">Largest frame payload accepted from the peer.</param>
    /// <param name="readBudget">Bytes read in one poll at most; the rest waits in the socket, which slows the peer.</param>
    public SocketConnection(ulong id, Socket socket, InboundQueue inbox, Func<MessageKind, bool> accepts, int maxPayload, int readBudget)
        : base(id, inbox)
    {
        socket.Blocking = false;
        this.socket = socket;
        this.accepts = accepts;
        this.maxPayload = maxPayload;
        this.readBudget = readBudget;
        readBuffer = ArrayPool<byte>.Shared.Rent(Math.Min(InitialRead, WireLimits.LengthPrefix + maxPayload));
    }

    /// <summary>When the last complete frame arrived (or the link was made), in <see cref="Environment.TickCount64"/> ms.</summary>
    public long LastFrameAt => lastFrameAt;

    public override void Send(MessageKind kind, ushort callId, ReadOnlySpan<byte> args)
    {
        if (IsClosed)
        {
            return;
        }
        Frames.Append(pending, kind, callId, args);
        QuietPolls = 0;
    }

    /// <summary>Sends what is queued with as few socket sends as the socket allows; the rest waits for the next flush.</summary>
    public override void Flush()
    {
        if (IsClosed || pending.Length == sentOfPending)
        {
            return;
        }
        while (sentOfPending < pending.Length)
        {
            var sent = socket.Send(pending.Span[sentOfPending..], SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                break;
            }
            if (error != SocketError.Success)
            {
                Close($"send failed: {error}");
                return;
            }
            sentOfPending += sent;
        }
        if (sentOfPending == pending.Length)
        {
            pending.Clear();
            sentOfPending = 0;
        }
        else if (pending.Length - sentOfPending > MaxBacklog)
        {
            Drop($"the peer does not read; over {MaxBacklog} bytes wait to be sent");
        }
    }

    /// <summary>Main loop: reads what the socket holds, up to the budget, and queues every complete frame.</summary>
    public void Receive()
    {
        var budget = readBudget;
        while (!IsClosed && budget > 0)
        {
            if (readEnd == readBuffer.Length)
            {
                MakeRoom();
            }
            var read = socket.Receive(readBuffer.AsSpan(readEnd), SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
            {
                return;
            }
            if (error != SocketError.Success)
            {
                Close($"receive failed: {error}");
                return;
            }
            if (read == 0)
            {
                Close(readEnd == readStart ? null : $"closed inside a frame ({readEnd - readStart} bytes of it arrived)");
                return;
            }
            readEnd += read;
            budget -= read;
            CutFrames();
        }
    }

    /// <summary>
    /// Main loop, on stop: sends what is queued, waiting for the socket until <paramref name="deadline"/> (in
    /// <see cref="Environment.TickCount64"/> ms) at most, half-closes, closes.
    /// </summary>
    public void Shutdown(long deadline)
    {
        if (!IsClosed)
        {
            try
            {
                socket.Blocking = true;
                socket.SendTimeout = (int)Math.Clamp(deadline - Environment.TickCount64, 1, int.MaxValue);
                socket.Send(pending.Span[sentOfPending..]);
                socket.Shutdown(SocketShutdown.Send);
            }
            catch (SocketException)
            {
            }
        }
        Drop(null);
    }

    public override void Close(string? reason)
    {
        if (MarkClosed(reason))
        {
            socket.Dispose();
        }
    }

    /// <summary>Gives the buffers back to the pool; only once closed. Safe to call more than once.</summary>
    public void Release()
    {
        if (released)
        {
            return;
        }
        released = true;
        pending.Dispose();
        ArrayPool<byte>.Shared.Return(readBuffer);
        readBuffer = [];
        readStart = readEnd = 0;
    }

    /// <summary>Queues the complete frames at the front of the buffer; a bad length or kind closes the link.</summary>
    private void CutFrames()
    {
        while (readEnd - readStart >= WireLimits.LengthPrefix)
        {
            var length = BinaryPrimitives.ReadUInt32LittleEndian(readBuffer.AsSpan(readStart));
            if (length < WireLimits.CallHeader || length > maxPayload)
            {
                Close($"frame of {length} bytes is outside {WireLimits.CallHeader} to {maxPayload}");
                return;
            }
            var total = WireLimits.LengthPrefix + (int)length;
            if (readEnd - readStart < total)
            {
                break;
            }
            var payload = readBuffer.AsSpan(readStart + WireLimits.LengthPrefix, (int)length);
            if (!accepts((MessageKind)payload[0]))
            {
                Close($"frame of kind {payload[0]} is not accepted here");
                return;
            }
            Inbox.AddPayload(this, payload);
            lastFrameAt = Environment.TickCount64;
            readStart += total;
        }
        if (readStart == readEnd)
        {
            readStart = readEnd = 0;
        }
    }

    /// <summary>
    /// Room at the end of a full buffer: the unread bytes move to the front, and only when they fill the buffer is a
    /// larger one taken, twice the size at most and no larger than the frame they start needs.
    /// </summary>
    private void MakeRoom()
    {
        var unread = readEnd - readStart;
        var target = readBuffer;
        if (unread == readBuffer.Length)
        {
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(readBuffer.AsSpan(readStart));
            target = ArrayPool<byte>.Shared.Rent(Math.Min(WireLimits.LengthPrefix + length, 2 * readBuffer.Length));
        }
        readBuffer.AsSpan(readStart, unread).CopyTo(target);
        if (target != readBuffer)
        {
            ArrayPool<byte>.Shared.Return(readBuffer);
            readBuffer = target;
        }
        readStart = 0;
        readEnd = unread;
    }
}
