using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>
/// A square of soft countryside seen from above. All tiles share one meadow layer (the same ground
/// colour, the same wrapped speckle of grass and flowers and the same trees across the edges), and each
/// tile's own fields, hills, ponds and trees stay inside a margin of that meadow, so the tiles join
/// without a seam in any order.
/// </summary>
public sealed record CountrysideTile(string Name, int Seed, SKColor[] Fields, int FieldCount, int HillCount, int TreeCount, int PondCount, int FlowerCount)
{
    public const int Size = 512;

    /// <summary>Width of the plain meadow band along every edge.</summary>
    private const float Margin = 10;

    private const int MeadowSeed = 7;
    private const int MeadowSpeckles = 140;
    private const int EdgeTrees = 7;

    private static readonly SKColor Ground = Palette.Hex("#AAD18F");
    private static readonly SKColor[] FlowerColours = [Palette.Hex("#FFF3B0"), Palette.Hex("#FFD1DC"), Palette.White];

    public static readonly IReadOnlyList<CountrysideTile> All =
    [
        new("bg_tile1", 11, [Palette.Hex("#B7DA98"), Palette.Hex("#9CC97F")], 4, 2, 24, 0, 40),
        new("bg_tile2", 23, [Palette.Hex("#E8DA9A"), Palette.Hex("#C9DE8F"), Palette.Hex("#9ECB82")], 7, 0, 12, 0, 16),
        new("bg_tile3", 37, [Palette.Hex("#B5D99C")], 3, 1, 16, 3, 60),
        new("bg_tile4", 41, [Palette.Hex("#C2DB92"), Palette.Hex("#E3D7A0")], 5, 1, 30, 1, 24),
    ];

    public void Draw(Art a)
    {
        Meadow(a);
        var random = new Random(Seed);
        for (var i = 0; i < HillCount; i++) Hill(a, random);
        for (var i = 0; i < FieldCount; i++) Field(a, random);
        for (var i = 0; i < PondCount; i++) Pond(a, random);
        for (var i = 0; i < FlowerCount; i++) Flower(a, Inside(random, 3), Inside(random, 3), FlowerColours[random.Next(FlowerColours.Length)]);
        var trees = Enumerable.Range(0, TreeCount)
            .Select(_ => Next(random, 12, 24))
            .Select(r => (X: Inside(random, r * 1.4f), Y: Inside(random, r * 1.4f), R: r))
            .OrderBy(t => t.Y).ToList();
        foreach (var t in trees) Tree(a, t.X, t.Y, t.R);
        EdgeCopses(a);
    }

    private static float Next(Random r, float min, float max) => min + (float)r.NextDouble() * (max - min);

    /// <summary>A coordinate for something reaching <paramref name="extent"/> from its centre that keeps clear of the margin.</summary>
    private static float Inside(Random r, float extent) => Next(r, Margin + extent, Size - Margin - extent);

    /// <summary>The layer every tile shares: it wraps on itself, so any two tiles continue each other at the join.</summary>
    private static void Meadow(Art a)
    {
        a.Canvas.Clear(Ground);
        var random = new Random(MeadowSeed);
        for (var i = 0; i < MeadowSpeckles; i++)
        {
            var (x, y) = (Next(random, 0, Size), Next(random, 0, Size));
            var flower = random.Next(3) == 0;
            var colour = FlowerColours[random.Next(FlowerColours.Length)];
            Wrapped(a, () =>
            {
                if (flower) Flower(a, x, y, colour);
                else a.Line(Palette.Dark(Ground, 0.07f), 2f, x - 3, y + 2, x, y - 2, x + 3, y + 2);
            });
        }
    }

    /// <summary>Trees every tile shares, standing across its edges so the meadow band does not read as a grid.</summary>
    private static void EdgeCopses(Art a)
    {
        var random = new Random(MeadowSeed + 1);
        for (var i = 0; i < EdgeTrees; i++)
        {
            var along = Next(random, 0, Size);
            var across = Next(random, -6, 6);
            var onLeft = random.Next(2) == 0;
            var r = Next(random, 12, 20);
            var (x, y) = onLeft ? (across, along) : (along, across);
            Wrapped(a, () => Tree(a, x, y, r));
        }
    }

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

    /// <summary>A low mound lit from the upper left: rings that lighten towards its top.</summary>
    private static void Hill(Art a, Random r)
    {
        var (rx, ry) = (Next(r, 80, 120), Next(r, 60, 90));
        var (x, y) = (Inside(r, rx + 2), Inside(r, ry + 2));
        a.Oval(x + 2, y + 2, rx, ry, Palette.Dark(Ground, 0.05f), outline: false);
        for (var ring = 0; ring < 3; ring++)
        {
            var t = 1f - ring * 0.28f;
            var shift = ring * 0.12f;
            a.Oval(x - rx * shift, y - ry * shift, rx * t, ry * t, Palette.Light(Ground, 0.06f + ring * 0.05f), outline: false);
        }
    }

    private void Field(Art a, Random r)
    {
        var (w, h) = (Next(r, 100, 180), Next(r, 70, 140));
        var angle = Next(r, -10, 10);
        var (cos, sin) = (MathF.Abs(MathF.Cos(angle * MathF.PI / 180)), MathF.Abs(MathF.Sin(angle * MathF.PI / 180)));
        var (x, y) = (Inside(r, w / 2 * cos + h / 2 * sin + 2), Inside(r, w / 2 * sin + h / 2 * cos + 2));
        var colour = Fields[r.Next(Fields.Length)];
        var striped = r.Next(2) == 0;
        a.At(x, y, 1f, () =>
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
        }, angle);
    }

    private static void Pond(Art a, Random r)
    {
        var (rx, ry) = (Next(r, 40, 60), Next(r, 26, 38));
        var (x, y) = (Inside(r, rx + 6), Inside(r, ry + 5));
        a.Oval(x, y, rx + 6, ry + 5, Palette.Hex("#C9DFA8"), outline: false);
        a.Oval(x, y, rx, ry, Palette.Hex("#8CC7E6"), outline: false);
        a.Oval(x - rx * 0.25f, y - ry * 0.3f, rx * 0.35f, ry * 0.18f, Palette.Hex("#B7DDF0"), outline: false);
    }

    private static void Flower(Art a, float x, float y, SKColor colour) => a.Circle(x, y, 2.6f, colour.WithAlpha(220), outline: false);

    private static void Tree(Art a, float x, float y, float r)
    {
        a.Oval(x + r * 0.3f, y + r * 0.45f, r * 1.05f, r * 0.8f, Palette.Ink.WithAlpha(34), outline: false);
        a.Circle(x, y, r, Palette.Hex("#6FAE5E"), outline: false);
        a.Circle(x - r * 0.25f, y - r * 0.25f, r * 0.6f, Palette.Hex("#86C171"), outline: false);
    }
}
