/*
 * Supplies the 96x96 icons and badges from a table of drawing callbacks, then two 48x64 worker
 * pictures. Pictures wraps the table entries and the filled worker in Shadowed, while EmptySeat is
 * passed directly and paints its own ground oval. The drawings are mostly shared motifs placed
 * with At, which sets their position and scale.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>The player list's small icons and badges, and the worker figures on the board.</summary>
public sealed class IconPainter : IPainter
{
    private static readonly SKColor PeopleShirt = Palette.Hex("#E8956B");

    private static readonly (string Name, Action<Art> Draw)[] Icons =
    [
        ("icon_cash", a => a.At(48, 48, 0.82f, () => Motifs.Coin(a))),
        ("icon_people", a => a.At(48, 52, 0.78f, () => Motifs.Person(a, PeopleShirt))),
        ("icon_worker", a => a.At(48, 54, 0.74f, () => Motifs.Person(a, Palette.Hex("#3B82F6"), hardHat: true))),
        ("icon_income", Income),
        ("icon_hand", a => a.At(48, 50, 0.9f, () => Motifs.CardFan(a))),
        ("icon_bond", a => a.At(48, 46, 0.86f, () => Motifs.Certificate(a, Palette.Hex("#3B82F6")))),
        ("badge_virus", a => a.At(48, 48, 0.78f, () => Motifs.Virus(a, Palette.VirusGreen))),
        ("badge_shield", a => a.At(48, 48, 0.8f, () => Motifs.Shield(a, Palette.Hex("#3B82F6")))),
        ("icon_turn", a => a.At(48, 48, 0.8f, () => Motifs.Hourglass(a))),
    ];

    public IEnumerable<Picture> Pictures()
    {
        // The loop variables are new on every pass, so each callback keeps its own draw even when
        // it runs after the loop has moved on.
        foreach (var (name, draw) in Icons)
            yield return new Picture(name, 96, 96, 3.5f, a => a.Shadowed(() => draw(a)));
        yield return new Picture("worker_figure", 48, 64, 2.5f, a => a.Shadowed(() =>
            a.At(24, 38, 0.46f, () => Motifs.Person(a, Palette.Hex("#3B82F6"), hardHat: true))));
        yield return new Picture("worker_empty", 48, 64, 2.5f, EmptySeat);
    }

    /// <summary>
    /// The coin goes first so that the smaller arrow at the upper right lies on top where they
    /// meet.
    /// </summary>
    private static void Income(Art a)
    {
        a.At(40, 54, 0.72f, () => Motifs.Coin(a));
        a.At(72, 30, 0.42f, () => Motifs.Arrow(a, Palette.Green, up: true));
    }

    private static void EmptySeat(Art a)
    {
        a.Oval(24, 56, 18, 5, Palette.Ink.WithAlpha(50), outline: false);
        // The placement matches worker_figure (24, 38 at 0.46), so the empty outline and the
        // filled worker line up when one replaces the other. Change both together.
        a.At(24, 38, 0.46f, () =>
        {
            // Round caps lengthen every dash by half the stroke width at both ends, so the visible
            // gaps are shorter than 8.
            using var dash = SKPathEffect.CreateDash([10, 8], 0);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = a.Stroke, Color = Palette.Ink.WithAlpha(150), PathEffect = dash, StrokeCap = SKStrokeCap.Round };
            using var body = new SKPath();
            body.MoveTo(-30, 50); body.LineTo(-30, 8); body.CubicTo(-30, -8, -18, -14, 0, -14);
            body.CubicTo(18, -14, 30, -8, 30, 8); body.LineTo(30, 50); body.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = Palette.White.WithAlpha(110) };
            // Fill comes before stroke, otherwise the translucent white would wash over the inner
            // half of the dashes. The head's lowest point, -34 + 20 = -14, just touches the top of
            // the body.
            a.Canvas.DrawPath(body, fill);
            a.Canvas.DrawPath(body, paint);
            using var head = Shapes.Oval(0, -34, 20, 20);
            a.Canvas.DrawPath(head, fill);
            a.Canvas.DrawPath(head, paint);
        });
    }
}
