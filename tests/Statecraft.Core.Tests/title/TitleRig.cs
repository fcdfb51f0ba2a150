using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Statecraft.Core.Tests.Support;

namespace Statecraft.Core.Tests.Title;

/// <summary>A headless device whose match is set up through its title, driven through fake views.</summary>
internal sealed class TitleRig : IDisposable
{
    public const string OwnAddress = "10.0.0.7";

    private static readonly TextDataList Texts = new(TextFixture.Store(), LANGUAGE.ENGLISH);
    private static readonly TitleTexts TitleTexts = new(TextFixture.Store(), LANGUAGE.ENGLISH);

    private readonly string folder;
    private readonly bool ownsFolder;

    /// <param name="folder">The per-user folder, which the rig then leaves behind; none makes one of its own.</param>
    public TitleRig(string? folder = null)
    {
        this.folder = folder ?? Path.Combine(Path.GetTempPath(), "statecraft-title-" + Guid.NewGuid().ToString("N"));
        ownsFolder = folder == null;
        Save = new SaveData(SaveIn(this.folder));
        Device = new LocalDevice(Texts, CardList.getInstance(), new ConfigData(Texts, () => Save.single, () => Save.multi), Save, client: d => Bot = new BotClient(d.ps, d.cd), kept: ResumeFile.beside(Save.sl));
        Title = new TitleController(Device, Texts, TitleTexts, () => OwnAddress);
        Views = new TitleViews(Single, Multi, Tuto, NetSelect, Connect, Config, ResWait, CharSelect, PlayWait, Notice, Continue);
        Title.init(Views, new TitleSideScreens());
    }

    public LocalDevice Device { get; }

    /// <summary>The save file a rig over <paramref name="folder"/> uses; its kept match lies beside it.</summary>
    public static SaveLoad SaveIn(string folder) => new(folder, "Test");

    /// <summary>Plays this device's seat once the match runs.</summary>
    public BotClient Bot { get; private set; } = null!;

    public SaveData Save { get; }

    public TitleController Title { get; }

    public TitleViews Views { get; }

    public TITLE_EVENT LastEvent { get; private set; } = TITLE_EVENT.NONE;

    public FakeButton Single { get; } = new();
    public FakeButton Multi { get; } = new();
    public FakeButton Tuto { get; } = new();
    public FakeButton Continue { get; } = new();
    public FakeNetSelect NetSelect { get; } = new();
    public FakeConnect Connect { get; } = new();
    public FakeConfig Config { get; } = new();
    public FakeResWait ResWait { get; } = new();
    public FakeCharSelect CharSelect { get; } = new();
    public FakePlayWait PlayWait { get; } = new();
    public FakeNotice Notice { get; } = new();

    /// <summary>One frame of the device, its title between the network's delivery and sending as on the desktop, and its bot; buttons are released after it.</summary>
    public TITLE_EVENT Frame()
    {
        Device.beginFrame();
        var e = Title.update();
        if (Device.gc.isHost)
        {
            Device.gc.update();
        }
        Bot.update();
        Device.endFrame();
        Single.Click = Multi.Click = Tuto.Click = Continue.Click = false;
        NetSelect.Release();
        Connect.Release();
        Config.Release();
        ResWait.Release();
        CharSelect.Release();
        PlayWait.Release();
        Connect.Digit = CharSelect.Tap = -1;
        if (e != TITLE_EVENT.NONE)
        {
            LastEvent = e;
        }
        return e;
    }

    /// <summary>
    /// Plays a script of words, a frame after each: single, multi, tuto, continue, host, client, ok, cancel, next, clear,
    /// a digit, "port" (types a free loopback port), "join" (types 127.0.0.1 and a free port), "start" (runs until the match starts), "char:N" (taps character N), "wait:STAT" (runs frames until the state).
    /// </summary>
    public void Play(string script, params TitleRig[] others)
    {
        foreach (var word in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.StartsWith("wait:", StringComparison.Ordinal))
            {
                var want = Enum.Parse<STAT>(word[5..]);
                Until(() => Title.stat == want, others);
                continue;
            }
            if (word is "port" or "join")
            {
                var digits = (word == "join" ? "127001" : "") + FreePort().ToString(System.Globalization.CultureInfo.InvariantCulture);
                foreach (var c in digits)
                {
                    Connect.Digit = c - '0';
                    Frame();
                    if (word == "join" && Title.addrs.selected == 3 && Title.addrs[3] == 1)
                    {
                        Connect.Next = CONNECT_DIALOG_EVENT.NEXT;
                        Frame();
                    }
                }
                continue;
            }
            if (word == "start")
            {
                Until(() => LastEvent == TITLE_EVENT.START, others);
                continue;
            }
            Press(word);
            Frame();
            foreach (var other in others)
            {
                other.Frame();
            }
        }
    }

    /// <summary>Runs frames on this rig and <paramref name="others"/> until the condition holds.</summary>
    public void Until(Func<bool> condition, params TitleRig[] others)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
            {
                throw new TimeoutException($"title stuck in {Title.stat}, lobby {Device.lobby.Stage}, message \"{CharSelect.Message}\"");
            }
            Frame();
            foreach (var other in others)
            {
                other.Frame();
            }
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Device.Dispose();
        if (ownsFolder && Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Press(string word)
    {
        var ok = COMMON_DIALOG_EVENT.OK;
        var cancel = COMMON_DIALOG_EVENT.CANCEL;
        switch (word)
        {
            case "single": Single.Click = true; break;
            case "multi": Multi.Click = true; break;
            case "tuto": Tuto.Click = true; break;
            case "continue": Continue.Click = true; break;
            case "host": NetSelect.Next = NS_DIALOG_EVENT.HOST; break;
            case "client": NetSelect.Next = NS_DIALOG_EVENT.CLIENT; break;
            case "next": Connect.Next = CONNECT_DIALOG_EVENT.NEXT; break;
            case "clear": Connect.Next = CONNECT_DIALOG_EVENT.CLEAR; break;
            case "ok" or "cancel":
                var common = word == "ok" ? ok : cancel;
                NetSelect.Next = word == "ok" ? NS_DIALOG_EVENT.NONE : NS_DIALOG_EVENT.CANCEL;
                Connect.Next = word == "ok" ? CONNECT_DIALOG_EVENT.OK : CONNECT_DIALOG_EVENT.CANCEL;
                Config.Next = ResWait.Next = CharSelect.Next = PlayWait.Next = common;
                break;
            case [>= '0' and <= '9']: Connect.Digit = word[0] - '0'; break;
            default:
                Assert.StartsWith("char:", word);
                CharSelect.Tap = int.Parse(word[5..], System.Globalization.CultureInfo.InvariantCulture);
                break;
        }
    }

    /// <summary>A loopback port nobody listens on right now.</summary>
    public static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
