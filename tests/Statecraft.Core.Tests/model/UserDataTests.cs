/*
 * Checks the rules of one player's data: facility slots and lookup, staffing demand, costs and
 * income, arrivals during an epidemic, policy counts, and bonds. Each test makes its own players
 * with Player, acts on them directly and compares exact numbers, so no match or network runs.
 * Unqualified helpers such as Build, S and L come from the static import. The bond tests share one
 * pattern: addGb on the debtor, a period set by hand where the bond must be due, then procGb for
 * one holder at a given turn, which sets the interest rate.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class UserDataTests
{
    /// <summary>
    /// The id becomes the character type and the name "P" + id, which the bond tests read back as
    /// userId and userName. Cash is set by the initializer, after the constructor has run, so a
    /// player starts with exactly the amount given.
    /// </summary>
    private static UserData Player(int id = 0, int cash = 0) =>
        new(new UserSet(USER_TYPE.PLAYER) { charType = (CHAR_TYPE)id }, "P" + id) { cash = cash };

    /// <summary>
    /// Three clinics take slots 0, 1 and 2. Removing b frees slot 1, so d takes it, and only then
    /// does e go on to slot 3.
    /// </summary>
    [Fact]
    public void A_removed_facility_leaves_a_gap_that_the_next_building_fills()
    {
        var user = Player();
        var a = Build(user, CT_S_FAC.CLINIC);
        var b = Build(user, CT_S_FAC.CLINIC);
        var c = Build(user, CT_S_FAC.CLINIC);
        user.delBuilt(b);
        var d = Build(user, CT_S_FAC.CLINIC);
        var e = Build(user, CT_S_FAC.CLINIC);

        // The list itself stays in slot order: d stands second although it was built fourth.
        Assert.Equal([a, d, c, e], user.sBuilt);
        Assert.Equal([0, 1, 2, 3], user.sBuilt.Select(x => x.dispIndex));
    }

    [Fact]
    public void The_free_slot_is_found_from_the_list_read_from_a_snapshot()
    {
        // A client taking over the match holds lists read from JSON, with slots 0, 2 and 3 taken.
        var user = Player();
        // The three facilities go straight into the list without addBuilt, so slot 1 can be found
        // only from the dispIndex values already there. Anything counted up during earlier
        // addBuilt calls would be missing here.
        user.sBuilt.AddRange(new[] { 0, 2, 3 }.Select(slot => new BuiltData(CARD_TYPE.S_FAC, slot) { dispIndex = slot, data = S(CT_S_FAC.CLINIC) }));
        var built = new BuiltData(CARD_TYPE.S_FAC, 9) { data = S(CT_S_FAC.CLINIC) };
        user.addBuilt(built);
        Assert.Equal(1, built.dispIndex);
        // The index 9 given to the constructor plays no part in the placing; the free slot alone
        // decides the position.
        Assert.Same(built, user.sBuilt[1]);
    }

    [Theory]
    [InlineData(CARD_TYPE.S_FAC, 1)]
    [InlineData(CARD_TYPE.L_FAC, 2)]
    [InlineData(CARD_TYPE.NP_FAC, 3)]
    public void Facilities_are_found_by_identity_in_the_list_of_their_type(CARD_TYPE type, int high)
    {
        var user = Player();
        // The NP_FAC case carries clinic data, so the 3 expected for it follows from the type
        // passed to Build, not from the data.
        var built = Build(user, type, type == CARD_TYPE.L_FAC ? L(CT_L_FAC.MINE) : S(CT_S_FAC.CLINIC), 0);
        // The upper 16 bits of bIndex hold the number of the list: 1, 2 or 3. The lower 16 bits
        // tell facilities apart within it.
        Assert.Equal(high, built.bIndex >> 16);
        Assert.Same(built, user.getBuiltData(built.bIndex));
        // Without the upper bits the list number is 0, and the next check uses 4. Neither names a
        // list, and the lookup must answer null for both instead of throwing.
        Assert.Null(user.getBuiltData(built.bIndex & 0xFFFF));
        Assert.Null(user.getBuiltData((4 << 16) | (built.bIndex & 0xFFFF)));
    }

    [Fact]
    public void Other_card_types_are_not_added()
    {
        var user = Player();
        // A POLICY card is ignored without an exception, even though its data is that of a real
        // facility.
        user.addBuilt(new BuiltData(CARD_TYPE.POLICY, 1) { data = S(CT_S_FAC.CLINIC) });
        Assert.Equal(0, user.getBuiltCount());
    }

    [Fact]
    public void Required_people_counts_the_full_staff_of_empty_facilities_only()
    {
        var user = Player();
        user.nonWorkers = 4;
        // Idle people are subtracted from the demand, so a negative result means a surplus: with
        // no facilities and 4 idle it is -4.
        Assert.Equal(-4, user.getReqPeople());
        Build(user, CT_S_FAC.THEATER);          // empty: needs its 48
        Build(user, CT_L_FAC.MINE, 2);          // partly staffed: not counted
        Build(user, CT_S_FAC.CLINIC);           // empty: 3
        // 48 for the theater and 3 for the clinic, less the 4 idle, gives 47. The mine has 2
        // workers, so it adds nothing, not even the places it still has open.
        Assert.Equal(48 + 3 - 4, user.getReqPeople());
    }

    /// <summary>
    /// The base cost of a clinic is the 150 seen at rate 1. The 0.3 case checks that a rate with no
    /// exact float form still gives the whole number 45.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 150)]
    [InlineData(0.5f, 75)]
    [InlineData(2.0f, 300)]
    [InlineData(0.3f, 45)]
    public void Facility_cost_goes_through_the_land_rate(float landRate, int cost)
    {
        var user = Player();
        user.landRate = landRate;
        Assert.Equal(cost, user.getFacCost(S(CT_S_FAC.CLINIC)));
    }

    [Theory]
    // Theater: incomeRate 2, upIncomeRate 200 / 48 = 4, full staff 48.
    [InlineData(CT_S_FAC.THEATER, 1, 47, 2.0f)]
    [InlineData(CT_S_FAC.THEATER, 1, 48, 4.0f)]
    // Restaurant: incomeRate 30 / 3 = 10, upIncomeRate 60 / 3 = 20; needs 3 built and 9 idle.
    [InlineData(CT_S_FAC.RESTAURANT, 3, 9, 20.0f)]
    [InlineData(CT_S_FAC.RESTAURANT, 3, 8, 10.0f)]
    [InlineData(CT_S_FAC.RESTAURANT, 2, 9, 10.0f)]
    [InlineData(CT_S_FAC.CLOTHES_STORE, 3, 9, 22.0f)]
    [InlineData(CT_S_FAC.CLINIC, 3, 99, 10.0f)]
    public void Per_worker_income_for_the_transfer_lists(CT_S_FAC kind, int count, int idle, float rate)
    {
        // The higher rate needs both enough facilities of the kind and enough idle people to staff
        // them fully: three restaurants of 3 make 9, so 8 idle or only 2 restaurants leave the
        // rate at 10. The clinic stays at 10 even with 99 idle.
        var user = Player();
        user.nonWorkers = idle;
        // ToList runs the lazy Select at once, so all the facilities stand before the rate is
        // asked for.
        var builts = Enumerable.Range(0, count).Select(_ => Build(user, kind)).ToList();
        Assert.Equal(rate, user.getIncomeRateForAuto(builts[0]));
    }

    /// <summary>
    /// The three people arrive in every case; only the epidemic depends on the flags. Quarantine
    /// stops it in peopleInFromOther but not in the variant that ignores quarantine.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(true, true, true, true)]
    public void Arriving_people_bring_the_epidemic_unless_quarantined(bool infected, bool quarantine, bool ignoreQuarantine, bool catches)
    {
        var user = Player();
        user.hasQuarantine = quarantine;
        user.virusProgress = 5;
        if (ignoreQuarantine)
        {
            user.peopleInFromOtherIgnoreQuarantine(3, infected);
        }
        else
        {
            user.peopleInFromOther(3, infected);
        }
        Assert.Equal((3, catches), (user.nonWorkers, user.hasVirus));
        // Catching the epidemic starts its progress again from 0, while a player who stays healthy
        // keeps the old value of 5.
        Assert.Equal(catches ? 0 : 5, user.virusProgress);
    }

    [Fact]
    public void No_one_arriving_changes_nothing_even_from_an_infected_nation()
    {
        var user = Player();
        user.peopleInFromOther(0, true);
        // A negative count must be ignored like zero; adding it would take 2 people away from the
        // idle.
        user.peopleInFromOtherIgnoreQuarantine(-2, true);
        Assert.Equal((0, false), (user.nonWorkers, user.hasVirus));
    }

    [Fact]
    public void An_infected_player_keeps_the_progress_of_its_epidemic()
    {
        var user = Player();
        user.hasVirus = true;
        user.virusProgress = 4;
        // Only a new infection resets the progress. This player is already ill, so further
        // infected arrivals leave the 4 alone.
        user.peopleInFromOther(2, true);
        Assert.Equal(4, user.virusProgress);
    }

    [Fact]
    public void Policy_set_counts_each_kind_once_in_kind_order()
    {
        var user = Player();
        user.hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.SPY, CT_POLICY.WAR, CT_POLICY.ADHESION]);
        var set = user.getPolicySet(Catalogue);
        // The hand holds WAR first and twice, yet the result follows the order of the kinds, with
        // both WAR cards merged into one entry of 2.
        Assert.Equal([(CT_POLICY.SPY, 1), (CT_POLICY.ADHESION, 1), (CT_POLICY.WAR, 2)],
            set.Select(s => (s.data.getPolicyType(), s.num)));
    }

    /// <summary>
    /// The rate is the turn divided by ten, rounded up: turn 10 still gives 1 %, turn 11 gives 2 %.
    /// On a bond of 100 the interest equals the percentage.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 2)]
    [InlineData(15, 2)]
    [InlineData(100, 10)]
    public void Interest_rises_by_a_percent_every_ten_turns(int turn, int percentOf100)
    {
        var user = Player();
        user.addGb(100, Player(1));
        Assert.Equal(percentOf100, user.calcInterest(turn));
    }

    [Fact]
    public void Interest_and_redemption_sum_over_the_bonds()
    {
        var user = Player();
        var holder = Player(1);
        user.addGb(150, holder);    // 2 % of 150 = 3
        user.addGb(99, holder);     // 2 % of 99 = 1.98, truncated: 1
        // Period 1 makes the second bond due, so the redemption is its 99 alone. The first bond
        // keeps its starting period of 3 and adds only interest.
        user.gbs[1].period = 1;
        Assert.Equal((4, 99), (user.calcInterest(15), user.calcRedemption()));
    }

    [Fact]
    public void A_bond_not_yet_due_pays_its_interest()
    {
        var user = Player(0, 50);
        var holder = Player(1, 10);
        user.addGb(100, holder);

        Assert.Equal(2, user.procGb(holder, 15));
        Assert.Equal((48, 12), (user.cash, holder.cash));
        // Paying interest uses up one period, from 3 to 2, and leaves the principal whole.
        Assert.Equal((2, 100), (user.gbs[0].period, user.gbs[0].money));
    }

    [Fact]
    public void A_bond_due_with_too_little_cash_pays_what_there_is_and_rolls_the_rest_over()
    {
        var user = Player(0, 30);
        var holder = Player(1);
        user.addGb(100, holder);
        user.gbs[0].period = 1;

        Assert.Equal(30, user.procGb(holder, 15));
        Assert.Equal((0, 30), (user.cash, holder.cash));
        var rolled = Assert.Single(user.gbs);
        // The debt is 100 plus 2 interest. After the 30 paid, the missing 72 becomes a bond to the
        // same holder with a full period of 3, so unpaid interest turns into principal.
        Assert.Equal((3, 72, 1, "P1"), (rolled.period, rolled.money, rolled.userId, rolled.userName));
    }

    [Fact]
    public void Only_the_bonds_of_the_holder_are_serviced_and_removal_keeps_the_walk_going()
    {
        var user = Player(0, 1000);
        var holder = Player(1);
        var other = Player(2);
        user.addGb(100, holder);
        user.addGb(200, other);
        user.addGb(300, holder);
        // The due bonds stand on both sides of the other holder's, so the first removal shifts the
        // list while it is being walked. A walk that lost its place would miss the third bond.
        user.gbs[0].period = 1;
        user.gbs[2].period = 1;

        // Turn 5: 1 %. 100 + 1 and 300 + 3 are due, both bonds go.
        Assert.Equal(404, user.procGb(holder, 5));
        var left = Assert.Single(user.gbs);
        // The other holder's bond keeps its period of 3: a period runs down only when its own
        // holder is serviced.
        Assert.Equal((2, 200, 3), (left.userId, left.money, left.period));
        Assert.Equal((596, 404), (user.cash, holder.cash));
    }

    [Fact]
    public void A_holder_owed_nothing_gets_nothing()
    {
        var user = Player(0, 100);
        var holder = Player(1, 7);
        user.addGb(100, Player(2));
        Assert.Equal(0, user.procGb(holder, 15));
        Assert.Equal((100, 7, 3), (user.cash, holder.cash, user.gbs[0].period));
    }

    [Fact]
    public void A_debtor_in_the_red_pays_nothing_and_owes_the_whole_amount()
    {
        // Paying "all its cash" out of a negative balance would take money from the holder.
        var user = Player(0, -50);
        var holder = Player(1, 10);
        user.addGb(100, holder);
        user.gbs[0].period = 1;

        Assert.Equal(0, user.procGb(holder, 15));
        Assert.Equal((-50, 10), (user.cash, holder.cash));
        // The payment is held at 0 when cash is negative, so the full 100 + 2 is carried over.
        Assert.Equal(102, Assert.Single(user.gbs).money);
    }
}
