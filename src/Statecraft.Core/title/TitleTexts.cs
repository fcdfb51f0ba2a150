/*
 * Loads the title's texts once from the store and looks them up by the name of a Key, in the
 * language fixed at construction. The name of a CPU level is found by adding its number to
 * LEVEL_GENTLE.
 */
namespace Statecraft.Core.Title;

/// <summary>The title's own texts, beside the game's text tables.</summary>
public sealed class TitleTexts
{
    public const string FILE = "Text/title";

    private readonly Dictionary<string, LangText> table;

    public TitleTexts(IResourceStore store, LANGUAGE language)
    {
        table = new TextLoader(store).getTextDataList<Key>(FILE);
        Language = language;
    }

    public enum Key
    {
        PORT_RANGE,
        PORT_BUSY,
        HOST_FAILED,
        CHAR_TAKEN,
        LANGUAGE,
        LANGUAGE_DESC,
        LANGUAGE_OVERRIDDEN,
        LANG_SYSTEM,
        LANG_JA,
        LANG_EN,
        LANG_FR,
        LANG_ZH,
        PRIVACY_POLICY,
        PRIVACY_FAILED,
        PRIVACY_REFUSED,
        AD_BADGE,
        AD_FAC,
        AD_POLICY,
        AD_EVENT,
        AD_CLOSE,
        CPU_SEAT,
        SEAT_LEVEL,
        SEAT_LEVEL_DESC,
        /// <summary>
        /// Level lookups count on from this key, so the LEVEL_ keys must stay adjacent and in
        /// CPU_LEVEL order: value 2 gives LEVEL_STRONG.
        /// </summary>
        LEVEL_GENTLE,
        LEVEL_NORMAL,
        LEVEL_STRONG,
        TABLES_DIFFER,
        FOUND_MATCHES,
        NO_MATCHES,
        FREE_SEATS,
        CONTINUE,
        CONTINUE_TURN,
        MATCH_RUNS,
        CLAIM_REFUSED,
        RECLAIM_WAIT,
    }

    public LANGUAGE Language { get; }

    /// <summary>
    /// A key whose name is absent from the loaded table throws KeyNotFoundException.
    /// </summary>
    public string get(Key key) => table[key.ToString()].get(Language);

    /// <summary>The name of a CPU level.</summary>
    public string level(CPU_LEVEL level) => get(Key.LEVEL_GENTLE + (int)level);
}
