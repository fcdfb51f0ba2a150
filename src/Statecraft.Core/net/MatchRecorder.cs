namespace Statecraft.Core.Net;

/// <summary>
/// Records every match this device hosts from its deal: where the generators stood, then each command the host
/// receives and each connection that leaves, at the rules frame it came. The record is written to its file in
/// <see cref="folder"/> as each turn begins, so that a match the program does not live to finish leaves one too,
/// and a last time when the match ends or is left. Without a folder nothing is recorded.
/// </summary>
public sealed class MatchRecorder
{
    private readonly GameController gc;
    private readonly ConfigData cd;
    private readonly PlaySettings ps;
    private readonly CharList chars;
    private readonly ulong tablesHash;
    private MatchReplay? replay;

    public MatchRecorder(GameController gc, ConfigData cd, PlaySettings ps, CharList chars, ulong tablesHash)
    {
        this.gc = gc;
        this.cd = cd;
        this.ps = ps;
        this.chars = chars;
        this.tablesHash = tablesHash;
        gc.Dealing += Begin;
        gc.OperationCompleted += operation =>
        {
            if (gc.gs.isFinished)
            {
                end();
            }
            else if (operation == nameof(GameController.nextTurn) && replay != null)
            {
                Write(replay);
            }
        };
    }

    /// <summary>Where the matches dealt from now on are recorded; none records none.</summary>
    public ReplayFolder? folder { get; set; }

    /// <summary>The file of the match being recorded, or of the last one.</summary>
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

    /// <summary>Writes the record of the match being recorded, if any, as it stands, and stops recording it.</summary>
    public void end()
    {
        if (replay is { } ended)
        {
            replay = null;
            Write(ended);
        }
    }

    /// <summary>Stops recording the match and removes its record: a match changed outside its commands would not play again.</summary>
    public void forget()
    {
        if (replay != null && lastFile != null)
        {
            replay = null;
            try
            {
                File.Delete(lastFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Line("persistence", "# the match record could not be removed: " + e.Message);
            }
        }
    }

    private void Begin()
    {
        end();
        if (folder == null)
        {
            return;
        }
        lastFile = folder.fileFor(DateTime.UtcNow);
        var kept = gc.keep();
        replay = new MatchReplay
        {
            tablesHash = tablesHash,
            config = cd.getEnums(),
            seats = [.. ps.getUsers().Select(u => new MatchReplay.Seat(u.charType, u.userType, u.clientId, cd.getCpuLevel(ps.getSeatIndex(u.charType))))],
            randoms = kept.randoms,
            handlers = kept.handlers,
        };
    }

    /// <summary>The record with the match's standing at this frame, to the file it began in.</summary>
    private void Write(MatchReplay record)
    {
        var outcome = MatchOutcome.of(gc.gs, chars);
        record.endTick = gc.frames;
        record.finished = gc.gs.isFinished;
        record.totals = outcome.totals;
        record.stateHash = outcome.stateHash;
        folder?.write(lastFile!, record);
    }
}
