namespace Statecraft.Core.Net;

/// <summary>
/// The generators a hosted match draws from, by slot: the rules, the event resolver, the decks, the state, then
/// the CPU seat at each turn position that has one. Taken as the match is dealt, put back to deal it again.
/// </summary>
public static class MatchSeeds
{
    private const int CPU_SLOT = 4;

    public static List<MatchReplay.Seed> capture(GameController gc)
    {
        List<MatchReplay.Seed> seeds = [.. Shared(gc).Select((r, slot) => new MatchReplay.Seed(slot, r.State))];
        for (var i = 0; i < gc.userHandler.Length; i++)
        {
            if (gc.userHandler[i] is CpuUser { Slack: { } slack })
            {
                seeds.Add(new MatchReplay.Seed(CPU_SLOT + i, slack.State));
            }
        }
        return seeds;
    }

    /// <summary>Puts each generator back where <paramref name="seeds"/> says; a slot the match does not have is passed over.</summary>
    public static void restore(GameController gc, IEnumerable<MatchReplay.Seed> seeds)
    {
        foreach (var (slot, state) in seeds)
        {
            if (slot >= CPU_SLOT)
            {
                if (slot - CPU_SLOT < gc.userHandler.Length && gc.userHandler[slot - CPU_SLOT] is CpuUser { Slack: { } slack })
                {
                    slack.State = state;
                }
                continue;
            }
            var random = RandomSource.FromState(state);
            switch (slot)
            {
                case 0:
                    gc.random = random;
                    break;
                case 1:
                    gc.ec.random = random;
                    break;
                case 2:
                    gc.gd.random = random;
                    break;
                default:
                    gc.gs.random = random;
                    break;
            }
        }
    }

    private static RandomSource[] Shared(GameController gc) => [gc.random, gc.ec.random, gc.gd.random, gc.gs.random];
}
