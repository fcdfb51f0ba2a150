namespace Statecraft.Core.Title;

/// <summary>What every title dialog has: a title, a message, and being shown or hidden.</summary>
public interface IDialogView
{
    void setDialogTitle(string text);

    void setMessage(string text);

    bool getEnable();

    void setEnable(bool enabled);
}
