/*
 * Loads the shipped tables and texts for each language, formats the amounts in a card's row as a
 * player would read them, and looks for each in that card's description. Events are checked once,
 * since their data is looked up without a card set; facilities are checked in both the EASY and
 * the HARD set. EventAmounts serves both passes, because some facility descriptions also quote
 * what an event pays or takes.
 */
namespace Statecraft.Core.Tests.Cards;

/// <summary>The shown descriptions of the shipped cards quote the amounts of the table rows they speak of, in every language.</summary>
public class CardDescriptionAmountsTests
{
    /// <summary>Facilities whose description names what an event pays them or takes from them.</summary>
    private static readonly Dictionary<int, CT_EVENT> PaidByEvent = new()
    {
        [GameData.facToIndex(CARD_TYPE.S_FAC, (int)CT_S_FAC.MOVIE_THEATER)] = CT_EVENT.MOVIE_BOOM,
        [GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.AQUARIUM)] = CT_EVENT.ANIMAL_BOOM,
        [GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.ZOO)] = CT_EVENT.ANIMAL_BOOM,
        [GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.NATIONAL_STADIUM)] = CT_EVENT.OLYMPIC,
        [GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.CASINO)] = CT_EVENT.JACKPOT,
        [GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.HORSE_RASE_TRACK)] = CT_EVENT.JACKPOT,
    };

    public static TheoryData<LANGUAGE> Languages => new(LANGUAGE.JAPANESE, LANGUAGE.ENGLISH, LANGUAGE.FRENCH, LANGUAGE.CHINESE);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_event_and_facility_description_contains_the_amounts_of_its_row(LANGUAGE language)
    {
        var store = new DataDirectoryStore(ResourceStore.DefaultRoot);
        var cards = new CardList(new CardTableLoader(store), new TextDataList(store, language));
        // The range check drops the enum's markers, such as MAX, which have no row; the
        // null-forgiving lookup below relies on it.
        foreach (var e in Enum.GetValues<CT_EVENT>().Where(e => e >= 0 && e < CT_EVENT.MAX))
        {
            var data = cards.getEventData(e)!;
            AssertQuotes(data.getDescription(), EventAmounts(data, language), $"{language} {e}");
        }
        foreach (var isEasy in new[] { false, true })
        {
            var facs = Enum.GetValues<CT_S_FAC>().Where(k => k >= 0 && k < CT_S_FAC.MAX).Select(k => (FacCardData)cards.getFacData(k, isEasy)!)
                .Concat(Enum.GetValues<CT_L_FAC>().Where(k => k >= 0 && k < CT_L_FAC.MAX).Select(k => (FacCardData)cards.getFacData(k, isEasy)!));
            foreach (var fac in facs)
            {
                var amounts = new List<string>();
                // The EASY campsite's description leaves out its epidemic note, and with it the amount.
                var tellsUpIncome = !(isEasy && fac.getLFacType() == CT_L_FAC.CAMPSITE);
                // Equal incomes mean the row has no second amount to quote.
                if (fac.getUpIncome() != fac.getIncome() && tellsUpIncome)
                {
                    amounts.Add(MoneyText.Of(fac.getUpIncome(), language));
                }
                // S and L kinds are numbered separately, so the key combines card type and kind; a
                // bare kind number could match the wrong facility.
                if (PaidByEvent.TryGetValue(GameData.facToIndex(fac.getCardType(), fac.getFacType()), out var e))
                {
                    amounts.AddRange(EventAmounts(cards.getEventData(e)!, language));
                }
                AssertQuotes(fac.getDescription(), amounts, $"{language} {(isEasy ? "EASY" : "HARD")} {fac.getTitle()}");
            }
        }
    }

    /// <summary>
    /// Each tuple holds a value, whether it is money, and whether it applies. Zero amounts are
    /// skipped, and the second money and number count only with adhesion. In English, 300, 600, 1,
    /// 2 give "300G", "600G", "1", "2" with adhesion, but only "300G" and "1" without it.
    /// </summary>
    private static IEnumerable<string> EventAmounts(EventCardData data, LANGUAGE language)
    {
        var adhesion = data.isAdhesion();
        return new[] { (data.getMoney1(), true, true), (data.getMoney2(), true, adhesion), (data.getNumber1(), false, true), (data.getNumber2(), false, adhesion) }
            .Where(a => a.Item1 != 0 && a.Item3)
            .Select(a => a.Item2 ? MoneyText.Of(a.Item1, language) : a.Item1.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void AssertQuotes(string description, IEnumerable<string> amounts, string card)
    {
        // A brace left in the text means a placeholder was not filled in.
        Assert.DoesNotContain("{", description, StringComparison.Ordinal);
        foreach (var amount in amounts)
        {
            Assert.True(description.Contains(amount, StringComparison.Ordinal), $"{card}: \"{description}\" lacks {amount}");
        }
    }
}
