/*
 * Asks a two-way question in a fixed panel in the middle of the virtual screen and reports the
 * choice. The caller opens it, then feeds update the pointer in virtual coordinates and calls draw
 * while isOpen holds; neither method checks isOpen itself. Both buttons read one tracker that
 * belongs to the dialog and is reset at each opening.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Pictures;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>The small "quit?" question drawn over everything when Escape is pressed.</summary>
public sealed class QuitDialog
{
    public enum Answer
    {
        None,
        Quit,
        Stay,
    }

    private const string Caption = "Statecraft";
    private const int BandHeight = 72;

    /// <summary>
    /// Spans x 520 to 1400 and y 340 to 740 in virtual pixels.
    /// </summary>
    private static readonly Rectangle Panel = new(ScreenScaler.VirtualWidth / 2 - 440, ScreenScaler.VirtualHeight / 2 - 200, 880, 400);
    private static readonly Color Band = new(0x2E, 0x6F, 0xD8);
    private static readonly Color Parchment = new(0xFB, 0xF6, 0xEA);

    private readonly SceneContext context;
    private readonly PointerTracker pointer = new();
    private readonly Button yes;
    private readonly Button no;
    private readonly string question;
    private readonly float questionSize;

    public QuitDialog(SceneContext context, string question, string yesText, string noText)
    {
        this.context = context;
        this.question = question;
        var top = Panel.Bottom - 140;
        // The buttons mirror each other about x 960: 620 to 920 and 1000 to 1300, both from y 600
        // to 700.
        yes = new Button(context, new Rectangle(Panel.Center.X - 340, top, 300, 100), ButtonStyle.Primary(new Color(0xD8, 0x43, 0x3A)), 40);
        no = new Button(context, new Rectangle(Panel.Center.X + 40, top, 300, 100), ButtonStyle.Secondary(Band), 40);
        yes.setString(yesText);
        no.setString(noText);
        questionSize = CaptionFit.Fit(context.fonts.Heading, question, new Vector2(Panel.Width - 80, 150), 40);
    }

    public bool isOpen { get; private set; }

    public void open()
    {
        isOpen = true;
        pointer.reset();
    }

    public void close() => isOpen = false;

    /// <summary>
    /// An answer does not close the dialog; that is left to the caller through close(). Both
    /// buttons are updated before either is asked, so both animations advance.
    /// </summary>
    public Answer update(bool down, Vector2 at)
    {
        pointer.update(down, at);
        yes.update(pointer);
        no.update(pointer);
        return yes.isClick() ? Answer.Quit : no.isClick() ? Answer.Stay : Answer.None;
    }

    public void draw(Painter painter)
    {
        // Has to match the constructor's value, since the question is centred between the band and
        // the buttons: (340 + 72 + 600) / 2 = 506.
        var top = Panel.Bottom - 140;
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), new Color(10, 14, 20, 150));
        if (context.pictures.get("ui_panel") == null)
        {
            painter.Shadow(Panel, 28, 14, new Color(0, 0, 0, 120));
        }
        var band = new Rectangle(Panel.X, Panel.Y, Panel.Width, BandHeight);
        var panel = context.pictures.get("ui_panel");
        var bandPicture = context.pictures.get("ui_header_band");
        if (panel != null)
        {
            // The picture reaches past Panel by 8 px at each side, 6 above and 12 below, while the
            // band and buttons keep to Panel.
            var outer = new Rectangle(Panel.X - 8, Panel.Y - 6, Panel.Width + 16, Panel.Height + 18);
            painter.NineSlice(panel, outer, SliceInsets.Of("ui_panel", panel.Width, panel.Height), Color.White);
        }
        else
        {
            painter.Rounded(Panel, 28, Parchment);
        }
        if (bandPicture != null)
        {
            painter.NineSlice(bandPicture, band, SliceInsets.Of("ui_header_band", bandPicture.Width, bandPicture.Height), Band);
        }
        else
        {
            painter.Rounded(band, 28, Band);
            // Squares off the band's lower corners so that only the top ones stay round; this 36
            // px half covers the radius of 28.
            painter.Rect(new Rectangle(band.X, band.Y + BandHeight / 2, band.Width, BandHeight / 2), Band);
        }
        painter.TextCentred(context.fonts.Heading(36), Caption, new Vector2(Panel.Center.X, Panel.Y + BandHeight / 2), Color.White);
        var font = context.fonts.Heading(questionSize);
        painter.TextCentred(font, question, new Vector2(Panel.Center.X, (Panel.Y + BandHeight + top) / 2), ButtonStyle.InkDark, Fonts.NeedsEmbolden(question));
        yes.draw(painter);
        no.draw(painter);
    }
}
