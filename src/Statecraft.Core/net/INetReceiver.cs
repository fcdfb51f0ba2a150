namespace Statecraft.Core.Net;

/// <summary>
/// What an endpoint delivers from its Poll, on the thread that polls, in the order it happened. Connection ids:
/// on a host 0 is its own in-process client and 1, 2, 3… the remote ones in order of acceptance; on a remote
/// client 0 is its connection to the host.
/// </summary>
public interface INetReceiver
{
    void OnConnectionReady(ulong connectionId);

    /// <summary>Raised once for every connection that was ready, however it ended.</summary>
    void OnConnectionLeft(ulong connectionId);

    /// <summary>
    /// One received call. <paramref name="senderId"/> is the connection the transport got it from: the client's
    /// connection for a command, 0 (the host) for an RPC or target RPC. <paramref name="args"/> is valid only during
    /// this call. A <see cref="WireFormatException"/> thrown here closes the sender's connection and nothing else.
    /// </summary>
    void OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args);
}
