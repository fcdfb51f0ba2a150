using System.Globalization;

namespace Statecraft.Desktop;

/// <summary>The command line of the executable, parsed into the few settings a run starts with.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "usage: Statecraft [options]\n" +
        "  --lang ja|en|fr|zh        language of the texts (default: the system's)\n" +
        "  --windowed WxH            window size, at least 960x540 (default 1600x900)\n" +
        "  --fullscreen              start fullscreen (F11 or Alt+Enter switch at any time)\n" +
        "  --watch                   watch four CPU players instead of the title, with\n" +
        "      --length SHORT|NORMAL|LONG  --cards EASY|HARD  --speed QUICK|NORMAL|SLOW  --seed N\n" +
        "  --single                  play a match against three CPU players at once, with\n" +
        "      --length SHORT|NORMAL|LONG  --cards EASY|HARD  --seed N\n" +
        "      --hand POLICY,...     the player also holds these policy cards\n" +
        "      --their-hand POLICY,...   and so does each CPU player\n" +
        "  --replay FILE             play a match record again (the per-user folder keeps the last 20)\n" +
        "  --kit                     show the widget kit's example dialog\n" +
        "  --screenshot FILE --frames N   save the window after N frames and quit\n" +
        "  --frame-stats             print update, draw and present times and draw calls on quitting\n" +
        "  --fast                    run frames as fast as possible (tests)\n" +
        "  --layout-dump FILE        keep FILE updated with the scene and its widgets; a path\n      written to FILE.shot has the window saved there (tests)\n" +
        "  --tutorial                start in the tutorial\n" +
        "  --help, -h                print this and quit";

    public const int DefaultWidth = 1600;
    public const int DefaultHeight = 900;

    /// <summary>The language asked for, or null to keep the environment's or the system's choice.</summary>
    public LANGUAGE? Language { get; init; }

    public int WindowWidth { get; init; } = DefaultWidth;

    public int WindowHeight { get; init; } = DefaultHeight;

    public bool Fullscreen { get; init; }

    /// <summary>Where to save the back buffer after <see cref="Frames"/> frames; null runs normally.</summary>
    public string? ScreenshotPath { get; init; }

    public int Frames { get; init; }

    /// <summary>Opens a match of four CPU players to watch instead of the title screen.</summary>
    public bool Watch { get; init; }

    /// <summary>Starts a single-device match against three CPU players instead of the title screen.</summary>
    public bool Single { get; init; }

    /// <summary>The watched match's options; null where the option was not given.</summary>
    public EVENT_NUM? Length { get; init; }

    public CF_CARD_TYPE? Cards { get; init; }

    public CPU_SPEED? Speed { get; init; }

    /// <summary>Makes the watched match the same every run.</summary>
    public int? Seed { get; init; }

    /// <summary>Policy cards the player of a single-device match holds besides its dealt hand.</summary>
    public IReadOnlyList<CT_POLICY> Hand { get; init; } = [];

    /// <summary>Policy cards each CPU player of a single-device match holds besides its dealt hand.</summary>
    public IReadOnlyList<CT_POLICY> TheirHand { get; init; } = [];

    /// <summary>The match record to play again instead of the title; null runs normally.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>Prints <see cref="Usage"/> and stops.</summary>
    public bool Help { get; init; }

    /// <summary>Opens the widget kit's example dialog instead of the title screen.</summary>
    public bool Kit { get; init; }

    /// <summary>Starts in the tutorial instead of the title.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Prints the update and draw times of the frames when the window closes.</summary>
    public bool FrameStats { get; init; }

    /// <summary>Runs the frames as fast as the machine allows instead of 60 a second, drawing only some of them (game time still counts frames), for tests.</summary>
    public bool Fast { get; init; }

    /// <summary>The file the open scene's drawn widgets are written to every few frames; null writes none.</summary>
    public string? LayoutDumpPath { get; init; }

    /// <summary>Options that take a value, each with what it does to the options parsed so far.</summary>
    private static readonly Dictionary<string, Func<LaunchOptions, string, LaunchOptions?>> WithValue = new()
    {
        ["--lang"] = (o, v) => LangSettings.fromCode(v) is { } lang ? o with { Language = lang } : null,
        ["--windowed"] = (o, v) => ParseSize(v) is var (w, h) ? o with { WindowWidth = w, WindowHeight = h, Fullscreen = false } : null,
        ["--screenshot"] = (o, v) => v.Length > 0 ? o with { ScreenshotPath = v } : null,
        ["--layout-dump"] = (o, v) => v.Length > 0 ? o with { LayoutDumpPath = v } : null,
        ["--replay"] = (o, v) => v.Length > 0 ? o with { ReplayPath = v } : null,
        ["--frames"] = (o, v) => int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? o with { Frames = n } : null,
        ["--length"] = (o, v) => Member<EVENT_NUM>(v) is { } length ? o with { Length = length } : null,
        ["--cards"] = (o, v) => Member<CF_CARD_TYPE>(v) is { } cards ? o with { Cards = cards } : null,
        ["--speed"] = (o, v) => Member<CPU_SPEED>(v) is { } speed ? o with { Speed = speed } : null,
        ["--hand"] = (o, v) => Policies(v) is { } cards ? o with { Hand = cards } : null,
        ["--their-hand"] = (o, v) => Policies(v) is { } cards ? o with { TheirHand = cards } : null,
        ["--seed"] = (o, v) => int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var seed) ? o with { Seed = seed } : null,
    };

    private static readonly Dictionary<string, Func<LaunchOptions, LaunchOptions>> Flags = new()
    {
        ["--fullscreen"] = o => o with { Fullscreen = true },
        ["--watch"] = o => o with { Watch = true },
        ["--single"] = o => o with { Single = true },
        ["--kit"] = o => o with { Kit = true },
        ["--tutorial"] = o => o with { Tutorial = true },
        ["--help"] = o => o with { Help = true },
        ["-h"] = o => o with { Help = true },
        ["--frame-stats"] = o => o with { FrameStats = true },
        ["--fast"] = o => o with { Fast = true },
    };

    /// <summary>The options of <paramref name="args"/>, or null with the reason in <paramref name="error"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (Flags.TryGetValue(name, out var flag))
            {
                options = flag(options);
            }
            else if (WithValue.TryGetValue(name, out var apply))
            {
                if (i + 1 >= args.Count)
                {
                    error = $"{name} needs a value";
                    return null;
                }
                var value = args[++i];
                var next = apply(options, value);
                if (next == null)
                {
                    error = $"{name}: bad value \"{value}\"";
                    return null;
                }
                options = next;
            }
            else
            {
                error = $"unknown option \"{name}\"";
                return null;
            }
        }
        if ((options.ScreenshotPath == null) != (options.Frames == 0))
        {
            error = "--screenshot and --frames go together";
            return null;
        }
        if (options.Watch && options.Single)
        {
            error = "--watch and --single do not go together";
            return null;
        }
        if (options.ReplayPath != null && (options.Watch || options.Single || options.Tutorial || options.Kit))
        {
            error = "--replay goes alone, without --watch, --single, --tutorial or --kit";
            return null;
        }
        if (!options.Watch && options.Speed != null)
        {
            error = "--speed goes with --watch";
            return null;
        }
        if (!options.Watch && !options.Single && (options.Length != null || options.Cards != null || options.Seed != null))
        {
            error = "--length, --cards and --seed go with --watch or --single";
            return null;
        }
        error = null;
        return options;
    }

    /// <summary>The member of <typeparamref name="T"/> named <paramref name="text"/> in any case; none for a number or the NONE and MAX marks.</summary>
    private static T? Member<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(n => n is not ("NONE" or "MAX") && string.Equals(n, text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : null;

    /// <summary>"SPY,WAR" as those policies; none when a name is not one.</summary>
    private static List<CT_POLICY>? Policies(string text) =>
        text.Split(',').Select(Member<CT_POLICY>).ToList() is var cards && cards.All(c => c != null) ? [.. cards.Select(c => c!.Value)] : null;

    /// <summary>"1280x720" as (1280, 720); sizes below the window's minimum (where the smallest text stays legible) or above 16384 pixels are refused.</summary>
    private static (int, int)? ParseSize(string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= Screen.SdlWindow.MinWidth and <= 16384 && h is >= Screen.SdlWindow.MinHeight and <= 16384)
        {
            return (w, h);
        }
        return null;
    }
}
