/*
 * Checks the rules for choosing cards to give up or use, and the countdown shown while another
 * player chooses. Holder builds a user with known policies and facilities, and each row of
 * Variants names a situation and the entries tapped. The test replays the taps through toggle and
 * then compares what may be closed or confirmed.
 */
using static Statecraft.Core.Tests.Model.ModelFixture;

namespace Statecraft.Core.Tests.Presentation;

public class CardSelectionTests
{
    /// <summary>
    /// A player holding a spy and <paramref name="victimCards"/> victim cards (policy entries: 0 spy, 1 victim card),
    /// with a gallery, a restaurant and a supermarket built (small entries 0 to 2; only the supermarket feeds a mall).
    /// </summary>
    private static UserData Holder(int victimCards)
    {
        var user = State().users[0];
        user.hand.policies.Add(CT_POLICY.SPY);
        user.hand.policies.AddRange(Enumerable.Repeat(CT_POLICY.VICTIM_CARD, victimCards));
        Build(user, CT_S_FAC.ART_GALLERY);
        Build(user, CT_S_FAC.RESTAURANT);
        // Built through the full card data, unlike the two above, because the mall case needs this
        // facility as its one listed entry.
        Build(user, CARD_TYPE.S_FAC, RealCatalogue.Value.getFacData(CT_S_FAC.SUPERMARKET, false)!, 0);
        return user;
    }

    /// <summary>
    /// The number to choose is the number asked, cut down to the entries there are: 5 asked with 3
    /// built gives 3. Scandal takes 1 although 0 is passed. Choices made for a policy or the mall
    /// can be closed without confirming; those forced by an event cannot. In the second row the tap
    /// on the only victim card does not count, so the spy tapped after it is the single choice.
    /// </summary>
    public static TheoryData<string, CT_EVENT, CT_POLICY, int, int, int[], int, int, bool, bool> Variants => new()
    {
        // name, event, policy, asked, victim cards held, taps, entries, number to choose, can close, can confirm
        { "victim card: the only one held cannot be given", CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, 0, 1, [1], 2, 1, true, false },
        { "victim card: another policy is given", CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, 0, 1, [1, 0], 2, 1, true, true },
        { "victim card: a second one can be given", CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, 0, 2, [1], 2, 1, true, true },
        { "mall: only what it can take in is listed", CT_EVENT.NONE, CT_POLICY.NONE, 0, 1, [0], 1, 1, true, true },
        { "scandal: two chosen of one asked", CT_EVENT.SCANDAL, CT_POLICY.NONE, 0, 1, [0, 1], 2, 1, false, false },
        { "scandal: a choice taken back", CT_EVENT.SCANDAL, CT_POLICY.NONE, 0, 1, [0, 0], 2, 1, false, false },
        { "tornado: the number asked", CT_EVENT.TORNADO, CT_POLICY.NONE, 2, 1, [0, 2], 3, 2, false, true },
        { "tornado: one too many", CT_EVENT.TORNADO, CT_POLICY.NONE, 2, 1, [0, 1, 2], 3, 2, false, false },
        { "earthquake: more asked than built takes all", CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, 5, 1, [0, 1, 2], 3, 3, false, true },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_selection_confirms_only_the_number_asked_from_what_may_be_given(
        string _, CT_EVENT eventType, CT_POLICY policy, int asked, int victimCards, int[] taps, int entries, int selectNum, bool canClose, bool confirms)
    {
        var selection = new CardSelection(Holder(victimCards), eventType, policy, asked, Catalogue);

        // The taps run in order, and a second tap on an entry takes it back, which is why [0, 0]
        // ends with nothing chosen.
        foreach (var tap in taps)
        {
            selection.toggle(tap);
        }

        Assert.Equal(entries, selection.count);
        Assert.Equal(selection.count, selection.selected.Length);
        Assert.Equal(selectNum, selection.selectNum);
        Assert.Equal(canClose, selection.canClose);
        Assert.Equal(confirms, selection.canConfirm);
    }

    /// <summary>
    /// -1 means no countdown. The player's own turn gives it even with a short limit, and so does
    /// an infinite limit on another's turn; a short limit then gives 10 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, CARD_SELECT_TO.SHORT, -1)]
    [InlineData(false, CARD_SELECT_TO.INFINITE, -1)]
    [InlineData(false, CARD_SELECT_TO.SHORT, 10)]
    public void The_countdown_runs_only_for_another_players_turn_with_a_limit(bool isSelfTurn, CARD_SELECT_TO limit, int seconds)
    {
        var config = Config();
        config.setCardSelectTo(limit);

        Assert.Equal(seconds, CardSelection.countdown(isSelfTurn, config));
    }
}
