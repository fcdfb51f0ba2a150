/*
 * Holds the report as ready-made texts: the setters format or store them, and drawBody only lays
 * them out in two columns of equal width. The setters can be called in any order, as each fills
 * its own place. Closing by OK or cancelling raises a flag that the match polls through
 * isClosedDialog.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>The income report: the earning facilities with their income on the left, the totals and the bonds on the right.</summary>
public sealed class MoneyReportDialogView : MatchDialog, IMoneyReportDialogView
{
    private const int BodyHeight = 470;
    private const int ListRows = 7;

    private readonly Button ok;
    /// <summary>
    /// Fixed places: income, interest, redemption, cash. drawBody stresses the last one, so the
    /// cash total has to stay at the end.
    /// </summary>
    private readonly List<(string Label, string Value)> totals = [("", ""), ("", ""), ("", ""), ("", "")];
    private List<(string Name, string Income)> facilities = [];
    private List<string> bonds = [];
    private string facLabel = "";
    private string bondLabel = "";
    private bool closed;

    public MoneyReportDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Medium, BodyHeight, MatchLook.Gold, "", closable: true)
    {
        ok = addButton(okText);
    }

    /// <summary>
    /// Clears the flag as it returns it, so one closing is reported once; isTap is not used.
    /// </summary>
    public bool isClosedDialog(bool isTap)
    {
        var was = closed;
        closed = false;
        return was;
    }

    public void setTotalIncome(string label, string num) => totals[0] = (label, num);

    /// <summary>
    /// The minus sign is added here and in setRedemption, so callers pass the amount without one.
    /// </summary>
    public void setInterest(string label, string num) => totals[1] = (label, "- " + num);

    public void setRedemption(string label, string num) => totals[2] = (label, "- " + num);

    public void setTotalCash(string label, string num) => totals[3] = (label, num);

    public void setFacList(float rate, string label, List<BuiltData> list)
    {
        facLabel = label;
        // The cast drops the fraction, so a product of 7.5 is shown as 7. ToList builds the texts
        // now, and later changes to the facilities do not alter an open report.
        facilities = list.Select(b => (b.data.getTitle(), MatchLook.Money((int)(b.getOpeIncome() * rate)))).ToList();
    }

    public void setGbList(string label, List<GovernmentBond> list)
    {
        bondLabel = label;
        bonds = list.Select(gb => MatchLook.Money(gb.money)).ToList();
    }

    protected override void cancel() => closed = true;

    /// <summary>
    /// Or-ing keeps a closing that has not been polled yet.
    /// </summary>
    protected override void updateBody(WidgetInput input) => closed |= ok.isClick();

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        var half = (body.Width - DialogFrame.Margin) / 2;
        var label = context.fonts.Body(26);
        var value = context.fonts.Heading(30);
        var head = context.fonts.Heading(28);
        if (facilities.Count > 0)
        {
            painter.Text(head, facLabel, new Vector2(body.X, body.Y), MatchLook.Soft, Fonts.NeedsEmbolden(facLabel));
        }
        var y = body.Y + head.LineHeight + 8;
        foreach (var (name, income) in facilities.Take(ListRows))
        {
            // The name is cut to leave 150 pixels of the column for the income.
            MatchLook.Figure(painter, label, value, new Vector2(body.X, y), half, TextFit.Ellipsis(label, name, half - 150), income, ButtonStyle.InkDark);
            y += MatchLook.RowHeight;
        }
        // With eight facilities, seven rows and an ellipsis below them appear; with exactly seven
        // there is no ellipsis.
        if (facilities.Count > ListRows)
        {
            painter.Text(label, "…", new Vector2(body.X, y), MatchLook.Soft);
        }
        var right = body.X + half + DialogFrame.Margin;
        // The right column starts again at the top, level with the heading on the left.
        y = body.Y;
        for (var i = 0; i < totals.Count; i++)
        {
            // The last row gets a gap above, a larger font, gold ink and 12 more pixels below.
            var big = i == totals.Count - 1;
            var font = big ? context.fonts.Heading(40) : value;
            if (big)
            {
                y += DialogFrame.Gap;
            }
            MatchLook.Figure(painter, label, font, new Vector2(right, y), half, totals[i].Label, totals[i].Value, big ? MatchLook.Gold : ButtonStyle.InkDark);
            y += MatchLook.RowHeight + (big ? 12 : 0);
        }
        // Without bonds their heading is left out too.
        if (bonds.Count == 0)
        {
            return;
        }
        y += DialogFrame.Gap;
        painter.Text(head, bondLabel, new Vector2(right, y), MatchLook.Soft, Fonts.NeedsEmbolden(bondLabel));
        painter.Text(value, string.Join("  ", bonds), new Vector2(right, y + head.LineHeight + 4), ButtonStyle.InkDark);
    }
}
