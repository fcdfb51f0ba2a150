/*
 * Draws the player cards, keeps the current player's card shifted out, and animates coins and
 * figures between cards. Taps and keyboard focus both write the same clicked index, which
 * getClickedIndex hands over once. update moves the lifts and flights on by one frame and tests
 * taps; draw and drawFlights only read that state. The flights are drawn by a separate call so
 * that the caller can put them over everything else. Card positions all come from CardBounds,
 * which ignores the shift of the current card.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Statecraft.Audio;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The player cards down the left of the screen, in turn order: icon, name, cash, income, workers,
/// unemployed, cards in hand and bonds, with the CPU level's pill and the virus and quarantine badges. The current player's card
/// stands out and is outlined; coins and figures fly between cards along an arc, with the sound of the flow.
/// </summary>
public sealed class UserInfoList : IUserInfoListView
{
    /// <summary>The current player's gold glow spreads this far round its card; the cards sit inside the screen's 24 px margin with it.</summary>
    private const int Glow = 5;

    public const int Left = 24 + Glow;
    public const int Top = 24 + Glow;
    public const int Width = 400;
    public const int Height = 170;
    public const int Gap = 12;

    private const int Lift = 14;
    private const int LiftFrames = 10;
    private const int CoinsPerFlight = 5;
    private const int FiguresPerFlight = 4;
    private const int FlightFrames = 42;
    private const int Stagger = 5;

    /// <summary>Height of the CPU level's pill.</summary>
    private const int LevelHeight = 30;

    private static readonly Color LevelInk = new(0x7A, 0x72, 0x60);

    private readonly SceneContext context;
    private readonly TitleTexts titleTexts;
    /// <summary>
    /// Flights under way or still waiting for their start; update removes each one after its last
    /// frame.
    /// </summary>
    private readonly List<Flight> flights = [];
    /// <summary>
    /// The caller's own list, not a copy, so updateInfo writes into the list that was handed over.
    /// </summary>
    private List<UserData> users = [];
    /// <summary>
    /// Index of the player whose turn is shown, or -1 for none.
    /// </summary>
    private int current = -1;
    /// <summary>
    /// How far each card is shifted out, from 0 to 1. Drawing indexes this array and cards by
    /// player, so the list may hold at most four users.
    /// </summary>
    private readonly float[] lift = new float[4];
    private bool enabled;
    private int clicked = -1;

    public UserInfoList(SceneContext context)
    {
        this.context = context;
        titleTexts = new TitleTexts(ResourceStore.Current, TextDataList.getInstance().Language);
        // Each card looks up enabled and users when it is asked, so the four are built once and
        // follow later lists; a card beyond the last player cannot take the focus.
        cards = [.. Enumerable.Range(0, lift.Length).Select(i => new PlayerCardFocus(() => enabled && i < users.Count, () => clicked = i))];
    }

    /// <summary>The cards in the keyboard's ring, top to bottom.</summary>
    public IReadOnlyList<PlayerCardFocus> cards { get; }

    /// <summary>
    /// The resting place of a card: index 1 starts at y 29 + 182 = 211, and index 3 ends at 745,
    /// above the turn plate at 756.
    /// </summary>
    public static Rectangle CardBounds(int index) => new(Left, Top + index * (Height + Gap), Width, Height);

    public void init(List<UserData> users)
    {
        this.users = users;
        // No player is marked until changeTurn is called; a card that was shifted out slides back
        // over the next updates.
        current = -1;
    }

    /// <summary>
    /// Swaps the list but keeps the current player marked, unlike init.
    /// </summary>
    public void updateAllInfo(List<UserData> users, WarData? warData) => this.users = users;

    public void updateInfo(int index, UserData user)
    {
        if (index >= 0 && index < users.Count)
        {
            users[index] = user;
        }
    }

    /// <summary>The player whose card is at <paramref name="at"/>, or null.</summary>
    public UserData? userAt(Vector2 at) => enabled ? users.Where((_, i) => CardBounds(i).Contains(at)).FirstOrDefault() : null;

    public int getClickedIndex()
    {
        // Reading clears the click, so one tap or key press is reported once and later calls
        // return -1.
        var index = clicked;
        clicked = -1;
        return index;
    }

    public void changeTurn(int index, bool beginsTurn)
    {
        if (beginsTurn)
        {
            // Beginning a turn replaces the mark at once. An ending turn clears it only if it is
            // still that player's: if 2 begins before 1 ends, the late end of 1 leaves 2 marked.
            current = index;
        }
        else if (current == index)
        {
            current = -1;
        }
    }

    /// <summary>
    /// Only animation and sound; the cash on the cards changes when new user data is set.
    /// </summary>
    public void moveMoney(int fromIndex, int toIndex) => Fly(fromIndex, toIndex, "ui_coin", CoinsPerFlight, new Point(30, 30), SE_TYPE.MONEY);

    public void movePeople(int fromIndex, int toIndex) => Fly(fromIndex, toIndex, "ui_person", FiguresPerFlight, new Point(26, 32), SE_TYPE.PEOPLE);

    public void setEnable(bool enabled) => this.enabled = enabled;

    public void update(PointerTracker pointer)
    {
        for (var i = 0; i < lift.Length; i++)
        {
            var target = i == current ? 1f : 0f;
            // Moves a tenth of the way each frame, so a full shift takes about ten frames. Sign
            // gives 0 at the target, and the clamp catches rounding past either end.
            lift[i] = MathHelper.Clamp(lift[i] + Math.Sign(target - lift[i]) / (float)LiftFrames, 0, 1);
        }
        foreach (var flight in flights)
        {
            flight.frame++;
        }
        // Frame 42 is the last one kept; there the picture has arrived and faded out. Flights go
        // on even while the cards are disabled.
        flights.RemoveAll(f => f.frame > FlightFrames);
        if (enabled && pointer.isTap)
        {
            for (var i = 0; i < users.Count; i++)
            {
                if (CardBounds(i).Contains(pointer.touchPosition))
                {
                    // The cards are 12 px apart, so a tap matches one card at most.
                    clicked = i;
                }
            }
        }
    }

    public void draw(Painter painter)
    {
        if (!enabled)
        {
            return;
        }
        for (var i = 0; i < users.Count; i++)
        {
            DrawCard(painter, i, users[i]);
        }
    }

    /// <summary>Drawn last, over the board and the cards.</summary>
    public void drawFlights(Painter painter)
    {
        foreach (var flight in flights)
        {
            var t = flight.frame / (float)FlightFrames;
            // A negative frame means the flight is still waiting for its staggered start.
            if (t < 0)
            {
                continue;
            }
            // Smoothstep: slow at both ends, so a quarter of the time covers about 0.16 of the way
            // and half the time covers half.
            var eased = t * t * (3 - 2 * t);
            var a = flight.from;
            var b = flight.to;
            // The control point lies to the right of the midpoint, further for distant cards.
            // Between neighbours, 182 px apart, that is 260 + 36.4 px, and the curve itself bulges
            // by half of it, about 148 px.
            var control = (a + b) / 2 + new Vector2(260 + 40 * Math.Abs(b.Y - a.Y) / 200, 0);
            var at = (1 - eased) * (1 - eased) * a + 2 * (1 - eased) * eased * control + eased * eased * b;
            var picture = context.pictures.get(flight.picture);
            var size = flight.size;
            // Opaque until 85 percent of the flight, then down to zero at arrival; t of 0.925
            // gives a half.
            var fade = t > 0.85f ? (1 - t) / 0.15f : 1;
            var area = new Rectangle((int)at.X - size.X / 2, (int)at.Y - size.Y / 2, size.X, size.Y);
            if (picture != null)
            {
                painter.Picture(picture, area, Painter.Fade(Color.White, fade));
            }
            else
            {
                painter.Disc(at, size.X / 2f, Painter.Fade(NationLook.Gold, fade));
            }
        }
    }

    private void Fly(int fromIndex, int toIndex, string picture, int count, Point size, SE_TYPE sound)
    {
        // A negative index has no card to fly from or to, and a flight to the same card would go
        // nowhere, so neither makes a sound.
        if (fromIndex < 0 || toIndex < 0 || fromIndex == toIndex)
        {
            return;
        }
        context.se.play(sound);
        for (var i = 0; i < count; i++)
        {
            // Starting below zero delays each piece by 5 frames more than the one before: five
            // coins start at 0, -5, -10, -15 and -20.
            flights.Add(new Flight(Anchor(fromIndex, i), Anchor(toIndex, i), picture, size) { frame = -i * Stagger });
        }
    }

    private static Vector2 Anchor(int index, int spread)
    {
        var card = CardBounds(index);
        // Spreads the pieces over three heights, 14 px above the card's centre, on it and 14 px
        // below, then repeats from the top.
        return new Vector2(card.Right - 60, card.Center.Y + (spread % 3 - 1) * 14);
    }

    private void DrawCard(Painter painter, int index, UserData user)
    {
        var up = (int)MathF.Round(lift[index] * Lift);
        var card = CardBounds(index);
        // The shift goes to the right, up to 14 px, while the shadow drops lower to make the card
        // look raised.
        card.Offset(up, 0);
        var colour = NationLook.Colour(user.set.charType);
        var shadow = card;
        shadow.Offset(0, 6 + up / 2);
        painter.Shadow(shadow, 22, 6 + up / 2, new Color(20, 30, 40, 110));
        if (index == current)
        {
            // Painted before the card, which covers all but a 5 px rim; the radius 27 is the
            // card's 22 plus that rim.
            var glow = card;
            glow.Inflate(Glow, Glow);
            painter.Rounded(glow, 27, NationLook.Gold);
        }
        if (cards[index].focused)
        {
            var ring = card;
            // Six pixels outside the glow, so the focus ring stays visible on the current player's
            // card too.
            ring.Inflate(Glow + 6, Glow + 6);
            painter.RoundedLine(ring, 22 + Glow + 6, 4, NationLook.Ink);
        }
        painter.RoundedOutlined(card, 22, NationLook.Cream, Color.Lerp(colour, NationLook.Ink, 0.25f), 3);
        painter.Mark("player", user.name, CardBounds(index), true, cards[index].focused);
        painter.Rounded(new Rectangle(card.X + 3, card.Y + 3, 12, card.Height - 6), 6, colour);

        var icon = context.pictures.get(NationLook.Icon(user.set.charType));
        var iconArea = new Rectangle(card.X + 24, card.Y + 10, 60, 60);
        if (icon != null)
        {
            painter.Picture(icon, iconArea, Color.White);
        }
        else
        {
            painter.Disc(iconArea.Center.ToVector2(), 30, colour);
        }
        var nameFont = context.fonts.Heading(30);
        // Must come before the name, whose width depends on where the badges begin.
        var badges = DrawBadges(painter, card, user);
        // Keeps 8 px clear of the badges and caps the name at 220 px. With two badges and no pill
        // they begin at 331 on an unshifted card, leaving 331 - 8 - 125 = 198 px.
        var nameWidth = Math.Min(220, badges - 8 - (card.X + 96));
        painter.Text(nameFont, TextFit.Ellipsis(nameFont, user.name, nameWidth), new Vector2(card.X + 96, card.Y + 22), NationLook.Ink, Fonts.NeedsEmbolden(user.name));

        var big = context.fonts.Body(27);
        var small = context.fonts.Body(24);
        Figure(painter, "icon_cash", Money(user.cash), new Point(card.X + 24, card.Y + 78), big, user.cash < 0 ? NationLook.Red : NationLook.Ink);
        Figure(painter, "icon_income", "+" + Money(user.totalIncome), new Point(card.X + 210, card.Y + 78), big, NationLook.Ink);
        var row = card.Y + 124;
        Figure(painter, "icon_worker", Number(user.totalWorkers), new Point(card.X + 24, row), small, NationLook.Ink);
        Figure(painter, "icon_people", Number(user.nonWorkers), new Point(card.X + 116, row), small, NationLook.Ink);
        Figure(painter, "icon_hand", Number(HandCount(user)), new Point(card.X + 208, row), small, NationLook.Ink);
        Figure(painter, "icon_bond", Number(user.gbs.Count), new Point(card.X + 300, row), small, user.gbs.Count > 0 ? NationLook.Red : NationLook.Ink);
    }

    /// <summary>The CPU level's pill, then the virus and quarantine badges, from the card's right edge; returns where they begin.</summary>
    private int DrawBadges(Painter painter, Rectangle card, UserData user)
    {
        // The left edge of the next badge; badges are laid from right to left in steps of 46 px.
        var x = card.Right - 52;
        if (user.isCpu())
        {
            var font = context.fonts.Heading(20);
            var level = titleTexts.level(context.device.cd.getCpuLevel(context.device.ps.getSeatIndex(user.set.charType)));
            var width = LevelBadge.Width(font, level, LevelHeight);
            LevelBadge.Draw(painter, font, level, new Vector2(card.Right - 14 - width / 2f, card.Y + 33), LevelHeight, LevelInk);
            x = card.Right - 14 - width - 46;
        }
        foreach (var (shown, name) in new[] { (user.hasVirus, "badge_virus"), (user.hasQuarantine, "badge_shield") })
        {
            if (!shown)
            {
                continue;
            }
            var badge = context.pictures.get(name);
            if (badge != null)
            {
                painter.Picture(badge, new Rectangle(x, card.Y + 12, 42, 42), Color.White);
            }
            // Steps on even when the picture is missing, so the badge's place is kept free.
            x -= 46;
        }
        // Takes back the step past the last item. With a pill and no badges this is exactly the
        // pill's left edge.
        return x + 46;
    }

    private void Figure(Painter painter, string icon, string text, Point at, FontStashSharp.SpriteFontBase font, Color ink)
    {
        var picture = context.pictures.get(icon);
        if (picture != null)
        {
            painter.Picture(picture, new Rectangle(at.X, at.Y, 34, 34), Color.White);
        }
        // The text keeps its 38 px indent without an icon, so the columns stay aligned, and is
        // centred on the icon's 34 px height.
        painter.Text(font, text, new Vector2(at.X + 38, at.Y + 17 - font.LineHeight / 2f), ink);
    }

    private static int HandCount(UserData user) =>
        user.hand.sFacs.Count + user.hand.lFacs.Count + user.hand.npFacs.Count + user.hand.policies.Count;

    private static string Money(int amount) => MoneyText.Of(amount, TextDataList.getInstance().Language);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private sealed class Flight(Vector2 from, Vector2 to, string picture, Point size)
    {
        public readonly Vector2 from = from;
        public readonly Vector2 to = to;
        public readonly string picture = picture;
        public readonly Point size = size;
        /// <summary>
        /// Updates since the start, negative while waiting; the only part of a flight that changes.
        /// </summary>
        public int frame;
    }
}
