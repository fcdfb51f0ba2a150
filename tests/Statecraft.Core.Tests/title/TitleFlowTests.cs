/*
 * Drives a headless title through TitleRig's fake views and checks where the player's choices
 * leave it. Each test builds its own rig, sets clicks, digits or taps by script or by hand, and
 * runs frames; results are read back from the title's state, its last event and what the fake
 * dialogs were told to show. The title sees input during a frame, so input has to be set before
 * that frame runs. Tests with network traffic step both ends in turn until a condition holds,
 * because answers arrive some frames later.
 */
using System.Net;
namespace Statecraft.Core.Tests.Title;

/// <summary>The title's states as the player's choices move it, on one device (single-device host or a failed join).</summary>
public sealed class TitleFlowTests
{
    /// <summary>"join" types 127.0.0.1 and a port nobody listens on; see <see cref="TitleRig.Play"/> for the other words.</summary>
    [Theory]
    [InlineData("single", STAT.SET_CONFIG)]
    [InlineData("multi", STAT.NET_SELECT)]
    [InlineData("tuto", STAT.CHAR_SELECT)]
    [InlineData("multi host", STAT.SET_ADDR)]
    [InlineData("multi client", STAT.SET_ADDR)]
    [InlineData("multi cancel", STAT.TOP)]
    [InlineData("multi client 1 next clear", STAT.SET_ADDR)]
    [InlineData("multi host port ok", STAT.SET_CONFIG)]
    [InlineData("multi client join ok", STAT.WAIT_CONNECT)]
    [InlineData("multi host cancel", STAT.NET_SELECT)]
    [InlineData("single ok", STAT.CHAR_SELECT)]
    [InlineData("single cancel", STAT.TOP)]
    [InlineData("multi host port ok cancel", STAT.SET_ADDR)]
    [InlineData("multi client join ok cancel", STAT.SET_ADDR)]
    [InlineData("single ok char:2", STAT.CHAR_SELECT)]
    [InlineData("tuto char:2 ok", STAT.WAIT_SELECTED, TITLE_EVENT.TUTORIAL)]
    [InlineData("tuto cancel", STAT.TOP)]
    [InlineData("single ok cancel", STAT.SET_CONFIG)]
    [InlineData("single ok char:2 ok wait:WAIT_PLAY", STAT.WAIT_PLAY)]
    [InlineData("single ok char:2 ok wait:WAIT_PLAY cancel", STAT.CHAR_SELECT)]
    [InlineData("single ok char:2 ok wait:WAIT_PLAY ok start", STAT.WAIT_PLAY, TITLE_EVENT.START)]
    [InlineData("multi host port ok ok char:4 ok wait:WAIT_PLAY cancel cancel", STAT.SET_CONFIG)]
    public void Choices_move_the_title_between_its_states(string script, STAT stat, TITLE_EVENT last = TITLE_EVENT.NONE)
    {
        using var rig = new TitleRig();
        rig.Play(script);
        Assert.Equal(stat, rig.Title.stat);
        // LastEvent keeps the latest event other than NONE, so one raised in an earlier frame of
        // the script still counts. Rows without a third value demand that no event was raised at
        // all.
        Assert.Equal(last, rig.LastEvent);
    }

    [Fact]
    public void Side_screens_open_only_at_the_top_one_at_a_time_and_their_buttons_sound_anyway()
    {
        using var rig = new TitleRig();
        var cards = new FakeSideButton();
        var events = new FakeSideButton();
        var others = new TitleSideScreens((cards, cards), (events, events));
        // Replaces the empty side screens that the rig's constructor passed to init. Each fake
        // fills both places of its pair, so one object counts the button's sounds and the screen's
        // openings.
        rig.Title.init(rig.Views, others);

        // With both buttons clicked in one frame the first pair wins: the card list opens once and
        // the events screen stays shut, yet each button sounds.
        cards.Click = events.Click = true;
        rig.Frame();
        Assert.Equal((OTHER_STAT.CARD_LIST, 1, 0, 1, 1), (others.oStat, cards.Opened, events.Opened, cards.Sounds, events.Sounds));

        // An open side screen holds the title at TOP, so this click on multi changes nothing. The
        // side clicks are cleared by hand because Frame releases the rig's own views, not these
        // fakes.
        rig.Multi.Click = true;
        cards.Click = events.Click = false;
        rig.Frame();
        Assert.Equal(STAT.TOP, rig.Title.stat);

        cards.Closing = true;
        rig.Frame();
        cards.Closing = false;
        Assert.Equal(OTHER_STAT.NONE, others.oStat);

        // Past TOP the events button no longer opens its screen but still sounds: one sound from
        // the first frame and one from this click make 2.
        rig.Play("multi");
        events.Click = true;
        rig.Frame();
        events.Click = false;
        Assert.Equal((OTHER_STAT.NONE, 0, 2), (others.oStat, events.Opened, events.Sounds));
    }

    [Fact]
    public void A_port_outside_1_to_65535_is_refused_with_a_reason_and_the_dialog_stays()
    {
        using var rig = new TitleRig();
        // Five nines make port 99999, above 65535, so ok starts no server and the dialog stays
        // enabled for another try.
        rig.Play("multi host 9 9 9 9 9 ok");
        Assert.Equal(STAT.SET_ADDR, rig.Title.stat);
        Assert.True(rig.Connect.Enabled);
        Assert.Equal("PORT_RANGE/en", rig.Connect.Message);
        Assert.False(rig.Device.nms.isServer);
    }

    [Fact]
    public void A_join_nobody_answers_shows_the_address_tried_and_cancel_leads_back_with_the_numbers_kept()
    {
        using var rig = new TitleRig();
        var port = TitleRig.FreePort();
        rig.Play("multi client 1 2 7 0 0 1 next " + string.Join(" ", port.ToString(System.Globalization.CultureInfo.InvariantCulture).ToCharArray()) + " ok");
        // The failed connection is reported some time after ok was handled, so frames run until
        // its text appears; Until gives up with an exception after 30 seconds.
        rig.Until(() => rig.ResWait.Message.StartsWith("FAIL_CONNECT_PRE", StringComparison.Ordinal));
        Assert.Equal($"FAIL_CONNECT_PRE/en127.0.0.1:{port}FAIL_CONNECT_SUF/en", rig.ResWait.Message);
        Assert.False(rig.ResWait.Ok);
        Assert.False(rig.Device.nms.isClient);

        rig.Play("cancel");
        Assert.Equal(STAT.SET_ADDR, rig.Title.stat);
        // Fields 0 to 3 are the address parts and field 4 is the port, which this slice leaves
        // out.
        Assert.Equal(["127", "0", "0", "1"], rig.Connect.Fields[..4]);
    }

    [Theory]
    [InlineData(-1, 0ul, "NOT_MATCH_VERSION/en")]
    [InlineData(0, 1ul, "TABLES_DIFFER/en")]
    public void A_host_of_another_version_or_other_card_tables_is_named_in_the_connecting_dialog(int versionOffset, ulong tablesOffset, string shown)
    {
        // A bare network stack plays the host, so the test itself picks the version and table hash
        // to answer with. Each row shifts one of the two and leaves the other matching, which ties
        // the message shown to its cause.
        using var fake = new NetworkManagerStack(new NetworkController(), null, null);
        fake.setAddr("", 0);
        Assert.True(fake.startHost(HostScope.Network, anyPort: true).Ok);
        using var rig = new TitleRig();
        rig.Play("multi client 1 2 7 0 0 1 next " + string.Join(" ", fake.ListeningPort.ToString(System.Globalization.CultureInfo.InvariantCulture).ToCharArray()) + " ok");
        // The answer below goes to conns[1], which exists only once two connections are counted.
        // Both ends are stepped meanwhile so that the join can progress.
        Net.NetFixture.Until(() => fake.conns.Count == 2, fake.update, () => rig.Frame());

        fake.getServer()!.resVersion(fake.conns[1], GameData.VERSION + versionOffset, CardList.getInstance().TablesHash + tablesOffset);
        Net.NetFixture.Until(() => rig.Device.lobby.Stage == LobbyStage.Failed, fake.update, () => rig.Frame());
        // The title updates in the middle of a frame, so the lobby may fail after that point; one
        // more frame lets the title show the reason.
        rig.Frame();

        Assert.Equal(shown, rig.ResWait.Message);
        Assert.False(rig.Device.nms.isClient);
    }

    [Fact]
    public void A_joining_device_lists_a_hosted_lobby_it_hears_and_picking_it_fills_the_address_it_joins()
    {
        using var host = new TitleRig();
        using var joiner = new TitleRig();
        // Port 0 lets the system pick a free port. The order matters: this is set before the
        // client choice opens the listener, and the port it got is handed to the host before the
        // host plays its script.
        joiner.Device.listenAt = new IPEndPoint(IPAddress.Loopback, 0);
        joiner.Play("multi client");
        Assert.Equal([], joiner.Connect.Matches);
        host.Device.announceTo = new IPEndPoint(IPAddress.Loopback, joiner.Device.listener!.Port);
        host.Play("multi host port ok");

        // The pattern asks for exactly one entry, so a lobby listed twice would end in a timeout.
        joiner.Until(() => joiner.Connect.Matches is [_], host);
        var port = host.Device.nms.ListeningPort.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.EndsWith("127.0.0.1:" + port, joiner.Connect.Matches![0]);
        joiner.Connect.Picked = 0;
        joiner.Frame();
        Assert.Equal(["127", "0", "0", "1", port], joiner.Connect.Fields);
        Assert.True(joiner.Connect.Ok);

        joiner.Play("ok wait:CONNECTED", host);
        Assert.Null(joiner.Device.listener);
    }

    [Fact]
    public void Starting_a_single_device_match_saves_its_configuration_and_gives_the_cpu_seats_characters()
    {
        using var rig = new TitleRig();
        rig.Play("single");
        // Row 5 sets eventNum and row 7 the CPU level of seat 2, as levelOf(2) shows below. Both
        // are changed while the dialog is open, before ok accepts them.
        rig.Config.Rows[5].index = (int)EVENT_NUM.LONG;
        rig.Config.Rows[7].index = (int)CPU_LEVEL.GENTLE;
        rig.Play("ok char:3 ok wait:WAIT_PLAY");
        Assert.True(rig.PlayWait.Ok);
        Assert.Equal(["", "LEVEL_NORMAL/en", "LEVEL_GENTLE/en", "LEVEL_NORMAL/en"], rig.PlayWait.Levels);
        Assert.Equal("WAIT_PLAY1/en", rig.PlayWait.Message);
        Assert.Contains("\nCARD_TYPE/en:", rig.PlayWait.Rules, StringComparison.Ordinal);

        rig.Play("ok start");
        // A second SaveData over the same folder reads what reached the disk, not the rig's
        // objects in memory. The multi part must still equal the default, as this start changes
        // the single part.
        var written = new SaveData(new SaveLoad(rig.Save.sl.savePath, "Test"));
        Assert.True(written.load());
        Assert.Equal((EVENT_NUM.LONG, CPU_LEVEL.GENTLE, ConfigData.getDefaultMulti()), (written.single!.eventNum, written.single.levelOf(2), written.multi));
        Assert.Equal(CHAR_TYPE.YELLOW, rig.Device.ps.getCurrCharType());
        Assert.All(rig.Device.ps.getUsers(), u => Assert.NotEqual(CHAR_TYPE.NONE, u.charType));
        Assert.Equal(4, rig.Device.ps.getUsers().Select(u => u.charType).Distinct().Count());
    }

    [Fact]
    public void The_tutorial_seats_the_player_with_the_chosen_character_and_three_cpu_players()
    {
        using var rig = new TitleRig();
        rig.Play("tuto char:5 ok");
        var users = rig.Device.ps.getUsers();
        Assert.Equal(TITLE_EVENT.TUTORIAL, rig.LastEvent);
        Assert.Equal(CHAR_TYPE.BLACK, rig.Device.ps.getCurrCharType());
        Assert.Single(users, u => u.userType == USER_TYPE.PLAYER && u.charType == CHAR_TYPE.BLACK);
        Assert.Equal(4, users.Select(u => u.charType).Distinct().Count());
    }

    /// <summary>
    /// Acts as button and screen at once. Click and Closing stay as set until the test changes
    /// them, so a click left true counts again in the next frame. Closing is what handle returns,
    /// and true there takes the side screens back to NONE.
    /// </summary>
    private sealed class FakeSideButton : ITitleButtonView, ISideScreen
    {
        public bool Click;
        public bool Closing;
        public int Sounds;
        public int Opened;

        public bool isClick() => Click;

        public void playSe() => Sounds++;

        public bool getEnable() => true;

        public void setEnable(bool enable)
        {
        }

        public void setString(string text)
        {
        }

        public void open() => Opened++;

        public bool handle() => Closing;
    }
}
