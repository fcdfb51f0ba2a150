/*
 * Numbers the match options from 0 to 5, so MAX equals their count.
 */
namespace Statecraft.Core.Model;

/// <summary>Match option kinds.</summary>
public enum CONF_T
{
    NONE = -1,
    CARD_TYPE = 0,
    ALLOTTED_TIME = 1,
    CARD_SELECT_TO = 2,
    WAR_WAIT_TIME = 3,
    CPU_SPEED = 4,
    EVENT_NUM = 5,
    MAX = 6,
}
