namespace Statecraft.Core.Presentation;

/// <summary>The policy cards in hand, usable and not.</summary>
public interface IPolicyListDialogView : IDialogView
{
}
