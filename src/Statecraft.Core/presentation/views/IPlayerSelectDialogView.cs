namespace Statecraft.Core.Presentation;

/// <summary>The choice of another player, those that cannot be chosen shown but not clickable.</summary>
public interface IPlayerSelectDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setLabel(string playerName, string policyNum, string handNum, string builtNum, string sfacNum, string lfacNum, string npfacNum);

    /// <summary>The other three players in seat order.</summary>
    void setList(List<UserData> list);

    void setClickable(int index, bool clickable);

    /// <summary>The player tapped this frame, or -1.</summary>
    int getClickedIndex();

    bool isClosedDialog(bool isTap);
}
