/*
 * Checks the income, staffing and identity of a built facility. Each case makes a BuiltData
 * directly and sets what it needs, such as card data and workers, so no game state is involved.
 * Expected incomes are plain numbers, so changed card values show up here.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Model;

public class BuiltDataTests
{
    [Theory]
    // Theater: minimum 5, full at 48, 2 per worker between, 200 when full.
    [InlineData(CT_S_FAC.THEATER, 4, false, 0, 0)]
    [InlineData(CT_S_FAC.THEATER, 5, false, 10, 10)]
    [InlineData(CT_S_FAC.THEATER, 47, false, 94, 94)]
    [InlineData(CT_S_FAC.THEATER, 48, false, 200, 200)]
    // Others: the income by upgrade state whatever the staff; as staffed now, nothing below the minimum.
    [InlineData(CT_S_FAC.RESTAURANT, 0, false, 30, 0)]
    [InlineData(CT_S_FAC.RESTAURANT, 3, false, 30, 30)]
    [InlineData(CT_S_FAC.RESTAURANT, 2, true, 60, 0)]
    [InlineData(CT_S_FAC.RESTAURANT, 3, true, 60, 60)]
    public void Income_by_staff_and_upgrade(CT_S_FAC kind, int workers, bool upgraded, int income, int opeIncome)
    {
        var built = new BuiltData(CARD_TYPE.S_FAC, 1) { data = S(kind), workers = workers, isUpIncome = upgraded };
        Assert.Equal((income, opeIncome), (built.getIncome(), built.getOpeIncome()));
        Assert.Equal(workers >= S(kind).getPeopleMin(), built.isOperation());
    }

    [Fact]
    public void Theater_income_follows_the_card_rule()
    {
        var built = new BuiltData(CARD_TYPE.S_FAC, 1) { data = S(CT_S_FAC.THEATER), workers = 10 };
        Assert.Equal(20, built.getTheaterIncome());
    }

    /// <summary>
    /// S_FAC is 1 and L_FAC is 2, shifted left by 16 bits. 65536 + 5 = 65541; serial 70000 is cut
    /// to 70000 − 65536 = 4464, which gives 131072 + 4464 = 135536. The cut keeps a large serial
    /// from changing the type bits.
    /// </summary>
    [Theory]
    [InlineData(CARD_TYPE.S_FAC, 5, 65541)]
    [InlineData(CARD_TYPE.L_FAC, 70000, (2 << 16) | (70000 & 0xFFFF))]
    public void Identity_is_the_type_above_the_low_bits_of_the_serial(CARD_TYPE type, int serial, int bIndex)
    {
        var built = new BuiltData(type, serial);
        Assert.Equal((type, bIndex, -1), (built.getCardType(), built.bIndex, built.dispIndex));
    }
}
