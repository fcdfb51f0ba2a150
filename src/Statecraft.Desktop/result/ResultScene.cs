using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Core.Presentation;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Result;

/// <summary>
/// The result screen: the final ranking revealed one rank at a time from the last place up, each after a short
/// drum roll, the first place with a fanfare and applause; every row shows the rank, the nation, its total
/// assets and their parts. A click during the reveal cuts the drum roll short; once all is shown a click or
/// a while without one returns to the title.
/// </summary>
public sealed class ResultScene : ParentScene
{
    public const string NAME = "ResultScene";

    private const int FadeFrames = 30;
    private const int DrumFrames = 96;
    private const int RevealFrames = 24;
    private const int StepFrames = DrumFrames + RevealFrames + 40;
    private const int HintAfter = 120;
    private const int LeaveAfter = 1800;

    private static readonly Rectangle Panel = new(150, 60, 1620, 960);
    private static readonly Color Band = new(0xC9, 0x93, 0x12);
    private static readonly Color Muted = new(0x6B, 0x70, 0x7A);
    private static readonly Color[] Medal = [new(0xD4, 0xA0, 0x17), new(0x9E, 0xA7, 0xB0), new(0xC0, 0x7A, 0x3E), new(0x8A, 0x93, 0x9C)];

    private const int TableTop = 240;
    private const int RowHeight = 140;
    private const int RowGap = 14;

    /// <summary>Left edges of the columns: rank, nation, total, then the five parts.</summary>
    private const int RankX = 200;
    private const int NationX = 360;
    private const int TotalX = 800;
    private const int PartsX = 1050;
    private const int PartWidth = 134;

    private static readonly LABEL_KEY[] PartLabels = [LABEL_KEY.CASH, LABEL_KEY.FAC, LABEL_KEY.LABO_DATA, LABEL_KEY.POPULATION, LABEL_KEY.GOVERNMENT_BOND];
    private static readonly LABEL_KEY[] RankLabels = [LABEL_KEY.RANK_1, LABEL_KEY.RANK_2, LABEL_KEY.RANK_3, LABEL_KEY.RANK_4];

    private readonly MatchResult result;
    private readonly TextDataList texts = TextDataList.getInstance();
    private readonly Dictionary<ResultRow, int> revealedAt = [];
    private readonly Button next;
    private int frame;
    private int revealStep;
    private int stepStart;
    private int doneAt = -1;
    private bool leaving;

    public ResultScene(SceneContext context, GameState finished)
        : base(context)
    {
        result = MatchResult.Settle(finished);
        next = new Button(context, new Rectangle(Panel.Center.X - 210, Panel.Bottom - 150, 420, 96), ButtonStyle.Primary(new Color(0x2E, 0x6F, 0xD8)), 40);
        next.setString(texts.getCommBtnStr(COMM_BTN_KEY.NEXT));
    }

    private bool AllShown => revealStep >= result.Steps.Count;

    public override void start()
    {
        context.device.stopNetwork();
        context.bgm.stop();
        fadeIn(FadeFrames);
    }

    protected override void update()
    {
        if (isFade())
        {
            return;
        }
        frame++;
        if (leaving)
        {
            return;
        }
        if (!AllShown)
        {
            var elapsed = frame - stepStart;
            if (elapsed == 1)
            {
                context.se.play(SE_TYPE.DRUM);
            }
            if (elapsed == DrumFrames || (isTap && elapsed < DrumFrames))
            {
                Reveal();
            }
            else if (elapsed >= StepFrames)
            {
                stepStart = frame;
            }
            return;
        }
        next.update(input);
        if (next.isClick() || isTap || frame - doneAt > LeaveAfter)
        {
            leaving = true;
            context.se.play(SE_TYPE.SYSTEM_DECIDE);
            context.bgm.stop();
            fadeOut(FadeFrames, TitleScene.NAME);
        }
    }

    private void Reveal()
    {
        foreach (var row in result.Steps[revealStep])
        {
            revealedAt[row] = frame;
        }
        revealStep++;
        stepStart = frame - DrumFrames;
        if (AllShown)
        {
            doneAt = frame;
            context.se.play(SE_TYPE.FANFARE);
            context.se.play(SE_TYPE.CHEERS);
            context.bgm.play(BGM_TYPE.CLAPS);
        }
        else
        {
            context.se.play(SE_TYPE.CLAPS);
        }
    }

    protected override void draw(Painter painter)
    {
        TitleBackground.draw(context, painter, frame);
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 16, 30, 70));
        DrawPanel(painter);
        DrawHeadings(painter);
        for (var i = 0; i < result.Rows.Count; i++)
        {
            DrawRow(painter, i, result.Rows[i]);
        }
        if (AllShown)
        {
            next.draw(painter);
            if (frame - doneAt > HintAfter && (frame / 30) % 2 == 0)
            {
                var hint = texts.getLabelStr(LABEL_KEY.TAP);
                painter.TextCentred(context.fonts.Body(24), hint, new Vector2(Panel.Center.X, Panel.Bottom - 30), Muted, Fonts.NeedsEmbolden(hint));
            }
        }
    }

    private void DrawPanel(Painter painter)
    {
        var shadow = Panel;
        shadow.Offset(0, 10);
        painter.Shadow(shadow, 32, 12, new Color(20, 30, 40, 120));
        var band = new Rectangle(Panel.X + 10, Panel.Y + 8, Panel.Width - 20, 96);
        DialogFrame.draw(context, painter, Panel, 32, band, 26, Band);
        var title = texts.getDialogTitleStr(DIALOG_N_KEY.GAME_RESULT);
        var font = context.fonts.Heading(52);
        painter.TextCentred(font, title, band.Center.ToVector2() + new Vector2(0, 3), new Color(0, 0, 0, 60), Fonts.NeedsEmbolden(title));
        painter.TextCentred(font, title, band.Center.ToVector2(), Color.White, Fonts.NeedsEmbolden(title));
        var end = texts.getLabelStr(LABEL_KEY.GAME_END);
        painter.Text(context.fonts.Body(26), end, new Vector2(band.X + 40, band.Center.Y - context.fonts.Body(26).LineHeight / 2f), Color.White, Fonts.NeedsEmbolden(end));
    }

    private void DrawHeadings(Painter painter)
    {
        var y = TableTop - 58;
        Heading(painter, texts.getLabelStr(LABEL_KEY.RANK), RankX, 140, y);
        Heading(painter, texts.getLabelStr(LABEL_KEY.PLAYER_NAME), NationX, 420, y);
        Heading(painter, texts.getLabelStr(LABEL_KEY.TOTAL_ASSETS), TotalX, 240, y);
        for (var i = 0; i < PartLabels.Length; i++)
        {
            Heading(painter, texts.getLabelStr(PartLabels[i]), PartsX + i * PartWidth, PartWidth - 10, y);
        }
    }

    /// <summary>A column heading in up to two lines, in the largest size up to 24 px whose lines fit <paramref name="width"/>.</summary>
    private void Heading(Painter painter, string text, int x, int width, int y)
    {
        var size = 24f;
        var font = context.fonts.Heading(size);
        var lines = TextFit.Wrap(font, text, width, 2);
        while (size > 16 && !Fits(font, lines, text, width))
        {
            size -= 1;
            font = context.fonts.Heading(size);
            lines = TextFit.Wrap(font, text, width, 2);
        }
        var top = y + (lines.Count == 1 ? font.LineHeight / 2f : 0);
        for (var i = 0; i < lines.Count; i++)
        {
            painter.Text(font, lines[i], new Vector2(x, top + i * font.LineHeight), Muted, Fonts.NeedsEmbolden(lines[i]));
        }
    }

    /// <summary>Every line within the width, nothing cut off, and a single Latin word kept whole.</summary>
    private static bool Fits(FontStashSharp.SpriteFontBase font, List<string> lines, string text, int width) =>
        lines.TrueForAll(l => font.MeasureString(l).X <= width)
        && string.Concat(lines).Replace(" ", "") == text.Replace(" ", "")
        && (text.Contains(' ') || Fonts.NeedsEmbolden(text) || lines.Count == 1);

    private void DrawRow(Painter painter, int index, ResultRow row)
    {
        var area = new Rectangle(RankX - 24, TableTop + index * (RowHeight + RowGap), Panel.Right - 48 - (RankX - 24), RowHeight);
        if (!revealedAt.TryGetValue(row, out var at))
        {
            painter.Rounded(area, 24, new Color(0x2B, 0x2D, 0x31, 28));
            painter.TextCentred(context.fonts.Heading(64), "?", area.Center.ToVector2(), new Color(0x2B, 0x2D, 0x31, 90));
            return;
        }
        var t = Math.Min(1f, (frame - at) / (float)RevealFrames);
        var eased = 1 - (1 - t) * (1 - t) * (1 - t);
        var slide = (int)((1 - eased) * 160);
        area.Offset(slide, 0);
        var colour = NationLook.Colour(row.User.set.charType);
        var fill = row.Rank == 1 ? new Color(0xFF, 0xF3, 0xC8) : NationLook.Cream;
        painter.Shadow(area, 24, 5, new Color(20, 30, 40, (int)(70 * eased)));
        painter.RoundedOutlined(area, 24, Painter.Fade(fill, eased), Painter.Fade(Color.Lerp(colour, NationLook.Ink, 0.2f), eased), 3);
        painter.Rounded(new Rectangle(area.X + 4, area.Y + 4, 14, area.Height - 8), 7, Painter.Fade(colour, eased));

        var pop = 1 + 0.25f * MathF.Sin(t * MathF.PI);
        var medal = Medal[Math.Clamp(row.Rank - 1, 0, Medal.Length - 1)];
        var badgeCentre = new Vector2(RankX + 58 + slide, area.Center.Y);
        painter.Disc(badgeCentre, 56 * pop, Painter.Fade(Color.Lerp(medal, Color.Black, 0.2f), eased));
        painter.Disc(badgeCentre, 50 * pop, Painter.Fade(medal, eased));
        var rank = texts.getLabelStr(RankLabels[Math.Clamp(row.Rank - 1, 0, RankLabels.Length - 1)]);
        var rankFont = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, rank, new Vector2(84, 60), 40));
        painter.TextCentred(rankFont, rank, badgeCentre, Painter.Fade(Color.White, eased), Fonts.NeedsEmbolden(rank));

        var icon = context.pictures.get(NationLook.Icon(row.User.set.charType));
        var iconArea = new Rectangle(NationX + slide, area.Center.Y - 54, 108, 108);
        if (icon != null)
        {
            painter.Picture(icon, iconArea, Painter.Fade(Color.White, eased));
        }
        var nameFont = context.fonts.Heading(36);
        painter.Text(nameFont, TextFit.Ellipsis(nameFont, row.User.name, TotalX - NationX - 140), new Vector2(iconArea.Right + 18, area.Center.Y - nameFont.LineHeight / 2f), Painter.Fade(NationLook.Ink, eased), Fonts.NeedsEmbolden(row.User.name));

        var totalFont = context.fonts.Heading(50);
        painter.Text(totalFont, Money(row.TotalAssets), new Vector2(TotalX + slide, area.Center.Y - totalFont.LineHeight / 2f), Painter.Fade(row.TotalAssets < 0 ? NationLook.Red : Color.Lerp(NationLook.Gold, NationLook.Ink, 0.25f), eased));

        int[] parts = [row.Cash, row.Facilities, row.Laboratories, row.People, row.Bonds];
        var partFont = context.fonts.Body(26);
        for (var i = 0; i < parts.Length; i++)
        {
            var text = TextFit.Ellipsis(partFont, Money(parts[i]), PartWidth - 8);
            painter.Text(partFont, text, new Vector2(PartsX + i * PartWidth + slide, area.Center.Y - partFont.LineHeight / 2f), Painter.Fade(parts[i] < 0 ? NationLook.Red : NationLook.Ink, eased));
        }
    }

    private static string Money(int amount) => amount.ToString("#,0", CultureInfo.InvariantCulture) + "G";
}
