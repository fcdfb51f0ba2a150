/*
 * Collects digits and commands for an address and port, and picks from a list of matches, without
 * editing the text itself. Pad clicks and typed keys both end up in digit and the pressed flags,
 * which the caller takes through getNum and getEvent and answers with setAddr and setSelected.
 * Typed keys wait in a queue, and UpdateContent releases one only when no earlier input is
 * pending, so fast typing stays in order. Place moves the whole entry between the centre and the
 * left, depending on whether there is a match list.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The address and port entry: four address fields and the port, a digit pad with Clear and Next, and OK.
/// Typed digits, Backspace and Enter work as the pad's digits, Clear and OK; "." ends a field. Beside them, when
/// joining, the matches heard on the network: a tap on one fills the address.
/// </summary>
public sealed class ConnectDialog : TitleDialog, IConnectDialogView
{
    private const int Fields = 5;
    private const int PadWidth = 150;
    private const int PadHeight = 80;
    private const int Gap = 14;
    private const int EntryWidth = 966;
    private const int ListGap = 44;
    private const int MatchRowHeight = 86;
    private const int MatchHeadingHeight = 48;

    private static readonly Color Band = new(0x2E, 0x6F, 0xD8);
    private static readonly Color Dimmed = new(0xE6, 0xE1, 0xD6);

    /// <summary>
    /// Entries 0 to 3 are the address fields and entry 4 is the port; highlighted and boxes use the
    /// same order.
    /// </summary>
    private readonly string[] texts = [.. Enumerable.Repeat("", Fields)];
    private readonly bool[] highlighted = new bool[Fields];
    private readonly Rectangle[] boxes = new Rectangle[Fields];
    private readonly Button[] pad = new Button[10];
    private readonly Button clear;
    private readonly Button next;
    /// <summary>
    /// Each button's position before any shift. Place always starts from these, so repeated calls
    /// do not push the buttons further along.
    /// </summary>
    private readonly Dictionary<Button, Rectangle> placed = [];
    private readonly Rectangle list;
    /// <summary>
    /// Null means there is no match list: nothing is drawn or tappable there and the entry is
    /// centred.
    /// </summary>
    private string? matchHeading;
    private string matchPlaceholder = "";
    private IReadOnlyList<string> matchLines = [];
    private int hoveredMatch = -1;
    /// <summary>
    /// Row tapped and not yet read, or -1. It is an index into the lines last given to setMatches.
    /// </summary>
    private int pickedMatch = -1;
    /// <summary>
    /// Added to the horizontal position of the fields and buttons; 0 when the match list is shown.
    /// </summary>
    private int shift;
    private bool addrEnabled = true;
    /// <summary>
    /// The digit waiting for getNum, or -1. While it waits, TakeTyped releases no further key.
    /// </summary>
    private int digit = -1;
    private bool clearPressed;
    private bool nextPressed;
    private bool separatorPressed;
    private bool typedOk;

    /// <summary>Keys typed faster than the frames come (digits, or else the event they stand for), handed on one a frame in order.</summary>
    private readonly Queue<(int Digit, CONNECT_DIALOG_EVENT Event)> typed = new();
    /// <summary>
    /// Updates so far; it times the blinking caret and the moving dots.
    /// </summary>
    private int frameCount;

    public ConnectDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 560, Band, hasOk: true, messageHeight: 60)
    {
        // With the three dot gaps of 34 and the colon gap of 44 these add up to 966, the value of
        // EntryWidth; change them together or the centring and the match list will be off.
        var widths = new[] { 150, 150, 150, 150, 220 };
        const int dot = 34;
        var x = body.X;
        var y = body.Y;
        for (var i = 0; i < Fields; i++)
        {
            boxes[i] = new Rectangle(x, y, widths[i], 90);
            x += widths[i] + (i < 3 ? dot : 44);
        }
        list = new Rectangle(body.X + EntryWidth + ListGap, body.Y, body.Width - EntryWidth - ListGap, body.Height);
        var padLeft = body.X + 60;
        var padTop = y + 90 + 36;
        foreach (var d in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 })
        {
            // Lays 1 to 9 out in rows of three with 0 below the middle: 5 gives column 4 % 3 = 1
            // and row 4 / 3 = 1, and 0 goes to column 1, row 3.
            var (col, row) = d == 0 ? (1, 3) : ((d - 1) % 3, (d - 1) / 3);
            pad[d] = AddButton(new Rectangle(padLeft + col * (PadWidth + Gap), padTop + row * (PadHeight + Gap), PadWidth, PadHeight), ButtonStyle.Secondary(Band), 40,
                d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        var side = padLeft + 3 * (PadWidth + Gap) + 40;
        clear = AddButton(new Rectangle(side, padTop, 300, PadHeight), ButtonStyle.Secondary(Band), 34);
        next = AddButton(new Rectangle(side, padTop + PadHeight + Gap, 300, PadHeight), ButtonStyle.Secondary(Band), 34);
        // Has to come before Place, which reads these positions and then overwrites the buttons'
        // bounds.
        foreach (var b in pad.Append(clear).Append(next))
        {
            placed[b] = b.bounds;
        }
        Place();
    }

    public void setMatches(string? heading, string placeholder, IReadOnlyList<string> lines)
    {
        matchHeading = heading;
        matchPlaceholder = placeholder;
        matchLines = lines;
        // A heading that appears or goes away changes the shift, so the buttons are placed again.
        Place();
    }

    public int getPickedMatch()
    {
        var p = pickedMatch;
        pickedMatch = -1;
        return p;
    }

    public void setLabel(string clearText, string nextText)
    {
        clear.setString(clearText);
        next.setString(nextText);
    }

    public void setAddr(int index, string text) => texts[index] = text;

    public void setSelected(int index, bool selected) => highlighted[index] = selected;

    public void setAddrEnable(bool enabled) => addrEnabled = enabled;

    public void setClickableNext(bool on) => next.enabled = on;

    public void setClickableClear(bool on) => clear.enabled = on;

    /// <summary>
    /// Returns -1 when no digit is waiting. Reading it also lets the next typed key through.
    /// </summary>
    public int getNum()
    {
        var d = digit;
        digit = -1;
        return d;
    }

    public CONNECT_DIALOG_EVENT getEvent()
    {
        var (ok, close) = TakePressed();
        // Reports one event, in this order of priority: OK, cancel, clear, next, separator. Digits
        // are not events; getNum returns them.
        var e = ok || typedOk ? CONNECT_DIALOG_EVENT.OK
            : close ? CONNECT_DIALOG_EVENT.CANCEL
            : clearPressed ? CONNECT_DIALOG_EVENT.CLEAR
            : nextPressed ? CONNECT_DIALOG_EVENT.NEXT
            : separatorPressed ? CONNECT_DIALOG_EVENT.SEPARATOR
            : CONNECT_DIALOG_EVENT.NONE;
        // Clears the flags that lost as well, so of several presses in one frame only the first in
        // the order above counts.
        clearPressed = nextPressed = separatorPressed = typedOk = false;
        return e;
    }

    /// <summary>
    /// Drops texts, flags and queued keys so that input left from an earlier showing cannot act on
    /// this one. The match list and the enabled states are kept.
    /// </summary>
    protected override void Opened()
    {
        Array.Fill(texts, "");
        Array.Fill(highlighted, false);
        digit = -1;
        clearPressed = nextPressed = separatorPressed = typedOk = false;
        typed.Clear();
        pickedMatch = hoveredMatch = -1;
    }

    /// <summary>Enter is the entry's OK, in its turn after the keys typed before it.</summary>
    protected override bool takesEnter => true;

    /// <summary>
    /// Only queues the key; it takes effect in a later TakeTyped. Main-row and number-pad digits
    /// become their distance from the zero key, so D7 gives 7, and other keys carry -1 with an
    /// event. Keys it does not know are reported as not handled.
    /// </summary>
    protected override bool Key(Keys key)
    {
        (int, CONNECT_DIALOG_EVENT)? entry = key switch
        {
            >= Keys.D0 and <= Keys.D9 => (key - Keys.D0, CONNECT_DIALOG_EVENT.NONE),
            >= Keys.NumPad0 and <= Keys.NumPad9 => (key - Keys.NumPad0, CONNECT_DIALOG_EVENT.NONE),
            Keys.Back => (-1, CONNECT_DIALOG_EVENT.CLEAR),
            Keys.OemPeriod or Keys.Decimal => (-1, CONNECT_DIALOG_EVENT.SEPARATOR),
            Keys.Enter => (-1, CONNECT_DIALOG_EVENT.OK),
            _ => null,
        };
        if (entry is { } e)
        {
            typed.Enqueue(e);
        }
        return entry != null;
    }

    /// <summary>With nothing pressed on the pad this frame, the oldest typed key stands for what it presses.</summary>
    private void TakeTyped()
    {
        // TryDequeue comes last so that a key leaves the queue only when nothing else is pending.
        // If 1 and 2 are typed within one frame, 1 is released now and 2 on an update after getNum
        // has taken the 1.
        if (digit >= 0 || clearPressed || nextPressed || separatorPressed || typedOk || !typed.TryDequeue(out var key))
        {
            return;
        }
        digit = key.Digit;
        clearPressed = key.Event == CONNECT_DIALOG_EVENT.CLEAR;
        separatorPressed = key.Event == CONNECT_DIALOG_EVENT.SEPARATOR;
        typedOk = key.Event == CONNECT_DIALOG_EVENT.OK;
    }

    protected override void UpdateContent(WidgetInput input)
    {
        frameCount++;
        for (var d = 0; d < pad.Length; d++)
        {
            if (pad[d].isClick())
            {
                digit = d;
            }
        }
        // |= keeps a press that getEvent has not yet read.
        clearPressed |= clear.isClick();
        nextPressed |= next.isClick();
        // Must follow the pad checks above: a click then goes first, and the typed key stays
        // queued instead of overwriting it.
        TakeTyped();
        hoveredMatch = -1;
        // The heading is tested in the loop condition, so lines passed without a heading cannot be
        // tapped.
        for (var i = 0; matchHeading != null && i < ShownMatches; i++)
        {
            if (input.takeTap(MatchRow(i)))
            {
                pickedMatch = i;
            }
            if (input.hovers(MatchRow(i)))
            {
                hoveredMatch = i;
            }
        }
    }

    protected override void DrawContent(Painter painter)
    {
        var font = context.fonts.Heading(52);
        for (var i = 0; i < Fields; i++)
        {
            var box = boxes[i];
            box.Offset(shift, 0);
            // The port stays editable when the address is locked.
            var editable = addrEnabled || i == Fields - 1;
            painter.RoundedOutlined(box, 16, editable ? Color.White : Dimmed, highlighted[i] ? Band : new Color(0xB8, 0xB0, 0x9C), highlighted[i] ? 5 : 3);
            var ink = editable ? NationLook.Ink : new Color(0x6B, 0x68, 0x60);
            painter.TextCentred(font, texts[i], box.Center.ToVector2(), ink);
            painter.Mark("field", texts[i], box, editable, highlighted[i]);
            // The caret shows for 30 updates and hides for the next 30.
            if (highlighted[i] && frameCount / 30 % 2 == 0)
            {
                var width = font.MeasureString(texts[i]).X;
                painter.Rect(new Rectangle((int)(box.Center.X + width / 2 + 4), box.Y + 20, 4, box.Height - 40), Band);
            }
            if (i < Fields - 1)
            {
                // box is already shifted but boxes[i + 1] is not, so the shift is added to make
                // the gap come out right.
                var gap = boxes[i + 1].X + shift - box.Right;
                painter.TextCentred(font, i < 3 ? "." : ":", new Vector2(box.Right + gap / 2f, box.Center.Y), NationLook.Ink);
            }
        }
        DrawMatches(painter);
    }

    /// <summary>
    /// Whole rows that fit under the heading; further matches are not shown. A list 560 high has
    /// room for (560 - 48) / 86 = 5.
    /// </summary>
    private int ShownMatches => Math.Min(matchLines.Count, (list.Height - MatchHeadingHeight) / MatchRowHeight);

    private Rectangle MatchRow(int i) => new(list.X, list.Y + MatchHeadingHeight + i * MatchRowHeight, list.Width, MatchRowHeight - 8);

    /// <summary>The entry sits left of the match list, or in the middle when there is no list.</summary>
    private void Place()
    {
        // In a body 1400 wide, centring the 966 wide entry shifts it by 217.
        shift = matchHeading == null ? (body.Width - EntryWidth) / 2 : 0;
        foreach (var (b, at) in placed)
        {
            b.bounds = new Rectangle(at.X + shift, at.Y, at.Width, at.Height);
        }
    }

    private void DrawMatches(Painter painter)
    {
        if (matchHeading == null)
        {
            return;
        }
        painter.Rect(new Rectangle(list.X - ListGap / 2, list.Y, 2, list.Height), new Color(0xD8, 0xD1, 0xC2));
        painter.Text(context.fonts.Heading(30), matchHeading, new Vector2(list.X + 8, list.Y + 4), NationLook.Ink, embolden: true);
        if (matchLines.Count == 0)
        {
            // Goes from none to three dots and starts again, one step every 20 updates. The
            // placeholder's own trailing dots are trimmed below so that they do not add to these.
            var dots = new string('.', frameCount / 20 % 4);
            painter.Text(context.fonts.Body(26), matchPlaceholder.TrimEnd('…', '.') + dots, new Vector2(list.X + 8, list.Y + MatchHeadingHeight + 16), new Color(0x6B, 0x68, 0x60));
            return;
        }
        var nameFont = context.fonts.Body(28);
        var addrFont = context.fonts.Body(22);
        for (var i = 0; i < ShownMatches; i++)
        {
            var row = MatchRow(i);
            painter.RoundedOutlined(row, 12, i == hoveredMatch ? new Color(0xE4, 0xEE, 0xFC) : Color.White, i == hoveredMatch ? Band : new Color(0xB8, 0xB0, 0x9C), i == hoveredMatch ? 3 : 2);
            // The first line is the name and everything after the first line break is the address.
            // A text without a break shows the name alone.
            var parts = matchLines[i].Split('\n', 2);
            // Long names are cut at the row's edge, since the text is not shortened to fit.
            using (painter.Clipped(new Rectangle(row.X + 4, row.Y, row.Width - 8, row.Height)))
            {
                painter.Text(nameFont, parts[0], new Vector2(row.X + 16, row.Y + 8), NationLook.Ink);
                if (parts.Length > 1)
                {
                    painter.Text(addrFont, parts[1], new Vector2(row.X + 16, row.Y + 46), new Color(0x6B, 0x68, 0x60));
                }
            }
        }
    }
}
