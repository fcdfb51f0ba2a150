/*
 * Shows up to six nation cards and passes the player's pick to the caller. The caller sets the
 * data and the clickable, coloured and chosen flags of each card, all kept in the inner
 * NationCards widget. A tap or an arrow key only records an index in tapped; getSelectedIndex
 * hands it over once, and the highlight moves only when the caller answers with setFocus.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// The six nations as cards: a taken one greyed and not tappable, the chosen one lifted and outlined. With the
/// keyboard focus on the cards, Left and Right choose.
/// </summary>
public sealed class CharSelectDialog : TitleDialog, ICharSelectDialogView
{
    private readonly NationCards cards;

    public CharSelectDialog(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Large, 380, new Color(0xE8, 0xB9, 0x23), hasOk: true, messageHeight: 60)
    {
        cards = add(new NationCards(context, body));
    }

    public void setData(CharData[] data) => cards.chars = data;

    /// <summary>
    /// The index must be from 0 to 5 here and in the other methods that take one, since each flag
    /// array has six entries.
    /// </summary>
    public void setClickableChar(int index, bool on) => cards.clickable[index] = on;

    public void setColor(int index, bool on) => cards.coloured[index] = on;

    public void setFocus(int index, bool on) => cards.chosen[index] = on;

    public bool getClickableChar(int index) => cards.clickable[index];

    /// <summary>
    /// Returns -1 when nothing was picked since the last call. Resetting the value keeps one tap
    /// from being reported again on the next frame.
    /// </summary>
    public int getSelectedIndex()
    {
        var t = cards.tapped;
        cards.tapped = -1;
        return t;
    }

    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();



    /// <summary>The row of nation cards.</summary>
    private sealed class NationCards : IWidget, IFocusable
    {
        private const int Count = 6;
        private const int CardWidth = 216;
        private const int CardGap = 24;

        private readonly SceneContext context;
        private readonly Rectangle[] boxes = new Rectangle[Count];
        /// <summary>
        /// How far each card has risen under the pointer, from 0 to 1.
        /// </summary>
        private readonly float[] hover = new float[Count];

        public NationCards(SceneContext context, Rectangle area)
        {
            this.context = context;
            // Six cards and five gaps take 6 × 216 + 5 × 24 = 1416 px, centred in the area.
            var left = area.Center.X - (Count * CardWidth + (Count - 1) * CardGap) / 2;
            for (var i = 0; i < Count; i++)
            {
                boxes[i] = new Rectangle(left + i * (CardWidth + CardGap), area.Y + 30, CardWidth, 290);
            }
        }

        public CharData[] chars { get; set; } = [];

        public bool[] clickable { get; } = new bool[Count];

        public bool[] coloured { get; } = new bool[Count];

        public bool[] chosen { get; } = new bool[Count];

        /// <summary>
        /// The card picked by tap or key and not yet read, or -1 for none.
        /// </summary>
        public int tapped { get; set; } = -1;

        public bool focused { get; set; }

        /// <summary>
        /// With no card to choose, the row refuses the focus.
        /// </summary>
        public bool canFocus => clickable.Any(c => c);

        /// <summary>
        /// Searches from the chosen card in the arrow's direction for the next clickable one, going
        /// round at the ends. Left and Right count as handled even when no card is clickable.
        /// </summary>
        public bool handleKey(Keys key)
        {
            if (key is not (Keys.Left or Keys.Right))
            {
                return false;
            }
            var step = key == Keys.Right ? 1 : -1;
            var from = Array.IndexOf(chosen, true);
            for (var i = 1; i <= Count; i++)
            {
                // Adding 2 * Count keeps the sum positive before the remainder. From card 5, Right
                // gives (5 + 1 + 12) % 6 = 0. With none chosen the search starts just outside the
                // row, so Right tries card 0 first and Left card 5.
                var at = ((from < 0 ? (step > 0 ? -1 : Count) : from) + step * i + 2 * Count) % Count;
                if (clickable[at])
                {
                    tapped = at;
                    break;
                }
            }
            return true;
        }

        public void update(WidgetInput input)
        {
            for (var i = 0; i < Count; i++)
            {
                // Closes a quarter of the remaining distance on each update (0, 0.25, 0.44 and so
                // on), so the card rises and sinks smoothly. A card that stops being clickable
                // sinks back even under the pointer.
                hover[i] += ((clickable[i] && input.hovers(boxes[i]) ? 1 : 0) - hover[i]) * 0.25f;
                if (clickable[i] && input.takeTap(boxes[i]))
                {
                    tapped = i;
                }
            }
        }

        public void draw(Painter painter)
        {
            var nameFont = context.fonts.Heading(30);
            // chars is empty until setData is called and may hold fewer than six; extra entries
            // are not drawn.
            for (var i = 0; i < Math.Min(Count, chars.Length); i++)
            {
                var type = chars[i].type;
                var card = boxes[i];
                // Moves a copy of the box, so the tap area stays put while the card rises. A
                // chosen card stays 14 px up whatever its hover value.
                card.Offset(0, -(int)MathF.Round(chosen[i] ? 14 : 6 * hover[i]));
                var colour = coloured[i] ? NationLook.Colour(type) : new Color(0xB8, 0xB4, 0xAA);
                // The white nation gets a grey outline instead of its own colour, to stand out
                // against the light card.
                var outline = type == CHAR_TYPE.WHITE && coloured[i] ? new Color(0x9A, 0x9E, 0xA6) : colour;
                var shadow = card;
                shadow.Offset(0, 8);
                painter.Shadow(shadow, 22, 6, new Color(20, 30, 40, chosen[i] ? 120 : 70));
                painter.RoundedOutlined(card, 22, coloured[i] ? ButtonStyle.Cream : new Color(0xE6, 0xE1, 0xD6), chosen[i] ? NationLook.Ink : outline, chosen[i] ? 6 : 4);
                painter.RoundedOutlined(new Rectangle(card.X + 10, card.Y + 10, card.Width - 20, 22), 11, Painter.Fade(colour, coloured[i] ? 1 : 0.6f), outline, 2);
                var icon = context.pictures.get(NationLook.Icon(type));
                var iconBox = new Rectangle(card.Center.X - 72, card.Y + 46, 144, 144);
                if (icon != null)
                {
                    painter.Picture(icon, iconBox, coloured[i] ? Color.White : new Color(150, 150, 150, 150));
                }
                else
                {
                    painter.Disc(iconBox.Center.ToVector2(), 64, colour);
                }
                var name = TextFit.Ellipsis(nameFont, chars[i].name, card.Width - 24);
                painter.TextCentred(nameFont, name, new Vector2(card.Center.X, card.Bottom - 52), coloured[i] ? NationLook.Ink : new Color(0x8A, 0x86, 0x7C), Fonts.NeedsEmbolden(name));
                // The ring marks the chosen card or, with none chosen, the first clickable one,
                // which is also the card that Right would pick.
                if (focused && (chosen[i] || (Array.IndexOf(chosen, true) < 0 && i == Array.IndexOf(clickable, true))))
                {
                    var ring = card;
                    ring.Inflate(8, 8);
                    painter.RoundedLine(ring, 30, 4, new Color(0xB8, 0x8A, 0x00));
                }
            }
        }
    }
}
