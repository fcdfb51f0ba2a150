using System.Globalization;

namespace Statecraft.Core.Cards;

/// <summary>
/// The language of the run, chosen once when first touched: from the override (the STATECRAFT_LANG
/// environment variable or a command-line option that sets <see cref="language"/> first), otherwise
/// from the system language.
/// </summary>
public static class LangSettings
{
    public const string OverrideVariable = "STATECRAFT_LANG";

    private static LANGUAGE? chosen;

    public static LANGUAGE language
    {
        get => chosen ??= chooseAtStart();
        set => chosen = value;
    }

    /// <summary>French texts run longer; views use smaller type for them.</summary>
    public static bool toSmall() => language == LANGUAGE.FRENCH;

    /// <summary>The language the game uses for a system language given as a culture name ("zh-Hant-TW", "fr-CA", "ko").</summary>
    public static LANGUAGE fromSystemLanguage(string cultureName)
    {
        var primary = cultureName.Split('-', '_')[0].ToLowerInvariant();
        return primary switch
        {
            "zh" => LANGUAGE.CHINESE,
            "fr" => LANGUAGE.FRENCH,
            "ja" => LANGUAGE.JAPANESE,
            _ => LANGUAGE.ENGLISH,
        };
    }

    /// <summary>The language named by a short override code (ja, en, fr, zh), or null for anything else.</summary>
    public static LANGUAGE? fromCode(string? code) => code?.Trim().ToLowerInvariant() switch
    {
        "ja" => LANGUAGE.JAPANESE,
        "en" => LANGUAGE.ENGLISH,
        "fr" => LANGUAGE.FRENCH,
        "zh" => LANGUAGE.CHINESE,
        _ => null,
    };

    private static LANGUAGE chooseAtStart() =>
        fromCode(Environment.GetEnvironmentVariable(OverrideVariable))
        ?? fromSystemLanguage(CultureInfo.CurrentUICulture.Name);
}
