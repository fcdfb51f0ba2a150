using Microsoft.Xna.Framework.Input;

namespace Statecraft.Desktop.Result;

/// <summary>The keys of the result screen pressed since the last frame: Enter or Space taps, Tab and the arrows move the focus.</summary>
public sealed class ResultKeys
{
    private KeyboardState last = Keyboard.GetState();
    private KeyboardState now;

    public void update()
    {
        last = now;
        now = Keyboard.GetState();
    }

    public bool confirm => Pressed(Keys.Enter) || Pressed(Keys.Space);

    /// <summary>+1 for Tab, Right or Down, -1 for Shift+Tab, Left or Up, else 0.</summary>
    public int move
    {
        get
        {
            var shift = now.IsKeyDown(Keys.LeftShift) || now.IsKeyDown(Keys.RightShift);
            if (Pressed(Keys.Tab))
            {
                return shift ? -1 : 1;
            }
            return Pressed(Keys.Right) || Pressed(Keys.Down) ? 1 : Pressed(Keys.Left) || Pressed(Keys.Up) ? -1 : 0;
        }
    }

    /// <summary>Left or Right: -1 or +1 (tabs).</summary>
    public int sideways => Pressed(Keys.Right) ? 1 : Pressed(Keys.Left) ? -1 : 0;

    /// <summary>Up or Down: -1 or +1 (lists).</summary>
    public int upDown => Pressed(Keys.Down) ? 1 : Pressed(Keys.Up) ? -1 : 0;

    private bool Pressed(Keys key) => now.IsKeyDown(key) && !last.IsKeyDown(key);
}
