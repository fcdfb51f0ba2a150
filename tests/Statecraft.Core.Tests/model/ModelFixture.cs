/*
 * Supplies the model tests with card tables, texts, characters, configurations, matches and
 * staffed facilities. The tables are written as text into a memory store and go through the real
 * CardTableLoader and CardList, so the tests use parsed cards. Texts, Catalogue, Chars and
 * RealCatalogue are static and shared by all tests, while Config, Data and State make new objects
 * on each call and seed their random sources. Tests may therefore change matches and players
 * freely, but must leave the shared card objects alone. Build and Run add facilities to a player
 * and keep the worker total in step.
 */
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Model;

/// <summary>
/// Small card tables with round numbers, and a four-player match over them whose decks and players a test
/// sets by hand. Incomes: GOLD_MINE 480, OIL_WELL2 360, ART_MUSEUM 280, DINOSAURS_MUSEUM 240,
/// HOT_SPRING_RYOKAN 160, SHOPPING_MALL 240, CAMPSITE 120 (a quarter of each is its score per turn).
/// </summary>
internal static class ModelFixture
{
    /// <summary>
    /// Header row placed in front of the facility tables; the columns of the rows below follow this
    /// order. The event and policy tables are written without one.
    /// </summary>
    private const string Fac = "BEGIN,num,cost,people,income,upIncome,canOpVirus,canUpgrade,targetsMall,sortPriority,fileName\n";

    /// <summary>
    /// Static fields are set in the order they are written, and Catalogue and Chars both use Texts.
    /// Moved below them, it would still be null when they are built.
    /// </summary>
    public static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    /// <summary>
    /// One shared instance, so the same kind always gives the same card object, which the
    /// Assert.Same checks rely on.
    /// </summary>
    public static readonly CardList Catalogue = new(new CardTableLoader(Tables()), Texts);

    public static readonly CharList Chars = new(Texts);

    /// <summary>The shipped card tables with the fixture texts.</summary>
    public static readonly Lazy<CardList> RealCatalogue = new(() =>
    {
        // A store of its own is filled here, leaving the small tables behind Catalogue untouched.
        // Being lazy, it reads the data directory only when a test first asks for the shipped
        // cards.
        var texts = TextFixture.Store();
        var tables = new DataDirectoryStore(ResourceStore.DefaultRoot);
        // The list has an easy table for events, small and large facilities and policies, but none
        // for NP facilities. A listed table that cannot be read is not expected here.
        foreach (var name in new[]
        {
            CardList.EVENT_FILE, CardList.SFAC_FILE, CardList.LFAC_FILE, CardList.NPFAC_FILE, CardList.POLICY_FILE,
            CardList.E_EVENT_FILE, CardList.E_SFAC_FILE, CardList.E_LFAC_FILE, CardList.E_POLICY_FILE,
        })
        {
            texts.With(name, tables.ReadText(name)!);
        }
        return new CardList(new CardTableLoader(texts), Texts);
    });

    /// <summary>
    /// Changing a row shifts numbers in the tests: MINE and CLINIC carry the patent sums, and
    /// LABORATORY's 3 people decide a new deal case. Facilities that come only from an upgrade have
    /// 0 in the num column, and the five that can be upgraded have T under canUpgrade. The easy
    /// tables repeat a few kinds with other prices, so that a mix-up of the sets shows.
    /// </summary>
    private static MemoryStore Tables() => TextFixture.Store()
        .With(CardList.EVENT_FILE,
            "INFLA_DEFLA,1,NONE,0,0,0,0,F,F,F,i,YELLOW\n" +
            "NEW_VIRUS,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "LABOR_THANKS_DAY,1,NONE,0,0,0,0,F,F,F,i,YELLOW\n" +
            "EARTHQUAKE,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "STRIKE,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "TORNADO,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "SCANDAL,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "INFO_LEAK,1,NONE,0,0,0,0,F,F,F,i,RED\n" +
            "GOLD_RUSH,1,GOLD_RUSH,0,0,2,2,F,F,T,i,BLUE\n" +
            "OIL_DRILLING,1,GOLD_RUSH,0,0,2,2,F,F,T,i,BLUE\n" +
            "FOUND_PAINTING,1,GOLD_RUSH,0,0,1,1,F,F,T,i,BLUE\n" +
            "FOUND_FOSSIL,1,GOLD_RUSH,0,0,1,1,F,F,T,i,BLUE\n" +
            "HOT_SPRING,1,GOLD_RUSH,0,0,1,1,F,F,T,i,BLUE\n" +
            "BABY_BOOM,1,DICE,0,0,0,0,F,F,F,i,BLUE\n" +
            "INDUSTRIAL_REVOLUTION,1,NONE,0,0,0,0,F,F,F,i,BLUE\n" +
            "DIPLOMACY,1,POLICY,0,0,2,3,T,F,F,i,BLUE\n" +
            "ATTRACT,1,BUILD,0,0,2,2,F,F,F,i,BLUE\n" +
            "DONATIONS_INDIVIDUAL,1,MONEY,100,300,0,0,T,F,F,i,BLUE\n" +
            "ACCEPT_REFUGEES,1,PEOPLE,0,0,3,3,F,F,F,i,YELLOW\n" +
            "JACKPOT,1,NONE,300,300,0,0,F,F,F,i,BLUE\n" +
            "OLYMPIC,1,OLYMPIC,1200,1200,0,0,F,F,F,i,BLUE\n" +
            "ANIMAL_BOOM,1,ANIMAL,200,200,0,0,F,F,F,i,BLUE\n" +
            "MOVIE_BOOM,1,MOVIE,150,150,0,0,F,F,F,i,BLUE\n" +
            "SCIENCE_ADVANCES,1,BUILD,0,0,2,2,F,F,F,i,BLUE\nEND")
        .With(CardList.SFAC_FILE, Fac +
            "ART_GALLERY,1,150,3,45,45,F,T,F,10,f\n" +
            "ANCIENT_MUSEUM,1,200,4,60,60,F,T,F,20,f\n" +
            "RYOKAN,1,180,4,56,56,F,T,F,30,f\n" +
            "MOVIE_THEATER,1,160,4,52,52,F,F,F,40,f\n" +
            "CLINIC,1,150,3,30,30,T,F,F,50,f\n" +
            "THEATER,1,250,5,12,200,F,F,F,70,f\n" +
            "RESTAURANT,1,100,3,30,60,F,F,F,80,f\n" +
            "CLOTHES_STORE,1,120,3,33,66,F,F,F,90,f\n" +
            "ART_MUSEUM,0,300,3,280,280,F,F,F,15,f\n" +
            "DINOSAURS_MUSEUM,0,400,4,240,240,F,F,F,25,f\n" +
            "HOT_SPRING_RYOKAN,0,360,4,160,160,F,F,F,35,f\nEND")
        .With(CardList.LFAC_FILE, Fac +
            "MINE,1,300,6,90,90,F,T,F,10,f\n" +
            "OIL_WELL1,1,400,6,110,110,F,T,F,20,f\n" +
            "NUCLEAR_POWER_PLANT,1,700,8,210,210,F,F,F,30,f\n" +
            "HORSE_RASE_TRACK,1,450,7,120,120,F,F,F,40,f\n" +
            "CASINO,1,500,6,130,130,F,F,F,50,f\n" +
            "AQUARIUM,1,400,7,105,105,F,F,F,60,f\n" +
            "ZOO,1,380,8,112,112,F,F,F,70,f\n" +
            "NATIONAL_STADIUM,1,600,10,150,150,F,F,F,80,f\n" +
            "SHOPPING_MALL,1,400,8,240,240,F,F,F,90,f\n" +
            "CAMPSITE,1,250,5,120,200,T,F,F,100,f\n" +
            "GOLD_MINE,0,300,8,480,480,F,F,F,15,f\n" +
            "OIL_WELL2,0,400,8,360,360,F,F,F,25,f\nEND")
        .With(CardList.NPFAC_FILE, Fac + "LABORATORY,1,200,3,0,0,F,F,F,10,f\nEND")
        .With(CardList.POLICY_FILE,
            "SPY,1,p\nADHESION,1,p\nPATENT,1,p\nABDUCTION,1,p\nWAR,1,p\nM_AND_A,1,p\nQUARANTINE,1,p\nINOVATION,1,p\nLAND_USE,1,p\nVICTIM_CARD,1,p\nEND")
        .With(CardList.E_EVENT_FILE, "INFLA_DEFLA,1,NONE,0,0,0,0,F,F,F,i,YELLOW\nEND")
        .With(CardList.E_SFAC_FILE, Fac + "ART_GALLERY,2,100,3,30,30,F,T,F,10,f\nEND")
        .With(CardList.E_LFAC_FILE, Fac + "MINE,1,200,6,60,60,F,T,F,10,f\nEND")
        .With(CardList.E_POLICY_FILE, "SPY,1,p\nEND");

    /// <summary>A configuration with the given match length and card set.</summary>
    public static ConfigData Config(EVENT_NUM length = EVENT_NUM.SHORT, CF_CARD_TYPE set = CF_CARD_TYPE.HARD)
    {
        var config = new ConfigData(Texts, () => null, () => null);
        // Both options are set explicitly, so the tests do not depend on the defaults of a new
        // configuration.
        config.setEventNum(length);
        config.setCardType(set);
        return config;
    }

    /// <summary>
    /// Every call starts its own sequence at seed 7, so the order in which tests run cannot change
    /// their draws. A test that needs other draws replaces random afterwards.
    /// </summary>
    public static GameData Data(ConfigData? config = null, CardList? cards = null) =>
        new(cards ?? Catalogue, config ?? Config()) { random = RandomSource.FromSeed(7) };

    /// <summary>
    /// Four players GREEN, BLUE, RED, YELLOW (ids 0 to 3) in turn order, all human unless listed in
    /// <paramref name="cpu"/>, with empty hands and no cash; the decks are empty and the turn is <paramref name="turn"/>.
    /// </summary>
    public static GameState State(int turn = 1, EVENT_NUM length = EVENT_NUM.SHORT, params int[] cpu)
    {
        // init is not called, which is why the decks are empty and nothing has been dealt. The
        // match has its own seed 3, separate from the 7 in Data(), and the dice tests repeat that
        // 3 to predict the rolls.
        var gs = new GameState(new PlaySettings(), Data(Config(length)), Chars) { turnCounter = turn, random = RandomSource.FromSeed(3) };
        // The constructor takes its players from the default settings, one human and three CPU
        // players. They are replaced here by the four the test asked for.
        gs.users.Clear();
        for (var i = 0; i < 4; i++)
        {
            var type = cpu.Contains(i) ? USER_TYPE.CPU : USER_TYPE.PLAYER;
            // The character number doubles as the player's id, so id and position in the list
            // agree until a test changes the order.
            gs.users.Add(new UserData(new UserSet(type) { charType = (CHAR_TYPE)i }, "P" + i));
        }
        return gs;
    }

    /// <summary>A 100-card event deck of harmless cards, as at the start of a match.</summary>
    public static List<CT_EVENT> FullEventDeck() => Enumerable.Repeat(CT_EVENT.DONATIONS_INDIVIDUAL, 100).ToList();

    /// <summary>
    /// Looks in the hard set and expects the kind to be in the small tables. A test that needs
    /// another kind has to add a row in Tables() first.
    /// </summary>
    public static SFacCardData S(CT_S_FAC kind) => Catalogue.getFacData(kind, false)!;

    public static LFacCardData L(CT_L_FAC kind) => Catalogue.getFacData(kind, false)!;

    /// <summary>
    /// Shared by all tests. Test classes may run at the same time, so it is raised with Interlocked
    /// to keep two facilities from getting the same number.
    /// </summary>
    private static int serial;

    /// <summary>Builds a facility of <paramref name="kind"/> for <paramref name="user"/>, staffed with <paramref name="workers"/>.</summary>
    public static BuiltData Build(UserData user, CT_S_FAC kind, int workers = 0) => Build(user, CARD_TYPE.S_FAC, S(kind), workers);

    /// <summary>
    /// With the default of 0 workers the facility stands but does not operate; Run is the variant
    /// for one that does.
    /// </summary>
    public static BuiltData Build(UserData user, CT_L_FAC kind, int workers = 0) => Build(user, CARD_TYPE.L_FAC, L(kind), workers);

    /// <summary>
    /// The two overloads above meet here, having turned the kind into its card data.
    /// </summary>
    public static BuiltData Build(UserData user, CARD_TYPE type, FacCardData data, int workers)
    {
        var built = new BuiltData(type, Interlocked.Increment(ref serial)) { data = data, workers = workers };
        user.addBuilt(built);
        // The player's total must match the sum over the facilities, so it is raised along with
        // them. The workers are not taken from nonWorkers, which a test sets by itself.
        user.totalWorkers += workers;
        return built;
    }

    /// <summary>Builds a staffed (operating) facility.</summary>
    public static BuiltData Run(UserData user, CT_S_FAC kind) => Build(user, kind, S(kind).getPeopleMin());

    /// <summary>
    /// Uses the least number of people the card asks for, 6 for MINE, so taking one worker away
    /// stops the facility.
    /// </summary>
    public static BuiltData Run(UserData user, CT_L_FAC kind) => Build(user, kind, L(kind).getPeopleMin());
}
