using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// The seconds left to answer: a ring that empties around the number, red in the last five seconds. It counts
/// frames (60 a second) only while updated; <see cref="isOver"/> once it reaches zero.
/// <code>
/// var timer = add(new Countdown(context, centre, seconds: 30));
/// // in updateBody: if (timer.isOver) { /* the default answer */ }
/// </code>
/// </summary>
public sealed class Countdown : IWidget
{
    public const int FramesPerSecond = 60;
    public const int WarningSeconds = 5;
    private const float Radius = 46;
    private const float Thickness = 10;

    private static readonly Color Calm = new(0x2E, 0x6F, 0xD8);
    private static readonly Color Warning = new(0xE5, 0x48, 0x4D);

    private readonly SceneContext context;
    private int total;

    public Countdown(SceneContext context, Vector2 centre, int seconds)
    {
        this.context = context;
        this.centre = centre;
        total = Math.Max(1, seconds * FramesPerSecond);
        framesLeft = total;
    }

    public Vector2 centre { get; }

    public int framesLeft { get; private set; }

    /// <summary>The whole seconds shown: rounded up, so "1" stays until the very end.</summary>
    public int secondsLeft => (framesLeft + FramesPerSecond - 1) / FramesPerSecond;

    public bool isOver => framesLeft == 0;

    public bool isWarning => secondsLeft <= WarningSeconds;

    public void restart(int seconds)
    {
        total = Math.Max(1, seconds * FramesPerSecond);
        framesLeft = total;
    }

    public void update(WidgetInput input)
    {
        if (framesLeft > 0)
        {
            framesLeft--;
        }
    }

    public void draw(Painter painter)
    {
        var colour = isWarning ? Warning : Calm;
        painter.Disc(centre, Radius + Thickness, Color.White);
        painter.Ring(centre, Radius + Thickness / 2, (int)Thickness, new Color(0xE4, 0xE1, 0xDA));
        painter.Arc(centre, Radius, Thickness, (float)framesLeft / total, colour);
        var font = context.fonts.Heading(44);
        var text = secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        painter.TextCentred(font, text, centre, isWarning ? Warning : ButtonStyle.InkDark);
    }
}
