namespace Statecraft.Core.Presentation;

/// <summary>The facilities that can be upgraded.</summary>
public interface IFacUpgradeDialogView : IDialogView
{
}
