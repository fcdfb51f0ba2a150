namespace Statecraft.Core.Presentation;

/// <summary>The choice of a facility kind to patent.</summary>
public interface IPatentDialogView : IDialogView
{
}
