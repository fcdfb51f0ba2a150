namespace Statecraft.Core.Presentation;

/// <summary>The facilities that can be upgraded and those that cannot, each before and after.</summary>
public interface IFacUpgradeDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setTab(string t1, string t2, string t3);

    void setLabel(string row1, string row2, string cost, string worker, string income);

    void setCharData(CharData data);

    void setList(List<FacCardData>[] before, List<FacCardData>[] after);

    void setOkClickable(bool clickable);

    bool getOkClickable();

    COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex);
}
