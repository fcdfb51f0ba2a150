namespace Statecraft.Core.Rules;

/// <summary>War: beginning, joining and deciding.</summary>
public sealed partial class GameController
{
    /// <summary>
    /// The war's step of a frame, called by <see cref="update"/> under the state lock: advances the joining clock,
    /// syncs the seconds left and decides the war when the clock runs out. False when no war runs (the turn clock
    /// runs instead).
    /// </summary>
    public bool updateWar()
    {
        var war = gs.warData;
        if (war == null)
        {
            return false;
        }
        if (!war.update())
        {
            return true;
        }
        if (war.timerCount > 0)
        {
            syncDisplay(false);
            return true;
        }
        if (gs.getUser(war.defense.id) is { } defender)
        {
            waitUser.Remove(defender);
        }
        calcWarResult();
        gs.secCounter = 0;
        return true;
    }

    /// <summary>Decides the running war: supporters' rewards, dice, then money and people from the loser.</summary>
    public void calcWarResult()
    {
        var war = gs.warData;
        if (war == null)
        {
            return;
        }
        gs.warData = null;
        var attacker = gs.getUser(war.attack.id)!;
        var defender = gs.getUser(war.defense.id)!;
        Reward(war.joinAttack, attacker);
        Reward(war.joinDefense, defender);
        war.aDice = war.joinAttack.Select(_ => gs.getDiceNumber(attacker, false)).ToArray();
        war.dDice = war.joinDefense.Select(_ => gs.getDiceNumber(defender, false)).ToArray();
        var sa = war.aDice.Sum();
        var sd = war.dDice.Sum();
        var result = new WarResult(false, false, 0, 0);
        if (sa != sd)
        {
            var winsAttack = sa > sd;
            var (winner, loser) = winsAttack ? (attacker, defender) : (defender, attacker);
            var diff = Math.Abs(sa - sd);
            var money = gs.calcRate(diff * GameData.WAR_RATE);
            Charge(money, loser, winner);
            var people = TakePeople(loser, winner, diff);
            this.notifyEvent(MESSAGE_TYPE.ABDUCTION_S, loser, people.ToString(System.Globalization.CultureInfo.InvariantCulture), loser);
            result = new WarResult(winsAttack, money, people);
        }
        foreach (var handler in userHandler)
        {
            handler.notifyWarEnd(result);
        }
        net?.notifyWarEnd(war, result);
        syncDisplay(true);
        Completed(nameof(calcWarResult));
    }

    /// <summary>Begins a war against <paramref name="other"/>, or joins the running war on its side.</summary>
    private void War(UserData user, UserData other)
    {
        var war = gs.warData;
        if (war == null)
        {
            BeginWar(user, other);
            return;
        }
        bool attackSide;
        if (other.id == war.attack.id)
        {
            attackSide = true;
        }
        else if (other.id == war.defense.id)
        {
            attackSide = false;
        }
        else
        {
            Log.Line("rules", "### Invalid user=" + other.name + " ###");
            return;
        }
        war.join(attackSide, user);
        foreach (var handler in userHandler)
        {
            handler.notifyWarEntry();
        }
        net?.notifyWarEntry();
        var defender = gs.getUser(war.defense.id);
        this.notifyEvent(MESSAGE_TYPE.WAR_ENTRY, new RuleArgs.PlayersToTarget(user, null, attackSide ? defender : null));
        if (user.id == war.attack.id)
        {
            user.aCount++;
        }
        else if (user.id == war.defense.id)
        {
            user.dCount++;
        }
    }

    private void BeginWar(UserData user, UserData other)
    {
        gs.warData = new WarData(user, other, !PacedForSpectators && gs.users.TrueForAll(u => u.isCpu()), cd.getWarWaitTime());
        waitUser.Add(other);
        this.notifyEvent(MESSAGE_TYPE.WAR_BEGIN, new RuleArgs.PlayersToTarget(other, null, other));
        foreach (var handler in userHandler)
        {
            handler.notifyWarBegin(user, other);
        }
        net?.notifyWarBegin(user, other);
        user.aCount++;
    }

    /// <summary>Every entry of a side that is not its leader's earns the supporter's reward.</summary>
    private void Reward(List<WarUser> side, UserData leader)
    {
        foreach (var entry in side.Where(e => e.id != leader.id))
        {
            if (gs.getUser(entry.id) is { } supporter)
            {
                supporter.cash += gs.calcRate(GameData.WAR_OTHER_REWARD);
            }
        }
    }

    /// <summary>
    /// Up to <paramref name="diff"/> people go from the loser to the winner. Facilities are freed, best income first,
    /// until enough are unemployed; the last one freed is staffed again when the people left allow it.
    /// </summary>
    private int TakePeople(UserData loser, UserData winner, int diff)
    {
        BuiltData? last = null;
        var exhausted = false;
        while (loser.nonWorkers < diff)
        {
            var best = loser.getBuilts()
                .Where(b => b.workers > 0)
                .OrderByDescending(b => b.getIncome())
                .ThenByDescending(b => b.workers)
                .FirstOrDefault();
            if (best == null)
            {
                exhausted = true;
                break;
            }
            updateWorker(loser, best);
            syncDisplay(loser, loser);
            last = best;
        }
        var num = Math.Min(diff, loser.nonWorkers);
        loser.nonWorkers -= num;
        winner.peopleInFromOtherIgnoreQuarantine(num, loser.hasVirus);
        closedFacForNewVirus(winner);
        if (!exhausted && last != null && loser.nonWorkers >= last.data.getPeopleMin())
        {
            updateWorker(loser, last);
            syncDisplay(loser, loser);
        }
        return num;
    }
}
