namespace Statecraft.Core.Title;

/// <summary>The credits: two texts side by side.</summary>
public interface ICreditDialogView : ISideScreenView
{
    void setLabel(string msg1, string msg2);
}
