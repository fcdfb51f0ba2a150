namespace Statecraft.Core.Net;

/// <summary>The host's sends: the lobby's answers and every outbound message of the rules.</summary>
public sealed partial class NetworkInterface
{
    public void resVersion(ulong clientId, int version) => Target(clientId, MatchCalls.TargetResVersion, w =>
    {
        w.WriteUInt64(clientId);
        w.WriteInt32(version);
    });

    public void resSelectChar(ulong clientId, bool ret) => Target(clientId, MatchCalls.TargetResSelectChar, w => w.WriteBool(ret));

    public void notifySelectedChar(List<UserSet> list)
    {
        if (!nms.isHost())
        {
            Log.Line("net", "[Server] function 'System.Void NetworkInterface::notifySelectedChar(System.Collections.Generic.List`1<UserSet>)' called when server was not active");
            return;
        }
        Rpc(MatchCalls.RpcNotifySelectedChar, w => WriteSeats(w, list));
    }

    public void notifyConfigs(ConfigEnums enums) => Rpc(MatchCalls.RpcNotifyConfigs, w => w.WriteText(Encipher(enums.toSerial())));

    public void gameStart(List<UserSet> list) => Rpc(MatchCalls.RpcGameStart, w => WriteSeats(w, list));

    public void initGameState()
    {
        matchRunning = true;
        Rpc(MatchCalls.RpcInitGameState, w => w.WriteText(State()));
    }

    public void syncRemainSec() => Rpc(MatchCalls.RpcSyncRemainSec, w => w.WriteInt32(HostState().remainSec));

    public void syncDisplay(bool updatesBuilt)
    {
        fullSyncFrame = frame;
        Rpc(MatchCalls.RpcSyncDisplay, w =>
        {
            w.WriteText(State());
            w.WriteBool(updatesBuilt);
        });
    }

    /// <summary>
    /// One player's data. After a human's action that player's device gets it first, then every other ready
    /// connection once, in connection order; otherwise one RPC to all.
    /// </summary>
    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        var waits = HostState().waitsOtherUser;
        var data = Encipher(update.toSerial());
        void Write(WireWriter w)
        {
            w.WriteInt32(update.id);
            w.WriteText(data);
            w.WriteBool(updatesBuilt);
            w.WriteBool(waits);
        }
        if (prior == null || prior.isCpu())
        {
            Rpc(MatchCalls.RpcSyncDisplayUser, Write);
            return;
        }
        var first = prior.set.clientId;
        if (first != UserSet.NoConnection && nms.selectClient(first) != null)
        {
            Target(first, MatchCalls.TargetSyncDisplay, Write);
        }
        foreach (var id in nms.getConnections().ToList())
        {
            if (id != first)
            {
                Target(id, MatchCalls.TargetSyncDisplay, Write);
            }
        }
    }

    public void forceFinishTurn(UserData user) => Target(user.set.clientId, MatchCalls.TargetForceFinishTurn, w => w.WriteInt32(user.id));

    public void nextTurn()
    {
        var state = HostState();
        Rpc(MatchCalls.RpcNextTurn, w => w.WriteText(State()));
        matchRunning = !state.isFinished;
    }

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) =>
        Target(user.set.clientId, MatchCalls.TargetSelectCardForPlayer, w =>
        {
            w.WriteInt32(user.id);
            w.WriteEnum(type);
            w.WriteInt32(num);
        });

    public void notifyWarBegin(UserData attack, UserData defense) => Rpc(MatchCalls.RpcNotifyWarBegin, w =>
    {
        w.WriteInt32(attack.id);
        w.WriteInt32(defense.id);
    });

    public void notifyWarEntry() => Rpc(MatchCalls.RpcNotifyWarEntry, w => w.WriteText(State()));

    public void notifyWarEnd(WarData wd, WarResult r) => Rpc(MatchCalls.RpcNotifyWarEnd, w =>
    {
        w.WriteText(State());
        w.WriteText(Encipher(wd.toSerial()));
        w.WriteBool(r.winsAttack);
        w.WriteBool(r.winsDefense);
        w.WriteInt32(r.money);
        w.WriteInt32(r.people);
    });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, bool allRed) =>
        Rpc(MatchCalls.RpcSendEventAllRed, w =>
        {
            Head(w, mt, curr);
            w.WriteInt32(Id(pre));
            w.WriteInt32(Id(main));
            w.WriteBool(allRed);
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, UserData? target) =>
        Rpc(MatchCalls.RpcSendEventTarget, w =>
        {
            Head(w, mt, curr);
            w.WriteInt32(Id(pre));
            w.WriteInt32(Id(main));
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, string main, UserData? target) =>
        Rpc(MatchCalls.RpcSendEventTextMain, w =>
        {
            Head(w, mt, curr);
            w.WriteInt32(Id(pre));
            w.WriteText(main);
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, string pre, UserData? main, UserData? target) =>
        Rpc(MatchCalls.RpcSendEventTextPre, w =>
        {
            Head(w, mt, curr);
            w.WriteText(pre);
            w.WriteInt32(Id(main));
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, int facIndex, UserData? target) =>
        Rpc(MatchCalls.RpcSendEventForFac, w =>
        {
            Head(w, mt, curr);
            w.WriteInt32(Id(pre));
            w.WriteInt32(facIndex);
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, int pre, int main) => Rpc(MatchCalls.RpcSendEventForFacPair, w =>
    {
        Head(w, mt, curr);
        w.WriteInt32(pre);
        w.WriteInt32(main);
    });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, CARD_T_KEY main) => Rpc(MatchCalls.RpcSendEventForCard, w =>
    {
        Head(w, mt, curr);
        w.WriteEnum(main);
    });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, CT_POLICY main) => Rpc(MatchCalls.RpcSendEventForPolicy, w =>
    {
        Head(w, mt, curr);
        w.WriteInt32(Id(pre));
        w.WriteEnum(main);
    });

    public void notifyPolicy(UserData user, CT_POLICY policy) => Rpc(MatchCalls.RpcNotifyPolicy, w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(policy);
    });

    public void notifyMoveMoney(UserData to, UserData from) => Rpc(MatchCalls.RpcNotifyMoveMoney, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(from.id);
    });

    public void notifyMoveMoney(UserData to, int index) => Rpc(MatchCalls.RpcNotifyMoveMoneyMulti, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(index);
    });

    public void notifyMovePeople(UserData to, UserData from) => Rpc(MatchCalls.RpcNotifyMovePeople, w =>
    {
        w.WriteInt32(to.id);
        w.WriteInt32(from.id);
    });

    public void toHost()
    {
        matchRunning = true;
        Rpc(MatchCalls.RpcToHost, _ => { });
    }

    private static int Id(UserData? user) => user?.id ?? -1;

    private static void Head(WireWriter w, MESSAGE_TYPE mt, UserData? curr)
    {
        w.WriteEnum(mt);
        w.WriteInt32(Id(curr));
    }

    private static void WriteSeats(WireWriter w, List<UserSet> list)
    {
        for (var i = 0; i < PlaySettings.MAX_USER_NUM; i++)
        {
            w.WriteText(i < list.Count ? list[i].toSerial() : new UserSet().toSerial());
        }
    }

    private GameState HostState() => gc?.getGameState() ?? throw new InvalidOperationException("no rules engine on this device");

    /// <summary>The rules engine's state, enciphered, read under its lock.</summary>
    private string State()
    {
        var state = HostState();
        lock (state)
        {
            return Encipher(state.toSerial());
        }
    }

    private void Rpc(ushort id, Action<WireWriter> write)
    {
        if (!nms.isHost())
        {
            return;
        }
        writer.Clear();
        write(writer);
        nms.sendRpc(id, writer);
        framesSinceRpc = 0;
    }

    private void Target(ulong connectionId, ushort id, Action<WireWriter> write)
    {
        if (!nms.isHost() || connectionId == UserSet.NoConnection)
        {
            return;
        }
        writer.Clear();
        write(writer);
        nms.sendTarget(connectionId, id, writer);
    }
}
