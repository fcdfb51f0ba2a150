namespace Statecraft.Core.Presentation;

/// <summary>The main menu of the player's own turn: buy, build, policies, workers, upgrade.</summary>
public interface IUserTurnMenuView
{
    void setString(MENU_TYPE type, string str);

    /// <summary>The item tapped this frame, or NONE.</summary>
    MENU_TYPE getClickedType();

    void setEnable(bool enabled);

    /// <summary>Highlights an item the player should look at.</summary>
    void setEmphasis(MENU_TYPE type, bool enable);
}
