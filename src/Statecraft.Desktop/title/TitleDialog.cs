using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Statecraft.Desktop.Match;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Title;

/// <summary>
/// A dialog of the title on the kit's dialog: a message at the top of the body, the dialog's own content below,
/// and OK as the primary button when it has one. The close button and Escape, and OK, are kept as pressed until the
/// frame's controller reads them; the controller shows and hides the dialog.
/// </summary>
public abstract class TitleDialog : Dialog, ITitleDialogView
{
    protected const int Margin = DialogFrame.Margin;

    private readonly ModalLayer modal;
    private readonly Button? ok;
    private readonly TextBlock messageText;
    private readonly int messageHeight;
    private string message = "";

    protected TitleDialog(SceneContext context, ModalLayer modal, DialogWidth width, int bodyHeight, Color colour, bool hasOk, int messageHeight = 80)
        : base(context, width, bodyHeight, colour, "", closable: true)
    {
        this.modal = modal;
        this.messageHeight = messageHeight;
        messageText = new TextBlock(context.fonts.Body);
        if (hasOk)
        {
            ok = addButton("OK");
        }
    }

    /// <summary>Where the dialog's own content goes: under the message (down to the panel's foot when there is no OK).</summary>
    protected Rectangle body
    {
        get
        {
            var top = frame.body.Y + (messageHeight > 0 ? messageHeight + DialogFrame.Gap : 0);
            var bottom = ok != null ? frame.body.Bottom : frame.panel.Bottom - Margin;
            return new Rectangle(frame.body.X, top, frame.body.Width, bottom - top);
        }
    }

    protected Rectangle MessageBox => new(frame.body.X, frame.body.Y, frame.body.Width, messageHeight);

    /// <summary>OK was pressed since the controller last looked.</summary>
    protected bool okPressed { get; private set; }

    /// <summary>The close button or Escape was pressed since the controller last looked.</summary>
    protected bool closePressed { get; private set; }

    public void setDialogTitle(string text) => title = text;

    public void setMessage(string text) => message = text;

    public bool getEnable() => isOpen;

    public void setEnable(bool on)
    {
        if (on && !isOpen)
        {
            okPressed = closePressed = false;
            Opened();
            modal.open(this);
        }
        else if (!on && isOpen)
        {
            close();
        }
    }

    public void setClickableOk(bool on)
    {
        if (ok != null)
        {
            ok.enabled = on;
        }
    }

    /// <summary>Called when the dialog is shown again.</summary>
    protected virtual void Opened()
    {
    }

    /// <summary>A key the dialog's content uses itself; true when used.</summary>
    protected virtual bool Key(Keys key) => false;

    /// <summary>The content's reactions to this frame's input.</summary>
    protected virtual void UpdateContent(WidgetInput input)
    {
    }

    /// <summary>Draws the content that its widgets do not.</summary>
    protected virtual void DrawContent(Painter painter)
    {
    }

    protected override void cancel() => closePressed = true;

    protected sealed override void updateBody(WidgetInput input)
    {
        if (ok?.isClick() == true)
        {
            okPressed = true;
        }
        foreach (var key in input.pending.ToList())
        {
            if (Key(key))
            {
                input.takeKey(key);
            }
        }
        UpdateContent(input);
    }

    protected sealed override void drawBody(Painter painter)
    {
        if (messageHeight > 0)
        {
            messageText.draw(painter, message, MessageBox, 32, NationLook.Ink, centred: true);
        }
        DrawContent(painter);
    }

    /// <summary>Takes what was pressed: OK, then close.</summary>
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

    /// <summary>A button of the dialog's content, in the focus order.</summary>
    protected Button AddButton(Rectangle bounds, ButtonStyle style, float size, string caption = "")
    {
        var button = add(new Button(context, bounds, style, size));
        button.setString(caption);
        return button;
    }
}
