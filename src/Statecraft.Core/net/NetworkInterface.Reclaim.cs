namespace Statecraft.Core.Net;

/// <summary>
/// Seats given back. When the match starts the host gives each seat played from a remote device a pass; a device
/// that comes back during the match claims its seat with it and, from the next turn start on, plays the seat again
/// from the state its CPU player left. The host checks every claim: it must come from a connection that came during
/// the match, the pass must be a seat's, that seat's device must be gone and no open connection may hold a claim on
/// it. The seat gets a fresh pass when it is handed back, so a pass works once per drop.
/// </summary>
public sealed partial class NetworkInterface
{
    private readonly SeatPasses passes = new();

    /// <summary>Granted claims waiting for a turn start: player id to the claiming connection.</summary>
    private readonly Dictionary<int, ulong> returning = [];

    /// <summary>Gives every seat played from a remote device its pass, before the match starts.</summary>
    public void givePasses(IEnumerable<UserSet> seats)
    {
        foreach (var seat in seats.Where(s => s.userType == USER_TYPE.PLAYER && s.clientId is not 0 and not UserSet.NoConnection))
        {
            givePass((int)seat.charType, seat.clientId);
        }
    }

    /// <summary>The answer to a seat claim: the player won back, or -1.</summary>
    public void resReclaim(ulong clientId, int playerId) => Target(clientId, MatchCalls.TargetResReclaim, w => w.WriteInt32(playerId));

    /// <summary>A device that came back claims its seat with its pass.</summary>
    public void reclaimSeat(string token) => Command(MatchCalls.CmdReclaimSeat, w => w.WriteText(Encipher(token)));

    /// <summary>A fresh pass for the player's seat to the device on <paramref name="connection"/>.</summary>
    internal void givePass(int playerId, ulong connection) =>
        Target(connection, MatchCalls.TargetSeatPass, w => w.WriteText(Encipher(passes.issue(playerId))));

    private void DeclareReclaim()
    {
        On(MatchCalls.CmdReclaimSeat, (sender, r) =>
        {
            var token = Decipher(r.ReadText());
            r.EnsureEnd();
            if (!nms.isClaimant(sender))
            {
                Drop(sender, "CmdReclaimSeat", "does not come from a connection that came during the match");
                return;
            }
            if (Claim(token) is not { } player)
            {
                nms.claimRefused(sender);
                resReclaim(sender, -1);
                return;
            }
            returning[player.id] = sender;
            nms.claimGranted(sender);
            Log.Line("net", $"### connection {sender} plays player {player.id} again from the next turn");
            resReclaim(sender, player.id);
        });
        On(MatchCalls.TargetSeatPass, (_, r) =>
        {
            var token = Decipher(r.ReadText());
            r.EnsureEnd();
            if (token.Length != SeatPasses.TokenLength || !token.All(char.IsAsciiHexDigitLower))
            {
                throw new WireFormatException("a seat pass is not in its form");
            }
            nc.seatPassForClient(token);
            syncCounter++;
        });
        On(MatchCalls.TargetResReclaim, (_, r) =>
        {
            var id = r.ReadInt32();
            r.EnsureEnd();
            if (id < -1 || id > (int)CHAR_TYPE.BLACK)
            {
                throw new WireFormatException($"player {id} is no seat");
            }
            nms.delTimer();
            nc.resReclaimForClient(id);
            syncCounter++;
        });
    }

    /// <summary>The player whose seat the pass wins back; none, logged, when the claim is refused.</summary>
    private UserData? Claim(string token)
    {
        var why = "";
        UserData? player = null;
        if (gc is not { isHost: true } g || g.getGameState().isFinished)
        {
            why = "no match runs";
        }
        else if (passes.owner(token) is not { } id || g.getUser(id) is not { } user)
        {
            why = "the pass is no seat's";
        }
        else if (!nms.isDisconnected(user))
        {
            why = $"the device of player {id} is still connected";
        }
        else if (returning.TryGetValue(id, out var claimant) && nms.isOpen(claimant))
        {
            why = $"connection {claimant} already claimed player {id}";
        }
        else
        {
            player = user;
        }
        if (player == null)
        {
            Log.Line("net", $"# a seat claim was refused: {why}");
        }
        return player;
    }

    /// <summary>
    /// At a turn start, before the turn is sent: every granted claim whose connection is still open takes its seat
    /// back. The device gets its new pass, the seats and the state, and hears the match from then on; the others are
    /// told by the rules' message.
    /// </summary>
    private void HandBack(GameState state)
    {
        foreach (var (id, connection) in returning.ToList())
        {
            returning.Remove(id);
            if (gc == null || !nms.isOpen(connection) || state.getUser(id) is not { } user || !nms.isDisconnected(user))
            {
                continue;
            }
            // The rules tell the others first: the device itself hears the match from its state on.
            gc.returnSeat(user, connection);
            nms.admit(connection);
            givePass(id, connection);
            writer.Clear();
            WriteSeats(writer, gc.ps.getUsers());
            nms.sendRpc(connection, MatchCalls.RpcGameStart, writer);
            using var armour = Payload.Enciphered(state.viewFor(user));
            writer.Clear();
            writer.WriteTextBytes(armour.Span);
            nms.sendRpc(connection, MatchCalls.RpcInitGameState, writer);
        }
    }
}
