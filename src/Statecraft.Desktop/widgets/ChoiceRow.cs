using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>How a row of choices is spaced and lettered.</summary>
public sealed record ChoiceLook(int Gap, int Radius, float FontSize)
{
    public static readonly ChoiceLook Choices = new(DialogFrame.Gap, 22, 30);
}

/// <summary>
/// A row of options of which one is chosen (match length, card set, speed): the chosen one filled in the colour,
/// the others outlined. A tap chooses; focused, Left and Right move the choice; disabled options are greyed and
/// skipped. <see cref="changed"/> is true in the frame the choice changes (by a tap or a key).
/// <code>
/// var length = add(new ChoiceRow(context, area, colour, [short, normal, long]));
/// // length.selected, length.changed; length.setEnabled(2, false)
/// </code>
/// </summary>
public class ChoiceRow : IWidget, IFocusable
{
    private readonly ChoiceLook look;
    private readonly SceneContext context;
    private readonly Color colour;
    private readonly IReadOnlyList<string> options;
    private readonly bool[] enabled;
    private int hovered = -1;

    public ChoiceRow(SceneContext context, Rectangle bounds, Color colour, IReadOnlyList<string> options, int selected = 0)
        : this(context, bounds, colour, options, selected, ChoiceLook.Choices)
    {
    }

    protected ChoiceRow(SceneContext context, Rectangle bounds, Color colour, IReadOnlyList<string> options, int selected, ChoiceLook look)
    {
        this.look = look;
        this.context = context;
        this.bounds = bounds;
        this.colour = colour;
        this.options = options;
        enabled = [.. options.Select(_ => true)];
        this.selected = selected;
    }

    public Rectangle bounds { get; }

    public int selected { get; private set; }

    public bool changed { get; private set; }

    public bool focused { get; set; }

    public bool canFocus => enabled.Count(e => e) > 1;

    public Rectangle option(int index)
    {
        var width = (bounds.Width - (options.Count - 1) * look.Gap) / options.Count;
        return new Rectangle(bounds.X + index * (width + look.Gap), bounds.Y, width, bounds.Height);
    }

    public void setEnabled(int index, bool on) => enabled[index] = on;

    public void select(int index)
    {
        if (index >= 0 && index < options.Count && enabled[index])
        {
            changed |= index != selected;
            selected = index;
        }
    }

    public bool handleKey(Keys key)
    {
        var step = key == Keys.Right ? 1 : key == Keys.Left ? -1 : 0;
        if (step == 0)
        {
            return false;
        }
        // Left and Right stay in the row (a held arrow stops at its end); Up, Down and Tab leave it.
        for (var at = selected + step; at >= 0 && at < options.Count; at += step)
        {
            if (enabled[at])
            {
                select(at);
                break;
            }
        }
        return true;
    }

    public void update(WidgetInput input)
    {
        changed = false;
        hovered = -1;
        for (var i = 0; i < options.Count; i++)
        {
            if (input.hovers(option(i)) && enabled[i])
            {
                hovered = i;
            }
            if (input.takeTap(option(i)))
            {
                select(i);
            }
        }
    }

    public void draw(Painter painter)
    {
        var grey = new Color(0xC9, 0xCE, 0xD6);
        for (var i = 0; i < options.Count; i++)
        {
            var area = option(i);
            var chosen = i == selected;
            var tone = enabled[i] ? colour : grey;
            if (chosen)
            {
                painter.Rounded(area, look.Radius, tone);
            }
            else
            {
                var fill = i == hovered ? Color.Lerp(ButtonStyle.Cream, colour, 0.12f) : ButtonStyle.Cream;
                painter.RoundedOutlined(area, look.Radius, fill, tone, 3);
            }
            if (focused && chosen)
            {
                var ring = area;
                ring.Inflate(6, 6);
                painter.RoundedLine(ring, look.Radius + 6, 4, colour);
            }
            var ink = chosen ? DialogFrame.InkOn(tone) : enabled[i] ? ButtonStyle.InkDark : new Color(0x80, 0x87, 0x92);
            var size = CaptionFit.Fit(context.fonts.Heading, options[i], new Vector2(area.Width - 24, area.Height - 8), look.FontSize);
            painter.TextCentred(context.fonts.Heading(size), options[i], area.Center.ToVector2(), ink, Fonts.NeedsEmbolden(options[i]));
        }
    }
}
