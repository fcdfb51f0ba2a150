using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// A row (or block) of menu buttons, one per item: disabled items are greyed, highlighted ones wear a
/// pulsing gold ring. <see cref="clicked"/> is the item tapped this frame.
/// </summary>
public sealed class MenuBar
{
    private readonly Dictionary<MENU_TYPE, Button> buttons = [];
    private readonly HashSet<MENU_TYPE> emphasis = [];
    private bool enabled = true;
    private int frame;

    public MenuBar(SceneContext context, IReadOnlyList<(MENU_TYPE Item, Rectangle Bounds)> layout, Color colour, float fontSize)
    {
        foreach (var (item, bounds) in layout)
        {
            buttons[item] = new Button(context, bounds, ButtonStyle.Primary(colour), fontSize);
        }
    }

    /// <summary>Asked when read, so that a press from the keyboard after the bar's update counts in the same frame.</summary>
    public MENU_TYPE clicked
    {
        get
        {
            foreach (var (item, b) in buttons)
            {
                if (b.isClick())
                {
                    return item;
                }
            }
            return MENU_TYPE.NONE;
        }
    }

    public IEnumerable<Button> items => buttons.Values;

    public void setString(MENU_TYPE type, string str)
    {
        if (buttons.TryGetValue(type, out var b))
        {
            b.setString(str);
        }
    }

    public void setEnable(bool on)
    {
        enabled = on;
        foreach (var b in buttons.Values)
        {
            b.enabled = on;
        }
    }

    /// <summary>One item clickable or not, while the bar is enabled.</summary>
    public void setClickable(MENU_TYPE type, bool clickable)
    {
        if (buttons.TryGetValue(type, out var b))
        {
            b.enabled = clickable;
        }
    }

    public void setEmphasis(MENU_TYPE type, bool on)
    {
        if (on)
        {
            emphasis.Add(type);
        }
        else
        {
            emphasis.Remove(type);
        }
    }

    public void update(WidgetInput input)
    {
        frame++;
        foreach (var b in buttons.Values)
        {
            b.update(input);
        }
    }

    public void draw(Painter painter)
    {
        var pulse = 0.55f + 0.45f * MathF.Sin(frame * 0.12f);
        foreach (var (item, b) in buttons)
        {
            if (enabled && emphasis.Contains(item))
            {
                var ring = b.bounds;
                ring.Inflate(8, 8);
                painter.RoundedLine(ring, 32, 5, Painter.Fade(NationLook.Gold, pulse));
            }
            b.draw(painter);
        }
    }
}
