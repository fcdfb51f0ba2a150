namespace Statecraft.Core.Presentation;

/// <summary>The choice of own policy cards or small facilities, with the number to choose and, outside one's turn, a countdown.</summary>
public interface ICardSelectDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setLabel(string row1, string row2, string row3, string cost, string worker, string income);

    void setMessage(string msg);

    void setCharData(CharData data);

    void setList(List<PolicyCardNumSet> list);

    void setList(List<BuiltData> list);

    void setClickable(int index, bool clickable);

    /// <summary>The entry tapped this frame, or -1.</summary>
    int getIndex();

    void setSelected(int index, bool selected);

    void setClickableOk(bool clickable);

    void setClickableClose(bool clickable);

    /// <summary>A countdown of <paramref name="sec"/> seconds; a negative <paramref name="sec"/> shows none.</summary>
    void setTimer(bool enable, int sec);

    /// <summary>OK, CANCEL, or TIMEOUT once the countdown ran out.</summary>
    COMMON_DIALOG_EVENT getEvent();
}
