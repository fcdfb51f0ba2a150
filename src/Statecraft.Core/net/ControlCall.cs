namespace Statecraft.Core.Net;

/// <summary>Call ids of the layer's control frames.</summary>
internal enum ControlCall : ushort
{
    /// <summary>Host to a new client, first frame: uint64 connection id, int32 wire version.</summary>
    Welcome = 1,

    /// <summary>Either way, on a link that carried nothing for a while; no parameters.</summary>
    KeepAlive = 2,
}
