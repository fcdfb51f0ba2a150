namespace Statecraft.Core.Rules;

/// <summary>A seat handler whose play depends on more than the state: what it remembers, as numbers, so that a resumed match plays on as it would have.</summary>
public interface IHandlerMemory
{
    long[] memory();

    /// <summary>Takes back what <see cref="memory"/> gave; false, and nothing changed, when <paramref name="memory"/> is not of its form.</summary>
    bool remember(long[] memory);
}
