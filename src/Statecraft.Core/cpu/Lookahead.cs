namespace Statecraft.Core.Cpu;

/// <summary>
/// The thinking of a Strong CPU player. A decision weighs every open move by rollouts: the player's own view of
/// the match (the other hands and the decks face down) is dealt out at random, the move is played on a copy, and
/// Normal CPU players play every seat for the next turns (its own without buying); the move with the best mean
/// forecast of its final assets at the end is chosen. Every move meets the same deals and dice. The view is taken
/// on the rules' thread; the rollouts run there in a match that skips every wait, else on a worker, and the move
/// is taken only while the view is unchanged.
/// </summary>
public sealed class Lookahead(LookaheadBudget budget)
{
    /// <summary>Frames a rollout may play before it is cut short.</summary>
    private const int MAX_ROLLOUT_FRAMES = 20_000;

    private RandomSource random = RandomSource.Create();
    private Task<CpuMove>? job;
    private string jobView = "";
    private List<CpuMove> jobMoves = [];

    /// <summary>
    /// Starts weighing <paramref name="moves"/> unless they are being weighed for this view already; a weighing left
    /// from another view (a turn that ended without it) is dropped, so a kept match, which holds no weighing, plays on alike.
    /// </summary>
    public void think(GameController match, UserData me, List<CpuMove> moves)
    {
        var seen = SeenPosition.Of(match.gs, me);
        if (job == null || seen.Text != jobView || !moves.SequenceEqual(jobMoves))
        {
            Start(match, seen, me, moves);
        }
    }

    /// <summary>The generator of the rollouts' deals, which a kept match saves and restores.</summary>
    public RandomSource.RandomState State
    {
        get => random.State;
        set => random = RandomSource.FromState(value);
    }

    /// <summary>
    /// The move to play, weighed for the current view; none when the view changed since the weighing began, which
    /// then starts again. A weighing still running when the move is due is waited for, so the move falls on the same
    /// frame whatever the machine's speed: replays and kept matches play on as the match did.
    /// </summary>
    public CpuMove? take(GameController match, UserData me, List<CpuMove> moves)
    {
        var seen = SeenPosition.Of(match.gs, me);
        if (job != null)
        {
            var chosen = job.Result;
            job = null;
            if (seen.Text == jobView && moves.SequenceEqual(jobMoves))
            {
                return chosen;
            }
        }
        if (match.isSkip())
        {
            return weigh(match, seen, match.gs.users.IndexOf(me), moves, random.Next(int.MaxValue));
        }
        Start(match, seen, me, moves);
        return null;
    }

    /// <summary>The summed forecasts of <paramref name="moves"/> for <paramref name="me"/> from what it sees of the match now, with the deals of <paramref name="seed"/>.</summary>
    internal double[] forecasts(GameController match, UserData me, List<CpuMove> moves, int seed) =>
        Forecasts(match, SeenPosition.Of(match.gs, me), match.gs.users.IndexOf(me), moves, seed);

    /// <summary>The move of <paramref name="moves"/> with the best mean forecast; the first of equals.</summary>
    internal CpuMove weigh(BPlayController match, SeenPosition seen, int seat, List<CpuMove> moves, int seed)
    {
        var totals = Forecasts(match, seen, seat, moves, seed);
        var best = 0;
        for (var m = 1; m < moves.Count; m++)
        {
            if (totals[m] > totals[best])
            {
                best = m;
            }
        }
        return moves[best];
    }

    /// <summary>
    /// The forecasts for the player of seat <paramref name="seat"/> after each of <paramref name="moves"/>, summed
    /// over deals of <paramref name="seen"/> drawn from <paramref name="seed"/>.
    /// </summary>
    private double[] Forecasts(BPlayController match, SeenPosition seen, int seat, List<CpuMove> moves, int seed)
    {
        var totals = new double[moves.Count];
        var deals = Math.Max(1, budget.Rollouts / moves.Count);
        var seeds = RandomSource.FromSeed(seed);
        for (var d = 0; d < deals; d++)
        {
            var dealSeed = seeds.Next(int.MaxValue);
            var whole = Dealt(match, seen, dealSeed);
            for (var m = 0; m < moves.Count; m++)
            {
                using var scope = RandomSource.Seed(dealSeed);
                totals[m] += Rollout(match, whole.Build(match), seat, moves[m]);
            }
        }
        return totals;
    }

    /// <summary>A player's final assets as they stand: its total assets and the income of its remaining turns.</summary>
    internal static double Forecast(GameState gs, UserData user) =>
        gs.getTotalAssets(user) + (double)gs.getRemainTurn(user) * user.totalIncome;

    private void Start(GameController match, SeenPosition seen, UserData me, List<CpuMove> moves)
    {
        var seat = match.gs.users.IndexOf(me);
        var seed = random.Next(int.MaxValue);
        jobView = seen.Text;
        jobMoves = moves;
        job = Task.Run(() => weigh(match, seen, seat, moves, seed));
    }

    /// <summary>A whole match the view could be, its face-down cards dealt from <paramref name="seed"/>.</summary>
    private static SeenPosition Dealt(BPlayController match, SeenPosition seen, int seed)
    {
        using var scope = RandomSource.Seed(seed);
        var gs = seen.Build(match);
        HiddenCards.restore(gs);
        return SeenPosition.Whole(gs);
    }

    private double Rollout(BPlayController match, GameState gs, int seat, CpuMove move)
    {
        var copy = new GameController(match.cd, match.ps, match.gd, match.Chars, (speed, _) => new CpuUser(speed));
        copy.playOn(gs);
        foreach (var handler in copy.userHandler.OfType<CpuUser>())
        {
            handler.resume();
        }
        var me = (CpuUser)copy.userHandler[seat];
        me.buysCards = false;
        var end = gs.turnCounter + budget.Turns;
        if (me.play(move))
        {
            copy.nextTurn();
        }
        for (var frame = 0; frame < MAX_ROLLOUT_FRAMES && !gs.isFinished && gs.turnCounter < end; frame++)
        {
            copy.update();
        }
        return Forecast(gs, gs.users[seat]);
    }
}
