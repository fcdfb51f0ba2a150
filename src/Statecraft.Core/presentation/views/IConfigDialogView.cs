namespace Statecraft.Core.Presentation;

/// <summary>A list of settings, each with its choices; the pick is written into the row's index.</summary>
public interface IConfigDialogView : IDialogView
{
    void setDialogTitle(string title);

    void setMessage(string msg);

    void setLabel(string label);

    void setList(List<ConfigSet> list);

    /// <summary>OK, or CANCEL for the close button.</summary>
    COMMON_DIALOG_EVENT getEvent();

    bool getEnable();
}
