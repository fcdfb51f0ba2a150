/*
 * Lets a player mark cards until the asked number is reached and sends the choice to the owner.
 * enable builds a CardSelection from the open record, and that object then decides what can be
 * clicked, confirmed or left. handle applies a row click before it reads the button event, so a
 * confirmation in the same frame is judged on the updated marks. Confirm sends the record and
 * picks what follows by the kind of selection.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The choice of own policy cards or small facilities: for the victim card, for a shopping mall, for a scandal,
/// or for a tornado or an earthquake. The play button counts exactly the number asked; a choice asked by an event
/// cannot be left, and outside one's own turn it runs against a countdown.
/// </summary>
public sealed class CardSelectDialog : DialogHandler
{
    private ICardSelectDialogView view = null!;
    private CardSelection selection = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.CARD_SELECT;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.cardSelectDialog!;
        return vg.cardSelectDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled)
        {
            view.setEnable(false);
            return;
        }
        var user = player;
        selection = new CardSelection(user, ds.eventType, ds.policy, ds.selectNum, cards);
        ds.selectNum = selection.selectNum;
        // Confirm passes this record on without copying the marks again, so it relies on this
        // being the very collection that toggle changes.
        ds.selected = selection.selected;
        // With nothing to select the button works from the start; otherwise it waits for a toggle
        // in handle.
        view.setClickableOk(selection.selectNum == 0);
        view.setDialogTitle(title(selection.title));
        if (selection.isPolicyList)
        {
            view.setLabel(label(LABEL_KEY.POLICY_NAME), "", label(LABEL_KEY.CARD_NUM), "", "", "");
            view.setList(selection.policies);
        }
        else
        {
            view.setLabel(label(LABEL_KEY.FAC_NAME), label(LABEL_KEY.INCOME), label(LABEL_KEY.WORKER), label(LABEL_KEY.COST), label(LABEL_KEY.WORKER), label(LABEL_KEY.INCOME));
            view.setRate(rate);
            view.setLandRate(landRate(user));
            if (charData(user) is { } look)
            {
                view.setCharData(look);
            }
            view.setList(selection.builts);
        }
        for (var i = 0; i < selection.count; i++)
        {
            view.setClickable(i, selection.isClickable(i));
        }
        view.setMessage(selection.message(texts));
        view.setClickableClose(selection.canClose);
        var seconds = CardSelection.countdown(ds.isSelfTurn, dc.cd);
        // A negative number of seconds means no time limit, so the timer shows only from 0 up.
        view.setTimer(seconds >= 0, seconds);
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        var index = view.getIndex();
        if (selection.toggle(index))
        {
            view.setSelected(index, selection.selected[index]);
            view.setClickableOk(selection.canConfirm);
        }
        var user = player;
        switch (view.getEvent())
        {
            case COMMON_DIALOG_EVENT.TIMEOUT:
                // Passes on only the number asked for; marks made so far are not sent with it.
                ui.timeoutCardSelect(user, selection.selectNum);
                close();
                return DIALOG_EVENT.TIMEOUT_CLOSE;
            case COMMON_DIALOG_EVENT.CANCEL when selection.canClose:
                dc.displayPrevDialog();
                return DIALOG_EVENT.CANCEL;
            case COMMON_DIALOG_EVENT.OK when selection.canConfirm:
                Confirm(user);
                return DIALOG_EVENT.NONE;
            default:
                return DIALOG_EVENT.NONE;
        }
    }

    private void Confirm(UserData user)
    {
        if (selection.kind == CARD_SELECT_KIND.VICTIM)
        {
            // Counts the other players who hold a policy before the request goes out: hands of 0,
            // 2 and 1 policies give "2".
            ds.messageStr = others(user).Count(o => o.hand.policies.Count > 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
            dc.displayDialog(DIALOG_TYPE.MESSAGE, ds);
            ui.handleCardSelect(user, ds);
            return;
        }
        ui.handleCardSelect(user, ds);
        if (selection.kind == CARD_SELECT_KIND.MALL)
        {
            // displayDialogAfterSync sets the sync wait itself, which is why only the other branch
            // calls setSyncWait.
            dc.displayDialogAfterSync(DIALOG_TYPE.TRANSFER, new DcDataStack(user) { isSelfTurn = true });
        }
        else
        {
            ui.setSyncWait();
        }
    }
}
