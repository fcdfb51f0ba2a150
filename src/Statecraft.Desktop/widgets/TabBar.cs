using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// Tabs above a list: the open tab filled in the colour, the others outlined on cream. A tap or, focused,
/// Left and Right switch; <see cref="changed"/> is true in the frame the open tab changes.
/// <code>
/// var tabs = new TabBar(context, area, colour, [all, small, large]);
/// tabs.update(input); if (tabs.changed) { list.setRows(RowsOf(tabs.selected)); }
/// </code>
/// </summary>
public sealed class TabBar : IWidget, IFocusable
{
    private const int Radius = 20;
    private const float FontSize = 28;

    private readonly SceneContext context;
    private readonly Color colour;
    private readonly IReadOnlyList<string> labels;

    public TabBar(SceneContext context, Rectangle bounds, Color colour, IReadOnlyList<string> labels)
    {
        this.context = context;
        this.bounds = bounds;
        this.colour = colour;
        this.labels = labels;
    }

    public Rectangle bounds { get; }

    public int selected { get; private set; }

    public bool changed { get; private set; }

    public bool focused { get; set; }

    public bool canFocus => labels.Count > 1;

    public Rectangle tab(int index)
    {
        var width = (bounds.Width - (labels.Count - 1) * DialogFrame.Gap / 2) / labels.Count;
        return new Rectangle(bounds.X + index * (width + DialogFrame.Gap / 2), bounds.Y, width, bounds.Height);
    }

    public void select(int index)
    {
        var next = Math.Clamp(index, 0, labels.Count - 1);
        changed |= next != selected;
        selected = next;
    }

    public bool handleKey(Keys key)
    {
        var step = key == Keys.Right ? 1 : key == Keys.Left ? -1 : 0;
        var next = selected + step;
        if (step == 0 || next < 0 || next >= labels.Count)
        {
            return false;
        }
        select(next);
        return true;
    }

    /// <summary>Call before the focus manager, so that <see cref="changed"/> covers both taps and keys.</summary>
    public void update(WidgetInput input)
    {
        changed = false;
        for (var i = 0; i < labels.Count; i++)
        {
            if (input.takeTap(tab(i)))
            {
                select(i);
            }
        }
    }

    public void draw(Painter painter)
    {
        for (var i = 0; i < labels.Count; i++)
        {
            var area = tab(i);
            var open = i == selected;
            if (open)
            {
                painter.Rounded(area, Radius, colour);
            }
            else
            {
                painter.RoundedOutlined(area, Radius, ButtonStyle.Cream, Color.Lerp(colour, ButtonStyle.Cream, 0.35f), 3);
            }
            if (focused && open)
            {
                var ring = area;
                ring.Inflate(6, 6);
                painter.RoundedLine(ring, Radius + 6, 4, colour);
            }
            var size = CaptionFit.Fit(context.fonts.Heading, labels[i], new Vector2(area.Width - 24, area.Height - 8), FontSize);
            var ink = open ? DialogFrame.InkOn(colour) : ButtonStyle.InkDark;
            painter.TextCentred(context.fonts.Heading(size), labels[i], area.Center.ToVector2(), ink, Fonts.NeedsEmbolden(labels[i]));
        }
    }
}
