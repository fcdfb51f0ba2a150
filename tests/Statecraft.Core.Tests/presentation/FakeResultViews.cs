/*
 * Plays every view and the sound output of the result screen in one object, so a test can follow
 * the whole ranking ceremony. The ranking is revealed step by step through the real RankReveal
 * logic, and each step's ranks and each sound are logged in order. Once no rank is left the result
 * dialog can be closed, and the player details can be opened through SelectedIndex. Button fields
 * stay set until the test changes them, unlike views that report a press once.
 */
namespace Statecraft.Core.Tests.Presentation;

/// <summary>The result screen's views: the reveal as the real view makes it, the steps and sounds written down.</summary>
internal sealed class FakeResultViews : IResultDialogView, IUserDetailDialogView, ITapIconView, IConfettiView, IResultSound
{
    /// <summary>
    /// Set by setUsers, which has to come before the first displayNextRank. With the list still
    /// empty there is nobody to reveal.
    /// </summary>
    private List<UserData> users = [];

    /// <summary>The ranks each reveal showed, "2,1" for a step of a second and a first place.</summary>
    public readonly List<string> Steps = [];
    public readonly List<string> Sounds = [];
    public bool HintShown;
    public bool ConfettiPlays;
    /// <summary>
    /// Becomes true when the last rank is revealed or when setClickable says so, and only
    /// setClickable can turn it off again.
    /// </summary>
    public bool CloseClickable;
    public bool DetailShown;
    public string DetailTitle = "";
    public int SelectedIndex = -1;
    public bool ClosePressed;
    public bool DetailClosePressed;

    /// <summary>
    /// The members are implemented explicitly because several interfaces share names such as
    /// setDialogTitle, and each needs its own behaviour. Call them through the interface, not
    /// through the class.
    /// </summary>
    void IResultDialogView.setDialogTitle(string title)
    {
    }

    void IResultDialogView.setUsers(GameState gs, List<UserData> users) => this.users = users;

    void IResultDialogView.setEnable(bool enabled)
    {
    }

    /// <summary>
    /// RankReveal fills the revealed list with the users of this step and returns the next rank to
    /// ask for, where 0 means the reveal is finished.
    /// </summary>
    int IResultDialogView.displayNextRank(int nextRank)
    {
        var revealed = new List<UserData>();
        var next = RankReveal.reveal(users, nextRank, revealed);
        // Players revealed together share one entry, joined by commas, so the number of entries
        // equals the number of steps.
        Steps.Add(string.Join(",", revealed.Select(u => u.rank)));
        // Uses |= so that a step with ranks still to come does not take back a permission already
        // given through setClickable.
        CloseClickable |= next == 0;
        return next;
    }

    /// <summary>
    /// A press counts only once closing is allowed. ClosePressed is not reset, so a test may set it
    /// early and see the dialog close as soon as the reveal ends.
    /// </summary>
    bool IResultDialogView.isClosedDialog(bool isTap) => CloseClickable && ClosePressed;

    int IResultDialogView.getSelectedIndex() => SelectedIndex;

    void IResultDialogView.setClickable(bool clickable) => CloseClickable = clickable;

    void ITapIconView.setText(string text)
    {
    }

    void ITapIconView.setEnabled(bool enabled) => HintShown = enabled;

    void IConfettiView.play() => ConfettiPlays = true;

    void IConfettiView.pause() => ConfettiPlays = false;

    void IResultSound.drumRoll() => Sounds.Add("drum");

    void IResultSound.fanfare() => Sounds.Add("fanfare");

    void IResultSound.claps() => Sounds.Add("claps");

    void IResultSound.ovation() => Sounds.Add("ovation");

    void IUserDetailDialogView.setDialogTitle(string title) => DetailTitle = title;

    bool IUserDetailDialogView.isClosedDialog(bool isTap) => DetailClosePressed;

    /// <summary>
    /// Visibility of the detail dialog only. The result dialog has its own setEnable, which does
    /// nothing, so DetailShown is not disturbed when that one opens.
    /// </summary>
    void IDialogView.setEnable(bool enabled) => DetailShown = enabled;

    bool IUserDetailDialogView.getEnable() => DetailShown;

    void IUserDetailDialogView.setRate(float rate)
    {
    }

    void IUserDetailDialogView.setLandRate(float rate)
    {
    }

    void IUserDetailDialogView.setTab(string t1, string t2, string t3, string? t4)
    {
    }

    void IUserDetailDialogView.setFacAsset(string label, string num)
    {
    }

    void IUserDetailDialogView.setLaboData(string label, string num)
    {
    }

    void IUserDetailDialogView.setLabel(string cost, string worker, string income)
    {
    }

    void IUserDetailDialogView.initList(CharData data)
    {
    }

    void IUserDetailDialogView.setBuiltsList(string row1, string row2, List<BuiltData> list)
    {
    }

    void IUserDetailDialogView.setBuiltAssetsList(string row1, string row2, List<BuiltData> list)
    {
    }

    void IUserDetailDialogView.setHandList(string row1, string row2, string[] name, string[] num)
    {
    }

    void IUserDetailDialogView.setHandList(string rowFacs1, string rowPols1, string row2, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols)
    {
    }

    void IUserDetailDialogView.setEventList(string row1, string row2, List<EventCardNumSet> list)
    {
    }

    void IUserDetailDialogView.updateList(List<BuiltData> builts, string[] name, string[] num, List<EventCardNumSet> events)
    {
    }

    void IUserDetailDialogView.updateList(List<BuiltData> builts, List<FacCardNumSet> facs, List<PolicyCardNumSet> pols, List<EventCardNumSet> events)
    {
    }

    void IUserDetailDialogView.displayList(BuiltData? built)
    {
    }
}
