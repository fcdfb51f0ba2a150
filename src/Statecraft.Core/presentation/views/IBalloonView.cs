namespace Statecraft.Core.Presentation;

/// <summary>A balloon naming a policy another player has just used.</summary>
public interface IBalloonView
{
    void setEnable(bool enabled, string text);

    bool getEnable();

    /// <summary>True when the balloon was tapped this frame.</summary>
    bool isClick();
}
