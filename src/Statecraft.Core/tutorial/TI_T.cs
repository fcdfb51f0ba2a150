/*
 * Gives the tutorial controller a name for each spot it tells the arrow view to point at while
 * reading script lines.
 */
namespace Statecraft.Core.Tutorial;

/// <summary>The controls the tutorial's arrow points at.</summary>
public enum TI_T
{
    CLOSE = 0,
    OK = 1,
    LIST_1 = 2,
    M_BUILD = 3,
    M_TRANSFER = 4,
    M_UPGRADE = 5,
    M_POLICY = 6,
    M_BUY = 7,
    SET_WORKER = 8,
    SET_INCOME = 9,
    RESET = 10,
    TURN_FINISH = 11,
    OUT_AUTO = 12,
    USER_1 = 13,
    P_CASH = 14,
    P_INCOME = 15,
    P_MSG = 16,
}
