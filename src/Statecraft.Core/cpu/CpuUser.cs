namespace Statecraft.Core.Cpu;

/// <summary>The handler of a computer seat. Placeholder until the CPU player lands: it ends each turn at once.</summary>
public sealed class CpuUser : IUserHandler
{
    public IPlayController? pc;
    public UserData data = new();

    public USER_TYPE getType() => USER_TYPE.CPU;

    public void init(IPlayController pc, IHostNetwork? net, UserData data)
    {
        this.pc = pc;
        this.data = data;
    }

    public bool isTarget(UserData user) => user == data;

    public bool isDisconnected() => false;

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
        if (pc != null && pc.getGameState().getUserData() == data)
        {
            pc.syncTurnAnimationFinish(data);
        }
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

    public void forceFinishTurn()
    {
    }

    public bool selectByEvent(CT_EVENT type, int num) => false;

    public bool update() => true;
}
