namespace Statecraft.Core.Presentation;

/// <summary>The catalogue of the cards in play in four tabs (small, large, non-profit, policy), with their copies.</summary>
public interface ICardListDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setTab(string t1, string t2, string t3, string t4);

    void setLabel(string row1, string row2, string cost, string worker, string income);

    /// <summary>The card set shown and the caption of the button that switches it (the title screen's list).</summary>
    void setMode(string text, string label);

    bool isModeChange(bool isTap);

    void setCharData(CharData data);

    /// <summary>The four tabs; <paramref name="type"/> is the tab to open and <paramref name="index"/> the entry to select (-1: none).</summary>
    void setList(List<FacCardNumSet> sFacs, List<FacCardNumSet> lFacs, List<FacCardNumSet> npFacs, List<PolicyCardNumSet> pols, int type, int index);

    bool isClosedDialog(bool isTap);
}
