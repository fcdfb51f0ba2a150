using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// A rounded button with a caption that shrinks until it fits. Under the pointer it brightens and rises,
/// pressed it sinks, tapped it springs back and <see cref="isClick"/> is true for that frame. A disabled button
/// is greyed, ignores taps and shows <see cref="reason"/> when hovered. Focused, it wears a ring and Enter or
/// Space press it.
/// <code>
/// var ok = new Button(context, area, ButtonStyle.Primary(colour), 40);
/// ok.setString(texts.getLabelStr(LABEL_KEY.YES));
/// ok.update(input);            // each frame
/// if (ok.isClick()) { ... }
/// ok.draw(painter);
/// </code>
/// </summary>
public sealed class Button : IWidget, IFocusable
{
    private const int Radius = 26;
    private const int Padding = 22;
    private const int PopFrames = 12;
    private const int ReasonDelay = 20;

    /// <summary>The part of the face's height a note takes, and its font's part of the caption's size.</summary>
    private const float NoteShare = 0.32f;

    private const float NoteFontShare = 0.5f;

    private readonly SceneContext context;
    private float hover;
    private float held;
    private int pop;
    private int hoverFrames;
    private bool clicked;
    private bool updated;
    /// <summary>
    /// The inputs for which fitted was measured. Its default holds a null text, so the first draw
    /// measures.
    /// </summary>
    private (string Text, float Size, int Width, int Height) fittedFor;
    private float fitted;

    public Button(SceneContext context, Rectangle bounds, ButtonStyle style, float fontSize)
    {
        this.context = context;
        this.bounds = bounds;
        this.style = style;
        this.fontSize = fontSize;
    }

    public Rectangle bounds { get; set; }

    public ButtonStyle style { get; set; }

    public string text { get; private set; } = "";

    /// <summary>A smaller line under the caption; empty for none.</summary>
    public string note { get; set; } = "";

    public float fontSize { get; private set; }

    /// <summary>A disabled button keeps its place and shape but cannot be pressed.</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Why the button is disabled, shown while the pointer rests on it; empty for none.</summary>
    public string reason { get; set; } = "";

    public bool focused { get; set; }

    public bool canFocus => enabled;

    /// <summary>Tapped (or pressed from the keyboard) this frame.</summary>
    public bool isClick() => clicked;

    public void setString(string caption) => text = caption;

    public void setFontSize(float size) => fontSize = size;

    /// <summary>Presses the button from code (Enter on a dialog): it springs and reports a click this frame.</summary>
    public void press()
    {
        if (enabled)
        {
            clicked = true;
            pop = PopFrames;
        }
    }

    public bool handleKey(Keys key)
    {
        if (key is Keys.Enter or Keys.Space)
        {
            press();
            return enabled;
        }
        return false;
    }

    /// <summary>A frame with the pointer alone (screens without a modal layer).</summary>
    public void update(PointerTracker pointer) => update(new WidgetInput(pointer));

    public void update(WidgetInput input)
    {
        updated = true;
        var over = input.hovers(bounds);
        hoverFrames = over ? hoverFrames + 1 : 0;
        var active = enabled && over;
        clicked = enabled && input.takeTap(bounds);
        if (clicked)
        {
            pop = PopFrames;
        }
        else if (pop > 0)
        {
            pop--;
        }
        hover = Approach(hover, active ? 1 : 0, 0.2f);
        held = Approach(held, enabled && input.holds(bounds) ? 1 : 0, 0.35f);
    }

    public void draw(Painter painter)
    {
        if (!updated)
        {
            // Not updated since the last draw: something on top has the input, so the hover dies away.
            hover = Approach(hover, 0, 0.2f);
            held = Approach(held, 0, 0.35f);
            hoverFrames = 0;
        }
        updated = false;
        painter.Mark("button", text, bounds, enabled, focused);
        var look = enabled ? style : style.Disabled();
        var spring = pop > 0 ? MathF.Sin((float)pop / PopFrames * MathF.PI) * 0.5f : 0;
        var sink = Math.Max(held, spring);
        var lift = (int)MathF.Round(4 * hover * (1 - sink));
        var grow = (int)MathF.Round(Math.Min(bounds.Width, bounds.Height) * (0.03f * hover - 0.04f * sink));
        var face = bounds;
        face.Inflate(grow, grow);
        face.Offset(0, -lift + (int)MathF.Round(3 * sink));
        var fill = Color.Lerp(Color.Lerp(look.Fill, Color.White, 0.16f * hover), Color.Black, 0.14f * sink);

        if (focused)
        {
            var ring = face;
            ring.Inflate(7, 7);
            painter.RoundedLine(ring, Radius + 7, 4, style.Accent);
        }
        var caption = face.Center.ToVector2();
        var picture = context.pictures.get("ui_button_face");
        if (picture != null)
        {
            var insets = SliceInsets.Of("ui_button_face", picture.Width, picture.Height);
            painter.NineSlice(picture, face, insets, fill);
            if (look.Outlined && context.pictures.get("ui_button_rim") is { } rim)
            {
                painter.NineSlice(rim, face, SliceInsets.Of("ui_button_rim", rim.Width, rim.Height), look.Line);
            }
            caption.Y -= (insets.Bottom - insets.Top) / 2f;
        }
        else
        {
            var shadow = face;
            shadow.Offset(0, (int)MathF.Round(6 + lift - 4 * sink));
            painter.Shadow(shadow, Radius, 6, new Color(20, 30, 40, 110));
            painter.RoundedOutlined(face, Radius, fill, look.Line, 4);
            var gloss = new Rectangle(face.X + 8, face.Y + 6, face.Width - 16, face.Height / 3);
            painter.Rounded(gloss, Radius - 8, Painter.Fade(Color.White, 0.16f));
        }

        if (note.Length > 0)
        {
            var noteSize = CaptionFit.Fit(context.fonts.Body, note, new Vector2(face.Width - 2 * Padding, face.Height * NoteShare), fontSize * NoteFontShare);
            painter.TextCentred(context.fonts.Body(noteSize), note, caption + new Vector2(0, face.Height * NoteShare * 0.8f), look.Ink);
            caption.Y -= face.Height * NoteShare * 0.5f;
        }
        var font = context.fonts.Heading(FittedSize(face));
        painter.TextCentred(font, text, caption, look.Ink, Fonts.NeedsEmbolden(text));
        if (!enabled && reason.Length > 0 && hoverFrames >= ReasonDelay)
        {
            Tooltip.draw(context, painter, reason, new Vector2(bounds.Center.X, bounds.Y - 12));
        }
    }

    /// <summary>The caption's size, shrunk until it fits inside the face with its padding.</summary>
    private float FittedSize(Rectangle face)
    {
        var key = (text, fontSize, face.Width, face.Height);
        if (key != fittedFor)
        {
            fittedFor = key;
            fitted = Fit(face);
        }
        return fitted;
    }

    private float Fit(Rectangle face) =>
        CaptionFit.Fit(context.fonts.Heading, text, new Vector2(face.Width - 2 * Padding, face.Height * (note.Length > 0 ? 1 - NoteShare : 1) - Padding), fontSize);

    private static float Approach(float value, float target, float rate) => value + (target - value) * rate;
}
