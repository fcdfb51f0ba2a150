/*
 * Checks that a match survives the loss of one side and still reaches its end at turn counter 61.
 * Each test starts a rig, runs to a chosen turn, then disposes a client, or stops or freezes the
 * host, and keeps running frames for the devices that remain. After a lost client the copies are
 * compared with the host's view; after a lost host each survivor is checked alone, since it now
 * runs its own match.
 */
namespace Statecraft.Core.Tests.Net;

/// <summary>A device lost in the middle of a match: a client's seat goes to a CPU player, a lost host is replaced locally.</summary>
public sealed class LostDeviceTests
{
    [Fact]
    public void A_client_killed_mid_match_becomes_a_cpu_player_at_its_turn_and_the_match_ends()
    {
        using var _ = RandomSource.Seed(11);
        using var rig = new Rig(3);
        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 9);
        var lost = rig.Clients[1];
        // A user's id is the number of its character, so the seat can be held on to before the
        // device is gone.
        var seat = rig.Host.gc.getUser((int)lost.ps.getCurrCharType())!;
        lost.Dispose();
        rig.Clients.Remove(lost);

        rig.Run(() => seat.isCpu(), seconds: 40);
        Assert.Equal(UserSet.NoConnection, seat.set.clientId);
        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 60);
        Assert.Equal(61, rig.Host.gc.gs.turnCounter);
        var host = rig.Host.gc.gs;
        Assert.All(rig.Clients, c => Assert.Equal(host.viewFor(host.getUser(c.bot.player!.id)).toSerial(), c.bot.gs!.toSerial()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_client_that_loses_its_host_finishes_alone_against_cpu_players(bool hangs)
    {
        using var _ = RandomSource.Seed(12);
        using var rig = new Rig(2);
        rig.Start();
        rig.Run(() => rig.Host.gc.gs.turnCounter >= 40, seconds: 60);
        var survivors = rig.Clients.ToList();
        var before = survivors.ToDictionary(c => c, c => c.bot.gs!.users.SelectMany(u => u.sBuilt.Concat(u.lBuilt).Concat(u.npBuilt)).Select(b => b.bIndex).ToHashSet());
        if (hangs)
        {
            rig.Frozen.Add(rig.Host);
            // Run tests its condition once per frame, so this counts the frames the survivors go
            // without word from the host before taking over.
            var silent = 0;
            rig.Run(() =>
            {
                silent++;
                return survivors.All(c => c.bot.tookOver);
            });
            Assert.InRange(silent, NetworkInterface.DISCONNECT_THRESH, NetworkInterface.DISCONNECT_THRESH + 30);
        }
        else
        {
            rig.Host.nms.stopHost();
            rig.Frozen.Add(rig.Host);
        }

        rig.Run(() => survivors.All(c => c.bot.finished), seconds: 90);
        foreach (var client in survivors)
        {
            var gs = client.gc.gs;
            Assert.Same(gs, client.bot.gs);
            Assert.Equal(61, gs.turnCounter);
            Assert.True(client.gc.isHost);
            Assert.Equal(3, gs.users.Count(u => u.isCpu()));
            var built = gs.users.SelectMany(u => u.sBuilt.Concat(u.lBuilt).Concat(u.npBuilt)).Select(b => b.bIndex).ToList();
            // Facilities built after the takeover are numbered above TAKEOVER_B_INDEX, apart from
            // those the host had numbered.
            Assert.All(built.Where(i => !before[client].Contains(i)), i => Assert.True(i > GameController.TAKEOVER_B_INDEX, $"new facility {i}"));
            Assert.Contains(built, i => i > GameController.TAKEOVER_B_INDEX);
        }
    }
}
