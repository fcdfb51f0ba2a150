namespace Statecraft.Core.Presentation;

/// <summary>The land-use policy's die and what it did to the land.</summary>
public interface ILandUseDialogView : IDialogView
{
    bool isClosedDialog(bool isTap);

    void setDialogTitle(string text);

    void setDice(int num, string description);
}
