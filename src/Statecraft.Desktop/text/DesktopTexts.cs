namespace Statecraft.Desktop.Text;

/// <summary>Texts that only the desktop window shows (its own table beside the game's text tables).</summary>
public sealed class DesktopTexts
{
    public const string FILE = "Text/desktop";

    private readonly Dictionary<string, LangText> table;
    private readonly LANGUAGE language;

    public DesktopTexts(IResourceStore store, LANGUAGE language)
    {
        table = new TextLoader(store).getTextDataList<Key>(FILE);
        this.language = language;
    }

    public enum Key
    {
        QUIT_APP,
        OK,
        CANCEL,
        WATCH_PAUSED,
        WATCH_SPEED,
        WATCH_KEYS,
        ATTRACT_PRESS,
        OVERVIEW,
        LAST_MATCHES,
        NO_MATCH_YET,
        REPLAY,
    }

    public string get(Key key) => table[key.ToString()].get(language);
}
