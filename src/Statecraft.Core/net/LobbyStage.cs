namespace Statecraft.Core.Net;

/// <summary>Where a device's lobby stands.</summary>
public enum LobbyStage
{
    Idle,
    Connecting,
    Connected,
    WaitingCharacter,
    Failed,
    Started,
}
