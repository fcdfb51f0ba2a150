namespace Statecraft.Core.Presentation;

/// <summary>What a dialog's frame reports to the owner of the dialogs.</summary>
public enum DIALOG_EVENT
{
    NONE = -1,
    CLOSED_EVENT = 0,
    CANCEL = 1,
    TIMEOUT = 2,
    TIMEOUT_CLOSE = 3,
    CLOSED_PEOPLE_INC = 4,
    PEOPLE_DEC_OK = 5,
    PEOPLE_DEC_CANCEL = 6,
    UPDATE_INDEX = 7,
    OK = 8,
    AUTO = 9,
    RESET = 10,
}
