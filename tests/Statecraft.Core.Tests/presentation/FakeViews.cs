/*
 * Records what a match feed does to its views as readable lines, so tests can compare whole
 * sequences of calls. One object plays all the views except the two balloons, which write into the
 * same log and so keep the order across views. Polling methods write nothing: they answer from
 * fields that the test sets, or always report that nothing was clicked. The wording of the lines
 * is what the tests compare, so a changed format breaks their expected strings.
 */
namespace Statecraft.Core.Tests.Presentation;

/// <summary>Match views that write every call they get into one log, as "view.operation(arguments)".</summary>
internal sealed class FakeViews : ITurnInfoView, IUserInfoListView, IBuiltsGroupView, IOtherPlayerMessageView, ITurnMessageView, ITurnEventView, IWarView
{
    public readonly List<string> Log = [];
    public readonly FakeBalloon Balloon1;
    public readonly FakeBalloon Balloon2;
    /// <summary>
    /// Stays as set, unlike a button press, so every later poll finds the banner finished until a
    /// test sets it back to false.
    /// </summary>
    public bool AnimationDone;

    /// <summary>The finish-turn button is pressed; the next poll takes it.</summary>
    public bool FinishPressed;

    public bool FinishClickable;

    /// <summary>
    /// The balloons have to be made here because they need this object's Log, and a field
    /// initializer cannot refer to another instance field.
    /// </summary>
    public FakeViews()
    {
        Balloon1 = new FakeBalloon(Log, "balloon1");
        Balloon2 = new FakeBalloon(Log, "balloon2");
    }

    /// <summary>
    /// Passes this same object for seven roles, so the lines of all the views end up in one log.
    /// The position of each argument decides its role.
    /// </summary>
    public MatchViews Views => new(this, this, this, this, Balloon1, Balloon2, this, this, this);

    void ITurnInfoView.setMode(bool isAll) => Log.Add($"turnInfo.setMode({isAll})");

    void ITurnInfoView.setLabel(string prefix, string suffix, string fTurn) => Log.Add($"turnInfo.setLabel({prefix}, {suffix}, {fTurn})");

    void ITurnInfoView.setRemainSec(string turn, int sec) => Log.Add($"turnInfo.setRemainSec({turn}, {sec})");

    /// <summary>
    /// Takes the press and clears it, so one press ends one turn and not the next one too.
    /// </summary>
    bool ITurnInfoView.finishedTurn()
    {
        var pressed = FinishPressed;
        FinishPressed = false;
        return pressed;
    }

    /// <summary>
    /// Kept in a field as well as in the log, so a test can ask for the button's current state
    /// without searching the lines.
    /// </summary>
    void ITurnInfoView.setClickableFinishButton(bool enabled)
    {
        FinishClickable = enabled;
        Log.Add($"turnInfo.setClickableFinishButton({enabled})");
    }

    void ITurnInfoView.setEnable(bool enabled) => Log.Add($"turnInfo.setEnable({enabled})");

    void IUserInfoListView.init(List<UserData> users) => Log.Add($"userInfos.init({users.Count})");

    /// <summary>
    /// Only the call is logged, without the users or the war, so tests can count refreshes but not
    /// check their content.
    /// </summary>
    void IUserInfoListView.updateAllInfo(List<UserData> users, WarData? warData) => Log.Add("userInfos.updateAllInfo");

    void IUserInfoListView.updateInfo(int index, UserData user) => Log.Add($"userInfos.updateInfo({index})");

    int IUserInfoListView.getClickedIndex() => -1;

    void IUserInfoListView.changeTurn(int index, bool beginsTurn) => Log.Add($"userInfos.changeTurn({index}, {beginsTurn})");

    void IUserInfoListView.moveMoney(int fromIndex, int toIndex) => Log.Add($"userInfos.moveMoney({fromIndex}, {toIndex})");

    void IUserInfoListView.movePeople(int fromIndex, int toIndex) => Log.Add($"userInfos.movePeople({fromIndex}, {toIndex})");

    void IUserInfoListView.setEnable(bool enabled) => Log.Add($"userInfos.setEnable({enabled})");

    void IBuiltsGroupView.updateUser(UserData user, int posIndex) => Log.Add($"builtsG.updateUser({user.name}, {posIndex})");

    /// <summary>
    /// No building is ever reported as clicked, so the feed or controller never opens a detail from
    /// the board.
    /// </summary>
    BuiltData? IBuiltsGroupView.getClickedBuilt(UserData user, int posIndex) => null;

    void IOtherPlayerMessageView.addText(string str, bool isRed) => Log.Add($"message.addText({str}, {isRed})");

    void IOtherPlayerMessageView.clearText() => Log.Add("message.clearText");

    void IOtherPlayerMessageView.setEnable(bool enabled) => Log.Add($"message.setEnable({enabled})");

    void ITurnMessageView.setText(string str, bool isGameFinish) => Log.Add($"turnMsg.setText({str}, {isGameFinish})");

    bool ITurnMessageView.finishedAnimation() => AnimationDone;

    void ITurnMessageView.setEnable(bool enabled) => Log.Add($"turnMsg.setEnable({enabled})");

    /// <summary>
    /// The dice are joined without spaces, so 3 and 5 appear as [3,5], whereas the arguments
    /// themselves are separated by a comma and a space.
    /// </summary>
    void ITurnEventView.setEvent(CT_EVENT eventType, IReadOnlyList<int> dice) => Log.Add($"turnEvent.setEvent({eventType}, [{string.Join(",", dice)}])");

    void ITurnEventView.addOutcome(string text) => Log.Add($"turnEvent.addOutcome({text})");

    /// <summary>
    /// A war is written as "attacker vs defender" by name, and the end of one, passed as null, as
    /// the word null.
    /// </summary>
    void IWarView.setWar(WarData? data) => Log.Add($"war.setWar({(data == null ? "null" : data.attack.name + " vs " + data.defense.name)})");

    void IWarView.setResult(WarData data, WarResult result, string reward) => Log.Add($"war.setResult({result.winsAttack}, {result.winsDefense}, {reward})");
}

/// <summary>
/// Logs each change under its own name, which tells the two balloons apart in the shared log.
/// Clicks are reported once and visibility is whatever was last set.
/// </summary>
internal sealed class FakeBalloon : IBalloonView
{
    private readonly List<string> log;
    private readonly string name;
    private bool enabled;

    public FakeBalloon(List<string> log, string name)
    {
        this.log = log;
        this.name = name;
    }

    public bool Clicked;

    public string Text = "";

    /// <summary>
    /// The text is replaced even when the balloon is being hidden, so Text is that of the latest
    /// call and not of the last visible balloon.
    /// </summary>
    public void setEnable(bool enabled, string text)
    {
        this.enabled = enabled;
        Text = text;
        log.Add($"{name}.setEnable({enabled}, {text})");
    }

    public bool getEnable() => enabled;

    public bool isClick()
    {
        var click = Clicked;
        Clicked = false;
        return click;
    }
}
