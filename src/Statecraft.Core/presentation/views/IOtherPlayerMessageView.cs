namespace Statecraft.Core.Presentation;

/// <summary>The area that lists what the other players did.</summary>
public interface IOtherPlayerMessageView
{
    void addText(string str, bool isRed);

    void clearText();

    void setEnable(bool enabled);
}
