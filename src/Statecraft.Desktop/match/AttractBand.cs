using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>The band across the attract mode's match with its gently pulsing "press any key"; any key or press ends it.</summary>
public sealed class AttractBand
{
    private static readonly Rectangle Band = new(0, ScreenScaler.VirtualHeight - 24 - 120, ScreenScaler.VirtualWidth, 120);

    private readonly string text;
    private int frame;

    public AttractBand(string text)
    {
        this.text = text;
    }

    /// <summary>One frame; true when the player pressed a key, a button or the screen.</summary>
    public bool update(WidgetInput input)
    {
        frame++;
        var acted = input.pending.Count > 0 || input.pointer.isDown || input.pointer.isTap;
        if (acted)
        {
            input.block();
        }
        return acted;
    }

    public void draw(SceneContext context, Painter painter)
    {
        painter.Rect(Band, new Color(0x1A, 0x1C, 0x20, 190));
        var pulse = 0.65f + 0.35f * MathF.Sin(frame * MathF.Tau / 90);
        painter.TextCentred(context.fonts.Heading(56), text, Band.Center.ToVector2(), Painter.Fade(Color.White, pulse), Fonts.NeedsEmbolden(text));
    }
}
