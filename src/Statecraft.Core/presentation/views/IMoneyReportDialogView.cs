namespace Statecraft.Core.Presentation;

/// <summary>The income report of the turn: income, bond interest and redemption, the cash after them, the earning facilities and the bonds.</summary>
public interface IMoneyReportDialogView : IDialogView
{
    /// <summary>The close button was pressed.</summary>
    bool isClosedDialog(bool isTap);

    void setDialogTitle(string text);

    void setTotalIncome(string label, string num);

    void setInterest(string label, string num);

    void setRedemption(string label, string num);

    void setTotalCash(string label, string num);

    /// <summary>The earning facilities, highest income first, at the price <paramref name="rate"/>.</summary>
    void setFacList(float rate, string label, List<BuiltData> list);

    void setGbList(string label, List<GovernmentBond> list);
}
