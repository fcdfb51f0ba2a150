/*
 * Pins down how LaunchOptions.Parse reads the command line. Accepted lines must give exactly the
 * expected options and a null error, while refused lines must give null options and the exact
 * message. A last theory checks the address to which StatecraftGame.AnnounceTarget sends the
 * announcement of an open lobby.
 */
namespace Statecraft.Desktop.Tests;

public class LaunchOptionsTests
{
    /// <summary>
    /// Each row is compared as a whole LaunchOptions, so a property it does not name must keep its
    /// default. Values match in any letter case ("ZH", "long", "Quick"). Order matters for the
    /// window: --windowed after --fullscreen cancels it, while --fullscreen given last stays on and
    /// keeps the window size. It does not matter for --length, which may come before the --watch it
    /// depends on.
    /// </summary>
    public static TheoryData<string[], LaunchOptions> Accepted => new()
    {
        { [], new LaunchOptions() },
        { ["--lang", "fr"], new LaunchOptions { Language = LANGUAGE.FRENCH } },
        { ["--lang", "ZH"], new LaunchOptions { Language = LANGUAGE.CHINESE } },
        { ["--windowed", "1280x720"], new LaunchOptions { WindowWidth = 1280, WindowHeight = 720 } },
        { ["--fullscreen"], new LaunchOptions { Fullscreen = true } },
        { ["--fullscreen", "--windowed", "1000x1000"], new LaunchOptions { WindowWidth = 1000, WindowHeight = 1000 } },
        { ["--windowed", "1000x1000", "--fullscreen"], new LaunchOptions { WindowWidth = 1000, WindowHeight = 1000, Fullscreen = true } },
        { ["--screenshot", "/tmp/a.png", "--frames", "90", "--lang", "ja"], new LaunchOptions { ScreenshotPath = "/tmp/a.png", Frames = 90, Language = LANGUAGE.JAPANESE } },
        { ["--watch"], new LaunchOptions { Watch = true } },
        { ["--watch", "--length", "long", "--cards", "EASY", "--speed", "Quick"], new LaunchOptions { Watch = true, Length = EVENT_NUM.LONG, Cards = CF_CARD_TYPE.EASY, Speed = CPU_SPEED.QUICK } },
        { ["--length", "NORMAL", "--watch", "--frame-stats"], new LaunchOptions { Watch = true, Length = EVENT_NUM.NORMAL, FrameStats = true } },
        { ["--watch", "--seed", "42"], new LaunchOptions { Watch = true, Seed = 42 } },
        { ["--watch", "--fast"], new LaunchOptions { Watch = true, Fast = true } },
        { ["--windowed", "960x540", "--kit"], new LaunchOptions { WindowWidth = 960, WindowHeight = 540, Kit = true } },
        { ["--help"], new LaunchOptions { Help = true } },
        { ["--single", "--length", "long", "--cards", "easy", "--seed", "7", "--fast"], new LaunchOptions { Single = true, Length = EVENT_NUM.LONG, Cards = CF_CARD_TYPE.EASY, Seed = 7, Fast = true } },
        { ["--replay", "a.screplay", "--lang", "ja"], new LaunchOptions { ReplayPath = "a.screplay", Language = LANGUAGE.JAPANESE } },
    };

    /// <summary>
    /// A null error is part of the contract: it is how a caller tells success from refusal, besides
    /// the options being returned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accepted))]
    public void Parses_the_options_it_knows(string[] args, LaunchOptions expected)
    {
        Assert.Equal(expected, LaunchOptions.Parse(args, out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// The message comes first because the params array takes the remaining arguments as the
    /// command line. The sizes test the limits one pixel below the smallest accepted window:
    /// 959x540 and 1280x539 are refused, whereas 960x540 appears among the accepted rows. Length
    /// "1" is refused so that enum values can be given by name only. Rules about pairs of options
    /// have messages of their own, apart from those for a missing or bad value.
    /// </summary>
    [Theory]
    [InlineData("unknown option \"--watch2\"", "--watch2")]
    [InlineData("unknown option \"fr\"", "fr")]
    [InlineData("--lang needs a value", "--lang")]
    [InlineData("--lang: bad value \"de\"", "--lang", "de")]
    [InlineData("--windowed: bad value \"1280\"", "--windowed", "1280")]
    [InlineData("--windowed: bad value \"0x720\"", "--windowed", "0x720")]
    [InlineData("--windowed: bad value \"959x540\"", "--windowed", "959x540")]
    [InlineData("--windowed: bad value \"1280x539\"", "--windowed", "1280x539")]
    [InlineData("--windowed: bad value \"-1280x720\"", "--windowed", "-1280x720")]
    [InlineData("--frames: bad value \"0\"", "--screenshot", "a.png", "--frames", "0")]
    [InlineData("--frames: bad value \"ten\"", "--screenshot", "a.png", "--frames", "ten")]
    [InlineData("--screenshot and --frames go together", "--screenshot", "a.png")]
    [InlineData("--screenshot and --frames go together", "--frames", "60")]
    [InlineData("--length: bad value \"MAX\"", "--watch", "--length", "MAX")]
    [InlineData("--length: bad value \"1\"", "--watch", "--length", "1")]
    [InlineData("--cards: bad value \"MEDIUM\"", "--watch", "--cards", "MEDIUM")]
    [InlineData("--speed needs a value", "--watch", "--speed")]
    [InlineData("--length, --cards and --seed go with --watch or --single", "--cards", "EASY")]
    [InlineData("--length, --cards and --seed go with --watch or --single", "--seed", "3")]
    [InlineData("--speed goes with --watch", "--single", "--speed", "QUICK")]
    [InlineData("--watch and --single do not go together", "--single", "--watch")]
    [InlineData("--seed: bad value \"-1\"", "--watch", "--seed", "-1")]
    [InlineData("--replay goes alone, without --watch, --single, --tutorial or --kit", "--replay", "a.screplay", "--single")]
    [InlineData("--replay needs a value", "--replay")]
    public void Refuses_what_it_cannot_run(string message, params string[] args)
    {
        Assert.Null(LaunchOptions.Parse(args, out var error));
        Assert.Equal(message, error);
    }

    [Theory]
    [InlineData(null, "255.255.255.255")]
    [InlineData("", "255.255.255.255")]
    [InlineData("127.0.0.1", "127.0.0.1")]
    [InlineData("OFF", null)]
    public void An_open_lobby_is_announced_where_the_setting_says(string? setting, string? expected) =>
        Assert.Equal(expected, StatecraftGame.AnnounceTarget(setting)?.Address.ToString());
}
