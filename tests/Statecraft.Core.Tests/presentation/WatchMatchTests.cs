/*
 * Drives a WatchMatch by hand, one update call per frame, with fake views in place of the screen.
 * Each test calls start once and then update, and reads the outcome from the match state or from
 * the log of view calls. The flag AnimationDone in the fake views decides whether the match may
 * move past its banner.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Presentation;

public class WatchMatchTests
{
    private readonly FakeViews views = new() { AnimationDone = true };

    private WatchMatch Match(CPU_SPEED speed) =>
        new(new WatchSettings(EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, speed), views.Views, ModelFixture.Texts, ModelFixture.RealCatalogue.Value, ModelFixture.Chars);

    [Theory]
    [InlineData(CPU_SPEED.QUICK, 31)]
    [InlineData(CPU_SPEED.NORMAL, 61)]
    public void The_cpu_players_act_at_their_speed(CPU_SPEED speed, int firstAction)
    {
        // The scope opens before the match is built and lasts to the end of the test, so setup and
        // play both draw from the seeded source.
        using var seed = RandomSource.Seed(11);
        var match = Match(speed);
        match.start();

        // QUICK gives firstAction 31: 30 updates must leave the phase at EVENT, and the 31st must
        // move it on.
        for (var frame = 1; frame < firstAction; frame++)
        {
            match.update();
        }
        Assert.Equal(TURN_STAT.EVENT, match.State.ts);
        match.update();
        Assert.NotEqual(TURN_STAT.EVENT, match.State.ts);
    }

    [Fact]
    public void A_seeded_watch_is_the_same_match_every_time()
    {
        string Play()
        {
            // The seed goes in through the settings here, and each run gets its own views, so
            // nothing carries over from one to the next.
            var match = new WatchMatch(new WatchSettings(EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, CPU_SPEED.QUICK, seed: 9), new FakeViews { AnimationDone = true }.Views,
                ModelFixture.Texts, ModelFixture.RealCatalogue.Value, ModelFixture.Chars);
            match.start();
            for (var frame = 0; frame < 3000; frame++)
            {
                match.update();
            }
            return match.State.toSerial();
        }

        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void The_rules_wait_for_the_turn_banner()
    {
        using var seed = RandomSource.Seed(5);
        views.AnimationDone = false;
        var match = Match(CPU_SPEED.QUICK);
        match.start();

        // 200 frames is far beyond the 31 a QUICK player needs, so only the unfinished animation
        // can be holding the turn.
        for (var frame = 0; frame < 200; frame++)
        {
            match.update();
        }

        Assert.Equal((1, TURN_STAT.EVENT), (match.State.turnCounter, match.State.ts));
    }

    [Fact]
    public void A_whole_match_plays_through_to_the_end_banner()
    {
        using var seed = RandomSource.Seed(3);
        var match = Match(CPU_SPEED.QUICK);
        match.start();

        var frames = 0;
        while (!match.update())
        {
            // The cap turns a match that hangs into a failed test instead of an endless loop.
            Assert.True(++frames < 1_000_000, "the match did not end");
        }

        Assert.True(match.State.isFinished);
        Assert.Equal(60, views.Log.Count(l => l.StartsWith("turnMsg.setText(") && l.EndsWith("False)")));
        Assert.Single(views.Log, l => l.StartsWith("turnMsg.setText(GAME_END"));
        Assert.Contains(views.Log, l => l.StartsWith("message.addText(REPORT_PRE"));
        Assert.Contains(views.Log, l => l.StartsWith("builtsG.updateUser"));
    }
}
