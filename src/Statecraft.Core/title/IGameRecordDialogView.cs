namespace Statecraft.Core.Title;

/// <summary>The lifetime record: matches per character, and per card set the ranks reached and the best assets.</summary>
public interface IGameRecordDialogView : ISideScreenView
{
    /// <summary>
    /// The labels: play count, game mode, rank, ranks 1 to 4, best asset, the three match lengths.
    /// </summary>
    void setLabel(string[] labels);

    void setImage(CharData[] chars);

    void setData(int playCount, int[] charCount);

    /// <summary>Row <paramref name="index"/> (0 EASY, 1 HARD): its label, the counts of ranks 1 to 4, the best assets per length.</summary>
    void setData(int index, string mode, int rank1, int rank2, int rank3, int rank4, long sAsset, long nAsset, long lAsset);

    /// <summary>The last finished matches, newest first, each with its caption (card set, length, rank reached).</summary>
    void setRecent(IReadOnlyList<MatchFigures> matches, string[] captions);
}
