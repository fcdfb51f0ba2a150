/*
 * Wraps a Button so that it disappears altogether when switched off, instead of being greyed. The
 * enabled flag gates update, draw and isClick, and setEnable passes it on to the inner button too.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Tutorial;

/// <summary>The button that switches the tutorial's skip mode, left of the exit button.</summary>
public sealed class SkipButton : ISkipButtonView
{
    public static readonly Rectangle Bounds = new(1526, 24, 176, 64);

    private readonly SceneContext context;
    /// <summary>
    /// Starts false, so nothing is shown until setEnable(true).
    /// </summary>
    private bool enabled;

    public SkipButton(SceneContext context)
    {
        this.context = context;
        button = new Button(context, Bounds, ButtonStyle.Secondary(new Color(0x2F, 0x80, 0xED)), 26);
    }

    public Button button { get; }

    public bool getEnable() => enabled;

    public void setEnable(bool enable)
    {
        enabled = enable;
        button.enabled = enable;
    }

    public void setString(string str) => button.setString(str);

    /// <summary>
    /// The inner button clears its click only when updated, which stops while disabled, so the flag
    /// is checked here to hide a click left over from before.
    /// </summary>
    public bool isClick() => enabled && button.isClick();

    public void playSe() => context.se.play(SE_TYPE.SYSTEM_FOCUS);

    public void update(WidgetInput input)
    {
        if (enabled)
        {
            button.update(input);
        }
    }

    public void draw(Painter painter)
    {
        if (enabled)
        {
            button.draw(painter);
        }
    }
}
