namespace Statecraft.Core.Presentation;

/// <summary>The host is lost; any tap hands the match to this device (or, before it began, ends it).</summary>
public sealed class DisconnectDialog : DialogHandler
{
    private IMessageDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.DISCONNECT;

    public override bool bind(ViewGroup vg)
    {
        view = vg.messageDialog!;
        return vg.messageDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            view.setText(label(ui.isInitialized() ? LABEL_KEY.DISCONNECT_GAME : LABEL_KEY.DISCONNECT_FINISH));
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (!view.isClosedDialog(isTap))
        {
            return DIALOG_EVENT.NONE;
        }
        ui.disconnectHost();
        return DIALOG_EVENT.CANCEL;
    }
}
