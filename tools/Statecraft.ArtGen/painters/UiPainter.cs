/*
 * Yields the interface pictures as delayed drawings: Pictures fixes name, size and outline width,
 * and the drawing runs once PngWriter.Render supplies an Art over a transparent canvas. Most
 * coordinates are plain pixels of that size, so resizing a picture means reworking the numbers in
 * its method. Widths given to StrokePath and Line are multiples of the picture's outline width,
 * not pixels. Button, TintableFace and TintableRim repeat the same rectangles and must change
 * together to stay aligned.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>The interface skin: 9-slice panels and buttons, balloon, banner, flying tokens and the title emblem.</summary>
public sealed class UiPainter : IPainter
{
    /// <summary>
    /// Fills the primary button, and colours the lip and rim of the secondary one, so a change here
    /// recolours both.
    /// </summary>
    public static readonly SKColor Primary = Palette.Hex("#2F80ED");

    public IEnumerable<Picture> Pictures()
    {
        yield return new Picture("ui_panel", 256, 256, 3f, Panel);
        yield return new Picture("ui_header_band", 192, 96, 3f, HeaderBand);
        yield return new Picture("ui_button_primary", 192, 96, 3f, a => Button(a, Primary, Primary, null));
        yield return new Picture("ui_button_secondary", 192, 96, 3f, a => Button(a, Palette.Cream, Primary, Primary));
        yield return new Picture("ui_button_disabled", 192, 96, 3f, a => Button(a, Palette.Hex("#C9CED6"), Palette.Hex("#A3AAB5"), Palette.Hex("#A3AAB5")));
        yield return new Picture("ui_balloon", 160, 160, 3f, Balloon);
        yield return new Picture("ui_banner", 1200, 200, 5f, Banner);
        // At shrinks the motif to 0.36 while its outline stays 2 px, because Stroke grows to 2 /
        // 0.36 = 5.6 local units.
        yield return new Picture("ui_coin", 40, 40, 2f, a => a.At(20, 20, 0.36f, () => Motifs.Coin(a)));
        yield return new Picture("ui_person", 32, 40, 2f, a => a.At(16, 23, 0.32f, () => Motifs.Person(a, Palette.Hex("#E8956B"))));
        yield return new Picture("ui_title_logo_bg", 900, 300, 5f, TitleEmblem);
        yield return new Picture("ui_button_face", 192, 96, 3f, TintableFace);
        yield return new Picture("ui_button_rim", 192, 96, 3f, TintableRim);
        yield return new Picture("app_icon", 256, 256, 6f, AppIcon);
    }

    /// <summary>
    /// The body ends at y 244 and its shadow, moved down 4, at 248, which leaves 8 px of the canvas
    /// for the blur to fade in.
    /// </summary>
    private static void Panel(Art a)
    {
        using var body = Shapes.RoundRect(8, 6, 240, 238, 24);
        a.SoftShadow(body, 4, 4, 80);
        a.FillVertical(body, Palette.Cream, Palette.Parchment, outline: false);
        a.StrokePath(body, Palette.Hex("#C9B48A"), 1f);
        using var rim = Shapes.RoundRect(16, 14, 224, 222, 17);
        a.StrokePath(rim, Palette.White.WithAlpha(170), 0.8f);
    }

    /// <summary>A white band with a soft fall-off, meant to be tinted by the colour the dialog asks for.</summary>
    private static void HeaderBand(Art a)
    {
        using var band = Shapes.RoundRect(4, 4, 184, 84, 22);
        a.SoftShadow(band, 3, 3, 60);
        a.FillVertical(band, Palette.White, Palette.Hex("#DADADA"), outline: false);
        using var shine = Shapes.RoundRect(12, 10, 168, 30, 14);
        a.Fill(shine, Palette.White.WithAlpha(150), outline: false);
        a.StrokePath(band, Palette.Hex("#9A9A9A"), 0.8f);
    }

    /// <summary>
    /// The lip and face have equal height but the lip sits 6 px lower, so only a dark band from y
    /// 84 to 90 shows beneath the face. The lip takes its colour from edge, which lets a cream
    /// button stand on a blue lip. A null rim draws no ring.
    /// </summary>
    private static void Button(Art a, SKColor fill, SKColor edge, SKColor? rim)
    {
        using var lip = Shapes.RoundRect(4, 10, 184, 80, 24);
        a.SoftShadow(lip, 3, 3, 60);
        a.Fill(lip, Palette.Dark(edge, 0.3f), outline: false);
        using var face = Shapes.RoundRect(4, 4, 184, 80, 24);
        a.FillVertical(face, Palette.Light(fill, 0.18f), fill, outline: false);
        if (rim is { } colour)
        {
            using var ring = Shapes.RoundRect(6, 6, 180, 76, 22);
            // The line is 1.4 * 3 = 4.2 px wide and centred 2 px inside the face, so its outer
            // side falls almost exactly on the face's edge.
            a.StrokePath(ring, colour, 1.4f);
        }
        a.Gloss(face, 0.18f);
    }

    /// <summary>A white button face over a grey lip, meant to be tinted with the button's fill.</summary>
    private static void TintableFace(Art a)
    {
        using var lip = Shapes.RoundRect(4, 10, 184, 80, 24);
        a.SoftShadow(lip, 3, 3, 60);
        a.Fill(lip, Palette.Hex("#B4B4B4"), outline: false);
        using var face = Shapes.RoundRect(4, 4, 184, 80, 24);
        a.FillVertical(face, Palette.White, Palette.Hex("#E4E4E4"), outline: false);
        using var shine = Shapes.RoundRect(12, 9, 168, 26, 14);
        a.Fill(shine, Palette.White.WithAlpha(120), outline: false);
    }

    /// <summary>The outline alone of <see cref="TintableFace"/>, white, tinted with the outline's colour.</summary>
    private static void TintableRim(Art a)
    {
        // Same ring as in Button; the rest of the canvas stays transparent, so this can lie over
        // the tinted face.
        using var ring = Shapes.RoundRect(6, 6, 180, 76, 22);
        a.StrokePath(ring, Palette.White, 1.4f);
    }

    /// <summary>The window's icon: four nations' discs round a gold star on a cream tile, readable down to 32 px.</summary>
    private static void AppIcon(Art a)
    {
        using var tile = Shapes.RoundRect(12, 12, 232, 232, 52);
        a.SoftShadow(tile, 4, 6, 70);
        a.Fill(tile, Palette.Gold);
        using var face = Shapes.RoundRect(26, 26, 204, 204, 40);
        a.FillVertical(face, Palette.Cream, Palette.Parchment, outline: false);
        SKColor[] nations = [Palette.Hex("#3FA34D"), Palette.Hex("#2E6FD8"), Palette.Hex("#D8433A"), Palette.Hex("#E8B923")];
        for (var i = 0; i < 4; i++)
        {
            // The index picks the corner: 0 is top left, 1 top right, 2 bottom left and 3 bottom
            // right. The star comes afterwards because its points reach over the discs.
            a.Circle(i % 2 == 0 ? 86 : 170, i < 2 ? 86 : 170, 40, nations[i]);
        }
        using var star = Shapes.Star(128, 128, 44, 19, 5);
        a.Fill(star, Palette.GoldLight);
    }

    private static void Balloon(Art a)
    {
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(4, 4, 156, 124), 28, 28);
        using var tail = Shapes.Poly(26, 110, 18, 154, 58, 110);
        // Joining body and tail first gives one outline and one shadow; filled separately, an ink
        // line would cross the place where the tail leaves the balloon. The tail starts at y 110,
        // inside the body that ends at 124, so the two overlap.
        using var shape = body.Op(tail, SKPathOp.Union);
        a.SoftShadow(shape, 3, 3, 60);
        a.Fill(shape, Palette.White);
    }

    private static void Banner(Art a)
    {
        var cloth = Palette.Hex("#2F3E6E");
        var fold = Palette.Dark(cloth, 0.35f);
        a.Shadowed(() =>
        {
            // The right half mirrors the left about x 600, so each x becomes 1200 - x: the notch
            // at 70 turns into 1130. Tails and folds are painted before the band, which hides
            // their inner ends and makes them seem to pass behind it.
            a.Poly(Palette.Dark(cloth, 0.15f), 10, 70, 190, 70, 190, 182, 10, 182, 70, 126);
            a.Poly(Palette.Dark(cloth, 0.15f), 1190, 70, 1010, 70, 1010, 182, 1190, 182, 1130, 126);
            a.Poly(fold, 130, 150, 190, 182, 190, 150);
            a.Poly(fold, 1070, 150, 1010, 182, 1010, 150);
            using var band = Shapes.RoundRect(130, 20, 940, 130, 18);
            a.FillVertical(band, Palette.Light(cloth, 0.15f), cloth);
            a.Line(Palette.GoldLight, 1.2f, 150, 38, 1050, 38);
            a.Line(Palette.GoldLight, 1.2f, 150, 132, 1050, 132);
        });
    }

    private static void TitleEmblem(Art a)
    {
        a.Shadowed(() =>
        {
            for (var i = 0; i < 24; i++)
            {
                // Twenty-four rays stand 15 degrees apart, each 0.12 radians wide against a
                // spacing of 0.26, so gaps wider than the rays remain between them.
                var t = i * MathF.PI / 12;
                a.FlatPoly(Palette.GoldLight.WithAlpha(110), 450, 160, 450 + 440 * MathF.Cos(t - 0.06f), 160 + 150 * MathF.Sin(t - 0.06f), 450 + 440 * MathF.Cos(t + 0.06f), 160 + 150 * MathF.Sin(t + 0.06f));
            }
            // The laurels mirror each other about x 450 and come before the plate, which covers
            // whatever reaches behind it.
            Laurel(a, 150, 1);
            Laurel(a, 750, -1);
            using var plate = Shapes.RoundRect(130, 70, 640, 180, 40);
            a.Fill(plate, Palette.Gold);
            using var face = Shapes.RoundRect(146, 86, 608, 148, 30);
            a.FillVertical(face, Palette.Cream, Palette.Parchment, outline: false);
            SKColor[] flags = [Palette.Hex("#3FA34D"), Palette.Hex("#2E6FD8"), Palette.Hex("#D8433A"), Palette.Hex("#E8B923")];
            // The flags stand at x 330, 410, 490 and 570, evenly spread about the middle at 450.
            for (var i = 0; i < 4; i++)
                Motifs.Flag(a, flags[i], 330 + i * 80, 70, 56);
            using var star = Shapes.Star(450, 262, 24, 10, 5);
            a.Fill(star, Palette.GoldLight);
        });
    }

    private static void Laurel(Art a, float x, int side)
    {
        using var stem = new SKPath();
        stem.MoveTo(x + side * 40, 270);
        stem.CubicTo(x - side * 60, 240, x - side * 80, 120, x - side * 10, 40);
        a.StrokePath(stem, Palette.Dark(Palette.Green, 0.1f), 1.2f);
        using var measure = new SKPathMeasure(stem);
        for (var i = 1; i <= 8; i++)
        {
            // Dividing by 9 while i runs from 1 to 8 keeps leaves off both ends of the stem.
            measure.GetPositionAndTangent(measure.Length * i / 9f, out var at, out var tangent);
            var angle = MathF.Atan2(tangent.Y, tangent.X) * 180f / MathF.PI;
            // The oval is centred 22 along its local x axis with radius 22, so its near end
            // touches the stem. At turns it about that point, 50 degrees to either side of the
            // stem's direction.
            foreach (var flip in new[] { -1, 1 })
                a.At(at.X, at.Y, 1f, () => a.Oval(22, 0, 22, 9, Palette.Green), angle + flip * 50);
        }
    }
}
