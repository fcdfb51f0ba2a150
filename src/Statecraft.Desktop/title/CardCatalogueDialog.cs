/*
 * Turns facility and policy lists into the rows that the base catalogue scrolls and draws, with
 * three figures each: cost, workers and income. The rate has to be set before setList, because
 * costs become text there and a later setRate leaves existing rows unchanged.
 */
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The title's card list: small, large and non-profit facilities with cost, workers and income, and the policies.</summary>
public sealed class CardCatalogueDialog(SceneContext context, ModalLayer modal) : CatalogueDialog(context, modal), ICardListDialogView
{
    private float rate = 1;

    public void setRate(float r) => rate = r;

    public void setLandRate(float r)
    {
    }

    public void setTab(string t1, string t2, string t3, string t4) => SetTabs(t1, t2, t3, t4);

    public void setLabel(string row1, string row2, string cost, string worker, string income) => SetColumns(row1, row2, cost, worker, income);

    public void setCharData(CharData data)
    {
    }

    /// <summary>
    /// Policies have no figures, so three empty strings fill their columns. The type and index
    /// arguments have no effect on what is shown.
    /// </summary>
    public void setList(List<FacCardNumSet> sFacs, List<FacCardNumSet> lFacs, List<FacCardNumSet> npFacs, List<PolicyCardNumSet> pols, int type, int index) =>
        SetLists(Facilities(sFacs), Facilities(lFacs), Facilities(npFacs),
            [.. pols.Select(p => new Row(p.data.getImageFile(), p.data.getTitle(), p.data.getDescription(), p.num, ["", "", ""]))]);

    /// <summary>
    /// Only the cost is scaled by rate, and the cast drops the fraction: a cost of 5 at rate 1.5
    /// shows as 7G.
    /// </summary>
    private List<Row> Facilities(List<FacCardNumSet> facs) =>
        [.. facs.Select(f => new Row(f.data.getFileName(), f.data.getTitle(), f.data.getDescription(), f.num,
            [Number((int)(f.data.getCost() * rate)) + "G", Workers(f.data), Number(f.data.getIncome()) + "G"]))];

    private static string Workers(FacCardData data) =>
        data.getPeopleMin() == data.getPeopleMax() ? Number(data.getPeopleMin()) : Number(data.getPeopleMin()) + "-" + Number(data.getPeopleMax());
}
