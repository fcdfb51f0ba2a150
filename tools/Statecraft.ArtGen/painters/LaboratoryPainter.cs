/*
 * Draws the single laboratory card by mapping its enum value to a static method, in the table that
 * CardPainter requires. The bench is painted first and the microscope and flask are layered over
 * it.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>The non-profit facility: a laboratory bench with a flask and a microscope.</summary>
public sealed class LaboratoryPainter : CardPainter<CT_NP_FAC>
{
    protected override string Prefix => "npfac_";

    protected override SKColor Tint => Palette.Laboratory;

    protected override IReadOnlyDictionary<CT_NP_FAC, Action<Art>> Kinds { get; } = new Dictionary<CT_NP_FAC, Action<Art>>
    {
        [CT_NP_FAC.LABORATORY] = Laboratory,
    };

    private static void Laboratory(Art a)
    {
        a.Rect(30, 248, 260, 18, 6, Palette.Wood);
        var body = Palette.Hex("#EDEFF6");
        var dark = Palette.Hex("#5B5F8A");
        a.Rect(170, 232, 110, 20, 6, dark);
        a.Shape(dark, p => { p.MoveTo(240, 234); p.LineTo(256, 234); p.CubicTo(276, 180, 260, 120, 224, 104); p.LineTo(214, 120); p.CubicTo(244, 136, 252, 180, 240, 234); p.Close(); });
        a.Rect(176, 186, 80, 12, 4, body);
        // The tube is laid out upright around the origin, with the eyepiece above and the lens
        // below, and the closing -28 tilts all three parts together. Adjust parts in upright
        // coordinates.
        a.At(206, 112, 1f, () =>
        {
            a.Rect(-16, -64, 32, 96, 8, body);
            a.Rect(-20, -74, 40, 16, 5, dark);
            a.Rect(-12, 32, 24, 20, 4, Palette.Steel);
        }, -28);
        // Painted after the arm and the tube, so the knob stays visible on top.
        a.Circle(236, 210, 9, Palette.Steel);
        a.At(104, 196, 1.25f, () => Motifs.Flask(a, Palette.Hex("#A778F0")));
        a.Circle(72, 96, 10, Palette.Light(Palette.Laboratory, 0.5f));
        a.Circle(96, 72, 7, Palette.Light(Palette.Laboratory, 0.5f));
    }
}
