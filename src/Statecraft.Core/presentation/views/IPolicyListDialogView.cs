namespace Statecraft.Core.Presentation;

/// <summary>The policy cards in hand in three tabs: all, usable, unusable (each with its reason).</summary>
public interface IPolicyListDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setTab(string t1, string t2, string t3);

    void setLabel(string row1, string row2);

    void setList(List<PolicyCardNumSet>[] list);

    /// <summary>Why <paramref name="policy"/> cannot be played now, shown under its entry.</summary>
    void setReason(CT_POLICY policy, string reason);

    void setOkClickable(bool clickable, string message);

    bool getOkClickable();

    COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex);
}
