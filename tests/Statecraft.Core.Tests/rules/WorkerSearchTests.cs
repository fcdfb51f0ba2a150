/*
 * Pins and cross-checks the choice of which facilities get workers. A board string is parsed into
 * idle facilities of a fresh fixture, a number of people is given, and the result is compared
 * either with fixed figures or with a second search over the same input. The plain walk has pinned
 * cases of its own, so it can serve as the yardstick for the 308 boards of the differential
 * theory. The pinned automatic cases go through the controller instead and look at the workers,
 * the people left and the income that end up on the player.
 */
using Statecraft.Core.Tests.Cpu;

namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// The automatic assignment's search: the engine's bounded walk must find what the plain walk of the rules
/// finds, on boards played matches produce and on seeded random ones.
/// </summary>
public class WorkerSearchTests
{
    /// <summary>
    /// Board strings are items of S. or L. plus an enum member name, parted by single spaces. The
    /// names go through Enum.Parse, so they must match the enum letter for letter, HORSE_RASE_TRACK
    /// included. This board has 21 small and 6 large facilities, and the 27 worker counts pinned
    /// for it follow that split.
    /// </summary>
    private const string PLAYED_BOARD_A = "S.CLOTHES_STORE L.HOSPITAL S.BOWLING L.AQUARIUM S.MOVIE_THEATER S.RYOKAN L.MINE S.STREET_DOCTOR S.VARIETY_STORE L.HOSPITAL S.SUPERMARKET S.CLINIC S.CLOTHES_STORE S.HOT_SPRING_RYOKAN S.RESTAURANT S.STREET_DOCTOR S.RESTAURANT S.ANCIENT_MUSEUM L.CAMPSITE L.AQUARIUM S.GAME_CENTER S.RYOKAN S.ART_GALLERY S.CLOTHES_STORE S.RESTAURANT S.STREET_DOCTOR S.GAME_CENTER";

    private const string PLAYED_BOARD_B = "S.CLINIC S.RESTAURANT S.RESTAURANT S.CLOTHES_STORE S.RYOKAN S.ART_GALLERY S.CLOTHES_STORE S.ANCIENT_MUSEUM S.SUPERMARKET L.GOLF_COURSE S.CLOTHES_STORE S.RYOKAN S.ART_MUSEUM S.ANCIENT_MUSEUM S.VARIETY_STORE S.BOWLING S.BOWLING L.GOLD_MINE S.ART_GALLERY S.CLINIC";

    private const string PLAYED_BOARD_C = "S.KARAOKE S.SUPERMARKET S.VARIETY_STORE S.DINOSAURS_MUSEUM S.HOT_SPRING_RYOKAN S.ANCIENT_MUSEUM S.RESTAURANT S.RYOKAN S.RESTAURANT S.SUPERMARKET S.VARIETY_STORE S.VARIETY_STORE S.CLINIC S.RESTAURANT S.CLINIC S.CLOTHES_STORE L.AQUARIUM L.ZOO L.OIL_WELL1 L.CASINO L.HOSPITAL L.GOLD_MINE L.CAMPSITE L.NATIONAL_STADIUM L.HOSPITAL";

    private const string PLAYED_BOARD_D = "S.VARIETY_STORE S.JEWELRY_STORE S.CLINIC S.DINOSAURS_MUSEUM S.CLOTHES_STORE S.SUPERMARKET S.MOVIE_THEATER S.ART_MUSEUM S.MOVIE_THEATER S.CLOTHES_STORE S.ANCIENT_MUSEUM S.BOWLING L.BOTANICAL_GARDEN L.BASEBALL_STADIUM L.HORSE_RASE_TRACK L.GOLF_COURSE L.OIL_WELL2 L.NUCLEAR_POWER_PLANT L.AQUARIUM L.CASINO L.BOTANICAL_GARDEN";

    /// <summary>
    /// Positions do not follow the string when it mixes sizes. The second board becomes CLINIC 0,
    /// THEATER 1, JEWELRY_STORE 2, MINE 3, HOSPITAL 4, CAMPSITE 5, ZOO 6, so open 1 is the theater,
    /// and that is the position missing from the chosen ones.
    /// </summary>
    public static TheoryData<string, string, int, int, int[], int> PlainCases => new()
    {
        // name, board, people, best value, chosen positions, open theater (-1 for none); positions count the small facilities, then the large
        { "a theater stays open for the rest", "S.KARAOKE S.THEATER S.KARAOKE S.STREET_DOCTOR S.RESTAURANT S.KARAOKE S.STREET_DOCTOR S.RESTAURANT", 40, 386, [0, 2, 3, 4, 5, 6, 7], 1 },
        { "large facilities and a theater", "L.MINE L.HOSPITAL L.CAMPSITE L.ZOO S.CLINIC S.THEATER S.JEWELRY_STORE", 35, 428, [0, 2, 3, 4, 5, 6], 1 },
    };

    [Theory]
    [MemberData(nameof(PlainCases))]
    public void The_plain_walk_over_a_board_in_its_own_order_is_pinned(string name, string board, int people, int value, int[] chosen, int open)
    {
        var f = new RulesFixture();
        Board(f, board);
        var candidates = f.Me.sBuilt.Concat(f.Me.lBuilt).ToList();

        // The keys are the income rates in board order, taken without SearchWorkers, so a change
        // to the order it returns cannot move these pinned figures.
        var plain = PlainWorkerSearch.Run(candidates, [.. candidates.Select(b => b.data.getIncomeRate())], people, GameData.WELFARE);

        Assert.Equal(value, plain.Value);
        Assert.True(chosen.SequenceEqual(plain.Choice.Select(b => candidates.IndexOf(b))), name);
        Assert.Equal(open, plain.Open == null ? -1 : candidates.IndexOf(plain.Open));
    }

    /// <summary>
    /// Workers given and people left add up to the people at the start: in the first case
    /// 3+0+3+3+0+3+0+0 is 12 of 14, which leaves 2. The three restaurants and one karaoke are
    /// staffed there, and no clothes store gets anyone.
    /// </summary>
    public static TheoryData<string, string, int, int[], int, int> AutoCases => new()
    {
        // name, board, people, workers per facility (small then large, each in build order), unemployed left, income
        { "two chains that cannot both form", "S.RESTAURANT S.CLOTHES_STORE S.RESTAURANT S.KARAOKE S.CLOTHES_STORE S.RESTAURANT S.CLOTHES_STORE S.KARAOKE", 14, [3, 0, 3, 3, 0, 3, 0, 0], 2, 216 },
        { "a played board of 27", PLAYED_BOARD_A, 114, [3, 4, 4, 4, 2, 2, 5, 3, 3, 5, 3, 2, 3, 4, 3, 4, 3, 3, 3, 2, 3, 8, 7, 6, 8, 5, 7], 5, 1634 },
    };

    [Theory]
    [MemberData(nameof(AutoCases))]
    public void The_automatic_assignment_of_a_board_is_pinned(string name, string board, int people, int[] workers, int left, int income)
    {
        var f = new RulesFixture();
        Board(f, board);
        f.Me.nonWorkers = people;

        f.Gc.updateWorkerForIncomeByAuto(f.Me);

        Assert.True(workers.SequenceEqual(f.Me.getBuilts().Select(b => b.workers)), name + ": " + string.Join(", ", f.Me.getBuilts().Select(b => b.workers)));
        Assert.Equal(left, f.Me.nonWorkers);
        Assert.Equal(income, f.Me.totalIncome);
        f.AssertTotals();
    }

    public static IEnumerable<object[]> DifferentialCases()
    {
        // name, board, people, welfare
        yield return ["a theater stays open", "S.KARAOKE S.THEATER S.KARAOKE S.STREET_DOCTOR S.RESTAURANT S.KARAOKE S.STREET_DOCTOR S.RESTAURANT", 40, GameData.WELFARE];
        yield return ["large facilities and a theater", "L.MINE L.HOSPITAL L.CAMPSITE L.ZOO S.CLINIC S.THEATER S.JEWELRY_STORE", 35, GameData.WELFARE];
        yield return ["played board A", PLAYED_BOARD_A, 114, GameData.WELFARE];
        yield return ["played board B", PLAYED_BOARD_B, 111, GameData.WELFARE];
        yield return ["played board C", PLAYED_BOARD_C, 138, GameData.WELFARE];
        yield return ["played board D", PLAYED_BOARD_D, 199, GameData.WELFARE];
        // Welfare is an argument of both walks, so a board can be run again with the same people
        // at another value, where a different choice may win.
        yield return ["played board D after inflation", PLAYED_BOARD_D, 199, 14];
        yield return ["played board C after deflation", PLAYED_BOARD_C, 138, 6];
        for (var seed = 1; seed <= 300; seed++)
        {
            var (board, people, welfare) = Seeded(seed);
            yield return ["seed " + seed, board, people, welfare];
        }
    }

    [Theory]
    [MemberData(nameof(DifferentialCases))]
    public void The_search_finds_what_the_plain_walk_finds(string name, string board, int people, int welfare)
    {
        var f = new RulesFixture();
        Board(f, board);
        f.Me.nonWorkers = people;
        var ordered = f.Gc.SearchWorkers(f.Me, [.. f.Me.sBuilt.Concat(f.Me.lBuilt)]);
        // Both walks get the same candidates and keys in the same order, which is why the choices
        // can be compared element by element below. The spreads give the engine collections of its
        // own, so reordering them would not disturb the input of the plain walk that runs next.
        var search = new WorkerSearch([.. ordered.Candidates], [.. ordered.Keys], people, welfare);

        search.Run();
        var plain = PlainWorkerSearch.Run(ordered.Candidates, ordered.Keys, people, welfare);

        Assert.True(plain.Value == search.BestValue, $"{name}: value {search.BestValue}, plain {plain.Value}");
        Assert.True(plain.Choice.SequenceEqual(search.BestChoice), name + ": the chosen facilities differ");
        Assert.True(plain.Open == search.BestOpen, name + ": the open theater differs");
    }

    [Fact]
    public void An_adversarial_board_is_searched_to_its_end()
    {
        var f = new RulesFixture();
        var kinds = Enum.GetValues<CT_S_FAC>().Where(k => k >= 0 && k < CT_S_FAC.ART_MUSEUM && k != CT_S_FAC.THEATER).ToArray();
        // The remainder starts the kinds over when they run out, so equal facilities can repeat.
        // With the two theaters added, 62 facilities compete for 150 people.
        for (var i = 0; i < 60; i++)
        {
            f.Build(f.Me, kinds[i % kinds.Length], staffed: false);
        }
        f.Build(f.Me, CT_S_FAC.THEATER, staffed: false);
        f.Build(f.Me, CT_S_FAC.THEATER, staffed: false);
        f.Me.nonWorkers = 150;

        f.Gc.updateWorkerForIncomeByAuto(f.Me);

        // No best value is pinned here: the test asks that the call returns and leaves fewer than
        // MIN_WORKER people idle.
        Assert.InRange(f.Me.nonWorkers, 0, BPlayController.MIN_WORKER - 1);
        f.AssertTotals();
    }

    /// <summary>
    /// A random board of 4 to 18 facilities, the chain kinds and the theater drawn more often, with 5 to 150
    /// people and a welfare of 6 to 14.
    /// </summary>
    private static (string Board, int People, int Welfare) Seeded(int seed)
    {
        // The seed fixes all draws, so a failing case such as "seed 17" can be rebuilt alone.
        var random = new Random(seed);
        var cards = CpuFixture.Cards;
        // Enum members without a card are left out, because a board can only hold kinds that have
        // facility data.
        var small = Enum.GetValues<CT_S_FAC>().Where(k => cards.getFacData(k, false) != null).Select(k => "S." + k).ToList();
        var large = Enum.GetValues<CT_L_FAC>().Where(k => cards.getFacData(k, false) != null).Select(k => "L." + k).ToList();
        string[] favoured = ["S.RESTAURANT", "S.CLOTHES_STORE", "S.THEATER"];
        // One draw in four takes a favoured kind, one in four a large facility, and the other two
        // a small one, which may again be a favoured kind.
        var items = Enumerable.Range(0, random.Next(4, 19)).Select(_ => random.Next(4) switch
        {
            0 => favoured[random.Next(favoured.Length)],
            1 => large[random.Next(large.Count)],
            _ => small[random.Next(small.Count)],
        });
        // The items are drawn only when Join enumerates them, so the draws run count, items,
        // people, welfare. Swapping these arguments or enumerating the items twice would change
        // the seeded boards.
        return (string.Join(' ', items), random.Next(5, 151), random.Next(6, 15));
    }

    /// <summary>Idle facilities from a list like "S.KARAOKE L.MINE", built in that order.</summary>
    private static void Board(RulesFixture f, string board)
    {
        foreach (var item in board.Split(' '))
        {
            // The range drops the two-character prefix, so "S.KARAOKE" parses as KARAOKE; anything
            // not starting with S is read as large. An unknown name throws, and so does the empty
            // item left by a double space.
            _ = item[0] == 'S' ? f.Build(f.Me, Enum.Parse<CT_S_FAC>(item[2..]), staffed: false) : f.Build(f.Me, Enum.Parse<CT_L_FAC>(item[2..]), staffed: false);
        }
    }
}
