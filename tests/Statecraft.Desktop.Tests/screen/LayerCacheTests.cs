/*
 * Feeds LayerCache short runs of frames and checks, frame by frame, whether it reports that the
 * layer's recorded commands differ from the previous frame's.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Tests.Screen;

public class LayerCacheTests
{
    /// <summary>
    /// The texture can be null because these commands are only compared, never drawn.
    /// </summary>
    private static readonly DrawCommand Board = DrawCommand.Stretched(null!, new Rectangle(0, 0, 1920, 1080), new Rectangle(1, 1, 1, 1), Color.Green);
    private static readonly DrawCommand Scaled = DrawCommand.State(Matrix.CreateScale(0.5f), null);

    /// <summary>Frames in a row and whether each must draw the layer again; a stale layer shows an old table under the dialog.</summary>
    public static TheoryData<DrawCommand[][], bool[]> Frames => new()
    {
        { [[Board], [Board], [Board]], [true, false, false] },
        { [[Board], [Board with { color = Color.Red }], [Board]], [true, true, true] },
        { [[Board, Scaled], [Board], [Board, Scaled]], [true, true, true] },
        { [[Board], [], []], [true, true, false] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_layer_is_drawn_again_exactly_when_its_commands_differ_from_the_last_frame(DrawCommand[][] frames, bool[] redrawn)
    {
        using var cache = new LayerCache();
        var changed = frames.Select(frame =>
        {
            // Fill the recording before asking Changed, once per frame and in order, since each
            // answer depends on the frame before. Emptying a layer counts as a change, but a
            // second empty frame does not.
            cache.Recording().AddRange(frame);
            return cache.Changed();
        }).ToArray();

        Assert.Equal(redrawn, changed);
    }
}
