namespace Statecraft.Core.Cards;

/// <summary>Reads one tab-separated text table: key, then the Japanese, English, French and Chinese texts.</summary>
public sealed class TextLoader(IResourceStore store)
{
    private const int CellCount = 5;

    public Dictionary<string, LangText> getTextDataList(string file)
    {
        var text = store.ReadText(file) ?? throw new GameDataException(file, 0, "file", "the resource is missing");
        var result = new Dictionary<string, LangText>(StringComparer.Ordinal);
        var lines = TableText.SplitLines(text);
        for (var i = 0; i < lines.Count; i++)
        {
            var cells = lines[i].Split('\t');
            if (cells.Length < CellCount)
            {
                throw new GameDataException(file, i + 1, $"key \"{cells[0]}\"", $"a line needs {CellCount} tab-separated cells, it has {cells.Length}");
            }
            var key = cells[0];
            if (!result.TryAdd(key, new LangText(Unescape(cells[1]), Unescape(cells[2]), Unescape(cells[3]), Unescape(cells[4]))))
            {
                throw new GameDataException(file, i + 1, $"key \"{key}\"", "the key occurs twice");
            }
        }
        return result;
    }

    /// <summary>The table of <paramref name="file"/>, which must hold every member of <typeparamref name="TKey"/> but NONE and MAX.</summary>
    public Dictionary<string, LangText> getTextDataList<TKey>(string file) where TKey : struct, Enum
    {
        var table = getTextDataList(file);
        var missing = RequiredKeys<TKey>().FirstOrDefault(k => !table.ContainsKey(k));
        if (missing != null)
        {
            throw new GameDataException(file, 0, $"key \"{missing}\"", "the key is missing");
        }
        return table;
    }

    /// <summary>Members a table must hold: every member of its key enumeration but NONE and MAX.</summary>
    internal static IEnumerable<string> RequiredKeys<TKey>() where TKey : struct, Enum =>
        Enum.GetNames<TKey>().Where(n => n is not ("NONE" or "MAX"));

    private static string Unescape(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);
}
