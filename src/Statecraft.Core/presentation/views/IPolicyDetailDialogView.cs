namespace Statecraft.Core.Presentation;

/// <summary>One policy card with what playing it does.</summary>
public interface IPolicyDetailDialogView : IDialogView
{
}
