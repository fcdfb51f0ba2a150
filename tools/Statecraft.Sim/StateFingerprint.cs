using System.Globalization;
using System.Text;

namespace Statecraft.Sim;

/// <summary>
/// What an event can change, written as one string: the price rate, the birth rate and every player's cash, people,
/// income, bonds, health, land factor, hand and facilities with their staff. Luck and upgrade permits are left out,
/// so two equal prints mean the event did nothing.
/// </summary>
internal static class StateFingerprint
{
    public static string Of(GameState gs)
    {
        var s = new StringBuilder();
        s.Append(CultureInfo.InvariantCulture, $"{gs.rate} {gs.decBirthRate}");
        foreach (var u in gs.users)
        {
            s.Append(CultureInfo.InvariantCulture,
                $"|{u.cash} {u.nonWorkers} {u.totalWorkers} {u.totalIncome} {u.hasVirus} {u.leaksInfo} {u.landRate} {u.gbs.Count} {u.gbs.Sum(g => g.money)}");
            s.Append(CultureInfo.InvariantCulture, $" h{u.hand.sFacs.Count},{u.hand.lFacs.Count},{u.hand.npFacs.Count}:");
            s.AppendJoin(',', u.hand.policies.Order());
            foreach (var b in u.getBuilts())
            {
                s.Append(CultureInfo.InvariantCulture, $" {b.bIndex}:{b.workers}");
            }
        }
        return s.ToString();
    }
}
