/*
 * Fills the game-record screen from the save data and shows it. open pushes the labels, the
 * character pictures, the totals, one row per card set and the captions of the recent matches into
 * the view; handle then only waits for the player to close it. The figures are read once in open,
 * so a changed record shows the next time the screen opens.
 */
namespace Statecraft.Core.Title;

/// <summary>
/// The game record: matches and characters played, per card set the ranks reached and the best assets, and the
/// last finished matches, each with its card set, length and the rank reached.
/// </summary>
public sealed class RecordScreen(IGameRecordDialogView view, SaveData save, CharList chars, TextDataList texts) : ISideScreen
{
    /// <summary>
    /// The view receives these as a plain string array, so their order is their meaning.
    /// </summary>
    private static readonly LABEL_KEY[] Labels =
    [
        LABEL_KEY.PLAY_COUNT, LABEL_KEY.GAME_MODE, LABEL_KEY.RANK, LABEL_KEY.RANK_1, LABEL_KEY.RANK_2, LABEL_KEY.RANK_3,
        LABEL_KEY.RANK_4, LABEL_KEY.BEST_ASSET, LABEL_KEY.EVENT_NUM_SHORT, LABEL_KEY.EVENT_NUM_NORMAL, LABEL_KEY.EVENT_NUM_LONG,
    ];

    public void open()
    {
        var record = save.record;
        view.setDialogTitle(texts.getCommBtnStr(COMM_BTN_KEY.RECORD));
        view.setLabel([.. Labels.Select(texts.getLabelStr)]);
        view.setImage(chars.getCharsData());
        view.setData(record.playCount, record.charCount);
        // Row 0 is the easy set and row 1 the hard one; Figures picks the set by isEasy.
        foreach (var (row, isEasy, mode) in new[] { (0, true, LABEL_KEY.EASY), (1, false, LABEL_KEY.HARD) })
        {
            var f = record.Figures(isEasy);
            view.setData(row, texts.getLabelStr(mode), f.RankCounts[0], f.RankCounts[1], f.RankCounts[2], f.RankCounts[3], f.BestAssets[0], f.BestAssets[1], f.BestAssets[2]);
        }
        view.setRecent(record.recent, [.. record.recent.Select(Caption)]);
        view.setEnable(true);
    }

    private static readonly LABEL_KEY[] Lengths = [LABEL_KEY.EVENT_NUM_SHORT, LABEL_KEY.EVENT_NUM_NORMAL, LABEL_KEY.EVENT_NUM_LONG];

    /// <summary>
    /// A match's rank counts from 1, so Caption subtracts one: rank 1 reads RANK_1 at index 0, and
    /// rank 0 or 5 would throw.
    /// </summary>
    private static readonly LABEL_KEY[] Ranks = [LABEL_KEY.RANK_1, LABEL_KEY.RANK_2, LABEL_KEY.RANK_3, LABEL_KEY.RANK_4];

    /// <summary>"Hard · 60 Turns · 1st".</summary>
    private string Caption(MatchFigures f) => string.Join(" · ",
        texts.getLabelStr(f.isEasy ? LABEL_KEY.EASY : LABEL_KEY.HARD),
        texts.getLabelStr(Lengths[f.eventNum]),
        texts.getLabelStr(Ranks[f.rank - 1]));

    public bool handle() => ISideScreen.closeWhenAsked(view);
}
