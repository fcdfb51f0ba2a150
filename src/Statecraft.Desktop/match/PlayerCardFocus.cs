using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>One player card of the list in the keyboard's ring: Enter or Space opens it as a tap does.</summary>
public sealed class PlayerCardFocus(Func<bool> shown, Action open) : IFocusable
{
    public bool canFocus => shown();

    public bool focused { get; set; }

    public bool handleKey(Keys key)
    {
        if (key is not (Keys.Enter or Keys.Space))
        {
            return false;
        }
        open();
        return true;
    }
}
