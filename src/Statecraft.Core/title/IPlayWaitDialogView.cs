namespace Statecraft.Core.Title;

/// <summary>The seats and the rules while the match is about to start; OK starts it on the host.</summary>
public interface IPlayWaitDialogView : ITitleDialogView
{
    void setRuleMessage(string text);

    /// <summary>Empties the seats shown.</summary>
    void initData();

    /// <summary>
    /// The character of each seat, in seat order (none for a seat without one), which seats CPU players take, and
    /// the name of each CPU seat's level (empty for a human seat).
    /// </summary>
    void updateData(CharData?[] chars, bool[] cpu, string[] levels);

    void setClickableOk(bool on);

    COMMON_DIALOG_EVENT getEvent();
}
