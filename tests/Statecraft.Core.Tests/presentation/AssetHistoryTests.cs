/*
 * Plays a whole computer-only match and checks the asset history kept for it: one row per turn
 * from turn 1, one column per nation.
 */
using Statecraft.Core.Tests.Model;

namespace Statecraft.Core.Tests.Presentation;

public sealed class AssetHistoryTests
{
    [Fact]
    public void A_watched_match_looked_at_every_frame_records_each_turn_once_and_ends_on_the_final_totals()
    {
        using var seed = RandomSource.Seed(3);
        var match = new WatchMatch(new WatchSettings(EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, CPU_SPEED.QUICK), new FakeViews { AnimationDone = true }.Views,
            ModelFixture.Texts, ModelFixture.RealCatalogue.Value, ModelFixture.Chars);
        var history = new AssetHistory();
        var turns = new HashSet<int>();
        match.start();
        // The frame limit keeps a stuck match from hanging the run; the isFinished check then
        // fails instead.
        for (var frame = 0; frame < 200_000 && !match.update(); frame++)
        {
            history.observe(match.State);
            // The second look in the same frame must not add another row.
            history.observe(match.State);
            turns.Add(match.State.turnCounter);
        }
        // The loop body is skipped once update returns true, so the final state is observed here.
        history.observe(match.State);
        turns.Add(match.State.turnCounter);

        var gs = match.State;
        Assert.True(gs.isFinished);
        Assert.Equal(turns.Count(t => t >= 1), history.assets.Count);
        Assert.Equal([.. gs.users.Select(u => u.set.charType)], history.nations);
        Assert.Equal([.. gs.users.Select(gs.getTotalAssets)], history.assets[^1]);
        Assert.All(history.assets, row => Assert.Equal(history.nations.Count, row.Length));

        var points = history.assets.Count;
        gs.calcGameResult();
        // Settling replaces the last row with the calculated result instead of adding one.
        history.settle(gs);
        Assert.Equal(points, history.assets.Count);
        Assert.Equal([.. gs.users.Select(u => u.totalAssets)], history.assets[^1]);
    }
}
