using System.Diagnostics;
using Statecraft.Audio;

namespace Statecraft.Core.Presentation;

/// <summary>
/// The client side of a match on this device, the host's own included: turns what the host says into the
/// match display, runs the menus and the dialogs, and sends the local player's choices as commands.
/// Host messages are queued as they arrive and worked off in <see cref="update"/>, in arrival order.
/// </summary>
public sealed partial class GameUIController
{
    public const int DISCONNECT_THRESH = 300;

    private readonly GameController gc;
    private readonly PlaySettings ps;
    private readonly ConfigData cd;
    private readonly SaveData slData;
    private readonly MessageFormatter formatter;
    private readonly ISePlayer? se;
    private readonly List<ServerEvent> sEvents = [];
    private readonly object @lock = new();
    private readonly Stopwatch sw = new();
    private NetworkManagerStack? nms;
    private NetworkInterface? server;
    private GameState? gs;
    private IBuiltsGroupView? builtsG;
    private ITurnInfoView? turnInfo;
    private IUserInfoListView? userInfos;
    private IOtherPlayerMessageView? message;
    private BalloonSlots? balloon;
    private ITurnMessageView? turnMsg;
    private IButtonView? exit;
    private PlayRecord record = new();
    private int self = -1;
    private int builtsOffset;
    private bool initialized;

    /// <summary>A turn start was shown since the display started; the first one sets the turn plate up.</summary>
    private bool shownTurn;
    private bool clickableUser;
    private bool waitsTurnAnime;
    private bool waitsSyncData;
    private bool waitsOtherUser;
    private bool waitsToHost;
    private bool selectsCard;
    private CT_EVENT displayEt = CT_EVENT.NONE;
    private ulong hostCounter;
    private int checkCount;
    private int clickedPosIndex = -1;

    public GameUIController(GameController gc, PlaySettings ps, ConfigData cd, SaveData slData, SettingsData settings, TextDataList texts, CardList cards, ISePlayer? se, IBgmVolume? bgm)
    {
        this.gc = gc;
        this.ps = ps;
        this.cd = cd;
        this.slData = slData;
        this.se = se;
        formatter = new MessageFormatter(texts, cards);
        mc = new MenuController(texts, cards, se);
        dc = new DialogController(texts, cards, cd, settings, bgm) { se = se };
    }

    public MenuController mc { get; }

    public DialogController dc { get; }

    /// <summary>The player left a single-device match.</summary>
    public bool isAbort { get; private set; }

    /// <summary>Each nation's total assets turn by turn, as this device saw them, through the match being shown.</summary>
    public AssetHistory assets { get; } = new();

    /// <summary>The record of the finished match, once saved.</summary>
    public PlayRecord? savedRecord { get; private set; }

    /// <summary>Takes the views of a starting match screen.</summary>
    public void init(ViewGroup views, NetworkManagerStack nms)
    {
        this.nms = nms;
        builtsG = views.builtsGroup;
        turnInfo = views.turnInfo;
        userInfos = views.userInfoList;
        message = views.otherPlayerMessage;
        balloon = views.balloon1 != null && views.balloon2 != null ? new BalloonSlots(views.balloon1, views.balloon2) : null;
        turnMsg = views.turnMessage;
        exit = views.exitButton;
        self = (int)ps.getCurrCharType();
        isAbort = false;
        waitsTurnAnime = false;
        waitsSyncData = false;
        initialized = false;
        shownTurn = false;
        checkCount = 0;
        clickedPosIndex = -1;
        savedRecord = null;
        assets.clear();
        mc.init(views.userTurnMenu, views.userSubMenu);
        dc.init(this, views);
        mc.setEnableMain(false);
        mc.setEnableSub(false);
        record = new PlayRecord
        {
            isEasy = cd.isEasy(),
            isMulti = ps.getPlayerNum() > 1,
            eventNum = (int)cd.getEventNum(),
            @char = self,
        };
        sw.Restart();
    }

    /// <summary>The match is over on this device: what the host still said, its state and its networked object go.</summary>
    public void clear()
    {
        lock (sEvents)
        {
            sEvents.Clear();
        }
        SetState(null);
        server = null;
        initialized = false;
    }

    /// <summary>Only while no dialog is open may the scene scroll the board.</summary>
    public bool canFlick(float x, float y) => !dc.isOpen;

    /// <summary>The board position the scene should scroll to, once; -1 for none.</summary>
    public int getClickedUserIndex()
    {
        var i = clickedPosIndex;
        clickedPosIndex = -1;
        return i;
    }

    /// <summary>One frame; true once the match screen is done (see <see cref="isAbort"/> and the state).</summary>
    public bool update(bool isTap)
    {
        var state = getGameState();
        if (gc.playsAllCpu)
        {
            UpdateAllCpu(state);
            return false;
        }
        checkConnectHost();
        assets.observe(state);
        if (state == null)
        {
            dc.update(isTap);
            return initialized;
        }
        if (server == null)
        {
            dc.update(isTap);
            return false;
        }
        if (updateAbort())
        {
            return true;
        }
        if (waitsTurnAnime)
        {
            if (turnMsg != null && !turnMsg.finishedAnimation())
            {
                return false;
            }
            waitsTurnAnime = false;
            if (state.isFinished)
            {
                saveRecord(state);
                return true;
            }
            if (Self(state) is { } me && gc.isSelfTurn(state))
            {
                server.syncTurnAnimationFinish(me);
            }
            turnMsg?.setEnable(false);
            setTurnDialog(state);
        }
        var ended = DrainQueue();
        if (ended || waitsSyncData || waitsToHost || !initialized)
        {
            return false;
        }
        if (turnInfo != null && turnInfo.finishedTurn())
        {
            dc.displayDialog(DIALOG_TYPE.PEOPLE_DEC, new DcDataStack(Self(state)) { isSelfTurn = true });
            turnInfo.setClickableFinishButton(false);
            return false;
        }
        handleBalloon(state);
        TappedFacility(state);
        if (procDialogEvent(state, isTap))
        {
            if (Self(state) is { } me)
            {
                server.finishTurn(me);
            }
            disableUserControl();
            return false;
        }
        procMenu(state);
        return false;
    }

    private void UpdateAllCpu(GameState? state)
    {
        if (state == null || state.isFinished)
        {
            var hosted = gc.getGameState();
            SetState(hosted);
            userInfos?.setEnable(true);
            userInfos?.init(hosted.users);
        }
        else
        {
            userInfos?.updateAllInfo(state.users, state.warData);
        }
    }

    /// <summary>Works off every queued host message in arrival order; true when one ended the match.</summary>
    private bool DrainQueue()
    {
        var ended = false;
        lock (sEvents)
        {
            while (sEvents.Count > 0)
            {
                var e = sEvents[0];
                try
                {
                    ended |= procServerEvent(e);
                }
                finally
                {
                    sEvents.RemoveAt(0);
                }
            }
        }
        return ended;
    }

    /// <summary>
    /// A tapped facility of any player opens that player's details while no dialog is open. Every board is
    /// asked every frame, so taps made while a dialog is open are dropped.
    /// </summary>
    private void TappedFacility(GameState state)
    {
        var opened = false;
        for (var i = 0; i < state.users.Count && builtsG != null; i++)
        {
            var user = state.users[i];
            if (builtsG.getClickedBuilt(user, getBuiltsPosIndex(state, i)) is { } built && !opened && !dc.isOpen)
            {
                dc.displayDialog(DIALOG_TYPE.USER_DETAIL, new DcDataStack(Self(state)) { other = user, builtData = built });
                opened = true;
            }
        }
    }

    private void procMenu(GameState state)
    {
        var item = mc.getClickedMenu();
        var selfTurn = gc.isSelfTurn(state);
        var me = gc.selfTurnIndex >= 0 ? state.getUserData(gc.selfTurnIndex) : Self(state);
        if (item == MENU_TYPE.WAR && state.warData == null)
        {
            item = MENU_TYPE.NONE;
        }
        if (item != MENU_TYPE.NONE)
        {
            var ds = new DcDataStack(me) { isSelfTurn = selfTurn };
            var type = item switch
            {
                MENU_TYPE.BUY => DIALOG_TYPE.BUY,
                MENU_TYPE.BUILD => DIALOG_TYPE.FAC_LIST,
                MENU_TYPE.POLITICS => DIALOG_TYPE.POLICY_LIST,
                MENU_TYPE.TRANSFER => DIALOG_TYPE.TRANSFER,
                MENU_TYPE.UPGRADE => DIALOG_TYPE.UPGRADE,
                MENU_TYPE.WAR => DIALOG_TYPE.WAR,
                MENU_TYPE.EVENT => DIALOG_TYPE.EVENT_LIST,
                MENU_TYPE.CARD => DIALOG_TYPE.CARD_LIST,
                MENU_TYPE.HAND => DIALOG_TYPE.HAND,
                _ => DIALOG_TYPE.SETTINGS,
            };
            if (item == MENU_TYPE.WAR)
            {
                ds.canClose = true;
                ds.attack = state.getUser(state.warData!.attack.id);
                ds.defense = state.getUser(state.warData.defense.id);
            }
            if (item == MENU_TYPE.CARD)
            {
                ds.cardType = CARD_TYPE.POLICY;
            }
            dc.displayDialog(type, ds);
            if (selfTurn)
            {
                turnInfo?.setClickableFinishButton(true);
            }
            return;
        }
        var clicked = userInfos?.getClickedIndex() ?? -1;
        if (clicked >= 0 && clickableUser && state.getUserData(clicked) is { } other)
        {
            dc.displayDialog(DIALOG_TYPE.USER_DETAIL, new DcDataStack(Self(state)) { other = other });
            clickedPosIndex = getBuiltsPosIndex(state, clicked);
            if (selfTurn)
            {
                turnInfo?.setClickableFinishButton(true);
            }
        }
    }

    /// <summary>The host's silence or lost connection opens the lost-host dialog over whatever is open.</summary>
    private void checkConnectHost()
    {
        if (nms == null || nms.isServer || dc.type == DIALOG_TYPE.DISCONNECT)
        {
            return;
        }
        var fires = nms.isDisconnectedHost;
        if (!fires && server != null && server.getConnectCounter() != hostCounter)
        {
            hostCounter = server.getConnectCounter();
            checkCount = 0;
            return;
        }
        if (!fires && checkCount++ >= DISCONNECT_THRESH - 1)
        {
            Log.Line("ui", "# no sync data");
            fires = true;
        }
        if (fires)
        {
            var interrupted = new DcDataStack(null) { next = dc.type, ds = dc.ds };
            dc.interruptDialog(DIALOG_TYPE.DISCONNECT, interrupted);
        }
    }

    /// <summary>The exit button and the abort question of a single-device match; the rules stand still while it is asked.</summary>
    private bool updateAbort()
    {
        if (!gc.isSingle || exit == null)
        {
            return false;
        }
        if (!exit.getEnable())
        {
            exit.setEnable(true);
        }
        if (exit.isClick())
        {
            openAbort();
        }
        switch (dc.handleAbortDialog())
        {
            case 0:
                isAbort = true;
                return true;
            case 1:
                dc.enableAbortDialog(false);
                gc.isPause = false;
                break;
        }
        return false;
    }

    /// <summary>Asks whether to leave a single-device match (the exit button, Escape or closing the window).</summary>
    public void openAbort()
    {
        if (!gc.isSingle || dc.displaysAbort)
        {
            return;
        }
        dc.enableAbortDialog(true);
        exit?.playSe();
        gc.isPause = true;
    }

    /// <summary>Ranks the players and saves this device's player's result.</summary>
    private void saveRecord(GameState state)
    {
        sw.Stop();
        var ranked = state.calcGameResult();
        if (ranked.Find(u => u.id == self) is { } me)
        {
            record.asset = me.totalAssets;
            record.rank = me.rank;
            record.playTime = sw.ElapsedMilliseconds;
            assets.settle(state);
            record.figures = new MatchFigures
            {
                nations = [.. assets.nations],
                assets = [.. assets.assets.Select(turn => turn.ToArray())],
                self = me.set.charType,
                isEasy = record.isEasy,
                eventNum = record.eventNum,
                rank = me.rank,
            };
            slData.setRecord(record);
            try
            {
                slData.save();
            }
            catch (IOException e)
            {
                Log.Line("persistence", "# the record could not be saved: " + e.Message);
            }
            savedRecord = record;
        }
    }

    private void disableUserControl()
    {
        turnInfo?.setClickableFinishButton(false);
        mc.setEnableMain(false);
        mc.setEnableSub(false);
        clickableUser = false;
    }

    private void updateAllUserInfo(GameState state)
    {
        userInfos?.updateAllInfo(state.users, state.warData);
        if (state.getUserData() is { } current)
        {
            mc.updateEmphasis(current);
        }
    }

    /// <summary>The local player's board is position 0; the others follow in turn order.</summary>
    private int getBuiltsPosIndex(GameState state, int userIndex)
    {
        var n = state.users.Count;
        return (userIndex + n - builtsOffset) % n;
    }

    private UserData? Self(GameState state) => state.getUser(self);

    private void Play(SE_TYPE type) => se?.play(type);
}
