namespace Statecraft.Core.Net;

/// <summary>Hard limits of the wire format; a frame that breaks one closes its connection.</summary>
public static class WireLimits
{
    /// <summary>Largest payload of one frame (kind, call id and parameters), the length prefix excluded.</summary>
    public const int MaxFramePayload = 2 * 1024 * 1024;

    /// <summary>Largest text parameter, in UTF-8 bytes.</summary>
    public const int MaxTextBytes = 1024 * 1024;

    /// <summary>Most entries of a bool array parameter.</summary>
    public const int MaxBoolArray = 4096;

    /// <summary>Bytes of the length prefix in front of every payload.</summary>
    public const int LengthPrefix = 4;

    /// <summary>Bytes of kind and call id at the start of every payload.</summary>
    public const int CallHeader = 3;

    /// <summary>Moves with every change of the frame format or of the control frames.</summary>
    public const int WireVersion = 1;
}
