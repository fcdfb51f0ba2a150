using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// A dialog view of tabs over a scrolling list, one set of rows and column titles per tab, reporting the row
/// tapped with its tab once.
/// </summary>
public abstract class ListDialogView : DialogView
{
    protected const int TabHeight = 64;
    protected const int HeaderRoom = 44;

    /// <summary>For <c>reserveBelow</c>: a dialog without buttons lets its list run down into the button row.</summary>
    protected const int NoButtons = -(DialogFrame.Margin + DialogFrame.ButtonHeight);

    private readonly List<string> tabLabels;
    private (int Tab, int Index) tapped = (-1, -1);
    private Button? ok;
    private COMMON_DIALOG_EVENT pressed = COMMON_DIALOG_EVENT.NONE;

    protected ListDialogView(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour, int tabCount, bool closable, int reserveBelow = 0, int reserveAbove = 0, bool withOk = false)
        : base(context, modal, width, bodyHeight, colour, closable)
    {
        tabLabels = Enumerable.Repeat("", Math.Max(1, tabCount)).ToList();
        rows = Enumerable.Range(0, tabLabels.Count).Select(_ => new List<CardRow>()).ToArray();
        headers = Enumerable.Range(0, tabLabels.Count).Select(_ => Array.Empty<string>()).ToArray();
        var body = frame.body;
        var top = body.Y + reserveAbove;
        if (tabCount > 1)
        {
            tabs = add(new TabBar(context, new Rectangle(body.X, top, body.Width, TabHeight), colour, tabLabels));
            top += TabHeight + DialogFrame.Gap;
        }
        list = add(new ScrollList(context, new Rectangle(body.X, top + HeaderRoom, body.Width, body.Bottom - reserveBelow - top - HeaderRoom), colour));
        if (withOk)
        {
            ok = addButton("");
        }
    }

    protected TabBar? tabs { get; }

    protected ScrollList list { get; }

    protected List<CardRow>[] rows { get; }

    protected string[][] headers { get; }

    /// <summary>The play button of a list made with one.</summary>
    protected Button okButton => ok ?? throw new InvalidOperationException("a list without a play button");

    /// <summary>The open tab.</summary>
    protected int tab => tabs?.selected ?? 0;

    /// <summary>The tabs' captions; fewer than the dialog was made with hide the last tabs.</summary>
    protected void setTabLabels(params string[] labels)
    {
        var count = Math.Clamp(labels.Length, 1, rows.Length);
        tabLabels.Clear();
        tabLabels.AddRange(labels.Take(count));
        if (tab >= count)
        {
            openTab(0, -1);
        }
    }

    /// <summary>Opens tab <paramref name="index"/> with row <paramref name="entry"/> in view (-1: the top).</summary>
    protected void openTab(int index, int entry)
    {
        tabs?.select(index);
        list.setRows(rows[tab]);
        if (entry >= 0 && entry < rows[tab].Count)
        {
            list.reveal(entry);
        }
    }

    /// <summary>Replaces a tab's rows; the open tab shows them at once.</summary>
    protected void setRows(int index, List<CardRow> next)
    {
        rows[index] = next;
        if (index == tab)
        {
            list.setRows(next);
        }
    }

    /// <summary>The row tapped since the last call, with its tab; (-1, -1) when none.</summary>
    protected (int Tab, int Index) takeTap()
    {
        var t = tapped;
        tapped = (-1, -1);
        return t;
    }

    /// <summary>OK or CANCEL since the last call, with the row tapped and its tab.</summary>
    protected COMMON_DIALOG_EVENT takeEvent(out int rType, out int rIndex)
    {
        (rType, rIndex) = takeTap();
        var e = takeCancel() ? COMMON_DIALOG_EVENT.CANCEL : pressed;
        pressed = COMMON_DIALOG_EVENT.NONE;
        return e;
    }

    protected override void updateBody(WidgetInput input)
    {
        if (ok?.isClick() == true)
        {
            pressed = COMMON_DIALOG_EVENT.OK;
        }
        if (tabs?.changed == true)
        {
            list.setRows(rows[tab]);
        }
        if (list.clicked >= 0)
        {
            tapped = (tab, list.clicked);
            tappedRow(tab, list.clicked);
        }
        updateMore(input);
    }

    /// <summary>A row was tapped: the view's own reaction (a selection mark), before the handler hears of it.</summary>
    protected virtual void tappedRow(int tabIndex, int index)
    {
    }

    protected virtual void updateMore(WidgetInput input)
    {
    }

    protected override void drawBody(Painter painter) => list.drawHeaders(painter, headers[tab]);
}
