/*
 * Numbers the kinds of queued host message explicitly from 0 to 18 without gaps, so moving a line
 * within the list changes no value.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The kinds of queued host message on a device.</summary>
public enum SERVER_ET
{
    INIT_GS = 0,
    NEXT_TURN = 1,
    SYNC_REMAIN_SEC = 2,
    SYNC_DISPLAY = 3,
    UPDATE_BUILTS = 4,
    FORCE_FINISH = 5,
    SELECT_CARD = 6,
    WAR_BEGIN = 7,
    WAR_ENTRY = 8,
    WAR_END = 9,
    DISPLAY_MESSAGE = 10,
    CLEAR_MESSAGE = 11,
    NOTIFY_POLICY = 12,
    MM = 13,
    MM_MULTI = 14,
    MP = 15,
    TO_HOST = 16,
    REFUSED = 17,
    SPY_BLOCKED = 18,
}
