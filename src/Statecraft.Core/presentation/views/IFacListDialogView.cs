namespace Statecraft.Core.Presentation;

/// <summary>A list of facility cards to build, or another player's facilities to take, in four tabs (all, small, large, non-profit).</summary>
public interface IFacListDialogView : IDialogView
{
    void setRate(float rate);

    void setLandRate(float rate);

    void setDialogTitle(string title);

    void setOkLabel(string label);

    void setTab(string tab1, string tab2, string tab3, string tab4);

    void setLabel(string row1, string row2, string cost, string worker, string income);

    void setLabel(string row1, string row2, string row3, string cost, string worker, string income);

    void setCharData(CharData data);

    /// <summary>Cards to build; <paramref name="rate"/> multiplies the costs shown, <paramref name="emphasis"/> flags the upgradable ones.</summary>
    void setList(float rate, List<FacCardData>[] facs, List<bool>[] emphasis);

    /// <summary>Another player's facilities to take over at <paramref name="rate"/> times their cost.</summary>
    void setList(float rate, List<BuiltData>[] facs, List<bool>[] emphasis);

    /// <summary>Another player's staffed facilities to hire the workers of.</summary>
    void setList(List<BuiltData>[] builts);

    void setOkClickable(bool clickable, string message);

    bool getOkClickable();

    /// <summary>The button pressed, with the tab and index of the entry tapped this frame (-1 and -1 when none).</summary>
    COMMON_DIALOG_EVENT getEvent(out int rType, out int rIndex);

    /// <summary>The list ignores the player (the tutorial taps for them).</summary>
    void blockList(bool enabled);
}
