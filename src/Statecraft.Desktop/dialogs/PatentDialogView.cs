/*
 * Lists facility kinds with their income and three fees, where the tap itself is the choice, with
 * no OK button to confirm it. The handler polls getClickedIndex and isClosedDialog.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The patent: each facility kind with what it brings in and the fee of each other player; a tap chooses.</summary>
public sealed class PatentDialogView : ListDialogView, IPatentDialogView
{
    public static readonly Color Colour = new(0x9B, 0x2C, 0x47);

    public PatentDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 560, Colour, 1, closable: true, reserveBelow: NoButtons)
    {
    }


    public void setLabel(string facName, string income, string breakdown, string p1, string p2, string p3) => headers[0] = [income, p1, p2, p3];

    public void setList(List<PatentData> list)
    {
        // Rows keep the order of the list, so a tapped row's index is also its index in the
        // caller's list.
        setRows(0, list.Select(p => new CardRow(p.fac.getFileName(), CardColours.Of(p.fac.getCardType()), p.fac.getTitle(),
            [ViewText.Money(p.income), ViewText.Money(p.p1), ViewText.Money(p.p2), ViewText.Money(p.p3)], RowState.Usable)).ToList());
        openTab(0, -1);
    }

    /// <summary>
    /// There is a single tab, so the index is enough; it is -1 without a tap, and reading it clears
    /// the tap.
    /// </summary>
    public int getClickedIndex() => takeTap().Index;

    public bool isClosedDialog(bool isTap) => takeCancel();
}
