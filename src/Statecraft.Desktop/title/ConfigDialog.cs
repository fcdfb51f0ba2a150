/*
 * Shows match options as rows of choices and writes the player's selections back into the caller's
 * ConfigSet objects. setList builds the rows on its first call and afterwards only resets their
 * selections. From then on each UpdateContent copies every row's selection into its set and works
 * out which row is described, and DrawContent highlights that row and prints its text. The caller
 * reads the results from the list it passed in.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The match's options, one row of choices each (Tab or Up and Down move between rows, Left and Right choose);
/// the description of the row under the pointer, or the one focused or last changed, shows beside OK.
/// </summary>
public sealed class ConfigDialog : TitleDialog, IConfigDialogView
{
    private const int RowHeight = 56;
    private const int RowGap = 8;
    private const int TitleWidth = 420;
    /// <summary>
    /// The most options the dialog can show: it sets the dialog's height and the number of title
    /// blocks. A longer list would run past rowTitles when drawn.
    /// </summary>
    private const int Rows = 9;

    private static readonly Color Band = new(0x3F, 0xA3, 0x4D);

    private readonly List<ChoiceRow> rows = [];
    private readonly List<TextBlock> rowTitles = [];
    private readonly TextBlock description;
    /// <summary>
    /// The caller's own list, not a copy; its items are changed while the dialog is updated.
    /// </summary>
    private List<ConfigSet> sets = [];
    private string label = "";
    /// <summary>
    /// Index of the row whose description shows. It keeps its value while no row is hovered,
    /// focused or changed, so the text does not vanish when the pointer leaves.
    /// </summary>
    private int described;

    public ConfigDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 64 + Rows * (RowHeight + RowGap), Band, hasOk: true, messageHeight: 50)
    {
        description = new TextBlock(context.fonts.Body, 22);
        for (var i = 0; i < Rows; i++)
        {
            rowTitles.Add(new TextBlock(context.fonts.Heading, 20));
        }
    }

    public void setLabel(string text) => label = text;

    /// <summary>The rows are made once, for the options of the first list; later lists only set the choices.</summary>
    public void setList(List<ConfigSet> list)
    {
        sets = list;
        if (rows.Count == 0)
        {
            // Width of one choice when a row holds the maximum number. A row with n choices gets n
            // such widths plus the gaps between them, so choices line up from row to row.
            var slot = (body.Width - TitleWidth - 24 - 3 * DialogFrame.Gap) / ConfigSet.MAX_ITEM_NUM;
            for (var i = 0; i < list.Count; i++)
            {
                // Only the first itemNum entries of item are choices; the rest are left out.
                var n = list[i].itemNum;
                var bounds = new Rectangle(body.X + TitleWidth + 24, body.Y + 40 + i * (RowHeight + RowGap), n * slot + (n - 1) * DialogFrame.Gap, RowHeight);
                rows.Add(add(new ChoiceRow(context, bounds, Band, [.. list[i].item.Take(n)], list[i].index)));
            }
        }
        // Needed for lists after the first, whose rows already exist and still hold the selections
        // from before.
        for (var i = 0; i < rows.Count && i < list.Count; i++)
        {
            rows[i].select(list[i].index);
        }
        described = 0;
    }

    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();

    protected override void UpdateContent(WidgetInput input)
    {
        for (var i = 0; i < rows.Count && i < sets.Count; i++)
        {
            // Later rows overwrite earlier ones, so if one row is focused and another is under the
            // pointer, the lower of the two is described.
            if (rows[i].changed || rows[i].focused)
            {
                described = i;
            }
            if (input.hovers(new Rectangle(body.X, rows[i].bounds.Y, body.Width, RowHeight)))
            {
                described = i;
            }
            // Copied on every update, not just on OK, so the sets hold the current choices
            // whichever way the dialog is closed.
            sets[i].index = rows[i].selected;
        }
    }

    protected override void DrawContent(Painter painter)
    {
        var heading = context.fonts.Heading(26);
        painter.Text(heading, label, new Vector2(body.X, body.Y), new Color(0x6B, 0x68, 0x60), Fonts.NeedsEmbolden(label));
        for (var i = 0; i < rows.Count && i < sets.Count; i++)
        {
            var box = new Rectangle(body.X, rows[i].bounds.Y, TitleWidth, RowHeight);
            if (i == described)
            {
                painter.Rounded(new Rectangle(body.X - 12, box.Y - 6, body.Width + 24, RowHeight + 12), 18, Painter.Fade(Band, 0.12f));
            }
            rowTitles[i].draw(painter, sets[i].title, box, 32, NationLook.Ink, middle: true);
        }
        // Skips the description when the list is empty, as described is then 0 with no set to
        // match.
        if (described < sets.Count)
        {
            // The 360 + 32 taken from the width keeps the text clear of the OK button at the
            // right.
            var box = new Rectangle(frame.panel.X + Margin, frame.panel.Bottom - Margin - DialogFrame.ButtonHeight - 4, frame.panel.Width - 2 * Margin - 360 - 32, DialogFrame.ButtonHeight + 8);
            description.draw(painter, sets[described].desc, box, 26, NationLook.Ink, middle: true);
        }
    }
}
