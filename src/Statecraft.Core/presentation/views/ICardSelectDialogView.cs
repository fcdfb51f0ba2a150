namespace Statecraft.Core.Presentation;

/// <summary>The choice of cards from a list, with a count to reach and a time-out.</summary>
public interface ICardSelectDialogView : IDialogView
{
}
