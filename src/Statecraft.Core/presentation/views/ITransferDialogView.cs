namespace Statecraft.Core.Presentation;

/// <summary>The placement of workers in the facilities.</summary>
public interface ITransferDialogView : IDialogView
{
}
