/*
 * Runs the dialog of one war from the call to join until its result. setData starts a war and its
 * countdown; each frame updateBody turns the countdown and the join buttons into one pending
 * event, which the caller collects with getEvent. A result goes through Decide, which stops the
 * countdown, blocks joining and lets the dialog be closed. The decided flag ties these together:
 * it gates the buttons, the events and the drawing of the countdown until setData clears it.
 */
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>
/// A war: the attack on the left and the defence on the right, each with the players who joined and their war
/// cards, a join button each and the countdown between them; then the dice, the outcome pictures and the reward.
/// </summary>
public sealed class WarDialogView : DialogView, IWarDialogView
{
    public static readonly Color Colour = new(0xD8, 0x43, 0x3A);

    private const int BodyHeight = 560;
    private const int Middle = 150;
    private static readonly Color Attack = new(0xD8, 0x43, 0x3A);
    private static readonly Color Defense = new(0x2E, 0x6F, 0xD8);

    private readonly Button joinAttack;
    private readonly Button joinDefense;
    private readonly Countdown countdown;
    private WarData? war;
    private bool closable;
    private bool decided;
    /// <summary>
    /// Set when TIMEOUT is raised, so that it is raised once per setData however long the countdown
    /// reads as over.
    /// </summary>
    private bool timedOut;
    /// <summary>
    /// Index 0 is the attack, 1 the defence; an empty picture name or text draws nothing.
    /// </summary>
    private (string Picture, string Text)[] outcome = [("", ""), ("", "")];
    /// <summary>
    /// Holds a single event between updateBody and getEvent; a newer one replaces it.
    /// </summary>
    private WAR_DIALOG_EVENT pressed = WAR_DIALOG_EVENT.NONE;

    public WarDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, BodyHeight, Colour, closable: true)
    {
        var body = frame.body;
        // drawBody computes the same half, so a change here has to be made there too, or the
        // buttons no longer sit centred on their sides, 40 in from each edge.
        var half = (body.Width - Middle) / 2;
        var row = frame.panel.Bottom - DialogFrame.Margin - DialogFrame.ButtonHeight;
        joinAttack = add(new Button(context, new Rectangle(body.X + 40, row, half - 80, DialogFrame.ButtonHeight), ButtonStyle.Primary(Attack), 36));
        joinDefense = add(new Button(context, new Rectangle(body.Right - half + 40, row, half - 80, DialogFrame.ButtonHeight), ButtonStyle.Primary(Defense), 36));
        countdown = new Countdown(context, new Vector2(body.Center.X, body.Center.Y + 80), 1);
    }


    public void setLabel(string button)
    {
        joinAttack.setString(button);
        joinDefense.setString(button);
    }

    /// <summary>
    /// Call this before the setClickable methods: they refuse to enable a button while decided is
    /// still set from the previous war, and this method leaves the buttons as Decide disabled them.
    /// </summary>
    public void setData(WarData? data, bool canClose)
    {
        war = data;
        closeShown = closable = canClose;
        decided = false;
        timedOut = false;
        outcome = [("", ""), ("", "")];
        if (data != null)
        {
            // Frames become seconds, rounded up so that a started second counts in full: one frame
            // left gives 1, none gives 0.
            countdown.restart((data.timerCount + Countdown.FramesPerSecond - 1) / Countdown.FramesPerSecond);
        }
    }

    /// <summary>
    /// Swaps in the new list of players while the countdown, the outcome and the buttons stay as
    /// they are.
    /// </summary>
    public void updateUser(WarData data) => war = data;

    public WAR_DIALOG_EVENT getEvent(bool isTap)
    {
        var cancelled = takeCancel() && closable;
        // A cancel outranks the pending event. After the decision anything but CLOSE is held back,
        // so a join or timeout still pending when the result arrives is dropped.
        var e = cancelled ? WAR_DIALOG_EVENT.CLOSE : decided && pressed != WAR_DIALOG_EVENT.CLOSE ? WAR_DIALOG_EVENT.NONE : pressed;
        pressed = WAR_DIALOG_EVENT.NONE;
        return e;
    }

    public void setClickableAttack(bool clickable) => joinAttack.enabled = clickable && !decided;

    public void setClickableDefense(bool clickable) => joinDefense.enabled = clickable && !decided;

    /// <summary>
    /// The reward text goes to the winning side alone; win and lose are names of pictures.
    /// </summary>
    public void setResult(WarData data, bool winsAttack, string win, string lose, string reward) =>
        Decide(data, winsAttack ? [(win, reward), (lose, "")] : [(lose, ""), (win, reward)]);

    public void setResult(WarData data, string draw) => Decide(data, [(draw, ""), (draw, "")]);

    public bool canClose() => closable;

    protected override void updateBody(WidgetInput input)
    {
        if (!decided)
        {
            countdown.update(input);
            if (!timedOut && countdown.isOver)
            {
                timedOut = true;
                pressed = WAR_DIALOG_EVENT.TIMEOUT;
            }
        }
        if (joinAttack.isClick())
        {
            pressed = WAR_DIALOG_EVENT.ADD_ATTACK;
        }
        if (joinDefense.isClick())
        {
            pressed = WAR_DIALOG_EVENT.ADD_DEFENSE;
        }
    }

    protected override void drawBody(Painter painter)
    {
        if (war == null)
        {
            return;
        }
        var body = frame.body;
        var half = (body.Width - Middle) / 2;
        DrawSide(painter, new Rectangle(body.X, body.Y, half, body.Height), war.attack, war.joinAttack, war.aDice, Attack, outcome[0]);
        DrawSide(painter, new Rectangle(body.Right - half, body.Y, half, body.Height), war.defense, war.joinDefense, war.dDice, Defense, outcome[1]);
        if (context.pictures.get("policy_war") is { } swords)
        {
            painter.Picture(swords, new Rectangle(body.Center.X - 64, body.Center.Y - 130, 128, 128), Color.White);
        }
        if (!decided)
        {
            countdown.draw(painter);
        }
    }

    /// <summary>The dice are thrown: they sound as on the watched match's war panel.</summary>
    private void Decide(WarData data, (string, string)[] sides)
    {
        context.se.play(SE_TYPE.DICE);
        war = data;
        outcome = sides;
        decided = true;
        // A decided war can be closed even if setData was told otherwise.
        closeShown = closable = true;
        joinAttack.enabled = false;
        joinDefense.enabled = false;
    }

    /// <summary>The side's leader on top, everybody who joined with their cards, and after the outcome the dice and the picture.</summary>
    private void DrawSide(Painter painter, Rectangle area, WarUser leader, List<WarUser> joined, int[]? dice, Color colour, (string Picture, string Text) result)
    {
        painter.RoundedOutlined(area, DialogFrame.CornerRadius, Color.White, colour, 3);
        var icon = context.pictures.get(NationLook.Icon(leader.charType));
        if (icon != null)
        {
            painter.Picture(icon, new Rectangle(area.X + 24, area.Y + 24, 96, 96), Color.White);
        }
        var nameFont = context.fonts.Heading(40);
        painter.Text(nameFont, leader.name, new Vector2(area.X + 136, area.Y + 72 - nameFont.LineHeight / 2), ButtonStyle.InkDark, Fonts.NeedsEmbolden(leader.name));
        var font = context.fonts.Body(28);
        var y = area.Y + 140f;
        // A player may stand in joined several times, and the size of the group becomes the number
        // after the ×. The leader's group sorts first and, as OrderBy is stable, the others keep
        // the order in which they first appear: ids 2, 1, 2 with leader 1 give player 1 ×1, then
        // player 2 ×2.
        foreach (var group in joined.GroupBy(u => u.id).OrderBy(g => g.Key == leader.id ? 0 : 1))
        {
            var line = group.First().name + "  ×" + ViewText.Number(group.Count());
            painter.Text(font, line, new Vector2(area.X + 40, y), ButtonStyle.InkDark, Fonts.NeedsEmbolden(line));
            y += font.LineHeight + 4;
        }
        if (result.Picture.Length > 0 && context.pictures.get(result.Picture) is { } picture)
        {
            painter.Picture(picture, new Rectangle(area.Right - 200, area.Y + 140, 176, 176), Color.White);
        }
        if (dice != null)
        {
            for (var i = 0; i < dice.Length; i++)
            {
                // Values outside 1 to 6 are drawn as the nearest face, so no picture beyond dice_1
                // to dice_6 is asked for.
                if (context.pictures.get("dice_" + Math.Clamp(dice[i], 1, 6)) is { } die)
                {
                    painter.Picture(die, new Rectangle(area.X + 40 + i * 84, area.Bottom - 100, 72, 72), Color.White);
                }
            }
        }
        if (result.Text.Length > 0)
        {
            var reward = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, result.Text, new Vector2(area.Width - 260, 40), 30));
            // Starts 40 + 3 * 84 = 292 from the left, past the room of three dice, and is centred
            // on their middle line, 64 above the bottom.
            painter.Text(reward, result.Text, new Vector2(area.X + 40 + 3 * 84, area.Bottom - 64 - reward.LineHeight / 2), colour, Fonts.NeedsEmbolden(result.Text));
        }
    }
}
