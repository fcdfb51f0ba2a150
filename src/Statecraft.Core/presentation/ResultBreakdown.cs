using System.Globalization;

namespace Statecraft.Core.Presentation;

/// <summary>
/// One line of a player's assets on the result screen: caption, amount, what a count is worth (the laboratory's
/// points), and how the worth came about.
/// </summary>
public sealed record ResultLine(string Label, string Amount, string Worth, string Explanation, bool IsNegative);

/// <summary>A ranked player's assets: total, cash, people, facilities in "G", and the laboratory's points with their worth.</summary>
public static class ResultBreakdown
{
    public static List<ResultLine> lines(GameState gs, TextDataList texts, UserData user)
    {
        var inovations = user.hand.policies.Count(p => p == CT_POLICY.INOVATION);
        return
        [
            Line(texts, LABEL_KEY.TOTAL_ASSETS, user.totalAssets, ""),
            Line(texts, LABEL_KEY.CASH, gs.getCashAssets(user), ""),
            Line(texts, LABEL_KEY.POPULATION, gs.getPeopleAssets(user), ""),
            Line(texts, LABEL_KEY.FAC, gs.getFacAssets(user),
                "( = " + Money(texts, gs.calcRate(user.getAllBuiltsCost())) + " x " + MoneyText.Decimal(user.landRate, texts.Language) + " )"),
            new(texts.getLabelStr(LABEL_KEY.LABO_DATA), Number(user.laboCount), Money(texts, gs.getLaboAssets(user)),
                "( = " + Money(texts, gs.calcRate(GameData.LABO_RATE)) + " x " + Number(user.laboCount) + " x " + Number(GameData.calcInovation(inovations)) + " )",
                user.laboCount < 0),
        ];
    }

    private static ResultLine Line(TextDataList texts, LABEL_KEY label, int amount, string explanation) =>
        new(texts.getLabelStr(label), Money(texts, amount), "", explanation, amount < 0);

    private static string Money(TextDataList texts, int amount) => MoneyText.Of(amount, texts.Language);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
