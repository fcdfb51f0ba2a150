namespace Statecraft.Core.Title;

/// <summary>The six characters to choose from; a taken one is greyed and cannot be tapped.</summary>
public interface ICharSelectDialogView : ITitleDialogView
{
    void setData(CharData[] chars);

    void setClickableOk(bool on);

    void setClickableChar(int index, bool on);

    /// <summary>Shows a character in its colours (free) or greyed (taken).</summary>
    void setColor(int index, bool on);

    /// <summary>Highlights the character chosen.</summary>
    void setFocus(int index, bool on);

    bool getClickableChar(int index);

    /// <summary>The character tapped this frame, else -1.</summary>
    int getSelectedIndex();

    COMMON_DIALOG_EVENT getEvent();
}
