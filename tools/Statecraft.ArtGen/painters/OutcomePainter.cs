/*
 * Yields the war results, rank medals and confetti strip as Picture records whose drawings run
 * later, when PngWriter.Render hands them an Art. Pictures moves the origin to the middle of the
 * canvas with At, so Trophy, WhiteFlag and Medal draw around (0, 0) with negative y upwards.
 * Confetti works through the strip cell by cell instead. Later shapes cover earlier ones, so the
 * order of calls inside a drawing matters.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>The outcome pictures: a war won, lost or drawn, the four rank medals and the confetti pieces.</summary>
public sealed class OutcomePainter : IPainter
{
    /// <summary>Gold, silver, bronze and a slate blue for fourth, far enough apart to tell at a glance.</summary>
    private static readonly (SKColor Face, SKColor Ribbon)[] Medals =
    [
        (Palette.Gold, Palette.Red),
        (Palette.Hex("#B8C4D2"), Palette.Blue),
        (Palette.Hex("#C47A3A"), Palette.Green),
        (Palette.Hex("#5D7A99"), Palette.Hex("#8E9AAB")),
    ];

    /// <summary>
    /// The count sets the strip's width, 32 px per colour, so eight give 256; an entry's index also
    /// decides its shape and angle.
    /// </summary>
    private static readonly SKColor[] ConfettiColours =
    [
        Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink, Palette.Orange, Palette.Purple, Palette.Hex("#2EC4B6"),
    ];

    public IEnumerable<Picture> Pictures()
    {
        yield return new Picture("war_win", 240, 240, 5f, a => a.Shadowed(() => a.At(120, 124, 1f, () => Trophy(a))));
        yield return new Picture("war_lose", 240, 240, 5f, a => a.Shadowed(() => a.At(120, 124, 1f, () => WhiteFlag(a))));
        // The 1.5 scale enlarges the motif but not its outline: Stroke becomes 5 / 1.5 = 3.33
        // local units, which is 5 px again.
        yield return new Picture("war_draw", 240, 240, 5f, a => a.Shadowed(() => a.At(120, 120, 1.5f, () => Motifs.Handshake(a, Palette.Red, Palette.Blue))));
        for (var i = 0; i < Medals.Length; i++)
        {
            // Locals declared inside the loop give each delayed drawing its own colours; a
            // captured i would hold whatever value the loop had reached by then.
            var (face, ribbon) = Medals[i];
            yield return new Picture($"medal_rank{i + 1}", 160, 200, 4f, a => a.Shadowed(() => a.At(80, 100, 1f, () => Medal(a, face, ribbon))));
        }
        yield return new Picture("fx_confetti", 32 * ConfettiColours.Length, 32, 1.5f, Confetti);
    }

    private static void Trophy(Art a)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            for (var k = 0; k < 6; k++)
            {
                var deg = 112 + k * 19f;
                var rad = deg * MathF.PI / 180;
                // From 112 to 207 degrees the cosine stays negative, so the next line takes the
                // absolute value and lets side alone choose the half. The leaves climb from about
                // (33, 86) to (78, -36), mirrored on the left.
                var (x, y) = (side * -88 * MathF.Cos(rad) * -1, 4 + 88 * MathF.Sin(rad));
                a.At(side * MathF.Abs(x), y, 1f, () => a.Oval(0, 0, 8, 17, Palette.Leaf), side * (deg - 180));
            }
        }
        a.Rect(-44, 70, 88, 22, 6, Palette.WoodDark);
        a.Rect(-14, 38, 28, 34, 4, Palette.Dark(Palette.Gold, 0.15f));
        a.Shape(Palette.Gold, p =>
        {
            p.MoveTo(-56, -70); p.LineTo(56, -70); p.CubicTo(56, -10, 30, 30, 0, 38); p.CubicTo(-30, 30, -56, -10, -56, -70); p.Close();
        });
        a.Line(Palette.Ink, 1f, -56, -56, -80, -52, -78, -24, -46, -8);
        a.Line(Palette.Ink, 1f, 56, -56, 80, -52, 78, -24, 46, -8);
        using var star = Shapes.Star(0, -28, 24, 11, 5);
        a.Fill(star, Palette.White);
        a.Sparkle(-36, -52, 10);
    }

    private static void WhiteFlag(Art a)
    {
        a.Oval(0, 84, 60, 12, Palette.Stone);
        a.Bar(Palette.WoodDark, 4f, -40, 84, -40, -86);
        a.Shape(Palette.White, p =>
        {
            p.MoveTo(-38, -80); p.CubicTo(0, -96, 20, -60, 62, -76); p.LineTo(62, -10);
            p.CubicTo(20, 6, 0, -30, -38, -14); p.Close();
        });
        a.Circle(-40, -88, 8, Palette.Gold);
        a.At(52, 30, 0.6f, () =>
        {
            Badges.Cloud(a, Palette.Steel);
            for (var k = -1; k <= 1; k++)
                a.Line(Palette.Water, 1.2f, k * 26, 48, k * 26 - 8, 70);
        });
    }

    private static void Medal(Art a, SKColor face, SKColor ribbon)
    {
        // The bands cross, the darker one in front, and their lower ends at y -20 are covered by
        // the rim and disc painted afterwards.
        a.Poly(ribbon, -44, -96, -12, -96, 14, -20, -18, -20);
        a.Poly(Palette.Dark(ribbon, 0.18f), 44, -96, 12, -96, -14, -20, 18, -20);
        using var rim = Shapes.Scalloped(0, 30, 64, 18, 4);
        a.Fill(rim, Palette.Dark(face, 0.2f));
        using var disc = Shapes.Oval(0, 30, 52, 52);
        a.FillRadial(disc, new SKPoint(-14, 12), 70, Palette.Light(face, 0.35f), face);
        a.Gloss(disc, 0.25f);
    }

    private static void Confetti(Art a)
    {
        for (var i = 0; i < ConfettiColours.Length; i++)
        {
            var colour = ConfettiColours[i];
            var shape = i % 4;
            // Each piece turns about the centre of its own cell. The rectangle's corners lie about
            // 12.5 from that centre, under the 16 available, so no angle pushes it into the next
            // cell.
            a.At(16 + 32 * i, 16, 1f, () =>
            {
                switch (shape)
                {
                    case 0: a.Rect(-6, -11, 12, 22, 2, colour, outline: false); break;
                    case 1: a.Circle(0, 0, 8, colour, outline: false); break;
                    case 2: using (var s = Shapes.Star(0, 0, 12, 5, 5)) a.Fill(s, colour, outline: false); break;
                    default: a.Line(colour, 3f, -10, 6, -4, -6, 4, 6, 10, -6); break;
                }
            }, i * 23);
        }
    }
}
