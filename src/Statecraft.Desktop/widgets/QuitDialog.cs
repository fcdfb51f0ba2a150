/*
 * Asks a yes-or-no question in a small dialog and keeps the reply in answer for its owner to poll.
 * Button clicks are read in updateBody, while cancel records Stay. Only Stay closes the dialog
 * here; Quit is just recorded, for the owner to act on.
 */
using Microsoft.Xna.Framework;
using Statecraft.Desktop.Scenes;
using Statecraft.Desktop.Screen;
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop.Widgets;

/// <summary>The small "quit?" question over everything: Yes (primary) leaves, No, Escape or the close button stay.</summary>
public sealed class QuitDialog : Dialog
{
    public enum Answer
    {
        None,
        Quit,
        Stay,
    }

    private const float QuestionSize = 40;
    private static readonly Color Red = new(0xD8, 0x43, 0x3A);

    private readonly string question;
    private readonly Button yes;
    private readonly Button no;

    public QuitDialog(SceneContext context, string question, string yesText, string noText)
        : base(context, DialogWidth.Small, 150, Red, "Statecraft", closable: true)
    {
        this.question = question;
        yes = addButton(yesText);
        no = addButton(noText);
    }

    /// <summary>What the player answered this frame.</summary>
    public Answer answer { get; private set; }

    protected override void cancel()
    {
        // Same outcome as a click on No, so the owner handles one case.
        answer = Answer.Stay;
        close();
    }

    protected override void updateBody(WidgetInput input)
    {
        // With no click the earlier answer carries over, so it lasts until clear(); a Stay not
        // cleared calls close() again on each later run.
        answer = yes.isClick() ? Answer.Quit : no.isClick() ? Answer.Stay : answer;
        if (answer == Answer.Stay)
        {
            close();
        }
    }

    /// <summary>Forgets the last answer (once acted on).</summary>
    public void clear() => answer = Answer.None;

    protected override void drawBody(Painter painter)
    {
        // Refitted on each draw, so a long question can shrink from 40.
        var size = CaptionFit.Fit(context.fonts.Heading, question, new Vector2(frame.body.Width, frame.body.Height), QuestionSize);
        painter.TextCentred(context.fonts.Heading(size), question, frame.body.Center.ToVector2(), ButtonStyle.InkDark, Fonts.NeedsEmbolden(question));
    }
}
