namespace Statecraft.Core.Presentation;

/// <summary>The event cards: in a match all, still to come and drawn; on the title screen the deck of a card set.</summary>
public interface IEventListDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setTab(string t1, string t2, string t3);

    void setLabel(string row1, string row2);

    /// <summary>The card set shown and the caption of the button that switches it (the title screen's list).</summary>
    void setMode(string text, string label);

    bool isModeChange(bool isTap);

    /// <summary>One list per tab; a single list shows without tabs.</summary>
    void setList(List<EventCardNumSet>[] events);

    bool isClosedDialog(bool isTap);
}
