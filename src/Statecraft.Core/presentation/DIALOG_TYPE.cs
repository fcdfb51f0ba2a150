/*
 * Identifies the dialog a DialogSet queues and those a DcDataStack leads back to through next and
 * prev.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The dialogs of the match screen.</summary>
public enum DIALOG_TYPE
{
    NONE = -1,
    EVENT = 0,
    MONEY_REPORT = 1,
    PEOPLE_INC = 2,
    PEOPLE_DEC = 3,
    BUY = 4,
    FAC_LIST = 5,
    POLICY_LIST = 6,
    TRANSFER = 7,
    UPGRADE = 8,
    FAC_DETAIL = 9,
    POLICY_DETAIL = 10,
    PLAYER_SELECT = 11,
    PATENT = 12,
    LAND_USE = 13,
    CARD_SELECT = 14,
    CARD_LIST = 15,
    OTHER_FAC_LIST = 16,
    HAND = 17,
    EVENT_LIST = 18,
    WAR = 19,
    USER_DETAIL = 20,
    MESSAGE = 21,
    DISCONNECT = 22,
    SETTINGS = 23,
    /// <summary>
    /// Equals the number of real dialogs, 0 to 23, so adding one must raise it.
    /// </summary>
    MAX = 24,
}
