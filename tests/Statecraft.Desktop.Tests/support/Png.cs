using StbImageSharp;

namespace Statecraft.Desktop.Tests.Support;

public static class Png
{
    /// <summary>The colour of the pixel at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static (int R, int G, int B) Pixel(string path, int x, int y)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        var i = 3 * (y * image.Width + x);
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    /// <summary>The size of a PNG file and how many distinct colours it holds.</summary>
    public static (int Width, int Height, int Colours) Summary(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        var colours = new HashSet<int>();
        for (var i = 0; i + 2 < image.Data.Length; i += 3)
        {
            colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        }
        return (image.Width, image.Height, colours.Count);
    }
}
