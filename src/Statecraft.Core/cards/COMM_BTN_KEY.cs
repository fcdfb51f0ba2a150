/*
 * Numbers the button captions from 0 to 23 without gaps; the values are explicit, so a caption
 * appended at the end shifts none of the others.
 */
namespace Statecraft.Core.Cards;

/// <summary>Button caption keys.</summary>
public enum COMM_BTN_KEY
{
    BUY = 0,
    BUILD = 1,
    POLICY = 2,
    M_AND_A = 3,
    UPGRADE = 4,
    WAR = 5,
    AUTO1 = 6,
    AUTO2 = 7,
    RESET = 8,
    TT_PLAN = 9,
    ALL_SET = 10,
    AUTO_SET = 11,
    FINISH_TURN = 12,
    BACK_SPACE = 13,
    NEXT = 14,
    SINGLE = 15,
    MULTI = 16,
    TUTORIAL = 17,
    CARD_LIST = 18,
    EVENT_LIST = 19,
    RECORD = 20,
    SETTINGS = 21,
    CREDIT = 22,
    MODE_CHANGE = 23,
}
