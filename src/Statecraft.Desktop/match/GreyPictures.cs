/*
 * Makes muted copies of named pictures by handing the picture store a per-pixel recolouring, filed
 * under the "grey" variant name.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Pictures;

namespace Statecraft.Desktop.Match;

/// <summary>Desaturated copies of pictures (idle facilities), made once per picture from its file.</summary>
public sealed class GreyPictures(PictureStore pictures)
{
    private const float Keep = 0.25f;

    public Sprite? get(string name) => pictures.recoloured(name, "grey", Desaturate);

    private static void Desaturate(Color[] data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            var c = data[i];
            // Opaque pure red (255, 0, 0) has l of about 76 and lift of about 46, giving (166,
            // 103, 103); capping at c.A keeps each channel within its alpha, as premultiplied
            // blending expects.
            var l = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
            var lift = c.A * 0.18f;
            data[i] = new Color(
                (byte)Math.Min(c.A, l + (c.R - l) * Keep + lift),
                (byte)Math.Min(c.A, l + (c.G - l) * Keep + lift),
                (byte)Math.Min(c.A, l + (c.B - l) * Keep + lift),
                c.A);
        }
    }
}
