/*
 * Maps events to drawing methods and leaves the rest to CardPainter, which walks the enum, looks
 * the method up in Kinds and runs it over the round backdrop. The methods work in the 320 x 320
 * space of the card and paint back to front, so the order of calls decides what covers what.
 * Inside Art.At the coordinates are relative to the given point, scaled and, where an angle in
 * degrees is passed, rotated. Coloured lines with a dark edge are made by stroking one path twice,
 * wide in ink and then narrower in colour.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Event cards: one scene or symbol each, drawn to read without the caption.</summary>
public sealed class EventPainter : CardPainter<CT_EVENT>
{
    /// <summary>
    /// Forms the file name with the lower-case enum name, as in event_earthquake. The text before
    /// the first underscore is also what ContactSheet groups by, so it keeps the event cards in one
    /// block.
    /// </summary>
    protected override string Prefix => "event_";

    protected override SKColor Tint => Palette.Hex("#E6C878");

    /// <summary>
    /// Needs an entry for every CT_EVENT value except NONE and MAX: CardPainter throws when it
    /// reaches one without, after the pictures before it have already been handed out. The drawings
    /// are static because a property initializer cannot refer to instance methods.
    /// </summary>
    protected override IReadOnlyDictionary<CT_EVENT, Action<Art>> Kinds { get; } = new Dictionary<CT_EVENT, Action<Art>>
    {
        [CT_EVENT.INFLA_DEFLA] = InflaDefla,
        [CT_EVENT.NEW_VIRUS] = NewVirus,
        [CT_EVENT.DEC_BIRTH_RATES] = DecBirthRates,
        [CT_EVENT.LABOR_THANKS_DAY] = LaborThanksDay,
        [CT_EVENT.INFO_CONFUSION] = InfoConfusion,
        [CT_EVENT.EARTHQUAKE] = Earthquake,
        [CT_EVENT.STRIKE] = Strike,
        [CT_EVENT.TORNADO] = Tornado,
        [CT_EVENT.SCANDAL] = Scandal,
        [CT_EVENT.INFO_LEAK] = InfoLeak,
        [CT_EVENT.GOLD_RUSH] = GoldRush,
        [CT_EVENT.OIL_DRILLING] = OilDrilling,
        [CT_EVENT.FOUND_PAINTING] = FoundPainting,
        [CT_EVENT.FOUND_FOSSIL] = FoundFossil,
        [CT_EVENT.HOT_SPRING] = HotSpring,
        [CT_EVENT.BABY_BOOM] = BabyBoom,
        [CT_EVENT.INDUSTRIAL_REVOLUTION] = IndustrialRevolution,
        [CT_EVENT.DIPLOMACY] = Diplomacy,
        [CT_EVENT.ATTRACT] = Attract,
        [CT_EVENT.DONATIONS_INDIVIDUAL] = a => GiftBox(a, 160, 190, 1.6f),
        [CT_EVENT.DONATIONS_COMPANY] = DonationsCompany,
        [CT_EVENT.ACCEPT_REFUGEES] = AcceptRefugees,
        [CT_EVENT.JACKPOT] = Jackpot,
        [CT_EVENT.OLYMPIC] = Olympic,
        [CT_EVENT.ANIMAL_BOOM] = AnimalBoom,
        [CT_EVENT.MOVIE_BOOM] = MovieBoom,
        [CT_EVENT.SCIENCE_ADVANCES] = ScienceAdvances,
    };

    private static void InflaDefla(Art a)
    {
        // The string starts at (160, 214), the lowest point of the balloon, and is drawn first so
        // that balloon and knot cover its end. Move one and the other has to follow.
        using var str = new SKPath();
        str.MoveTo(160, 214); str.CubicTo(150, 240, 176, 256, 160, 290);
        a.StrokePath(str, Palette.Ink, 1f);
        var rubber = Palette.Hex("#F0605D");
        a.Shape(rubber, p => { p.MoveTo(160, 214); p.CubicTo(80, 190, 80, 50, 160, 50); p.CubicTo(240, 50, 240, 190, 160, 214); p.Close(); });
        a.Poly(Palette.Dark(rubber, 0.1f), 152, 222, 168, 222, 160, 210);
        using var gloss = Shapes.Oval(160, 130, 70, 80);
        a.Gloss(gloss, 0.3f);
        a.At(160, 128, 0.8f, () => Motifs.Coin(a));
        a.At(62, 110, 0.6f, () => Motifs.Arrow(a, Palette.Hex("#3B82F6"), up: true));
        a.At(258, 200, 0.6f, () => Motifs.Arrow(a, Palette.Red, up: false));
    }

    private static void NewVirus(Art a)
    {
        a.At(150, 170, 1.7f, () => Motifs.Virus(a, Palette.VirusGreen));
        a.At(262, 84, 0.6f, () => Motifs.Virus(a, Palette.Hex("#8BD06B")));
        a.At(62, 254, 0.5f, () => Motifs.Virus(a, Palette.Hex("#8BD06B")));
    }

    private static void DecBirthRates(Art a)
    {
        // Despite its name this is the pink of the cradle; the rockers take Palette.Wood.
        var wood = Palette.Hex("#F2B8C6");
        using var rocker = new SKPath();
        rocker.MoveTo(50, 240); rocker.QuadTo(160, 290, 270, 240);
        a.StrokePath(rocker, Palette.Ink, 3.6f);
        a.StrokePath(rocker, Palette.Wood, 2f);
        a.Shape(wood, p => { p.MoveTo(70, 160); p.LineTo(250, 160); p.CubicTo(250, 230, 220, 250, 160, 250); p.CubicTo(100, 250, 70, 230, 70, 160); p.Close(); });
        a.Shape(Palette.Light(wood, 0.5f), p => { p.MoveTo(60, 160); p.CubicTo(60, 110, 130, 100, 140, 160); p.Close(); });
        for (var i = 0; i < 5; i++) a.Line(Palette.Dark(wood, 0.1f), 0.8f, 160 + i * 18, 172, 160 + i * 18, 236);
        // The rail covers y 154 to 168 and hides the line at 160 where hood and body meet, so it
        // comes after both.
        a.Rect(62, 154, 196, 14, 6, Palette.Light(wood, 0.3f));
        a.At(252, 90, 0.75f, () => Motifs.Arrow(a, Palette.Red, up: false));
    }

    private static void LaborThanksDay(Art a)
    {
        var blue = Palette.Hex("#3B82F6");
        // The ribbon tails go first because the rosette, reaching down to about 234, has to hide
        // their upper ends.
        a.Poly(blue, 120, 190, 90, 290, 120, 272, 140, 296, 160, 200);
        a.Poly(Palette.Red, 160, 200, 180, 296, 200, 272, 230, 290, 200, 190);
        using var rosette = Shapes.Scalloped(160, 140, 94, 16, 14);
        a.Fill(rosette, Palette.GoldLight);
        a.Circle(160, 140, 64, Palette.Gold);
        a.Circle(160, 140, 54, Palette.Cream, outline: false);
        // The helmet lies wholly above its own origin, from y -52 to -12, so the origin is put
        // below the medal's centre: at scale 1.3 it covers y 104 to 156 on a disc centred at 140.
        a.At(160, 172, 1.3f, () =>
        {
            a.Shape(Palette.Yellow, p => { p.MoveTo(-32, -20); p.CubicTo(-32, -62, 32, -62, 32, -20); p.Close(); });
            a.Rect(-40, -24, 80, 12, 5, Palette.Yellow);
            a.Rect(-6, -52, 12, 28, 4, Palette.Orange);
        });
    }

    private static void InfoConfusion(Art a)
    {
        // Draws a sheet around its own middle so it can be turned in place; the three calls
        // overlap in order, the last sheet on top. The text lines run from y -36 to 28, inside the
        // sheet's 56 either way.
        void Paper(float x, float y, float rot) => a.At(x, y, 1f, () =>
        {
            a.Rect(-44, -56, 88, 112, 6, Palette.White);
            for (var i = 0; i < 5; i++) a.Line(Palette.Silver, 1f, -30, -36 + i * 16, 30, -36 + i * 16);
        }, rot);
        Paper(110, 176, -20);
        Paper(214, 164, 16);
        Paper(160, 200, 4);
        using var tangle = new SKPath();
        tangle.MoveTo(60, 120);
        tangle.CubicTo(140, 40, 240, 80, 180, 140);
        tangle.CubicTo(120, 200, 60, 150, 130, 120);
        tangle.CubicTo(200, 90, 280, 200, 200, 240);
        tangle.CubicTo(150, 264, 100, 230, 150, 214);
        a.StrokePath(tangle, Palette.Ink, 2.2f);
        a.StrokePath(tangle, Palette.Hex("#E5484D"), 1f);
        QuestionMark(a, 60, 70, Palette.Purple);
        QuestionMark(a, 264, 90, Palette.Hex("#3B82F6"));
    }

    /// <summary>
    /// (x, y) is a point inside the mark, not its corner: the hook starts at (x - 14, y - 10), its
    /// stem ends at y + 14 and the dot sits at y + 30.
    /// </summary>
    private static void QuestionMark(Art a, float x, float y, SKColor color)
    {
        using var hook = new SKPath();
        hook.MoveTo(x - 14, y - 10); hook.CubicTo(x - 14, y - 34, x + 18, y - 34, x + 16, y - 12);
        hook.CubicTo(x + 14, y, x, y, x, y + 14);
        a.StrokePath(hook, Palette.Ink, 3.4f);
        a.StrokePath(hook, color, 1.8f);
        a.Circle(x, y + 30, 6, color);
    }

    private static void Earthquake(Art a)
    {
        // The facing edges of the two halves zigzag in parallel: at the paired corners x is 150
        // and 172, 138 and 160, 160 and 182, 146 and 168, so the crack stays 22 wide. A change to
        // one edge needs the same change in the other.
        a.Shape(Palette.Earth, p => { p.MoveTo(26, 200); p.LineTo(150, 190); p.LineTo(138, 214); p.LineTo(160, 234); p.LineTo(146, 270); p.LineTo(40, 270); p.Close(); });
        a.Shape(Palette.Earth, p => { p.MoveTo(172, 186); p.LineTo(294, 196); p.LineTo(282, 270); p.LineTo(168, 270); p.LineTo(182, 236); p.LineTo(160, 212); p.Close(); });
        a.Shape(Palette.Grass, p => { p.MoveTo(26, 200); p.LineTo(150, 190); p.LineTo(146, 204); p.LineTo(28, 214); p.Close(); });
        a.Shape(Palette.Grass, p => { p.MoveTo(172, 186); p.LineTo(294, 196); p.LineTo(292, 210); p.LineTo(166, 200); p.Close(); });
        a.At(92, 150, 1f, () =>
        {
            a.Rect(-36, -20, 72, 54, 4, Palette.Wall);
            a.Poly(Palette.Roof, -46, -16, 0, -56, 46, -16);
            a.Rect(-10, 8, 20, 26, 3, Palette.Wood);
        }, -10);
        a.At(236, 150, 1f, () =>
        {
            a.Rect(-30, -30, 60, 66, 4, Palette.Hex("#CFE0F5"));
            a.Rect(-18, -18, 14, 14, 2, Palette.Window);
            a.Rect(4, -18, 14, 14, 2, Palette.Window);
            a.Rect(-18, 6, 14, 14, 2, Palette.Window);
            a.Rect(4, 6, 14, 14, 2, Palette.Window);
        }, 9);
        foreach (var side in new[] { -1f, 1f })
        {
            // The factor side mirrors the shock lines about the middle: x is 20 on the left and
            // 300 on the right, and subtracting side times an offset bends both towards the
            // centre.
            var x = 160 + side * 140;
            a.Line(Palette.Ink, 1f, x, 90, x - side * 10, 110, x, 130);
            a.Line(Palette.Ink, 1f, x - side * 16, 70, x - side * 26, 90, x - side * 16, 110);
        }
        a.Line(Palette.Ink, 1f, 130, 70, 140, 56);
        a.Line(Palette.Ink, 1f, 190, 70, 180, 56);
    }

    private static void Strike(Art a)
    {
        SKColor[] shirts = [Palette.Hex("#3B82F6"), Palette.Orange, Palette.Green];
        for (var i = 0; i < 3; i++)
        {
            var x = 80 + i * 80f;
            // The middle sign is raised by 26. The signs are 88 wide but stand 80 apart, so
            // neighbours overlap by 8 and the later one lies in front.
            var top = i == 1 ? 60f : 86f;
            a.At(x, 252, 0.9f, () => Motifs.Person(a, shirts[i]));
            // x + 26 is the middle of the sign, which runs from x - 18 to x + 70. The pole starts
            // 2 above the sign's lower edge, so the sign drawn next hides the joint.
            a.Bar(Palette.Wood, 1.2f, x + 26, top + 60, x + 26, 240);
            a.Rect(x - 18, top, 88, 62, 6, Palette.White);
            a.Rect(x - 10, top + 8, 72, 12, 3, Palette.Red, outline: false);
            a.Rect(x - 10, top + 28, 50, 8, 3, Palette.Silver, outline: false);
            a.Rect(x - 10, top + 42, 60, 8, 3, Palette.Silver, outline: false);
        }
    }

    private static void Tornado(Art a)
    {
        var grey = Palette.Hex("#9AA5B8");
        // Each row is centre x, centre y, half width and half height. The first spans 60 to 280,
        // the same as the funnel's upper corners; further down the rings shrink and their centres
        // drift left and back, which gives the bend.
        float[][] rings = [[170, 70, 110, 22], [160, 104, 88, 18], [150, 136, 68, 16], [146, 166, 50, 13], [150, 194, 34, 11], [160, 220, 22, 9], [172, 244, 13, 7]];
        a.Shape(grey, p =>
        {
            p.MoveTo(60, 70); p.CubicTo(80, 160, 150, 200, 180, 252); p.LineTo(186, 246);
            p.CubicTo(190, 200, 250, 140, 280, 70); p.Close();
        });
        foreach (var r in rings)
            a.Oval(r[0], r[1], r[2], r[3], Palette.Light(grey, 0.25f));
        a.At(250, 196, 1f, () => a.Rect(-14, -5, 28, 10, 2, Palette.Wood), 30);
        a.At(80, 220, 1f, () => a.Rect(-12, -4, 24, 8, 2, Palette.Wood), -40);
        a.Oval(236, 140, 9, 5, Palette.Leaf);
        a.Oval(70, 160, 8, 5, Palette.Leaf);
        a.Oval(160, 262, 50, 8, Palette.Earth.WithAlpha(160), outline: false);
    }

    private static void Scandal(Art a)
    {
        // The newspaper is one tilted group around its middle; the red burst and the exclamation
        // mark stay outside it and so remain upright.
        a.At(150, 170, 1f, () =>
        {
            a.Rect(-100, -100, 200, 200, 6, Palette.White);
            a.Rect(-84, -84, 168, 36, 3, Palette.Oil, outline: false);
            a.Rect(-84, -36, 80, 64, 3, Palette.Hex("#BFD3E8"));
            a.Circle(-44, -10, 12, Palette.Steel, outline: false);
            a.Rect(-62, 6, 36, 22, 8, Palette.Steel, outline: false);
            for (var i = 0; i < 5; i++) a.Line(Palette.Silver, 1f, 8, -30 + i * 14, 84, -30 + i * 14);
            for (var i = 0; i < 4; i++) a.Line(Palette.Silver, 1f, -84, 44 + i * 14, 84, 44 + i * 14);
        }, -6);
        using var burst = Shapes.Star(246, 86, 52, 32, 12);
        a.Fill(burst, Palette.Red);
        a.Rect(240, 56, 12, 38, 5, Palette.White, outline: false);
        a.Circle(246, 108, 7, Palette.White, outline: false);
    }

    private static void InfoLeak(Art a)
    {
        a.Rect(50, 80, 220, 140, 10, Palette.White);
        a.Line(Palette.Ink, 1f, 54, 86, 160, 160, 266, 86);
        // The dark tear starts and ends on y 220, the envelope's lower edge, and has no outline,
        // which would make it look like an object lying on top.
        a.Shape(Palette.Oil, p => { p.MoveTo(200, 220); p.LineTo(214, 196); p.LineTo(206, 184); p.LineTo(222, 166); p.LineTo(232, 184); p.LineTo(226, 200); p.LineTo(240, 220); p.Close(); }, outline: false);
        void Drop(float x, float y, float s) => a.At(x, y, s, () =>
            a.Shape(Palette.Hex("#4FA8E0"), p => { p.MoveTo(0, -20); p.CubicTo(16, 0, 14, 16, 0, 16); p.CubicTo(-14, 16, -16, 0, 0, -20); p.Close(); }));
        Drop(220, 244, 1f);
        Drop(244, 272, 0.8f);
        Drop(204, 280, 0.7f);
        a.At(90, 250, 1f, () =>
        {
            a.Rect(-22, -28, 44, 56, 4, Palette.Cream);
            for (var i = 0; i < 3; i++) a.Line(Palette.Silver, 0.9f, -12, -12 + i * 12, 12, -12 + i * 12);
        }, -18);
        a.Circle(160, 150, 16, Palette.Red);
    }

    private static void Nugget(Art a, float x, float y, float s) => a.At(x, y, s, () =>
    {
        a.Shape(Palette.Gold, p => { p.MoveTo(-30, 10); p.LineTo(-22, -16); p.LineTo(4, -26); p.LineTo(28, -12); p.LineTo(32, 12); p.LineTo(8, 24); p.LineTo(-18, 22); p.Close(); });
        a.FlatPoly(Palette.GoldLight, -22, -14, 4, -24, 12, -6, -12, 0);
    });

    private static void GoldRush(Art a)
    {
        a.Oval(160, 214, 120, 46, Palette.Steel);
        // The inner oval sits 8 higher than the outer one, so the rim is 6 wide at the back and 22
        // at the front, which makes the pan look tilted towards the viewer.
        a.Oval(160, 206, 96, 32, Palette.Hex("#6F7C8C"), outline: false);
        Nugget(a, 124, 200, 1f);
        Nugget(a, 184, 196, 1.2f);
        Nugget(a, 152, 222, 0.8f);
        // At scale 2 this nugget covers y 66 to 166 and just clears the pan, whose upper edge is
        // at 168.
        Nugget(a, 160, 118, 2f);
        a.Sparkle(110, 80, 18);
        a.Sparkle(230, 100, 22);
        a.Sparkle(200, 60, 12);
    }

    private static void OilDrilling(Art a)
    {
        // The jet ends at y 232 and is drawn first, so that the wellhead, from 212 down, hides its
        // cut-off foot.
        a.Shape(Palette.Oil, p =>
        {
            p.MoveTo(144, 232); p.CubicTo(140, 160, 120, 90, 70, 80); p.CubicTo(100, 40, 220, 40, 250, 80);
            p.CubicTo(200, 90, 180, 160, 176, 232); p.Close();
        });
        a.Line(Palette.White.WithAlpha(150), 1f, 158, 220, 154, 120);
        foreach (var (x, y, s) in new[] { (64f, 120f, 1f), (256f, 116f, 1f), (46f, 170f, 0.7f), (274f, 166f, 0.7f), (100f, 40f, 0.6f), (220f, 36f, 0.6f) })
            a.At(x, y, s, () => a.Shape(Palette.Oil, p => { p.MoveTo(0, -18); p.CubicTo(14, 0, 12, 14, 0, 14); p.CubicTo(-12, 14, -14, 0, 0, -18); p.Close(); }));
        a.Rect(124, 228, 72, 22, 4, Palette.Steel);
        a.Rect(136, 212, 48, 20, 4, Palette.Hex("#D9534F"));
        a.Oval(160, 262, 120, 14, Palette.Earth);
        a.Oval(230, 262, 40, 8, Palette.Oil, outline: false);
    }

    private static void FoundPainting(Art a)
    {
        // Frame, inner band and canvas are nested by 12 and then 10 on each side, ending at x 86
        // to 234 and y 76 to 254. The shoulders below also stop at 254, so the figure is cut off
        // by the frame.
        a.Rect(64, 54, 192, 222, 10, Palette.Gold);
        a.Rect(76, 66, 168, 198, 6, Palette.GoldLight, outline: false);
        a.Rect(86, 76, 148, 178, 3, Palette.Hex("#8BB8A8"));
        a.Shape(Palette.Hex("#6B3F6E"), p => { p.MoveTo(104, 254); p.CubicTo(104, 196, 216, 196, 216, 254); p.Close(); });
        a.Oval(160, 154, 34, 42, Palette.Skin);
        // Two arcs share their ends and enclose only a crescent, about y 115 to 137 in the middle,
        // so the hair can be drawn after the face and still leave it open.
        a.Shape(Palette.Hex("#4A3226"), p => { p.MoveTo(124, 160); p.CubicTo(114, 100, 206, 100, 196, 160); p.CubicTo(190, 130, 130, 130, 124, 160); p.Close(); });
        a.Ink(146, 150, 150, 150);
        a.Ink(170, 150, 174, 150);
        a.Ink(150, 172, 160, 176, 170, 172);
        foreach (var (x, y) in new[] { (64f, 54f), (256f, 54f), (64f, 276f), (256f, 276f) })
            a.Circle(x, y, 12, Palette.GoldLight);
        a.Sparkle(276, 130, 18);
        a.Sparkle(44, 200, 14);
    }

    private static void FoundFossil(Art a)
    {
        a.Shape(Palette.Stone, p => { p.MoveTo(40, 150); p.LineTo(90, 70); p.LineTo(220, 60); p.LineTo(286, 140); p.LineTo(260, 250); p.LineTo(90, 262); p.Close(); });
        a.Shape(Palette.Light(Palette.Stone, 0.3f), p => { p.MoveTo(90, 70); p.LineTo(220, 60); p.LineTo(200, 90); p.LineTo(100, 96); p.Close(); }, outline: false);
        using var shell = new SKPath();
        const float cx = 166, cy = 164;
        // The shell is a spiral of 221 points: t grows to 3.4 pi, 1.7 turns, while the radius
        // grows from 6 to 6 + 10.68 * 7.2, about 83, just past the disc of radius 80. Dividing by
        // 220f matters, since whole-number division would give 0 until the last step.
        for (var i = 0; i <= 220; i++)
        {
            var t = i / 220f * 3.4f * MathF.PI;
            var r = 6 + t * 7.2f;
            var (x, y) = (cx + r * MathF.Cos(t), cy + r * MathF.Sin(t));
            if (i == 0) shell.MoveTo(x, y); else shell.LineTo(x, y);
        }
        a.Circle(cx, cy, 80, Palette.Hex("#E9D3A8"));
        a.StrokePath(shell, Palette.Hex("#A0784C"), 2f);
        for (var i = 0; i < 16; i++)
        {
            // Sixteen ribs, 22.5 degrees apart, run from radius 58 to 78 and so stop short of the
            // disc's edge.
            var t = i / 16f * 2 * MathF.PI;
            a.Line(Palette.Hex("#A0784C"), 0.8f, cx + 58 * MathF.Cos(t), cy + 58 * MathF.Sin(t), cx + 78 * MathF.Cos(t), cy + 78 * MathF.Sin(t));
        }
        a.At(256, 250, 1f, () =>
        {
            a.Bar(Palette.Wood, 1.6f, 0, 0, 30, 30);
            a.Rect(-18, -26, 30, 28, 5, Palette.Hex("#F2C94C"));
        }, -45);
    }

    private static void HotSpring(Art a)
    {
        a.Oval(160, 226, 130, 44, Palette.Stone);
        a.Oval(160, 220, 108, 32, Palette.Light(Palette.Water, 0.35f), outline: false);
        // The water was filled without an outline, so the same oval is built again to give it a
        // thin one; the numbers have to match those of the fill.
        using var pool = Shapes.Oval(160, 220, 108, 32);
        a.Outline(pool, 0.6f);
        foreach (var (x, y, r) in new[] { (40f, 222f, 18f), (66f, 250f, 16f), (260f, 250f, 16f), (284f, 220f, 18f), (110f, 262f, 14f), (210f, 264f, 14f) })
            a.Circle(x, y, r, Palette.Rock);
        Motifs.Steam(a, 120, 212, 110);
        Motifs.Steam(a, 160, 204, 140);
        Motifs.Steam(a, 200, 212, 110);
        a.At(262, 190, 1f, () =>
        {
            a.Shape(Palette.Wood, p => { p.MoveTo(-22, -20); p.LineTo(22, -20); p.LineTo(18, 20); p.LineTo(-18, 20); p.Close(); });
            a.Line(Palette.WoodDark, 1f, -20, -6, 20, -6);
            a.Line(Palette.WoodDark, 1f, -19, 8, 19, 8);
        });
    }

    private static void BabyBoom(Art a)
    {
        // The strap is drawn first, so the pink bundle covers its lower end at (224, 198).
        using var strap = new SKPath();
        strap.MoveTo(238, 132); strap.LineTo(224, 198);
        a.StrokePath(strap, Palette.Ink, 1f);
        a.Shape(Palette.Pink, p => { p.MoveTo(196, 200); p.CubicTo(186, 250, 260, 270, 262, 214); p.CubicTo(252, 196, 220, 190, 196, 200); p.Close(); });
        a.Circle(234, 222, 13, Palette.Skin);
        a.Poly(Palette.Pink, 200, 202, 224, 186, 250, 202);
        a.Shape(Palette.White, p => { p.MoveTo(50, 150); p.CubicTo(60, 110, 140, 110, 170, 120); p.CubicTo(190, 126, 200, 140, 180, 160); p.CubicTo(150, 180, 80, 180, 50, 150); p.Close(); });
        a.Shape(Palette.Hex("#E9ECF1"), p => { p.MoveTo(90, 134); p.CubicTo(110, 70, 160, 50, 200, 60); p.CubicTo(170, 80, 150, 110, 150, 140); p.Close(); });
        a.Shape(Palette.Ink, p => { p.MoveTo(180, 62); p.CubicTo(192, 60, 200, 60, 200, 60); p.CubicTo(190, 70, 184, 76, 178, 84); p.Close(); });
        a.Bar(Palette.White, 2.4f, 166, 128, 200, 100);
        a.Circle(206, 96, 14, Palette.White);
        a.Poly(Palette.Orange, 214, 92, 260, 128, 214, 104);
        a.Circle(208, 92, 3, Palette.Ink, outline: false);
        a.Poly(Palette.Ink, 50, 150, 24, 146, 40, 164);
        // The legs start at y 172, just inside the belly, whose lower edge is at about 174 here.
        a.Line(Palette.Orange, 0.9f, 110, 172, 104, 206);
        a.Line(Palette.Orange, 0.9f, 124, 172, 126, 208);
    }

    private static void IndustrialRevolution(Art a)
    {
        var brick = Palette.Hex("#C8614B");
        // The chimneys reach down to y 180, below the roof line, so the factory front drawn later
        // closes them off without a gap.
        a.Rect(70, 70, 26, 110, 3, brick);
        a.Rect(112, 90, 24, 90, 3, brick);
        foreach (var (x, y, r) in new[] { (84f, 56f, 16f), (100f, 36f, 14f), (126f, 76f, 13f), (140f, 58f, 11f) })
            a.Circle(x, y, r, Palette.Hex("#DDE2EA"));
        a.Shape(Palette.Hex("#E9D6B5"), p =>
        {
            // The roof is four teeth of 50 by 30: it climbs from 170 to 140 over each 50 units and
            // then drops straight down.
            p.MoveTo(40, 262); p.LineTo(40, 170); p.LineTo(90, 140); p.LineTo(90, 170); p.LineTo(140, 140); p.LineTo(140, 170);
            p.LineTo(190, 140); p.LineTo(190, 170); p.LineTo(240, 140); p.LineTo(240, 262); p.Close();
        });
        for (var i = 0; i < 4; i++) a.Rect(54 + i * 46, 196, 28, 22, 3, Palette.Window);
        a.At(236, 212, 1.2f, () => Motifs.Gear(a, Palette.Hex("#F2C94C"), 50, 10));
        a.At(206, 150, 0.6f, () => Motifs.Gear(a, Palette.Steel, 40, 8));
    }

    private static void Diplomacy(Art a)
    {
        a.At(160, 130, 1.9f, () => Motifs.Globe(a));
        a.At(160, 222, 1.5f, () => Motifs.Handshake(a, Palette.Hex("#3B82F6"), Palette.Orange));
    }

    private static void Attract(Art a)
    {
        // The magnet is written upright with its poles at the top and turned by 90 degrees, so
        // they face right: the tips at y -80 end up at about x 198.
        a.At(118, 170, 1f, () =>
        {
            a.Shape(Palette.Red, p =>
            {
                p.MoveTo(-70, -60); p.LineTo(-30, -60); p.LineTo(-30, 10); p.CubicTo(-30, 50, 30, 50, 30, 10);
                p.LineTo(30, -60); p.LineTo(70, -60); p.LineTo(70, 10); p.CubicTo(70, 104, -70, 104, -70, 10); p.Close();
            });
            a.Rect(-70, -80, 40, 24, 3, Palette.Silver);
            a.Rect(30, -80, 40, 24, 3, Palette.Silver);
        }, 90);
        foreach (var r in new[] { 40f, 64f })
        {
            using var arc = new SKPath();
            // Angles count from the right-hand side, so starting at -50 and sweeping 100 centres
            // the arc on the horizontal. Its rightmost point is at 180 + r, which gives 220 and
            // 244.
            arc.AddArc(new SKRect(180 - r, 170 - r * 1.4f, 180 + r, 170 + r * 1.4f), -50, 100);
            a.StrokePath(arc, Palette.Ink, 1f);
        }
        a.At(262, 126, 0.6f, () => Motifs.Person(a, Palette.Hex("#3B82F6")));
        a.At(270, 220, 0.6f, () => Motifs.Person(a, Palette.Green));
        a.At(246, 176, 0.4f, () => Motifs.Coin(a));
    }

    /// <summary>
    /// Shared by the individual donation card at scale 1.6 and DonationsCompany at 0.95. The lid
    /// ends at y -12 and overlaps the box from -18, so no gap can open between them at either size.
    /// </summary>
    public static void GiftBox(Art a, float x, float y, float s) => a.At(x, y, s, () =>
    {
        var box = Palette.Hex("#E5484D");
        var ribbon = Palette.GoldLight;
        a.Rect(-50, -18, 100, 66, 5, box);
        a.Rect(-58, -38, 116, 26, 5, Palette.Light(box, 0.12f));
        a.Rect(-9, -38, 18, 86, 0, ribbon);
        a.Shape(ribbon, p => { p.MoveTo(0, -38); p.CubicTo(-20, -72, -52, -60, -34, -44); p.CubicTo(-24, -38, -10, -38, 0, -38); p.Close(); });
        a.Shape(ribbon, p => { p.MoveTo(0, -38); p.CubicTo(20, -72, 52, -60, 34, -44); p.CubicTo(24, -38, 10, -38, 0, -38); p.Close(); });
        // The knot hides the point (0, -38) where the mirrored loops meet.
        a.Circle(0, -40, 8, Palette.Gold);
    });

    private static void DonationsCompany(Art a)
    {
        a.At(120, 262, 1f, () => Motifs.Building(a, 120, 210, Palette.Hex("#CFE0F5"), Palette.Hex("#5B6C8F")));
        GiftBox(a, 228, 214, 0.95f);
        a.Sparkle(262, 120, 16);
    }

    private static void AcceptRefugees(Art a)
    {
        a.Shape(Palette.Hex("#F0D9A0"), p => { p.MoveTo(130, 262); p.LineTo(148, 150); p.LineTo(172, 150); p.LineTo(190, 262); p.Close(); }, outline: false);
        a.Rect(40, 140, 30, 122, 4, Palette.Stone);
        a.Rect(250, 140, 30, 122, 4, Palette.Stone);
        a.Circle(55, 132, 16, Palette.Stone);
        a.Circle(265, 132, 16, Palette.Stone);
        var iron = Palette.Hex("#5E6A85");
        a.Poly(Palette.Light(iron, 0.75f), 70, 150, 118, 170, 118, 258, 70, 262);
        a.Poly(Palette.Light(iron, 0.75f), 250, 150, 202, 170, 202, 258, 250, 262);
        for (var i = 1; i < 4; i++)
        {
            // Each bar moves 12 in and 5 down, the slope of the leaf's upper edge from (70, 150)
            // to (118, 170), so the bars start exactly on it. Counting from 1 keeps the first bar
            // off the post.
            a.Line(iron, 1f, 70 + i * 12, 150 + i * 5, 70 + i * 12, 261);
            a.Line(iron, 1f, 250 - i * 12, 150 + i * 5, 250 - i * 12, 261);
        }
        a.At(142, 212, 0.75f, () => Motifs.Person(a, Palette.Orange));
        a.At(182, 204, 0.65f, () => Motifs.Person(a, Palette.Hex("#3B82F6")));
        a.At(166, 236, 0.5f, () => Motifs.Person(a, Palette.Green));
        using var heart = new SKPath();
        heart.MoveTo(160, 116); heart.CubicTo(120, 90, 140, 54, 160, 74); heart.CubicTo(180, 54, 200, 90, 160, 116); heart.Close();
        a.Fill(heart, Palette.Pink);
    }

    private static void Seven(Art a, float x, float y)
    {
        a.Line(Palette.Ink, 3.6f, x - 14, y - 18, x + 14, y - 18, x - 4, y + 20);
        a.Line(Palette.Red, 2f, x - 14, y - 18, x + 14, y - 18, x - 4, y + 20);
    }

    private static void Jackpot(Art a)
    {
        var body = Palette.Hex("#E5484D");
        a.Bar(Palette.Steel, 1.4f, 262, 140, 280, 80);
        a.Circle(282, 74, 14, Palette.Red);
        a.Rect(48, 60, 214, 200, 16, body);
        a.Rect(70, 40, 170, 36, 12, Palette.Gold);
        a.Rect(64, 100, 182, 80, 8, Palette.Oil);
        for (var i = 0; i < 3; i++)
        {
            a.Rect(72 + i * 58, 108, 50, 64, 6, Palette.White);
            // 97 is the middle of the first window, 72 + 25, and 140 that of its height, 108 + 32;
            // the digit then moves by 58 with its window.
            Seven(a, 97 + i * 58, 140);
        }
        a.Rect(92, 204, 126, 30, 8, Palette.Dark(body, 0.3f));
        foreach (var (x, y) in new[] { (120f, 262f), (158f, 270f), (196f, 260f), (140f, 286f), (180f, 290f) })
            a.At(x, y, 0.3f, () => Motifs.Coin(a));
        a.Sparkle(40, 60, 16);
        a.Sparkle(288, 200, 14);
    }

    private static void Olympic(Art a)
    {
        var blue = Palette.Hex("#3B82F6");
        SKColor[] colours = [blue, Palette.Yellow, Palette.Green];
        for (var i = 0; i < 3; i++)
        {
            // i % 2 lowers only the middle ring, to y 80. Centres are then about 59 apart against
            // 56 for two radii, so the rings meet side by side without interlocking.
            using var ring = Shapes.Oval(104 + i * 56, 62 + (i % 2) * 18, 28, 28);
            a.StrokePath(ring, Palette.Ink, 3.2f);
            a.StrokePath(ring, colours[i], 1.8f);
        }
        // The bands cross and run down to y 168; the medal starts at 146 and hides their ends, so
        // it has to come later.
        a.Poly(blue, 122, 112, 150, 112, 172, 168, 144, 168);
        a.Poly(Palette.Red, 198, 112, 170, 112, 148, 168, 176, 168);
        a.Circle(160, 210, 64, Palette.Gold);
        a.Circle(160, 210, 48, Palette.GoldLight, outline: false);
        // Holds a five-pointed star, despite its name.
        using var laurel = Shapes.Star(160, 210, 30, 14, 5);
        a.Fill(laurel, Palette.Gold);
        a.Sparkle(250, 180, 16);
    }

    private static void AnimalBoom(Art a)
    {
        var paw = Palette.Hex("#A0623F");
        a.Shape(paw, p => { p.MoveTo(160, 150); p.CubicTo(220, 150, 250, 220, 220, 250); p.CubicTo(200, 270, 180, 250, 160, 250); p.CubicTo(140, 250, 120, 270, 100, 250); p.CubicTo(70, 220, 100, 150, 160, 150); p.Close(); });
        a.Oval(82, 130, 24, 32, paw);
        a.Oval(130, 92, 24, 34, paw);
        a.Oval(190, 92, 24, 34, paw);
        a.Oval(238, 130, 24, 32, paw);
        using var heart = new SKPath();
        heart.MoveTo(160, 234); heart.CubicTo(124, 210, 140, 176, 160, 194); heart.CubicTo(180, 176, 196, 210, 160, 234); heart.Close();
        a.Fill(heart, Palette.Pink, outline: false);
    }

    private static void MovieBoom(Art a)
    {
        using var strip = new SKPath();
        strip.MoveTo(130, 210); strip.CubicTo(180, 280, 250, 270, 290, 200);
        a.StrokePath(strip, Palette.Ink, 7.4f);
        a.StrokePath(strip, Palette.Oil, 6f);
        // Has to follow the same curve as strip, since the dashes drawn along it are the film's
        // frames.
        using var frames = new SKPath();
        frames.MoveTo(130, 210); frames.CubicTo(180, 280, 250, 270, 290, 200);
        using var dash = SKPathEffect.CreateDash([18, 12], 0);
        // The dash effect needs a paint of its own. Multiplying by a.Stroke keeps it in step with
        // the card's outline: 6 * 3.4 = 20.4 wide, with 18 on and 12 off along the curve.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = a.Stroke * 3.4f, Color = Palette.Sky, PathEffect = dash };
        a.Canvas.DrawPath(frames, paint);
        a.Circle(130, 140, 96, Palette.Steel);
        a.Circle(130, 140, 80, Palette.Silver, outline: false);
        for (var i = 0; i < 6; i++)
        {
            var t = i * MathF.PI / 3;
            a.Circle(130 + 48 * MathF.Cos(t), 140 + 48 * MathF.Sin(t), 20, Palette.Hex("#6F7C8C"));
        }
        a.Circle(130, 140, 14, Palette.Oil);
        using var star = Shapes.Star(258, 78, 36, 15, 5);
        a.Fill(star, Palette.GoldLight);
    }

    private static void ScienceAdvances(Art a)
    {
        var orbit = Palette.Hex("#3B82F6");
        foreach (var rot in new[] { 0f, 60f, 120f })
        {
            a.At(160, 160, 1f, () =>
            {
                using var o = Shapes.Oval(0, 0, 120, 44);
                a.StrokePath(o, Palette.Ink, 3f);
                a.StrokePath(o, orbit, 1.6f);
            }, rot);
        }
        // A second loop, so that each electron lies above all three orbits. (120, 0) is the end of
        // the oval's long axis, and the same rotation keeps it on its own orbit.
        foreach (var rot in new[] { 0f, 60f, 120f })
            a.At(160, 160, 1f, () => a.Circle(120, 0, 12, Palette.GoldLight), rot);
        a.Circle(160, 160, 28, Palette.Red);
        a.Circle(152, 152, 8, Palette.Light(Palette.Red, 0.5f), outline: false);
    }
}
