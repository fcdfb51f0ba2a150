namespace Statecraft.Core.Tests.Net;

/// <summary>
/// The host's protocol end with a record of every state or player it sends, in order: the whole state, or one
/// player's id, each as the JSON form each seat's player may see, by that player's id. Each device must hear the
/// same sequence, as its own player sees it.
/// </summary>
internal sealed class SnapshotNet(NetworkInterface net, GameController gc) : IHostNetwork
{
    public List<(int Id, Dictionary<int, string> Views)> Sent { get; } = [];

    public void initGameState()
    {
        net.initGameState();
        Whole();
    }

    public void syncRemainSec() => net.syncRemainSec();

    public void syncDisplay(bool updatesBuilt)
    {
        net.syncDisplay(updatesBuilt);
        Whole();
    }

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        net.syncDisplay(update, prior, updatesBuilt);
        Sent.Add((update.id, gc.getGameState().users.ToDictionary(u => u.id, u => update.visibleTo(u).toSerial())));
    }

    public void forceFinishTurn(UserData user) => net.forceFinishTurn(user);

    public void nextTurn()
    {
        net.nextTurn();
        Whole();
    }

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => net.selectCardForPlayer(user, type, num);

    public void notifyWarBegin(UserData attack, UserData defense) => net.notifyWarBegin(attack, defense);

    public void notifyWarEntry()
    {
        net.notifyWarEntry();
        Whole();
    }

    public void notifyWarEnd(WarData wd, WarResult r)
    {
        net.notifyWarEnd(wd, r);
        Whole();
    }

    public void sendEvent(RuleMessage message) => net.sendEvent(message);

    public void notifyPolicy(UserData user, CT_POLICY policy) => net.notifyPolicy(user, policy);

    public void notifyMoveMoney(UserData to, UserData from) => net.notifyMoveMoney(to, from);

    public void notifyMoveMoney(UserData to, int index) => net.notifyMoveMoney(to, index);

    public void notifyMovePeople(UserData to, UserData from) => net.notifyMovePeople(to, from);

    public void toHost() => net.toHost();

    public bool isDisconnected(UserData user) => net.isDisconnected(user);

    private void Whole()
    {
        var state = gc.getGameState();
        Sent.Add((-1, state.users.ToDictionary(u => u.id, u => state.viewFor(u).toSerial())));
    }
}
