/*
 * Draws a tabbed, scrolling list of card rows and turns input into a tab, a scroll offset and a
 * pending request to change the card set. Derived dialogs supply captions, column labels and rows
 * through SetTabs, SetColumns and SetLists. UpdateContent then applies tab, wheel and drag input
 * and clamps the scroll, and DrawContent paints the rows that the offset brings into view. Both
 * work from ListBox, so hit testing and drawing agree on where the list is. The request to change
 * the set waits in modeChanged until isModeChange reads it.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// A catalogue of cards on the title: tabs, one row per card (picture, name and description, number of copies,
/// figures), scrolled by the wheel, a drag, Page Up and Page Down; the tabs take Left and Right when focused; the
/// switch button (or M) changes the card set.
/// </summary>
public abstract class CatalogueDialog : SideScreenDialog
{
    /// <summary>One card shown: its picture, name, description, number of copies and figures in the columns.</summary>
    protected sealed record Row(string Picture, string Title, string Desc, int Count, string[] Figures);

    private const int RowHeight = 128;
    private const int TabHeight = 64;
    private const int HeaderHeight = 44;

    private static readonly Color Band = new(0x1F, 0x8A, 0x8A);
    private static readonly Color Muted = new(0x6B, 0x68, 0x60);

    private readonly Button modeButton;
    /// <summary>
    /// Text blocks for the descriptions, made when a row is first drawn and reused on later frames.
    /// Row is a record, so lookup compares its values, except Figures, an array compared by
    /// reference.
    /// </summary>
    private readonly Dictionary<Row, TextBlock> descs = [];
    private string[] tabs = [];
    private TabBar? tabBar;
    private List<Row>[] lists = [];
    private string[] columns = [];
    private string listLabel = "";
    private string countLabel = "";
    private string mode = "";
    private int tab;
    /// <summary>
    /// Pixels scrolled down from the top of the current list; UpdateContent keeps it within range.
    /// </summary>
    private float scroll;
    private bool modeChanged;

    protected CatalogueDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 700, Band)
    {
        modeButton = AddButton(new Rectangle(frame.panel.Right - Margin - 300, frame.panel.Bottom - Margin - 80, 300, 80), ButtonStyle.Secondary(Band), 32);
    }

    public void setMode(string text, string label)
    {
        mode = text;
        modeButton.setString(label);
    }

    /// <summary>
    /// Reading clears the request, so one press is reported once. The isTap argument does not
    /// affect the result.
    /// </summary>
    public bool isModeChange(bool isTap)
    {
        var changed = modeChanged;
        modeChanged = false;
        return changed;
    }

    /// <summary>The tabs, made with the first captions given (before the dialog first shows).</summary>
    protected void SetTabs(params string[] captions)
    {
        tabs = captions;
        if (tabBar == null)
        {
            // Tabs share the body width equally after the gaps are taken out, but none is wider
            // than 340. At least one caption is needed, since the share divides by their number.
            var width = Math.Min(340, (body.Width - (tabs.Length - 1) * DialogFrame.Gap) / tabs.Length);
            tabBar = add(new TabBar(context, new Rectangle(body.X, body.Y, tabs.Length * (width + DialogFrame.Gap) - DialogFrame.Gap, TabHeight), Band, captions));
        }
    }

    protected void SetColumns(string list, string count, params string[] figures)
    {
        listLabel = list;
        countLabel = count;
        columns = figures;
    }

    protected void SetLists(params List<Row>[] rows)
    {
        lists = rows;
        // Keeps the open tab when the lists are replaced, unless there are now fewer of them. The
        // inner Max gives 0 rather than -1 as the upper limit when no list is passed, as Clamp
        // throws if its limits are reversed.
        tab = Math.Clamp(tab, 0, Math.Max(0, lists.Length - 1));
        scroll = 0;
        // Drops the blocks of the replaced rows, which would otherwise stay in the dictionary for
        // as long as the dialog exists.
        descs.Clear();
    }

    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void Opened()
    {
        tab = 0;
        // The bar holds its own selection, so it is reset together with tab; otherwise the
        // highlighted tab and the list shown could differ.
        tabBar?.select(0);
        scroll = 0;
        modeChanged = false;
    }

    protected override bool Key(Keys key)
    {
        switch (key)
        {
            case Keys.PageUp or Keys.PageDown:
                // Moves by one list height and may overshoot either end; the clamp in
                // UpdateContent brings it back.
                scroll += (key == Keys.PageDown ? 1 : -1) * ListBox.Height;
                return true;
            case Keys.M:
                modeChanged = true;
                return true;
            default:
                return false;
        }
    }

    protected override void UpdateContent(WidgetInput input)
    {
        // Combined with |= because M may already have set the flag; a plain assignment would lose
        // that key press.
        modeChanged |= modeButton.isClick();
        if (tabBar is { changed: true })
        {
            tab = tabBar.selected;
            scroll = 0;
        }
        if (input.hovers(ListBox))
        {
            scroll -= input.takeWheel() * RowHeight;
        }
        var pointer = input.pointer;
        // The press must have begun inside the list, so a drag started on a tab or a button does
        // not scroll it.
        if (pointer.isFlick && ListBox.Contains(pointer.pressPosition))
        {
            scroll -= pointer.diffY;
        }
        var rows = lists.Length > tab ? lists[tab].Count : 0;
        // Runs after all the scrolling above, so no step there needs its own limit. Ten rows take
        // 1280 px, so in a list 500 high the offset stops at 780; a list that fits whole gets an
        // upper limit of 0.
        scroll = Math.Clamp(scroll, 0, Math.Max(0, rows * RowHeight - ListBox.Height));
    }

    protected override void DrawContent(Painter painter)
    {
        var header = new Rectangle(ListBox.X, ListBox.Y - HeaderHeight, ListBox.Width, HeaderHeight);
        var small = context.fonts.Body(24);
        painter.Text(small, listLabel, new Vector2(header.X + 130, header.Y + 6), Muted, Fonts.NeedsEmbolden(listLabel));
        // The count label goes first, so that index 0 is the count column here as it is in Column
        // and DrawRow.
        var labels = columns.Prepend(countLabel).ToArray();
        for (var c = 0; c < labels.Length; c++)
        {
            CentredIn(painter, small, labels[c], Column(c, header), Muted);
        }

        var list = lists.Length > tab ? lists[tab] : [];
        // Picks the row that contains the offset: at 300 it is row 2, which covers 256 to 383, and
        // the rows before it are skipped.
        var first = (int)(scroll / RowHeight);
        for (var i = first; i < list.Count; i++)
        {
            var y = ListBox.Y + i * RowHeight - (int)scroll;
            // Stops at the first row that would reach more than a pixel below the list, so a row
            // is not cut off by the bottom edge or drawn over the switch button.
            if (y > ListBox.Bottom - RowHeight + 1)
            {
                break;
            }
            DrawRow(painter, list[i], new Rectangle(ListBox.X, y, ListBox.Width, RowHeight - 10));
        }
        if (list.Count * RowHeight > ListBox.Height)
        {
            var track = new Rectangle(ListBox.Right + 8, ListBox.Y, 8, ListBox.Height);
            painter.Rounded(track, 4, new Color(0xE0, 0xD6, 0xC0));
            // The thumb's share of the track equals the share of the list in view. With 1280 px of
            // rows in a 640 high list the thumb is 320, and an offset of 320 out of 640 places it
            // 160 down the track.
            var visible = (float)ListBox.Height / (list.Count * RowHeight);
            var thumbHeight = (int)(track.Height * visible);
            var thumbY = track.Y + (int)((track.Height - thumbHeight) * (scroll / Math.Max(1, list.Count * RowHeight - ListBox.Height)));
            painter.Rounded(new Rectangle(track.X, thumbY, track.Width, thumbHeight), 4, Band);
        }
        var modeFont = context.fonts.Heading(30);
        painter.Text(modeFont, mode, new Vector2(body.X, modeButton.bounds.Center.Y - modeFont.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(mode));
    }

    /// <summary>
    /// Worked out on each use because the top moves down once tabs are set. The 24 taken from the
    /// width holds the scroll bar, and the bottom stops 24 above the 80 high switch button.
    /// </summary>
    private Rectangle ListBox
    {
        get
        {
            var top = body.Y + (tabs.Length > 0 ? TabHeight + 20 : 0) + HeaderHeight;
            return new Rectangle(body.X, top, body.Width - 24, frame.panel.Bottom - Margin - 80 - 24 - top);
        }
    }

    /// <summary>The count column, then the figure columns, at the right of a row.</summary>
    private Rectangle Column(int c, Rectangle row)
    {
        // Columns are counted back from the right edge. With three figure columns the count starts
        // 680 from the right and the last figure 170. A row with more figures than there are
        // column labels would be drawn past the edge.
        const int width = 170;
        var left = row.Right - (columns.Length + 1 - c) * width;
        return new Rectangle(left, row.Y, width, row.Height);
    }

    private void DrawRow(Painter painter, Row row, Rectangle box)
    {
        painter.RoundedOutlined(box, 18, ButtonStyle.Cream, new Color(0xE0, 0xD6, 0xC0), 2);
        var picture = context.pictures.get(row.Picture);
        var disc = new Rectangle(box.X + 16, box.Y + 6, box.Height - 12, box.Height - 12);
        painter.Disc(disc.Center.ToVector2(), disc.Width / 2f, new Color(0xEF, 0xE7, 0xD4));
        if (picture != null)
        {
            painter.Picture(picture, disc, Color.White);
        }
        var textLeft = disc.Right + 20;
        // Name and description end 16 px before the count column, so long text cannot run into the
        // numbers.
        var textWidth = Column(0, box).X - 16 - textLeft;
        var name = context.fonts.Heading(30);
        var title = TextFit.Ellipsis(name, row.Title, textWidth);
        painter.Text(name, title, new Vector2(textLeft, box.Y + 8), NationLook.Ink, Fonts.NeedsEmbolden(title));
        if (!descs.TryGetValue(row, out var desc))
        {
            desc = new TextBlock(context.fonts.Body, 22);
            descs[row] = desc;
        }
        desc.draw(painter, row.Desc, new Rectangle(textLeft, box.Y + 8 + (int)name.LineHeight, textWidth, box.Bottom - 6 - box.Y - 8 - (int)name.LineHeight), 22, Muted);
        var figure = context.fonts.Heading(34);
        CentredIn(painter, figure, "×" + Number(row.Count), Column(0, box), NationLook.Ink);
        for (var c = 0; c < row.Figures.Length; c++)
        {
            CentredIn(painter, figure, row.Figures[c], Column(c + 1, box), NationLook.Ink);
        }
    }

    private static void CentredIn(Painter painter, FontStashSharp.SpriteFontBase font, string text, Rectangle box, Color colour)
    {
        var fitted = TextFit.Ellipsis(font, text, box.Width - 8);
        painter.TextCentred(font, fitted, box.Center.ToVector2(), colour, Fonts.NeedsEmbolden(fitted));
    }
}
