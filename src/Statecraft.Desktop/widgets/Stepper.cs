using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// A number chosen between <see cref="min"/> and <see cref="max"/>: big minus and plus buttons around it, the
/// limit beside it ("/ 12"). Each end's button is disabled at its end. Focused, Left/Right (and -/+) step it.
/// <code>
/// var people = add(new Stepper(context, area, colour, min: 0, max: limit));
/// // in updateBody: if (people.changed) { ... people.value ... }
/// </code>
/// </summary>
public sealed class Stepper : IWidget, IFocusable
{
    private const int ButtonSize = 96;

    private readonly SceneContext context;
    private readonly Color colour;
    private readonly Button minus;
    private readonly Button plus;

    public Stepper(SceneContext context, Rectangle bounds, Color colour, int min, int max, int value = 0)
    {
        this.context = context;
        this.bounds = bounds;
        this.colour = colour;
        var top = bounds.Center.Y - ButtonSize / 2;
        minus = new Button(context, new Rectangle(bounds.X, top, ButtonSize, ButtonSize), ButtonStyle.Secondary(colour), 60);
        plus = new Button(context, new Rectangle(bounds.X + 2 * ButtonSize + 120, top, ButtonSize, ButtonSize), ButtonStyle.Primary(colour), 60);
        minus.setString("−");
        plus.setString("+");
        setRange(min, max, value);
    }

    public Rectangle bounds { get; }

    public int min { get; private set; }

    public int max { get; private set; }

    public int value { get; private set; }

    /// <summary>The value changed this frame.</summary>
    public bool changed { get; private set; }

    public bool focused { get; set; }

    public bool canFocus => max > min;

    /// <summary>New limits (a max below min is raised to min); the value is kept inside them.</summary>
    public void setRange(int low, int high, int current)
    {
        min = low;
        max = Math.Max(low, high);
        set(current);
    }

    public void set(int next)
    {
        var clamped = Math.Clamp(next, min, max);
        changed |= clamped != value;
        value = clamped;
        minus.enabled = value > min;
        plus.enabled = value < max;
    }

    public bool handleKey(Keys key)
    {
        var step = key switch
        {
            Keys.Right or Keys.Up or Keys.OemPlus or Keys.Add => 1,
            Keys.Left or Keys.Down or Keys.OemMinus or Keys.Subtract => -1,
            _ => 0,
        };
        if (step == 0)
        {
            return false;
        }
        set(value + step);
        return true;
    }

    public void update(WidgetInput input)
    {
        changed = false;
        minus.update(input);
        plus.update(input);
        if (minus.isClick())
        {
            set(value - 1);
        }
        if (plus.isClick())
        {
            set(value + 1);
        }
    }

    public void draw(Painter painter)
    {
        var number = new Rectangle(minus.bounds.Right + 12, minus.bounds.Y - 8, plus.bounds.X - minus.bounds.Right - 24, ButtonSize + 16);
        painter.RoundedOutlined(number, 20, Color.White, focused ? colour : new Color(0xDD, 0xD3, 0xBF), focused ? 4 : 2);
        var font = context.fonts.Heading(72);
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TabularText.draw(painter, font, text, new Vector2(number.Center.X - TabularText.measure(font, text) / 2, number.Center.Y - font.LineHeight / 2), ButtonStyle.InkDark);
        minus.draw(painter);
        plus.draw(painter);
        var limit = context.fonts.Heading(40);
        var caption = "/ " + max.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TabularText.draw(painter, limit, caption, new Vector2(plus.bounds.Right + 24, number.Center.Y - limit.LineHeight / 2), new Color(0x6B, 0x70, 0x78));
    }
}
