/*
 * Turns the command line into a run of the game and its outcome into an exit code: 0 after a
 * normal run or the help text, 1 for a game data error, 2 for bad options or a refused match
 * record. Language, log, fonts, texts and any record are settled in that order before the window
 * is made, so their failures end on the console.
 */
using Statecraft.Desktop.Text;

namespace Statecraft.Desktop;

public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Statecraft: {error}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        // Reached only when the whole line parsed: "--help --frames 5" fails the pairing check and
        // returns 2. No log file exists yet.
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        LanguageChoice.applyAtStart(options.Language, LanguageChoice.ofThisUser());
        var logFile = AppLog.Open();
        Log.Line("app", $"### Statecraft {typeof(Program).Assembly.GetName().Version} ({LangSettings.language})");
        try
        {
            var fonts = FontFiles.Locate(FontLocator.ForThisMachine());
            if (fonts.Showable(LangSettings.language) != LangSettings.language)
            {
                Log.Line("text", "# no CJK font found; showing English");
                LangSettings.language = fonts.Showable(LangSettings.language);
            }
            // The result is dropped; calling it here, after the language is final, lets a
            // GameDataException reach the catch below before a window opens.
            TextDataList.getInstance();
            SaveData.getInstance().supply(ConfigData.getInstance());
            MatchReplay? replay = null;
            if (options.ReplayPath is { } path)
            {
                try
                {
                    replay = MatchReplay.load(path);
                    MatchReplayer.check(replay, CardList.getInstance());
                }
                catch (ReplayFormatException e)
                {
                    Console.Error.WriteLine($"Statecraft: {path}: refused: {e.Message}");
                    Log.Line("app", $"# match record {path} refused: {e.Message}");
                    return 2;
                }
            }
            using var game = new StatecraftGame(options, fonts, replay);
            game.Run();
            return 0;
        }
        catch (GameDataException e)
        {
            Console.Error.WriteLine(e.Message);
            // Without a log file the sink is the error stream, which would show the message twice.
            if (logFile)
            {
                Log.Line("data", $"# {e.Message}");
            }
            return 1;
        }
    }
}
