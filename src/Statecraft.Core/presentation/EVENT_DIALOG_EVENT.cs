namespace Statecraft.Core.Presentation;

/// <summary>The event dialog's buttons; the countdown running out counts as CLOSE.</summary>
public enum EVENT_DIALOG_EVENT
{
    NONE = -1,
    CLOSE = 0,
    POLICY = 1,
}
