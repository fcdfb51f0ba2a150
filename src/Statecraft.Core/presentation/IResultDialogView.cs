namespace Statecraft.Core.Presentation;

/// <summary>The result screen: four players, revealed rank by rank, each with a button to its full detail.</summary>
public interface IResultDialogView
{
    void setDialogTitle(string title);

    /// <summary>The four players in seat order.</summary>
    void setUsers(GameState gs, List<UserData> users);

    void setEnable(bool enabled);

    /// <summary>
    /// Reveals the players of rank <paramref name="nextRank"/> (see <see cref="RankReveal"/>); the rank to reveal
    /// next, 0 once the first place shows. Showing the first place makes the close button clickable and captions the
    /// player buttons.
    /// </summary>
    int displayNextRank(int nextRank);

    /// <summary>The close button was pressed; it is never clickable before the first place shows.</summary>
    bool isClosedDialog(bool isTap);

    /// <summary>The seat index (0 to 3) of the player button pressed this frame, or -1.</summary>
    int getSelectedIndex();

    void setClickable(bool clickable);
}
