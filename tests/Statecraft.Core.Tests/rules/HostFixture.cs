using Statecraft.Core.Tests.Model;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// A host controller over the shipped card tables and a hand-built four-player match: players P0 to P3 (ids 0 to
/// 3) in turn order, human seats, no cash, empty hands and decks; P0 is the current player (turns 1, 5, 9 ...). Every operation is
/// checked for the bookkeeping invariants as it completes; <see cref="Faults"/> collects what broke.
/// </summary>
internal sealed class HostFixture
{
    private readonly Bookkeeping bookkeeping = new();
    private int serial;

    public HostFixture(int turn = 5, TURN_STAT ts = TURN_STAT.FREE, CT_EVENT eventType = CT_EVENT.NONE, bool paced = false)
    {
        var config = ModelFixture.Config();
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
        Gc.OperationCompleted += Check;
    }

    public static CardList Cards => ModelFixture.RealCatalogue.Value;

    public GameController Gc { get; }

    public GameState Gs { get; }

    public RecordingNet Net { get; } = new();

    public List<string> Faults { get; } = [];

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

    /// <summary>What a refused request must leave untouched.</summary>
    public string Fingerprint() =>
        string.Join("|", Gs.users.Select(u =>
            $"{u.cash},{u.nonWorkers},{u.totalWorkers},{u.totalIncome},{u.aCount},{u.dCount},{u.luckNum},{u.landRate}," +
            $"{u.hasQuarantine},{u.laboCount},{string.Join(" ", u.hand.policies)},{u.getBuiltCount()},{u.gbs.Count}")) +
        $"|{Gs.usePolicy.Count},{Gs.dropPolicy.Count},{Gs.warData != null},{Gs.ts},{Gc.waitUser.Count}|{Net.Log.Count}";

    private void Check(string operation)
    {
        if (bookkeeping.Check(Gs) is { } fault)
        {
            Faults.Add($"{operation}: {fault}");
        }
    }
}
