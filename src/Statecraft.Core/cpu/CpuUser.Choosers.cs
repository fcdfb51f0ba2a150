/*
 * Decides which upgrade, build, purchase or policy suits the CPU player at this moment, from its
 * cash, income, hand, workforce and rivals. Card choosers return an index into the matching hand
 * list or -1, and purchase choosers return a bool. Not all are pure queries: doLFacBuild gives up
 * facilities for a mall, and the policy choosers record refusals and a chosen war. candidateMoves
 * shares helpers such as playsNow, mergerFits and buildable, so a condition changed there also
 * changes what the look-ahead player considers.
 */
namespace Statecraft.Core.Cpu;

/// <summary>
/// The choosers of the free phase: each says whether its move applies now and with which card. Costs are
/// judged with the HARD card data whatever the card set of the match.
/// </summary>
public sealed partial class CpuUser
{
    /// <summary>
    /// Income limits here are scaled by gs.calcRate before use, except MERGER_MIN_INCOME and
    /// MIN_TT_PLAN_INCOME, which are compared with a facility's operating income as they stand.
    /// </summary>
    private const int NP_BUILD_INCOME_TOP = 500;
    private const int NP_BUILD_INCOME = 1000;
    private const int BUY_INCOME = 1000;
    private const int POLICY_BUY_OWN_INCOME = 500;
    private const int MERGER_MIN_INCOME = 500;
    /// <summary>
    /// The event count must exceed this, so 4 is the first that allows a merger.
    /// </summary>
    private const int MERGER_MIN_EVENTS = 3;
    private const int POLICY_THRESHOLD = 1000;
    private const int MIN_TT_PLAN_INCOME = 250;
    private const int ABDUCTION_MIN_FACS = 10;
    private const int MIN_REQ_PEOPLE = 5;
    private const int MIN_IMMIGRANTS = 10;
    private const int CURRENCY_MIN_INCOME = 2000;

    private CardList cards => gd.Cards;

    /// <summary>The first small, then large facility that can be upgraded and whose permit is held.</summary>
    internal BuiltData? doFacUpgrade() =>
        data.sBuilt.Concat(data.lBuilt).FirstOrDefault(b => b.data.canUpgrade() && GameData.canUpgrade(data, b.data));

    internal int doNpFacBuild()
    {
        // The leader may build at half the income asked of the others. With no top player at all,
        // the higher limit applies.
        var least = selectTopPlayer(false) == data ? NP_BUILD_INCOME_TOP : NP_BUILD_INCOME;
        if (data.hasVirus || data.totalIncome < gs.calcRate(least))
        {
            return -1;
        }
        // Takes the first affordable card in hand order, not the cheapest; FindIndex itself gives
        // -1 when none fits.
        return data.hand.npFacs.FindIndex(k => affords(cards.getFacData(k)!));
    }

    /// <summary>
    /// The first affordable large facility card (one that runs under the epidemic while the CPU has it). A
    /// shopping mall needs a restaurant, a clothes store and a facility it absorbs; choosing it gives those up.
    /// </summary>
    internal int doLFacBuild()
    {
        for (var i = 0; i < data.hand.lFacs.Count; i++)
        {
            var kind = data.hand.lFacs[i];
            if (!buildable(cards.getFacData(kind, false)!))
            {
                continue;
            }
            if (kind != CT_L_FAC.SHOPPING_MALL)
            {
                return i;
            }
            // A mall that cannot be supplied is passed over without ending the search, so a later
            // card in the hand can still be chosen.
            if (mallAbsorbed() is not { } absorbed)
            {
                continue;
            }
            // The facilities are gone before the index is returned, so the caller has to go on and
            // build that card. Calling this method just to ask would cost them.
            absorbForMall(absorbed);
            return i;
        }
        return -1;
    }

    /// <summary>The facility a shopping mall would absorb with a restaurant and a clothes store; none when one of them is missing.</summary>
    private BuiltData? mallAbsorbed() =>
        hasBuilt(CT_S_FAC.RESTAURANT) && hasBuilt(CT_S_FAC.CLOTHES_STORE)
            ? data.sBuilt.Where(b => b.data.targetsMall()).OrderBy(b => b.getIncome()).FirstOrDefault()
            : null;

    /// <summary>
    /// Expects mallAbsorbed to have just returned this facility, which proves that the restaurant
    /// and clothes store are there. play calls it for the same purpose before building a mall.
    /// </summary>
    private void absorbForMall(BuiltData absorbed)
    {
        pc.destroyBuilt(data, CT_S_FAC.RESTAURANT);
        pc.destroyBuilt(data, CT_S_FAC.CLOTHES_STORE);
        pc.destroyBuilt(data, absorbed.data.getSFacType());
        // Synchronised once, after the three removals.
        pc.syncDisplay(data, null);
    }

    internal int doSFacBuild() => data.hand.sFacs.FindIndex(k => buildable(cards.getFacData(k, false)!));

    /// <summary>
    /// reqPeople must be below 0; at exactly 0 no facility card is bought, and the same test guards
    /// the two other facility purchases.
    /// </summary>
    internal bool doNpFacBuy() =>
        gs.getNpCount() > 0 && !data.hasVirus && reqPeople < 0 && selectTopPlayer(false) == data
        && data.totalIncome >= gs.calcRate(BUY_INCOME) && canPay(CARD_TYPE.NP_FAC);

    internal bool doPolicyBuy()
    {
        if (gs.getPolicyCount() == 0 || !canPay(CARD_TYPE.POLICY) || selectTopPlayer(false) is not { } top)
        {
            return false;
        }
        var rich = gs.calcRate(BUY_INCOME);
        // A leading CPU needs the full income itself; otherwise the leader needs it and this CPU
        // half. If calcRate leaves amounts unchanged, own 600 against a leader's 1200 buys, but
        // against 900 does not.
        return top == data
            ? data.totalIncome >= rich
            : top.totalIncome >= rich && data.totalIncome >= gs.calcRate(POLICY_BUY_OWN_INCOME);
    }

    /// <summary>
    /// Unlike NP and small facility cards, large ones are also bought while this CPU has the
    /// epidemic.
    /// </summary>
    internal bool doLFacBuy() => gs.getLCount() > 0 && reqPeople < 0 && canPay(CARD_TYPE.L_FAC);

    internal bool doSFacBuy() => gs.getSCount() > 0 && !data.hasVirus && reqPeople < 0 && canPay(CARD_TYPE.S_FAC);

    /// <summary>A merger card to play on the top player's best-earning facility, when the CPU can pay for it.</summary>
    internal int doPolicyNeedMoney()
    {
        var top = selectTopPlayer(false);
        var index = refused.Contains(CT_POLICY.M_AND_A) ? -1 : data.hand.policies.IndexOf(CT_POLICY.M_AND_A);
        // The slack roll comes before mergerFits here, whereas doPolicy rolls only after a
        // policy's condition holds.
        if (index >= 0 && slack?.skipsAttack(CT_POLICY.M_AND_A) == true)
        {
            // Remembering the refusal prevents a fresh roll at the next call, which would soon let
            // the merger through.
            refused.Add(CT_POLICY.M_AND_A);
            return -1;
        }
        return index >= 0 && mergerFits(top) ? index : -1;
    }

    /// <summary>A merger on <paramref name="target"/>'s best-earning facility is worth it and the CPU can pay for it.</summary>
    private bool mergerFits(UserData? target)
    {
        if (target == null || target == data || gs.getEventCount() <= MERGER_MIN_EVENTS || data.hasVirus || target.hasVirus)
        {
            return false;
        }
        // False admits facilities of kinds this CPU lacks. The result is null when the target has
        // no staffed facility.
        var built = selectManyMoneyBuilt(target, false);
        if (built == null || built.getOpeIncome() < MERGER_MIN_INCOME)
        {
            return false;
        }
        // The cost is the one reckoned for the target, not for this CPU, and the cast drops any
        // fraction: 750.9 asks for 750 cash.
        return data.cash >= (int)(gs.calcRate(target.getFacCost(built.data)) * GameData.M_AND_A_RATE);
    }

    /// <summary>The first policy card in hand whose condition holds; -1 when none or without a top player.</summary>
    internal int doPolicy()
    {
        if (selectTopPlayer(false) is not { } top)
        {
            return -1;
        }
        for (var i = 0; i < data.hand.policies.Count; i++)
        {
            if (!refused.Contains(data.hand.policies[i]) && playsNow(data.hand.policies[i], top))
            {
                if (slack?.skipsAttack(data.hand.policies[i]) == true)
                {
                    // Refusal is by kind, so further copies of this policy in the hand are skipped
                    // as well.
                    refused.Add(data.hand.policies[i]);
                    continue;
                }
                if (data.hand.policies[i] == CT_POLICY.WAR)
                {
                    // Set on choosing the card; playsNow then rejects WAR for as long as the flag
                    // stands.
                    usesWar = true;
                }
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Here top is the player being weighed: doPolicy passes the leader, while candidateMoves
    /// passes each other player in turn for the policies it aims. A handicap running on another
    /// player loosens several of the conditions.
    /// </summary>
    private bool playsNow(CT_POLICY policy, UserData top)
    {
        var handicap = enableAutoAdjust();
        var aimsOther = top != data;
        var healthy = !data.hasVirus && !top.hasVirus;
        switch (policy)
        {
            case CT_POLICY.SPY:
                if (handicap)
                {
                    return aimsOther && top.hand.policies.Count > 0;
                }
                // Without a handicap the spy's victim is looked up separately. That search may
                // return this CPU, hence the test against data.
                return !gs.discardsVirus() && selectTopQuarantinePlayer() is { } q && q != data && q.hand.policies.Count > 0;
            case CT_POLICY.PATENT:
                if (!aimsOther)
                {
                    return false;
                }
                // The same list must go to calcPatent and getPatentIndex, because a patent's
                // shares are read by the player's position in it.
                var others = gs.getOthers(data);
                var patents = GameData.calcPatent(data, others, gs.getRate());
                var chosen = patents.Count > 0 ? getPatentIndex(patents, others) : -1;
                return chosen >= 0 && (handicap || patents[chosen].income > gs.calcRate(POLICY_THRESHOLD) / 3);
            case CT_POLICY.ABDUCTION:
                // Small and large facilities count together: 6 and 4 reach the minimum of 10.
                return aimsOther && (handicap
                    || (healthy && reqPeople >= 0 && top.sBuilt.Count + top.lBuilt.Count >= ABDUCTION_MIN_FACS));
            case CT_POLICY.WAR:
                // canWar needs a turn counter above the number of players, so with four players it
                // first holds at 5.
                return aimsOther && !usesWar && canWar() && (handicap || (healthy && reqPeople >= 0));
            case CT_POLICY.NEW_DEAL:
                return GameData.canNewDeal(data);
            case CT_POLICY.IMMIGRATION:
                return !gs.users.Any(u => u.hasVirus) && reqPeople >= MIN_REQ_PEOPLE
                    && gs.getOthers(data).Sum(u => u.nonWorkers) >= MIN_IMMIGRANTS;
            case CT_POLICY.QUARANTINE:
                return !data.hasQuarantine;
            case CT_POLICY.R_AND_D:
                return true;
            case CT_POLICY.INOVATION:
                return data.npBuilt.Count > 0;
            case CT_POLICY.TT_PLAN:
                if (!aimsOther)
                {
                    return false;
                }
                // When this fails under a handicap, the ordinary test below still gets its chance.
                if (handicap && selectManyMoneyBuilt(top, true) is { } rich && rich.getOpeIncome() >= MIN_TT_PLAN_INCOME)
                {
                    return true;
                }
                return healthy && reqPeople >= MIN_REQ_PEOPLE
                    && selectTopPlayer(true) is { } victim && selectManyWorkersBuilt(victim) != null;
            case CT_POLICY.LAND_USE:
                return aimsOther && gs.getRemainTurn(data) == 0;
            case CT_POLICY.VICTIM_CARD:
                // Other victim cards do not count towards the two, but two copies of another
                // policy do.
                return data.hand.policies.Count(p => p != CT_POLICY.VICTIM_CARD) >= 2
                    && gs.users.All(u => u.hand.policies.Count > 0);
            case CT_POLICY.CURRENCY:
                return healthy && aimsOther && top.totalIncome >= gs.calcRate(CURRENCY_MIN_INCOME);
            // M_AND_A ends here too, so doPolicy never picks a merger; doPolicyNeedMoney and
            // candidateMoves handle it through mergerFits.
            default:
                return false;
        }
    }

    private bool buildable(FacCardData fac) => affords(fac) && (!data.hasVirus || fac.canOpVirus());

    /// <summary>
    /// Cash equal to the scaled cost is enough, which can leave the CPU with nothing.
    /// </summary>
    private bool affords(FacCardData fac) => data.cash >= gs.calcRate(data.getFacCost(fac));

    private bool canPay(CARD_TYPE type) => data.cash >= gs.calcRate(cards.getPrice(type));

    private bool hasBuilt(CT_S_FAC kind) => GameData.getSames(kind, data.sBuilt) > 0;
}
