/*
 * Exercises the requests that follow a drawn event card: the strikes of an earthquake or tornado,
 * the victims' answers, and the resolution of the event itself. A strike either takes the small
 * facilities at once or puts the victim into waitUser, and handleCardSelect later removes it from
 * there. The order therefore matters: an answer has an effect only after the strike that asked for
 * it. The tests read waitUser, the built lists and the recorded messages to see which of the two
 * paths was taken.
 */
namespace Statecraft.Core.Tests.Rules;

public class EventFollowUpTests
{
    /// <summary>An earthquake drawn by P0; its previous neighbour P3 has one small facility, the next one P1 two.</summary>
    private static RulesFixture Quake()
    {
        var f = new RulesFixture(turn: 5, ts: TURN_STAT.EVENT, eventType: CT_EVENT.EARTHQUAKE);
        f.BuildSmall(f.P(3), 1);
        f.BuildSmall(f.P(1), 2);
        foreach (var victim in new[] { f.P(3), f.P(1) })
        {
            // Tops both victims up to five facilities: P3 gets four zoos and P1 three. Zoos are
            // large, so they leave the counts of one and two in sBuilt as they are.
            while (victim.getBuiltCount() < 5)
            {
                f.Build(victim, CT_L_FAC.ZOO, false);
            }
        }
        return f;
    }

    [Fact]
    public void Earthquake_neighbour_with_one_small_facility_returns_it_and_one_with_two_is_waited_for()
    {
        var f = Quake();

        // P3 has nothing to choose between, so its single small facility goes without a question.
        // P1 has two and must pick, so it alone enters waitUser and is sent a request for one
        // card.
        f.Gc.handleEarthquakeToOther(f.P(0));

        Assert.Empty(f.P(3).sBuilt);
        Assert.Equal([f.P(1)], f.Gc.waitUser);
        Assert.Contains("selectCard 1 EARTHQUAKE 1", f.Net.Log);
        Assert.Empty(f.Faults);
    }

    [Fact]
    public void The_victims_answer_ends_the_wait_once_and_nobody_else_can_answer_for_it()
    {
        var f = Quake();
        f.Gc.handleEarthquakeToOther(f.P(0));
        // Taken before any answer, because the list shrinks once the answer is accepted.
        var kept = f.P(1).sBuilt[0];

        // Both answers must bounce: P2 is not being waited for, and P1 sends three flags for its
        // two small facilities.
        f.Gc.handleCardSelect(f.P(2), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [false, true]);
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [false, true, false]);
        Assert.Equal([f.P(1)], f.Gc.waitUser);

        // The flags [false, true] give up the second facility and close the wait. The later [true]
        // would cost P1 the kept one as well if it were still accepted, and the single DESTROY_NUM
        // message confirms that one answer counted.
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [false, true]);
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true]);

        Assert.Empty(f.Gc.waitUser);
        Assert.Equal([kept], f.P(1).sBuilt);
        Assert.Equal(["1 1 1"], f.Net.Of(MESSAGE_TYPE.DESTROY_NUM));
    }

    [Fact]
    public void A_timed_out_victim_loses_the_first_entries()
    {
        var f = Quake();
        f.Gc.handleEarthquakeToOther(f.P(0));
        var kept = f.P(1).sBuilt[1];

        // A list shorter than the facilities is accepted, unlike one that is too long. The lone
        // flag covers index 0, so the entry at index 1 survives.
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true]);

        Assert.Equal([kept], f.P(1).sBuilt);
        Assert.Empty(f.Gc.waitUser);
    }

    [Fact]
    public void The_neighbours_are_struck_once_a_turn_and_only_by_the_drawer_of_an_earthquake()
    {
        var f = Quake();
        f.Gc.handleEarthquakeToOther(f.P(2));
        Assert.Empty(f.Gc.waitUser);

        f.Gc.handleEarthquakeToOther(f.P(0));
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true, false]);
        // The repeat comes after the wait has ended, so an empty waitUser alone cannot be what
        // blocks it. P1 keeps its last small facility and is not asked again.
        f.Gc.handleEarthquakeToOther(f.P(0));

        Assert.Single(f.P(1).sBuilt);
        Assert.Empty(f.Gc.waitUser);
    }

    /// <summary>
    /// The die is the number to give up. Three small facilities against a 4 are all lost without a
    /// question, while five against a 4 leave a choice, so nothing goes until the target answers.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0, false)]
    [InlineData(5, 4, 5, true)]
    public void Tornado_target_with_no_more_small_facilities_than_the_die_returns_them_at_once(int small, int die, int left, bool waits)
    {
        var f = new RulesFixture(turn: 5, ts: TURN_STAT.EVENT, eventType: CT_EVENT.TORNADO);
        f.Gs.eventNum = die;
        f.BuildSmall(f.P(2), small);
        // Fills up with zoos to exactly seven facilities, four in the first case and two in the
        // second, since a target with fewer is spared.
        for (var i = small; i < 7; i++)
        {
            f.Build(f.P(2), CT_L_FAC.ZOO, false);
        }

        f.Gc.handlePlayerSelect(f.P(0), CT_EVENT.TORNADO, f.P(2));

        Assert.Equal(left, f.P(2).sBuilt.Count);
        Assert.Equal(waits, f.Gc.waitUser.Contains(f.P(2)));
        Assert.Equal(["- 2 2"], f.Net.Of(MESSAGE_TYPE.TORNADO_TARGET));
    }

    [Fact]
    public void Tornado_spares_a_target_with_fewer_than_seven_facilities_silently()
    {
        var f = new RulesFixture(turn: 5, ts: TURN_STAT.EVENT, eventType: CT_EVENT.TORNADO);
        f.Gs.eventNum = 1;
        f.BuildSmall(f.P(2), 6);

        f.Gc.handlePlayerSelect(f.P(0), CT_EVENT.TORNADO, f.P(2));

        Assert.Equal(6, f.P(2).sBuilt.Count);
        Assert.Empty(f.Net.Of(MESSAGE_TYPE.TORNADO_TARGET));
    }

    [Fact]
    public void The_event_is_resolved_once_whatever_the_device_sends()
    {
        var f = new RulesFixture(turn: 5, ts: TURN_STAT.EVENT, eventType: CT_EVENT.DONATIONS_INDIVIDUAL);

        // P1 did not draw the event, so neither the cash nor the phase moves. The automatic form
        // does not settle this event for P0 either, and the phase stays at EVENT.
        f.Gc.handleCardEvent(f.P(1), false, true);
        Assert.Equal((0, TURN_STAT.EVENT), (f.P(1).cash, f.Gs.ts));
        f.Gc.handleCardEventForAuto(f.P(0));
        Assert.Equal(TURN_STAT.EVENT, f.Gs.ts);
        f.Gc.handleCardEvent(f.P(0), false, true);
        f.Gc.handleCardEvent(f.P(0), false, true);
        f.Gc.handleCardEventForAuto(f.P(0));

        // Three further requests arrive, but the cash stands at 100, one payment, because the
        // first of them moves the phase on to MONEY_REPORT.
        Assert.Equal((100, TURN_STAT.MONEY_REPORT), (f.P(0).cash, f.Gs.ts));
    }

    [Fact]
    public void The_automatic_form_makes_the_drawers_choice_itself()
    {
        var f = new RulesFixture(turn: 5, ts: TURN_STAT.EVENT, eventType: CT_EVENT.SCANDAL);
        f.P(0).hand.policies.AddRange([CT_POLICY.WAR, CT_POLICY.SPY]);

        f.Gc.handleCardEventForAuto(f.P(0));

        Assert.Equal([CT_POLICY.WAR], f.P(0).hand.policies);
    }

    [Fact]
    public void A_war_defender_cannot_end_its_wait_with_a_card_choice()
    {
        var f = new RulesFixture(turn: 5);
        f.P(0).hand.policies.Add(CT_POLICY.WAR);
        f.P(1).cash = 100;
        f.Gc.usePolicy(CT_POLICY.WAR, f.P(0), f.P(1), 0, CT_POLICY.NONE);

        // War and card choices share waitUser, so a card answer from a defender must not be
        // mistaken for the reply the war is waiting for.
        f.Gc.handleCardSelect(f.P(1), CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, []);

        Assert.Equal([f.P(1)], f.Gc.waitUser);
    }
}
