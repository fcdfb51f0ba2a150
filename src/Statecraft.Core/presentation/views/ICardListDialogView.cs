namespace Statecraft.Core.Presentation;

/// <summary>The catalogue of a card type.</summary>
public interface ICardListDialogView : IDialogView
{
}
