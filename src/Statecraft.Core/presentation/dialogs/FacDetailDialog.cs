namespace Statecraft.Core.Presentation;

/// <summary>
/// One facility card with its build button: the card just bought (the last of its type in the hand) or the one
/// given, or an upgrade's result with the button off. A shopping mall goes on to the choice of what it takes in.
/// </summary>
public sealed class FacDetailDialog : DialogHandler
{
    private IFacDetailDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.FAC_DETAIL;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.facDetailDialog!;
        return vg.facDetailDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        ds.facData ??= LastInHand(user, ds.cardType);
        view.setDialogTitle(title(DIALOG_N_KEY.FAC_DETAIL));
        view.setOkLabel(button(COMM_BTN_KEY.BUILD));
        view.setLabel(label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
        view.setRate(rate);
        view.setLandRate(landRate(user));
        if (ds.facData is { } data)
        {
            var look = charData(user);
            view.setData(data, (data.getCardType() == CARD_TYPE.L_FAC ? look?.lFacBase : look?.sFacBase) ?? "");
            var (clickable, message) = ds.builtData != null && !data.isEvolution() ? (false, "") : FacilityChecks.buildState(gs, texts, user, data);
            view.setOkClickable(clickable, message);
        }
        else
        {
            view.setOkClickable(false, "");
        }
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        switch (view.getEvent())
        {
            case COMMON_DIALOG_EVENT.CANCEL:
                close();
                return DIALOG_EVENT.CANCEL;
            case COMMON_DIALOG_EVENT.OK when ds.facData is { } data:
                var user = player;
                if (!FacilityChecks.buildState(gs, texts, user, data).Clickable || (ds.builtData != null && !data.isEvolution()))
                {
                    enable(true);
                    return DIALOG_EVENT.NONE;
                }
                if (data.isEvolution())
                {
                    ds.policy = CT_POLICY.NONE;
                    dc.displayDialog(DIALOG_TYPE.CARD_SELECT, ds);
                    return DIALOG_EVENT.NONE;
                }
                var cardType = data.getCardType();
                ui.handleBuild(user, cardType, user.getFacCountInHand(cardType) - 1);
                AfterBuild(dc, ds, user);
                return DIALOG_EVENT.NONE;
            default:
                return DIALOG_EVENT.NONE;
        }
    }

    /// <summary>After a build in the player's own turn the worker placement follows with the host's answer; otherwise the dialog closes.</summary>
    public static void AfterBuild(DialogController dc, DcDataStack ds, UserData user)
    {
        if (ds.isSelfTurn)
        {
            dc.displayDialogAfterSync(DIALOG_TYPE.TRANSFER, new DcDataStack(user) { isSelfTurn = true });
        }
        else
        {
            dc.displayDialog(DIALOG_TYPE.NONE, null);
        }
    }

    /// <summary>The last card of the type in the hand, from the match's card set.</summary>
    private FacCardData? LastInHand(UserData user, CARD_TYPE cardType)
    {
        var (s, l, np) = CardSets.handData(cards, gs.gd.isEasy(), user);
        return cardType switch
        {
            CARD_TYPE.S_FAC => s.LastOrDefault(),
            CARD_TYPE.L_FAC => l.LastOrDefault(),
            CARD_TYPE.NP_FAC => np.LastOrDefault(),
            _ => null,
        };
    }
}
