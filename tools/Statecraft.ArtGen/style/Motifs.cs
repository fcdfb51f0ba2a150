/*
 * Builds small reusable icons from fixed local coordinates, with y growing downwards, by calling
 * Art's fill and line methods. Nothing is stored between calls, and the order inside a method is
 * the stacking order, so moving a call changes what is hidden. Widths given to Line, Bar and
 * StrokePath are multiples of the outline width, which Art keeps constant in output, so at small
 * scales lines take up more of a motif than its shapes do. Steam, Flag, ArrowHead and ArcArrow
 * take their own position, and Building stands on y = 0 instead of being centred.
 */
using SkiaSharp;

namespace Statecraft.ArtGen.Style;

/// <summary>
/// Small drawings shared by several pictures, each centred on the origin and about 100 units
/// across; place them with <see cref="Art.At"/>.
/// </summary>
public static class Motifs
{
    /// <summary>
    /// The inner discs sit 3 units higher than the rim, leaving 3 units of rim at the top and 9 at
    /// the bottom, which reads as thickness. They carry no outline: with a stroke of 2 at scale
    /// 0.36 it would be 5.6 local units wide and crowd the star.
    /// </summary>
    public static void Coin(Art art)
    {
        art.Circle(0, 0, 50, Palette.Gold);
        art.Circle(0, -3, 44, Palette.GoldLight, outline: false);
        art.Circle(0, -3, 34, Palette.Gold, outline: false);
        using var star = Shapes.Star(0, -3, 20, 9, 5);
        art.Fill(star, Palette.GoldLight, outline: false);
        art.Line(Palette.White.WithAlpha(200), 1.2f, -30, -22, -20, -32);
    }

    /// <summary>
    /// The head spans y = -54 to -14 and so just meets the top of the shoulders.
    /// </summary>
    public static void Person(Art art, SKColor shirt, bool hardHat = false)
    {
        art.Shape(shirt, p =>
        {
            p.MoveTo(-30, 50);
            p.LineTo(-30, 8);
            p.CubicTo(-30, -8, -18, -14, 0, -14);
            p.CubicTo(18, -14, 30, -8, 30, 8);
            p.LineTo(30, 50);
            p.Close();
        });
        art.Circle(0, -34, 20, Palette.Skin);
        if (!hardHat) return;
        // The dome peaks at y = -62.5, a quarter of -40 plus three quarters of -70, which clears
        // the head's top at -54. The brim comes last to cover the dome's flat edge and the foot of
        // the ridge.
        art.Shape(Palette.Yellow, p =>
        {
            p.MoveTo(-23, -40);
            p.CubicTo(-23, -70, 23, -70, 23, -40);
            p.Close();
        });
        art.Rect(-5, -66, 10, 26, 4, Palette.Orange);
        art.Rect(-27, -44, 54, 7, 3, Palette.Yellow);
    }

    public static void Virus(Art art, SKColor body)
    {
        for (var i = 0; i < 8; i++)
        {
            // Eight spikes at 45 degree steps; the 0.2 radian offset keeps them off the axes. They
            // start at radius 30, inside the body of 34 drawn afterwards, so their roots are
            // hidden.
            var a = i * MathF.PI / 4 + 0.2f;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            art.Bar(Palette.Dark(body, 0.1f), 1.2f, c * 30, s * 30, c * 46, s * 46);
            art.Circle(c * 48, s * 48, 8, Palette.Light(body, 0.2f));
        }
        art.Circle(0, 0, 34, body);
        art.Circle(-10, -8, 7, Palette.Dark(body, 0.15f), outline: false);
        art.Circle(12, 6, 9, Palette.Dark(body, 0.15f), outline: false);
        art.Circle(-4, 16, 5, Palette.Dark(body, 0.15f), outline: false);
        art.Circle(-14, -18, 4, Palette.White.WithAlpha(170), outline: false);
    }

    /// <summary>
    /// Both layers use the same outline at sizes 48 and 34, leaving a border about 14 units wide.
    /// The tick is a broad white line with a thin ink line along its middle.
    /// </summary>
    public static void Shield(Art art, SKColor body)
    {
        using var p = ShieldPath(48);
        art.Fill(p, body);
        using var inner = ShieldPath(34);
        art.Fill(inner, Palette.Light(body, 0.3f), outline: false);
        art.Line(Palette.White, 2.2f, -16, 0, -4, 13, 18, -14);
        art.Line(Palette.Ink, 0.6f, -16, 0, -4, 13, 18, -14);
    }

    /// <summary>
    /// Scales the silhouette by r, from -1.05r at the top to 1.1r at the tip. The second half
    /// mirrors the first in x, so edit control points in pairs. The caller owns the path and must
    /// dispose it.
    /// </summary>
    private static SKPath ShieldPath(float r)
    {
        var p = new SKPath();
        p.MoveTo(0, -r * 1.05f);
        p.CubicTo(r * 0.55f, -r * 0.75f, r * 0.8f, -r * 0.8f, r, -r * 0.85f);
        p.CubicTo(r, r * 0.1f, r * 0.7f, r * 0.75f, 0, r * 1.1f);
        p.CubicTo(-r * 0.7f, r * 0.75f, -r, r * 0.1f, -r, -r * 0.85f);
        p.CubicTo(-r * 0.8f, -r * 0.8f, -r * 0.55f, -r * 0.75f, 0, -r * 1.05f);
        p.Close();
        return p;
    }

    public static void Card(Art art, SKColor back)
    {
        art.Rect(-24, -34, 48, 68, 7, Palette.Cream);
        art.Rect(-17, -27, 34, 54, 4, back, outline: false);
        using var d = Shapes.Poly(0, -14, 10, 0, 0, 14, -10, 0);
        art.Fill(d, Palette.Light(back, 0.5f), outline: false);
    }

    public static void CardFan(Art art)
    {
        SKColor[] backs = [Palette.Blue, Palette.Red, Palette.SmallFacility];
        for (var i = 0; i < 3; i++)
        {
            var angle = (i - 1) * 22f;
            // The outer frame rotates about (0, 30) and the inner one moves the card back up by
            // 30, so the cards turn around a point near their lower edge. Angles are -22, 0 and
            // 22, with the right-hand card on top. Art.At draws at once, so the lambda sees the
            // current i.
            art.At(0, 30, 1f, () => art.At(0, -30, 1f, () => Card(art, backs[i])), angle);
        }
    }

    public static void Handshake(Art art, SKColor leftSleeve, SKColor rightSleeve)
    {
        // The sleeves mirror each other and rise towards the middle; the skin shape drawn next
        // covers their inner ends.
        art.At(-34, 16, 1f, () => art.Rect(-30, -13, 52, 26, 6, leftSleeve), -28);
        art.At(34, 16, 1f, () => art.Rect(-22, -13, 52, 26, 6, rightSleeve), 28);
        art.Shape(Palette.Skin, p =>
        {
            p.MoveTo(-18, 8);
            p.CubicTo(-14, -14, 14, -16, 22, -2);
            p.CubicTo(26, 8, 18, 22, 4, 22);
            p.LineTo(-10, 22);
            p.CubicTo(-18, 22, -20, 14, -18, 8);
            p.Close();
        });
        art.Ink(-4, 0, 10, 0);
        art.Ink(-4, 8, 12, 8);
        art.Ink(-2, 16, 10, 16);
        art.Shape(Palette.Skin, p =>
        {
            p.MoveTo(-14, -2);
            p.CubicTo(-8, -18, 8, -20, 12, -12);
            p.CubicTo(6, -10, 0, -8, -6, -2);
            p.Close();
        });
    }

    public static void Gear(Art art, SKColor body, float r = 44, int teeth = 9)
    {
        using var p = Shapes.Gear(0, 0, r, teeth);
        art.Fill(p, body);
    }

    public static void Flask(Art art, SKColor liquid)
    {
        using var glass = FlaskPath();
        art.Fill(glass, Palette.White.WithAlpha(235), outline: false);
        // The liquid is a plain rectangle wider than the flask, and the clip cuts it to the glass.
        // The clip must be restored before the outline is drawn, or the outer half of that stroke
        // would be cut away.
        art.Canvas.Save();
        art.Canvas.ClipPath(glass, antialias: true);
        art.Rect(-60, 6, 120, 60, 0, liquid, outline: false);
        art.Canvas.Restore();
        art.Ink(-38, 6, 38, 6);
        art.Outline(glass);
        art.Circle(-8, 24, 5, Palette.Light(liquid, 0.6f), outline: false);
        art.Circle(10, 34, 4, Palette.Light(liquid, 0.6f), outline: false);
        art.Circle(2, -6, 4, Palette.Light(liquid, 0.4f));
        art.Circle(8, -22, 3, Palette.Light(liquid, 0.4f));
    }

    /// <summary>
    /// Traces the mouth, right wall and base, and lets Close draw the left side of the neck. The
    /// caller disposes the path.
    /// </summary>
    private static SKPath FlaskPath()
    {
        var p = new SKPath();
        p.MoveTo(-12, -48);
        p.LineTo(12, -48);
        p.LineTo(12, -14);
        p.LineTo(44, 40);
        p.QuadTo(48, 50, 36, 50);
        p.LineTo(-36, 50);
        p.QuadTo(-48, 50, -44, 40);
        p.LineTo(-12, -14);
        p.Close();
        return p;
    }

    public static void Magnifier(Art art)
    {
        // The handle goes first so that the steel ring covers its inner round cap.
        art.Bar(Palette.WoodDark, 3.4f, 26, 26, 48, 48);
        art.Circle(0, 0, 34, Palette.Steel);
        art.Circle(0, 0, 25, Palette.Light(Palette.Window, 0.3f));
        art.Line(Palette.White, 1.2f, -12, -12, -4, -18);
    }

    public static void Globe(Art art)
    {
        art.Circle(0, 0, 50, Palette.Water);
        using var clip = Shapes.Oval(0, 0, 48, 48);
        art.Canvas.Save();
        // Clipping at radius 48 keeps the land off the rim, whose radius is 50.
        art.Canvas.ClipPath(clip, antialias: true);
        art.Shape(Palette.Grass, p =>
        {
            p.MoveTo(-40, -30); p.CubicTo(-20, -44, 0, -30, -8, -14); p.CubicTo(-14, 0, -30, 6, -40, 16); p.Close();
            p.MoveTo(8, -40); p.CubicTo(30, -40, 50, -20, 40, 0); p.CubicTo(30, 10, 10, -4, 14, 16); p.CubicTo(16, 30, 0, 40, -6, 26); p.CubicTo(-10, 10, 10, -20, 8, -40); p.Close();
        }, outline: false);
        art.Canvas.Restore();
        art.Line(Palette.White.WithAlpha(120), 0.6f, -50, 0, 50, 0);
        using var meridian = Shapes.Oval(0, 0, 22, 50);
        art.StrokePath(meridian, Palette.White.WithAlpha(120), 0.6f);
        // A transparent fill paints nothing, but the outline is still drawn. This restores the ink
        // rim over the ends of the equator and meridian lines.
        art.Circle(0, 0, 50, SKColors.Transparent);
    }

    public static void Arrow(Art art, SKColor color, bool up)
    {
        // Negating every y turns the same polygon upside down: the tip moves from -50 to 50.
        var s = up ? 1f : -1f;
        art.Poly(color, 0, -50 * s, 36, -10 * s, 14, -10 * s, 14, 46 * s, -14, 46 * s, -14, -10 * s, -36, -10 * s);
    }

    public static void Gem(Art art, SKColor body)
    {
        art.Poly(body, -46, -12, -26, -36, 26, -36, 46, -12, 0, 44);
        // The facet tints stop a little short of the edges and come before the ink lines, so the
        // lines stay unbroken.
        art.FlatPoly(Palette.Light(body, 0.45f), -24, -33, 24, -33, 13, -13, -13, -13);
        art.FlatPoly(Palette.Dark(body, 0.15f), 14, -11, 43, -11, 2, 40);
        art.Ink(-46, -12, 46, -12);
        art.Ink(-14, -12, 0, 44, 14, -12);
        art.Ink(-26, -36, -14, -12);
        art.Ink(26, -36, 14, -12);
        art.Line(Palette.White, 1f, -30, -18, -22, -28);
    }

    /// <summary>
    /// Rises from (x, y) to y - h. The sideways sway is fixed and does not grow with h. The wider
    /// ink stroke leaves an edge of 0.7 outline widths on each side of the white.
    /// </summary>
    public static void Steam(Art art, float x, float y, float h)
    {
        using var p = new SKPath();
        p.MoveTo(x, y);
        p.CubicTo(x - 14, y - h * 0.25f, x + 14, y - h * 0.5f, x, y - h * 0.75f);
        p.QuadTo(x - 8, y - h * 0.88f, x, y - h);
        art.StrokePath(p, Palette.Ink, 3.6f);
        art.StrokePath(p, Palette.White, 2.2f);
    }

    /// <summary>
    /// (x, y) is the foot of the pole and h its height. The size scales only the cloth, 50 by 32
    /// units at 1, and not the pole or its knob, so h should exceed 32 * size to keep the cloth
    /// above the foot.
    /// </summary>
    public static void Flag(Art art, SKColor cloth, float x, float y, float h, bool right = true, float size = 1f)
    {
        var d = right ? size : -size;
        var top = y - h;
        art.Bar(Palette.WoodDark, 1f, x, y, x, top);
        art.Shape(cloth, p =>
        {
            p.MoveTo(x, top);
            // The lower edge repeats this wave 32 * size further down, so the cloth keeps an even
            // depth.
            p.CubicTo(x + d * 20, top - 8 * size, x + d * 30, top + 8 * size, x + d * 50, top);
            p.LineTo(x + d * 50, top + 32 * size);
            p.CubicTo(x + d * 30, top + 40 * size, x + d * 20, top + 24 * size, x, top + 32 * size);
            p.Close();
        });
        art.Circle(x, top - 3, 5, Palette.GoldLight);
    }

    /// <summary>A triangular arrow head with its tip at (x, y), pointing along (dx, dy).</summary>
    public static void ArrowHead(Art art, SKColor color, float x, float y, float dx, float dy, float size)
    {
        // The direction may have any length except zero, since it is divided by that length. With
        // the tip at (0, 0), direction (1, 0) and size 10, the base corners are (-13, 10) and
        // (-13, -10).
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var (ux, uy) = (dx / len, dy / len);
        var (bx, by) = (x - ux * size * 1.3f, y - uy * size * 1.3f);
        art.Poly(color, x, y, bx - uy * size, by + ux * size, bx + uy * size, by - ux * size);
    }

    /// <summary>A thick arc with an arrow head at its end, clockwise from startDeg through sweepDeg.</summary>
    public static void ArcArrow(Art art, SKColor color, float cx, float cy, float r, float startDeg, float sweepDeg)
    {
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startDeg, sweepDeg);
        art.StrokePath(arc, Palette.Ink, 4f);
        art.StrokePath(arc, color, 2.4f);
        var end = (startDeg + sweepDeg) * MathF.PI / 180f;
        var (ex, ey) = (cx + r * MathF.Cos(end), cy + r * MathF.Sin(end));
        // This is the tangent for clockwise travel, so sweepDeg must be positive for the head to
        // point onwards. From -90 through 90 the arc ends at (cx + r, cy) and the head points
        // down.
        var (tx, ty) = (-MathF.Sin(end), MathF.Cos(end));
        // The tip lies 14 past the arc's end and the head is 18.2 long, so its base overlaps the
        // arc by 4.2 and hides the round cap.
        ArrowHead(art, color, ex + tx * 14, ey + ty * 14, tx, ty, 14);
    }

    public static void Hand(Art art)
    {
        art.Shape(Palette.Skin, p =>
        {
            p.MoveTo(-26, 50);
            p.LineTo(-26, 0);
            p.CubicTo(-40, -10, -44, -22, -36, -26);
            p.CubicTo(-30, -30, -22, -16, -20, -12);
            // Each finger is a line up, two curves for the tip and a line down. Neighbours share
            // an x (-6, 8, 22), so the ink lines below are what separates them.
            p.LineTo(-20, -40); p.QuadTo(-20, -48, -13, -48); p.QuadTo(-6, -48, -6, -40);
            p.LineTo(-6, -46); p.QuadTo(-6, -54, 1, -54); p.QuadTo(8, -54, 8, -46);
            p.LineTo(8, -42); p.QuadTo(8, -50, 15, -50); p.QuadTo(22, -50, 22, -42);
            p.LineTo(22, -34); p.QuadTo(22, -40, 28, -40); p.QuadTo(34, -40, 34, -32);
            p.LineTo(34, 14);
            p.CubicTo(34, 30, 24, 40, 22, 50);
            p.Close();
        });
        art.Ink(-6, -40, -6, -16);
        art.Ink(8, -42, 8, -16);
        art.Ink(22, -34, 22, -14);
    }

    public static void Building(Art art, float w, float h, SKColor wall, SKColor roof)
    {
        art.Rect(-w / 2, -h, w, h, 6, wall);
        art.Rect(-w / 2 - 6, -h - 12, w + 12, 16, 6, roof);
        // Counts are truncated and then held to at least 2 columns and 1 row. A wall of 100 by 120
        // gets 3 columns and 3 rows, with windows starting at y = -106, -78 and -50.
        var cols = Math.Max(2, (int)(w / 26));
        var rows = Math.Max(1, (int)((h - 36) / 28));
        var gap = w / cols;
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                art.Rect(-w / 2 + c * gap + gap * 0.22f, -h + 14 + r * 28, gap * 0.56f, 16, 3, Palette.Window);
    }

    public static void Hourglass(Art art)
    {
        art.Rect(-36, -52, 72, 12, 5, Palette.Wood);
        art.Rect(-36, 40, 72, 12, 5, Palette.Wood);
        art.Shape(Palette.Light(Palette.Window, 0.5f), p =>
        {
            // One closed outline for both bulbs, 56 wide at the ends and 12 at the waist.
            p.MoveTo(-28, -40); p.LineTo(28, -40); p.CubicTo(28, -14, 6, -8, 6, 0);
            p.CubicTo(6, 8, 28, 14, 28, 40); p.LineTo(-28, 40); p.CubicTo(-28, 14, -6, 8, -6, 0);
            p.CubicTo(-6, -8, -28, -14, -28, -40); p.Close();
        });
        art.FlatPoly(Palette.Yellow, -18, -26, 18, -26, 2, -6, -2, -6);
        art.FlatPoly(Palette.Yellow, -24, 38, 24, 38, 10, 24, -10, 24);
        // The stream starts just below the upper sand and ends at the top of the lower heap.
        art.Line(Palette.Yellow, 0.8f, 0, -4, 0, 24);
    }

    public static void Certificate(Art art, SKColor ribbon)
    {
        art.Rect(-44, -40, 88, 70, 6, Palette.Cream);
        // Only the ink frame shows, because the fill is transparent.
        art.Rect(-36, -32, 72, 54, 3, SKColors.Transparent);
        art.Line(Palette.Stone, 1f, -24, -18, 24, -18);
        art.Line(Palette.Stone, 1f, -24, -6, 24, -6);
        art.Line(Palette.Stone, 1f, -24, 6, 4, 6);
        // The ribbon tails precede the seal, which covers their upper ends; the last text line
        // stops at x = 4 to leave the seal room.
        art.Poly(ribbon, 12, 22, 6, 50, 16, 44, 24, 52, 28, 24);
        art.Poly(Palette.Dark(ribbon, 0.1f), 28, 22, 30, 50, 38, 42, 48, 48, 40, 20);
        art.Circle(26, 18, 14, Palette.Gold);
        art.Circle(26, 18, 8, Palette.GoldLight, outline: false);
    }
}
