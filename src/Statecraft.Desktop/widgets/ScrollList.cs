using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>
/// A scrolling list of <see cref="CardRow"/>s in a fixed area: the wheel moves it a row a notch, a drag moves it
/// with the pointer, and, focused, Up and Down (Page Up, Page Down, Home, End) move the cursor and scroll it into
/// view (they stop at its ends; Left, Right and Tab leave it); Enter or a tap on a row reports it in <see cref="clicked"/>. A thin scrollbar shows where the view is.
/// <code>
/// var list = add(new ScrollList(context, area, colour));
/// list.setRows(rows);
/// // in updateBody: if (list.clicked >= 0) { ... }
/// </code>
/// </summary>
public sealed class ScrollList : IWidget, IFocusable
{
    public const int RowHeight = 104;
    public const int FigureWidth = 150;
    private const int RowGap = 10;
    private const int BarWidth = 6;
    private const int CheckRoom = 64;
    private const int Radius = 18;

    private static readonly Color RowFill = new(0xFF, 0xFD, 0xF7);
    private static readonly Color Greyed = new(0xEC, 0xEA, 0xE4);
    private static readonly Color NoteInk = new(0x6B, 0x70, 0x78);
    private static readonly Color Refused = new(0xB0, 0x3A, 0x2E);
    private static readonly Color Check = new(0x3F, 0xA3, 0x4D);

    private readonly SceneContext context;
    private readonly Color colour;
    private IReadOnlyList<CardRow> rows = [];
    private int hovered = -1;

    public ScrollList(SceneContext context, Rectangle bounds, Color colour)
    {
        this.context = context;
        this.bounds = bounds;
        this.colour = colour;
    }

    public Rectangle bounds { get; }

    /// <summary>How far the rows are scrolled, in pixels: 0 to <see cref="maxOffset"/>.</summary>
    public float offset { get; private set; }

    /// <summary>The keyboard's row (-1 before the first arrow).</summary>
    public int cursor { get; private set; } = -1;

    /// <summary>The row tapped or entered this frame, or -1.</summary>
    public int clicked { get; private set; } = -1;

    public bool focused { get; set; }

    public bool canFocus => rows.Count > 0;

    public int count => rows.Count;

    public float maxOffset => Math.Max(0, rows.Count * (RowHeight + RowGap) - RowGap - bounds.Height);

    /// <summary>New rows; the scroll and the cursor stay where they were as far as the new rows allow.</summary>
    public void setRows(IReadOnlyList<CardRow> next)
    {
        rows = next;
        cursor = Math.Min(cursor, rows.Count - 1);
        scrollBy(0);
    }

    public Rectangle row(int index) =>
        new(bounds.X, bounds.Y + index * (RowHeight + RowGap) - (int)MathF.Round(offset), bounds.Width - 3 * BarWidth, RowHeight);

    public void scrollBy(float pixels) => offset = Math.Clamp(offset + pixels, 0, maxOffset);

    public bool handleKey(Keys key)
    {
        var page = Math.Max(1, bounds.Height / (RowHeight + RowGap));
        var target = key switch
        {
            Keys.Down => cursor + 1,
            Keys.Up => cursor - 1,
            Keys.PageDown => cursor + page,
            Keys.PageUp => cursor - page,
            Keys.Home => 0,
            Keys.End => rows.Count - 1,
            _ => int.MinValue,
        };
        if (key == Keys.Enter && cursor >= 0)
        {
            clicked = cursor;
            return true;
        }
        if (target == int.MinValue || rows.Count == 0)
        {
            // Left and Right leave the list; Up and Down stay in it, so a held arrow stops at its end.
            return false;
        }
        cursor = Math.Clamp(target, 0, rows.Count - 1);
        reveal(cursor);
        return true;
    }

    /// <summary>Scrolls just enough for row <paramref name="index"/> to be wholly in view.</summary>
    public void reveal(int index)
    {
        var top = index * (RowHeight + RowGap);
        if (top < offset)
        {
            scrollBy(top - offset);
        }
        else if (top + RowHeight > offset + bounds.Height)
        {
            scrollBy(top + RowHeight - bounds.Height - offset);
        }
    }

    public void update(WidgetInput input)
    {
        clicked = -1;
        var pointer = input.pointer;
        if (input.hovers(bounds))
        {
            scrollBy(-input.takeWheel() * (RowHeight + RowGap));
        }
        if (!input.blocked && pointer.isFlick && bounds.Contains(pointer.pressPosition))
        {
            scrollBy(-pointer.diffY);
        }
        hovered = -1;
        for (var i = 0; i < rows.Count; i++)
        {
            var area = Rectangle.Intersect(row(i), bounds);
            if (input.hovers(area))
            {
                hovered = i;
            }
            if (input.takeTap(area))
            {
                clicked = i;
                cursor = i;
            }
        }
    }

    public void draw(Painter painter)
    {
        using (painter.Clipped(bounds))
        {
            for (var i = 0; i < rows.Count; i++)
            {
                var area = row(i);
                if (area.Bottom >= bounds.Y && area.Y <= bounds.Bottom)
                {
                    DrawRow(painter, rows[i], area, i == hovered, focused && i == cursor);
                }
            }
        }
        DrawBar(painter);
    }

    private void DrawRow(Painter painter, CardRow entry, Rectangle area, bool hover, bool current)
    {
        var unusable = entry.state == RowState.Unusable;
        painter.Mark("row", entry.name, area, !unusable, current);
        var fill = unusable ? Greyed : hover ? Color.Lerp(RowFill, colour, 0.08f) : RowFill;
        var edge = entry.state == RowState.Selected ? Check : current ? colour : new Color(0xDD, 0xD3, 0xBF);
        painter.RoundedOutlined(area, Radius, fill, edge, current || entry.state == RowState.Selected ? 4 : 2);

        var disc = new Vector2(area.X + 16 + 38, area.Center.Y);
        painter.Disc(disc, 40, unusable ? Color.Lerp(entry.disc, Greyed, 0.6f) : entry.disc);
        if (entry.picture != null && context.pictures.get(entry.picture) is { } picture)
        {
            painter.Picture(picture, new Rectangle((int)disc.X - 36, (int)disc.Y - 36, 72, 72), unusable ? Painter.Fade(Color.White, 0.5f) : Color.White);
        }

        var figuresLeft = area.Right - CheckRoom - entry.figures.Count * FigureWidth;
        var textLeft = area.X + 112;
        var name = context.fonts.Heading(30);
        var note = context.fonts.Body(22);
        var ink = unusable ? NoteInk : ButtonStyle.InkDark;
        var nameTop = entry.note.Length > 0 ? area.Y + 14 : area.Center.Y - name.LineHeight / 2;
        painter.Text(name, Match.TextFit.Ellipsis(name, entry.name, figuresLeft - textLeft - 16), new Vector2(textLeft, nameTop), ink, Fonts.NeedsEmbolden(entry.name));
        if (entry.note.Length > 0)
        {
            painter.Text(note, Match.TextFit.Ellipsis(note, entry.note, figuresLeft - textLeft - 16), new Vector2(textLeft, area.Bottom - 14 - note.LineHeight), unusable ? Refused : NoteInk);
        }

        var figure = context.fonts.Heading(32);
        for (var i = 0; i < entry.figures.Count; i++)
        {
            var right = figuresLeft + (i + 1) * FigureWidth - 12;
            TabularText.drawRight(painter, figure, entry.figures[i], right, area.Center.Y - figure.LineHeight / 2, ink);
        }
        if (entry.state == RowState.Selected)
        {
            var at = new Vector2(area.Right - CheckRoom / 2 - 8, area.Center.Y);
            painter.Disc(at, 22, Check);
            painter.Line(at + new Vector2(-11, 0), at + new Vector2(-3, 8), 5, Color.White);
            painter.Line(at + new Vector2(-4, 9), at + new Vector2(11, -8), 5, Color.White);
        }
    }

    /// <summary>Titles over the figure columns, right-aligned with them, in the line just above the list.</summary>
    public void drawHeaders(Painter painter, IReadOnlyList<string> titles)
    {
        var line = context.fonts.Body(22).LineHeight;
        var left = row(0).Right - CheckRoom - titles.Count * FigureWidth;
        for (var i = 0; i < titles.Count; i++)
        {
            // A long title gets smaller first, down to the smallest legible size, and is cut only below that.
            var font = context.fonts.Body(CaptionFit.Fit(context.fonts.Body, titles[i], new Vector2(FigureWidth - 16, line), 22));
            var text = Match.TextFit.Ellipsis(font, titles[i], FigureWidth - 16);
            var width = font.MeasureString(text).X;
            painter.Text(font, text, new Vector2(left + (i + 1) * FigureWidth - 12 - width, bounds.Y - line - 6 + (line - font.LineHeight)), NoteInk);
        }
    }

    private void DrawBar(Painter painter)
    {
        var content = maxOffset + bounds.Height;
        if (maxOffset <= 0)
        {
            return;
        }
        var track = new Rectangle(bounds.Right - BarWidth, bounds.Y, BarWidth, bounds.Height);
        painter.Rounded(track, BarWidth / 2, new Color(0, 0, 0, 30));
        var length = Math.Max(40, (int)(bounds.Height * bounds.Height / content));
        var top = track.Y + (int)((track.Height - length) * (offset / maxOffset));
        painter.Rounded(new Rectangle(track.X, top, BarWidth, length), BarWidth / 2, Color.Lerp(colour, ButtonStyle.InkDark, 0.2f));
    }
}
