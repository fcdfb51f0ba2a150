/*
 * Lists possible upgrades, pairing a built facility with the card it becomes, and lets one be
 * chosen for the OK button. setList stores the two sets of lists and clears the choice; a tap sets
 * it again, and both rebuild the rows through Refill. Rates are read while rows are built, so they
 * must be set before setList. The handler polls getEvent for OK or CANCEL along with the tapped
 * row.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>Upgrades: each built facility with what it becomes, in three tabs (all, with a permit, without).</summary>
public sealed class UpgradeDialogView : ListDialogView, IFacUpgradeDialogView
{
    public static readonly Color Colour = new(0xC9, 0x93, 0x12);

    /// <summary>
    /// Parallel to after: entry i of a tab here becomes entry i of the same tab there, so after
    /// must be at least as long.
    /// </summary>
    private List<FacCardData>[] before = [[], [], []];
    private List<FacCardData>[] after = [[], [], []];
    private (int Tab, int Index) chosen = (-1, -1);
    private float rate = 1;
    private float landRate = 1;

    public UpgradeDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 620, Colour, 3, closable: true, withOk: true)
    {
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    public void setOkLabel(string label) => okButton.setString(label);

    public void setTab(string t1, string t2, string t3) => setTabLabels(t1, t2, t3);

    public void setLabel(string row1, string row2, string cost, string worker, string income)
    {
        for (var t = 0; t < headers.Length; t++)
        {
            headers[t] = [row2, cost, worker, income];
        }
    }

    public void setCharData(CharData data)
    {
    }

    public void setList(List<FacCardData>[] before, List<FacCardData>[] after)
    {
        (this.before, this.after) = (before, after);
        chosen = (-1, -1);
        Refill();
        openTab(0, -1);
    }

    public void setOkClickable(bool clickable) => okButton.enabled = clickable;

    public bool getOkClickable() => okButton.enabled;

    public COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex)
    {
        return takeEvent(out rType, out rIndex);
    }

    protected override void tappedRow(int tabIndex, int index)
    {
        // The choice must be stored before Refill, which compares each row with it.
        chosen = (tabIndex, index);
        Refill();
    }


    /// <summary>"Inn → Hot Spring Inn": the income now, then the upgraded card's cost, staff and income; the second tab greyed.</summary>
    private void Refill()
    {
        for (var t = 0; t < before.Length && t < rows.Length; t++)
        {
            var tabIndex = t;
            setRows(t, before[t].Select((b, i) =>
            {
                var a = after[tabIndex][i];
                // Selection wins over greying. The third tab is grey throughout; the first is grey
                // from row before[1].Count on, so it must list the upgradable facilities first, as
                // in the second tab. With three of those, rows 0 to 2 are usable and row 3 onwards
                // is grey.
                var state = (tabIndex, i) == chosen ? RowState.Selected : tabIndex == 2 || (tabIndex == 0 && i >= before[1].Count) ? RowState.Unusable : RowState.Usable;
                // Picture and colour come from the upgraded card. Of the figures, just the first
                // income belongs to the present one; both incomes use rate, and the cost uses
                // landRate.
                return new CardRow(a.getFileName(), CardColours.Of(a.getCardType()), b.getTitle() + " → " + a.getTitle(),
                    [ViewText.Money(b.getIncome() * rate), ViewText.Money(a.getCost() * landRate), ViewText.People(a), ViewText.Money(a.getIncome() * rate)], state);
            }).ToList());
        }
    }
}
