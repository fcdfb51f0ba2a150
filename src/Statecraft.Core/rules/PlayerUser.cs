namespace Statecraft.Core.Rules;

/// <summary>The host's handler of a human seat: forwards what the rules ask to that player's device.</summary>
public sealed class PlayerUser : IUserHandler
{
    public IPlayController? pc;
    public UserData data = new();
    public IHostNetwork? server;

    public USER_TYPE getType() => USER_TYPE.PLAYER;

    public void init(IPlayController pc, IHostNetwork? net, UserData data)
    {
        this.pc = pc;
        server = net;
        this.data = data;
    }

    public bool isTarget(UserData user) => user == data;

    public bool isDisconnected() => server?.isDisconnected(data) ?? false;

    public void initGameState()
    {
    }

    public void syncRemainSec()
    {
    }

    public void syncDisplay()
    {
    }

    public void nextTurn()
    {
    }

    public void notifyWarBegin(UserData attack, UserData defense)
    {
    }

    public void notifyWarEntry()
    {
    }

    public void notifyWarEnd(WarResult result)
    {
    }

    public void forceFinishTurn() => server?.forceFinishTurn(data);

    /// <summary>
    /// Asks the player's device to choose <paramref name="num"/> small facilities to give back, unless it has no more
    /// than that and all go back at once. Without a protocol end nobody can answer: the first ones go back.
    /// </summary>
    public bool selectByEvent(CT_EVENT type, int num)
    {
        if (pc == null)
        {
            return false;
        }
        if (data.sBuilt.Count <= num)
        {
            pc.builtToHandAllS(data);
            return false;
        }
        if (server != null)
        {
            server.selectCardForPlayer(data, type, num);
            return true;
        }
        for (var i = 0; i < num; i++)
        {
            pc.builtToHand(data, data.sBuilt[0], data.hand.sFacs);
        }
        return false;
    }

    public bool update() => false;
}
