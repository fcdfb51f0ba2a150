/*
 * Draws one card from top to bottom inside fixed bounds: picture, type strip, name, figures,
 * description. The owner sets the content and draw reads it on each call, so a change shows at the
 * next draw, while update has nothing to do. Each block is placed from the bottom of the one
 * above, so a taller block pushes down what follows and leaves fewer lines for the description.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>What a card face shows: the picture, the name, the type's colour and name, figures as label and value, the description.</summary>
public sealed record CardFaceContent(string? picture, string name, Color typeColour, string typeName, IReadOnlyList<(string Label, string Value)> figures, string description);

/// <summary>
/// One card shown alone (detail dialogs): the picture large at the top, the type's colour strip with its name,
/// the card's name, its figures in a small table and the description below. The same face wherever a single card is shown.
/// <code>
/// var face = add(new CardFace(context, area) { content = new CardFaceContent(...) });
/// </code>
/// </summary>
public sealed class CardFace : IWidget
{
    private const int Strip = 44;
    private const float NameSize = 40;
    private const float BodySize = 24;
    private const int DescriptionLines = 5;

    private static readonly Color Ink = ButtonStyle.InkDark;
    private static readonly Color Soft = new(0x6B, 0x70, 0x78);

    private readonly SceneContext context;
    /// <summary>
    /// Wrapped description kept between draws, with the content and line room it was made for. It
    /// starts with null Lines, but the first draw with content fills it, since a null Content never
    /// equals a card.
    /// </summary>
    private (CardFaceContent? Content, int Room, List<string> Lines) wrapped;

    public CardFace(SceneContext context, Rectangle bounds)
    {
        this.context = context;
        this.bounds = bounds;
    }

    public Rectangle bounds { get; }

    public CardFaceContent? content { get; set; }

    public void update(WidgetInput input)
    {
    }

    public void draw(Painter painter)
    {
        if (content is not { } card)
        {
            return;
        }
        painter.RoundedOutlined(bounds, 20, Color.White, Color.Lerp(card.typeColour, Color.White, 0.4f), 3);
        // The picture is square, limited by the inner width and two fifths of the height: bounds
        // of 564 by 540 give min(500, 216) = 216.
        var side = Math.Min(bounds.Width - 2 * DialogFrame.Margin, bounds.Height * 2 / 5);
        var art = new Rectangle(bounds.Center.X - side / 2, bounds.Y + DialogFrame.Gap, side, side);
        painter.Soft(art.Center.ToVector2(), new Vector2(side * 0.55f), Painter.Fade(card.typeColour, 0.25f));
        // Without a picture only the glow remains; the square keeps its space, so nothing below
        // moves.
        if (card.picture != null && context.pictures.get(card.picture) is { } picture)
        {
            painter.Picture(picture, art, Color.White);
        }
        var strip = new Rectangle(bounds.X, art.Bottom + DialogFrame.Gap, bounds.Width, Strip);
        painter.Rect(strip, card.typeColour);
        var small = context.fonts.Heading(26);
        painter.TextCentred(small, card.typeName, strip.Center.ToVector2(), DialogFrame.InkOn(card.typeColour), Fonts.NeedsEmbolden(card.typeName));

        var inner = bounds.Width - 2 * DialogFrame.Margin;
        // The name shrinks from 40 to fit a slot 56 high, but Fit stops at 14, so an extremely
        // long name can still overrun the width.
        var nameSize = CaptionFit.Fit(context.fonts.Heading, card.name, new Vector2(inner, 56), NameSize);
        var y = strip.Bottom + DialogFrame.Gap;
        painter.TextCentred(context.fonts.Heading(nameSize), card.name, new Vector2(bounds.Center.X, y + 28), Ink, Fonts.NeedsEmbolden(card.name));
        y += 56 + DialogFrame.Gap / 2;

        var body = context.fonts.Body(BodySize);
        var figure = context.fonts.Heading(28);
        var left = bounds.X + DialogFrame.Margin;
        var right = bounds.Right - DialogFrame.Margin;
        foreach (var (label, value) in card.figures)
        {
            // Half the difference in line heights centres the smaller label on its value's line.
            painter.Text(body, label, new Vector2(left, y + (figure.LineHeight - body.LineHeight) / 2), Soft);
            TabularText.drawRight(painter, figure, value, right, y, Ink);
            y += (int)figure.LineHeight + 4;
            painter.Rect(new Rectangle(left, y - 2, right - left, 1), new Color(0xE4, 0xE1, 0xDA));
        }
        y += DialogFrame.Gap / 2;
        // At least one line is kept even when the figures use up the height, so that line may then
        // pass the bottom edge.
        var room = Math.Max(1, (int)((bounds.Bottom - DialogFrame.Gap / 2 - y) / body.LineHeight));
        // Records compare by value, but the figures list by reference, so equal content built with
        // a new list is wrapped again.
        if (wrapped.Content != card || wrapped.Room != room)
        {
            wrapped = (card, room, TextFit.Wrap(body, card.description, inner, Math.Min(room, DescriptionLines)));
        }
        foreach (var line in wrapped.Lines)
        {
            painter.Text(body, line, new Vector2(left, y), Ink);
            y += (int)body.LineHeight;
        }
    }
}
