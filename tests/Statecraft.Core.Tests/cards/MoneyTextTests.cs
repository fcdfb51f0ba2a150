/*
 * Pins how money and decimals are written in each language, by comparing MoneyText's output with
 * exact strings for zero, negative, grouped and fractional values.
 */
namespace Statecraft.Core.Tests.Cards;

public class MoneyTextTests
{
    /// <summary>
    /// French groups digits and sets off the G with no-break spaces (U+00A0), so an ordinary space
    /// would fail the comparison. The minus sign stays directly before the first digit.
    /// </summary>
    public static TheoryData<LANGUAGE, int, string> Amounts => new()
    {
        { LANGUAGE.JAPANESE, 0, "0G" },
        { LANGUAGE.JAPANESE, 3452, "3,452G" },
        { LANGUAGE.ENGLISH, 300, "300G" },
        { LANGUAGE.ENGLISH, -1200, "-1,200G" },
        { LANGUAGE.FRENCH, 300, "300\u00A0G" },
        { LANGUAGE.FRENCH, 3452, "3\u00A0452\u00A0G" },
        { LANGUAGE.FRENCH, -1200, "-1\u00A0200\u00A0G" },
        { LANGUAGE.CHINESE, 1234567, "1,234,567G" },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void Amounts_are_grouped_and_spaced_as_the_language_writes_them(LANGUAGE language, int amount, string expected) =>
        Assert.Equal(expected, MoneyText.Of(amount, language));

    [Theory]
    [InlineData(LANGUAGE.ENGLISH, 0.5, "0.5")]
    [InlineData(LANGUAGE.FRENCH, 0.5, "0,5")]
    [InlineData(LANGUAGE.JAPANESE, 2, "2")]
    [InlineData(LANGUAGE.FRENCH, 1.25, "1,25")]
    public void Decimals_take_a_comma_in_french_and_no_trailing_zeros(LANGUAGE language, double value, string expected) =>
        Assert.Equal(expected, MoneyText.Decimal(value, language));
}
