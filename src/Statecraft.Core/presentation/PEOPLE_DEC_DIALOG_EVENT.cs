namespace Statecraft.Core.Presentation;

/// <summary>The people decrease dialog's buttons.</summary>
public enum PEOPLE_DEC_DIALOG_EVENT
{
    NONE = -1,
    OK = 0,
    CANCEL = 1,
    ALL1 = 2,
    ALL2 = 3,
    RESET = 4,
    AUTO = 5,
}
