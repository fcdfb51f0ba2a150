using Statecraft.Audio;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>A title button as the title controller sees it; a switched-off button is greyed and never tapped.</summary>
public sealed class TitleButtonView(SceneContext context, Button button) : ITitleButtonView, IWidget
{
    public Button button { get; } = button;

    public bool isClick() => button.isClick();

    public void playSe() => context.se.play(SE_TYPE.SYSTEM_DECIDE);

    public void setString(string text) => button.setString(text);

    public bool getEnable() => button.enabled;

    public void setEnable(bool enable) => button.enabled = enable;

    public void update(WidgetInput input) => button.update(input);

    public void draw(Painter painter) => button.draw(painter);
}
