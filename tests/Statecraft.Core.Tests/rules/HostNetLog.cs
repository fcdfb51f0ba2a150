/*
 * Stands in for the network side of a host and turns the calls it receives into text lines in
 * Sent, in call order, for a test to compare. Nothing is delivered and no state of the match is
 * touched. The one question it answers, isDisconnected, leaves no line and is decided by the
 * Disconnected set.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>An outbound protocol end that writes down every message, one line each.</summary>
public sealed class HostNetLog : IHostNetwork
{
    public List<string> Sent { get; } = [];

    /// <summary>
    /// Filled from outside to make players appear cut off; no method here adds to it.
    /// </summary>
    public HashSet<UserData> Disconnected { get; } = [];

    public void initGameState() => Sent.Add("initGameState");

    public void syncRemainSec() => Sent.Add("syncRemainSec");

    public void syncDisplay(bool updatesBuilt) => Sent.Add("syncDisplay " + updatesBuilt);

    /// <summary>
    /// A null prior leaves its place empty, so the line then has two spaces in a row before the
    /// flag.
    /// </summary>
    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt) => Sent.Add($"syncDisplay {update.id} {prior?.id} {updatesBuilt}");

    public void forceFinishTurn(UserData user) => Sent.Add("forceFinishTurn " + user.id);

    public void nextTurn() => Sent.Add("nextTurn");

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => Sent.Add($"selectCardForPlayer {user.id} {type} {num}");

    /// <summary>
    /// The war notices and notifyPolicy record the bare name without their arguments, so a test
    /// cannot tell from the line who was involved.
    /// </summary>
    public void notifyWarBegin(UserData attack, UserData defense) => Sent.Add("notifyWarBegin");

    public void notifyWarEntry() => Sent.Add("notifyWarEntry");

    public void notifyWarEnd(WarData wd, WarResult r) => Sent.Add("notifyWarEnd");

    /// <summary>
    /// The switch binds tighter than the plus and so applies to Args alone: the type is written in
    /// front of whichever text is chosen, and an argument shape not listed gives the type followed
    /// by a question mark. Missing players leave an empty place.
    /// </summary>
    public void sendEvent(RuleMessage message) => Sent.Add($"{message.Type} " + message.Args switch
    {
        RuleArgs.Players a => $"{a.Pre?.id} {a.Main?.id} {a.AllRed}",
        RuleArgs.PlayersToTarget a => $"{a.Pre?.id} {a.Main?.id} {a.Target?.id}",
        RuleArgs.TextMain a => $"{a.Pre?.id} {a.Main} {a.Target?.id}",
        RuleArgs.TextPre a => $"{a.Pre} {a.Main?.id} {a.Target?.id}",
        RuleArgs.Facility a => $"{a.Pre?.id} {a.FacIndex} {a.Target?.id}",
        RuleArgs.FacilityPair a => $"{a.Pre} {a.Main}",
        RuleArgs.CardKind a => $"{a.Main}",
        RuleArgs.Policy a => $"{a.Pre?.id} {a.Main}",
        _ => "?",
    });

    public void notifyPolicy(UserData user, CT_POLICY policy) => Sent.Add("notifyPolicy");

    public void notifyMoveMoney(UserData to, UserData from) => Sent.Add($"notifyMoveMoney {to.id} {from.id}");

    public void notifyMoveMoney(UserData to, int index) => Sent.Add($"notifyMoveMoney {to.id} {index}");

    public void notifyMovePeople(UserData to, UserData from) => Sent.Add($"notifyMovePeople {to.id} {from.id}");

    public void toHost() => Sent.Add("toHost");

    public bool isDisconnected(UserData user) => Disconnected.Contains(user);
}
