/*
 * Fills the `receivers` table with the handlers for what a host sends; the constructor runs
 * `DeclareRpcs` once and `onCall` then picks a handler by call id. Seats, configuration and
 * request answers go to the hub `nc`, match calls to `ui`. The handlers share the state copy `gs`:
 * `RpcInitGameState` creates it, `ReadState` and `SyncUser` refill it in place, and `RpcToHost`
 * replaces it with the rules engine's own state. A snapshot that comes before `RpcInitGameState`
 * is checked but not applied. `update` compares `syncCounter` between frames, so a call that is
 * ignored or refused counts as silence towards `DISCONNECT_THRESH`.
 */
namespace Statecraft.Core.Net;

/// <summary>
/// The client's receivers of RPCs and target RPCs: every parameter is read and every payload deciphered and
/// parsed before anything changes, then the copy of the state is updated, the lobby hub or <see cref="ui"/>
/// is told, and <see cref="syncCounter"/> rises.
/// </summary>
public sealed partial class NetworkInterface
{
    /// <summary>
    /// Upper bound of the kinds `Event` accepts. A kind numbered above it is refused as malformed,
    /// so a message added after `SEAT_BACK` needs this constant moved too.
    /// </summary>
    private const MESSAGE_TYPE LastMessage = MESSAGE_TYPE.SEAT_BACK;

    /// <summary>
    /// `On` adds to a dictionary, so declaring the same id twice throws in the constructor. The
    /// handlers look up `gs`, `ui`, `gc` and `self` when a call arrives, so later changes to these
    /// fields take effect.
    /// </summary>
    private void DeclareRpcs()
    {
        On(MatchCalls.RpcGameStart, (_, r) =>
        {
            var users = ReadSeats(r);
            nc.gameStartForClient(users);
            syncCounter++;
        });
        On(MatchCalls.RpcNotifySelectedChar, (_, r) =>
        {
            var users = ReadSeats(r);
            nc.notifySelectedCharForClient(users);
            syncCounter++;
        });
        On(MatchCalls.RpcNotifyConfigs, (_, r) =>
        {
            var enums = Parse(Decipher(r.ReadText()), json => new ConfigEnums().fromSerial(json));
            r.EnsureEnd();
            // Parsing proves only the form; the values are checked before the hub sees them.
            CheckConfig(enums);
            nc.notifyConfigsForClient(enums);
            syncCounter++;
        });
        On(MatchCalls.RpcInitGameState, (_, r) =>
        {
            var armour = r.ReadTextBytes();
            r.EnsureEnd();
            // Builds a new state object, where later snapshots refill the existing one. Anything
            // still holding the previous object stops seeing updates, which is why `gs`, `nms.gs`
            // and the display all get the new one here.
            var state = Payload.Opened(armour, nms, static (utf8, nms) => nms.newState().fromSerial(utf8));
            gs = state;
            nms.gs = state;
            ui?.initGameState(this, state);
            syncCounter++;
        });
        // Also the heartbeat: a running match's host sends it after 60 frames without an RPC, well
        // under the 300 silent frames at which a client takes its host for lost. The counter
        // therefore rises even without a display.
        On(MatchCalls.RpcSyncRemainSec, (_, r) =>
        {
            var remainSec = r.ReadInt32();
            r.EnsureEnd();
            ui?.syncRemainSec(remainSec);
            syncCounter++;
        });
        On(MatchCalls.RpcSyncDisplay, (_, r) =>
        {
            var armour = r.ReadTextBytes();
            var updatesBuilt = r.ReadBool();
            r.EnsureEnd();
            if (ReadState(armour) is { } state)
            {
                ui?.syncDisplay(state, updatesBuilt);
                syncCounter++;
            }
        });
        On(MatchCalls.RpcSyncDisplayUser, (_, r) => SyncUser(r));
        On(MatchCalls.TargetSyncDisplay, (_, r) => SyncUser(r));
        // The null test comes first because taking the method `ui.nextTurn` from a null `ui` would
        // throw; with no display the state is still read and counted.
        On(MatchCalls.RpcNextTurn, (_, r) => StateCall(r, ui == null ? null : ui.nextTurn));
        On(MatchCalls.RpcNotifyWarEntry, (_, r) => StateCall(r, ui == null ? null : ui.notifyWarEntry));
        On(MatchCalls.RpcNotifyWarBegin, (_, r) =>
        {
            // Tuple elements are evaluated left to right, so their order here is the order on the
            // wire.
            var (a, d) = (r.ReadInt32(), r.ReadInt32());
            r.EnsureEnd();
            ui?.notifyWarBegin(Player(a), Player(d));
            syncCounter++;
        });
        On(MatchCalls.RpcNotifyWarEnd, (_, r) =>
        {
            var stateArmour = r.ReadTextBytes();
            var warJson = Decipher(r.ReadText());
            var result = new WarResult(r.ReadBool(), r.ReadBool(), r.ReadInt32(), r.ReadInt32());
            r.EnsureEnd();
            // Parsed before `ReadState`, which writes into the copy: a malformed war must be
            // refused while the state is still untouched.
            var war = Parse(warJson, json => new WarData().fromSerial(json));
            if (ReadState(stateArmour) is { } state)
            {
                ui?.notifyWarEnd(state, war, result);
                syncCounter++;
            }
        });
        // The arguments are read inside the lambda, which `Event` runs only after it has read the
        // kind and the sender. Their order in the constructor call is the wire order.
        On(MatchCalls.RpcSendEventAllRed, (_, r) => Event(r, () => new RuleArgs.Players(Player(r.ReadInt32()), Player(r.ReadInt32()), r.ReadBool())));
        On(MatchCalls.RpcSendEventTarget, (_, r) => Event(r, () => new RuleArgs.PlayersToTarget(Player(r.ReadInt32()), Player(r.ReadInt32()), Player(r.ReadInt32()))));
        On(MatchCalls.RpcSendEventTextMain, (_, r) => Event(r, () => new RuleArgs.TextMain(Player(r.ReadInt32()), r.ReadText(), Player(r.ReadInt32()))));
        On(MatchCalls.RpcSendEventTextPre, (_, r) => Event(r, () => new RuleArgs.TextPre(r.ReadText(), Player(r.ReadInt32()), Player(r.ReadInt32()))));
        On(MatchCalls.RpcSendEventForFac, (_, r) => Event(r, () => new RuleArgs.Facility(Player(r.ReadInt32()), r.ReadInt32(), Player(r.ReadInt32()))));
        On(MatchCalls.RpcSendEventForFacPair, (_, r) => Event(r, () => new RuleArgs.FacilityPair(r.ReadInt32(), r.ReadInt32())));
        On(MatchCalls.RpcSendEventForCard, (_, r) => Event(r, () => new RuleArgs.CardKind(ReadEnum(r, CARD_T_KEY.EVENT, CARD_T_KEY.POLICY))));
        // Policy is the one argument here that may be absent: a raw -1 passes `ReadEnum` as none.
        On(MatchCalls.RpcSendEventForPolicy, (_, r) =>
            Event(r, () => new RuleArgs.Policy(Player(r.ReadInt32()), ReadEnum(r, CT_POLICY.SPY, CT_POLICY.CURRENCY, allowsNone: true))));
        On(MatchCalls.RpcNotifyPolicy, (_, r) =>
        {
            var (id, policy) = (r.ReadInt32(), ReadEnum(r, CT_POLICY.SPY, CT_POLICY.CURRENCY));
            r.EnsureEnd();
            // The device that plays the named player skips the notice, and the call does not count
            // as heard there.
            if (id != self)
            {
                ui?.notifyPolicy(policy);
                syncCounter++;
            }
        });
        On(MatchCalls.RpcNotifyMoveMoney, (_, r) =>
        {
            var (to, from) = (r.ReadInt32(), r.ReadInt32());
            Acted(r, () => ui?.notifyMoveMoney(Player(to), Player(from)));
        });
        On(MatchCalls.RpcNotifyMoveMoneyMulti, (_, r) =>
        {
            // The second number goes to the display as a plain index and is not looked up as a
            // player id.
            var (to, index) = (r.ReadInt32(), r.ReadInt32());
            Acted(r, () => ui?.notifyMoveMoney(Player(to), index));
        });
        On(MatchCalls.RpcNotifyMovePeople, (_, r) =>
        {
            var (to, from) = (r.ReadInt32(), r.ReadInt32());
            Acted(r, () => ui?.notifyMovePeople(Player(to), Player(from)));
        });
        On(MatchCalls.RpcToHost, (_, r) =>
        {
            r.EnsureEnd();
            if (gc == null)
            {
                return;
            }
            // From here on the copy and the engine's state are one object. `ReadState` and
            // `SyncUser` recognise this by reference and stop writing received data into it.
            gs = gc.getGameState();
            nms.gs = gs;
            ui?.notifyToHost(this, gs);
            syncCounter++;
        });
        On(MatchCalls.TargetResVersion, (_, r) =>
        {
            var (clientId, version, tablesHash, matchRuns) = (r.ReadUInt64(), r.ReadInt32(), r.ReadUInt64(), r.ReadBool());
            r.EnsureEnd();
            // The awaited answer is here, so the connection timer ends. It is stopped before the
            // hub is told, so a timer armed in response would survive; a malformed answer throws
            // earlier and leaves it running.
            nms.delTimer();
            nc.resVersionForClient(this, clientId, version, tablesHash, matchRuns);
            syncCounter++;
        });
        On(MatchCalls.TargetResSelectChar, (_, r) =>
        {
            var ret = r.ReadBool();
            r.EnsureEnd();
            nms.delTimer();
            nc.resSelectCharForClient(ret);
            syncCounter++;
        });
        On(MatchCalls.TargetForceFinishTurn, (_, r) =>
        {
            var id = r.ReadInt32();
            r.EnsureEnd();
            if (id == self && Player(id) is { } user)
            {
                ui?.forceFinishTurn(user);
                syncCounter++;
            }
        });
        On(MatchCalls.TargetRefuseRequest, (_, r) =>
        {
            var id = r.ReadInt32();
            r.EnsureEnd();
            if (id == self)
            {
                ui?.refuseRequest();
                syncCounter++;
            }
        });
        On(MatchCalls.TargetSelectCardForPlayer, (_, r) =>
        {
            var id = r.ReadInt32();
            var t = ReadEnum(r, CT_EVENT.INFLA_DEFLA, CT_EVENT.SCIENCE_ADVANCES);
            var num = r.ReadInt32();
            r.EnsureEnd();
            // Checked before the id, so a bad count is refused even when the call names another
            // player: 0 and 64 pass, -1 and 65 throw.
            if (num < 0 || num > MAX_SELECT)
            {
                throw new WireFormatException($"a choice of {num} facilities is outside 0 to {MAX_SELECT}");
            }
            if (id == self)
            {
                ui?.selectCardForPlayer(t, num);
                syncCounter++;
            }
        });
    }

    /// <summary>
    /// Gives null before the first snapshot, so the display and the rule messages can receive null
    /// players.
    /// </summary>
    private UserData? Player(int id) => gs?.getUser(id);

    /// <summary>A rule message: the kind and the sender, then the arguments of its shape, read in order.</summary>
    private void Event(WireReader r, Func<RuleArgs> readArgs)
    {
        var type = ReadEnum(r, MESSAGE_TYPE.REPORT, LastMessage);
        var from = Player(r.ReadInt32());
        var message = new RuleMessage(type, from, readArgs());
        Acted(r, () => ui?.notifyEvent(message));
    }

    /// <summary>
    /// Shared tail of the simple calls. `tell` runs only after the end check, and the counter rises
    /// only if `tell` returns without throwing.
    /// </summary>
    private void Acted(WireReader r, Action tell)
    {
        r.EnsureEnd();
        tell();
        syncCounter++;
    }

    /// <summary>A call whose only parameter is the whole state, read into the copy.</summary>
    private void StateCall(WireReader r, Action<GameState>? tell)
    {
        var armour = r.ReadTextBytes();
        r.EnsureEnd();
        if (ReadState(armour) is { } state)
        {
            tell?.Invoke(state);
            syncCounter++;
        }
    }

    /// <summary>
    /// Reads a snapshot into the copy, which keeps its identity; none before the first snapshot. After a host
    /// change the copy is the rules engine's own state, which a snapshot of itself leaves as it is. A payload
    /// that does not decipher is malformed even where it is not read.
    /// </summary>
    private GameState? ReadState(ReadOnlyMemory<byte> armour)
    {
        if (gs == null)
        {
            Payload.Opened(armour, 0, static (_, _) => 0);
            Log.Line("net", "# a game state arrived before the first one");
            return null;
        }
        // When the copy is the engine's own state the payload is still opened, so a malformed one
        // is refused, but its content is dropped.
        return ReferenceEquals(gs, gc?.getGameState())
            ? Payload.Opened(armour, gs, static (_, gs) => gs)
            : Payload.Opened(armour, gs, static (utf8, gs) => gs.fromSerial(utf8));
    }

    private void SyncUser(WireReader r)
    {
        var id = r.ReadInt32();
        var armour = r.ReadTextBytes();
        var updatesBuilt = r.ReadBool();
        var waits = r.ReadBool();
        r.EnsureEnd();
        // Parsed once: the same reading fills a scratch player for the checks and then the copy's player.
        var write = Payload.Opened(armour, gs, static (utf8, gs) => gs == null
            ? UserData.read(utf8, CardList.getInstance(), ConfigData.getInstance().isEasy())
            : UserData.read(utf8, gs.gd.Cards, gs.gd.isEasy()));
        // The scratch player lets the id be compared before the copy is touched: data of player 3
        // sent as player 2 throws and changes nothing.
        var read = new UserData();
        write(read);
        if (read.id != id)
        {
            throw new WireFormatException($"the data of player {read.id} came as player {id}");
        }
        // Comes after the checks, so malformed data is refused even when there is no state to
        // update.
        if (gs == null)
        {
            return;
        }
        var player = gs.getUser(id);
        // Only the player's data is withheld from the engine's own state; the waiting flag below
        // is set in both cases.
        if (player != null && !ReferenceEquals(gs, gc?.getGameState()))
        {
            write(player);
        }
        gs.waitsOtherUser = waits;
        ui?.syncDisplay(gs, false);
        if (updatesBuilt)
        {
            ui?.updateBuilts(player);
        }
        syncCounter++;
    }

    private static List<UserSet> ReadSeats(WireReader r)
    {
        // No seat count travels with the call: exactly `MAX_USER_NUM` texts are read, so the
        // sender has to write that many. Unlike the configuration, these texts are not enciphered.
        var texts = new string[PlaySettings.MAX_USER_NUM];
        for (var i = 0; i < texts.Length; i++)
        {
            texts[i] = r.ReadText();
        }
        r.EnsureEnd();
        // `ToList` makes the parsing happen once, here; a lazy query would parse again and yield
        // new seat objects on each pass.
        var seats = texts.Select(t => Parse(t, json => new UserSet().fromSerial(json))).ToList();
        foreach (var seat in seats)
        {
            // `NONE` is allowed for both values. `CPU` is the last valid user type, while `MAX`
            // itself is no valid character.
            if (seat.userType is < USER_TYPE.NONE or > USER_TYPE.CPU || seat.charType is < CHAR_TYPE.NONE or >= CHAR_TYPE.MAX)
            {
                throw new WireFormatException($"a seat holds user type {(int)seat.userType} and character {(int)seat.charType}");
            }
        }
        return seats;
    }

    /// <summary>
    /// Each option is listed by hand, so one added to `ConfigEnums` goes unchecked until it is
    /// added here.
    /// </summary>
    private static void CheckConfig(ConfigEnums e)
    {
        if (!Option(e.cType) || !Option(e.aTime) || !Option(e.cardTo) || !Option(e.wwTime) || !Option(e.cpuSpeed) || !Option(e.eventNum))
        {
            throw new WireFormatException("the configuration holds a value outside its options");
        }
    }

    /// <summary>A real option of its enumeration: defined, and neither NONE nor MAX.</summary>
    private static bool Option<T>(T value)
        where T : struct, Enum =>
        Convert.ToInt32(value) >= 0 && Enum.IsDefined(value) && Enum.GetName(value) != "MAX";
}
