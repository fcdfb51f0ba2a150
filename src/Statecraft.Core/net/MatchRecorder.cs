namespace Statecraft.Core.Net;

/// <summary>
/// Records every match this device hosts from its deal: where the generators stood, then each command the host
/// receives and each connection that leaves, at the rules frame it came. The record is written to
/// <see cref="folder"/> when the match ends or is left.
/// </summary>
public sealed class MatchRecorder
{
    private readonly GameController gc;
    private readonly ConfigData cd;
    private readonly PlaySettings ps;
    private readonly CharList chars;
    private readonly ulong tablesHash;
    private readonly ReplayFolder folder;
    private MatchReplay? replay;

    public MatchRecorder(GameController gc, ConfigData cd, PlaySettings ps, CharList chars, ulong tablesHash, ReplayFolder folder)
    {
        this.gc = gc;
        this.cd = cd;
        this.ps = ps;
        this.chars = chars;
        this.tablesHash = tablesHash;
        this.folder = folder;
        gc.Dealing += Begin;
        gc.OperationCompleted += _ =>
        {
            if (gc.gs.isFinished)
            {
                end();
            }
        };
    }

    /// <summary>The file of the last record written; none yet.</summary>
    public string? lastFile { get; private set; }

    /// <summary>A command as the host received it.</summary>
    public void heard(ushort callId, ulong sender, ReadOnlySpan<byte> args)
    {
        if (callId != MatchCalls.CmdSelectChar)
        {
            replay?.entries.Add(new MatchReplay.Entry(gc.frames, sender, false, callId, args.ToArray()));
        }
    }

    /// <summary>A connection of the host left.</summary>
    public void left(ulong connection) => replay?.entries.Add(new MatchReplay.Entry(gc.frames, connection, true, 0, []));

    /// <summary>Writes the record of the match being recorded, if any, as it stands.</summary>
    public void end()
    {
        if (replay is not { } ended)
        {
            return;
        }
        replay = null;
        var outcome = MatchOutcome.of(gc.gs, chars);
        ended.endTick = gc.frames;
        ended.finished = gc.gs.isFinished;
        ended.totals = outcome.totals;
        ended.stateHash = outcome.stateHash;
        lastFile = folder.save(ended, DateTime.UtcNow);
    }

    private void Begin()
    {
        end();
        replay = new MatchReplay
        {
            tablesHash = tablesHash,
            config = cd.getEnums(),
            seats = [.. ps.getUsers().Select(u => new MatchReplay.Seat(u.charType, u.userType, u.clientId, cd.getCpuLevel(ps.getSeatIndex(u.charType))))],
            seeds = MatchSeeds.capture(gc),
        };
    }
}
