namespace Statecraft.Core.Title;

/// <summary>What the title sets a match up on: the device's connection manager, seats, configuration, save data and lobby ends.</summary>
public interface ITitleDevice
{
    NetworkManagerStack nms { get; }

    PlaySettings ps { get; }

    ConfigData cd { get; }

    SaveData save { get; }

    CharList chars { get; }

    /// <summary>This device's side of the lobby.</summary>
    LobbyClient lobby { get; }

    /// <summary>The host's side of the lobby while this device hosts one.</summary>
    LobbyHost? lobbyHost { get; }

    /// <summary>Hosts a lobby on the manager's port (with <paramref name="anyPort"/>, on another when it is taken) and seats this device's own client.</summary>
    StartResult openLobby(HostScope scope, bool anyPort);

    /// <summary>Stops hosting or the client, whichever runs; the lobby ends stop listening.</summary>
    void stopNetwork();
}
