/*
 * Shows facility rows in up to four tabs and lets one be picked for the action button. Each
 * setList overload hands Fill the tab sizes, the column titles and a delegate that makes one row.
 * Fill keeps the delegate, and Mark reruns it over the tabs at each tap to move the selection. The
 * handler polls getEvent and decides through setOkClickable whether the button can be pressed.
 * Rates and labels must be set before setList.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// Facilities in four tabs with one action button: the hand's cards to build (upgradable ones noted), another
/// player's facilities to take over at a price, or its staffed facilities to hire the workers of.
/// </summary>
public sealed class FacListDialogView : ListDialogView, IFacListDialogView
{
    public static readonly Color Colour = new(0x1E, 0x9E, 0x93);

    private readonly TextDataList texts;
    private string[] labels = [];
    /// <summary>
    /// Makes the row for a tab, an index and a state; null until the first Fill. It holds on to the
    /// caller's lists, so they are read again at each tap.
    /// </summary>
    private Func<int, int, RowState, CardRow>? row;
    private int[] counts = [0, 0, 0, 0];
    private float rate = 1;
    private float landRate = 1;
    private bool blocked;

    public FacListDialogView(SceneContext context, ModalLayer modal, TextDataList texts)
        : base(context, modal, DialogWidth.Large, 640, Colour, 4, closable: true, withOk: true)
    {
        this.texts = texts;
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    public void setOkLabel(string label) => okButton.setString(label);

    public void setTab(string tab1, string tab2, string tab3, string tab4) => setTabLabels(tab1, tab2, tab3, tab4);

    public void setLabel(string row1, string row2, string cost, string worker, string income) => labels = [row2, cost, worker, income];

    public void setLabel(string row1, string row2, string row3, string cost, string worker, string income) => labels = [row2, row3, cost, worker, income];

    public void setCharData(CharData data)
    {
    }

    /// <summary>
    /// Here the rate parameter scales the cost on top of landRate, while the field scales the
    /// income: landRate 1.5 and rate 0.5 give 0.75 of the card's cost.
    /// </summary>
    public void setList(float rate, List<FacCardData>[] facs, List<bool>[] emphasis)
    {
        var upgradable = texts.getLabelStr(LABEL_KEY.CAN_UP);
        // The first title is dropped because these rows, unlike those of built facilities, have no
        // worker count to go under it.
        Fill(facs.Select(t => t.Count).ToArray(), labels.Skip(1).ToArray(), (t, i, state) =>
            ViewText.Facility(facs[t][i], this.rate, landRate * rate, state, emphasis[t][i] ? upgradable : ""));
    }

    public void setList(float rate, List<BuiltData>[] facs, List<bool>[] emphasis)
    {
        var upgradable = texts.getLabelStr(LABEL_KEY.CAN_UP);
        Fill(facs.Select(t => t.Count).ToArray(), labels, (t, i, state) =>
        {
            var b = facs[t][i];
            // The land cost is cut to a whole number before the rate applies: cost 5 at landRate
            // 1.5 gives 7, and at rate 2 a price of 14, not 15.
            return ViewText.Facility(b.data, this.rate, landRate, state, emphasis[t][i] ? upgradable : "",
                ViewText.Number(b.workers), ViewText.Money((int)(b.data.getCost() * landRate) * rate));
        });
    }

    public void setList(List<BuiltData>[] builts) =>
        Fill(builts.Select(t => t.Count).ToArray(), labels, (t, i, state) =>
            ViewText.Facility(builts[t][i].data, rate, landRate, state, "", ViewText.Number(builts[t][i].workers)));

    public void setOkClickable(bool clickable, string message)
    {
        okButton.enabled = clickable;
        okButton.reason = message;
    }

    public bool getOkClickable() => okButton.enabled;

    public COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex)
    {
        var e = takeEvent(out rType, out rIndex);
        // Blocking hides the tapped row from the handler, yet OK and CANCEL still come through;
        // the tap is used up either way.
        if (blocked)
        {
            (rType, rIndex) = (-1, -1);
        }
        return e;
    }

    public void blockList(bool enabled) => blocked = enabled;

    protected override void tappedRow(int tabIndex, int index) => Mark(tabIndex, index);


    private void Fill(int[] sizes, string[] columns, Func<int, int, RowState, CardRow> make)
    {
        // The sizes and the delegate must be in place before Mark, which builds the rows from
        // them; (-1, -1) matches no row, so nothing starts selected.
        counts = sizes;
        row = make;
        for (var t = 0; t < headers.Length; t++)
        {
            headers[t] = columns;
        }
        Mark(-1, -1);
        openTab(0, -1);
        okButton.enabled = false;
    }

    /// <summary>Rebuilds the rows with the tapped one marked as chosen.</summary>
    private void Mark(int tabIndex, int index)
    {
        if (row == null)
        {
            return;
        }
        for (var t = 0; t < counts.Length && t < rows.Length; t++)
        {
            // ToList runs the lambda at once, so it sees this tab's t and not a later value.
            setRows(t, Enumerable.Range(0, counts[t]).Select(i => row(t, i, t == tabIndex && i == index ? RowState.Selected : RowState.Usable)).ToList());
        }
    }
}
