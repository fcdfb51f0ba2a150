/*
 * Builds closed outlines as new SKPath objects from centres, radii or corner points. The methods
 * share no state, and each caller owns the path it gets and has to dispose of it. Angles grow
 * clockwise on screen because y points down.
 */
using SkiaSharp;

namespace Statecraft.ArtGen.Style;

/// <summary>Paths for the shapes the painters keep reaching for.</summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>
    /// Takes x and y in turn. Fewer than two numbers, or an odd count, runs past the end of the
    /// array and throws.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }

    /// <summary>
    /// Alternates outer and inner corners: 5 points give 10 corners 36 degrees apart, and the
    /// default rotation puts the first tip straight up.
    /// </summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDeg = -90f)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            var x = cx + r * MathF.Cos(a);
            var y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    public static SKPath Gear(float cx, float cy, float r, int teeth)
    {
        var p = new SKPath();
        var steps = teeth * 4;
        for (var i = 0; i < steps; i++)
        {
            // Of the four steps per tooth, two lie on the tip and two on the root, which gives
            // flat tops and flat gaps.
            var rr = (i % 4) is 0 or 1 ? r : r * 0.78f;
            var a = (i + 0.5f) * 2 * MathF.PI / steps;
            var x = cx + rr * MathF.Cos(a);
            var y = cy + rr * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        // Runs against the direction of the rim, so the default winding fill leaves the hub as a
        // hole.
        p.AddCircle(cx, cy, r * 0.32f, SKPathDirection.CounterClockwise);
        return p;
    }

    /// <summary>A seal: a disc with a scalloped rim.</summary>
    public static SKPath Scalloped(float cx, float cy, float r, int bumps, float depth)
    {
        var p = new SKPath();
        const int steps = 360;
        for (var i = 0; i <= steps; i++)
        {
            var a = i * 2 * MathF.PI / steps;
            // The radius swings between r and r - depth. With 12 bumps it peaks every 30 degrees
            // and dips halfway between; a whole number of bumps makes the end meet the start.
            var rr = r - depth * (0.5f - 0.5f * MathF.Cos(a * bumps));
            var x = cx + rr * MathF.Cos(a);
            var y = cy + rr * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }
}
