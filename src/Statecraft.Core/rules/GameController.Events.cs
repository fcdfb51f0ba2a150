using System.Globalization;

namespace Statecraft.Core.Rules;

/// <summary>The operations of the event cards.</summary>
public sealed partial class GameController
{
    /// <summary>Card choices the host has asked for and not yet received: player id → (event, how many).</summary>
    private readonly Dictionary<int, (CT_EVENT Event, int Num)> pendingSelect = [];

    /// <summary>The turn whose event has been resolved; -1 before any.</summary>
    private int resolvedTurn = -1;

    /// <summary>The turn in which the event's other players were struck (neighbours of the earthquake, a named target).</summary>
    private int strikeTurn = -1;

    public void handleCardEvent(UserData user, bool usesPolicy, bool sync)
    {
        lock (gs)
        {
            if (!IsCurrent(user) || gs.ts != TURN_STAT.EVENT)
            {
                return;
            }
            adjustRpcTime();
            if (resolvedTurn != gs.turnCounter)
            {
                Resolve(user, usesPolicy);
            }
            gs.ts = TURN_STAT.MONEY_REPORT;
            if (sync)
            {
                syncDisplay(true);
            }
            Completed(nameof(handleCardEvent));
        }
    }

    public void handleCardEventForAuto(UserData user)
    {
        lock (gs)
        {
            if (!IsCurrent(user) || gs.ts != TURN_STAT.EVENT || resolvedTurn == gs.turnCounter)
            {
                return;
            }
            adjustRpcTime();
            Resolve(user, false);
            SelectFirst(user);
            syncDisplay(true);
            Completed(nameof(handleCardEventForAuto));
        }
    }

    public void handleCardEventForCpu(UserData user, UserData? target)
    {
        lock (gs)
        {
            if (!IsCurrent(user) || resolvedTurn == gs.turnCounter)
            {
                return;
            }
            Resolve(user, true);
            gs.ts = TURN_STAT.MONEY_REPORT;
            SelectFirst(user);
            switch (gs.eventType)
            {
                case CT_EVENT.TORNADO when target != null:
                    handlePlayerSelect(user, CT_EVENT.TORNADO, target);
                    break;
                case CT_EVENT.SCANDAL when target != null && ec.SpyPlayed:
                    handlePlayerSelect(user, CT_EVENT.SCANDAL, target);
                    break;
                case CT_EVENT.EARTHQUAKE:
                    handleEarthquakeToOther(user);
                    break;
            }
            syncDisplay(true);
            Completed(nameof(handleCardEventForCpu));
        }
    }

    /// <summary>Whether the drawer has to choose cards for the turn's event.</summary>
    public bool displaysCardSelect(GameState gs, UserData user, bool usesPolicy) => gs.eventType switch
    {
        CT_EVENT.SCANDAL => !(usesPolicy && user.hand.policies.Contains(CT_POLICY.SPY)) && user.hand.policies.Count > 1,
        CT_EVENT.TORNADO => user.getBuiltCount() >= GameData.ENABLE_TORNADO_NUM && user.sBuilt.Count > gs.eventNum,
        CT_EVENT.EARTHQUAKE => !user.lBuilt.Any(b => b.data.getFacType() == (int)CT_L_FAC.NUCLEAR_POWER_PLANT && b.isOperation())
            && user.getBuiltCount() >= GameData.ENABLE_QUAKE_NUM
            && user.sBuilt.Count > GameData.M_QUAKE_D_NUM,
        _ => false,
    };

    public int getCardSelectNum() => gs.eventType switch
    {
        CT_EVENT.EARTHQUAKE => GameData.M_QUAKE_D_NUM,
        CT_EVENT.TORNADO => gs.eventNum,
        CT_EVENT.SCANDAL => GameData.M_SCANDAL_D_NUM,
        _ => 0,
    };

    /// <summary>
    /// Applies a card choice; eType and policy both NONE for the shopping mall, eType NONE with VICTIM_CARD for the
    /// policy given up. An event's choice is taken only from a player it was asked of, once; it returns exactly
    /// the number asked: surplus marks are ignored and missing ones are taken from the front of the list, as when
    /// the choice times out. A scandal's one card comes from the last marked group.
    /// </summary>
    public void handleCardSelect(UserData user, CT_EVENT eType, CT_POLICY policy, bool[] selected)
    {
        lock (gs)
        {
            if (eType == CT_EVENT.NONE)
            {
                SelectForPolicy(user, policy, selected);
                return;
            }
            if (!IsPlayer(user) || !(IsCurrent(user) || waitUser.Contains(user))
                || !pendingSelect.TryGetValue(user.id, out var pending) || pending.Event != eType
                || selected.Length > OfferedCount(user, eType))
            {
                return;
            }
            adjustRpcTime();
            pendingSelect.Remove(user.id);
            waitUser.Remove(user);
            ReturnChosen(user, eType, pending.Num, selected);
        }
    }

    /// <summary>The effect of the tornado or of a scandal defended by a spy on the player the drawer names, once a turn.</summary>
    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target)
    {
        lock (gs)
        {
            var allowed = eType switch
            {
                CT_EVENT.TORNADO => true,
                CT_EVENT.SCANDAL => ec.SpyPlayed && resolvedTurn == gs.turnCounter,
                _ => false,
            };
            if (!allowed || !IsCurrent(user) || eType != gs.eventType || !IsOther(user, target) || strikeTurn == gs.turnCounter)
            {
                return;
            }
            adjustRpcTime();
            strikeTurn = gs.turnCounter;
            if (eType == CT_EVENT.SCANDAL)
            {
                ScandalTarget(target);
            }
            else if (target.getBuiltCount() >= GameData.ENABLE_TORNADO_NUM)
            {
                AskToReturn(target, CT_EVENT.TORNADO, gs.eventNum);
                this.notifyEvent(MESSAGE_TYPE.TORNADO_TARGET, new RuleArgs.PlayersToTarget(null, target, target));
            }
            syncDisplay(true);
            Completed(nameof(handlePlayerSelect));
        }
    }

    /// <summary>The earthquake's demand on the drawer's two neighbours, once a turn.</summary>
    public void handleEarthquakeToOther(UserData user)
    {
        lock (gs)
        {
            if (!IsCurrent(user) || gs.eventType != CT_EVENT.EARTHQUAKE || strikeTurn == gs.turnCounter)
            {
                return;
            }
            adjustRpcTime();
            strikeTurn = gs.turnCounter;
            foreach (var neighbour in new[] { gs.getPrevUserData(), gs.getNextUserData() })
            {
                if (neighbour.getBuiltCount() >= GameData.ENABLE_QUAKE_NUM)
                {
                    AskToReturn(neighbour, CT_EVENT.EARTHQUAKE, GameData.S_QUAKE_D_NUM);
                }
            }
            syncDisplay(true);
            Completed(nameof(handleEarthquakeToOther));
        }
    }

    /// <summary>Gives back what the player chose for an event: one policy for a scandal, else small facilities.</summary>
    private void ReturnChosen(UserData user, CT_EVENT eType, int num, bool[] selected)
    {
        var chosen = Chosen(selected, eType == CT_EVENT.SCANDAL ? GameData.M_SCANDAL_D_NUM : num, OfferedCount(user, eType));
        if (eType == CT_EVENT.SCANDAL)
        {
            if (chosen.Count > 0)
            {
                var marked = Array.LastIndexOf(selected, true);
                var group = marked >= 0 ? marked : chosen[0];
                destroyPolicy(user, user.getPolicySet(gd.Cards)[group].data.getPolicyType(), false);
                this.notifyEvent(MESSAGE_TYPE.SCANDAL_NUM, user, "1", user);
            }
        }
        else
        {
            for (var k = chosen.Count - 1; k >= 0; k--)
            {
                builtToHand(user, user.sBuilt[chosen[k]], user.hand.sFacs);
            }
            if (chosen.Count > 0)
            {
                this.notifyEvent(MESSAGE_TYPE.DESTROY_NUM, user, chosen.Count.ToString(CultureInfo.InvariantCulture), user);
            }
        }
        syncDisplay(user, user);
        Completed(nameof(handleCardSelect));
    }

    private void Resolve(UserData user, bool usesPolicy)
    {
        resolvedTurn = gs.turnCounter;
        foreach (var id in pendingSelect.Keys.Where(id => !waitUser.Exists(u => u.id == id)).ToList())
        {
            pendingSelect.Remove(id);
        }
        ec.handle(user, usesPolicy);
        if (ec.ChoiceNum > 0)
        {
            pendingSelect[user.id] = (gs.eventType, ec.ChoiceNum);
        }
    }

    /// <summary>The automatic choice: the first facilities of the list, or the first policy group.</summary>
    private void SelectFirst(UserData user)
    {
        if (pendingSelect.Remove(user.id, out var pending))
        {
            ReturnChosen(user, pending.Event, pending.Num, []);
        }
    }

    /// <summary>
    /// An awaited victim whose device is gone can no longer answer: its choice is made as when the choice times out
    /// (the first entries of the list), so that the match does not wait for it forever.
    /// </summary>
    internal void AnswerForDisconnected()
    {
        foreach (var victim in waitUser.Where(u => pendingSelect.ContainsKey(u.id)
            && Array.Find(userHandler, h => h.isTarget(u))?.isDisconnected() == true).ToList())
        {
            waitUser.Remove(victim);
            SelectFirst(victim);
        }
    }

    /// <summary>A victim's handler gives back facilities; a human who must choose is waited for.</summary>
    private void AskToReturn(UserData victim, CT_EVENT type, int num)
    {
        var handler = Array.Find(userHandler, h => h.isTarget(victim));
        if (handler != null && handler.selectByEvent(type, num))
        {
            pendingSelect[victim.id] = (type, num);
            waitUser.Add(victim);
        }
    }

    private void ScandalTarget(UserData target)
    {
        this.notifyEvent(MESSAGE_TYPE.SCANDAL_TARGET, new RuleArgs.PlayersToTarget(null, target, target));
        var policies = target.hand.policies;
        var losses = policies.Count < GameData.S_SCANDAL_D_NUM + 1 ? policies.Count : GameData.S_SCANDAL_D_NUM;
        for (var k = 0; k < losses; k++)
        {
            destroyPolicy(target, policies[random.Next(policies.Count)], false);
        }
    }

    /// <summary>The mall's facility choice, or the policy given up for the victim card.</summary>
    private void SelectForPolicy(UserData user, CT_POLICY policy, bool[] selected)
    {
        if (policy == CT_POLICY.NONE)
        {
            if (IsPlayer(user) && (IsCurrent(user) || waitUser.Contains(user)))
            {
                handleShoppingMallSelect(user, selected);
            }
            return;
        }
        if (policy != CT_POLICY.VICTIM_CARD || !IsCurrent(user))
        {
            return;
        }
        var groups = user.getPolicySet(gd.Cards);
        var marked = Array.LastIndexOf(selected, true);
        if (selected.Length > groups.Count || marked < 0)
        {
            return;
        }
        PlayPolicy(CT_POLICY.VICTIM_CARD, user, null, 0, groups[marked].data.getPolicyType());
    }

    /// <summary>The length of the list the player was offered for an event's choice.</summary>
    private int OfferedCount(UserData user, CT_EVENT eType) =>
        eType == CT_EVENT.SCANDAL ? user.getPolicySet(gd.Cards).Count : user.sBuilt.Count;

    /// <summary>Exactly <paramref name="num"/> positions (fewer when the list is shorter), ascending: the marked ones first, then the first unmarked.</summary>
    private static List<int> Chosen(bool[] selected, int num, int offered)
    {
        var marked = Enumerable.Range(0, selected.Length).Where(i => selected[i]);
        var chosen = marked.Concat(Enumerable.Range(0, offered).Where(i => i >= selected.Length || !selected[i]))
            .Take(Math.Min(num, offered))
            .ToList();
        chosen.Sort();
        return chosen;
    }

    private bool IsPlayer(UserData? user) => user != null && gs.users.Contains(user);

    /// <summary>Another player of this match than <paramref name="user"/>.</summary>
    private bool IsOther(UserData user, UserData? other) => IsPlayer(other) && other != user;
}
