using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The keys of a watched match: Space pauses and resumes, 1 to 4 set the speed (one, two, four or eight match
/// frames a frame), Escape asks to leave. A small chip at the bottom shows the state (after what is watched, when
/// it is named) and the keys.
/// </summary>
public sealed class WatchControls
{
    private static readonly (Keys Key, Keys Pad, int Frames)[] Speeds =
    [
        (Keys.D1, Keys.NumPad1, 1),
        (Keys.D2, Keys.NumPad2, 2),
        (Keys.D3, Keys.NumPad3, 4),
        (Keys.D4, Keys.NumPad4, 8),
    ];

    /// <summary>Centred over the board, just above the message strip.</summary>
    private static readonly Rectangle Chip = new(1172 - 380, 836, 760, 56);

    private readonly DesktopTexts? texts;
    private readonly DesktopTexts.Key? watched;

    public WatchControls(DesktopTexts? texts, DesktopTexts.Key? watched = null)
    {
        this.texts = texts;
        this.watched = watched;
    }

    public bool paused { get; private set; }

    /// <summary>Match frames per screen frame while running.</summary>
    public int speed { get; private set; } = 1;

    /// <summary>How many match frames to run this frame: none while paused.</summary>
    public int steps => paused ? 0 : speed;

    /// <summary>Escape was pressed this frame: back to the title.</summary>
    public bool leave { get; private set; }

    public void update(WidgetInput input)
    {
        leave = input.takeKey(Keys.Escape);
        if (input.takeKey(Keys.Space))
        {
            paused = !paused;
        }
        foreach (var (key, pad, frames) in Speeds)
        {
            if (input.takeKey(key) | input.takeKey(pad))
            {
                speed = frames;
                paused = false;
            }
        }
    }

    public void draw(SceneContext context, Painter painter)
    {
        if (texts == null)
        {
            return;
        }
        var state = paused
            ? texts.get(DesktopTexts.Key.WATCH_PAUSED)
            : string.Format(CultureInfo.InvariantCulture, texts.get(DesktopTexts.Key.WATCH_SPEED), speed);
        if (watched is { } key)
        {
            state = texts.get(key) + " · " + state;
        }
        painter.Rounded(Chip, Chip.Height / 2, new Color(0x2B, 0x2D, 0x31, 200));
        var heading = context.fonts.Heading(28);
        painter.Text(heading, state, new Vector2(Chip.X + 32, Chip.Center.Y - heading.LineHeight / 2), paused ? new Color(0xF2, 0xC9, 0x4C) : Color.White, Fonts.NeedsEmbolden(state));
        var body = context.fonts.Body(22);
        var keys = texts.get(DesktopTexts.Key.WATCH_KEYS);
        var width = body.MeasureString(keys).X;
        painter.Text(body, keys, new Vector2(Chip.Right - 32 - width, Chip.Center.Y - body.LineHeight / 2), new Color(0xDD, 0xE1, 0xE6));
    }
}
