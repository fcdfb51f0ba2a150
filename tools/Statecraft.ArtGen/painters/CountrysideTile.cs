using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>
/// A square of soft countryside seen from above. Every element is drawn at its place and at the
/// places one tile away in each direction, so the tile repeats without a seam.
/// </summary>
public sealed record CountrysideTile(string Name, int Seed, SKColor Ground, SKColor[] Fields, int FieldCount, int TreeCount, int PondCount, int FlowerCount)
{
    public const int Size = 512;

    public static readonly IReadOnlyList<CountrysideTile> All =
    [
        new("bg_tile1", 11, Palette.Hex("#A9D18E"), [Palette.Hex("#B7DA98"), Palette.Hex("#9CC97F")], 5, 26, 0, 60),
        new("bg_tile2", 23, Palette.Hex("#B3D494"), [Palette.Hex("#E8DA9A"), Palette.Hex("#C9DE8F"), Palette.Hex("#9ECB82")], 8, 12, 0, 20),
        new("bg_tile3", 37, Palette.Hex("#A4CF90"), [Palette.Hex("#B5D99C")], 4, 18, 3, 90),
        new("bg_tile4", 41, Palette.Hex("#ADD291"), [Palette.Hex("#C2DB92"), Palette.Hex("#E3D7A0")], 6, 34, 1, 40),
    ];

    public void Draw(Art a)
    {
        var random = new Random(Seed);
        a.Canvas.Clear(Ground);
        for (var i = 0; i < FieldCount; i++) Field(a, random);
        for (var i = 0; i < PondCount; i++) Pond(a, random);
        for (var i = 0; i < FlowerCount; i++) Flower(a, random);
        var trees = Enumerable.Range(0, TreeCount)
            .Select(_ => (X: Next(random, 0, Size), Y: Next(random, 0, Size), R: Next(random, 12, 24)))
            .OrderBy(t => t.Y).ToList();
        foreach (var t in trees) Wrapped(a, () => Tree(a, t.X, t.Y, t.R));
    }

    private static float Next(Random r, float min, float max) => min + (float)r.NextDouble() * (max - min);

    private static void Wrapped(Art a, Action draw)
    {
        for (var dx = -1; dx <= 1; dx++)
            for (var dy = -1; dy <= 1; dy++)
            {
                a.Canvas.Save();
                a.Canvas.Translate(dx * Size, dy * Size);
                draw();
                a.Canvas.Restore();
            }
    }

    private void Field(Art a, Random r)
    {
        var (x, y) = (Next(r, 0, Size), Next(r, 0, Size));
        var (w, h) = (Next(r, 110, 200), Next(r, 80, 160));
        var angle = Next(r, -10, 10);
        var colour = Fields[r.Next(Fields.Length)];
        var striped = r.Next(2) == 0;
        Wrapped(a, () => a.At(x, y, 1f, () =>
        {
            using var field = Shapes.RoundRect(-w / 2, -h / 2, w, h, 18);
            a.Fill(field, colour, outline: false);
            a.StrokePath(field, Palette.Dark(colour, 0.08f), 2f);
            if (!striped) return;
            a.Canvas.Save();
            a.Canvas.ClipPath(field, antialias: true);
            for (var sy = -h / 2 + 12; sy < h / 2; sy += 14)
                a.Line(Palette.Dark(colour, 0.06f), 3f, -w / 2, sy, w / 2, sy);
            a.Canvas.Restore();
        }, angle));
    }

    private static void Pond(Art a, Random r)
    {
        var (x, y) = (Next(r, 0, Size), Next(r, 0, Size));
        var (rx, ry) = (Next(r, 40, 60), Next(r, 26, 38));
        Wrapped(a, () =>
        {
            a.Oval(x, y, rx + 6, ry + 5, Palette.Hex("#C9DFA8"), outline: false);
            a.Oval(x, y, rx, ry, Palette.Hex("#8CC7E6"), outline: false);
            a.Oval(x - rx * 0.25f, y - ry * 0.3f, rx * 0.35f, ry * 0.18f, Palette.Hex("#B7DDF0"), outline: false);
        });
    }

    private static void Flower(Art a, Random r)
    {
        var (x, y) = (Next(r, 0, Size), Next(r, 0, Size));
        SKColor[] colours = [Palette.Hex("#FFF3B0"), Palette.Hex("#FFD1DC"), Palette.White];
        var colour = colours[r.Next(colours.Length)];
        Wrapped(a, () => a.Circle(x, y, 2.6f, colour.WithAlpha(220), outline: false));
    }

    private static void Tree(Art a, float x, float y, float r)
    {
        a.Oval(x + r * 0.3f, y + r * 0.45f, r * 1.05f, r * 0.8f, Palette.Ink.WithAlpha(34), outline: false);
        a.Circle(x, y, r, Palette.Hex("#6FAE5E"), outline: false);
        a.Circle(x - r * 0.25f, y - r * 0.25f, r * 0.6f, Palette.Hex("#86C171"), outline: false);
    }
}
