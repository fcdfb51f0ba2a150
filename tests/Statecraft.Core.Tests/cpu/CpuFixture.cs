using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Cpu;

/// <summary>
/// A four-player match over the shipped card tables (HARD), players GREEN, BLUE, RED, YELLOW (ids 0 to 3) in
/// turn order, all CPU seats, empty hands, no cash, empty decks. Player 0 is the seat under test.
/// </summary>
internal sealed class CpuFixture
{
    public static readonly CardList Cards = LoadCards();

    private static readonly CharList Chars = new(new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH));

    private int serial;

    public CpuFixture(int turn = 5, CPU_SPEED speed = CPU_SPEED.NORMAL)
    {
        var config = new ConfigData(new TextDataList(TextFixture.Store(), LANGUAGE.ENGLISH), () => null, () => null);
        Gs = new GameState(new PlaySettings(), new GameData(Cards, config), Chars) { turnCounter = turn, ts = TURN_STAT.FREE };
        Gs.users.Clear();
        for (var i = 0; i < 4; i++)
        {
            Gs.users.Add(new UserData(new UserSet(USER_TYPE.CPU) { charType = (CHAR_TYPE)i }, "P" + i));
        }
        Pc = new RecordingPlayController(Gs);
        Cpu = new CpuUser(speed);
        Cpu.init(Pc, null, Me);
    }

    public GameState Gs { get; }

    public RecordingPlayController Pc { get; }

    public CpuUser Cpu { get; }

    public UserData Me => Gs.users[0];

    public UserData User(int i) => Gs.users[i];

    /// <summary>Builds a facility for <paramref name="user"/>, staffed at its minimum when <paramref name="staffed"/>.</summary>
    public BuiltData Build(UserData user, CT_S_FAC kind, bool staffed = true) =>
        Build(user, CARD_TYPE.S_FAC, Cards.getFacData(kind, false)!, staffed);

    public BuiltData Build(UserData user, CT_L_FAC kind, bool staffed = true) =>
        Build(user, CARD_TYPE.L_FAC, Cards.getFacData(kind, false)!, staffed);

    /// <summary>Runs the action tick until the first action (or the turn's end) and returns what it did.</summary>
    public List<string> Act()
    {
        var before = Pc.Calls.Count;
        for (var i = 0; i < 1000 && Pc.Calls.Count == before; i++)
        {
            Cpu.update();
        }
        return Pc.Calls.Skip(before).ToList();
    }

    private BuiltData Build(UserData user, CARD_TYPE type, FacCardData data, bool staffed)
    {
        var workers = staffed ? data.getPeopleMin() : 0;
        var built = new BuiltData(type, ++serial) { data = data, workers = workers };
        user.addBuilt(built);
        user.totalWorkers += workers;
        if (staffed)
        {
            user.totalIncome += built.getIncome();
        }
        return built;
    }

    private static CardList LoadCards()
    {
        var texts = TextFixture.Store();
        var store = new SplitStore(new DataDirectoryStore(ResourceStore.DefaultRoot), texts);
        return new CardList(new CardTableLoader(store), new TextDataList(texts, LANGUAGE.ENGLISH));
    }

    /// <summary>Card tables from the data directory, texts from the fixture.</summary>
    private sealed class SplitStore(IResourceStore tables, IResourceStore texts) : IResourceStore
    {
        public string? ReadText(string name) => name.StartsWith("Table/", StringComparison.Ordinal) ? tables.ReadText(name) : texts.ReadText(name);
    }
}
