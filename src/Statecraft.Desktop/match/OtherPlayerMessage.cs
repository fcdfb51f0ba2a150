/*
 * Keeps short messages about other players in a log and paints them as a fading strip while the
 * strip is enabled. Callers add lines and switch the strip on separately, since adding text does
 * not show it. Each update ticks the log, and the strip switches itself off once a tick leaves the
 * log empty.
 */
using Microsoft.Xna.Framework;
using Statecraft.Core.Presentation;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Match;

/// <summary>The strip under the board with the last four things the other players did; red lines concern someone harmed.</summary>
public sealed class OtherPlayerMessage : IOtherPlayerMessageView
{
    public static readonly Rectangle Bounds = new(448, 904, 1448, 152);

    private const float Size = 25;
    private const int FadeFrames = 12;

    private readonly SceneContext context;
    private readonly OtherPlayerMessageLog log = new();
    private bool enabled;
    private int shownFrames;

    private readonly Rectangle area;

    /// <param name="area">Where the strip goes; none puts it along the bottom of the screen.</param>
    public OtherPlayerMessage(SceneContext context, Rectangle? area = null)
    {
        this.context = context;
        this.area = area ?? Bounds;
    }

    public void addText(string str, bool isRed) => log.Add(str, isRed);

    public void clearText() => log.Clear();

    public void setEnable(bool enabled)
    {
        // Switching off also drops the old lines and the frame count, so the next showing fades in
        // from nothing.
        if (!enabled)
        {
            log.Clear();
            shownFrames = 0;
        }
        this.enabled = enabled;
    }

    public void update()
    {
        if (!enabled)
        {
            return;
        }
        shownFrames++;
        // An empty log alone does not close the strip; Tick must also return true on that frame.
        if (log.Tick() && log.IsEmpty)
        {
            setEnable(false);
        }
    }

    public void draw(Painter painter)
    {
        if (!enabled || log.IsEmpty)
        {
            return;
        }
        // Opacity rises over 12 updates: 3 frames give 0.25, and from frame 12 on it stays at 1.
        var fade = Math.Min(1f, shownFrames / (float)FadeFrames);
        painter.Shadow(area, 22, 6, Painter.Fade(new Color(20, 30, 40, 90), fade));
        painter.Rounded(area, 22, Painter.Fade(new Color(0xFB, 0xF6, 0xEA, 236), fade));
        var font = context.fonts.Body(Size);
        // Ten pixels stay free above and below, so LINE_NUM rows share 132 of the 152 px.
        var lineHeight = (area.Height - 20) / (float)OtherPlayerMessageLog.LINE_NUM;
        for (var i = 0; i < log.Lines.Count; i++)
        {
            var line = log.Lines[i];
            var y = area.Y + 10 + i * lineHeight + (lineHeight - font.LineHeight) / 2f;
            var ink = line.IsRed ? NationLook.Red : NationLook.Ink;
            painter.Disc(new Vector2(area.X + 26, y + font.LineHeight / 2f), 5, Painter.Fade(ink, fade));
            painter.Text(font, TextFit.Ellipsis(font, line.Text, area.Width - 70), new Vector2(area.X + 42, y), Painter.Fade(ink, fade));
        }
    }
}
