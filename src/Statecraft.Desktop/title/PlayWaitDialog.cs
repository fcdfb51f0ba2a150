/*
 * Shows who has taken the four seats before a match, with the rules in a box below. The setters
 * replace the stored arrays and texts, and DrawContent reads them afresh at each draw, treating a
 * seat as a nation, a CPU player or still waiting. UpdateContent advances a counter that animates
 * the waiting seats, and getEvent passes on the base dialog's common event.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The four seats with their nations (an empty seat waits), the match's rules, and OK on the host.</summary>
public sealed class PlayWaitDialog : TitleDialog, IPlayWaitDialogView
{
    private const int Seats = 4;
    private const int SeatWidth = 300;
    private const int SeatGap = 28;

    /// <summary>
    /// These three arrays are matched by seat index and may be shorter than four, even empty:
    /// DrawContent checks the length before each read and takes a missing entry as a waiting seat.
    /// </summary>
    private CharData?[] seats = [];
    private bool[] cpu = [];
    private string[] levels = [];
    private string cpuName = "CPU";
    private string rules = "";
    private int frameCount;

    public PlayWaitDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 550, new Color(0xD8, 0x43, 0x3A), hasOk: true, messageHeight: 50)
    {
    }

    public void setRuleMessage(string text) => rules = text;

    /// <summary>
    /// Returns all seats to waiting but keeps the rules and the CPU caption.
    /// </summary>
    public void initData()
    {
        seats = [];
        cpu = [];
        levels = [];
    }

    public void updateData(CharData?[] chars, bool[] cpuSeats, string[] levelNames)
    {
        seats = chars;
        cpu = cpuSeats;
        levels = levelNames;
    }

    /// <summary>The caption of a seat a CPU player takes.</summary>
    public void setCpuName(string text) => cpuName = text;

    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();

    protected override void UpdateContent(WidgetInput input) => frameCount++;

    protected override void DrawContent(Painter painter)
    {
        // The row is 4 * 300 + 3 * 28 = 1284 wide, so it starts 642 left of the panel's centre.
        var left = frame.panel.Center.X - (Seats * SeatWidth + (Seats - 1) * SeatGap) / 2;
        var nameFont = context.fonts.Heading(30);
        for (var i = 0; i < Seats; i++)
        {
            var seat = new Rectangle(left + i * (SeatWidth + SeatGap), body.Y, SeatWidth, 230);
            var data = i < seats.Length ? seats[i] : null;
            if (data == null)
            {
                // Only reached without nation data, so a seat that has both data and a CPU flag is
                // drawn as a nation.
                var isCpu = i < cpu.Length && cpu[i];
                painter.RoundedOutlined(seat, 22, new Color(0xEF, 0xEA, 0xDE), new Color(0xC9, 0xC0, 0xAC), 3);
                var mark = new Color(0x9A, 0x92, 0x80);
                var caption = isCpu ? cpuName : "?";
                painter.TextCentred(context.fonts.Heading(isCpu ? 52 : 64), caption, seat.Center.ToVector2() + new Vector2(0, -20), mark, Fonts.NeedsEmbolden(caption));
                if (isCpu && i < levels.Length && levels[i].Length > 0)
                {
                    LevelBadge.Draw(painter, context.fonts.Heading(24), levels[i], new Vector2(seat.Center.X, seat.Bottom - 44), 40, mark);
                }
                if (!isCpu)
                {
                    // The dots grow by one per 20 updates: none for counts 0 to 19, three for 60
                    // to 79, then none again at 80.
                    painter.TextCentred(nameFont, new string('.', frameCount / 20 % 4), new Vector2(seat.Center.X, seat.Bottom - 40), mark);
                }
                continue;
            }
            var colour = NationLook.Colour(data.type);
            painter.RoundedOutlined(seat, 22, ButtonStyle.Cream, colour, 5);
            var icon = context.pictures.get(NationLook.Icon(data.type));
            var iconBox = new Rectangle(seat.Center.X - 64, seat.Y + 20, 128, 128);
            if (icon != null)
            {
                painter.Picture(icon, iconBox, Color.White);
            }
            else
            {
                // Without a picture a disc in the nation's colour still tells whose seat it is.
                painter.Disc(iconBox.Center.ToVector2(), 60, colour);
            }
            var name = TextFit.Ellipsis(nameFont, data.name, seat.Width - 24);
            painter.TextCentred(nameFont, name, new Vector2(seat.Center.X, seat.Bottom - 42), NationLook.Ink, Fonts.NeedsEmbolden(name));
        }
        var box = new Rectangle(body.X, body.Y + 250, body.Width, body.Bottom - body.Y - 250);
        painter.Rounded(box, 18, new Color(0xF3, 0xEC, 0xDC));
        // Split returns at least one entry even for an empty text, so lines[0] exists; it serves
        // as the heading and the rest as entries.
        var lines = rules.Split('\n');
        var heading = context.fonts.Heading(30);
        painter.Text(heading, lines[0], new Vector2(box.X + 28, box.Y + 16), NationLook.Ink, Fonts.NeedsEmbolden(lines[0]));
        var font = context.fonts.Body(26);
        // Half the entries, rounded up: 8 lines are a heading and 7 entries, giving 4 rows.
        var rows = (lines.Length - 1 + 1) / 2;
        var columnWidth = (box.Width - 56) / 2;
        for (var i = 1; i < lines.Length; i++)
        {
            var (col, row) = ((i - 1) / Math.Max(1, rows), (i - 1) % Math.Max(1, rows));
            var text = TextFit.Ellipsis(font, lines[i], columnWidth - 24);
            painter.Text(font, text, new Vector2(box.X + 28 + col * columnWidth, box.Y + 24 + heading.LineHeight + row * (font.LineHeight + 8)), NationLook.Ink, Fonts.NeedsEmbolden(text));
        }
    }
}
