namespace Statecraft.Desktop.Tests.Support;

/// <summary>
/// Tests that start the game in a window run one at a time: each window renders in software, and several at once
/// starve each other of the frames their waits count on.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Windows";
}
