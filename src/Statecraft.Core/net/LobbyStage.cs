namespace Statecraft.Core.Net;

/// <summary>Where a device's lobby stands.</summary>
public enum LobbyStage
{
    Idle,
    Connecting,
    Connected,
    WaitingCharacter,

    /// <summary>A seat claimed back with this device's pass; the host's answer is awaited.</summary>
    Reclaiming,

    /// <summary>The claim was granted; the seat comes back at the next turn start.</summary>
    Returning,
    Failed,
    Started,
}
