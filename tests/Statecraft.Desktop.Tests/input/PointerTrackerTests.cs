/*
 * Drives PointerTracker with scripted pointer frames and checks how it tells a tap from a flick.
 * Each update takes the button state and position of one frame, and the flags and deltas are read
 * before the next update replaces them. Run serves the tests that need only these readings; the
 * reset test calls the tracker directly because it must reset between frames.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;

namespace Statecraft.Desktop.Tests.Input;

public class PointerTrackerTests
{
    /// <summary>Runs frames of (down, x, y) and returns the tracker after each.</summary>
    private static List<(bool Tap, bool Flick, float Dx, float Dy, Vector2 At)> Run(params (bool Down, float X, float Y)[] frames)
    {
        var tracker = new PointerTracker();
        // One tracker sees all the frames in order. ToList runs them once; a lazy query would
        // replay them into the used tracker on each enumeration.
        return frames.Select(f =>
        {
            tracker.update(f.Down, new Vector2(f.X, f.Y));
            return (tracker.isTap, tracker.isFlick, tracker.diffX, tracker.diffY, tracker.touchPosition);
        }).ToList();
    }

    [Fact]
    public void A_press_and_release_in_place_is_one_tap_on_release()
    {
        var frames = Run((false, 100, 100), (true, 100, 100), (true, 103, 98), (false, 104, 99), (false, 104, 99));
        Assert.Equal([false, false, false, true, false], frames.Select(f => f.Tap));
        Assert.All(frames, f => Assert.False(f.Flick));
        Assert.Equal(new Vector2(104, 99), frames[3].At);
    }

    [Fact]
    public void A_drag_is_a_flick_whose_steps_add_up_to_the_whole_movement()
    {
        var frames = Run((true, 100, 100), (true, 105, 100), (true, 130, 90), (true, 150, 70), (true, 150, 70), (false, 150, 70));
        Assert.Equal([false, false, true, true, true, false], frames.Select(f => f.Flick));
        Assert.All(frames, f => Assert.False(f.Tap));
        // The 5 pixels moved before the flick was recognised are not lost: 150 - 100 gives 50, and
        // 70 - 100 gives -30.
        Assert.Equal(50, frames.Sum(f => f.Dx));
        Assert.Equal(-30, frames.Sum(f => f.Dy));
        Assert.Equal((20f, -20f), (frames[3].Dx, frames[3].Dy));
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void Moving_beyond_the_slop_stops_a_tap_even_when_it_comes_back(float away, bool tap)
    {
        // Goes out and returns to the start, so only the second frame can spoil the tap: 12 is
        // still within the slop, 13 is not.
        var frames = Run((true, 0, 0), (true, away, 0), (true, 0, 0), (false, 0, 0));
        Assert.Equal(tap, frames[3].Tap);
    }

    [Fact]
    public void A_press_held_across_a_reset_is_ignored_until_released()
    {
        var tracker = new PointerTracker();
        tracker.update(true, new Vector2(10, 10));
        tracker.reset();
        tracker.update(true, new Vector2(10, 10));
        // A second reset during the same press must not make that press count as a new one.
        tracker.reset();
        tracker.update(true, new Vector2(10, 10));
        Assert.False(tracker.isDown);
        tracker.update(false, new Vector2(10, 10));
        Assert.False(tracker.isTap);
        tracker.update(true, new Vector2(10, 10));
        tracker.update(false, new Vector2(10, 10));
        Assert.True(tracker.isTap);
    }
}
