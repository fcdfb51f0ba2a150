/*
 * Checks that Percentile picks a sample by nearest rank, whatever the input order, and returns
 * zero for an empty list.
 */
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Tests.Screen;

public class FrameStatsTests
{
    [Theory]
    [InlineData(50, 50)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(0, 1)]
    public void Percentiles_take_the_nearest_rank(double p, double expected)
    {
        // Runs from 100 down to 1, so a lookup without sorting fails; p = 0 gives the lowest
        // value.
        var values = Enumerable.Range(1, 100).Select(i => (double)(101 - i)).ToList();

        Assert.Equal(expected, FrameStats.Percentile(values, p));
    }

    [Fact]
    public void No_frames_give_zero()
    {
        Assert.Equal(0, FrameStats.Percentile([], 99));
    }
}
