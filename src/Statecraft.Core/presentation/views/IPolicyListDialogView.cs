namespace Statecraft.Core.Presentation;

/// <summary>The policy cards in hand in three tabs: all, usable, unusable (each with its reason).</summary>
public interface IPolicyListDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setTab(string t1, string t2, string t3);

    void setLabel(string row1, string row2);

    void setList(List<PolicyCardNumSet>[] list);

    void setOkClickable(bool clickable, string message);

    bool getOkClickable();

    COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex);
}
