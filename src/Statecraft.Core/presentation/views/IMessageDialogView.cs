namespace Statecraft.Core.Presentation;

/// <summary>A plain message; any tap closes it.</summary>
public interface IMessageDialogView : IDialogView
{
    void setText(string str);

    /// <summary>True on any screen tap.</summary>
    bool isClosedDialog(bool isTap);
}
