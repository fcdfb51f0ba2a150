namespace Statecraft.Core.Net;

/// <summary>
/// The rules as a device sees them: every operation a CPU player's choosers call becomes the command the
/// player's own device would send, naming the device's player. It reads the device's copy of the state, whose
/// phase it moves on as the device's dialogs do; everything else comes from the host's display syncs.
/// </summary>
public sealed class RemotePlayController(NetworkInterface net, GameState gs, UserData self) : IPlayController
{
    private CT_S_FAC absorbed = CT_S_FAC.NONE;
    private bool laboIncluded;

    /// <summary>Raised with every command sent, so that the driver can wait for the host's answer.</summary>
    public event Action? Sent;

    public GameState getGameState() => gs;

    public void syncTurnAnimationFinish(UserData user) => Send(() => net.syncTurnAnimationFinish(self));

    public bool waitsOtherUser() => gs.waitsOtherUser;

    public void syncDisplay(UserData update, UserData? prior)
    {
    }

    public void handleMoneyReport(UserData user)
    {
        Send(() => net.handleMoneyReport(self));
        Advance(TURN_STAT.MONEY_REPORT);
    }

    public void handlePeopleInc(UserData user)
    {
        Send(() => net.handlePeopleInc(self));
        Advance(TURN_STAT.PEOPLE_INC);
    }

    public void handlePeopleDec(UserData user, int nextOutNum, int prevOutNum) => Send(() => net.handlePeopleDec(self, nextOutNum, prevOutNum));

    /// <summary>A policy against another player, or the victim card with the policy group it gives up.</summary>
    public void usePolicy(CT_POLICY policy, UserData user, UserData? other, int index, CT_POLICY deletePolicy)
    {
        if (policy == CT_POLICY.VICTIM_CARD)
        {
            var groups = self.getPolicySet(gs.gd.Cards);
            var given = groups.FindIndex(g => g.data.getPolicyType() == deletePolicy);
            var selected = new bool[groups.Count];
            if (given >= 0)
            {
                selected[given] = true;
            }
            Send(() => net.handleCardSelect(self, CT_EVENT.NONE, CT_POLICY.VICTIM_CARD, selected));
            return;
        }
        Send(() =>
        {
            if (other != null)
            {
                net.usePolicy(self, policy, other, index);
            }
            else
            {
                net.usePolicy(self, policy, index);
            }
        });
    }

    public void closedFacForNewVirus(UserData user)
    {
    }

    public void buyCard(UserData user, CARD_TYPE cType) => Send(() => net.buyCard(self, cType));

    /// <summary>A shopping mall is built through its own choice of the facility it absorbs.</summary>
    public void buildFac(UserData user, CARD_TYPE cType, int index)
    {
        if (cType == CARD_TYPE.L_FAC && index >= 0 && index < self.hand.lFacs.Count && self.hand.lFacs[index] == CT_L_FAC.SHOPPING_MALL)
        {
            var targets = self.sBuilt.Where(b => b.data.targetsMall()).ToList();
            var mark = Math.Max(0, targets.FindIndex(b => b.data.getSFacType() == absorbed));
            var selected = new bool[targets.Count];
            if (targets.Count > 0)
            {
                selected[mark] = true;
            }
            Send(() => net.handleCardSelect(self, CT_EVENT.NONE, CT_POLICY.NONE, selected));
            return;
        }
        Send(() => net.buildFac(self, cType, index));
    }

    public void upgrade(UserData user, int builtIndex) => Send(() => net.upgrade(self, builtIndex));

    /// <summary>The CPU's mall choice names the facilities it gives up; the last one named is the one absorbed.</summary>
    public void destroyBuilt(UserData user, CT_S_FAC type) => absorbed = type;

    public void destroyPolicy(UserData user, CT_POLICY policy, bool used)
    {
    }

    public void resetWorker(UserData user) => Send(() => net.resetWorker(self));

    public void setWorkerForIncomeByAuto(UserData user)
    {
        laboIncluded = true;
        Send(() => net.setWorkerByAuto1(self));
    }

    /// <summary>The first automatic command staffs the laboratories too; alone, the second one does.</summary>
    public void setWorkerForLaboByAuto(UserData user)
    {
        if (!laboIncluded)
        {
            Send(() => net.setWorkerByAuto2(self));
        }
        laboIncluded = false;
    }

    public void notifyMessage(MESSAGE_TYPE type, string pre, string str, string suf, bool allRed, UserData? targetRed)
    {
    }

    public void notifyEvent(RuleMessage message)
    {
    }

    public void notifyMoveMoney(UserData to, UserData from)
    {
    }

    public void notifyMovePeople(UserData to, UserData from)
    {
    }

    public void builtToHand<T>(UserData user, BuiltData built, List<T> handFacs)
        where T : struct, Enum
    {
    }

    public void builtToHandAllS(UserData user)
    {
    }

    /// <summary>
    /// The event phase as the device plays it: the earthquake's demand first, then the answer to the event card
    /// with the defence card, the own facilities given back as a CPU player chooses them, and the tornado's target.
    /// </summary>
    public void handleCardEventForCpu(UserData user, UserData? target) => Send(() =>
    {
        var eType = gs.eventType;
        if (eType == CT_EVENT.EARTHQUAKE)
        {
            net.handleEarthquakeToOther(self);
        }
        net.handleCardEvent(self, true);
        if (eType is CT_EVENT.EARTHQUAKE or CT_EVENT.TORNADO)
        {
            var num = eType == CT_EVENT.EARTHQUAKE ? GameData.M_QUAKE_D_NUM : gs.eventNum;
            net.handleCardSelect(self, eType, CT_POLICY.NONE, GivenBack(num));
        }
        else if (eType == CT_EVENT.SCANDAL)
        {
            net.handleCardSelect(self, eType, CT_POLICY.NONE, []);
        }
        if (target != null && eType is CT_EVENT.TORNADO or CT_EVENT.SCANDAL)
        {
            net.handlePlayerSelect(self, eType, target);
        }
        Advance(TURN_STAT.EVENT);
    });

    public bool isSkip() => true;

    public int getSkipCount() => 0;

    /// <summary>A choice of <paramref name="num"/> small facilities: those a CPU player gives back.</summary>
    public bool[] GivenBack(int num)
    {
        var given = CpuUser.GivenBack(self.sBuilt, num);
        return self.sBuilt.Select(given.Contains).ToArray();
    }

    /// <summary>
    /// The device moves to the next phase's dialog once it answered this one, as the host does; the answer may
    /// come as one player's data, which does not carry the phase.
    /// </summary>
    private void Advance(TURN_STAT answered)
    {
        if (gs.ts == answered)
        {
            gs.ts = answered + 1;
        }
    }

    private void Send(Action send)
    {
        send();
        Sent?.Invoke();
    }
}
