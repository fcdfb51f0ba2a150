/*
 * Shows a text in a fixed part of the screen and reports taps on it. setEnable switches the
 * balloon on or off and restarts its growth; after that, update runs once a frame, ageing the
 * balloon and testing the pointer, and draw paints it at the size its age gives.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>A speech balloon naming a policy another player just played; it pops up and can be tapped.</summary>
public sealed class Balloon : IBalloonView
{
    private static readonly SliceInsets Insets = new(64, 32, 32, 64);
    private const int PopFrames = 10;

    private readonly SceneContext context;
    private readonly Rectangle bounds;
    private bool enabled;
    private bool clicked;
    private string text = "";
    private int age;

    public Balloon(SceneContext context, Rectangle bounds)
    {
        this.context = context;
        this.bounds = bounds;
    }

    public void setEnable(bool enabled, string text)
    {
        this.enabled = enabled;
        this.text = text;
        age = 0;
    }

    public bool getEnable() => enabled;

    public bool isClick()
    {
        // Reading clears the flag, so one tap is reported once; update also overwrites it each
        // frame, so the flag must be read before the next update.
        var click = clicked;
        clicked = false;
        return click;
    }

    public void update(PointerTracker pointer)
    {
        age++;
        clicked = enabled && pointer.isTap && bounds.Contains(pointer.touchPosition);
    }

    public void draw(Painter painter)
    {
        if (!enabled)
        {
            return;
        }
        var t = Math.Min(1f, age / (float)PopFrames);
        // Grows steadily from 0.7 to 1 over PopFrames: at age 5, t is 0.5 and the scale 0.7 + 0.15
        // + 0.08 = 0.93.
        var scale = 0.7f + 0.3f * t + 0.08f * MathF.Sin(t * MathF.PI);
        // The left and bottom edges stay put while it grows up and to the right.
        var area = new Rectangle((int)(bounds.X), (int)(bounds.Bottom - bounds.Height * scale), (int)(bounds.Width * scale), (int)(bounds.Height * scale));
        var picture = context.pictures.get("ui_balloon");
        if (picture != null)
        {
            painter.NineSlice(picture, area, Insets, Color.White);
        }
        else
        {
            painter.RoundedOutlined(new Rectangle(area.X, area.Y, area.Width, area.Height - 36), 24, Color.White, NationLook.Ink, 3);
        }
        var font = context.fonts.Heading(30 * scale);
        var body = new Rectangle(area.X + 24, area.Y + 12, area.Width - 48, area.Height - 12 - 52);
        painter.TextCentred(font, TextFit.Ellipsis(font, text, body.Width), body.Center.ToVector2(), new Color(0x8A, 0x1C, 0x3C), Fonts.NeedsEmbolden(text));
    }
}
