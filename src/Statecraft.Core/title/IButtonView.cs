namespace Statecraft.Core.Title;

/// <summary>A title button.</summary>
public interface IButtonView
{
    /// <summary>Tapped this frame.</summary>
    bool isClick();

    void playSe();

    void setString(string text);

    void setFontSize(float size);
}
