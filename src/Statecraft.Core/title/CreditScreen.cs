/*
 * Sets the title and both texts again on each open before showing the dialog; handle returns what
 * ISideScreen.closeWhenAsked reports.
 */
namespace Statecraft.Core.Title;

/// <summary>The credits.</summary>
public sealed class CreditScreen(ICreditDialogView view, TextDataList texts) : ISideScreen
{
    public void open()
    {
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.CREDIT));
        view.setLabel(texts.getLabelStr(LABEL_KEY.CREDIT1), texts.getLabelStr(LABEL_KEY.CREDIT2));
        view.setEnable(true);
    }

    public bool handle() => ISideScreen.closeWhenAsked(view);
}
