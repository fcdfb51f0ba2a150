using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// A title button as the title controller sees it; a switched-off button is greyed and never tapped. A caption's
/// second line is drawn smaller under the first. A hidden button is neither drawn nor tapped.
/// </summary>
public sealed class TitleButtonView(SceneContext context, Button button) : IContinueButtonView, IWidget
{
    public Button button { get; } = button;

    public bool shown { get; private set; } = true;

    public bool isClick() => shown && button.isClick();

    public void playSe() => context.se.play(SE_TYPE.SYSTEM_DECIDE);

    public void setString(string text)
    {
        var lines = text.Split('\n', 2);
        button.setString(lines[0]);
        button.note = lines.Length > 1 ? lines[1] : "";
    }

    public bool getEnable() => button.enabled;

    public void setEnable(bool enable) => button.enabled = enable;

    public void setShown(bool shown)
    {
        this.shown = shown;
        button.enabled = shown;
    }

    public void update(WidgetInput input)
    {
        if (shown)
        {
            button.update(input);
        }
    }

    public void draw(Painter painter)
    {
        if (shown)
        {
            button.draw(painter);
        }
    }
}
