namespace Statecraft.Core.Presentation;

/// <summary>The worker dialog's buttons.</summary>
public enum TRANSFER_DIALOG_EVENT
{
    NONE = -1,
    CLICK = 0,
    AUTO1 = 1,
    AUTO2 = 2,
    RESET = 3,
    CLOSE = 4,
}
