namespace Statecraft.Core.Presentation;

/// <summary>One facility card with what building it costs.</summary>
public interface IFacDetailDialogView : IDialogView
{
}
