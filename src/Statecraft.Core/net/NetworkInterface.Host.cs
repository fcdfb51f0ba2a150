/*
 * Turns lobby answers and rule results into messages and hands them to nms. A message leaves by
 * one of three helpers: Rpc sends one payload to all, Target sends to one connection, and StateRpc
 * builds the state separately for each viewer; the one-player syncDisplay does its own
 * per-connection sending. They share a single writer that is cleared before each message, so a
 * write callback must only write and never start another send. Off the host the helpers send
 * nothing, and broadcasts reset framesSinceRpc while targeted sends leave it alone.
 */
namespace Statecraft.Core.Net;

/// <summary>The host's sends: the lobby's answers and every outbound message of the rules.</summary>
public sealed partial class NetworkInterface
{
    /// <summary>The lobby's first answer; <paramref name="matchRuns"/> tells a device that came during the match that it may only claim a seat back.</summary>
    public void resVersion(ulong clientId, int version, ulong tablesHash, bool matchRuns = false) => Target(clientId, MatchCalls.TargetResVersion, w =>
    {
        w.WriteUInt64(clientId);
        w.WriteInt32(version);
        w.WriteUInt64(tablesHash);
        w.WriteBool(matchRuns);
    });

    public void resSelectChar(ulong clientId, bool ret) => Target(clientId, MatchCalls.TargetResSelectChar, w => w.WriteBool(ret));

    public void notifySelectedChar(List<UserSet> list)
    {
        // Rpc makes the same check silently; checking here first leaves a log line when the call
        // comes from a device that is not the host.
        if (!nms.isHost())
        {
            Log.Line("net", "[Server] function 'System.Void NetworkInterface::notifySelectedChar(System.Collections.Generic.List`1<UserSet>)' called when server was not active");
            return;
        }
        Rpc(MatchCalls.RpcNotifySelectedChar, w => WriteSeats(w, list));
    }

    public void notifyConfigs(ConfigEnums enums) => Rpc(MatchCalls.RpcNotifyConfigs, w => w.WriteText(Encipher(enums.toSerial())));

    public void gameStart(List<UserSet> list) => Rpc(MatchCalls.RpcGameStart, w => WriteSeats(w, list));

    public void initGameState()
    {
        matchRunning = true;
        StateRpc(MatchCalls.RpcInitGameState, static (w, state) => w.WriteTextBytes(state));
    }

    /// <summary>
    /// The state is read inside the callback, which Rpc runs only on the host, so elsewhere the
    /// call returns without needing a rules engine.
    /// </summary>
    public void syncRemainSec() => Rpc(MatchCalls.RpcSyncRemainSec, w => w.WriteInt32(HostState().remainSec));

    public void syncDisplay(bool updatesBuilt)
    {
        // The CmdSyncTurn receiver compares these two and skips its own sync while they are equal,
        // so this must be set for each full sync.
        fullSyncFrame = frame;
        StateRpc(MatchCalls.RpcSyncDisplay, (w, state) =>
        {
            w.WriteTextBytes(state);
            w.WriteBool(updatesBuilt);
        });
    }

    /// <summary>
    /// One player's data, its hand as each device's player may see it. After a human's action that player's
    /// device gets it first, then every other ready connection once, in connection order; otherwise the RPC goes
    /// to each connection in connection order.
    /// </summary>
    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        var state = HostState();
        var waits = state.waitsOtherUser;
        if (!nms.isHost())
        {
            return;
        }
        // Enciphered once and reused for every connection that may see the player's data
        // unchanged.
        using var exact = Payload.Enciphered(update);
        ByteBuffer? faceDown = null;
        void Send(ulong connection, Action<ulong, ushort, WireWriter> send, ushort call)
        {
            var shown = update.visibleTo(Seat(state, connection));
            // visibleTo returning the same object means nothing is hidden from this viewer. The
            // first viewer that gets a different object causes the hidden form to be enciphered,
            // and later ones reuse it, which relies on that form being the same for all of them.
            var data = ReferenceEquals(shown, update) ? exact : faceDown ??= Payload.Enciphered(shown);
            writer.Clear();
            writer.WriteInt32(update.id);
            writer.WriteTextBytes(data.Span);
            writer.WriteBool(updatesBuilt);
            writer.WriteBool(waits);
            send(connection, call, writer);
        }
        try
        {
            // With no human behind the action no device has priority, so the plain RPC is used,
            // and only this branch resets framesSinceRpc.
            if (prior == null || prior.isCpu())
            {
                // Iterates over a copy, so a send that changes the connection collection cannot
                // break the loop.
                foreach (var id in nms.getConnections().ToList())
                {
                    Send(id, nms.sendRpc, MatchCalls.RpcSyncDisplayUser);
                }
                framesSinceRpc = 0;
                return;
            }
            var first = prior.set.clientId;
            // The acting player may have no connection or one that is not available; the early
            // send is then skipped and the others still get theirs.
            if (first != UserSet.NoConnection && nms.selectClient(first) != null)
            {
                Send(first, nms.sendTarget, MatchCalls.TargetSyncDisplay);
            }
            foreach (var id in nms.getConnections().ToList())
            {
                // Skips the device already served: with connections 0, 1 and 2 and the acting
                // player on 1, the order is 1, 0, 2.
                if (id != first)
                {
                    Send(id, nms.sendTarget, MatchCalls.TargetSyncDisplay);
                }
            }
        }
        finally
        {
            faceDown?.Dispose();
        }
    }

    public void forceFinishTurn(UserData user) => Target(user.set.clientId, MatchCalls.TargetForceFinishTurn, w => w.WriteInt32(user.id));

    public void nextTurn()
    {
        var state = HostState();
        // Runs before the state is sent, so that any change it makes to the state reaches the
        // devices with this turn.
        HandBack(state);
        StateRpc(MatchCalls.RpcNextTurn, static (w, state) => w.WriteTextBytes(state));
        // Sending the finished state ends the match here; initGameState and toHost set the flag
        // again.
        matchRunning = !state.isFinished;
    }

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) =>
        Target(user.set.clientId, MatchCalls.TargetSelectCardForPlayer, w =>
        {
            w.WriteInt32(user.id);
            w.WriteEnum(type);
            w.WriteInt32(num);
        });

    /// <summary>Tells the player's device that the host did not carry out its last request.</summary>
    public void refuseRequest(UserData user) => Target(user.set.clientId, MatchCalls.TargetRefuseRequest, w => w.WriteInt32(user.id));

    public void notifyWarBegin(UserData attack, UserData defense) => Rpc(MatchCalls.RpcNotifyWarBegin, w =>
    {
        w.WriteInt32(attack.id);
        w.WriteInt32(defense.id);
    });

    public void notifyWarEntry() => StateRpc(MatchCalls.RpcNotifyWarEntry, static (w, state) => w.WriteTextBytes(state));

    public void notifyWarEnd(WarData wd, WarResult r)
    {
        // Enciphered outside the callback because StateRpc runs the callback once per connection,
        // and the war data is the same for all.
        var war = Encipher(wd.toSerial());
        StateRpc(MatchCalls.RpcNotifyWarEnd, (w, state) =>
        {
            w.WriteTextBytes(state);
            w.WriteText(war);
            w.WriteBool(r.winsAttack);
            w.WriteBool(r.winsDefense);
            w.WriteInt32(r.money);
            w.WriteInt32(r.people);
        });
    }

    /// <summary>A rule message as the call of its shape: the kind and the sender first, then the arguments in order.</summary>
    public void sendEvent(RuleMessage message) => Rpc(EventCall(message.Args), w =>
    {
        w.WriteEnum(message.Type);
        w.WriteInt32(Id(message.From));
        // The payload holds no field names or shape tag, so the reader depends on the call id and
        // on this exact order. A new shape needs a case here and in EventCall, which runs first
        // and throws for a shape it does not know.
        switch (message.Args)
        {
            case RuleArgs.Players a:
                w.WriteInt32(Id(a.Pre));
                w.WriteInt32(Id(a.Main));
                w.WriteBool(a.AllRed);
                break;
            case RuleArgs.PlayersToTarget a:
                w.WriteInt32(Id(a.Pre));
                w.WriteInt32(Id(a.Main));
                w.WriteInt32(Id(a.Target));
                break;
            // The text takes the place of the Main player id here and of the Pre id in the next
            // case, hence a separate call for each.
            case RuleArgs.TextMain a:
                w.WriteInt32(Id(a.Pre));
                w.WriteText(a.Main);
                w.WriteInt32(Id(a.Target));
                break;
            case RuleArgs.TextPre a:
                w.WriteText(a.Pre);
                w.WriteInt32(Id(a.Main));
                w.WriteInt32(Id(a.Target));
                break;
            case RuleArgs.Facility a:
                w.WriteInt32(Id(a.Pre));
                w.WriteInt32(a.FacIndex);
                w.WriteInt32(Id(a.Target));
                break;
            // Both values are written as they stand, not as player ids, so no missing-player
            // mapping applies.
            case RuleArgs.FacilityPair a:
                w.WriteInt32(a.Pre);
                w.WriteInt32(a.Main);
                break;
            case RuleArgs.CardKind a:
                w.WriteEnum(a.Main);
                break;
            case RuleArgs.Policy a:
                w.WriteInt32(Id(a.Pre));
                w.WriteEnum(a.Main);
                break;
        }
    });

    public void notifyPolicy(UserData user, CT_POLICY policy) => Rpc(MatchCalls.RpcNotifyPolicy, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(policy);
    });

    public void notifyMoveMoney(UserData to, UserData from) => Rpc(MatchCalls.RpcNotifyMoveMoney, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(from.id);
    });

    public void notifyMoveMoney(UserData to, int index) => Rpc(MatchCalls.RpcNotifyMoveMoneyMulti, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(index);
    });

    public void notifyMovePeople(UserData to, UserData from) => Rpc(MatchCalls.RpcNotifyMovePeople, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(from.id);
    });

    public void toHost()
    {
        matchRunning = true;
        Rpc(MatchCalls.RpcToHost, _ => { });
    }

    /// <summary>
    /// A missing player is written as -1, which keeps the later fields in place: Players with no
    /// Pre and a Main of id 2 gives -1, 2, then the flag.
    /// </summary>
    private static int Id(UserData? user) => user?.id ?? -1;

    private static ushort EventCall(RuleArgs args) => args switch
    {
        RuleArgs.Players => MatchCalls.RpcSendEventAllRed,
        RuleArgs.PlayersToTarget => MatchCalls.RpcSendEventTarget,
        RuleArgs.TextMain => MatchCalls.RpcSendEventTextMain,
        RuleArgs.TextPre => MatchCalls.RpcSendEventTextPre,
        RuleArgs.Facility => MatchCalls.RpcSendEventForFac,
        RuleArgs.FacilityPair => MatchCalls.RpcSendEventForFacPair,
        RuleArgs.CardKind => MatchCalls.RpcSendEventForCard,
        RuleArgs.Policy => MatchCalls.RpcSendEventForPolicy,
        _ => throw new ArgumentOutOfRangeException(nameof(args)),
    };

    private static void WriteSeats(WireWriter w, List<UserSet> list)
    {
        // Writes a fixed number of entries and no count, so the reader must take exactly
        // MAX_USER_NUM. A list of two fills the first two entries and blank seats fill the rest;
        // entries beyond the maximum are left out.
        for (var i = 0; i < PlaySettings.MAX_USER_NUM; i++)
        {
            w.WriteText(i < list.Count ? list[i].toSerial() : new UserSet().toSerial());
        }
    }

    /// <summary>
    /// Throws instead of returning null when there is no rules engine. nextTurn and the one-player
    /// syncDisplay call it before any host check, so they need an engine on whichever device runs
    /// them.
    /// </summary>
    private GameState HostState() => gc?.getGameState() ?? throw new InvalidOperationException("no rules engine on this device");

    /// <summary>
    /// A call carrying the state: each ready connection gets the state as its seat's player may see it (one
    /// without a seat sees no hand), enciphered; every view is read under the state's lock at once.
    /// </summary>
    private void StateRpc(ushort id, StateWrite write)
    {
        if (!nms.isHost())
        {
            return;
        }
        var state = HostState();
        var connections = nms.getConnections().ToList();
        var armours = new ByteBuffer[connections.Count];
        // Keyed by player id, with -1 for connections without a seat, so all of those share one
        // enciphered view.
        var views = new Dictionary<int, ByteBuffer>();
        try
        {
            // Holding the lock over all views makes every device's copy show the same moment; the
            // sends come after it is released.
            lock (state)
            {
                for (var i = 0; i < connections.Count; i++)
                {
                    var viewer = Seat(state, connections[i]);
                    var key = viewer?.id ?? -1;
                    if (!views.TryGetValue(key, out var armour))
                    {
                        armour = Payload.Enciphered(state.viewFor(viewer));
                        views.Add(key, armour);
                    }
                    armours[i] = armour;
                }
            }
            for (var i = 0; i < connections.Count; i++)
            {
                writer.Clear();
                write(writer, armours[i].Span);
                nms.sendRpc(connections[i], id, writer);
            }
        }
        finally
        {
            // Goes through views rather than armours, where one buffer can appear several times,
            // so each is disposed once and only after the last send.
            foreach (var armour in views.Values)
            {
                armour.Dispose();
            }
        }
        framesSinceRpc = 0;
    }

    /// <summary>
    /// The span points into a buffer that StateRpc disposes after sending, so a callback has to
    /// write it out at once.
    /// </summary>
    private delegate void StateWrite(WireWriter w, ReadOnlySpan<byte> state);

    /// <summary>The human player whose device is on <paramref name="connection"/>; none for a device without a seat.</summary>
    private static UserData? Seat(GameState state, ulong connection) =>
        state.users.Find(u => !u.isCpu() && u.set.clientId == connection);

    private void Rpc(ushort id, Action<WireWriter> write)
    {
        if (!nms.isHost())
        {
            return;
        }
        writer.Clear();
        write(writer);
        nms.sendRpc(id, writer);
        framesSinceRpc = 0;
    }

    private void Target(ulong connectionId, ushort id, Action<WireWriter> write)
    {
        // A player without a connection is skipped silently, so callers can pass a seat's clientId
        // unchecked.
        if (!nms.isHost() || connectionId == UserSet.NoConnection)
        {
            return;
        }
        writer.Clear();
        write(writer);
        nms.sendTarget(connectionId, id, writer);
    }
}
