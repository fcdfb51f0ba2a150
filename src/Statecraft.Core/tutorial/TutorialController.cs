/*
 * Plays a scripted match as a small state machine driven by one update call per frame. init must
 * come first: it sets up the state, the CPU handlers, the views and the script lines. Each update
 * deals with the abort dialog, the skip button and a pending sync, then asks Waited whether the
 * command in stat is finished. If so, RunLines hands the next lines to Read until one of them has
 * to wait. Read starts a command and Waited ends it, so a new command that waits for something
 * usually needs a case in both. Rule changes redraw the screen through Refresh.
 */
using Statecraft.Audio;

namespace Statecraft.Core.Tutorial;

/// <summary>
/// The scripted tutorial match: one human (seat 0) against three CPU players on a fixed layout. The controller is
/// the rules and the presentation of its screen at once; it plays the script line by line, waits for the action
/// each line asks for, and supports only the rules the script uses.
/// </summary>
public sealed partial class TutorialController : BPlayController, IPlayController, IUIController
{
    /// <summary>
    /// Frames a message line stays before the next is read. The count drops before it is tested, so
    /// 3 lets the third update go on.
    /// </summary>
    public const int MSG_WAIT_COUNT = 3;
    public const int SLEEP_WAIT_COUNT = 30;

    /// <summary>Frames between two CPU actions while skipping.</summary>
    public const int SKIP_COUNT = 5;

    /// <summary>
    /// UpdateWar uses it to drop to the next lower full second while skipping: a timer of 150
    /// becomes 149 / 60 * 60 = 120, then 60, then 0.
    /// </summary>
    private const int FramesPerSecond = 60;

    private readonly TextDataList tdl;
    private readonly TutorialDataList script;
    private readonly MessageFormatter formatter;
    private readonly ISePlayer? se;
    private List<TutorialData.Tuple> events = [];
    /// <summary>
    /// The views stay null until init and are called with ?., so a missing one is mostly passed
    /// over. The waits for TURN_FINISH and USER_1 differ: without their view they end only in skip
    /// mode.
    /// </summary>
    private IBuiltsGroupView? builtsG;
    private ITurnInfoView? turnInfo;
    private IUserInfoListView? userInfos;
    private IOtherPlayerMessageView? message;
    private ITurnMessageView? turnMsg;
    private IButtonView? exit;
    private ITutorialMessageView? box;
    private ITutorialArrowView? arrow;
    private ISkipButtonView? skip;
    /// <summary>
    /// Whether the player tapped in the frame that ended the last wait; Read then adds message
    /// lines without pausing.
    /// </summary>
    private bool lastTap;
    /// <summary>
    /// Raised by setSyncWait and lowered at the start of a later update, which closes the dialog.
    /// </summary>
    private bool syncWait;
    /// <summary>
    /// True only during the dc.update call of the LIST_1 wait, where it makes isSkip answer true.
    /// </summary>
    private bool tapsForPlayer;

    public TutorialController(ConfigData cd, PlaySettings ps, GameData gd, CharList chars, TextDataList tdl, CardList cards, SettingsData settings, TutorialDataList script, ISePlayer? se, IBgmVolume? bgm)
        : base(cd, ps, gd, chars, CpuUser.Seat)
    {
        this.tdl = tdl;
        this.script = script;
        this.se = se;
        formatter = new MessageFormatter(tdl, cards);
        mc = new MenuController(tdl, cards, se);
        dc = new DialogController(tdl, cards, cd, settings, bgm) { se = se };
    }

    public MenuController mc { get; }

    public DialogController dc { get; }

    /// <summary>The next script line.</summary>
    public int index { get; private set; }

    /// <summary>The command being waited on.</summary>
    public TUTO_T stat { get; private set; }

    public int dispWaitCount { get; private set; }

    /// <summary>The skip mode: every wait that allows it ends at once.</summary>
    public bool skipMode { get; private set; }

    /// <summary>The player quit.</summary>
    public bool isAbort { get; private set; }

    public void init(TutorialViews views)
    {
        // The base set-up runs before anything below touches gs or the user handlers.
        init();
        events = script.getData(0).events;
        index = 0;
        dispWaitCount = 0;
        // Must precede the handler loop and the user list, which take their players from gs.users.
        gs.initForTutorial();
        ec.init(gs, this);
        ec.texts = tdl;
        for (var i = 0; i < userHandler.Length; i++)
        {
            userHandler[i].init(this, null, gs.users[i]);
        }
        var vg = views.match;
        builtsG = vg.builtsGroup;
        turnInfo = vg.turnInfo;
        userInfos = vg.userInfoList;
        message = vg.otherPlayerMessage;
        turnMsg = vg.turnMessage;
        exit = vg.exitButton;
        box = views.message;
        arrow = views.arrow;
        skip = views.skip;
        mc.init(vg.userTurnMenu, vg.userSubMenu);
        dc.init(this, vg);
        dc.isTutorial = true;
        // NONE has no case in Waited and so counts as finished: the first update reads the first
        // script line at once.
        stat = TUTO_T.NONE;
        skipMode = false;
        isAbort = false;
        lastTap = false;
        syncWait = false;
        skip?.setString(tdl.getLabelStr(LABEL_KEY.SKIP));
        skip?.setEnable(true);
        exit?.setEnable(true);
        // The menus and the finish button stay off until an M_DISP line turns the main menu and
        // the button on.
        mc.setEnableMain(false);
        mc.setEnableSub(false);
        userInfos?.setEnable(true);
        userInfos?.init(gs.users);
        var (prefix, suffix, finish) = formatter.TurnInfoLabels();
        turnInfo?.setLabel(prefix, suffix, finish);
        turnInfo?.setMode(false);
        turnInfo?.setClickableFinishButton(false);
        turnInfo?.setEnable(true);
        message?.clearText();
        box?.clearText();
        box?.setEnable(false);
        arrow?.hide();
        RefreshBoards();
    }

    /// <summary>One frame; true when the tutorial is over (script finished or the player quit).</summary>
    public bool update(bool isTap)
    {
        // While the abort dialog is open the whole frame ends here, so no wait counts down and no
        // tap reaches the script. The result is true only once the player has confirmed.
        if (UpdateAbort())
        {
            return isAbort;
        }
        if (skip?.isClick() == true)
        {
            skipMode = !skipMode;
            // The caption names what the next click does, so it reads STOP while skipping.
            skip.setString(tdl.getLabelStr(skipMode ? LABEL_KEY.STOP : LABEL_KEY.SKIP));
        }
        // Handled before Waited, so a flag raised during one frame leaves the dialog up until the
        // next.
        if (syncWait)
        {
            syncWait = false;
            dc.displayDialog(DIALOG_TYPE.NONE, null);
        }
        if (!Waited(isTap))
        {
            return false;
        }
        lastTap = isTap;
        // Message lines in a row pile up in the box; the text is cleared only when some other
        // command ends.
        if (stat is not (TUTO_T.NONE or TUTO_T.MSG))
        {
            box?.clearText();
        }
        // Hidden before new lines are read, because those lines may point it somewhere else.
        arrow?.hide();
        return RunLines();
    }

    /// <summary>Opens the abort dialog (the exit button or the Escape key).</summary>
    public void requestAbort() => dc.enableAbortDialog(true);

    /// <summary>The abort dialog: true while it is or was open in this frame.</summary>
    private bool UpdateAbort()
    {
        if (dc.displaysAbort)
        {
            // 0 quits and 1 goes back to the match; any other answer leaves the dialog open for
            // the next frame.
            switch (dc.handleAbortDialog())
            {
                case 0:
                    isAbort = true;
                    dc.enableAbortDialog(false);
                    break;
                case 1:
                    dc.enableAbortDialog(false);
                    break;
            }
            return true;
        }
        if (exit?.isClick() == true)
        {
            dc.enableAbortDialog(true);
            return true;
        }
        return false;
    }

    /// <summary>Reads lines from <see cref="index"/> until one waits; true when the script is exhausted.</summary>
    private bool RunLines()
    {
        while (index < events.Count)
        {
            // index moves on before the line is carried out, so the step number in the log counts
            // from 1.
            var line = events[index++];
            stat = line.type;
            if (Read(line.type, tdl.getStrInLangText(line.msg) ?? ""))
            {
                Log.Line("tutorial", FormattableString.Invariant($"# tutorial step {index} {line.type}"));
                return false;
            }
        }
        Log.Line("tutorial", "# tutorial end");
        return true;
    }

    /// <summary>
    /// Falls back to seat 0 when the state names no current player.
    /// </summary>
    private UserData Current => gs.getUserData() ?? gs.users[0];

    private UserData Human => gs.users[0];

    private bool IsHumanTurn => gs.getUserIndex() == 0;

    /// <summary>What a line does when it is read; true when the script then waits.</summary>
    private bool Read(TUTO_T type, string text)
    {
        switch (type)
        {
            case TUTO_T.MSG:
                box?.setEnable(true);
                box?.addText(text + "\n");
                // After a tap the line is added without a wait, and so are the message lines after
                // it, up to the next command that waits.
                if (lastTap)
                {
                    return false;
                }
                dispWaitCount = MSG_WAIT_COUNT;
                return true;
            case TUTO_T.SLEEP:
                box?.setEnable(false);
                dispWaitCount = SLEEP_WAIT_COUNT;
                return true;
            case TUTO_T.CLEAR:
                box?.setEnable(false);
                // CLEAR has no case in Waited, so this wait lasts a single frame. The same holds
                // for EVENT and M_DISP.
                return true;
            case TUTO_T.TURN_MSG:
                box?.setEnable(false);
                NextTurn();
                return true;
            case TUTO_T.EVENT:
                OpenEvent();
                return true;
            case TUTO_T.CLOSE:
                box?.setEnable(false);
                arrow?.point(TI_T.CLOSE, false);
                return true;
            case TUTO_T.M_DISP:
                turnInfo?.setClickableFinishButton(true);
                mc.setEnableMain(true);
                mc.updateEmphasis(Human);
                return true;
            case TUTO_T.OK:
                box?.setEnable(false);
                arrow?.point(TI_T.OK, false);
                return true;
            case TUTO_T.LIST_1:
                box?.setEnable(false);
                arrow?.point(TI_T.LIST_1, false);
                return true;
            case TUTO_T.M_BUILD or TUTO_T.M_TRANSFER or TUTO_T.M_UPGRADE or TUTO_T.M_POLICY or TUTO_T.M_BUY:
                arrow?.point(MenuTargets[type].Target, false);
                return true;
            case TUTO_T.SET_WORKER:
                box?.setEnable(false);
                // The block is set when the line is read and lifted by Blocked once the expected
                // event arrives, so the two must stay paired.
                dc.blocksWorker = true;
                arrow?.point(TI_T.SET_WORKER, false);
                return true;
            case TUTO_T.SET_INCOME:
                // Makes the first frame of the wait discard its tap, which may be the one that
                // ended the previous command.
                dc.dropsTap = true;
                dc.blocksAuto = true;
                arrow?.point(TI_T.SET_INCOME, false);
                return true;
            case TUTO_T.RESET:
                dc.dropsTap = true;
                dc.blocksReset = true;
                arrow?.point(TI_T.RESET, false);
                return true;
            case TUTO_T.TURN_FINISH:
                arrow?.point(TI_T.TURN_FINISH, false);
                return true;
            case TUTO_T.OUT_AUTO:
                dc.dropsTap = true;
                arrow?.point(TI_T.OUT_AUTO, false);
                return true;
            case TUTO_T.USER_1:
                arrow?.point(TI_T.USER_1, true);
                return true;
            case TUTO_T.P_CASH:
                arrow?.point(TI_T.P_CASH, true);
                // Does not wait: the arrow is placed and the next line is read in the same frame,
                // so a following message appears beside it. The arrow goes when that later wait
                // ends.
                return false;
            case TUTO_T.P_INCOME:
                arrow?.point(TI_T.P_INCOME, true);
                return false;
            case TUTO_T.P_MSG:
                arrow?.point(TI_T.P_MSG, false);
                return false;
            default:
                // Commands such as WAIT, WAR_WAIT and CPU_AUTO need nothing when read; Waited does
                // their work.
                return true;
        }
    }

    /// <summary>The menu commands: the item they wait for, the arrow's target and the dialog that then opens.</summary>
    private static readonly Dictionary<TUTO_T, (MENU_TYPE Item, TI_T Target, DIALOG_TYPE Dialog)> MenuTargets = new()
    {
        [TUTO_T.M_BUILD] = (MENU_TYPE.BUILD, TI_T.M_BUILD, DIALOG_TYPE.FAC_LIST),
        [TUTO_T.M_TRANSFER] = (MENU_TYPE.TRANSFER, TI_T.M_TRANSFER, DIALOG_TYPE.TRANSFER),
        [TUTO_T.M_UPGRADE] = (MENU_TYPE.UPGRADE, TI_T.M_UPGRADE, DIALOG_TYPE.UPGRADE),
        [TUTO_T.M_POLICY] = (MENU_TYPE.POLITICS, TI_T.M_POLICY, DIALOG_TYPE.POLICY_LIST),
        [TUTO_T.M_BUY] = (MENU_TYPE.BUY, TI_T.M_BUY, DIALOG_TYPE.BUY),
    };

    /// <summary>Whether the wait of <see cref="stat"/> is over in this frame.</summary>
    private bool Waited(bool isTap)
    {
        switch (stat)
        {
            case TUTO_T.MSG:
                return --dispWaitCount <= 0 || isTap || skipMode;
            case TUTO_T.WAIT:
                return isTap || skipMode;
            case TUTO_T.SLEEP:
                return --dispWaitCount <= 0 || skipMode;
            case TUTO_T.TURN_MSG:
                // Skipping cuts the banner's animation short, and the banner is hidden in either
                // case.
                if (turnMsg != null && !turnMsg.finishedAnimation() && !skipMode)
                {
                    return false;
                }
                turnMsg?.setEnable(false);
                return true;
            case TUTO_T.CLOSE:
                // Any dialog event ends this wait, whereas OK below accepts only its own event.
                if (dc.update(isTap) != DIALOG_EVENT.NONE)
                {
                    return true;
                }
                // update has already lowered syncWait in this frame, so it is set here only if it
                // was raised since. The dialog then stays open for one more frame, even when
                // skipping.
                if (skipMode && !syncWait)
                {
                    dc.displayDialog(DIALOG_TYPE.NONE, null);
                    return true;
                }
                return false;
            case TUTO_T.OK:
                return dc.update(isTap) == DIALOG_EVENT.OK;
            case TUTO_T.LIST_1:
                // isSkip must answer true only for this one dialog update, and only for a tap on
                // the construction list. The flag is therefore lowered before the result is
                // returned.
                tapsForPlayer = isTap && dc.type == DIALOG_TYPE.FAC_LIST;
                var selected = dc.update(isTap) == DIALOG_EVENT.UPDATE_INDEX;
                tapsForPlayer = false;
                return selected;
            case TUTO_T.M_BUILD or TUTO_T.M_TRANSFER or TUTO_T.M_UPGRADE or TUTO_T.M_POLICY or TUTO_T.M_BUY:
                var (item, _, dialog) = MenuTargets[stat];
                // Clicks on other menu items are ignored; skip mode opens the expected dialog
                // without a click.
                if (mc.getClickedMenu() != item && !skipMode)
                {
                    return false;
                }
                dc.displayDialog(dialog, new DcDataStack(Human) { isSelfTurn = true });
                return true;
            case TUTO_T.SET_WORKER:
                return Blocked(isTap, DIALOG_EVENT.UPDATE_INDEX, () => dc.blocksWorker = false);
            case TUTO_T.SET_INCOME:
                return Blocked(isTap, DIALOG_EVENT.AUTO, () => dc.blocksAuto = false);
            case TUTO_T.RESET:
                return Blocked(isTap, DIALOG_EVENT.RESET, () => dc.blocksReset = false);
            case TUTO_T.OUT_AUTO:
                // No block was set for this command, so there is nothing to lift.
                return Blocked(isTap, DIALOG_EVENT.AUTO, () => { });
            case TUTO_T.TURN_FINISH:
                if (turnInfo?.finishedTurn() != true && !skipMode)
                {
                    return false;
                }
                // Ending the turn leads straight to the people-decrease dialog, and the menu and
                // finish button are switched off behind it.
                dc.displayDialog(DIALOG_TYPE.PEOPLE_DEC, new DcDataStack(Human) { isSelfTurn = true });
                turnInfo?.setClickableFinishButton(false);
                mc.setEnableMain(false);
                return true;
            case TUTO_T.WAR_WAIT:
                // Keeps the open dialog running during the countdown; its event is ignored because
                // only UpdateWar ends this wait.
                dc.update(isTap);
                return UpdateWar();
            case TUTO_T.CPU_AUTO:
                // Called once per frame until the current player's handler reports that its turn
                // is done.
                return getUserHandler().update();
            case TUTO_T.USER_1:
                // Only a click on entry 0, the human's own, counts.
                if (userInfos?.getClickedIndex() != 0 && !skipMode)
                {
                    return false;
                }
                dc.displayDialog(DIALOG_TYPE.USER_DETAIL, new DcDataStack(Human) { other = gs.users[0] });
                return true;
            default:
                return true;
        }
    }

    /// <summary>A wait on the worker or people-decrease dialog: its first frame swallows the tap; the event ends it and lifts the block.</summary>
    private bool Blocked(bool isTap, DIALOG_EVENT expected, Action unblock)
    {
        if (dc.dropsTap)
        {
            // The dialog is updated while dropsTap is still set and the flag falls afterwards; in
            // the other order the tap would count.
            dc.update(isTap);
            dc.dropsTap = false;
            return false;
        }
        if (dc.update(isTap) != expected)
        {
            return false;
        }
        unblock();
        return true;
    }

    /// <summary>The next turn: its fixed people increase, the banner, the event card drawn and prepared.</summary>
    private void NextTurn()
    {
        // Read before the counter moves: with a counter of 2 and a table of three entries,
        // people[2] is used; at 3, or without a table, the increase is 0.
        gs.peopleInc[0] = gs.people is { } people && gs.turnCounter < people.Length ? people[gs.turnCounter] : 0;
        gs.turnCounter++;
        gs.remainSec = USER_SEC_MARK;
        var current = Current;
        if (IsHumanTurn)
        {
            message?.setEnable(false);
        }
        else
        {
            message?.clearText();
            message?.setEnable(true);
        }
        turnInfo?.setRemainSec(formatter.TurnInfo(gs.turnCounter), USER_SEC_MARK);
        turnInfo?.setClickableFinishButton(false);
        mc.setEnableMain(false);
        userInfos?.changeTurn(gs.getUserIndex(), true);
        se?.play(SE_TYPE.TURN);
        // The card is drawn once here and kept in gs.eventType; OpenEvent only shows it, so the
        // EVENT line must follow the turn line.
        gs.eventType = gs.deck.getEvent();
        gs.ts = TURN_STAT.EVENT;
        // Turn 3 of 20 gives " 3 / 20 ", with the spaces that set it off from the wording around
        // it.
        var turn = tdl.getMessageStr(MESSAGE_TYPE.TURN, "", FormattableString.Invariant($" {gs.turnCounter} / {gd.getEventNum()} "), "");
        turnMsg?.setText(turn, false);
        turnMsg?.setEnable(true);
        ec.handlePreProc(current);
        getUserHandler().nextTurn();
    }

    /// <summary>The event card of the current player; on the human's turn the income report and the people increase follow it.</summary>
    private void OpenEvent()
    {
        var current = Current;
        var self = IsHumanTurn;
        dc.displayDialog(DIALOG_TYPE.EVENT, new DcDataStack(current) { isSelfTurn = self, eventType = gs.eventType });
        if (self)
        {
            // Queued behind the event card in this order, matching the turn stages. On a CPU turn
            // only the card is shown.
            dc.nextDialog(DIALOG_TYPE.MONEY_REPORT, new DcDataStack(current) { isSelfTurn = true });
            dc.nextDialog(DIALOG_TYPE.PEOPLE_INC, new DcDataStack(current) { isSelfTurn = true });
        }
    }

    /// <summary>The player list and every board show the state as it is now; an open worker screen too.</summary>
    private void RefreshBoards()
    {
        userInfos?.updateAllInfo(gs.users, gs.warData);
        for (var i = 0; i < gs.users.Count; i++)
        {
            // The position in gs.users also serves as the board number, so the two orders must
            // match.
            builtsG?.updateUser(gs.users[i], i);
        }
    }

    private void Refresh()
    {
        RefreshBoards();
        dc.updateDialog();
        // The menu emphasis follows the human's position even while a CPU player moves.
        mc.updateEmphasis(Human);
    }

    /// <summary>
    /// Reached by moves the script does not use; it logs and returns, leaving the state as it was.
    /// </summary>
    private static void Invalid() => Log.Line("tutorial", "### Invalid path ###");
}
