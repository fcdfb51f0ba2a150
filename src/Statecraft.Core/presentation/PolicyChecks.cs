namespace Statecraft.Core.Presentation;

/// <summary>
/// Whether a policy card can be played now, and the reason shown when it cannot. The test is the host's own, so a
/// device never offers a policy the host would refuse.
/// </summary>
public static class PolicyChecks
{
    /// <summary>The reason for each policy that has one; NEW_DEAL has several, found by <see cref="NewDealReason"/>.</summary>
    private static readonly Dictionary<CT_POLICY, MESSAGE_TYPE> Reasons = new()
    {
        [CT_POLICY.ADHESION] = MESSAGE_TYPE.NU_ADHESION,
        [CT_POLICY.PATENT] = MESSAGE_TYPE.NU_PATENT,
        [CT_POLICY.WAR] = MESSAGE_TYPE.NU_WAR,
        [CT_POLICY.QUARANTINE] = MESSAGE_TYPE.NU_QUARANTINE,
        [CT_POLICY.INOVATION] = MESSAGE_TYPE.NU_INOVATION,
        [CT_POLICY.VICTIM_CARD] = MESSAGE_TYPE.NU_VICTIM_CARD,
        [CT_POLICY.CURRENCY] = MESSAGE_TYPE.NU_CURRENCY,
    };

    public static bool canUsePolicy(GameState gs, UserData user, CT_POLICY policy) =>
        GameController.canUsePolicy(gs, user, policy);

    /// <summary>Empty when the policy can be played (or names no policy); otherwise why not.</summary>
    public static string createNotUseMessage(GameState gs, TextDataList texts, UserData user, CT_POLICY policy)
    {
        if (policy <= CT_POLICY.NONE || policy >= CT_POLICY.MAX || canUsePolicy(gs, user, policy))
        {
            return "";
        }
        if (policy == CT_POLICY.NEW_DEAL)
        {
            return NewDealReason(user) is var (type, str) ? texts.getMessageStr(type, "", str, "") : "";
        }
        return Reasons.TryGetValue(policy, out var reason) ? texts.getMessageStr(reason, "", "", "") : "";
    }

    /// <summary>The first unmet condition of the new deal, with the count it shows; none when all are met.</summary>
    private static (MESSAGE_TYPE Type, string Str)? NewDealReason(UserData user)
    {
        if (user.npBuilt.Exists(b => !b.isOperation()))
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_OP_NP, "");
        }
        if (user.lBuilt.Exists(b => !b.isOperation()))
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_OP_L, "");
        }
        if (user.sBuilt.Exists(b => !b.isOperation()))
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_OP_S, "");
        }
        if (user.lBuilt.Count < GameData.NEW_DEAL_FAC_NUM)
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_FAC_L, Count(user.lBuilt.Count));
        }
        if (user.sBuilt.Count < GameData.NEW_DEAL_FAC_NUM)
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_FAC_S, Count(user.sBuilt.Count));
        }
        if (user.nonWorkers < GameData.NEW_DEAL_PEOPLE_NUM)
        {
            return (MESSAGE_TYPE.NU_NEW_DEAL_PEOPLE, "");
        }
        return null;
    }

    private static string Count(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
