/*
 * Checks the handicap GameState puts on a player who is far ahead: when it starts, how long it
 * lasts, how one event card puts it off, and how it lowers that player's dice. Leader() builds a
 * match that only just meets the conditions, and the tests then change one thing or move the turn
 * counter on. The state passes through tooStrong, aaSetTurn and aaCount, which enableAutoAdjust
 * sets and disableAutoAdjust judges again. The dice tests set tooStrong by hand and predict the
 * rolls with a second random source of the same seed.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class HandicapTests
{
    /// <summary>Turn 5, users[0] to move with income 3000 against 1500, 1000 and 900: it clearly leads.</summary>
    private static GameState Leader(int turn = 5, params int[] cpu)
    {
        var gs = State(turn, EVENT_NUM.SHORT, cpu);
        // The incomes lie on or near the limits: 3000 is the least that counts, 1500 is exactly
        // half of it, and 900 is below a third. Raising 1500 by one already breaks the lead.
        int[] incomes = [3000, 1500, 1000, 900];
        for (var i = 0; i < 4; i++)
        {
            gs.users[i].totalIncome = incomes[i];
        }
        return gs;
    }

    [Fact]
    public void A_clear_leader_is_handicapped()
    {
        var gs = Leader();
        gs.enableAutoAdjust();
        Assert.Same(gs.users[0], gs.tooStrong);
        Assert.Equal((5, 1), (gs.aaSetTurn, gs.aaCount));
    }

    /// <summary>
    /// Rows change the clear leader so that it no longer qualifies. In "lowest at 2000" the others
    /// hold exactly a third of 6000 and less than half, so the relative limits are met and the
    /// fixed limit of 2000 decides. In the row with turn 6, users[1] is the one to move.
    /// </summary>
    public static TheoryData<string, Action<GameState>> NotClear => new()
    {
        { "before turn 5", gs => gs.turnCounter = 4 },
        { "income below 3000", gs => gs.users[0].totalIncome = 2999 },
        { "second above half", gs => gs.users[1].totalIncome = 1501 },
        { "lowest above a third", gs => gs.users[2].totalIncome = gs.users[3].totalIncome = 1001 },
        { "lowest at 2000", gs => { gs.users[0].totalIncome = 6000; gs.users[1].totalIncome = 2000; gs.users[2].totalIncome = 2000; gs.users[3].totalIncome = 2000; } },
        { "an epidemic", gs => gs.users[2].hasVirus = true },
        { "not the top fortune", gs => gs.users[2].cash = 100000 },
        { "not first among equal incomes", gs => { gs.turnCounter = 6; gs.users[0].totalIncome = 3000; } },
        { "inflation raises the bar", gs => gs.rate = 100 },
        { "already running", gs => gs.tooStrong = gs.users[1] },
        { "a lone human against CPU players", gs => { foreach (var u in gs.users.Skip(1)) { u.set.userType = USER_TYPE.CPU; } } },
    };

    [Theory]
    [MemberData(nameof(NotClear))]
    public void No_handicap_without_a_clear_lead(string name, Action<GameState> change)
    {
        var gs = Leader();
        change(gs);
        // Read after the change, because the "already running" row sets tooStrong itself. That
        // handicap must stay with users[1], and aaCount must stay 0 since no new one began.
        var before = gs.tooStrong;
        gs.enableAutoAdjust();
        Assert.True(gs.tooStrong == before && gs.aaCount == 0, name);
    }

    [Fact]
    public void Two_humans_against_cpu_players_may_be_handicapped()
    {
        // Seats 2 and 3 are CPU players, which leaves two humans. The lone human in the table
        // above is exempt, so the number of humans decides and not the mere presence of CPU
        // players.
        var gs = Leader(5, 2, 3);
        gs.enableAutoAdjust();
        Assert.Same(gs.users[0], gs.tooStrong);
    }

    [Fact]
    public void A_handicap_runs_four_turns_then_is_judged_again()
    {
        var gs = Leader();
        gs.enableAutoAdjust();
        // Set at turn 5, the handicap has run three turns by turn 8, one too few to be judged
        // again.
        gs.turnCounter = 8;
        gs.disableAutoAdjust();
        Assert.Same(gs.users[0], gs.tooStrong);

        // Turn 9 is 5 + 4, and users[0] is again the player to move. The lead is still clear, so
        // the handicap is renewed: the start moves to 9 and the count rises to 2.
        gs.turnCounter = 9;
        gs.disableAutoAdjust();
        Assert.Same(gs.users[0], gs.tooStrong);
        Assert.Equal((9, 2), (gs.aaSetTurn, gs.aaCount));

        gs.turnCounter = 13;
        // At turn 13 the renewed period is over as well. With income 1000 the player no longer
        // leads, so the handicap ends.
        gs.users[0].totalIncome = 1000;
        gs.disableAutoAdjust();
        Assert.Null(gs.tooStrong);
    }

    [Theory]
    // Running since turn 5: put off to 9, so at turn 9 it still runs.
    [InlineData(true, 9, 9, true)]
    // None running: the next may start only 4 turns after this one.
    [InlineData(false, 9, 9, false)]
    public void Labor_thanks_day_puts_the_handicap_off(bool running, int turn, int setTurn, bool stillRunning)
    {
        var gs = Leader();
        if (running)
        {
            gs.enableAutoAdjust();
        }
        gs.turnCounter = turn;
        gs.deck.events = [CT_EVENT.LABOR_THANKS_DAY, CT_EVENT.JACKPOT];
        gs.users[0].cash = 1;   // not the lowest: no swap for the lowest player

        // The draw is also the step under test: getEvent itself moves aaSetTurn when this card
        // comes up, so it has to run before the state is checked.
        Assert.Equal(CT_EVENT.LABOR_THANKS_DAY, gs.getEvent());
        Assert.Equal((setTurn, stillRunning), (gs.aaSetTurn, gs.tooStrong != null));
    }

    [Fact]
    public void Dice_of_a_free_player_are_the_first_roll()
    {
        var gs = State();
        // State() seeds the match with 3, so this second source yields the same rolls. An extra
        // roll inside getDiceNumber would shift the two sequences apart and fail a later round,
        // even with the flag set to true.
        var rolls = RandomSource.FromSeed(3);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(rolls.Next(1, 7), gs.getDiceNumber(gs.users[0], true)));
    }

    [Fact]
    public void Dice_of_the_handicapped_player_keep_the_smaller_of_two_on_high_rolls()
    {
        var gs = State();
        gs.tooStrong = gs.users[0];
        var rolls = RandomSource.FromSeed(3);
        for (var i = 0; i < 50; i++)
        {
            var r = rolls.Next(1, 7);
            // A first roll of 4 or more is rolled again and the smaller kept: 5 then 2 gives 2,
            // and 4 then 6 stays 4. A first roll of 3 stands, and no second one may be drawn, or
            // the sequences would part.
            var expected = r >= 4 ? Math.Min(r, rolls.Next(1, 7)) : r;
            Assert.Equal(expected, gs.getDiceNumber(gs.users[0], false));
        }
        // With the flag set to true the handicapped player rolls twice whatever the first roll
        // was. Both sources start afresh from seed 11, as the loop above used up an uneven number
        // of rolls.
        var power = RandomSource.FromSeed(11);
        gs.random = RandomSource.FromSeed(11);
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(Math.Min(power.Next(1, 7), power.Next(1, 7)), gs.getDiceNumber(gs.users[0], true));
        }
    }
}
