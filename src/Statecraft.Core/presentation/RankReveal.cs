namespace Statecraft.Core.Presentation;

/// <summary>
/// One step of the ranking's reveal, from the last place up: the players of the rank asked for, the second and
/// first places together, and a rank nobody holds (after a tie) passed over to the next one in the same step.
/// </summary>
public static class RankReveal
{
    /// <summary>Adds the players this step reveals to <paramref name="revealed"/>; the rank to reveal next, 0 when done.</summary>
    public static int reveal(IReadOnlyList<UserData> users, int nextRank, List<UserData> revealed)
    {
        for (var rank = nextRank; rank > 0; rank--)
        {
            var before = revealed.Count;
            revealed.AddRange(users.Where(u => u.rank == rank));
            if (rank > 2 && revealed.Count > before)
            {
                return rank - 1;
            }
        }
        return 0;
    }
}
