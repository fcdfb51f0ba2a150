/*
 * Supplies the dialogs of the free phase, in which a player buys, inspects, transfers workers,
 * picks policies and players, and fights wars. AddTo plugs them into a builder that already
 * carries the turn's views. The controller fills a dialog through its setters, a test reads the
 * stored lists and flags, then sets Press or Tap, and the next poll returns that input and clears
 * it. Setters whose values no field keeps have empty bodies.
 */
namespace Statecraft.Core.Tests.Presentation;

/// <summary>
/// The free phase's dialog views for the game UI controller: each remembers what it shows and reports a press or
/// a tap the test set, once.
/// </summary>
internal sealed class FakeFreeDialogs
{
    public readonly BuyView Buy = new();
    public readonly FacDetailView FacDetail = new();
    public readonly FacListView FacList = new();
    public readonly TransferView Transfer = new();
    public readonly PolicyListView PolicyList = new();
    public readonly PlayerSelectView PlayerSelect = new();
    public readonly WarView War = new();

    /// <summary>
    /// Returns the builder it was given, so the caller can go on chaining and call build itself.
    /// </summary>
    public ViewGroup.Builder AddTo(ViewGroup.Builder builder) => builder
        .setBuyDialog(Buy)
        .setFacDetailDialog(FacDetail)
        .setFacListDialog(FacList)
        .setTransferDialog(Transfer)
        .setPolicyListDialog(PolicyList)
        .setPlayerSelectDialog(PlayerSelect)
        .setWarDialog(War);

    /// <summary>
    /// Visibility starts false and follows setEnable alone. A press is still reported while the
    /// dialog is hidden, so tests should check IsShown before pressing.
    /// </summary>
    internal abstract class Shown : IDialogView
    {
        public bool IsShown;

        public void setEnable(bool enabled) => IsShown = enabled;
    }

    /// <summary>A view reporting a tab and entry tapped and a button pressed, each once.</summary>
    internal abstract class Tabbed<TEvent> : Shown
        where TEvent : struct, Enum
    {
        /// <summary>
        /// The type parameter gives no access to enum members by name, so NONE is looked up by its
        /// text. An enum without a NONE member would make the view's construction throw.
        /// </summary>
        public TEvent Press = Enum.Parse<TEvent>("NONE");
        /// <summary>
        /// The pair (-1, -1) means that nothing was tapped. Tab picks a list and Index an entry in
        /// it, both counted from 0.
        /// </summary>
        public (int Tab, int Index) Tap = (-1, -1);

        /// <summary>
        /// One poll consumes the tap and the press together. If a test sets both before the same
        /// poll, the controller receives both at once, so set them in turn when it must handle the
        /// tap first.
        /// </summary>
        public TEvent getEvent(out int rType, out int rIndex)
        {
            (rType, rIndex) = Tap;
            Tap = (-1, -1);
            var e = Press;
            Press = Enum.Parse<TEvent>("NONE");
            return e;
        }
    }

    internal sealed class BuyView : Shown, IBuyDialogView
    {
        public BUY_DIALOG_EVENT Press = BUY_DIALOG_EVENT.NONE;
        /// <summary>
        /// Holds an entry only for card types the controller has set. Indexing another type throws,
        /// which fails a test that expected the button to be updated.
        /// </summary>
        public readonly Dictionary<CARD_TYPE, bool> Clickable = [];

        public BUY_DIALOG_EVENT getEvent()
        {
            var e = Press;
            Press = BUY_DIALOG_EVENT.NONE;
            return e;
        }

        /// <summary>
        /// A later call for the same type overwrites the earlier one, so the dictionary shows the
        /// latest state and not the history.
        /// </summary>
        public void setClickable(CARD_TYPE type, bool clickabled) => Clickable[type] = clickabled;

        public void setDialogTitle(string text)
        {
        }

        public void setButtonStr(CARD_TYPE type, string text)
        {
        }

        public void setTitle(CARD_TYPE type, string text)
        {
        }

        public void setPrice(CARD_TYPE type, string text)
        {
        }

        public void setDescription(CARD_TYPE type, string text)
        {
        }

        public void setImage(CARD_TYPE type, string filePath)
        {
        }

        public void setRemain(CARD_TYPE type, string label, string num)
        {
        }
    }

    internal sealed class FacDetailView : Shown, IFacDetailDialogView
    {
        public COMMON_DIALOG_EVENT Press = COMMON_DIALOG_EVENT.NONE;
        /// <summary>
        /// Null until the controller shows a facility, and kept after the dialog closes.
        /// </summary>
        public FacCardData? Data;
        public bool OkClickable;

        public COMMON_DIALOG_EVENT getEvent()
        {
            var e = Press;
            Press = COMMON_DIALOG_EVENT.NONE;
            return e;
        }

        public void setData(FacCardData data, string facBase) => Data = data;

        /// <summary>
        /// Only the flag is kept. The message explaining a disabled button is dropped here, whereas
        /// the facility list view keeps it.
        /// </summary>
        public void setOkClickable(bool clickable, string message) => OkClickable = clickable;

        public void setRate(float rate)
        {
        }

        public void setLandRate(float rate)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setOkLabel(string label)
        {
        }

        public void setLabel(string cost, string worker, string income)
        {
        }
    }

    internal sealed class FacListView : Tabbed<COMMON_DIALOG_EVENT>, IFacListDialogView
    {
        /// <summary>
        /// One list per tab, in the order the controller passed them. It is empty until the first
        /// setList call, so indexing a tab before that throws.
        /// </summary>
        public List<BuiltData>[] Builts = [];
        public bool OkClickable;
        public string Message = "";

        /// <summary>
        /// Keeps the controller's own array without copying it, so later changes to those lists
        /// show up here too. The rate and the emphasis flags are dropped.
        /// </summary>
        public void setList(float rate, List<BuiltData>[] facs, List<bool>[] emphasis) => Builts = facs;

        public void setList(List<BuiltData>[] builts) => Builts = builts;

        /// <summary>
        /// Stores the flag and its message in one step, so Message belongs to the same call as
        /// OkClickable.
        /// </summary>
        public void setOkClickable(bool clickable, string message) => (OkClickable, Message) = (clickable, message);

        /// <summary>
        /// Gives back what the controller last set, so a controller that asks the view for the
        /// button's state gets a consistent answer.
        /// </summary>
        public bool getOkClickable() => OkClickable;

        /// <summary>
        /// The overload for cards not yet built stores nothing, so Builts still holds whatever an
        /// earlier list of buildings left there.
        /// </summary>
        public void setList(float rate, List<FacCardData>[] facs, List<bool>[] emphasis)
        {
        }

        public void setRate(float rate)
        {
        }

        public void setLandRate(float rate)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setOkLabel(string label)
        {
        }

        public void setTab(string tab1, string tab2, string tab3, string tab4)
        {
        }

        public void setLabel(string row1, string row2, string cost, string worker, string income)
        {
        }

        public void setLabel(string row1, string row2, string row3, string cost, string worker, string income)
        {
        }

        public void setCharData(CharData data)
        {
        }

        public void blockList(bool enabled)
        {
        }
    }

    internal sealed class TransferView : Tabbed<TRANSFER_DIALOG_EVENT>, ITransferDialogView
    {
        public List<BuiltData>[] Lists = [];

        /// <summary>
        /// The first filling and the later updateList both land in Lists, so a test reads the
        /// current lists without knowing which call brought them.
        /// </summary>
        public void setList(UserData user, List<BuiltData>[] facs) => Lists = facs;

        public void updateList(List<BuiltData>[] facs) => Lists = facs;

        public void setRate(float rate)
        {
        }

        public void setDialogTitle(string title)
        {
        }

        public void setTab(string tab1, string tab2, string tab3, string tab4)
        {
        }

        public void setLabel(string row1, string row2, string row3, string row4, string auto1, string auto2, string reset)
        {
        }
    }

    internal sealed class PolicyListView : Tabbed<COMMON_DIALOG_EVENT>, IPolicyListDialogView
    {
        /// <summary>
        /// One list of policy cards with their counts per tab, empty until the controller fills it.
        /// </summary>
        public List<PolicyCardNumSet>[] Lists = [];
        public bool OkClickable;

        public void setList(List<PolicyCardNumSet>[] list) => Lists = list;

        public void setReason(CT_POLICY policy, string reason)
        {
        }

        public void setOkClickable(bool clickable, string message) => OkClickable = clickable;

        public bool getOkClickable() => OkClickable;

        public void setDialogTitle(string title)
        {
        }

        public void setOkLabel(string label)
        {
        }

        public void setTab(string t1, string t2, string t3)
        {
        }

        public void setLabel(string row1, string row2)
        {
        }
    }

    internal sealed class PlayerSelectView : Shown, IPlayerSelectDialogView
    {
        public List<UserData> Players = [];
        /// <summary>
        /// Keyed by the position in the shown list, as passed to setClickable. Entries from an
        /// earlier opening stay until they are overwritten.
        /// </summary>
        public readonly Dictionary<int, bool> Clickable = [];
        public int Tap = -1;

        public void setList(List<UserData> list) => Players = list;

        public void setClickable(int index, bool clickable) => Clickable[index] = clickable;

        /// <summary>
        /// Returns the tapped position once, then -1 for no tap. It does not look at Clickable, so
        /// a test can also tap a player who is not selectable.
        /// </summary>
        public int getClickedIndex()
        {
            var tap = Tap;
            Tap = -1;
            return tap;
        }

        /// <summary>
        /// The user cannot dismiss this dialog by hand here. It goes away only when the controller
        /// disables it.
        /// </summary>
        public bool isClosedDialog(bool isTap) => false;

        public void setDialogTitle(string title)
        {
        }

        public void setLabel(string playerName, string policyNum, string handNum, string builtNum, string sfacNum, string lfacNum, string npfacNum)
        {
        }
    }

    internal sealed class WarView : Shown, IWarDialogView
    {
        public WAR_DIALOG_EVENT Press = WAR_DIALOG_EVENT.NONE;
        public bool AttackClickable;
        public bool DefenseClickable;
        /// <summary>
        /// Null until a result arrives, then "attack", "defense" or "draw". setData does not clear
        /// it, so it outlasts the war it belongs to.
        /// </summary>
        public string? Outcome;
        public bool Closable;

        public WAR_DIALOG_EVENT getEvent(bool isTap)
        {
            var e = Press;
            Press = WAR_DIALOG_EVENT.NONE;
            return e;
        }

        /// <summary>
        /// While a war is being set up, the controller decides whether the dialog may be closed.
        /// The war data itself is not kept.
        /// </summary>
        public void setData(WarData? data, bool canClose) => Closable = canClose;

        public void setClickableAttack(bool clickable) => AttackClickable = clickable;

        public void setClickableDefense(bool clickable) => DefenseClickable = clickable;

        /// <summary>
        /// A decided war names the winning side and also makes the dialog closable, whatever
        /// setData said before.
        /// </summary>
        public void setResult(WarData data, bool winsAttack, string win, string lose, string reward) => (Outcome, Closable) = (winsAttack ? "attack" : "defense", true);

        /// <summary>
        /// This overload has no winner or reward, so being called at all is what marks a draw.
        /// </summary>
        public void setResult(WarData data, string draw) => (Outcome, Closable) = ("draw", true);

        public bool canClose() => Closable;

        public void setDialogTitle(string title)
        {
        }

        public void setLabel(string button)
        {
        }

        public void updateUser(WarData data)
        {
        }
    }
}
