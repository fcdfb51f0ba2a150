namespace Statecraft.Core.Tutorial;

/// <summary>The tutorial's war: a countdown, then a fixed outcome in which every attack die is 6 and every defence die 1.</summary>
public sealed partial class TutorialController
{
    private const int AttackDie = 6;
    private const int DefenceDie = 1;
    private const int WarMoneyPerPoint = 50;

    /// <summary>One frame of the war timer (a second per frame while skipping); true once the war is decided.</summary>
    private bool UpdateWar()
    {
        if (gs.warData is not { } wd)
        {
            return true;
        }
        if (skipMode)
        {
            wd.timerCount = Math.Max(0, (wd.timerCount - 1) / FramesPerSecond * FramesPerSecond);
        }
        else if (wd.timerCount > 0)
        {
            wd.timerCount--;
        }
        if (wd.timerCount > 0)
        {
            return false;
        }
        DecideWar(wd);
        return true;
    }

    private void DecideWar(WarData wd)
    {
        wd.aDice = Enumerable.Repeat(AttackDie, wd.joinAttack.Count).ToArray();
        wd.dDice = Enumerable.Repeat(DefenceDie, wd.joinDefense.Count).ToArray();
        var attackSum = wd.aDice.Sum();
        var defenceSum = wd.dDice.Sum();
        gs.warData = null;
        if (gs.getUser(wd.attack.id) is not { } attacker || gs.getUser(wd.defense.id) is not { } defender)
        {
            return;
        }
        if (attackSum == defenceSum)
        {
            dc.setWarResult(wd);
            Refresh();
            return;
        }
        var winsAttack = attackSum > defenceSum;
        var (winner, loser) = winsAttack ? (attacker, defender) : (defender, attacker);
        var diff = Math.Abs(attackSum - defenceSum);
        var money = diff * gs.rate * WarMoneyPerPoint / 10;
        payMoney(money, loser, winner);
        var people = TakePeople(loser, winner, diff);
        dc.setWarResult(wd, winsAttack, formatter.WarReward(new WarResult(winsAttack, money, people)));
        Refresh();
        var from = gs.users.IndexOf(loser);
        var to = gs.users.IndexOf(winner);
        userInfos?.moveMoney(from, to);
        userInfos?.movePeople(from, to);
    }

    /// <summary>
    /// Up to <paramref name="diff"/> people go from the loser to the winner: facilities are freed, most workers and
    /// then highest income first, until enough are unemployed; the last one freed is staffed again when the people left allow.
    /// </summary>
    private int TakePeople(UserData loser, UserData winner, int diff)
    {
        BuiltData? last = null;
        while (loser.nonWorkers < diff
            && loser.getBuilts().Where(b => b.workers > 0).OrderByDescending(b => b.workers).ThenByDescending(b => b.getIncome()).FirstOrDefault() is { } freed)
        {
            updateWorker(loser, freed);
            last = freed;
        }
        var num = Math.Min(diff, loser.nonWorkers);
        loser.nonWorkers -= num;
        winner.peopleInFromOtherIgnoreQuarantine(num, loser.hasVirus);
        closedFacForNewVirus(winner);
        if (last != null && loser.nonWorkers >= last.data.getPeopleMin())
        {
            updateWorker(loser, last);
        }
        return num;
    }
}
