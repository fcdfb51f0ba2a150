/*
 * Runs a host device and a client device in one process over the loopback, stops the host in the
 * middle of a war and checks that the client carries the match on. The test joins the lobby,
 * starts the match on both sides, plays the host's turn by hand up to the war, and then drives the
 * client alone. Until advances the frames until a condition holds, so every step waits for the
 * network instead of assuming a delay.
 */
using Statecraft.Core.Tests.Net;

namespace Statecraft.Core.Tests.Device;

public class LostHostTests
{
    /// <summary>
    /// A client watching a war in the host player's free phase loses its host: the lost-host dialog comes up
    /// over the match, tapping it leaves no dialog open, and the device hosts the match from its last state:
    /// the war ends, the player keeps what it had, and the turns go on.
    /// </summary>
    [Fact]
    public void A_host_lost_during_a_free_phase_war_is_replaced_by_this_device_with_the_state_kept()
    {
        using var _ = RandomSource.Seed(21);
        using var rig = new Rig(0);
        using var client = new ScreenDevice();
        Assert.True(client.Device.lobby.connect(NetworkManagerStack.LOOP_BACK, rig.Host.nms.ListeningPort).Ok);
        // Advances both devices by one frame; the short sleep gives the network threads time to
        // deliver between frames.
        void Both()
        {
            Thread.Sleep(1);
            rig.Host.frame();
            client.Autoplay();
            client.Frame();
        }
        Until(() => client.Device.lobby.Stage == LobbyStage.Connected, Both);
        client.Device.lobby.requestChar(CHAR_TYPE.BLUE);
        Until(() => client.Device.ps.getCurrCharType() == CHAR_TYPE.BLUE, Both);
        rig.Host.lobbyHost!.startMatch();
        Until(() => client.Device.lobby.Stage == LobbyStage.Started && rig.Host.lobby.Stage == LobbyStage.Started, Both);
        client.Device.startMatch();
        client.ShowMatch();
        rig.Host.startMatch();

        var host = rig.Host.gc;
        // A war is allowed from the turn after every player had one.
        var hostPlayer = (int)CHAR_TYPE.GREEN;
        // Waits for a moment outside the host player's turn, so that the bot is switched off
        // before that turn begins and the test can play it from the EVENT phase on.
        Until(() => host.gs.turnCounter >= 4 && host.gs.getUserData()?.id != hostPlayer, Both);
        rig.Host.BotPlays = false;
        Until(() => host.gs.getUserData()?.id == hostPlayer && host.gs.ts == TURN_STAT.EVENT, Both);
        var net = rig.Host.nms.getServer()!;
        var attacker = host.gs.getUser(hostPlayer)!;
        // Each request is followed by a wait for the phase it leads to, EVENT to MONEY_REPORT to
        // PEOPLE_INC to FREE, so none is sent in the wrong phase.
        net.syncTurnAnimationFinish(attacker);
        net.handleCardEvent(attacker, false);
        Until(() => host.gs.ts == TURN_STAT.MONEY_REPORT, Both);
        net.handleMoneyReport(attacker);
        Until(() => host.gs.ts == TURN_STAT.PEOPLE_INC, Both);
        net.handlePeopleInc(attacker);
        Until(() => host.gs.ts == TURN_STAT.FREE, Both);
        // The attacker is the host's own object, so the card lands directly in the state the host
        // checks the request against.
        attacker.hand.policies.Add(CT_POLICY.WAR);
        var defender = host.gs.users.First(u => u.isCpu());
        net.usePolicy(attacker, CT_POLICY.WAR, defender, 0);
        // The client must hold the war in its own copy before the host goes, since that copy is
        // all it can continue from.
        Until(() => client.Copy.warData != null && client.Device.ui.mc.warClickable, Both);
        var turn = client.Copy.turnCounter;
        var mine = client.Me.getBuilts().Select(b => b.bIndex).ToList();

        rig.Host.nms.stopHost();
        // Only the client is advanced from here on, and without Autoplay, which leaves the dialog
        // for the test to close.
        Until(() => client.Screen.Message.IsShown, () => client.Frame());
        Assert.Equal(DIALOG_TYPE.DISCONNECT, client.Device.ui.dc.type);
        client.Screen.Message.Close = true;
        client.Frame();
        Assert.Equal(DIALOG_TYPE.NONE, client.Device.ui.dc.type);

        Until(() => client.Device.gc.isHost && client.Copy.warData == null, () =>
        {
            client.Autoplay();
            client.Frame();
        });
        // Ending the war must not move the turn on, and the facilities noted before the loss must
        // all still stand.
        Assert.Equal(turn, client.Copy.turnCounter);
        Assert.All(mine, b => Assert.NotNull(client.Me.getBuiltData(b)));
        Until(() => client.Copy.turnCounter >= turn + 2, () =>
        {
            client.Autoplay();
            client.Frame();
        });
    }

    private static void Until(Func<bool> condition, Action frame)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            frame();
        }
        // Evaluates the condition once more, so running out of the 60 seconds fails the test
        // rather than letting it continue.
        Assert.True(condition());
    }
}
