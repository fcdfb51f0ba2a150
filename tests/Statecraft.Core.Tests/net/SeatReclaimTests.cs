/*
 * Follows a seat pass from the moment the host gives it until it is used, renewed or refused. The
 * rig stores client i's pass in a file, and a new device that opens the same file can claim the
 * seat once the old device is gone. Claim starts such a device with a given pass and runs until
 * the host has answered. One test plays the whole match through a return; the other holds the
 * match at its first turn, so that any change could only come from the refused claim.
 */
using System.Text.RegularExpressions;

namespace Statecraft.Core.Tests.Net;

/// <summary>A device that dropped claims its seat back with the pass its host gave it; any other claim is refused.</summary>
public sealed class SeatReclaimTests
{
    [Fact]
    public void A_dropped_client_started_again_takes_its_seat_back_and_every_copy_agrees_at_the_end()
    {
        using var _ = RandomSource.Seed(13);
        using var log = Log.Capture(out var lines);
        var folder = Directory.CreateTempSubdirectory().FullName;
        using var rig = new Rig(2, passes: folder);
        rig.Start();
        var told = new List<(MESSAGE_TYPE, int?)>();
        rig.Host.bot.Told += m => told.Add((m.Type, m.From?.id));
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 6);
        var lost = rig.Clients[0];
        var seat = rig.Host.gc.getUser((int)lost.ps.getCurrCharType())!;
        var file = Rig.PassFile(folder, 0);
        // The first pass is kept in memory because the file holds a different one after the
        // return.
        var given = new SeatPassStore(file).get()!;
        Assert.True(given.isFor(NetworkManagerStack.LOOP_BACK, rig.Host.nms.ListeningPort));
        lost.Dispose();
        rig.Clients.Remove(lost);
        // The host must have handed the seat to a CPU player first; a pass for a seat still played
        // is refused.
        rig.Run(() => seat.isCpu(), seconds: 40);

        // A new store on the same file stands for the program being started again with what it
        // left on disk.
        var back = rig.Join(new SeatPassStore(file));
        rig.Run(() => back.lobby.Stage == LobbyStage.Started, seconds: 40);
        // As in Rig.Start, a client starts its match only after its lobby has reached Started.
        back.startMatch();
        // Every turn is unlimited: the match gets past the seat's own turn only when the device plays it.
        var returned = rig.Host.gc.gs.turnCounter;
        // More than four turns pass, so the returned seat's own turn is among them.
        rig.Run(() => rig.Host.gc.gs.turnCounter > returned + PlaySettings.MAX_USER_NUM, seconds: 40);
        Assert.Equal(seat.id, back.bot.player!.id);
        Assert.Equal((USER_TYPE.PLAYER, back.nms.ClientId), (seat.set.userType, seat.set.clientId));
        // The seat changed hands exactly twice, out and back, in that order.
        Assert.Equal([(MESSAGE_TYPE.SEAT_TO_CPU, seat.id), (MESSAGE_TYPE.SEAT_BACK, seat.id)], told.Where(t => t.Item1 is MESSAGE_TYPE.SEAT_TO_CPU or MESSAGE_TYPE.SEAT_BACK));
        var renewed = new SeatPassStore(file).get()!;
        Assert.NotEqual(given.Token, renewed.Token);

        // The old pass was used up by the return, so showing it again is refused even though it
        // was once valid.
        var reused = Claim(rig, given);
        Assert.Equal(LobbyRefusal.ClaimRefused, reused.lobby.Refusal);
        // The refused device has no match to finish and would keep the wait below from ending.
        rig.Clients.Remove(reused);
        reused.Dispose();

        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 90);
        var host = rig.Host.gc.gs;
        Assert.Equal(61, host.turnCounter);
        Assert.All(rig.Clients, c => Assert.Equal(host.viewFor(host.getUser(c.bot.player!.id)).toSerial(), c.bot.gs!.toSerial()));
        // The log was captured from the start, so neither token may appear in it at any point of
        // the match.
        Assert.DoesNotContain(lines, l => l.Contains(given.Token, StringComparison.Ordinal) || l.Contains(renewed.Token, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("a wrong pass", LobbyRefusal.ClaimRefused)]
    [InlineData("the pass of a seat still played", LobbyRefusal.ClaimRefused)]
    [InlineData("a pass not in its form", LobbyRefusal.ClaimRefused)]
    [InlineData("a pass for another host", LobbyRefusal.MatchRuns)]
    [InlineData("no pass", LobbyRefusal.MatchRuns)]
    public void A_claim_without_the_pass_of_a_dropped_seat_is_refused_and_changes_nothing(string claim, LobbyRefusal refusal)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using var rig = new Rig(2, passes: folder);
        // With idle bots the match stays at turn 1, so the players can be compared before and
        // after the claim.
        rig.StartIdle();
        var port = rig.Host.nms.ListeningPort;
        // The first three passes name this host and are sent to it, ending in ClaimRefused. One
        // for another port, 39999 for a host on 40000, counts as no pass here, so the answer is
        // MatchRuns. Port 1 becomes 2, which avoids the invalid port 0.
        SeatPass? pass = claim switch
        {
            "a wrong pass" => new SeatPass(NetworkManagerStack.LOOP_BACK, port, new string('0', SeatPasses.TokenLength)),
            "the pass of a seat still played" => new SeatPassStore(Rig.PassFile(folder, 1)).get(),
            "a pass not in its form" => new SeatPass(NetworkManagerStack.LOOP_BACK, port, "0"),
            "a pass for another host" => new SeatPassStore(Rig.PassFile(folder, 1)).get()! with { Port = port == 1 ? 2 : port - 1 },
            _ => null,
        };
        var players = Players(rig.Host);

        var claimant = Claim(rig, pass);

        Assert.Equal(refusal, claimant.lobby.Refusal);
        var id = claimant.lobby.clientId;
        // The host closes the refused connection itself; only then are the players and the three
        // remaining connections checked.
        rig.Run(() => !rig.Host.nms.isOpen(id), seconds: 15);
        Assert.Equal(players, Players(rig.Host));
        Assert.Equal(3, rig.Host.nms.conns.Count);
    }

    /// <summary>The seats and the players, less the seconds each spent in its turn, which go on while the turn waits.</summary>
    private static string Players(HeadlessDevice host) => Regex.Replace(
        string.Join("|", host.ps.getUsers().Select(u => u.toSerial()).Concat(host.gc.gs.users.Select(u => u.toSerial()))), "\"opeSec_\":\\d+", "");

    /// <summary>A new device that joins the running match holding <paramref name="pass"/>, run until the host answered it.</summary>
    private static HeadlessDevice Claim(Rig rig, SeatPass? pass)
    {
        // A store without a file keeps the pass in memory, so the claim leaves the clients' own
        // files alone.
        var passes = new SeatPassStore(null);
        if (pass != null)
        {
            passes.keep(pass);
        }
        var claimant = rig.Join(passes);
        // Returning means the claim was accepted, Failed that it was refused. The device stays in
        // rig.Clients, so a caller that later waits on all devices has to remove it.
        rig.Run(() => claimant.lobby.Stage is LobbyStage.Failed or LobbyStage.Returning);
        return claimant;
    }
}
