/*
 * Runs the title's match set-up as a state machine: stat names the step, and the dialog that is
 * enabled decides which Handle method gets the frame's input. init must run before update, because
 * it supplies the views. Each update runs the side screens and top buttons, then follows the
 * lobby, and only then handles one dialog. The Enable methods enter a step by setting stat and
 * filling its view; the Refresh methods redraw from the link's seats. After a START or TUTORIAL,
 * left keeps update returning NONE until init runs again.
 */
using System.Globalization;

namespace Statecraft.Core.Title;

/// <summary>
/// The title's match set-up: single-device, network host or client, or the tutorial; the address entry; the
/// configuration; the character choice; and the wait for the start. It drives the device's lobby ends and reacts
/// to where they stand; the device's frame delivers the network and runs the lobby before <see cref="update"/>.
/// One controller lives for the whole run, so the address typed is still there when the title comes back.
/// </summary>
public sealed class TitleController
{
    /// <summary>Frames the host's own character request may go unanswered before the choice opens again.</summary>
    public const int LOCAL_ANSWER_FRAMES = 120;

    private readonly LocalDevice device;
    private readonly TextDataList texts;
    private readonly TitleTexts titleTexts;
    /// <summary>
    /// Asked each time the host's address entry opens, so a changed address is picked up.
    /// </summary>
    private readonly Func<string?> ownAddress;
    private readonly AddressEntry address = new();
    private readonly TitleLink link;
    private TitleViews? views;
    private TitleSideScreens? others;
    /// <summary>
    /// The configuration last drawn in the wait dialog; FollowLobby compares it with the current
    /// one to redraw only after a change.
    /// </summary>
    private ConfigEnums? shownRules;

    /// <summary>The configuration dialog offers a CPU level for every seat but the host's own, seat 0.</summary>
    private const int FIRST_LEVEL_SEAT = 1;

    /// <summary>
    /// One row per seat from FIRST_LEVEL_SEAT on, so row 0 is seat 1. The configuration view gets
    /// these same objects, and HandleConfig reads the chosen levels back from them.
    /// </summary>
    private List<ConfigSet> levelRows = [];
    /// <summary>
    /// Frames since the character request went out, counted on the host only.
    /// </summary>
    private int waitedFrames;
    /// <summary>
    /// The listener's Changes value last drawn. Two values are special: -1 forces a redraw, and -2
    /// says the list has been emptied.
    /// </summary>
    private int shownMatches = -1;
    /// <summary>
    /// A copy of the matches last handed to the view, in the same order; HandleConnect looks a
    /// picked line up here.
    /// </summary>
    private List<HeardMatch> matchLines = [];
    /// <summary>
    /// Set once the host has pressed OK to start; from then on neither a second OK nor a cancel is
    /// taken, until init clears it.
    /// </summary>
    private bool starting;
    private bool left;

    /// <summary>The kept single-device match the title offers; none when none is kept.</summary>
    private (ResumePoint Point, GameState State)? kept;

    /// <summary>The wait for a seat given back is shown; it lasts until the next turn start.</summary>
    private bool shownReturn;

    /// <summary>
    /// Loads the save data (once a run); a mode with no saved configuration starts from its default, and the
    /// next save writes the file so that it holds both.
    /// </summary>
    /// <param name="ownAddress">This device's address as others reach it, or none.</param>
    public TitleController(LocalDevice device, TextDataList texts, TitleTexts titleTexts, Func<string?> ownAddress)
    {
        this.device = device;
        this.texts = texts;
        this.titleTexts = titleTexts;
        this.ownAddress = ownAddress;
        link = new TitleLink(device);
        var save = device.save;
        save.load();
        if (save.single == null || save.multi == null)
        {
            save.single ??= ConfigData.getDefaultSingle();
            save.multi ??= ConfigData.getDefaultMulti();
            save.isUpdate = true;
        }
    }

    public STAT stat { get; private set; } = STAT.NONE;

    /// <summary>The character highlighted in the character dialog; NONE for none.</summary>
    public CHAR_TYPE currCharIndex { get; private set; } = CHAR_TYPE.NONE;

    public bool isTuto { get; private set; }

    /// <summary>
    /// Decides which configuration is loaded and saved, and whether cancelling the configuration
    /// leads to the top or to the address entry.
    /// </summary>
    public bool isSingle { get; private set; }

    public AddressEntry addrs => address;

    public TitleSideScreens Others => others ?? throw new InvalidOperationException("the title is not initialised");

    private TitleViews V => views ?? throw new InvalidOperationException("the title is not initialised");

    private NetworkInterface? net => device.nms.getServer();

    /// <summary>Each time the title scene starts: back to the top, with whatever ran from the last match stopped.</summary>
    public void init(TitleViews views, TitleSideScreens others)
    {
        this.views = views;
        this.others = others;
        link.reset();
        device.stopListening();
        currCharIndex = CHAR_TYPE.NONE;
        isTuto = isSingle = starting = left = false;
        stat = STAT.TOP;
        views.singleButton.setString(texts.getCommBtnStr(COMM_BTN_KEY.SINGLE));
        views.multiButton.setString(texts.getCommBtnStr(COMM_BTN_KEY.MULTI));
        views.tutoButton.setString(texts.getCommBtnStr(COMM_BTN_KEY.TUTORIAL));
        OfferKept();
    }

    /// <summary>Continue is shown while a match this build can play on is kept, with the turn it goes on from.</summary>
    private void OfferKept()
    {
        kept = device.keeper.offer();
        // A view may come without this button; the kept match is still remembered, but update then
        // has nothing to click.
        if (V.continueButton is not { } button)
        {
            return;
        }
        button.setShown(kept != null);
        if (kept is { } k)
        {
            // {0} becomes the turn to go on from and {1} the match's event number: with 12 and 60,
            // a text "{0}/{1}" would read "12/60".
            var turn = titleTexts.get(TitleTexts.Key.CONTINUE_TURN)
                .Replace("{0}", k.Point.turn.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                .Replace("{1}", k.State.gd.getEventNum().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
            button.setString(titleTexts.get(TitleTexts.Key.CONTINUE) + "\n" + turn);
        }
    }

    /// <summary>One frame of the title, after the device delivered the network and ran the lobby.</summary>
    public TITLE_EVENT update()
    {
        var v = V;
        if (left)
        {
            return TITLE_EVENT.NONE;
        }
        Others.handleOthers(stat == STAT.TOP);
        // Read after handleOthers, so the buttons follow this frame's side-screen state. The chain
        // below takes one button a frame: tutorial first, then single, multi and continue.
        if (stat == STAT.TOP && Others.oStat == OTHER_STAT.NONE)
        {
            if (v.tutoButton.isClick())
            {
                v.tutoButton.playSe();
                isTuto = true;
                // Must come before EnableCharSelect, which reads the link's taken characters to
                // grey them.
                link.forget();
                EnableCharSelect();
            }
            else if (v.singleButton.isClick())
            {
                v.singleButton.playSe();
                // Set before EnableConfig, which loads the single or multi configuration by this
                // flag; a failed host start takes it back.
                isSingle = true;
                if (link.startHost(HostScope.Loopback))
                {
                    EnableConfig();
                }
                else
                {
                    isSingle = false;
                    V.notice.showNotice(titleTexts.get(TitleTexts.Key.HOST_FAILED));
                }
            }
            else if (v.multiButton.isClick())
            {
                v.multiButton.playSe();
                EnableNetSelect();
            }
            else if (kept is { } k && v.continueButton?.isClick() == true)
            {
                v.continueButton.playSe();
                // A kept match skips the configuration and character dialogs and goes straight to
                // the game.
                if (device.resumeSingle(k.Point).Ok)
                {
                    Log.Line("title", $"### game start: the kept match from turn {k.Point.turn}");
                    isSingle = left = true;
                    return TITLE_EVENT.START;
                }
                // Clears up after the failed resume. stat is still TOP, so the player can press
                // any of the buttons again.
                device.stopNetwork();
                V.notice.showNotice(titleTexts.get(TitleTexts.Key.HOST_FAILED));
            }
        }
        // Followed before the dialogs, so a dialog opened by the lobby's progress already gets its
        // input in this frame.
        if (FollowLobby() is TITLE_EVENT.START)
        {
            left = true;
            return TITLE_EVENT.START;
        }
        // The character dialog is still enabled while the answer is awaited; returning here keeps
        // a tap from changing the character that was asked for.
        if (stat == STAT.WAIT_SELECTED)
        {
            return TITLE_EVENT.NONE;
        }
        // The first enabled dialog in this order gets the frame, so a step must hide its dialog
        // before the next one can react.
        if (v.netSelect.getEnable())
        {
            HandleNetSelect(v.netSelect.getEvent());
        }
        else if (v.connect.getEnable())
        {
            HandleConnect(v.connect.getNum(), v.connect.getEvent());
        }
        else if (v.config.getEnable())
        {
            HandleConfig(v.config.getEvent());
        }
        else if (v.resWait.getEnable())
        {
            HandleResWait(v.resWait.getEvent());
        }
        else if (v.charSelect.getEnable())
        {
            return HandleCharSelect();
        }
        else if (v.playWait.getEnable())
        {
            HandlePlayWait(v.playWait.getEvent());
        }
        return TITLE_EVENT.NONE;
    }

    /// <summary>Reacts to where the lobby stands: seats and configuration shown, connection, character answer, start.</summary>
    private TITLE_EVENT FollowLobby()
    {
        var lobby = device.lobby;
        // Both refreshes return at once when their dialog is hidden, so they can be called
        // whatever the step is.
        if (link.takeSeats())
        {
            RefreshCharSelect();
            RefreshPlayWait();
        }
        // Catches a configuration that changed without a seat change. If the seats were just
        // redrawn, shownRules is already current and nothing is drawn twice.
        if (stat == STAT.WAIT_PLAY && !device.cd.getEnums().Equals(shownRules))
        {
            RefreshPlayWait();
        }
        switch (stat)
        {
            case STAT.WAIT_CONNECT when lobby.Stage == LobbyStage.Connected:
                link.connected();
                // HandleResWait accepts OK only in this state, so the state and the clickable
                // button change together.
                stat = STAT.CONNECTED;
                V.resWait.setMessage(texts.getLabelStr(LABEL_KEY.SUCCESS_CONNECT));
                V.resWait.setClickableOk(true);
                break;
            case STAT.WAIT_CONNECT when lobby.Stage == LobbyStage.Failed && link.isClient:
                link.failed();
                // stat stays WAIT_CONNECT, so OK is still refused and cancel is the way back to
                // the address entry. A refusal with a text of its own wins over the failure label,
                // and the address text is the last resort.
                V.resWait.setMessage(lobby.Refusal switch
                {
                    LobbyRefusal.TablesDiffer => titleTexts.get(TitleTexts.Key.TABLES_DIFFER),
                    LobbyRefusal.MatchRuns => titleTexts.get(TitleTexts.Key.MATCH_RUNS),
                    LobbyRefusal.ClaimRefused => titleTexts.get(TitleTexts.Key.CLAIM_REFUSED),
                    _ => lobby.Failure == LABEL_KEY.NOT_MATCH_VERSION ? texts.getLabelStr(LABEL_KEY.NOT_MATCH_VERSION) : FailText(),
                });
                break;
            // The flag makes this message be set once per connection attempt instead of every
            // frame.
            case STAT.WAIT_CONNECT when lobby.Stage == LobbyStage.Returning && !shownReturn:
                shownReturn = true;
                V.resWait.setMessage(titleTexts.get(TitleTexts.Key.RECLAIM_WAIT));
                break;
            // Tested before the timeout below, so an answer that arrives on the last allowed frame
            // still counts.
            case STAT.WAIT_SELECTED when lobby.Stage != LobbyStage.WaitingCharacter:
                AnswerCame(lobby);
                break;
            // The count grows only when the link is host and no answer came. It starts at 0, so
            // 120 frames pass and the 121st gives up. A client has no such limit here.
            case STAT.WAIT_SELECTED when link.isHost && ++waitedFrames > LOCAL_ANSWER_FRAMES:
                Log.Line("title", "# the host's own character request went unanswered");
                BackToCharChoice(texts.getLabelStr(LABEL_KEY.TIMEOUT));
                break;
        }
        // Checked outside the switch, so the start is followed from any step; the link must be
        // host or client for it to count.
        if (lobby.Stage == LobbyStage.Started && (link.isHost || link.isClient))
        {
            Log.Line("title", "### game start");
            return TITLE_EVENT.START;
        }
        return TITLE_EVENT.NONE;
    }

    /// <summary>
    /// LastAnswer has three values: true moves on to the wait for the start, false means refused,
    /// and null means no answer came. After null the highlight is kept, so the player can ask for
    /// the same character again.
    /// </summary>
    private void AnswerCame(LobbyClient lobby)
    {
        if (lobby.LastAnswer == true)
        {
            V.charSelect.setFocus((int)currCharIndex, false);
            V.charSelect.setEnable(false);
            EnablePlayWait();
        }
        else if (lobby.LastAnswer == false)
        {
            // Cleared first, because BackToCharChoice draws the highlight from it and leaves OK
            // disabled while it is NONE.
            currCharIndex = CHAR_TYPE.NONE;
            BackToCharChoice(titleTexts.get(TitleTexts.Key.CHAR_TAKEN));
        }
        else
        {
            BackToCharChoice(texts.getLabelStr(LABEL_KEY.TIMEOUT));
        }
    }

    /// <summary>The character choice again, after a refusal or no answer; the seats shown are the host's latest.</summary>
    private void BackToCharChoice(string message)
    {
        stat = STAT.CHAR_SELECT;
        V.charSelect.setMessage(message);
        for (var i = 0; i < (int)CHAR_TYPE.MAX; i++)
        {
            V.charSelect.setFocus(i, i == (int)currCharIndex);
        }
        // Runs last so that OK follows the characters taken now, not those at the time of the
        // request.
        RefreshCharSelect();
    }

    private void HandleNetSelect(NS_DIALOG_EVENT e)
    {
        switch (e)
        {
            case NS_DIALOG_EVENT.HOST or NS_DIALOG_EVENT.CLIENT:
                V.netSelect.setEnable(false);
                EnableSetAddr(e == NS_DIALOG_EVENT.HOST);
                break;
            case NS_DIALOG_EVENT.CANCEL:
                V.netSelect.setEnable(false);
                stat = STAT.TOP;
                break;
        }
    }

    /// <summary>
    /// One frame can bring a picked match and then a button or a digit. A digit counts only when no
    /// button was pressed.
    /// </summary>
    private void HandleConnect(int digit, CONNECT_DIALOG_EVENT e)
    {
        ShowMatches();
        // A negative index means nothing was picked; the upper bound covers an index past the end
        // of a list that has become shorter.
        if (V.connect.getPickedMatch() is var picked && picked >= 0 && picked < matchLines.Count)
        {
            var m = matchLines[picked];
            // Picking a match only fills in the address; the player still has to press OK. When
            // fill returns false the fields are not redrawn.
            if (address.fill(m.Address, m.Port))
            {
                ShowAddress();
            }
        }
        switch (e)
        {
            case CONNECT_DIALOG_EVENT.OK when address.canOk:
                ConnectOk();
                return;
            case CONNECT_DIALOG_EVENT.CANCEL:
                V.connect.setEnable(false);
                device.stopListening();
                EnableNetSelect();
                return;
            case CONNECT_DIALOG_EVENT.NEXT when address.canNext:
                address.next();
                break;
            case CONNECT_DIALOG_EVENT.SEPARATOR:
                address.separator();
                break;
            case CONNECT_DIALOG_EVENT.CLEAR when address.canClear:
                address.clear();
                break;
            case CONNECT_DIALOG_EVENT.NONE when digit is >= 0 and <= 9:
                address.type(digit);
                break;
            // Also reached by a button whose guard failed, such as OK with an address that cannot
            // be used yet; nothing was edited, so nothing is redrawn.
            default:
                return;
        }
        // Puts the normal prompt back after an edit, replacing a port error left by ConnectOk.
        V.connect.setMessage(AddressMessage());
        ShowAddress();
    }

    private void ConnectOk()
    {
        var (addr, port) = address.target(NetworkManagerStack.LOOP_BACK, NetworkManagerStack.DEF_PORT);
        // The dialog stays open after a bad port, so the player can correct it in place.
        if (!AddressEntry.isValidPort(port))
        {
            V.connect.setMessage(titleTexts.get(TitleTexts.Key.PORT_RANGE));
            return;
        }
        // Set before either branch: hosting opens the lobby on the manager's port, and FailText
        // later reads the address from here.
        device.nms.setAddr(addr, port);
        Log.Line("title", $"{addr}:{port}");
        if (address.isPreHost)
        {
            if (!link.startHost(HostScope.Network))
            {
                V.connect.setMessage(titleTexts.get(TitleTexts.Key.PORT_BUSY));
                return;
            }
            // Announced only once the host has started; without an announce target the match is
            // still hosted, but not advertised.
            if (device.announceTo is { } to)
            {
                device.announce(to);
            }
            V.connect.setEnable(false);
            EnableConfig();
        }
        else
        {
            V.connect.setEnable(false);
            device.stopListening();
            link.startClient(addr, port);
            EnableResWait();
        }
    }

    private void HandleConfig(COMMON_DIALOG_EVENT e)
    {
        switch (e)
        {
            case COMMON_DIALOG_EVENT.OK:
                device.cd.updateData();
                // The level rows are added to the list by this class, so their choices are copied
                // back here: row 0 goes to seat 1, row 1 to seat 2.
                for (var i = 0; i < levelRows.Count; i++)
                {
                    device.cd.setCpuLevel(FIRST_LEVEL_SEAT + i, (CPU_LEVEL)levelRows[i].index);
                }
                // Sent after the levels are copied, so the enums are read from the finished
                // configuration.
                net?.notifyConfigs(device.cd.getEnums());
                V.config.setEnable(false);
                EnableCharSelect();
                break;
            case COMMON_DIALOG_EVENT.CANCEL:
                V.config.setEnable(false);
                // A single-device match has no address step, so cancelling returns to the top; a
                // network host goes back to the port entry. Both stop hosting.
                if (isSingle)
                {
                    isSingle = false;
                    link.stopHost();
                    stat = STAT.TOP;
                }
                else
                {
                    EnableSetAddr(true);
                    link.stopHost();
                }
                break;
        }
    }

    private void HandleResWait(COMMON_DIALOG_EVENT e)
    {
        switch (e)
        {
            case COMMON_DIALOG_EVENT.OK when stat == STAT.CONNECTED:
                V.resWait.setEnable(false);
                EnableCharSelect();
                break;
            // Allowed before and after the connection stands; either way the client is stopped
            // before the address entry opens again.
            case COMMON_DIALOG_EVENT.CANCEL:
                V.resWait.setEnable(false);
                link.stopClient();
                EnableSetAddr(false);
                break;
        }
    }

    private TITLE_EVENT HandleCharSelect()
    {
        var view = V.charSelect;
        var tapped = view.getSelectedIndex();
        // A tap counts only on a valid index, on a character not highlighted already, and on one
        // that is not greyed out.
        if (tapped is >= 0 and < (int)CHAR_TYPE.MAX && tapped != (int)currCharIndex && view.getClickableChar(tapped))
        {
            view.setMessage(texts.getLabelStr(LABEL_KEY.CHAR_SELECT2));
            if (currCharIndex != CHAR_TYPE.NONE)
            {
                view.setFocus((int)currCharIndex, false);
            }
            view.setFocus(tapped, true);
            view.setClickableOk(true);
            currCharIndex = (CHAR_TYPE)tapped;
        }
        switch (view.getEvent())
        {
            // The taken characters are asked for again at this moment, because another device may
            // have got this one since it was highlighted.
            case COMMON_DIALOG_EVENT.OK when currCharIndex != CHAR_TYPE.NONE && !link.taken().Contains(currCharIndex):
                // From here update ignores the dialog; FollowLobby leaves this state on an answer
                // or, on the host, on the timeout.
                stat = STAT.WAIT_SELECTED;
                if (isTuto)
                {
                    PrepareTutorial();
                    left = true;
                    return TITLE_EVENT.TUTORIAL;
                }
                waitedFrames = 0;
                device.lobby.requestChar(currCharIndex);
                break;
            case COMMON_DIALOG_EVENT.CANCEL:
                if (currCharIndex != CHAR_TYPE.NONE)
                {
                    view.setFocus((int)currCharIndex, false);
                }
                view.setEnable(false);
                // Cancel undoes one step: the tutorial returns to the top, a host to its
                // configuration with the lobby still open, and a client disconnects and returns to
                // the address entry.
                if (isTuto)
                {
                    isTuto = false;
                    stat = STAT.TOP;
                }
                else if (link.isHost)
                {
                    EnableConfig();
                }
                else
                {
                    link.stopClient();
                    EnableSetAddr(false);
                }
                break;
        }
        return TITLE_EVENT.NONE;
    }

    /// <summary>
    /// The tutorial sends no character request to a lobby, so the seats are built by hand. reset
    /// comes first, then the player takes seat 0 with the chosen character, and
    /// setCharacterRemainForCpu comes last, when that character is already assigned.
    /// </summary>
    private void PrepareTutorial()
    {
        var ps = device.ps;
        device.cd.setSingle();
        ps.reset();
        ps.addUser(0);
        ps.setCharacter(0, currCharIndex);
        ps.setCurrCharType(currCharIndex);
        ps.setCharacterRemainForCpu(USER_TYPE.CPU);
    }

    private void HandlePlayWait(COMMON_DIALOG_EVENT e)
    {
        switch (e)
        {
            // canStart is asked again even though the button was enabled, since the seats may have
            // changed since it was drawn.
            case COMMON_DIALOG_EVENT.OK when link.isHost && !starting && device.lobbyHost is { } host && host.canStart():
                starting = true;
                V.playWait.setClickableOk(false);
                SaveConfiguration();
                // The scene does not change here; START is returned by FollowLobby once the
                // lobby's stage is Started.
                host.startMatch();
                break;
            case COMMON_DIALOG_EVENT.CANCEL when !starting:
                V.playWait.setEnable(false);
                // Only the character is given up; the host or client keeps running, so the player
                // can choose again.
                device.lobby.releaseChar();
                EnableCharSelect();
                break;
        }
    }

    /// <summary>The configuration becomes the last one of its mode; a failed write is logged and the match starts all the same.</summary>
    private void SaveConfiguration()
    {
        var save = device.save;
        var enums = device.cd.getEnums();
        if (isSingle)
        {
            save.setSingle(enums);
        }
        else
        {
            save.setMulti(enums);
        }
        try
        {
            save.save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("title", $"# the configuration cannot be saved ({e.GetType().Name}: {e.Message})");
        }
    }

    private void EnableNetSelect()
    {
        stat = STAT.NET_SELECT;
        // This dialog is also reached by cancelling the address entry, so the choice between host
        // and client begins with no host running.
        link.stopHost();
        var view = V.netSelect;
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.NET_SELECT));
        view.setMessage(texts.getLabelStr(LABEL_KEY.NET_SELECT));
        view.setString(texts.getLabelStr(LABEL_KEY.NET_HOST), texts.getLabelStr(LABEL_KEY.NET_CLIENT));
        view.setEnable(true);
    }

    private void EnableSetAddr(bool hosting)
    {
        stat = STAT.SET_ADDR;
        var view = V.connect;
        view.setDialogTitle(texts.getDialogTitleStr(hosting ? DIALOG_N_KEY.PORT : DIALOG_N_KEY.CONNECT));
        view.setLabel(texts.getCommBtnStr(COMM_BTN_KEY.BACK_SPACE), texts.getCommBtnStr(COMM_BTN_KEY.NEXT));
        view.setEnable(true);
        // Opened before the message and the fields are drawn, since both read their state from
        // address. Only a host is offered its own address.
        address.open(hosting, hosting ? ownAddress() : null);
        view.setMessage(AddressMessage());
        view.setAddrEnable(!hosting);
        ShowAddress();
        // Only a client listens for matches, and only when no listener exists already and there is
        // somewhere to listen.
        if (!hosting && device.listener == null && device.listenAt is { } at)
        {
            device.listen(at);
        }
        // Forces ShowMatches to draw the list again, even if nothing new was heard since the
        // dialog was last open.
        shownMatches = -1;
        ShowMatches();
    }

    /// <summary>The matches heard, when the list changed; a host's entry and a device that cannot hear show none.</summary>
    private void ShowMatches()
    {
        var listener = device.listener;
        if (address.isPreHost || listener == null)
        {
            // Empties the list once, then leaves the view alone on the frames that follow.
            if (shownMatches != -2)
            {
                matchLines = [];
                V.connect.setMatches(null, "", []);
                shownMatches = -2;
            }
            return;
        }
        if (shownMatches == listener.Changes)
        {
            return;
        }
        shownMatches = listener.Changes;
        matchLines = [.. listener.Matches];
        V.connect.setMatches(titleTexts.get(TitleTexts.Key.FOUND_MATCHES), titleTexts.get(TitleTexts.Key.NO_MATCHES), [.. matchLines.Select(MatchLine)]);
    }

    /// <summary>A heard match as two lines: its name and free seats, then its address.</summary>
    private string MatchLine(HeardMatch m)
    {
        var free = titleTexts.get(TitleTexts.Key.FREE_SEATS).Replace("{0}", m.FreeSeats.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return $"{m.Name}  ·  {free}\n{m.Address}:{m.Port}";
    }

    private string AddressMessage() => texts.getLabelStr(address.isPreHost ? LABEL_KEY.PORT : LABEL_KEY.CONNECT);

    private void ShowAddress()
    {
        var view = V.connect;
        // PORT is the index of the last field, so the loop includes it: the address parts first,
        // then the port.
        for (var i = 0; i <= AddressEntry.PORT; i++)
        {
            view.setAddr(i, address.text(i));
            view.setSelected(i, i == address.selected);
        }
        view.setClickableNext(address.canNext);
        view.setClickableClear(address.canClear);
        view.setClickableOk(address.canOk);
    }

    private void EnableConfig()
    {
        stat = STAT.SET_CONFIG;
        if (isSingle)
        {
            device.cd.setSingle();
        }
        else
        {
            device.cd.setMulti();
        }
        var view = V.config;
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.CONFIG));
        view.setMessage(texts.getLabelStr(LABEL_KEY.CONFIG_DESC));
        view.setLabel(texts.getLabelStr(LABEL_KEY.CONFIG_LABEL));
        // Built after the mode's configuration is set, because LevelRow reads the current levels
        // from it. If MAX_USER_NUM is 4, the range gives seats 1, 2 and 3.
        levelRows = [.. Enumerable.Range(FIRST_LEVEL_SEAT, PlaySettings.MAX_USER_NUM - FIRST_LEVEL_SEAT).Select(LevelRow)];
        view.setList([.. device.cd.getConfigSet(), .. levelRows]);
        view.setEnable(true);
    }

    private void EnableResWait()
    {
        stat = STAT.WAIT_CONNECT;
        shownReturn = false;
        var view = V.resWait;
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.WAIT_CONNECT));
        view.setMessage(texts.getLabelStr(LABEL_KEY.WAIT_CONNECT));
        view.setClickableOk(false);
        view.setEnable(true);
    }

    private void EnableCharSelect()
    {
        stat = STAT.CHAR_SELECT;
        currCharIndex = CHAR_TYPE.NONE;
        var view = V.charSelect;
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.CHAR_SELECT));
        view.setMessage(texts.getLabelStr(LABEL_KEY.CHAR_SELECT1));
        view.setData(device.chars.getCharsData());
        for (var i = 0; i < (int)CHAR_TYPE.MAX; i++)
        {
            view.setFocus(i, false);
        }
        view.setClickableOk(false);
        view.setEnable(true);
        // Must follow setEnable(true), because the refresh does nothing while the dialog is
        // hidden.
        RefreshCharSelect();
    }

    /// <summary>The characters other devices hold are greyed; OK needs a free character highlighted.</summary>
    private void RefreshCharSelect()
    {
        var view = V.charSelect;
        if (!view.getEnable())
        {
            return;
        }
        var taken = link.taken();
        for (var i = 0; i < (int)CHAR_TYPE.MAX; i++)
        {
            var free = !taken.Contains((CHAR_TYPE)i);
            view.setClickableChar(i, free);
            view.setColor(i, free);
        }
        // Also takes OK away when another device gets the highlighted character; the highlight
        // itself stays.
        view.setClickableOk(currCharIndex != CHAR_TYPE.NONE && !taken.Contains(currCharIndex));
    }

    private void EnablePlayWait()
    {
        stat = STAT.WAIT_PLAY;
        device.cd.setHost(link.isHost);
        var view = V.playWait;
        view.setDialogTitle(texts.getDialogTitleStr(DIALOG_N_KEY.WAIT_PLAY));
        view.initData();
        view.setClickableOk(false);
        // A client's message is fixed here; the host's depends on who is ready and is set by
        // RefreshPlayWait.
        if (!link.isHost)
        {
            view.setMessage(texts.getLabelStr(LABEL_KEY.WAIT_PLAY3));
        }
        view.setEnable(true);
        RefreshPlayWait();
    }

    /// <summary>The seats' characters, the rules with the options chosen, and on the host whether every human seat is ready.</summary>
    private void RefreshPlayWait()
    {
        var view = V.playWait;
        if (!view.getEnable())
        {
            return;
        }
        // The three lists run in parallel: entry i of each describes seat i.
        view.updateData(
            [.. link.seats.Select(u => device.chars.getCharData(u.charType))],
            [.. link.seats.Select(u => u.userType == USER_TYPE.CPU)],
            [.. link.seats.Select((u, seat) => u.userType == USER_TYPE.CPU ? titleTexts.level(device.cd.getCpuLevel(seat)) : "")]);
        if (link.isHost)
        {
            // Compares seats that have a character with human seats: with two humans, one choice
            // gives 1 against 2 and is not ready, two give 2 against 2. A CPU seat with a
            // character would count on the left side only.
            var ready = link.seats.Count(u => u.charType != CHAR_TYPE.NONE) == link.seats.Count(u => u.userType == USER_TYPE.PLAYER);
            view.setClickableOk(ready);
            view.setMessage(texts.getLabelStr(ready ? LABEL_KEY.WAIT_PLAY1 : LABEL_KEY.WAIT_PLAY2));
        }
        shownRules = device.cd.getEnums();
        view.setRuleMessage(RuleText());
    }

    /// <summary>
    /// One line per option with the item chosen, then one per CPU seat. The seat number is paired
    /// before the filter, so a CPU in seat 2 keeps that number when seat 1 is human.
    /// </summary>
    private string RuleText() =>
        texts.getLabelStr(LABEL_KEY.GAME_RULE)
        + string.Concat(device.cd.getConfigSet().Select(set => "\n" + set.title + ":" + set.item[set.index]))
        + string.Concat(link.seats.Select((u, seat) => (u, seat)).Where(s => s.u.userType == USER_TYPE.CPU)
            .Select(s => "\n" + SeatLevelTitle(s.seat) + ":" + titleTexts.level(device.cd.getCpuLevel(s.seat))));

    /// <summary>The configuration row choosing the CPU level of seat <paramref name="seat"/>.</summary>
    private ConfigSet LevelRow(int seat)
    {
        var row = new ConfigSet((int)CPU_LEVEL.MAX, (int)device.cd.getCpuLevel(seat), SeatLevelTitle(seat), titleTexts.get(TitleTexts.Key.SEAT_LEVEL_DESC));
        for (var i = 0; i < row.itemNum; i++)
        {
            // Items are filled in CPU_LEVEL order, because HandleConfig casts the chosen index
            // straight back to a level.
            row.item[i] = titleTexts.level((CPU_LEVEL)i);
        }
        return row;
    }

    /// <summary>
    /// Seats count from 0 in the code and from 1 on screen, so seat 1 is shown as 2.
    /// </summary>
    private string SeatLevelTitle(int seat) =>
        titleTexts.get(TitleTexts.Key.SEAT_LEVEL).Replace("{0}", (seat + 1).ToString(CultureInfo.InvariantCulture));

    private string FailText()
    {
        // The address and port ConnectOk stored for this attempt, not the text in the entry
        // fields.
        var (addr, port) = (device.nms.addr, device.nms.port);
        return texts.getLabelStr(LABEL_KEY.FAIL_CONNECT_PRE) + addr + ":" + port + texts.getLabelStr(LABEL_KEY.FAIL_CONNECT_SUF);
    }
}
