using Microsoft.Xna.Framework;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Scenes;

/// <summary>Counts the frames in which the player did nothing: no key, no press, no pointer movement.</summary>
public sealed class IdleTimer
{
    /// <summary>A minute at 60 frames a second: the title's wait before its attract mode.</summary>
    public const int AttractFrames = 60 * 60;

    private readonly int limit;
    private int idle;
    private Vector2? last;

    public IdleTimer(int limit)
    {
        this.limit = limit;
    }

    /// <summary>One frame, before anything takes the keys; true once the player has been idle for the whole limit.</summary>
    public bool update(WidgetInput input)
    {
        var pointer = input.pointer;
        var acted = input.pending.Count > 0 || pointer.isDown || pointer.isTap || (last is { } before && before != pointer.position);
        last = pointer.position;
        idle = acted ? 0 : idle + 1;
        return idle >= limit;
    }
}
