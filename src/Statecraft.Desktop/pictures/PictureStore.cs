using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Pictures;

/// <summary>
/// The PNG pictures under assets/pictures/ next to the executable, placed in the atlas on first use and kept.
/// A picture that is not there answers null (once looked for, never looked for again), and callers
/// draw a flat shape instead.
/// </summary>
public sealed class PictureStore
{
    private readonly GraphicsDevice device;
    private readonly TextureAtlas atlas;
    private readonly string directory;
    private readonly Dictionary<string, Sprite?> loaded = new(StringComparer.Ordinal);

    public PictureStore(GraphicsDevice device, TextureAtlas atlas, string directory)
    {
        this.device = device;
        this.atlas = atlas;
        this.directory = directory;
    }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "pictures");

    /// <summary>The picture named <paramref name="name"/> (without ".png"), or null.</summary>
    public Sprite? get(string name)
    {
        if (!loaded.TryGetValue(name, out var picture))
        {
            picture = Place(name, null);
            loaded[name] = picture;
        }
        return picture;
    }

    /// <summary>
    /// The picture <paramref name="name"/> in the look <paramref name="look"/>: a copy whose premultiplied pixels
    /// <paramref name="recolour"/> has changed, made once; null when there is no such picture.
    /// </summary>
    public Sprite? recoloured(string name, string look, Action<Color[]> recolour)
    {
        var key = name + "#" + look;
        if (!loaded.TryGetValue(key, out var picture))
        {
            picture = Place(name, recolour);
            loaded[key] = picture;
        }
        return picture;
    }

    private Sprite? Place(string name, Action<Color[]>? recolour)
    {
        if (pixels(name) is not { } image)
        {
            return null;
        }
        recolour?.Invoke(image.Pixels);
        return atlas.Add(image.Width, image.Height, image.Pixels);
    }

    /// <summary>The premultiplied pixels of the picture <paramref name="name"/> read from its file, or null.</summary>
    public (Color[] Pixels, int Width, int Height)? pixels(string name)
    {
        var path = Path.Combine(directory, name + ".png");
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            using var stream = File.OpenRead(path);
            using var texture = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
            var data = new Color[texture.Width * texture.Height];
            texture.GetData(data);
            return (data, texture.Width, texture.Height);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Line("pictures", $"# cannot read {Path.GetFileName(path)}: {e.Message}");
            return null;
        }
    }
}
