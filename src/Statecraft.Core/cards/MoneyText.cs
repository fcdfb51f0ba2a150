using System.Globalization;

namespace Statecraft.Core.Cards;

/// <summary>
/// Amounts of money and decimals as each language writes them: "3,452G" in Japanese, English and Chinese,
/// "3 452 G" in French, with no-break spaces and a decimal comma.
/// </summary>
public static class MoneyText
{
    private const string NBSP = "\u00A0";

    private static readonly NumberFormatInfo Comma = new() { NumberGroupSeparator = ",", NumberDecimalSeparator = ".", NegativeSign = "-" };

    private static readonly NumberFormatInfo French = new() { NumberGroupSeparator = NBSP, NumberDecimalSeparator = ",", NegativeSign = "-" };

    /// <summary>An amount with its unit.</summary>
    public static string Of(long amount, LANGUAGE language) => language == LANGUAGE.FRENCH
        ? amount.ToString("#,0", French) + NBSP + "G"
        : amount.ToString("#,0", Comma) + "G";

    /// <summary>A decimal with as many places as it needs: "0.5", in French "0,5".</summary>
    public static string Decimal(double value, LANGUAGE language) =>
        value.ToString("#,0.###", language == LANGUAGE.FRENCH ? French : Comma);
}
