/*
 * Lists policy cards in up to three tabs, greys the unusable ones with a reason, and lets one be
 * chosen for the OK button. The lists, the reasons and the chosen row are the state from which
 * Refill rebuilds the rows after a change. setList clears the reasons, so setReason must follow
 * it. The handler polls getEvent and switches the button with setOkClickable.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The policy cards in hand in three tabs (all, usable, unusable), each unusable one greyed with its reason under it.</summary>
public sealed class PolicyListDialogView : ListDialogView, IPolicyListDialogView
{
    public static readonly Color Colour = new(0x9B, 0x2C, 0x47);

    private List<PolicyCardNumSet>[] lists = [[], [], []];
    /// <summary>
    /// Keyed by kind, so one reason serves the same policy in whichever tabs it appears.
    /// </summary>
    private readonly Dictionary<CT_POLICY, string> reasons = [];
    private (int Tab, int Index) chosen = (-1, -1);

    public PolicyListDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Medium, 600, Colour, 3, closable: true, withOk: true)
    {
    }


    public void setOkLabel(string label) => okButton.setString(label);

    public void setTab(string t1, string t2, string t3) => setTabLabels(t1, t2, t3);

    public void setLabel(string row1, string row2)
    {
        for (var t = 0; t < headers.Length; t++)
        {
            headers[t] = [row2];
        }
    }

    public void setList(List<PolicyCardNumSet>[] list)
    {
        lists = list;
        reasons.Clear();
        chosen = (-1, -1);
        Refill();
        openTab(0, -1);
        // Nothing is chosen yet, so the button stays off until the handler enables it.
        okButton.enabled = false;
    }

    public void setReason(CT_POLICY policy, string reason)
    {
        reasons[policy] = reason;
        Refill();
    }

    public void setOkClickable(bool clickable, string message)
    {
        okButton.enabled = clickable;
        okButton.reason = message;
    }

    public bool getOkClickable() => okButton.enabled;

    public COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex)
    {
        return takeEvent(out rType, out rIndex);
    }

    protected override void tappedRow(int tabIndex, int index)
    {
        chosen = (tabIndex, index);
        Refill();
    }


    /// <summary>The usable cards plain, the unusable ones greyed with their reason once known, the chosen one checked.</summary>
    private void Refill()
    {
        // The third list names the unusable kinds, which lets the same cards be greyed in the
        // first tab too. With fewer than three lists, none is greyed.
        var unusable = lists.Length > 2 ? lists[2].Select(p => p.data.getPolicyType()).ToHashSet() : [];
        for (var t = 0; t < lists.Length && t < rows.Length; t++)
        {
            var tabIndex = t;
            setRows(t, lists[t].Select((p, i) =>
            {
                var kind = p.data.getPolicyType();
                // Selection is tested first, so a tapped unusable card shows as selected. The tab
                // is compared too: a tap on (0, 2) leaves the same card in another tab unmarked.
                var state = (tabIndex, i) == chosen ? RowState.Selected : unusable.Contains(kind) ? RowState.Unusable : RowState.Usable;
                return ViewText.Policy(p.data, p.num, state, reasons.GetValueOrDefault(kind, ""));
            }).ToList());
        }
    }
}
