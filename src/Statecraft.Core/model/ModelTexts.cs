namespace Statecraft.Core.Model;

/// <summary>
/// The texts keyed by the model's own enumerations: the characters' names and the configuration's names,
/// descriptions and items. A member that its table lacks is a data error, met when the characters or the
/// configuration are first built; NONE, MAX and values outside the enumeration answer the empty text.
/// </summary>
public static class ModelTexts
{
    public static string getCharStr(this TextDataList texts, CHAR_TYPE key) => Find(texts, texts.charName, TextDataList.FILE_CHAR_NAME, key);

    public static string getConfigNameStr(this TextDataList texts, CONF_T key) => Find(texts, texts.configName, TextDataList.FILE_CONFIG_NAME, key);

    public static string getConfigDescStr(this TextDataList texts, CONF_T key) => Find(texts, texts.configDesc, TextDataList.FILE_CONFIG_DESC, key);

    public static string getConfigItemStr(this TextDataList texts, CONF_ITEM_KEY key) => Find(texts, texts.configItem, TextDataList.FILE_CONFIG_ITEM, key);

    private static string Find<TKey>(TextDataList texts, Dictionary<string, LangText> table, string file, TKey key)
        where TKey : struct, Enum
    {
        var name = Enum.GetName(key);
        if (name is null or "NONE" or "MAX")
        {
            return "";
        }
        return table.TryGetValue(name, out var text)
            ? text.get(texts.Language)
            : throw new GameDataException(file, 0, $"key \"{name}\"", "the key is missing");
    }
}
