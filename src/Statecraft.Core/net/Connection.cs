namespace Statecraft.Core.Net;

/// <summary>
/// One end of a link as its endpoint sees it. Closing is decided once, by whoever comes first (the main loop, or
/// the accept task when a new link fails at once): that one logs the reason, if any, and queues the connection-left.
/// </summary>
internal abstract class Connection(ulong id, InboundQueue inbox)
{
    private int closed;

    public ulong Id => id;

    /// <summary>Main loop: its connection-ready was delivered.</summary>
    public bool ReadyDelivered { get; set; }

    /// <summary>Main loop: its connection-left was delivered.</summary>
    public bool LeftDelivered { get; set; }

    /// <summary>Main loop: closed from this side, so frames still queued from it are dropped.</summary>
    public bool Discarded { get; private set; }

    /// <summary>Main loop: hears no broadcast RPC, only what is sent to it alone.</summary>
    public bool Secluded { get; set; }

    /// <summary>Main loop: polls since anything was queued for sending.</summary>
    public int QuietPolls { get; set; }

    public bool IsClosed => Volatile.Read(ref closed) != 0;

    protected InboundQueue Inbox => inbox;

    /// <summary>Main loop: queues one frame for the peer.</summary>
    public abstract void Send(MessageKind kind, ushort callId, ReadOnlySpan<byte> args);

    /// <summary>Main loop: hands what was queued this frame to the transport.</summary>
    public abstract void Flush();

    /// <summary>Main loop, once a poll: a keep-alive when nothing was queued for the peer for a while.</summary>
    public void KeepAlive()
    {
        if (++QuietPolls >= WireLimits.KeepAlivePolls)
        {
            Send(MessageKind.Control, (ushort)ControlCall.KeepAlive, []);
        }
    }

    /// <summary>Main loop: closes at once and drops what is still queued from the peer.</summary>
    public void Drop(string? reason)
    {
        Discarded = true;
        Close(reason);
    }

    public abstract void Close(string? reason);

    protected bool MarkClosed(string? reason)
    {
        if (Interlocked.Exchange(ref closed, 1) != 0)
        {
            return false;
        }
        if (reason != null)
        {
            Log.Line("net", $"# connection {id} closed: {reason}");
        }
        inbox.AddLeft(this);
        return true;
    }
}
