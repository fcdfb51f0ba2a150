namespace Statecraft.Core.Device;

/// <summary>
/// Keeps this device's single-device match in its <see cref="ResumeFile"/>: written as each of the human's turns is
/// about to begin, removed when the match ends or the player leaves it. At start-up it offers what the file holds
/// when this build can play it on; a damaged or foreign file is logged and not offered.
/// </summary>
public sealed class MatchKeeper
{
    private const string Channel = "device";

    private readonly LocalDevice device;
    private readonly ResumeFile? file;
    private bool armed;

    /// <param name="file">Where the match is kept; none keeps nothing and offers nothing.</param>
    public MatchKeeper(LocalDevice device, ResumeFile? file)
    {
        this.device = device;
        this.file = file;
        device.gc.TurnBeginning += TurnBeginning;
        device.gc.OperationCompleted += Completed;
    }

    /// <summary>From now on the match being hosted is kept; a new match replaces the one kept before at once.</summary>
    public void arm(bool isNew)
    {
        armed = file != null;
        if (armed && isNew)
        {
            file!.delete();
        }
    }

    /// <summary>The match is no longer kept; the file stays for the next start.</summary>
    public void disarm() => armed = false;

    /// <summary>The player left the match: it is not offered again.</summary>
    public void abandon()
    {
        if (armed)
        {
            armed = false;
            file!.delete();
        }
    }

    /// <summary>The kept match this build can play on, with its state read; none when there is none or it cannot be played.</summary>
    public (ResumePoint Point, GameState State)? offer()
    {
        if (file?.read() is not { } point)
        {
            return null;
        }
        if (point.version != GameData.VERSION || point.tables != device.cards.TablesHash)
        {
            Log.Line(Channel, $"# the kept match was played with version {point.version}, tables {point.tables:x16}; this build has {GameData.VERSION}, {device.cards.TablesHash:x16}; it is not offered");
            return null;
        }
        var config = new ConfigData(device.texts, () => null, () => null);
        config.updateData(point.config);
        try
        {
            return (point, read(point, new GameData(device.cards, config)));
        }
        catch (SerialFormatException e)
        {
            Log.Line(Channel, $"# the kept match's state cannot be read ({e.Message}); it is not offered");
            return null;
        }
    }

    /// <summary>The point's state over <paramref name="gd"/>, checked to be the point's players in turn order.</summary>
    /// <exception cref="SerialFormatException">The state cannot be read or is not the point's match.</exception>
    public GameState read(ResumePoint point, GameData gd)
    {
        var state = new GameState(device.ps, gd, device.chars).fromSerial(point.state);
        if (!state.users.Select(u => (CHAR_TYPE)u.id).SequenceEqual(point.order) || state.turnCounter + 1 != point.turn)
        {
            throw new SerialFormatException("the state's players or turn are not the kept match's");
        }
        return state;
    }

    private void TurnBeginning()
    {
        var gc = device.gc;
        var gs = gc.gs;
        if (!armed || !gc.isHost || gs.getNextUserIndex() != gc.selfTurnIndex || gs.turnCounter >= gc.gd.getEventNum())
        {
            return;
        }
        var ps = device.ps;
        var point = new ResumePoint
        {
            tables = device.cards.TablesHash,
            config = device.cd.getEnums(),
            seats = [.. ps.getSeats()],
            order = [.. ps.getUsers().Select(u => u.charType)],
            own = ps.getCurrCharType(),
            turn = gs.turnCounter + 1,
            state = gs.toSerial(),
            host = gc.keep(),
        };
        try
        {
            file!.write(point);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line(Channel, $"# the match cannot be kept ({e.GetType().Name}: {e.Message})");
        }
    }

    private void Completed(string operation)
    {
        if (armed && device.gc.gs.isFinished)
        {
            armed = false;
            file!.delete();
        }
    }
}
