namespace Statecraft.Core.Presentation;

/// <summary>One player's facilities, hand and figures.</summary>
public interface IUserDetailDialogView : IDialogView
{
}
