/*
 * Shows a hand of cards to look through, with a tab each for facilities, policies and events.
 * setList turns the cards into rows with the stored rates, so those must be set first. The view
 * does not close itself: the handler polls isClosedDialog and acts on it.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The local player's hand in three tabs: facility cards with their copies, policy cards, upgrade permits.</summary>
public sealed class HandDialogView : ListDialogView, IHandDialogView
{
    public static readonly Color Colour = new(0x3F, 0xA3, 0x4D);

    private float rate = 1;
    private float landRate = 1;

    public HandDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 660, Colour, 3, closable: true, reserveBelow: NoButtons)
    {
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    public void setTab(string t1, string t2, string t3) => setTabLabels(t1, t2, t3);

    public void setLabel(string row1, string cost, string worker, string income)
    {
        // The empty title leaves the column of copy counts without a caption.
        headers[0] = ["", cost, worker, income];
        headers[1] = [""];
        headers[2] = [""];
    }

    public void setCharData(CharData data)
    {
    }

    public void setList(List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events)
    {
        // Each kind of card takes one row with its count, so three copies read "×3".
        setRows(0, facs.Select(f => ViewText.Facility(f.data, rate, landRate, RowState.Usable, "", "×" + ViewText.Number(f.num))).ToList());
        setRows(1, pols.Select(p => ViewText.Policy(p.data, p.num)).ToList());
        setRows(2, events.Select(e => ViewText.Event(e.data, e.num)).ToList());
        openTab(0, -1);
    }

    /// <summary>
    /// Reading clears the press, so one press gives true once.
    /// </summary>
    public bool isClosedDialog(bool isTap) => takeCancel();
}
