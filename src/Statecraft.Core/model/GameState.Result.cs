namespace Statecraft.Core.Model;

/// <summary>Total assets, the match result, the statistics and the fortune forecast.</summary>
public sealed partial class GameState
{
    /// <summary>Settles the debts at double value and ranks the players by total assets, equal totals sharing a rank.</summary>
    public List<UserData> calcGameResult()
    {
        foreach (var user in users)
        {
            foreach (var gb in user.gbs)
            {
                var holder = getUser(gb.userId);
                if (holder == null)
                {
                    continue;
                }
                holder.cash += GameData.GB_RATE * gb.money;
                user.cash -= GameData.GB_RATE * gb.money;
            }
            user.gbs.Clear();
        }
        foreach (var user in users)
        {
            user.totalAssets = getTotalAssets(user);
            calcPlayerParam(user);
        }
        var ranked = users.OrderByDescending(u => u.totalAssets).ToList();
        for (var i = 0; i < ranked.Count; i++)
        {
            ranked[i].rank = i > 0 && ranked[i].totalAssets == ranked[i - 1].totalAssets ? ranked[i - 1].rank : i + 1;
        }
        return ranked;
    }

    public int getCashAssets(UserData user) => user.cash;

    public int getFacAssets(UserData user) => calcRate(LandCost(user));

    public int getLaboAssets(UserData user) =>
        calcRate(GameData.calcLabo(user.laboCount)) * GameData.calcInovation(user.hand.policies.Count(p => p == CT_POLICY.INOVATION));

    public int getPeopleAssets(UserData user) => getWelfare() * (user.totalWorkers + user.nonWorkers);

    /// <summary>A forecast of the player's final wealth: cash, the income of its remaining turns and its holdings.</summary>
    public int calcFortune(UserData user, bool incLabo)
    {
        var labo = incLabo ? GameData.calcLabo(user.laboCount) : 0;
        return user.cash + getRemainTurn(user) * user.totalIncome + rate * (LandCost(user) + labo) / 10;
    }

    public int getTotalAssets(UserData user) =>
        getCashAssets(user) + getFacAssets(user) + getLaboAssets(user) + getPeopleAssets(user);

    /// <summary>
    /// The four statistics of the result screen, scaled to the match length. A match length the options cannot
    /// give (a divisor of 0) yields 0 for that statistic.
    /// </summary>
    private void calcPlayerParam(UserData user)
    {
        var c = gd.getEventNum() - 40;
        var spyAndWar = user.hand.policies.Count(p => p is CT_POLICY.SPY or CT_POLICY.WAR);
        user.grAttack = Ratio(user.aCount * 100, c / 4 * 2);
        user.grDefense = Ratio(user.dCount * 100, c / 20) + 4 * spyAndWar;
        user.grLuck = Ratio(user.luckNum * 100, 5000 + 750 * c);
        user.grSpeed = Ratio(100, Ratio(user.opeSec, 600 + 30 * c) + 1);
    }

    private static int Ratio(int value, int divisor) => divisor == 0 ? 0 : value / divisor;

    private bool isTopPlayer(UserData user)
    {
        var fortune = calcFortune(user, true);
        return getOthers(user).All(o => calcFortune(o, true) <= fortune);
    }

    private bool isLowestPlayer(UserData user, bool ignoreCPU)
    {
        if (!ignoreCPU && user.isCpu())
        {
            return false;
        }
        var fortune = calcFortune(user, true);
        return getOthers(user).All(o => calcFortune(o, true) >= fortune);
    }

    /// <summary>The building costs through the land rate.</summary>
    private static int LandCost(UserData user) => (int)(float)(user.landRate * user.getAllBuiltsCost());
}
