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

    public bool selectByEvent(CT_EVENT type, int num)
    {
        throw new NotImplementedException();
    }

    public bool update() => false;
}
