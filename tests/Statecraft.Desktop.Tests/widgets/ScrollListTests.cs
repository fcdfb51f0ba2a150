/*
 * Checks how a ScrollList turns wheel notches, drags and cursor keys into its scroll offset and
 * cursor row. Each test builds a list with List and feeds it frames of pointer and key input, or
 * calls handleKey directly. In every case the offset has to stay between 0 and maxOffset, also
 * when the rows are replaced.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tests.Widgets;

public class ScrollListTests
{
    private static readonly Rectangle View = new(100, 100, 800, 400);

    /// <summary>
    /// The distance from the top of one row to the next: the row's height and a gap of 10.
    /// </summary>
    private const int Pitch = ScrollList.RowHeight + 10;

    private static ScrollList List(int rows)
    {
        var list = new ScrollList(null!, View, Color.Blue);
        list.setRows([.. Enumerable.Range(0, rows).Select(i => new CardRow(null, Color.Teal, $"row {i}", ["1G"], RowState.Usable))]);
        return list;
    }

    /// <summary>
    /// Plays a single frame with a fresh pointer that is up; negative notches scroll towards the
    /// later rows.
    /// </summary>
    private static void Wheel(ScrollList list, int notches, Vector2 at)
    {
        var pointer = new PointerTracker();
        pointer.update(false, at);
        var input = new WidgetInput(pointer);
        input.begin(new KeyFrame([], false, notches));
        list.update(input);
    }

    /// <summary>
    /// Three rows fit the view, so nothing scrolls. Ten rows are 10 * Pitch - 10 high, with no gap
    /// after the last; less the view's height of 400, that is the furthest offset, where -100
    /// notches stop.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 0)]
    [InlineData(3, -3, 0)]
    [InlineData(10, -1, Pitch)]
    [InlineData(10, -100, 10 * Pitch - 10 - 400)]
    [InlineData(10, 100, 0)]
    public void The_wheel_scrolls_a_row_a_notch_within_the_rows(int rows, int notches, float expected)
    {
        var list = List(rows);
        Wheel(list, notches, View.Center.ToVector2());
        Assert.Equal(expected, list.offset);
    }

    [Fact]
    public void The_wheel_outside_the_list_leaves_it_and_the_notches_for_others()
    {
        var list = List(10);
        Wheel(list, -2, new Vector2(10, 10));
        Assert.Equal(0, list.offset);
    }

    [Fact]
    public void A_drag_that_began_in_the_list_moves_it_with_the_pointer_and_stops_at_the_ends()
    {
        var list = List(10);
        var pointer = new PointerTracker();
        var input = new WidgetInput(pointer);
        // The press at 400 is inside the view, which spans 100 to 500; moving up to 250 scrolls by
        // 400 - 250 = 150.
        foreach (var y in new[] { 400, 380, 300, 250 })
        {
            pointer.update(true, new Vector2(300, y));
            input.begin(KeyFrame.None);
            list.update(input);
        }
        Assert.Equal(150, list.offset);
        // The pointer has left the view, but the drag goes on, and the offset stops at its limit.
        pointer.update(true, new Vector2(300, -2000));
        input.begin(KeyFrame.None);
        list.update(input);
        Assert.Equal(list.maxOffset, list.offset);
    }

    [Fact]
    public void The_cursor_keys_keep_the_cursor_row_in_view_and_stop_at_the_ends()
    {
        var list = List(10);
        // At the first row Up moves nothing but still counts as handled.
        Assert.True(list.handleKey(Keys.Up));
        Assert.Equal(0, list.cursor);
        // Nine presses reach the last row, index 9, and the tenth stays there; after each, the
        // cursor row must be wholly visible.
        for (var i = 0; i < 10; i++)
        {
            Assert.True(list.handleKey(Keys.Down));
            var row = list.row(list.cursor);
            Assert.True(row.Top >= View.Top && row.Bottom <= View.Bottom, $"row {list.cursor} at {row} is out of view");
        }
        Assert.Equal(list.maxOffset, list.offset);
        Assert.True(list.handleKey(Keys.Down));
        Assert.Equal(9, list.cursor);
        Assert.False(list.handleKey(Keys.Right));
        Assert.True(list.handleKey(Keys.Home));
        Assert.Equal((0, 0f), (list.cursor, list.offset));
    }

    [Fact]
    public void Fewer_rows_pull_the_scroll_and_the_cursor_back_inside()
    {
        var list = List(10);
        // End leaves the cursor on row 9 and the list scrolled down, neither of which is valid
        // once a single row is left.
        list.handleKey(Keys.End);
        list.setRows([new CardRow(null, Color.Teal, "only", [], RowState.Usable)]);
        Assert.Equal((0, 0f), (list.cursor, list.offset));
    }
}
