/*
 * Draws a text on a pill that is sized to fit it, both pulsing while the hint is enabled. The
 * pulse advances with each draw, and setEnabled starts it afresh.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Result;

/// <summary>The pulsing "click to continue" line under the ranking.</summary>
public sealed class TapHint(SceneContext context, Vector2 centre) : ITapIconView
{
    private static readonly Color Ink = new(0x4A, 0x4F, 0x5A);

    private string text = "";
    private bool shown;
    private int frame;

    public void setText(string text) => this.text = text;

    public void setEnabled(bool enabled)
    {
        shown = enabled;
        frame = 0;
    }

    public void draw(Painter painter)
    {
        if (!shown)
        {
            return;
        }
        frame++;
        // Swings between 0.1 and 1 in about 88 frames (2π × 14). The text's opacity is derived
        // from it but stays between 0.55 and 1, so it remains readable at the low point.
        var pulse = 0.55f + 0.45f * MathF.Sin(frame / 14f);
        var font = context.fonts.Heading(30);
        var width = font.MeasureString(text).X;
        var pill = new Rectangle((int)(centre.X - width / 2 - 36), (int)(centre.Y - 28), (int)width + 72, 56);
        painter.Rounded(pill, 28, Painter.Fade(new Color(0xFF, 0xFF, 0xFF), 0.55f * pulse));
        painter.TextCentred(font, text, centre, Painter.Fade(Ink, 0.5f + 0.5f * pulse), Fonts.NeedsEmbolden(text));
    }
}
