namespace Statecraft.Core.Title;

/// <summary>What every title dialog has besides showing and hiding: a title, a message, and whether it is shown.</summary>
public interface ITitleDialogView : IDialogView
{
    void setDialogTitle(string text);

    void setMessage(string text);

    bool getEnable();
}
