using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Input;

/// <summary>
/// Samples the pointer once per frame: the first touch when the screen is touched, else the left mouse button,
/// held now or <paramref name="pressedSince"/> the last frame (a click shorter than a frame is down for one frame).
/// </summary>
public static class PointerReader
{
    public static (bool Down, Vector2 At) read(ScreenScaler scaler, bool windowActive, bool pressedSince)
    {
        foreach (var touch in TouchPanel.GetState())
        {
            if (touch.State is TouchLocationState.Pressed or TouchLocationState.Moved)
            {
                return (true, scaler.ToVirtual(touch.Position));
            }
        }
        var mouse = Mouse.GetState();
        var at = scaler.ToVirtual(new Vector2(mouse.X, mouse.Y));
        return (windowActive && (pressedSince || mouse.LeftButton == ButtonState.Pressed), at);
    }
}
