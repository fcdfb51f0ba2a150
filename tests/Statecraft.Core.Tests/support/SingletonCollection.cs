namespace Statecraft.Core.Tests.Support;

/// <summary>Tests that replace a process-wide instance; they run alone, after the parallel tests.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SingletonCollection
{
    public const string Name = "Singletons";
}
