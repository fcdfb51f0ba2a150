namespace Statecraft.Core.Presentation;

/// <summary>The question whether to leave the match.</summary>
public interface IAbortDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setMessage(string msg);

    void setButtonLabel(string yes, string no);

    /// <summary>0 for Yes, 1 for No or the close button, -1 for nothing; the view plays the tapped button's sound.</summary>
    int getEvent();
}
