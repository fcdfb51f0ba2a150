/*
 * Checks that a Stepper keeps its value within its limits, whether it is set directly or stepped
 * with keys, and that it refuses the focus when there is nothing to step.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests.Widgets;

public class StepperTests
{
    /// <summary>
    /// In the last case the maximum 1 is below the minimum 3, and the minimum wins.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 9, 5)]
    [InlineData(0, 5, -1, 0)]
    [InlineData(2, 5, 0, 2)]
    [InlineData(3, 1, 7, 3)]
    public void The_value_stays_between_the_limits(int min, int max, int asked, int expected)
    {
        var stepper = new Stepper(null!, new Rectangle(0, 0, 600, 120), Color.Blue, min, max);
        stepper.set(asked);
        Assert.Equal(expected, stepper.value);
    }

    [Fact]
    public void The_keys_step_it_and_stop_at_each_end_where_its_button_is_disabled()
    {
        // Starts at 1 of 0 to 2, so the second step up and the third step down each meet a limit.
        var stepper = new Stepper(null!, new Rectangle(0, 0, 600, 120), Color.Blue, 0, 2, 1);
        Assert.True(stepper.handleKey(Keys.Right));
        Assert.True(stepper.handleKey(Keys.OemPlus));
        Assert.Equal(2, stepper.value);
        stepper.handleKey(Keys.Left);
        stepper.handleKey(Keys.Left);
        stepper.handleKey(Keys.Subtract);
        Assert.Equal(0, stepper.value);
        Assert.False(stepper.handleKey(Keys.Tab));
        // A range of only 0 leaves no step to take.
        stepper.setRange(0, 0, 0);
        Assert.False(stepper.canFocus);
    }
}
