/*
 * Checks that a seat's copy of the match holds back other players' cards and the deck order while
 * still answering the display's questions as the host's state does. One route plays a seeded match
 * in-process through PlaySeeded and passes each view through JSON with ClientCopy, so the checks
 * see what a device would parse. The other route runs linked devices from a Rig, freezing the host
 * to force a takeover, or placing a Tap on the link to read what was sent. Hidden and Shown decide
 * what counts as visible, Display and Counts turn a state into comparable text, and CardCensus
 * counts cards by kind.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using CsCheck;
using Statecraft.Core.Tests.Robustness;
using Statecraft.Core.Tests.Support;
using Statecraft.Sim;

namespace Statecraft.Core.Tests.Net;

/// <summary>
/// Each device receives the match as its own player may see it: no other player's unrevealed hand, no deck
/// order; what the device shows from its copy agrees with the host's state; and a takeover from such a copy
/// deals the unseen cards so the match plays on with every card.
/// </summary>
[Collection(SingletonCollection.Name)]
public sealed class FairPlayTests
{
    /// <summary>
    /// Every seat is examined after each completed operation, so a card shown only briefly in
    /// mid-turn fails too. The seat's own hand must survive the round trip unchanged, otherwise a
    /// view that hid everything would pass the first assertion.
    /// </summary>
    [Fact]
    public void A_seats_copy_hides_what_its_player_may_not_see_and_shows_the_same_as_the_host()
    {
        Check.Sample(Gen.Int[1, 100_000], seed => PlaySeeded(seed, (host, viewer) =>
        {
            var copy = ClientCopy(host, host.viewFor(viewer));
            var failure = Hidden(copy, viewer.id);
            Assert.True(failure == null, $"seed {seed}, turn {host.turnCounter}, seat {viewer.id}: {failure}");
            Assert.Equal(own(host.getUser(viewer.id)!), own(copy.getUser(viewer.id)!));
            Assert.Equal(Display(host, viewer.id), Display(copy, viewer.id));
        }), seed: Fuzz.Seed, iter: 3, threads: 1, print: s => $"seed {s}");

        static string own(UserData u) => u.hand.toSerial();
    }

    /// <summary>
    /// The deal is tested in three steps: settle the copy and record its card counts, let the
    /// client take over and compare, then play the match out under an observer.
    /// </summary>
    [Fact]
    public void A_takeover_from_a_seats_copy_deals_every_unseen_card_and_the_match_keeps_its_invariants()
    {
        using var _ = RandomSource.Seed(21);
        using var rig = new Rig(1);
        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 25, seconds: 60);
        var client = rig.Clients[0];
        rig.Frozen.Add(rig.Host);
        client.BotPlays = false;
        // These frames let messages already sent by the host arrive while the bot makes no new
        // moves. Counts taken from an unsettled copy could differ from those after the takeover
        // for reasons unrelated to the deal.
        for (var i = 0; i < 200; i++)
        {
            client.frame();
            Thread.Sleep(1);
        }
        var counts = Counts(client.bot.gs!);
        // The copy must really contain face-down cards, or the later check that none remain would
        // prove nothing.
        Assert.True(client.bot.gs!.users.Any(u => u.hand.hasFaceDown()), "the copy shows every hand");

        // The frozen host runs no frames, so it is stopped by a direct call. That ends the link
        // and leaves the client to continue from its own copy.
        rig.Host.nms.stopHost();
        client.BotPlays = true;
        rig.Run(() => client.bot.tookOver);
        var gs = client.gc.gs;
        // Dealing replaces face-down cards where they lie, so each hand and deck must keep its
        // size. The census totals then show that no event or policy was lost or added against the
        // card lists of the match's easy or hard setting.
        Assert.Equal(counts, Counts(gs));
        Assert.False(gs.deck.hasFaceDown() || gs.users.Any(u => u.hand.hasFaceDown()), "a card is still face down");
        var census = CensusTotals(gs);
        Assert.Equal(gs.gd.getEvents(gs.gd.isEasy()).Count, census[CARD_TYPE.EVENT]);
        Assert.Equal(gs.gd.getPolicies(gs.gd.isEasy()).Count, census[CARD_TYPE.POLICY]);

        // The observer is attached to the client's controller because that one now runs the rules.
        // AfterFrame runs on each poll, and the first breach ends the test with its own text
        // instead of a timeout.
        var observer = new MatchObserver(gs, new MatchRecord(), check: true);
        client.gc.OperationCompleted += observer.OnOperation;
        rig.Run(() =>
        {
            observer.AfterFrame();
            Assert.True(observer.Breach == null, observer.Breach?.ToString());
            return client.bot.finished;
        }, seconds: 90);
        Assert.Equal(61, gs.turnCounter);
    }

    /// <summary>
    /// Two hands are given an ART_MUSEUM in exchange for an ART_GALLERY from the deck, and a
    /// DINOSAURS_MUSEUM is built in exchange for an ANCIENT_MUSEUM, so the number of base cards in
    /// the match stays as dealt.
    /// </summary>
    [Fact]
    public void A_takeover_deals_each_unseen_kind_once_an_upgraded_facility_counting_as_its_base_card()
    {
        using var _ = RandomSource.Seed(5);
        var gc = Controller(CF_CARD_TYPE.HARD);
        gc.init(true, null);
        var host = gc.gs;
        foreach (var user in host.users.Take(2))
        {
            // IndexOf gives -1 when no gallery is left and RemoveAt would then throw, so the
            // seeded deal must leave one in the deck for each of the two users.
            var at = host.deck.sFacs.IndexOf(CT_S_FAC.ART_GALLERY);
            host.deck.sFacs.RemoveAt(at);
            user.hand.sFacs.Add(CT_S_FAC.ART_MUSEUM);
        }
        var built = new BuiltData(CARD_TYPE.S_FAC, 1);
        built.setData(host.gd.Cards.getFacData(CT_S_FAC.DINOSAURS_MUSEUM, false)!);
        host.deck.sFacs.Remove(CT_S_FAC.ANCIENT_MUSEUM);
        host.users[2].sBuilt.Add(built);

        // The view belongs to the first user: its own ART_MUSEUM is visible, the second user's is
        // face down. The restore must count the visible one as a used gallery and still deal the
        // other.
        var copy = ClientCopy(host, host.viewFor(host.users[0]));
        HiddenCards.restore(copy);

        Assert.Equal(Counts(host), Counts(copy));
        // The census is compared by type and kind, not by place, because an unseen card may be
        // dealt to a different hand or deck than the one it has on the host.
        var (want, got) = (CardCensus.Take(host), CardCensus.Take(copy));
        Assert.All(CardCensus.Keys(), k => Assert.True(want[k.Type, k.Kind] == got[k.Type, k.Kind], $"{k.Type} {k.Kind}: {got[k.Type, k.Kind]} for {want[k.Type, k.Kind]}"));
    }

    /// <summary>
    /// Reads the traffic itself, so a hidden card fails the test even if the client would have
    /// discarded it after parsing. The extra client reaches the host through the tap's port and is
    /// otherwise an ordinary member of the rig.
    /// </summary>
    [Fact]
    public void A_raw_listener_on_a_seats_link_finds_no_hidden_card()
    {
        using var _ = RandomSource.Seed(22);
        using var rig = new Rig(1);
        using var tap = new Tap(rig.Host.nms.ListeningPort);
        var client = Rig.Device();
        rig.Clients.Add(client);
        Assert.True(client.lobby.connect(NetworkManagerStack.LOOP_BACK, tap.Port).Ok);
        rig.Run(() => client.lobby.Stage == LobbyStage.Connected);
        rig.Choose(client, CHAR_TYPE.RED);
        rig.Start();
        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 60);

        // A player's id is the number of its character, so choosing RED fixes the id whose hand
        // may be shown on this link.
        var mine = (int)CHAR_TYPE.RED;
        var (states, players) = (0, 0);
        foreach (var text in tap.Texts())
        {
            string json;
            try
            {
                json = Crypto.decrypto(text);
            }
            catch (CipherFormatException)
            {
                // A text that is not in the cipher's form is no state or player data, so it is
                // passed over.
                continue;
            }
            // The whole state is tested for first, because it carries the users and their hands as
            // well. Text with a hand but no user list is a single player's data.
            if (json.Contains("\"users_\"", StringComparison.Ordinal))
            {
                states++;
                var failure = Hidden(new GameState(new PlaySettings(), GameData.getInstance(), CharList.getInstance()).fromSerial(json), mine);
                Assert.True(failure == null, failure);
            }
            else if (json.Contains("\"hand_\"", StringComparison.Ordinal))
            {
                players++;
                var user = new UserData().fromSerial(json);
                Assert.False(user.id != mine && !user.leaksInfo && Shown(user.hand), $"player {user.id}'s hand went to seat {mine}");
            }
        }
        // Without a minimum of 61 of each, a tap that heard nothing, or texts that were no longer
        // recognised, would let the test pass.
        Assert.True(states > 60 && players > 60, $"{states} states and {players} players heard");
    }

    /// <summary>
    /// A seeded all-CPU SHORT match run to its end; <paramref name="look"/> sees the host's state and each seat
    /// after every operation of the rules.
    /// </summary>
    private static void PlaySeeded(int seed, Action<GameState, UserData> look)
    {
        // The seed fixes the match, and its parity chooses the cards: seed 8 plays HARD, seed 7
        // plays EASY. The handler is attached before init, so operations completed from then on
        // are seen, and an assertion failing in look stops the run.
        using var scope = RandomSource.Seed(seed);
        var gc = Controller(seed % 2 == 0 ? CF_CARD_TYPE.HARD : CF_CARD_TYPE.EASY);
        gc.OperationCompleted += _ =>
        {
            foreach (var viewer in gc.gs.users)
            {
                look(gc.gs, viewer);
            }
        };
        gc.init(true, null);
        // update returns true when the match is over; the frame limit turns a match that never
        // ends into a failure naming its seed.
        for (var frames = 0; !gc.update(); frames++)
        {
            Assert.True(frames < 200_000, $"seed {seed} did not end");
        }
    }

    /// <summary>An all-CPU SHORT match's rules engine on <paramref name="cards"/>, not yet dealt.</summary>
    private static GameController Controller(CF_CARD_TYPE cards)
    {
        var config = new ConfigData(TextDataList.getInstance(), () => null, () => null);
        config.setEventNum(EVENT_NUM.SHORT);
        config.setCardType(cards);
        config.setAllottedTime(ALLOTTED_TIME.INFINITE);
        var seats = new PlaySettings();
        seats.setAllCpu();
        seats.sortCharacter();
        return new GameController(config, seats, new GameData(CardList.getInstance(), config), CharList.getInstance(), CpuUser.Seat);
    }

    /// <summary>The copy a device reads from <paramref name="view"/>'s JSON form.</summary>
    private static GameState ClientCopy(GameState host, GameState view) =>
        new GameState(new PlaySettings(), host.gd, CharList.getInstance()).fromSerial(view.toSerial());

    /// <summary>What <paramref name="copy"/> shows seat <paramref name="seat"/> that it must not, or null.</summary>
    private static string? Hidden(GameState copy, int seat)
    {
        if (Shown(copy.deck))
        {
            return "a facility or policy deck shows its cards";
        }
        // The remaining events may be known but their draw order may not. A sorted list such as 2,
        // 5, 9 gives nothing away, while 5, 2, 9 fails.
        if (!copy.deck.events.SequenceEqual(copy.deck.events.Order()))
        {
            return "the event deck shows its order";
        }
        // A player with leaksInfo set is exempt, as is the seat itself; the first other player
        // with a visible card is reported.
        return copy.users.FirstOrDefault(u => u.id != seat && !u.leaksInfo && Shown(u.hand)) is { } other
            ? $"player {other.id}'s hand shows its cards"
            : null;
    }

    /// <summary>
    /// NONE is a face-down card, so a single other value makes the set visible. Events are not
    /// examined here: Hidden checks their order in the deck, and Display expects them to match in
    /// other hands.
    /// </summary>
    private static bool Shown(CardSet cards) =>
        cards.sFacs.Any(c => c != CT_S_FAC.NONE) || cards.lFacs.Any(c => c != CT_L_FAC.NONE)
        || cards.npFacs.Any(c => c != CT_NP_FAC.NONE) || cards.policies.Any(c => c != CT_POLICY.NONE);

    /// <summary>Every check a device's display makes for seat <paramref name="seat"/>, as text.</summary>
    private static string Display(GameState gs, int seat)
    {
        var user = gs.getUser(seat)!;
        var cards = gs.gd.Cards;
        // The same questions are put to the host's state and to the copy, so the two texts differ
        // exactly where an answer does. Policies are limited to values between NONE and MAX, which
        // are bounds and not cards.
        var lines = new List<string>
        {
            $"remain {gs.getRemainTurn(user)} mall {FacilityChecks.canBuildMall(user)} other policy {EventDialog.hasOtherPolicy(gs, user)}",
            string.Join(",", Enum.GetValues<CARD_TYPE>().Select(t => $"{gs.getCardCount(t)}/{FacilityChecks.canBuy(gs, user, t)}")),
            string.Join("|", CardCatalogue.matchEvents(cards, gs).Select(list => string.Join(",", list.Select(e => $"{e.data.getEventType()}x{e.num}")))),
            string.Join(",", Enum.GetValues<CT_POLICY>().Where(p => p is > CT_POLICY.NONE and < CT_POLICY.MAX).Select(p => PolicyChecks.canUsePolicy(gs, user, p))),
        };
        foreach (var other in gs.getOthers(user))
        {
            // Other hands are compared by size for facilities and policies, because the copy has
            // NONE where the host has a card: two hidden cards print 2 on both sides. Events are
            // printed by kind, so the copy must show those.
            var h = other.hand;
            lines.Add($"{other.id}: {h.sFacs.Count} {h.lFacs.Count} {h.npFacs.Count} {h.policies.Count} {string.Join(",", h.events)}");
            lines.Add(string.Join(",", Enum.GetValues<CT_POLICY>().Select(p => TargetChecks.canTarget(user, p, CT_EVENT.NONE, other))));
            lines.Add(string.Join(",", Enum.GetValues<CT_EVENT>().Select(e => TargetChecks.canTarget(user, CT_POLICY.NONE, e, other))));
        }
        return string.Join("\n", lines);
    }

    /// <summary>The number of cards of each type in each hand and deck.</summary>
    private static string Counts(GameState gs) => string.Join(" ",
        gs.users.Select(u => u.hand).Append(gs.deck).Select(s => $"{s.events.Count}/{s.sFacs.Count}/{s.lFacs.Count}/{s.npFacs.Count}/{s.policies.Count}"));

    /// <summary>
    /// Adds up the kinds within each type; kinds counted 2, 1 and 0 give that type a total of 3.
    /// </summary>
    private static Dictionary<CARD_TYPE, int> CensusTotals(GameState gs)
    {
        var census = CardCensus.Take(gs);
        return CardCensus.Keys().GroupBy(k => k.Type).ToDictionary(g => g.Key, g => g.Sum(k => census[k.Type, k.Kind]));
    }

    /// <summary>
    /// A loopback relay between one client and the host that keeps every byte the host sends; its texts are the
    /// text parameters of every RPC and target RPC among them.
    /// </summary>
    private sealed class Tap : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        /// <summary>
        /// Filled by the relay task and emptied by Dispose on the test's thread, so both lock the
        /// list.
        /// </summary>
        private readonly List<Socket> sockets = [];
        /// <summary>
        /// Written by the relay while Texts may read it; both lock the stream itself.
        /// </summary>
        private readonly MemoryStream heard = new();

        /// <summary>
        /// Listening starts before the constructor returns, so Port is valid at once. The relay
        /// accepts one client and only then connects to the host; the two directions run side by
        /// side, and only the host's is kept.
        /// </summary>
        public Tap(int hostPort)
        {
            listener.Start();
            _ = Task.Run(async () =>
            {
                var client = await listener.AcceptSocketAsync();
                var host = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                await host.ConnectAsync(IPAddress.Loopback, hostPort);
                lock (sockets)
                {
                    sockets.AddRange([client, host]);
                }
                _ = Pump(client, host, null);
                await Pump(host, client, heard);
            });
        }

        public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

        /// <summary>
        /// Works on a snapshot taken under the lock, so parsing does not hold up the relay. Each
        /// frame is a little-endian length, which excludes the prefix itself, then a payload that
        /// starts with its kind.
        /// </summary>
        public IEnumerable<string> Texts()
        {
            byte[] bytes;
            lock (heard)
            {
                bytes = heard.ToArray();
            }
            for (var at = 0; at + WireLimits.LengthPrefix <= bytes.Length;)
            {
                var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
                var payload = bytes.AsSpan(at + WireLimits.LengthPrefix, length).ToArray();
                // The position moves on before the kind is examined, so a skipped frame is still
                // stepped over.
                at += WireLimits.LengthPrefix + length;
                var kind = (MessageKind)payload[0];
                if (kind is not (MessageKind.Rpc or MessageKind.TargetRpc))
                {
                    continue;
                }
                var call = MatchCalls.Registry.Resolve(kind, BinaryPrimitives.ReadUInt16LittleEndian(payload.AsSpan(1)));
                // Parameters carry no type tags, so the call's registered signature is needed to
                // find where each one starts.
                var p = WireLimits.CallHeader;
                foreach (var type in call.Signature)
                {
                    // Types without a fixed width are a 4-byte count followed by that many bytes.
                    // A text of 5 bytes has size 9: the 5 bytes after the count are returned and p
                    // moves on by 9.
                    var size = type switch
                    {
                        WireType.Int32 or WireType.Enum32 => 4,
                        WireType.UInt64 => 8,
                        WireType.Bool => 1,
                        _ => 4 + BinaryPrimitives.ReadInt32LittleEndian(payload.AsSpan(p)),
                    };
                    if (type == WireType.Text)
                    {
                        yield return System.Text.Encoding.UTF8.GetString(payload, p + 4, size - 4);
                    }
                    p += size;
                }
            }
        }

        /// <summary>
        /// Disposing the sockets makes a pending receive or send throw, which Pump catches, and so
        /// ends both directions.
        /// </summary>
        public void Dispose()
        {
            listener.Stop();
            lock (sockets)
            {
                sockets.ForEach(s => s.Dispose());
            }
        }

        /// <summary>
        /// Copies one direction until the sender closes, then passes the close on as a half-close
        /// so the opposite direction can finish. Bytes are kept before they are forwarded, so
        /// whatever the client acted on has been heard.
        /// </summary>
        private static async Task Pump(Socket from, Socket to, MemoryStream? keep)
        {
            var buffer = new byte[65536];
            try
            {
                int n;
                while ((n = await from.ReceiveAsync(buffer)) > 0)
                {
                    if (keep != null)
                    {
                        lock (keep)
                        {
                            keep.Write(buffer, 0, n);
                        }
                    }
                    await to.SendAsync(buffer.AsMemory(0, n));
                }
                to.Shutdown(SocketShutdown.Send);
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
            }
        }
    }
}
