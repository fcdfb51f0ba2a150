namespace Statecraft.Core.Net;

/// <summary>Hard limits of the wire format; a frame that breaks one closes its connection.</summary>
public static class WireLimits
{
    /// <summary>Largest payload of one frame (kind, call id and parameters), the length prefix excluded.</summary>
    public const int MaxFramePayload = 2 * 1024 * 1024;

    /// <summary>Largest payload of a frame from a client: the largest command is under a hundred bytes.</summary>
    public const int MaxCommandPayload = 4 * 1024;

    /// <summary>Bytes the host reads from one client in a poll; more wait in the socket, which slows the client.</summary>
    public const int CommandBytesPerPoll = 64 * 1024;

    /// <summary>Largest text parameter, in UTF-8 bytes.</summary>
    public const int MaxTextBytes = 1024 * 1024;

    /// <summary>Most entries of a bool array parameter.</summary>
    public const int MaxBoolArray = 4096;

    /// <summary>Bytes of the length prefix in front of every payload.</summary>
    public const int LengthPrefix = 4;

    /// <summary>Bytes of kind and call id at the start of every payload.</summary>
    public const int CallHeader = 3;

    /// <summary>Polls without anything sent on a link after which a keep-alive goes out, both ways.</summary>
    public const int KeepAlivePolls = 60;

    /// <summary>Moves with every change of the frame format, of the control frames or of what each device receives.</summary>
    public const int WireVersion = 4;
}
