/*
 * Exercises how people move between the unemployed and the facilities, and how the player's income
 * total follows. The fixture's Build places a facility directly, while Run staffs it through
 * updateWorker, so chain and campsite bonuses are applied by the rules themselves. Totals are kept
 * as running sums, which is why tests end with AssertTotals, a recomputation from the boards. The
 * last group hands a whole board to the automatic assignment and compares workers in board order.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>Staffing, the chain and campsite bonuses, the virus closures and the automatic assignment.</summary>
public class WorkerModelTests
{
    /// <summary>
    /// Two restaurants earn 33 each, 66 in all. The third lifts all three to 60, giving 180, so the
    /// total rises by 114 and must fall by the same amount.
    /// </summary>
    [Fact]
    public void A_third_restaurant_raises_the_chain_and_losing_one_drops_it_by_the_same_amounts()
    {
        var f = new RulesFixture();
        f.Run(f.Me, CT_S_FAC.RESTAURANT);
        f.Run(f.Me, CT_S_FAC.RESTAURANT);
        Assert.Equal(66, f.Me.totalIncome);
        var third = f.Run(f.Me, CT_S_FAC.RESTAURANT);
        Assert.Equal(180, f.Me.totalIncome);
        Assert.All(f.Me.sBuilt, b => Assert.True(b.isUpIncome));

        // The same call that staffed the facility idles it when it already has workers.
        f.Gc.updateWorker(f.Me, third);

        Assert.Equal(66, f.Me.totalIncome);
        Assert.All(f.Me.sBuilt, b => Assert.False(b.isUpIncome));
        f.AssertTotals();
    }

    /// <summary>
    /// A partly filled theater earns 8 per worker, 240 for 30. The full 48 earn 600, more than the
    /// 384 that rate would give, and 7 people are too few to open it.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 240)]
    [InlineData(60, 48, 600)]
    [InlineData(7, 0, 0)]
    public void A_theater_takes_the_unemployed_up_to_48(int unemployed, int workers, int income)
    {
        var f = new RulesFixture();
        var theater = f.Build(f.Me, CT_S_FAC.THEATER, staffed: false);
        f.Me.nonWorkers = unemployed;

        f.Gc.updateWorker(f.Me, theater);

        Assert.Equal(workers, theater.workers);
        Assert.Equal(income, f.Me.totalIncome);
        Assert.Equal(unemployed - workers, f.Me.nonWorkers);
        f.AssertTotals();
    }

    [Fact]
    public void A_campsite_earns_its_raised_income_exactly_while_the_owner_has_the_virus()
    {
        var f = new RulesFixture();
        f.Run(f.Me, CT_L_FAC.CAMPSITE);
        Assert.Equal(50, f.Me.totalIncome);

        // The flag has to be set first, because the closing call judges each facility and the
        // campsite income by it.
        f.Me.hasVirus = true;
        f.Gc.closedFacForNewVirus(f.Me);
        Assert.Equal(200, f.Me.totalIncome);

        f.Me.hasVirus = false;
        // Clearing the flag is followed by this call to bring the income total back down.
        f.Gc.updateCampsiteIncome(f.Me);
        Assert.Equal(50, f.Me.totalIncome);
        f.AssertTotals();
    }

    [Fact]
    public void The_virus_closes_what_cannot_run_under_it_and_keeps_the_rest()
    {
        var f = new RulesFixture();
        var restaurant = f.Run(f.Me, CT_S_FAC.RESTAURANT);
        var clinic = f.Run(f.Me, CT_S_FAC.CLINIC);
        f.Me.hasVirus = true;

        f.Gc.closedFacForNewVirus(f.Me);

        Assert.Equal(0, restaurant.workers);
        Assert.Equal(3, clinic.workers);
        Assert.Equal(3, f.Me.nonWorkers);
        Assert.Equal(30, f.Me.totalIncome);
        // Three unemployed would be enough for the restaurant, so it stays idle because of the
        // virus and not for lack of people.
        f.Gc.updateWorker(f.Me, restaurant);
        Assert.Equal(0, restaurant.workers);
        f.AssertTotals();
    }

    [Fact]
    public void A_full_reset_idles_everything_and_returns_the_workers()
    {
        var f = new RulesFixture();
        f.Run(f.Me, CT_S_FAC.RESTAURANT);
        f.Run(f.Me, CT_L_FAC.CAMPSITE);
        f.Me.nonWorkers += 4;

        f.Gc.resetAllBuilt(f.Me);

        // The restaurant returns 3 and the campsite 5, which join the 4 already unemployed.
        Assert.Equal(12, f.Me.nonWorkers);
        Assert.Equal(0, f.Me.totalIncome);
        f.AssertTotals();
    }

    /// <summary>
    /// The theater can take a variable number, so with 20 people the jewelry store gets its 3 and
    /// the theater 17. In the inflation row, 4 people could fill the jewelry store with one left
    /// idle, but idleness now costs 100, so the movie theater takes all 4.
    /// </summary>
    public static TheoryData<string, Action<RulesFixture>, int[], int> AutoCases => new()
    {
        // name, board and people, expected workers per facility in board order (S then L), unemployed left
        { "three restaurants form a chain", f => { Idle(f, CT_S_FAC.RESTAURANT, CT_S_FAC.RESTAURANT, CT_S_FAC.RESTAURANT); f.Me.nonWorkers = 9; }, [3, 3, 3], 0 },
        { "theater with 30 takes all", f => { Idle(f, CT_S_FAC.THEATER); f.Me.nonWorkers = 30; }, [30], 0 },
        { "theater with 60 takes 48", f => { Idle(f, CT_S_FAC.THEATER); f.Me.nonWorkers = 60; }, [48], 12 },
        { "theater absorbs what the others leave", f => { Idle(f, CT_S_FAC.THEATER, CT_S_FAC.JEWELRY_STORE); f.Me.nonWorkers = 20; }, [17, 3], 0 },
        { "one person left assigns nobody", f => { Idle(f, CT_S_FAC.STREET_DOCTOR); f.Me.nonWorkers = 1; }, [0], 1 },
        { "a staffed facility keeps its workers", f => { f.Run(f.Me, CT_S_FAC.KARAOKE); Idle(f, CT_S_FAC.KARAOKE); f.Me.nonWorkers = 3; }, [3, 3], 0 },
        { "the virus leaves closed kinds idle", f => { Idle(f, CT_S_FAC.RESTAURANT, CT_S_FAC.CLINIC); f.Me.hasVirus = true; f.Me.nonWorkers = 6; }, [0, 3], 3 },
        { "after inflation an idle person weighs the welfare of 100", f => { Idle(f, CT_S_FAC.JEWELRY_STORE, CT_S_FAC.MOVIE_THEATER); f.Gs.rate = 100; f.Me.nonWorkers = 4; }, [0, 4], 0 },
    };

    [Theory]
    [MemberData(nameof(AutoCases))]
    public void The_automatic_assignment_staffs_idle_facilities_for_the_best_income(string name, Action<RulesFixture> arrange, int[] workers, int left)
    {
        var f = new RulesFixture();
        arrange(f);

        f.Gc.updateWorkerForIncomeByAuto(f.Me);

        // The case name is the failure message, and the order of workers matters as well as their
        // number.
        Assert.True(workers.SequenceEqual(f.Me.getBuilts().Select(b => b.workers)), name);
        Assert.Equal(left, f.Me.nonWorkers);
        f.AssertTotals();
    }

    /// <summary>
    /// Adds no people, so each case sets the number of unemployed itself.
    /// </summary>
    private static void Idle(RulesFixture f, params CT_S_FAC[] kinds)
    {
        foreach (var kind in kinds)
        {
            f.Build(f.Me, kind, staffed: false);
        }
    }
}
