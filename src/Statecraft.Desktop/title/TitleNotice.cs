/*
 * Shows one line of text in a rounded box low on the screen for 240 calls of update. showNotice
 * replaces the text and restarts the countdown, update has to run once per frame to count down,
 * and draw turns the frames left into an opacity.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Title;

/// <summary>A line at the foot of the title saying why something did not happen; it fades after a few seconds.</summary>
public sealed class TitleNotice(SceneContext context) : INoticeView
{
    private const int Frames = 240;
    private const int FadeFrames = 30;

    private string text = "";
    private int left;

    public void showNotice(string line)
    {
        text = line;
        left = Frames;
    }

    public void update()
    {
        if (left > 0)
        {
            left--;
        }
    }

    public void draw(Painter painter)
    {
        if (left == 0)
        {
            return;
        }
        // Stays at 1 until fewer than 30 frames are left, then falls evenly: 15 left gives 0.5, so
        // the box is drawn at 0.45.
        var t = Math.Min(1f, left / (float)FadeFrames);
        var font = context.fonts.Heading(32);
        var width = (int)font.MeasureString(text).X + 80;
        var box = new Rectangle((ScreenScaler.VirtualWidth - width) / 2, 920, width, 76);
        painter.Rounded(box, 38, Painter.Fade(new Color(0x2B, 0x2D, 0x31), 0.9f * t));
        painter.TextCentred(font, text, box.Center.ToVector2(), Painter.Fade(NationLook.Cream, t), Fonts.NeedsEmbolden(text));
    }
}
