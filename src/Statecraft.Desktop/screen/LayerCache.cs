using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// A layer kept in a render target of the screen's size: each frame its draw commands are compared with those
/// the target holds, and only a layer that changed is drawn into it again; either way the target is then copied
/// to the screen. The layer must cover the whole screen with opaque pixels (a scene from its background up),
/// since the copy replaces what lies below.
/// </summary>
internal sealed class LayerCache : IDisposable
{
    private RenderTarget2D? target;
    private List<DrawCommand> held = [];
    private List<DrawCommand> recorded = [];

    /// <summary>The list the layer's commands of this frame are written to.</summary>
    public List<DrawCommand> Recording()
    {
        recorded.Clear();
        return recorded;
    }

    /// <summary>
    /// Whether the target must be drawn again (on the device's current target's size): the layer changed, or
    /// nothing is held yet. The commands just recorded are then the held ones.
    /// </summary>
    public bool Stale(GraphicsDevice device, Point size, out RenderTarget2D into)
    {
        var fresh = target == null || target.Width != size.X || target.Height != size.Y;
        if (fresh)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, size.X, size.Y);
        }
        into = target!;
        if (!fresh && recorded.SequenceEqual(held))
        {
            return false;
        }
        (held, recorded) = (recorded, held);
        return true;
    }

    public void Dispose() => target?.Dispose();
}
