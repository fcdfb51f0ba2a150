namespace Statecraft.Core.Presentation;

/// <summary>The player information list: one card per player, in turn order, with the money and people flights between them.</summary>
public interface IUserInfoListView
{
    void init(List<UserData> users);

    void updateAllInfo(List<UserData> users, WarData? warData);

    void updateInfo(int index, UserData user);

    /// <summary>The index of the tapped player this frame; -1 for none.</summary>
    int getClickedIndex();

    void changeTurn(int index, bool beginsTurn);

    void moveMoney(int fromIndex, int toIndex);

    void movePeople(int fromIndex, int toIndex);

    void setEnable(bool enabled);
}
