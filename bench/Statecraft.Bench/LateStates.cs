/*
 * Supplies late-match GameState objects for snapshot timings, plus a separate state to read those
 * snapshots into. Of picks between a state filled in by hand on a freshly started match and one
 * reached by playing a seeded match through MatchSetup.PlayUntilTurn. HandBuilt and Copy each
 * start a controller of their own under the same seed, then hand out its gs and let the controller
 * go.
 */
namespace Statecraft.Bench;

/// <summary>Late-match states to sync: one built by hand to a fixed size, one reached by playing.</summary>
public static class LateStates
{
    public const int PlayedSeed = 3;
    public const int PlayedTurn = 90;

    public static GameState Of(StateSource source) => source == StateSource.HandBuilt ? HandBuilt() : Played();

    /// <summary>A started match's state to read snapshots into, as a client's copy.</summary>
    public static GameState Copy()
    {
        using var scope = RandomSource.Seed(PlayedSeed);
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        gc.init(true, null);
        return gc.gs;
    }

    /// <summary>
    /// PlayUntilTurn also stops when the match ends, so the turn counter reaches PlayedTurn only if
    /// this seed's match lasts that long.
    /// </summary>
    private static GameState Played() => MatchSetup.PlayUntilTurn(EVENT_NUM.LONG, PlayedSeed, PlayedTurn).gs;

    /// <summary>Four players × 15 facilities (10 small, 4 large, a laboratory), full hands, bonds, a war with joiners.</summary>
    private static GameState HandBuilt()
    {
        using var scope = RandomSource.Seed(PlayedSeed);
        var gc = MatchSetup.Controller(EVENT_NUM.LONG);
        gc.init(true, null);
        var gs = gc.gs;
        var cards = CardList.getInstance();
        // Keeps kinds that have data and whose minimum and maximum people are equal, so the
        // minimum put into workers below is also the maximum. Take gives fewer than ten, without
        // failing, if fewer qualify.
        var small = Enum.GetValues<CT_S_FAC>().Where(k => cards.getFacData(k, false) is { } d && d.getPeopleMin() == d.getPeopleMax()).Take(10).ToArray();
        var large = Enum.GetValues<CT_L_FAC>().Where(k => cards.getFacData(k, false) != null).Take(4).ToArray();
        // Runs on across users, so no two facilities share a number: with 15 each, the first user
        // gets 1 to 15 and the second 16 to 30.
        var serial = 0;
        foreach (var user in gs.users)
        {
            foreach (var kind in small)
            {
                var data = cards.getFacData(kind, false)!;
                user.addBuilt(new BuiltData(CARD_TYPE.S_FAC, ++serial) { data = data, workers = data.getPeopleMin() });
            }
            foreach (var kind in large)
            {
                user.addBuilt(new BuiltData(CARD_TYPE.L_FAC, ++serial) { data = cards.getFacData(kind, false)! });
            }
            user.addBuilt(new BuiltData(CARD_TYPE.NP_FAC, ++serial) { data = cards.getFacData(CT_NP_FAC.LABORATORY)! });
            user.hand.sFacs = [.. small.Take(4)];
            user.hand.lFacs = [.. large.Take(2)];
            user.hand.policies = [CT_POLICY.SPY, CT_POLICY.WAR, CT_POLICY.PATENT];
            user.hand.events = [CT_EVENT.GOLD_RUSH];
            user.cash = 12_345 + user.id;
            user.nonWorkers = 17;
        }
        // Two bonds per user, with the partner's index wrapped by the modulo: of four users, index
        // 3 is paired with 0 for 450 and with 2 for 1200.
        for (var i = 0; i < gs.users.Count; i++)
        {
            gs.users[i].addGb(450, gs.users[(i + 1) % gs.users.Count]);
            gs.users[i].addGb(1200, gs.users[(i + 3) % gs.users.Count]);
        }
        // Seats 0 to 3 are indexed directly, so the match needs at least four users.
        gs.warData = new WarData
        {
            attack = new WarUser(gs.users[0]),
            defense = new WarUser(gs.users[2]),
            joinAttack = [new WarUser(gs.users[1])],
            joinDefense = [new WarUser(gs.users[3])],
            aDice = [3, 5],
            dDice = [2],
            timerCount = 120,
        };
        // Set by hand to the same turn as PlayedTurn; change both together to keep the two states
        // comparable.
        gs.turnCounter = 90;
        return gs;
    }
}
