/*
 * Checks the arithmetic of the scrolling board. flick and jump change the view position, and
 * updateBgPos turns a position and a screen size into pixel places for four background tiles and
 * the board.
 */
namespace Statecraft.Core.Tests.Presentation;

public class BoardViewTests
{
    /// <summary>
    /// The view starts at (1.75, 3.7). A flick moves x by -diffX / 1000 and y by diffY / 800, then
    /// clamps x to 1..5 and y to 1..4. So -500 gives 2.25, while 1000 would give 0.75 and stops at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-500, -240, 2.25, 3.4)]
    [InlineData(1000, 0, 1.0, 3.7)]
    [InlineData(0, 800, 1.75, 4.0)]
    [InlineData(-9000, -9000, 5.0, 1.0)]
    public void A_flick_scrolls_within_the_bounds(float diffX, float diffY, float x, float y)
    {
        var view = new BoardView();

        view.flick(diffX, diffY);

        Assert.Equal(x, view.x, 4);
        Assert.Equal(y, view.y, 4);
    }

    [Theory]
    [InlineData(0, 1.75, 3.7)]
    [InlineData(1, 1.75, 1.2)]
    [InlineData(2, 4.25, 1.2)]
    [InlineData(3, 4.25, 3.7)]
    public void A_jump_looks_at_the_board_position(int pos, float x, float y)
    {
        var view = new BoardView();
        // Moves away first, so that the jump to position 0 has something to change.
        view.flick(-300, 200);

        view.jump(pos);

        Assert.Equal((x, y), (view.x, view.y));
    }

    /// <summary>
    /// The board lies at (1.75 - x) * 1920 and (y - 4) * 1080: x 4.25 gives -4800 and y 1.2 gives
    /// -3024.
    /// </summary>
    public static TheoryData<float, float, float[]> Layouts => new()
    {
        // x, y: tile 1 to 4 (x, y), then the board (x, y)
        { 1.75f, 3.7f, [-1440, 756, 480, 756, -1440, -324, 480, -324, 0, -324] },
        { 1.0f, 1.0f, [0, 0, 1920, 0, 0, -1080, 1920, -1080, 1440, -3240] },
        { 4.25f, 1.2f, [1440, 216, -480, 216, 1440, -864, -480, -864, -4800, -3024] },
        { 5.0f, 4.0f, [0, -1080, 1920, -1080, 0, 0, 1920, 0, -6240, 0] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_tiles_repeat_every_two_units_and_the_board_follows_the_view(float x, float y, float[] expected)
    {
        var layout = BoardView.updateBgPos(x, y, 1920, 1080);

        var actual = layout.Tiles.SelectMany(t => new[] { t.X, t.Y }).Concat([layout.Board.X, layout.Board.Y]).ToArray();
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            // Compared to one decimal, since the float products are not exact.
            Assert.Equal(expected[i], actual[i], 1);
        }
    }
}
