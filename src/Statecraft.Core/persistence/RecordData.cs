namespace Statecraft.Core.Persistence;

/// <summary>The lifetime game record: matches, characters, ranks per mode and best assets per mode and length.</summary>
public sealed partial class RecordData
{
    public const int RANK_NUM = 4;
    public const int MODE_NUM = 4;
    public const int CHAR_NUM = (int)CHAR_TYPE.MAX;
    public const int LENGTH_NUM = (int)EVENT_NUM.MAX;

    public int playCount;
    public int[] charCount = new int[CHAR_NUM];

    /// <summary>Per mode and rank: index mode × 4 + rank − 1.</summary>
    public int[] rankCount = new int[MODE_NUM * RANK_NUM];

    /// <summary>Per mode and match length: index mode × 3 + length.</summary>
    public long[] bestAsset = new long[MODE_NUM * LENGTH_NUM];

    public long playTime;

    /// <summary>0 easy single-device, 1 easy network, 2 hard single-device, 3 hard network.</summary>
    public static int toModeIndex(bool isEasy, bool isMulti) => (isEasy ? 0 : 2) + (isMulti ? 1 : 0);

    public static int toModeIndex(PlayRecord r) => toModeIndex(r.isEasy, r.isMulti);

    public static int toRankIndex(int modeIndex, int rank) => modeIndex * RANK_NUM + rank - 1;

    public static int toAssetIndex(int modeIndex, int eventNum) => modeIndex * LENGTH_NUM + eventNum;

    /// <summary>Counts a finished match; a character, rank or length outside the record's tables is not counted.</summary>
    public void update(PlayRecord r)
    {
        playCount++;
        if (r.@char >= 0 && r.@char < CHAR_NUM)
        {
            charCount[r.@char]++;
        }
        var mode = toModeIndex(r);
        if (r.rank >= 1 && r.rank <= RANK_NUM)
        {
            rankCount[toRankIndex(mode, r.rank)]++;
        }
        if (r.eventNum >= 0 && r.eventNum < LENGTH_NUM)
        {
            var i = toAssetIndex(mode, r.eventNum);
            bestAsset[i] = Math.Max(bestAsset[i], r.asset);
        }
        playTime += r.playTime;
    }

    /// <summary>The figures shown for a card set: its single-device and network modes taken together.</summary>
    public RecordFigures Figures(bool isEasy)
    {
        var single = toModeIndex(isEasy, false);
        var multi = toModeIndex(isEasy, true);
        var ranks = new int[RANK_NUM];
        for (var rank = 1; rank <= RANK_NUM; rank++)
        {
            ranks[rank - 1] = rankCount[toRankIndex(single, rank)] + rankCount[toRankIndex(multi, rank)];
        }
        var assets = new long[LENGTH_NUM];
        for (var length = 0; length < LENGTH_NUM; length++)
        {
            assets[length] = Math.Max(bestAsset[toAssetIndex(single, length)], bestAsset[toAssetIndex(multi, length)]);
        }
        return new RecordFigures(ranks, assets);
    }
}
