/*
 * Draws the small facility cards, each as a shop front, an interior or a typical object. A table
 * maps CT_S_FAC values to drawing actions: some call Scenery directly, while others are private
 * methods that may combine Scenery, Motifs and local helpers such as Amphora, Mask, PlusSign and
 * Note. Only the prefix, tint and table are overridden, so anything behind the drawings is left to
 * the base class. The code keeps no state between drawings and relies on call order for depth,
 * with the rearmost parts drawn first.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Small facilities: shops and venues, each a building or the object it is known by.</summary>
public sealed class SmallFacilityPainter : CardPainter<CT_S_FAC>
{
    protected override string Prefix => "sfac_";

    protected override SKColor Tint => Palette.SmallFacility;

    /// <summary>
    /// Simple cards reuse the plain form of a Scenery drawing here, while ART_MUSEUM and
    /// HOT_SPRING_RYOKAN go through methods that ask for the richer form and add to it. A repeated
    /// key would replace the earlier entry without an error.
    /// </summary>
    protected override IReadOnlyDictionary<CT_S_FAC, Action<Art>> Kinds { get; } = new Dictionary<CT_S_FAC, Action<Art>>
    {
        [CT_S_FAC.ART_GALLERY] = a => Scenery.Easel(a, 160, 62, 1f, gold: false),
        [CT_S_FAC.ANCIENT_MUSEUM] = AncientMuseum,
        [CT_S_FAC.RYOKAN] = a => Scenery.Ryokan(a, grand: false),
        [CT_S_FAC.MOVIE_THEATER] = MovieTheater,
        [CT_S_FAC.CLINIC] = Clinic,
        [CT_S_FAC.STREET_DOCTOR] = StreetDoctor,
        [CT_S_FAC.THEATER] = Theater,
        [CT_S_FAC.RESTAURANT] = Restaurant,
        [CT_S_FAC.CLOTHES_STORE] = ClothesStore,
        [CT_S_FAC.VARIETY_STORE] = VarietyStore,
        [CT_S_FAC.GAME_CENTER] = GameCenter,
        [CT_S_FAC.BOWLING] = Bowling,
        [CT_S_FAC.KARAOKE] = Karaoke,
        [CT_S_FAC.SUPERMARKET] = Supermarket,
        [CT_S_FAC.JEWELRY_STORE] = JewelryStore,
        [CT_S_FAC.ART_MUSEUM] = ArtMuseum,
        [CT_S_FAC.DINOSAURS_MUSEUM] = DinosaursMuseum,
        [CT_S_FAC.HOT_SPRING_RYOKAN] = HotSpringRyokan,
    };

    private static void AncientMuseum(Art a)
    {
        // The temple is centred at 150 instead of 160, which leaves more room on the right for the
        // jar standing in front of it.
        Scenery.Temple(a, 150, 262, 190, 170, gold: false);
        a.At(236, 222, 0.95f, () => Amphora(a));
    }

    /// <summary>
    /// Drawn around its own origin, so the caller decides place and size through At. The handles
    /// come after the body, and the lip comes last to cover the top of the neck.
    /// </summary>
    private static void Amphora(Art a)
    {
        var clay = Palette.Hex("#D9773A");
        a.Shape(clay, p =>
        {
            p.MoveTo(-10, -46); p.LineTo(10, -46); p.LineTo(10, -32);
            p.CubicTo(40, -22, 40, 20, 12, 40); p.LineTo(14, 48); p.LineTo(-14, 48); p.LineTo(-12, 40);
            p.CubicTo(-40, 20, -40, -22, -10, -32); p.Close();
        });
        a.Line(Palette.Ink, 1f, 10, -38, 26, -38, 26, -16);
        a.Line(Palette.Ink, 1f, -10, -38, -26, -38, -26, -16);
        // The dark band spans 27 to each side, while the body is about 33 wide on each side at
        // that height. It therefore stays inside the curve without a clip.
        a.Rect(-27, -4, 54, 10, 3, Palette.Oil, outline: false);
        a.Line(clay, 0.8f, -20, 1, -12, 1);
        a.Line(clay, 0.8f, -4, 1, 4, 1);
        a.Line(clay, 0.8f, 12, 1, 20, 1);
        a.Rect(-14, -50, 28, 8, 3, Palette.Dark(clay, 0.1f));
    }

    private static void MovieTheater(Art a)
    {
        var wall = Palette.Hex("#D9495A");
        a.Rect(66, 150, 188, 110, 6, wall);
        a.Rect(120, 200, 36, 60, 3, Palette.Window);
        a.Rect(164, 200, 36, 60, 3, Palette.Window);
        a.Rect(76, 206, 32, 42, 3, Palette.Yellow);
        a.Rect(212, 206, 32, 42, 3, Palette.Yellow);
        // The sign overlaps the top 18 units of the wall, which starts at y 150, so it must be
        // drawn after it.
        a.Rect(46, 104, 228, 64, 10, Palette.Hex("#FFE08A"));
        for (var i = 0; i < 12; i++)
        {
            // Twelve bulbs run from x 58 to 261.5, inside the sign's 46 to 274. The two rows sit 8
            // units in from its upper and lower edges.
            a.Circle(58 + i * 18.5f, 112, 4, Palette.White, outline: false);
            a.Circle(58 + i * 18.5f, 160, 4, Palette.White, outline: false);
        }
        a.Rect(70, 122, 180, 28, 3, Palette.Oil);
        for (var i = 0; i < 9; i++)
            a.Rect(76 + i * 19.5f, 128, 12, 16, 2, Palette.Sky, outline: false);
        a.Rect(140, 70, 40, 36, 6, wall);
        using var star = Shapes.Star(160, 66, 26, 11, 5);
        a.Fill(star, Palette.GoldLight);
    }

    private static void Clinic(Art a)
    {
        a.Rect(70, 146, 180, 112, 6, Palette.White);
        a.Poly(Palette.Hex("#7FCFC4"), 54, 150, 160, 84, 266, 150);
        a.Rect(138, 206, 44, 52, 4, Palette.Window);
        a.Ink(160, 206, 160, 258);
        a.Rect(86, 176, 38, 34, 4, Palette.Window);
        a.Rect(196, 176, 38, 34, 4, Palette.Window);
        // Comes after wall and roof because it reaches up to y 146, 4 units past the roof's lower
        // edge at 150.
        PlusSign(a, 160, 168, 22, Palette.Hex("#2DB36F"));
    }

    public static void PlusSign(Art a, float cx, float cy, float r, SKColor color)
    {
        // Half the thickness of an arm, kept in proportion to the reach: r = 22 gives about 8.4,
        // so arms nearly 17 thick. The twelve corners are listed in order around the outline,
        // starting at the top left of the upper arm.
        var t = r * 0.38f;
        a.Poly(color, cx - t, cy - r, cx + t, cy - r, cx + t, cy - t, cx + r, cy - t, cx + r, cy + t, cx + t, cy + t,
            cx + t, cy + r, cx - t, cy + r, cx - t, cy + t, cx - r, cy + t, cx - r, cy - t, cx - t, cy - t);
    }

    private static void StreetDoctor(Art a)
    {
        a.Bar(Palette.WoodDark, 1.6f, 62, 118, 62, 262);
        a.Bar(Palette.WoodDark, 1.6f, 258, 118, 258, 262);
        a.Rect(56, 196, 208, 20, 4, Palette.Wood);
        a.Rect(66, 216, 188, 46, 4, Palette.Hex("#E8C99A"));
        for (var i = 0; i < 6; i++)
        {
            // Strips are 39 wide and 39 apart, so their lower edges meet without gaps from x 44 to
            // 278. Even ones are red and odd ones white. The rail is drawn after the loop to cover
            // their upper ends.
            var x = 44 + i * 39f;
            var color = i % 2 == 0 ? Palette.Hex("#E5484D") : Palette.White;
            a.Shape(color, p => { p.MoveTo(x + 6, 84); p.LineTo(x + 33, 84); p.LineTo(x + 39, 126); p.QuadTo(x + 19.5f, 146, x, 126); p.Close(); });
        }
        a.Rect(40, 72, 240, 16, 6, Palette.Hex("#E5484D"));
        // The handle is drawn before the bag, whose top at y 146 hides the handle's feet at 150.
        a.Shape(Palette.Hex("#5A3B2E"), p => { p.MoveTo(118, 150); p.CubicTo(118, 128, 202, 128, 202, 150); p.LineTo(190, 150); p.CubicTo(190, 140, 130, 140, 130, 150); p.Close(); });
        a.Rect(100, 146, 120, 56, 14, Palette.Hex("#7A4A36"));
        a.Rect(100, 160, 120, 6, 0, Palette.Hex("#5A3B2E"), outline: false);
        // With radius 14 the sign spans y 166 to 194, starting right below the bag's dark strip,
        // which ends at 166.
        PlusSign(a, 160, 180, 14, Palette.White);
    }

    private static void Theater(Art a)
    {
        var curtain = Palette.Hex("#C7354A");
        a.Rect(40, 236, 240, 26, 6, Palette.Wood);
        a.Rect(52, 76, 216, 164, 4, Palette.Hex("#3E3654"));
        // The second curtain mirrors this one about x 160, each x becoming 320 - x: 118 pairs with
        // 202 and 84 with 236. Change both together to keep the stage even.
        a.Shape(curtain, p => { p.MoveTo(40, 76); p.LineTo(118, 76); p.CubicTo(110, 140, 84, 170, 98, 246); p.LineTo(40, 246); p.Close(); });
        a.Shape(curtain, p => { p.MoveTo(280, 76); p.LineTo(202, 76); p.CubicTo(210, 140, 236, 170, 222, 246); p.LineTo(280, 246); p.Close(); });
        a.Line(Palette.Dark(curtain, 0.2f), 0.8f, 64, 90, 66, 236);
        a.Line(Palette.Dark(curtain, 0.2f), 0.8f, 256, 90, 254, 236);
        // Hides the straight upper ends of the curtains at y 76 and ends at y 90, where the fold
        // lines begin.
        a.Rect(34, 62, 252, 28, 8, Palette.Gold);
        a.At(142, 160, 1f, () => Mask(a, Palette.Hex("#FFE08A"), happy: true), -14);
        a.At(184, 172, 1f, () => Mask(a, Palette.Hex("#9CC8F2"), happy: false), 14);
    }

    /// <summary>
    /// Both masks share one face, drawn around its own origin so the caller can tilt it. Only the
    /// eyes and mouth depend on the flag.
    /// </summary>
    private static void Mask(Art a, SKColor face, bool happy)
    {
        a.Shape(face, p => { p.MoveTo(-30, -34); p.QuadTo(0, -44, 30, -34); p.CubicTo(34, 10, 18, 40, 0, 40); p.CubicTo(-18, 40, -34, 10, -30, -34); p.Close(); });
        if (happy)
        {
            a.Ink(-20, -12, -14, -18, -8, -12);
            a.Ink(8, -12, 14, -18, 20, -12);
            // The control point lies below the ends, so the curve sags from y 10 to 20 and smiles.
            // The sad mouth does the reverse, rising from 22 to 14.
            a.Shape(Palette.Ink, p => { p.MoveTo(-16, 10); p.QuadTo(0, 30, 16, 10); p.Close(); });
        }
        else
        {
            a.Ink(-20, -16, -14, -10, -8, -16);
            a.Ink(8, -16, 14, -10, 20, -16);
            a.Shape(Palette.Ink, p => { p.MoveTo(-14, 22); p.QuadTo(0, 6, 14, 22); p.Close(); });
        }
    }

    private static void Restaurant(Art a)
    {
        a.Oval(160, 232, 110, 26, Palette.White);
        a.Oval(160, 228, 84, 16, Palette.Hex("#EEF1F5"), outline: false);
        a.Shape(Palette.Silver, p => { p.MoveTo(84, 226); p.CubicTo(84, 120, 236, 120, 236, 226); p.Close(); });
        // The half-transparent white (alpha 180 of 255) lets the silver show through as a
        // highlight. It has no outline, which would turn it into a separate object.
        a.Shape(Palette.White.WithAlpha(180), p => { p.MoveTo(104, 200); p.CubicTo(106, 160, 130, 144, 150, 140); p.CubicTo(128, 156, 118, 176, 116, 200); p.Close(); }, outline: false);
        a.Rect(148, 122, 24, 16, 6, Palette.Steel);
        // Covers the dome's flat lower edge at y 226 and so seats it on the plate.
        a.Rect(78, 220, 164, 12, 6, Palette.Steel);
        a.Bar(Palette.Silver, 1.6f, 34, 150, 34, 262);
        a.Line(Palette.Ink, 0.7f, 26, 120, 26, 150, 42, 150, 42, 120);
        a.Line(Palette.Ink, 0.7f, 34, 120, 34, 150);
        a.Shape(Palette.Silver, p => { p.MoveTo(280, 110); p.CubicTo(298, 130, 296, 170, 288, 180); p.LineTo(288, 262); p.LineTo(278, 262); p.Close(); });
    }

    private static void ClothesStore(Art a)
    {
        a.Line(Palette.Ink, 1.4f, 160, 96, 160, 82);
        using var hook = new SKPath();
        hook.MoveTo(160, 84);
        hook.CubicTo(160, 70, 178, 62, 180, 76);
        // The hook is an open curve, so it is stroked and not filled.
        a.StrokePath(hook, Palette.Steel, 2.4f);
        // Returns to its first point to close the triangle. The shirt is drawn over it, leaving
        // the upper part of the hanger visible in the neckline.
        a.Line(Palette.Wood, 2.4f, 160, 96, 90, 128, 230, 128, 160, 96);
        var shirt = Palette.Hex("#4D8FE0");
        a.Shape(shirt, p =>
        {
            p.MoveTo(130, 112); p.LineTo(70, 136); p.LineTo(50, 190); p.LineTo(88, 202); p.LineTo(100, 170);
            p.LineTo(100, 268); p.LineTo(220, 268); p.LineTo(220, 170); p.LineTo(232, 202); p.LineTo(270, 190);
            p.LineTo(250, 136); p.LineTo(190, 112); p.QuadTo(160, 140, 130, 112); p.Close();
        });
        // The trim lies between two curves whose middles are at y 122 and 131. The shirt's
        // neckline dips to 126 between them, so the trim covers that edge.
        a.Shape(Palette.Light(shirt, 0.5f), p => { p.MoveTo(130, 112); p.QuadTo(160, 150, 190, 112); p.QuadTo(160, 132, 130, 112); p.Close(); });
        a.Rect(144, 180, 32, 30, 4, Palette.Light(shirt, 0.25f));
        a.Line(Palette.Dark(shirt, 0.2f), 0.7f, 100, 250, 220, 250);
    }

    private static void VarietyStore(Art a)
    {
        a.Rect(62, 66, 196, 200, 8, Palette.Wood);
        a.Rect(76, 80, 168, 172, 4, Palette.Hex("#F3DDB8"));
        // These are the top edges of the boards, and the goods below are placed by hand to rest on
        // them. A box's y plus its height equals the shelf's value, as in 96 + 36 = 132, and a
        // ball's centre plus its radius comes to it within one unit. Moving a shelf means moving
        // its goods.
        float[] shelves = [132, 190, 248];
        foreach (var y in shelves) a.Rect(70, y, 180, 10, 3, Palette.WoodDark);
        a.Rect(84, 96, 30, 36, 3, Palette.Red);
        a.Rect(120, 106, 26, 26, 3, Palette.Yellow);
        a.Rect(152, 90, 18, 42, 6, Palette.Hex("#6CC3E8"));
        a.Circle(196, 116, 16, Palette.Orange);
        a.Rect(218, 100, 20, 32, 3, Palette.Purple);
        a.Rect(84, 154, 20, 36, 8, Palette.Green);
        a.Rect(110, 162, 40, 28, 4, Palette.Pink);
        a.Circle(174, 174, 16, Palette.Hex("#4D8FE0"));
        a.Rect(196, 150, 42, 40, 4, Palette.Hex("#FFE08A"));
        a.Rect(86, 214, 48, 34, 4, Palette.Hex("#7FCFC4"));
        a.Rect(142, 222, 22, 26, 6, Palette.Red);
        a.Rect(172, 208, 28, 40, 4, Palette.Orange);
        a.Circle(222, 232, 15, Palette.Yellow);
    }

    private static void GameCenter(Art a)
    {
        var body = Palette.Hex("#6C4FD1");
        a.Shape(body, p => { p.MoveTo(92, 60); p.LineTo(228, 60); p.LineTo(228, 160); p.LineTo(248, 196); p.LineTo(248, 268); p.LineTo(72, 268); p.LineTo(72, 196); p.LineTo(92, 160); p.Close(); });
        a.Rect(92, 54, 136, 26, 8, Palette.Hex("#FF7BAC"));
        a.Rect(106, 92, 108, 72, 6, Palette.Oil);
        var pixel = Palette.Hex("#7BE08A");
        // A bitmap in text, one string per row, where X is a lit cell and other characters are
        // skipped. Nine columns of 8 by eight rows of 7.5 fill x 124 to 196 and y 98 to 158,
        // centred on the screen. There is no clip: a ninth row or a twelfth column would run past
        // the screen's edge.
        string[] rocket = ["....X....", "...XXX...", "...X.X...", "..XXXXX..", "..XX.XX..", ".XXXXXXX.", ".X.X.X.X.", "X..X.X..X"];
        for (var r = 0; r < rocket.Length; r++)
            for (var c = 0; c < rocket[r].Length; c++)
                if (rocket[r][c] == 'X') a.Rect(124 + c * 8, 98 + r * 7.5f, 8, 7.5f, 0, pixel, outline: false);
        a.Poly(Palette.Light(body, 0.3f), 72, 196, 92, 170, 228, 170, 248, 196);
        a.Line(Palette.Ink, 1.6f, 120, 184, 120, 160);
        // The knob follows the stick so that it covers the stick's upper end.
        a.Circle(120, 158, 10, Palette.Red);
        a.Circle(178, 186, 8, Palette.Yellow);
        a.Circle(204, 182, 8, Palette.Hex("#4FD1E8"));
        a.Rect(140, 214, 40, 30, 4, Palette.Dark(body, 0.3f));
    }

    private static void Bowling(Art a)
    {
        // A pin is placed by a point near its foot: it reaches 80 above y and 20 below it.
        static void Pin(Art a, float x, float y)
        {
            a.Shape(Palette.White, p =>
            {
                p.MoveTo(x, y - 80); p.CubicTo(x + 16, y - 80, x + 16, y - 50, x + 9, y - 40);
                p.CubicTo(x + 30, y - 20, x + 30, y + 10, x + 16, y + 20); p.LineTo(x - 16, y + 20);
                p.CubicTo(x - 30, y + 10, x - 30, y - 20, x - 9, y - 40); p.CubicTo(x - 16, y - 50, x - 16, y - 80, x, y - 80); p.Close();
            });
            a.Line(Palette.Red, 1.3f, x - 8, y - 52, x + 8, y - 52);
            a.Line(Palette.Red, 1.3f, x - 9, y - 44, x + 9, y - 44);
        }
        // The two rear pins come first, then the nearer one at y 236, then the ball, which
        // overlaps the left pin.
        Pin(a, 128, 214);
        Pin(a, 200, 214);
        Pin(a, 164, 236);
        var ball = Palette.Hex("#3D5BD8");
        a.Circle(100, 222, 44, ball);
        using var gloss = Shapes.Oval(100, 222, 44, 44);
        a.Gloss(gloss, 0.25f);
        // The finger holes follow the gloss so that the highlight does not lighten them.
        a.Circle(86, 206, 6, Palette.Oil, outline: false);
        a.Circle(104, 200, 6, Palette.Oil, outline: false);
        a.Circle(96, 222, 6, Palette.Oil, outline: false);
    }

    private static void Karaoke(Art a)
    {
        using var cable = new SKPath();
        cable.MoveTo(160, 262);
        cable.CubicTo(170, 290, 230, 290, 240, 250);
        // The cable is drawn first, so the microphone's handle covers the point where it starts.
        a.StrokePath(cable, Palette.Ink, 1.4f);
        a.Shape(Palette.Oil, p => { p.MoveTo(140, 150); p.LineTo(180, 150); p.LineTo(170, 262); p.LineTo(150, 262); p.Close(); });
        a.Rect(136, 146, 48, 18, 6, Palette.Silver);
        a.Circle(160, 104, 50, Palette.Silver);
        using var head = Shapes.Oval(160, 104, 44, 44);
        // Limits the grid to a circle of radius 44 inside the silver disc of radius 50, which
        // leaves a plain rim of 6. Nine lines each way, 11 apart, reach exactly 44 from the
        // centre. The clip has to be removed before the notes are drawn, because they lie outside
        // it.
        a.Canvas.Save();
        a.Canvas.ClipPath(head, antialias: true);
        for (var i = -4; i <= 4; i++)
        {
            a.Line(Palette.Steel, 0.6f, 160 + i * 11, 50, 160 + i * 11, 160);
            a.Line(Palette.Steel, 0.6f, 100, 104 + i * 11, 220, 104 + i * 11);
        }
        a.Canvas.Restore();
        a.Gloss(head, 0.35f);
        a.Rect(138, 196, 16, 24, 4, Palette.Red);
        Note(a, 64, 130, Palette.Pink);
        Note(a, 256, 100, Palette.Hex("#4D8FE0"));
        Note(a, 240, 190, Palette.Orange);
    }

    public static void Note(Art a, float x, float y, SKColor color)
    {
        // The stem is stroked twice, first wide in ink and then at half the width in colour, which
        // leaves an ink edge on both sides. The head comes last and covers the foot of the stem,
        // since x + 12 is within its radius of 15.
        a.Line(Palette.Ink, 1.8f, x + 12, y, x + 12, y - 46, x + 28, y - 38);
        a.Line(color, 0.9f, x + 12, y, x + 12, y - 46, x + 28, y - 38);
        a.Oval(x, y, 15, 11, color);
    }

    private static void Supermarket(Art a)
    {
        a.Circle(96, 150, 18, Palette.Red);
        a.Rect(126, 104, 34, 52, 4, Palette.White);
        a.Rect(126, 116, 34, 16, 0, Palette.Hex("#4D8FE0"), outline: false);
        // The blue label has no outline and paints over the carton's side edges. This transparent
        // rectangle of the same size draws only the outline again.
        a.Rect(126, 104, 34, 52, 4, SKColors.Transparent);
        a.At(196, 130, 1f, () => a.Rect(-50, -12, 100, 24, 12, Palette.Hex("#E7B56A")), -30);
        a.Circle(150, 150, 16, Palette.Green);
        var wire = Palette.Hex("#5B8EDB");
        // The basket follows the goods and hides their lower parts, so they appear to be inside
        // it.
        a.Shape(Palette.Light(wire, 0.55f), p => { p.MoveTo(62, 146); p.LineTo(262, 146); p.LineTo(240, 222); p.LineTo(90, 222); p.Close(); });
        for (var i = 1; i < 6; i++)
        {
            var x = 62 + i * 34;
            a.Line(wire, 0.8f, x, 150, x - 4 + i * 2, 218);
        }
        a.Line(wire, 0.8f, 72, 184, 252, 184);
        // Traces the same four corners as the basket shape, after the wires, so that the rim
        // covers the wire ends. Both lists of points must change together.
        a.Line(Palette.Ink, 1.2f, 62, 146, 262, 146, 240, 222, 90, 222, 62, 146);
        a.Line(Palette.Ink, 1.8f, 262, 146, 276, 100, 298, 100);
        a.Line(Palette.Ink, 1.4f, 90, 222, 82, 244, 248, 244);
        a.Circle(104, 256, 14, Palette.Oil);
        a.Circle(226, 256, 14, Palette.Oil);
        a.Circle(104, 256, 5, Palette.Silver, outline: false);
        a.Circle(226, 256, 5, Palette.Silver, outline: false);
    }

    private static void JewelryStore(Art a)
    {
        var velvet = Palette.Hex("#C7354A");
        a.Shape(velvet, p => { p.MoveTo(60, 230); p.CubicTo(60, 196, 100, 200, 160, 200); p.CubicTo(220, 200, 260, 196, 260, 230); p.CubicTo(260, 262, 220, 260, 160, 260); p.CubicTo(100, 260, 60, 262, 60, 230); p.Close(); });
        // The gem follows the cushion so that it rests in front of it.
        a.At(160, 136, 1.7f, () => Motifs.Gem(a, Palette.Hex("#5CC8F0")));
        a.Sparkle(78, 96, 18);
        a.Sparkle(250, 80, 22);
        a.Sparkle(244, 176, 12);
    }

    private static void ArtMuseum(Art a)
    {
        Scenery.Temple(a, 160, 200, 220, 130, gold: true);
        // Drawn after the temple, with its feet at about y 280 against the temple's base at 200,
        // so it stands in the foreground. Its frame covers the two middle columns.
        Scenery.Easel(a, 160, 130, 0.78f, gold: true);
        a.Sparkle(56, 62, 16, Palette.GoldLight);
        a.Sparkle(270, 90, 20, Palette.GoldLight);
    }

    private static void DinosaursMuseum(Art a)
    {
        Scenery.Temple(a, 160, 190, 220, 130, gold: true);
        var bone = Palette.Hex("#F7EED7");
        using var spine = new SKPath();
        spine.MoveTo(262, 104);
        spine.CubicTo(240, 120, 236, 170, 200, 186);
        spine.CubicTo(160, 204, 110, 196, 80, 200);
        spine.CubicTo(60, 202, 44, 220, 30, 240);
        // The spine is stroked twice along one path: wide in ink here, and narrower in bone colour
        // after the ribs. The ribs thus cover the ink edge while their upper ends are tucked under
        // the bone. Merging the two strokes would lose that joint.
        a.StrokePath(spine, Palette.Ink, 4.2f);
        foreach (var (x1, y1, x2, y2) in new[] { (210f, 180f, 214f, 210f), (190f, 190f, 192f, 222f), (170f, 194f, 170f, 226f), (150f, 196f, 148f, 226f), (130f, 196f, 128f, 222f), (110f, 197f, 110f, 216f) })
            a.Bar(bone, 1.2f, x1, y1, x2, y2);
        a.StrokePath(spine, bone, 2.4f);
        foreach (var x in new[] { 120f, 196f })
        {
            a.Bar(bone, 2f, x, 200, x - 6, 262);
            a.Bar(bone, 2f, x + 16, 200, x + 20, 262);
        }
        // The skull covers the spine's starting point at (262, 104), so it must come after both
        // strokes.
        a.Shape(bone, p => { p.MoveTo(250, 96); p.CubicTo(262, 84, 290, 86, 296, 98); p.CubicTo(290, 110, 264, 112, 250, 106); p.Close(); });
        a.Circle(276, 96, 3, Palette.Ink, outline: false);
        a.Sparkle(44, 70, 16, Palette.GoldLight);
        a.Sparkle(240, 52, 14, Palette.GoldLight);
    }

    private static void HotSpringRyokan(Art a)
    {
        Scenery.Ryokan(a, grand: true);
        // The pool is laid over the foot of the building and the stones over the pool's rim, so
        // this order has to stay.
        a.Shape(Palette.Light(Palette.Water, 0.35f), p => { p.MoveTo(70, 270); p.CubicTo(70, 248, 120, 244, 160, 244); p.CubicTo(200, 244, 250, 248, 250, 270); p.CubicTo(250, 286, 70, 286, 70, 270); p.Close(); });
        foreach (var (x, y, r) in new[] { (74f, 266f, 12f), (100f, 252f, 10f), (220f, 252f, 10f), (248f, 266f, 12f) })
            a.Circle(x, y, r, Palette.Stone);
        // The steam comes in two pairs mirrored about x 160, at 50 and 270 and at 120 and 200. It
        // is drawn late so that it passes in front of the roof.
        Motifs.Steam(a, 270, 160, 70);
        Motifs.Steam(a, 50, 160, 70);
        Motifs.Steam(a, 120, 96, 50);
        Motifs.Steam(a, 200, 96, 50);
        a.Sparkle(160, 70, 18, Palette.GoldLight);
    }
}
