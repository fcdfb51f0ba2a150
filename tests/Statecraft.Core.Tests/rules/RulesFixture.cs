using Statecraft.Core.Tests.Cpu;
using Statecraft.Core.Tests.Support;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// A host controller over the shipped card tables (HARD) with a hand-built match: players GREEN, BLUE, RED,
/// YELLOW (ids 0 to 3) in turn order, human seats bound to a recording protocol end, empty hands and decks,
/// no cash and no people. Turn 1 (player 0 current) in the free phase, the banner finished.
/// </summary>
public sealed class RulesFixture
{
    private readonly Bookkeeping bookkeeping = new();
    private int serial;

    public RulesFixture(ALLOTTED_TIME time = ALLOTTED_TIME.NORMAL)
    {
        Config = new ConfigData(new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH), () => null, () => null);
        Config.setAllottedTime(time);
        var ps = new PlaySettings();
        var gd = new GameData(CpuFixture.Cards, Config) { random = RandomSource.FromSeed(5) };
        var chars = new CharList(new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH));
        Gc = new GameController(Config, ps, gd, chars, CpuUser.Seat) { isHost = true, net = Net, random = RandomSource.FromSeed(9) };
        Gc.gs.turnCounter = 1;
        Gc.gs.ts = TURN_STAT.FREE;
        Gc.gs.users.Clear();
        for (var i = 0; i < 4; i++)
        {
            Gc.gs.users.Add(new UserData(new UserSet(USER_TYPE.PLAYER) { charType = (CHAR_TYPE)i }, "P" + i));
        }
        Gc.userHandler = Gc.gs.users.Select(u =>
        {
            var h = new PlayerUser();
            h.init(Gc, Net, u);
            return (IUserHandler)h;
        }).ToArray();
        var allotted = Config.getAllottedTime();
        Gc.userTurnSec = allotted < 0 ? BPlayController.USER_SEC_MARK : allotted;
        Gc.gs.remainSec = Gc.userTurnSec;
        Gc.gs.secCounter = -60;
    }

    public ConfigData Config { get; }

    public HostNetLog Net { get; } = new();

    public GameController Gc { get; }

    public GameState Gs => Gc.gs;

    public UserData Me => Gs.users[0];

    public UserData User(int i) => Gs.users[i];

    public static FacCardData S(CT_S_FAC kind) => CpuFixture.Cards.getFacData(kind, false)!;

    public static FacCardData L(CT_L_FAC kind) => CpuFixture.Cards.getFacData(kind, false)!;

    /// <summary>An idle facility on <paramref name="user"/>'s board.</summary>
    public BuiltData Build(UserData user, CT_S_FAC kind) => Build(user, CARD_TYPE.S_FAC, S(kind));

    public BuiltData Build(UserData user, CT_L_FAC kind) => Build(user, CARD_TYPE.L_FAC, L(kind));

    public BuiltData Build(UserData user, CARD_TYPE type, FacCardData data)
    {
        var built = new BuiltData(type, ++serial) { data = data };
        user.addBuilt(built);
        return built;
    }

    /// <summary>A facility staffed through the rules, so that the player's totals follow.</summary>
    public BuiltData Run(UserData user, CT_S_FAC kind) => Staffed(user, Build(user, kind));

    public BuiltData Run(UserData user, CT_L_FAC kind) => Staffed(user, Build(user, kind));

    /// <summary>The totals the rules keep, recomputed from the boards.</summary>
    public void AssertTotals() => Assert.Null(bookkeeping.Check(Gs));

    /// <summary>Everything a refused request must leave as it was, as one comparable text.</summary>
    public string Snapshot() => string.Join("|", Gs.users.Select(u =>
        $"{u.cash},{u.nonWorkers},{u.totalWorkers},{u.totalIncome},{u.gbs.Count},{u.hand.sFacs.Count},{u.hand.lFacs.Count},"
        + $"{u.hand.npFacs.Count},{u.hand.policies.Count},{u.hand.events.Count},"
        + string.Join(";", u.getBuilts().Select(b => $"{b.bIndex}:{b.data.getFacType()}:{b.workers}:{b.isUpIncome}"))))
        + $"|{Gs.ts},{Gs.secCounter},{Gs.deck.sFacs.Count},{Gs.deck.policies.Count},{Gc.finishTurnByUI},{Gc.bIndex}";

    private BuiltData Staffed(UserData user, BuiltData built)
    {
        user.nonWorkers += built.data.getPeopleMin();
        Gc.updateWorker(user, built);
        return built;
    }
}
