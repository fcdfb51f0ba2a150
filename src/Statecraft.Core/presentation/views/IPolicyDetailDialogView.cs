namespace Statecraft.Core.Presentation;

/// <summary>One policy card with what playing it does, and why it cannot be played now.</summary>
public interface IPolicyDetailDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setData(PolicyCardData data);

    void setOkClickable(bool clickable, string message);

    COMMON_DIALOG_EVENT getEvent();
}
