using Microsoft.Xna.Framework;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Title;

/// <summary>The keyboard focus: a thin frame in the dialog's colour a little outside the focused thing.</summary>
public static class FocusRing
{
    private const int Out = 8;
    private const int Width = 4;

    public static void draw(Painter painter, Rectangle around, Color colour)
    {
        var r = around;
        r.Inflate(Out, Out);
        painter.Rect(new Rectangle(r.X, r.Y, r.Width, Width), colour);
        painter.Rect(new Rectangle(r.X, r.Bottom - Width, r.Width, Width), colour);
        painter.Rect(new Rectangle(r.X, r.Y, Width, r.Height), colour);
        painter.Rect(new Rectangle(r.Right - Width, r.Y, Width, r.Height), colour);
    }
}
