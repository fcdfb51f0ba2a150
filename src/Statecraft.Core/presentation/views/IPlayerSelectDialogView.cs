namespace Statecraft.Core.Presentation;

/// <summary>The choice of another player.</summary>
public interface IPlayerSelectDialogView : IDialogView
{
}
