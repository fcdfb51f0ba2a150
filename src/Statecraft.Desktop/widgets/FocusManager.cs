using Microsoft.Xna.Framework.Input;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// The keyboard focus of one dialog or screen: Tab and Shift+Tab, and the arrows the focused widget does not
/// use itself, move it through the widgets in the order they were added, skipping those that cannot take it
/// and wrapping round. Nothing is focused until the first such key, so the ring only shows for keyboard players.
/// <code>
/// focus.add(list); focus.add(cancel); focus.add(ok);
/// focus.update(input);   // before the dialog reads Enter and Escape
/// </code>
/// </summary>
public sealed class FocusManager
{
    private readonly List<IFocusable> widgets = [];

    public IFocusable? current { get; private set; }

    public T add<T>(T widget)
        where T : IFocusable
    {
        widgets.Add(widget);
        return widget;
    }

    /// <summary>Gives the focus to <paramref name="widget"/> (or takes it away with null).</summary>
    public void focus(IFocusable? widget)
    {
        if (current != null)
        {
            current.focused = false;
        }
        current = widget is { canFocus: true } ? widget : null;
        if (current != null)
        {
            current.focused = true;
        }
    }

    /// <summary>Lets the focused widget use the frame's keys first, then takes Tab and the arrows to move the focus.</summary>
    public void update(WidgetInput input)
    {
        if (current is { canFocus: false })
        {
            move(1);
        }
        foreach (var key in input.pending.ToList())
        {
            if (current != null && current.handleKey(key))
            {
                input.takeKey(key);
                continue;
            }
            var step = key switch
            {
                Keys.Tab => input.shift ? -1 : 1,
                Keys.Right or Keys.Down => 1,
                Keys.Left or Keys.Up => -1,
                _ => 0,
            };
            if (step != 0)
            {
                input.takeKey(key);
                move(step);
            }
        }
    }

    /// <summary>Moves the focus <paramref name="step"/> places on among the widgets that can take it; the first move lands on the first (or last).</summary>
    public void move(int step)
    {
        var start = current == null ? (step > 0 ? -1 : widgets.Count) : widgets.IndexOf(current);
        for (var i = 1; i <= widgets.Count; i++)
        {
            var at = ((start + step * i) % widgets.Count + widgets.Count) % widgets.Count;
            if (widgets[at].canFocus)
            {
                focus(widgets[at]);
                return;
            }
        }
        focus(null);
    }
}
