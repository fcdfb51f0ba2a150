/*
 * Runs a table of illegal requests against one common position and demands that the state and the
 * message log stay as they were. A row supplies a name, an arrangement that spoils the position,
 * and the request itself. The theory builds the position, applies the arrangement, takes a
 * snapshot, sends the request and compares. The position is rich enough in cash, people, cards and
 * facilities that a refusal should come from the row's own fault and not from something missing.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>Requests the host refuses: nothing changes and nothing is sent.</summary>
public class HostCheckTests
{
    /// <summary>
    /// An empty arrangement means the request is wrong by itself, such as a hand position of 1 when
    /// the hand holds one small facility. Otherwise the arrangement breaks a condition of a request
    /// that could pass: with isFinished set, the spy is held and P1 has a policy to lose, so only
    /// the finished match stands in the way. The release of int.MaxValue twice sums to -2 in
    /// wrapping int arithmetic, which a plain comparison with the unemployed would let through.
    /// </summary>
    public static TheoryData<string, Action<RulesFixture>, Action<RulesFixture>> Refused => new()
    {
        { "purchase by another player", _ => { }, f => f.Gc.buyCard(f.P(1), CARD_TYPE.S_FAC) },
        { "purchase outside the free phase", f => { f.Gs.ts = TURN_STAT.MONEY_REPORT; }, f => f.Gc.buyCard(f.Me, CARD_TYPE.S_FAC) },
        { "purchase of an event card", _ => { }, f => f.Gc.buyCard(f.Me, CARD_TYPE.EVENT) },
        { "purchase without the cash", f => { f.Me.cash = 199; }, f => f.Gc.buyCard(f.Me, CARD_TYPE.S_FAC) },
        { "construction from a hand position that does not exist", _ => { }, f => f.Gc.buildFac(f.Me, CARD_TYPE.S_FAC, 1) },
        { "construction from a negative position", _ => { }, f => f.Gc.buildFac(f.Me, CARD_TYPE.S_FAC, -1) },
        { "construction of a policy", _ => { }, f => f.Gc.buildFac(f.Me, CARD_TYPE.POLICY, 0) },
        { "construction by another player", _ => { }, f => f.Gc.buildFac(f.P(3), CARD_TYPE.S_FAC, 0) },
        { "upgrade without the permit", _ => { }, f => f.Gc.upgrade(f.Me, f.Me.lBuilt[0].bIndex) },
        { "upgrade of a facility without an upgrade", f => { f.Me.hand.events.Add(CT_EVENT.GOLD_RUSH); }, f => f.Gc.upgrade(f.Me, f.Me.sBuilt[0].bIndex) },
        { "upgrade of another player's facility", f => { f.Me.hand.events.Add(CT_EVENT.GOLD_RUSH); }, f => f.Gc.upgrade(f.Me, f.P(1).lBuilt[0].bIndex) },
        { "workers on another player's facility", _ => { }, f => f.Gc.setWorker(f.Me, f.P(1).lBuilt[0].bIndex) },
        { "workers on a facility that does not exist", _ => { }, f => f.Gc.setWorker(f.Me, 0x10FFFF) },
        { "workers by another player", _ => { }, f => f.Gc.setWorker(f.P(1), f.P(1).lBuilt[0].bIndex) },
        { "reset by another player", _ => { }, f => f.Gc.resetWorker(f.P(1), true) },
        { "automatic assignment by another player", _ => { }, f => f.Gc.setWorkerForIncomeByAuto(f.P(1), true, true) },
        { "release of more people than are unemployed", _ => { }, f => f.Gc.handlePeopleDec(f.Me, 20, 6) },
        { "release of a negative number", _ => { }, f => f.Gc.handlePeopleDec(f.Me, -3, 3) },
        { "release counts whose sum wraps", _ => { }, f => f.Gc.handlePeopleDec(f.Me, int.MaxValue, int.MaxValue) },
        { "release outside the free phase", f => { f.Gs.ts = TURN_STAT.EVENT; }, f => f.Gc.handlePeopleDec(f.Me, 1, 0) },
        { "a second money report", f => { f.Gs.ts = TURN_STAT.PEOPLE_INC; }, f => f.Gc.handleMoneyReport(f.Me, true) },
        { "people increase in the money report", f => { f.Gs.ts = TURN_STAT.MONEY_REPORT; }, f => f.Gc.handlePeopleInc(f.Me, true) },
        { "end of turn before the free phase", f => { f.Gs.ts = TURN_STAT.EVENT; }, f => f.Gc.finishTurn(f.Me) },
        { "end of another player's turn", _ => { }, f => f.Gc.finishTurn(f.P(2)) },
        { "a request once the match is over", f => { f.Gs.isFinished = true; }, f => f.Gc.buyCard(f.Me, CARD_TYPE.S_FAC) },
        { "workers once the match is over", f => { f.Gs.isFinished = true; }, f => f.Gc.setWorker(f.Me, f.Me.sBuilt[0].bIndex) },
        { "a reset once the match is over", f => { f.Gs.isFinished = true; }, f => f.Gc.resetWorker(f.Me, true) },
        { "event resolution once the match is over", f => { f.Gs.isFinished = true; f.Gs.ts = TURN_STAT.EVENT; }, f => f.Gc.handleCardEvent(f.Me, false, true) },
        { "a policy once the match is over", f => { f.Gs.isFinished = true; f.P(1).hand.policies.Add(CT_POLICY.WAR); }, f => f.Gc.usePolicy(CT_POLICY.SPY, f.Me, f.P(1), 0, CT_POLICY.NONE) },
        { "end of turn while a war runs", f => { f.Gs.warData = new WarData(f.Me, f.P(1), false, 10); }, f => f.Gc.finishTurn(f.Me) },
        { "event resolution by another player", f => { f.Gs.ts = TURN_STAT.EVENT; }, f => f.Gc.handleCardEvent(f.P(1), false, true) },
        { "automatic event resolution by another player", f => { f.Gs.ts = TURN_STAT.EVENT; }, f => f.Gc.handleCardEventForAuto(f.P(1)) },
        { "a card choice nobody asked for", f => { f.Gs.eventType = CT_EVENT.TORNADO; }, f => f.Gc.handleCardSelect(f.Me, CT_EVENT.TORNADO, CT_POLICY.NONE, [true]) },
        { "a tornado target named by another player", f => { f.Gs.eventType = CT_EVENT.TORNADO; }, f => f.Gc.handlePlayerSelect(f.P(1), CT_EVENT.TORNADO, f.Me) },
        { "the earthquake request by another player", f => { f.Gs.eventType = CT_EVENT.EARTHQUAKE; }, f => f.Gc.handleEarthquakeToOther(f.P(1)) },
        { "a policy outside the free phase", f => { f.Gs.ts = TURN_STAT.PEOPLE_INC; }, f => f.Gc.usePolicy(CT_POLICY.SPY, f.Me, f.P(1), 0, CT_POLICY.NONE) },
        { "a policy the player does not hold", _ => { }, f => f.Gc.usePolicy(CT_POLICY.WAR, f.Me, f.P(1), 0, CT_POLICY.NONE) },
        { "a mall choice without a mall card", _ => { }, f => f.Gc.handleCardSelect(f.Me, CT_EVENT.NONE, CT_POLICY.NONE, [true]) },
        { "a victim card the player does not hold", _ => { }, f => f.Gc.handleCardSelect(f.Me, CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, [true]) },
    };

    /// <summary>
    /// The name takes no part in the check. It identifies the row in the failure message, as the
    /// two delegates say nothing readable about it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_request_changes_nothing_and_sends_nothing(string name, Action<RulesFixture> arrange, Action<RulesFixture> request)
    {
        var f = new RulesFixture();
        f.Me.cash = 5000;
        // The release rows depend on this number: 20 and 6 make 26, one more than the 25 people
        // here.
        f.Me.nonWorkers = 25;
        // One card only, so position 0 is the valid one and both 1 and -1 fall outside.
        f.Me.hand.sFacs = [CT_S_FAC.KARAOKE];
        f.Me.hand.policies = [CT_POLICY.SPY];
        // Gives a purchase something to draw, so that an empty small deck cannot be the reason for
        // its refusal.
        f.Gs.deck = new CardSet { sFacs = [CT_S_FAC.BOWLING] };
        // The restaurant becomes sBuilt[0] and the mine lBuilt[0] of the current player; P1's mine
        // is the foreign facility. The rows index these lists directly, so dropping one of the
        // three breaks them.
        f.Run(f.Me, CT_S_FAC.RESTAURANT);
        f.Run(f.Me, CT_L_FAC.MINE);
        f.Run(f.P(1), CT_L_FAC.MINE);
        // Runs after the common setup so that a row can override it, for example cash of 199 in
        // place of 5000.
        arrange(f);
        // Taken after the arrangement, so the row's own changes are not counted as effects of the
        // request.
        var before = f.Snapshot();

        request(f);

        Assert.True(before == f.Snapshot(), name + ": " + f.Snapshot());
        // Checks the whole log since the fixture was made, so an arrangement must not send
        // anything itself.
        Assert.Empty(f.Net.Log);
    }
}
