using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// A dialog of the title: a cream panel over a dimmed screen with a header band holding its title and a round
/// close button, a message under the band, its own body, and an OK button at the bottom right when it has one.
/// Enter presses OK, Escape the close button. What was pressed is kept until the frame's controller reads it.
/// </summary>
public abstract class TitleDialog : IDialogView
{
    public const int Small = 720;
    public const int Medium = 1080;
    public const int Large = 1560;

    protected const int BandHeight = 84;
    protected const int Margin = 32;
    protected const int ButtonHeight = 96;

    private const int CloseSize = 56;
    private static readonly Color Veil = new(10, 14, 20, 150);

    private readonly DialogButton? ok;
    private readonly TextBlock messageText;
    private readonly int messageHeight;
    private string title = "";
    private string message = "";
    private bool enabled;
    private int age;

    protected TitleDialog(SceneContext context, int width, int height, Color band, bool hasOk, int messageHeight = 90)
    {
        this.context = context;
        this.messageHeight = messageHeight;
        panel = new Rectangle((ScreenScaler.VirtualWidth - width) / 2, (ScreenScaler.VirtualHeight - height) / 2, width, height);
        bandColor = band;
        messageText = new TextBlock(context.fonts.Body);
        if (hasOk)
        {
            ok = new DialogButton(context, new Rectangle(panel.Right - Margin - 280, panel.Bottom - Margin - ButtonHeight, 280, ButtonHeight), ButtonStyle.Primary(band), 40);
            ok.setString("OK");
        }
    }

    protected SceneContext context { get; }

    protected Rectangle panel { get; }

    protected Color bandColor { get; }

    /// <summary>Where the dialog's own content goes: under the message, above the button row.</summary>
    protected Rectangle body => new(panel.X + Margin, MessageBox.Bottom + 16, panel.Width - 2 * Margin, ButtonTop - 16 - MessageBox.Bottom - 16);

    protected int ButtonTop => panel.Bottom - Margin - ButtonHeight;

    protected Rectangle MessageBox => new(panel.X + Margin, panel.Y + BandHeight + 20, panel.Width - 2 * Margin, messageHeight);

    protected Rectangle CloseBox => new(panel.Right - CloseSize - 14, panel.Y + (BandHeight - CloseSize) / 2, CloseSize, CloseSize);

    /// <summary>OK was pressed since the controller last looked.</summary>
    protected bool okPressed { get; private set; }

    /// <summary>The close button or Escape was pressed since the controller last looked.</summary>
    protected bool closePressed { get; private set; }

    public void setDialogTitle(string text) => title = text;

    public void setMessage(string text) => message = text;

    public bool getEnable() => enabled;

    public void setEnable(bool on)
    {
        if (on && !enabled)
        {
            age = 0;
            okPressed = closePressed = false;
            Opened();
        }
        enabled = on;
    }

    public void setClickableOk(bool on)
    {
        if (ok != null)
        {
            ok.enabled = on;
        }
    }

    /// <summary>The frame's taps and keys, while the dialog is shown.</summary>
    public void update(PointerTracker pointer, IReadOnlyList<Keys> keys)
    {
        if (!enabled)
        {
            return;
        }
        age++;
        ok?.update(pointer);
        if (ok?.isClick() == true)
        {
            Press(ok: true);
        }
        if (pointer.isTap && CloseBox.Contains(pointer.touchPosition) && CloseBox.Contains(pointer.pressPosition))
        {
            Press(ok: false);
        }
        foreach (var key in keys)
        {
            if (key == Keys.Escape)
            {
                Press(ok: false);
            }
            else if (!Key(key) && key == Keys.Enter && ok is { enabled: true })
            {
                Press(ok: true);
            }
        }
        UpdateBody(pointer);
    }

    public void draw(Painter painter)
    {
        if (!enabled)
        {
            return;
        }
        var t = Math.Min(1f, age / 6f);
        painter.Rect(new Rectangle(0, 0, ScreenScaler.VirtualWidth, ScreenScaler.VirtualHeight), Painter.Fade(Veil, t));
        var shadow = panel;
        shadow.Offset(0, 12);
        painter.Shadow(shadow, 28, 16, new Color(0, 0, 0, 110));
        var band = new Rectangle(panel.X, panel.Y, panel.Width, BandHeight);
        DialogFrame.draw(context, painter, panel, 28, band, 28, bandColor);
        var heading = context.fonts.Heading(CaptionFit.Fit(context.fonts.Heading, title, new Vector2(panel.Width - 2 * CloseSize - 80, BandHeight - 20), 44));
        painter.TextCentred(heading, title, new Vector2(panel.Center.X, panel.Y + BandHeight / 2f), Color.White, Fonts.NeedsEmbolden(title));
        DrawClose(painter);
        messageText.draw(painter, message, MessageBox, 32, NationLook.Ink, centred: true);
        DrawBody(painter);
        ok?.draw(painter);
    }

    /// <summary>Called when the dialog is shown again.</summary>
    protected virtual void Opened()
    {
    }

    /// <summary>A key the dialog's body uses itself; true when used.</summary>
    protected virtual bool Key(Keys key) => false;

    protected abstract void UpdateBody(PointerTracker pointer);

    protected abstract void DrawBody(Painter painter);

    /// <summary>Takes what was pressed: OK, then close, then none.</summary>
    protected (bool Ok, bool Close) TakePressed()
    {
        var pressed = (okPressed, closePressed);
        okPressed = closePressed = false;
        return pressed;
    }

    protected COMMON_DIALOG_EVENT TakeCommon() => TakePressed() switch
    {
        (true, _) => COMMON_DIALOG_EVENT.OK,
        (_, true) => COMMON_DIALOG_EVENT.CANCEL,
        _ => COMMON_DIALOG_EVENT.NONE,
    };

    /// <summary>A tap that began and ended inside <paramref name="area"/>.</summary>
    protected static bool Tapped(PointerTracker pointer, Rectangle area) =>
        pointer.isTap && area.Contains(pointer.touchPosition) && area.Contains(pointer.pressPosition);

    private void Press(bool ok)
    {
        if (ok)
        {
            okPressed = true;
        }
        else
        {
            closePressed = true;
        }
    }

    private void DrawClose(Painter painter)
    {
        var centre = CloseBox.Center.ToVector2();
        painter.Disc(centre, CloseSize / 2f, Color.White);
        painter.Disc(centre, CloseSize / 2f - 4, Color.Lerp(bandColor, Color.Black, 0.15f));
        painter.TextCentred(context.fonts.Heading(40), "\u00D7", centre + new Vector2(0, -2), Color.White);
    }
}
