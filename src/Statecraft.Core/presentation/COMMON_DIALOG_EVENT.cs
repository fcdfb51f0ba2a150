namespace Statecraft.Core.Presentation;

/// <summary>The buttons of the dialogs that only confirm or cancel.</summary>
public enum COMMON_DIALOG_EVENT
{
    NONE = -1,
    OK = 0,
    CANCEL = 1,
    TIMEOUT = 2,
}
