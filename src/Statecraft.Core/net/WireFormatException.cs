namespace Statecraft.Core.Net;

/// <summary>A frame or a call's parameters break the wire format: too long, cut short or not decodable.</summary>
public sealed class WireFormatException(string message) : Exception(message);
