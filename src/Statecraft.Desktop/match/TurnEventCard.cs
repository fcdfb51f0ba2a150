/*
 * Shows the event of the current turn as a panel with the card picture, its title and the people
 * dice. setEvent picks the card and restarts the entrance, update counts its frames, and draw
 * works out position and opacity from that count. A picture the store does not have is left out
 * and the rest is still drawn.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>The event card of the turn under the turn plate, with its name and the people dice.</summary>
public sealed class TurnEventCard : ITurnEventView
{
    public static readonly Rectangle Bounds = new(24, 852, 400, 204);

    private const int PopFrames = 12;

    private readonly SceneContext context;
    private EventCardData? card;
    private int[] dice = [];
    private int age;

    public TurnEventCard(SceneContext context)
    {
        this.context = context;
    }

    public void setEvent(CT_EVENT eventType, IReadOnlyList<int> dice)
    {
        // NONE leaves card null, which makes draw return at once. Dice outside 1 to 6 are dropped
        // below, so [0, 3, 7] shows a single 3.
        card = eventType == CT_EVENT.NONE ? null : CardList.getInstance().getEventData(eventType);
        this.dice = dice.Where(d => d is >= 1 and <= 6).ToArray();
        age = 0;
    }

    public void update() => age++;

    public void draw(Painter painter)
    {
        if (card == null)
        {
            return;
        }
        var t = Math.Min(1f, age / (float)PopFrames);
        // slide is negative and the offset turns its sign, so the panel starts 120 px too low and
        // rises: at age 6, t is 0.5 and it is still 30 px below its place.
        var slide = (int)((1 - t) * (1 - t) * -120);
        var panel = Bounds;
        panel.Offset(0, -slide);
        painter.Shadow(panel, 22, 6, new Color(20, 30, 40, (int)(90 * t)));
        painter.Rounded(panel, 22, Painter.Fade(NationLook.Cream, t));

        var frame = context.pictures.get("frame_event_" + card.getColor().ToString().ToLowerInvariant());
        // Frame and window are laid out on a 360 by 480 card; the panel leaves 188 px of height
        // for it, a scale of about 0.39.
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
        var font = context.fonts.Heading(28);
        var lines = TextFit.Wrap(font, card.getTitle(), width, 3);
        for (var i = 0; i < lines.Count; i++)
        {
            painter.Text(font, lines[i], new Vector2(left, panel.Y + 14 + i * font.LineHeight), Painter.Fade(NationLook.Ink, t), Fonts.NeedsEmbolden(lines[i]));
        }
        for (var i = 0; i < dice.Length; i++)
        {
            var die = context.pictures.get("dice_" + dice[i]);
            if (die != null)
            {
                painter.Picture(die, new Rectangle(left + i * 60, panel.Bottom - 68, 56, 56), Painter.Fade(Color.White, t));
            }
        }
    }
}
