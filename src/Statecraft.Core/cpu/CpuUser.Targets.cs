namespace Statecraft.Core.Cpu;

/// <summary>Whom the CPU player aims at and which facilities and cards it picks.</summary>
public sealed partial class CpuUser
{
    /// <summary>
    /// The player with the largest fortune above 0 (the first in turn order on ties), without this CPU when
    /// <paramref name="ignoreMe"/>. Against a single human, a human leader gives way to the richest CPU player
    /// when its lead rests on its laboratory.
    /// </summary>
    internal UserData? selectTopPlayer(bool ignoreMe)
    {
        var candidates = ignoreMe ? gs.users.Where(u => u != data).ToList() : gs.users;
        var top = richest(candidates, true);
        if (isMulti || top == null || top.isCpu())
        {
            return top;
        }
        var withoutLabo = richest(candidates, false);
        return withoutLabo != null && withoutLabo.isCpu() ? withoutLabo : top;
    }

    /// <summary>
    /// The richest player a spy is worth sending to: everyone while the epidemic has come and gone, else those
    /// holding a quarantine. This CPU is not left out.
    /// </summary>
    internal UserData? selectTopQuarantinePlayer()
    {
        var candidates = gs.discardsVirus() && !gs.users.Any(u => u.hasVirus)
            ? gs.users
            : gs.users.Where(u => u.hasQuarantine).ToList();
        var top = richest(candidates, true);
        if (isMulti)
        {
            return top;
        }
        if (top == null)
        {
            return selectTopPlayer(false);
        }
        if (top.isCpu())
        {
            return top;
        }
        var withoutLabo = richest(candidates, false);
        return withoutLabo != null && withoutLabo.isCpu() ? withoutLabo : top;
    }

    /// <summary>A handicap runs on another player.</summary>
    internal bool enableAutoAdjust() => gs.tooStrong != null && gs.tooStrong != data;

    internal bool canWar() => gs.turnCounter > gs.users.Count;

    /// <summary>This CPU has built a small or large facility of the same kind.</summary>
    internal bool existsSameBuilt(BuiltData built)
    {
        var own = built.cardType == CARD_TYPE.S_FAC ? data.sBuilt : data.lBuilt;
        return own.Any(b => b.data.getFacType() == built.data.getFacType());
    }

    /// <summary>The staffed small or large facility of <paramref name="target"/> that earns most, optionally of a kind this CPU has too.</summary>
    internal BuiltData? selectManyMoneyBuilt(UserData target, bool existsSame) =>
        firstMax(staffed(target).Where(b => !existsSame || existsSameBuilt(b)), b => b.getOpeIncome());

    /// <summary>The staffed facility of <paramref name="target"/>, of a kind this CPU has too, with the most workers.</summary>
    internal BuiltData? selectManyWorkersBuilt(UserData target) =>
        firstMax(staffed(target).Where(existsSameBuilt), b => b.workers);

    /// <summary>
    /// Gives back <paramref name="num"/> small facilities: all of them when that is every one, else
    /// <see cref="GivenBack"/>.
    /// </summary>
    internal void destroyLowIncomeBuilt(int num)
    {
        if (num >= data.sBuilt.Count)
        {
            pc.builtToHandAllS(data);
            return;
        }
        foreach (var built in GivenBack(data.sBuilt, num))
        {
            pc.builtToHand(data, built, data.hand.sFacs);
        }
    }

    /// <summary>The <paramref name="num"/> small facilities a CPU player gives back: the highest operating incomes first, board order on ties.</summary>
    public static List<BuiltData> GivenBack(List<BuiltData> sBuilt, int num) =>
        sBuilt.OrderByDescending(b => b.getOpeIncome()).Take(num).ToList();

    /// <summary>The first policy kind of <see cref="delPriority"/> in the hand; NONE when there is none.</summary>
    internal CT_POLICY selectDelPolicy() =>
        delPriority.FirstOrDefault(p => data.hand.policies.Contains(p), CT_POLICY.NONE);

    /// <summary>
    /// The patent that takes most from the top player, among those where the top player pays the largest share;
    /// -1 when none qualifies.
    /// </summary>
    internal int getPatentIndex(List<PatentData> patents, List<UserData> others)
    {
        var top = selectTopPlayer(true);
        var i = top == null ? -1 : others.IndexOf(top);
        if (i < 0)
        {
            Log.Line("cpu", "### invalid path ###");
            return -1;
        }
        var index = -1;
        var most = 0;
        for (var j = 0; j < patents.Count; j++)
        {
            var share = patents[j].p[i];
            if (share > most && share == patents[j].p.Max())
            {
                most = share;
                index = j;
            }
        }
        return index;
    }

    private UserData? richest(List<UserData> candidates, bool incLabo)
    {
        UserData? top = null;
        var most = 0;
        foreach (var user in candidates)
        {
            var fortune = gs.calcFortune(user, incLabo);
            if (fortune > most)
            {
                most = fortune;
                top = user;
            }
        }
        return top;
    }

    private static IEnumerable<BuiltData> staffed(UserData user) =>
        user.sBuilt.Concat(user.lBuilt).Where(b => b.workers > 0);

    private static BuiltData? firstMax(IEnumerable<BuiltData> builts, Func<BuiltData, int> key)
    {
        BuiltData? best = null;
        foreach (var built in builts)
        {
            if (best == null || key(built) > key(best))
            {
                best = built;
            }
        }
        return best;
    }
}
