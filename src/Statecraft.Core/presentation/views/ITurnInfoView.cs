namespace Statecraft.Core.Presentation;

/// <summary>The turn information: turn number, remaining seconds and the finish-turn button.</summary>
public interface ITurnInfoView
{
    /// <summary>True when the turn has a time limit, so the seconds are shown.</summary>
    void setMode(bool isAll);

    void setLabel(string prefix, string suffix, string fTurn);

    void setRemainSec(string turn, int sec);

    /// <summary>True once after the finish-turn button was pressed.</summary>
    bool finishedTurn();

    void setClickableFinishButton(bool enabled);

    void setEnable(bool enabled);
}
