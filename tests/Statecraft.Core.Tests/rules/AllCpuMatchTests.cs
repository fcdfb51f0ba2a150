using Statecraft.Core.Tests.Cpu;
using Statecraft.Core.Tests.Support;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Rules;

/// <summary>A whole match of four CPU players on this machine, without a protocol end.</summary>
public class AllCpuMatchTests
{
    /// <summary>A SHORT match of four CPU players over the shipped cards, not yet started.</summary>
    internal static GameController ShortMatch()
    {
        var texts = new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH);
        var config = new ConfigData(texts, () => null, () => null);
        config.setEventNum(EVENT_NUM.SHORT);
        var ps = new PlaySettings();
        ps.setAllCpu();
        return new GameController(config, ps, new GameData(CpuFixture.Cards, config), new CharList(texts), CpuUser.Seat);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_match_of_four_cpu_players_ends_with_the_totals_kept(int seed)
    {
        using var _ = RandomSource.Seed(seed);
        var gc = ShortMatch();
        var operations = 0;
        var bookkeeping = new Bookkeeping();
        gc.OperationCompleted += _ =>
        {
            operations++;
            Assert.Null(bookkeeping.Check(gc.gs));
        };

        gc.init(true, null);
        var frames = 0;
        while (!gc.update())
        {
            Assert.True(++frames < 2_000_000, "the match does not end");
        }

        Assert.True(gc.gs.isFinished);
        Assert.Equal(61, gc.gs.turnCounter);
        Assert.True(operations > 60 * 3);
    }
}
