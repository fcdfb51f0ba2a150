namespace Statecraft.Core.Title;

/// <summary>Where the title's match set-up stands.</summary>
public enum STAT
{
    NONE = -1,
    TOP = 0,
    NET_SELECT = 1,
    SET_CONFIG = 2,
    SET_ADDR = 3,
    WAIT_CONNECT = 4,
    CONNECTED = 5,
    CHAR_SELECT = 6,
    WAIT_SELECTED = 7,
    WAIT_PLAY = 8,
}
