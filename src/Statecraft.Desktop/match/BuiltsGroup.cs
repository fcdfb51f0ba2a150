/*
 * Draws the facilities of four board positions, animates their coming and going, and finds which
 * one a point hits. updateUser compares the slots a player's data gives with those of the last
 * call and notes new ones as born, missing ones as leaving. update advances the frame counter that
 * times both animations and records a tap per position, which getClickedBuilt hands out once.
 * Drawing and hit tests take their rectangles from Slots, so what is seen and what is hit agree.
 * Remembered rectangles are relative to a player's area, and AreaOnScreen places that area as the
 * board moves.
 */
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Statecraft.Audio;
using Statecraft.Core.Presentation;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Match;

/// <summary>
/// The board: each player's area on its character's facility bases, large facilities on the upper base,
/// small ones on the lower, laboratories beside them, every facility in its display slot. A facility in
/// operation is in full colour with its workers, an idle one greyed with a free seat, an upgraded one
/// trimmed in gold; a new facility pops into its slot with the sound of building, and one that leaves the
/// board (back to the hand) shrinks away.
/// </summary>
public sealed class BuiltsGroup : IBuiltsGroupView
{
    public const int AreaWidth = 1380;
    public const int AreaHeight = 470;

    /// <summary>Board-local centres (y up) of the four positions; the view's jumps put each in the middle of the board's part of the screen.</summary>
    private static readonly Vector2[] Centres = [new(0, 324), new(0, 3024), new(4800, 3024), new(4800, 324)];
    /// <summary>
    /// Added to a centre, so y is up here as well: the middle of an area in view lies 213 right of
    /// the screen's centre and 83 above it.
    /// </summary>
    private static readonly Vector2 ScreenShift = new(213, 83);

    /// <summary>
    /// Both bases are area-local with y down and stack under the name plate, which is 56 high: 64
    /// to 287 and 300 to 463 of the 470 available.
    /// </summary>
    private static readonly Rectangle LargeBase = new(0, 64, 1040, 223);
    private static readonly Rectangle SmallBase = new(0, 300, 1040, 163);

    /// <summary>
    /// A base is divided into at least this many slots, so pictures keep their size and place until
    /// a higher dispIndex needs more.
    /// </summary>
    private const int MinLargeSlots = 6;
    private const int MinSmallSlots = 8;
    private const int PopFrames = 14;
    private const int ShrinkFrames = 20;
    /// <summary>
    /// Limit for worker figures and free seats together; workers beyond it are written as a number.
    /// </summary>
    private const int MaxFigures = 5;

    private readonly SceneContext context;
    private readonly GreyPictures grey;
    private readonly UserData?[] shown = new UserData?[4];
    /// <summary>
    /// Frame in which a facility appeared, by bIndex. The position is not part of the key, so a
    /// bIndex has to name one facility across the four boards, or another one would pop as well.
    /// </summary>
    private readonly Dictionary<int, int> born = [];
    /// <summary>
    /// What Slots gave at the last updateUser of each position, keyed by bIndex; the next call is
    /// compared with it.
    /// </summary>
    private readonly Dictionary<int, (BuiltData Built, Rectangle Rect)>[] placed = [[], [], [], []];
    private readonly List<Leaving> leaving = [];
    private int lost;
    private readonly BuiltData?[] tapped = new BuiltData?[4];
    /// <summary>
    /// Stays true until each of the four positions has had a player, so that facilities present at
    /// the start neither pop nor sound.
    /// </summary>
    private bool firstFill = true;
    private int frame;

    public BuiltsGroup(SceneContext context, GreyPictures grey)
    {
        this.context = context;
        this.grey = grey;
    }

    public void updateUser(UserData user, int posIndex)
    {
        if (posIndex < 0 || posIndex >= shown.Length)
        {
            return;
        }
        shown[posIndex] = user;
        var before = placed[posIndex];
        // Measured in an area at the origin, so the stored rectangles stay valid wherever the
        // board moves. ToDictionary throws if a bIndex occurs twice for one player.
        var now = Slots(user, new Rectangle(0, 0, AreaWidth, AreaHeight)).ToDictionary(s => s.Built.bIndex);
        foreach (var bIndex in now.Keys)
        {
            if (!before.ContainsKey(bIndex) && !firstFill)
            {
                born[bIndex] = frame;
                context.se.play(SE_TYPE.BUILD);
            }
        }
        foreach (var (bIndex, gone) in before)
        {
            if (!now.ContainsKey(bIndex))
            {
                // The old data and rectangle go into the entry because the player's lists no
                // longer hold the facility, and draw could not place it from them.
                leaving.Add(new Leaving(gone.Built, posIndex, gone.Rect, frame));
                lost++;
            }
        }
        placed[posIndex] = now;
        // Tested after the loops, so the call that fills the last of the four positions is still
        // silent.
        if (Array.TrueForAll(shown, u => u != null))
        {
            firstFill = false;
        }
    }

    public BuiltData? getClickedBuilt(UserData user, int posIndex)
    {
        // When the position shows another player than the one asked about, the answer is null and
        // the tap stays stored; otherwise reading it clears it.
        if (posIndex < 0 || posIndex >= tapped.Length || shown[posIndex]?.id != user.id)
        {
            return null;
        }
        var built = tapped[posIndex];
        tapped[posIndex] = null;
        return built;
    }

    /// <summary>The screen rectangle of board position <paramref name="posIndex"/> with the board at <paramref name="board"/>.</summary>
    public static Rectangle AreaOnScreen(int posIndex, (float X, float Y) board)
    {
        var centre = Centres[posIndex] + ScreenShift;
        var x = ScreenScaler.VirtualWidth / 2f + board.X + centre.X;
        // The board counts y upward and the screen downward, hence the minus. With the board at
        // (0, -324), position 0 has its middle at half the screen's height less 83; (-4800, -3024)
        // brings position 2 to the same place.
        var y = ScreenScaler.VirtualHeight / 2f - (board.Y + centre.Y);
        return new Rectangle((int)MathF.Round(x - AreaWidth / 2f), (int)MathF.Round(y - AreaHeight / 2f), AreaWidth, AreaHeight);
    }

    /// <summary>The facilities that left the board since the last call.</summary>
    public int TakeLost()
    {
        var count = lost;
        lost = 0;
        return count;
    }

    /// <summary>The facility drawn at <paramref name="at"/> with the board at <paramref name="layout"/>, or null.</summary>
    public BuiltData? builtAt(Vector2 at, BgLayout layout)
    {
        for (var pos = 0; pos < shown.Length; pos++)
        {
            // With no hit FirstOrDefault gives a default tuple, whose Built is null, and the
            // pattern turns it down so that the search goes on to the next position.
            if (shown[pos] is { } user && Slots(user, AreaOnScreen(pos, layout.Board)).FirstOrDefault(s => s.Rect.Contains(at)) is { Built: { } built })
            {
                return built;
            }
        }
        return null;
    }

    public void update(PointerTracker pointer, BgLayout layout)
    {
        frame++;
        // Entries go once they are 20 frames old, which keeps t in draw below 1 and the scale
        // above zero.
        leaving.RemoveAll(l => frame - l.At >= ShrinkFrames);
        if (!pointer.isTap)
        {
            return;
        }
        for (var pos = 0; pos < shown.Length; pos++)
        {
            if (shown[pos] is not { } user)
            {
                continue;
            }
            // The areas are worked out from the layout of this frame, so pass the same layout to
            // draw, or taps miss the pictures.
            var area = AreaOnScreen(pos, layout.Board);
            foreach (var (built, rect) in Slots(user, area))
            {
                if (rect.Contains(pointer.touchPosition))
                {
                    tapped[pos] = built;
                }
            }
        }
    }

    public void draw(Painter painter, BgLayout layout)
    {
        var screen = new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight);
        for (var pos = 0; pos < shown.Length; pos++)
        {
            if (shown[pos] is not { } user)
            {
                continue;
            }
            var area = AreaOnScreen(pos, layout.Board);
            if (!area.Intersects(screen))
            {
                continue;
            }
            DrawArea(painter, user, area);
        }
        // Comes after the areas, so a shrinking facility lies over them. Its scale falls with the
        // square: 10 frames in, t is 0.5, and the picture has a quarter of its width and height
        // and half its opacity.
        foreach (var gone in leaving)
        {
            var area = AreaOnScreen(gone.Pos, layout.Board);
            var t = (frame - gone.At) / (float)ShrinkFrames;
            var scale = (1 - t) * (1 - t);
            var rect = Offset(gone.Rect, area);
            var draw = new Rectangle((int)(rect.Center.X - rect.Width * scale / 2), (int)(rect.Center.Y - rect.Height * scale / 2), (int)(rect.Width * scale), (int)(rect.Height * scale));
            var name = gone.Built.data.getFileName();
            var picture = gone.Built.isOperation() ? context.pictures.get(name) : grey.get(name);
            if (picture != null)
            {
                painter.Picture(picture, draw, Painter.Fade(Color.White, 1 - t));
            }
        }
    }

    private void DrawArea(Painter painter, UserData user, Rectangle area)
    {
        var type = user.set.charType;
        var colour = NationLook.Colour(type);
        var plate = new Rectangle(area.X, area.Y, 560, 56);
        painter.Shadow(plate, 28, 4, new Color(20, 30, 40, 70));
        painter.RoundedOutlined(plate, 28, NationLook.Cream, colour, 4);
        var icon = context.pictures.get(NationLook.Icon(type));
        if (icon != null)
        {
            painter.Picture(icon, new Rectangle(plate.X + 6, plate.Y + 4, 48, 48), Color.White);
        }
        var font = context.fonts.Heading(32);
        painter.Text(font, TextFit.Ellipsis(font, user.name, 480), new Vector2(plate.X + 66, plate.Y + 28 - font.LineHeight / 2f), NationLook.Ink, Fonts.NeedsEmbolden(user.name));

        DrawBase(painter, NationLook.LargeBase(type), Offset(LargeBase, area), colour);
        DrawBase(painter, NationLook.SmallBase(type), Offset(SmallBase, area), colour);
        var lab = Offset(LabGrid.Panel, area);
        painter.Shadow(lab, 26, 6, new Color(20, 30, 40, 60));
        painter.RoundedOutlined(lab, 26, new Color(0xEE, 0xE6, 0xF8, 200), new Color(0x7B, 0x4F, 0xC4), LabGrid.Outline);
        if (user.npBuilt.Count == 0)
        {
            var caption = TextDataList.getInstance().getNpFacNameStr(CT_NP_FAC.LABORATORY);
            var captionFont = context.fonts.Heading(28);
            var size = captionFont.MeasureString(caption);
            painter.Text(captionFont, caption, new Vector2(lab.Center.X - size.X / 2, lab.Center.Y - size.Y / 2), new Color(0x7B, 0x4F, 0xC4, 150), Fonts.NeedsEmbolden(caption));
        }
        foreach (var (built, rect) in Slots(user, area))
        {
            DrawFacility(painter, built, rect);
        }
        // Laboratories beyond the grid's capacity appear as a number alone; zero or less writes
        // nothing.
        var hidden = user.npBuilt.Count - LabGrid.Capacity;
        if (hidden > 0)
        {
            var small = context.fonts.Body(24);
            painter.Text(small, "+" + hidden.ToString(CultureInfo.InvariantCulture), new Vector2(lab.Right - 56, lab.Bottom - 36), NationLook.Ink);
        }
    }

    private void DrawBase(Painter painter, string name, Rectangle rect, Color colour)
    {
        var picture = context.pictures.get(name);
        if (picture != null)
        {
            painter.Picture(picture, rect, Color.White);
        }
        else
        {
            painter.RoundedOutlined(rect, 30, Color.Lerp(colour, Color.White, 0.5f), NationLook.Ink, 3);
        }
    }

    /// <summary>Every facility shown with the rectangle of its picture: large and small by display slot, laboratories in a grid.</summary>
    private static IEnumerable<(BuiltData Built, Rectangle Rect)> Slots(UserData user, Rectangle area)
    {
        foreach (var slot in BaseSlots(user.lBuilt, Offset(LargeBase, area), MinLargeSlots, 0.80f))
        {
            yield return slot;
        }
        foreach (var slot in BaseSlots(user.sBuilt, Offset(SmallBase, area), MinSmallSlots, 0.78f))
        {
            yield return slot;
        }
        for (var i = 0; i < LabGrid.Shown(user.npBuilt.Count); i++)
        {
            yield return (user.npBuilt[i], Offset(LabGrid.Picture(i), area));
        }
    }

    private static IEnumerable<(BuiltData, Rectangle)> BaseSlots(List<BuiltData> list, Rectangle rect, int minSlots, float face)
    {
        // Indexes count from 0, hence the + 1. The large base has 972 / 6 = 162 per slot and a
        // picture size of min(152, 136) = 136; a dispIndex of 7 makes 8 slots of 121.5 and a size
        // of 111.
        var slots = Math.Max(minSlots, list.Count == 0 ? 0 : list.Max(b => b.dispIndex) + 1);
        var inner = new Rectangle(rect.X + 34, rect.Y + 12, rect.Width - 68, (int)(rect.Height * face) - 12);
        var slotWidth = inner.Width / (float)slots;
        // The 30 taken off the height leaves room for the row of workers, which starts 2 below the
        // picture and is 24 high.
        var size = (int)Math.Min(slotWidth - 10, inner.Height - 30);
        foreach (var built in list)
        {
            // A negative dispIndex is drawn in the first slot.
            var slot = Math.Max(0, built.dispIndex);
            var cx = inner.X + slotWidth * (slot + 0.5f);
            yield return (built, new Rectangle((int)(cx - size / 2f), inner.Y + 2, size, size));
        }
    }

    private void DrawFacility(Painter painter, BuiltData built, Rectangle rect)
    {
        var operating = built.isOperation();
        var name = built.data.getFileName();
        var picture = operating ? context.pictures.get(name) : grey.get(name);
        var draw = rect;
        if (born.TryGetValue(built.bIndex, out var at) && frame - at < PopFrames)
        {
            var t = (frame - at) / (float)PopFrames;
            // Grows from 0.4 to 1; the sine speeds up the start without passing full size. After 7
            // frames t is 0.5, which gives 0.4 + 0.3 + 0.15 = 0.85.
            var scale = 0.4f + 0.6f * t + 0.15f * MathF.Sin(t * MathF.PI);
            draw = new Rectangle((int)(rect.Center.X - rect.Width * scale / 2), (int)(rect.Center.Y - rect.Height * scale / 2), (int)(rect.Width * scale), (int)(rect.Height * scale));
        }
        if (built.data.isEvolution())
        {
            var trim = draw;
            trim.Inflate(4, 4);
            painter.Ring(trim.Center.ToVector2(), trim.Width / 2f, 5, NationLook.Gold);
        }
        if (picture != null)
        {
            painter.Picture(picture, draw, Color.White);
        }
        else
        {
            painter.Disc(draw.Center.ToVector2(), draw.Width / 2f, operating ? new Color(0x2A, 0x9D, 0x8F) : Color.Gray);
        }
        // Takes rect rather than draw, so the workers stand at their final place while the picture
        // above them is still growing.
        DrawWorkers(painter, built, new Point(rect.Center.X, rect.Bottom + 2), operating);
    }

    private void DrawWorkers(Painter painter, BuiltData built, Point top, bool operating)
    {
        var figure = context.pictures.get("worker_figure");
        var empty = context.pictures.get("worker_empty");
        const int w = 18;
        const int h = 24;
        var shownFigures = Math.Min(built.workers, MaxFigures);
        // An idle facility shows the staff it lacks as empty seats, at least one even when the
        // minimum is met, as far as the five places allow: 1 worker with a minimum of 3 gives one
        // figure and two seats, while 5 workers leave no room for a seat.
        var free = operating ? 0 : Math.Min(Math.Max(1, built.data.getPeopleMin() - built.workers), MaxFigures - shownFigures);
        var extra = built.workers - shownFigures;
        var count = shownFigures + free;
        // Figures are 18 wide but step by 16, so neighbours overlap by 2, and 30 more is kept for
        // the number: 7 workers in operation make 5 * 16 + 30 = 110, centred on top.X.
        var width = count * (w - 2) + (extra > 0 ? 30 : 0);
        var x = top.X - width / 2;
        for (var i = 0; i < count; i++)
        {
            var picture = i < shownFigures ? figure : empty;
            var rect = new Rectangle(x + i * (w - 2), top.Y, w, h);
            if (picture != null)
            {
                painter.Picture(picture, rect, Color.White);
            }
        }
        if (extra > 0)
        {
            var font = context.fonts.Body(20);
            painter.Text(font, "+" + extra.ToString(CultureInfo.InvariantCulture), new Vector2(x + count * (w - 2) + 2, top.Y), NationLook.Ink);
        }
    }

    private static Rectangle Offset(Rectangle local, Rectangle area) => new(area.X + local.X, area.Y + local.Y, local.Width, local.Height);

    /// <summary>A facility gone from board position <see cref="Pos"/> at frame <see cref="At"/>, from its slot <see cref="Rect"/> (area-local).</summary>
    private sealed record Leaving(BuiltData Built, int Pos, Rectangle Rect, int At);
}
