namespace Statecraft.Core.Tests.Device;

public class SingleDeviceTurnTests
{
    /// <summary>
    /// A whole human turn through the device's own loopback host: the event card, the income report, the new
    /// people, a facility built and staffed, the people decrease and the finish, each a command the host
    /// checked, until the next player's turn begins.
    /// </summary>
    [Fact]
    public void A_human_turn_goes_through_the_host_from_the_event_to_the_next_turn()
    {
        using var m = new SingleDeviceMatch(seed: 3);
        m.Until(() => m.MyTurn && m.Screen.Event.IsShown);
        var turn = m.Host.turnCounter;

        m.Screen.Event.Press = EVENT_DIALOG_EVENT.CLOSE;
        m.Until(() => m.Screen.Money.IsShown && m.Host.ts == TURN_STAT.MONEY_REPORT);
        var cash = m.Host.getUser(m.Me.id)!.cash;
        m.Screen.Money.Close = true;
        m.Until(() => m.Screen.PeopleInc.IsShown && m.Host.ts == TURN_STAT.PEOPLE_INC);
        Assert.True(m.Host.getUser(m.Me.id)!.cash != cash || m.Me.totalIncome == 0);

        var people = m.Host.getUser(m.Me.id)!.nonWorkers;
        m.Screen.PeopleInc.Close = true;
        m.Until(() => m.Host.ts == TURN_STAT.FREE && m.Screen.Board.FinishClickable);
        Assert.True(m.Host.getUser(m.Me.id)!.nonWorkers >= people);

        var built = m.Me.getBuiltCount();
        var kind = m.Me.hand.sFacs.Count > 0 ? CARD_TYPE.S_FAC : CARD_TYPE.L_FAC;
        m.Player.Device.ui.handleBuild(m.Me, kind, 0);
        m.Until(() => m.Me.getBuiltCount() == built + 1);
        m.Player.Device.ui.handleSetWorkerByAuto1(m.Me);
        m.Until(() => m.Me.totalWorkers > 0);

        m.Screen.Board.FinishPressed = true;
        m.Until(() => m.Screen.PeopleDec.IsShown);
        m.Screen.PeopleDec.Press = PEOPLE_DEC_DIALOG_EVENT.AUTO;
        m.Frame();
        Assert.True(m.Screen.PeopleDec.OkClickable);
        m.Screen.PeopleDec.Press = PEOPLE_DEC_DIALOG_EVENT.OK;
        m.Until(() => m.Host.turnCounter == turn + 1);
        Assert.False(m.Screen.PeopleDec.IsShown);
        Assert.Equal(built + 1, m.Host.getUser(m.Me.id)!.getBuiltCount());
    }
}
