/*
 * Lets the player tick rows in a single list and hands out OK, cancel or timeout when polled. The
 * dialog does not count the choices: the caller reads taps with getIndex and answers with
 * setSelected and setClickableOk. Each row is kept as a function from state to row, so a change of
 * state rebuilds the rows without a new list. setList must come before the marks, because it
 * resets them.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// The choice of own policy cards or small facilities: the request above the list, chosen rows checked, the
/// confirm button once exactly the number asked is chosen, and a countdown outside one's own turn.
/// </summary>
public sealed class CardSelectDialogView : ListDialogView, ICardSelectDialogView
{
    public static readonly Color Colour = new(0xD8, 0x43, 0x3A);

    private const int MessageRoom = 72;

    private readonly Button ok;
    private readonly Countdown countdown;
    private List<Func<RowState, CardRow>> makers = [];
    private bool[] selected = [];
    private bool[] clickable = [];
    private string message = "";
    private float rate = 1;
    private float landRate = 1;
    private bool closable = true;
    private bool timed;
    private bool timedOut;
    private COMMON_DIALOG_EVENT pressed = COMMON_DIALOG_EVENT.NONE;

    public CardSelectDialogView(SceneContext context, ModalLayer modal, string okText)
        : base(context, modal, DialogWidth.Medium, 600, Colour, 1, closable: true, reserveAbove: MessageRoom)
    {
        ok = addButton(okText);
        countdown = new Countdown(context, new Vector2(frame.body.X + 50, frame.panel.Bottom - DialogFrame.Margin - DialogFrame.ButtonHeight / 2), 1);
    }

    public void setRate(float rate) => this.rate = rate;

    public void setLandRate(float rate) => landRate = rate;


    /// <summary>
    /// An empty heading gets no column: a row2 of "Income" with an empty row3 gives one header, not
    /// two.
    /// </summary>
    public void setLabel(string row1, string row2, string row3, string cost, string worker, string income) =>
        headers[0] = new[] { row2, row3 }.Where(h => h.Length > 0).ToArray();

    public void setMessage(string msg) => message = msg;

    public void setCharData(CharData data)
    {
    }

    public void setList(List<PolicyCardNumSet> list) =>
        Fill(list.Select(p => (Func<RowState, CardRow>)(state => ViewText.Policy(p.data, p.num, state))).ToList());

    /// <summary>
    /// The rate is read when a row is built, not here, so a new rate shows at the next rebuild by
    /// setList, setSelected or setClickable.
    /// </summary>
    public void setList(List<BuiltData> list) =>
        Fill(list.Select(b => (Func<RowState, CardRow>)(state => new CardRow(b.data.getFileName(), CardColours.Of(b.cardType), b.data.getTitle(),
            [ViewText.Money(b.getOpeIncome() * rate), ViewText.Number(b.workers)], state))).ToList());

    public void setClickable(int index, bool clickable)
    {
        // An index outside the list, such as -1, is ignored.
        if (index >= 0 && index < this.clickable.Length)
        {
            this.clickable[index] = clickable;
            Refill();
        }
    }

    public int getIndex()
    {
        var (_, index) = takeTap();
        return index;
    }

    public void setSelected(int index, bool selected)
    {
        if (index >= 0 && index < this.selected.Length)
        {
            this.selected[index] = selected;
            Refill();
        }
    }

    public void setClickableOk(bool clickable) => ok.enabled = clickable;

    public void setClickableClose(bool clickable) => closeShown = closable = clickable;

    public void setTimer(bool enable, int sec)
    {
        // A negative time turns the countdown off even when enable is true, while 0 is accepted.
        // Clearing timedOut lets a restarted timer report again.
        timed = enable && sec >= 0;
        timedOut = false;
        if (timed)
        {
            countdown.restart(sec);
        }
    }

    public COMMON_DIALOG_EVENT getEvent()
    {
        // takeCancel runs whether or not closing is allowed; when it is barred, the result is
        // dropped and the pending event goes out instead.
        var cancelled = takeCancel() && closable;
        var e = cancelled ? COMMON_DIALOG_EVENT.CANCEL : pressed;
        pressed = COMMON_DIALOG_EVENT.NONE;
        return e;
    }

    protected override void updateMore(WidgetInput input)
    {
        if (timed)
        {
            countdown.update(input);
        }
        if (ok.isClick())
        {
            pressed = COMMON_DIALOG_EVENT.OK;
        }
        // Checked after the button, so a timeout replaces an OK from the same update; timedOut
        // keeps it from being reported again on later updates.
        if (timed && !timedOut && countdown.isOver)
        {
            timedOut = true;
            pressed = COMMON_DIALOG_EVENT.TIMEOUT;
        }
    }

    protected override void drawBody(Painter painter)
    {
        base.drawBody(painter);
        var font = context.fonts.Heading(30);
        painter.Text(font, message, new Vector2(frame.body.X, frame.body.Y), ButtonStyle.InkDark, Fonts.NeedsEmbolden(message));
        if (timed)
        {
            countdown.draw(painter);
        }
    }

    private void Fill(List<Func<RowState, CardRow>> next)
    {
        makers = next;
        // Both arrays are sized to the new list, with nothing selected and every row clickable,
        // before Refill indexes them by row.
        selected = new bool[next.Count];
        clickable = Enumerable.Repeat(true, next.Count).ToArray();
        Refill();
        openTab(0, -1);
    }

    /// <summary>
    /// Selected outranks unusable: a row that is selected and not clickable is built as Selected,
    /// and becomes Unusable only once it is deselected.
    /// </summary>
    private void Refill() =>
        setRows(0, makers.Select((m, i) => m(selected[i] ? RowState.Selected : clickable[i] ? RowState.Usable : RowState.Unusable)).ToList());
}
