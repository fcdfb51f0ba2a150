/*
 * Plays whole matches and checks the state's invariants all the way through. The first theory
 * leaves the play and the checks to MatchRunner, with CPU players only. The second generates a
 * plan of commands, and PlayWithCommands sends them to a GameController for the human seat between
 * its frames. There AssertInvariants runs after each completed operation, command and unfinished
 * frame, with one Bookkeeping for the whole match, and a command that completes no operation must
 * leave the state as it was.
 */
using CsCheck;
using Statecraft.Core.Tests.Rules;
using Statecraft.Core.Tests.Support;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Robustness;

/// <summary>
/// Whole matches under the simulator's invariant checks, and a human seat that sends any command at any time:
/// the invariants hold after every operation, and a command the host refuses changes nothing.
/// </summary>
[Collection(SingletonCollection.Name)]
public sealed class MatchPropertyTests
{
    [Theory]
    [InlineData(EVENT_NUM.SHORT, CF_CARD_TYPE.HARD, 101, 6)]
    [InlineData(EVENT_NUM.SHORT, CF_CARD_TYPE.EASY, 201, 3)]
    [InlineData(EVENT_NUM.NORMAL, CF_CARD_TYPE.HARD, 301, 2)]
    public void SeededCpuMatchesKeepEveryInvariantAfterEveryOperation(EVENT_NUM length, CF_CARD_TYPE cards, int seed, int matches)
    {
        // Check turns on the runner's invariant checks.
        var options = new SimOptions(matches, length, cards, seed, Check: true, Parallel: 1, Levels: ConfigEnums.AllNormal());
        for (var i = 0; i < matches; i++)
        {
            var (record, failure) = MatchRunner.Run(options, i);
            Assert.True(failure == null, failure?.ToString());
            // A match that ended before its first turn would have proved nothing.
            Assert.True(record.Turns > 0);
        }
    }

    /// <summary>Commands of a human seat as the protocol's receivers call the host, with arguments from anywhere in range and beyond.</summary>
    private static readonly (string Name, Action<GameController, UserData, int[]> Call)[] Commands =
    [
        ("syncTurn", (gc, u, _) => gc.syncTurn(u)),
        ("finishTurn", (gc, u, _) => gc.finishTurn(u)),
        ("handleCardEvent", (gc, u, a) => gc.handleCardEvent(u, a[0] % 2 == 0, true)),
        ("handleCardEventForAuto", (gc, u, _) => gc.handleCardEventForAuto(u)),
        ("handleEarthquakeToOther", (gc, u, _) => gc.handleEarthquakeToOther(u)),
        ("handleMoneyReport", (gc, u, _) => gc.handleMoneyReport(u, true)),
        ("handlePeopleInc", (gc, u, _) => gc.handlePeopleInc(u, true)),
        ("handlePeopleDec", (gc, u, a) => gc.handlePeopleDec(u, a[0] % 12 - 2, a[1] % 12 - 2)),
        ("handlePlayerSelect", (gc, u, a) => gc.handlePlayerSelect(u, Enum(a[0], CT_EVENT.MAX), gc.gs.users[a[1] % gc.gs.users.Count])),
        ("handleCardSelect", (gc, u, a) => gc.handleCardSelect(u, Enum(a[0], CT_EVENT.MAX), Enum(a[1], CT_POLICY.MAX), Bools(a[2], a[3]))),
        ("buyCard", (gc, u, a) => gc.buyCard(u, Enum(a[0], CARD_TYPE.MAX))),
        ("buildFac", (gc, u, a) => gc.buildFac(u, Enum(a[0], CARD_TYPE.MAX), a[1] % 8 - 1)),
        ("upgrade", (gc, u, a) => gc.upgrade(u, BuiltIndex(u, a[0]))),
        ("usePolicy", (gc, u, a) => gc.usePolicy(Enum(a[0], CT_POLICY.MAX), u, null, a[1] % 8 - 1, (CT_POLICY)(-1))),
        ("usePolicy other", (gc, u, a) => gc.usePolicy(Enum(a[0], CT_POLICY.MAX), u, gc.gs.users[a[2] % gc.gs.users.Count], a[1] % 8 - 1, (CT_POLICY)(-1))),
        ("setWorkerByAuto1", (gc, u, _) =>
        {
            // Income comes before the laboratories here and after them in setWorkerByAuto2; the
            // order decides who gets workers when there are too few for both.
            gc.setWorkerForIncomeByAuto(u, true, false);
            gc.setWorkerForLaboByAuto(u, true);
        }),
        ("setWorkerByAuto2", (gc, u, _) =>
        {
            gc.setWorkerForLaboByAuto(u, false);
            gc.setWorkerForIncomeByAuto(u, true, true);
        }),
        ("resetWorker", (gc, u, _) => gc.resetWorker(u, true)),
        ("setWorker", (gc, u, a) => gc.setWorker(u, BuiltIndex(u, a[0]))),
        ("handleShoppingMallSelect", (gc, u, a) => gc.handleShoppingMallSelect(u, Bools(a[0], a[1]))),
    ];

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void AHumanSeatSendingAnyCommandAtAnyTimeBreaksNothing(int seed)
    {
        // Each entry is a command's index, four raw numbers from 0 to 1000 and a pause. The
        // command itself folds the numbers into the range it wants, so any entry fits any command.
        var gen = Gen.Select(Gen.Int[0, Commands.Length - 1], Gen.Int[0, 1000].Array[4], Gen.Int[0, 30]).Array[MatchCommands];
        // The generator's seed is fixed, so the rows share one plan and differ in the match's own
        // random seed. With iter 1, each row plays one match.
        Check.Sample(gen, plan => PlayWithCommands(seed, plan), seed: Fuzz.Seed, iter: 1, threads: 1, print: _ => $"seed {seed}");
    }

    private const int MatchCommands = 4000;
    /// <summary>
    /// Caps the run: 4000 commands with pauses of up to 30 frames could need 124,000 frames, so the
    /// plan may not be used up.
    /// </summary>
    private const int MaxFrames = 60_000;

    /// <summary>
    /// A SHORT match with seat 0 human and the rest CPU, on the shipped cards. Before each frame the plan sends
    /// the human's next command (with a pause of some frames between commands); every command is checked.
    /// </summary>
    private static void PlayWithCommands(int seed, (int Command, int[] Args, int Pause)[] plan)
    {
        // Seeds the shared random source before anything is built and holds it until the match
        // ends, so that a failing seed can be replayed.
        using var scope = RandomSource.Seed(seed);
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setEventNum(EVENT_NUM.SHORT);
        config.setAllottedTime(ALLOTTED_TIME.SHORT);
        var seats = new PlaySettings();
        seats.setAllCpu();
        // Must follow setAllCpu, which would otherwise turn this seat into a CPU player too.
        seats.getUsers()[0].userType = USER_TYPE.PLAYER;
        var gc = new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat);
        var completed = 0;
        var bookkeeping = new Bookkeeping();
        // Subscribed before init, so operations completed while the match is being set up are
        // checked as well.
        gc.OperationCompleted += operation =>
        {
            completed++;
            AssertInvariants(bookkeeping, gc.gs, operation);
        };
        gc.init(true, null);
        var human = gc.gs.users.Single(u => !u.isCpu());
        var next = 0;
        var wait = 0;
        for (var frame = 0; frame < MaxFrames && next < plan.Length; frame++)
        {
            // A pause of 0 sends the next command on the following frame, a pause of 3 sends it
            // four frames later.
            if (wait-- <= 0)
            {
                var (command, args, pause) = plan[next++];
                wait = pause;
                var before = RulesFixture.State(gc);
                // The handler above raises the counter during the call, so an unchanged count
                // afterwards means that the host refused the command.
                var done = completed;
                Commands[command].Call(gc, human, args);
                // Built after the call, so the turn and phase it names are those the command left
                // behind.
                var what = $"{Commands[command].Name}({string.Join(",", args)}) at turn {gc.gs.turnCounter}, phase {gc.gs.ts}, human current: {gc.gs.getUserData() == human}";
                if (completed == done)
                {
                    Assert.True(before == RulesFixture.State(gc), "refused but changed: " + what);
                }
                AssertInvariants(bookkeeping, gc.gs, what);
            }
            // Sent every frame in addition to the plan, and not held to the rule that a refused
            // command changes nothing.
            gc.syncTurnAnimationFinish(human);
            if (gc.update())
            {
                break;
            }
            AssertInvariants(bookkeeping, gc.gs, "frame " + frame);
        }
    }

    private static void AssertInvariants(Bookkeeping bookkeeping, GameState gs, string after)
    {
        var fault = bookkeeping.Check(gs);
        Assert.True(fault == null, $"{fault}, after {after}");
    }

    /// <summary>
    /// Gives values from -1 to max, so both ends just outside the usual members occur. With a max
    /// of 5, 6 becomes 5 and 7 becomes -1. The cast through object works only for enums based on
    /// int.
    /// </summary>
    private static T Enum<T>(int value, T max)
        where T : struct, System.Enum => (T)(object)(value % (Convert.ToInt32(max) + 2) - 1);

    /// <summary>
    /// Makes 0 to 5 flags from the low bits of the second number: a count of 3 with bits 5 gives
    /// true, false, true.
    /// </summary>
    private static bool[] Bools(int count, int bits) => Enumerable.Range(0, count % 6).Select(i => (bits >> i & 1) == 1).ToArray();

    /// <summary>One of the seat's facility identities most of the time, otherwise a number that names none.</summary>
    private static int BuiltIndex(UserData user, int pick)
    {
        var builts = user.getBuilts();
        // Every fifth pick, or any pick when nothing is built, becomes a number from -500 to 500.
        // Otherwise a pick of 503 with three facilities takes the one at position 2.
        return pick % 5 == 0 || builts.Count == 0 ? pick - 500 : builts[pick % builts.Count].bIndex;
    }
}
