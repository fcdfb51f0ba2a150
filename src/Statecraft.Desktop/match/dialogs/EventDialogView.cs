/*
 * Shows what the match sets through the setters and reports back one pending event, which getEvent
 * hands out. The picture path given to setEventImage is looked up among the known event cards, and
 * the card found supplies the frame colour and the art. updateBody turns button clicks and a
 * finished countdown into the pending event, while drawBody lays out the card on the left and the
 * texts on the right. The values set stay until they are set again.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>
/// The event card of the turn: the card in its coloured frame, its name and what it does, the tornado's die,
/// a countdown ring when another request waits, OK and the adhesion or spy button.
/// </summary>
public sealed class EventDialogView : MatchDialog, IEventDialogView
{
    private const int BodyHeight = 440;
    private const float NameSize = 44;
    private const float DescSize = 28;

    /// <summary>The navy of the turn plate: the card's own frame carries the event's colour.</summary>
    private static readonly Color Plate = new(0x33, 0x3A, 0x56);

    /// <summary>
    /// Event cards by image path, since the view interface names the card by its picture alone.
    /// </summary>
    private readonly Dictionary<string, EventCardData> byPicture;
    private readonly Button ok;
    private readonly OptionalButton policy;
    private readonly Rectangle cardArea;
    private Countdown? timer;
    /// <summary>
    /// Null when the path is unknown; the left side then stays empty, while name and description
    /// still appear on the right.
    /// </summary>
    private EventCardData? card;
    private string name = "";
    private string desc = "";
    /// <summary>
    /// Only 1 to 6 is drawn; another value, such as the initial 0, shows no die.
    /// </summary>
    private int die;
    private EVENT_DIALOG_EVENT pressed = EVENT_DIALOG_EVENT.NONE;

    public EventDialogView(SceneContext context, ModalLayer modal, CardList cards, string okText)
        : base(context, modal, DialogWidth.Medium, BodyHeight, Plate, "", closable: false)
    {
        // OfType drops events without card data. Grouping comes first because ToDictionary throws
        // on a repeated key; of cards sharing a picture, the first in enum order is kept.
        byPicture = Enum.GetValues<CT_EVENT>().Select(cards.getEventData).OfType<EventCardData>()
            .GroupBy(e => e.getImagePath()).ToDictionary(g => g.Key, g => g.First());
        ok = addButton(okText);
        var body = frame.body;
        // Three to four: 330 wide for the height of 440.
        cardArea = new Rectangle(body.X, body.Y, BodyHeight * 3 / 4, BodyHeight);
        var slot = frame.buttonSlot(1, 2);
        policy = add(new OptionalButton(new Button(context, slot, ButtonStyle.Secondary(CardColours.Policy), 36)));
    }

    /// <summary>
    /// Reading clears the event, so a press is delivered once; isTap plays no part.
    /// </summary>
    public EVENT_DIALOG_EVENT getEvent(bool isTap)
    {
        var e = pressed;
        pressed = EVENT_DIALOG_EVENT.NONE;
        return e;
    }

    public void setEventImage(string text) => card = byPicture.GetValueOrDefault(text);

    public void setEventName(string text) => name = text;

    public void setEventDesc(string text) => desc = text;

    public void enablePolicyButton(bool enabled) => policy.shown = enabled;

    public void setPolicyButton(bool clickable, string str)
    {
        policy.button.enabled = clickable;
        policy.button.setString(str);
    }

    /// <summary>
    /// Each call with enabled true builds a new countdown and so starts again from sec; false takes
    /// it away.
    /// </summary>
    public void setTimer(bool enabled, int sec) => timer = enabled ? new Countdown(context, new Vector2(frame.body.Right - 60, frame.body.Y + 60), sec) : null;

    public void setDice(int num) => die = num;

    protected override void cancel() => pressed = EVENT_DIALOG_EVENT.CLOSE;

    protected override void updateBody(WidgetInput input)
    {
        timer?.update(input);
        // OK or a finished countdown comes before the policy button, so if both happen in one
        // update the card closes. While the countdown stays over, CLOSE is set again on each
        // update, even after getEvent has cleared it.
        if (ok.isClick() || timer?.isOver == true)
        {
            pressed = EVENT_DIALOG_EVENT.CLOSE;
        }
        else if (policy.isClick())
        {
            pressed = EVENT_DIALOG_EVENT.POLICY;
        }
    }

    protected override void drawBody(Painter painter)
    {
        var frameArt = card == null ? null : context.pictures.get("frame_event_" + card.getColor().ToString().ToLowerInvariant());
        if (frameArt != null)
        {
            painter.Picture(frameArt, cardArea, Color.White);
        }
        // The offsets below are measured on a card 360 wide; at 330 the scale is about 0.917, so
        // the art's 280 square becomes 256 pixels after truncation.
        var scale = cardArea.Width / 360f;
        if (card != null && context.pictures.get(card.getImagePath()) is { } art)
        {
            painter.Picture(art, new Rectangle(cardArea.X + (int)(40 * scale), cardArea.Y + (int)(80 * scale), (int)(280 * scale), (int)(280 * scale)), Color.White);
        }
        if (card != null)
        {
            var band = new Vector2(cardArea.Width - 60 * scale, 44 * scale);
            // The name must fit the band in the card's frame, so its size is worked out from the
            // band, apart from the heading on the right.
            var bandFont = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, name, band, 30 * scale));
            var size = bandFont.MeasureString(name);
            painter.Text(bandFont, name, new Vector2(cardArea.Center.X - size.X / 2, cardArea.Y + 38 * scale - size.Y / 2), Color.White, Fonts.NeedsEmbolden(name));
        }
        var left = cardArea.Right + DialogFrame.Margin;
        // Leaves 140 free for the countdown ring in the top right corner; the description starts
        // lower and takes the full width.
        var width = frame.body.Right - left - (timer != null ? 140 : 0);
        var heading = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, name, new Vector2(width, 120), NameSize));
        var y = frame.body.Y + 8f;
        foreach (var line in TextFit.Wrap(heading, name, width, 2))
        {
            painter.Text(heading, line, new Vector2(left, y), ButtonStyle.InkDark, Fonts.NeedsEmbolden(line));
            y += heading.LineHeight;
        }
        y += DialogFrame.Gap;
        var body = context.fonts.Body(DescSize);
        foreach (var line in TextFit.Wrap(body, desc, frame.body.Right - left, 7))
        {
            painter.Text(body, line, new Vector2(left, y), ButtonStyle.InkDark);
            y += body.LineHeight * 1.15f;
        }
        if (die is >= 1 and <= 6 && context.pictures.get("dice_" + die) is { } dice)
        {
            painter.Picture(dice, new Rectangle(frame.body.Right - 112, frame.body.Bottom - 112, 112, 112), Color.White);
        }
        timer?.draw(painter);
    }
}
