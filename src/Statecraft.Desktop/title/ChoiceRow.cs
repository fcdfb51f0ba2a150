using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>A row of two to five choices, the chosen one filled in the row's colour; a tap or Left and Right choose.</summary>
public sealed class ChoiceRow(SceneContext context, Color colour)
{
    private const int Gap = 16;

    private string[] items = [];
    private float fitted;

    public int index { get; set; }

    /// <summary>Where the choices go; each takes an equal share of <see cref="slots"/> places.</summary>
    public Rectangle bounds { get; set; }

    /// <summary>How many choices the row's width is shared among (at least the number of items).</summary>
    public int slots { get; set; }

    public bool focused { get; set; }

    public bool hovered { get; private set; }

    public void setItems(IEnumerable<string> texts)
    {
        items = [.. texts];
        fitted = 0;
    }

    /// <summary>Moves the choice by <paramref name="step"/>, stopping at the ends; true when it moved.</summary>
    public bool step(int step)
    {
        var next = Math.Clamp(index + step, 0, items.Length - 1);
        var moved = next != index;
        index = next;
        return moved;
    }

    /// <summary>A tap on a choice takes it; true when the choice changed.</summary>
    public bool update(PointerTracker pointer)
    {
        hovered = bounds.Contains(pointer.position);
        for (var i = 0; i < items.Length; i++)
        {
            var box = Box(i);
            if (pointer.isTap && box.Contains(pointer.touchPosition) && box.Contains(pointer.pressPosition) && i != index)
            {
                index = i;
                return true;
            }
        }
        return false;
    }

    public void draw(Painter painter)
    {
        if (fitted == 0 && items.Length > 0)
        {
            var room = new Vector2(Box(0).Width - 20, Box(0).Height - 12);
            fitted = items.Min(t => CaptionFit.Fit(context.fonts.Heading, t, room, 30));
        }
        var font = context.fonts.Heading(fitted);
        for (var i = 0; i < items.Length; i++)
        {
            var box = Box(i);
            var chosen = i == index;
            painter.RoundedOutlined(box, 18, chosen ? colour : ButtonStyle.Cream, chosen ? Color.Lerp(colour, Color.Black, 0.25f) : new Color(0xC9, 0xC0, 0xAC), 3);
            painter.TextCentred(font, items[i], box.Center.ToVector2(), chosen ? Color.White : NationLook.Ink, Fonts.NeedsEmbolden(items[i]));
        }
        if (focused)
        {
            FocusRing.draw(painter, bounds, colour);
        }
    }

    private Rectangle Box(int i)
    {
        var n = Math.Max(slots, items.Length);
        var width = (bounds.Width - (n - 1) * Gap) / n;
        return new Rectangle(bounds.X + i * (width + Gap), bounds.Y, width, bounds.Height);
    }
}
