using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The lifetime record: matches played, per nation, then the ranks and best assets of the EASY and HARD card sets.</summary>
public sealed class GameRecordDialog(SceneContext context, ModalLayer modal)
    : SideScreenDialog(context, modal, DialogWidth.Large, 470, new Color(0xD4, 0xA0, 0x17)), IGameRecordDialogView
{
    private static readonly Color Muted = new(0x6B, 0x68, 0x60);
    private static readonly Color Stripe = new(0xF3, 0xEC, 0xDC);

    private readonly (string Mode, int[] Ranks, long[] Assets)[] rows = new (string, int[], long[])[2];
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

    public void setData(int index, string mode, int rank1, int rank2, int rank3, int rank4, long sAsset, long nAsset, long lAsset) =>
        rows[index] = (mode, [rank1, rank2, rank3, rank4], [sAsset, nAsset, lAsset]);


    protected override void DrawContent(Painter painter)
    {
        var heading = context.fonts.Heading(32);
        var number = context.fonts.Heading(40);
        var small = context.fonts.Body(24);
        var top = body.Y;
        painter.Text(heading, labels[0], new Vector2(body.X, top + 14), NationLook.Ink, Fonts.NeedsEmbolden(labels[0]));
        var count = Count(playCount);
        var countAt = new Vector2(body.X + heading.MeasureString(labels[0]).X + 24, top + 6);
        painter.Text(number, count, countAt, NationLook.Ink);
        painter.Mark("count", count, new Rectangle(countAt.ToPoint(), number.MeasureString(count).ToPoint()), enabled: true);

        var chipWidth = 150;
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
            var n = i < charCount.Length ? Count(charCount[i]) : "0";
            painter.TextCentred(number, n, new Vector2(chip.X + 68 + (chip.Width - 68) / 2f, chip.Center.Y), NationLook.Ink);
        }

        var tableTop = top + 120;
        var modeWidth = 220;
        var rankWidth = 150;
        var assetsLeft = body.X + modeWidth + 4 * rankWidth + 24;
        var assetWidth = (body.Right - assetsLeft) / 3;
        painter.Rounded(new Rectangle(body.X, tableTop, body.Width, 150), 16, Stripe);
        CentredIn(painter, heading, labels[1], new Rectangle(body.X, tableTop + 75, modeWidth, 75), Muted);
        CentredIn(painter, heading, labels[2], new Rectangle(body.X + modeWidth, tableTop, 4 * rankWidth, 75), Muted);
        CentredIn(painter, heading, labels[7], new Rectangle(assetsLeft, tableTop, 3 * assetWidth, 75), Muted);
        for (var r = 0; r < 4; r++)
        {
            CentredIn(painter, small, labels[3 + r], new Rectangle(body.X + modeWidth + r * rankWidth, tableTop + 75, rankWidth, 75), NationLook.Ink);
        }
        for (var l = 0; l < 3; l++)
        {
            CentredIn(painter, small, labels[8 + l], new Rectangle(assetsLeft + l * assetWidth, tableTop + 75, assetWidth, 75), NationLook.Ink);
        }
        for (var row = 0; row < rows.Length; row++)
        {
            var (mode, ranks, assets) = rows[row];
            if (ranks == null)
            {
                continue;
            }
            var y = tableTop + 170 + row * 150;
            var line = new Rectangle(body.X, y, body.Width, 130);
            painter.RoundedOutlined(line, 18, ButtonStyle.Cream, new Color(0xE0, 0xD6, 0xC0), 3);
            CentredIn(painter, heading, mode, new Rectangle(line.X, y, modeWidth, 130), NationLook.Ink);
            for (var r = 0; r < 4; r++)
            {
                CentredIn(painter, number, Count(ranks[r]), new Rectangle(body.X + modeWidth + r * rankWidth, y, rankWidth, 130), r == 0 ? NationLook.Gold : NationLook.Ink);
            }
            for (var l = 0; l < 3; l++)
            {
                var text = MoneyText.Of(assets[l], TextDataList.getInstance().Language);
                var font = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, text, new Vector2(assetWidth - 24, 60), 40));
                CentredIn(painter, font, text, new Rectangle(assetsLeft + l * assetWidth, y, assetWidth, 130), NationLook.Ink);
            }
        }
    }

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void CentredIn(Painter painter, FontStashSharp.SpriteFontBase font, string text, Rectangle box, Color colour)
    {
        var fitted = TextFit.Ellipsis(font, text, box.Width - 12);
        painter.TextCentred(font, fitted, box.Center.ToVector2(), colour, Fonts.NeedsEmbolden(fitted));
    }
}
