/*
 * Passes what the local player decides in the dialogs to the server field, the link to the host;
 * with no link the command is dropped. No method here writes to the match state itself: the
 * outcome comes back as queued events that the frame update works off. Some methods also lock or
 * release the local controls (taps on players, sub menu, finish button) together with the event
 * handlers. disconnectHost leaves this pattern and hands over the last state so that this device
 * becomes the host.
 */
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>The dialogs' actions: each choice goes to the host as a command; the host checks it as for any device.</summary>
public sealed partial class GameUIController : IUIController
{
    /// <summary>
    /// handlePolicy sends only these, with index 0, since they need neither a target nor a
    /// facility; for a policy missing here it does nothing.
    /// </summary>
    private static readonly HashSet<CT_POLICY> PlainPolicies =
    [
        CT_POLICY.NEW_DEAL, CT_POLICY.IMMIGRATION, CT_POLICY.QUARANTINE, CT_POLICY.R_AND_D, CT_POLICY.INOVATION, CT_POLICY.LAND_USE, CT_POLICY.CURRENCY,
    ];

    public GameState? getGameState()
    {
        lock (@lock)
        {
            return gs;
        }
    }

    /// <summary>
    /// While this is set, update stops after the queue, so dialogs and menus rest until a sync, a
    /// refusal or a new turn clears it.
    /// </summary>
    public void setSyncWait() => waitsSyncData = true;

    public bool isInitialized() => initialized;

    public void handleCardEvent(UserData user, bool usesPolicy) => server?.handleCardEvent(user, usesPolicy);

    public void handleMoneyReport(UserData user, bool updates)
    {
        server?.handleMoneyReport(user);
        if (updates && getGameState() is { } state)
        {
            updateAllUserInfo(state);
        }
    }

    public void handlePeopleInc(UserData user) => server?.handlePeopleInc(user);

    public void handlePeopleDec(UserData user, int p1, int p2) => server?.handlePeopleDec(user, p1, p2);

    public void handleBuy(UserData user, CARD_TYPE cType)
    {
        server?.buyCard(user, cType);
        Play(SE_TYPE.BUY);
    }

    public void handleBuild(UserData user, CARD_TYPE cType, int index)
    {
        server?.buildFac(user, cType, index);
        Play(SE_TYPE.BUILD);
    }

    public void handlePolicy(UserData user, CT_POLICY policy)
    {
        if (PlainPolicies.Contains(policy))
        {
            usePolicy(user, policy, 0);
        }
    }

    public void usePolicy(UserData user, CT_POLICY policy, int index) => server?.usePolicy(user, policy, index);

    public void usePolicy(UserData user, CT_POLICY policy, UserData other, int index) => server?.usePolicy(user, policy, other, index);

    public void handleUpgrade(UserData user, BuiltData built)
    {
        server?.upgrade(user, built.bIndex);
        Play(SE_TYPE.UPGRADE);
    }

    public void handleCardSelect(UserData user, DcDataStack ds)
    {
        server?.handleCardSelect(user, ds.eventType, ds.policy, ds.selected ?? []);
        AfterCardSelect(user);
    }

    public void timeoutCardSelect(UserData user, int num)
    {
        // An expired choice is sent as num entries that are all true, so num 3 gives [true, true,
        // true].
        server?.handleCardSelect(user, dc.ds?.eventType ?? CT_EVENT.NONE, CT_POLICY.NONE, [.. Enumerable.Repeat(true, num)]);
        AfterCardSelect(user);
    }

    public void handlePlayerSelect(UserData user, CT_EVENT eType, UserData target) => server?.handlePlayerSelect(user, eType, target);

    public bool handlePlayerSelect(UserData user, CT_POLICY policy, UserData target)
    {
        switch (policy)
        {
            case CT_POLICY.ABDUCTION or CT_POLICY.SPY:
                usePolicy(user, policy, target, 0);
                return true;
            case CT_POLICY.WAR:
                usePolicy(user, policy, target, 0);
                // WarBegin returns early on the attacker's device, so the controls are locked
                // here; WarEnd releases them.
                clickableUser = false;
                mc.setEnableSub(false);
                turnInfo?.setClickableFinishButton(false);
                return true;
            default:
                return true;
        }
    }

    public void handleOtherFac(UserData user, DcDataStack ds)
    {
        if (ds.other != null && ds.builtData != null)
        {
            usePolicy(user, ds.policy, ds.other, ds.builtData.bIndex);
        }
    }

    public void handleSetWorker(UserData user, int builtIndex) => server?.setWorker(user, builtIndex);

    public void handleResetWorker(UserData user) => server?.resetWorker(user);

    public void handleSetWorkerByAuto1(UserData user) => server?.setWorkerByAuto1(user);

    public void handleSetWorkerByAuto2(UserData user) => server?.setWorkerByAuto2(user);

    /// <summary>
    /// The player closed the lost-host dialog: before the match began that ends it; otherwise this device
    /// hosts the match from its last state, every other seat played by the CPU, and the turn's dialog comes back.
    /// </summary>
    public void disconnectHost()
    {
        var state = getGameState();
        if (!initialized || state == null)
        {
            // Without a state, update returns this flag, so setting it ends the match screen on
            // the next frame.
            initialized = true;
            dc.displayDialog(DIALOG_TYPE.NONE, null);
            return;
        }
        // Must be read before a dialog is shown below: checkConnectHost packed the dialog that was
        // open, and its data, into this stack.
        var interrupted = dc.ds;
        // Cleared before clientToHost, since clearing it afterwards could wipe out a link that
        // notifyToHost has just stored.
        server = null;
        nms?.clientToHost(0, state);
        waitsToHost = true;
        waitsSyncData = false;
        var current = state.getUserData();
        switch (state.ts)
        {
            case TURN_STAT.MONEY_REPORT:
                dc.interruptDialog(DIALOG_TYPE.MONEY_REPORT, new DcDataStack(current) { isSelfTurn = gc.isSelfTurn(state) });
                break;
            case TURN_STAT.PEOPLE_INC:
                dc.interruptDialog(DIALOG_TYPE.PEOPLE_INC, new DcDataStack(current) { isSelfTurn = gc.isSelfTurn(state) });
                break;
            case TURN_STAT.EVENT:
                dc.interruptDialog(DIALOG_TYPE.EVENT, new DcDataStack(current) { isSelfTurn = gc.isSelfTurn(state), eventType = displayEt });
                break;
            default:
                var back = interrupted?.next ?? DIALOG_TYPE.NONE;
                // A war dialog is reopened only while clickableUser is false, as it is for the two
                // sides at war; a bystander who opened it from the menu gets the board back.
                if (back == DIALOG_TYPE.NONE || (back == DIALOG_TYPE.WAR && clickableUser) || interrupted?.ds == null)
                {
                    dc.displayDialog(DIALOG_TYPE.NONE, null);
                }
                else
                {
                    dc.interruptDialog(back, interrupted.ds);
                }
                break;
        }
    }

    public bool isSkip() => false;

    private void AfterCardSelect(UserData user)
    {
        // Outside the player's own turn SelectCard took the controls away, so they come back here;
        // in the own turn the closing of the people-increase dialog does that.
        if (getGameState()?.getUserData() != user)
        {
            clickableUser = true;
            mc.setEnableSub(true);
        }
        // Makes SelectCard answer a further request in this turn with no cards; turnStart resets
        // it.
        selectsCard = true;
    }
}
