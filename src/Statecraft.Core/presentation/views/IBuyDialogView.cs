namespace Statecraft.Core.Presentation;

/// <summary>The card purchase: one button per deck.</summary>
public interface IBuyDialogView : IDialogView
{
}
