namespace Statecraft.Core.Persistence;

/// <summary>The lifetime game record: matches, characters, ranks per mode and best assets per mode and length.</summary>
public sealed partial class RecordData
{
    public const int RANK_NUM = 4;
    public const int MODE_NUM = 4;
    public const int CHAR_NUM = (int)CHAR_TYPE.MAX;
    public const int LENGTH_NUM = (int)EVENT_NUM.MAX;

    /// <summary>Finished matches whose figures are kept.</summary>
    public const int RECENT_NUM = 3;

    public int playCount;
    public int[] charCount = new int[CHAR_NUM];

    /// <summary>Per mode and rank: index mode × 4 + rank − 1.</summary>
    public int[] rankCount = new int[MODE_NUM * RANK_NUM];

    /// <summary>Per mode and match length: index mode × 3 + length.</summary>
    public long[] bestAsset = new long[MODE_NUM * LENGTH_NUM];

    public long playTime;

    /// <summary>The figures of the last finished matches, newest first.</summary>
    public List<MatchFigures> recent = [];

    /// <summary>0 easy single-device, 1 easy network, 2 hard single-device, 3 hard network.</summary>
    public static int toModeIndex(bool isEasy, bool isMulti) => (isEasy ? 0 : 2) + (isMulti ? 1 : 0);

    public static int toModeIndex(PlayRecord r) => toModeIndex(r.isEasy, r.isMulti);

    public static int toRankIndex(int modeIndex, int rank) => modeIndex * RANK_NUM + rank - 1;

    public static int toAssetIndex(int modeIndex, int eventNum) => modeIndex * LENGTH_NUM + eventNum;

    /// <summary>
    /// Counts a finished match; a character, rank or length outside the record's tables is not counted. Counts and
    /// the play time stop at their type's largest value.
    /// </summary>
    public void update(PlayRecord r)
    {
        playCount = Add(playCount, 1);
        if (r.@char >= 0 && r.@char < CHAR_NUM)
        {
            charCount[r.@char] = Add(charCount[r.@char], 1);
        }
        var mode = toModeIndex(r);
        if (r.rank >= 1 && r.rank <= RANK_NUM)
        {
            var i = toRankIndex(mode, r.rank);
            rankCount[i] = Add(rankCount[i], 1);
        }
        if (r.eventNum >= 0 && r.eventNum < LENGTH_NUM)
        {
            var i = toAssetIndex(mode, r.eventNum);
            bestAsset[i] = Math.Max(bestAsset[i], r.asset);
        }
        playTime = Add(playTime, Math.Max(r.playTime, 0));
        if (r.figures is { isDrawable: true } figures)
        {
            recent.Insert(0, figures);
            if (recent.Count > RECENT_NUM)
            {
                recent.RemoveRange(RECENT_NUM, recent.Count - RECENT_NUM);
            }
        }
    }

    /// <summary>The figures shown for a card set: its single-device and network modes taken together.</summary>
    public RecordFigures Figures(bool isEasy)
    {
        var single = toModeIndex(isEasy, false);
        var multi = toModeIndex(isEasy, true);
        var ranks = new int[RANK_NUM];
        for (var rank = 1; rank <= RANK_NUM; rank++)
        {
            ranks[rank - 1] = Add(rankCount[toRankIndex(single, rank)], rankCount[toRankIndex(multi, rank)]);
        }
        var assets = new long[LENGTH_NUM];
        for (var length = 0; length < LENGTH_NUM; length++)
        {
            assets[length] = Math.Max(bestAsset[toAssetIndex(single, length)], bestAsset[toAssetIndex(multi, length)]);
        }
        return new RecordFigures(ranks, assets);
    }

    /// <summary>A sum of counts (neither negative) that stops at the largest value instead of wrapping.</summary>
    private static int Add(int a, int b) => a > int.MaxValue - b ? int.MaxValue : a + b;

    private static long Add(long a, long b) => a > long.MaxValue - b ? long.MaxValue : a + b;
}
