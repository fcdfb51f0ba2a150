namespace Statecraft.Core.Presentation;

/// <summary>Who the money and people flights of the player list go between, for a player and a spectator alike.</summary>
public static class MoneyFlights
{
    /// <summary>
    /// The players who pay <paramref name="to"/>: every other one with income for the currency policy
    /// (<paramref name="index"/> -1), else the payers of patent <paramref name="index"/>.
    /// </summary>
    public static IEnumerable<UserData> Payers(GameState gs, UserData to, int index)
    {
        var others = gs.getOthers(to);
        var patent = index >= 0 ? GameData.calcPatent(to, others, gs.getRate()).ElementAtOrDefault(index) : null;
        for (var k = 0; k < others.Count; k++)
        {
            if (index < 0 ? others[k].totalIncome > 0 : patent != null && patent.p[k] > 0)
            {
                yield return others[k];
            }
        }
    }

    /// <summary>The winner and the loser of a war that has one (the spoils go from the loser to the winner); none for a draw.</summary>
    public static (UserData Winner, UserData Loser)? Spoils(GameState gs, WarData wd, WarResult r)
    {
        if (!r.winsAttack && !r.winsDefense)
        {
            return null;
        }
        var attack = gs.getUser(wd.attack.id);
        var defense = gs.getUser(wd.defense.id);
        if (attack == null || defense == null)
        {
            return null;
        }
        return r.winsAttack ? (attack, defense) : (defense, attack);
    }
}
