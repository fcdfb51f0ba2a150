using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// One call of the painter's sprite batch, kept so that a layer drawn alike two frames in a row is known to look
/// alike: a part of a texture into a rectangle, a part turned and scaled about an origin, a run of text, or a new
/// transform and clip for what follows. Equal commands draw equal pixels.
/// </summary>
public readonly record struct DrawCommand(
    DrawCommand.Kind kind,
    Texture2D? texture,
    SpriteFontBase? font,
    string? text,
    Rectangle area,
    Rectangle source,
    Vector2 position,
    Color color,
    float rotation,
    Vector2 origin,
    Vector2 scale,
    Matrix transform,
    Rectangle? clip)
{
    public enum Kind
    {
        Stretched,
        Turned,
        Text,
        State,
    }

    public static DrawCommand Stretched(Texture2D texture, Rectangle area, Rectangle source, Color color) =>
        new(Kind.Stretched, texture, null, null, area, source, default, color, 0, default, default, default, null);

    public static DrawCommand Turned(Texture2D texture, Vector2 position, Rectangle source, Color color, float rotation, Vector2 origin, Vector2 scale) =>
        new(Kind.Turned, texture, null, null, default, source, position, color, rotation, origin, scale, default, null);

    public static DrawCommand Run(SpriteFontBase font, string text, Vector2 position, Color color) =>
        new(Kind.Text, null, font, text, default, default, position, color, 0, default, default, default, null);

    public static DrawCommand State(Matrix transform, Rectangle? clip) =>
        new(Kind.State, null, null, null, default, default, default, default, 0, default, default, transform, clip);
}
