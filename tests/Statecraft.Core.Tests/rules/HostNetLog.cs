/*
 * Turns each notification the host sends into a line of text in Sent, so a test can check what
 * went out and in which order. Nothing is delivered, and the arguments are only read for their ids
 * and values. The connection query runs the other way: the test fills Disconnected beforehand,
 * isDisconnected answers from it, and the query itself leaves no line.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>An outbound protocol end that writes down every message, one line each.</summary>
public sealed class HostNetLog : IHostNetwork
{
    /// <summary>
    /// Lines stand in call order and begin with the method name or, for sendEvent, with the message
    /// type.
    /// </summary>
    public List<string> Sent { get; } = [];

    public HashSet<UserData> Disconnected { get; } = [];

    public void initGameState() => Sent.Add("initGameState");

    public void syncRemainSec() => Sent.Add("syncRemainSec");

    public void syncDisplay(bool updatesBuilt) => Sent.Add("syncDisplay " + updatesBuilt);

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt) => Sent.Add($"syncDisplay {update.id} {prior?.id} {updatesBuilt}");

    public void forceFinishTurn(UserData user) => Sent.Add("forceFinishTurn " + user.id);

    public void nextTurn() => Sent.Add("nextTurn");

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => Sent.Add($"selectCardForPlayer {user.id} {type} {num}");

    /// <summary>
    /// The three war notifications write a fixed word and drop their arguments, so a line shows
    /// that a war began or ended but not between whom.
    /// </summary>
    public void notifyWarBegin(UserData attack, UserData defense) => Sent.Add("notifyWarBegin");

    public void notifyWarEntry() => Sent.Add("notifyWarEntry");

    public void notifyWarEnd(WarData wd, WarResult r) => Sent.Add("notifyWarEnd");

    /// <summary>
    /// curr is left out of the line in all sendEvent overloads. A null player writes nothing but
    /// keeps its separating space: pre 1, no main and allRed false give the type followed by "1
    /// False", with two spaces.
    /// </summary>
    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, bool allRed) => Sent.Add($"{mt} {pre?.id} {main?.id} {allRed}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, UserData? main, UserData? target) => Sent.Add($"{mt} {pre?.id} {main?.id} {target?.id}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, string main, UserData? target) => Sent.Add($"{mt} {pre?.id} {main} {target?.id}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, string pre, UserData? main, UserData? target) => Sent.Add($"{mt} {pre} {main?.id} {target?.id}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, int facIndex, UserData? target) => Sent.Add($"{mt} {pre?.id} {facIndex} {target?.id}");

    /// <summary>
    /// This overload and the two after it have no target field, so their lines end with main and
    /// carry no trailing space.
    /// </summary>
    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, int pre, int main) => Sent.Add($"{mt} {pre} {main}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, CARD_T_KEY main) => Sent.Add($"{mt} {main}");

    public void sendEvent(MESSAGE_TYPE mt, UserData? curr, UserData? pre, CT_POLICY main) => Sent.Add($"{mt} {pre?.id} {main}");

    public void notifyPolicy(UserData user, CT_POLICY policy) => Sent.Add("notifyPolicy");

    public void notifyMoveMoney(UserData to, UserData from) => Sent.Add($"notifyMoveMoney {to.id} {from.id}");

    public void notifyMoveMoney(UserData to, int index) => Sent.Add($"notifyMoveMoney {to.id} {index}");

    public void notifyMovePeople(UserData to, UserData from) => Sent.Add($"notifyMovePeople {to.id} {from.id}");

    public void toHost() => Sent.Add("toHost");

    public bool isDisconnected(UserData user) => Disconnected.Contains(user);
}
