using System.Globalization;

namespace Statecraft.Desktop;

/// <summary>The command line of the executable, parsed into the few settings a run starts with.</summary>
public sealed record LaunchOptions
{
    public const string Usage =
        "usage: Statecraft [--lang ja|en|fr|zh] [--windowed WxH | --fullscreen] [--screenshot FILE --frames N]";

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

    /// <summary>Options that take a value, each with what it does to the options parsed so far.</summary>
    private static readonly Dictionary<string, Func<LaunchOptions, string, LaunchOptions?>> WithValue = new()
    {
        ["--lang"] = (o, v) => LangSettings.fromCode(v) is { } lang ? o with { Language = lang } : null,
        ["--windowed"] = (o, v) => ParseSize(v) is var (w, h) ? o with { WindowWidth = w, WindowHeight = h, Fullscreen = false } : null,
        ["--screenshot"] = (o, v) => v.Length > 0 ? o with { ScreenshotPath = v } : null,
        ["--frames"] = (o, v) => int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? o with { Frames = n } : null,
    };

    private static readonly Dictionary<string, Func<LaunchOptions, LaunchOptions>> Flags = new()
    {
        ["--fullscreen"] = o => o with { Fullscreen = true },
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
        error = null;
        return options;
    }

    /// <summary>"1280x720" as (1280, 720); sizes below 64 or above 16384 pixels are refused.</summary>
    private static (int, int)? ParseSize(string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
        {
            return (w, h);
        }
        return null;
    }
}
