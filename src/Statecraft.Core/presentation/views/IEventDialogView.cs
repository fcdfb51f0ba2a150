namespace Statecraft.Core.Presentation;

/// <summary>The event card of the turn, with the adhesion or spy button, the tornado's die and a closing countdown.</summary>
public interface IEventDialogView : IDialogView
{
    /// <summary>CLOSE when the close button was pressed or the countdown ran out, POLICY for the policy button.</summary>
    EVENT_DIALOG_EVENT getEvent(bool isTap);

    void setDialogTitle(string text);

    void setEventImage(string text);

    void setEventName(string text);

    void setEventDesc(string text);

    void enablePolicyButton(bool enabled);

    void setPolicyButton(bool clickable, string str);

    /// <summary>A countdown of <paramref name="sec"/> seconds of 60 frames; off when not enabled.</summary>
    void setTimer(bool enabled, int sec);

    /// <summary>Shows a die with <paramref name="num"/>; 0 hides it.</summary>
    void setDice(int num);
}
