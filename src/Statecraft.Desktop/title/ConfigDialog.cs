using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The match's options, one row of choices each; the description of the row under the pointer (or the last one
/// changed) shows beside OK. Up and Down move between rows, Left and Right change the choice.
/// </summary>
public sealed class ConfigDialog : TitleDialog, IConfigDialogView
{
    private const int RowHeight = 74;
    private const int RowGap = 14;
    private const int TitleWidth = 420;

    private static readonly Color Band = new(0x3F, 0xA3, 0x4D);

    private readonly List<ChoiceRow> rows = [];
    private readonly List<TextBlock> rowTitles = [];
    private readonly TextBlock description;
    private List<ConfigSet> sets = [];
    private string label = "";
    private int described;
    private int focus = -1;

    public ConfigDialog(SceneContext context)
        : base(context, Large, 900, Band, hasOk: true, messageHeight: 56)
    {
        description = new TextBlock(context.fonts.Body, 22);
    }

    public void setLabel(string text) => label = text;

    public void setList(List<ConfigSet> list)
    {
        sets = list;
        rows.Clear();
        rowTitles.Clear();
        var top = body.Y + 48;
        for (var i = 0; i < list.Count; i++)
        {
            var row = new ChoiceRow(context, Band)
            {
                bounds = new Rectangle(body.X + TitleWidth + 24, top + i * (RowHeight + RowGap), body.Width - TitleWidth - 24, RowHeight),
                slots = ConfigSet.MAX_ITEM_NUM,
                index = list[i].index,
            };
            row.setItems(list[i].item.Take(list[i].itemNum));
            rows.Add(row);
            rowTitles.Add(new TextBlock(context.fonts.Heading, 20));
        }
        described = 0;
        focus = -1;
    }

    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();

    protected override bool Key(Keys key)
    {
        switch (key)
        {
            case Keys.Down or Keys.Up when rows.Count > 0:
                focus = focus < 0 ? 0 : Math.Clamp(focus + (key == Keys.Down ? 1 : -1), 0, rows.Count - 1);
                described = focus;
                return true;
            case Keys.Left or Keys.Right when focus >= 0:
                if (rows[focus].step(key == Keys.Right ? 1 : -1))
                {
                    sets[focus].index = rows[focus].index;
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
            rows[i].focused = i == focus;
            if (rows[i].update(pointer))
            {
                sets[i].index = rows[i].index;
                described = i;
            }
            if (rows[i].hovered)
            {
                described = i;
            }
        }
    }

    protected override void DrawBody(Painter painter)
    {
        var heading = context.fonts.Heading(26);
        painter.Text(heading, label, new Vector2(body.X, body.Y), new Color(0x6B, 0x68, 0x60), Fonts.NeedsEmbolden(label));
        for (var i = 0; i < rows.Count; i++)
        {
            var box = new Rectangle(body.X, rows[i].bounds.Y, TitleWidth, RowHeight);
            if (i == described)
            {
                var lit = new Rectangle(body.X - 12, box.Y - 6, body.Width + 24, RowHeight + 12);
                painter.Rounded(lit, 18, Painter.Fade(Band, 0.12f));
            }
            rowTitles[i].draw(painter, sets[i].title, box, 32, NationLook.Ink, middle: true);
            rows[i].draw(painter);
        }
        if (described < sets.Count)
        {
            var box = new Rectangle(panel.X + Margin, ButtonTop - 4, panel.Width - 2 * Margin - 280 - 32, ButtonHeight + 8);
            description.draw(painter, sets[described].desc, box, 26, NationLook.Ink);
        }
    }
}
