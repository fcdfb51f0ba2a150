/*
 * Takes two rigs through hosting, joining, character choice and the start of a match, all inside
 * one process. Hosted and Joined bring the pair to a known state, and the tests go on from there.
 * Passing the other rig to Play or Until steps both devices, which a network answer needs; leaving
 * it out lets one device act before the other hears of it.
 */
using System.Globalization;

namespace Statecraft.Core.Tests.Title;

/// <summary>Two headless devices set up a network match through their titles over loopback TCP.</summary>
public sealed class TitleNetworkTests
{
    [Fact]
    public void A_host_and_a_client_set_up_through_their_titles_reach_the_first_turn()
    {
        using var host = new TitleRig();
        using var client = new TitleRig();
        Hosted(host);
        host.Config.Rows[0].index = (int)CF_CARD_TYPE.EASY;
        host.Config.Rows[8].index = (int)CPU_LEVEL.GENTLE;
        host.Play("ok char:0 ok wait:WAIT_PLAY");
        Assert.True(host.PlayWait.Ok);

        Joined(client, host);
        // Alone, the host could start at once; a joined client that has not yet chosen a character
        // takes that away until its choice arrives.
        host.Until(() => !host.PlayWait.Ok, client);
        Assert.Equal("WAIT_PLAY2/en", host.PlayWait.Message);
        client.Play("char:1 ok wait:WAIT_PLAY", host);
        Assert.Equal("WAIT_PLAY3/en", client.PlayWait.Message);
        host.Until(() => host.PlayWait.Ok, client);
        Assert.Equal("WAIT_PLAY1/en", host.PlayWait.Message);
        // The client never set these values: they are the host's rows 0 and 8, received over the
        // network.
        Assert.True(client.Device.cd.isEasy());
        Assert.Equal(CPU_LEVEL.GENTLE, client.Device.cd.getCpuLevel(3));
        Assert.Equal(host.PlayWait.Rules, client.PlayWait.Rules);

        host.Play("ok", client);
        host.Until(() => host.LastEvent == TITLE_EVENT.START && client.LastEvent == TITLE_EVENT.START, client);
        Assert.Equal(host.Device.ps.getUsers().Select(u => u.charType), client.Device.ps.getUsers().Select(u => u.charType));
        Assert.Equal(host.Save.multi, host.Device.cd.getEnums());

        host.Device.startMatch();
        client.Device.startMatch();
        host.Until(() => host.Bot.gs?.turnCounter >= 1 && client.Bot.gs?.turnCounter >= 1, client);
        Assert.Equal((int)CHAR_TYPE.BLUE, client.Bot.player!.id);
    }

    [Fact]
    public void A_character_taken_at_the_same_moment_sends_the_later_device_back_to_the_choice_with_it_greyed()
    {
        using var host = new TitleRig();
        using var client = new TitleRig();
        Hosted(host);
        host.Play("ok");
        Joined(client, host);
        // Neither call steps the other rig, and ok is set on both before either runs a frame, so
        // each device asks for character 2 without knowing of the other's wish.
        host.Play("char:2");
        client.Play("char:2");
        host.CharSelect.Next = client.CharSelect.Next = COMMON_DIALOG_EVENT.OK;
        host.Frame();
        client.Frame();
        host.Until(() => host.Title.stat != STAT.WAIT_SELECTED && client.Title.stat != STAT.WAIT_SELECTED, client);

        // Which request comes first is not fixed, so the loser is found by its state: it is back
        // at the choice while the other waits to play.
        var loser = host.Title.stat == STAT.CHAR_SELECT ? host : client;
        var winner = loser == host ? client : host;
        Assert.Equal(STAT.WAIT_PLAY, winner.Title.stat);
        Assert.Equal("CHAR_TAKEN/en", loser.CharSelect.Message);
        host.Until(() => !loser.CharSelect.Clickable[2], client);
        Assert.False(loser.CharSelect.Ok);

        loser.Play("char:3 ok wait:WAIT_PLAY", winner);
        Assert.Equal(CHAR_TYPE.YELLOW, loser.Device.ps.getCurrCharType());
    }

    private static void Hosted(TitleRig host)
    {
        host.Play("multi host port ok");
        Assert.Equal(STAT.SET_CONFIG, host.Title.stat);
        Assert.Equal(["10", "0", "0", "7"], host.Connect.Fields[..4]);
        Assert.False(host.Connect.AddrEnabled);
    }

    /// <summary>The client types the host's loopback address and port and connects.</summary>
    private static void Joined(TitleRig client, TitleRig host)
    {
        // Play takes one digit per word, so a port such as 51234 becomes "5 1 2 3 4".
        var port = string.Join(" ", host.Device.nms.ListeningPort.ToString(CultureInfo.InvariantCulture).ToCharArray());
        client.Play($"multi client 1 2 7 0 0 1 next {port} ok wait:CONNECTED", host);
        Assert.True(client.ResWait.Ok);
        client.Play("ok", host);
        Assert.Equal(STAT.CHAR_SELECT, client.Title.stat);
    }
}
