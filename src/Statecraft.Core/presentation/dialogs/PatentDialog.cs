/*
 * Lists the facility kinds that GameData.calcPatent finds, with what the other players would pay,
 * and uses the patent policy on the clicked row at once, without a separate confirmation. enable
 * and handle each calculate the list, so the clicked index fits only while both calculations give
 * the same rows in the same order.
 */
namespace Statecraft.Core.Presentation;

/// <summary>The choice of the facility kind whose patent fee each other player pays (never more than that player's cash).</summary>
public sealed class PatentDialog : DialogHandler
{
    private IPatentDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.PATENT;

    public override bool bind(ViewGroup vg)
    {
        view = vg.patentDialog!;
        return vg.patentDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        var list = others(user);
        view.setDialogTitle(title(DIALOG_N_KEY.FAC_SELECT));
        view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.INCOME), label(LABEL_KEY.BREAK_DOWN),
            Name(list, 0), Name(list, 1), Name(list, 2));
        view.setList(GameData.calcPatent(user, list, gs.getRate()));
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (view.isClosedDialog(isTap))
        {
            dc.displayPrevDialog();
            return DIALOG_EVENT.CANCEL;
        }
        var index = view.getClickedIndex();
        var user = player;
        var list = others(user);
        var patents = GameData.calcPatent(user, list, gs.getRate());
        // No click or a row beyond the new list does nothing, and the dialog stays open.
        if (index < 0 || index >= patents.Count)
        {
            return DIALOG_EVENT.NONE;
        }
        // The total is worked out before usePolicy, since the fees depend on the others' cash,
        // which the policy changes.
        ds.messageStr = TargetChecks.patentTotal(patents[index], list).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ui.usePolicy(user, CT_POLICY.PATENT, index);
        dc.displayDialog(DIALOG_TYPE.MESSAGE, ds);
        return DIALOG_EVENT.NONE;
    }

    /// <summary>
    /// The view has three name columns; with two other players, k = 2 is past the list and its
    /// column stays blank.
    /// </summary>
    private static string Name(List<UserData> users, int k) => k < users.Count ? users[k].name : "";
}
