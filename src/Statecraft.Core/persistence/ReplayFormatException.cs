namespace Statecraft.Core.Persistence;

/// <summary>A file that is not a match record this program can play: another format, damaged, or cut short.</summary>
public sealed class ReplayFormatException(string message) : Exception(message);
