/*
 * Tests when a policy card may be played and which reason is shown when it may not. Each case
 * starts from the match that Dealer sets up, where the new deal is playable, and its arrange step
 * changes just what the case is about. The theory then holds three answers against each other: the
 * message, PolicyChecks.canUsePolicy and the host's own GameController.canUsePolicy. An empty
 * reason means that the policy is playable.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class PolicyChecksTests
{
    /// <summary>A player of a turn-5 match with three small and three large facilities running and 15 unemployed: the new deal's needs met.</summary>
    private static (GameState Gs, UserData User) Dealer()
    {
        // Turn 5 is late enough for a war; the case that sets the counter to 2 gets it refused.
        var gs = State(turn: 5);
        var user = gs.users[0];
        foreach (var kind in new[] { CT_S_FAC.ART_GALLERY, CT_S_FAC.RYOKAN, CT_S_FAC.CLINIC })
        {
            Run(user, kind);
        }
        foreach (var kind in new[] { CT_L_FAC.MINE, CT_L_FAC.CASINO, CT_L_FAC.ZOO })
        {
            Run(user, kind);
        }
        // Exactly the number the new deal needs: with 14 the case expects NU_NEW_DEAL_PEOPLE.
        user.nonWorkers = 15;
        return (gs, user);
    }

    /// <summary>
    /// Zero workers gives an idle laboratory, which is enough for innovation but blocks the new
    /// deal.
    /// </summary>
    private static BuiltData Lab(UserData user, int workers) =>
        Build(user, CARD_TYPE.NP_FAC, Catalogue.getFacData(CT_NP_FAC.LABORATORY)!, workers);

    /// <summary>
    /// Several new deal rows break two needs at once to pin the order of the checks: an idle
    /// laboratory is reported before an idle large facility, and that before a small one. A missing
    /// large facility likewise comes before a missing small one. In the "/en2NU_" reasons, the 2 is
    /// the number of facilities left after one of the three is removed.
    /// </summary>
    public static TheoryData<string, CT_POLICY, Action<GameState, UserData>, string> Cases => new()
    {
        { "adhesion is never played from a list", CT_POLICY.ADHESION, (_, _) => { }, "NU_ADHESION" },
        { "war before every player had a turn", CT_POLICY.WAR, (gs, _) => gs.turnCounter = 2, "NU_WAR" },
        { "war once every player had a turn", CT_POLICY.WAR, (_, _) => { }, "" },
        { "patent with nothing built", CT_POLICY.PATENT, (_, u) => { u.sBuilt.Clear(); u.lBuilt.Clear(); }, "NU_PATENT" },
        { "a second quarantine", CT_POLICY.QUARANTINE, (_, u) => u.hasQuarantine = true, "NU_QUARANTINE" },
        { "innovation without a laboratory", CT_POLICY.INOVATION, (_, _) => { }, "NU_INOVATION" },
        { "innovation with an idle laboratory", CT_POLICY.INOVATION, (_, u) => Lab(u, 0), "" },
        { "victim card when nobody else holds a policy", CT_POLICY.VICTIM_CARD, (_, _) => { }, "NU_VICTIM_CARD" },
        { "victim card against a held policy", CT_POLICY.VICTIM_CARD, (gs, _) => gs.users[2].hand.policies.Add(CT_POLICY.SPY), "" },
        { "currency when the others earn nothing", CT_POLICY.CURRENCY, (_, _) => { }, "NU_CURRENCY" },
        { "currency against an income", CT_POLICY.CURRENCY, (gs, _) => gs.users[1].totalIncome = 5, "" },
        { "new deal with every need met", CT_POLICY.NEW_DEAL, (_, _) => { }, "" },
        { "new deal with an idle laboratory first", CT_POLICY.NEW_DEAL, (_, u) => { Lab(u, 0); u.lBuilt[0].workers = 0; }, "NU_NEW_DEAL_OP_NP" },
        { "new deal with an idle large facility", CT_POLICY.NEW_DEAL, (_, u) => { u.lBuilt[0].workers = 0; u.sBuilt[0].workers = 0; }, "NU_NEW_DEAL_OP_L" },
        { "new deal with an idle small facility", CT_POLICY.NEW_DEAL, (_, u) => u.sBuilt[0].workers = 0, "NU_NEW_DEAL_OP_S" },
        { "new deal with two large facilities", CT_POLICY.NEW_DEAL, (_, u) => { u.lBuilt.RemoveAt(0); u.sBuilt.RemoveAt(0); }, "NU_NEW_DEAL_FAC_L_PRE/en2NU_NEW_DEAL_FAC_L_SUF" },
        { "new deal with two small facilities", CT_POLICY.NEW_DEAL, (_, u) => u.sBuilt.RemoveAt(0), "NU_NEW_DEAL_FAC_S_PRE/en2NU_NEW_DEAL_FAC_S_SUF" },
        { "new deal with 14 unemployed", CT_POLICY.NEW_DEAL, (_, u) => u.nonWorkers = 14, "NU_NEW_DEAL_PEOPLE" },
        { "a policy without conditions", CT_POLICY.SPY, (gs, _) => gs.turnCounter = 1, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_policy_is_offered_exactly_when_the_host_accepts_it_and_says_why_not(string _, CT_POLICY policy, Action<GameState, UserData> arrange, string reason)
    {
        // A fresh match for each case, because the arrange step edits the state in place.
        var (gs, user) = Dealer();
        arrange(gs, user);

        var message = PolicyChecks.createNotUseMessage(gs, Texts, user, policy);

        Assert.Equal(reason == "", PolicyChecks.canUsePolicy(gs, user, policy));
        // The host must agree with the list, or a player could be offered a card that is then
        // refused.
        Assert.Equal(reason == "", GameController.canUsePolicy(gs, user, policy));
        if (reason == "")
        {
            Assert.Equal("", message);
        }
        else
        {
            // Only part of the message is compared, since the test texts add a language mark such
            // as "/en" to the key.
            Assert.Contains(reason, message, StringComparison.Ordinal);
        }
    }
}
