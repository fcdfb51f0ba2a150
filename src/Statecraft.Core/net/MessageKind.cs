namespace Statecraft.Core.Net;

/// <summary>First byte of a payload: what the frame carries and which way it may travel.</summary>
public enum MessageKind : byte
{
    /// <summary>The layer's own frames (welcome, keep-alive); never delivered to the receiver.</summary>
    Control = 0,

    /// <summary>Client to host.</summary>
    Command = 1,

    /// <summary>Host to every client, the host's own included.</summary>
    Rpc = 2,

    /// <summary>Host to one client.</summary>
    TargetRpc = 3,
}
