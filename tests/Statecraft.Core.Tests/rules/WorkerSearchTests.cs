namespace Statecraft.Core.Tests.Rules;

/// <summary>
/// The exact walk of the automatic assignment's search: the steps it counts decide where the budget cuts it
/// off, so a faster walk must visit the same positions and keep the same best choice.
/// </summary>
public class WorkerSearchTests
{
    private const string BUDGET_BOARD_A = "S.CLOTHES_STORE L.HOSPITAL S.BOWLING L.AQUARIUM S.MOVIE_THEATER S.RYOKAN L.MINE S.STREET_DOCTOR S.VARIETY_STORE L.HOSPITAL S.SUPERMARKET S.CLINIC S.CLOTHES_STORE S.HOT_SPRING_RYOKAN S.RESTAURANT S.STREET_DOCTOR S.RESTAURANT S.ANCIENT_MUSEUM L.CAMPSITE L.AQUARIUM S.GAME_CENTER S.RYOKAN S.ART_GALLERY S.CLOTHES_STORE S.RESTAURANT S.STREET_DOCTOR S.GAME_CENTER";

    private const string BUDGET_BOARD_B = "S.CLINIC S.RESTAURANT S.RESTAURANT S.CLOTHES_STORE S.RYOKAN S.ART_GALLERY S.CLOTHES_STORE S.ANCIENT_MUSEUM S.SUPERMARKET L.GOLF_COURSE S.CLOTHES_STORE S.RYOKAN S.ART_MUSEUM S.ANCIENT_MUSEUM S.VARIETY_STORE S.BOWLING S.BOWLING L.GOLD_MINE S.ART_GALLERY S.CLINIC";

    public static TheoryData<string, string, int, int, int, int[], int> PlainCases => new()
    {
        // name, board, people, steps, best value, chosen positions, open theater (-1 for none); positions count the small facilities, then the large
        { "a theater stays open for the rest", "S.KARAOKE S.THEATER S.KARAOKE S.STREET_DOCTOR S.RESTAURANT S.KARAOKE S.STREET_DOCTOR S.RESTAURANT", 40, 66, 386, [0, 2, 3, 4, 5, 6, 7], 1 },
        { "large facilities and a theater", "L.MINE L.HOSPITAL L.CAMPSITE L.ZOO S.CLINIC S.THEATER S.JEWELRY_STORE", 35, 18, 428, [0, 2, 3, 4, 5, 6], 1 },
        { "the budget cuts the walk short", BUDGET_BOARD_B, 111, 200_008, 862, [.. Enumerable.Range(0, 20)], -1 },
    };

    [Theory]
    [MemberData(nameof(PlainCases))]
    public void The_search_over_a_board_in_its_own_order_is_pinned(string name, string board, int people, int steps, int value, int[] chosen, int open)
    {
        var f = new RulesFixture();
        Board(f, board);
        var candidates = f.Me.sBuilt.Concat(f.Me.lBuilt).ToList();
        var search = new WorkerSearch(candidates, candidates.Select(b => b.data.getIncomeRate()).ToList(), people, GameData.WELFARE);

        search.Run();

        Assert.Equal(steps, search.Steps);
        Assert.Equal(value, search.BestValue);
        Assert.True(chosen.SequenceEqual(search.BestChoice.Select(b => candidates.IndexOf(b))), name);
        Assert.Equal(open, search.BestOpen == null ? -1 : candidates.IndexOf(search.BestOpen));
    }

    public static TheoryData<string, string, int, int[], int, int> AutoCases => new()
    {
        // name, board, people, workers per facility (small then large, each in build order), unemployed left, income
        { "two chains that cannot both form", "S.RESTAURANT S.CLOTHES_STORE S.RESTAURANT S.KARAOKE S.CLOTHES_STORE S.RESTAURANT S.CLOTHES_STORE S.KARAOKE", 14, [3, 0, 3, 3, 0, 3, 0, 0], 2, 216 },
        { "a board past the budget", BUDGET_BOARD_A, 114, [3, 4, 4, 4, 2, 2, 5, 3, 3, 5, 3, 2, 3, 4, 3, 4, 3, 3, 3, 2, 3, 8, 7, 6, 8, 5, 7], 5, 1634 },
    };

    [Theory]
    [MemberData(nameof(AutoCases))]
    public void The_automatic_assignment_of_a_board_is_pinned(string name, string board, int people, int[] workers, int left, int income)
    {
        var f = new RulesFixture();
        Board(f, board);
        f.Me.nonWorkers = people;

        f.Gc.updateWorkerForIncomeByAuto(f.Me);

        Assert.True(workers.SequenceEqual(f.Me.getBuilts().Select(b => b.workers)), name);
        Assert.Equal(left, f.Me.nonWorkers);
        Assert.Equal(income, f.Me.totalIncome);
        f.AssertTotals();
    }

    /// <summary>Idle facilities from a list like "S.KARAOKE L.MINE", built in that order.</summary>
    private static void Board(RulesFixture f, string board)
    {
        foreach (var item in board.Split(' '))
        {
            _ = item[0] == 'S' ? f.Build(f.Me, Enum.Parse<CT_S_FAC>(item[2..]), staffed: false) : f.Build(f.Me, Enum.Parse<CT_L_FAC>(item[2..]), staffed: false);
        }
    }
}
