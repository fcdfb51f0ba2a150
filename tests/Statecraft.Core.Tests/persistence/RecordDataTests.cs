/*
 * Checks how a player's record adds up finished matches, presents them and survives its text form.
 * The rank and asset tables are flat arrays indexed by mode, where hard adds 2 and a network match
 * adds 1: four ranks per mode give 16 rank counts, and three match lengths per mode give 12 best
 * assets. Update writes single elements, while Figures folds the two modes of one card set into
 * one row. The tests therefore check sums as well as elements, to show that nothing else was
 * touched.
 */
namespace Statecraft.Core.Tests.Persistence;

public class RecordDataTests
{
    /// <summary>
    /// Rank element is mode * 4 + rank - 1 and asset element is mode * 3 + eventNum. The third
    /// case, easy and network, is mode 1: 1 * 4 + 3 = 7 and 1 * 3 + 1 = 4.
    /// </summary>
    [Theory]
    // Rank 2, hard, long, network: mode 3, rank element 13, asset element 11.
    [InlineData(false, true, 2, 2, 13, 11)]
    [InlineData(true, false, 0, 1, 0, 0)]
    [InlineData(true, true, 1, 4, 7, 4)]
    [InlineData(false, false, 2, 3, 10, 8)]
    public void AMatchCountsInTheElementsOfItsModeRankAndLength(bool isEasy, bool isMulti, int eventNum, int rank, int rankIndex, int assetIndex)
    {
        var record = new RecordData();
        // With 500 in place, the first match's 400 must not replace it and the second's 700 must.
        record.bestAsset[assetIndex] = 500;

        record.update(new PlayRecord { isEasy = isEasy, isMulti = isMulti, eventNum = eventNum, @char = 3, rank = rank, asset = 400, playTime = 10 });
        record.update(new PlayRecord { isEasy = isEasy, isMulti = isMulti, eventNum = eventNum, @char = 3, rank = rank, asset = 700, playTime = 5 });

        Assert.Equal((2, 2, 15L), (record.playCount, record.charCount[3], record.playTime));
        Assert.Equal(2, record.rankCount[rankIndex]);
        Assert.Equal(2, record.rankCount.Sum());
        Assert.Equal(700, record.bestAsset[assetIndex]);
        Assert.Equal(700, record.bestAsset.Sum());
    }

    [Fact]
    public void AResultOutsideTheTablesCountsOnlyAsAMatch()
    {
        var record = new RecordData();

        // Each value has to be checked by itself, not just the computed index: hard and local is
        // mode 2, where length 3 would give asset element 2 * 3 + 3 = 9, a valid element that
        // belongs to mode 3.
        record.update(new PlayRecord { @char = -1, rank = 0, eventNum = 3, asset = 9, playTime = 1 });

        Assert.Equal((1, 1L), (record.playCount, record.playTime));
        Assert.All(new[] { record.charCount.Sum(), record.rankCount.Sum() }, n => Assert.Equal(0, n));
        Assert.Equal(0, record.bestAsset.Sum());
    }

    [Fact]
    public void CountsAtTheirLimitStayThereInsteadOfWrapping()
    {
        var record = new RecordData { playCount = int.MaxValue, playTime = long.MaxValue - 1 };
        record.charCount[3] = int.MaxValue;
        record.rankCount[RecordData.toRankIndex(0, 1)] = int.MaxValue;
        // Modes 0 and 1 are both full so that their sum in Figures would overflow too; it must
        // stop at the limit like the stored counts.
        record.rankCount[RecordData.toRankIndex(1, 1)] = int.MaxValue;

        record.update(new PlayRecord { isEasy = true, eventNum = 0, @char = 3, rank = 1, asset = 5, playTime = 10 });

        Assert.Equal((int.MaxValue, int.MaxValue, long.MaxValue), (record.playCount, record.charCount[3], record.playTime));
        Assert.Equal(int.MaxValue, record.rankCount[RecordData.toRankIndex(0, 1)]);
        Assert.Equal(int.MaxValue, record.Figures(isEasy: true).RankCounts[0]);
    }

    [Fact]
    public void TheShownFiguresAddACardSetsTwoModesAndTakeTheBetterAsset()
    {
        var record = new RecordData
        {
            rankCount = [1, 2, 3, 4, 10, 20, 30, 40, 100, 200, 300, 400, 1000, 2000, 3000, 4000],
            bestAsset = [5, 60, 7, 50, 6, 8, 900, 1, 1, 2, 800, 3],
        };

        // Easy takes modes 0 and 1, so its rank counts are 1 + 10, 2 + 20 and so on, and its
        // assets are the larger of 5 and 50, 60 and 6, 7 and 8.
        var easy = record.Figures(isEasy: true);
        var hard = record.Figures(isEasy: false);

        Assert.Equal([11, 22, 33, 44], easy.RankCounts);
        Assert.Equal([50, 60, 8], easy.BestAssets);
        Assert.Equal([1100, 2200, 3300, 4400], hard.RankCounts);
        Assert.Equal([900, 800, 3], hard.BestAssets);
    }

    /// <summary>A record written before the last matches' figures were kept reads with none; one with figures reads back equal.</summary>
    [Fact]
    public void TheLastMatchesFiguresAreKeptInTheTextAndAnOlderTextReadsWithout()
    {
        const string older = """{"playCount_":2,"charCount_":[1,1,0,0,0,0],"rankCount_":[1,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0],"bestAsset_":[9,0,0,0,0,0,0,0,0,0,0,0],"playTime_":7}""";
        var read = new RecordData().fromSerial(older);
        Assert.Equal((2, 9L), (read.playCount, read.bestAsset[0]));
        Assert.Empty(read.recent);
        // An empty list of recent matches is left out when writing, so the older text comes back
        // unchanged.
        Assert.Equal(older, read.toSerial());

        read.update(new PlayRecord { rank = 2, figures = new MatchFigures
        {
            nations = [CHAR_TYPE.BLUE, CHAR_TYPE.BLACK],
            assets = [[1, 2], [30, -4]],
            self = CHAR_TYPE.BLACK,
            isEasy = true,
            eventNum = 1,
            rank = 2,
        } });
        // Each row of assets is one turn with a column per nation, in the order of nations; that
        // order and the negative amount must survive the round trip.
        var again = new RecordData().fromSerial(read.toSerial());
        var figures = Assert.Single(again.recent);
        Assert.Equal([CHAR_TYPE.BLUE, CHAR_TYPE.BLACK], figures.nations);
        Assert.Equal([[1, 2], [30, -4]], figures.assets);
        Assert.Equal((CHAR_TYPE.BLACK, true, 1, 2), (figures.self, figures.isEasy, figures.eventNum, figures.rank));
    }

    /// <summary>A nation outside the characters, a rank of 5, turns of the wrong width, a single turn.</summary>
    [Theory]
    [InlineData("""{"nations_":[9],"assets_":[[1],[2]],"eventNum_":0,"rank_":1}""")]
    [InlineData("""{"nations_":[0],"assets_":[[1],[2]],"eventNum_":0,"rank_":5}""")]
    [InlineData("""{"nations_":[0,1],"assets_":[[1,2],[3]],"eventNum_":0,"rank_":1}""")]
    [InlineData("""{"nations_":[0],"assets_":[[1]],"eventNum_":0,"rank_":1}""")]
    public void DamagedFiguresRefuseTheText(string recent) =>
        Assert.Throws<SerialFormatException>(() => new RecordData().fromSerial("""{"playCount_":1,"recent_":[""" + recent + "]}"));
}
