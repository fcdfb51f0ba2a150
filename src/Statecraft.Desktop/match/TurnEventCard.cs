/*
 * Shows the turn's event as a panel that rises into place, with the framed picture on the left and
 * title, outcomes and dice on the right. setEvent starts a new card and empties the outcomes, so
 * addOutcome has to follow it. update only advances the age that drives the entrance, and draw
 * works out the whole layout again from the stored state on each call.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match;

/// <summary>The event card of the turn under the turn plate, with its name, what it did to whom and the people dice.</summary>
public sealed class TurnEventCard : ITurnEventView
{
    /// <summary>
    /// The same rectangle as UserSubMenu.Bounds, so the two cover each other if both are drawn.
    /// </summary>
    public static readonly Rectangle Bounds = new(24, 852, 400, 204);

    private const int PopFrames = 12;

    private readonly SceneContext context;
    /// <summary>
    /// Null stands for a turn without an event, and draw then paints nothing.
    /// </summary>
    private EventCardData? card;
    private int[] dice = [];
    private readonly List<string> outcomes = [];
    private int age;

    public TurnEventCard(SceneContext context)
    {
        this.context = context;
    }

    public void setEvent(CT_EVENT eventType, IReadOnlyList<int> dice)
    {
        card = eventType == CT_EVENT.NONE ? null : CardList.getInstance().getEventData(eventType);
        // Values outside 1 to 6 are dropped, because each die left here becomes part of a picture
        // name.
        this.dice = dice.Where(d => d is >= 1 and <= 6).ToArray();
        outcomes.Clear();
        age = 0;
    }

    public void addOutcome(string text) => outcomes.Add(text);

    public void update() => age++;

    public void draw(Painter painter)
    {
        if (card == null)
        {
            return;
        }
        var t = Math.Min(1f, age / (float)PopFrames);
        // The value is negative and is negated again below, so the panel starts 120 px too low and
        // rises, slowing down: at age 6 it is still 30 px low.
        var slide = (int)((1 - t) * (1 - t) * -120);
        var panel = Bounds;
        panel.Offset(0, -slide);
        painter.Shadow(panel, 22, 6, new Color(20, 30, 40, (int)(90 * t)));
        painter.Rounded(panel, 22, Painter.Fade(NationLook.Cream, t));

        var frame = context.pictures.get("frame_event_" + card.getColor().ToString().ToLowerInvariant());
        var scale = (panel.Height - 16) / 480f;
        var cardArea = new Rectangle(panel.X + 10, panel.Y + 8, (int)(360 * scale), (int)(480 * scale));
        if (frame != null)
        {
            painter.Picture(frame, cardArea, Painter.Fade(Color.White, t));
        }
        var picture = context.pictures.get(card.getImagePath());
        if (picture != null)
        {
            var window = new Rectangle(cardArea.X + (int)(40 * scale), cardArea.Y + (int)(80 * scale), (int)(280 * scale), (int)(280 * scale));
            painter.Picture(picture, window, Painter.Fade(Color.White, t));
        }

        var left = cardArea.Right + 16;
        var width = panel.Right - 16 - left;
        var ink = Painter.Fade(NationLook.Ink, t);
        var title = card.getTitle();
        // Without outcomes the title may take three lines at size 28; with them it is fitted to
        // one line to leave room below.
        var font = context.fonts.Heading(outcomes.Count == 0 ? 28 : CaptionFit.Fit(context.fonts.Heading, title, new Vector2(width, 40), 26));
        var lines = outcomes.Count == 0 ? TextFit.Wrap(font, title, width, 3) : [TextFit.Ellipsis(font, title, width)];
        var y = panel.Y + 14f;
        foreach (var line in lines)
        {
            painter.Text(font, line, new Vector2(left, y), ink, Fonts.NeedsEmbolden(line));
            y += font.LineHeight;
        }
        var dieSize = outcomes.Count == 0 ? 56 : 40;
        var body = context.fonts.Body(21);
        // Whole body lines that fit between the title and the dice row; a tall title can make this
        // zero or less, which OutcomeLines accepts.
        var room = (int)((panel.Bottom - 14 - dieSize - 4 - y) / body.LineHeight);
        foreach (var line in OutcomeLines(body, width, room))
        {
            painter.Text(body, line, new Vector2(left, y + 2), ink);
            y += body.LineHeight;
        }
        for (var i = 0; i < dice.Length; i++)
        {
            var die = context.pictures.get("dice_" + dice[i]);
            if (die != null)
            {
                painter.Picture(die, new Rectangle(left + i * (dieSize + 4), panel.Bottom - 12 - dieSize, dieSize, dieSize), Painter.Fade(Color.White, t));
            }
        }
    }

    /// <summary>The outcomes wrapped to <paramref name="width"/>, at most <paramref name="room"/> lines; a cut shows as an ellipsis.</summary>
    private List<string> OutcomeLines(FontStashSharp.SpriteFontBase font, int width, int room)
    {
        var lines = outcomes.SelectMany(o => TextFit.Wrap(font, o, width, Math.Max(1, room))).ToList();
        if (room <= 0 || lines.Count <= room)
        {
            return room <= 0 ? [] : lines;
        }
        // The mark is added before fitting because Ellipsis returns a line that fits unchanged,
        // which would hide the cut. With room 3 and five lines, two stay whole and the third
        // carries the mark.
        var last = lines[room - 1];
        return [.. lines.Take(room - 1), TextFit.Ellipsis(font, last + "…", width)];
    }
}
