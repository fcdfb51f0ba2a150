namespace Statecraft.Core.Title;

/// <summary>Rows of options with two to four choices each; the dialog sets each row's chosen index in place.</summary>
public interface IConfigDialogView : IDialogView
{
    void setLabel(string text);

    void setList(List<ConfigSet> list);

    COMMON_DIALOG_EVENT getEvent();
}
