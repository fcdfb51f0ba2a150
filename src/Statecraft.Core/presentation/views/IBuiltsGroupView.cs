namespace Statecraft.Core.Presentation;

/// <summary>The board with every player's built facilities, one area per board position.</summary>
public interface IBuiltsGroupView
{
    void updateUser(UserData user, int posIndex);

    /// <summary>The facility of <paramref name="user"/> tapped this frame, or null.</summary>
    BuiltData? getClickedBuilt(UserData user, int posIndex);
}
