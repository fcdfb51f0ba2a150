namespace Statecraft.Core.Title;

/// <summary>One of the screens the title opens beside the match set-up.</summary>
public interface ISideScreen
{
    /// <summary>Fills the screen and shows it.</summary>
    void open();

    /// <summary>One frame while the screen is open; true when it closed.</summary>
    bool handle();

    /// <summary>Hides <paramref name="view"/> when the player closed it this frame, and says so.</summary>
    static bool closeWhenAsked(ISideScreenView view)
    {
        if (!view.isClosedDialog(false))
        {
            return false;
        }
        view.setEnable(false);
        return true;
    }
}
