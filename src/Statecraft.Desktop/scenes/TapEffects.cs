/*
 * Keeps tap positions with their age in frames and draws each as two concentric rings. The owner
 * adds a tap, then updates once per frame, which ages the rings and drops old ones. Drawing only
 * reads the list.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Scenes;

/// <summary>A small ring that widens and fades where the player tapped.</summary>
public sealed class TapEffects
{
    public const int Frames = 20;

    private static readonly Color RingColor = new(255, 255, 255, 230);
    private static readonly Color RingEdge = new(40, 60, 80, 90);

    private readonly List<(Vector2 At, int Age)> rings = [];

    public void add(Vector2 at) => rings.Add((at, 0));

    public void update()
    {
        // Runs backwards so that RemoveAt shifts only entries already handled.
        for (var i = rings.Count - 1; i >= 0; i--)
        {
            var (at, age) = rings[i];
            if (age + 1 >= Frames)
            {
                rings.RemoveAt(i);
            }
            else
            {
                rings[i] = (at, age + 1);
            }
        }
    }

    public void draw(Painter painter)
    {
        foreach (var (at, age) in rings)
        {
            var t = (float)age / Frames;
            // Widens quickly, then slows: at age 10, t is 0.5 and eased 0.75, so the radius is
            // already 48.5.
            var eased = 1 - (1 - t) * (1 - t);
            var radius = 14 + 46 * eased;
            var opacity = 1 - t;
            painter.Ring(at, radius + 2, 8, Painter.Fade(RingEdge, opacity));
            painter.Ring(at, radius, 5, Painter.Fade(RingColor, opacity));
        }
    }
}
