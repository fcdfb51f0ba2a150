using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Pictures;

/// <summary>
/// The PNG pictures under assets/pictures/ next to the executable, loaded on first use and kept.
/// A picture that is not there answers null (once looked for, never looked for again), and callers
/// draw a flat shape instead.
/// </summary>
public sealed class PictureStore : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly string directory;
    private readonly Dictionary<string, Texture2D?> loaded = new(StringComparer.Ordinal);

    public PictureStore(GraphicsDevice device, string directory)
    {
        this.device = device;
        this.directory = directory;
    }

    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "pictures");

    /// <summary>The picture named <paramref name="name"/> (without ".png"), or null.</summary>
    public Texture2D? get(string name)
    {
        if (!loaded.TryGetValue(name, out var picture))
        {
            picture = Load(Path.Combine(directory, name + ".png"));
            loaded[name] = picture;
        }
        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in loaded.Values)
        {
            picture?.Dispose();
        }
        loaded.Clear();
    }

    private Texture2D? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            using var stream = File.OpenRead(path);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Line("pictures", $"# cannot read {Path.GetFileName(path)}: {e.Message}");
            return null;
        }
    }
}
