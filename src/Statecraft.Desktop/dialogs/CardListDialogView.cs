/*
 * Fills four tabs with card rows, facilities in tabs 0 to 2 and policies in tab 3, and reports
 * closing and the card-set switch as flags the caller polls. setList turns the data into finished
 * rows with the rates held at that moment, so the rates have to be set before it.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// The catalogue of the cards in play in four tabs, each kind with its copies, cost, staff and income; on the title
/// screen with a button that switches between the card sets.
/// </summary>
public sealed class CardListDialogView : ListDialogView, ICardListDialogView
{
    public static readonly Color Colour = new(0x4B, 0x4F, 0xC4);

    private readonly Button? mode;
    private string modeText = "";
    private string[] labels = [];
    private float rate = 1;
    private float landRate = 1;
    private bool modeChanged;

    /// <param name="withMode">The title screen's list, with its card-set switch.</param>
    public CardListDialogView(SceneContext context, ModalLayer modal, bool withMode)
        : base(context, modal, DialogWidth.Large, 660, Colour, 4, closable: true, reserveBelow: withMode ? 0 : NoButtons)
    {
        if (withMode)
        {
            // Without the switch the field stays null, so setMode then changes only the text and
            // updateMore sees no click.
            mode = addButton("");
        }
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    public void setTab(string t1, string t2, string t3, string t4) => setTabLabels(t1, t2, t3, t4);

    public void setLabel(string row1, string row2, string cost, string worker, string income)
    {
        labels = [row2, cost, worker, income];
        for (var t = 0; t < 3; t++)
        {
            // The three facility tabs are given the same array, so its elements must not be
            // changed for one tab alone.
            headers[t] = labels;
        }
        headers[3] = [row2];
    }

    public void setMode(string text, string label)
    {
        modeText = text;
        mode?.setString(label);
    }

    public bool isModeChange(bool isTap)
    {
        // Reading clears the flag, so one press is reported once.
        var changed = modeChanged;
        modeChanged = false;
        return changed;
    }

    public void setCharData(CharData data)
    {
    }

    public void setList(List<FacCardNumSet> sFacs, List<FacCardNumSet> lFacs, List<FacCardNumSet> npFacs, List<PolicyCardNumSet> pols, int type, int index)
    {
        List<FacCardNumSet>[] facs = [sFacs, lFacs, npFacs];
        for (var t = 0; t < facs.Length; t++)
        {
            setRows(t, facs[t].Select(f => ViewText.Facility(f.data, rate, landRate, RowState.Usable, "", ViewText.Number(f.num))).ToList());
        }
        // A row gets the Selected state only when type is 3: with type 3 and index 2 the third
        // policy has it, while with type 1 no row in any tab does.
        setRows(3, pols.Select((p, i) => ViewText.Policy(p.data, p.num, type == 3 && i == index ? RowState.Selected : RowState.Usable)).ToList());
        // The clamp keeps the tab within 0 to 3, so a type of -1 opens the first.
        openTab(Math.Clamp(type, 0, 3), index);
    }

    public bool isClosedDialog(bool isTap) => takeCancel();

    protected override void updateMore(WidgetInput input)
    {
        if (mode?.isClick() == true)
        {
            modeChanged = true;
        }
    }

    protected override void drawBody(Painter painter)
    {
        base.drawBody(painter);
        ModeLine.draw(context, painter, frame, modeText);
    }
}
