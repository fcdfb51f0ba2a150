/*
 * Draws the player's lifetime figures from top to bottom: a heading with a chip per nation, a
 * table with one row per mode, then cards of recent matches. The setters only store what they are
 * given, and DrawContent reads it at each draw, handing the lower part to DrawRecent, which calls
 * DrawMatch per card. Data may arrive in pieces: a mode without figures is skipped, and an empty
 * match list shows a note. Arrays are paired by index, so the nations and their counts must come
 * in the same order.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Dialogs;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Result;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The lifetime record: matches played, per nation, then the ranks and best assets of the EASY and HARD card sets,
/// and a card for each of the last matches with every nation's total assets turn by turn.
/// </summary>
public sealed class GameRecordDialog(SceneContext context, ModalLayer modal)
    : SideScreenDialog(context, modal, DialogWidth.Large, 740, new Color(0xD4, 0xA0, 0x17)), IGameRecordDialogView
{
    private const int RowHeight = 88;
    /// <summary>
    /// Measured from the body's top. The table ends at 92 + 100 + 16 + 88 + 16 + 88 = 400, which
    /// leaves 16 free; a taller row or header needs a larger value here.
    /// </summary>
    private const int RecentTop = 416;
    private const int CardGap = 24;

    private static readonly Color Muted = new(0x6B, 0x68, 0x60);
    private static readonly Color Stripe = new(0xF3, 0xEC, 0xDC);
    private static readonly Color Edge = new(0xE0, 0xD6, 0xC0);

    private readonly AssetChart chart = new(context, compact: true);
    private readonly DesktopTexts texts = new(ResourceStore.Current, TextDataList.getInstance().Language);
    private IReadOnlyList<MatchFigures> recent = [];
    private string[] captions = [];

    /// <summary>
    /// Until setData fills a row its arrays are null, which DrawContent uses as the sign that the
    /// row has no figures.
    /// </summary>
    private readonly (string Mode, int[] Ranks, long[] Assets)[] rows = new (string, int[], long[])[2];
    /// <summary>
    /// DrawContent reads indexes 0 to 10 unchecked, so these blanks let it run before setLabel, and
    /// an array given to setLabel needs at least 11 entries: 0 the heading, 1 the mode column, 2
    /// and 7 the group headers, 3 to 6 the ranks, 8 to 10 the assets.
    /// </summary>
    private string[] labels = [.. Enumerable.Repeat("", 11)];
    private CharData[] chars = [];
    private int playCount;
    private int[] charCount = [];

    public void setLabel(string[] texts) => labels = texts;

    public void setImage(CharData[] data) => chars = data;

    public void setData(int count, int[] perChar)
    {
        playCount = count;
        charCount = perChar;
    }

    /// <summary>
    /// The index is the row's place in the table and must be 0 or 1; another value throws.
    /// </summary>
    public void setData(int index, string mode, int rank1, int rank2, int rank3, int rank4, long sAsset, long nAsset, long lAsset) =>
        rows[index] = (mode, [rank1, rank2, rank3, rank4], [sAsset, nAsset, lAsset]);

    public void setRecent(IReadOnlyList<MatchFigures> matches, string[] texts) => (recent, captions) = (matches, texts);

    protected override void DrawContent(Painter painter)
    {
        var heading = context.fonts.Heading(32);
        var number = context.fonts.Heading(40);
        var small = context.fonts.Body(24);
        var top = body.Y;
        painter.Text(heading, labels[0], new Vector2(body.X, top + 14), NationLook.Ink, Fonts.NeedsEmbolden(labels[0]));
        var count = Count(playCount);
        painter.Text(number, count, new Vector2(body.X + heading.MeasureString(labels[0]).X + 24, top + 6), NationLook.Ink);

        var chipWidth = 150;
        // Chips are packed against the right edge: four of them start 600 left of it.
        var chipsLeft = body.Right - chars.Length * chipWidth;
        for (var i = 0; i < chars.Length; i++)
        {
            var chip = new Rectangle(chipsLeft + i * chipWidth + 6, top, chipWidth - 12, 76);
            painter.RoundedOutlined(chip, 18, ButtonStyle.Cream, NationLook.Colour(chars[i].type), 4);
            var icon = context.pictures.get(NationLook.Icon(chars[i].type));
            if (icon != null)
            {
                painter.Picture(icon, new Rectangle(chip.X + 8, chip.Y + 8, 60, 60), Color.White);
            }
            // A nation without a matching count shows 0 instead of failing.
            var n = i < charCount.Length ? Count(charCount[i]) : "0";
            painter.TextCentred(number, n, new Vector2(chip.X + 68 + (chip.Width - 68) / 2f, chip.Center.Y), NationLook.Ink);
        }

        var tableTop = top + 92;
        var modeWidth = 220;
        var rankWidth = 150;
        // The rank columns end at 220 + 4 * 150 = 820 from the body's left, and 24 more separates
        // them from the assets, which share the remaining width.
        var assetsLeft = body.X + modeWidth + 4 * rankWidth + 24;
        var assetWidth = (body.Right - assetsLeft) / 3;
        // The header is two lines of this height: group headers in the upper, column names in the
        // lower.
        const int half = 50;
        painter.Rounded(new Rectangle(body.X, tableTop, body.Width, 2 * half), 16, Stripe);
        CentredIn(painter, heading, labels[1], new Rectangle(body.X, tableTop + half, modeWidth, half), Muted);
        CentredIn(painter, heading, labels[2], new Rectangle(body.X + modeWidth, tableTop, 4 * rankWidth, half), Muted);
        CentredIn(painter, heading, labels[7], new Rectangle(assetsLeft, tableTop, 3 * assetWidth, half), Muted);
        for (var r = 0; r < 4; r++)
        {
            CentredIn(painter, small, labels[3 + r], new Rectangle(body.X + modeWidth + r * rankWidth, tableTop + half, rankWidth, half), NationLook.Ink);
        }
        for (var l = 0; l < 3; l++)
        {
            CentredIn(painter, small, labels[8 + l], new Rectangle(assetsLeft + l * assetWidth, tableTop + half, assetWidth, half), NationLook.Ink);
        }
        for (var row = 0; row < rows.Length; row++)
        {
            var (mode, ranks, assets) = rows[row];
            // The position comes from the row index, so a skipped row leaves its space empty and
            // the other does not move up.
            if (ranks == null)
            {
                continue;
            }
            // Row 0 starts 116 below the table's top and row 1 at 116 + 104 = 220.
            var y = tableTop + 2 * half + 16 + row * (RowHeight + 16);
            var line = new Rectangle(body.X, y, body.Width, RowHeight);
            painter.RoundedOutlined(line, 18, ButtonStyle.Cream, Edge, 3);
            CentredIn(painter, heading, mode, new Rectangle(line.X, y, modeWidth, RowHeight), NationLook.Ink);
            for (var r = 0; r < 4; r++)
            {
                CentredIn(painter, number, Count(ranks[r]), new Rectangle(body.X + modeWidth + r * rankWidth, y, rankWidth, RowHeight), r == 0 ? NationLook.Gold : NationLook.Ink);
            }
            for (var l = 0; l < 3; l++)
            {
                var text = MoneyText.Of(assets[l], TextDataList.getInstance().Language);
                // The size is fitted per figure, so a long amount can be smaller than its
                // neighbours. The fitting width is 12 less than the one CentredIn cuts at, which
                // keeps a fitted amount from being shortened.
                var font = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, text, new Vector2(assetWidth - 24, 60), 40));
                CentredIn(painter, font, text, new Rectangle(assetsLeft + l * assetWidth, y, assetWidth, RowHeight), NationLook.Ink);
            }
        }
        DrawRecent(painter, new Rectangle(body.X, top + RecentTop, body.Width, body.Bottom - top - RecentTop));
    }

    /// <summary>The heading, then one card per recent match (its caption, the chart, the nations by their final figure); a note while there is none.</summary>
    private void DrawRecent(Painter painter, Rectangle area)
    {
        var heading = context.fonts.Heading(32);
        var title = texts.get(DesktopTexts.Key.LAST_MATCHES);
        painter.Text(heading, title, new Vector2(area.X, area.Y), NationLook.Ink, Fonts.NeedsEmbolden(title));
        var cards = new Rectangle(area.X, area.Y + 52, area.Width, area.Height - 52);
        if (recent.Count == 0)
        {
            painter.RoundedOutlined(cards, 18, ButtonStyle.Cream, Edge, 3);
            var none = texts.get(DesktopTexts.Key.NO_MATCH_YET);
            painter.TextCentred(context.fonts.Body(28), none, cards.Center.ToVector2(), Muted);
            return;
        }
        // Divides by the fixed number of places, not by the matches present, so cards keep their
        // size and a short list leaves room on the right.
        var width = (cards.Width - (RecordData.RECENT_NUM - 1) * CardGap) / RecordData.RECENT_NUM;
        for (var i = 0; i < recent.Count && i < RecordData.RECENT_NUM; i++)
        {
            var card = new Rectangle(cards.X + i * (width + CardGap), cards.Y, width, cards.Height);
            DrawMatch(painter, card, recent[i], i < captions.Length ? captions[i] : "");
        }
    }

    /// <summary>
    /// Needs at least one turn in match.assets, as the last one is read for the legend, and that
    /// turn must hold a figure for each nation.
    /// </summary>
    private void DrawMatch(Painter painter, Rectangle card, MatchFigures match, string caption)
    {
        painter.RoundedOutlined(card, 18, ButtonStyle.Cream, match.rank == 1 ? NationLook.Gold : Edge, 3);
        var inner = new Rectangle(card.X + 16, card.Y + 12, card.Width - 32, card.Height - 24);
        var captionFont = context.fonts.Heading(24);
        var fitted = TextFit.Ellipsis(captionFont, caption, inner.Width);
        painter.Text(captionFont, fitted, new Vector2(inner.X, inner.Y), NationLook.Ink, Fonts.NeedsEmbolden(fitted));
        const int legendRow = 34;
        // Two rows of two hold four nations; a fifth would land below the card's inner area. The
        // chart gets the height left after these 68 and the caption's 26.
        var legend = 2 * legendRow;
        chart.draw(painter, new Rectangle(inner.X, inner.Y + 26, inner.Width, inner.Height - 26 - legend), match.nations, match.assets);
        // The nations by their final figure in two columns, this player's ringed.
        var last = match.assets[^1];
        // Sorts indexes rather than figures, since each index is needed for both the nation and
        // its amount. The sort is stable, so equal amounts keep the order of match.nations.
        var order = Enumerable.Range(0, match.nations.Length).OrderByDescending(n => last[n]).ToList();
        var column = inner.Width / 2;
        var figure = context.fonts.Heading(20);
        for (var k = 0; k < order.Count; k++)
        {
            var n = order[k];
            // Fills row by row: k = 0 and 1 are the first row's left and right, k = 3 is the
            // second row's right.
            var ring = new Rectangle(inner.X + k % 2 * column + 8, inner.Bottom - legend + k / 2 * legendRow + 2, 32, 32);
            if (match.nations[n] == match.self)
            {
                painter.RoundedOutlined(ring, 16, NationLook.Cream, NationLook.Colour(match.nations[n]), 3);
            }
            if (context.pictures.get(NationLook.Icon(match.nations[n])) is { } icon)
            {
                painter.Picture(icon, new Rectangle(ring.X + 3, ring.Y + 3, 26, 26), Color.White);
            }
            // 56 covers the 8 before the ring, its 32, the 8 after it and 8 spare before the next
            // column.
            var money = TextFit.Ellipsis(figure, ViewText.Money(last[n]), column - 56);
            painter.Text(figure, money, new Vector2(ring.Right + 8, ring.Center.Y - figure.LineHeight / 2f), NationLook.Ink);
        }
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void CentredIn(Painter painter, FontStashSharp.SpriteFontBase font, string text, Rectangle box, Color colour)
    {
        // Cutting at 12 less than the box leaves at least 6 free on both sides once the text is
        // centred.
        var fitted = TextFit.Ellipsis(font, text, box.Width - 12);
        painter.TextCentred(font, fitted, box.Center.ToVector2(), colour, Fonts.NeedsEmbolden(fitted));
    }
}
