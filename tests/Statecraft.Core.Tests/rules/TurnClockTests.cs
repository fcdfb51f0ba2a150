/*
 * Drives the turn clock one frame per update call, with 60 frames to a second, and also calls the
 * time-out handler directly. update returns true on the frame in which the turn runs out, so tests
 * count its calls instead of measuring real time. The fixture starts secCounter at -60, which
 * lengthens the first second. Waiting players, the turn banner and lost connections are set by
 * hand before the frames run.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>The turn clock in frames: time-outs, time given back for commands, waiting and unlimited turns.</summary>
public class TurnClockTests
{
    /// <summary>
    /// 5520 frames are 92 times 60: the 90 seconds of a normal turn plus 120 frames, 60 of them
    /// from the counter starting at -60. Each command gives back 10 frames, so three move the end
    /// to 5550.
    /// </summary>
    [Theory]
    [InlineData(ALLOTTED_TIME.NORMAL, 0, 5520)]
    [InlineData(ALLOTTED_TIME.NORMAL, 3, 5550)]
    [InlineData(ALLOTTED_TIME.SHORT, 0, 3720)]
    public void An_untouched_turn_times_out_after_its_seconds_plus_the_double_first_one(ALLOTTED_TIME time, int commands, int frames)
    {
        var f = new RulesFixture(time: time);
        var theater = f.Build(f.Me, CT_S_FAC.THEATER, staffed: false);
        var frame = 0;
        while (!f.Gc.update())
        {
            frame++;
            // Late in a normal turn but before its end. The theater has nobody to take in, so the
            // commands change only the clock.
            if (frame == 5000)
            {
                for (var i = 0; i < commands; i++)
                {
                    f.Gc.setWorker(f.Me, theater.bIndex);
                }
            }
            // Ends the loop with a failure if the time-out never comes.
            Assert.True(frame < frames, "no time-out by frame " + frame);
        }

        // Only calls that returned false were counted, so the time-out fell on call number frames.
        Assert.Equal(frames - 1, frame);
        Assert.Contains("forceFinishTurn 0", f.Net.Log);
        Assert.True(f.Gs.isFinished);
    }

    [Fact]
    public void An_unlimited_turn_keeps_its_mark_but_counts_operating_seconds()
    {
        var f = new RulesFixture(time: ALLOTTED_TIME.INFINITE);
        for (var i = 0; i < 10_000; i++)
        {
            Assert.False(f.Gc.update());
        }

        // The mark replaces a real number of seconds when the allotted time is negative, and must
        // not be counted down.
        Assert.Equal(BPlayController.USER_SEC_MARK, f.Gs.remainSec);
        // 10,000 frames hold 166 whole seconds of 60 frames.
        Assert.Equal(166, f.Me.opeSec);
        Assert.DoesNotContain("syncRemainSec", f.Net.Log);
    }

    [Fact]
    public void The_clock_stands_while_someone_must_answer_and_while_the_banner_plays()
    {
        var f = new RulesFixture();
        f.Gc.waitUser.Add(f.P(2));
        // Ten seconds' worth of frames, enough for a running clock to show a change.
        for (var i = 0; i < 600; i++)
        {
            f.Gc.update();
        }
        Assert.Equal(90, f.Gs.remainSec);

        f.Gc.waitUser.Clear();
        // Cleared so that the second half measures only the banner; the first half makes no claim
        // about operating seconds.
        f.Me.opeSec = 0;
        f.Gc.waitsTurnAnime = true;
        for (var i = 0; i < 600; i++)
        {
            f.Gc.update();
        }
        Assert.Equal(90, f.Gs.remainSec);
        Assert.Equal(0, f.Me.opeSec);
    }

    /// <summary>
    /// Each unemployed person costs 10, so 100 pays for 10 of the 25. The 15 released go to the
    /// neighbours in turn order, 8 to the next player and 7 to the previous one.
    /// </summary>
    [Fact]
    public void A_time_out_in_the_free_phase_releases_enough_people_to_pay_the_rest()
    {
        var f = new RulesFixture(time: ALLOTTED_TIME.SHORT);
        f.Me.nonWorkers = 25;
        f.Me.cash = 100;

        f.Gc.handleTurnRemain();

        Assert.Equal(10, f.Me.nonWorkers);
        Assert.Equal(0, f.Me.cash);
        Assert.Equal(8, f.Gs.getNextUserData().nonWorkers);
        Assert.Equal(7, f.Gs.getPrevUserData().nonWorkers);
        Assert.Contains("DEC - 15 -", f.Net.Log);
    }

    /// <summary>
    /// The karaoke earns 36 and 4 people arrive. At 10 each only 3 can be paid, so 1 is released
    /// and 36 - 30 = 6 remains.
    /// </summary>
    [Fact]
    public void A_time_out_in_the_money_report_runs_the_remaining_phases_and_releases_who_cannot_be_paid()
    {
        var f = new RulesFixture();
        f.Gs.ts = TURN_STAT.MONEY_REPORT;
        f.Run(f.Me, CT_S_FAC.KARAOKE);
        f.Gs.peopleInc = [4, 0, 0];

        f.Gc.handleTurnRemain();

        Assert.Equal(6, f.Me.cash);
        Assert.Equal(TURN_STAT.FREE, f.Gs.ts);
        Assert.Equal(["REPORT - 36G -", "INC - 4 -", "DEC - 1 -"], f.Net.Log.Where(s => s.Split(' ')[0] is "REPORT" or "INC" or "DEC"));
    }

    [Fact]
    public void A_disconnected_current_player_is_not_waited_for_and_becomes_a_cpu_player()
    {
        var f = new RulesFixture();
        // The banner flag would hold the clock still, so clearing it shows that an absent player
        // cannot block the turn.
        f.Gc.waitsTurnAnime = true;
        f.Net.Disconnected.Add(f.Me);

        f.Gc.update();

        Assert.False(f.Gc.waitsTurnAnime);
        Assert.Equal(USER_TYPE.CPU, f.Gc.userHandler[0].getType());
        Assert.True(f.Me.isCpu());
        Assert.Equal(UserSet.NoConnection, f.Me.set.clientId);
    }

    [Fact]
    public void An_awaited_victim_who_disconnects_gives_back_the_first_facilities_and_is_no_longer_awaited()
    {
        var f = new RulesFixture();
        f.Gs.eventType = CT_EVENT.EARTHQUAKE;
        var victim = f.P(1);
        // This karaoke is the facility that goes back to the hand, because it stands first on the
        // board.
        var kept = f.Build(victim, CT_S_FAC.KARAOKE, staffed: false);
        f.Build(victim, CT_S_FAC.BOWLING, staffed: false);
        f.Build(victim, CT_L_FAC.MINE, staffed: false);
        f.Build(victim, CT_L_FAC.ZOO, staffed: false);
        f.Build(victim, CT_L_FAC.CASINO, staffed: false);
        // Puts the victim on the waiting list; the disconnect has to be handled while that answer
        // is outstanding.
        f.Gc.handleEarthquakeToOther(f.Me);
        Assert.Equal([victim], f.Gc.waitUser);

        f.Net.Disconnected.Add(victim);
        f.Gc.update();

        Assert.Empty(f.Gc.waitUser);
        Assert.Equal([CT_S_FAC.BOWLING], victim.sBuilt.Select(b => b.data.getSFacType()));
        Assert.Equal([CT_S_FAC.KARAOKE], victim.hand.sFacs);
        Assert.NotSame(kept, victim.sBuilt[0]);
    }
}
