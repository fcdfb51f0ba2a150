namespace Statecraft.Core.Presentation;

/// <summary>The menu items: the main menu's five, then the sub menu's five.</summary>
public enum MENU_TYPE
{
    NONE = -1,
    BUY = 0,
    BUILD = 1,
    POLITICS = 2,
    TRANSFER = 3,
    UPGRADE = 4,
    WAR = 5,
    EVENT = 6,
    CARD = 7,
    HAND = 8,
    SETTINGS = 9,
}
