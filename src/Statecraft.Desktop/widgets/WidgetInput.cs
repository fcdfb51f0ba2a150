using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// One frame's input as widgets share it: the pointer, the keys and the wheel, each taken by the first
/// widget that claims it. Update widgets from the topmost down; a tap, key or wheel notch taken by one is
/// gone for those below. <see cref="block"/> takes everything at once (a dialog over the rest).
/// <code>
/// input.begin(keys);                    // once a frame
/// if (input.takeTap(bounds)) { ... }   // a tap that began and ended inside bounds
/// if (input.takeKey(Keys.Enter)) { ... }
/// </code>
/// </summary>
public sealed class WidgetInput
{
    private readonly List<Keys> keys = [];
    private bool tapTaken;
    private int wheel;

    public WidgetInput(PointerTracker pointer)
    {
        this.pointer = pointer;
    }

    public PointerTracker pointer { get; }

    public bool shift { get; private set; }

    /// <summary>Something on top took the input: hover, press and drag are off for whatever is updated after.</summary>
    public bool blocked { get; private set; }

    /// <summary>The keys nobody has taken yet this frame.</summary>
    public IReadOnlyList<Keys> pending => keys;

    /// <summary>Starts a frame: every key and the wheel are free again.</summary>
    public void begin(KeyFrame frame)
    {
        keys.Clear();
        keys.AddRange(frame.pressed);
        shift = frame.shift;
        wheel = frame.wheel;
        tapTaken = false;
        blocked = false;
    }

    /// <summary>The pointer is over <paramref name="area"/> and nothing above took it.</summary>
    public bool hovers(Rectangle area) => !blocked && area.Contains(pointer.position);

    /// <summary>A press that began in <paramref name="area"/> is held there.</summary>
    public bool holds(Rectangle area) => !blocked && pointer.isDown && area.Contains(pointer.position) && area.Contains(pointer.pressPosition);

    /// <summary>Takes this frame's tap when it began and ended inside <paramref name="area"/>.</summary>
    public bool takeTap(Rectangle area)
    {
        if (blocked || tapTaken || !pointer.isTap || !area.Contains(pointer.touchPosition) || !area.Contains(pointer.pressPosition))
        {
            return false;
        }
        tapTaken = true;
        return true;
    }

    public bool takeKey(Keys key) => !blocked && keys.Remove(key);

    /// <summary>The wheel's notches this frame, taken whole; 0 once taken or when blocked.</summary>
    public int takeWheel()
    {
        var notches = blocked ? 0 : wheel;
        wheel = 0;
        return notches;
    }

    /// <summary>Takes everything left this frame.</summary>
    public void block()
    {
        blocked = true;
        tapTaken = true;
        keys.Clear();
        wheel = 0;
    }
}
