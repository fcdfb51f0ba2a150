namespace Statecraft.Desktop.Widgets;

/// <summary>A widget a dialog updates and draws for its body (see <see cref="Dialog.add{T}"/>).</summary>
public interface IWidget
{
    void update(WidgetInput input);

    void draw(Screen.Painter painter);
}
