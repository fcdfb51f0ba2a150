/*
 * Holds building drawings that take a flag for a plain or a richer version, so that several cards
 * can share them. Temple is placed by its base line and size, Easel by its top and a scale, while
 * Ryokan has fixed coordinates. The methods keep no state and draw straight onto the Art passed
 * in, from back to front. A caller adds its own details afterwards to have them appear in front.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Building parts that several facility drawings share.</summary>
public static class Scenery
{
    /// <summary>A columned facade standing on (cx, baseY), w wide and h high; gold trim for the grand forms.</summary>
    public static void Temple(Art a, float cx, float baseY, float w, float h, bool gold)
    {
        var stone = Palette.Hex("#E9E2D4");
        var trim = gold ? Palette.GoldLight : Palette.Hex("#D8CFBE");
        // The sizes describe the body, not the full extent. The roof overhangs by 14 on each side
        // and its tip rises 22 above h, so a temple of 190 by 170 covers 218 by 192.
        var left = cx - w / 2;
        a.Rect(left - 12, baseY - 16, w + 24, 16, 4, trim);
        a.Rect(left - 4, baseY - 28, w + 8, 14, 4, stone);
        const int columns = 4;
        // Places the outer columns 12 inside the edges and spaces the rest evenly: w = 190 gives a
        // gap of about 55.3. At least two columns are needed, since one would divide by zero.
        var gap = (w - 24) / (columns - 1);
        for (var i = 0; i < columns; i++)
        {
            var x = left + 12 + i * gap - 10;
            // The shaft ends exactly on the upper step at baseY - 28. Its height is h - 64, so h
            // must be larger than 64.
            a.Rect(x, baseY - h + 36, 20, h - 64, 3, stone);
            a.Line(Palette.Dark(stone, 0.12f), 0.5f, x + 7, baseY - h + 42, x + 7, baseY - 34);
            a.Line(Palette.Dark(stone, 0.12f), 0.5f, x + 13, baseY - h + 42, x + 13, baseY - 34);
        }
        // Covers the top 2 units of the columns, and the roof then overlaps this beam by 2, so no
        // gap shows at either joint.
        a.Rect(left - 6, baseY - h + 22, w + 12, 16, 3, trim);
        a.Poly(stone, left - 14, baseY - h + 24, cx, baseY - h - 22, left + w + 14, baseY - h + 24);
        if (gold)
        {
            a.Poly(Palette.Gold, cx - 22, baseY - h + 14, cx, baseY - h - 4, cx + 22, baseY - h + 14);
            a.Circle(cx, baseY - h - 22, 7, Palette.GoldLight);
        }
    }

    public static void Easel(Art a, float cx, float top, float scale, bool gold)
    {
        // Everything inside is measured from the top centre of the easel. The feet reach 192 below
        // it, so with top 62 and scale 1 they stand at y 254.
        a.At(cx, top, scale, () =>
        {
            a.Bar(Palette.WoodDark, 2f, 0, 10, 0, 192);
            a.Bar(Palette.Wood, 2.2f, -14, 0, -50, 190);
            a.Bar(Palette.Wood, 2.2f, 14, 0, 50, 190);
            var frame = gold ? Palette.Gold : Palette.Wood;
            a.Rect(-70, 6, 140, 112, 6, frame);
            if (gold) a.Rect(-63, 13, 126, 98, 4, Palette.GoldLight, outline: false);
            a.Rect(-56, 20, 112, 84, 2, Palette.Sky);
            using var clip = Shapes.RoundRect(-56, 20, 112, 84, 2);
            // The hills run past the picture's edges and are cut by the clip. Save and Restore
            // must stay paired, or the clip would affect later drawing. The outline follows
            // Restore because the clip would cut off its outer half.
            a.Canvas.Save();
            a.Canvas.ClipPath(clip, antialias: true);
            a.Circle(28, 42, 12, Palette.Yellow, outline: false);
            a.Shape(Palette.Grass, p => { p.MoveTo(-60, 110); p.LineTo(-60, 70); p.CubicTo(-30, 50, 0, 84, 60, 64); p.LineTo(60, 110); p.Close(); }, outline: false);
            a.Shape(Palette.Leaf, p => { p.MoveTo(-60, 110); p.LineTo(-60, 92); p.CubicTo(-20, 80, 20, 100, 60, 86); p.LineTo(60, 110); p.Close(); }, outline: false);
            a.Canvas.Restore();
            a.Outline(clip);
            a.Rect(-56, 118, 112, 12, 4, Palette.WoodDark);
        });
    }

    public static void Ryokan(Art a, bool grand)
    {
        var wall = Palette.Hex("#FFF3DA");
        a.Rect(72, 164, 176, 92, 4, wall);
        for (var i = 0; i < 4; i++)
            a.Rect(84 + i * 40, 180, 32, 44, 2, Palette.Hex("#FBF7EE"));
        for (var i = 0; i < 4; i++)
        {
            a.Line(Palette.Ink, 0.45f, 84 + i * 40 + 16, 180, 84 + i * 40 + 16, 224);
            a.Line(Palette.Ink, 0.45f, 84 + i * 40, 202, 84 + i * 40 + 32, 202);
        }
        a.Rect(72, 226, 176, 10, 2, Palette.WoodDark);
        a.Rect(138, 236, 44, 20, 2, Palette.WoodDark);
        // Hangs over the two middle windows, so it has to follow them. The ink strokes split it
        // into three strips.
        a.Rect(132, 176, 56, 30, 3, Palette.Hex("#2F4B8A"));
        a.Ink(150, 180, 150, 204);
        a.Ink(170, 180, 170, 204);
        a.Shape(Palette.RoofTile, p =>
        {
            p.MoveTo(30, 176);
            p.QuadTo(70, 170, 96, 118);
            p.LineTo(224, 118);
            p.QuadTo(250, 170, 290, 176);
            p.QuadTo(160, 160, 30, 176);
            p.Close();
        });
        for (var i = 0; i < 9; i++)
        {
            var x = 100 + i * 15;
            // Fans the tile lines out from the middle: the line at x 100 ends at 79, the one at
            // 160 stays vertical, and the one at 220 ends at 241.
            a.Line(Palette.Light(Palette.RoofTile, 0.3f), 0.7f, x, 124, x - (160 - x) * 0.35f, 164);
        }
        var ridge = grand ? Palette.Gold : Palette.Dark(Palette.RoofTile, 0.3f);
        a.Rect(86, 104, 148, 18, 8, ridge);
        // What follows is gold trim for the grand version only. Parts common to both must go above
        // this return.
        if (!grand) return;
        a.Circle(86, 112, 8, Palette.GoldLight);
        a.Circle(234, 112, 8, Palette.GoldLight);
        a.Line(Palette.GoldLight, 1.2f, 40, 174, 96, 168);
        a.Line(Palette.GoldLight, 1.2f, 280, 174, 224, 168);
    }
}
