namespace Statecraft.Core.Rules;

/// <summary>What the rules ask of one seat, human or CPU. The member order is part of the contract.</summary>
public interface IUserHandler
{
    USER_TYPE getType();

    /// <summary>Binds the handler to its seat; <paramref name="net"/> is null when no protocol end exists.</summary>
    void init(IPlayController pc, IHostNetwork? net, UserData data);

    bool isTarget(UserData user);

    bool isDisconnected();

    void initGameState();

    void syncRemainSec();

    void syncDisplay();

    void nextTurn();

    void notifyWarBegin(UserData attack, UserData defense);

    void notifyWarEntry();

    void notifyWarEnd(WarResult result);

    void forceFinishTurn();

    /// <summary>An event makes the seat give back <paramref name="num"/> small facilities; true when the host must wait for its choice.</summary>
    bool selectByEvent(CT_EVENT type, int num);

    /// <summary>Called once per frame while the seat is current; true when its turn is finished.</summary>
    bool update();
}
