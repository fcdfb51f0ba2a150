namespace Statecraft.Core.Title;

/// <summary>Connecting to a host, then connected.</summary>
public interface IResWaitDialogView : ITitleDialogView
{
    void setClickableOk(bool on);

    COMMON_DIALOG_EVENT getEvent();
}
