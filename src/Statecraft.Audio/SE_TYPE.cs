namespace Statecraft.Audio;

/// <summary>The sound effects: system sounds from 0, game sounds from 4096.</summary>
public enum SE_TYPE
{
    SYSTEM_DECIDE = 0,
    SYSTEM_CONFIRM = 1,
    SYSTEM_CANCEL = 2,
    SYSTEM_CLICK = 3,
    SYSTEM_NEXT = 4,
    SYSTEM_FOCUS = 5,
    TURN = 4096,
    DICE,
    BUY,
    BUILD,
    MONEY,
    PEOPLE,
    UPGRADE,
    DRUM,
    FANFARE,
    CHEERS,
    CLAPS,
    WHISTLE,
}
