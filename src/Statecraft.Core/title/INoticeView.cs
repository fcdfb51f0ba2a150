namespace Statecraft.Core.Title;

/// <summary>A short line on the title telling the player why something did not happen.</summary>
public interface INoticeView
{
    void showNotice(string text);
}
