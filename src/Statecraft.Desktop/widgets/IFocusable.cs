using Microsoft.Xna.Framework.Input;

namespace Statecraft.Desktop.Widgets;

/// <summary>A widget the keyboard can reach: it draws a ring while <see cref="focused"/> and may use keys itself.</summary>
public interface IFocusable
{
    /// <summary>Can take the focus now (a disabled button cannot).</summary>
    bool canFocus { get; }

    bool focused { get; set; }

    /// <summary>Acts on <paramref name="key"/> while focused; false leaves it to the focus manager (an arrow moves the focus on).</summary>
    bool handleKey(Keys key);
}
