/*
 * Gives each message of the match protocol a fixed numeric id and declares, per id, its message
 * kind, a name and the wire types of its arguments in order. The ids are compile-time constants
 * that other code can compare against, as the match recorder does with the character request.
 * Build turns them into the one shared Registry, which is filled once and then only exposed. A
 * call therefore lives in two places, its constant and its entry in Build, and both must change
 * together. The id is the key, since several entries share a name.
 */
namespace Statecraft.Core.Net;

/// <summary>
/// The call table of the match protocol. Each id is fixed here and never renumbered; a new call takes a new
/// id. Commands are 1 to 99, RPCs 101 to 199, target RPCs 201 to 299.
/// </summary>
public static class MatchCalls
{
    /// <summary>
    /// Match records store a command's id with its raw argument bytes, and the replayer hands both
    /// back to the host's receivers. Reusing a number or changing a command's argument types would
    /// make existing records replay differently or have commands dropped as malformed.
    /// </summary>
    public const ushort CmdSelectChar = 1;
    public const ushort CmdSyncTurn = 2;
    public const ushort CmdSyncTurnAnimationFinish = 3;
    public const ushort CmdFinishTurn = 4;
    public const ushort CmdHandleCardEvent = 5;
    public const ushort CmdHandleCardEventForAuto = 6;
    public const ushort CmdHandleEarthquakeToOther = 7;
    public const ushort CmdHandleMoneyReport = 8;
    public const ushort CmdHandlePeopleInc = 9;
    public const ushort CmdHandlePeopleDec = 10;
    public const ushort CmdHandlePlayerSelect = 11;
    public const ushort CmdHandleCardSelect = 12;
    public const ushort CmdBuyCard = 13;
    public const ushort CmdBuildFac = 14;
    public const ushort CmdUpgrade = 15;
    public const ushort CmdUsePolicy = 16;
    public const ushort CmdUsePolicyOther = 17;
    public const ushort CmdSetWorkerByAuto1 = 18;
    public const ushort CmdSetWorkerByAuto2 = 19;
    public const ushort CmdResetWorker = 20;
    public const ushort CmdSetWorker = 21;
    public const ushort CmdToHostFinish = 22;
    public const ushort CmdReclaimSeat = 23;

    public const ushort RpcGameStart = 101;
    public const ushort RpcNotifySelectedChar = 102;
    public const ushort RpcNotifyConfigs = 103;
    public const ushort RpcInitGameState = 104;
    public const ushort RpcSyncRemainSec = 105;
    public const ushort RpcSyncDisplay = 106;
    public const ushort RpcSyncDisplayUser = 107;
    public const ushort RpcNextTurn = 108;
    public const ushort RpcNotifyWarBegin = 109;
    public const ushort RpcNotifyWarEntry = 110;
    public const ushort RpcNotifyWarEnd = 111;
    public const ushort RpcSendEventAllRed = 112;
    public const ushort RpcSendEventTarget = 113;
    public const ushort RpcSendEventTextMain = 114;
    public const ushort RpcSendEventTextPre = 115;
    public const ushort RpcSendEventForFac = 116;
    public const ushort RpcSendEventForFacPair = 117;
    public const ushort RpcSendEventForCard = 118;
    public const ushort RpcSendEventForPolicy = 119;
    public const ushort RpcNotifyPolicy = 120;
    public const ushort RpcNotifyMoveMoney = 121;
    public const ushort RpcNotifyMoveMoneyMulti = 122;
    public const ushort RpcNotifyMovePeople = 123;
    public const ushort RpcToHost = 124;

    /// <summary>
    /// Answers and orders for one device. Several pair with a command: TargetResSelectChar with
    /// CmdSelectChar, TargetResReclaim with CmdReclaimSeat.
    /// </summary>
    public const ushort TargetResVersion = 201;
    public const ushort TargetResSelectChar = 202;
    public const ushort TargetSyncDisplay = 203;
    public const ushort TargetForceFinishTurn = 204;
    public const ushort TargetSelectCardForPlayer = 205;
    public const ushort TargetRefuseRequest = 206;
    public const ushort TargetSeatPass = 207;
    public const ushort TargetResReclaim = 208;

    /// <summary>
    /// Filled when the class initialises. Reading an id does not trigger that, because constants
    /// are compiled into the caller, so an error thrown in Build surfaces at the first use of
    /// Registry.
    /// </summary>
    public static readonly CallRegistry Registry = Build();

    private static CallRegistry Build()
    {
        var r = new CallRegistry();
        // Short local constants keep each entry below on one line. The kind is passed explicitly
        // and not derived from the id's range, so a new entry needs both to agree.
        const MessageKind C = MessageKind.Command;
        const MessageKind R = MessageKind.Rpc;
        const MessageKind T = MessageKind.TargetRpc;
        const WireType I32 = WireType.Int32;
        const WireType U64 = WireType.UInt64;
        const WireType B = WireType.Bool;
        const WireType S = WireType.Text;
        const WireType Bools = WireType.BoolArray;
        const WireType E = WireType.Enum32;

        // MatchRecorder leaves this command out of its records, because the seats saved at the
        // deal already hold the characters.
        r.Add(CmdSelectChar, C, "CmdSelectChar", U64, E);
        r.Add(CmdSyncTurn, C, "CmdSyncTurn", I32);
        r.Add(CmdSyncTurnAnimationFinish, C, "CmdSyncTurnAnimationFinish", I32);
        r.Add(CmdFinishTurn, C, "CmdFinishTurn", I32);
        r.Add(CmdHandleCardEvent, C, "CmdHandleCardEvent", I32, B);
        r.Add(CmdHandleCardEventForAuto, C, "CmdHandleCardEventForAuto", I32);
        r.Add(CmdHandleEarthquakeToOther, C, "CmdHandleEarthquakeToOther", I32);
        r.Add(CmdHandleMoneyReport, C, "CmdHandleMoneyReport", I32);
        r.Add(CmdHandlePeopleInc, C, "CmdHandlePeopleInc", I32);
        r.Add(CmdHandlePeopleDec, C, "CmdHandlePeopleDec", I32, I32, I32);
        r.Add(CmdHandlePlayerSelect, C, "CmdHandlePlayerSelect", I32, E, I32);
        r.Add(CmdHandleCardSelect, C, "CmdHandleCardSelect", I32, E, E, Bools);
        r.Add(CmdBuyCard, C, "CmdBuyCard", I32, E);
        r.Add(CmdBuildFac, C, "CmdBuildFac", I32, E, I32);
        r.Add(CmdUpgrade, C, "CmdUpgrade", I32, I32);
        r.Add(CmdUsePolicy, C, "CmdUsePolicy", I32, E, I32);
        // Shares its name with the entry above but carries one more Int32, so only the id tells
        // them apart: 16 takes three arguments, 17 takes four.
        r.Add(CmdUsePolicyOther, C, "CmdUsePolicy", I32, E, I32, I32);
        r.Add(CmdSetWorkerByAuto1, C, "CmdSetWorkerByAuto1", I32);
        r.Add(CmdSetWorkerByAuto2, C, "CmdSetWorkerByAuto2", I32);
        r.Add(CmdResetWorker, C, "CmdResetWorker", I32);
        r.Add(CmdSetWorker, C, "CmdSetWorker", I32, I32);
        r.Add(CmdToHostFinish, C, "CmdToHostFinish");
        // The text is the pass the device was given through TargetSeatPass.
        r.Add(CmdReclaimSeat, C, "CmdReclaimSeat", S);

        r.Add(RpcGameStart, R, "RpcGameStart", S, S, S, S);
        r.Add(RpcNotifySelectedChar, R, "RpcNotifySelectedChar", S, S, S, S);
        r.Add(RpcNotifyConfigs, R, "RpcNotifyConfigs", S);
        r.Add(RpcInitGameState, R, "RpcInitGameState", S);
        r.Add(RpcSyncRemainSec, R, "RpcSyncRemainSec", I32);
        r.Add(RpcSyncDisplay, R, "RpcSyncDisplay", S, B);
        // A second RpcSyncDisplay: 106 carries a text and a flag, 107 puts an Int32 in front and
        // adds another flag.
        r.Add(RpcSyncDisplayUser, R, "RpcSyncDisplay", I32, S, B, B);
        r.Add(RpcNextTurn, R, "RpcNextTurn", S);
        r.Add(RpcNotifyWarBegin, R, "RpcNotifyWarBegin", I32, I32);
        r.Add(RpcNotifyWarEntry, R, "RpcNotifyWarEntry", S);
        r.Add(RpcNotifyWarEnd, R, "RpcNotifyWarEnd", S, S, B, B, I32, I32);
        // Four entries named RpcSendEvent, each with five arguments, so neither name nor count
        // separates them. 112 ends in a Bool, 113 in an Int32, 114 has its text fourth and 115 has
        // it third.
        r.Add(RpcSendEventAllRed, R, "RpcSendEvent", E, I32, I32, I32, B);
        r.Add(RpcSendEventTarget, R, "RpcSendEvent", E, I32, I32, I32, I32);
        r.Add(RpcSendEventTextMain, R, "RpcSendEvent", E, I32, I32, S, I32);
        r.Add(RpcSendEventTextPre, R, "RpcSendEvent", E, I32, S, I32, I32);
        r.Add(RpcSendEventForFac, R, "RpcSendEventForFac", E, I32, I32, I32, I32);
        r.Add(RpcSendEventForFacPair, R, "RpcSendEventForFac", E, I32, I32, I32);
        r.Add(RpcSendEventForCard, R, "RpcSendEventForCard", E, I32, E);
        r.Add(RpcSendEventForPolicy, R, "RpcSendEventForPolicy", E, I32, I32, E);
        r.Add(RpcNotifyPolicy, R, "RpcNotifyPolicy", I32, E);
        r.Add(RpcNotifyMoveMoney, R, "RpcNotifyMoveMoney", I32, I32);
        r.Add(RpcNotifyMoveMoneyMulti, R, "RpcNotifyMoveMoneyMulti", I32, I32);
        r.Add(RpcNotifyMovePeople, R, "RpcNotifyMovePeople", I32, I32);
        r.Add(RpcToHost, R, "RpcToHost");

        r.Add(TargetResVersion, T, "TargetResVersion", U64, I32, U64, B);
        // True once the character is set, false when it cannot be taken. Giving a character up
        // with NONE gets no such answer, only the RpcNotifySelectedChar broadcast.
        r.Add(TargetResSelectChar, T, "TargetResSelectChar", B);
        r.Add(TargetSyncDisplay, T, "TargetSyncDisplay", I32, S, B, B);
        r.Add(TargetForceFinishTurn, T, "TargetForceFinishTurn", I32);
        r.Add(TargetSelectCardForPlayer, T, "TargetSelectCardForPlayer", I32, E, I32);
        r.Add(TargetRefuseRequest, T, "TargetRefuseRequest", I32);
        // LobbyHost gives the passes just before it sends the game start.
        r.Add(TargetSeatPass, T, "TargetSeatPass", S);
        r.Add(TargetResReclaim, T, "TargetResReclaim", I32);
        return r;
    }
}
