namespace Statecraft.Core.Title;

/// <summary>
/// This device's place in the lobby while the title sets a match up: hosting or joined, its connection id on the
/// host, and the seats the host sent last.
/// </summary>
public sealed class TitleLink(LocalDevice device)
{
    private List<UserSet>? heard;

    public bool isHost { get; private set; }

    public bool isClient { get; private set; }

    /// <summary>This device's connection id on the host: 0 when hosting; none before.</summary>
    public ulong? clientId { get; private set; }

    /// <summary>The seats the host sent last; none outside a lobby.</summary>
    public List<UserSet> seats { get; private set; } = [];

    /// <summary>Stops whatever runs from an earlier visit and forgets it.</summary>
    public void reset()
    {
        device.stopNetwork();
        isHost = isClient = false;
        clientId = null;
        forget();
    }

    /// <summary>Hosts a lobby: a single-device match on loopback on any free port, a network match on the port set; false when it cannot.</summary>
    public bool startHost(HostScope scope)
    {
        if (isHost)
        {
            return true;
        }
        device.ps.reset();
        if (!device.openLobby(scope, anyPort: scope == HostScope.Loopback).Ok)
        {
            return false;
        }
        clientId = 0;
        isHost = true;
        forget();
        return true;
    }

    public void stopHost()
    {
        if (!isHost)
        {
            return;
        }
        isHost = false;
        device.stopNetwork();
        device.ps.reset();
        clientId = null;
        forget();
    }

    public void startClient(string addr, int port)
    {
        if (isClient)
        {
            return;
        }
        isClient = true;
        forget();
        device.ps.reset();
        device.lobby.connect(addr, port);
    }

    public void stopClient()
    {
        if (!isClient)
        {
            return;
        }
        isClient = false;
        device.stopNetwork();
        clientId = null;
        forget();
    }

    /// <summary>The host answered: this device's id is the one it gave.</summary>
    public void connected() => clientId = device.lobby.clientId;

    /// <summary>The connection failed; the lobby end has stopped the client already.</summary>
    public void failed() => isClient = false;

    /// <summary>True once for each new seat list the host sent.</summary>
    public bool takeSeats()
    {
        if (!(isHost || isClient) || ReferenceEquals(device.lobby.Seats, heard))
        {
            return false;
        }
        heard = device.lobby.Seats;
        seats = heard;
        return true;
    }

    /// <summary>The characters other devices hold.</summary>
    public HashSet<CHAR_TYPE> taken() =>
        [.. seats.Where(u => u.charType != CHAR_TYPE.NONE && u.clientId != clientId).Select(u => u.charType)];

    /// <summary>No seats heard (the tutorial, or a lobby left).</summary>
    public void forget()
    {
        heard = null;
        seats = [];
    }
}
