namespace Statecraft.Core.Presentation;

/// <summary>A war: its two sides with everybody who joined, the countdown, the join buttons, then the dice and the outcome.</summary>
public interface IWarDialogView : IDialogView
{
    void setDialogTitle(string title);

    /// <summary>The caption of the join buttons.</summary>
    void setLabel(string button);

    /// <summary>Shows the war with a countdown from its timer (none clears the dialog); the close button is clickable only when <paramref name="canClose"/>.</summary>
    void setData(WarData? data, bool canClose);

    /// <summary>Redraws both sides' entries: the main player first with its number of entries, then every other player who joined.</summary>
    void updateUser(WarData data);

    /// <summary>TIMEOUT once when the war's time is up, the join buttons, CLOSE when closable; after the result only CLOSE.</summary>
    WAR_DIALOG_EVENT getEvent(bool isTap);

    void setClickableAttack(bool clickable);

    void setClickableDefense(bool clickable);

    /// <summary>The dice, the winner with <paramref name="win"/> and <paramref name="reward"/>, the loser with <paramref name="lose"/>; then only the close button.</summary>
    void setResult(WarData data, bool winsAttack, string win, string lose, string reward);

    /// <summary>A draw: both sides with <paramref name="draw"/>.</summary>
    void setResult(WarData data, string draw);

    bool canClose();
}
