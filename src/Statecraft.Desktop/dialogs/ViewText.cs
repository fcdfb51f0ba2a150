using System.Globalization;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>How the dialog views write figures and build rows from cards.</summary>
public static class ViewText
{
    public static string Money(float amount) => MoneyText.Of((int)amount, TextDataList.getInstance().Language);

    public static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>"3" or "3–5" for a facility whose staff can grow.</summary>
    public static string People(FacCardData data) => data.getPeopleMin() == data.getPeopleMax()
        ? Number(data.getPeopleMin())
        : $"{data.getPeopleMin()}–{data.getPeopleMax()}";

    /// <summary>A facility card: cost at <paramref name="landRate"/>, staff, income at <paramref name="rate"/>.</summary>
    public static CardRow Facility(FacCardData data, float rate, float landRate, RowState state, string note = "", params string[] first) =>
        new(data.getFileName(), CardColours.Of(data.getCardType()), data.getTitle(),
            [.. first, Money(data.getCost() * landRate), People(data), Money(data.getIncome() * rate)], state, note);

    public static CardRow Policy(PolicyCardData data, int num, RowState state = RowState.Usable, string note = "") =>
        new(data.getImageFile(), CardColours.Policy, data.getTitle(), [Number(num)], state, note);

    public static CardRow Event(EventCardData data, int num) =>
        new(data.getImagePath(), CardColours.EventNeutral, data.getTitle(), [Number(num)], RowState.Usable);
}
