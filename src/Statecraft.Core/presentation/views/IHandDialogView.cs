namespace Statecraft.Core.Presentation;

/// <summary>The local player's hand.</summary>
public interface IHandDialogView : IDialogView
{
}
