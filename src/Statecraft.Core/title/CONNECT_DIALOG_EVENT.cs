namespace Statecraft.Core.Title;

/// <summary>The address dialog's button pressed this frame.</summary>
public enum CONNECT_DIALOG_EVENT
{
    NONE = -1,
    OK = 0,
    CANCEL = 1,
    NEXT = 2,
    CLEAR = 3,

    /// <summary>A typed ".": Next unless the field just completed by itself.</summary>
    SEPARATOR = 4,
}
