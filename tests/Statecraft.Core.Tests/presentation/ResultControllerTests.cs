/*
 * Drives the result screen frame by frame through fake views, without a real display. Start gives
 * the players their cash and opens the screen; each call of update is then one frame, whose
 * argument says whether the player tapped and whose result says whether the screen should close.
 * The tests follow the rank reveal with its sounds, then a player's detail window on top of it.
 * The last one checks the lines that explain a player's total assets.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class ResultControllerTests
{
    private static (ResultController Result, FakeResultViews Views, GameState Gs) Start(params int[] cash)
    {
        var gs = State();
        // Players beyond the given amounts keep the cash the fixture gave them.
        for (var i = 0; i < cash.Length; i++)
        {
            gs.users[i].cash = cash[i];
        }
        var views = new FakeResultViews();
        var result = new ResultController(Texts, Catalogue, Chars);
        // One fake plays all five views, so a test reads everything from a single object.
        result.init(gs, views, views, views, views, views);
        return (result, views, gs);
    }

    private static void Frames(ResultController result, int n)
    {
        for (var i = 0; i < n; i++)
        {
            // Besides passing time, this asserts that the screen does not ask to close in any of
            // the frames.
            Assert.False(result.update(false));
        }
    }

    /// <summary>
    /// Steps are split by ";" and run from the last rank up, with tied players together and the top
    /// two places in one step. Cash of 900, 500, 500, 300 gives ranks 1, 2, 2, 4: first "4", then
    /// "2,2,1" at once, because the tie for second belongs to the final step.
    /// </summary>
    [Theory]
    [InlineData(new[] { 900, 700, 500, 300 }, "4;3;2,1")]
    [InlineData(new[] { 900, 900, 500, 300 }, "4;3;1,1")]
    [InlineData(new[] { 900, 500, 500, 300 }, "4;2,2,1")]
    [InlineData(new[] { 500, 500, 500, 500 }, "1,1,1,1")]
    public void Each_tap_starts_a_drum_roll_that_reveals_the_next_ranks_after_240_frames(int[] cash, string steps)
    {
        var (result, views, _) = Start(cash);

        while (result.nextRank > 0)
        {
            // Stopping one frame short and then adding one pins the exact frame on which the hint
            // appears; the drum roll below is measured the same way.
            Frames(result, ResultController.HINT_FRAMES - 1);
            Assert.False(views.HintShown);
            Frames(result, 1);
            Assert.True(views.HintShown);
            var shown = views.Steps.Count;

            result.update(true);
            Assert.False(views.HintShown);
            Assert.False(views.CloseClickable);
            Frames(result, ResultController.DRUM_FRAMES - 1);
            Assert.Equal(shown, views.Steps.Count);
            Frames(result, 1);
            Assert.Equal(shown + 1, views.Steps.Count);
        }

        Assert.Equal(steps, string.Join(";", views.Steps));
        Assert.True(views.CloseClickable);
        Assert.True(views.ConfettiPlays);
        var rolls = views.Steps.Count;
        // The last reveal gets an ovation and the earlier ones claps. With a single step the
        // repeat count is 0, which leaves only the ovation.
        Assert.Equal(
            string.Join(",", Enumerable.Repeat("drum,fanfare,claps", rolls - 1).Append("drum,fanfare,ovation")),
            string.Join(",", views.Sounds));
    }

    [Fact]
    public void A_tap_cuts_the_roll_short_and_a_players_detail_holds_the_confetti_and_the_close_button()
    {
        // Four equal amounts make a single step, so one roll reveals everybody.
        var (result, views, gs) = Start(500, 500, 500, 500);
        result.update(true);
        Frames(result, 10);

        result.update(true);

        Assert.Equal(0, result.nextRank);
        views.SelectedIndex = 2;
        result.update(false);
        // The selection lasts for one frame, like a click; the detail must stay open without it.
        views.SelectedIndex = -1;
        Assert.True(views.DetailShown);
        Assert.Equal(gs.users[2].name + " PLAYER_DETAIL/en", views.DetailTitle);
        Assert.False(views.ConfettiPlays);
        views.ClosePressed = true;
        // Close is pressed while the detail is open and must have no effect until the detail is
        // gone.
        Assert.False(result.update(false));

        views.DetailClosePressed = true;
        result.update(false);

        Assert.False(views.DetailShown);
        Assert.True(views.ConfettiPlays);
        Assert.True(result.update(false));
    }

    [Fact]
    public void The_breakdown_explains_facilities_and_laboratory_and_keeps_a_debt_negative()
    {
        var gs = State();
        gs.rate = 20;
        var user = gs.users[0];
        user.cash = -3000;
        user.landRate = 0.5f;
        Build(user, CT_S_FAC.ART_GALLERY);
        Build(user, CT_L_FAC.MINE);
        user.laboCount = 3;
        user.hand.policies.Add(CT_POLICY.INOVATION);
        gs.calcGameResult();

        var lines = ResultBreakdown.lines(gs, Texts, user);

        Assert.Equal("TOTAL_ASSETS/en", lines[0].Label);
        // The total adds up as -3,000 + 900 x 0.5 + 200 x 3 x 2 = -1,350.
        Assert.Equal(("-1,350G", true), (lines[0].Amount, lines[0].IsNegative));
        Assert.Equal("-3,000G", lines[1].Amount);
        Assert.Equal("( = 900G x 0.5 )", lines[3].Explanation);
        Assert.Equal("( = 200G x 3 x 2 )", lines[4].Explanation);
        Assert.Equal(("3", "1,200G"), (lines[4].Amount, lines[4].Worth));
    }
}
