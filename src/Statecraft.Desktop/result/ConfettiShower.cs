/*
 * Keeps a fixed set of pieces that fall, sway and spin, and sends each back to the top once it has
 * left the screen. play fills the set and starts the movement, update moves every piece by one
 * step per call, and draw paints them wherever they are. pause stops only the movement, so held
 * pieces stay visible.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Result;

/// <summary>Confetti falling over the whole screen, from the pieces of the confetti picture; it can be held in mid-air.</summary>
public sealed class ConfettiShower(SceneContext context) : IConfettiView
{
    private const int Count = 100;
    private const int Cell = 32;
    private const string Sheet = "fx_confetti";

    private readonly List<Piece> pieces = [];
    /// <summary>
    /// The fixed seed gives each new shower the same sequence of random numbers.
    /// </summary>
    private readonly Random random = new(11);
    private bool playing;

    private sealed class Piece
    {
        public Vector2 At;
        public Vector2 Speed;
        public float Turn;
        public float Spin;
        public float Sway;
        public int Cell;
    }

    public void play()
    {
        playing = true;
        // Fills up only to Count, so playing after a pause carries on with the same pieces. The
        // starting heights are spread over almost a screen above the top edge, so the pieces drift
        // in gradually.
        while (pieces.Count < Count)
        {
            pieces.Add(NewPiece(-random.Next(40, ScreenScaler.VirtualHeight)));
        }
    }

    public void pause() => playing = false;

    public void update()
    {
        if (!playing)
        {
            return;
        }
        foreach (var p in pieces)
        {
            p.Sway += 0.05f;
            // Movement is per call, not per elapsed time, so the speed follows the update rate.
            p.At += p.Speed + new Vector2(MathF.Sin(p.Sway) * 0.8f, 0);
            p.Turn += p.Spin;
            if (p.At.Y > ScreenScaler.VirtualHeight + 40)
            {
                // The piece is refilled in place, since changing the list inside its own foreach
                // would throw. Turn and Sway run on from their old values.
                var fresh = NewPiece(-40);
                (p.At, p.Speed, p.Spin, p.Cell) = (fresh.At, fresh.Speed, fresh.Spin, fresh.Cell);
            }
        }
    }

    public void draw(Painter painter)
    {
        var sheet = context.pictures.get(Sheet);
        if (sheet == null)
        {
            return;
        }
        var cells = sheet.Width / Cell;
        foreach (var p in pieces)
        {
            // Wraps the piece's number to the cells on the sheet: with 8 cells, number 13 becomes
            // 5 and is read from x 160. The sheet must be at least one cell wide.
            var source = new Rectangle(p.Cell % cells * Cell, 0, Cell, Cell);
            // Narrows the piece between full height and 0.35 of it as it turns, which looks like
            // tumbling; the lower limit keeps it from vanishing edge-on.
            var squash = 0.35f + 0.65f * MathF.Abs(MathF.Cos(p.Turn));
            painter.Piece(sheet, source, p.At, p.Turn * 0.5f, new Vector2(Cell / 2f), new Vector2(1f, squash));
        }
    }

    /// <summary>
    /// Sideways speed lies between -0.6 and 0.6 and falling speed between 2.2 and 4.6 per update,
    /// so every piece moves down and in time reaches the bottom.
    /// </summary>
    private Piece NewPiece(int y) => new()
    {
        At = new Vector2(random.Next(0, ScreenScaler.VirtualWidth), y),
        Speed = new Vector2((float)(random.NextDouble() - 0.5) * 1.2f, 2.2f + (float)random.NextDouble() * 2.4f),
        Spin = 0.04f + (float)random.NextDouble() * 0.08f,
        Sway = (float)random.NextDouble() * 6f,
        Cell = random.Next(0, 64),
    };
}
