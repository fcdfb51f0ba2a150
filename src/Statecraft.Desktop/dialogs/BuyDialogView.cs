/*
 * Shows four deck panels side by side and reports a purchase, a help request or a close as one
 * event. The setters store texts in the record for a card type and drawing reads them afresh, so
 * they may be called in any order and show at the next draw. updateBody notes a click in a pending
 * field, which getEvent hands out and clears.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Dialogs;

/// <summary>The purchase: one panel per deck with its picture, price, cards left and description, a buy button and a help button to the card list.</summary>
public sealed class BuyDialogView : DialogView, IBuyDialogView
{
    public static readonly Color Colour = new(0x2E, 0x6F, 0xD8);

    private const int BodyHeight = 700;
    /// <summary>
    /// The order is a contract: a deck's index here gives its panel position, its colour, its
    /// offset from BUY_S_FAC and HELP_S_FAC, and its place in Of, so a new order must be matched in
    /// the enums.
    /// </summary>
    private static readonly CARD_TYPE[] Decks = [CARD_TYPE.S_FAC, CARD_TYPE.L_FAC, CARD_TYPE.NP_FAC, CARD_TYPE.POLICY];

    private readonly Deck[] decks;
    private BUY_DIALOG_EVENT pressed = BUY_DIALOG_EVENT.NONE;

    private sealed class Deck
    {
        public required Rectangle Area;
        public required Button Buy;
        public required Button Help;
        public string Title = "";
        public string Price = "";
        public string Description = "";
        public string Picture = "";
        public string Remain = "";
        public required TextBlock Text;
    }

    public BuyDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, BodyHeight, Colour, closable: true)
    {
        var body = frame.body;
        var width = (body.Width - 3 * DialogFrame.Gap) / 4;
        // ToArray runs the selector once, so each deck's two buttons are added to the dialog once
        // and the same objects serve clicks, setters and drawing.
        decks = Decks.Select((type, i) =>
        {
            // The panel reaches below the body by a margin and a button height, since the buy
            // buttons sit inside the panels.
            var area = new Rectangle(body.X + i * (width + DialogFrame.Gap), body.Y, width, body.Height + DialogFrame.Margin + DialogFrame.ButtonHeight);
            return new Deck
            {
                Area = area,
                Text = new TextBlock(context.fonts.Body, 18),
                Buy = add(new Button(context, new Rectangle(area.X + 24, area.Bottom - 24 - DialogFrame.ButtonHeight, area.Width - 48, DialogFrame.ButtonHeight), ButtonStyle.Primary(CardColours.Of(type)), 36)),
                Help = add(new Button(context, new Rectangle(area.Right - 72, area.Y + 12, 60, 60), ButtonStyle.Secondary(CardColours.Of(type)), 30)),
            };
        }).ToArray();
        foreach (var deck in decks)
        {
            deck.Help.setString("?");
        }
    }

    public BUY_DIALOG_EVENT getEvent()
    {
        // Closing outranks a pending click, and the click is cleared as well, so it does not turn
        // up at the next call.
        var e = takeCancel() ? BUY_DIALOG_EVENT.CLOSE : pressed;
        pressed = BUY_DIALOG_EVENT.NONE;
        return e;
    }


    public void setButtonStr(CARD_TYPE type, string text) => Of(type).Buy.setString(text);

    public void setTitle(CARD_TYPE type, string text) => Of(type).Title = text;

    public void setPrice(CARD_TYPE type, string text) => Of(type).Price = text;

    public void setDescription(CARD_TYPE type, string text) => Of(type).Description = text;

    public void setImage(CARD_TYPE type, string filePath) => Of(type).Picture = filePath;

    public void setRemain(CARD_TYPE type, string label, string num) => Of(type).Remain = label + ": " + num;

    /// <summary>
    /// Only buying is switched; the help button stays as it is.
    /// </summary>
    public void setClickable(CARD_TYPE type, bool clickabled) => Of(type).Buy.enabled = clickabled;

    protected override void updateBody(WidgetInput input)
    {
        for (var i = 0; i < decks.Length; i++)
        {
            if (decks[i].Buy.isClick())
            {
                // Adding the index relies on the four BUY values being consecutive in deck order:
                // for NP_FAC, i is 2 and the event is BUY_S_FAC + 2. The HELP values need the
                // same.
                pressed = BUY_DIALOG_EVENT.BUY_S_FAC + i;
            }
            if (decks[i].Help.isClick())
            {
                pressed = BUY_DIALOG_EVENT.HELP_S_FAC + i;
            }
        }
    }

    protected override void drawBody(Painter painter)
    {
        for (var i = 0; i < decks.Length; i++)
        {
            DrawDeck(painter, decks[i], CardColours.Of(Decks[i]));
        }
    }

    private void DrawDeck(Painter painter, Deck deck, Color colour)
    {
        var area = deck.Area;
        painter.RoundedOutlined(area, DialogFrame.CornerRadius, Color.White, Color.Lerp(colour, Color.White, 0.3f), 3);
        painter.Rounded(new Rectangle(area.X + 3, area.Y + 3, area.Width - 6, 12), 6, colour);
        var centre = new Vector2(area.Center.X, area.Y + 150);
        painter.Disc(centre, 118, Color.Lerp(colour, Color.White, 0.75f));
        painter.Ring(centre, 118, 6, colour);
        if (context.pictures.get(deck.Picture) is { } picture)
        {
            painter.Picture(picture, new Rectangle((int)centre.X - 100, (int)centre.Y - 100, 200, 200), Color.White);
        }
        var y = area.Y + 290f;
        var titleFont = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, deck.Title, new Vector2(area.Width - 40, 48), 36));
        painter.TextCentred(titleFont, deck.Title, new Vector2(area.Center.X, y), ButtonStyle.InkDark, Fonts.NeedsEmbolden(deck.Title));
        y += 56;
        var priceFont = context.fonts.Heading(48);
        painter.TextCentred(priceFont, deck.Price, new Vector2(area.Center.X, y), Color.Lerp(NationLook.Gold, NationLook.Ink, 0.25f));
        y += 50;
        var small = context.fonts.Body(24);
        painter.TextCentred(small, deck.Remain, new Vector2(area.Center.X, y), new Color(0x5F, 0x64, 0x6E), Fonts.NeedsEmbolden(deck.Remain));
        y += 36;
        // The description gets what is left between the rows above and 16 above the buy button. It
        // starts 290 + 56 + 50 + 36 = 432 below the panel's top, so moving a row changes its
        // height.
        var text = new Rectangle(area.X + 20, (int)y, area.Width - 40, deck.Buy.bounds.Y - 16 - (int)y);
        deck.Text.draw(painter, deck.Description, text, 27, ButtonStyle.InkDark);
    }

    /// <summary>
    /// Maps enum values 1 to 4 to indexes 0 to 3, which must agree with Decks; values outside are
    /// clamped, so 0 gives the first deck and 5 the last.
    /// </summary>
    private Deck Of(CARD_TYPE type) => decks[Math.Clamp((int)type - 1, 0, decks.Length - 1)];
}
