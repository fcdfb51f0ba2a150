/*
 * Tests the rules behind the player's choices on the facility screens: whether a mall can be built
 * and what is missing, whether a merger is affordable, what a patent would bring in, and the order
 * in which workers are offered. Each test takes a new state from the shared model fixture, gives
 * players buildings or cash, and calls the static check directly, so no view is involved. Expected
 * texts are text keys with the language appended, such as RESTAURANT/en.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class FacilityChecksTests
{
    private static BuiltData Supermarket(UserData user) =>
        Build(user, CARD_TYPE.S_FAC, RealCatalogue.Value.getFacData(CT_S_FAC.SUPERMARKET, false)!, 0);

    /// <summary>
    /// Each row holds the shops already built, whether a supermarket is added, and the expected
    /// message. An empty message stands for a mall that can be built.
    /// </summary>
    public static TheoryData<CT_S_FAC[], bool, string> Malls => new()
    {
        { [], false, "NO_FAC1_PRE/enRESTAURANT/en, CLOTHES_STORE/enNO_FAC1_SUF/en" },
        { [CT_S_FAC.RESTAURANT], false, "NO_FAC2_PRE/enCLOTHES_STORE/enNO_FAC2_SUF/en" },
        { [CT_S_FAC.CLOTHES_STORE], false, "NO_FAC2_PRE/enRESTAURANT/enNO_FAC2_SUF/en" },
        { [CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE], true, "" },
    };

    [Theory]
    [MemberData(nameof(Malls))]
    public void A_mall_names_the_shops_it_still_needs(CT_S_FAC[] built, bool withTarget, string message)
    {
        var user = State().users[0];
        foreach (var kind in built)
        {
            Build(user, kind);
        }
        // With both shops standing, the mall still needs a facility to take in, so only the last
        // row adds the supermarket.
        if (withTarget)
        {
            Supermarket(user);
        }

        Assert.Equal(message == "", FacilityChecks.canBuildMall(user));
        Assert.Equal(message, FacilityChecks.createNotBuiltMallMessage(Texts, Catalogue, false, user));
    }

    [Fact]
    public void A_mall_with_both_shops_but_nothing_to_take_in_says_so()
    {
        var user = State().users[0];
        Build(user, CT_S_FAC.RESTAURANT);
        Build(user, CT_S_FAC.CLOTHES_STORE);

        Assert.Equal("NO_FAC3_PRE/enNO_FAC3_SUF/en", FacilityChecks.createNotBuiltMallMessage(Texts, Catalogue, false, user));
    }

    /// <summary>
    /// A whole cost of 165 gives 247.5, truncated to 247. Cash of exactly 247 is enough, and 246 is
    /// one short.
    /// </summary>
    [Theory]
    [InlineData(247, true)]
    [InlineData(246, false)]
    public void A_merger_costs_one_and_a_half_times_the_sellers_cost_truncated(int cash, bool affordable)
    {
        var gs = State();
        gs.rate = 11;
        var (user, other) = (gs.users[0], gs.users[1]);
        var gallery = Build(other, CT_S_FAC.ART_GALLERY);
        user.cash = cash;

        Assert.Equal(247, GameController.mergerPrice(gs, other, gallery));
        Assert.Equal(affordable, FacilityChecks.mergerState(gs, Texts, user, other, gallery).Clickable);
    }

    [Fact]
    public void The_patent_counts_each_fee_up_to_that_players_cash()
    {
        var gs = State();
        int[] cash = [500, 50, 100];
        var others = gs.users.Skip(1).ToList();
        for (var k = 0; k < 3; k++)
        {
            others[k].cash = cash[k];
        }

        // The fees 300, 200 and 100 meet cash of 500, 50 and 100, so the sum is 300 + 50 + 100 =
        // 450.
        Assert.Equal(450, TargetChecks.patentTotal(new PatentData(S(CT_S_FAC.RYOKAN), 300, 200, 100), others));
    }

    [Fact]
    public void Workers_are_offered_by_priority_then_income_per_worker_then_staff_size()
    {
        var user = State().users[0];
        var gallery = Build(user, CT_S_FAC.ART_GALLERY);
        var clinic = Build(user, CT_S_FAC.CLINIC);
        var mine = Build(user, CT_L_FAC.MINE);
        var ryokan = Build(user, CT_S_FAC.RYOKAN);

        // The buildings were added as gallery, clinic, mine, ryokan, so a result that merely kept
        // the build order would fail.
        Assert.Equal([clinic, ryokan, mine, gallery], FacilityOrder.transfer(user, user.getBuilts()));
    }
}
