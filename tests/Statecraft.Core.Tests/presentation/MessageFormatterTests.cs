/*
 * Checks the sentences a MessageFormatter builds from the shipped text and card data, mainly
 * against exact English wording. Each EnglishMessages row pairs an expected text with a function
 * that is only run inside the theory, against the shared English formatter. Line wraps rule
 * arguments into a RuleMessage, and Fac turns a card type and kind into the single index that
 * facility arguments carry. The remaining tests cover the turn banner, Japanese word order,
 * facility titles and the war reward.
 */
namespace Statecraft.Core.Tests.Presentation;

public class MessageFormatterTests
{
    /// <summary>
    /// Lazy, so a language's data is loaded once, on first use, and then shared by the tests, which
    /// only read from the formatter.
    /// </summary>
    private static readonly Lazy<MessageFormatter> English = new(() => Formatter(LANGUAGE.ENGLISH));
    private static readonly Lazy<MessageFormatter> Japanese = new(() => Formatter(LANGUAGE.JAPANESE));

    private static readonly UserData Ada = new() { id = 0, name = "Ada" };
    private static readonly UserData Ben = new() { id = 1, name = "Ben" };

    /// <summary>
    /// One TextDataList goes to both the card list and the formatter, so card titles and the
    /// sentences around them come out in the same language.
    /// </summary>
    private static MessageFormatter Formatter(LANGUAGE language)
    {
        var store = new DataDirectoryStore(ResourceStore.DefaultRoot);
        var texts = new TextDataList(store, language);
        return new MessageFormatter(texts, new CardList(new CardTableLoader(store), texts));
    }

    private static int Fac(CARD_TYPE type, int kind) => GameData.facToIndex(type, kind);

    private static string Line(MessageFormatter f, MESSAGE_TYPE type, RuleArgs args) => f.Text(new RuleMessage(type, null, args));

    /// <summary>
    /// An index of -1 in FacilityPair stands for no earlier facility: the build row names just the
    /// new one, while the upgrade row names both.
    /// </summary>
    public static TheoryData<string, Func<MessageFormatter, string>> EnglishMessages => new()
    {
        { "Net income for this turn came to 240G.", f => Line(f, MESSAGE_TYPE.REPORT, new RuleArgs.TextMain(null, "240G", null)) },
        { "Ada played Spy.", f => Line(f, MESSAGE_TYPE.POLICY, new RuleArgs.Policy(Ada, CT_POLICY.SPY)) },
        { "Bought a card from the Policy deck.", f => Line(f, MESSAGE_TYPE.BUY, new RuleArgs.CardKind(CARD_T_KEY.POLICY)) },
        { "Built a new Art Gallery.", f => Line(f, MESSAGE_TYPE.BUILD, new RuleArgs.FacilityPair(-1, Fac(CARD_TYPE.S_FAC, (int)CT_S_FAC.ART_GALLERY))) },
        { "Inn has been upgraded to Hot Spring Inn.", f => Line(f, MESSAGE_TYPE.UPGRADE, new RuleArgs.FacilityPair(Fac(CARD_TYPE.S_FAC, (int)CT_S_FAC.RYOKAN), Fac(CARD_TYPE.S_FAC, (int)CT_S_FAC.HOT_SPRING_RYOKAN))) },
        { "Ben's Casino was bought out!", f => Line(f, MESSAGE_TYPE.M_AND_A_S, new RuleArgs.Facility(Ben, Fac(CARD_TYPE.L_FAC, (int)CT_L_FAC.CASINO), Ben)) },
        { "3 of Ben's unemployed emigrated.", f => Line(f, MESSAGE_TYPE.IMMIGRATION_S, new RuleArgs.TextPre("3", Ben, Ben)) },
        { "Ben is under attack! War has been declared.", f => Line(f, MESSAGE_TYPE.WAR_BEGIN, new RuleArgs.PlayersToTarget(Ben, null, Ben)) },
        { "Refugees welcome! Unemployed people from the other nations move to Ada.", f => Line(f, MESSAGE_TYPE.ACCEPT_REFUGEES, new RuleArgs.Players(null, Ada, true)) },
        { "Ben paid 300G(-50G).", f => Line(f, MESSAGE_TYPE.PATENT_S, new RuleArgs.TextMain(Ben, "300G(-50G)", Ben)) },
        { "Turn 3", f => f.TurnInfo(3) },
        { "Turn 3 / 60", f => f.TurnBanner(3, 60).Trim() },
    };

    [Theory]
    [MemberData(nameof(EnglishMessages))]
    public void Messages_read_as_sentences_with_names_titles_and_amounts(string expected, Func<MessageFormatter, string> build)
    {
        Assert.Equal(expected, build(English.Value));
    }

    [Fact]
    public void The_banner_names_the_turn_and_the_total_without_doubled_blanks()
    {
        Assert.DoesNotContain("  ", English.Value.TurnBanner(3, 60));
        Assert.Contains("3 / 60", Japanese.Value.TurnBanner(3, 60));
    }

    [Fact]
    public void Japanese_messages_put_the_named_player_first()
    {
        var text = Line(Japanese.Value, MESSAGE_TYPE.POLICY, new RuleArgs.Policy(Ada, CT_POLICY.SPY));

        Assert.StartsWith("Ada", text);
        // The enum name must not show up in place of the card's translated title.
        Assert.DoesNotContain("SPY", text);
    }

    [Fact]
    public void A_facility_index_that_names_no_facility_gives_no_title()
    {
        Assert.Equal("", English.Value.FacIndexToTitle(-1));
        Assert.Equal("", English.Value.FacIndexToTitle(Fac(CARD_TYPE.POLICY, 0)));
        // A real facility must give a title; otherwise a lookup that returned nothing for every
        // index would pass the two checks above.
        Assert.NotEqual("", English.Value.FacIndexToTitle(Fac(CARD_TYPE.NP_FAC, (int)CT_NP_FAC.LABORATORY)));
    }

    [Fact]
    public void The_war_reward_carries_the_money_with_its_G()
    {
        var reward = English.Value.WarReward(new WarResult(true, 500, 3));

        // The labels are left open and just the values are fixed: 500 must carry its G, while the
        // 3 must stand without a unit.
        Assert.Matches(@"^.+: 500G, .+: 3$", reward);
    }
}
