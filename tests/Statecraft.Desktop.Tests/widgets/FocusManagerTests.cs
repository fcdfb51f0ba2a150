/*
 * Feeds hand-made key frames to a FocusManager and checks which of a row of probe widgets ends up
 * with the focus. Every frame goes through WidgetInput.begin and then FocusManager.update, so no
 * window or keyboard is involved. The widgets are walked in the order they were added, skipping
 * those that cannot take the focus and wrapping at both ends.
 */
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests.Widgets;

public class FocusManagerTests
{
    /// <summary>
    /// Claims only the key given as uses; with null, no key matches and all are left to the focus
    /// manager.
    /// </summary>
    private sealed class Probe(bool enabled, Keys? uses = null) : IFocusable
    {
        public bool canFocus { get; set; } = enabled;

        public bool focused { get; set; }

        public bool handleKey(Keys key) => key == uses;
    }

    /// <summary>Widgets 0..3: 1 is disabled, 3 uses Down itself (a list). "S" is Shift+Tab.</summary>
    [Theory]
    [InlineData("", -1)]
    [InlineData("T", 0)]
    [InlineData("TT", 2)]
    [InlineData("TTTT", 0)]
    [InlineData("S", 3)]
    [InlineData("TS", 3)]
    [InlineData("R", 0)]
    [InlineData("TRR", 3)]
    [InlineData("TRRD", 3)]
    [InlineData("TRRU", 2)]
    [InlineData("L", 3)]
    public void Tab_and_arrows_move_through_the_widgets_that_can_take_the_focus(string keys, int expected)
    {
        // For "TRRD", Tab goes to 0, Right skips the disabled 1 to 2, Right goes to 3, and Down
        // stays there because 3 uses it; Up instead goes back to 2.
        var widgets = new[] { new Probe(true), new Probe(false), new Probe(true), new Probe(true, Keys.Down) };
        var focus = new FocusManager();
        foreach (var widget in widgets)
        {
            focus.add(widget);
        }
        var input = new WidgetInput(new PointerTracker());
        foreach (var key in keys)
        {
            var (pressed, shift) = key switch
            {
                'T' => (Keys.Tab, false),
                'S' => (Keys.Tab, true),
                'R' => (Keys.Right, false),
                'L' => (Keys.Left, false),
                'U' => (Keys.Up, false),
                _ => (Keys.Down, false),
            };
            input.begin(new KeyFrame([pressed], shift, 0));
            focus.update(input);
            // No key may be left over, whether the manager or the focused widget used it.
            Assert.Empty(input.pending);
        }
        Assert.Equal(expected, focus.current == null ? -1 : Array.IndexOf(widgets, focus.current));
        // Guards against a widget keeping its focused flag after the focus has moved on.
        Assert.Equal(expected < 0 ? 0 : 1, widgets.Count(w => w.focused));
    }

    [Fact]
    public void A_focused_widget_that_becomes_disabled_passes_the_focus_on()
    {
        var first = new Probe(true);
        var second = new Probe(true);
        var focus = new FocusManager();
        focus.add(first);
        focus.add(second);
        focus.focus(first);
        // The manager is not told of the change; the next update has to notice it, even in a frame
        // without keys.
        first.canFocus = false;
        var input = new WidgetInput(new PointerTracker());
        input.begin(KeyFrame.None);
        focus.update(input);
        Assert.Same(second, focus.current);
        Assert.False(first.focused);
    }
}
