using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Pictures;

/// <summary>A picture's place in the atlas: the page it is on and its pixels there.</summary>
public sealed record Sprite(Texture2D Texture, Rectangle Source)
{
    public int Width => Source.Width;

    public int Height => Source.Height;

    /// <summary>The part <paramref name="part"/> of this picture (in its own pixels) as a place in the atlas.</summary>
    public Rectangle Part(Rectangle part) => new(Source.X + part.X, Source.Y + part.Y, part.Width, part.Height);
}
