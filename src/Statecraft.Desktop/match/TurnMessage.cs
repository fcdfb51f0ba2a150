/*
 * Plays one ribbon message over a dimmed screen. setText loads the text, rewinds the frame counter
 * and rings the sound; update advances the counter while the ribbon is enabled; draw splits the
 * counter into slide in, hold and slide out. A caller waits on finishedAnimation, which compares
 * the counter with the total length.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>The ribbon that slides in with the turn's bell, holds about a second and slides out.</summary>
public sealed class TurnMessage : ITurnMessageView
{
    public const int InFrames = 18;
    public const int HoldFrames = 66;
    public const int OutFrames = 18;
    private const int EndHoldFrames = 150;

    private static readonly Point Size = new(1200, 200);
    private static readonly Point Centre = new(1172, 440);

    private readonly SceneContext context;
    private bool enabled;
    private string text = "";
    private bool gameEnd;
    private int frame;

    public TurnMessage(SceneContext context)
    {
        this.context = context;
    }

    /// <summary>
    /// An ordinary turn takes 18 + 66 + 18 = 102 frames, the end of the game 18 + 150 + 18 = 186.
    /// </summary>
    private int Total => InFrames + (gameEnd ? EndHoldFrames : HoldFrames) + OutFrames;

    public void setText(string str, bool isGameFinish)
    {
        text = str.Trim();
        gameEnd = isGameFinish;
        frame = 0;
        context.se.play(SE_TYPE.TURN);
    }

    public bool finishedAnimation() => frame >= Total;

    public void setEnable(bool enabled) => this.enabled = enabled;

    public void update()
    {
        // The counter stands still while disabled, so finishedAnimation cannot become true until
        // the ribbon is enabled again.
        if (enabled && frame < Total)
        {
            frame++;
        }
    }

    public void draw(Painter painter)
    {
        if (!enabled || finishedAnimation())
        {
            return;
        }
        var hold = Total - InFrames - OutFrames;
        float offset;
        float alpha;
        if (frame < InFrames)
        {
            var t = Ease(frame / (float)InFrames);
            // Enters from the left: at frame 9, Ease(0.5) is 0.875 and the ribbon is 175 px short
            // of the centre. The exit runs on to the right.
            offset = -(1 - t) * 1400;
            alpha = t;
        }
        else if (frame < InFrames + hold)
        {
            offset = 0;
            alpha = 1;
        }
        else
        {
            var t = Ease((frame - InFrames - hold) / (float)OutFrames);
            offset = t * 1400;
            alpha = 1 - t;
        }
        // alpha fades only this dimming; the ribbon itself stays opaque and leaves by moving.
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 16, 30, (int)(70 * alpha)));
        var area = new Rectangle((int)(Centre.X - Size.X / 2f + offset), Centre.Y - Size.Y / 2, Size.X, Size.Y);
        var picture = context.pictures.get("ui_banner");
        if (picture != null)
        {
            painter.Picture(picture, area, Color.White);
        }
        else
        {
            painter.RoundedOutlined(new Rectangle(area.X + 130, area.Y + 18, 940, 134), 20, new Color(0x33, 0x3A, 0x56), NationLook.Gold, 4);
        }
        var font = context.fonts.Heading(gameEnd ? 72 : 64);
        var centre = new Vector2(area.Center.X, area.Y + 86);
        painter.TextCentred(font, text, centre + new Vector2(0, 4), new Color(0, 0, 0, 90), Fonts.NeedsEmbolden(text));
        painter.TextCentred(font, text, centre, Color.White, Fonts.NeedsEmbolden(text));
    }

    /// <summary>
    /// Cubic ease-out: fast at first and slowing towards 1, with 0 and 1 mapped to themselves.
    /// </summary>
    private static float Ease(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
}
