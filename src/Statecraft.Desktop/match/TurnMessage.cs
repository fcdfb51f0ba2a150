/*
 * Plays the turn ribbon as one frame counter running through slide-in, hold and slide-out. setText
 * rewinds the counter and sounds the bell, setEnable lets it run and show, and finishedAnimation
 * tells when it has reached the end. Dismissing only moves the counter forward into the slide-out,
 * so draw needs no separate state for it.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The ribbon that slides in with the turn's bell, holds about a second and slides out, over the board without
/// dimming it. A tap or Enter, Space or Escape sends it out at once.
/// </summary>
public sealed class TurnMessage : ITurnMessageView
{
    public const int InFrames = 18;
    public const int HoldFrames = 54;
    public const int OutFrames = 14;
    private const int EndHoldFrames = 150;

    private static readonly Point Size = new(1200, 200);
    private static readonly Point Centre = new(1172, 440);
    private static readonly Rectangle Screen = new(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight);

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
    /// A normal turn lasts 18 + 54 + 14 = 86 frames, the end of the game 18 + 150 + 14 = 182.
    /// </summary>
    private int Total => InFrames + (gameEnd ? EndHoldFrames : HoldFrames) + OutFrames;

    public void setText(string str, bool isGameFinish)
    {
        text = str.Trim();
        gameEnd = isGameFinish;
        frame = 0;
        context.se.play(SE_TYPE.TURN);
    }

    /// <summary>
    /// The counter advances only while enabled, so this stays false for a ribbon that was given
    /// text but not switched on.
    /// </summary>
    public bool finishedAnimation() => frame >= Total;

    public void setEnable(bool enabled) => this.enabled = enabled;

    /// <summary>Showing and not yet on its way out.</summary>
    public bool isHolding => enabled && frame < Total - OutFrames;

    /// <summary>Skips to the slide-out (from where the slide-in had got to).</summary>
    public void dismiss()
    {
        if (isHolding)
        {
            // The further the slide-in had got, the more of the slide-out is played. In a normal
            // turn a dismissal at frame 9 jumps to 72 + 7 = 79, leaving 7 frames; at frame 0 it
            // jumps straight to the end, and during the hold it starts the full slide-out at 72.
            frame = Total - OutFrames + (int)MathF.Max(0, OutFrames * (1 - frame / (float)InFrames));
        }
    }

    public void update(WidgetInput input)
    {
        // isHolding comes first so that a hidden or leaving ribbon takes no taps or keys from the
        // widgets after it.
        if (isHolding && (input.takeTap(Screen) || input.takeKey(Keys.Enter) || input.takeKey(Keys.Space) || input.takeKey(Keys.Escape)))
        {
            dismiss();
            // The tap that sent the banner away is no tap on the board beneath.
            input.pointer.reset();
        }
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
            // Enters from 1400 px to the left, gaining opacity as it slows; the exit below goes on
            // to the right.
            var t = Ease(frame / (float)InFrames);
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
        var area = new Rectangle((int)(Centre.X - Size.X / 2f + offset), Centre.Y - Size.Y / 2, Size.X, Size.Y);
        var picture = context.pictures.get("ui_banner");
        if (picture != null)
        {
            painter.Picture(picture, area, Painter.Fade(Color.White, alpha));
        }
        else
        {
            // Without the picture, a 940 px plate is centred in the 1200 px area, with 130 px free
            // on each side, behind the same text.
            painter.RoundedOutlined(new Rectangle(area.X + 130, area.Y + 18, 940, 134), 20, Painter.Fade(new Color(0x33, 0x3A, 0x56), alpha), Painter.Fade(NationLook.Gold, alpha), 4);
        }
        var font = context.fonts.Heading(gameEnd ? 72 : 64);
        var centre = new Vector2(area.Center.X, area.Y + 86);
        painter.TextCentred(font, text, centre + new Vector2(0, 4), Painter.Fade(new Color(0, 0, 0, 90), alpha), Fonts.NeedsEmbolden(text));
        painter.TextCentred(font, text, centre, Painter.Fade(Color.White, alpha), Fonts.NeedsEmbolden(text));
    }

    /// <summary>
    /// Cubic ease-out for t from 0 to 1: fast at first, then slowing, so 0.5 already gives 0.875.
    /// </summary>
    private static float Ease(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
}
