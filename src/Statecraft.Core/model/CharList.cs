namespace Statecraft.Core.Model;

/// <summary>The six characters, GREEN to BLACK, with their names copied from the text tables.</summary>
public sealed class CharList
{
    private static CharList? instance;

    private readonly CharData[] chars;

    public CharList(TextDataList texts)
    {
        chars = [.. Enumerable.Range(0, (int)CHAR_TYPE.MAX).Select(i => new CharData((CHAR_TYPE)i, texts.getCharStr((CHAR_TYPE)i)))];
    }

    public static CharList getInstance() => instance ??= new CharList(TextDataList.getInstance());

    /// <summary>Replaces the process-wide instance (tests).</summary>
    internal static void SetInstance(CharList? list) => instance = list;

    public CharData[] getCharsData() => chars;

    /// <summary>The character's data, or null for a value outside GREEN to BLACK.</summary>
    public CharData? getCharData(CHAR_TYPE type) => type >= 0 && (int)type < chars.Length ? chars[(int)type] : null;
}
