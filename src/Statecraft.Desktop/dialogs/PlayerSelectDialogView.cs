/*
 * Lists players with their card and facility counts and reports the one tapped, unless that player
 * is marked as not clickable. setList makes everyone clickable, so setClickable has to come after
 * it. Both rebuild the rows through Refill, and the handler polls getClickedIndex and
 * isClosedDialog.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The choice of another player: each with its cards and facilities counted; those that cannot be chosen greyed.</summary>
public sealed class PlayerSelectDialogView : ListDialogView, IPlayerSelectDialogView
{
    public static readonly Color Colour = new(0xE8, 0x8A, 0x23);

    private List<UserData> players = [];
    /// <summary>
    /// Runs parallel to players: setList gives both the same length, which Refill relies on.
    /// </summary>
    private bool[] clickable = [];

    public PlayerSelectDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 520, Colour, 1, closable: true, reserveBelow: NoButtons)
    {
    }


    public void setLabel(string playerName, string policyNum, string handNum, string builtNum, string sfacNum, string lfacNum, string npfacNum) =>
        headers[0] = [policyNum, handNum, builtNum, sfacNum, lfacNum, npfacNum];

    public void setList(List<UserData> list)
    {
        players = list;
        clickable = Enumerable.Repeat(true, list.Count).ToArray();
        Refill();
        openTab(0, -1);
    }

    public void setClickable(int index, bool clickable)
    {
        // An index outside the list is ignored.
        if (index >= 0 && index < this.clickable.Length)
        {
            this.clickable[index] = clickable;
            Refill();
        }
    }

    public int getClickedIndex()
    {
        var (_, index) = takeTap();
        // A tap on a greyed player is used up and reported as -1: with flags true, false, a tap on
        // row 1 gives -1.
        return index >= 0 && index < clickable.Length && clickable[index] ? index : -1;
    }

    public bool isClosedDialog(bool isTap) => takeCancel();

    /// <summary>
    /// The values follow the order of the titles in setLabel. The hand count adds its three
    /// facility lists, so 2, 1 and 3 cards show as 6, with policies counted apart.
    /// </summary>
    private void Refill() => setRows(0, players.Select((u, i) => new CardRow(NationLook.Icon(u.set.charType), NationLook.Colour(u.set.charType), u.name,
        [ViewText.Number(u.hand.policies.Count), ViewText.Number(u.hand.sFacs.Count + u.hand.lFacs.Count + u.hand.npFacs.Count), ViewText.Number(u.getBuiltCount()),
         ViewText.Number(u.sBuilt.Count), ViewText.Number(u.lBuilt.Count), ViewText.Number(u.npBuilt.Count)],
        clickable[i] ? RowState.Usable : RowState.Unusable)).ToList());
}
