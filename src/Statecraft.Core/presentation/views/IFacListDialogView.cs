namespace Statecraft.Core.Presentation;

/// <summary>A list of facility cards to build, or another player's facilities to take.</summary>
public interface IFacListDialogView : IDialogView
{
}
