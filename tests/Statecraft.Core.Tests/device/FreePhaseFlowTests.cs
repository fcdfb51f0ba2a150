namespace Statecraft.Core.Tests.Device;

public class FreePhaseFlowTests
{
    /// <summary>
    /// A human's free phase through the dialogs and the device's own loopback host, every request checked there:
    /// a card bought and built from its detail, a worker placed, a rival's facility merged, and a war declared and
    /// joined with a second war card until its outcome shows.
    /// </summary>
    [Fact]
    public void A_human_buys_builds_staffs_merges_and_joins_a_war_through_the_dialogs()
    {
        using var m = RichInAFreePhase();
        var dc = m.Player.Device.ui.dc;
        var free = m.Screen.Free;

        dc.displayDialog(DIALOG_TYPE.BUY, new DcDataStack(m.Me) { isSelfTurn = true });
        Assert.True(free.Buy.Clickable[CARD_TYPE.S_FAC]);
        var cards = m.Host.getUser(m.Me.id)!.hand.sFacs.Count;
        free.Buy.Press = BUY_DIALOG_EVENT.BUY_S_FAC;
        m.Until(() => dc.type == DIALOG_TYPE.FAC_DETAIL, frames: 2000, log: () => $"open {dc.type}, host hand {m.Host.getUser(m.Me.id)!.hand.sFacs.Count}, copy hand {m.Me.hand.sFacs.Count}, next {dc.next.Count}");
        var bought = m.Host.getUser(m.Me.id)!.hand.sFacs;
        Assert.Equal(cards + 1, bought.Count);
        Assert.Equal(bought[^1], (CT_S_FAC)free.FacDetail.Data!.getFacType());

        var built = m.Host.getUser(m.Me.id)!.getBuilts().Select(b => b.bIndex).ToHashSet();
        Assert.True(free.FacDetail.OkClickable);
        free.FacDetail.Press = COMMON_DIALOG_EVENT.OK;
        m.Until(() => dc.type == DIALOG_TYPE.TRANSFER);
        var fresh = Assert.Single(m.Host.getUser(m.Me.id)!.getBuilts(), b => !built.Contains(b.bIndex));
        free.Transfer.Tap = (0, free.Transfer.Lists[0].FindIndex(b => b.bIndex == fresh.bIndex));
        m.Until(() => m.Host.getUser(m.Me.id)!.getBuiltData(fresh.bIndex)!.workers > 0);
        free.Transfer.Press = TRANSFER_DIALOG_EVENT.CLOSE;
        m.Until(() => !dc.isOpen);

        Give(m, u => u.hand.policies.AddRange([CT_POLICY.M_AND_A, CT_POLICY.WAR, CT_POLICY.WAR]));
        Play(m, CT_POLICY.M_AND_A);
        var seller = Target(m);
        m.Until(() => dc.type == DIALOG_TYPE.OTHER_FAC_LIST);
        var merged = free.FacList.Builts[0][0];
        free.FacList.Tap = (0, 0);
        m.Frame();
        Assert.True(free.FacList.OkClickable, free.FacList.Message);
        free.FacList.Press = COMMON_DIALOG_EVENT.OK;
        m.Until(() => m.Host.getUser(m.Me.id)!.getBuiltData(merged.bIndex) != null);
        Assert.Null(m.Host.getUser(seller.id)!.getBuiltData(merged.bIndex));
        m.Screen.Message.Close = true;
        m.Until(() => !dc.isOpen);

        Play(m, CT_POLICY.WAR);
        var enemy = Target(m);
        m.Until(() => dc.type == DIALOG_TYPE.WAR && m.Host.warData != null);
        Assert.Equal((true, false, false), (free.War.AttackClickable, free.War.DefenseClickable, free.War.Closable));
        free.War.Press = WAR_DIALOG_EVENT.ADD_ATTACK;
        m.Until(() => m.Host.warData?.joinAttack.Count(u => u.id == m.Me.id) == 2 * WarData.TARGET_JOIN_COUNT);
        Assert.Equal(enemy.id, m.Host.warData!.defense.id);
        m.Until(() => free.War.Outcome != null, frames: 60000);
        free.War.Press = WAR_DIALOG_EVENT.CLOSE;
        m.Until(() => !free.War.IsShown);
    }

    /// <summary>
    /// Where the host's answer is not the sync the dialog waits for, the player reads it instead: a purchase the host
    /// refuses (the cash went meanwhile) and a spy the target's own spy card blocks, which this device cannot foresee
    /// because it does not see the target's hand.
    /// </summary>
    [Fact]
    public void A_refused_request_and_a_blocked_spy_end_in_a_message_instead_of_a_waiting_dialog()
    {
        using var m = RichInAFreePhase();
        var dc = m.Player.Device.ui.dc;
        var free = m.Screen.Free;

        dc.displayDialog(DIALOG_TYPE.BUY, new DcDataStack(m.Me) { isSelfTurn = true });
        var hand = m.Host.getUser(m.Me.id)!.hand.sFacs.Count;
        m.Host.getUser(m.Me.id)!.cash = 0;
        free.Buy.Press = BUY_DIALOG_EVENT.BUY_S_FAC;
        m.Until(() => dc.type == DIALOG_TYPE.MESSAGE);
        Assert.Equal(ScreenDevice.Texts.getLabelStr(LABEL_KEY.REQUEST_REFUSED), m.Screen.Message.Text);
        Assert.Equal(hand, m.Host.getUser(m.Me.id)!.hand.sFacs.Count);
        m.Screen.Message.Close = true;
        m.Until(() => !dc.isOpen);
        Assert.Empty(dc.next);

        foreach (var other in m.Host.users.Where(u => u.id != m.Me.id))
        {
            other.hand.policies.Add(CT_POLICY.SPY);
        }
        Give(m, u => u.hand.policies = [CT_POLICY.SPY]);
        Play(m, CT_POLICY.SPY);
        var target = Target(m);
        m.Until(() => dc.type != DIALOG_TYPE.PLAYER_SELECT);
        for (var i = 0; i < 30; i++)
        {
            Assert.Equal(DIALOG_TYPE.MESSAGE, dc.type);
            m.Frame();
        }
        Assert.Equal(ScreenDevice.Texts.getMessageStr(MESSAGE_TYPE.SPY_MISS, "", "", ""), m.Screen.Message.Text);
        Assert.DoesNotContain(CT_POLICY.SPY, m.Host.getUser(target.id)!.hand.policies);
        Assert.DoesNotContain(CT_POLICY.SPY, m.Host.getUser(m.Me.id)!.hand.policies);
    }

    /// <summary>A seeded match in an own free phase after everybody had a turn, the player with cash and people to spare.</summary>
    private static SingleDeviceMatch RichInAFreePhase()
    {
        var m = new SingleDeviceMatch(seed: 3, freeDialogs: true);
        ToFreePhaseAfterEveryoneHadATurn(m);
        Give(m, u => (u.cash, u.nonWorkers) = (9000, 30));
        return m;
    }

    /// <summary>Plays the turns (others' cards closed, own turns finished) until the free phase of an own turn in which war is allowed.</summary>
    private static void ToFreePhaseAfterEveryoneHadATurn(SingleDeviceMatch m)
    {
        for (var i = 0; i < 200000; i++)
        {
            if (m.MyTurn && m.Host.turnCounter > 4 && m.Host.ts == TURN_STAT.FREE && m.Screen.Board.FinishClickable && !m.Player.Device.ui.dc.isOpen)
            {
                return;
            }
            var late = m.Host.turnCounter > 4;
            m.Player.Autoplay();
            if (late && m.MyTurn)
            {
                m.Screen.Board.FinishPressed = false;
            }
            m.Frame();
        }
        throw new TimeoutException("no own free phase after the fourth turn");
    }

    /// <summary>Changes the player on the host, which sends the state; the device's copy has it once that sync arrived.</summary>
    private static void Give(SingleDeviceMatch m, Action<UserData> change)
    {
        var host = m.Host.getUser(m.Me.id)!;
        change(host);
        var marker = host.cash += 1;
        m.Player.Device.gc.syncDisplay(true);
        m.Until(() => m.Me.cash == marker);
    }

    /// <summary>Plays <paramref name="policy"/> from the policy list's usable tab.</summary>
    private static void Play(SingleDeviceMatch m, CT_POLICY policy)
    {
        var list = m.Screen.Free.PolicyList;
        m.Player.Device.ui.dc.displayDialog(DIALOG_TYPE.POLICY_LIST, new DcDataStack(m.Me) { isSelfTurn = true });
        var index = list.Lists[(int)USE_TYPE.USABLE].FindIndex(p => p.data.getPolicyType() == policy);
        Assert.True(index >= 0, $"{policy} is not offered");
        list.Tap = ((int)USE_TYPE.USABLE, index);
        m.Frame();
        Assert.True(list.OkClickable);
        list.Press = COMMON_DIALOG_EVENT.OK;
        m.Until(() => m.Player.Device.ui.dc.type == DIALOG_TYPE.PLAYER_SELECT);
    }

    /// <summary>Chooses the first player the selection offers.</summary>
    private static UserData Target(SingleDeviceMatch m)
    {
        var select = m.Screen.Free.PlayerSelect;
        var index = select.Players.FindIndex(p => select.Clickable.GetValueOrDefault(select.Players.IndexOf(p)));
        Assert.True(index >= 0, "nobody can be chosen");
        select.Tap = index;
        return select.Players[index];
    }
}
