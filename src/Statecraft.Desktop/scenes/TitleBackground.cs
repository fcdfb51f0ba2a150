/*
 * Paints the whole screen from the frame number its caller passes, keeping no state of its own, so
 * the motion runs only as fast as that number grows. The draw method looks up the tile picture
 * first and hands over to the tiling when it exists; otherwise it builds the scenery from
 * gradients, soft blobs and ellipses. Scenes call it before their other drawing, because it covers
 * what lies below.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Scenes;

/// <summary>
/// The title's backdrop: the first countryside tile repeated and drifting slowly (each tile repeats
/// seamlessly with itself), or, without it, a sky over soft hills with a few clouds.
/// </summary>
public static class TitleBackground
{
    private const float DriftPerFrame = 0.25f;

    private static readonly Color SkyTop = new(0x9C, 0xD2, 0xEE);
    private static readonly Color SkyBottom = new(0xF4, 0xF8, 0xE4);

    /// <summary>Hills from the back to the front: centre and half-sizes of each ellipse, and its colour.</summary>
    private static readonly (Vector2 Centre, Vector2 Radii, Color Color)[] Hills =
    [
        (new(1500, 1090), new(760, 250), new(0xB5, 0xDB, 0x9C)),
        (new(300, 1110), new(820, 260), new(0xA8, 0xD3, 0x8E)),
        (new(1050, 1190), new(1100, 250), new(0x96, 0xC8, 0x7C)),
        (new(80, 1230), new(700, 220), new(0x88, 0xBE, 0x70)),
        (new(1850, 1240), new(650, 230), new(0x8C, 0xC2, 0x74)),
    ];

    private static readonly (Vector2 At, float Size, float Speed)[] Clouds =
    [
        (new(200, 130), 1.0f, 0.20f),
        (new(1500, 90), 0.8f, 0.14f),
        (new(900, 420), 0.6f, 0.10f),
        (new(1750, 380), 0.7f, 0.17f),
    ];

    public static void draw(SceneContext context, Painter painter, int frame)
    {
        var tile = context.pictures.get("bg_tile1");
        if (tile != null)
        {
            DrawTiles(painter, tile, frame);
            return;
        }
        var screen = new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight);
        painter.Gradient(screen, SkyTop, SkyBottom);
        painter.Soft(new Vector2(1640, 150), new Vector2(220), new Color(255, 248, 215, 120));
        foreach (var (at, size, speed) in Clouds)
        {
            // The extra 600 lets a cloud wrap out of sight: x runs from -300 up to 300 past the
            // right edge, then starts over. The first cloud, at 200, is drawn at -100 on frame 0.
            var span = ScreenScaler.VirtualWidth + 600;
            var x = (at.X + frame * speed) % span - 300;
            DrawCloud(painter, new Vector2(x, at.Y), size);
        }
        // Drawn in table order, so each nearer hill overlaps those behind it and the clouds.
        foreach (var (centre, radii, color) in Hills)
        {
            painter.Ellipse(new Rectangle((int)(centre.X - radii.X), (int)(centre.Y - radii.Y), (int)(2 * radii.X), (int)(2 * radii.Y)), color);
        }
    }

    private static void DrawCloud(Painter painter, Vector2 at, float size)
    {
        var white = new Color(255, 255, 255, 200);
        painter.Soft(at, new Vector2(170, 70) * size, white);
        painter.Soft(at + new Vector2(-90, 15) * size, new Vector2(110, 55) * size, white);
        painter.Soft(at + new Vector2(100, 10) * size, new Vector2(120, 60) * size, white);
    }

    private static void DrawTiles(Painter painter, Sprite tile, int frame)
    {
        // The remainder keeps the offset below one tile width: a 256-pixel tile is shifted by 250
        // at frame 1000 and by 0 again at frame 1024. Each row starts one tile further left, so
        // the shift leaves no gap at the left edge.
        var offset = (int)(frame * DriftPerFrame % tile.Width);
        for (var y = 0; y < ScreenScaler.VirtualHeight; y += tile.Height)
        {
            for (var x = offset - tile.Width; x < ScreenScaler.VirtualWidth; x += tile.Width)
            {
                painter.Picture(tile, new Rectangle(x, y, tile.Width, tile.Height), Color.White);
            }
        }
        // A translucent white wash, laid last so that it lightens the tiles already drawn.
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(255, 255, 255, 60));
    }
}
