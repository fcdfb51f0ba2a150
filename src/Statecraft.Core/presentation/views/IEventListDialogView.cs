namespace Statecraft.Core.Presentation;

/// <summary>The event cards drawn so far.</summary>
public interface IEventListDialogView : IDialogView
{
}
