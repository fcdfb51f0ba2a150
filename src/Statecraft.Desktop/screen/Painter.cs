using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using FontStashSharp;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// Draws flat shapes and text on the virtual screen through one sprite batch. Shapes come from small
/// pictures made here once per size (with anti-aliased edges) and placed in the atlas with the pictures and
/// glyphs, so nothing needs a picture file and the batch keeps to one texture.
/// Colours are straight (not premultiplied); the painter premultiplies them.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int SoftSize = 128;
    private const int EllipseRadius = 256;

    private readonly GraphicsDevice device;
    private readonly TextureAtlas atlas;
    private readonly Sprite pixel;
    private readonly Sprite soft;
    private readonly Dictionary<int, Sprite> discs = [];
    private readonly Dictionary<(int, int), Sprite> rings = [];
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Matrix transform = Matrix.Identity;
    private Rectangle? clip;
    private readonly LayerCache layer = new();
    private List<DrawCommand>? recording;

    public Painter(GraphicsDevice device, TextureAtlas atlas)
    {
        this.device = device;
        this.atlas = atlas;
        Batch = new SpriteBatch(device);
        pixel = atlas.Add(1, 1, [Color.White]);
        soft = Make(SoftSize, SoftSize, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(SoftSize / 2f)) / (SoftSize / 2f);
            var t = Math.Clamp(1 - d, 0, 1);
            return t * t * (3 - 2 * t);
        });
    }

    public SpriteBatch Batch { get; }

    /// <summary>Where the drawn widgets are noted for tests (<c>--layout-dump</c>); null notes nothing.</summary>
    public LayoutRecorder? Layout { get; set; }

    /// <summary>Notes a widget drawn at <paramref name="bounds"/> under the current scale and clip (a widget clipped away is not noted).</summary>
    public void Mark(string kind, string caption, Rectangle bounds, bool enabled, bool focused = false)
    {
        if (Layout == null)
        {
            return;
        }
        var a = Vector2.Transform(new Vector2(bounds.Left, bounds.Top), transform);
        var b = Vector2.Transform(new Vector2(bounds.Right, bounds.Bottom), transform);
        var shown = new Rectangle((int)MathF.Round(a.X), (int)MathF.Round(a.Y), (int)MathF.Round(b.X - a.X), (int)MathF.Round(b.Y - a.Y));
        Layout.add(kind, caption, clip is { } area ? Rectangle.Intersect(shown, area) : shown, enabled, focused);
    }

    public void Begin()
    {
        if (clip is { } area)
        {
            device.ScissorRectangle = area;
        }
        Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, clip != null ? Scissored : null, null, transform);
    }

    /// <summary>Until the returned scope ends, everything is drawn scaled by <paramref name="scale"/> about <paramref name="centre"/>.</summary>
    public IDisposable Scaled(Vector2 centre, float scale) => Restart(
        Matrix.CreateTranslation(-centre.X, -centre.Y, 0) * Matrix.CreateScale(scale, scale, 1) * Matrix.CreateTranslation(centre.X, centre.Y, 0) * transform,
        clip);

    /// <summary>Until the returned scope ends, nothing is drawn outside <paramref name="area"/> (in the current scale), nor outside an enclosing clip.</summary>
    public IDisposable Clipped(Rectangle area)
    {
        var a = Vector2.Transform(new Vector2(area.Left, area.Top), transform);
        var b = Vector2.Transform(new Vector2(area.Right, area.Bottom), transform);
        var onScreen = new Rectangle((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y), (int)MathF.Ceiling(b.X - a.X), (int)MathF.Ceiling(b.Y - a.Y));
        var target = device.GetRenderTargets() is [{ RenderTarget: Texture2D t }] ? t.Bounds : device.Viewport.Bounds;
        var inside = Rectangle.Intersect(clip is { } outer ? Rectangle.Intersect(outer, onScreen) : onScreen, target);
        return Restart(transform, inside);
    }

    /// <summary>
    /// Until the returned scope ends, what is drawn is the screen's lowest layer, kept in a render target and drawn
    /// again only when its draw commands differ from the last frame's (a scene under an open dialog). The layer
    /// must be the first drawn in the frame and cover the whole screen with opaque pixels. Batch restarts inside
    /// it must be closed within it.
    /// </summary>
    public IDisposable Cached()
    {
        End();
        recording = layer.Recording();
        var (startTransform, startClip) = (transform, clip);
        return new Scope(() =>
        {
            var commands = recording!;
            recording = null;
            var targets = device.GetRenderTargets();
            var size = targets is [{ RenderTarget: Texture2D t }] ? new Point(t.Width, t.Height) : device.Viewport.Bounds.Size;
            var into = layer.Target(device, size, out var fresh);
            if (layer.Changed() || fresh)
            {
                device.SetRenderTarget(into);
                device.Clear(Color.Transparent);
                (transform, clip) = (startTransform, startClip);
                Begin();
                foreach (var command in commands)
                {
                    Execute(command);
                }
                End();
                device.SetRenderTargets(targets);
            }
            (transform, clip) = (startTransform, startClip);
            Batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            Batch.Draw(into, Vector2.Zero, Color.White);
            Batch.End();
            Begin();
        });
    }

    private Scope Restart(Matrix next, Rectangle? nextClip)
    {
        var (oldTransform, oldClip) = (transform, clip);
        Put(DrawCommand.State(next, nextClip));
        return new Scope(() => Put(DrawCommand.State(oldTransform, oldClip)));
    }

    /// <summary>Draws <paramref name="command"/>, or keeps it while a cached layer is recorded.</summary>
    private void Put(DrawCommand command)
    {
        if (command.kind == DrawCommand.Kind.State)
        {
            // The transform and clip are followed while recording too: the layout notes read them.
            (transform, clip) = (command.transform, command.clip);
        }
        if (recording != null)
        {
            recording.Add(command);
            return;
        }
        Execute(command);
    }

    private void Execute(in DrawCommand c)
    {
        switch (c.kind)
        {
            case DrawCommand.Kind.Stretched:
                Batch.Draw(c.texture, c.area, c.source, c.color);
                break;
            case DrawCommand.Kind.Turned:
                Batch.Draw(c.texture, c.position, c.source, c.color, c.rotation, c.origin, c.scale, SpriteEffects.None, 0);
                break;
            case DrawCommand.Kind.Text:
                Batch.DrawString(c.font, c.text, c.position, c.color);
                break;
            case DrawCommand.Kind.State:
                End();
                (transform, clip) = (c.transform, c.clip);
                Begin();
                break;
        }
    }

    private sealed class Scope(Action close) : IDisposable
    {
        private Action? close = close;

        public void Dispose()
        {
            close?.Invoke();
            close = null;
        }
    }

    public void End() => Batch.End();

    public void Rect(Rectangle area, Color color) => Draw(pixel, area, Premultiply(color));

    /// <summary>A vertical blend from <paramref name="top"/> to <paramref name="bottom"/>, in bands a few pixels high.</summary>
    public void Gradient(Rectangle area, Color top, Color bottom)
    {
        const int band = 4;
        for (var y = 0; y < area.Height; y += band)
        {
            var t = area.Height <= 1 ? 0 : (float)y / (area.Height - 1);
            Rect(new Rectangle(area.X, area.Y + y, area.Width, Math.Min(band, area.Height - y)), Color.Lerp(top, bottom, t));
        }
    }

    /// <summary>A filled rectangle with corners rounded to <paramref name="radius"/> pixels.</summary>
    public void Rounded(Rectangle area, int radius, Color color)
    {
        var r = Math.Clamp(radius, 0, Math.Min(area.Width, area.Height) / 2);
        if (r == 0)
        {
            Rect(area, color);
            return;
        }
        var c = Premultiply(color);
        var (x, y, w, h) = (area.X, area.Y, area.Width, area.Height);
        Corners(Disc(r), area, r, c);
        Draw(pixel, new Rectangle(x + r, y, w - 2 * r, h), c);
        Draw(pixel, new Rectangle(x, y + r, r, h - 2 * r), c);
        Draw(pixel, new Rectangle(x + w - r, y + r, r, h - 2 * r), c);
    }

    /// <summary>A rounded rectangle with an outline of <paramref name="width"/> pixels in <paramref name="line"/>.</summary>
    public void RoundedOutlined(Rectangle area, int radius, Color fill, Color line, int width)
    {
        Rounded(area, radius, line);
        var inner = area;
        inner.Inflate(-width, -width);
        Rounded(inner, radius - width, fill);
    }

    /// <summary>A soft shadow under a rounded rectangle, spreading <paramref name="spread"/> pixels.</summary>
    public void Shadow(Rectangle area, int radius, int spread, Color color)
    {
        const int steps = 4;
        for (var i = steps; i >= 1; i--)
        {
            var grown = area;
            var by = spread * i / steps;
            grown.Inflate(by, by);
            Rounded(grown, radius + by, Fade(color, 1f / (steps + 1)));
        }
    }

    public void Disc(Vector2 centre, float radius, Color color)
    {
        var r = Math.Max(1, (int)MathF.Round(radius));
        Draw(Disc(r), new Rectangle((int)MathF.Round(centre.X) - r, (int)MathF.Round(centre.Y) - r, 2 * r, 2 * r), Premultiply(color));
    }

    /// <summary>A filled ellipse inside <paramref name="area"/> (large flat shapes: hills, badges).</summary>
    public void Ellipse(Rectangle area, Color color) => Draw(Disc(EllipseRadius), area, Premultiply(color));

    /// <summary>A round blob fading out from its centre (clouds, glows, soft hills).</summary>
    public void Soft(Vector2 centre, Vector2 radii, Color color) =>
        Draw(soft, new Rectangle((int)(centre.X - radii.X), (int)(centre.Y - radii.Y), (int)(2 * radii.X), (int)(2 * radii.Y)), Premultiply(color));

    public void Ring(Vector2 centre, float radius, int thickness, Color color)
    {
        var r = Math.Max(1, (int)MathF.Round(radius));
        Draw(RingShape(r, thickness), new Rectangle((int)MathF.Round(centre.X) - r, (int)MathF.Round(centre.Y) - r, 2 * r, 2 * r), Premultiply(color));
    }

    /// <summary>The outline alone of a rounded rectangle, <paramref name="width"/> pixels wide, inside <paramref name="area"/>.</summary>
    public void RoundedLine(Rectangle area, int radius, int width, Color color)
    {
        var r = Math.Clamp(radius, width, Math.Max(width, Math.Min(area.Width, area.Height) / 2));
        var c = Premultiply(color);
        var (x, y, w, h) = (area.X, area.Y, area.Width, area.Height);
        Corners(RingShape(r, width), area, r, c);
        Draw(pixel, new Rectangle(x + r, y, w - 2 * r, width), c);
        Draw(pixel, new Rectangle(x + r, y + h - width, w - 2 * r, width), c);
        Draw(pixel, new Rectangle(x, y + r, width, h - 2 * r), c);
        Draw(pixel, new Rectangle(x + w - width, y + r, width, h - 2 * r), c);
    }

    /// <summary>A straight stroke from <paramref name="from"/> to <paramref name="to"/>, <paramref name="thickness"/> pixels wide with square ends.</summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var along = to - from;
        Put(DrawCommand.Turned(pixel.Texture, from, pixel.Source, Premultiply(color), MathF.Atan2(along.Y, along.X), new Vector2(0, 0.5f), new Vector2(along.Length(), thickness)));
    }

    /// <summary>
    /// A round-ended arc of <paramref name="fraction"/> of a full turn, clockwise from twelve o'clock, on a circle of
    /// <paramref name="radius"/> (the middle of the stroke).
    /// </summary>
    public void Arc(Vector2 centre, float radius, float thickness, float fraction, Color color)
    {
        var sweep = Math.Clamp(fraction, 0, 1) * MathF.Tau;
        var steps = Math.Max(1, (int)MathF.Ceiling(sweep * radius / Math.Max(1, thickness / 4)));
        for (var i = 0; i <= steps; i++)
        {
            var angle = sweep * i / steps - MathF.PI / 2;
            Disc(centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), thickness / 2, color);
        }
    }

    public void Picture(Sprite picture, Rectangle area, Color tint) => Draw(picture, area, Premultiply(tint));

    /// <summary>
    /// The part <paramref name="part"/> of a picture (in its own pixels), turned by <paramref name="rotation"/> about
    /// <paramref name="origin"/> (in the part's pixels), which lands on <paramref name="at"/>, and scaled.
    /// </summary>
    public void Piece(Sprite picture, Rectangle part, Vector2 at, float rotation, Vector2 origin, Vector2 scale) =>
        Put(DrawCommand.Turned(picture.Texture, at, picture.Part(part), Color.White, rotation, origin, scale));

    /// <summary>
    /// Draws a picture stretched by nine slices: the corners (<paramref name="insets"/> picture pixels)
    /// keep their size, the edges stretch one way, the middle both. Insets that do not fit the area shrink.
    /// </summary>
    public void NineSlice(Sprite picture, Rectangle area, SliceInsets insets, Color tint)
    {
        var fit = Math.Min(1f, Math.Min((float)area.Width / (insets.Left + insets.Right), (float)area.Height / (insets.Top + insets.Bottom)));
        int[] sx = [0, insets.Left, picture.Width - insets.Right, picture.Width];
        int[] sy = [0, insets.Top, picture.Height - insets.Bottom, picture.Height];
        int[] dx = [area.X, area.X + (int)(insets.Left * fit), area.Right - (int)(insets.Right * fit), area.Right];
        int[] dy = [area.Y, area.Y + (int)(insets.Top * fit), area.Bottom - (int)(insets.Bottom * fit), area.Bottom];
        var c = Premultiply(tint);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var source = new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var target = new Rectangle(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                {
                    Put(DrawCommand.Stretched(picture.Texture, target, picture.Part(source), c));
                }
            }
        }
    }

    /// <summary>
    /// Draws <paramref name="text"/>; <paramref name="embolden"/> thickens the runs of CJK characters (their face has
    /// no bold cut, unlike the Latin one beside them) by drawing them again shifted right and down by a fraction of the size.
    /// </summary>
    public void Text(SpriteFontBase font, string text, Vector2 position, Color color, bool embolden = false)
    {
        var c = Premultiply(color);
        if (!embolden)
        {
            Put(DrawCommand.Run(font, text, position, c));
            return;
        }
        if (text.Contains('\n'))
        {
            var lines = text.Split('\n');
            for (var i = 0; i < lines.Length; i++)
            {
                Text(font, lines[i], position + new Vector2(0, i * font.LineHeight), color, embolden);
            }
            return;
        }
        var d = MathF.Max(1, font.FontSize / 16f);
        var at = position;
        for (var start = 0; start < text.Length;)
        {
            var cjk = Fonts.IsCjk(text[start]);
            var end = start + 1;
            while (end < text.Length && Fonts.IsCjk(text[end]) == cjk)
            {
                end++;
            }
            var run = text[start..end];
            Put(DrawCommand.Run(font, run, at, c));
            if (cjk)
            {
                Put(DrawCommand.Run(font, run, at + new Vector2(d / 2, 0), c));
                Put(DrawCommand.Run(font, run, at + new Vector2(d, 0), c));
                Put(DrawCommand.Run(font, run, at + new Vector2(d / 2, d / 3), c));
            }
            at.X += font.MeasureString(run).X;
            start = end;
        }
    }

    /// <summary>Draws <paramref name="text"/> centred on <paramref name="centre"/>, each line centred on its own.</summary>
    public void TextCentred(SpriteFontBase font, string text, Vector2 centre, Color color, bool embolden = false)
    {
        var lines = text.Split('\n');
        var lineHeight = font.LineHeight;
        var top = centre.Y - lineHeight * lines.Length / 2f;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = font.MeasureString(lines[i]).X;
            Text(font, lines[i], new Vector2(MathF.Round(centre.X - width / 2), MathF.Round(top + i * lineHeight)), color, embolden);
        }
    }

    public void Dispose()
    {
        Batch.Dispose();
        layer.Dispose();
    }

    /// <summary><paramref name="color"/> with its opacity multiplied by <paramref name="opacity"/>.</summary>
    public static Color Fade(Color color, float opacity) =>
        new(color.R, color.G, color.B, (byte)MathF.Round(color.A * Math.Clamp(opacity, 0, 1)));

    private static Color Premultiply(Color c) => Color.FromNonPremultiplied(c.R, c.G, c.B, c.A);

    private void Draw(Sprite sprite, Rectangle area, Color premultiplied) => Put(DrawCommand.Stretched(sprite.Texture, area, sprite.Source, premultiplied));

    /// <summary>The four quarters of a round <paramref name="shape"/> (2r across) in the corners of <paramref name="area"/>.</summary>
    private void Corners(Sprite shape, Rectangle area, int r, Color premultiplied)
    {
        var (x, y, w, h) = (area.X, area.Y, area.Width, area.Height);
        Put(DrawCommand.Stretched(shape.Texture, new Rectangle(x, y, r, r), shape.Part(new Rectangle(0, 0, r, r)), premultiplied));
        Put(DrawCommand.Stretched(shape.Texture, new Rectangle(x + w - r, y, r, r), shape.Part(new Rectangle(r, 0, r, r)), premultiplied));
        Put(DrawCommand.Stretched(shape.Texture, new Rectangle(x, y + h - r, r, r), shape.Part(new Rectangle(0, r, r, r)), premultiplied));
        Put(DrawCommand.Stretched(shape.Texture, new Rectangle(x + w - r, y + h - r, r, r), shape.Part(new Rectangle(r, r, r, r)), premultiplied));
    }

    private Sprite RingShape(int r, int thickness)
    {
        var t = Math.Clamp(thickness, 1, r);
        if (!rings.TryGetValue((r, t), out var ring))
        {
            ring = Make(2 * r, 2 * r, (x, y) =>
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r));
                return Math.Clamp(r - d, 0, 1) * Math.Clamp(d - (r - t), 0, 1);
            });
            rings[(r, t)] = ring;
        }
        return ring;
    }

    private Sprite Disc(int radius)
    {
        if (!discs.TryGetValue(radius, out var disc))
        {
            disc = Make(2 * radius, 2 * radius, (x, y) =>
                Math.Clamp(radius - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(radius)) + 0.5f, 0, 1));
            discs[radius] = disc;
        }
        return disc;
    }

    /// <summary>A white shape whose coverage at each pixel is <paramref name="coverage"/> (premultiplied), placed in the atlas.</summary>
    private Sprite Make(int width, int height, Func<int, int, float> coverage)
    {
        var data = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var a = (byte)MathF.Round(Math.Clamp(coverage(x, y), 0, 1) * 255);
                data[y * width + x] = new Color(a, a, a, a);
            }
        }
        return atlas.Add(width, height, data);
    }
}
