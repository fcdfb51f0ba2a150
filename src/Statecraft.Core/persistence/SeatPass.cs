namespace Statecraft.Core.Persistence;

/// <summary>The pass a host gave this device for its seat in a network match, with the address it was joined at.</summary>
public sealed record SeatPass(string Address, int Port, string Token)
{
    /// <summary>Whether the pass was given by the host at this address and port.</summary>
    public bool isFor(string address, int port) => Address == address && Port == port;

    /// <summary>Hides the token, so that a pass written to a log shows none of it.</summary>
    public override string ToString() => $"seat pass for {Address}:{Port}";
}
