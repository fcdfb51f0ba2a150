/*
 * Turns a table of names and colours into 360x480 card backgrounds. Pictures pairs each entry with
 * a callback to Frame, which derives the border, header, window tint and edge lines from that one
 * colour. Frame paints back to front, so its steps must stay in order. The public rectangles are
 * the same ones it draws with, so moving one also moves the painted area.
 */
using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen.Painters;

/// <summary>Card frames: a coloured border and header band around a cream body with a picture window.</summary>
public sealed class FramePainter : IPainter
{
    public const int Width = 360;
    public const int Height = 480;

    /// <summary>Where the 320x320 card picture goes, scaled to fit.</summary>
    public static readonly SKRect PictureWindow = SKRect.Create(40, 80, 280, 280);

    /// <summary>Where the card's name goes.</summary>
    public static readonly SKRect TitleBand = SKRect.Create(20, 14, 320, 50);

    /// <summary>Where the card's figures or description go.</summary>
    public static readonly SKRect TextArea = SKRect.Create(28, 372, 304, 84);

    private static readonly (string Name, SKColor Colour)[] Frames =
    [
        ("frame_event_blue", Palette.EventGood),
        ("frame_event_yellow", Palette.EventNeutral),
        ("frame_event_red", Palette.EventHarmful),
        ("frame_sfac", Palette.SmallFacility),
        ("frame_lfac", Palette.LargeFacility),
        ("frame_npfac", Palette.Laboratory),
        ("frame_policy", Palette.Policy),
    ];

    public IEnumerable<Picture> Pictures() =>
        Frames.Select(f => new Picture(f.Name, Width, Height, 3f, a => Frame(a, f.Colour)));

    private static void Frame(Art a, SKColor colour)
    {
        // The margins are 6 at the sides, 4 above and 10 below (480 - 4 - 466), which leaves the
        // shadow more room at the bottom.
        using var card = Shapes.RoundRect(6, 4, Width - 12, Height - 14, 26);
        a.SoftShadow(card, 4, 4, 70);
        a.Fill(card, colour);
        using var band = Shapes.RoundRect(TitleBand.Left, TitleBand.Top, TitleBand.Width, TitleBand.Height, 16);
        a.FillVertical(band, Palette.Light(colour, 0.22f), colour, outline: false);
        a.StrokePath(band, Palette.Dark(colour, 0.2f), 0.6f);
        // The body spans y 70 to 458, so it starts 6 below the title band and must still contain
        // TextArea, which ends at 456.
        using var body = Shapes.RoundRect(18, 70, Width - 36, Height - 92, 18);
        a.Fill(body, Palette.Cream, outline: false);
        a.StrokePath(body, Palette.Dark(colour, 0.25f), 0.8f);
        var w = PictureWindow;
        using var window = Shapes.RoundRect(w.Left, w.Top, w.Width, w.Height, 16);
        a.Fill(window, Palette.Mix(colour, Palette.White, 0.88f), outline: false);
        // Clipping keeps only the inner half of the wide, faint stroke, giving the window an inset
        // edge. Restore must come before the thin outline, or that would be cut in half too.
        a.Canvas.Save();
        a.Canvas.ClipPath(window, antialias: true);
        a.StrokePath(window, Palette.Ink.WithAlpha(40), 4f);
        a.Canvas.Restore();
        a.StrokePath(window, Palette.Dark(colour, 0.15f), 0.8f);
        using var text = Shapes.RoundRect(TextArea.Left, TextArea.Top, TextArea.Width, TextArea.Height, 12);
        a.Fill(text, Palette.Mix(Palette.Cream, Palette.Parchment, 0.5f), outline: false);
    }
}
