/*
 * Carries out policy cards from the request to the announcement. usePolicy and the victim card's
 * choice both end in PlayPolicy, which checks the request with IsPlayable, takes the card from the
 * hand, runs the effect for that policy and then refreshes the display. The effects share a few
 * helpers: destroyPolicy for cards leaving a hand, TakeRandomPolicy for thefts, Charge for
 * payments and BuildAllFree for free building. Where workers change owner, they are first taken
 * off their facility and then moved as unemployed, and that order keeps both players' totals
 * right.
 */
using System.Globalization;

namespace Statecraft.Core.Rules;

/// <summary>The policy cards.</summary>
public sealed partial class GameController
{
    /// <summary>Policies that count as an aggressive move of the player who plays them.</summary>
    private static readonly CT_POLICY[] Aggressive =
    [
        CT_POLICY.SPY, CT_POLICY.PATENT, CT_POLICY.ABDUCTION, CT_POLICY.M_AND_A, CT_POLICY.IMMIGRATION,
        CT_POLICY.TT_PLAN, CT_POLICY.VICTIM_CARD, CT_POLICY.CURRENCY,
    ];

    /// <summary>
    /// <paramref name="user"/> plays <paramref name="policy"/>: against <paramref name="other"/> where it needs a
    /// target, with <paramref name="index"/> the patent option or the <c>bIndex</c> of the target's facility, and
    /// <paramref name="deletePolicy"/> the card given up for the victim card. A request the player's device would
    /// not have offered changes nothing.
    /// </summary>
    public void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy)
    {
        // PlayPolicy takes no lock itself, so its callers must hold this one; handleCardSelect
        // already does when it plays the victim card.
        lock (gs)
        {
            PlayPolicy(policy, user, other, index, deletePolicy);
        }
    }

    /// <summary>Takes one card of the kind from the hand: played and announced when <paramref name="used"/>, else dropped.</summary>
    public void destroyPolicy(UserData user, CT_POLICY policy, bool used)
    {
        // Remove takes a single copy and reports a missing card, in which case neither pile grows
        // and nothing is announced.
        if (!user.hand.policies.Remove(policy))
        {
            return;
        }
        if (used)
        {
            gs.usePolicy.Add(policy);
            net?.notifyPolicy(user, policy);
            this.notifyEvent(MESSAGE_TYPE.POLICY, new RuleArgs.Policy(user, policy));
        }
        else
        {
            gs.dropPolicy.Add(policy);
        }
    }

    /// <summary>Whether <paramref name="user"/> may play <paramref name="policy"/> now (the player's device offers it then).</summary>
    public static bool canUsePolicy(GameState gs, UserData user, CT_POLICY policy) => policy switch
    {
        CT_POLICY.ADHESION => false,
        CT_POLICY.PATENT => user.sBuilt.Count + user.lBuilt.Count > 0,
        CT_POLICY.WAR => GameData.canWar(gs.turnCounter, gs.users.Count),
        CT_POLICY.NEW_DEAL => GameData.canNewDeal(user),
        CT_POLICY.QUARANTINE => !user.hasQuarantine,
        CT_POLICY.INOVATION => user.npBuilt.Count > 0,
        CT_POLICY.VICTIM_CARD => gs.getOthers(user).Sum(o => o.hand.policies.Count) > 0,
        CT_POLICY.CURRENCY => gs.getOthers(user).Sum(o => o.totalIncome) > 0,
        _ => policy > CT_POLICY.NONE && policy < CT_POLICY.MAX,
    };

    /// <summary>
    /// Takes one worker from a staffed facility of the abducted player: all are taken off, and a theater staffed
    /// above its minimum is staffed again with one fewer. The taken person leaves the unemployed later.
    /// </summary>
    public void decWorkerForAbduction(UserData other, BuiltData built)
    {
        // Read before updateWorker empties the facility. With four workers and a minimum of 1,
        // four become unemployed and three are taken back, which leaves one extra unemployed for
        // Abduction to remove.
        var w = built.workers;
        updateWorker(other, built);
        syncDisplay(other, other);
        if (built.data.getPeopleMin() < w - 1)
        {
            built.workers = w - 1;
            other.totalWorkers += w - 1;
            other.nonWorkers -= w - 1;
            other.totalIncome += gs.calcRate(built.getTheaterIncome());
        }
    }

    private void PlayPolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy)
    {
        // index names a facility only when another player is given; for a patent it is the option
        // number.
        var target = other != null ? other.getBuiltData(index) : null;
        if (!IsPlayable(policy, user, other, target, index, deletePolicy))
        {
            return;
        }
        adjustRpcTime();
        // The card is spent before the effect runs, so a blocked spy is lost as well.
        destroyPolicy(user, policy, true);
        switch (policy)
        {
            case CT_POLICY.SPY:
                Spy(user, other!);
                break;
            case CT_POLICY.PATENT:
                Patent(user, index);
                break;
            case CT_POLICY.ABDUCTION:
                Abduction(user, other!);
                break;
            case CT_POLICY.WAR:
                War(user, other!);
                break;
            case CT_POLICY.NEW_DEAL:
                NewDeal(user);
                break;
            case CT_POLICY.M_AND_A:
                Merge(user, other!, target!);
                break;
            case CT_POLICY.IMMIGRATION:
                Immigration(user);
                break;
            case CT_POLICY.QUARANTINE:
                user.hasQuarantine = true;
                break;
            case CT_POLICY.R_AND_D:
                ResearchAndDevelopment(user);
                break;
            case CT_POLICY.INOVATION:
                user.laboCount += GameData.INOVATION_USE_RATE * user.npBuilt.Count;
                this.notifyEvent(MESSAGE_TYPE.INOVATION, user, Text(user.npBuilt.Count), null);
                break;
            case CT_POLICY.TT_PLAN:
                HeadHunt(user, other!, target!);
                break;
            case CT_POLICY.LAND_USE:
                LandUse(user);
                break;
            case CT_POLICY.VICTIM_CARD:
                Victim(user, deletePolicy);
                break;
            case CT_POLICY.CURRENCY:
                Currency(user);
                break;
        }
        // Counted for the move itself, even when the target's spy blocks it.
        if (Array.IndexOf(Aggressive, policy) >= 0)
        {
            user.aCount++;
        }
        syncDisplay(true);
        Completed(nameof(usePolicy));
    }

    /// <summary>The host's copy of the checks the player's device makes before it sends a policy.</summary>
    private bool IsPlayable(CT_POLICY policy, UserData user, UserData? other, BuiltData? target, int index, CT_POLICY deletePolicy)
    {
        if (!IsPlayer(user) || !user.hand.policies.Contains(policy))
        {
            return false;
        }
        // With a war under way the turn and phase checks are skipped, so a war card can also be
        // played outside one's own turn; holding the card and naming a player are enough.
        if (policy == CT_POLICY.WAR && gs.warData != null)
        {
            return IsPlayer(other);
        }
        if (!IsCurrent(user) || gs.ts != TURN_STAT.FREE || !canUsePolicy(gs, user, policy))
        {
            return false;
        }
        // IsOther is false for a null player, so the other! reads after it cannot fail. A merger
        // price equal to the buyer's cash still passes. Giving up a victim card takes two in hand,
        // since the one being played is gone by then.
        return policy switch
        {
            CT_POLICY.SPY => IsOther(user, other) && other!.hand.policies.Count > 0,
            CT_POLICY.PATENT => index >= 0 && index < GameData.calcPatent(user, gs.getOthers(user), gs.getRate()).Count,
            CT_POLICY.ABDUCTION => IsOther(user, other) && other!.totalWorkers > 0,
            CT_POLICY.WAR => IsOther(user, other) && (other!.totalWorkers > 0 || other.nonWorkers > 0 || other.cash > 0),
            CT_POLICY.M_AND_A => IsOther(user, other) && target != null && mergerPrice(gs, other!, target) <= user.cash,
            CT_POLICY.TT_PLAN => IsOther(user, other) && target != null && target.workers > 0
                && user.getBuilts().Exists(b => b.cardType == target.cardType && b.data.getFacType() == target.data.getFacType()),
            CT_POLICY.VICTIM_CARD => deletePolicy > CT_POLICY.NONE
                && user.hand.policies.Count(p => p == deletePolicy) > (deletePolicy == CT_POLICY.VICTIM_CARD ? 1 : 0),
            _ => true,
        };
    }

    /// <summary>
    /// A spy in the target's hand is used up to block the theft, and nothing is taken. Otherwise
    /// IsPlayable has made sure that there is a policy to take.
    /// </summary>
    private void Spy(UserData user, UserData other)
    {
        if (other.hand.policies.Contains(CT_POLICY.SPY))
        {
            other.dCount++;
            destroyPolicy(other, CT_POLICY.SPY, false);
            this.notifyEvent(MESSAGE_TYPE.SPY_BLOCK, new RuleArgs.PlayersToTarget(other, null, other));
            return;
        }
        TakeRandomPolicy(user, other);
        this.notifyEvent(MESSAGE_TYPE.SPY_S, new RuleArgs.PlayersToTarget(other, null, other));
    }

    private void Patent(UserData user, int index)
    {
        var others = gs.getOthers(user);
        // IsPlayable checked index against a list built by the same call. Entry k of the option
        // belongs to others[k], so both must keep the same order; a 0 entry is not charged.
        var option = GameData.calcPatent(user, others, gs.getRate())[index];
        for (var k = 0; k < others.Count && k < option.p.Length; k++)
        {
            if (option.p[k] != 0)
            {
                Charge(option.p[k], others[k], user);
            }
        }
        net?.notifyMoveMoney(user, index);
    }

    private void Abduction(UserData user, UserData other)
    {
        var taken = 0;
        foreach (var built in other.getBuilts().Where(b => b.workers > 0))
        {
            decWorkerForAbduction(other, built);
            taken++;
        }
        // The people taken are still among the target's unemployed here. Facilities with 1 and 4
        // workers and a minimum of 1 leave 1 + 1 extra unemployed, and taken = 2 removes them
        // again.
        other.nonWorkers -= taken;
        user.peopleInFromOtherIgnoreQuarantine(taken, other.hasVirus);
        closedFacForNewVirus(user);
        net?.notifyMovePeople(user, other);
        this.notifyEvent(MESSAGE_TYPE.ABDUCTION_S, other, Text(taken), other);
    }

    /// <summary>Draws one small and one large card, then builds every small and large card of the hand for free.</summary>
    private void NewDeal(UserData user)
    {
        for (var k = 0; k < GameData.NEW_DEAL_GET_FAC_NUM; k++)
        {
            // A kind with no card to give adds nothing, but does not stop the other kind or the
            // next round.
            if (gs.getSFac() is var s and not CT_S_FAC.NONE)
            {
                user.hand.sFacs.Add(s);
            }
            if (gs.getLFac() is var l and not CT_L_FAC.NONE)
            {
                user.hand.lFacs.Add(l);
            }
        }
        // Cards held before the deal are built too, small ones first, and the message counts only
        // successful builds.
        var built = BuildAllFree(user, CARD_TYPE.S_FAC) + BuildAllFree(user, CARD_TYPE.L_FAC);
        this.notifyEvent(MESSAGE_TYPE.NEW_DEAL, user, Text(built), null);
    }

    private void ResearchAndDevelopment(UserData user)
    {
        for (var k = 0; k < GameData.R_AND_D_GET_FAC_NUM; k++)
        {
            var card = gs.getNpFac();
            if (card == CT_NP_FAC.NONE)
            {
                break;
            }
            user.hand.npFacs.Add(card);
        }
        // Taken after the draw and before building, so the message tells how many np cards were in
        // hand, earlier ones included, and not how many were built.
        var inHand = user.hand.npFacs.Count;
        BuildAllFree(user, CARD_TYPE.NP_FAC);
        this.notifyEvent(MESSAGE_TYPE.R_AND_D, user, Text(inHand), null);
    }

    /// <summary>Builds the hand's cards of a kind, always the first, for free; the number built.</summary>
    private int BuildAllFree(UserData user, CARD_TYPE cType)
    {
        var built = 0;
        // The number of tries is fixed at the start, so the loop ends even when buildFac returns
        // null.
        for (var left = user.getFacCountInHand(cType); left > 0; left--)
        {
            if (buildFac(user, cType, 0, false) != null)
            {
                built++;
            }
        }
        return built;
    }

    /// <summary>The merger price: one and a half times the facility's cost at the seller's land factor, truncated.</summary>
    public static int mergerPrice(GameState gs, UserData other, BuiltData built) =>
        (int)(GameData.M_AND_A_RATE * gs.calcRate(other.getFacCost(built.data)));

    /// <summary>The facility changes hands with its workers, who keep working for the buyer.</summary>
    private void Merge(UserData user, UserData other, BuiltData built)
    {
        // Worked out while the seller still owns the facility, with the formula IsPlayable
        // compared to the buyer's cash, so no bond is needed.
        var price = mergerPrice(gs, other, built);
        var workers = built.workers;
        if (workers > 0)
        {
            // On a staffed facility updateWorker sends the workers to the seller's unemployed.
            // This must come before the change of owner, or the seller's totals would still
            // include them.
            updateWorker(other, built);
            syncDisplay(other, other);
        }
        other.delBuilt(built);
        user.addBuilt(built);
        if (workers > 0)
        {
            other.nonWorkers -= workers;
            user.peopleInFromOtherIgnoreQuarantine(workers, other.hasVirus);
            closedFacForNewVirus(user);
            // The buyer's own unemployed are set aside so that updateWorker can staff the facility
            // only with the people who came along. With 2 unemployed and 3 arriving, others is 2,
            // nonWorkers is 3 during the call, and the 2 are added back to whatever it leaves.
            var others = user.nonWorkers - workers;
            user.nonWorkers = workers;
            updateWorker(user, built);
            user.nonWorkers += others;
            syncDisplay(user, user);
        }
        user.cash -= price;
        other.cash += price;
        net?.notifyMoveMoney(other, user);
        this.notifyEvent(MESSAGE_TYPE.M_AND_A_S, new RuleArgs.Facility(other, GameData.facToIndex(built), other));
    }

    private void Immigration(UserData user)
    {
        foreach (var other in gs.getOthers(user).Where(o => o.nonWorkers > 0))
        {
            // The 1 is added before the integer division, which drops the remainder. The check for
            // closed facilities follows each arrival, since each giver's virus state comes with
            // the people.
            var num = (other.nonWorkers + 1) / GameData.IMMIGRATION_RATE;
            other.nonWorkers -= num;
            user.peopleInFromOtherIgnoreQuarantine(num, other.hasVirus);
            closedFacForNewVirus(user);
            net?.notifyMovePeople(user, other);
            this.notifyEvent(MESSAGE_TYPE.IMMIGRATION_S, new RuleArgs.TextPre(Text(num), other, other));
        }
    }

    /// <summary>The workers of one facility of the target are hired away.</summary>
    private void HeadHunt(UserData user, UserData other, BuiltData built)
    {
        // Read before updateWorker empties the facility, which stays with the target. The people
        // reach the player as unemployed and staff nothing yet.
        var num = built.workers;
        updateWorker(other, built);
        syncDisplay(other, other);
        other.nonWorkers -= num;
        user.peopleInFromOtherIgnoreQuarantine(num, other.hasVirus);
        closedFacForNewVirus(user);
        net?.notifyMovePeople(user, other);
        this.notifyEvent(MESSAGE_TYPE.ABDUCTION_S, other, Text(num), other);
    }

    private void LandUse(UserData user)
    {
        gs.diceNum = gs.getDiceNumber(user, true);
        // A 1 sets the rate to 0.5 whatever it was and halves the luck; another result doubles the
        // rate. From a rate of 2 the outcomes are 0.5 and 4.
        if (gs.diceNum == 1)
        {
            user.landRate = 0.5f;
            user.luckNum /= 2;
        }
        else
        {
            user.landRate *= 2;
        }
        this.notifyEvent(MESSAGE_TYPE.LAND_USE, user, ec.Decimal(user.landRate), null);
    }

    private void Victim(UserData user, CT_POLICY deletePolicy)
    {
        // The price is paid before the thefts add new cards. Players without policies are filtered
        // out below because TakeRandomPolicy needs one to pick.
        destroyPolicy(user, deletePolicy, false);
        foreach (var other in gs.getOthers(user).Where(o => o.hand.policies.Count > 0))
        {
            TakeRandomPolicy(user, other);
            this.notifyEvent(MESSAGE_TYPE.VICTIM_CARD_S, other, "1", other);
        }
    }

    private void Currency(UserData user)
    {
        foreach (var other in gs.getOthers(user))
        {
            // Integer division: an income below the rate gives 0, and that player is skipped
            // without a message.
            var due = other.totalIncome / GameData.CURRENCY_RATE;
            if (due > 0)
            {
                Charge(due, other, user);
            }
        }
        net?.notifyMoveMoney(user, -1);
    }

    /// <summary>
    /// The hand taken from must not be empty; Spy relies on IsPlayable for that, and Victim on its
    /// own filter.
    /// </summary>
    private void TakeRandomPolicy(UserData user, UserData other)
    {
        var policies = other.hand.policies;
        var pick = random.Next(policies.Count);
        user.hand.policies.Add(policies[pick]);
        policies.RemoveAt(pick);
    }

    /// <summary>A payment announced with the amount paid and, when a bond covered part, the shortfall.</summary>
    private void Charge(int money, UserData payer, UserData receiver)
    {
        // With 100 due and 60 paid, the text is the amount 60 followed by the amount 40 as (-40);
        // a full payment has no brackets.
        var paid = payMoney(money, payer, receiver);
        var text = ec.Money(paid) + (paid < money ? "(-" + ec.Money(money - paid) + ")" : "");
        this.notifyEvent(MESSAGE_TYPE.PATENT_S, payer, text, payer);
    }

    /// <summary>
    /// Digits here do not vary with the language, unlike ec.Money and ec.Decimal, which are given
    /// the host's.
    /// </summary>
    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
