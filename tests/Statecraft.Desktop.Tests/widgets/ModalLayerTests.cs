/*
 * Runs dialogs on a ModalLayer frame by frame, without a window, to check who gets the pointer and
 * the keys. The pointer, the input and the layer are shared by the steps of one test; Frame
 * updates them in that order, and Tap is a frame with the pointer down followed by one with it up.
 * Whatever lies below the layer must be updated after it with the same input, since it may only
 * get what the layer left. Closing takes several frames, during which the layer still counts as
 * having a dialog.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests.Widgets;

public class ModalLayerTests
{
    /// <summary>
    /// Counts the clicks on ok in its own update, so a test can tell whether a tap or Enter got
    /// through to this dialog.
    /// </summary>
    private sealed class Probe : Dialog
    {
        public Probe()
            : base(null!, DialogWidth.Small, 200, Color.Blue, "probe", closable: true)
        {
            ok = addButton("ok");
            other = addButton("other");
        }

        public Button ok { get; }

        public Button other { get; }

        public int oks { get; private set; }

        protected override void updateBody(WidgetInput input) => oks += ok.isClick() ? 1 : 0;
    }

    private readonly PointerTracker pointer = new();
    private readonly WidgetInput input;
    private readonly ModalLayer modal = new();

    public ModalLayerTests()
    {
        input = new WidgetInput(pointer);
    }

    /// <summary>One frame with the pointer <paramref name="down"/> at <paramref name="at"/> and <paramref name="keys"/> pressed; whether the layer had a dialog.</summary>
    private bool Frame(bool down, Vector2 at, params Keys[] keys)
    {
        // The pointer and the keys have to be set before the layer's update, which hands both to
        // the dialog.
        pointer.update(down, at);
        input.begin(new KeyFrame(keys, false, 0));
        return modal.update(input);
    }

    private void Tap(Vector2 at)
    {
        Frame(true, at);
        Frame(false, at);
    }

    [Fact]
    public void An_open_dialog_takes_every_tap_key_and_wheel_from_the_screen_below()
    {
        var dialog = new Probe();
        modal.open(dialog);
        // The button fills the whole 1920 by 1080 area, so a tap let through anywhere would click
        // it.
        var below = new Button(null!, new Rectangle(0, 0, 1920, 1080), ButtonStyle.Primary(Color.Red), 30);
        Frame(true, new Vector2(5, 5));
        Assert.True(Frame(false, new Vector2(5, 5), Keys.Space, Keys.A));
        // Updated after the layer with the same input, as a screen would be, so it sees only what
        // the dialog left.
        below.update(input);
        Assert.False(below.isClick());
        Assert.False(input.takeKey(Keys.A));
        Assert.Equal(0, input.takeWheel());
    }

    [Fact]
    public void A_tap_reaches_the_button_under_it_and_Enter_the_primary()
    {
        var dialog = new Probe();
        modal.open(dialog);
        Tap(dialog.ok.bounds.Center.ToVector2());
        Assert.Equal(1, dialog.oks);
        // A tap on the other button must not count, so the second ok comes from Enter alone: 1
        // after the first tap, still 1 here, 2 after Enter.
        Tap(dialog.other.bounds.Center.ToVector2());
        Frame(false, Vector2.Zero, Keys.Enter);
        Assert.Equal(2, dialog.oks);
        // Enter must not press a disabled primary button, so the count stays at 2.
        dialog.ok.enabled = false;
        Frame(false, Vector2.Zero, Keys.Enter);
        Assert.Equal(2, dialog.oks);
    }

    [Fact]
    public void A_press_begun_before_the_dialog_opened_is_no_tap_on_it()
    {
        var dialog = new Probe();
        var at = dialog.ok.bounds.Center.ToVector2();
        // Only the pointer learns of this press, as the dialog is not open yet; the release over
        // ok then has no press of the dialog's own to complete.
        pointer.update(true, at);
        modal.open(dialog);
        Frame(true, at);
        Frame(false, at);
        Assert.Equal(0, dialog.oks);
    }

    /// <summary>A dialog replaced by another in one frame (OK leads to the next step) once stayed on screen for good.</summary>
    [Fact]
    public void A_dialog_closed_as_another_opens_finishes_its_closing_and_leaves_the_layer()
    {
        var first = new Probe();
        var second = new Probe();
        modal.open(first);
        Frame(false, Vector2.Zero);
        first.close();
        modal.open(second);
        // Runs OpenScale.Frames + 1 frames, one more than the closing scale, so that the first
        // dialog has had time to leave.
        for (var i = 0; i <= OpenScale.Frames; i++)
        {
            Frame(false, Vector2.Zero);
        }
        Assert.True(first.isClosed);
        Assert.Same(second, modal.top);
        // Closing the second dialog as well shows that the first is not still lying beneath it:
        // the layer must end up empty.
        second.close();
        for (var i = 0; i <= OpenScale.Frames; i++)
        {
            Frame(false, Vector2.Zero);
        }
        Assert.False(modal.isOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Escape_or_the_close_button_closes_the_dialog_and_the_screen_gets_its_input_back_after_the_closing_scale(bool escape)
    {
        var dialog = new Probe();
        modal.open(dialog);
        // Lets as many frames pass as the scale has, so the dialog is closed after it has been up
        // for a while.
        for (var i = 0; i < OpenScale.Frames; i++)
        {
            Frame(false, Vector2.Zero);
        }
        if (escape)
        {
            Frame(false, Vector2.Zero, Keys.Escape);
        }
        else
        {
            Tap(dialog.frame.close.Center.ToVector2());
        }
        // The dialog stops being open at once, yet for the next OpenScale.Frames frames the layer
        // still reports a dialog; only in the frame after those does the key A reach the screen.
        Assert.False(dialog.isOpen);
        for (var i = 0; i < OpenScale.Frames; i++)
        {
            Assert.True(Frame(false, Vector2.Zero, Keys.A));
        }
        Assert.False(Frame(false, Vector2.Zero, Keys.A));
        Assert.True(input.takeKey(Keys.A));
    }

    [Fact]
    public void Only_the_topmost_of_two_dialogs_hears_the_input()
    {
        var under = new Probe();
        var over = new Probe();
        modal.open(under);
        modal.open(over);
        // Both dialogs are built alike, so their ok buttons share this spot, and a tap heard by
        // both would give (1, 1).
        Tap(over.ok.bounds.Center.ToVector2());
        Assert.Equal((0, 1), (under.oks, over.oks));
    }

    [Fact]
    public void Of_two_overlapping_widgets_the_one_updated_first_takes_the_tap()
    {
        var top = new Button(null!, new Rectangle(0, 0, 100, 100), ButtonStyle.Primary(Color.Red), 30);
        var bottom = new Button(null!, new Rectangle(50, 50, 100, 100), ButtonStyle.Primary(Color.Red), 30);
        // The point (60, 60) lies in both rectangles, which overlap from 50 to 100. Press and
        // release both come before the one input frame, and the first update uses the tap up.
        pointer.update(true, new Vector2(60, 60));
        pointer.update(false, new Vector2(60, 60));
        input.begin(KeyFrame.None);
        top.update(input);
        bottom.update(input);
        Assert.Equal((true, false), (top.isClick(), bottom.isClick()));
    }
}
