namespace Statecraft.Core.Presentation;

/// <summary>
/// What every dialog view offers: showing and hiding (with the short open and close scale; showing a shown
/// view or hiding a hidden one changes nothing).
/// </summary>
public interface IDialogView
{
    void setEnable(bool enabled);
}
