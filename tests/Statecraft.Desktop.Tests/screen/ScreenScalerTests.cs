/*
 * Checks how ScreenScaler fits the 16:9 virtual screen into a window and maps points between the
 * two. Destination is the centred rectangle, and ToWindow and ToVirtual must undo each other
 * within a small rounding error.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Tests.Screen;

public class ScreenScalerTests
{
    /// <summary>
    /// Sizes and offsets round down: a width of 1000 gives 562.5, so 562 high, with (1000 - 562) /
    /// 2 = 219 above. A 1x1 window still gets a height of 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1601, 899, 1, 0, 1598, 899)]
    [InlineData(1366, 768, 0, 0, 1365, 768)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void Keeps_the_aspect_and_centres_the_screen(int w, int h, int x, int y, int dw, int dh)
    {
        var scaler = new ScreenScaler(w, h);
        Assert.Equal(new Rectangle(x, y, dw, dh), scaler.Destination);
        Assert.True(scaler.Destination.Right <= w && scaler.Destination.Bottom <= h);
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(1601, 899)]
    [InlineData(3840, 2160)]
    [InlineData(640, 1400)]
    public void Maps_points_both_ways(int w, int h)
    {
        var scaler = new ScreenScaler(w, h);
        foreach (var p in new[] { Vector2.Zero, new Vector2(1919, 1079), new Vector2(960, 540), new Vector2(37.5f, 1001) })
        {
            var back = scaler.ToVirtual(scaler.ToWindow(p));
            Assert.Equal(p.X, back.X, 0.01f);
            Assert.Equal(p.Y, back.Y, 0.01f);
        }
    }

    [Fact]
    public void A_click_on_a_bar_is_off_the_screen()
    {
        var scaler = new ScreenScaler(1000, 1000);
        Assert.True(scaler.ToVirtual(new Vector2(500, 100)).Y < 0);
        Assert.True(scaler.ToVirtual(new Vector2(500, 900)).Y > ScreenScaler.VirtualHeight);
        // The middle maps to exactly 540 because 281 * 1080 / 562 uses the rounded height; the
        // horizontal scale would give 539.52.
        Assert.Equal(new Vector2(960, 540), scaler.ToVirtual(new Vector2(500, 219 + 562 / 2f)));
    }

    [Fact]
    public void A_minimised_window_does_not_divide_by_zero()
    {
        var scaler = new ScreenScaler(0, 0);
        // Float division of 0 by 0 gives NaN instead of throwing, so the result itself is
        // examined.
        var p = scaler.ToVirtual(Vector2.Zero);
        Assert.False(float.IsNaN(p.X) || float.IsNaN(p.Y));
    }
}
