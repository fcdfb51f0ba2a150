/*
 * Plays wars from declaration to result. Declared sets up the players, picks a random seed whose
 * dice meet a condition and lets P0 declare war on P1. Tests may then add supporters by playing
 * further war cards, and Expire steps the joining window until warData is null. The outcome is
 * read from the recorded result and the players' cash and people. The dice condition has to roll
 * in the order the war does, attacking side first, or the chosen seed gives other sums.
 */
namespace Statecraft.Core.Tests.Rules;

public class WarTests
{
    /// <summary>P0 attacks P1; every player holds two war cards and P1 has cash to pay with.</summary>
    private static RulesFixture Declared(Func<RandomSource, bool> dice)
    {
        var f = new RulesFixture(turn: 5);
        foreach (var u in f.Gs.users)
        {
            // One card is spent on declaring or joining, and the second shows that no more than
            // one was taken.
            u.hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.WAR]);
        }
        f.P(1).cash = 1000;
        f.P(1).nonWorkers = 10;
        // Set before the war is declared, so that the war's rolls start from the beginning of the
        // chosen sequence.
        f.Gs.random = PolicyTests.SeedFor(dice);
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(0), f.P(1), 0, CT_POLICY.NONE);
        return f;
    }

    /// <summary>
    /// The upper bound is exclusive, so this gives 1 to 6.
    /// </summary>
    private static int Die(RandomSource r) => r.Next(1, 7);

    /// <summary>Runs the joining window out.</summary>
    private static void Expire(RulesFixture f)
    {
        // One call is one frame. The loop relies on the window closing by itself and would not end
        // otherwise.
        while (f.Gs.warData != null)
        {
            f.Gc.updateWar();
        }
    }

    /// <summary>
    /// With no defenders the dice sum stands unopposed: 7 points take 7 times 50 = 350 and 7
    /// people, leaving P1 with 650 and 3.
    /// </summary>
    [Fact]
    public void The_attacker_alone_wins_by_its_dice_sum_and_takes_fifty_and_one_person_per_point()
    {
        var f = Declared(r => Die(r) + Die(r) == 7);

        Assert.Equal([f.P(1)], f.Gc.waitUser);
        Assert.Equal(600, f.Gs.warData!.timerCount);
        Expire(f);

        var result = f.Net.Result!;
        Assert.Equal((true, 350, 7), (result.winsAttack, result.money, result.people));
        Assert.Equal((350, 7, 650, 3), (f.P(0).cash, f.P(0).nonWorkers, f.P(1).cash, f.P(1).nonWorkers));
        Assert.Equal(["1 350G 1"], f.Net.Of(MESSAGE_TYPE.PATENT_S));
        Assert.Equal(["1 7 1"], f.Net.Of(MESSAGE_TYPE.ABDUCTION_S));
        Assert.Empty(f.Gc.waitUser);
        Assert.Equal(1, f.P(0).aCount);
    }

    [Fact]
    public void A_supporter_is_rewarded_even_when_its_side_loses()
    {
        // A principal rolls two dice and a supporter one, so P1 with P2 behind it rolls three
        // against the attacker's two.
        var f = Declared(r => Die(r) + Die(r) > Die(r) + Die(r) + Die(r));
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(1), f.P(1), 0, CT_POLICY.NONE);
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(2), f.P(1), 0, CT_POLICY.NONE);

        Expire(f);

        Assert.Equal(3, f.Net.WarEnded!.dDice!.Length);
        Assert.True(f.Net.Result!.winsAttack);
        Assert.Equal(1500, f.P(2).cash);
        // The defence is counted for P1 alone; the supporter gets the 1500 but no count.
        Assert.Equal((1, 0), (f.P(1).dCount, f.P(2).dCount));
    }

    [Fact]
    public void A_draw_moves_nothing_but_the_rewards()
    {
        var f = Declared(r => Die(r) + Die(r) + Die(r) == Die(r) + Die(r));
        // The third argument names the side to join: P3 names P0 and adds a third attacking die,
        // while P1 defends itself with two.
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(3), f.P(0), 0, CT_POLICY.NONE);
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(1), f.P(1), 0, CT_POLICY.NONE);

        Expire(f);

        var result = f.Net.Result!;
        Assert.Equal((false, false, 0, 0), (result.winsAttack, result.winsDefense, result.money, result.people));
        Assert.Equal((0, 1000, 10, 1500), (f.P(0).cash, f.P(1).cash, f.P(1).nonWorkers, f.P(3).cash));
    }

    /// <summary>
    /// Five people are owed and 3 are unemployed. Freeing the movie theater's 4 makes 7, which
    /// leaves 2 after payment, so the karaoke keeps its 3.
    /// </summary>
    [Fact]
    public void A_loser_short_of_unemployed_frees_its_best_facility_first()
    {
        var f = Declared(r => Die(r) + Die(r) == 5);
        var loser = f.P(1);
        loser.nonWorkers = 3;
        var karaoke = f.Build(loser, CT_S_FAC.KARAOKE);
        var movie = f.Build(loser, CT_S_FAC.MOVIE_THEATER);

        Expire(f);

        Assert.Equal((3, 0, 2), (karaoke.workers, movie.workers, loser.nonWorkers));
        Assert.Equal(5, f.P(0).nonWorkers);
        Assert.Empty(f.Faults);
    }

    /// <summary>
    /// The theater's 10 workers join the 2 unemployed, 3 of the 12 go to the winner, and the
    /// remaining 9 are enough to run the theater again.
    /// </summary>
    [Fact]
    public void The_last_facility_freed_is_staffed_again_when_enough_people_are_left()
    {
        var f = Declared(r => Die(r) + Die(r) == 3);
        var loser = f.P(1);
        loser.nonWorkers = 2;
        var theater = f.Build(loser, CARD_TYPE.S_FAC, RulesFixture.Cards.getFacData(CT_S_FAC.THEATER, false)!, 10);

        Expire(f);

        Assert.Equal((9, 0), (theater.workers, loser.nonWorkers));
        Assert.Empty(f.Faults);
    }

    [Fact]
    public void A_join_naming_a_bystander_spends_the_card_and_joins_nobody()
    {
        // The dice play no part here, so any seed will do.
        var f = Declared(_ => true);
        using var _ = Log.Capture(out var lines);

        f.Gc.usePolicy(CT_POLICY.WAR, f.P(2), f.P(3), 0, CT_POLICY.NONE);

        // The attacker alone accounts for two entries, matching its two dice, so the counts show
        // that P2 was added to neither side.
        Assert.Equal((2, 0), (f.Gs.warData!.joinAttack.Count, f.Gs.warData.joinDefense.Count));
        Assert.Single(f.P(2).hand.policies);
        Assert.Contains(lines, l => l.Contains("### Invalid user=P3 ###"));
    }

    [Fact]
    public void The_window_syncs_each_second_and_the_turn_clock_starts_afresh_after_the_war()
    {
        var f = Declared(_ => true);
        // A value other than zero, so that the reset after the war can be seen.
        f.Gs.secCounter = 25;
        for (var i = 0; i < 120; i++)
        {
            f.Gc.updateWar();
        }

        Assert.Equal(2, f.Net.Log.Count(l => l == "sync False"));
        Expire(f);
        Assert.Equal(0, f.Gs.secCounter);
        // Without a war the call reports false and does nothing that needs a war in progress.
        Assert.False(f.Gc.updateWar());
    }
}
