using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The six nations as cards: a taken one greyed and not tappable, the chosen one lifted and outlined. Left and Right choose too.</summary>
public sealed class CharSelectDialog : TitleDialog, ICharSelectDialogView
{
    private const int Count = 6;
    private const int CardWidth = 216;
    private const int CardGap = 24;

    private readonly bool[] clickable = new bool[Count];
    private readonly bool[] coloured = new bool[Count];
    private readonly bool[] focused = new bool[Count];
    private readonly Rectangle[] cards = new Rectangle[Count];
    private readonly float[] hover = new float[Count];
    private CharData[] chars = [];
    private int tapped = -1;

    public CharSelectDialog(SceneContext context)
        : base(context, Large, 640, new Color(0xE8, 0xB9, 0x23), hasOk: true, messageHeight: 70)
    {
        var left = panel.Center.X - (Count * CardWidth + (Count - 1) * CardGap) / 2;
        for (var i = 0; i < Count; i++)
        {
            cards[i] = new Rectangle(left + i * (CardWidth + CardGap), MessageBox.Bottom + 28, CardWidth, 290);
        }
    }

    public void setData(CharData[] data) => chars = data;

    public void setClickableChar(int index, bool on) => clickable[index] = on;

    public void setColor(int index, bool on) => coloured[index] = on;

    public void setFocus(int index, bool on) => focused[index] = on;

    public bool getClickableChar(int index) => clickable[index];

    public int getSelectedIndex()
    {
        var t = tapped;
        tapped = -1;
        return t;
    }

    public COMMON_DIALOG_EVENT getEvent() => TakeCommon();

    protected override bool Key(Keys key)
    {
        if (key is not (Keys.Left or Keys.Right))
        {
            return false;
        }
        var step = key == Keys.Right ? 1 : -1;
        var from = Array.IndexOf(focused, true);
        for (var i = 1; i <= Count; i++)
        {
            var at = ((from < 0 ? (step > 0 ? -1 : Count) : from) + step * i + 2 * Count) % Count;
            if (clickable[at])
            {
                tapped = at;
                break;
            }
        }
        return true;
    }

    protected override void UpdateBody(PointerTracker pointer)
    {
        for (var i = 0; i < Count; i++)
        {
            var over = clickable[i] && cards[i].Contains(pointer.position);
            hover[i] += ((over ? 1 : 0) - hover[i]) * 0.25f;
            if (clickable[i] && Tapped(pointer, cards[i]))
            {
                tapped = i;
            }
        }
    }

    protected override void DrawBody(Painter painter)
    {
        var nameFont = context.fonts.Heading(30);
        for (var i = 0; i < Math.Min(Count, chars.Length); i++)
        {
            var type = chars[i].type;
            var card = cards[i];
            card.Offset(0, -(int)MathF.Round(focused[i] ? 14 : 6 * hover[i]));
            var colour = coloured[i] ? NationLook.Colour(type) : new Color(0xB8, 0xB4, 0xAA);
            var outline = type == CHAR_TYPE.WHITE && coloured[i] ? new Color(0x9A, 0x9E, 0xA6) : colour;
            var shadow = card;
            shadow.Offset(0, 8);
            painter.Shadow(shadow, 22, 6, new Color(20, 30, 40, focused[i] ? 120 : 70));
            painter.RoundedOutlined(card, 22, coloured[i] ? ButtonStyle.Cream : new Color(0xE6, 0xE1, 0xD6), focused[i] ? NationLook.Ink : outline, focused[i] ? 6 : 4);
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
        }
    }
}
