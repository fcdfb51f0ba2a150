using Statecraft.Audio;
using Statecraft.Desktop.Match.Dialogs;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// A title button as the title controller sees it; a switched-off button is greyed and never tapped. A caption's
/// second line is drawn smaller under the first. A hidden button is neither drawn, tapped nor focused.
/// </summary>
public sealed class TitleButtonView(SceneContext context, Button button) : IContinueButtonView, IWidget
{
    private readonly OptionalButton optional = new(button) { shown = true };

    public Button button => optional.button;

    /// <summary>What the focus moves over.</summary>
    public IFocusable focusable => optional;

    public bool shown => optional.shown;

    public bool isClick() => optional.isClick();

    public void playSe() => context.se.play(SE_TYPE.SYSTEM_DECIDE);

    public void setString(string text)
    {
        var lines = text.Split('\n', 2);
        button.setString(lines[0]);
        button.note = lines.Length > 1 ? lines[1] : "";
    }

    public bool getEnable() => button.enabled;

    public void setEnable(bool enable) => button.enabled = enable;

    public void setShown(bool shown) => optional.shown = shown;

    public void update(WidgetInput input) => optional.update(input);

    public void draw(Painter painter) => optional.draw(painter);
}
