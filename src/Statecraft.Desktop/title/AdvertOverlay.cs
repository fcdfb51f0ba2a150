/*
 * Shows one advert card over the title and reports the frame in which the player dismisses it. A
 * call to show stores the advert and restarts the frame count; while advert is not null, update
 * advances age and draw paints from it, so age drives both the dimming of the title and the delay
 * before closing. Closing sets advert back to null, which makes update and draw return at once
 * until the next show.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>The house advert over the whole title: one card of the game with its line; a tap or any key closes it.</summary>
public sealed class AdvertOverlay(SceneContext context)
{
    private static readonly Rectangle Panel = new(ScreenScaler.VirtualWidth / 2 - 560, 150, 1120, 780);

    private readonly TextBlock line = new(context.fonts.Body, 24);
    /// <summary>
    /// Updates since show; it counts calls of update, not time.
    /// </summary>
    private int age;

    public HouseAdvert? advert { get; private set; }

    public void show(HouseAdvert shown)
    {
        advert = shown;
        age = 0;
    }

    /// <summary>True when the player closed it this frame.</summary>
    public bool update(PointerTracker pointer, bool keyPressed)
    {
        if (advert == null)
        {
            return false;
        }
        age++;
        // update raises age first, so the eleventh call after show is the earliest that can close
        // the card. Input in the ten before it is ignored, which keeps a press still going on when
        // the card appears from dismissing it.
        if (age > 10 && (pointer.isTap || keyPressed))
        {
            advert = null;
            return true;
        }
        return false;
    }

    public void draw(Painter painter)
    {
        if (advert is not { } ad)
        {
            return;
        }
        // Rises from 0 to 1 over eight updates: at age 4 it is 0.5 and the dimming has alpha
        // 0.375. Only the backdrop fades in; the card is drawn at full strength from the start.
        var t = Math.Min(1f, age / 8f);
        painter.Layout?.beginLayer();
        // The enabled flag repeats the age limit tested in update, so the two must change
        // together.
        painter.Mark("advert", ad.badge, Panel, enabled: age > 10);
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), Painter.Fade(new Color(10, 14, 20), 0.75f * t));
        // Rectangle is a struct, so the offset moves this copy and leaves the shared Panel in
        // place.
        var shadow = Panel;
        shadow.Offset(0, 14);
        painter.Shadow(shadow, 32, 18, new Color(0, 0, 0, 140));
        painter.Rounded(Panel, 32, ButtonStyle.Cream);
        var badgeFont = context.fonts.Heading(28);
        var badgeWidth = (int)badgeFont.MeasureString(ad.badge).X + 48;
        var badge = new Rectangle(Panel.X + 40, Panel.Y + 32, badgeWidth, 52);
        painter.Rounded(badge, 26, NationLook.Gold);
        painter.TextCentred(badgeFont, ad.badge, badge.Center.ToVector2(), Color.White, Fonts.NeedsEmbolden(ad.badge));

        var card = new Rectangle(Panel.X + 60, Panel.Y + 112, 420, 560);
        var frame = context.pictures.get(ad.frame);
        if (frame != null)
        {
            painter.Picture(frame, card, Color.White);
        }
        else
        {
            painter.RoundedOutlined(card, 24, Color.White, NationLook.Ink, 4);
        }
        var picture = context.pictures.get(ad.picture);
        if (picture != null)
        {
            // The offsets below are measured on a frame 360 wide and scaled to the card. At 420
            // wide the scale is about 1.167, so the picture is 326 square, 46 from the left and 93
            // from the top after truncation.
            var scale = card.Width / 360f;
            painter.Picture(picture, new Rectangle(card.X + (int)(40 * scale), card.Y + (int)(80 * scale), (int)(280 * scale), (int)(280 * scale)), Color.White);
        }
        var nameArea = new Rectangle(card.X + 40, card.Y + (int)(card.Height * 0.82f), card.Width - 80, (int)(card.Height * 0.13f));
        var nameSize = CaptionFit.Fit(context.fonts.Heading, ad.title, new Vector2(nameArea.Width, nameArea.Height), 34);
        painter.TextCentred(context.fonts.Heading(nameSize), ad.title, nameArea.Center.ToVector2(), NationLook.Ink, Fonts.NeedsEmbolden(ad.title));
        // The column right of the card: 1120 of panel less 480 up to the card's right edge, a 48
        // gap and a 60 margin leaves 532.
        var text = new Rectangle(card.Right + 48, card.Y + 40, Panel.Right - 60 - card.Right - 48, 420);
        var titleSize = CaptionFit.Fit(context.fonts.Heading, ad.title, new Vector2(text.Width, 140), 60);
        painter.Text(context.fonts.Heading(titleSize), ad.title, new Vector2(text.X, text.Y), NationLook.Ink, Fonts.NeedsEmbolden(ad.title));
        line.draw(painter, ad.line, new Rectangle(text.X, text.Y + 170, text.Width, 260), 36, NationLook.Ink);
        var hint = context.fonts.Body(26);
        painter.TextCentred(hint, ad.closeHint, new Vector2(Panel.Center.X, Panel.Bottom - 50), new Color(0x6B, 0x68, 0x60), Fonts.NeedsEmbolden(ad.closeHint));
    }
}
