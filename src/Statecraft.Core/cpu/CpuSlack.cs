namespace Statecraft.Core.Cpu;

/// <summary>
/// The deliberate weaknesses of a Gentle CPU player: it leaves new facilities unstaffed until its next
/// re-placement, passes up purchases, and rarely aims a policy at another player or joins a war.
/// </summary>
public sealed class CpuSlack
{
    public const double LATE_STAFFING = 0.7;
    public const double SKIPPED_BUY = 0.75;
    public const double SKIPPED_ATTACK = 0.85;

    /// <summary>Policies played on another player.</summary>
    private static readonly HashSet<CT_POLICY> attacks =
    [
        CT_POLICY.WAR, CT_POLICY.SPY, CT_POLICY.PATENT, CT_POLICY.ABDUCTION, CT_POLICY.M_AND_A,
        CT_POLICY.TT_PLAN, CT_POLICY.LAND_USE, CT_POLICY.CURRENCY,
    ];

    private RandomSource random = RandomSource.Create();

    /// <summary>Where the weaknesses' generator stands; set, the generator goes on from there.</summary>
    public RandomSource.RandomState State
    {
        get => random.State;
        set => random = RandomSource.FromState(value);
    }

    public bool staffsLate() => random.NextDouble() < LATE_STAFFING;

    public bool skipsBuy() => random.NextDouble() < SKIPPED_BUY;

    public bool skipsAttack(CT_POLICY policy) => attacks.Contains(policy) && random.NextDouble() < SKIPPED_ATTACK;
}
