/*
 * Stands in for the network side of the controller and turns each outgoing call into one line of
 * text in a shared log, in call order. Tests read that log directly, or through Of, which picks
 * one message type and strips its name. Matching the name with its trailing space keeps a type
 * from also catching longer names that begin with it. Nothing is sent or answered, apart from the
 * connection query, which tests steer by filling Disconnected.
 */
namespace Statecraft.Core.Tests.Rules;

/// <summary>An outbound protocol end that records every message: rule messages as "TYPE pre main red".</summary>
public sealed class RecordingNet : IHostNetwork
{
    /// <summary>
    /// Grows for the life of the fixture and is never cleared here, so counts include messages from
    /// the arranging steps.
    /// </summary>
    public List<string> Log { get; } = [];

    /// <summary>Players whose device has no live connection.</summary>
    public HashSet<UserData> Disconnected { get; } = [];

    /// <summary>
    /// Null until notifyWarEnd runs; a later war overwrites both this and Result.
    /// </summary>
    public WarData? WarEnded { get; private set; }

    public WarResult? Result { get; private set; }

    /// <summary>The rule messages of one kind, each as "pre main red" (player ids, texts, "-" for none).</summary>
    public List<string> Of(MESSAGE_TYPE type) =>
        Log.Where(l => l.StartsWith(type + " ", StringComparison.Ordinal)).Select(l => l[(type.ToString().Length + 1)..]).ToList();

    public void initGameState() => Log.Add("initGameState");

    public void syncRemainSec() => Log.Add("syncRemainSec");

    /// <summary>
    /// Gives two words, such as "sync False", while the overload for one player puts the id between
    /// them, so exact comparisons tell the two apart.
    /// </summary>
    public void syncDisplay(bool updatesBuilt) => Log.Add("sync " + updatesBuilt);

    public void syncDisplay(UserData update, UserData? prior, bool updatesBuilt) => Log.Add($"sync {update.id} {updatesBuilt}");

    public void forceFinishTurn(UserData user) => Log.Add("forceFinishTurn " + user.id);

    public void nextTurn() => Log.Add("nextTurn");

    public void selectCardForPlayer(UserData user, CT_EVENT type, int num) => Log.Add($"selectCard {user.id} {type} {num}");

    public void notifyWarBegin(UserData attack, UserData defense) => Log.Add($"warBegin {attack.id} {defense.id}");

    public void notifyWarEntry() => Log.Add("warEntry");

    public void notifyWarEnd(WarData wd, WarResult r)
    {
        WarEnded = wd;
        Result = r;
        Log.Add("warEnd");
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the type name precedes whichever text is chosen.
    /// Known shapes give three slots: a release of 15 people reads "DEC - 15 -". An unlisted shape
    /// is logged as "?" instead of throwing.
    /// </summary>
    public void sendEvent(RuleMessage message) => Log.Add($"{message.Type} " + message.Args switch
    {
        RuleArgs.Players a => $"{Id(a.Pre)} {Id(a.Main)} {(a.AllRed ? "all" : "-")}",
        RuleArgs.PlayersToTarget a => $"{Id(a.Pre)} {Id(a.Main)} {Id(a.Target)}",
        RuleArgs.TextMain a => $"{Id(a.Pre)} {a.Main} {Id(a.Target)}",
        RuleArgs.TextPre a => $"{a.Pre} {Id(a.Main)} {Id(a.Target)}",
        RuleArgs.Facility a => $"{Id(a.Pre)} {a.FacIndex} {Id(a.Target)}",
        RuleArgs.FacilityPair a => $"{a.Pre} {a.Main} -",
        RuleArgs.CardKind a => $"- {a.Main} -",
        RuleArgs.Policy a => $"{Id(a.Pre)} {a.Main} -",
        _ => "?",
    });

    public void notifyPolicy(UserData user, CT_POLICY policy) => Log.Add($"policy {user.id} {policy}");

    public void notifyMoveMoney(UserData to, UserData from) => Log.Add($"money {to.id} {from.id}");

    /// <summary>
    /// The # marks a facility index, which could otherwise be mistaken for the player id written by
    /// the other overload.
    /// </summary>
    public void notifyMoveMoney(UserData to, int index) => Log.Add($"money {to.id} #{index}");

    public void notifyMovePeople(UserData to, UserData from) => Log.Add($"people {to.id} {from.id}");

    public void toHost() => Log.Add("toHost");

    public bool isDisconnected(UserData user) => Disconnected.Contains(user);

    /// <summary>
    /// A missing player becomes "-", which stays distinct from player 0, written as "0".
    /// </summary>
    private static string Id(UserData? user) => user?.id.ToString() ?? "-";
}
