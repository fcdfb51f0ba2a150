/*
 * Shows two neighbours side by side, each with a stepper and a send-all button, above a row of
 * five figures, and turns clicks into events. It works nothing out itself: the caller pushes
 * labels, limits and figures in through the setters, and reads back the stepper numbers and the
 * last event. Index 0 or 1 means the same neighbour in the steppers, send-all buttons, players and
 * panels. Each update stores a press, which stays until getEvent takes it, so updating and polling
 * need not happen in step.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>
/// The people decrease at the end of the turn: a stepper for each neighbour with its player and a send-all
/// button, the people who stay with their welfare and the balance (red below zero), OK only when it can be paid.
/// </summary>
public sealed class PeopleDecDialogView : MatchDialog, IPeopleDecDialogView
{
    private const int BodyHeight = 470;
    private const int PanelHeight = 290;

    /// <summary>The stepper's buttons and number with the limit beside them.</summary>
    private const int StepperWidth = 520;

    /// <summary>
    /// Both start with the range 0 to 0, so nothing can be chosen until the caller sets a maximum
    /// or a number.
    /// </summary>
    private readonly Stepper[] steppers = new Stepper[2];
    private readonly Button[] all = new Button[2];
    /// <summary>
    /// Null until setPlayerName is called; drawBody then leaves out that panel's icon, caption and
    /// name.
    /// </summary>
    private readonly UserData?[] players = new UserData?[2];
    private readonly Rectangle[] panels = new Rectangle[2];
    private readonly Button ok;
    private readonly Button cancelButton;
    private readonly Button auto;
    private readonly Button reset;
    private readonly string[] figureLabels = ["", "", "", "", ""];
    /// <summary>
    /// By position: 0 non-workers, 1 welfare rate, 2 total cost, 3 cash, 4 balance. figureLabels
    /// runs in the same order, and drawBody picks the format and the warning colour by these
    /// positions.
    /// </summary>
    private readonly int[] figures = new int[5];
    private string playerLabel = "";
    private string countLabel = "";
    private string populationLabel = "";
    private bool blocked;
    /// <summary>
    /// The press not yet collected; getEvent sets it back to NONE.
    /// </summary>
    private PEOPLE_DEC_DIALOG_EVENT pressed = PEOPLE_DEC_DIALOG_EVENT.NONE;

    public PeopleDecDialogView(SceneContext context, ModalLayer modal, string okText, string cancelText)
        : base(context, modal, DialogWidth.Large, BodyHeight, MatchLook.Release, "", closable: true)
    {
        var body = frame.body;
        // One margin separates the two panels, so it comes off the width before halving.
        var half = (body.Width - DialogFrame.Margin) / 2;
        for (var i = 0; i < 2; i++)
        {
            panels[i] = new Rectangle(body.X + i * (half + DialogFrame.Margin), body.Y, half, PanelHeight);
            // Inside the 290-high panel the stepper covers 84 to 194 and the send-all button 214
            // to 278. The icon drawn in drawBody ends at 70, so a change to one of these heights
            // has to respect the others.
            steppers[i] = add(new Stepper(context, new Rectangle(panels[i].Center.X - StepperWidth / 2, panels[i].Y + 84, StepperWidth, 110), colour, 0, 0));
            all[i] = add(new Button(context, new Rectangle(panels[i].Center.X - 200, panels[i].Bottom - 76, 400, 64), ButtonStyle.Secondary(colour), 30));
        }
        ok = addButton(okText);
        cancelButton = addButton(cancelText);
        auto = addButton("");
        reset = addButton("");
    }

    /// <summary>
    /// Hands over the stored press and clears it, so one press is reported once; a second call
    /// before the next press gives NONE.
    /// </summary>
    public PEOPLE_DEC_DIALOG_EVENT getEvent()
    {
        var e = pressed;
        pressed = PEOPLE_DEC_DIALOG_EVENT.NONE;
        return e;
    }

    public int getStepperNumber(int index) => steppers[index].value;

    public void setStepperLabel(string player, string count)
    {
        playerLabel = player;
        countLabel = count;
    }

    /// <summary>
    /// Raises the maximum when the number is above it, so the two setters can come in either order.
    /// With a range of 0 to 0, setting 4 gives 0 to 4; a later setStepperMax of 6 gives 0 to 6 with
    /// 4 still chosen.
    /// </summary>
    public void setStepperNumber(int index, int number) => steppers[index].setRange(0, Math.Max(steppers[index].max, number), number);

    /// <summary>
    /// Passes the present number on unchanged; a number above the new maximum is left to setRange.
    /// </summary>
    public void setStepperMax(int index, int max) => steppers[index].setRange(0, max, steppers[index].value);

    public void setPlayerName(int index, UserData user) => players[index] = user;

    public void setLabel(string population, string decPeople, string welfare)
    {
        // This text heads the row of figures. The welfare caption is set here too, because
        // setWelfareRate brings only a number.
        populationLabel = decPeople;
        figureLabels[1] = welfare;
    }

    public void setButtonLabel(string all1, string all2, string reset, string auto)
    {
        all[0].setString(all1);
        all[1].setString(all2);
        // The parameters reset and auto hide the buttons of the same names, hence "this".
        this.reset.setString(reset);
        this.auto.setString(auto);
    }

    public void setNonWorker(string label, int num) => Set(0, label, num);

    public void setWelfareRate(int num) => figures[1] = num;

    public void setTotalCost(string label, int num) => Set(2, label, num);

    public void setCash(string label, int num) => Set(3, label, num);

    public void setBalance(string label, int num) => Set(4, label, num);

    public void setClickableOk(bool clickable) => ok.enabled = clickable;

    public void block(bool enabled) => blocked = enabled;

    /// <summary>
    /// Reports the same event as the cancel button, so the caller handles both ways out alike.
    /// </summary>
    protected override void cancel() => pressed = PEOPLE_DEC_DIALOG_EVENT.CANCEL;

    protected override void updateBody(WidgetInput input)
    {
        // The first clicked button in this order wins, and a new click replaces an uncollected
        // one. Ending on pressed itself keeps an earlier press, or one stored by cancel, through
        // updates without a click.
        pressed = ok.isClick() ? PEOPLE_DEC_DIALOG_EVENT.OK
            : cancelButton.isClick() ? PEOPLE_DEC_DIALOG_EVENT.CANCEL
            : all[0].isClick() ? PEOPLE_DEC_DIALOG_EVENT.ALL1
            : all[1].isClick() ? PEOPLE_DEC_DIALOG_EVENT.ALL2
            : reset.isClick() ? PEOPLE_DEC_DIALOG_EVENT.RESET
            : auto.isClick() ? PEOPLE_DEC_DIALOG_EVENT.AUTO
            : pressed;
        // While blocked, the left and right keys are taken from the input on each update; the
        // button clicks above are still read.
        if (blocked)
        {
            input.takeKey(Keys.Left);
            input.takeKey(Keys.Right);
        }
    }

    protected override void drawBody(Painter painter)
    {
        var label = context.fonts.Body(24);
        var name = context.fonts.Heading(32);
        for (var i = 0; i < 2; i++)
        {
            var panel = panels[i];
            painter.RoundedOutlined(panel, 20, Color.White, MatchLook.Rule, 2);
            if (players[i] is { } user)
            {
                var type = (CHAR_TYPE)user.id;
                // A missing picture leaves its space empty: the texts stay 92 from the panel's
                // edge either way.
                if (context.pictures.get(NationLook.Icon(type)) is { } icon)
                {
                    painter.Picture(icon, new Rectangle(panel.X + 20, panel.Y + 14, 56, 56), Color.White);
                }
                painter.Text(label, playerLabel, new Vector2(panel.X + 92, panel.Y + 10), MatchLook.Soft, Fonts.NeedsEmbolden(playerLabel));
                painter.Text(name, user.name, new Vector2(panel.X + 92, panel.Y + 34), NationLook.Ink, Fonts.NeedsEmbolden(user.name));
            }
            // Measured first so that the caption ends 24 short of the panel's right edge, whatever
            // its length.
            painter.Text(label, countLabel, new Vector2(panel.Right - 24 - label.MeasureString(countLabel).X, panel.Y + 10), MatchLook.Soft, Fonts.NeedsEmbolden(countLabel));
        }
        var body = frame.body;
        var y = body.Y + PanelHeight + DialogFrame.Gap;
        var value = context.fonts.Heading(30);
        var head = context.fonts.Heading(24);
        painter.Text(head, populationLabel, new Vector2(body.X, y), MatchLook.Soft, Fonts.NeedsEmbolden(populationLabel));
        y += (int)head.LineHeight;
        // Five cells have four gaps between them, so four gaps come off the width before dividing.
        var column = (body.Width - 4 * DialogFrame.Gap) / 5;
        for (var i = 0; i < figures.Length; i++)
        {
            var x = body.X + i * (column + DialogFrame.Gap);
            var cell = new Rectangle(x, y, column, 112);
            // Only the balance can turn to the warning colours, and only below zero: -1 does, 0
            // does not.
            var negative = i == 4 && figures[i] < 0;
            painter.RoundedOutlined(cell, 16, negative ? new Color(0xFD, 0xE8, 0xE8) : new Color(0xFF, 0xFC, 0xF4), negative ? MatchLook.Warning : MatchLook.Rule, 2);
            // Cut to leave 8 free on each side of the cell, since captions come from the caller at
            // any length.
            var caption = TextFit.Ellipsis(label, figureLabels[i], column - 16);
            painter.TextCentred(label, caption, new Vector2(cell.Center.X, cell.Y + 26), MatchLook.Soft, Fonts.NeedsEmbolden(caption));
            // The first figure is a count of people; the other four are written as money.
            var text = i == 0 ? MatchLook.Num(figures[i]) : MatchLook.Money(figures[i]);
            TabularText.draw(painter, value, text, new Vector2(cell.Center.X - TabularText.measure(value, text) / 2, cell.Y + 52), negative ? MatchLook.Warning : ButtonStyle.InkDark);
        }
    }

    private void Set(int index, string label, int num)
    {
        figureLabels[index] = label;
        figures[index] = num;
    }
}
