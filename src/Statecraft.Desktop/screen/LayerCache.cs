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

    /// <summary>Whether the commands just recorded differ from those of the last frame; they are the held ones from now on.</summary>
    public bool Changed()
    {
        var changed = !recorded.SequenceEqual(held);
        (held, recorded) = (recorded, held);
        return changed;
    }

    /// <summary>The target, of <paramref name="size"/>; <paramref name="fresh"/> when it was just made and holds nothing yet.</summary>
    public RenderTarget2D Target(GraphicsDevice device, Point size, out bool fresh)
    {
        fresh = target == null || target.Width != size.X || target.Height != size.Y;
        if (fresh)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, size.X, size.Y);
        }
        return target!;
    }

    public void Dispose() => target?.Dispose();
}
