namespace Statecraft.Core.Persistence;

/// <summary>An armoured cipher text that cannot be deciphered: not Base64, or not a whole number of blocks.</summary>
public sealed class CipherFormatException(string message) : Exception(message);
