/*
 * Plays one seeded match with four bots and compares every snapshot a device hears with the one
 * the host sent. SnapshotNet wraps the host's network end and records what goes out, while a
 * handler on each bot counts what arrives and uses that count as the index into the record. The
 * handlers are attached before the start, since a missed snapshot would shift every later
 * comparison.
 */
namespace Statecraft.Core.Tests.Net;

/// <summary>Whole matches between a host and bot devices over loopback TCP.</summary>
public sealed class MatchOverNetworkTests
{
    [Fact]
    public void Four_devices_play_a_match_to_its_end_and_every_copy_follows_the_host()
    {
        using var _ = RandomSource.Seed(3);
        using var rig = new Rig(3);
        SnapshotNet? sent = null;
        var heard = rig.All.ToDictionary(d => d, _ => 0);
        var mismatches = new List<string>();
        foreach (var device in rig.All)
        {
            device.bot.Heard += gs =>
            {
                var (id, views) = sent!.Sent[heard[device]++];
                var json = views[device.bot.player!.id];
                // A negative id marks a snapshot of the whole match, any other id that of a single
                // player; both are compared with the view meant for this device's player.
                var mine = id < 0 ? gs.toSerial() : gs.getUser(id)!.toSerial();
                if (mine != json && mismatches.Count < 5)
                {
                    mismatches.Add($"device {device.ps.getCurrCharType()}, snapshot {heard[device] - 1} (player {id}) differs");
                }
            };
        }

        rig.Start(net => sent = new SnapshotNet(net, rig.Host.gc));
        rig.Run(() => rig.All.All(d => d.bot.finished), seconds: 60);

        Assert.Empty(mismatches);
        var host = rig.Host.gc.gs;
        Assert.Equal(61, host.turnCounter);
        Assert.All(rig.All, d => Assert.Equal(sent!.Sent.Count, heard[d]));
        Assert.All(rig.All, d => Assert.Equal(host.viewFor(host.getUser(d.bot.player!.id)).toSerial(), d.bot.gs!.toSerial()));
        Assert.All(host.users, u => Assert.Equal(USER_TYPE.PLAYER, u.set.userType));
        Assert.True(host.users.Sum(u => u.getBuiltCount()) > 8, "the bots built next to nothing");
    }
}
