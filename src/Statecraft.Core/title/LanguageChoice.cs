using System.Text;

namespace Statecraft.Core.Title;

/// <summary>
/// The language the player chose on the settings screen: the system's, or one of the four. It is kept in a
/// small file of its own beside the save file and takes effect from the next start.
/// </summary>
public sealed class LanguageChoice
{
    public const string FILE_NAME = "language";

    /// <summary>The choices in the order shown: the system's language, then the four languages.</summary>
    public static readonly LANGUAGE[] Choices = [LANGUAGE.NONE, LANGUAGE.JAPANESE, LANGUAGE.ENGLISH, LANGUAGE.FRENCH, LANGUAGE.CHINESE];

    private static readonly string[] Codes = ["", "ja", "en", "fr", "zh"];

    private readonly string path;

    public LanguageChoice(string path)
    {
        this.path = path;
    }

    /// <summary>The file beside the save file.</summary>
    public static LanguageChoice ofThisUser() => new(SaveLoad.getInstance().savePath + FILE_NAME);

    /// <summary>The language of this run came from the command line or the environment, not from the choice.</summary>
    public static bool overridden { get; private set; }

    /// <summary>
    /// Sets the run's language at start-up: the command line's, else the environment's, else the saved choice,
    /// else the system's.
    /// </summary>
    public static void applyAtStart(LANGUAGE? commandLine, LanguageChoice saved)
    {
        var fromEnvironment = LangSettings.fromCode(Environment.GetEnvironmentVariable(LangSettings.OverrideVariable));
        overridden = commandLine != null || fromEnvironment != null;
        if ((commandLine ?? fromEnvironment) is { } forced)
        {
            LangSettings.language = forced;
        }
        else if (saved.load().language != LANGUAGE.NONE)
        {
            LangSettings.language = saved.language;
        }
    }

    /// <summary>The language chosen, NONE for the system's.</summary>
    public LANGUAGE language { get; private set; } = LANGUAGE.NONE;

    /// <summary>The position of the choice in <see cref="Choices"/>.</summary>
    public int index => Array.IndexOf(Choices, language);

    /// <summary>Reads the file; a missing or unreadable file, or an unknown code, means the system's language.</summary>
    public LanguageChoice load()
    {
        try
        {
            language = File.Exists(path) ? LangSettings.fromCode(File.ReadAllText(path, Encoding.UTF8)) ?? LANGUAGE.NONE : LANGUAGE.NONE;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("title", $"# language choice cannot be read ({e.GetType().Name}); the system language is used");
            language = LANGUAGE.NONE;
        }
        return this;
    }

    /// <summary>Takes the choice at <paramref name="choiceIndex"/> and writes it; a failed write is logged and the choice kept for this run.</summary>
    public void choose(int choiceIndex)
    {
        if (choiceIndex < 0 || choiceIndex >= Choices.Length || Choices[choiceIndex] == language)
        {
            return;
        }
        language = Choices[choiceIndex];
        try
        {
            AtomicFile.write(path, Encoding.UTF8.GetBytes(Codes[choiceIndex]));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("title", $"# language choice cannot be saved ({e.GetType().Name})");
        }
    }
}
