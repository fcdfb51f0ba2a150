namespace Statecraft.Core.Cpu;

/// <summary>
/// How much a Strong CPU player thinks per decision: <see cref="Rollouts"/> rollouts shared among the open moves
/// (at least one each), each played <see cref="Turns"/> turns on.
/// </summary>
public sealed record LookaheadBudget(int Rollouts, int Turns)
{
    public static readonly LookaheadBudget Default = new(24, 2);
}
