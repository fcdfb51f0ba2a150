namespace Statecraft.Core.Rules;

/// <summary>A match kept at a turn's beginning and played on from there, as it would have gone on.</summary>
public sealed partial class GameController
{
    /// <summary>What the host holds beside the state, as it stands now.</summary>
    public HostMemory keep() => new()
    {
        bIndex = bIndex,
        randoms = [random.State, ec.random.State, gs.random.State, gd.random.State],
        usePolicy = [.. gs.usePolicy],
        dropPolicy = [.. gs.dropPolicy],
        isAutoAdjust = gs.isAutoAdjust,
        tooStrong = gs.tooStrong?.id ?? -1,
        aaSetTurn = gs.aaSetTurn,
        aaCount = gs.aaCount,
        handlers = [.. userHandler.Select(h => h is IHandlerMemory m ? m.memory() : [])],
    };

    /// <summary>
    /// Puts the generators (as <see cref="HostMemory.randoms"/>, none for none) and what each seat's handler
    /// remembers (as <see cref="HostMemory.handlers"/>) back; a memory that does not fit its handler is logged and left.
    /// </summary>
    public void restore(RandomSource.RandomState[] randoms, long[][] handlers)
    {
        if (randoms.Length == ResumePoint.RANDOMS)
        {
            random = RandomSource.FromState(randoms[0]);
            ec.random = RandomSource.FromState(randoms[1]);
            gs.random = RandomSource.FromState(randoms[2]);
            gd.random = RandomSource.FromState(randoms[3]);
        }
        for (var i = 0; i < userHandler.Length && i < handlers.Length; i++)
        {
            if (userHandler[i] is IHandlerMemory m && !m.remember(handlers[i]))
            {
                Log.Line("rules", $"# the kept memory of seat {i} does not fit its handler; it starts afresh");
            }
        }
    }

    /// <summary>
    /// Hosts a kept match: <paramref name="state"/> as it stood when a turn was about to begin and the host's
    /// <paramref name="memory"/> of then, over the seats of <see cref="BPlayController.ps"/>; the state's players take
    /// those seats in turn order. The turn then begins as it began when the match was kept.
    /// </summary>
    /// <exception cref="ArgumentException">The state's players are not the seats' characters in turn order, or the memory is not of this match.</exception>
    public void resume(IHostNetwork? net, GameState state, HostMemory memory)
    {
        var seats = ps.getUsers();
        if (state.users.Count != seats.Count || state.users.Where((u, i) => u.id != (int)seats[i].charType).Any()
            || memory.randoms.Length != ResumePoint.RANDOMS || memory.handlers.Length != seats.Count)
        {
            throw new ArgumentException("the kept match does not fit these seats");
        }
        Prepare(true, net);
        lock (@lock)
        {
            gs = state;
        }
        lock (gs)
        {
            for (var i = 0; i < seats.Count; i++)
            {
                gs.users[i].set = seats[i];
            }
            bIndex = memory.bIndex;
            restore(memory.randoms, []);
            gd.useCardSet();
            gs.usePolicy = [.. memory.usePolicy];
            gs.dropPolicy = [.. memory.dropPolicy];
            gs.isAutoAdjust = memory.isAutoAdjust;
            gs.tooStrong = gs.getUser(memory.tooStrong);
            gs.aaSetTurn = memory.aaSetTurn;
            gs.aaCount = memory.aaCount;
            Bind();
            restore([], memory.handlers);
            nextTurn();
            isSingle = CpuSeats() == gs.users.Count - 1;
        }
    }
}
