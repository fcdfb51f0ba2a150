namespace Statecraft.Core.Presentation;

/// <summary>The land-use policy's effect.</summary>
public interface ILandUseDialogView : IDialogView
{
}
