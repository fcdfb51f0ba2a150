namespace Statecraft.Core.Net;

/// <summary>
/// Plays a match record again on this machine: the recorded configuration, seats and generators deal the same
/// match, and each recorded command goes through the host's own receivers (with their checks) at the rules frame
/// it reached them, so the match runs as it ran.
/// </summary>
public sealed class MatchReplayer
{
    private readonly MatchReplay replay;
    private readonly CharList chars;
    private readonly NetworkInterface receivers;
    private ReplayNetwork network = new(null);
    private int next;

    /// <exception cref="ReplayFormatException">See <see cref="check"/>.</exception>
    public MatchReplayer(MatchReplay replay, TextDataList texts, CardList cards, CharList chars)
    {
        check(replay, cards);
        this.replay = replay;
        this.chars = chars;
        var cd = new ConfigData(texts, () => null, () => null);
        cd.updateData(replay.config);
        var ps = new PlaySettings();
        ps.setSeats([.. replay.seats.Select(s => new UserSet(s.userType) { charType = s.charType, clientId = s.clientId })]);
        for (var i = 0; i < replay.seats.Count; i++)
        {
            cd.setCpuLevel(i, replay.seats[i].level);
        }
        gc = new GameController(cd, ps, new GameData(cards, cd), chars, CpuUser.Seat);
        gc.Dealing += () => gc.restore(replay.randoms, replay.handlers);
        var nc = new NetworkController();
        receivers = new NetworkInterface(new NetworkManagerStack(nc, gc, null), nc, gc, null);
    }

    public GameController gc { get; }

    /// <exception cref="ReplayFormatException">The record was made with other card tables, its seats are not four different nations, or its generators and handlers are not theirs.</exception>
    public static void check(MatchReplay replay, CardList cards)
    {
        if (replay.randoms.Length != ResumePoint.RANDOMS || replay.handlers.Length != replay.seats.Count)
        {
            throw new ReplayFormatException("the record's generators or handlers do not fit its seats");
        }
        if (replay.tablesHash != cards.TablesHash)
        {
            throw new ReplayFormatException($"the record was made with other card tables ({replay.tablesHash:x16}; these are {cards.TablesHash:x16})");
        }
        if (replay.seats.Count != PlaySettings.MAX_USER_NUM || replay.seats.Select(s => s.charType).Distinct().Count() != replay.seats.Count)
        {
            throw new ReplayFormatException("the record's seats are not four different nations");
        }
    }

    public GameState State => gc.getGameState();

    /// <summary>The record is played to its end: the match finished, or the frame the record ended at is reached.</summary>
    public bool ended => State.isFinished || gc.frames >= replay.endTick;

    /// <summary>Deals the match; what the rules send goes to <paramref name="display"/>, if any.</summary>
    public void start(IHostNetwork? display = null)
    {
        network = new ReplayNetwork(display);
        next = 0;
        gc.init(true, network);
    }

    /// <summary>One rules frame, after the commands that came before it; true once <see cref="ended"/>.</summary>
    public bool step()
    {
        var entries = replay.entries;
        for (; next < entries.Count && entries[next].tick <= gc.frames; next++)
        {
            Apply(entries[next]);
        }
        if (ended)
        {
            return true;
        }
        gc.update();
        return false;
    }

    /// <summary>How the match played again stands now.</summary>
    public MatchOutcome outcome() => MatchOutcome.of(State, chars);

    private void Apply(MatchReplay.Entry e)
    {
        if (e.left)
        {
            network.leave(e.sender);
            return;
        }
        try
        {
            receivers.onCall(MessageKind.Command, e.callId, e.sender, new WireReader(e.args));
        }
        catch (WireFormatException ex)
        {
            // The host dropped the same malformed command as it came.
            Log.Line("net", $"# recorded command {e.callId} of connection {e.sender} dropped: {ex.Message}");
        }
    }
}
