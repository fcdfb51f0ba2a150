/*
 * Splits the unemployed between the two neighbouring players and keeps cost, balance and the OK
 * button in step with the steppers. In normal play each handle call reads both steppers, clamps
 * them and shows them again before it acts on the event, so the figures need no change event of
 * their own. Numbers.of does the arithmetic, Show writes it to the view, and Send passes the final
 * split on and closes. In the tutorial HandleTutorial takes over and accepts only AUTO, OK or a
 * skip.
 */
namespace Statecraft.Core.Presentation;

/// <summary>
/// The people decrease at the end of a turn: the unemployed may go to the previous player (stepper 0) and
/// the next player (stepper 1); every one kept costs welfare, and OK waits until the cash covers it.
/// </summary>
public sealed class PeopleDecDialog : DialogHandler
{
    private IPeopleDecDialogView view = null!;

    public override DIALOG_TYPE type => DIALOG_TYPE.PEOPLE_DEC;

    public override bool passesTap => false;

    public override bool bind(ViewGroup vg)
    {
        view = vg.peopleDecDialog!;
        return vg.peopleDecDialog != null;
    }

    public override void enable(bool enabled)
    {
        if (!enabled || ds.displayUser is not { } user)
        {
            view.setEnable(false);
            return;
        }
        var all = texts.getCommBtnStr(COMM_BTN_KEY.ALL_SET);
        view.setDialogTitle(title(DIALOG_N_KEY.PEOPLE_DEC));
        view.setLabel(label(LABEL_KEY.POPULATION), label(LABEL_KEY.DEC_COUNT), label(LABEL_KEY.WELFARE));
        view.setButtonLabel(all, all, texts.getCommBtnStr(COMM_BTN_KEY.RESET), texts.getCommBtnStr(COMM_BTN_KEY.AUTO_SET));
        view.setWelfareRate(gs.getWelfare());
        view.setCash(label(LABEL_KEY.CASH), user.cash);
        view.setPlayerName(0, gs.getPrevUserData());
        view.setPlayerName(1, gs.getNextUserData());
        view.setStepperLabel(label(LABEL_KEY.PLAYER_NAME), label(LABEL_KEY.PEOPLE_COUNT));
        Show(0, 0);
        view.block(dc.isTutorial);
        view.setEnable(true);
    }

    public override DIALOG_EVENT handle(bool isTap)
    {
        if (ds.displayUser is not { } user)
        {
            return DIALOG_EVENT.NONE;
        }
        if (dc.isTutorial)
        {
            return HandleTutorial(user);
        }
        var e = view.getEvent();
        // With 6 unemployed, steppers at 4 and 5 become 4 and 2: the first keeps its number and
        // the second gets the rest.
        var (num1, num2) = Clamp(user, view.getStepperNumber(0), view.getStepperNumber(1));
        Show(num1, num2);
        switch (e)
        {
            // canOk is worked out again from the numbers just read, as the button's state dates
            // from the previous Show; an OK that fails it does nothing.
            case PEOPLE_DEC_DIALOG_EVENT.OK when Numbers.of(user, gs.getWelfare(), num1, num2).canOk:
                Send(user, num1, num2);
                return DIALOG_EVENT.PEOPLE_DEC_OK;
            case PEOPLE_DEC_DIALOG_EVENT.CANCEL:
                // Closes without Send, so no split is passed on.
                view.setEnable(false);
                close();
                return DIALOG_EVENT.PEOPLE_DEC_CANCEL;
            case PEOPLE_DEC_DIALOG_EVENT.ALL1:
                // Gives the previous player everyone not already promised to the next: with 6
                // unemployed and num2 = 2, that is 4.
                Show(user.nonWorkers - num2, num2);
                break;
            case PEOPLE_DEC_DIALOG_EVENT.ALL2:
                Show(num1, user.nonWorkers - num1);
                break;
            case PEOPLE_DEC_DIALOG_EVENT.RESET:
                Show(0, 0);
                break;
            case PEOPLE_DEC_DIALOG_EVENT.AUTO:
                Auto(user);
                break;
        }
        return DIALOG_EVENT.NONE;
    }

    /// <summary>What the dialog shows for <paramref name="num1"/> people to the previous and <paramref name="num2"/> to the next player.</summary>
    public readonly record struct Numbers(int remaining, int cost, int balance, int max1, int max2, bool canOk)
    {
        /// <summary>
        /// With 10 unemployed, 450 cash, welfare 100 and a split of 3 and 2, 5 remain and cost 500,
        /// the balance is -50 and OK is off. Each maximum is what the other stepper leaves over:
        /// max1 = 10 - 2 = 8 and max2 = 10 - 3 = 7.
        /// </summary>
        public static Numbers of(UserData user, int welfare, int num1, int num2)
        {
            var remaining = user.nonWorkers - num1 - num2;
            var cost = welfare * remaining;
            var balance = user.cash - cost;
            // With nobody left the cost is 0 and OK is on even if the cash is already negative, so
            // a player in debt can still finish by sending everyone away.
            return new Numbers(remaining, cost, balance, user.nonWorkers - num2, user.nonWorkers - num1, remaining == 0 || balance >= 0);
        }
    }

    /// <summary>Steppers that together exceed the unemployed: the next player's count is cut.</summary>
    public static (int num1, int num2) Clamp(UserData user, int num1, int num2) =>
        num1 + num2 > user.nonWorkers ? (num1, user.nonWorkers - num1) : (num1, num2);

    private DIALOG_EVENT HandleTutorial(UserData user)
    {
        if (dc.dropsTap)
        {
            return DIALOG_EVENT.NONE;
        }
        if (ui.isSkip())
        {
            // A skip takes two passes: while stepper 0 is at zero the automatic split is shown,
            // and once it is positive that split is sent.
            if (view.getStepperNumber(0) <= 0)
            {
                Auto(user);
                return DIALOG_EVENT.AUTO;
            }
            Send(user, view.getStepperNumber(0), view.getStepperNumber(1));
            return DIALOG_EVENT.OK;
        }
        switch (view.getEvent())
        {
            case PEOPLE_DEC_DIALOG_EVENT.AUTO:
                Auto(user);
                return DIALOG_EVENT.AUTO;
            case PEOPLE_DEC_DIALOG_EVENT.OK:
                Send(user, view.getStepperNumber(0), view.getStepperNumber(1));
                return DIALOG_EVENT.OK;
            default:
                return DIALOG_EVENT.NONE;
        }
    }

    private void Auto(UserData user)
    {
        // The proposed split only goes into the steppers; nothing is passed on until Send.
        gs.calcDecPeople(user, user.getReqPeople(), out var prev, out var next);
        Show(prev, next);
    }

    /// <summary>The next player's count goes first, then the previous player's.</summary>
    private void Send(UserData user, int num1, int num2)
    {
        ui.handlePeopleDec(user, num2, num1);
        view.setEnable(false);
        close();
    }

    /// <summary>
    /// Each maximum depends on the other stepper's number, so both steppers and all the figures are
    /// written together. ds.displayUser must be set, which enable and handle check before they get
    /// here.
    /// </summary>
    private void Show(int num1, int num2)
    {
        var n = Numbers.of(ds.displayUser!, gs.getWelfare(), num1, num2);
        view.setStepperNumber(0, num1);
        view.setStepperMax(0, n.max1);
        view.setStepperNumber(1, num2);
        view.setStepperMax(1, n.max2);
        view.setNonWorker(label(LABEL_KEY.N_WORKER), n.remaining);
        view.setTotalCost(label(LABEL_KEY.TOTAL), n.cost);
        view.setBalance(label(LABEL_KEY.BALANCE), n.balance);
        view.setClickableOk(n.canOk);
    }
}
