using Microsoft.Xna.Framework;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>The three dialog widths, so that dialogs of a kind line up.</summary>
public enum DialogWidth
{
    Small = 720,
    Medium = 1080,
    Large = 1560,
}

/// <summary>
/// The frame every dialog shares: a header band in the dialog's colour with its title, the cream body, a row
/// of buttons at the bottom (primary on the right), a round close button in the header's corner. Margins 32,
/// gaps 16. Construct it with the width and the body's height; it is centred on the screen.
/// <code>
/// var frame = new DialogFrame(DialogWidth.Small, bodyHeight: 200);
/// // frame.body: where the content goes; frame.buttonSlot(0, 2): the rightmost of two buttons
/// frame.draw(context, painter, colour, title);
/// </code>
/// </summary>
public sealed class DialogFrame
{
    public const int Margin = 32;
    public const int Gap = 16;
    public const int BandHeight = 88;
    public const int ButtonHeight = 96;
    public const int CornerRadius = 24;
    public const int CloseRadius = 28;
    public const float TitleSize = 40;

    public DialogFrame(DialogWidth width, int bodyHeight, bool buttons = true)
    {
        var height = BandHeight + Margin + bodyHeight + Margin + (buttons ? ButtonHeight + Margin : 0);
        panel = new Rectangle((ScreenScaler.VirtualWidth - (int)width) / 2, (ScreenScaler.VirtualHeight - height) / 2, (int)width, height);
        band = new Rectangle(panel.X, panel.Y, panel.Width, BandHeight);
        body = new Rectangle(panel.X + Margin, band.Bottom + Margin, panel.Width - 2 * Margin, bodyHeight);
        close = new Rectangle(panel.Right - Margin / 2 - 2 * CloseRadius, band.Center.Y - CloseRadius, 2 * CloseRadius, 2 * CloseRadius);
    }

    public Rectangle panel { get; }

    public Rectangle band { get; }

    public Rectangle body { get; }

    /// <summary>Where the round close button sits, in the header's right corner.</summary>
    public Rectangle close { get; }

    /// <summary>
    /// The place of button <paramref name="index"/> of <paramref name="count"/>, counted from the right (0 is the
    /// primary); the buttons share the row's width up to <paramref name="maxWidth"/> each.
    /// </summary>
    public Rectangle buttonSlot(int index, int count, int maxWidth = 360)
    {
        var row = panel.Width - 2 * Margin;
        var width = Math.Min(maxWidth, (row - (count - 1) * Gap) / Math.Max(1, count));
        var right = panel.Right - Margin - index * (width + Gap);
        return new Rectangle(right - width, panel.Bottom - Margin - ButtonHeight, width, ButtonHeight);
    }

    /// <summary>The panel, the band in <paramref name="colour"/> and the title on it.</summary>
    public void draw(SceneContext context, Painter painter, Color colour, string title)
    {
        if (context.pictures.get("ui_panel") == null)
        {
            var shadow = panel;
            shadow.Offset(0, 10);
            painter.Shadow(shadow, CornerRadius, 14, new Color(0, 0, 0, 110));
        }
        var outer = panel;
        if (context.pictures.get("ui_panel") != null)
        {
            // The picture's panel face lies 8 px in from the sides, 6 from the top and 12 from the bottom.
            outer = new Rectangle(panel.X - 8, panel.Y - 6, panel.Width + 16, panel.Height + 18);
        }
        draw(context, painter, outer, CornerRadius, band, CornerRadius - 2, colour);
        if (context.pictures.get("ui_header_band") == null)
        {
            painter.Rect(new Rectangle(band.X, band.Center.Y, band.Width, band.Height / 2), colour);
        }
        var room = new Vector2(band.Width - 2 * (Margin + 2 * CloseRadius), band.Height - Gap);
        var size = CaptionFit.Fit(context.fonts.Heading, title, room, TitleSize);
        painter.TextCentred(context.fonts.Heading(size), title, band.Center.ToVector2(), InkOn(colour), Fonts.NeedsEmbolden(title));
    }

    /// <summary>White on dark colours, dark ink on light ones.</summary>
    public static Color InkOn(Color colour) =>
        0.299f * colour.R + 0.587f * colour.G + 0.114f * colour.B > 170 ? ButtonStyle.InkDark : Color.White;

    /// <summary>The parchment panel with its tinted header band, from the skin pictures or drawn flat without them.</summary>
    public static void draw(SceneContext context, Painter painter, Rectangle panel, int panelRadius, Rectangle band, int bandRadius, Color bandColor)
    {
        var parchment = context.pictures.get("ui_panel");
        if (parchment != null)
        {
            painter.NineSlice(parchment, panel, SliceInsets.Of("ui_panel", parchment.Width, parchment.Height), Color.White);
        }
        else
        {
            painter.Rounded(panel, panelRadius, NationLook.Cream);
        }
        var header = context.pictures.get("ui_header_band");
        if (header != null)
        {
            painter.NineSlice(header, band, SliceInsets.Of("ui_header_band", header.Width, header.Height), bandColor);
        }
        else
        {
            painter.Rounded(band, bandRadius, bandColor);
        }
    }
}
