namespace Statecraft.Core.Net;

/// <summary>Why a host would not have a device, beyond a failed connection or another protocol version.</summary>
public enum LobbyRefusal
{
    None,

    /// <summary>The host's card tables differ from this device's.</summary>
    TablesDiffer,

    /// <summary>The host's match runs and this device holds no pass for it.</summary>
    MatchRuns,

    /// <summary>The host refused this device's pass: wrong, already used or for a seat still played.</summary>
    ClaimRefused,
}
