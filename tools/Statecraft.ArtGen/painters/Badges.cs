/*
 * Draws the shapes that CharacterStyle hands to the character icons, each filled in the colour the
 * caller passes. Leaf, Drop, Flame and Cloud describe their curves to the private Draw, which
 * builds, fills and disposes the path and then adds an optional detail on top; Star and Moon get
 * finished paths from Shapes and fill the result themselves.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>The six character shapes as paths about 120 units across, centred on the origin.</summary>
public static class Badges
{
    public static void Leaf(Art a, SKColor c) => Draw(a, c, p =>
    {
        p.MoveTo(-46, 50); p.CubicTo(-60, -10, -10, -56, 54, -54); p.CubicTo(56, 10, 10, 60, -46, 50); p.Close();
    }, a2 => a2.Ink(-40, 44, 30, -30));

    public static void Drop(Art a, SKColor c) => Draw(a, c, p =>
    {
        p.MoveTo(0, -60); p.CubicTo(30, -20, 46, 4, 46, 22); p.CubicTo(46, 48, 24, 62, 0, 62); p.CubicTo(-24, 62, -46, 48, -46, 22); p.CubicTo(-46, 4, -30, -20, 0, -60); p.Close();
    }, a2 => a2.Line(Palette.White.WithAlpha(200), 1.4f, -24, 20, -22, 36));

    public static void Flame(Art a, SKColor c) => Draw(a, c, p =>
    {
        p.MoveTo(0, -62); p.CubicTo(10, -30, 48, -16, 44, 22); p.CubicTo(42, 50, 20, 62, 0, 62); p.CubicTo(-24, 62, -44, 46, -44, 20);
        p.CubicTo(-44, -4, -26, -12, -22, -30); p.CubicTo(-10, -20, -8, -10, -10, 0); p.CubicTo(6, -14, 4, -40, 0, -62); p.Close();
    }, null);

    public static void Star(Art a, SKColor c)
    {
        using var p = Shapes.Star(0, 4, 62, 28, 5);
        a.Fill(p, c);
    }

    public static void Cloud(Art a, SKColor c) => Draw(a, c, p =>
    {
        // The circles and the bar overlap, so union merges them into one contour; otherwise
        // outlining would show the seams inside the cloud.
        p.AddCircle(-26, 10, 26); p.AddCircle(4, -12, 34); p.AddCircle(32, 12, 24); p.AddRoundRect(new SKRect(-52, 8, 56, 36), 14, 14);
    }, null, union: true);

    public static void Moon(Art a, SKColor c)
    {
        using var disc = Shapes.Oval(0, 0, 56, 56);
        using var bite = Shapes.Oval(26, -18, 46, 46);
        // Cutting the circle at (26, -18) out of the disc leaves a crescent at the lower left.
        using var crescent = disc.Op(bite, SKPathOp.Difference);
        a.Fill(crescent, c);
    }

    private static void Draw(Art a, SKColor c, Action<SKPath> build, Action<Art>? detail, bool union = false)
    {
        using var raw = new SKPath();
        build(raw);
        // Copying raw keeps both branches alike: path is a separate object with its own disposal.
        using var path = union ? raw.Simplify() : new SKPath(raw);
        a.Fill(path, c);
        detail?.Invoke(a);
    }
}
