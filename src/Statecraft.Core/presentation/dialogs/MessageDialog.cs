/*
 * Shows one text and closes when the view reports the closing tap. The text is settled in enable:
 * ds.notice if there is one, else the message mapped to ds.policy with ds.messageStr put in, else
 * the waiting text. Dialogs that lead here therefore have to set messageStr before they display
 * it.
 */
namespace Statecraft.Core.Presentation;

/// <summary>A plain message: what a policy did, or that the other players are awaited. Any tap closes it.</summary>
public sealed class MessageDialog : DialogHandler
{
    /// <summary>
    /// A policy without an entry falls back to the waiting text, so a new policy that ends in this
    /// dialog needs one here.
    /// </summary>
    private static readonly Dictionary<CT_POLICY, MESSAGE_TYPE> PolicyMessages = new()
    {
        [CT_POLICY.SPY] = MESSAGE_TYPE.SPY_MISS,
        [CT_POLICY.PATENT] = MESSAGE_TYPE.GET_MONEY_R,
        [CT_POLICY.ABDUCTION] = MESSAGE_TYPE.GET_PEOPLE_R,
        [CT_POLICY.M_AND_A] = MESSAGE_TYPE.M_AND_A_R,
        [CT_POLICY.IMMIGRATION] = MESSAGE_TYPE.IMMIGRATION_R,
        [CT_POLICY.QUARANTINE] = MESSAGE_TYPE.QUARANTINE,
        [CT_POLICY.INOVATION] = MESSAGE_TYPE.INOVATION_R,
        [CT_POLICY.TT_PLAN] = MESSAGE_TYPE.GET_PEOPLE_R,
        [CT_POLICY.VICTIM_CARD] = MESSAGE_TYPE.VICTIM_CARD_R,
        [CT_POLICY.CURRENCY] = MESSAGE_TYPE.GET_MONEY_R,
    };

    private IMessageDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.MESSAGE;

    public override bool bind(ViewGroup vg)
    {
        view = vg.messageDialog!;
        return vg.messageDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (enabled)
        {
            // messageStr is ready-made text whose meaning depends on the policy: the fee total for
            // PATENT, a worker count for TT_PLAN, the facility's title for M_AND_A.
            view.setText(ds.notice ?? (PolicyMessages.TryGetValue(ds.policy, out var mt)
                ? texts.getMessageStr(mt, "", ds.messageStr, "")
                : label(LABEL_KEY.WAIT_OTHER_USER)));
        }
        view.setEnable(enabled);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (!view.isClosedDialog(isTap))
        {
            return DIALOG_EVENT.NONE;
        }
        view.setEnable(false);
        close();
        return DIALOG_EVENT.CANCEL;
    }
}
