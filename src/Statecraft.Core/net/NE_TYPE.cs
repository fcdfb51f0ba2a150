namespace Statecraft.Core.Net;

/// <summary>Kinds of lobby event raised by <see cref="NetworkController"/>.</summary>
public enum NE_TYPE
{
    CLIENT_CONNECT = 0,
    CLIENT_DISCONNECT = 1,
    SELECT_CHAR = 2,
    DISCONNECTED_SERVER = 3,
    TIME_OUT = 4,
    RES_VERSION = 5,
    NOTIFY_SELECTED_CHAR = 6,
    NOTIFY_CONFIGS = 7,
    GAME_START = 8,
    SEAT_PASS = 9,
    RES_RECLAIM = 10,
}
