using Microsoft.Xna.Framework.Input;

namespace Statecraft.Desktop.Input;

/// <summary>
/// The keyboard and wheel of one frame: the keys pressed (in order, without the system's auto-repeat),
/// whether Shift is held, and the wheel's movement in notches (away from the player is positive).
/// </summary>
public sealed record KeyFrame(IReadOnlyList<Keys> pressed, bool shift, int wheel)
{
    public static readonly KeyFrame None = new([], false, 0);
}
