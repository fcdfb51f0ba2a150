namespace Statecraft.Core.Net;

/// <summary>
/// The host's own client, connection 0: an in-process link whose frames in both directions go straight into the
/// host's queue, so they arrive at the next Poll in the order they were sent, as over a socket.
/// </summary>
internal sealed class LocalConnection(InboundQueue inbox) : Connection(0, inbox)
{
    public override void Send(MessageKind kind, ushort callId, ReadOnlySpan<byte> args)
    {
        if (!IsClosed)
        {
            Inbox.AddFrame(this, kind, callId, args);
        }
    }

    public override void Flush()
    {
    }

    public override void Close(string? reason) => MarkClosed(reason);
}
