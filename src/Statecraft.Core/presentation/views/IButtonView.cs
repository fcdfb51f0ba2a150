namespace Statecraft.Core.Presentation;

/// <summary>A button of the match screen (the exit button).</summary>
public interface IButtonView
{
    bool getEnable();

    void setEnable(bool enable);

    bool isClick();

    void playSe();
}
