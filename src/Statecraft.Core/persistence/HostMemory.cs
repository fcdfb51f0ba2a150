namespace Statecraft.Core.Persistence;

/// <summary>
/// What the host of a match holds beside the state that travels: the next built-facility identity, where each
/// generator stands, the state's host-only parts and what each seat's handler remembers.
/// </summary>
public sealed class HostMemory
{
    public int bIndex;

    /// <summary>The generators of the rules, the event resolver, the state and the decks, in that order.</summary>
    public RandomSource.RandomState[] randoms = [];

    public List<CT_POLICY> usePolicy = [];
    public List<CT_POLICY> dropPolicy = [];
    public bool isAutoAdjust = true;

    /// <summary>The id of the handicapped player; -1 for none.</summary>
    public int tooStrong = -1;

    public int aaSetTurn = 1;
    public int aaCount;

    /// <summary>Each seat's handler memory in turn order; empty for a handler that keeps none.</summary>
    public long[][] handlers = [];
}
