using FontStashSharp;
using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Widgets;

/// <summary>The largest type size, up to the one asked for, at which a text fits a box.</summary>
public static class CaptionFit
{
    public const float MinSize = 14;

    public static float Fit(Func<float, SpriteFontBase> face, string text, Vector2 room, float size)
    {
        var lines = text.Split('\n');
        while (size > MinSize)
        {
            var font = face(size);
            var width = lines.Max(l => font.MeasureString(l).X);
            var height = font.LineHeight * lines.Length;
            if (width <= room.X && height <= room.Y)
            {
                break;
            }
            size = MathF.Floor(size * Math.Min(0.95f, Math.Min(room.X / width, room.Y / height)));
        }
        return Math.Max(size, MinSize);
    }
}
