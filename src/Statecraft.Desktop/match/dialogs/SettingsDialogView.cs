/*
 * Shows a titled row of choices for each setting and writes every change straight into the
 * caller's ConfigSet entries. setList supplies the entries and makes the rows, updateBody copies
 * changed picks back, and drawBody paints titles and message. Rows and entries are matched by
 * position. Closing only sets a flag, which getEvent reads and clears.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>The settings of the run, one row of choices each (the music: on or off); the pick takes effect at once.</summary>
public sealed class SettingsDialogView : MatchDialog, IConfigDialogView
{
    private const int BodyHeight = 220;
    private const int RowHeight = 88;

    private readonly Button ok;
    private List<ConfigSet> list = [];
    private readonly List<ChoiceRow> rows = [];
    private string label = "";
    private string message = "";
    private bool closed;

    public SettingsDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Small, BodyHeight, MatchLook.Settings, "", closable: true)
    {
        ok = addButton(okText);
    }

    public void setMessage(string msg) => message = msg;

    public void setLabel(string label) => this.label = label;

    /// <summary>The rows are made the first time; later lists only set their choices.</summary>
    public void setList(List<ConfigSet> list)
    {
        // The list is kept, not copied, so a pick made in updateBody changes the entry that the
        // caller holds.
        this.list = list;
        var body = frame.body;
        for (var i = 0; i < list.Count; i++)
        {
            var set = list[i];
            if (i < rows.Count)
            {
                // A reused row takes only the new index; its choices stay those of the list it was
                // made from.
                rows[i].select(set.index);
                continue;
            }
            // The first row starts 96 down and is 88 high, so it ends at 184 of the 220 body
            // height, just above the message, which starts 30 from the bottom. Further rows need a
            // taller body.
            var area = new Rectangle(body.X, body.Y + 96 + i * (RowHeight + DialogFrame.Gap), body.Width, RowHeight);
            rows.Add(add(new ChoiceRow(context, area, colour, set.item.Take(set.itemNum).ToList(), set.index)));
        }
    }

    public COMMON_DIALOG_EVENT getEvent()
    {
        var was = closed;
        closed = false;
        // OK and cancel both answer CANCEL: the picks are already in the entries, so nothing is
        // left to confirm.
        return was ? COMMON_DIALOG_EVENT.CANCEL : COMMON_DIALOG_EVENT.NONE;
    }

    public bool getEnable() => isOpen;

    protected override void cancel() => closed = true;

    protected override void updateBody(WidgetInput input)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].changed)
            {
                // Row i writes to entry i, so the current list must be at least as long as the
                // rows made so far.
                list[i].index = rows[i].selected;
            }
        }
        closed |= ok.isClick();
    }

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        var head = context.fonts.Heading(26);
        painter.Text(head, label, new Vector2(body.X, body.Y), MatchLook.Soft, Fonts.NeedsEmbolden(label));
        var font = context.fonts.Heading(30);
        for (var i = 0; i < list.Count; i++)
        {
            // Uses the same step as the rows in setList, which puts each title 52 above its
            // choices; change both together.
            painter.Text(font, list[i].title, new Vector2(body.X, body.Y + 44 + i * (RowHeight + DialogFrame.Gap)), ButtonStyle.InkDark, Fonts.NeedsEmbolden(list[i].title));
        }
        if (message.Length > 0)
        {
            painter.Text(context.fonts.Body(24), message, new Vector2(body.X, body.Bottom - 30), MatchLook.Soft);
        }
    }
}
