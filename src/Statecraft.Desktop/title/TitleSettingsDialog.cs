/*
 * Lays out two fixed-height rows, each with a heading, a description and a ChoiceRow, on a
 * TitleDialog without message or OK button. The caller fills the rows through setList and
 * setLanguages, which create the choice rows on first use. Music choices are written back into the
 * caller's ConfigSet during the frame update, while the language is only read on request.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The settings: the music with its description and choices, applied as they change, then the language of the
/// next start. Tab or Up and Down move between rows, Left and Right choose; only closing leaves.
/// </summary>
public sealed class TitleSettingsDialog : TitleDialog, ISettingsDialogView
{
    private const int RowHeight = 200;
    private const int RowGap = 32;

    private static readonly Color Band = new(0x2E, 0x6F, 0xD8);

    private readonly (string Title, string Desc, TextBlock Text)[] texts = [("", "", null!), ("", "", null!)];
    private ChoiceRow? music;
    private ChoiceRow? language;
    private List<ConfigSet> sets = [];

    /// <summary>
    /// The body height asked for is 2 * 200 + 32 - 128 = 304, less than the 432 the rows take,
    /// because without an OK button the body runs on down to the panel's foot margin.
    /// </summary>
    public TitleSettingsDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Medium, 2 * RowHeight + RowGap - 128, Band, hasOk: false, messageHeight: 0)
    {
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i].Text = new TextBlock(context.fonts.Body);
        }
    }

    public void setLabel(string text)
    {
    }

    /// <summary>The music row, made once; later lists only set its choice.</summary>
    public void setList(List<ConfigSet> list)
    {
        sets = list;
        // The list must hold at least one entry; only the first is shown.
        var set = list[0];
        texts[0] = (set.title, set.desc, texts[0].Text);
        // Only the first itemNum items become choices. The offset of 112 clears the description,
        // which ends at 48 + 60 = 108.
        music ??= add(new ChoiceRow(context, new Rectangle(body.X, Top(0) + 112, 2 * 220 + DialogFrame.Gap, 68), Band, [.. set.item.Take(set.itemNum)], set.index));
        music.select(set.index);
    }

    public void setLanguages(string title, string desc, string[] items, int index)
    {
        texts[1] = (title, desc, texts[1].Text);
        language ??= add(new ChoiceRow(context, new Rectangle(body.X, Top(1) + 112, body.Width, 68), Band, items, index));
        language.select(index);
    }

    /// <summary>
    /// Gives -1 until setLanguages has made the row.
    /// </summary>
    public int getLanguageIndex() => language?.selected ?? -1;

    /// <summary>
    /// Reading clears the press, so one close is reported once.
    /// </summary>
    public COMMON_DIALOG_EVENT getEvent() => TakePressed().Close ? COMMON_DIALOG_EVENT.CANCEL : COMMON_DIALOG_EVENT.NONE;

    protected override void UpdateContent(WidgetInput input)
    {
        if (music != null && sets.Count > 0)
        {
            // Writes into the object the caller passed to setList, so the caller sees a new choice
            // without asking for it.
            sets[0].index = music.selected;
        }
    }

    protected override void DrawContent(Painter painter)
    {
        var heading = context.fonts.Heading(34);
        for (var i = 0; i < texts.Length; i++)
        {
            var (title, desc, text) = texts[i];
            var top = Top(i);
            if (i > 0)
            {
                painter.Rect(new Rectangle(body.X, top - RowGap / 2, body.Width, 2), new Color(0xE0, 0xD6, 0xC0));
            }
            painter.Text(heading, title, new Vector2(body.X, top), NationLook.Ink, Fonts.NeedsEmbolden(title));
            text.draw(painter, desc, new Rectangle(body.X, top + 48, body.Width, 60), 26, new Color(0x55, 0x52, 0x4A));
        }
    }

    private int Top(int i) => body.Y + i * (RowHeight + RowGap);
}
