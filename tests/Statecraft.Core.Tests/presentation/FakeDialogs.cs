/*
 * Supplies the dialog and board views a test hands to the game UI controller, with no real screen
 * behind them. Setters store the few values that tests read back and drop the rest, while a test
 * plays the user by setting a field such as Press, Close or Answer. The controller's next poll
 * returns that field and resets it, so one press is seen once. Group and FullGroup build a view
 * group around the same view instances, which lets a test keep its hold on them after the
 * controller has been given the group.
 */
namespace Statecraft.Core.Tests.Presentation;

/// <summary>
/// The match screen's views for the game UI controller: the board views of <see cref="FakeViews"/> and dialog
/// views that remember what they show and report a button the test pressed, once.
/// </summary>
internal sealed class FakeDialogs
{
    /// <summary>
    /// The turn banner's animation starts out finished, so a controller waiting for it can go on
    /// without the test doing anything.
    /// </summary>
    public readonly FakeViews Board = new() { AnimationDone = true };
    public readonly EventView Event = new();
    public readonly MoneyView Money = new();
    public readonly PeopleIncView PeopleInc = new();
    public readonly PeopleDecView PeopleDec = new();
    public readonly ExitView Exit = new();
    public readonly AbortView Abort = new();
    public readonly MessageView Message = new();
    public readonly FakeFreeDialogs Free = new();

    /// <summary>The turn's views only: the free phase's dialogs have no view and do not open.</summary>
    public ViewGroup Group => Turn().build();

    /// <summary>The turn's views and the free phase's dialogs.</summary>
    public ViewGroup FullGroup => Free.AddTo(Turn()).build();

    /// <summary>
    /// Each call makes a new builder, but the views put into it are this object's own, so what they
    /// remember carries over from one group to the next. Board fills five of the roles itself and
    /// lends its two balloons for another.
    /// </summary>
    private ViewGroup.Builder Turn() => new ViewGroup.Builder()
        .setBuiltsGroup(Board)
        .setTurnInfo(Board)
        .setUserInfoList(Board)
        .setOtherPlayerMessage(Board)
        .setTurnMessage(Board)
        .setBalloon(Board.Balloon1, Board.Balloon2)
        .setEventDialog(Event)
        .setMoneyReportDialog(Money)
        .setPeopleIncDialog(PeopleInc)
        .setPeopleDecDialog(PeopleDec)
        .setMessageDialog(Message)
        .setExitButton(Exit)
        .setAbortDialog(Abort);

    /// <summary>
    /// Tests can see whether the exit button is enabled, but it reports no click, so the controller
    /// cannot be made to leave the match through it.
    /// </summary>
    internal sealed class ExitView : Shown, IButtonView
    {
        public bool getEnable() => IsShown;

        public bool isClick() => false;

        public void playSe()
        {
        }
    }

    internal sealed class AbortView : Shown, IAbortDialogView
    {
        /// <summary>The answer the next poll gives: 0 Yes, 1 No.</summary>
        public int Answer = -1;

        public void setDialogTitle(string title)
        {
        }

        public void setMessage(string msg)
        {
        }

        public void setButtonLabel(string yes, string no)
        {
        }

        /// <summary>
        /// Hands out the answer and puts back -1, meaning no answer. Without the reset a single Yes
        /// would be reported again at each later poll.
        /// </summary>
        public int getEvent()
        {
            var a = Answer;
            Answer = -1;
            return a;
        }
    }

    /// <summary>
    /// Holds the visibility flag for the views here. The flag starts false and changes through
    /// setEnable, so a test can tell whether the controller opened or closed a dialog.
    /// </summary>
    internal abstract class Shown : IDialogView
    {
        public bool IsShown;

        public void setEnable(bool enabled) => IsShown = enabled;
    }

    internal sealed class EventView : Shown, IEventDialogView
    {
        public EVENT_DIALOG_EVENT Press = EVENT_DIALOG_EVENT.NONE;
        public string Name = "";
        public int? TimerSec;

        /// <summary>
        /// The tap flag is ignored: only Press decides the result, and reading it sets it back to
        /// NONE.
        /// </summary>
        public EVENT_DIALOG_EVENT getEvent(bool isTap)
        {
            var e = Press;
            Press = EVENT_DIALOG_EVENT.NONE;
            return e;
        }

        public void setDialogTitle(string text)
        {
        }

        public void setEventImage(string text)
        {
        }

        public void setEventName(string text) => Name = text;

        public void setEventDesc(string text)
        {
        }

        public void enablePolicyButton(bool enabled)
        {
        }

        public void setPolicyButton(bool clickable, string str)
        {
        }

        /// <summary>
        /// A disabled timer is stored as null whatever seconds came with it, which keeps "no timer"
        /// apart from a timer standing at 0.
        /// </summary>
        public void setTimer(bool enabled, int sec) => TimerSec = enabled ? sec : null;

        public void setDice(int num)
        {
        }
    }

    /// <summary>
    /// Base of the dialogs that the user can only dismiss. A test sets Close, and the next
    /// isClosedDialog call returns true once.
    /// </summary>
    internal abstract class Closable : Shown
    {
        public bool Close;

        /// <summary>
        /// Clears the request as it is read, so a dialog opened later does not close at once on the
        /// same press. The request is kept even while the dialog is hidden.
        /// </summary>
        public bool isClosedDialog(bool isTap)
        {
            var close = Close;
            Close = false;
            return close;
        }
    }

    internal sealed class MoneyView : Closable, IMoneyReportDialogView
    {
        public string TotalCash = "";

        public void setDialogTitle(string text)
        {
        }

        public void setTotalIncome(string label, string num)
        {
        }

        public void setInterest(string label, string num)
        {
        }

        public void setRedemption(string label, string num)
        {
        }

        /// <summary>
        /// Keeps the number as the formatted text the controller passed, so tests compare strings
        /// and not amounts.
        /// </summary>
        public void setTotalCash(string label, string num) => TotalCash = num;

        public void setFacList(float rate, string label, List<BuiltData> list)
        {
        }

        public void setGbList(string label, List<GovernmentBond> list)
        {
        }
    }

    internal sealed class PeopleIncView : Closable, IPeopleIncDialogView
    {
        public string NonWorker = "";

        public void setDialogTitle(string text)
        {
        }

        public void setLabel(string incCount, string population)
        {
        }

        public void setDiceNum(string label, string num)
        {
        }

        public void setFacNum(string label, string num)
        {
        }

        public void setWorker(string label, string num)
        {
        }

        public void setNonWorker(string label, string num) => NonWorker = num;

        public void setTotalPeople(string label, string num)
        {
        }

        public void setDice(int diceNum, int[] num)
        {
        }
    }

    /// <summary>
    /// Lets a test drive the dialog in which people are removed with two steppers. The controller's
    /// limits, remaining people, cost and balance are kept as plain numbers.
    /// </summary>
    internal sealed class PeopleDecView : Shown, IPeopleDecDialogView
    {
        public PEOPLE_DEC_DIALOG_EVENT Press = PEOPLE_DEC_DIALOG_EVENT.NONE;
        /// <summary>
        /// Written both by the controller through setStepperNumber and by a test imitating the
        /// user, and read back through getStepperNumber. There are two slots, so an index other
        /// than 0 or 1 throws.
        /// </summary>
        public readonly int[] Stepper = new int[2];
        public readonly int[] Max = new int[2];
        public int Remaining;
        public int Cost;
        public int Balance;
        public bool OkClickable;

        public PEOPLE_DEC_DIALOG_EVENT getEvent()
        {
            var e = Press;
            Press = PEOPLE_DEC_DIALOG_EVENT.NONE;
            return e;
        }

        public int getStepperNumber(int index) => Stepper[index];

        public void setStepperLabel(string player, string count)
        {
        }

        public void setStepperNumber(int index, int number) => Stepper[index] = number;

        /// <summary>
        /// The limit is only recorded. It does not clamp Stepper, so a test can set a number above
        /// it.
        /// </summary>
        public void setStepperMax(int index, int max) => Max[index] = max;

        public void setPlayerName(int index, UserData user)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setLabel(string population, string decPeople, string welfare)
        {
        }

        public void setButtonLabel(string all1, string all2, string reset, string auto)
        {
        }

        public void setNonWorker(string label, int num) => Remaining = num;

        public void setWelfareRate(int num)
        {
        }

        public void setTotalCost(string label, int num) => Cost = num;

        public void setCash(string label, int num)
        {
        }

        public void setBalance(string label, int num) => Balance = num;

        /// <summary>
        /// Recording the flag does not block Press: a test can report OK even when the button is
        /// not clickable.
        /// </summary>
        public void setClickableOk(bool clickable) => OkClickable = clickable;

        public void block(bool enabled)
        {
        }
    }

    /// <summary>
    /// Keeps the last text shown. The text stays after the dialog closes, so check IsShown as well
    /// to know whether it is on screen.
    /// </summary>
    internal sealed class MessageView : Closable, IMessageDialogView
    {
        public string Text = "";

        public void setText(string str) => Text = str;
    }
}
