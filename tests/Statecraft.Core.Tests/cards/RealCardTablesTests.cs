using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cards;

/// <summary>The shipped card tables, read from the data directory beside the tests, with the fixture texts.</summary>
public class RealCardTablesTests
{
    private static readonly CT_EVENT[] Permits = [CT_EVENT.GOLD_RUSH, CT_EVENT.OIL_DRILLING, CT_EVENT.FOUND_PAINTING, CT_EVENT.FOUND_FOSSIL, CT_EVENT.HOT_SPRING];
    private static readonly CT_S_FAC[] SUpgrades = [CT_S_FAC.ART_MUSEUM, CT_S_FAC.DINOSAURS_MUSEUM, CT_S_FAC.HOT_SPRING_RYOKAN];
    private static readonly CT_L_FAC[] LUpgrades = [CT_L_FAC.GOLD_MINE, CT_L_FAC.OIL_WELL2];

    private static CardList Build()
    {
        var texts = TextFixture.Store();
        var store = new SplitStore(new DataDirectoryStore(ResourceStore.DefaultRoot), texts);
        return new CardList(new CardTableLoader(store), new TextDataList(texts, LANGUAGE.ENGLISH));
    }

    [Fact]
    public void The_shipped_tables_give_full_decks_and_data_for_every_kind()
    {
        var list = Build();
        foreach (var isEasy in new[] { false, true })
        {
            var events = list.getEvents(isEasy);
            Assert.Equal(100, events.Count);
            Assert.Single(events, e => e == CT_EVENT.INFLA_DEFLA);
            Assert.All(Kinds<CT_S_FAC>(), k => Assert.NotNull(list.getFacData(k, isEasy)));
            Assert.All(Kinds<CT_L_FAC>(), k => Assert.NotNull(list.getFacData(k, isEasy)));
            Assert.DoesNotContain(list.getSFacs(isEasy), SUpgrades.Contains);
            Assert.DoesNotContain(list.getLFacs(isEasy), LUpgrades.Contains);
            Assert.All(Kinds<CT_POLICY>(), k => Assert.Contains(k, list.getPolicies(isEasy)));
        }
        Assert.All(Kinds<CT_EVENT>(), k => Assert.NotNull(list.getEventData(k)));
        Assert.All(Kinds<CT_POLICY>(), k => Assert.NotNull(list.getPolicyData(k)));
        Assert.NotNull(list.getFacData(CT_NP_FAC.LABORATORY));
        Assert.NotEmpty(list.getNpFacs(false));
        Assert.Equal(Permits, Kinds<CT_EVENT>().Where(k => list.getEventData(k)!.canUpgrade()));
    }

    /// <summary>
    /// An upgrade always takes the HARD form while a facility read from a snapshot takes the form of the match's
    /// card set, so host and clients agree on an upgraded facility only when both sets give it the same values.
    /// </summary>
    [Fact]
    public void Upgraded_forms_are_the_same_in_both_card_sets()
    {
        var list = Build();
        static object Values(FacCardData d) => (d.getCost(), d.getPeopleMin(), d.getPeopleMax(), d.getIncome(), d.getUpIncome(), d.canOpVirus());
        Assert.All(SUpgrades, k => Assert.Equal(Values(list.getFacData(k, false)!), Values(list.getFacData(k, true)!)));
        Assert.All(LUpgrades, k => Assert.Equal(Values(list.getFacData(k, false)!), Values(list.getFacData(k, true)!)));
    }

    /// <summary>
    /// A CPU player judges what it can afford by the HARD cost in both card sets; an EASY facility dearer than its
    /// HARD row would be chosen, refused by the rules and chosen again for ever.
    /// </summary>
    [Fact]
    public void No_easy_facility_costs_more_than_its_hard_row()
    {
        var list = Build();
        Assert.All(Kinds<CT_S_FAC>(), k => Assert.True(list.getFacData(k, true)!.getCost() <= list.getFacData(k, false)!.getCost(), k.ToString()));
        Assert.All(Kinds<CT_L_FAC>(), k => Assert.True(list.getFacData(k, true)!.getCost() <= list.getFacData(k, false)!.getCost(), k.ToString()));
    }

    private static IEnumerable<T> Kinds<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(v => Convert.ToInt32(v) >= 0 && Enum.GetName(v) != "MAX");

    /// <summary>Card tables from one store, texts from another.</summary>
    private sealed class SplitStore(IResourceStore tables, IResourceStore texts) : IResourceStore
    {
        public string? ReadText(string name) => name.StartsWith("Table/", StringComparison.Ordinal) ? tables.ReadText(name) : texts.ReadText(name);
    }
}
