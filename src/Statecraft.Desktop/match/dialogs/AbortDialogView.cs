/*
 * Turns the buttons and the cancel action into a number that the match collects by polling
 * getEvent. Clicks and cancelling all pass through Answer, which stores the number and plays the
 * sound. Storing an answer does not close the dialog here; MatchDialog.setEnable opens and closes
 * it.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;
using Statecraft.Desktop.Widgets;

namespace Statecraft.Desktop.Match.Dialogs;

/// <summary>Whether to leave the match: No is the filled button, so Enter and Escape both stay; Yes leaves.</summary>
public sealed class AbortDialogView : MatchDialog, IAbortDialogView
{
    private const int BodyHeight = 180;

    private readonly Button yes;
    private readonly Button no;
    private string message = "";
    /// <summary>
    /// -1 while nothing is chosen, 0 for Yes, 1 for No or cancelling.
    /// </summary>
    private int answer = -1;

    public AbortDialogView(SceneContext context, ModalLayer modal)
        : base(context, modal, DialogWidth.Small, BodyHeight, MatchLook.Warning, "", closable: true)
    {
        no = addButton("");
        yes = addButton("");
    }

    public void setMessage(string msg) => message = msg;

    public void setButtonLabel(string yes, string no)
    {
        // The parameters hide the buttons of the same name, so "this." is needed.
        this.yes.setString(yes);
        this.no.setString(no);
    }

    /// <summary>
    /// Hands out an answer once and resets it to -1, so one click is not acted on twice by repeated
    /// polling.
    /// </summary>
    public int getEvent()
    {
        var a = answer;
        answer = -1;
        return a;
    }

    protected override void cancel() => Answer(1);

    protected override void updateBody(WidgetInput input)
    {
        if (yes.isClick())
        {
            Answer(0);
        }
        else if (no.isClick())
        {
            Answer(1);
        }
    }

    protected override void drawBody(Painter painter)
    {
        var body = frame.body;
        var font = context.fonts.Heading(32);
        var lines = TextFit.Wrap(font, message, body.Width, 3);
        // Centres the block of up to three lines: with three lines of height 40 it starts 60 above
        // the middle, and the line centres fall at -40, 0 and +40.
        var y = body.Center.Y - lines.Count * font.LineHeight / 2f;
        foreach (var line in lines)
        {
            painter.TextCentred(font, line, new Vector2(body.Center.X, y + font.LineHeight / 2f), ButtonStyle.InkDark, Fonts.NeedsEmbolden(line));
            y += font.LineHeight;
        }
    }

    private void Answer(int a)
    {
        answer = a;
        context.se.play(a == 0 ? Statecraft.Audio.SE_TYPE.SYSTEM_DECIDE : Statecraft.Audio.SE_TYPE.SYSTEM_CANCEL);
    }
}
