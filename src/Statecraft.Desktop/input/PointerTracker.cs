using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Input;

/// <summary>
/// Turns one pointer sample per frame (pressed or not, and where, in virtual pixels) into the frame's
/// input: a tap is a press and release that never moved beyond <see cref="TapSlop"/> from where it
/// began; once it has, the press is a flick until released, with the movement of each frame.
/// </summary>
public sealed class PointerTracker
{
    /// <summary>How far (virtual pixels) a press may wander and still be a tap.</summary>
    public const float TapSlop = 12f;

    private bool wasDown;
    private Vector2 lastPosition;

    /// <summary>Released this frame without having moved: a tap at <see cref="touchPosition"/>.</summary>
    public bool isTap { get; private set; }

    /// <summary>Dragging this frame; <see cref="diffX"/> and <see cref="diffY"/> hold this frame's movement.</summary>
    public bool isFlick { get; private set; }

    /// <summary>Held down this frame.</summary>
    public bool isDown { get; private set; }

    /// <summary>Went down this frame.</summary>
    public bool isPress => isDown && !wasDownBefore;

    private bool wasDownBefore;

    /// <summary>Where the pointer is while held, and where the tap was in a tap's frame.</summary>
    public Vector2 touchPosition { get; private set; }

    /// <summary>Where the current (or last) press began.</summary>
    public Vector2 pressPosition { get; private set; }

    /// <summary>The pointer's position this frame, pressed or not (for hover).</summary>
    public Vector2 position { get; private set; }

    /// <summary>Rightward movement this frame while flicking, in virtual pixels.</summary>
    public float diffX { get; private set; }

    /// <summary>Downward movement this frame while flicking, in virtual pixels.</summary>
    public float diffY { get; private set; }

    private bool dragging;
    private bool ignoring;

    public void update(bool down, Vector2 at)
    {
        isTap = false;
        isFlick = false;
        diffX = 0;
        diffY = 0;
        position = at;
        wasDownBefore = wasDown;
        if (ignoring)
        {
            ignoring = down;
            isDown = false;
            wasDown = false;
            return;
        }
        if (down && !wasDown)
        {
            pressPosition = at;
            lastPosition = at;
            dragging = false;
        }
        if (down)
        {
            if (!dragging && Vector2.Distance(at, pressPosition) > TapSlop)
            {
                dragging = true;
                lastPosition = pressPosition;
            }
            if (dragging)
            {
                isFlick = true;
                diffX = at.X - lastPosition.X;
                diffY = at.Y - lastPosition.Y;
            }
            touchPosition = at;
            lastPosition = at;
        }
        else if (wasDown && !dragging)
        {
            isTap = true;
            touchPosition = at;
        }
        isDown = down;
        wasDown = down;
    }

    /// <summary>Forgets a press in progress and ignores the pointer until it is released (a fade or a dialog took over).</summary>
    public void reset()
    {
        ignoring |= wasDown || isDown;
        wasDown = false;
        dragging = false;
        isTap = false;
        isFlick = false;
        isDown = false;
        diffX = 0;
        diffY = 0;
    }
}
