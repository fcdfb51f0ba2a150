namespace Statecraft.Core.Net;

/// <summary>
/// Commands: the client-side sends and the host's receivers. A receiver reads every parameter and checks the
/// values before anything runs; a command naming a seat that the sending connection does not play is dropped,
/// and so is one whose values the seat's player cannot have chosen. Full syncs asked for are one a frame at most,
/// and a few a turn for each player.
/// </summary>
public sealed partial class NetworkInterface
{
    /// <summary>Full syncs one player may ask for in a turn; its device asks once, as the turn begins.</summary>
    public const int MAX_SYNC_REQUESTS = 3;

    /// <summary>The commands that ask for no change of the match, so that doing nothing refuses nothing.</summary>
    private static readonly HashSet<ushort> Unchanging = [MatchCalls.CmdSyncTurn, MatchCalls.CmdSyncTurnAnimationFinish];

    /// <summary>The connections whose first request the rules did not carry out has been logged.</summary>
    private readonly HashSet<ulong> loggedRefusals = [];

    /// <summary>Per player id: the turn of its last sync request and how many it made in that turn.</summary>
    private readonly Dictionary<int, (int Turn, int Count)> syncRequests = [];

    /// <summary>
    /// Sends a character request, or gives the character up when charType is NONE.
    /// </summary>
    public void selectChar(ulong clientId, CHAR_TYPE charType)
    {
        if (charType != CHAR_TYPE.NONE)
        {
            // The time-out covers the wait for the host's answer. Giving a character up gets no
            // answer, so starting the timer for NONE would end in a time-out with nothing wrong.
            nms.restartTimer();
        }
        Command(MatchCalls.CmdSelectChar, w =>
        {
            w.WriteUInt64(clientId);
            w.WriteEnum(charType);
        });
    }

    public void syncTurn(UserData user) => Command(MatchCalls.CmdSyncTurn, user);

    public void syncTurnAnimationFinish(UserData user) => Command(MatchCalls.CmdSyncTurnAnimationFinish, user);

    public void finishTurn(UserData user) => Command(MatchCalls.CmdFinishTurn, user);

    public void handleCardEvent(UserData user, bool usesPolicy) => Command(MatchCalls.CmdHandleCardEvent, w =>
    {
        w.WriteInt32(user.id);
        w.WriteBool(usesPolicy);
    });

    public void handleCardEventForAuto(UserData user) => Command(MatchCalls.CmdHandleCardEventForAuto, user);

    public void handleEarthquakeToOther(UserData user) => Command(MatchCalls.CmdHandleEarthquakeToOther, user);

    public void handleMoneyReport(UserData user) => Command(MatchCalls.CmdHandleMoneyReport, user);

    public void handlePeopleInc(UserData user) => Command(MatchCalls.CmdHandlePeopleInc, user);

    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target) => Command(MatchCalls.CmdHandlePlayerSelect, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(eType);
        w.WriteInt32(target.id);
    });

    /// <summary>
    /// The order written here is the order the receiver reads. A selection longer than MAX_SELECT
    /// is refused by the host as a format error.
    /// </summary>
    public void handleCardSelect(UserData user, CT_EVENT eType, CT_POLICY policy, bool[] selected) => Command(MatchCalls.CmdHandleCardSelect, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(eType);
        w.WriteEnum(policy);
        w.WriteBoolArray(selected);
    });

    public void handlePeopleDec(UserData user, int p1, int p2) => Command(MatchCalls.CmdHandlePeopleDec, w =>
    {
        w.WriteInt32(user.id);
        w.WriteInt32(p1);
        w.WriteInt32(p2);
    });

    public void buyCard(UserData user, CARD_TYPE cType) => Command(MatchCalls.CmdBuyCard, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(cType);
    });

    public void buildFac(UserData user, CARD_TYPE cType, int index) => Command(MatchCalls.CmdBuildFac, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(cType);
        w.WriteInt32(index);
    });

    public void upgrade(UserData user, int index) => Command(MatchCalls.CmdUpgrade, w =>
    {
        w.WriteInt32(user.id);
        w.WriteInt32(index);
    });

    public void usePolicy(UserData user, CT_POLICY policy, int index) => Command(MatchCalls.CmdUsePolicy, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(policy);
        w.WriteInt32(index);
    });

    /// <summary>
    /// Sends the other player's id before the index; both are Int32, so swapping them would still
    /// decode but act on the wrong player and index.
    /// </summary>
    public void usePolicy(UserData user, CT_POLICY policy, UserData other, int index) => Command(MatchCalls.CmdUsePolicyOther, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(policy);
        w.WriteInt32(other.id);
        w.WriteInt32(index);
    });

    public void setWorkerByAuto1(UserData user) => Command(MatchCalls.CmdSetWorkerByAuto1, user);

    public void setWorkerByAuto2(UserData user) => Command(MatchCalls.CmdSetWorkerByAuto2, user);

    public void resetWorker(UserData user) => Command(MatchCalls.CmdResetWorker, user);

    public void setWorker(UserData user, int index) => Command(MatchCalls.CmdSetWorker, w =>
    {
        w.WriteInt32(user.id);
        w.WriteInt32(index);
    });

    /// <summary>
    /// Writes nothing, but still goes through Command so that the shared writer is cleared of the
    /// previous call's bytes.
    /// </summary>
    public void toHostFinish() => Command(MatchCalls.CmdToHostFinish, _ => { });

    /// <summary>This device's own player, named in the filtered target RPCs.</summary>
    public void setClient(UserData user) => self = user.id;

    /// <summary>
    /// Short form for commands whose only parameter is the player's id.
    /// </summary>
    private void Command(ushort id, UserData user) => Command(id, w => w.WriteInt32(user.id));

    /// <summary>
    /// Reuses one writer for all commands, so it is cleared first. A write callback must not send
    /// another command, since that would clear the half-filled buffer.
    /// </summary>
    private void Command(ushort id, Action<WireWriter> write)
    {
        writer.Clear();
        write(writer);
        nms.sendCommand(id, writer);
    }

    private void DeclareCommands()
    {
        On(MatchCalls.CmdSelectChar, (sender, r) =>
        {
            var clientId = r.ReadUInt64();
            var charType = ReadEnum(r, CHAR_TYPE.GREEN, CHAR_TYPE.BLACK, allowsNone: true);
            r.EnsureEnd();
            if (clientId != sender)
            {
                Drop(sender, "CmdSelectChar", $"names connection {clientId}");
                return;
            }
            nc.selectCharForServer(clientId, charType);
        });
        Seat(MatchCalls.CmdSyncTurn, "CmdSyncTurn", _ => 0, (g, u, _) =>
        {
            // One full sync reaches every device, so one a frame answers every request of the frame.
            if (fullSyncFrame != frame)
            {
                g.syncTurn(u);
            }
        }, (g, u, _) => ExcessSync(g, u));
        Seat(MatchCalls.CmdSyncTurnAnimationFinish, "CmdSyncTurnAnimationFinish", (g, u) => g.syncTurnAnimationFinish(u));
        Seat(MatchCalls.CmdFinishTurn, "CmdFinishTurn", (g, u) => g.finishTurn(u));
        Seat(MatchCalls.CmdHandleCardEvent, "CmdHandleCardEvent", r => r.ReadBool(), (g, u, usesPolicy) => g.handleCardEvent(u, usesPolicy, true));
        Seat(MatchCalls.CmdHandleCardEventForAuto, "CmdHandleCardEventForAuto", (g, u) => g.handleCardEventForAuto(u));
        Seat(MatchCalls.CmdHandleEarthquakeToOther, "CmdHandleEarthquakeToOther", (g, u) => g.handleEarthquakeToOther(u));
        Seat(MatchCalls.CmdHandleMoneyReport, "CmdHandleMoneyReport", (g, u) => g.handleMoneyReport(u, true));
        Seat(MatchCalls.CmdHandlePeopleInc, "CmdHandlePeopleInc", (g, u) => g.handlePeopleInc(u, true));
        Seat(MatchCalls.CmdHandlePeopleDec, "CmdHandlePeopleDec", r => (r.ReadInt32(), r.ReadInt32()),
            (g, u, p) => g.handlePeopleDec(u, p.Item1, p.Item2), (_, u, p) => BadRelease(u, p.Item1, p.Item2));
        Seat(MatchCalls.CmdHandlePlayerSelect, "CmdHandlePlayerSelect",
            r => (ReadEnum(r, CT_EVENT.INFLA_DEFLA, CT_EVENT.SCIENCE_ADVANCES), r.ReadInt32()),
            (g, u, p) =>
            {
                if (g.getUser(p.Item2) is { } target)
                {
                    g.handlePlayerSelect(u, p.Item1, target);
                }
            });
        Seat(MatchCalls.CmdHandleCardSelect, "CmdHandleCardSelect",
            r => (ReadEnum(r, CT_EVENT.INFLA_DEFLA, CT_EVENT.SCIENCE_ADVANCES, allowsNone: true),
                ReadEnum(r, CT_POLICY.SPY, CT_POLICY.CURRENCY, allowsNone: true),
                ReadSelection(r)),
            (g, u, p) => g.handleCardSelect(u, p.Item1, p.Item2, p.Item3));
        Seat(MatchCalls.CmdBuyCard, "CmdBuyCard", r => ReadEnum(r, CARD_TYPE.S_FAC, CARD_TYPE.POLICY), (g, u, t) => g.buyCard(u, t));
        Seat(MatchCalls.CmdBuildFac, "CmdBuildFac", r => (ReadEnum(r, CARD_TYPE.S_FAC, CARD_TYPE.NP_FAC), r.ReadInt32()),
            (g, u, p) => g.buildFac(u, p.Item1, p.Item2));
        Seat(MatchCalls.CmdUpgrade, "CmdUpgrade", r => r.ReadInt32(), (g, u, index) => g.upgrade(u, index));
        Seat(MatchCalls.CmdUsePolicy, "CmdUsePolicy", r => (ReadEnum(r, CT_POLICY.SPY, CT_POLICY.CURRENCY), r.ReadInt32()),
            (g, u, p) => g.usePolicy(p.Item1, u, null, p.Item2, CT_POLICY.NONE));
        Seat(MatchCalls.CmdUsePolicyOther, "CmdUsePolicy",
            r => (ReadEnum(r, CT_POLICY.SPY, CT_POLICY.CURRENCY), r.ReadInt32(), r.ReadInt32()),
            (g, u, p) =>
            {
                if (g.getUser(p.Item2) is { } other)
                {
                    g.usePolicy(p.Item1, u, other, p.Item3, CT_POLICY.NONE);
                }
            });
        Seat(MatchCalls.CmdSetWorkerByAuto1, "CmdSetWorkerByAuto1", (g, u) =>
        {
            g.setWorkerForIncomeByAuto(u, true, false);
            g.setWorkerForLaboByAuto(u, true);
        });
        Seat(MatchCalls.CmdSetWorkerByAuto2, "CmdSetWorkerByAuto2", (g, u) =>
        {
            // The laboratory step runs unchecked here, so the turn is checked for both steps first.
            var gs = g.getGameState();
            if (gs.isFinished || gs.getUserData() != u)
            {
                return;
            }
            g.setWorkerForLaboByAuto(u, false);
            g.setWorkerForIncomeByAuto(u, true, true);
        });
        Seat(MatchCalls.CmdResetWorker, "CmdResetWorker", (g, u) => g.resetWorker(u, true));
        Seat(MatchCalls.CmdSetWorker, "CmdSetWorker", r => r.ReadInt32(), (g, u, index) => g.setWorker(u, index));
        On(MatchCalls.CmdToHostFinish, (sender, r) =>
        {
            r.EnsureEnd();
            if (sender != 0)
            {
                Drop(sender, "CmdToHostFinish", "does not come from the host's own client");
                return;
            }
            gc?.clientToHostFinish();
        });
    }

    /// <summary>
    /// Reads the flags of a card choice and limits their number; exactly MAX_SELECT entries still
    /// pass. The exception closes the sender's connection, whereas Drop only ignores the command.
    /// </summary>
    private static bool[] ReadSelection(WireReader r)
    {
        var selected = r.ReadBoolArray();
        return selected.Length <= MAX_SELECT
            ? selected
            : throw new WireFormatException($"a choice of {selected.Length} entries is over {MAX_SELECT}");
    }

    /// <summary>Why a release of unemployed people is refused: each count on its own first, so that no sum wraps.</summary>
    private static string? BadRelease(UserData user, int next, int prev) =>
        next < 0 || prev < 0 || next > user.nonWorkers || prev > user.nonWorkers || next > user.nonWorkers - prev
            ? $"releases {next} and {prev} of {user.nonWorkers} unemployed"
            : null;

    /// <summary>Counts a player's sync request in the current turn; why it is refused once it is over the limit.</summary>
    private string? ExcessSync(GameController g, UserData user)
    {
        var turn = g.getGameState().turnCounter;
        var count = syncRequests.TryGetValue(user.id, out var last) && last.Turn == turn ? last.Count + 1 : 1;
        syncRequests[user.id] = (turn, count);
        return count > MAX_SYNC_REQUESTS ? $"more than {MAX_SYNC_REQUESTS} full syncs asked for in turn {turn}" : null;
    }

    /// <summary>
    /// For commands with no parameters after the player id. The reader takes no bytes and returns a
    /// dummy 0, so any extra bytes fail the end check.
    /// </summary>
    private void Seat(ushort id, string name, Action<GameController, UserData> run) =>
        Seat(id, name, _ => 0, (g, u, _) => run(g, u));

    /// <summary>
    /// Declares a command that names a player: the id, then the parameters <paramref name="read"/> takes. It runs
    /// only on an active host, for a player of the match, sent by the connection that plays that seat, and only
    /// when <paramref name="refuses"/> gives no reason to drop it; the device hears when its request was dropped or
    /// the rules did not carry it out.
    /// </summary>
    private void Seat<T>(ushort id, string name, Func<WireReader, T> read, Action<GameController, UserData, T> run,
        Func<GameController, UserData, T, string?>? refuses = null) => On(id, (sender, r) =>
    {
        var playerId = r.ReadInt32();
        var args = read(r);
        r.EnsureEnd();
        if (gc is not { isHost: true } g)
        {
            Log.Line("net", $"Command {name} called on client.");
            return;
        }
        if (g.getUser(playerId) is not { } user)
        {
            Drop(sender, name, $"names no player ({playerId})");
            return;
        }
        if (user.set.clientId != sender)
        {
            Drop(sender, name, $"names player {playerId}, whose seat this connection does not play");
            return;
        }
        if (refuses?.Invoke(g, user, args) is { } why)
        {
            Drop(sender, name, why);
            Refuse(id, user);
            return;
        }
        var completed = g.completedOperations;
        run(g, user, args);
        if (g.completedOperations == completed && !Unchanging.Contains(id))
        {
            if (loggedRefusals.Add(sender))
            {
                Log.Line("net", $"# {name} of connection {sender} not carried out by the rules");
            }
            Refuse(id, user);
        }
    });

    /// <summary>Tells the player's device that its request was not carried out, unless the command asks for no change.</summary>
    private void Refuse(ushort id, UserData user)
    {
        if (!Unchanging.Contains(id))
        {
            refuseRequest(user);
        }
    }

    /// <summary>Drops a command; logged once per connection.</summary>
    private void Drop(ulong sender, string name, string why)
    {
        // Add returns false for a connection already in the set, so later drops from it stay
        // silent, even for another command or reason. This keeps a repeating sender from filling
        // the log.
        if (loggedDrops.Add(sender))
        {
            Log.Line("net", $"# {name} of connection {sender} dropped: {why}");
        }
    }
}
