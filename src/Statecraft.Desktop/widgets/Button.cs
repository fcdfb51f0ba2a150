/*
 * Turns pointer state into a click flag and animation values, then paints from them. Each frame
 * needs update first, which sets the flag and moves hover, press and pop on; draw reads those and
 * works out the face's offset, shrink and shading. The face is a nine-sliced picture when the
 * style's picture is found, and flat shapes otherwise.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// A rounded button with a caption: it rises a little under the pointer, sinks while pressed and
/// springs back when tapped. Its caption shrinks until it fits.
/// </summary>
public sealed class Button
{
    private const int Radius = 26;
    private const int Padding = 22;
    private const int PopFrames = 12;

    private readonly SceneContext context;
    private float hover;
    private float press;
    private int pop;
    private bool clicked;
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

    public ButtonStyle style { get; }

    public string text { get; private set; } = "";

    public float fontSize { get; private set; }

    /// <summary>Tapped this frame.</summary>
    public bool isClick() => clicked;

    public void setString(string caption) => text = caption;

    public void setFontSize(float size) => fontSize = size;

    public void update(PointerTracker pointer)
    {
        var over = bounds.Contains(pointer.position);
        var held = pointer.isDown && over && bounds.Contains(pointer.pressPosition);
        // The press must have begun on the button as well, so a drag that started elsewhere does
        // not tap it.
        clicked = pointer.isTap && bounds.Contains(pointer.touchPosition) && bounds.Contains(pointer.pressPosition);
        if (clicked)
        {
            pop = PopFrames;
        }
        else if (pop > 0)
        {
            pop--;
        }
        // Covers a share of the remaining gap per update: hover goes 0, 0.2, 0.36, 0.488. The pace
        // follows the number of updates, not elapsed time.
        hover = Approach(hover, over ? 1 : 0, 0.2f);
        press = Approach(press, held ? 1 : 0, 0.35f);
    }

    public void draw(Painter painter)
    {
        // Half a sine wave over the countdown: near 0 at pop 12, 0.5 at pop 6, back to 0 at the
        // end. The larger of it and press counts, so even a very brief tap shows.
        var spring = pop > 0 ? MathF.Sin((float)pop / PopFrames * MathF.PI) * 0.5f : 0;
        var sink = Math.Max(press, spring);
        var lift = (int)MathF.Round(4 * hover * (1 - sink));
        var shrink = (int)MathF.Round(Math.Min(bounds.Width, bounds.Height) * 0.04f * sink);
        var face = bounds;
        face.Inflate(-shrink, -shrink);
        face.Offset(0, -lift + (int)MathF.Round(3 * sink));

        var picture = context.pictures.get(style.Picture);
        Color ink;
        var caption = face.Center.ToVector2();
        if (picture != null)
        {
            var insets = SliceInsets.Of(style.Picture, picture.Width, picture.Height);
            painter.NineSlice(picture, face, insets, Color.Lerp(Color.White, Color.Black, 0.16f * sink));
            // Centres the caption between the insets rather than on the whole picture: insets of
            // 20 above and 36 below move it up 8 px.
            caption.Y -= (insets.Bottom - insets.Top) / 2f;
            ink = style.PictureInk;
        }
        else
        {
            var shadow = face;
            // Full hover lifts the face 4 px and sets the shadow 10 below it, so the shadow stays
            // 6 below bounds; when fully pressed the gap closes to 2.
            shadow.Offset(0, (int)MathF.Round(6 + lift - 4 * sink));
            painter.Shadow(shadow, Radius, 6, new Color(20, 30, 40, 110));
            var fill = Color.Lerp(Color.Lerp(style.Fill, Color.White, 0.12f * hover), Color.Black, 0.14f * sink);
            painter.RoundedOutlined(face, Radius, fill, style.Line, 4);
            var gloss = new Rectangle(face.X + 8, face.Y + 6, face.Width - 16, face.Height / 3);
            painter.Rounded(gloss, Radius - 8, Painter.Fade(Color.White, 0.16f));
            ink = style.Ink;
        }

        var font = context.fonts.Heading(FittedSize(face));
        painter.TextCentred(font, text, caption, ink, Fonts.NeedsEmbolden(text));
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

    /// <summary>
    /// For a 300×100 face the room is 256×78: Padding comes off both sides in width, but only once
    /// in height.
    /// </summary>
    private float Fit(Rectangle face) =>
        CaptionFit.Fit(context.fonts.Heading, text, new Vector2(face.Width - 2 * Padding, face.Height - Padding), fontSize);

    private static float Approach(float value, float target, float rate) => value + (target - value) * rate;
}
