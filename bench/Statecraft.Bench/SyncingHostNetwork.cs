/*
 * Implements the host's outbound interface by writing each call's parameters into one reusable
 * WireWriter and adding up message and byte counts, with no socket involved. The outbound methods
 * all end in Send, directly or through Pair or Event. State payloads are serialised and enciphered
 * afresh for each call that carries one, so that cost falls on the caller's frame. Because the
 * writer is shared, calls must not overlap, and a write delegate must not call Send itself.
 */
namespace Statecraft.Bench;

/// <summary>
/// The host's outbound messages as the match protocol puts them on the wire: every game-state and player
/// payload serialised and enciphered, every call's parameters written in wire form. The frames go no further;
/// their count and size are kept.
/// </summary>
public sealed class SyncingHostNetwork(GameController gc) : IHostNetwork
{
    private readonly WireWriter args = new();

    public long Messages { get; private set; }

    public long Bytes { get; private set; }

    public void initGameState() => Send(w => w.WriteText(State()));

    public void syncRemainSec() => Send(w => w.WriteInt32(gc.getGameState().remainSec));

    public void syncDisplay(bool updatesBuilt) => Send(w =>
    {
        w.WriteText(State());
        w.WriteBool(updatesBuilt);
    });

    /// <summary>One RPC to all; after a human's action one target RPC per device, taken here as one device per seat.</summary>
    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt)
    {
        // Serialised and enciphered once, outside the loop; each target's message writes the same
        // string again, so extra targets add writing and bytes but no further enciphering.
        var data = Crypto.encrypto(update.toSerial());
        // With four users, a human prior gives four messages; a null or CPU prior gives one.
        var targets = prior is { } p && !p.isCpu() ? gc.gs.users.Count : 1;
        for (var i = 0; i < targets; i++)
        {
            Send(w =>
            {
                w.WriteInt32(update.id);
                w.WriteText(data);
                w.WriteBool(updatesBuilt);
                w.WriteBool(gc.getGameState().waitsOtherUser);
            });
        }
    }

    public void forceFinishTurn(UserData user) => Send(w => w.WriteInt32(user.id));

    public void nextTurn() => Send(w => w.WriteText(State()));

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => Send(w =>
    {
        w.WriteEnum(type);
        w.WriteInt32(num);
    });

    public void notifyWarBegin(UserData attack, UserData defense) => Send(w =>
    {
        w.WriteInt32(attack.id);
        w.WriteInt32(defense.id);
    });

    public void notifyWarEntry() => Send(w => w.WriteText(State()));

    /// <summary>
    /// The war data travels as a second enciphered text after the full state, followed by the
    /// result's four values one by one.
    /// </summary>
    public void notifyWarEnd(WarData wd, WarResult r) => Send(w =>
    {
        w.WriteText(State());
        w.WriteText(Crypto.encrypto(wd.toSerial()));
        w.WriteBool(r.winsAttack);
        w.WriteBool(r.winsDefense);
        w.WriteInt32(r.money);
        w.WriteInt32(r.people);
    });

    /// <summary>
    /// The overloads differ only in what follows the shared start written by Event. With curr id 2,
    /// pre null and main id 0, this one writes the type, 2, -1, 0 and then allRed.
    /// </summary>
    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, bool allRed) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(Id(pre));
            w.WriteInt32(Id(main));
            w.WriteBool(allRed);
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, UserData? target) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(Id(pre));
            w.WriteInt32(Id(main));
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, string main, UserData? target) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(Id(pre));
            w.WriteText(main);
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, string pre, UserData? main, UserData? target) =>
        Event(mt, curr, w =>
        {
            w.WriteText(pre);
            w.WriteInt32(Id(main));
            w.WriteInt32(Id(target));
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, int facIndex, UserData? target) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(Id(pre));
            w.WriteInt32(facIndex);
            w.WriteInt32(Id(target));
        });

    /// <summary>
    /// Here pre and main are already numbers, so they are written as they stand, without the null
    /// mapping of Id.
    /// </summary>
    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, int pre, int main) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(pre);
            w.WriteInt32(main);
        });

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, CARD_T_KEY main) => Event(mt, curr, w => w.WriteEnum(main));

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, CT_POLICY main) =>
        Event(mt, curr, w =>
        {
            w.WriteInt32(Id(pre));
            w.WriteEnum(main);
        });

    public void notifyPolicy(UserData user, CT_POLICY policy) => Send(w =>
    {
        w.WriteInt32(user.id);
        w.WriteEnum(policy);
    });

    public void notifyMoveMoney(UserData to, UserData from) => Pair(to.id, from.id);

    /// <summary>
    /// Has the same wire shape as the overload above, but the second number is the given index, not
    /// a user id.
    /// </summary>
    public void notifyMoveMoney(UserData to, int index) => Pair(to.id, index);

    public void notifyMovePeople(UserData to, UserData from) => Pair(to.id, from.id);

    /// <summary>
    /// Carries no parameters, yet still counts as one message of 7 bytes.
    /// </summary>
    public void toHost() => Send(_ => { });

    /// <summary>
    /// There are no real connections here, so no user is ever reported as gone.
    /// </summary>
    public bool isDisconnected(UserData user) => false;

    private string State() => Crypto.encrypto(gc.getGameState().toSerial());

    private void Pair(int a, int b) => Send(w =>
    {
        w.WriteInt32(a);
        w.WriteInt32(b);
    });

    /// <summary>
    /// Writes the event type and the current user first, then lets the overload add its own fields,
    /// which keeps the start of each event the same.
    /// </summary>
    private void Event(MESSAGE_TYPE mt, UserData? curr, Action<WireWriter> rest) => Send(w =>
    {
        w.WriteEnum(mt);
        w.WriteInt32(Id(curr));
        rest(w);
    });

    /// <summary>
    /// Runs the delegate at once, so it sees the game state as it is during the call. Clearing
    /// comes first because the writer still holds the previous message; the counters move only
    /// after the write has succeeded.
    /// </summary>
    private void Send(Action<WireWriter> write)
    {
        args.Clear();
        write(args);
        Messages++;
        // Adds the 7 bytes of length prefix, kind and call id that RoundTripBenchmarks also
        // counts. A Pair message has two int32 values, so it adds 8 + 7 = 15.
        Bytes += args.Length + 7;
    }

    /// <summary>
    /// A missing user is written as -1, not left out, so the number of fields in a message stays
    /// fixed.
    /// </summary>
    private static int Id(UserData? user) => user?.id ?? -1;
}
