/*
 * Draws the scenes for large facility cards, with the Kinds table linking each enum value to a
 * static drawing method. Scenes use fixed coordinates, and many of them stand on a ground line
 * near y 262. Later calls cover earlier ones, so statement order decides what is in front, and
 * several shapes rely on being partly hidden. Outlined lines are made by stroking a wide ink line
 * and then a narrower coloured one along the same points.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Large facilities: industry, venues and parks, each drawn big and simple.</summary>
public sealed class LargeFacilityPainter : CardPainter<CT_L_FAC>
{
    protected override string Prefix => "lfac_";

    protected override SKColor Tint => Palette.LargeFacility;

    /// <summary>
    /// Seventeen kinds share fifteen scenes: Mine and OilWell serve two entries apiece, with a flag
    /// selecting the richer version. A new kind needs an entry here as well as a method.
    /// </summary>
    protected override IReadOnlyDictionary<CT_L_FAC, Action<Art>> Kinds { get; } = new Dictionary<CT_L_FAC, Action<Art>>
    {
        [CT_L_FAC.MINE] = a => Mine(a, gold: false),
        [CT_L_FAC.OIL_WELL1] = a => OilWell(a, grand: false),
        [CT_L_FAC.NUCLEAR_POWER_PLANT] = PowerPlant,
        [CT_L_FAC.HOSPITAL] = Hospital,
        [CT_L_FAC.HORSE_RASE_TRACK] = RaceTrack,
        [CT_L_FAC.CASINO] = Casino,
        [CT_L_FAC.AQUARIUM] = Aquarium,
        [CT_L_FAC.ZOO] = Zoo,
        [CT_L_FAC.NATIONAL_STADIUM] = NationalStadium,
        [CT_L_FAC.SHOPPING_MALL] = ShoppingMall,
        [CT_L_FAC.GOLF_COURSE] = GolfCourse,
        [CT_L_FAC.BOTANICAL_GARDEN] = BotanicalGarden,
        [CT_L_FAC.CAMPSITE] = Campsite,
        [CT_L_FAC.BASEBALL_STADIUM] = BaseballStadium,
        [CT_L_FAC.AMUSEMENT_PARK] = AmusementPark,
        [CT_L_FAC.GOLD_MINE] = a => Mine(a, gold: true),
        [CT_L_FAC.OIL_WELL2] = a => OilWell(a, grand: true),
    };

    /// <summary>
    /// Both mines share all the geometry. The gold flag changes the colour of the beams and the
    /// load, and adds sparkles at the end.
    /// </summary>
    private static void Mine(Art a, bool gold)
    {
        a.Shape(Palette.Rock, p => { p.MoveTo(24, 262); p.CubicTo(40, 150, 90, 90, 150, 80); p.CubicTo(220, 70, 280, 150, 296, 262); p.Close(); });
        a.Circle(90, 150, 10, Palette.Light(Palette.Rock, 0.2f), outline: false);
        a.Circle(240, 140, 12, Palette.Light(Palette.Rock, 0.2f), outline: false);
        a.Circle(260, 200, 8, Palette.Light(Palette.Rock, 0.2f), outline: false);
        var beam = gold ? Palette.Gold : Palette.Wood;
        // The tunnel mouth runs from x 112 to 208, and the posts drawn next (100 to 118 and 202 to
        // 220) cover its side edges. Move them together.
        a.Shape(Palette.Oil, p => { p.MoveTo(112, 262); p.LineTo(112, 170); p.CubicTo(112, 130, 208, 130, 208, 170); p.LineTo(208, 262); p.Close(); });
        a.Rect(100, 150, 18, 112, 3, beam);
        a.Rect(202, 150, 18, 112, 3, beam);
        a.Rect(94, 138, 132, 20, 4, beam);
        a.Line(Palette.Steel, 1f, 140, 262, 150, 190);
        a.Line(Palette.Steel, 1f, 180, 262, 170, 190);
        var load = gold ? Palette.GoldLight : Palette.Hex("#6E6A72");
        // The load is drawn before the wagon so that the wagon's side, starting at y 218, hides
        // the lower part of the lumps and they seem to lie inside.
        a.Circle(70, 214, 16, load);
        a.Circle(94, 208, 18, load);
        a.Circle(116, 216, 14, load);
        a.Poly(Palette.Hex("#7C8796"), 46, 218, 142, 218, 132, 258, 56, 258);
        a.Circle(72, 262, 10, Palette.Oil);
        a.Circle(118, 262, 10, Palette.Oil);
        a.Bar(Palette.Wood, 2f, 236, 262, 280, 182);
        a.Shape(Palette.Steel, p => { p.MoveTo(248, 170); p.QuadTo(282, 166, 308, 196); p.QuadTo(280, 182, 276, 188); p.LineTo(270, 184); p.QuadTo(262, 178, 248, 178); p.Close(); });
        if (!gold) return;
        a.Sparkle(94, 188, 14);
        a.Sparkle(60, 100, 18, Palette.GoldLight);
        a.Sparkle(262, 92, 22, Palette.GoldLight);
        a.Sparkle(160, 112, 12, Palette.GoldLight);
    }

    /// <summary>
    /// The grand flag recolours the tower and barrels, and adds sparkles after the shared drawing
    /// is finished.
    /// </summary>
    private static void OilWell(Art a, bool grand)
    {
        var steel = grand ? Palette.Gold : Palette.Hex("#D9534F");
        a.Rect(70, 244, 180, 20, 4, Palette.Steel);
        // The ink line also crosses the top from x 148 to 172, but the coloured legs do not. The
        // cap drawn later, covering y 46 to 64, hides that uncoloured piece.
        a.Line(Palette.Ink, 2.6f, 100, 246, 148, 60, 172, 60, 220, 246);
        a.Line(steel, 1.4f, 100, 246, 148, 60);
        a.Line(steel, 1.4f, 220, 246, 172, 60);
        float[] levels = [90, 130, 170, 210];
        // Each pass braces the bay between two neighbouring levels, hence Length - 1: four levels
        // give three bays. The crossbar is drawn only at the lower level, so there is none at y
        // 90.
        for (var i = 0; i < levels.Length - 1; i++)
        {
            var (y1, y2) = (levels[i], levels[i + 1]);
            // L and R give the x of the left and right leg at height y, since the legs spread 48
            // sideways over the 186 from y 60 to 246. At y 90 they give about 140.3 and 179.7. If
            // the leg end points change, these numbers must follow, or the braces will miss the
            // legs.
            float L(float y) => 148 - (y - 60) * 48 / 186;
            float R(float y) => 172 + (y - 60) * 48 / 186;
            a.Line(Palette.Ink, 1.6f, L(y1), y1, R(y2), y2);
            a.Line(Palette.Ink, 1.6f, R(y1), y1, L(y2), y2);
            a.Line(steel, 0.6f, L(y1), y1, R(y2), y2);
            a.Line(steel, 0.6f, R(y1), y1, L(y2), y2);
            a.Bar(steel, 0.8f, L(y2), y2, R(y2), y2);
        }
        a.Rect(140, 46, 40, 18, 4, steel);
        var barrel = grand ? Palette.GoldLight : Palette.Hex("#4D8FE0");
        a.Rect(236, 204, 40, 56, 6, barrel);
        a.Line(Palette.Ink, 0.8f, 236, 222, 276, 222);
        a.Line(Palette.Ink, 0.8f, 236, 242, 276, 242);
        a.Rect(40, 214, 36, 46, 6, barrel);
        a.Line(Palette.Ink, 0.8f, 40, 230, 76, 230);
        a.Shape(Palette.Oil, p => { p.MoveTo(160, 150); p.CubicTo(180, 176, 184, 196, 160, 206); p.CubicTo(136, 196, 140, 176, 160, 150); p.Close(); });
        a.Line(Palette.White.WithAlpha(180), 0.8f, 152, 190, 150, 182);
        if (!grand) return;
        a.Sparkle(112, 70, 18, Palette.GoldLight);
        a.Sparkle(226, 96, 22, Palette.GoldLight);
        a.Sparkle(256, 180, 14);
        a.Sparkle(58, 190, 12);
    }

    private static void PowerPlant(Art a)
    {
        a.Shape(Palette.White, p =>
        {
            p.MoveTo(40, 262); p.QuadTo(80, 190, 64, 110); p.LineTo(172, 110); p.QuadTo(156, 190, 196, 262); p.Close();
        });
        // The band narrows from 64..172 to 67..169 to follow the curved tower wall, which is at
        // about x 169 on the right when y is 128.
        a.Shape(Palette.Hex("#E56B5D"), p => { p.MoveTo(64, 110); p.LineTo(172, 110); p.LineTo(169, 128); p.LineTo(67, 128); p.Close(); });
        a.Line(Palette.Hex("#E9ECF1"), 1.2f, 80, 160, 154, 160);
        // The steam takes two passes. This one draws outlined puffs, and the next repeats the same
        // centres with radii 6 smaller and no outline, wiping out ink lines inside the overlaps so
        // the puffs read as one cloud. Keep both lists in step.
        foreach (var (x, y, r) in new[] { (90f, 90f, 24f), (124f, 76f, 30f), (158f, 92f, 22f), (110f, 56f, 20f), (144f, 50f, 18f) })
            a.Circle(x, y, r, Palette.White);
        foreach (var (x, y, r) in new[] { (90f, 90f, 18f), (124f, 76f, 24f), (158f, 92f, 16f), (110f, 56f, 14f), (144f, 50f, 12f) })
            a.Circle(x, y, r, Palette.White, outline: false);
        a.Rect(196, 196, 90, 66, 6, Palette.Hex("#A9C7E8"));
        a.Shape(Palette.Hex("#D6E4F2"), p => { p.MoveTo(204, 198); p.CubicTo(204, 150, 278, 150, 278, 198); p.Close(); });
        a.Poly(Palette.Yellow, 246, 206, 226, 236, 240, 236, 232, 258, 256, 226, 242, 226, 250, 206);
    }

    private static void Hospital(Art a)
    {
        a.At(160, 262, 1f, () => Motifs.Building(a, 200, 170, Palette.White, Palette.Hex("#7FCFC4")));
        a.Rect(132, 212, 56, 50, 4, Palette.Window);
        a.Ink(160, 212, 160, 262);
        a.Rect(120, 200, 80, 14, 4, Palette.Hex("#7FCFC4"));
        a.Circle(160, 70, 34, Palette.White);
        // The cross comes from SmallFacilityPainter, so changing PlusSign there changes this sign
        // too. It must follow the white disc.
        SmallFacilityPainter.PlusSign(a, 160, 70, 24, Palette.Red);
        a.Rect(74, 60, 40, 34, 6, Palette.Hex("#3B82F6"));
        // Two uprights and a crossbar, all without outline, merge into a white letter H.
        a.Rect(84, 66, 6, 22, 1, Palette.White, outline: false);
        a.Rect(98, 66, 6, 22, 1, Palette.White, outline: false);
        a.Rect(84, 74, 20, 6, 1, Palette.White, outline: false);
    }

    private static void RaceTrack(Art a)
    {
        a.Oval(160, 184, 138, 74, Palette.Earth);
        // Grass over earth leaves the track as a ring, 42 wide at the sides and 30 at the top. The
        // rail's radii of 118 and 60 run close to its middle, and the line at y 114 to 138 fits
        // the upper stretch, y 110 to 140.
        a.Oval(160, 184, 96, 44, Palette.Grass);
        using var rail = Shapes.Oval(160, 184, 118, 60);
        a.StrokePath(rail, Palette.White, 1f);
        a.Line(Palette.White, 1.6f, 160, 114, 160, 138);
        Motifs.Flag(a, Palette.Red, 200, 170, 80);
        // The horseshoe is one closed path: up and round the outer edge, then back along the inner
        // edge. The inner ends stop at x 94 and 114, which leaves the opening at the bottom.
        a.Shape(Palette.Gold, p =>
        {
            p.MoveTo(86, 262); p.CubicTo(40, 240, 40, 168, 104, 160); p.CubicTo(168, 168, 168, 240, 122, 262);
            p.LineTo(114, 244); p.CubicTo(140, 226, 136, 184, 104, 182); p.CubicTo(72, 184, 68, 226, 94, 244); p.Close();
        });
        foreach (var (x, y) in new[] { (64f, 206f), (72f, 182f), (136f, 182f), (144f, 206f) })
            a.Circle(x, y, 3.5f, Palette.Ink, outline: false);
    }

    /// <summary>
    /// Stacks chips 14 high upwards from baseY, so the top face sits at baseY - count * 14: six
    /// chips from 252 end at 168. They go bottom to top so that a chip's rim overlaps the one
    /// beneath. A count of zero draws just the top face.
    /// </summary>
    private static void ChipStack(Art a, float x, float baseY, int count, SKColor color)
    {
        for (var i = 0; i < count; i++)
        {
            var y = baseY - i * 14;
            a.Rect(x - 40, y - 14, 80, 14, 0, color, outline: false);
            a.Oval(x, y, 40, 12, Palette.Dark(color, 0.2f));
            // Repeating the side wall hides the upper half of the oval and its outline, leaving
            // only the lower rim showing. The two ink lines then restore the side edges.
            a.Rect(x - 40, y - 14, 80, 14, 0, color, outline: false);
            a.Ink(x - 40, y - 14, x - 40, y);
            a.Ink(x + 40, y - 14, x + 40, y);
            for (var k = -1; k <= 1; k++) a.Rect(x + k * 24 - 4, y - 12, 8, 10, 1, Palette.White, outline: false);
        }
        var top = baseY - count * 14;
        a.Oval(x, top, 40, 12, color);
        a.Oval(x, top, 24, 6, Palette.Light(color, 0.35f), outline: false);
    }

    private static void Casino(Art a)
    {
        ChipStack(a, 92, 252, 6, Palette.Red);
        ChipStack(a, 184, 262, 4, Palette.Hex("#3D5BD8"));
        ChipStack(a, 246, 214, 7, Palette.Green);
        a.At(140, 110, 1f, () =>
        {
            a.Circle(0, 0, 46, Palette.Hex("#2B2D31"));
            // The marks are one rectangle turned in steps of 45 degrees, inside the chip's own
            // tilt of -12. They reach in to radius 30, just outside the gold centre of radius 28.
            for (var i = 0; i < 8; i++)
                a.At(0, 0, 1f, () => a.Rect(-6, -44, 12, 14, 2, Palette.White, outline: false), i * 45f);
            a.Circle(0, 0, 28, Palette.GoldLight);
            using var star = Shapes.Star(0, 0, 18, 8, 5);
            a.Fill(star, Palette.Gold, outline: false);
        }, -12);
        a.Sparkle(220, 80, 16);
    }

    private static void Aquarium(Art a)
    {
        a.Rect(40, 240, 240, 26, 6, Palette.Wood);
        using var tank = Shapes.RoundRect(50, 76, 220, 168, 10);
        a.FillVertical(tank, Palette.Hex("#8ED3F5"), Palette.Hex("#3C8FD3"), outline: false);
        // The sand runs from x 40 to 280 while the tank covers only 50 to 270, so the clip trims
        // it to the glass. The tank's outline waits until after Restore, so it is neither clipped
        // nor covered by the contents.
        a.Canvas.Save();
        a.Canvas.ClipPath(tank, antialias: true);
        a.Shape(Palette.Hex("#F0D9A0"), p => { p.MoveTo(40, 244); p.LineTo(40, 226); p.CubicTo(120, 210, 200, 236, 280, 220); p.LineTo(280, 244); p.Close(); });
        foreach (var x in new[] { 80f, 232f })
        {
            using var weed = new SKPath();
            weed.MoveTo(x, 232); weed.CubicTo(x - 14, 200, x + 14, 180, x, 140);
            a.StrokePath(weed, Palette.Ink, 3f);
            a.StrokePath(weed, Palette.Leaf, 1.6f);
        }
        a.Canvas.Restore();
        // The fish are drawn outside the clip and must fit by themselves: the larger spans x 84 to
        // 196, the smaller about 174 to 242.
        Fish(a, 150, 140, 1f, Palette.Orange);
        Fish(a, 214, 188, 0.6f, Palette.Yellow);
        a.Circle(198, 110, 6, Palette.White.WithAlpha(200));
        a.Circle(206, 92, 4, Palette.White.WithAlpha(200));
        a.Outline(tank);
        a.Rect(42, 68, 236, 14, 5, Palette.Oil);
    }

    /// <summary>
    /// Draws a fish facing right around its own origin, from -66 at the tail to 46 at the nose,
    /// multiplied by s. The tail comes first so the body covers its tip.
    /// </summary>
    private static void Fish(Art a, float x, float y, float s, SKColor color) => a.At(x, y, s, () =>
    {
        a.Poly(Palette.Dark(color, 0.1f), -40, 0, -66, -22, -66, 22);
        a.Oval(0, 0, 46, 28, color);
        a.Line(Palette.White, 1.2f, 8, -22, 8, 22);
        a.Circle(26, -6, 5, Palette.Ink, outline: false);
        a.Circle(27, -8, 1.5f, Palette.White, outline: false);
    });

    private static void Zoo(Art a)
    {
        a.Circle(252, 150, 40, Palette.Leaf);
        a.Rect(246, 176, 12, 80, 3, Palette.WoodDark);
        var coat = Palette.Hex("#F5B942");
        var spot = Palette.Hex("#B5651D");
        // Legs start at y 200, behind the body oval drawn next, which hides their tops. The spots
        // must wait until body and neck are both painted.
        foreach (var x in new[] { 112f, 128f, 176f, 192f })
            a.Rect(x - 6, 200, 12, 62, 4, coat);
        a.Oval(150, 196, 58, 30, coat);
        a.Shape(coat, p => { p.MoveTo(162, 180); p.LineTo(192, 76); p.LineTo(214, 80); p.LineTo(196, 196); p.Close(); });
        a.Shape(coat, p => { p.MoveTo(186, 84); p.CubicTo(184, 56, 214, 52, 240, 66); p.CubicTo(252, 74, 246, 92, 230, 90); p.LineTo(210, 94); p.Close(); });
        a.Line(Palette.Ink, 1f, 198, 62, 196, 46);
        a.Line(Palette.Ink, 1f, 210, 60, 212, 44);
        a.Circle(196, 44, 5, spot);
        a.Circle(212, 42, 5, spot);
        a.Circle(222, 70, 4, Palette.Ink, outline: false);
        foreach (var (x, y, r) in new[] { (120f, 190f, 9f), (146f, 202f, 8f), (174f, 188f, 9f), (132f, 178f, 6f), (196f, 130f, 6f), (202f, 104f, 5f), (190f, 158f, 6f) })
            a.Circle(x, y, r, spot, outline: false);
        a.Line(Palette.Ink, 1f, 94, 190, 80, 220);
        // The fence comes last to stand in front. Its rails leave x 120 to 200 open, so most of
        // the animal's legs stay visible.
        foreach (var x in new[] { 40f, 80f, 240f, 280f })
            a.Rect(x - 6, 214, 12, 52, 3, Palette.Wood);
        a.Rect(30, 224, 90, 10, 3, Palette.Wood);
        a.Rect(200, 224, 90, 10, 3, Palette.Wood);
    }

    private static void NationalStadium(Art a)
    {
        a.Oval(160, 150, 136, 46, Palette.Hex("#E4E8EE"));
        a.Oval(160, 152, 104, 30, Palette.Grass);
        a.Oval(160, 152, 60, 14, Palette.Light(Palette.Grass, 0.3f), outline: false);
        // The front wall starts at the bowl's middle height and covers its near side, so the oval
        // field appears to sink behind it.
        a.Shape(Palette.Hex("#F1F3F6"), p => { p.MoveTo(24, 150); p.CubicTo(24, 210, 296, 210, 296, 150); p.LineTo(286, 250); p.CubicTo(250, 270, 70, 270, 34, 250); p.Close(); });
        for (var i = 0; i < 7; i++)
        {
            // The centres run from 58 to 262, symmetrical about x 160. A different count needs a
            // new start or spacing to stay centred.
            var x = 58 + i * 34;
            a.Rect(x - 10, 214, 20, 36, 10, Palette.Hex("#8FA7C8"));
        }
        a.Line(Palette.Hex("#3B82F6"), 1.4f, 32, 196, 160, 216, 288, 196);
        Motifs.Flag(a, Palette.Red, 48, 130, 50);
        Motifs.Flag(a, Palette.Yellow, 272, 130, 50, right: false);
        a.Rect(146, 80, 28, 24, 4, Palette.Gold);
        a.Shape(Palette.Orange, p => { p.MoveTo(160, 22); p.CubicTo(186, 48, 182, 70, 172, 80); p.LineTo(148, 80); p.CubicTo(138, 70, 136, 48, 160, 22); p.Close(); });
        a.Shape(Palette.Yellow, p => { p.MoveTo(160, 44); p.CubicTo(172, 58, 170, 72, 166, 80); p.LineTo(154, 80); p.CubicTo(150, 72, 148, 58, 160, 44); p.Close(); }, outline: false);
    }

    private static void ShoppingMall(Art a)
    {
        a.Rect(30, 120, 260, 140, 8, Palette.Hex("#F3EEE6"));
        a.Rect(30, 108, 260, 24, 8, Palette.Hex("#8E9BB5"));
        SKColor[] awnings = [Palette.Red, Palette.Hex("#3B82F6"), Palette.Green, Palette.Orange];
        // The limit must not exceed the number of awning colours, as i indexes that array. Shops
        // are 62 apart, so the last awning ends at 226 + 58 = 284, inside the wall's edge at 290.
        // Awnings follow the glass to cover its top edge.
        for (var i = 0; i < 4; i++)
        {
            var x = 40 + i * 62f;
            a.Rect(x + 4, 192, 50, 68, 3, Palette.Window);
            a.Shape(awnings[i], p => { p.MoveTo(x, 176); p.LineTo(x + 58, 176); p.LineTo(x + 58, 196); p.QuadTo(x + 29, 206, x, 196); p.Close(); });
            a.Rect(x + 6, 144, 46, 24, 3, Palette.Window);
        }
        a.Rect(120, 40, 80, 72, 8, Palette.Hex("#F25C8A"));
        using var handle = new SKPath();
        handle.MoveTo(140, 54); handle.CubicTo(140, 22, 180, 22, 180, 54);
        a.StrokePath(handle, Palette.Ink, 3.2f);
        a.StrokePath(handle, Palette.Hex("#F25C8A"), 1.6f);
        a.Circle(160, 82, 12, Palette.White, outline: false);
    }

    private static void GolfCourse(Art a)
    {
        a.Shape(Palette.Grass, p => { p.MoveTo(20, 262); p.CubicTo(40, 150, 120, 140, 180, 150); p.CubicTo(250, 160, 290, 200, 300, 262); p.Close(); });
        a.Oval(170, 178, 80, 24, Palette.Light(Palette.Grass, 0.35f));
        a.Oval(84, 228, 40, 14, Palette.Hex("#F0D9A0"));
        a.Oval(190, 180, 14, 5, Palette.Oil, outline: false);
        // The pole starts at the centre of the hole, (190, 180), so hole, pole and flag have to
        // move together.
        a.Bar(Palette.White, 0.8f, 190, 180, 190, 58);
        a.Shape(Palette.Red, p => { p.MoveTo(190, 58); p.LineTo(254, 78); p.LineTo(190, 100); p.Close(); });
        a.Poly(Palette.White, 244, 262, 252, 240, 236, 240);
        // The ball reaches down to y 244 and the tee's top is at 240, so drawing the ball second
        // makes it rest in the tee.
        a.Circle(244, 230, 14, Palette.White);
        a.Circle(240, 226, 2, Palette.Silver, outline: false);
        a.Circle(248, 232, 2, Palette.Silver, outline: false);
    }

    private static void BotanicalGarden(Art a)
    {
        a.Rect(36, 240, 248, 24, 6, Palette.Stone);
        using var dome = new SKPath();
        // The control points lie at y 40, but the curve peaks at 0.25 * 160 + 0.75 * 40 = 70. The
        // upright bar starting at 62 therefore rises above the glass and meets the ball on top.
        dome.MoveTo(46, 242); dome.LineTo(46, 160); dome.CubicTo(46, 40, 274, 40, 274, 160); dome.LineTo(274, 242); dome.Close();
        a.Fill(dome, Palette.Hex("#D8F1F4").WithAlpha(235), outline: false);
        // Plants are clipped to the dome. The bars and outline follow Restore so that they lie
        // over the plants like a frame in front of them.
        a.Canvas.Save();
        a.Canvas.ClipPath(dome, antialias: true);
        a.Shape(Palette.Leaf, p => { p.MoveTo(160, 242); p.LineTo(156, 150); p.CubicTo(120, 120, 90, 140, 76, 160); p.CubicTo(110, 140, 140, 150, 156, 150); p.CubicTo(130, 110, 160, 90, 176, 104); p.CubicTo(160, 110, 160, 130, 162, 150); p.CubicTo(190, 120, 230, 130, 240, 154); p.CubicTo(210, 140, 190, 146, 164, 152); p.LineTo(168, 242); p.Close(); });
        a.Circle(96, 214, 22, Palette.Grass);
        a.Circle(226, 212, 24, Palette.Grass);
        a.Circle(90, 200, 8, Palette.Pink);
        a.Circle(232, 196, 8, Palette.Yellow);
        a.Circle(110, 222, 7, Palette.Red);
        a.Canvas.Restore();
        a.Line(Palette.Hex("#5E8FA0"), 1f, 160, 62, 160, 242);
        a.Line(Palette.Hex("#5E8FA0"), 1f, 46, 160, 274, 160);
        using var arch = new SKPath();
        arch.MoveTo(100, 242); arch.CubicTo(96, 120, 224, 120, 220, 242);
        a.StrokePath(arch, Palette.Hex("#5E8FA0"), 1f);
        a.Outline(dome);
        a.Circle(160, 60, 8, Palette.White);
    }

    private static void Campsite(Art a)
    {
        // Here h is the height of the treetop above y 260, so 150 puts the tip at y 110 and 170 at
        // y 90. The foliage overlaps the trunk by 6.
        foreach (var (x, h) in new[] { (62f, 150f), (262f, 170f) })
        {
            a.Rect(x - 6, 230, 12, 30, 3, Palette.WoodDark);
            a.Poly(Palette.Leaf, x, 260 - h, x + 40, 236, x - 40, 236);
        }
        a.Poly(Palette.Orange, 160, 96, 250, 256, 70, 256);
        a.Poly(Palette.Dark(Palette.Orange, 0.25f), 160, 160, 188, 256, 132, 256);
        a.Line(Palette.Ink, 1f, 160, 96, 160, 256);
        a.Line(Palette.Ink, 1.2f, 160, 96, 150, 80);
        a.Line(Palette.Ink, 1.2f, 160, 96, 170, 80);
        // The fire is built around its own base point and scaled to 0.8. Logs go first, then the
        // orange flame, then a smaller yellow one without outline as its bright core.
        a.At(250, 268, 0.8f, () =>
        {
            a.Bar(Palette.Wood, 1.6f, -30, 0, 30, -14);
            a.Bar(Palette.Wood, 1.6f, -30, -14, 30, 0);
            a.Shape(Palette.Orange, p => { p.MoveTo(0, -70); p.CubicTo(30, -40, 26, -14, 0, -10); p.CubicTo(-26, -14, -30, -40, 0, -70); p.Close(); });
            a.Shape(Palette.Yellow, p => { p.MoveTo(0, -44); p.CubicTo(14, -30, 12, -16, 0, -14); p.CubicTo(-12, -16, -14, -30, 0, -44); p.Close(); }, outline: false);
        });
    }

    private static void BaseballStadium(Art a)
    {
        a.Shape(Palette.Grass, p => { p.MoveTo(160, 262); p.LineTo(30, 132); p.CubicTo(80, 60, 240, 60, 290, 132); p.Close(); });
        a.Poly(Palette.Earth, 160, 250, 92, 182, 160, 114, 228, 182);
        // A smaller grass diamond with the same centre (160, 182) leaves the earth showing as the
        // base paths. The bases below sit on the corners of the outer diamond, so their list
        // repeats its points.
        a.Poly(Palette.Grass, 160, 228, 114, 182, 160, 136, 206, 182);
        foreach (var (x, y) in new[] { (160f, 250f), (92f, 182f), (160f, 114f), (228f, 182f) })
            a.Rect(x - 7, y - 7, 14, 14, 2, Palette.White);
        a.Circle(160, 182, 8, Palette.Earth, outline: false);
        a.Bar(Palette.Wood, 2.6f, 214, 258, 292, 164);
        a.Circle(236, 236, 28, Palette.White);
        using var seam1 = new SKPath();
        // The seams bend towards the middle of the ball, passing x 227 and 245, which is 9 either
        // side of its centre at 236. They are tied to the ball's position.
        seam1.MoveTo(218, 216); seam1.CubicTo(230, 228, 230, 244, 218, 256);
        using var seam2 = new SKPath();
        seam2.MoveTo(254, 216); seam2.CubicTo(242, 228, 242, 244, 254, 256);
        a.StrokePath(seam1, Palette.Red, 0.8f);
        a.StrokePath(seam2, Palette.Red, 0.8f);
    }

    private static void AmusementPark(Art a)
    {
        a.Line(Palette.Ink, 3f, 110, 262, 160, 144, 210, 262);
        a.Line(Palette.Hex("#8E9BB5"), 1.6f, 110, 262, 160, 144, 210, 262);
        a.Circle(160, 144, 104, SKColors.Transparent);
        using var rim = Shapes.Oval(160, 144, 104, 104);
        a.StrokePath(rim, Palette.Ink, 2.6f);
        a.StrokePath(rim, Palette.Hex("#F25C8A"), 1.2f);
        // One colour per cabin: the loop below indexes this array up to 7, so it needs at least
        // eight entries.
        SKColor[] cabins = [Palette.Red, Palette.Yellow, Palette.Hex("#3B82F6"), Palette.Green, Palette.Orange, Palette.Purple, Palette.Hex("#4FD1E8"), Palette.Pink];
        // Spokes get their own loop so that they all lie beneath the cabins. Both loops must use
        // the same angles and the rim's radius of 104.
        for (var i = 0; i < 8; i++)
        {
            var ang = i * MathF.PI / 4;
            var (x, y) = (160 + 104 * MathF.Cos(ang), 144 + 104 * MathF.Sin(ang));
            a.Line(Palette.Hex("#8E9BB5"), 0.7f, 160, 144, x, y);
        }
        for (var i = 0; i < 8; i++)
        {
            var ang = i * MathF.PI / 4;
            // With y growing downwards the angles run clockwise: i = 0 is at the right (264, 144)
            // and i = 2 at the bottom (160, 248). Only the position turns, so cabins hang upright
            // from the rim.
            var (x, y) = (160 + 104 * MathF.Cos(ang), 144 + 104 * MathF.Sin(ang));
            a.Rect(x - 15, y - 2, 30, 24, 8, cabins[i]);
            a.Rect(x - 9, y + 4, 18, 8, 2, Palette.Window, outline: false);
        }
        // The hub covers the point where spokes and legs meet, and the base then covers the feet
        // of the legs, so both come last.
        a.Circle(160, 144, 16, Palette.GoldLight);
        a.Rect(80, 252, 160, 14, 5, Palette.Stone);
    }
}
