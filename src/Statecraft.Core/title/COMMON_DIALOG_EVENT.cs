namespace Statecraft.Core.Title;

/// <summary>The OK or close button of a title dialog pressed this frame.</summary>
public enum COMMON_DIALOG_EVENT
{
    NONE = -1,
    OK = 0,
    CANCEL = 1,
}
