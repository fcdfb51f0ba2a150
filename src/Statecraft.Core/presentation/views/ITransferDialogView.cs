namespace Statecraft.Core.Presentation;

/// <summary>The placement of workers: the player's facilities in four tabs, a tap staffing or freeing one.</summary>
public interface ITransferDialogView : IDialogView
{
    void setRate(float rate);

    void setDialogTitle(string title);

    void setTab(string tab1, string tab2, string tab3, string tab4);

    void setLabel(string row1, string row2, string row3, string row4, string auto1, string auto2, string reset);

    void setList(UserData user, List<BuiltData>[] facs);

    TRANSFER_DIALOG_EVENT getEvent(out int rType, out int rIndex);

    /// <summary>The same facilities in the same order, with their workers as they are now.</summary>
    void updateList(List<BuiltData>[] facs);
}
