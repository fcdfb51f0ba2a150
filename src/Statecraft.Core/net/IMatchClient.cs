namespace Statecraft.Core.Net;

/// <summary>
/// What a device's copy of the match hears from the host, after <see cref="NetworkInterface"/> has updated the
/// copy of the state. Players are those of the device's copy; an absent one (id -1 or unknown) is null.
/// Called on the main loop; an implementation only records and queues.
/// </summary>
public interface IMatchClient
{
    void initGameState(NetworkInterface net, GameState gs);

    /// <summary>The seconds left in the turn; 999 means no limit and the call is only the heartbeat.</summary>
    void syncRemainSec(int remainSec);

    void syncDisplay(GameState gs, bool updatesBuilt);

    void updateBuilts(UserData? user);

    void nextTurn(GameState gs);

    void notifyWarBegin(UserData? attacker, UserData? defender);

    void notifyWarEntry(GameState gs);

    void notifyWarEnd(GameState gs, WarData w, WarResult result);

    void notifyEvent(RuleMessage message);

    void notifyPolicy(CT_POLICY policy);

    void notifyMoveMoney(UserData? to, UserData? from);

    /// <summary>Money to one player from several; <paramref name="index"/> -1 for the currency policy.</summary>
    void notifyMoveMoney(UserData? to, int index);

    void notifyMovePeople(UserData? to, UserData? from);

    /// <summary>This device became the host of the match; <paramref name="gs"/> is the rules engine's own state.</summary>
    void notifyToHost(NetworkInterface net, GameState gs);

    /// <summary>This device's player must choose <paramref name="num"/> of its small facilities for event <paramref name="t"/>.</summary>
    void selectCardForPlayer(CT_EVENT t, int num);

    void forceFinishTurn(UserData user);

    /// <summary>The host did not carry out this device's last request (the match moved on, or the request was not allowed).</summary>
    void refuseRequest();
}
