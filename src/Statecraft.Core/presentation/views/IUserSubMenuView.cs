namespace Statecraft.Core.Presentation;

/// <summary>The sub menu, available at other times too: war, event list, card list, hand, settings.</summary>
public interface IUserSubMenuView
{
    void setString(MENU_TYPE type, string str);

    void setClickable(MENU_TYPE type, bool clickable);

    MENU_TYPE getClickedType();

    void setEnable(bool enabled);
}
