using SkiaSharp;
using Statecraft.ArtGen.Style;

namespace Statecraft.ArtGen;

/// <summary>Renders a picture on the CPU and writes it as PNG; the same picture gives the same bytes.</summary>
public static class PngWriter
{
    public static SKBitmap Render(Picture picture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Draw(new Art(canvas, picture.Stroke));
        canvas.Flush();
        return bitmap;
    }

    public static void Write(string path, Picture picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Render(picture);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
