using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>A body button that is only there while <see cref="shown"/>: hidden, it is neither drawn nor pressed nor focused.</summary>
public sealed class OptionalButton(Button button) : IWidget, IFocusable
{
    public Button button { get; } = button;

    public bool shown { get; set; }

    public bool isClick() => shown && button.isClick();

    public bool canFocus => shown && button.canFocus;

    public bool focused
    {
        get => button.focused;
        set => button.focused = value;
    }

    public bool handleKey(Keys key) => shown && button.handleKey(key);

    public void update(WidgetInput input)
    {
        if (shown)
        {
            button.update(input);
        }
    }

    public void draw(Painter painter)
    {
        if (shown)
        {
            button.draw(painter);
        }
    }
}
