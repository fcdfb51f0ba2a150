namespace Statecraft.Core.Tutorial;

/// <summary>The box that shows the script's explanation lines.</summary>
public interface ITutorialMessageView
{
    void setEnable(bool enabled);

    void addText(string str);

    void clearText();
}
