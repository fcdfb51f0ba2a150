using Statecraft.Core.Tests.Model;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// A host controller over the shipped card tables (HARD) and a hand-built four-player match: players P0 to P3
/// (ids 0 to 3) in turn order, human seats bound to a recording protocol end, no cash, no people, empty hands and
/// decks; P0 is the current player (turns 1, 5, 9 ...), the banner finished. Every operation is checked for the
/// bookkeeping invariants as it completes; <see cref="Faults"/> collects what broke.
/// </summary>
public sealed class RulesFixture
{
    private readonly Bookkeeping bookkeeping = new();
    private int serial;

    public RulesFixture(
        int turn = 1, TURN_STAT ts = TURN_STAT.FREE, CT_EVENT eventType = CT_EVENT.NONE, ALLOTTED_TIME time = ALLOTTED_TIME.NORMAL, bool paced = false)
    {
        var config = ModelFixture.Config();
        config.setAllottedTime(time);
        var gd = new GameData(Cards, config) { random = RandomSource.FromSeed(7) };
        Gc = new GameController(config, new PlaySettings(), gd, ModelFixture.Chars, CpuUser.Seat) { PacedForSpectators = paced };
        Gs = new GameState(new PlaySettings(), gd, ModelFixture.Chars)
        {
            turnCounter = turn,
            ts = ts,
            eventType = eventType,
            random = RandomSource.FromSeed(3),
        };
        Gs.users.Clear();
        for (var i = 0; i < 4; i++)
        {
            Gs.users.Add(new UserData(new UserSet(USER_TYPE.PLAYER) { charType = (CHAR_TYPE)i }, "P" + i));
        }
        Gc.gs = Gs;
        Gc.isHost = true;
        Gc.net = Net;
        Gc.random = RandomSource.FromSeed(5);
        Gc.ec.init(Gs, Gc);
        Gc.ec.texts = ModelFixture.Texts;
        Gc.ec.random = RandomSource.FromSeed(11);
        Gc.userHandler = Gs.users.Select(u =>
        {
            var seat = new PlayerUser();
            seat.init(Gc, Net, u);
            return (IUserHandler)seat;
        }).ToArray();
        var allotted = config.getAllottedTime();
        Gc.userTurnSec = allotted < 0 ? BPlayController.USER_SEC_MARK : allotted;
        Gs.remainSec = Gc.userTurnSec;
        Gs.secCounter = -60;
        Gc.OperationCompleted += Check;
    }

    public static CardList Cards => ModelFixture.RealCatalogue.Value;

    public GameController Gc { get; }

    public GameState Gs { get; }

    public RecordingNet Net { get; } = new();

    public List<string> Faults { get; } = [];

    public UserData Me => Gs.users[0];

    public UserData P(int i) => Gs.users[i];

    /// <summary>Builds a facility, staffed at its minimum when <paramref name="staffed"/>, keeping the player's totals.</summary>
    public BuiltData Build(UserData user, CT_S_FAC kind, bool staffed = true) =>
        Build(user, CARD_TYPE.S_FAC, Cards.getFacData(kind, false)!, staffed ? -1 : 0);

    public BuiltData Build(UserData user, CT_L_FAC kind, bool staffed = true) =>
        Build(user, CARD_TYPE.L_FAC, Cards.getFacData(kind, false)!, staffed ? -1 : 0);

    public BuiltData BuildLab(UserData user, bool staffed = true) =>
        Build(user, CARD_TYPE.NP_FAC, Cards.getFacData(CT_NP_FAC.LABORATORY)!, staffed ? -1 : 0);

    /// <summary>A facility with <paramref name="workers"/> workers; -1 staffs it at its minimum.</summary>
    public BuiltData Build(UserData user, CARD_TYPE type, FacCardData data, int workers)
    {
        var built = new BuiltData(type, ++serial) { data = data, workers = workers < 0 ? data.getPeopleMin() : workers };
        user.addBuilt(built);
        user.totalWorkers += built.workers;
        if (built.isOperation())
        {
            user.totalIncome += Gs.calcRate(built.getIncome());
        }
        return built;
    }

    /// <summary>Small facilities of assorted kinds that form no chain.</summary>
    public void BuildSmall(UserData user, int count, bool staffed = true)
    {
        CT_S_FAC[] kinds = [CT_S_FAC.ART_GALLERY, CT_S_FAC.KARAOKE, CT_S_FAC.BOWLING, CT_S_FAC.GAME_CENTER, CT_S_FAC.RYOKAN, CT_S_FAC.VARIETY_STORE, CT_S_FAC.JEWELRY_STORE];
        for (var i = 0; i < count; i++)
        {
            Build(user, kinds[i % kinds.Length], staffed);
        }
    }

    /// <summary>An idle facility staffed through the rules, with the people it needs, so that chains and bonuses follow.</summary>
    public BuiltData Run(UserData user, CT_S_FAC kind) => Staffed(user, Build(user, kind, staffed: false));

    public BuiltData Run(UserData user, CT_L_FAC kind) => Staffed(user, Build(user, kind, staffed: false));

    /// <summary>The totals the rules keep, recomputed from the boards.</summary>
    public void AssertTotals() => Assert.Null(bookkeeping.Check(Gs));

    /// <summary>What every device would see, the host's own bookkeeping of the turn, and the messages sent so far.</summary>
    public string Snapshot() => State(Gc) + "|" + Net.Log.Count;

    /// <summary>The whole state a device sees and the host's own bookkeeping of the turn: what a refused request must leave as it was.</summary>
    public static string State(GameController gc) =>
        $"{gc.gs.toSerial()}|{gc.finishTurnByUI}|{gc.waitsTurnAnime}|{string.Join(",", gc.waitUser.Select(u => u.id))}|{gc.bIndex}"
        + $"|{string.Join(",", gc.gs.usePolicy)}|{string.Join(",", gc.gs.dropPolicy)}";

    private BuiltData Staffed(UserData user, BuiltData built)
    {
        user.nonWorkers += built.data.getPeopleMin();
        Gc.updateWorker(user, built);
        return built;
    }

    private void Check(string operation)
    {
        if (bookkeeping.Check(Gs) is { } fault)
        {
            Faults.Add($"{operation}: {fault}");
        }
    }
}
