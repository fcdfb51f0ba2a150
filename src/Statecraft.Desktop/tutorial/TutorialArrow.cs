using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Tutorial;

/// <summary>
/// A bobbing arrow at the control the player has to use: from above it, or from its right side when mirrored
/// (the player list sits at the screen's left edge). The scene says where each target is on the screen.
/// </summary>
public sealed class TutorialArrow(Func<TI_T, Rectangle?> locate) : ITutorialArrowView
{
    private static readonly Color Fill = new(0xFF, 0x8A, 0x1E);
    private static readonly Color Edge = new(0x5A, 0x2A, 0x05);

    private TI_T? target;
    private bool mirrored;
    private int frame;

    public void point(TI_T target, bool mirrored)
    {
        this.target = target;
        this.mirrored = mirrored;
        frame = 0;
    }

    public void hide() => target = null;

    /// <summary>The arrow is shown and comes from the side, over the top of the screen.</summary>
    public bool pointsFromSide => target != null && mirrored;

    public void update() => frame++;

    public void draw(Painter painter)
    {
        if (target is not { } t || locate(t) is not { } area)
        {
            return;
        }
        var bob = 10f * MathF.Sin(frame * 0.12f);
        var (tip, back) = mirrored
            ? (new Vector2(area.Right + 8 + bob, area.Center.Y), new Vector2(1, 0))
            : area.Top > 140
                ? (new Vector2(area.Center.X, area.Top - 8 - bob), new Vector2(0, -1))
                : (new Vector2(area.Center.X, area.Bottom + 8 + bob), new Vector2(0, 1));
        Draw(painter, tip, back, 12, Edge);
        Draw(painter, tip, back, 6, Fill);
    }

    /// <summary>A thick arrow whose head is at <paramref name="tip"/> and whose shaft runs along <paramref name="back"/>.</summary>
    private static void Draw(Painter painter, Vector2 tip, Vector2 back, float grow, Color colour)
    {
        var side = new Vector2(-back.Y, back.X);
        var head = tip + back * 44;
        painter.Line(tip, head + side * 30, 10 + grow, colour);
        painter.Line(tip, head - side * 30, 10 + grow, colour);
        painter.Line(tip + back * 6, tip + back * 96, 14 + grow, colour);
    }
}
