/*
 * Serves as the screen of a match that has none: one object without state takes the seven view
 * roles and is handed out in all of them through a single bundle, so calls may come in any order.
 */
namespace Statecraft.Bench;

/// <summary>Match views that draw nothing: every update is dropped, nothing is tapped, and the turn banner has always finished.</summary>
public sealed class NoViews : ITurnInfoView, IUserInfoListView, IBuiltsGroupView, IOtherPlayerMessageView, ITurnMessageView, ITurnEventView, IWarView
{
    /// <summary>
    /// Each read makes a new bundle with two new balloons, while the other seven slots hold this
    /// same instance.
    /// </summary>
    public MatchViews Views => new(this, this, this, this, new NoBalloon(), new NoBalloon(), this, this, this);

    void ITurnInfoView.setMode(bool isAll)
    {
    }

    void ITurnInfoView.setLabel(string prefix, string suffix, string fTurn)
    {
    }

    void ITurnInfoView.setRemainSec(string turn, int sec)
    {
    }

    /// <summary>
    /// Stays false, so a caller polling here never sees the turn ended by hand.
    /// </summary>
    bool ITurnInfoView.finishedTurn() => false;

    void ITurnInfoView.setClickableFinishButton(bool enabled)
    {
    }

    void ITurnInfoView.setEnable(bool enabled)
    {
    }

    void IUserInfoListView.init(List<UserData> users)
    {
    }

    void IUserInfoListView.updateAllInfo(List<UserData> users, WarData? warData)
    {
    }

    void IUserInfoListView.updateInfo(int index, UserData user)
    {
    }

    /// <summary>
    /// No list index is negative, so -1 selects nobody, whereas 0 would name the first user.
    /// </summary>
    int IUserInfoListView.getClickedIndex() => -1;

    void IUserInfoListView.changeTurn(int index, bool beginsTurn)
    {
    }

    void IUserInfoListView.moveMoney(int fromIndex, int toIndex)
    {
    }

    void IUserInfoListView.movePeople(int fromIndex, int toIndex)
    {
    }

    void IUserInfoListView.setEnable(bool enabled)
    {
    }

    void IBuiltsGroupView.updateUser(UserData user, int posIndex)
    {
    }

    BuiltData? IBuiltsGroupView.getClickedBuilt(UserData user, int posIndex) => null;

    void IOtherPlayerMessageView.addText(string str, bool isRed)
    {
    }

    void IOtherPlayerMessageView.clearText()
    {
    }

    void IOtherPlayerMessageView.setEnable(bool enabled)
    {
    }

    void ITurnMessageView.setText(string str, bool isGameFinish)
    {
    }

    /// <summary>
    /// True, unlike the other queries, because a caller waiting for the animation would otherwise
    /// wait forever: nothing here ever changes the answer.
    /// </summary>
    bool ITurnMessageView.finishedAnimation() => true;

    void ITurnMessageView.setEnable(bool enabled)
    {
    }

    void ITurnEventView.setEvent(CT_EVENT eventType, IReadOnlyList<int> dice)
    {
    }

    void ITurnEventView.addOutcome(string text)
    {
    }

    void IWarView.setWar(WarData? data)
    {
    }

    void IWarView.setResult(WarData data, WarResult result, string reward)
    {
    }
}
