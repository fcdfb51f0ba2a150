namespace Statecraft.Core.Presentation;

/// <summary>The banner that announces a turn or the end of the match.</summary>
public interface ITurnMessageView
{
    void setText(string str, bool isGameFinish);

    /// <summary>True once the banner has finished its animation.</summary>
    bool finishedAnimation();

    void setEnable(bool enabled);
}
