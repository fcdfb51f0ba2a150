namespace Statecraft.Core.Net;

/// <summary>Whether an endpoint started; when it did not, why, in words for the log.</summary>
public readonly record struct StartResult(string? Error)
{
    public bool Ok => Error is null;

    public static StartResult Success => new(null);

    public static StartResult Fail(string error) => new(error);

    /// <summary>The refusal of a port outside 1 to 65535, or none.</summary>
    internal static StartResult? CheckPort(int port) =>
        port is >= 1 and <= 65535 ? null : Fail($"port {port} is outside 1 to 65535");
}
