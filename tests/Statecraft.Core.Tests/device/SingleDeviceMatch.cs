using Statecraft.Core.Tests.Presentation;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Device;

/// <summary>A <see cref="LocalDevice"/> whose match display runs on fake views, frame by frame as the match scene runs it.</summary>
internal sealed class ScreenDevice : IDisposable
{
    public static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    public ScreenDevice(ResumeFile? kept = null)
    {
        Device = new LocalDevice(Texts, CardList.getInstance(), kept: kept);
        Device.cd.setAllottedTime(ALLOTTED_TIME.INFINITE);
        Device.cd.setCpuSpeed(CPU_SPEED.QUICK);
    }

    public LocalDevice Device { get; }

    public FakeDialogs Screen { get; } = new();

    /// <summary>This device's copy of the state.</summary>
    public GameState Copy => Device.ui.getGameState()!;

    public UserData Me => Copy.getUser((int)Device.ps.getCurrCharType())!;

    public bool MyTurn => Device.ui.getGameState()?.getUserData()?.id == (int)Device.ps.getCurrCharType();

    /// <summary>The views reach the match display; events queued before stay queued.</summary>
    public void ShowMatch(bool freeDialogs = false) => Device.ui.init(freeDialogs ? Screen.FullGroup : Screen.Group, Device.nms);

    /// <summary>One frame: what arrived, the rules, the display, then what the frame sends.</summary>
    public bool Frame()
    {
        Device.beginFrame();
        Device.gc.update();
        var done = Device.ui.update(false);
        Device.endFrame();
        return done;
    }

    /// <summary>Answers what is on the screen as a hurried player would: closes the cards, releases people automatically and finishes the turn.</summary>
    public void Autoplay()
    {
        var s = Screen;
        s.Event.Press = s.Event.IsShown ? EVENT_DIALOG_EVENT.CLOSE : EVENT_DIALOG_EVENT.NONE;
        s.Money.Close = s.Money.IsShown;
        s.PeopleInc.Close = s.PeopleInc.IsShown;
        s.Message.Close = s.Message.IsShown && Device.ui.dc.type == DIALOG_TYPE.MESSAGE;
        s.PeopleDec.Press = !s.PeopleDec.IsShown ? PEOPLE_DEC_DIALOG_EVENT.NONE
            : s.PeopleDec.OkClickable ? PEOPLE_DEC_DIALOG_EVENT.OK : PEOPLE_DEC_DIALOG_EVENT.AUTO;
        s.Board.FinishPressed = MyTurn && s.Board.FinishClickable && !Device.ui.dc.isOpen;
    }

    public void Dispose() => Device.Dispose();
}

/// <summary>A single-device match on one <see cref="ScreenDevice"/> over its loopback host.</summary>
internal sealed class SingleDeviceMatch : IDisposable
{
    public SingleDeviceMatch(int seed, bool freeDialogs = false, ResumeFile? kept = null, Action<ConfigData>? configure = null)
    {
        using var seeded = RandomSource.Seed(seed);
        Player = new ScreenDevice(kept);
        configure?.Invoke(Player.Device.cd);
        Assert.True(Player.Device.startSingle(CHAR_TYPE.GREEN).Ok);
        Player.Device.startMatch();
        Player.ShowMatch(freeDialogs);
    }

    /// <summary>The match <paramref name="player"/> already plays.</summary>
    public SingleDeviceMatch(ScreenDevice player)
    {
        Player = player;
    }

    public ScreenDevice Player { get; }

    public FakeDialogs Screen => Player.Screen;

    /// <summary>The host's state.</summary>
    public GameState Host => Player.Device.gc.getGameState();

    public UserData Me => Player.Me;

    public bool MyTurn => Player.MyTurn;

    public bool Frame() => Player.Frame();

    /// <summary>Runs frames until the condition holds; the other players' event cards are closed as a watching player would.</summary>
    public void Until(Func<bool> condition, int frames = 20000, Func<string>? log = null)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return;
            }
            if (!MyTurn && Screen.Event.IsShown)
            {
                Screen.Event.Press = EVENT_DIALOG_EVENT.CLOSE;
            }
            Frame();
        }
        throw new TimeoutException($"not within {frames} frames: turn {Host.turnCounter}, phase {Host.ts}, open {Player.Device.ui.dc.type} {log?.Invoke()}");
    }

    public void Dispose() => Player.Dispose();
}
