namespace Statecraft.Sim;

/// <summary>
/// Watches one match through the controller's operations and frames: counts wars, bonds and facilities
/// built, upgrades and what each drawn event changed, notes the leader at two points of the match, and optionally
/// checks the invariants.
/// </summary>
internal sealed class MatchObserver
{
    private const int RECENT = 12;

    private readonly GameState gs;
    private readonly MatchRecord record;
    private readonly InvariantChecker? checker;
    private readonly HashSet<GovernmentBond> bonds = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<int> builts = [];
    private readonly HashSet<int> upgraded = [];
    private readonly Queue<string> recent = new();
    private readonly int halfTimeTurn;
    private WarData? war;
    private int turn;
    private List<UserData> earlyLeaders = [];
    private List<UserData> halfTimeLeaders = [];
    private string? beforeEvent;

    public MatchObserver(GameState gs, MatchRecord record, bool check)
    {
        this.gs = gs;
        this.record = record;
        checker = check ? new InvariantChecker(gs) : null;
        halfTimeTurn = gs.gd.getEventNum() / 2 + 1;
        Observe();
        // The first turn's event was drawn while the match started, before this observer was attached.
        WatchEvent(nameof(GameController.nextTurn));
    }

    public string LastOperation { get; private set; } = "init";

    /// <summary>The last few operations, oldest first, for the report of a failure.</summary>
    public string RecentOperations => string.Join(", ", recent);

    public SimFailure? Breach { get; private set; }

    /// <summary>After each rules operation; the CPU player may be between giving up a mall's ingredients and building it.</summary>
    public void OnOperation(string operation)
    {
        LastOperation = operation;
        recent.Enqueue(operation);
        if (recent.Count > RECENT)
        {
            recent.Dequeue();
        }
        Observe();
        WatchEvent(operation);
        Verify();
    }

    public void AfterFrame()
    {
        Observe();
        if (gs.turnCounter == turn)
        {
            return;
        }
        turn = gs.turnCounter;
        // With four players this is turn 9, after two rounds of four turns. The test is for
        // equality, so a match that ends sooner leaves the list empty and EarlyLeaderWon false.
        if (turn == 2 * gs.users.Count + 1)
        {
            earlyLeaders = Leaders();
        }
        if (turn == halfTimeTurn)
        {
            halfTimeLeaders = Leaders();
        }
    }

    /// <summary>Fills the record from the finished match and its ranking.</summary>
    public void Finish(List<UserData> ranked)
    {
        record.Turns = gs.discard.Count;
        record.AssetsByRank = ranked.Select(u => u.totalAssets).ToArray();
        record.AssetsBySeat = gs.users.Select(u => u.totalAssets).ToArray();
        record.Rate = gs.rate;
        var winners = ranked.Where(u => u.rank == 1).ToList();
        record.WinnerAssetKinds = AssetKinds.Of(gs, winners[0]);
        var withoutResearch = gs.users.ToDictionary(u => u, u => u.totalAssets - gs.getLaboAssets(u));
        var bestWithout = withoutResearch.Values.Max();
        record.ResearchDecided = !winners.Any(w => withoutResearch[w] == bestWithout);
        record.WinnerPositions = winners.Select(u => gs.users.IndexOf(u)).ToList();
        record.WinnerChars = winners.Select(u => u.set.charType).ToList();
        foreach (var e in gs.discard)
        {
            record.Events[(int)e]++;
        }
        foreach (var p in gs.usePolicy)
        {
            record.Policies[(int)p]++;
        }
        record.Handicaps = gs.aaCount;
        record.EarlyLeaderWon = winners.Intersect(earlyLeaders).Any();
        record.HalfTimeLeaderWon = winners.Intersect(halfTimeLeaders).Any();
    }

    /// <summary>Prints the state when an event is drawn and compares once the drawer's event is resolved.</summary>
    private void WatchEvent(string operation)
    {
        switch (operation)
        {
            case nameof(GameController.nextTurn) when gs.eventType != CT_EVENT.NONE:
                beforeEvent = StateFingerprint.Of(gs);
                break;
            case nameof(GameController.handleCardEventForCpu) or nameof(GameController.handleCardEvent)
                or nameof(GameController.handleCardEventForAuto) when beforeEvent != null:
                if (gs.diceNum > 1 || StateFingerprint.Of(gs) != beforeEvent)
                {
                    record.EventsActed[(int)gs.eventType]++;
                }
                beforeEvent = null;
                break;
        }
    }

    private void Verify()
    {
        if (checker == null || Breach != null)
        {
            return;
        }
        // Operations don't say whether a mall is half built, so one is always allowed for. The
        // check is thus looser by one mall's ingredients.
        if (checker.Check(mallsUnderway: 1) is { } problem)
        {
            Breach = new SimFailure(record.Seed, gs.turnCounter, LastOperation, problem);
        }
    }

    private void Observe()
    {
        if (gs.warData != null && gs.warData != war)
        {
            record.Wars++;
        }
        war = gs.warData;
        foreach (var user in gs.users)
        {
            foreach (var gb in user.gbs)
            {
                if (bonds.Add(gb))
                {
                    record.Bonds++;
                }
            }
            foreach (var built in user.getBuilts())
            {
                var permit = CardCensus.Permit(built);
                if (builts.Add(built.bIndex))
                {
                    // An upgraded facility given back to the hand and built again used no new permit.
                    CountBuilt(built);
                    if (permit != null)
                    {
                        upgraded.Add(built.bIndex);
                    }
                }
                else if (permit != null && upgraded.Add(built.bIndex))
                {
                    record.PermitsUsed[(int)permit]++;
                }
            }
        }
    }

    private void CountBuilt(BuiltData built)
    {
        // An upgraded facility counts under its basic kind: a GOLD_MINE first seen here adds to
        // MINE.
        var kind = CardCensus.BuiltFrom(built);
        switch (built.cardType)
        {
            case CARD_TYPE.S_FAC:
                record.SFacsBuilt[kind]++;
                break;
            case CARD_TYPE.L_FAC:
                record.LFacsBuilt[kind]++;
                break;
            default:
                record.LabsBuilt++;
                break;
        }
    }

    private List<UserData> Leaders()
    {
        // The sums are worked out once per player, then each player equal to the best is kept, so
        // a tie yields several leaders.
        var assets = gs.users.ToDictionary(u => u, u => gs.getCashAssets(u) + gs.getFacAssets(u) + gs.getLaboAssets(u) + gs.getPeopleAssets(u));
        var best = assets.Values.Max();
        return gs.users.Where(u => assets[u] == best).ToList();
    }
}
