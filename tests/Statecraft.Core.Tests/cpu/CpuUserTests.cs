/*
 * Drives a CPU player one frame at a time and checks which requests it sends to its play
 * controller. Each test builds its own CpuFixture, sets cash, hands, facilities or phase on the
 * game state, lets the CPU run through update or Act, and compares the recorded call lines word
 * for word. A few tests ask a decision method such as doPolicy or selectDelPolicy directly. The
 * recorder never moves cards or money, so a requested build leaves the state as it was unless the
 * test changes it.
 */
namespace Statecraft.Core.Tests.Cpu;

public class CpuUserTests
{
    [Theory]
    [InlineData(CPU_SPEED.QUICK, 0, 31)]
    [InlineData(CPU_SPEED.NORMAL, 0, 61)]
    [InlineData(CPU_SPEED.SLOW, 0, 91)]
    [InlineData(CPU_SPEED.NORMAL, 100, 61)]
    public void The_first_action_comes_after_the_speed_in_frames_and_waiting_frames_do_not_count(CPU_SPEED speed, int waitFrames, int actingCall)
    {
        var f = new CpuFixture(speed: speed);
        f.Gs.ts = TURN_STAT.MONEY_REPORT;
        f.Pc.Waits = true;
        for (var i = 0; i < waitFrames; i++)
        {
            f.Cpu.update();
        }
        f.Pc.Waits = false;
        // Counting from 1 gives actingCall - 1 silent updates: for NORMAL, 60 frames pass without
        // a call and the 61st acts. The row with 100 waiting frames expects the same 61, so a
        // countdown that ran on while Waits was set would act too early and fail here.
        for (var i = 1; i < actingCall; i++)
        {
            f.Cpu.update();
        }
        Assert.Empty(f.Pc.Calls);
        f.Cpu.update();
        Assert.Equal(["handleMoneyReport"], f.Pc.Calls);
    }

    [Theory]
    [InlineData(TURN_STAT.NONE, "handleCardEventForCpu 2")]
    [InlineData(TURN_STAT.EVENT, "handleCardEventForCpu 2")]
    [InlineData(TURN_STAT.MONEY_REPORT, "handleMoneyReport")]
    [InlineData(TURN_STAT.PEOPLE_INC, "handlePeopleInc")]
    public void Each_phase_is_resolved_in_turn_and_the_event_aims_at_the_richest_other_player(TURN_STAT ts, string expected)
    {
        var f = new CpuFixture();
        f.Gs.ts = ts;
        // The CPU's own 5000 is the highest cash of the three, so the expected target 2 (900
        // against 100) also shows that the acting player is left out of the comparison.
        f.Me.cash = 5000;
        f.User(1).cash = 100;
        f.User(2).cash = 900;
        Assert.Equal([expected], f.Act());
    }

    [Fact]
    public void A_cpu_with_an_empty_hand_and_no_money_ends_the_turn_in_one_tick()
    {
        var f = new CpuFixture();
        // The deck is stocked with a card of each kind, so an empty deck cannot be the reason that
        // nothing is bought.
        f.Gs.deck.sFacs.Add(CT_S_FAC.CLINIC);
        f.Gs.deck.lFacs.Add(CT_L_FAC.MINE);
        f.Gs.deck.policies.Add(CT_POLICY.SPY);
        f.Me.nonWorkers = 5;
        var finished = new List<bool>();
        for (var i = 0; i < 61; i++)
        {
            finished.Add(f.Cpu.update());
        }
        Assert.Equal(60, finished.Count(done => !done));
        Assert.True(finished[^1]);
        var call = Assert.Single(f.Pc.Calls);
        // Drops the method name and parses the two counts of handlePeopleDec. Only their sum is
        // checked against the 5 nonWorkers, because the split between the two numbers is left
        // open.
        var counts = call.Split(' ').Skip(1).Select(int.Parse).ToList();
        Assert.StartsWith("handlePeopleDec", call);
        Assert.Equal(5, counts.Sum());
    }

    /// <summary>
    /// Each row pairs the facilities already built with the full call sequence expected. The first
    /// two rows lack an ingredient, the second one the variety store, so the CPU falls back to the
    /// small card. In the third the restaurant is given up while the game center stays, and all
    /// three removals must come before the large build.
    /// </summary>
    public static TheoryData<CT_S_FAC[], string[]> MallCases => new()
    {
        { [CT_S_FAC.CLOTHES_STORE, CT_S_FAC.VARIETY_STORE], ["buildFac S_FAC 0"] },
        { [CT_S_FAC.RESTAURANT, CT_S_FAC.CLOTHES_STORE, CT_S_FAC.KARAOKE], ["buildFac S_FAC 0"] },
        {
            [CT_S_FAC.GAME_CENTER, CT_S_FAC.RESTAURANT, CT_S_FAC.VARIETY_STORE, CT_S_FAC.CLOTHES_STORE],
            ["destroyBuilt RESTAURANT", "destroyBuilt CLOTHES_STORE", "destroyBuilt VARIETY_STORE", "buildFac L_FAC 0"]
        },
    };

    [Theory]
    [MemberData(nameof(MallCases))]
    public void A_shopping_mall_is_built_only_with_its_three_ingredients_giving_up_the_poorest_absorbed_facility(CT_S_FAC[] built, string[] expected)
    {
        var f = new CpuFixture();
        foreach (var kind in built)
        {
            f.Build(f.Me, kind);
        }
        // Both cards sit at index 0 of their own list, so only the card type in the recorded line
        // tells the mall (L_FAC) from the bowling alley (S_FAC).
        f.Me.hand.lFacs.Add(CT_L_FAC.SHOPPING_MALL);
        f.Me.hand.sFacs.Add(CT_S_FAC.BOWLING);
        f.Me.cash = 1000;
        Assert.Equal(expected, f.Act());
    }

    [Fact]
    public void A_build_the_rules_refuse_is_not_tried_again_until_the_next_turn()
    {
        var f = new CpuFixture();
        f.Gs.ts = TURN_STAT.FREE;
        f.Me.hand.sFacs.Add(CT_S_FAC.CLOTHES_STORE);
        f.Me.cash = 1000;
        // The recorder leaves the card in the hand and builds nothing, which is what a refusal
        // looks like to the CPU. The next Act must therefore do something else, until nextTurn
        // makes the card eligible again.
        Assert.Equal(["buildFac S_FAC 0"], f.Act());
        Assert.DoesNotContain("buildFac S_FAC 0", f.Act());
        f.Cpu.nextTurn();
        f.Gs.ts = TURN_STAT.FREE;
        Assert.Contains("buildFac S_FAC 0", f.Act());
    }

    [Theory]
    [InlineData(CT_POLICY.PATENT)]
    [InlineData(CT_POLICY.ABDUCTION)]
    [InlineData(CT_POLICY.WAR)]
    [InlineData(CT_POLICY.TT_PLAN)]
    [InlineData(CT_POLICY.LAND_USE)]
    [InlineData(CT_POLICY.CURRENCY)]
    public void A_cpu_that_is_itself_the_top_player_never_plays_an_attack(CT_POLICY policy)
    {
        var f = new CpuFixture();
        var rival = f.User(1);
        f.Gs.tooStrong = rival;
        foreach (var user in new[] { f.Me, rival })
        {
            f.Build(user, CT_L_FAC.SHOPPING_MALL);
            f.Build(user, CT_S_FAC.MOVIE_THEATER);
        }
        rival.totalIncome = 2000;
        f.Me.hand.policies.Add(policy);

        // Only the cash changes between the two halves. With 20000 the CPU leads and doPolicy
        // gives -1, no card; with 0 against the rival's 10000 it gives 0, the index of the only
        // card held. The second half proves that the first was not passed merely because the card
        // was unplayable.
        f.Me.cash = 20000;
        Assert.Equal(-1, f.Cpu.doPolicy());
        f.Me.cash = 0;
        rival.cash = 10000;
        Assert.Equal(0, f.Cpu.doPolicy());
    }

    [Theory]
    [InlineData(true, "usePolicy SPY 2 0 NONE")]
    [InlineData(false, "handlePeopleDec 0 0")]
    public void Without_a_handicap_on_another_player_a_top_cpu_spies_only_on_the_top_quarantine_player(bool quarantine, string expected)
    {
        var f = new CpuFixture();
        f.Me.cash = 20000;
        // User 1 is richer than user 2 and holds the same WAR card, so a spy aimed by wealth or by
        // hand would pick user 1. Only the quarantine flag on user 2 draws the spy there; without
        // it the CPU ends the turn with SPY unplayed.
        f.User(1).cash = 5000;
        f.User(2).cash = 1000;
        f.User(1).hand.policies.Add(CT_POLICY.WAR);
        f.User(2).hand.policies.Add(CT_POLICY.WAR);
        f.User(2).hasQuarantine = quarantine;
        f.Me.hand.policies.Add(CT_POLICY.SPY);
        Assert.Equal([expected], f.Act());
    }

    /// <summary>
    /// In the first row SPY comes last in the hand and is still chosen, so the priority list
    /// decides and not the hand order. A hand with no kind from that list yields NONE.
    /// </summary>
    [Theory]
    [InlineData(new[] { CT_POLICY.VICTIM_CARD, CT_POLICY.PATENT, CT_POLICY.SPY }, CT_POLICY.SPY)]
    [InlineData(new[] { CT_POLICY.ABDUCTION, CT_POLICY.QUARANTINE }, CT_POLICY.QUARANTINE)]
    [InlineData(new[] { CT_POLICY.VICTIM_CARD }, CT_POLICY.NONE)]
    public void The_policy_given_up_is_the_first_held_kind_of_the_priority_list(CT_POLICY[] hand, CT_POLICY expected)
    {
        var f = new CpuFixture();
        f.Me.hand.policies.AddRange(hand);
        Assert.Equal(expected, f.Cpu.selectDelPolicy());
    }

    [Theory]
    [InlineData(new[] { CT_S_FAC.KARAOKE, CT_S_FAC.BOWLING }, 3, new int[0])]
    [InlineData(new[] { CT_S_FAC.KARAOKE, CT_S_FAC.BOWLING }, 2, new int[0])]
    [InlineData(new[] { CT_S_FAC.STREET_DOCTOR, CT_S_FAC.MOVIE_THEATER, CT_S_FAC.KARAOKE }, 2, new[] { 1, 2 })]
    [InlineData(new[] { CT_S_FAC.STREET_DOCTOR, CT_S_FAC.KARAOKE, CT_S_FAC.KARAOKE }, 1, new[] { 1 })]
    public void Facilities_an_event_takes_go_back_all_at_once_or_the_highest_earners_first_in_board_order(CT_S_FAC[] built, int num, int[] returned)
    {
        var f = new CpuFixture();
        var facilities = built.Select(k => f.Build(f.Me, k)).ToList();
        Assert.False(f.Cpu.selectByEvent(CT_EVENT.TORNADO, num));
        // The returned column holds positions in the built array, translated here into the bIndex
        // values that the recorder logs. An empty column stands for the single builtToHandAllS
        // call, expected when num reaches or exceeds the number built (2 of 2, 3 of 2). With two
        // equal karaokes and num 1, the earlier one goes.
        var expected = returned.Length == 0
            ? ["builtToHandAllS"]
            : returned.Select(i => $"builtToHand {facilities[i].bIndex}").ToList();
        Assert.Equal(expected, f.Pc.Calls);
    }

    [Theory]
    [InlineData(false, false, 361)]
    [InlineData(true, false, 61)]
    [InlineData(false, true, 1)]
    public void A_policy_kind_played_for_the_first_time_pauses_the_cpu_unless_the_controller_skips(bool playedBefore, bool skips, int nextActionAfter)
    {
        var f = new CpuFixture();
        f.Me.cash = 100;
        f.Me.hand.policies.Add(CT_POLICY.QUARANTINE);
        if (playedBefore)
        {
            f.Gs.usePolicy.Add(CT_POLICY.QUARANTINE);
        }
        f.Pc.Skips = skips;
        Assert.Equal(["usePolicy QUARANTINE -1 0 NONE"], f.Act());
        var frames = 0;
        // Counts frames until a second call of whatever kind is recorded. The usual wait gives 61,
        // a first-time policy adds 300 to make 361, and a skipping controller lets the CPU act on
        // the next frame. The cap of 1000 turns a CPU that never acts into a failed assertion
        // instead of a hang.
        while (f.Pc.Calls.Count == 1 && frames < 1000)
        {
            f.Cpu.update();
            frames++;
        }
        Assert.Equal(nextActionAfter, frames);
    }

    [Fact]
    public void A_policy_the_rules_refuse_is_not_tried_again_until_the_next_turn()
    {
        var f = new CpuFixture();
        f.Me.cash = 100;
        f.Me.hand.policies.Add(CT_POLICY.QUARANTINE);
        f.Pc.Refuses = true;
        Assert.Equal(["usePolicy QUARANTINE -1 0 NONE"], f.Act());
        // The second Act must end the turn rather than repeat the refused card, which is still in
        // the hand; after nextTurn the same card is tried again.
        Assert.Equal(["handlePeopleDec 0 0"], f.Act());
        f.Cpu.nextTurn();
        Assert.Equal(["usePolicy QUARANTINE -1 0 NONE"], f.Act());
    }
}
