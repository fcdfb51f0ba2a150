using SkiaSharp;

namespace Statecraft.ArtGen.Style;

/// <summary>
/// A canvas with the house style: flat fills, one ink outline whose width stays the same in
/// output pixels whatever the local scale, and soft shadows falling straight down.
/// </summary>
public sealed class Art(SKCanvas canvas, float stroke)
{
    private readonly Stack<float> _scales = new([1f]);

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>The outline width in the current local units.</summary>
    public float Stroke => stroke / _scales.Peek();

    /// <summary>Draws in a local frame centred on (x, y) and scaled by s; outlines keep their width.</summary>
    public void At(float x, float y, float s, Action draw, float rotateDeg = 0f)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        if (rotateDeg != 0f) Canvas.RotateDegrees(rotateDeg);
        Canvas.Scale(s);
        _scales.Push(_scales.Peek() * s);
        draw();
        _scales.Pop();
        Canvas.Restore();
    }

    public void Fill(SKPath path, SKColor color, bool outline = true)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawPath(path, paint);
        if (outline) Outline(path);
    }

    public void FillVertical(SKPath path, SKColor top, SKColor bottom, bool outline = true)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
        if (outline) Outline(path);
    }

    public void FillRadial(SKPath path, SKPoint centre, float radius, SKColor inner, SKColor outer, bool outline = true)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, [inner, outer], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
        if (outline) Outline(path);
    }

    public void Outline(SKPath path, float widthScale = 1f, SKColor? color = null)
    {
        using var paint = StrokePaint(color ?? Palette.Ink, Stroke * widthScale);
        Canvas.DrawPath(path, paint);
    }

    public void Shape(SKColor color, Action<SKPath> build, bool outline = true)
    {
        using var p = new SKPath();
        build(p);
        Fill(p, color, outline);
    }

    public void Rect(float x, float y, float w, float h, float r, SKColor color, bool outline = true)
    {
        using var p = Shapes.RoundRect(x, y, w, h, r);
        Fill(p, color, outline);
    }

    public void Circle(float cx, float cy, float r, SKColor color, bool outline = true) => Oval(cx, cy, r, r, color, outline);

    public void Oval(float cx, float cy, float rx, float ry, SKColor color, bool outline = true)
    {
        using var p = Shapes.Oval(cx, cy, rx, ry);
        Fill(p, color, outline);
    }

    public void Poly(SKColor color, params float[] xy)
    {
        using var p = Shapes.Poly(xy);
        Fill(p, color);
    }

    public void FlatPoly(SKColor color, params float[] xy)
    {
        using var p = Shapes.Poly(xy);
        Fill(p, color, outline: false);
    }

    /// <summary>An open polyline with round caps, width in outline widths.</summary>
    public void Line(SKColor color, float widths, params float[] xy)
    {
        using var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
            p.LineTo(xy[i], xy[i + 1]);
        using var paint = StrokePaint(color, Stroke * widths);
        Canvas.DrawPath(p, paint);
    }

    /// <summary>An ink line of the outline width.</summary>
    public void Ink(params float[] xy) => Line(Palette.Ink, 1f, xy);

    /// <summary>A thick ink-outlined bar: a coloured line of the given width drawn over a wider ink line.</summary>
    public void Bar(SKColor color, float widths, params float[] xy)
    {
        Line(Palette.Ink, widths + 2f, xy);
        Line(color, widths, xy);
    }

    public void StrokePath(SKPath path, SKColor color, float widths)
    {
        using var paint = StrokePaint(color, Stroke * widths);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Everything drawn inside casts one soft shadow downwards.</summary>
    public void Shadowed(Action draw)
    {
        var d = Stroke * 1.3f;
        using var filter = SKImageFilter.CreateDropShadow(0, d, d, d, Palette.Shadow);
        using var paint = new SKPaint { ImageFilter = filter };
        Canvas.SaveLayer(paint);
        draw();
        Canvas.Restore();
    }

    /// <summary>A blurred copy of a path, offset downwards, for panels and platforms.</summary>
    public void SoftShadow(SKPath path, float dy, float blur, byte alpha)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.WithAlpha(alpha), MaskFilter = mask };
        Canvas.Save();
        Canvas.Translate(0, dy);
        Canvas.DrawPath(path, paint);
        Canvas.Restore();
    }

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float cx, float cy, float r, SKColor? color = null)
    {
        using var p = Shapes.Star(cx, cy, r, r * 0.28f, 4);
        Fill(p, color ?? Palette.White, outline: false);
        Outline(p, 0.5f, Palette.Dark(Palette.Gold, 0.1f));
    }

    /// <summary>A soft white sheen across the upper part of a shape.</summary>
    public void Gloss(SKPath clip, float alpha = 0.35f)
    {
        var b = clip.Bounds;
        Canvas.Save();
        Canvas.ClipPath(clip, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.White.WithAlpha((byte)(255 * alpha)) };
        Canvas.DrawOval(new SKRect(b.Left - b.Width * 0.2f, b.Top - b.Height * 0.55f, b.Right - b.Width * 0.25f, b.Top + b.Height * 0.45f), paint);
        Canvas.Restore();
    }

    private static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        Color = color,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
