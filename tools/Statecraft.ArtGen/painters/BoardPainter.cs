/*
 * Supplies the board pictures: two base plates per character, six dice faces and the countryside
 * tiles. Pictures only pairs sizes with drawing callbacks; Base, Die and CountrysideTile.Draw run
 * later, when a picture is rendered. Base and Die give an impression of height the same way, with
 * a darker slab laid first and a shorter top over it.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Facility bases in each character's colour, dice faces and the countryside tiles.</summary>
public sealed class BoardPainter : IPainter
{
    public IEnumerable<Picture> Pictures()
    {
        foreach (var c in CharacterStyle.All)
        {
            yield return new Picture("facbase_lfac" + c.Suffix, 1400, 300, 4f, a => Base(a, c, 1400, 300));
            yield return new Picture("facbase_sfac" + c.Suffix, 1400, 220, 4f, a => Base(a, c, 1400, 220));
        }
        for (var face = 1; face <= 6; face++)
        {
            // A for loop shares one variable among its callbacks, so without this copy pictures
            // collected first and drawn later would see face as 7 and index past Pips.
            var n = face;
            yield return new Picture($"dice_{n}", 160, 160, 4f, a => Die(a, n));
        }
        foreach (var tile in CountrysideTile.All)
            yield return new Picture(tile.Name, CountrysideTile.Size, CountrysideTile.Size, 1f, tile.Draw);
    }

    /// <summary>A raised platform: a top face, a darker front edge and a soft shadow below.</summary>
    private static void Base(Art a, CharacterStyle c, float w, float h)
    {
        var muted = Palette.Muted(c.Colour);
        var radius = h * 0.18f;
        using var body = Shapes.RoundRect(14, 10, w - 28, h - 34, radius);
        a.SoftShadow(body, 10, 9, 70);
        using var side = Shapes.RoundRect(14, 24, w - 28, h - 36, radius);
        a.Fill(side, Palette.Dark(muted, 0.3f));
        using var top = Shapes.RoundRect(14, 10, w - 28, h - 46, radius);
        a.FillVertical(top, Palette.Light(muted, 0.18f), muted);
        using var rim = Shapes.RoundRect(34, 28, w - 68, h - 82, radius * 0.7f);
        a.StrokePath(rim, Palette.White.WithAlpha(110), 1f);
        // These dots sit on the visible front edge: at h = 300 the top ends at 264 and the side at
        // 288, and the dots are centred at 268. With w = 1400, x runs from 80 to 1200, which makes
        // eight dots.
        for (var x = 80f; x < w - 60; x += 160)
            a.Circle(x, h - 32, 4, Palette.Light(muted, 0.35f), outline: false);
    }

    /// <summary>
    /// Pip centres per face in steps from the middle, indexed by face - 1; Die multiplies them by
    /// 36.
    /// </summary>
    private static readonly (float X, float Y)[][] Pips =
    [
        [(0, 0)],
        [(-1, -1), (1, 1)],
        [(-1, -1), (0, 0), (1, 1)],
        [(-1, -1), (1, -1), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)],
        [(-1, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (1, 1)],
    ];

    private static void Die(Art a, int face)
    {
        using var body = Shapes.RoundRect(12, 10, 136, 136, 30);
        a.SoftShadow(body, 6, 5, 80);
        using var side = Shapes.RoundRect(12, 18, 136, 132, 30);
        a.Fill(side, Palette.Hex("#CFC6B6"));
        using var top = Shapes.RoundRect(12, 10, 136, 128, 30);
        a.FillRadial(top, new SKPoint(60, 44), 150, Palette.White, Palette.Hex("#ECE5D8"));
        foreach (var (x, y) in Pips[face - 1])
        {
            // (80, 74) is the middle of the top, so pips land at x 44, 80 or 116 and y 38, 74 or
            // 110.
            var (cx, cy) = (80 + x * 36, 74 + y * 36);
            var r = face == 1 ? 20f : 12f;
            var colour = face == 1 ? Palette.Red : Palette.Ink;
            a.Circle(cx, cy, r, colour, outline: false);
            a.Circle(cx - r * 0.3f, cy - r * 0.3f, r * 0.3f, Palette.White.WithAlpha(90), outline: false);
        }
    }
}
