/*
 * Checks the registry of match calls against the code that uses it and against the protocol page.
 * The first test starts a real host whose own client plays P0, runs each registered call's sender
 * from Senders, and follows the call through Tap, which decodes it by signature, to the real
 * receiver. SilentClient stands at the end and keeps the rule messages. The second test turns the
 * page's call table into the registry's own notation and compares the two lists. The calls share
 * one game and one host, so they run in id order, with replies delivered in between.
 */
using System.Text.RegularExpressions;
using Statecraft.Core.Tests.Model;
using Statecraft.Core.Tests.Rules;

namespace Statecraft.Core.Tests.Net;

/// <summary>
/// The wire as a contract: every call of the registry leaves its real sender, crosses the host's own link, is
/// read by its registered signature to the last byte and reaches its real receiver; and the call table of
/// docs/protocol.md is the registry.
/// </summary>
public sealed partial class WireContractTests
{
    /// <summary>Each call's real sender, on a host whose own client plays P0.</summary>
    private static readonly Dictionary<ushort, Action<NetworkInterface, RulesFixture>> Senders = new()
    {
        [MatchCalls.CmdSelectChar] = (n, f) => n.selectChar(0, CHAR_TYPE.GREEN),
        [MatchCalls.CmdSyncTurn] = (n, f) => n.syncTurn(f.Me),
        [MatchCalls.CmdSyncTurnAnimationFinish] = (n, f) => n.syncTurnAnimationFinish(f.Me),
        [MatchCalls.CmdFinishTurn] = (n, f) => n.finishTurn(f.Me),
        [MatchCalls.CmdHandleCardEvent] = (n, f) => n.handleCardEvent(f.Me, true),
        [MatchCalls.CmdHandleCardEventForAuto] = (n, f) => n.handleCardEventForAuto(f.Me),
        [MatchCalls.CmdHandleEarthquakeToOther] = (n, f) => n.handleEarthquakeToOther(f.Me),
        [MatchCalls.CmdHandleMoneyReport] = (n, f) => n.handleMoneyReport(f.Me),
        [MatchCalls.CmdHandlePeopleInc] = (n, f) => n.handlePeopleInc(f.Me),
        [MatchCalls.CmdHandlePeopleDec] = (n, f) => n.handlePeopleDec(f.Me, 0, 0),
        [MatchCalls.CmdHandlePlayerSelect] = (n, f) => n.handlePlayerSelect(f.Me, CT_EVENT.TORNADO, f.P(1)),
        [MatchCalls.CmdHandleCardSelect] = (n, f) => n.handleCardSelect(f.Me, CT_EVENT.EARTHQUAKE, CT_POLICY.NONE, [true, false]),
        [MatchCalls.CmdBuyCard] = (n, f) => n.buyCard(f.Me, CARD_TYPE.POLICY),
        [MatchCalls.CmdBuildFac] = (n, f) => n.buildFac(f.Me, CARD_TYPE.S_FAC, 0),
        [MatchCalls.CmdUpgrade] = (n, f) => n.upgrade(f.Me, 1),
        [MatchCalls.CmdUsePolicy] = (n, f) => n.usePolicy(f.Me, CT_POLICY.NEW_DEAL, 0),
        [MatchCalls.CmdUsePolicyOther] = (n, f) => n.usePolicy(f.Me, CT_POLICY.SPY, f.P(2), 0),
        [MatchCalls.CmdSetWorkerByAuto1] = (n, f) => n.setWorkerByAuto1(f.Me),
        [MatchCalls.CmdSetWorkerByAuto2] = (n, f) => n.setWorkerByAuto2(f.Me),
        [MatchCalls.CmdResetWorker] = (n, f) => n.resetWorker(f.Me),
        [MatchCalls.CmdSetWorker] = (n, f) => n.setWorker(f.Me, 1),
        [MatchCalls.CmdToHostFinish] = (n, f) => n.toHostFinish(),
        [MatchCalls.CmdReclaimSeat] = (n, f) => n.reclaimSeat(new string('a', SeatPasses.TokenLength)),
        [MatchCalls.RpcGameStart] = (n, f) => n.gameStart(Seats(f)),
        [MatchCalls.RpcNotifySelectedChar] = (n, f) => n.notifySelectedChar(Seats(f)),
        [MatchCalls.RpcNotifyConfigs] = (n, f) => n.notifyConfigs(f.Gc.cd.getEnums()),
        [MatchCalls.RpcInitGameState] = (n, f) => n.initGameState(),
        [MatchCalls.RpcSyncRemainSec] = (n, f) => n.syncRemainSec(),
        [MatchCalls.RpcSyncDisplay] = (n, f) => n.syncDisplay(true),
        [MatchCalls.RpcSyncDisplayUser] = (n, f) => n.syncDisplay(f.P(1), null, true),
        [MatchCalls.RpcNextTurn] = (n, f) => n.nextTurn(),
        [MatchCalls.RpcNotifyWarBegin] = (n, f) => n.notifyWarBegin(f.Me, f.P(1)),
        [MatchCalls.RpcNotifyWarEntry] = (n, f) => n.notifyWarEntry(),
        [MatchCalls.RpcNotifyWarEnd] = (n, f) => n.notifyWarEnd(new WarData(f.Me, f.P(1), false, 5), new WarResult(true, 300, 2)),
        [MatchCalls.RpcSendEventAllRed] = (n, f) => Event(n, f, new RuleArgs.Players(null, f.P(1), true)),
        [MatchCalls.RpcSendEventTarget] = (n, f) => Event(n, f, new RuleArgs.PlayersToTarget(f.P(1), null, f.P(1))),
        [MatchCalls.RpcSendEventTextMain] = (n, f) => Event(n, f, new RuleArgs.TextMain(f.P(2), "300G", f.P(2))),
        [MatchCalls.RpcSendEventTextPre] = (n, f) => Event(n, f, new RuleArgs.TextPre("3", f.P(3), f.P(3))),
        [MatchCalls.RpcSendEventForFac] = (n, f) => Event(n, f, new RuleArgs.Facility(f.P(1), GameData.facToIndex(CARD_TYPE.L_FAC, (int)CT_L_FAC.CASINO), f.P(1))),
        [MatchCalls.RpcSendEventForFacPair] = (n, f) => Event(n, f, new RuleArgs.FacilityPair(-1, GameData.facToIndex(CARD_TYPE.S_FAC, (int)CT_S_FAC.KARAOKE))),
        [MatchCalls.RpcSendEventForCard] = (n, f) => Event(n, f, new RuleArgs.CardKind(CARD_T_KEY.POLICY)),
        [MatchCalls.RpcSendEventForPolicy] = (n, f) => Event(n, f, new RuleArgs.Policy(f.P(1), CT_POLICY.PATENT)),
        [MatchCalls.RpcNotifyPolicy] = (n, f) => n.notifyPolicy(f.P(1), CT_POLICY.SPY),
        [MatchCalls.RpcNotifyMoveMoney] = (n, f) => n.notifyMoveMoney(f.Me, f.P(1)),
        [MatchCalls.RpcNotifyMoveMoneyMulti] = (n, f) => n.notifyMoveMoney(f.Me, -1),
        [MatchCalls.RpcNotifyMovePeople] = (n, f) => n.notifyMovePeople(f.P(1), f.Me),
        [MatchCalls.RpcToHost] = (n, f) => n.toHost(),
        [MatchCalls.TargetResVersion] = (n, f) => n.resVersion(0, GameData.VERSION, 7, matchRuns: true),
        [MatchCalls.TargetResSelectChar] = (n, f) => n.resSelectChar(0, true),
        [MatchCalls.TargetSyncDisplay] = (n, f) => n.syncDisplay(f.Me, f.Me, true),
        [MatchCalls.TargetForceFinishTurn] = (n, f) => n.forceFinishTurn(f.Me),
        [MatchCalls.TargetSelectCardForPlayer] = (n, f) => n.selectCardForPlayer(f.Me, CT_EVENT.TORNADO, 2),
        [MatchCalls.TargetRefuseRequest] = (n, f) => n.refuseRequest(f.Me),
        [MatchCalls.TargetSeatPass] = (n, f) => n.givePass(f.Me.id, 0),
        [MatchCalls.TargetResReclaim] = (n, f) => n.resReclaim(0, f.Me.id),
    };

    /// <summary>Commands the host refuses from its own client by design: only a device that came back claims a seat.</summary>
    private static readonly HashSet<ushort> RefusedFromOwnClient = [MatchCalls.CmdReclaimSeat];

    [Fact]
    public void Every_call_goes_from_its_sender_through_its_signature_to_its_receiver()
    {
        var f = new RulesFixture();
        // Client id 0 is the host's own connection, so calls aimed at this player come back to
        // this process.
        f.Me.set.clientId = 0;
        f.Run(f.Me, CT_S_FAC.KARAOKE);
        var client = new SilentClient();
        using var nms = new NetworkManagerStack(new NetworkController(), f.Gc, client) { newState = () => new GameState(f.Gc.ps, f.Gc.gd, ModelFixture.Chars) };
        Tap? tap = null;
        // Must be set before startHost, because the manager wraps its receiver through this hook.
        // The local variable keeps the Tap that was made, so the test can read its frames.
        nms.tap = receiver => tap = new Tap(receiver);
        nms.setAddr("", 0);
        Assert.True(nms.startHost(HostScope.Loopback, anyPort: true).Ok);
        var net = nms.getServer()!;
        net.setClient(f.Me);
        // The game controller must send through the same interface as the senders, so that what
        // the commands trigger also crosses the link.
        f.Gc.net = net;
        // Lets the own connection become ready before the first call is sent.
        Deliver(nms);

        // A call added to the registry without a sender, or a sender left behind for a removed
        // call, fails here before anything is sent.
        Assert.Equal(MatchCalls.Registry.Calls.Select(c => c.Id).Order(), Senders.Keys.Order());
        foreach (var call in MatchCalls.Registry.Calls.OrderBy(c => c.Id))
        {
            // Drops the frames of the previous call, so that Frames[0] below is the first frame
            // caused by this one.
            tap!.Frames.Clear();
            // Remembers how many calls from the host have been taken in so far, to be compared
            // after the delivery.
            var heard = net.syncCounter;
            using (Log.Capture(out var lines))
            {
                Senders[call.Id](net, f);
                Deliver(nms);
                // A refusal shows only in the log, as a line with "dropped" or "called on"; the
                // senders report nothing to the test.
                var refusals = lines.Where(l => l.Contains("dropped", StringComparison.Ordinal) || l.Contains("called on", StringComparison.Ordinal));
                // The condition holds in two cases: a listed call that was refused, and an
                // unlisted call that was not. For CmdReclaimSeat it reads true != !true, so a
                // missing refusal fails the test just as an unexpected one does elsewhere.
                Assert.True(RefusedFromOwnClient.Contains(call.Id) != !refusals.Any(), $"{call.Key}: {string.Join("; ", refusals)}");
            }
            // More frames may follow, since a command can trigger replies, so just the first is
            // compared. A call that Tap could not read is recorded with the reason appended, which
            // fails here and shows that reason.
            Assert.True(tap.Frames.Count > 0 && tap.Frames[0] == $"{call.Kind} {call.Id}", $"{call.Key} arrived as [{string.Join(", ", tap.Frames)}]");
            // A command is handled on the host side and does not move this counter by itself. An
            // RPC or target RPC must raise it by exactly one.
            if (call.Kind != MessageKind.Command)
            {
                Assert.True(net.syncCounter == heard + 1, $"{call.Key} did not reach its receiver");
            }
            // An exception thrown by a receiver is counted by the manager instead of reaching the
            // test, so it has to be asked for.
            Assert.True(nms.DeliveryFailures == 0, $"{call.Key}: {nms.LastDeliveryFailure}");
            // Replies can trigger further calls. Three more rounds let them settle, so they are
            // not counted for the next call in the loop.
            for (var i = 0; i < 3; i++)
            {
                Deliver(nms);
            }
        }
        // The argument shapes must come back as the types that were sent, in the order of their
        // call ids. Filtering on SPY_S leaves out messages that the commands themselves raised.
        Assert.Equal(
            ["Players", "PlayersToTarget", "TextMain", "TextPre", "Facility", "FacilityPair", "CardKind", "Policy"],
            client.Messages.Where(m => m.Type == MESSAGE_TYPE.SPY_S).Select(m => m.Args.GetType().Name));
        Assert.All(client.Messages.Where(m => m.Type == MESSAGE_TYPE.SPY_S), m => Assert.Equal(f.Me.id, m.From?.id));
    }

    [Fact]
    public void The_call_table_of_the_protocol_page_is_the_registry()
    {
        var page = File.ReadAllText(Path.Combine(Repository(), "docs", "protocol.md"));
        // Cuts the page at the Calls heading so that earlier tables cannot match. If the heading
        // is missing, IndexOf gives -1 and the slice throws.
        var calls = page[page.IndexOf("\n## Calls", StringComparison.Ordinal)..];
        // Rebuilds each row as "id kind Name(types)". A row with "int32, bool" ends in
        // (Int32,Bool), the form in which the registry writes its keys.
        var documented = CallRow().Matches(calls).Select(m => $"{m.Groups[1].Value} {m.Groups[2].Value} {m.Groups[3].Value}({Signature(m.Groups[4].Value)})");
        var registered = MatchCalls.Registry.Calls.OrderBy(c => c.Id).Select(c => $"{c.Id} {Kind(c.Kind)} {c.Key}");

        // Both sequences are compared in order, and the registry side is sorted by id, so the page
        // must list its calls by ascending id too.
        Assert.Equal(registered, documented);
    }

    private static List<UserSet> Seats(RulesFixture f) => f.Gs.users.Select(u => u.set).ToList();

    /// <summary>
    /// One message type and one sender for all argument shapes let the test pick these messages out
    /// again; the shape of args decides which call carries them.
    /// </summary>
    private static void Event(NetworkInterface net, RulesFixture f, RuleArgs args) => net.sendEvent(new RuleMessage(MESSAGE_TYPE.SPY_S, f.Me, args));

    /// <summary>Hands what was sent to the host's own link, then delivers what arrived.</summary>
    private static void Deliver(NetworkManagerStack nms)
    {
        // Flush has to come first: update can only deliver what has already been handed to the
        // link.
        nms.flush();
        nms.update();
    }

    /// <summary>
    /// Gives the wording of the page's kind column. Whatever is neither a command nor an RPC counts
    /// as a target RPC.
    /// </summary>
    private static string Kind(MessageKind kind) => kind switch
    {
        MessageKind.Command => "command",
        MessageKind.Rpc => "RPC",
        _ => "target RPC",
    };

    /// <summary>
    /// Translates the page's parameter column into WireType names. The word "none" becomes an empty
    /// list, so the call ends in (). An unknown type name throws rather than being left out.
    /// </summary>
    private static string Signature(string parameters) => parameters == "none"
        ? ""
        : string.Join(",", parameters.Split(", ").Select(p => p switch
        {
            "int32" => WireType.Int32,
            "uint64" => WireType.UInt64,
            "bool" => WireType.Bool,
            "text" => WireType.Text,
            "bool array" => WireType.BoolArray,
            "enum" => WireType.Enum32,
            _ => throw new FormatException($"parameter type \"{p}\""),
        }));

    /// <summary>
    /// Matches a whole table line with id, kind, name in backticks and parameters. A row written
    /// any other way does not match, so it goes missing from the documented list and the comparison
    /// fails.
    /// </summary>
    [GeneratedRegex(@"^\| (\d+) \| (command|RPC|target RPC) \| `(\w+)` \| ([a-z0-9, ]+) \|$", RegexOptions.Multiline)]
    private static partial Regex CallRow();

    private static string Repository()
    {
        // Climbs from the test's output folder to the first folder that holds the solution file,
        // so the result does not depend on build configuration or working directory. Above the
        // root Parent is null, which ends the loop and throws.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Statecraft.sln")))
        {
            dir = dir.Parent;
        }
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Statecraft.sln above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Stands between the host's endpoint and its manager: reads every call by its registered signature to the
    /// end, writes it down, and hands the same values to the real receiver.
    /// </summary>
    private sealed class Tap(INetReceiver inner) : INetReceiver
    {
        /// <summary>
        /// One entry per call, "kind id", with the reason added when it could not be read. The test
        /// clears it before each call.
        /// </summary>
        public List<string> Frames { get; } = [];

        public void OnConnectionReady(ulong connectionId) => inner.OnConnectionReady(connectionId);

        public void OnConnectionLeft(ulong connectionId) => inner.OnConnectionLeft(connectionId);

        public void OnCall(MessageKind kind, ushort callId, ulong senderId, WireReader args)
        {
            // Reading uses up args, so the values are written again into this buffer and the real
            // receiver gets a fresh reader over them.
            using var copy = new WireWriter();
            // The try covers the decoding alone. An exception from the real receiver passes
            // through and ends up in the manager's DeliveryFailures.
            try
            {
                foreach (var type in MatchCalls.Registry.Resolve(kind, callId).Signature)
                {
                    Copy(type, args, copy);
                }
                // Bytes left after the last parameter mean that sender and signature disagree, and
                // they count as unreadable.
                args.EnsureEnd();
            }
            catch (WireFormatException e)
            {
                Frames.Add($"{kind} {callId} unreadable: {e.Message}");
                // The real receiver is not called with arguments that do not fit the signature.
                return;
            }
            // Recorded before the call is handed on, so it is listed even if the receiver throws.
            Frames.Add($"{kind} {callId}");
            // ToArray gives the new reader bytes of its own, independent of the writer that is
            // disposed when this method returns.
            inner.OnCall(kind, callId, senderId, new WireReader(copy.WrittenSpan.ToArray()));
        }

        private static void Copy(WireType type, WireReader from, WireWriter to)
        {
            // There is no default case: a type without one reads nothing, so its bytes remain and
            // EnsureEnd reports them.
            switch (type)
            {
                // An enum travels as a plain int32, so both types share one case and the value is
                // not checked against the enum's members.
                case WireType.Int32 or WireType.Enum32: to.WriteInt32(from.ReadInt32()); break;
                case WireType.UInt64: to.WriteUInt64(from.ReadUInt64()); break;
                case WireType.Bool: to.WriteBool(from.ReadBool()); break;
                case WireType.Text: to.WriteText(from.ReadText()); break;
                case WireType.BoolArray: to.WriteBoolArray(from.ReadBoolArray()); break;
            }
        }
    }

    /// <summary>A device's display that keeps the rule messages it heard and ignores the rest.</summary>
    private sealed class SilentClient : IMatchClient
    {
        /// <summary>
        /// Kept in order of arrival across the whole run, since the test reads it once, after the
        /// last call.
        /// </summary>
        public List<RuleMessage> Messages { get; } = [];

        public void notifyEvent(RuleMessage message) => Messages.Add(message);

        /// <summary>
        /// This and the methods below stay empty because the test proves arrival through
        /// syncCounter and the tapped frames, not through the display.
        /// </summary>
        public void initGameState(NetworkInterface net, GameState gs)
        {
        }

        public void syncRemainSec(int remainSec)
        {
        }

        public void syncDisplay(GameState gs, bool updatesBuilt)
        {
        }

        public void updateBuilts(UserData? user)
        {
        }

        public void nextTurn(GameState gs)
        {
        }

        public void notifyWarBegin(UserData? attacker, UserData? defender)
        {
        }

        public void notifyWarEntry(GameState gs)
        {
        }

        public void notifyWarEnd(GameState gs, WarData w, WarResult result)
        {
        }

        public void notifyPolicy(CT_POLICY policy)
        {
        }

        public void notifyMoveMoney(UserData? to, UserData? from)
        {
        }

        public void notifyMoveMoney(UserData? to, int index)
        {
        }

        public void notifyMovePeople(UserData? to, UserData? from)
        {
        }

        public void refuseRequest()
        {
        }

        public void notifyToHost(NetworkInterface net, GameState gs)
        {
        }

        public void selectCardForPlayer(CT_EVENT t, int num)
        {
        }

        public void forceFinishTurn(UserData user)
        {
        }
    }
}
