/*
 * Works off what the host reported: DrainQueue hands each queued event to procServerEvent, which
 * updates the views, the dialogs and the flags that update checks every frame. A new turn runs in
 * two steps: turnStart shows the banner and locks the controls, then update, once the animation
 * has ended, calls setTurnDialog to open the event card and line up the dialogs behind it.
 * procDialogEvent turns the result of the open dialog into released controls or commands to the
 * host. Code that locks the finish button, the menus or the player taps relies on a later event or
 * dialog result to release them.
 */
using System.Globalization;
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>The queued host messages as the frame update works them off, and the turn's display.</summary>
public sealed partial class GameUIController
{
    /// <summary>One queued host message; true only for a turn start that finished the match.</summary>
    private bool procServerEvent(ServerEvent e)
    {
        var state = getGameState();
        // Events that come before INIT_GS are logged and dropped, not kept for later, because the
        // board offset is only set there.
        if (state == null || (!initialized && e.type is not (SERVER_ET.INIT_GS or SERVER_ET.TO_HOST)))
        {
            Log.Line("ui", "prev server event " + e.type);
            return false;
        }
        switch (e.type)
        {
            case SERVER_ET.INIT_GS:
                // FindIndex gives -1 when this player has no seat, which becomes 0. With four
                // players and this one at index 2, the offset 2 puts user 2 at position (2 + 4 -
                // 2) % 4 = 0, user 3 at 1 and user 0 at 2; RedrawBoards below relies on it.
                builtsOffset = Math.Max(0, state.users.FindIndex(u => u.id == self));
                if (Self(state) is { } me)
                {
                    server?.setClient(me);
                }
                initialized = true;
                userInfos?.setEnable(true);
                userInfos?.init(state.users);
                RedrawBoards(state);
                break;
            case SERVER_ET.NEXT_TURN:
                return turnStart(state);
            case SERVER_ET.SYNC_REMAIN_SEC:
                turnInfo?.setRemainSec(formatter.TurnInfo(state.turnCounter), state.remainSec);
                break;
            case SERVER_ET.SYNC_DISPLAY:
                SyncDisplay(state, e.sets);
                break;
            case SERVER_ET.UPDATE_BUILTS when e.target != null:
                builtsG?.updateUser(e.target, getBuiltsPosIndex(state, state.users.IndexOf(e.target)));
                break;
            case SERVER_ET.FORCE_FINISH:
                dc.clearNext();
                break;
            case SERVER_ET.SELECT_CARD:
                SelectCard(state, e.eType, e.num);
                break;
            case SERVER_ET.WAR_BEGIN:
                WarBegin(state, e.attack, e.defense);
                break;
            case SERVER_ET.WAR_ENTRY:
                dc.updateWarEntry();
                break;
            case SERVER_ET.WAR_END when e.warData != null && e.warResult != null:
                WarEnd(state, e.warData, e.warResult);
                break;
            // The sender's own device skips the line; a message without a sender has a null id,
            // which differs from self, so it is shown.
            case SERVER_ET.DISPLAY_MESSAGE when e.from?.id != self:
                message?.setEnable(true);
                message?.addText(e.message, RedLine.Applies(e.sets, e.target, self));
                break;
            case SERVER_ET.CLEAR_MESSAGE:
                message?.setEnable(false);
                balloon?.Clear();
                break;
            case SERVER_ET.NOTIFY_POLICY when !gc.isSelfTurn(state):
                balloon?.Notify(e.policy, formatter.PolicyTitle(e.policy));
                break;
            case SERVER_ET.MM when e.from != null && e.target != null:
                moveMoney(state, e.from, e.target);
                break;
            // Here the from property holds the receiver, as the notifyMoveMoney overload with an
            // index fills it; the payers are worked out from num.
            case SERVER_ET.MM_MULTI when e.from != null:
                moveMoneyForMulti(state, e.from, e.num);
                break;
            case SERVER_ET.MP when e.from != null && e.target != null:
                userInfos?.movePeople(state.users.IndexOf(e.from), state.users.IndexOf(e.target));
                Play(SE_TYPE.PEOPLE);
                break;
            case SERVER_ET.REFUSED:
                InsteadOfSync(state, new DcDataStack(Self(state)) { notice = dc.texts.getLabelStr(LABEL_KEY.REQUEST_REFUSED) });
                break;
            case SERVER_ET.SPY_BLOCKED:
                InsteadOfSync(state, new DcDataStack(Self(state)) { policy = CT_POLICY.SPY });
                break;
            case SERVER_ET.TO_HOST:
                if (Self(state) is { } host)
                {
                    server?.setClient(host);
                }
                // update stops after the queue while this is set, so dialogs and menus resume only
                // now.
                waitsToHost = false;
                server?.toHostFinish();
                break;
        }
        return false;
    }

    /// <summary>The host's answer to a request was not the awaited sync: the player reads it in place of the dialog that asked.</summary>
    private void InsteadOfSync(GameState state, DcDataStack notice)
    {
        // Left set, this would keep update from reaching procDialogEvent, and the player could not
        // close the notice.
        waitsSyncData = false;
        dc.displayDialogInsteadOfSync(DIALOG_TYPE.MESSAGE, notice);
        updateAllUserInfo(state);
    }

    private void SyncDisplay(GameState state, bool redrawsBoards)
    {
        if (waitsSyncData)
        {
            dc.displayDialog(DIALOG_TYPE.NONE, null);
            waitsSyncData = false;
        }
        // The own flag was set when the people-increase dialog closed while the state still waited
        // for others; once the state's flag falls, the finish button and the main menu held back
        // then are released.
        if (waitsOtherUser && !state.waitsOtherUser)
        {
            waitsOtherUser = false;
            // Another dialog may have replaced the waiting message by now; that one stays open.
            if (dc.type == DIALOG_TYPE.MESSAGE)
            {
                dc.displayDialog(DIALOG_TYPE.NONE, null);
            }
            turnInfo?.setClickableFinishButton(true);
            mc.setEnableMain(true);
        }
        dc.updateDialog();
        updateAllUserInfo(state);
        if (redrawsBoards)
        {
            RedrawBoards(state);
        }
    }

    /// <summary>The turn banner, the turn information and the player list for a new turn; true when the match is over.</summary>
    private bool turnStart(GameState state)
    {
        if (Self(state) is { } me)
        {
            server?.syncTurn(me);
        }
        Log.Line("ui", state.isFinished ? "# game end" : "# turn " + Num(state.turnCounter));
        Play(state.isFinished ? SE_TYPE.WHISTLE : SE_TYPE.TURN);
        disableUserControl();
        TurnStartDisplay.Show(state, formatter, turnInfo, userInfos, turnMsg, cd.getAllottedTime() >= 0, !shownTurn);
        // Set only after Show, whose last argument must still tell the first turn shown from the
        // later ones.
        shownTurn = true;
        // From the next frame on, update holds back the dialogs and the queue until the banner
        // ends; for a finished match it then saves the record. Events already queued behind this
        // one are still worked off in the current drain.
        waitsTurnAnime = true;
        if (waitsSyncData)
        {
            dc.displayDialog(DIALOG_TYPE.NONE, null);
            waitsSyncData = false;
        }
        dc.displayDialog(DIALOG_TYPE.NONE, null);
        selectsCard = false;
        return state.isFinished;
    }

    /// <summary>After the banner: the event card for everybody, then in the player's own turn what the event asks, the income and the new people.</summary>
    private void setTurnDialog(GameState state)
    {
        var selfTurn = gc.isSelfTurn(state);
        var current = state.getUserData();
        dc.displayDialog(DIALOG_TYPE.EVENT, new DcDataStack(current) { isSelfTurn = selfTurn, eventType = displayEt });
        if (!selfTurn || current == null)
        {
            return;
        }
        // Queued first, so that the event's choices are made before the income is shown and before
        // the people-increase dialog, whose closing releases the controls.
        addNextDialog(state, current);
        dc.nextDialog(DIALOG_TYPE.MONEY_REPORT, new DcDataStack(current) { isSelfTurn = true });
        dc.nextDialog(DIALOG_TYPE.PEOPLE_INC, new DcDataStack(current) { isSelfTurn = true });
        clearMessage();
        if (displayEt == CT_EVENT.EARTHQUAKE)
        {
            // Reached only on the device whose turn it is, so the other devices do not repeat the
            // command.
            server?.handleEarthquakeToOther(current);
        }
    }

    /// <summary>Queues the choices the turn's event asks of the player: the tornado's target, the cards to give up.</summary>
    private void addNextDialog(GameState state, UserData user)
    {
        var needsCards = gc.displaysCardSelect(state, user, false);
        switch (displayEt)
        {
            case CT_EVENT.TORNADO:
                // Only a player with seven facilities or more counts as a target; if the others
                // have six at most, the choice is left out.
                if (state.getOthers(user).Any(u => u.getBuiltCount() > 6))
                {
                    dc.nextDialog(DIALOG_TYPE.PLAYER_SELECT, new DcDataStack(user) { eventType = displayEt, isSelfTurn = true });
                }
                if (needsCards)
                {
                    dc.nextDialog(DIALOG_TYPE.CARD_SELECT, new DcDataStack(user) { eventType = displayEt, isSelfTurn = true, selectNum = state.eventNum });
                }
                break;
            case CT_EVENT.EARTHQUAKE when needsCards:
                dc.nextDialog(DIALOG_TYPE.CARD_SELECT, new DcDataStack(user) { eventType = displayEt, isSelfTurn = true, selectNum = 3 });
                break;
        }
    }

    /// <summary>The host asks for cards: answered at once with none when this turn already had a selection.</summary>
    private void SelectCard(GameState state, CT_EVENT type, int num)
    {
        if (Self(state) is not { } me)
        {
            return;
        }
        if (selectsCard || !dc.canOpen(DIALOG_TYPE.CARD_SELECT))
        {
            // A screen without the card selection still answers, or the host would wait for it.
            server?.handleCardSelect(me, dc.ds?.eventType ?? type, CT_POLICY.NONE, []);
            return;
        }
        var ds = new DcDataStack(me) { eventType = type, selectNum = num };
        // An open event card is not replaced: its timer is set to 5 and the selection is queued
        // behind it.
        if (dc.type == DIALOG_TYPE.EVENT)
        {
            dc.setTimerToEventDialog(5);
            dc.nextDialog(DIALOG_TYPE.CARD_SELECT, ds);
        }
        else
        {
            dc.displayDialog(DIALOG_TYPE.CARD_SELECT, ds);
        }
        clickableUser = false;
        mc.setEnableSub(false);
    }

    private void WarBegin(GameState state, UserData? attack, UserData? defense)
    {
        // The attacker's device locked its controls when the target was chosen in
        // handlePlayerSelect.
        if (attack?.id == self)
        {
            return;
        }
        // A bystander, also when there is no defender, gets no dialog, only the menu item to look
        // on with.
        if (defense?.id != self)
        {
            mc.setClickable(MENU_TYPE.WAR, true);
            return;
        }
        var ds = new DcDataStack(Self(state)) { attack = attack, defense = defense };
        if (dc.type == DIALOG_TYPE.EVENT)
        {
            // The event card must not use up the whole wait: with a waiting time of 20 its timer
            // is set to 10, and the war dialog comes next.
            dc.setTimerToEventDialog(cd.getWarWaitTime() / 2);
            dc.nextDialog(DIALOG_TYPE.WAR, ds);
        }
        else
        {
            dc.displayDialog(DIALOG_TYPE.WAR, ds);
        }
        clickableUser = false;
        mc.setEnableSub(false);
    }

    private void WarEnd(GameState state, WarData wd, WarResult r)
    {
        updateAllUserInfo(state);
        // Neither side winning is a result of its own, passed on without a winner or a reward
        // text.
        if (!r.winsAttack && !r.winsDefense)
        {
            dc.setWarResult(wd);
        }
        else
        {
            dc.setWarResult(wd, r.winsAttack, formatter.WarReward(r));
        }
        // The pattern fails on null, so without spoils nothing moves. The loser pays and is
        // therefore the first argument after the state, and the first index for the people.
        if (MoneyFlights.Spoils(state, wd, r) is var (winner, loser))
        {
            moveMoney(state, loser, winner);
            userInfos?.movePeople(state.users.IndexOf(loser), state.users.IndexOf(winner));
            Play(SE_TYPE.PEOPLE);
        }
        // Undoes the locks that WarBegin set on the defender's device and handlePlayerSelect on
        // the attacker's; the finish button returns only to the player whose turn it is.
        clickableUser = true;
        mc.setEnableSub(true);
        mc.setClickable(MENU_TYPE.WAR, false);
        if (gc.isSelfTurn(state))
        {
            turnInfo?.setClickableFinishButton(true);
        }
    }

    private void moveMoney(GameState state, UserData from, UserData to)
    {
        userInfos?.moveMoney(state.users.IndexOf(from), state.users.IndexOf(to));
        Play(SE_TYPE.MONEY);
    }

    /// <summary>Money to <paramref name="user"/> from each of its payers (<see cref="MoneyFlights.Payers"/>).</summary>
    private void moveMoneyForMulti(GameState state, UserData user, int index)
    {
        foreach (var payer in MoneyFlights.Payers(state, user, index))
        {
            moveMoney(state, payer, user);
        }
    }

    /// <summary>The balloons count down while no dialog is open; a tapped one opens the card list on its policy.</summary>
    private void handleBalloon(GameState state)
    {
        var tapped = balloon?.Update(dc.isOpen) ?? CT_POLICY.NONE;
        if (tapped != CT_POLICY.NONE)
        {
            dc.displayDialog(DIALOG_TYPE.CARD_LIST, new DcDataStack(Self(state)) { cardType = CARD_TYPE.POLICY, policy = tapped });
        }
    }

    /// <summary>One frame of the open dialog and what its result means here; true when the people decrease was confirmed.</summary>
    private bool procDialogEvent(GameState state, bool isTap)
    {
        // Read before dc.update, which may close the dialog or open the next one; the
        // TIMEOUT_CLOSE case needs the dialog as it was.
        var type = dc.type;
        var ds = dc.ds;
        var selfTurn = gc.isSelfTurn(state);
        switch (dc.update(isTap))
        {
            // In the own turn the controls stay locked, as the income and people dialogs are still
            // to come.
            case DIALOG_EVENT.CLOSED_EVENT when selfTurn:
                updateAllUserInfo(state);
                break;
            case DIALOG_EVENT.CLOSED_EVENT:
                ClosingRule();
                break;
            case DIALOG_EVENT.TIMEOUT:
                clickableUser = true;
                mc.setEnableSub(true);
                if (selfTurn)
                {
                    turnInfo?.setClickableFinishButton(true);
                }
                break;
            case DIALOG_EVENT.PEOPLE_DEC_CANCEL:
                turnInfo?.setClickableFinishButton(true);
                break;
            case DIALOG_EVENT.TIMEOUT_CLOSE:
                // An expired card selection still has to be settled, so the server is asked to do
                // it for that player.
                if (type == DIALOG_TYPE.CARD_SELECT && ds?.displayUser is { } user)
                {
                    server?.handleCardEventForAuto(user);
                }
                ClosingRule();
                break;
            case DIALOG_EVENT.CLOSED_PEOPLE_INC:
                // This closes the start of the turn. If the state still waits for others, a
                // message opens and SyncDisplay later releases the finish button and the main
                // menu; the sub menu and the player taps come back either way.
                if (state.waitsOtherUser)
                {
                    waitsOtherUser = true;
                    dc.displayDialog(DIALOG_TYPE.MESSAGE, new DcDataStack(Self(state)));
                }
                else
                {
                    turnInfo?.setClickableFinishButton(true);
                    mc.setEnableMain(true);
                }
                mc.setEnableSub(true);
                clickableUser = true;
                break;
            case DIALOG_EVENT.PEOPLE_DEC_OK:
                // Makes update send finishTurn and lock the controls.
                return true;
        }
        return false;
    }

    /// <summary>With no dialog left open the player may tap players and the sub menu again.</summary>
    private void ClosingRule()
    {
        // If a queued dialog has opened in place of the closed one, the controls stay as they are
        // until that one ends.
        if (!dc.isOpen)
        {
            clickableUser = true;
            mc.setEnableSub(true);
        }
    }

    private void RedrawBoards(GameState state)
    {
        for (var i = 0; i < state.users.Count; i++)
        {
            builtsG?.updateUser(state.users[i], getBuiltsPosIndex(state, i));
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
