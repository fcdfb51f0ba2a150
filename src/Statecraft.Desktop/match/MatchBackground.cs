/*
 * Paints a plain green screen, then lays the countryside tiles over it wherever the board view's
 * layout has put them. Each tile is as large as the virtual screen and is filled with a 4 by 2
 * grid of one picture. Nothing is kept between frames, so scrolling comes entirely from the layout
 * passed in.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Match;

/// <summary>The repeating countryside under the board: four tiles placed by the board view, each drawn as a grid of the tile picture.</summary>
public sealed class MatchBackground(SceneContext context)
{
    private const int TileColumns = 4;
    private const int TileRows = 2;

    public void draw(Painter painter, BgLayout layout)
    {
        var w = ScreenScaler.VirtualWidth;
        var h = ScreenScaler.VirtualHeight;
        var screen = new Rectangle(0, 0, w, h);
        // The base colour stays visible wherever no tile reaches or a tile's picture is missing.
        painter.Rect(screen, new Color(0xB4, 0xD4, 0x92));
        for (var i = 0; i < layout.Tiles.Count; i++)
        {
            var (x, y) = layout.Tiles[i];
            // The layout's y grows upwards and the screen's downwards, hence the minus: a tile at
            // y = 100 is drawn with its top at -100.
            var tile = new Rectangle((int)MathF.Round(x), (int)MathF.Round(-y), w, h);
            if (!tile.Intersects(screen))
            {
                continue;
            }
            // Picture names count from 1, so tile 0 uses "bg_tile1".
            var picture = context.pictures.get("bg_tile" + (i + 1));
            if (picture == null)
            {
                continue;
            }
            var pw = w / TileColumns;
            var ph = h / TileRows;
            for (var row = 0; row < TileRows; row++)
            {
                for (var col = 0; col < TileColumns; col++)
                {
                    var part = new Rectangle(tile.X + col * pw, tile.Y + row * ph, pw, ph);
                    if (part.Intersects(screen))
                    {
                        painter.Picture(picture, part, Color.White);
                    }
                }
            }
        }
    }
}
