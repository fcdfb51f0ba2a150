namespace Statecraft.Core.Rules;

/// <summary>
/// The rules' side of a local host started by this device: a single-device match whose host was not started, and
/// the takeover of a match whose host was lost. The connection manager starts the host and calls these.
/// </summary>
public sealed partial class GameController
{
    /// <summary>Built-facility identities after a local host start continue from here (the first is 1001).</summary>
    public const int TAKEOVER_B_INDEX = 1000;

    /// <summary>A fresh match dealt for a local host that is yet to start; nothing is sent.</summary>
    public void prepareLocalHost()
    {
        Prepare(true, null);
        lock (gs)
        {
            gs.init();
        }
    }

    /// <summary>
    /// Takes <paramref name="state"/> as the authoritative state and waits for the local client. A war in
    /// progress goes on: its defender is awaited, so the turn cannot end before the war does.
    /// </summary>
    public void adoptForLocalHost(GameState state)
    {
        lock (@lock)
        {
            gs = state;
        }
        ec.init(gs, this);
        bIndex = TAKEOVER_B_INDEX;
        isHost = false;
        waitsToHost = true;
        isSingle = true;
        playsAllCpu = false;
        waitUser.Clear();
        if (gs.warData is { } war && gs.getUser(war.defense.id) is { } defender)
        {
            waitUser.Add(defender);
        }
    }

    /// <summary>
    /// The local client connected on <paramref name="clientId"/>: the device's own seat stays human, every other
    /// seat gets a CPU player, and every handler is bound to <paramref name="server"/>.
    /// </summary>
    public void seatLocalHost(IHostNetwork server, ulong clientId)
    {
        net = server;
        var own = ps.getCurrCharType();
        userHandler = new IUserHandler[gs.users.Count];
        for (var i = 0; i < gs.users.Count; i++)
        {
            var user = gs.users[i];
            if (user.set.charType == own && own != CHAR_TYPE.NONE)
            {
                userHandler[i] = new PlayerUser();
                user.set.userType = USER_TYPE.PLAYER;
                user.set.clientId = clientId;
            }
            else
            {
                userHandler[i] = NewCpuSeat(user.set.charType);
                user.set.userType = USER_TYPE.CPU;
                user.set.clientId = UserSet.NoConnection;
            }
            userHandler[i].init(this, net, user);
        }
    }

    /// <summary>The local client confirmed: the rules run from here, from the first turn if none was played.</summary>
    public void clientToHostFinish()
    {
        if (!waitsToHost)
        {
            return;
        }
        lock (gs)
        {
            gs.secCounter = 0;
            isHost = true;
            waitsToHost = false;
            if (gs.turnCounter == 0)
            {
                net?.initGameState();
                nextTurn();
            }
        }
    }
}
