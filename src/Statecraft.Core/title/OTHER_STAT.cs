namespace Statecraft.Core.Title;

/// <summary>Which side screen of the title is open.</summary>
public enum OTHER_STAT
{
    NONE = -1,
    CARD_LIST = 0,
    EVENT_LIST = 1,
    GAME_RECORD = 2,
    SETTINGS = 3,
    CREDIT = 4,
}
