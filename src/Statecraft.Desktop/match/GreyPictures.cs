/*
 * Makes a greyed copy of a named picture when first asked and keeps it until Dispose, which frees
 * the copies but leaves the store's own textures alone.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Statecraft.Desktop.Pictures;

namespace Statecraft.Desktop.Match;

/// <summary>Desaturated copies of pictures (idle facilities), made once per picture from the store's texture.</summary>
public sealed class GreyPictures : IDisposable
{
    private const float Keep = 0.25f;

    private readonly GraphicsDevice device;
    private readonly PictureStore pictures;
    /// <summary>
    /// A picture the store lacks is kept as null, so it is neither looked up nor converted again.
    /// </summary>
    private readonly Dictionary<string, Texture2D?> made = new(StringComparer.Ordinal);

    public GreyPictures(GraphicsDevice device, PictureStore pictures)
    {
        this.device = device;
        this.pictures = pictures;
    }

    public Texture2D? get(string name)
    {
        if (made.TryGetValue(name, out var grey))
        {
            return grey;
        }
        var source = pictures.get(name);
        if (source != null)
        {
            var data = new Color[source.Width * source.Height];
            source.GetData(data);
            for (var i = 0; i < data.Length; i++)
            {
                var c = data[i];
                var l = 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
                var lift = c.A * 0.18f;
                // Each channel keeps a quarter of its distance from the brightness and is then
                // lifted; opaque (200, 100, 50) has brightness 124.2 and becomes (189, 164, 151).
                // The cap at alpha keeps clear pixels clear and edges from glowing, as
                // premultiplied colour needs.
                data[i] = new Color(
                    (byte)Math.Min(c.A, l + (c.R - l) * Keep + lift),
                    (byte)Math.Min(c.A, l + (c.G - l) * Keep + lift),
                    (byte)Math.Min(c.A, l + (c.B - l) * Keep + lift),
                    c.A);
            }
            grey = new Texture2D(device, source.Width, source.Height);
            grey.SetData(data);
        }
        made[name] = grey;
        return grey;
    }

    public void Dispose()
    {
        foreach (var texture in made.Values)
        {
            texture?.Dispose();
        }
        made.Clear();
    }
}
