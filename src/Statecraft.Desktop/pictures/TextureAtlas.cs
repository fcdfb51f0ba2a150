using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Statecraft.Desktop.Pictures;

/// <summary>
/// Large textures (pages) that the pictures, the painter's shapes and the glyphs of the type faces share, so
/// that a frame draws from one texture and the sprite batch does not break at every picture. Pictures are
/// placed as they are first used; a page that is full is followed by another.
/// </summary>
public sealed class TextureAtlas : IDisposable
{
    /// <summary>Pixels across and down a page.</summary>
    public const int PageSize = 4096;

    /// <summary>
    /// Each picture's edge pixels are repeated around it, so that filtering at its edge reads the picture itself
    /// as it would on a texture of its own.
    /// </summary>
    private const int Border = 1;

    private readonly GraphicsDevice device;
    private readonly List<FontAtlas> pages = [];

    public TextureAtlas(GraphicsDevice device)
    {
        this.device = device;
        AddPage();
    }

    /// <summary>The first page, where the type faces place their glyphs.</summary>
    public FontAtlas Glyphs => pages[0];

    /// <summary>Places <paramref name="pixels"/> (premultiplied, row by row) of a picture <paramref name="width"/> wide.</summary>
    public Sprite Add(int width, int height, Color[] pixels)
    {
        if (width + 2 * Border > PageSize || height + 2 * Border > PageSize)
        {
            throw new ArgumentException($"a picture of {width}×{height} does not fit a page");
        }
        var (w, h) = (width + 2 * Border, height + 2 * Border);
        int x = 0, y = 0;
        var page = pages[^1];
        if (!page.AddRect(w, h, ref x, ref y))
        {
            page = AddPage();
            page.AddRect(w, h, ref x, ref y);
        }
        page.Texture.SetData(0, new Rectangle(x, y, w, h), Bordered(width, height, pixels), 0, w * h);
        return new Sprite(page.Texture, new Rectangle(x + Border, y + Border, width, height));
    }

    public void Dispose()
    {
        foreach (var page in pages)
        {
            page.Texture.Dispose();
        }
        pages.Clear();
    }

    private FontAtlas AddPage()
    {
        var page = new FontAtlas(PageSize, PageSize, 256, new Texture2D(device, PageSize, PageSize));
        pages.Add(page);
        if (pages.Count > 1)
        {
            Log.Line("pictures", $"# atlas page {pages.Count} opened: frames drawing from both break their batch");
        }
        return page;
    }

    private static Color[] Bordered(int width, int height, Color[] pixels)
    {
        var w = width + 2 * Border;
        var data = new Color[w * (height + 2 * Border)];
        for (var y = 0; y < height + 2 * Border; y++)
        {
            var from = Math.Clamp(y - Border, 0, height - 1) * width;
            for (var x = 0; x < w; x++)
            {
                data[y * w + x] = pixels[from + Math.Clamp(x - Border, 0, width - 1)];
            }
        }
        return data;
    }
}
