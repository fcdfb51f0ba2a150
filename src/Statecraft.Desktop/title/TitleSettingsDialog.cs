using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The settings: each option with its description and a row of choices, applied as they change; the language
/// row last. Up and Down move between rows, Left and Right change the choice; only closing leaves.
/// </summary>
public sealed class TitleSettingsDialog : TitleDialog, ISettingsDialogView
{
    private const int RowHeight = 200;

    private static readonly Color Band = new(0x2E, 0x6F, 0xD8);

    private readonly List<(string Title, string Desc, ChoiceRow Row, TextBlock Text)> rows = [];
    private List<ConfigSet> sets = [];
    private int focus = -1;

    public TitleSettingsDialog(SceneContext context)
        : base(context, Medium, 640, Band, hasOk: false, messageHeight: 0)
    {
    }

    public void setLabel(string text)
    {
    }

    public void setList(List<ConfigSet> list)
    {
        sets = list;
        rows.RemoveAll(r => r.Row.slots != 5);
        rows.InsertRange(0, list.Select((set, i) => (set.title, set.desc, Row(i, set.item.Take(set.itemNum), set.index, 2), new TextBlock(context.fonts.Body))));
        Relayout();
    }

    public void setLanguages(string title, string desc, string[] items, int index)
    {
        rows.RemoveAll(r => r.Row.slots == 5);
        rows.Add((title, desc, Row(rows.Count, items, index, 5), new TextBlock(context.fonts.Body)));
        Relayout();
    }

    public int getLanguageIndex() => rows.FirstOrDefault(r => r.Row.slots == 5).Row?.index ?? -1;

    public COMMON_DIALOG_EVENT getEvent() => TakePressed().Close ? COMMON_DIALOG_EVENT.CANCEL : COMMON_DIALOG_EVENT.NONE;

    protected override void Opened() => focus = -1;

    protected override bool Key(Keys key)
    {
        switch (key)
        {
            case Keys.Down or Keys.Up when rows.Count > 0:
                focus = focus < 0 ? 0 : Math.Clamp(focus + (key == Keys.Down ? 1 : -1), 0, rows.Count - 1);
                return true;
            case Keys.Left or Keys.Right when focus >= 0:
                if (rows[focus].Row.step(key == Keys.Right ? 1 : -1))
                {
                    Changed(focus);
                }
                return true;
            default:
                return false;
        }
    }

    protected override void UpdateBody(PointerTracker pointer)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Row.focused = i == focus;
            if (rows[i].Row.update(pointer))
            {
                Changed(i);
            }
        }
    }

    protected override void DrawBody(Painter painter)
    {
        var heading = context.fonts.Heading(34);
        for (var i = 0; i < rows.Count; i++)
        {
            var (title, desc, row, text) = rows[i];
            var top = Top(i);
            if (i > 0)
            {
                painter.Rect(new Rectangle(panel.X + Margin, top - 16, panel.Width - 2 * Margin, 2), new Color(0xE0, 0xD6, 0xC0));
            }
            painter.Text(heading, title, new Vector2(panel.X + Margin, top), NationLook.Ink, Fonts.NeedsEmbolden(title));
            text.draw(painter, desc, new Rectangle(panel.X + Margin, top + 48, panel.Width - 2 * Margin, 60), 26, new Color(0x55, 0x52, 0x4A));
            row.draw(painter);
        }
    }

    private ChoiceRow Row(int i, IEnumerable<string> items, int index, int slots)
    {
        var row = new ChoiceRow(context, Band) { slots = slots, index = index };
        row.setItems(items);
        return row;
    }

    private void Relayout()
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i].Row;
            var width = row.slots == 5 ? panel.Width - 2 * Margin : 2 * 220 + 16;
            row.bounds = new Rectangle(panel.X + Margin, Top(i) + 112, width, 68);
        }
    }

    private int Top(int i) => panel.Y + BandHeight + 36 + i * (RowHeight + 32);

    private void Changed(int i)
    {
        if (i < sets.Count)
        {
            sets[i].index = rows[i].Row.index;
        }
    }
}
