namespace Statecraft.Core.Title;

/// <summary>A title button: a match-screen button with a caption.</summary>
public interface ITitleButtonView : IButtonView
{
    void setString(string text);
}
