/*
 * Tests which players can be picked as the target of a policy or an event. Each case names one of
 * the two and leaves the other as NONE, then prepares the acting player and the other player
 * through its arrange step. The theory asks TargetChecks.canTarget about the other player and then
 * about the acting player, who must be refused in every case.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class TargetChecksTests
{
    /// <summary>
    /// Run gives a facility with workers and Build an idle one, and the abduction and head hunt
    /// rows depend on that difference. A head hunt needs both a staffed facility at the target and
    /// one of the same kind at the acting player, idle or not. The tornado rows mark its limit: six
    /// facilities are too few, seven are enough.
    /// </summary>
    public static TheoryData<string, CT_POLICY, CT_EVENT, Action<UserData, UserData>, bool> Cases => new()
    {
        { "a spy on a player without policies", CT_POLICY.SPY, CT_EVENT.NONE, (_, _) => { }, false },
        { "a spy on a player with one", CT_POLICY.SPY, CT_EVENT.NONE, (_, o) => o.hand.policies.Add(CT_POLICY.WAR), true },
        { "an abduction from a player with idle people only", CT_POLICY.ABDUCTION, CT_EVENT.NONE, (_, o) => o.nonWorkers = 5, false },
        { "an abduction from a player with workers", CT_POLICY.ABDUCTION, CT_EVENT.NONE, (_, o) => Run(o, CT_S_FAC.CLINIC), true },
        { "a war on a player with nothing", CT_POLICY.WAR, CT_EVENT.NONE, (_, _) => { }, false },
        { "a war on a player with cash", CT_POLICY.WAR, CT_EVENT.NONE, (_, o) => o.cash = 1, true },
        { "a merger with a player without facilities", CT_POLICY.M_AND_A, CT_EVENT.NONE, (_, _) => { }, false },
        { "a merger with a player with one", CT_POLICY.M_AND_A, CT_EVENT.NONE, (_, o) => Build(o, CT_S_FAC.CLINIC), true },
        { "a head hunt where the kinds differ", CT_POLICY.TT_PLAN, CT_EVENT.NONE, (u, o) => { Run(o, CT_S_FAC.CLINIC); Build(u, CT_S_FAC.RYOKAN); }, false },
        { "a head hunt of an idle facility", CT_POLICY.TT_PLAN, CT_EVENT.NONE, (u, o) => { Build(o, CT_S_FAC.CLINIC); Build(u, CT_S_FAC.CLINIC); }, false },
        { "a head hunt of a staffed facility of an own kind", CT_POLICY.TT_PLAN, CT_EVENT.NONE, (u, o) => { Run(o, CT_S_FAC.CLINIC); Build(u, CT_S_FAC.CLINIC); }, true },
        { "a tornado on six facilities", CT_POLICY.NONE, CT_EVENT.TORNADO, (_, o) => Facilities(o, 6), false },
        { "a tornado on seven facilities", CT_POLICY.NONE, CT_EVENT.TORNADO, (_, o) => Facilities(o, 7), true },
        { "a scandal passed to a player with a policy", CT_POLICY.NONE, CT_EVENT.SCANDAL, (_, o) => o.hand.policies.Add(CT_POLICY.SPY), true },
        { "an event that aims at nobody", CT_POLICY.NONE, CT_EVENT.JACKPOT, (_, o) => o.hand.policies.Add(CT_POLICY.SPY), false },
        { "a policy without a target", CT_POLICY.QUARANTINE, CT_EVENT.NONE, (_, o) => o.cash = 1, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_player_can_be_chosen_exactly_when_the_policy_or_event_has_something_to_take(
        string _, CT_POLICY policy, CT_EVENT eventType, Action<UserData, UserData> arrange, bool clickable)
    {
        var gs = State();
        var (user, other) = (gs.users[0], gs.users[1]);
        // The acting player comes first and the target second; swapping them would turn the head
        // hunt rows around.
        arrange(user, other);

        Assert.Equal(clickable, TargetChecks.canTarget(user, policy, eventType, other));
        // Asked after arranging, so the refusal also holds where the acting player owns
        // facilities.
        Assert.False(TargetChecks.canTarget(user, policy, eventType, user));
    }

    /// <summary>
    /// The facilities are all of one kind, which shows that the tornado goes by their number and
    /// not by their variety.
    /// </summary>
    private static void Facilities(UserData user, int n)
    {
        for (var i = 0; i < n; i++)
        {
            Build(user, CT_S_FAC.ART_GALLERY);
        }
    }
}
