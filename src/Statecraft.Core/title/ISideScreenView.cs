namespace Statecraft.Core.Title;

/// <summary>A title side screen's view: shown or hidden, and closed by the player.</summary>
public interface ISideScreenView
{
    void setDialogTitle(string text);

    /// <summary>The player closed the screen this frame.</summary>
    bool isClosedDialog(bool isTap);

    void setEnable(bool enabled);
}
