/*
 * Checks how an entry picked in a tab of the facility list is turned back into a card type and an
 * index among the hand's cards of that type.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class FacListIndexTests
{
    /// <summary>Two small cards, two large, one laboratory: the all tab lists them in that order.</summary>
    private static readonly List<FacCardData>[] Tabs = Build();

    private static List<FacCardData>[] Build()
    {
        List<FacCardData> s = [S(CT_S_FAC.RESTAURANT), S(CT_S_FAC.CLINIC)];
        List<FacCardData> l = [L(CT_L_FAC.MINE), L(CT_L_FAC.CASINO)];
        List<FacCardData> np = [Catalogue.getFacData(CT_NP_FAC.LABORATORY)!];
        // Tab 0 joins the three lists, so its index must lose the lengths before it: entry 3 is 3
        // - 2 = 1 among the large cards, entry 4 is 4 - 2 - 2 = 0 among the laboratories.
        return [[.. s, .. l, .. np], s, l, np];
    }

    [Theory]
    [InlineData(0, 0, CARD_TYPE.S_FAC, 0)]
    [InlineData(0, 3, CARD_TYPE.L_FAC, 1)]
    [InlineData(0, 4, CARD_TYPE.NP_FAC, 0)]
    [InlineData(2, 1, CARD_TYPE.L_FAC, 1)]
    public void An_entry_of_any_tab_names_its_card_in_the_hand(int tab, int index, CARD_TYPE type, int handIndex)
    {
        Assert.Equal((type, handIndex), FacListDialog.handIndex(Tabs, tab, index));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 2)]
    [InlineData(0, -1)]
    public void An_entry_beyond_the_lists_names_nothing(int tab, int index)
    {
        Assert.Null(FacListDialog.handIndex(Tabs, tab, index));
    }
}
