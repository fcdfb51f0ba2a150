/*
 * Measures pacing in frames, where one call of update is one frame. The first theory plays a
 * seeded match of CPU seats and notes when operations complete; the second starts a war by hand
 * and reads the timer it was given.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Rules;

/// <summary>An all-CPU match paced for spectators against the unwatched one that skips every wait.</summary>
public class PacedMatchTests
{
    /// <summary>The frames on which the first <paramref name="count"/> operations of the match completed.</summary>
    private static List<int> ActionFrames(bool paced, CPU_SPEED speed, int count)
    {
        using var _ = RandomSource.Seed(4);
        var config = ModelFixture.Config();
        config.setCpuSpeed(speed);
        var seats = new PlaySettings();
        seats.setAllCpu();
        var gc = new GameController(config, seats, new GameData(ModelFixture.RealCatalogue.Value, config), ModelFixture.Chars, CpuUser.Seat) { PacedForSpectators = paced };
        var frame = 0;
        var frames = new List<int>();
        gc.OperationCompleted += _ =>
        {
            // Several operations in one frame count once. An empty list yields 0 here, so
            // operations completed during init, at frame 0, are not recorded.
            if (frames.LastOrDefault() != frame)
            {
                frames.Add(frame);
            }
        };
        gc.init(true, null);
        // The frame limit ends a match that has stalled; the short list then fails the comparison
        // instead of hanging the run.
        while (frames.Count < count && frame < 10_000)
        {
            frame++;
            gc.update();
        }
        return frames;
    }

    /// <summary>
    /// Paced, the first delay repeats: 31, 62, 93. Unpaced, the first action still comes at frame
    /// 31 or 91, but the following ones take one frame each.
    /// </summary>
    [Theory]
    [InlineData(true, CPU_SPEED.QUICK, new[] { 31, 62, 93 })]
    [InlineData(true, CPU_SPEED.SLOW, new[] { 91, 182, 273 })]
    [InlineData(false, CPU_SPEED.QUICK, new[] { 31, 32, 33 })]
    [InlineData(false, CPU_SPEED.SLOW, new[] { 91, 92, 93 })]
    public void The_cpu_players_act_at_the_configured_speed_only_when_paced(bool paced, CPU_SPEED speed, int[] expected)
    {
        Assert.Equal(expected, ActionFrames(paced, speed, expected.Length));
    }

    [Theory]
    [InlineData(true, 600)]
    [InlineData(false, 1)]
    public void A_war_between_cpu_players_waits_for_entries_only_when_paced(bool paced, int joiningFrames)
    {
        var f = new RulesFixture(turn: 5, paced: paced);
        foreach (var u in f.Gs.users)
        {
            u.set.userType = USER_TYPE.CPU;
            u.hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.WAR]);
        }
        f.P(1).cash = 1000;

        f.Gc.usePolicy(CT_POLICY.WAR, f.P(0), f.P(1), 0, CT_POLICY.NONE);

        // No update has run since the war began, so this is the timer's starting value.
        Assert.Equal(joiningFrames, f.Gs.warData!.timerCount);
    }
}
