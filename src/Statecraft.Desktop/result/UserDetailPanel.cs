/*
 * Shows one player's holdings as tabbed, scrolling tables whose cells are turned into text when a
 * list is set, not when it is drawn. Rates, labels and tabs therefore have to be set before the
 * lists, as a later change doesn't touch tables already built. The number of tabs decides which
 * table slot holds the events. Each frame, update moves the tab and scroll position and notes a
 * close press, which isClosedDialog reports until the next update; draw then shows the open table.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Result;

/// <summary>
/// A player's detail over the screen: its facility assets and research points, then tabs of its built facilities,
/// its hand (the cards, or only their numbers) and its upgrade permits, each a scrolling table.
/// </summary>
public sealed class UserDetailPanel : IUserDetailDialogView
{
    private static readonly Rectangle Panel = new(180, 64, 1560, 952);
    private static readonly Rectangle Band = new(Panel.X + 10, Panel.Y + 8, Panel.Width - 20, 92);
    private static readonly Rectangle CloseButton = new(Band.Right - 82, Band.Center.Y - 32, 64, 64);
    private static readonly Color Muted = new(0x5F, 0x64, 0x6E);
    private static readonly Color Focus = new(0x2E, 0x6F, 0xD8);

    private const int TabTop = 240;
    private const int TabHeight = 64;
    private const int HeaderTop = 336;
    private const int RowsTop = 370;
    private const int RowHeight = 84;
    private const int VisibleRows = 7;
    private const int Left = 220;
    private const int Right = 1700;

    /// <summary>Left edges of the figure columns after the name.</summary>
    private static readonly int[] CellX = [860, 1060, 1260, 1460];

    /// <summary>
    /// Built is filled only for built facilities, so that displayList can find a row again by its
    /// bIndex. A null Picture leaves the picture space empty.
    /// </summary>
    private sealed record Row(string? Picture, string Name, string[] Cells, BuiltData? Built = null);

    private sealed record Table(string[] Headers, List<Row> Rows);

    private readonly SceneContext context;
    /// <summary>
    /// Slot 0 holds the built facilities and slot 1 the hand. Slot 2 holds the events, or the
    /// policies when there are four tabs; the events then move to slot 3. The slots must match the
    /// order of tabs.
    /// </summary>
    private readonly Table[] tables = [Empty(), Empty(), Empty(), Empty()];
    private string title = "";
    private string[] tabs = [];
    private (string Label, string Num) facAsset;
    private (string Label, string Num) labo;
    private (string Cost, string Worker, string Income) labels = ("", "", "");
    private Color band = new(0x2E, 0x6F, 0xD8);
    /// <summary>
    /// Multiplies incomes, while landRate multiplies facility costs; 1 leaves them as they are.
    /// </summary>
    private float rate = 1;
    private float landRate = 1;
    private bool shown;
    private bool leaked;
    /// <summary>
    /// Remembers which column order the built table uses, so that updateList can rebuild it the
    /// same way.
    /// </summary>
    private bool builtAssets;
    private string[] builtHeads = ["", ""];
    private string[] handHeads = ["", "", ""];
    private string[] eventHeads = ["", ""];
    private int tab;
    private int scroll;
    /// <summary>
    /// Row index within the open table, not a position on screen; -1 for none.
    /// </summary>
    private int highlighted = -1;
    private bool closeTapped;
    /// <summary>
    /// Starts at the current wheel value, which is a running total, so that the first update
    /// doesn't see all earlier turns as one.
    /// </summary>
    private int lastWheel = Mouse.GetState().ScrollWheelValue;

    public UserDetailPanel(SceneContext context)
    {
        this.context = context;
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;

    public void setDialogTitle(string title) => this.title = title;

    /// <summary>
    /// A fourth caption means the hand is shown as cards, in separate facility and policy tabs;
    /// null means only its numbers are known. Call it before setEventList, which picks its slot by
    /// this.
    /// </summary>
    public void setTab(string t1, string t2, string t3, string? t4)
    {
        tabs = t4 == null ? [t1, t2, t3] : [t1, t2, t3, t4];
        leaked = t4 != null;
    }

    public void setFacAsset(string label, string num) => facAsset = (label, Money(num));

    public void setLaboData(string label, string num) => labo = (label, num);

    public void setLabel(string cost, string worker, string income) => labels = (cost, worker, income);

    public void initList(CharData data) => band = NationLook.Colour(data.type);

    /// <summary>
    /// Columns are staff, cost, income, with row2 as the heading over the staff. The order flag and
    /// headings are set first because Builts reads them.
    /// </summary>
    public void setBuiltsList(string row1, string row2, List<BuiltData> list)
    {
        (builtAssets, builtHeads) = (false, [row1, row2]);
        tables[0] = Builts(list);
    }

    /// <summary>
    /// Columns are staff, income, cost, with row2 as the heading over the cost.
    /// </summary>
    public void setBuiltAssetsList(string row1, string row2, List<BuiltData> list)
    {
        (builtAssets, builtHeads) = (true, [row1, row2]);
        tables[0] = Builts(list);
    }

    public void setHandList(string row1, string row2, string[] name, string[] num) => tables[1] = Counts(row1, row2, name, num);

    /// <summary>
    /// Keeps the headings for later updates and fills two slots, facilities in 1 and policies in 2,
    /// so it belongs with the four-tab layout.
    /// </summary>
    public void setHandList(string rowFacs1, string rowPols1, string row2, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols)
    {
        handHeads = [rowFacs1, rowPols1, row2];
        tables[1] = Facs(facs);
        tables[2] = Policies(pols);
    }

    public void setEventList(string row1, string row2, List<EventCardNumSet> list)
    {
        eventHeads = [row1, row2];
        tables[leaked ? 3 : 2] = Events(list);
    }

    /// <summary>
    /// Refresh for the three-tab layout; the open tab and scroll position are kept. The hand's
    /// headings are taken from the present table, so setHandList must have run before, as an empty
    /// table has none to take.
    /// </summary>
    public void updateList(List<BuiltData> builts, string[] name, string[] num, List<EventCardNumSet> events)
    {
        tables[0] = Builts(builts);
        tables[1] = Counts(tables[1].Headers[0], tables[1].Headers[1], name, num);
        tables[2] = Events(events);
    }

    /// <summary>
    /// Refresh for the four-tab layout, using the headings and labels stored earlier.
    /// </summary>
    public void updateList(List<BuiltData> builts, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events)
    {
        tables[0] = Builts(builts);
        tables[1] = Facs(facs);
        tables[2] = Policies(pols);
        tables[3] = Events(events);
    }

    /// <summary>
    /// Opens the first tab with the given facility marked and in view; null, or one that isn't
    /// listed, marks nothing and scrolls to the top.
    /// </summary>
    public void displayList(BuiltData? built)
    {
        tab = 0;
        highlighted = built == null ? -1 : tables[0].Rows.FindIndex(r => r.Built?.bIndex == built.bIndex);
        // Puts the marked row at the top unless the list ends sooner: with 10 rows, row 1 gives
        // scroll 1, but row 5 gives 3, the maximum, and appears third. MaxScroll reads the open
        // tab, so tab is set first.
        scroll = Math.Max(0, Math.Min(highlighted, MaxScroll()));
    }

    public bool isClosedDialog(bool isTap) => shown && closeTapped;

    public void setEnable(bool enabled)
    {
        shown = enabled;
        // Drops an old close press, so that a panel shown again doesn't report itself closed at
        // once.
        closeTapped = false;
    }

    public bool getEnable() => shown;

    public void update(PointerTracker pointer, ResultKeys keys)
    {
        closeTapped = false;
        var wheel = Mouse.GetState().ScrollWheelValue;
        var turned = wheel - lastWheel;
        // Stored even while hidden, so that wheel turns made before the panel opens don't scroll
        // it afterwards.
        lastWheel = wheel;
        if (!shown)
        {
            return;
        }
        // A pointer tap must both begin and end on the button, so a drag onto or off it doesn't
        // close the panel; Enter and Space close it from any tab.
        closeTapped = keys.confirm || (pointer.isTap && CloseButton.Contains(pointer.touchPosition) && CloseButton.Contains(pointer.pressPosition));
        if (pointer.isTap)
        {
            for (var i = 0; i < tabs.Length; i++)
            {
                if (TabArea(i).Contains(pointer.touchPosition))
                {
                    Open(i);
                }
            }
        }
        if (keys.sideways != 0)
        {
            // Adding the tab count keeps the value from going negative: with three tabs, left from
            // 0 gives (0 - 1 + 3) % 3 = 2. It needs at least one tab, so setTab must have run.
            Open((tab + keys.sideways + tabs.Length) % tabs.Length);
        }
        // Rolling the wheel up raises its value and moves the list up. Only the sign counts, so a
        // fast turn still moves one row per frame.
        var steps = keys.upDown - Math.Sign(turned);
        // Clamped even when nothing moved, which also brings the position back in range after a
        // refresh has shortened the list.
        scroll = Math.Clamp(scroll + steps, 0, MaxScroll());
    }

    public void draw(Painter painter)
    {
        if (!shown)
        {
            return;
        }
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 16, 30, 120));
        var shadow = Panel;
        shadow.Offset(0, 10);
        painter.Shadow(shadow, 32, 12, new Color(20, 30, 40, 130));
        DialogFrame.draw(context, painter, Panel, 32, Band, 26, band);
        var titleFont = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, title, new Vector2(Band.Width - 240, 70), 46));
        painter.TextCentred(titleFont, title, Band.Center.ToVector2(), Color.White, Fonts.NeedsEmbolden(title));
        DrawClose(painter);
        DrawSummary(painter);
        for (var i = 0; i < tabs.Length; i++)
        {
            DrawTab(painter, i);
        }
        DrawTable(painter, tables[tab]);
    }

    /// <summary>
    /// Choosing the tab that is already open keeps its scroll position and marked row; a change of
    /// tab resets both.
    /// </summary>
    private void Open(int index)
    {
        if (index != tab)
        {
            tab = index;
            scroll = 0;
            highlighted = -1;
        }
    }

    /// <summary>
    /// Last allowed first row: 10 rows with 7 visible give 3, and 7 or fewer give 0.
    /// </summary>
    private int MaxScroll() => Math.Max(0, tables[tab].Rows.Count - VisibleRows);

    private Rectangle TabArea(int index)
    {
        // Shares the width left after the 16-pixel gaps: three tabs get (1480 - 32) / 3 = 482
        // each, four get 358. The lower bound of 1 avoids a division by zero before the tabs are
        // set.
        var width = (Right - Left - 16 * (tabs.Length - 1)) / Math.Max(1, tabs.Length);
        return new Rectangle(Left + index * (width + 16), TabTop, width, TabHeight);
    }

    private void DrawClose(Painter painter)
    {
        var centre = CloseButton.Center.ToVector2();
        painter.Disc(centre + new Vector2(0, 3), 32, new Color(0, 0, 0, 50));
        painter.Disc(centre, 32, Color.White);
        painter.Ring(centre, 32, 3, Color.Lerp(band, Color.Black, 0.35f));
        painter.TextCentred(context.fonts.Heading(44), "×", centre + new Vector2(0, -3), NationLook.Ink);
    }

    private void DrawSummary(Painter painter)
    {
        var font = context.fonts.Heading(30);
        var y = Panel.Y + 140;
        var text = facAsset.Label + ": " + facAsset.Num;
        painter.Text(font, text, new Vector2(Left, y - font.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(text));
        var laboText = labo.Label + ": " + labo.Num;
        painter.Text(font, laboText, new Vector2(Left + 760, y - font.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(laboText));
    }

    private void DrawTab(Painter painter, int index)
    {
        var area = TabArea(index);
        var open = index == tab;
        painter.RoundedOutlined(area, 20, open ? band : NationLook.Cream, Color.Lerp(band, Color.Black, 0.25f), 3);
        var size = CaptionFit.Fit(context.fonts.Heading, tabs[index], new Vector2(area.Width - 28, area.Height - 14), 28);
        painter.TextCentred(context.fonts.Heading(size), tabs[index], area.Center.ToVector2(), open ? Color.White : NationLook.Ink, Fonts.NeedsEmbolden(tabs[index]));
    }

    private void DrawTable(Painter painter, Table table)
    {
        var head = context.fonts.Heading(22);
        for (var c = 0; c < table.Headers.Length; c++)
        {
            // The first heading stands over the names, past the picture; the others use the four
            // figure columns, so a table can have five headings at most.
            var x = c == 0 ? Left + 96 : CellX[c - 1];
            var text = table.Headers[c];
            var size = CaptionFit.Fit(context.fonts.Heading, text, new Vector2(c == 0 ? 520 : 190, 30), 22);
            // The height comes from the unshrunk font, so headings that were made smaller still
            // start on the same line.
            painter.Text(context.fonts.Heading(size), text, new Vector2(x, HeaderTop - head.LineHeight / 2f), Muted, Fonts.NeedsEmbolden(text));
        }
        var nameFont = context.fonts.Heading(28);
        var cellFont = context.fonts.Body(28);
        for (var i = 0; i < VisibleRows && scroll + i < table.Rows.Count; i++)
        {
            var index = scroll + i;
            var row = table.Rows[index];
            var area = new Rectangle(Left, RowsTop + i * RowHeight, Right - Left - 20, RowHeight - 10);
            painter.RoundedOutlined(area, 18, index == highlighted ? new Color(0xFF, 0xF3, 0xC8) : Color.White, index == highlighted ? Focus : new Color(0xD9, 0xCF, 0xB8), 2);
            var picture = row.Picture == null ? null : context.pictures.get(row.Picture);
            if (picture != null)
            {
                painter.Picture(picture, new Rectangle(area.X + 12, area.Center.Y - 30, 60, 60), Color.White);
            }
            // The name gets 860 - 220 - 120 = 520 pixels and so ends 24 before the first figure
            // column.
            painter.Text(nameFont, TextFit.Ellipsis(nameFont, row.Name, CellX[0] - Left - 120), new Vector2(Left + 96, area.Center.Y - nameFont.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(row.Name));
            for (var c = 0; c < row.Cells.Length && c < CellX.Length; c++)
            {
                painter.Text(cellFont, TextFit.Ellipsis(cellFont, row.Cells[c], 180), new Vector2(CellX[c], area.Center.Y - cellFont.LineHeight / 2f), NationLook.Ink);
            }
        }
        if (table.Rows.Count > VisibleRows)
        {
            var track = new Rectangle(Right - 12, RowsTop, 8, VisibleRows * RowHeight - 10);
            painter.Rounded(track, 4, new Color(0, 0, 0, 30));
            // The thumb's share of the track is the visible share of the rows: with 10 rows, 578 *
            // 7 / 10 = 404.
            var length = track.Height * VisibleRows / table.Rows.Count;
            // Spreads the remaining track over the scroll steps: with 10 rows, scroll 3 of 3 gives
            // 370 + 174 = 544, and the thumb ends exactly at the track's end, 948.
            var top = track.Y + (track.Height - length) * scroll / Math.Max(1, MaxScroll());
            painter.Rounded(new Rectangle(track.X, top, 8, length), 4, Painter.Fade(band, 0.8f));
        }
        else if (table.Rows.Count == 0)
        {
            painter.TextCentred(context.fonts.Body(30), "-", new Vector2((Left + Right) / 2f, RowsTop + 60), Muted);
        }
    }

    /// <summary>
    /// Headings and cells are ordered separately in each branch, so a column has to be moved in
    /// both. Each row keeps its BuiltData for displayList.
    /// </summary>
    private Table Builts(List<BuiltData> list) => builtAssets
        ? new([builtHeads[0], labels.Worker, labels.Income, builtHeads[1]],
            list.Select(b => new Row(b.data.getFileName(), b.data.getTitle(), [Staff(b), Money(Income(b.getOpeIncome())), Money(Cost(b.data))], b)).ToList())
        : new([builtHeads[0], builtHeads[1], labels.Cost, labels.Income],
            list.Select(b => new Row(b.data.getFileName(), b.data.getTitle(), [Staff(b), Money(Cost(b.data)), Money(Income(b.getOpeIncome()))], b)).ToList());

    /// <summary>
    /// The only table that fills all four figure columns: number held, cost, workers and income.
    /// </summary>
    private Table Facs(List<FacCardNumSet> facs) => new([handHeads[0], handHeads[2], labels.Cost, labels.Worker, labels.Income],
        facs.Select(f => new Row(f.data.getFileName(), f.data.getTitle(), [Number(f.num), Money(Cost(f.data)), Workers(f.data), Money(Income(f.data.getIncome()))])).ToList());

    private Table Policies(List<PolicyCardNumSet> pols) => new([handHeads[1], handHeads[2]],
        pols.Select(p => new Row(p.data.getImageFile(), p.data.getTitle(), [Number(p.num)])).ToList());

    private Table Events(List<EventCardNumSet> events) => new([eventHeads[0], eventHeads[1]],
        events.Select(e => new Row(e.data.getImagePath(), e.data.getTitle(), [Number(e.num)])).ToList());

    /// <summary>
    /// Pairs names and numbers by position; a name without a number gets an empty cell, and surplus
    /// numbers are ignored.
    /// </summary>
    private static Table Counts(string row1, string row2, string[] name, string[] num) =>
        new([row1, row2], name.Select((n, i) => new Row(null, n, [i < num.Length ? num[i] : ""])).ToList());

    private static Table Empty() => new([], []);

    /// <summary>
    /// The cast drops the fraction: a cost of 25 at a rate of 1.5 is 37.5 and shows as 37.
    /// </summary>
    private int Cost(FacCardData data) => (int)(data.getCost() * landRate);

    private int Income(int income) => (int)(income * rate);

    /// <summary>
    /// Present workers against the minimum needed, such as "3 / 2".
    /// </summary>
    private static string Staff(BuiltData b) => Number(b.workers) + " / " + Number(b.data.getPeopleMin());

    /// <summary>
    /// One number when minimum and maximum agree, otherwise a range such as "2-5".
    /// </summary>
    private static string Workers(FacCardData data) =>
        data.getPeopleMin() == data.getPeopleMax() ? Number(data.getPeopleMin()) : Number(data.getPeopleMin()) + "-" + Number(data.getPeopleMax());

    private static string Money(int amount) => ResultBreakdown.money(amount);

    /// <summary>
    /// Formats text that is a whole number as money; anything else, such as a placeholder, is
    /// passed through unchanged.
    /// </summary>
    private static string Money(string amount) =>
        int.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? ResultBreakdown.money(n) : amount;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
