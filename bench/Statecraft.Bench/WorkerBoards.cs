namespace Statecraft.Bench;

public enum Board
{
    /// <summary>Every small and large kind in turn: rates and staffing vary, as on a played board.</summary>
    Mixed,

    /// <summary>Restaurants and clothes stores only: equal rate and staffing within a kind, which the skip rule does not merge.</summary>
    Chains,

    /// <summary>Chains with every fifth facility a theater, whose staffing ranges.</summary>
    ChainsAndTheaters,
}

/// <summary>Boards of idle facilities for the automatic assignment, over the shipped HARD cards.</summary>
public static class WorkerBoards
{
    public static readonly int[] Sizes = [5, 10, 20, 40, 80];

    public static (BPlayController Pc, UserData User) Make(Board kind, int count)
    {
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        var user = gc.gs.users[0];
        var cards = CardList.getInstance();
        var kinds = Kinds(kind, cards);
        for (var i = 0; i < count; i++)
        {
            var (type, data) = kinds[i % kinds.Count];
            user.addBuilt(new BuiltData(type, i + 1) { data = data });
        }
        user.nonWorkers = WorkerBenchmarks.People;
        return (gc, user);
    }

    /// <summary>The search as the assignment runs it on this board: the same candidates, keys and order.</summary>
    internal static WorkerSearch Searched(BPlayController pc, UserData user) =>
        pc.SearchWorkers(user, [.. user.sBuilt.Concat(user.lBuilt).Where(b => b.workers == 0)]);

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
