/*
 * Checks the title's idle timer and the attract band's reaction to input without opening a window.
 * Each test feeds simulated frames through Frame, which updates the pointer first and then the
 * WidgetInput built over it, and the timer or band reads that input. xUnit creates a new instance
 * for each case, so no input carries over.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests.Scenes;

public class AttractTests
{
    private readonly PointerTracker pointer = new();
    private readonly WidgetInput input;

    public AttractTests()
    {
        input = new WidgetInput(pointer);
    }

    private void Frame(bool down, Vector2 at, params Keys[] keys)
    {
        pointer.update(down, at);
        input.begin(new KeyFrame(keys, false, 0));
    }

    /// <summary>Steps: '.' nothing, 'k' a key, 'p' a press, 'm' the pointer moved; the frame on which the timer of 3 frames first fires.</summary>
    [Theory]
    [InlineData("...", 3)]
    [InlineData("........", 3)]
    [InlineData("..k...", 6)]
    [InlineData("..p....", 7)]
    [InlineData(".m.m...", 7)]
    [InlineData("..kk", -1)]
    public void The_title_waits_for_the_whole_idle_time_and_any_input_starts_it_again(string steps, int fires)
    {
        var idle = new IdleTimer(3);
        var at = new Vector2(500, 500);
        var fired = -1;
        for (var i = 0; i < steps.Length; i++)
        {
            // The offset stays in the position, so only the 'm' frame itself moves; jumping back
            // would be a second move.
            at += steps[i] == 'm' ? new Vector2(5, 0) : Vector2.Zero;
            Frame(steps[i] == 'p', at, steps[i] == 'k' ? [Keys.A] : []);
            // Only the first firing is kept. A key on frame 3 restarts the count, giving 6; a
            // press there gives 7, since its release on frame 4 restarts it too.
            if (idle.update(input) && fired < 0)
            {
                fired = i + 1;
            }
        }
        Assert.Equal(fires, fired);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_attract_mode_ends_on_a_key_or_a_press_and_keeps_it_from_the_match(bool key, bool press, bool ends)
    {
        var band = new AttractBand("press any key");
        Frame(press, new Vector2(10, 10), key ? [Keys.Space] : []);
        Assert.Equal(ends, band.update(input));
        // In the key case the band has already taken Space; in the others it was never down.
        Assert.False(input.takeKey(Keys.Space));
    }
}
