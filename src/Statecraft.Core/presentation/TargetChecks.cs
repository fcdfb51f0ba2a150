namespace Statecraft.Core.Presentation;

/// <summary>Which players a policy or an event can be aimed at, and what the patent takes from them.</summary>
public static class TargetChecks
{
    /// <summary>
    /// Whether <paramref name="other"/> can be chosen for <paramref name="policy"/>, or, with no policy, for the event
    /// <paramref name="eventType"/>.
    /// </summary>
    public static bool canTarget(UserData user, CT_POLICY policy, CT_EVENT eventType, UserData other)
    {
        if (other.id == user.id)
        {
            return false;
        }
        if (policy == CT_POLICY.NONE)
        {
            return eventType switch
            {
                CT_EVENT.SCANDAL => other.hand.policies.Count > 0,
                CT_EVENT.TORNADO => other.getBuiltCount() >= GameData.ENABLE_TORNADO_NUM,
                _ => false,
            };
        }
        return policy switch
        {
            CT_POLICY.SPY => other.hand.policies.Count > 0,
            CT_POLICY.ABDUCTION => other.totalWorkers > 0,
            CT_POLICY.WAR => other.totalWorkers > 0 || other.nonWorkers > 0 || other.cash > 0,
            CT_POLICY.M_AND_A => other.getBuiltCount() > 0,
            CT_POLICY.TT_PLAN => FacilityOrder.getHHList(other.getBuilts(), user.getBuilts()).Count > 0,
            _ => false,
        };
    }

    /// <summary>What the patent brings in: each other player's fee, but never more than that player's cash.</summary>
    public static int patentTotal(PatentData patent, IReadOnlyList<UserData> others)
    {
        var total = 0;
        for (var k = 0; k < others.Count && k < patent.p.Length; k++)
        {
            total += Math.Min(patent.p[k], Math.Max(0, others[k].cash));
        }
        return total;
    }
}
