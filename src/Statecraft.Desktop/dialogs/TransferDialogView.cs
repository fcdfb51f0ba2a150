/*
 * Shows built facilities in four tabs and reports taps and button presses as events, without
 * changing any staffing itself. The handler polls getEvent, and hands changed facilities back
 * through updateList, which redraws the rows in the tab the player has open. setList does the same
 * but returns to the first tab. The income rate is read as rows are built, so it must be set
 * before either.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>Worker placement: the player's facilities in four tabs, a tap staffing or freeing one; the two automatic placements and the reset.</summary>
public sealed class TransferDialogView : ListDialogView, ITransferDialogView
{
    public static readonly Color Colour = new(0x2E, 0x6F, 0xD8);

    private readonly Button auto1;
    private readonly Button auto2;
    private readonly Button reset;
    private float rate = 1;
    /// <summary>
    /// The last automatic-placement or reset press, held until getEvent takes it.
    /// </summary>
    private TRANSFER_DIALOG_EVENT pressed = TRANSFER_DIALOG_EVENT.NONE;

    public TransferDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 640, Colour, 4, closable: true)
    {
        auto1 = addButton("");
        auto2 = addButton("");
        reset = addButton("");
    }

    public void setRate(float rate) => this.rate = rate;


    public void setTab(string tab1, string tab2, string tab3, string tab4) => setTabLabels(tab1, tab2, tab3, tab4);

    public void setLabel(string row1, string row2, string row3, string row4, string auto1, string auto2, string reset)
    {
        for (var t = 0; t < headers.Length; t++)
        {
            // Three titles, to match the three values that Row makes: income, staff needed and
            // staff present.
            headers[t] = [row2, row3, row4];
        }
        this.auto1.setString(auto1);
        this.auto2.setString(auto2);
        this.reset.setString(reset);
    }

    public void setList(UserData user, List<BuiltData>[] facs)
    {
        updateList(facs);
        openTab(0, -1);
    }

    public void updateList(List<BuiltData>[] facs)
    {
        // If fewer lists than tabs are passed, the remaining tabs keep their rows.
        for (var t = 0; t < facs.Length && t < rows.Length; t++)
        {
            setRows(t, facs[t].Select(Row).ToList());
        }
    }

    public TRANSFER_DIALOG_EVENT getEvent(out int rType, out int rIndex)
    {
        (rType, rIndex) = takeTap();
        // One event is returned per poll: closing comes before a tap, and a tap before a button.
        // The stored press is cleared in any case, so if a tap and AUTO1 fall between two polls,
        // the result is CLICK.
        var e = takeCancel() ? TRANSFER_DIALOG_EVENT.CLOSE : rType >= 0 ? TRANSFER_DIALOG_EVENT.CLICK : pressed;
        pressed = TRANSFER_DIALOG_EVENT.NONE;
        return e;
    }

    protected override void updateMore(WidgetInput input)
    {
        // Falling back to pressed keeps an earlier press through updates in which no button is
        // clicked.
        pressed = auto1.isClick() ? TRANSFER_DIALOG_EVENT.AUTO1
            : auto2.isClick() ? TRANSFER_DIALOG_EVENT.AUTO2
            : reset.isClick() ? TRANSFER_DIALOG_EVENT.RESET
            : pressed;
    }

    /// <summary>A staffed facility is checked; its income as it is staffed now, the staff it needs and has.</summary>
    private CardRow Row(BuiltData b) =>
        new(b.data.getFileName(), CardColours.Of(b.cardType), b.data.getTitle(),
            [ViewText.Money(b.getOpeIncome() * rate), ViewText.People(b.data), ViewText.Number(b.workers)],
            b.workers > 0 ? RowState.Selected : RowState.Usable);
}
