namespace Statecraft.Core.Tests.Net;

/// <summary>
/// A device trusts no payload: one that does not decipher or parse closes the link and leaves the copy as it
/// was, so the device takes the match over from the last good state (whose unseen cards it then deals).
/// </summary>
public sealed class ClientTrustTests
{
    public static TheoryData<string> BadPayloads => ["not the cipher's form", "not JSON", "another player's data"];

    [Theory]
    [MemberData(nameof(BadPayloads))]
    public void A_bad_payload_closes_the_link_and_changes_nothing(string what)
    {
        using var rig = new Rig(1);
        rig.Start();
        rig.Run(() => rig.Clients[0].bot.gs?.turnCounter >= 2);
        rig.Frozen.Add(rig.Host);
        var client = rig.Clients[0];
        // What the host sent before it froze, and the bot's own moves, land before the copy is taken.
        client.BotPlays = false;
        for (var i = 0; i < 200; i++)
        {
            client.frame();
            Thread.Sleep(1);
        }
        var before = client.bot.gs!.toSerial();
        var other = client.bot.gs.users.First(u => u != client.bot.player);

        using var args = new WireWriter();
        switch (what)
        {
            case "not the cipher's form":
                args.WriteText("%%% not base64 %%%");
                args.WriteBool(false);
                Send(rig, MatchCalls.RpcSyncDisplay, args);
                break;
            case "not JSON":
                args.WriteText(Crypto.encrypto("{\"turnCounter_\":"));
                args.WriteBool(false);
                Send(rig, MatchCalls.RpcSyncDisplay, args);
                break;
            default:
                args.WriteInt32(client.bot.player!.id);
                args.WriteText(Crypto.encrypto(other.toSerial()));
                args.WriteBool(false);
                args.WriteBool(false);
                Send(rig, MatchCalls.RpcSyncDisplayUser, args);
                break;
        }
        NetFixture.Until(() => client.gc.waitsToHost, client.frame);

        Assert.Equal(before, client.bot.gs.viewFor(client.bot.player).toSerial());
    }

    private static void Send(Rig rig, ushort call, WireWriter args)
    {
        rig.Host.nms.sendRpc(call, args);
        rig.Host.nms.flush();
    }
}
