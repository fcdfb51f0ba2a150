/*
 * Scores cards for a player on a rough money scale and splits departing people between neighbours.
 * The event, facility and policy scorers choose a formula by card, reading the player's hand and
 * buildings, the opponents and the decks. Where a benefit recurs, they multiply a quarter of a
 * facility's income by the turns or rounds left, so it fades to nothing as the match ends.
 * calcDecPeople instead weighs both neighbours by calcFortune and returns its split through out
 * parameters. Nothing here assigns the match state.
 */
namespace Statecraft.Core.Model;

/// <summary>How good a drawn card is for a player, and the split of a player's departing people.</summary>
public sealed partial class GameState
{
    /// <summary>The policy price at the neutral rate, the unit of the scandal score.</summary>
    private const int POLICY_PRICE = 1000;

    /// <summary>How good the event would be for <paramref name="user"/>; negative for harm.</summary>
    public int getEventScore(CT_EVENT e, UserData user, bool calcAdhesion)
    {
        var data = gd.Cards.getEventData(e);
        if (data == null)
        {
            return 0;
        }
        // The event's size is money plus number; the second pair counts only if the caller asks
        // for it and the card is an adhesion card.
        var b = calcAdhesion && data.isAdhesion() ? data.getMoney2() + data.getNumber2() : data.getMoney1() + data.getNumber1();
        // These three types are settled by size alone; other types go on to the switch by event
        // below.
        switch (data.getEventType())
        {
            case EVENT_T.MONEY:
                return b;
            case EVENT_T.POLICY:
                // Capped by the cards left in the deck: a size of 3 with 2 policies left scores
                // 2000.
                return Math.Min(getPolicyCount(), b) * POLICY_PRICE;
            case EVENT_T.BUILD:
                return e == CT_EVENT.SCIENCE_ADVANCES ? Math.Min(getNpCount(), b) * 300 : Math.Min(getLCount(), b) * 500;
        }
        var others = getOthers(user);
        var req = user.getReqPeople();
        var r = RemainRounds();
        switch (e)
        {
            case CT_EVENT.LABOR_THANKS_DAY:
                return 50;
            case CT_EVENT.EARTHQUAKE:
                // An operating nuclear plant makes the quake cost the plant's price plus 100 per
                // small facility, whatever the building count.
                if (GameData.getOps(CT_L_FAC.NUCLEAR_POWER_PLANT, user.lBuilt) > 0)
                {
                    return -gd.Cards.getFacData(CT_L_FAC.NUCLEAR_POWER_PLANT, false)!.getCost() - 100 * user.sBuilt.Count;
                }
                return user.getBuiltCount() >= GameData.ENABLE_QUAKE_NUM ? -100 * Math.Min(user.sBuilt.Count, 3) : 0;
            case CT_EVENT.STRIKE:
                // Dividing by the rate brings income back to the neutral price level: 5000 at rate
                // 100 counts as 500.
                return user.totalIncome * 10 / rate;
            case CT_EVENT.TORNADO:
                return user.getBuiltCount() >= GameData.ENABLE_TORNADO_NUM && user.sBuilt.Count >= 1
                    ? -100 * Math.Min(user.sBuilt.Count, 4)
                    : -1;
            case CT_EVENT.SCANDAL:
                return ScandalScore(user, others);
            case CT_EVENT.INFO_LEAK:
                return -10 * user.hand.policies.Count * others.Count(o => !o.isCpu());
            case CT_EVENT.GOLD_RUSH:
                if (GameData.getOps(CT_L_FAC.MINE, user.lBuilt) > 0)
                {
                    // With an operating mine the card's own size is replaced by the people gained,
                    // limited by both the player's need and the opponents' idle people, at 100
                    // each.
                    b = req < 0 ? 0 : Math.Min(req, others.Sum(o => o.nonWorkers)) * 100;
                }
                if (r == 0)
                {
                    return b;
                }
                // Holding or having built a mine makes each remaining round worth a quarter of the
                // gold mine's income; otherwise the permit is worth a flat 100 a round.
                return b + r * (HoldsOrBuilt(user, CT_L_FAC.MINE) ? HardIncomeScore(CT_L_FAC.GOLD_MINE) : 100);
            case CT_EVENT.OIL_DRILLING:
                return r == 0 ? 0 : b + r * (HoldsOrBuilt(user, CT_L_FAC.OIL_WELL1) ? HardIncomeScore(CT_L_FAC.OIL_WELL2) : 100);
            case CT_EVENT.FOUND_PAINTING:
                return UpgradePermitScore(user, b, r, CT_S_FAC.ART_GALLERY);
            case CT_EVENT.FOUND_FOSSIL:
                return UpgradePermitScore(user, b, r, CT_S_FAC.ANCIENT_MUSEUM);
            case CT_EVENT.HOT_SPRING:
                return UpgradePermitScore(user, b, r, CT_S_FAC.RYOKAN);
            case CT_EVENT.BABY_BOOM:
                return req < 0 ? 0 : Math.Min(req, 7) * 100;
            case CT_EVENT.ACCEPT_REFUGEES:
                // Each opponent gives at most b people: with b = 2 and 1, 3 and 5 idle, d is 5,
                // and a need of 3 then scores 300.
                var d = others.Sum(o => Math.Min(o.nonWorkers, b));
                return req < 0 ? 0 : Math.Min(req, d) * 100;
            case CT_EVENT.JACKPOT:
                var gambling = others.Sum(o =>
                    GameData.getOps(CT_L_FAC.CASINO, o.lBuilt) + GameData.getOps(CT_L_FAC.HORSE_RASE_TRACK, o.lBuilt));
                // Each operating casino or race track of an opponent adds one and a half times b:
                // 1000 with two of them gives 4000.
                return b + (int)(float)(b * 1.5f * gambling);
            case CT_EVENT.OLYMPIC:
                if (GameData.getOps(CT_L_FAC.NATIONAL_STADIUM, user.lBuilt) > 0)
                {
                    return b;
                }
                return others.Any(o => GameData.getOps(CT_L_FAC.NATIONAL_STADIUM, o.lBuilt) > 0) ? b / 12 : 0;
            case CT_EVENT.ANIMAL_BOOM:
                return BoomScore(user, others, b, u => GameData.getOps(CT_L_FAC.AQUARIUM, u.lBuilt) + GameData.getOps(CT_L_FAC.ZOO, u.lBuilt));
            case CT_EVENT.MOVIE_BOOM:
                return BoomScore(user, others, b, u => GameData.getOps(CT_S_FAC.MOVIE_THEATER, u.sBuilt));
            case CT_EVENT.INDUSTRIAL_REVOLUTION:
            case CT_EVENT.DIPLOMACY:
            case CT_EVENT.ATTRACT:
            case CT_EVENT.DONATIONS_INDIVIDUAL:
            case CT_EVENT.DONATIONS_COMPANY:
                Log.Line("model", "### invalid path ###");
                return 0;
            default:
                return 0;
        }
    }

    /// <summary>How good a small facility card would be for <paramref name="user"/>.</summary>
    public int getFacScore(CT_S_FAC kind, UserData user)
    {
        var t = getRemainTurn(user);
        switch (kind)
        {
            case CT_S_FAC.ART_GALLERY:
            case CT_S_FAC.ANCIENT_MUSEUM:
            case CT_S_FAC.RYOKAN:
                // The upgrade pays only with its permit in hand. The kinds listed above must have
                // an upgraded kind, since Value throws on null.
                return user.hand.events.Contains(GameData.Permit(kind)) ? t * HardIncomeScore(GameData.UpgradedKind(kind)!.Value) : 0;
            case CT_S_FAC.THEATER:
                var req = user.getReqPeople();
                // Only a negative requirement scores, as its size times the turns left: -3 with 5
                // turns gives 15. An infected player gets 0.
                return !user.hasVirus && req < 0 ? t * -req : 0;
            case CT_S_FAC.RESTAURANT:
            case CT_S_FAC.CLOTHES_STORE:
                var k = GameData.getOps(kind, user.sBuilt);
                var h = user.hand.sFacs.Count;
                // From 20 small cards in hand, or once one such shop operates, the mall no longer
                // matters and only two or more operating shops score. This also keeps 20 - h
                // positive below: 5 cards and 4 turns with a mall in hand give 6000.
                if (h >= 20 || k > 0)
                {
                    return k >= 2 ? t * 100 : 0;
                }
                return user.hand.lFacs.Contains(CT_L_FAC.SHOPPING_MALL) ? t * (20 - h) * 100 : 0;
            default:
                return 0;
        }
    }

    /// <summary>How good a large facility card would be for <paramref name="user"/>.</summary>
    public int getFacScore(CT_L_FAC kind, UserData user)
    {
        // The mine and the oil well score only with their permit event in hand, and the campsite
        // only while the player is infected, which also doubles the mall.
        var t = getRemainTurn(user);
        return kind switch
        {
            CT_L_FAC.MINE => user.hand.events.Contains(CT_EVENT.GOLD_RUSH) ? t * HardIncomeScore(CT_L_FAC.GOLD_MINE) : 0,
            CT_L_FAC.OIL_WELL1 => user.hand.events.Contains(CT_EVENT.OIL_DRILLING) ? t * HardIncomeScore(CT_L_FAC.OIL_WELL2) : 0,
            CT_L_FAC.SHOPPING_MALL => t * HardIncomeScore(CT_L_FAC.SHOPPING_MALL) * (user.hasVirus ? 2 : 1),
            CT_L_FAC.CAMPSITE => user.hasVirus ? t * HardIncomeScore(CT_L_FAC.CAMPSITE) : 0,
            _ => 0,
        };
    }

    /// <summary>How good a policy card would be for <paramref name="user"/>.</summary>
    public int getPolicyScore(CT_POLICY policy, UserData user) => policy switch
    {
        CT_POLICY.ABDUCTION => 1500,
        CT_POLICY.M_AND_A => getRemainTurn(user) * 50,
        CT_POLICY.QUARANTINE => discardsVirus() ? -100 : 0,
        CT_POLICY.INOVATION => user.laboCount * user.laboCount,
        CT_POLICY.LAND_USE => 3000,
        CT_POLICY.VICTIM_CARD => 2000,
        _ => 0,
    };

    /// <summary>
    /// Splits the idle people <paramref name="user"/> lets go between its previous and next players, the poorer
    /// neighbour receiving more; an infected player sends at least one person to each healthy, unprotected neighbour.
    /// </summary>
    public void calcDecPeople(UserData user, int reqPeople, out int prevNum, out int nextNum)
    {
        var index = users.IndexOf(user);
        // Adding USER_NUM before the modulo keeps the index from going negative, so the first
        // player's previous neighbour is the last one.
        var prev = users[(index + USER_NUM - 1) % USER_NUM];
        var next = users[(index + 1) % USER_NUM];
        // Clamping at 0 and adding 1 keeps both fortunes positive, so the shares below never
        // divide by zero.
        var fP = Math.Max(calcFortune(prev, true), 0) + 1;
        var fN = Math.Max(calcFortune(next, true), 0) + 1;
        var s = (float)fP + fN;
        // The shares are crossed on purpose: each neighbour is weighed by the other's wealth.
        // Fortunes of 1000 and 3000 give shares of 0.75 and 0.25, so the poorer one starts at 5625
        // against 625.
        var wP = getDecPrioWeight(prev, fN / s);
        var wN = getDecPrioWeight(next, fP / s);

        // Everyone idle leaves if nobody is required and either weight exceeds 4. Otherwise only
        // those the cash cannot cover leave: 10 idle, cash 60 and welfare 10 send 4 away.
        var total = reqPeople <= 0 && (wP > 4 || wN > 4)
            ? user.nonWorkers
            : Math.Max(user.nonWorkers - Math.Max(user.cash, 0) / getWelfare(), 0);
        prevNum = wP * total / (wP + wN);
        nextNum = wN * total / (wP + wN);
        // Two truncated divisions lose at most one person, so a single top-up restores the total:
        // weights 2 and 1 with 10 people give 6 and 3, then 7 and 3.
        if (prevNum + nextNum < total)
        {
            if (wP >= wN)
            {
                prevNum++;
            }
            else
            {
                nextNum++;
            }
        }

        if (!user.hasVirus)
        {
            return;
        }
        // A person is moved from the other side if it has two or more, keeping the total.
        // Otherwise one is added beyond the total, but only with more than one idle person, so the
        // sum never exceeds the idle people.
        if (prevNum == 0 && CanCatch(prev))
        {
            if (nextNum >= 2)
            {
                prevNum = 1;
                nextNum--;
            }
            else
            {
                prevNum = user.nonWorkers > 1 ? 1 : 0;
            }
        }
        // Runs after the previous neighbour's correction and relies on its updated count, so the
        // two steps cannot empty each other.
        if (nextNum == 0 && CanCatch(next))
        {
            if (prevNum >= 2)
            {
                nextNum = 1;
                prevNum--;
            }
            else
            {
                nextNum = user.nonWorkers > 1 ? 1 : 0;
            }
        }
    }

    /// <summary>A neighbour's weight in the people split: its share of the wealth squared, less what it can use.</summary>
    private int getDecPrioWeight(UserData user, float fortuneWeight)
    {
        // The share becomes a whole percentage before squaring, so the starting weight lies
        // between 0 and 10000.
        var f = (int)(float)(fortuneWeight * 100);
        var d = f * f;
        if (GameData.getSames(CT_S_FAC.THEATER, user.sBuilt) > 0)
        {
            d /= 10;
        }
        // Quarantine cuts the weight while someone is infected or the epidemic is still undrawn;
        // once it has been drawn and nobody is infected, it no longer counts.
        if (user.hasQuarantine && (users.Any(u => u.hasVirus) || !discardsVirus()))
        {
            d /= 100;
        }
        // Compares the minimum staff of the unstaffed buildings with the idle people. A shortage
        // of 6 takes 6 off the weight, a surplus of 6 takes off 3.
        var need = user.getBuilts().Where(b => b.workers == 0).Sum(b => b.data.getPeopleMin()) - user.nonWorkers;
        d -= need >= 0 ? need : -need / 2;
        // The floor of 1 keeps the sum of weights, the caller's divisor, above zero.
        return d > 1 ? d : 1;
    }

    /// <summary>R: the rounds left, the same for every player; never negative.</summary>
    private int RemainRounds() => Math.Max(0, (gd.getEventNum() + deck.events.Count - FULL_EVENT_DECK) / USER_NUM);

    /// <summary>
    /// A spy turns the scandal into a gain if an opponent holds policies, full price from two and a
    /// quarter for one. Without a spy, the player's own policies cost the full price, and an empty
    /// hand costs a quarter if any opponent holds some.
    /// </summary>
    private int ScandalScore(UserData user, List<UserData> others)
    {
        // Max throws on an empty sequence, hence the guard.
        var mostHeld = others.Count == 0 ? 0 : others.Max(o => o.hand.policies.Count);
        if (user.hand.policies.Contains(CT_POLICY.SPY))
        {
            return mostHeld >= 2 ? POLICY_PRICE : mostHeld == 1 ? POLICY_PRICE / 4 : -POLICY_PRICE;
        }
        if (user.hand.policies.Count > 0)
        {
            return -POLICY_PRICE;
        }
        return mostHeld > 0 ? -POLICY_PRICE / 4 : 0;
    }

    /// <summary>The score of an upgrade permit for a small facility kind.</summary>
    private int UpgradePermitScore(UserData user, int b, int r, CT_S_FAC kind)
    {
        // With no round left even the size b is dropped, because the upgrade could no longer earn.
        if (r == 0)
        {
            return 0;
        }
        var holds = GameData.getSames(kind, user.sBuilt) > 0 || user.hand.sFacs.Contains(kind);
        return b + r * (holds ? HardIncomeScore(GameData.UpgradedKind(kind)!.Value) : 50);
    }

    /// <summary>
    /// The player's own operating facilities earn b each; only without any do the opponents' count,
    /// at a quarter: three of them with b = 1000 give 750.
    /// </summary>
    private static int BoomScore(UserData user, List<UserData> others, int b, Func<UserData, int> operating)
    {
        var k = operating(user);
        if (k > 0)
        {
            return k * b;
        }
        var d = others.Sum(operating);
        return d > 0 ? d * b / 4 : 0;
    }

    private static bool HoldsOrBuilt(UserData user, CT_L_FAC kind) =>
        GameData.getSames(kind, user.lBuilt) > 0 || user.hand.lFacs.Contains(kind);

    /// <summary>A neighbour with neither a quarantine nor the epidemic.</summary>
    private static bool CanCatch(UserData user) => !user.hasQuarantine && !user.hasVirus;

    /// <summary>
    /// The card set must hold data for the kind, as the null check is suppressed.
    /// </summary>
    private int HardIncomeScore(CT_S_FAC kind) => getFacScore(gd.Cards.getFacData(kind, false)!);

    private int HardIncomeScore(CT_L_FAC kind) => getFacScore(gd.Cards.getFacData(kind, false)!);

    /// <summary>A quarter of a facility's income: its value per remaining turn.</summary>
    private static int getFacScore(FacCardData data) => data.getIncome() / 4;
}
