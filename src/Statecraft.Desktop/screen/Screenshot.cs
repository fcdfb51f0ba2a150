using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Screen;

/// <summary>Saves what the back buffer holds as a PNG file.</summary>
public static class Screenshot
{
    public static void save(GraphicsDevice device, string path)
    {
        var pp = device.PresentationParameters;
        var pixels = new Color[pp.BackBufferWidth * pp.BackBufferHeight];
        device.GetBackBufferData(pixels);
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i].A = 255;
        }
        using var texture = new Texture2D(device, pp.BackBufferWidth, pp.BackBufferHeight);
        texture.SetData(pixels);
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (directory != null)
        {
            Directory.CreateDirectory(directory);
        }
        // Written beside and renamed over, so that whoever waits for the file never reads half a picture.
        var partial = path + ".part";
        using (var file = File.Create(partial))
        {
            texture.SaveAsPng(file, pp.BackBufferWidth, pp.BackBufferHeight);
        }
        File.Move(partial, path, overwrite: true);
    }
}
