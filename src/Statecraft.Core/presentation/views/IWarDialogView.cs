namespace Statecraft.Core.Presentation;

/// <summary>A war: its two sides, the entries, the dice and the outcome.</summary>
public interface IWarDialogView : IDialogView
{
}
