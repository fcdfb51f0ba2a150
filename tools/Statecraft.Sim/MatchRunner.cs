/*
 * Builds what one match needs under its own seeded random scope, then drives the controller frame
 * by frame until update reports the end. A MatchObserver hears the completed operations and is
 * polled after each frame; it fills the record and holds the first breach. A breach, an overlong
 * turn or an exception from the running match returns a SimFailure beside the partly filled
 * record.
 */
using System.Diagnostics;

namespace Statecraft.Sim;

/// <summary>
/// Plays one all-CPU match with its own configuration, seats, decks and controller, so that matches share
/// nothing but the read-only catalogue and texts and may run side by side.
/// </summary>
internal static class MatchRunner
{
    /// <summary>Frames one turn may last before the match counts as stuck.</summary>
    public const int MAX_TURN_FRAMES = 50_000;

    public static (MatchRecord Record, SimFailure? Failure) Run(SimOptions options, int matchIndex)
    {
        // With a base seed of 100, match 3 plays on seed 103, so a run started at 103 gives its
        // match 0 that same seed.
        var seed = options.Seed + matchIndex;
        var record = new MatchRecord { Seed = seed };
        var watch = Stopwatch.StartNew();
        using var scope = RandomSource.Seed(seed);
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setCardType(options.Cards);
        config.setEventNum(options.Length);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        var seats = new PlaySettings();
        seats.setAllCpu();
        seats.sortCharacter();
        for (var position = 0; position < options.Levels.Length; position++)
        {
            config.setCpuLevel(seats.getSeatIndex(seats.getUsers()[position].charType), options.Levels[position]);
        }
        var gc = new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat);
        MatchObserver? observer = null;
        // The observer is created only after init, because its constructor reads the started game
        // state; operations completed during init are therefore dropped.
        gc.OperationCompleted += op => observer?.OnOperation(op);
        try
        {
            gc.init(true, null);
            observer = new MatchObserver(gc.gs, record, options.Check);
            var turnStart = 0L;
            var turn = gc.gs.turnCounter;
            while (!gc.update())
            {
                record.Frames++;
                observer.AfterFrame();
                if (observer.Breach != null)
                {
                    return (record, observer.Breach);
                }
                if (gc.gs.turnCounter != turn)
                {
                    turn = gc.gs.turnCounter;
                    // The frame allowance restarts with each turn: a turn first seen at frame
                    // 1,200 fails at frame 51,201.
                    turnStart = record.Frames;
                }
                else if (record.Frames - turnStart > MAX_TURN_FRAMES)
                {
                    return (record, new SimFailure(seed, turn, observer.LastOperation, $"turn did not end in {MAX_TURN_FRAMES} frames (phase {gc.gs.ts}; last operations {observer.RecentOperations})"));
                }
            }
            // The update that ends the match skips the loop body, so its state and any breach it
            // caused are looked at here.
            observer.AfterFrame();
            if (observer.Breach != null)
            {
                return (record, observer.Breach);
            }
            observer.Finish(gc.gs.calcGameResult());
        }
        catch (Exception e)
        {
            return (record, new SimFailure(seed, gc.gs.turnCounter, observer?.LastOperation ?? "init", e.ToString()));
        }
        record.WallMs = watch.Elapsed.TotalMilliseconds;
        return (record, null);
    }
}
