using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>
/// A button in the top corner of the match screen: the one that leaves a single-device match (after the question),
/// or, in the tutorial, the one beside it that switches the skip mode.
/// </summary>
public sealed class ExitButton : ISkipButtonView
{
    public static readonly Rectangle Bounds = new(1716, 24, 180, 64);

    private readonly SceneContext context;
    private bool enabled;

    public ExitButton(SceneContext context, string caption)
        : this(context, Bounds, new Color(0xD8, 0x43, 0x3A))
    {
        button.setString(caption);
    }

    public ExitButton(SceneContext context, Rectangle bounds, Color colour)
    {
        this.context = context;
        button = new Button(context, bounds, ButtonStyle.Secondary(colour), 26);
    }

    public void setString(string str) => button.setString(str);

    public bool getEnable() => enabled;

    public Button button { get; }

    public void setEnable(bool enable)
    {
        enabled = enable;
        button.enabled = enable;
    }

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
