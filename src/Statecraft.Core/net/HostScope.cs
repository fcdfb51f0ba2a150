namespace Statecraft.Core.Net;

/// <summary>Where a host listens.</summary>
public enum HostScope
{
    /// <summary>127.0.0.1 only: a single-device match.</summary>
    Loopback,

    /// <summary>Every IPv4 interface: a network match.</summary>
    Network,
}
