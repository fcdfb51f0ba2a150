/*
 * Receives the host's calls and turns them into ServerEvents at the end of sEvents, which update
 * drains in order, so the views change only during a frame. The GameState passed to syncDisplay or
 * to the war calls is not carried along: the handlers read the state stored by initGameState or
 * notifyToHost, as it stands when the event is worked off. Done at once are only the storing of
 * that state, the server link, the remaining seconds and the turn's event, and the sound of a
 * message.
 */
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>What the host tells this device: each call only queues an event for the next frame update.</summary>
public sealed partial class GameUIController : IMatchClient
{
    /// <summary>The messages that have a sound of their own.</summary>
    private static readonly Dictionary<MESSAGE_TYPE, SE_TYPE> MessageSounds = new()
    {
        [MESSAGE_TYPE.BUILD] = SE_TYPE.BUILD,
        [MESSAGE_TYPE.BUY] = SE_TYPE.BUY,
        [MESSAGE_TYPE.UPGRADE] = SE_TYPE.UPGRADE,
    };

    /// <summary>One host message waiting for the frame update.</summary>
    public sealed record ServerEvent(SERVER_ET type)
    {
        public CT_EVENT eType { get; init; } = CT_EVENT.NONE;
        /// <summary>
        /// For SELECT_CARD the number of cards to choose, for MM_MULTI the index handed to
        /// MoneyFlights.Payers.
        /// </summary>
        public int num { get; init; }
        public UserData? attack { get; init; }
        public UserData? defense { get; init; }
        public UserData? from { get; init; }
        public UserData? target { get; init; }
        public WarData? warData { get; init; }
        public WarResult? warResult { get; init; }
        public string message { get; init; } = "";

        /// <summary>SYNC_DISPLAY: the boards are redrawn too; DISPLAY_MESSAGE: the line is red for everybody.</summary>
        public bool sets { get; init; }

        public CT_POLICY policy { get; init; } = CT_POLICY.NONE;
    }

    public void initGameState(NetworkInterface net, GameState gs)
    {
        // The link and the state are stored before the event is queued, since procServerEvent
        // drops even INIT_GS while there is no state.
        server = net;
        SetState(gs);
        Queue(new ServerEvent(SERVER_ET.INIT_GS));
    }

    public void nextTurn(GameState gs)
    {
        // Stored at once, while the turn start still waits in the queue; setTurnDialog reads it
        // after the banner.
        displayEt = gs.eventType;
        Queue(new ServerEvent(SERVER_ET.NEXT_TURN));
    }

    public void syncRemainSec(int remainSec)
    {
        lock (@lock)
        {
            // Before a match or after clear there is no state, and the seconds are dropped.
            if (gs != null)
            {
                gs.remainSec = remainSec;
            }
        }
        Queue(new ServerEvent(SERVER_ET.SYNC_REMAIN_SEC));
    }

    public void syncDisplay(GameState gs, bool updatesBuilt) => Queue(new ServerEvent(SERVER_ET.SYNC_DISPLAY) { sets = updatesBuilt });

    public void updateBuilts(UserData? user) => Queue(new ServerEvent(SERVER_ET.UPDATE_BUILTS) { target = user });

    public void forceFinishTurn(UserData user) => Queue(new ServerEvent(SERVER_ET.FORCE_FINISH));

    public void selectCardForPlayer(CT_EVENT t, int num) => Queue(new ServerEvent(SERVER_ET.SELECT_CARD) { eType = t, num = num });

    public void notifyWarBegin(UserData? attacker, UserData? defender) =>
        Queue(new ServerEvent(SERVER_ET.WAR_BEGIN) { attack = attacker, target = attacker, defense = defender, from = defender });

    public void notifyWarEntry(GameState gs) => Queue(new ServerEvent(SERVER_ET.WAR_ENTRY));

    public void notifyWarEnd(GameState gs, WarData w, WarResult result) =>
        Queue(new ServerEvent(SERVER_ET.WAR_END) { warData = w, warResult = result });

    /// <summary>Queues the message's line for every device but its sender's, then plays the sound its kind has, if any.</summary>
    public void notifyEvent(RuleMessage message)
    {
        // Only the spy's own device gets this notice; the line queued next is not shown there,
        // because its sender is this player.
        if (message.Type == MESSAGE_TYPE.SPY_BLOCK && message.From?.id == self)
        {
            Queue(new ServerEvent(SERVER_ET.SPY_BLOCKED));
        }
        displayMessage(formatter.Text(message), message.From, message.TargetRed, message.AllRed);
        // Played at once rather than with the queued line, and also on the sender's device.
        if (MessageSounds.TryGetValue(message.Type, out var sound))
        {
            se?.play(sound);
        }
    }

    public void displayMessage(string message, UserData? from, UserData? targetRed, bool allRed) =>
        Queue(new ServerEvent(SERVER_ET.DISPLAY_MESSAGE) { message = message, from = from, target = targetRed, sets = allRed });

    public void clearMessage() => Queue(new ServerEvent(SERVER_ET.CLEAR_MESSAGE));

    public void notifyPolicy(CT_POLICY policy) => Queue(new ServerEvent(SERVER_ET.NOTIFY_POLICY) { policy = policy });

    /// <summary>
    /// The receiver comes first in the parameters; the event carries it as target and the payer as
    /// from.
    /// </summary>
    public void notifyMoveMoney(UserData? to, UserData? from) => Queue(new ServerEvent(SERVER_ET.MM) { from = from, target = to });

    public void notifyMoveMoney(UserData? to, int index) => Queue(new ServerEvent(SERVER_ET.MM_MULTI) { from = to, num = index });

    public void notifyMovePeople(UserData? to, UserData? from) => Queue(new ServerEvent(SERVER_ET.MP) { from = from, target = to });

    public void refuseRequest() => Queue(new ServerEvent(SERVER_ET.REFUSED));

    public void notifyToHost(NetworkInterface net, GameState gs)
    {
        server = net;
        SetState(gs);
        Queue(new ServerEvent(SERVER_ET.TO_HOST));
    }

    private void Queue(ServerEvent e)
    {
        // DrainQueue holds this lock while it works, so a call from another thread waits until the
        // drain ends. A call made by a handler on the same thread passes, as the lock is
        // re-entrant, and its event is worked off in the same drain.
        lock (sEvents)
        {
            sEvents.Add(e);
        }
    }

    private void SetState(GameState? state)
    {
        lock (@lock)
        {
            gs = state;
        }
    }
}
