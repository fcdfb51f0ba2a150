namespace Statecraft.Core.Title;

/// <summary>The host-or-client dialog's answer this frame.</summary>
public enum NS_DIALOG_EVENT
{
    NONE = -1,
    HOST = 0,
    CLIENT = 1,
    CANCEL = 2,
}
