namespace Statecraft.Core.Presentation;

/// <summary>
/// The result screen: the ranking revealed from the last place up, each step a drum roll the player starts with a
/// tap and may cut short with another; then any player's full detail, and the close button back to the title.
/// </summary>
public sealed class ResultController
{
    public const int DRUM_FRAMES = 240;
    public const int HINT_FRAMES = 120;

    private readonly TextDataList texts;
    private readonly UserDetailContent detail;
    private GameState gs = null!;
    private IResultDialogView? view;
    private IUserDetailDialogView? uDetail;
    private ITapIconView tap = null!;
    private IConfettiView confetti = null!;
    private IResultSound se = null!;

    public int nextRank { get; private set; }

    public int drumCount { get; private set; }

    public int tapCount { get; private set; }

    public ResultController(TextDataList texts, CardList cards, CharList chars)
    {
        this.texts = texts;
        detail = new UserDetailContent(texts, cards, chars);
    }

    /// <summary>Ranks the players of the finished match and shows them, nobody revealed yet.</summary>
    public void init(GameState state, IResultDialogView view, IUserDetailDialogView ud, ITapIconView tap, IConfettiView confetti, IResultSound se)
    {
        gs = state;
        gs.calcGameResult();
        this.view = view;
        view.setUsers(gs, gs.users);
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.GAME_RESULT));
        tapCount = 0;
        drumCount = 0;
        nextRank = 4;
        uDetail = ud;
        this.tap = tap;
        tap.setText(texts.getLabelStr(LABEL_KEY.TAP));
        this.confetti = confetti;
        this.se = se;
    }

    /// <summary>One frame; true when the player closed the result.</summary>
    public bool update(bool isTap)
    {
        if (view == null || uDetail == null)
        {
            return false;
        }
        if (nextRank > 0)
        {
            displayNextRank(isTap);
            return false;
        }
        if (view.isClosedDialog(isTap))
        {
            return true;
        }
        if (!uDetail.getEnable())
        {
            var index = view.getSelectedIndex();
            if (index >= 0)
            {
                view.setClickable(false);
                displayUserDetail(index);
                confetti.pause();
            }
        }
        else if (uDetail.isClosedDialog(isTap))
        {
            uDetail.setEnable(false);
            view.setClickable(true);
            confetti.play();
        }
        return false;
    }

    public void reset()
    {
        view = null;
        uDetail = null;
    }

    /// <summary>Waits for the tap that starts a drum roll, then reveals when the roll ends or is tapped short.</summary>
    public void displayNextRank(bool isTap)
    {
        if (drumCount == 0)
        {
            tapCount++;
            if (tapCount == HINT_FRAMES)
            {
                tap.setEnabled(true);
            }
            if (isTap)
            {
                tap.setEnabled(false);
                tapCount = 0;
                se.drumRoll();
                drumCount = DRUM_FRAMES;
            }
            return;
        }
        drumCount--;
        if (drumCount > 0 && !isTap)
        {
            return;
        }
        drumCount = 0;
        se.fanfare();
        nextRank = view!.displayNextRank(nextRank);
        if (nextRank != 0)
        {
            se.claps();
        }
        else
        {
            se.ovation();
            confetti.play();
        }
    }

    /// <summary>Shows everything the player at <paramref name="index"/> of the seat order holds.</summary>
    public void displayUserDetail(int index)
    {
        if (uDetail == null || index < 0 || index >= gs.users.Count)
        {
            return;
        }
        detail.showFull(uDetail, gs, gs.users[index]);
        uDetail.setEnable(true);
    }
}
