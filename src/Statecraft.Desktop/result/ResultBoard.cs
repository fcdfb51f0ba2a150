/*
 * Draws the final ranking and turns pointer and key input into a chosen player or a close request.
 * setUsers has to come first, since it supplies the game state and makes the row buttons;
 * displayNextRank then stamps newly revealed rows with the current frame, and drawing works out
 * their animation from that stamp. Until the last rank is out, update only advances the frame
 * counter and clears old presses. A press is kept just until the next update, so it must be asked
 * for within the same frame.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Result;

/// <summary>
/// The ranking panel: one row per player in seat order, each hidden until its rank is revealed, then with its
/// medal, total assets and their breakdown; once the first place shows, a button per player to its detail and
/// the close button in the header.
/// </summary>
public sealed class ResultBoard : IResultDialogView
{
    public static readonly Rectangle Panel = new(110, 46, 1700, 990);
    private static readonly Rectangle Band = new(Panel.X + 10, Panel.Y + 8, Panel.Width - 20, 96);
    private static readonly Color BandColour = new(0xC9, 0x93, 0x12);
    private static readonly Color Muted = new(0x5F, 0x64, 0x6E);
    private static readonly Color Hidden = new(0x2B, 0x2D, 0x31);

    /// <summary>
    /// Length of a row's reveal animation, counted in calls of update.
    /// </summary>
    private const int RevealFrames = 24;
    /// <summary>
    /// With the height and gap below, four rows start at 236, 400, 564 and 728; the last ends at
    /// 878, above the panel's bottom edge at 1036.
    /// </summary>
    private const int TableTop = 236;
    private const int RowHeight = 150;
    private const int RowGap = 14;
    private const int RowLeft = 146;
    private const int RowRight = 1774;

    /// <summary>The columns: left edge and width of the medal, nation, total and the four parts.</summary>
    private static readonly (int X, int W)[] Columns = [(170, 112), (300, 340), (650, 230), (890, 160), (1060, 170), (1240, 210), (1460, 180)];

    /// <summary>The last heading may run over the buttons' column, which has none.</summary>
    private const int LastHeadingWidth = 300;

    /// <summary>
    /// Runs parallel to Columns, so a heading and its column must be added or moved together.
    /// </summary>
    private static readonly LABEL_KEY[] Headings =
        [LABEL_KEY.RANK, LABEL_KEY.PLAYER_NAME, LABEL_KEY.TOTAL_ASSETS, LABEL_KEY.CASH, LABEL_KEY.POPULATION, LABEL_KEY.FAC, LABEL_KEY.LABO_DATA];

    /// <summary>
    /// Indexed by rank minus one; its length also limits which medal DrawMedal can pick.
    /// </summary>
    private static readonly LABEL_KEY[] RankLabels = [LABEL_KEY.RANK_1, LABEL_KEY.RANK_2, LABEL_KEY.RANK_3, LABEL_KEY.RANK_4];

    private readonly SceneContext context;
    private readonly TextDataList texts;
    /// <summary>
    /// Maps a row index to the frame of its reveal; a missing key is what keeps a row hidden.
    /// </summary>
    private readonly Dictionary<int, int> revealedAt = [];
    /// <summary>
    /// Kept in the order of users, so a button's index is also the player index that
    /// getSelectedIndex reports.
    /// </summary>
    private readonly List<Button> details = [];
    private GameState gs = null!;
    private List<UserData> users = [];
    private string title = "";
    private bool enabled = true;
    /// <summary>
    /// Decides whether a close press counts. setClickable can change it on its own, while captioned
    /// separately opens the board to input.
    /// </summary>
    private bool closable;
    private bool captioned;
    private bool closeHover;
    private bool closeTapped;
    private int selected = -1;
    private int frame;

    /// <summary>The focused control: 0 to 3 the player buttons, 4 the close button; -1 none.</summary>
    private int focus = -1;

    public ResultBoard(SceneContext context, TextDataList texts)
    {
        this.context = context;
        this.texts = texts;
    }

    /// <summary>A drum roll is running: the hidden rows shiver.</summary>
    public bool rolling { get; set; }

    private static Rectangle CloseButton => new(Band.Right - 84, Band.Center.Y - 34, 68, 68);

    public void setDialogTitle(string title) => this.title = title;

    /// <summary>
    /// Rebuilds the buttons from an empty list, so a repeated call leaves one per player. They are
    /// given their caption only when the last rank is out.
    /// </summary>
    public void setUsers(GameState gs, List<UserData> users)
    {
        this.gs = gs;
        this.users = users;
        details.Clear();
        for (var i = 0; i < users.Count; i++)
        {
            var row = Row(i);
            // The button spans 1644 to 1764: just past the last column, which ends at 1640, and 10
            // pixels inside the row's right edge.
            details.Add(new Button(context, new Rectangle(1644, row.Center.Y - 36, 120, 72), ButtonStyle.Secondary(NationLook.Colour(users[i].set.charType)), 28));
        }
    }

    public void setEnable(bool enabled) => this.enabled = enabled;

    /// <summary>
    /// Reveals the players that RankReveal picks for this rank and hands back the rank to go on
    /// with, 0 when the reveal is over. Rows revealed in one call share a start frame and so move
    /// together.
    /// </summary>
    public int displayNextRank(int nextRank)
    {
        var revealed = new List<UserData>();
        var next = RankReveal.reveal(users, nextRank, revealed);
        foreach (var user in revealed)
        {
            revealedAt[users.IndexOf(user)] = frame;
        }
        // Nothing is left to reveal, so the close button, the row buttons and key focus all come
        // alive in this one step.
        if (next == 0)
        {
            closable = true;
            captioned = true;
            details.ForEach(b => b.setString(texts.getLabelStr(LABEL_KEY.CONFIRM)));
            context.se.play(SE_TYPE.CHEERS);
        }
        return next;
    }

    /// <summary>
    /// The argument plays no part: what counts is the close press found by the latest update, and
    /// only while closing is allowed.
    /// </summary>
    public bool isClosedDialog(bool isTap) => closable && closeTapped;

    public int getSelectedIndex() => selected;

    public void setClickable(bool clickable) => closable = clickable;

    /// <summary>Reads the pointer and keys for the buttons (Tab and the arrows move the focus, Enter presses); <paramref name="blocked"/> while the detail lies on top.</summary>
    public void update(WidgetInput input, bool blocked)
    {
        // Counted before the early return, so that reveal animations go on while the board is
        // blocked.
        frame++;
        // Cleared even when blocked, so that an old press can't be reported a second time.
        selected = -1;
        closeTapped = false;
        if (blocked || !captioned)
        {
            return;
        }
        var pointer = input.pointer;
        for (var i = 0; i < details.Count; i++)
        {
            details[i].update(pointer);
            if (details[i].isClick())
            {
                selected = i;
            }
        }
        closeHover = CloseButton.Contains(pointer.position);
        closeTapped = input.takeTap(CloseButton);
        // The chain stops at the first key that answers, so Tab wins over the arrows and a frame
        // moves the focus by one step at most.
        var move = input.takeKey(Keys.Tab) ? (input.shift ? -1 : 1)
            : input.takeKey(Keys.Right) || input.takeKey(Keys.Down) ? 1
            : input.takeKey(Keys.Left) || input.takeKey(Keys.Up) ? -1 : 0;
        if (move != 0)
        {
            // The first move lands on button 0 whatever its direction. After that the focus wraps
            // over the buttons plus the close button: with four players, -1 from 0 gives (0 - 1 +
            // 5) % 5 = 4, and +1 from 4 gives 0.
            focus = focus < 0 ? 0 : (focus + move + details.Count + 1) % (details.Count + 1);
        }
        if (focus >= 0 && (input.takeKey(Keys.Enter) || input.takeKey(Keys.Space)))
        {
            if (focus < details.Count)
            {
                selected = focus;
            }
            else
            {
                closeTapped = true;
            }
        }
    }

    public void draw(Painter painter)
    {
        // Only drawing depends on this flag; update goes on counting frames and reading input.
        if (!enabled)
        {
            return;
        }
        var shadow = Panel;
        shadow.Offset(0, 10);
        painter.Shadow(shadow, 32, 12, new Color(20, 30, 40, 120));
        DialogFrame.draw(context, painter, Panel, 32, Band, 26, BandColour);
        var font = context.fonts.Heading(52);
        painter.TextCentred(font, title, Band.Center.ToVector2() + new Vector2(0, 3), new Color(0, 0, 0, 60), Fonts.NeedsEmbolden(title));
        painter.TextCentred(font, title, Band.Center.ToVector2(), Color.White, Fonts.NeedsEmbolden(title));
        var end = texts.getLabelStr(LABEL_KEY.GAME_END);
        var endFont = context.fonts.Body(26);
        painter.Text(endFont, end, new Vector2(Band.X + 40, Band.Center.Y - endFont.LineHeight / 2f), Color.White, Fonts.NeedsEmbolden(end));
        DrawClose(painter);
        DrawHeadings(painter);
        for (var i = 0; i < users.Count; i++)
        {
            DrawRow(painter, i);
        }
    }

    private void DrawClose(Painter painter)
    {
        var area = CloseButton;
        var centre = area.Center.ToVector2();
        var face = closable ? Color.Lerp(Color.White, new Color(0xFF, 0xF3, 0xC8), closeHover ? 1 : 0) : new Color(0xE4, 0xD9, 0xBF);
        painter.Disc(centre + new Vector2(0, 3), 34, new Color(0, 0, 0, 50));
        painter.Disc(centre, 34, face);
        painter.Ring(centre, 34, 3, closable ? Color.Lerp(BandColour, Color.Black, 0.35f) : new Color(0xB8, 0xAA, 0x88));
        painter.TextCentred(context.fonts.Heading(48), "×", centre + new Vector2(0, -3), closable ? Hidden : new Color(0xB8, 0xAA, 0x88));
        // The index after the last row button stands for the close button, matching the wrap in
        // update.
        if (focus == details.Count)
        {
            painter.Ring(centre, 42, 4, new Color(0x2E, 0x6F, 0xD8));
        }
    }

    private void DrawHeadings(Painter painter)
    {
        var y = TableTop - 34;
        for (var i = 0; i < Headings.Length; i++)
        {
            var text = texts.getLabelStr(Headings[i]);
            var (x, w) = Columns[i];
            // The first heading may use 300 - 146 - 24 = 130 pixels, more than the medal column's
            // 112, because it is centred over the medal and has free space to its left.
            var room = i == Headings.Length - 1 ? LastHeadingWidth : i == 0 ? Columns[1].X - RowLeft - 24 : w - 6;
            var size = CaptionFit.Fit(context.fonts.Heading, text, new Vector2(room, 34), 24);
            var font = context.fonts.Heading(size);
            // Centres the first heading on the medal column but never starts it left of the rows;
            // the others start at their column's left edge.
            var at = i == 0 ? new Vector2(Math.Max(RowLeft, x + w / 2f - font.MeasureString(text).X / 2), y - font.LineHeight / 2f) : new Vector2(x, y - font.LineHeight / 2f);
            painter.Text(font, text, at, Muted, Fonts.NeedsEmbolden(text));
        }
    }

    private static Rectangle Row(int index) => new(RowLeft, TableTop + index * (RowHeight + RowGap), RowRight - RowLeft, RowHeight);

    private void DrawRow(Painter painter, int index)
    {
        var user = users[index];
        var area = Row(index);
        var colour = NationLook.Colour(user.set.charType);
        var shown = revealedAt.TryGetValue(index, out var at);
        // Runs from 0 to 1 over the reveal and then stays at 1; a hidden row stays at 0.
        var t = shown ? Math.Min(1f, (frame - at) / (float)RevealFrames) : 0;
        // Cubic ease-out, fast at first and slow at the end: halfway, at t = 0.5, it has already
        // reached 0.875.
        var eased = 1 - (1 - t) * (1 - t) * (1 - t);
        var fill = shown && user.rank == 1 ? new Color(0xFF, 0xF3, 0xC8) : NationLook.Cream;
        painter.Shadow(area, 24, 5, new Color(20, 30, 40, 60));
        painter.RoundedOutlined(area, 24, Color.Lerp(new Color(0xEE, 0xE6, 0xD4), fill, eased), Color.Lerp(colour, NationLook.Ink, 0.2f), 3);
        painter.Rounded(new Rectangle(area.X + 4, area.Y + 4, 14, area.Height - 8), 7, colour);

        var icon = context.pictures.get(NationLook.Icon(user.set.charType));
        var (nx, nw) = Columns[1];
        if (icon != null)
        {
            painter.Picture(icon, new Rectangle(nx, area.Center.Y - 48, 96, 96), Color.White);
        }
        var nameFont = context.fonts.Heading(34);
        painter.Text(nameFont, TextFit.Ellipsis(nameFont, user.name, nw - 112), new Vector2(nx + 108, area.Center.Y - nameFont.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(user.name));

        // A hidden row still shows its nation and name; only the medal, figures and button are
        // held back.
        if (!shown)
        {
            DrawHidden(painter, area, index);
            return;
        }
        DrawMedal(painter, area, user.rank, t);
        // The figures come in from 80 pixels to the right; at eased = 0.875 they are 10 pixels
        // from their place.
        var slide = (int)((1 - eased) * 80);
        var lines = ResultBreakdown.lines(gs, texts, user);
        var totalFont = context.fonts.Heading(46);
        var (tx, tw) = Columns[2];
        painter.Text(totalFont, TextFit.Ellipsis(totalFont, lines[0].Amount, tw), new Vector2(tx + slide, area.Center.Y - totalFont.LineHeight / 2f),
            Painter.Fade(lines[0].IsNegative ? NationLook.Red : Color.Lerp(NationLook.Gold, NationLook.Ink, 0.25f), eased));
        for (var part = 1; part < lines.Count; part++)
        {
            DrawPart(painter, area, Columns[part + 2], lines[part], slide, eased);
        }
        if (captioned)
        {
            details[index].draw(painter);
            if (focus == index)
            {
                var ring = details[index].bounds;
                ring.Inflate(6, 6);
                painter.RoundedOutlined(ring, 30, Color.Transparent, new Color(0x2E, 0x6F, 0xD8), 4);
            }
        }
    }

    private void DrawHidden(Painter painter, Rectangle area, int index)
    {
        var shiver = rolling ? (int)(MathF.Sin((frame + index * 7) * 0.9f) * 4) : 0;
        var centre = new Vector2(Columns[0].X + Columns[0].W / 2f + shiver, area.Center.Y);
        painter.Disc(centre, 46, new Color(0x2B, 0x2D, 0x31, 36));
        painter.TextCentred(context.fonts.Heading(54), "?", centre, new Color(0x2B, 0x2D, 0x31, 120));
        var figures = new Rectangle(Columns[2].X, area.Center.Y - 30, Columns[6].X + Columns[6].W - Columns[2].X, 60);
        // During a drum roll the bar's alpha switches between 26 and 36 every six frames;
        // otherwise it rests at 22.
        painter.Rounded(figures, 30, new Color(0x2B, 0x2D, 0x31, rolling ? 26 + (frame / 6 % 2) * 10 : 22));
    }

    private void DrawMedal(Painter painter, Rectangle area, int rank, float t)
    {
        // Half a sine wave: the medal starts at normal size, swells to 1.22 times at t = 0.5 and
        // is back to normal at t = 1.
        var pop = 1 + 0.22f * MathF.Sin(t * MathF.PI);
        // The clamp keeps both the label index and the picture name in range: rank 0 takes the
        // first medal, rank 5 the fourth.
        var index = Math.Clamp(rank - 1, 0, RankLabels.Length - 1);
        var medal = context.pictures.get($"medal_rank{index + 1}");
        var (x, w) = Columns[0];
        var width = (int)(84 * pop);
        var height = (int)(105 * pop);
        // Hangs the picture by the point 65% down its height, so the medal's disc and the rank
        // text on it stay put while the size changes.
        var box = new Rectangle(x + w / 2 - width / 2, area.Center.Y + 6 - (int)(height * 0.65f), width, height);
        var disc = new Vector2(box.Center.X, box.Y + height * 0.65f);
        if (medal != null)
        {
            // Fully opaque after a third of the reveal, sooner than the figures settle. Without a
            // picture the rank text is still drawn.
            painter.Picture(medal, box, Painter.Fade(Color.White, Math.Min(1, t * 3)));
        }
        var rankText = texts.getLabelStr(RankLabels[index]);
        var size = CaptionFit.Fit(context.fonts.Heading, rankText, new Vector2(50 * pop, 34 * pop), 28 * pop);
        var font = context.fonts.Heading(size);
        painter.TextCentred(font, rankText, disc + new Vector2(0, 2), new Color(0, 0, 0, 70), Fonts.NeedsEmbolden(rankText));
        painter.TextCentred(font, rankText, disc, Color.White, Fonts.NeedsEmbolden(rankText));
    }

    /// <summary>The amount, what it is worth beside it in small type when it is a count, and its explanation under it.</summary>
    private void DrawPart(Painter painter, Rectangle area, (int X, int W) column, ResultLine line, int slide, float eased)
    {
        var valueFont = context.fonts.Body(28);
        // Starts 30 pixels above the middle to leave room for the explanation; without one the
        // amount is centred on the row.
        var top = area.Center.Y - (line.Explanation.Length > 0 ? 30 : valueFont.LineHeight / 2f);
        var x = column.X + slide;
        var amount = TextFit.Ellipsis(valueFont, line.Amount, column.W);
        painter.Text(valueFont, amount, new Vector2(x, top), Painter.Fade(line.IsNegative ? NationLook.Red : NationLook.Ink, eased));
        var small = context.fonts.Body(20);
        if (line.Worth.Length > 0)
        {
            var after = x + valueFont.MeasureString(amount).X + 10;
            // Lifted to end 2 pixels above the bottom of the larger line, so the small text sits
            // low beside the amount rather than at its top.
            painter.Text(small, "= " + line.Worth, new Vector2(after, top + valueFont.LineHeight - small.LineHeight - 2), Painter.Fade(Muted, eased));
        }
        if (line.Explanation.Length > 0)
        {
            var size = CaptionFit.Fit(context.fonts.Body, line.Explanation, new Vector2(column.W, 24), 19);
            painter.Text(context.fonts.Body(size), line.Explanation, new Vector2(x, top + valueFont.LineHeight + 4), Painter.Fade(Muted, eased));
        }
    }
}
