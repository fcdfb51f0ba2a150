namespace Statecraft.Core.Net;

/// <summary>
/// The protocol end of a match played again: what the rules send goes to the display, if any, and the players
/// whose connection left in the record are disconnected from the frame it left.
/// </summary>
public sealed class ReplayNetwork(IHostNetwork? display) : IHostNetwork
{
    private readonly HashSet<ulong> left = [];

    public void leave(ulong connection) => left.Add(connection);

    public bool isDisconnected(UserData user) => left.Contains(user.set.clientId);

    public void initGameState() => display?.initGameState();

    public void syncRemainSec() => display?.syncRemainSec();

    public void syncDisplay(bool updatesBuilt) => display?.syncDisplay(updatesBuilt);

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt) => display?.syncDisplay(update, prior, updatesBuilt);

    public void forceFinishTurn(UserData user) => display?.forceFinishTurn(user);

    public void nextTurn() => display?.nextTurn();

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => display?.selectCardForPlayer(user, type, num);

    public void notifyWarBegin(UserData attack, UserData defense) => display?.notifyWarBegin(attack, defense);

    public void notifyWarEntry() => display?.notifyWarEntry();

    public void notifyWarEnd(WarData wd, WarResult r) => display?.notifyWarEnd(wd, r);

    public void sendEvent(RuleMessage message) => display?.sendEvent(message);

    public void notifyPolicy(UserData user, CT_POLICY policy) => display?.notifyPolicy(user, policy);

    public void notifyMoveMoney(UserData to, UserData from) => display?.notifyMoveMoney(to, from);

    public void notifyMoveMoney(UserData to, int index) => display?.notifyMoveMoney(to, index);

    public void notifyMovePeople(UserData to, UserData from) => display?.notifyMovePeople(to, from);

    public void toHost() => display?.toHost();
}
