/*
 * Picks a menu caption, which TextDataList finds by member name, not by number.
 */
namespace Statecraft.Core.Cards;

/// <summary>Menu caption keys.</summary>
public enum MENU_BTN_KEY
{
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
