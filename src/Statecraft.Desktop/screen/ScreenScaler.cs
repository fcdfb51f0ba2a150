using Microsoft.Xna.Framework;

namespace Statecraft.Desktop.Screen;

/// <summary>
/// Fits the 1920×1080 virtual screen into a window of any size: the largest centred rectangle of the
/// same aspect, with bars on the two sides that are left over, and maps points both ways.
/// </summary>
public sealed class ScreenScaler
{
    public const int VirtualWidth = 1920;
    public const int VirtualHeight = 1080;

    public ScreenScaler(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min((float)WindowWidth / VirtualWidth, (float)WindowHeight / VirtualHeight);
        var width = Math.Clamp((int)MathF.Round(VirtualWidth * Scale), 1, WindowWidth);
        var height = Math.Clamp((int)MathF.Round(VirtualHeight * Scale), 1, WindowHeight);
        Destination = new Rectangle((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    /// <summary>Window pixels per virtual pixel.</summary>
    public float Scale { get; }

    /// <summary>Where the virtual screen lands in the window; the rest is letterbox.</summary>
    public Rectangle Destination { get; }

    public Vector2 ToVirtual(Vector2 window) => new(
        (window.X - Destination.X) * VirtualWidth / Destination.Width,
        (window.Y - Destination.Y) * VirtualHeight / Destination.Height);

    public Vector2 ToWindow(Vector2 virtualPoint) => new(
        Destination.X + virtualPoint.X * Destination.Width / VirtualWidth,
        Destination.Y + virtualPoint.Y * Destination.Height / VirtualHeight);
}
