namespace Statecraft.Bench;

public enum Board
{
    /// <summary>Every small and large kind in turn: rates and staffing vary, as on a played board.</summary>
    Mixed,

    /// <summary>Restaurants and clothes stores only: equal rate and staffing within a kind.</summary>
    Chains,

    /// <summary>Chains with every fifth facility a theater, whose staffing ranges.</summary>
    ChainsAndTheaters,
}

/// <summary>Boards of idle facilities for the automatic assignment, over the shipped HARD cards.</summary>
public static class WorkerBoards
{
    public static readonly int[] Sizes = [5, 10, 20, 40, 80];

    /// <summary>
    /// Boards the CPU players assigned in 40 seeded LONG simulator matches (seed 11, HARD cards), idle as the
    /// assignment met them, with the unemployed it had to place: the board of each size on which the former
    /// search took the most steps.
    /// </summary>
    public static readonly (int People, string Board)[] Played =
    [
        (43, "S.RESTAURANT S.KARAOKE S.CLOTHES_STORE S.HOT_SPRING_RYOKAN S.JEWELRY_STORE"),
        (107, "S.DINOSAURS_MUSEUM S.RESTAURANT S.CLOTHES_STORE S.HOT_SPRING_RYOKAN S.JEWELRY_STORE L.ZOO L.HOSPITAL L.BOTANICAL_GARDEN L.OIL_WELL1 L.GOLF_COURSE"),
        (94, "S.CLINIC S.ART_GALLERY S.RYOKAN S.CLINIC S.CLOTHES_STORE S.ART_MUSEUM S.JEWELRY_STORE S.VARIETY_STORE S.MOVIE_THEATER L.ZOO L.MINE L.NATIONAL_STADIUM L.GOLF_COURSE L.CASINO L.HOSPITAL"),
        (136, "S.STREET_DOCTOR S.VARIETY_STORE S.DINOSAURS_MUSEUM S.CLOTHES_STORE S.KARAOKE S.SUPERMARKET S.CLINIC S.SUPERMARKET S.CLOTHES_STORE L.OIL_WELL2 L.GOLF_COURSE L.BOTANICAL_GARDEN L.BASEBALL_STADIUM L.NATIONAL_STADIUM L.HORSE_RASE_TRACK L.AQUARIUM L.CAMPSITE L.NUCLEAR_POWER_PLANT L.AMUSEMENT_PARK L.OIL_WELL2"),
        (138, "S.KARAOKE S.SUPERMARKET S.VARIETY_STORE S.DINOSAURS_MUSEUM S.HOT_SPRING_RYOKAN S.ANCIENT_MUSEUM S.RESTAURANT S.RYOKAN S.RESTAURANT S.SUPERMARKET S.VARIETY_STORE S.VARIETY_STORE S.CLINIC S.RESTAURANT S.CLINIC S.CLOTHES_STORE L.AQUARIUM L.ZOO L.OIL_WELL1 L.CASINO L.HOSPITAL L.GOLD_MINE L.CAMPSITE L.NATIONAL_STADIUM L.HOSPITAL"),
    ];

    public static (BPlayController Pc, UserData User) Make(Board kind, int count)
    {
        var kinds = Kinds(kind, CardList.getInstance());
        return Make(Enumerable.Range(0, count).Select(i => kinds[i % kinds.Count]), WorkerBenchmarks.People);
    }

    /// <summary>The played board of that many facilities.</summary>
    public static (BPlayController Pc, UserData User) MakePlayed(int count)
    {
        var (people, board) = Played.Single(p => p.Board.Split(' ').Length == count);
        var cards = CardList.getInstance();
        return Make(
            board.Split(' ').Select(item => item[0] == 'S'
                ? (CARD_TYPE.S_FAC, (FacCardData)cards.getFacData(Enum.Parse<CT_S_FAC>(item[2..]), false)!)
                : (CARD_TYPE.L_FAC, (FacCardData)cards.getFacData(Enum.Parse<CT_L_FAC>(item[2..]), false)!)),
            people);
    }

    /// <summary>The search as the assignment runs it on this board: the same candidates, keys and order.</summary>
    internal static WorkerSearch Searched(BPlayController pc, UserData user) =>
        pc.SearchWorkers(user, [.. user.sBuilt.Concat(user.lBuilt).Where(b => b.workers == 0)]);

    /// <summary>Idles the board again and assigns it; fails when nobody was placed.</summary>
    public static int Assign(BPlayController pc, UserData user)
    {
        pc.resetAllBuilt(user);
        pc.updateWorkerForIncomeByAuto(user);
        if (user.totalWorkers == 0 || user.totalIncome <= 0)
        {
            throw new InvalidOperationException("the assignment placed nobody");
        }
        return user.totalIncome;
    }

    private static (BPlayController Pc, UserData User) Make(IEnumerable<(CARD_TYPE Type, FacCardData Data)> facilities, int people)
    {
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        var user = gc.gs.users[0];
        var serial = 0;
        foreach (var (type, data) in facilities)
        {
            user.addBuilt(new BuiltData(type, ++serial) { data = data });
        }
        user.nonWorkers = people;
        return (gc, user);
    }

    private static List<(CARD_TYPE, FacCardData)> Kinds(Board kind, CardList cards)
    {
        var restaurant = (CARD_TYPE.S_FAC, (FacCardData)cards.getFacData(CT_S_FAC.RESTAURANT, false)!);
        var clothes = (CARD_TYPE.S_FAC, (FacCardData)cards.getFacData(CT_S_FAC.CLOTHES_STORE, false)!);
        var theater = (CARD_TYPE.S_FAC, (FacCardData)cards.getFacData(CT_S_FAC.THEATER, false)!);
        return kind switch
        {
            Board.Chains => [restaurant, clothes],
            Board.ChainsAndTheaters => [restaurant, clothes, restaurant, clothes, theater],
            _ => Enum.GetValues<CT_S_FAC>().Select(k => cards.getFacData(k, false)).OfType<FacCardData>().Select(d => (CARD_TYPE.S_FAC, d))
                .Concat(Enum.GetValues<CT_L_FAC>().Select(k => cards.getFacData(k, false)).OfType<FacCardData>().Select(d => (CARD_TYPE.L_FAC, d)))
                .ToList(),
        };
    }
}
