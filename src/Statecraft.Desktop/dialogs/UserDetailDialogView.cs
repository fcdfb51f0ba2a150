/*
 * Turns one player's figures into ready-formatted rows for the tabs of the list dialog it extends.
 * The caller first stores rates, column labels, the optional chart and the tab captions; the list
 * setters then format rows and headings at once, so a rate or label set afterwards shows only when
 * a list is filled again. Tab 0 holds facilities and tab 1 the hand, while the later tabs depend
 * on whether setTab got a fourth caption. The update methods refill the same tabs under the
 * headings stored earlier.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// One player's detail: its facility assets and research points over tabs of its built facilities (with their
/// staff, or on the result screen their worth), its hand (the cards, or only how many of each type) and its
/// upgrade permits; opened on a given facility when one is named. A chart, when given, is one more tab.
/// </summary>
public sealed class UserDetailDialogView : ListDialogView, IUserDetailDialogView
{
    private const int SummaryRoom = 56;

    private (string Label, string Num) facAsset = ("", "");
    private (string Label, string Num) labo = ("", "");
    private (string Cost, string Worker, string Income) labels = ("", "", "");
    private string[] builtHeads = ["", ""];
    private string[] handHeads = ["", "", ""];
    private string[] countHeads = ["", ""];
    /// <summary>
    /// Which form tab 0 takes; kept because updateList and displayList rebuild the rows without
    /// being told.
    /// </summary>
    private bool builtAssets;
    /// <summary>
    /// Set by setTab when a fourth caption is given: the hand then takes tabs 1 and 2, and the
    /// events move to tab 3.
    /// </summary>
    private bool leaked;
    private float rate = 1;
    private float landRate = 1;
    private List<BuiltData> lastBuilts = [];
    private (string Label, Action<Painter, Rectangle> Draw)? chart;
    private int chartTab = -1;

    public UserDetailDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 700, NationLook.Colour(CHAR_TYPE.BLUE), 5, closable: true, reserveBelow: NoButtons, reserveAbove: SummaryRoom)
    {
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    /// <summary>A last tab that draws <paramref name="draw"/> over the list's area.</summary>
    public void setChart(string label, Action<Painter, Rectangle> draw) => chart = (label, draw);

    public void setTab(string t1, string t2, string t3, string? t4)
    {
        leaked = t4 != null;
        string[] labels = t4 == null ? [t1, t2, t3] : [t1, t2, t3, t4];
        // The chart comes after the other tabs, so its index equals their number: 3 with three
        // captions, 4 with four. It is worked out here, which is why setChart has to be called
        // before setTab.
        chartTab = chart != null ? labels.Length : -1;
        setTabLabels(chart is { } shown ? [.. labels, shown.Label] : labels);
    }

    public void setFacAsset(string label, string num) => facAsset = (label, Money(num));

    public void setLaboData(string label, string num) => labo = (label, num);

    public void setLabel(string cost, string worker, string income) => labels = (cost, worker, income);

    public void initList(CharData data)
    {
    }

    public void setBuiltsList(string row1, string row2, List<BuiltData> list)
    {
        (builtAssets, builtHeads) = (false, [row1, row2]);
        Builts(list);
    }

    public void setBuiltAssetsList(string row1, string row2, List<BuiltData> list)
    {
        (builtAssets, builtHeads) = (true, [row1, row2]);
        Builts(list);
    }

    public void setHandList(string row1, string row2, string[] name, string[] num)
    {
        countHeads = [row1, row2];
        Counts(name, num);
    }

    public void setHandList(string rowFacs1, string rowPols1, string row2, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols)
    {
        handHeads = [rowFacs1, rowPols1, row2];
        Hand(facs, pols);
    }

    public void setEventList(string row1, string row2, List<EventCardNumSet> list)
    {
        // EventsTab depends on the captions, so setTab has to run first; otherwise heading and
        // rows land on tab 2 even when four tabs follow.
        headers[EventsTab] = [row2];
        Events(list);
    }

    public void updateList(List<BuiltData> builts, string[] name, string[] num, List<EventCardNumSet> events)
    {
        Builts(builts);
        Counts(name, num);
        Events(events);
    }

    public void updateList(List<BuiltData> builts, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events)
    {
        Builts(builts);
        Hand(facs, pols);
        Events(events);
    }

    public void displayList(BuiltData? built)
    {
        // Facilities are matched by bIndex, not by reference. For null, or a facility not in the
        // list, entry is -1: no row is marked, and openTab gets -1 too.
        var entry = built == null ? -1 : lastBuilts.FindIndex(b => b.bIndex == built.bIndex);
        Builts(lastBuilts, entry);
        openTab(0, entry);
    }

    public bool isClosedDialog(bool isTap) => takeCancel();

    public bool getEnable() => isOpen;

    protected override void drawBody(Painter painter)
    {
        // The chart takes the place of the list within the same bounds; the two summary figures
        // below are drawn in either case.
        if (tab == chartTab && chart is { } c)
        {
            c.Draw(painter, list.bounds);
        }
        else
        {
            base.drawBody(painter);
        }
        var font = context.fonts.Heading(30);
        var body = frame.body;
        var asset = facAsset.Label + ": " + facAsset.Num;
        painter.Text(font, asset, new Vector2(body.X, body.Y + 8), ButtonStyle.InkDark, Fonts.NeedsEmbolden(asset));
        var research = labo.Label + ": " + labo.Num;
        painter.Text(font, research, new Vector2(body.Center.X, body.Y + 8), ButtonStyle.InkDark, Fonts.NeedsEmbolden(research));
    }

    private int EventsTab => leaked ? 3 : 2;

    private void Builts(List<BuiltData> list, int marked = -1)
    {
        lastBuilts = list;
        // The headings must keep the order of the cells below: staff, income, cost in the asset
        // form, staff, cost, income in the other. The second stored heading therefore stands over
        // the cost in the first form and over the staff in the second.
        headers[0] = builtAssets ? [labels.Worker, labels.Income, builtHeads[1]] : [builtHeads[1], labels.Cost, labels.Income];
        setRows(0, list.Select((b, i) => new CardRow(b.data.getFileName(), CardColours.Of(b.cardType), b.data.getTitle(),
            builtAssets
                ? [Staff(b), ViewText.Money(b.getOpeIncome() * rate), ViewText.Money(b.data.getCost() * landRate)]
                : [Staff(b), ViewText.Money(b.data.getCost() * landRate), ViewText.Money(b.getOpeIncome() * rate)],
            i == marked ? RowState.Selected : RowState.Usable)).ToList());
    }

    /// <summary>
    /// Meant for four captions: facilities go to tab 1 and policies to tab 2, which is the events
    /// tab when there are three.
    /// </summary>
    private void Hand(List<FacCardNumSet> facs, List<PolicyCardNumSet> pols)
    {
        headers[1] = [handHeads[2], labels.Cost, labels.Worker, labels.Income];
        setRows(1, facs.Select(f => ViewText.Facility(f.data, rate, landRate, RowState.Usable, "", ViewText.Number(f.num))).ToList());
        headers[2] = [handHeads[2]];
        setRows(2, pols.Select(p => ViewText.Policy(p.data, p.num)).ToList());
    }

    private void Counts(string[] name, string[] num)
    {
        headers[1] = [countHeads[1]];
        // The position in name gives the card type, counted from 1, so name[0] is coloured as
        // (CARD_TYPE)1. Where num is shorter than name the cell stays empty, and surplus numbers
        // are dropped.
        setRows(1, name.Select((n, i) => new CardRow(null, CardColours.Of((CARD_TYPE)(i + 1)), n, [i < num.Length ? num[i] : ""], RowState.Usable)).ToList());
    }

    private void Events(List<EventCardNumSet> list) => setRows(EventsTab, list.Select(e => ViewText.Event(e.data, e.num)).ToList());

    private static string Staff(BuiltData b) => ViewText.Number(b.workers) + " / " + ViewText.Number(b.data.getPeopleMin());

    /// <summary>
    /// Formats a whole number as money; text that does not parse as an int, such as one with a
    /// decimal point or beyond the int range, is passed through unchanged.
    /// </summary>
    private static string Money(string amount) =>
        int.TryParse(amount, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? ViewText.Money(n) : amount;
}
