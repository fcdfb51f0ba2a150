namespace Statecraft.Core.Presentation;

/// <summary>The local player's hand in three tabs: facility cards, policy cards, upgrade permits.</summary>
public interface IHandDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setTab(string t1, string t2, string t3);

    void setLabel(string row1, string cost, string worker, string income);

    void setCharData(CharData data);

    void setList(List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events);

    bool isClosedDialog(bool isTap);
}
