/*
 * Draws the emblem for each policy card as plain vector calls on an Art surface. The class hands
 * its base class a table from CT_POLICY to a drawing action, plus a backdrop that paints the seal
 * the emblems sit on. Short emblems are lambdas around one shared motif, and longer ones are
 * private static methods. The drawings are laid out around (160, 160) with y growing downwards,
 * and hold no state between calls. Within a method, later calls paint over earlier ones, so
 * statement order is stacking order.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Policies: an emblem on a burgundy seal.</summary>
public sealed class PolicyPainter : CardPainter<CT_POLICY>
{
    protected override string Prefix => "policy_";

    protected override SKColor Tint => Palette.Policy;

    /// <summary>
    /// Entries use the indexer form, so a key listed twice would silently keep the last drawing
    /// instead of throwing. The initialiser can't reach instance members, which is why the drawing
    /// methods it names are static.
    /// </summary>
    protected override IReadOnlyDictionary<CT_POLICY, Action<Art>> Kinds { get; } = new Dictionary<CT_POLICY, Action<Art>>
    {
        [CT_POLICY.SPY] = Spy,
        [CT_POLICY.ADHESION] = a => a.At(160, 160, 1.6f, () => Motifs.Handshake(a, Palette.Hex("#3B82F6"), Palette.Green)),
        [CT_POLICY.PATENT] = a => a.At(156, 150, 1.45f, () => Motifs.Certificate(a, Palette.Red)),
        [CT_POLICY.ABDUCTION] = Abduction,
        [CT_POLICY.WAR] = War,
        [CT_POLICY.NEW_DEAL] = NewDeal,
        [CT_POLICY.M_AND_A] = Merger,
        [CT_POLICY.IMMIGRATION] = Immigration,
        [CT_POLICY.QUARANTINE] = a => a.At(160, 158, 1.6f, () => Motifs.Shield(a, Palette.Hex("#3B82F6"))),
        [CT_POLICY.R_AND_D] = ResearchAndDevelopment,
        [CT_POLICY.INOVATION] = Innovation,
        [CT_POLICY.TT_PLAN] = HeadHunting,
        [CT_POLICY.LAND_USE] = LandUse,
        [CT_POLICY.VICTIM_CARD] = VictimCard,
        [CT_POLICY.CURRENCY] = Currency,
    };

    /// <summary>
    /// Paints from the outside in: scalloped seal, gold disc, pale face. The gold disc has radius
    /// 124 and the face 114, so a gold ring 10 wide stays visible. Both gradients are centred up
    /// and left of (160, 160), which puts the light on that side. The paths are disposed when the
    /// callback ends, so they must be created inside it.
    /// </summary>
    protected override void Backdrop(Art art) => art.Shadowed(() =>
    {
        using var seal = Shapes.Scalloped(160, 160, 152, 28, 10);
        art.FillRadial(seal, new SKPoint(130, 120), 200, Palette.Light(Palette.Policy, 0.15f), Palette.Policy);
        art.Circle(160, 160, 124, Palette.Gold);
        using var face = Shapes.Oval(160, 160, 114, 114);
        art.FillRadial(face, new SKPoint(140, 130), 150, Palette.White, Palette.Parchment);
    });

    private static void Spy(Art a)
    {
        var felt = Palette.Hex("#5B5F8A");
        a.Oval(142, 130, 84, 20, felt);
        // The crown goes over the brim, and its lower edge bows down to y 134 in the middle, so
        // the two read as one hat. The red band follows the same curve, and the magnifier comes
        // last to stay in front.
        a.Shape(felt, p => { p.MoveTo(92, 128); p.CubicTo(92, 70, 110, 62, 142, 74); p.CubicTo(174, 62, 192, 70, 192, 128); p.QuadTo(142, 140, 92, 128); p.Close(); });
        a.Shape(Palette.Red, p => { p.MoveTo(94, 112); p.QuadTo(142, 124, 190, 112); p.LineTo(191, 126); p.QuadTo(142, 138, 93, 126); p.Close(); });
        a.At(174, 190, 1.15f, () => Motifs.Magnifier(a));
    }

    private static void Abduction(Art a)
    {
        // The hand is turned 200 degrees to reach down from above. The person is drawn after it
        // and so stays in front where they overlap.
        a.At(200, 116, 1.2f, () => Motifs.Hand(a), 200);
        a.At(126, 214, 0.85f, () => Motifs.Person(a, Palette.Orange));
    }

    private static void War(Art a)
    {
        // Both flags share one pivot and are turned by opposite angles, so they cross. The gold
        // circle at that pivot must come last to cover the crossing.
        a.At(160, 168, 1f, () => Motifs.Flag(a, Palette.Red, 0, 84, 168, right: false, size: 1.3f), -26);
        a.At(160, 168, 1f, () => Motifs.Flag(a, Palette.Hex("#3B82F6"), 0, 84, 168, size: 1.3f), 26);
        a.Circle(160, 168, 9, Palette.Gold);
    }

    private static void NewDeal(Art a)
    {
        a.At(116, 118, 1f, () =>
        {
            // Eight triangles turned in steps of 45 degrees make the full circle of rays. The
            // outer At has already moved the origin to the sun's centre, so each ray turns about
            // that point. Ray bases lie 44 from the centre and the disc has radius 34, leaving a
            // gap of 10.
            for (var i = 0; i < 8; i++)
                a.At(0, 0, 1f, () => a.Poly(Palette.GoldLight, -8, -44, 8, -44, 0, -62), i * 45f);
            a.Circle(0, 0, 34, Palette.Orange);
        });
        a.Shape(Palette.Earth, p => { p.MoveTo(70, 236); p.CubicTo(100, 196, 150, 196, 180, 236); p.Close(); });
        // The shovel is built upright around its own origin, with the blade overlapping the
        // shaft's lower end, and then tilted 24 degrees as a whole.
        a.At(204, 170, 1f, () =>
        {
            a.Bar(Palette.Wood, 2f, 0, -70, 0, 30);
            a.Rect(-16, -84, 32, 14, 6, Palette.Wood);
            a.Shape(Palette.Steel, p => { p.MoveTo(-22, 24); p.LineTo(22, 24); p.LineTo(22, 60); p.QuadTo(0, 84, -22, 60); p.Close(); });
        }, 24);
    }

    private static void Merger(Art a)
    {
        a.At(116, 236, 1f, () => Motifs.Building(a, 70, 150, Palette.Hex("#CFE0F5"), Palette.Hex("#3B82F6")));
        a.At(204, 236, 1f, () => Motifs.Building(a, 70, 120, Palette.Hex("#FDE3C8"), Palette.Orange));
        // Drawn after both buildings so that it overlaps them and joins the two into one.
        a.Rect(140, 150, 40, 60, 4, Palette.Gold);
        // An up arrow turned by 90 points right and one turned by -90 points left. Placed at x 82
        // and 238, equally far from 160, they point at each other.
        a.At(82, 84, 0.45f, () => Motifs.Arrow(a, Palette.Green, up: true), 90);
        a.At(238, 84, 0.45f, () => Motifs.Arrow(a, Palette.Green, up: true), -90);
    }

    private static void Immigration(Art a)
    {
        var leather = Palette.Hex("#D9773A");
        // The inner rectangle runs counter-clockwise against the outer one, so under the default
        // winding fill it cuts a hole and leaves a handle 12 thick. With equal directions the
        // handle would be a solid block. The case drawn next starts at y 110 and hides the lowest
        // 10 units.
        a.Shape(Palette.Ink, p => { p.AddRoundRect(new SKRect(130, 84, 190, 120), 12, 12); p.AddRoundRect(new SKRect(142, 96, 178, 120), 6, 6, SKPathDirection.CounterClockwise); }, outline: false);
        a.Rect(72, 110, 176, 126, 16, leather);
        a.Rect(104, 110, 14, 126, 0, Palette.Dark(leather, 0.2f));
        a.Rect(202, 110, 14, 126, 0, Palette.Dark(leather, 0.2f));
        a.Circle(160, 170, 20, Palette.Hex("#3B82F6"));
        a.At(232, 140, 1f, () => a.Rect(-14, -10, 28, 20, 4, Palette.Yellow), 15);
        a.Circle(96, 240, 8, Palette.Oil);
        a.Circle(224, 240, 8, Palette.Oil);
    }

    private static void ResearchAndDevelopment(Art a)
    {
        a.At(196, 122, 1.1f, () => Motifs.Gear(a, Palette.Steel, 48, 9));
        a.At(138, 186, 1.25f, () => Motifs.Flask(a, Palette.Green));
    }

    private static void Innovation(Art a)
    {
        for (var i = 0; i < 7; i++)
        {
            // Spreads seven rays over the upper half circle, from -180 to 0 degrees in steps of
            // 30. With y growing downwards, -90 is straight up: i = 3 gives a ray from (160, 60)
            // to (160, 40). The sine and cosine need radians, hence the conversion.
            var t = (-90 + (i - 3) * 30) * MathF.PI / 180;
            a.Line(Palette.Gold, 1.6f, 160 + 80 * MathF.Cos(t), 140 + 80 * MathF.Sin(t), 160 + 100 * MathF.Cos(t), 140 + 100 * MathF.Sin(t));
        }
        a.Shape(Palette.GoldLight, p => { p.MoveTo(136, 200); p.CubicTo(136, 176, 104, 166, 104, 130); p.CubicTo(104, 70, 216, 70, 216, 130); p.CubicTo(216, 166, 184, 176, 184, 200); p.Close(); });
        a.Line(Palette.Orange, 1f, 146, 196, 146, 150, 160, 164, 174, 150, 174, 196);
        // Three stacked pieces, each starting where the one above ends (198, 214, 228) and each
        // narrower, form the socket. They cover the foot of the glass at y 200.
        a.Rect(134, 198, 52, 16, 5, Palette.Steel);
        a.Rect(138, 214, 44, 14, 5, Palette.Steel);
        a.Rect(148, 228, 24, 10, 5, Palette.Ink);
        using var bulb = Shapes.Oval(160, 120, 56, 56);
        a.Gloss(bulb, 0.45f);
    }

    /// <summary>
    /// Registered under TT_PLAN, so the table and not the method name links this drawing to its
    /// card.
    /// </summary>
    private static void HeadHunting(Art a)
    {
        a.Poly(Palette.White, 120, 80, 160, 100, 200, 80, 200, 110, 120, 110);
        var tie = Palette.Red;
        a.Poly(Palette.Dark(tie, 0.1f), 148, 96, 172, 96, 166, 114, 154, 114);
        a.Poly(tie, 154, 114, 166, 114, 184, 210, 160, 236, 136, 210);
        // The stripes are not clipped, so their ends have to stay within the tie's slanted edges.
        // At y 150 the left edge is near x 147 and at y 170 the right edge is near 176.5, which
        // just holds 150 to 176.
        a.Line(Palette.Light(tie, 0.4f), 0.8f, 150, 150, 176, 170);
        a.Line(Palette.Light(tie, 0.4f), 0.8f, 146, 186, 180, 210);
        Motifs.ArcArrow(a, Palette.Green, 160, 170, 74, 150, 95);
    }

    private static void LandUse(Art a)
    {
        SKColor[] panels = [Palette.Hex("#BFE3A8"), Palette.Hex("#9FD38A"), Palette.Hex("#BFE3A8")];
        for (var i = 0; i < 3; i++)
        {
            var x = 80 + i * 54f;
            // Alternates the slant so the panels look like a folded map. Neighbours must agree on
            // their shared edge: panel 0 ends at x 134 with y 96 to 224, and panel 1 starts there
            // with the same values.
            var (y1, y2) = i % 2 == 0 ? (110f, 238f) : (96f, 224f);
            a.Poly(panels[i], x, y1, x + 54, i % 2 == 0 ? 96 : 110, x + 54, i % 2 == 0 ? 224 : 238, x, y2);
        }
        a.Line(Palette.Water, 1.6f, 86, 200, 120, 180, 150, 196, 190, 160, 230, 170);
        a.Line(Palette.Hex("#F0D9A0"), 1.2f, 110, 120, 130, 160, 200, 140, 226, 120);
        a.Shape(Palette.Red, p => { p.MoveTo(186, 170); p.CubicTo(150, 130, 150, 86, 186, 86); p.CubicTo(222, 86, 222, 130, 186, 170); p.Close(); });
        a.Circle(186, 112, 11, Palette.White);
    }

    private static void VictimCard(Art a)
    {
        a.At(160, 124, 1.4f, () => Motifs.CardFan(a));
        // The hand covers the lower part of the card fan, so the cards seem to be held. The ink
        // stroke afterwards separates the thumb from the palm.
        a.Shape(Palette.Skin, p =>
        {
            p.MoveTo(110, 250); p.LineTo(112, 190); p.CubicTo(112, 170, 140, 160, 170, 170);
            p.CubicTo(196, 176, 216, 176, 224, 186); p.CubicTo(230, 196, 214, 204, 196, 200);
            p.CubicTo(200, 222, 190, 244, 170, 250); p.Close();
        });
        a.Ink(150, 178, 188, 186);
    }

    private static void Currency(Art a)
    {
        a.At(124, 136, 0.8f, () => Motifs.Coin(a));
        a.At(196, 188, 0.8f, () =>
        {
            a.Circle(0, 0, 50, Palette.Silver);
            a.Circle(0, -3, 40, Palette.Light(Palette.Silver, 0.4f), outline: false);
            a.Rect(-14, -22, 28, 38, 6, Palette.Steel, outline: false);
        });
        // The two arrows differ only by 180 in one angle, which puts them on opposite sides of the
        // coins.
        Motifs.ArcArrow(a, Palette.Green, 160, 162, 86, 190, 95);
        Motifs.ArcArrow(a, Palette.Green, 160, 162, 86, 10, 95);
    }
}
